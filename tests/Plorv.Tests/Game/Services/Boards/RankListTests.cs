/*
 * Checks how a leaderboard popup lays out ranks, fills its progress bar, shows a player without an
 * entry and scrolls by page keys. Most tests open a BoardsRun and call filled, which swaps the
 * loaded world list for hand-made entries so that names and positions are known. The progress bar
 * test needs neither, since it calls a static function.
 */
using Plorv.Content.Boards;
using Plorv.Game;

namespace Plorv.Tests.Game.Services.Boards;

public sealed class RankListTests
{
    /// <summary>A loaded board's world list, filled by hand with these ranks (names "p1", "p2", ...).</summary>
    static LeaderBoardScores filled(BoardsRun run, params int[] ranks)
    {
        // The popup first gets frames to load its own board; clearing it earlier would let that
        // load add rows afterwards. The top three sit in an area of their own and are destroyed
        // separately from the scrolling list.
        var popup = LeaderBoardScores_endless.create(LeaderboardTemplate.endless, 1, "")!;
        run.frames(6);
        popup.rightLeaderBoard!.deleteAllRanks();
        popup
            .top3RanksGlobal!.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true)
            .ForEach(r => r.entity.destroy());
        run.frames(1);
        // Names and scores follow the position in the list, not the rank: ranks 1, 2, 2 give p1
        // with 1000, p2 with 990 and p3 with 980. Tied entries can therefore still be told apart.
        popup.loadGlobalLeaderboardAndroid([
            .. ranks.Select((r, i) => new LeaderboardEntry(r, $"p{i + 1}", 1000 - 10 * i)),
        ]);
        return popup;
    }

    [Fact]
    public void ranksOneToThreeGoToTheTopAreaTiesIncludedAndTheRestBelowTheMargin()
    {
        using var run = new BoardsRun();
        var popup = filled(run, 1, 2, 2, 4, 5);
        var board = popup.rightLeaderBoard!;
        var top = popup.top3RanksGlobal!.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true);
        var list = board.scrollContent!.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true);
        Assert.Equal(["p1", "p2", "p3"], top.Select(r => r.userName));
        Assert.Equal(["p4", "p5"], list.Select(r => r.userName));
        var margin = board.containerSizer!.verticalMargin;
        // Y falls by rankDistances per row. The top area starts at 0 and the lower list starts
        // over at -margin, so p4 stands at -margin and not at a fourth step.
        Assert.Equal([0f, -board.rankDistances, -2 * board.rankDistances], top.Select(r => r.entity.localPosition.Y));
        Assert.Equal([-margin, -margin - board.rankDistances], list.Select(r => r.entity.localPosition.Y));
        Assert.Equal(["1.", "2.", "2.", "4.", "5."], top.Concat(list).Select(r => r.rankText!.text));
        Assert.All(
            top.Concat(list),
            r => Assert.True(r.userNameText!.entity.localPosition.X > r.rankText!.entity.localPosition.X)
        );
        Assert.True(top[0].underLineObj!.activeSelf && !list[0].underLineObj!.activeSelf);
        Assert.Equal(run.gm.yellowTextColor, top[0].rankText!.color);

        // The list was read before the removal, so index 1 is still p5. It moves up to the first
        // slot and its text changes from "5." to "1".
        board.removeRankItem(list[0]);
        Assert.Equal("1", list[1].rankText!.text);
        Assert.Equal(-margin, list[1].entity.localPosition.Y);
    }

    /// <summary>
    /// The cases fit (rank - 1) / (rows - 1): rank 5 of 21 gives 4 / 20 = 0.2. Rank 1 gets 0.0001
    /// instead of 0, also on a board of one row, and a score of "0" fills the bar whatever the
    /// rank.
    /// </summary>
    public static TheoryData<int, int, string, float> bars =>
        new()
        {
            { 1, 24, "900", 0.0001f },
            { 24, 24, "10", 1f },
            { 5, 21, "10", 0.2f },
            { 1, 1, "5", 0.0001f },
            { 3, 9, "0", 1f },
        };

    [Theory]
    [MemberData(nameof(bars))]
    public void theBarShowsHowFarDownTheBoardARankStands(int rank, int rows, string score, float fill) =>
        Assert.Equal(fill, LeaderBoardScores.progress(rank, rows, score), 5);

    [Fact]
    public void aPlayerOffTheBoardShowsZerosWithHisName()
    {
        using var run = new BoardsRun();
        var popup = filled(run, 1, 2);
        // With the last two arguments null, rank and score read "0" while the name comes from the
        // game manager.
        popup.updateGlobalUserRanking(
            popup.top3RanksGlobal,
            popup.rightLeaderBoard,
            popup.currentUserGlobalRank,
            popup.currentUserNameGlobal,
            popup.currentUserScoreGlobal,
            null,
            null
        );
        Assert.Equal(
            ("0", run.gm.currentUserName, "0"),
            (popup.currentUserGlobalRank!.text, popup.currentUserNameGlobal!.text, popup.currentUserScoreGlobal!.text)
        );
    }

    [Fact]
    public void pageKeysScrollAnActiveListWithinItsEndsAndALeftListStaysPut()
    {
        using var run = new BoardsRun();
        var popup = filled(run, [.. Enumerable.Range(1, 30)]);
        var board = popup.rightLeaderBoard!;
        popup.showWorldLeaderboard();
        // One key-down event counts as held until the matching key-up, so the list keeps moving
        // over these frames. Three more seconds would carry it past the end, where the value has
        // to stop at exactly 1.
        run.world.input.queue.push(new KeyChanged(Key.pageDown, true));
        run.frames(30);
        var half = board.scrollbar!.verticalValue;
        Assert.InRange(half, 0.25f, 0.35f);
        run.seconds(3);
        Assert.Equal(1f, board.scrollbar.verticalValue);
        run.world.input.queue.push(new KeyChanged(Key.pageDown, false));
        // Page down is released first, so page up is the one key held while the list is inactive,
        // and the unchanged value shows that the key is ignored.
        board.scrollBarIsActive = false;
        run.world.input.queue.push(new KeyChanged(Key.pageUp, true));
        run.frames(30);
        Assert.Equal(1f, board.scrollbar.verticalValue);
    }
}
