/*
 * Checks how the result popup and the endless popup load their score boards, and that a load ends
 * either in the filled look or in an error. A test sets the level, sign-in and friends on a
 * BoardsRun, opens the popup and steps frames until the answers are in. It then compares the rows
 * with what ScoreBoards.scoresOf gives for the same board. The result popup asks for the friends'
 * scores first and the world's after them, so a test can step one frame and interfere between
 * request and answer.
 */
using Plorv.Content;
using Plorv.Content.Boards;
using Plorv.Game;

namespace Plorv.Tests.Game.Services.Boards;

public sealed class LeaderboardLoadTests
{
    /// <summary>
    /// Reads the level that is current at the time of the call, so a test that changes
    /// currentLevelNumber must call this afterwards.
    /// </summary>
    static string boardOf(GameManager gm) => gm.getCurrentLevelAndroidLeaderboardID();

    [Fact]
    public void aSignedInLoadFillsBothBoardsAndThePlayersOwnLines()
    {
        using var run = new BoardsRun();
        var done = 0;
        PerformanceMenu.LeaderboardLoadingIsDone += () => done++;
        var board = boardOf(run.gm);
        // Midway down the board, between two rivals.
        var own = ScoreBoards.scoresOf(board, friendsOnly: false)[50].score + 1;
        // Index 50 is the 51st score, and one point more puts the player just above it. The score
        // and the friend both have to be in place before the popup asks for its boards.
        GameServices.current.reportScore(board, own);
        run.gm.addFriend(RivalNames.all[0]);
        var popup = run.result();
        run.frames(6);

        var scores = popup.leaderBoardScript!;
        Assert.True(BoardsRun.loadedLook(popup));
        Assert.Equal(1, done);
        var world = ScoreBoards.scoresOf(board, friendsOnly: false);
        var friends = ScoreBoards.scoresOf(board, friendsOnly: true);
        // The top three and the scrolled rows are joined and compared in order, so a rank skipped
        // or repeated where the two lists meet would fail.
        Assert.Equal(
            world.Select(e => e.displayName),
            BoardsRun.names(scores.top3RanksGlobal, scores.rightLeaderBoard)
        );
        Assert.Equal(
            friends.Select(e => e.displayName),
            BoardsRun.names(scores.top3RanksSocial, scores.leftLeaderBoard)
        );
        Assert.Equal(3, scores.top3RanksGlobal!.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true).Count);

        var player = GameServices.current.playerName;
        // Single also makes sure that the player stands on the board exactly once.
        var worldRank = (int)world.Single(e => e.displayName == player).rank;
        Assert.Equal($"{worldRank}", scores.currentUserGlobalRank!.text);
        Assert.Equal($"{worldRank}", popup.worldRankText!.text);
        Assert.Equal(player, scores.currentUserNameGlobal!.text);
        Assert.Equal($"{own}", popup.highScoreText!.text);
        // The bar runs from 0 at the first rank to 1 at the last: rank 51 of 101 would give 50 /
        // 100 = 0.5.
        Assert.Equal((worldRank - 1f) / (world.Count - 1f), popup.worldProgressScaler!.localScale.X, 4);
        Assert.True(popup.comboIconObj!.activeSelf && popup.shieldIconWorldObj!.activeSelf);
    }

    [Fact]
    public void aPopupTakesOnlyTheAnswerToItsOwnRequest()
    {
        using var run = new BoardsRun();
        var popup = run.result();
        run.frames(1);
        // Another screen asks for another board while the popup waits: that answer comes before the popup's next.
        ScoreBoards.current.loadScores(BoardIds.endless[0], friendsOnly: false);
        ScoreBoards.current.loadScores(BoardIds.endless[1], friendsOnly: true);
        run.frames(6);
        var scores = popup.leaderBoardScript!;
        var board = boardOf(run.gm);
        // Entries carry scores as well as names, so another board's rows with the same rivals in
        // the same order would still be told apart.
        Assert.Equal(
            BoardsRun.entries(ScoreBoards.scoresOf(board, friendsOnly: true)),
            BoardsRun.entries(scores.top3RanksSocial, scores.leftLeaderBoard)
        );
        Assert.Equal(
            BoardsRun.entries(ScoreBoards.scoresOf(board, friendsOnly: false)),
            BoardsRun.entries(scores.top3RanksGlobal, scores.rightLeaderBoard)
        );
    }

    [Fact]
    public void aNewPopupDoesNotTakeTheAnswerDueToTheOneItReplaced()
    {
        using var run = new BoardsRun(level: 1);
        // Six friends make a list longer than the top three, so a wrong answer could show in the
        // scrolled rows as well.
        foreach (var rival in RivalNames.all.Take(6))
            run.gm.addFriend(rival);
        var first = run.result();
        run.frames(1);
        // The first popup has asked for level 1's friends; before the answer, level 2's popup replaces it.
        first.entity.destroy();
        first.leaderBoardScript!.entity.destroy();
        // The level has to change before the second popup is made, as the popup loads the board of
        // the current level.
        run.gm.currentLevelNumber = 2;
        var second = run.result();
        run.frames(8);
        var scores = second.leaderBoardScript!;
        var board = boardOf(run.gm);
        Assert.True(BoardsRun.loadedLook(second));
        Assert.Equal(
            BoardsRun.entries(ScoreBoards.scoresOf(board, friendsOnly: true)),
            BoardsRun.entries(scores.top3RanksSocial, scores.leftLeaderBoard)
        );
        Assert.Equal(
            BoardsRun.entries(ScoreBoards.scoresOf(board, friendsOnly: false)),
            BoardsRun.entries(scores.top3RanksGlobal, scores.rightLeaderBoard)
        );
    }

    [Fact]
    public void aFailedWorldLoadOffersARetryThatPutsTheWorldOnTheWorldBoard()
    {
        using var run = new BoardsRun();
        var done = 0;
        PerformanceMenu.LeaderboardLoadingIsDone += () => done++;
        var popup = run.result();
        run.frames(1);
        // The friends' scores are asked for; signed out when they arrive, the world's request fails.
        _GameCenterManager.Instance!.signOutGooglePlay();
        run.frames(4);
        var scores = popup.leaderBoardScript!;
        Assert.True(BoardsRun.retryLook(popup));
        Assert.True(scores.hasError);
        Assert.False(scores.isLoading);
        Assert.Equal(0, done);
        Assert.Equal(0, ScoreBoards.scoresAnswered.count);

        // The sign-in must come before the retry, since a load started while signed out ends in
        // the retry look again.
        _GameCenterManager.Instance!.signInGooglePlay();
        popup.reloadButton!.raiseRelease();
        run.frames(8);
        var board = boardOf(run.gm);
        Assert.True(BoardsRun.loadedLook(popup));
        Assert.Equal(
            ScoreBoards.scoresOf(board, friendsOnly: false).Select(e => e.displayName),
            BoardsRun.names(scores.top3RanksGlobal, scores.rightLeaderBoard)
        );
        Assert.Equal(
            ScoreBoards.scoresOf(board, friendsOnly: true).Select(e => e.displayName),
            BoardsRun.names(scores.top3RanksSocial, scores.leftLeaderBoard)
        );
        // The failed load did not raise the event; only the retry that went through did.
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData("world")]
    [InlineData("top three")]
    [InlineData("friends")]
    public void anyOfTheThreeDownloadsFailingEndsTheWholeLoadInTheRetryLook(string which)
    {
        using var run = new BoardsRun();
        var done = 0;
        PerformanceMenu.LeaderboardLoadingIsDone += () => done++;
        var popup = run.result();
        run.frames(1);
        var scores = popup.leaderBoardScript!;
        Assert.True(scores.isLoading);

        // Calls the chosen download's error handler directly while the load is under way, so each
        // of the three can fail alone with the service still signed in.
        Action fail = which switch
        {
            "world" => scores.OnSteamScoresDownloadedGlobalError,
            "top three" => scores.OnSteamScoresDownloadedGlobalTop3Error,
            _ => scores.OnSteamScoresDownloadedFriendsError,
        };
        fail();
        // Eight frames are more than the six in which a whole load finishes elsewhere, so late
        // good answers have had time to arrive and must not undo the error.
        run.frames(8);

        Assert.True(scores.hasError);
        Assert.False(scores.isLoadingGlobalLeaderboard || scores.isLoadingFriendsLeaderboard || scores.isLoadingGlobalTop3);
        Assert.True(BoardsRun.retryLook(popup));
        Assert.Equal(0, done);
    }

    /// <summary>
    /// The first case fails for want of a sign-in on level 1, the second is signed in but on level
    /// 0, which has no board.
    /// </summary>
    public static TheoryData<string, bool, int> endingsInTheRetryLook =>
        new() { { "signed out", false, 1 }, { "a level without a board", true, 0 } };

    [Theory]
    [MemberData(nameof(endingsInTheRetryLook))]
    public void aLoadThatCannotSucceedEndsInTheRetryLookAtTimeScaleZeroToo(string why, bool signedIn, int level)
    {
        using var run = new BoardsRun(signedIn, level);
        // With scaled time stopped, the load can reach its end only if nothing on the way waits
        // for scaled seconds.
        Time.timeScale = 0;
        var popup = run.result();
        run.seconds(1);
        Assert.True(BoardsRun.retryLook(popup), why);
        Assert.False(popup.leaderBoardScript!.isLoading, why);
        Assert.True(popup.leaderBoardScript.hasError, why);
        // The time scale is static and would carry over into later tests.
        Time.timeScale = 1;
    }

    [Fact]
    public void theEndlessPopupShowsTheMapAndItsOwnRanksWithoutARetryLook()
    {
        using var run = new BoardsRun();
        run.gm.currentGameMode = GameManager.gameMode.endless;
        run.gm.currentMapNumber = 3;
        run.gm.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        // The board depends on the mode, map and difficulty set above, so its id is asked for only
        // after them.
        var board = run.gm.getEndlessLeaderboardAndroidID();
        GameServices.current.reportScore(board, 99999);
        var popup = LeaderBoardScores_endless.create(
            LeaderboardTemplate.endless,
            0.95f,
            run.gm.getEndlessLeaderboardMapName()
        )!;
        run.frames(6);
        Assert.False(popup.isLoading);
        // Map 3 is shown with two digits. The reported 99999 beats the other scores on the board,
        // hence rank 1 below.
        Assert.Equal("03", popup.levelNumberText!.text);
        Assert.Equal("1", popup.currentUserGlobalRank!.text);
        Assert.Equal("99999", popup.currentUserScoreGlobal!.text);
        Assert.Equal(LeaderBoardScores_endless.hardClip, popup.difficultyIcon!.clipName);

        // A reload while signed out must still come to an end: the error is set and isLoading is
        // cleared.
        _GameCenterManager.Instance!.signOutGooglePlay();
        popup.updateLeaderboards("");
        run.frames(4);
        Assert.True(popup.hasError);
        Assert.False(popup.isLoading);
    }
}
