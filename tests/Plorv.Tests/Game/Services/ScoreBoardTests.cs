/*
 * Checks the local score boards in two ways: requests, whose answers arrive as events on a later
 * frame, and the direct scoresOf lookup, which returns the list at once. The constructor
 * subscribes to every event used here and writes each one as a line in heard, so a test can
 * compare both the content and the order of the answers.
 */
using Plorv.Game;
using Plorv.Tests.Game.Core;

namespace Plorv.Tests.Game.Services;

public sealed class ScoreBoardTests : IDisposable
{
    readonly World world;
    readonly List<string> heard = [];

    public ScoreBoardTests()
    {
        world = World.reset(3);
        GameServices.current = new LocalGameService(world.storage);
        // Each answer becomes one text line, so successes and failures of different kinds can be
        // compared in a single ordered list.
        ScoreBoards.scoresLoaded.subscribe(
            null,
            l => heard.Add("scores " + string.Join(",", l.Select(e => e.displayName)))
        );
        ScoreBoards.scoresFailed.subscribe(null, f => heard.Add("failed " + f.error));
        ScoreBoards.playerScoreLoaded.subscribe(null, e => heard.Add("player " + (e?.rank.ToString() ?? "none")));
        ScoreBoards.uploadSucceeded.subscribe(null, b => heard.Add("uploaded " + b));
        ScoreBoards.uploadFailed.subscribe(null, f => heard.Add("upload failed " + f.error));
    }

    public void Dispose() => World.reset();

    [Fact]
    public void requests_are_answered_once_in_order_on_a_later_frame_even_when_time_stands_still()
    {
        Time.timeScale = 0;
        var boards = ScoreBoards.current;
        // Asked before signing in, and still refused after the sign-in on the next line: whether
        // the player is signed in is judged when the request is made, not when it is answered.
        boards.loadPlayerScore("plorv.board.endless.01.regular");
        GameServices.current.authenticate();
        boards.reportScore("plorv.board.endless.01.regular", 30000);
        boards.loadPlayerScore("plorv.board.endless.01.regular");
        boards.loadScores("", friendsOnly: false);
        // Nothing is answered inside the calls themselves, so callers may subscribe or change
        // state after asking.
        Assert.Empty(heard);
        world.step();
        Assert.Equal(
            [
                "failed " + ScoreBoards.signedOutError,
                "uploaded plorv.board.endless.01.regular",
                "player 1",
                "failed " + ScoreBoards.noBoardError,
            ],
            heard
        );
        // A further frame must not repeat the four answers.
        world.step();
        Assert.Equal(4, heard.Count);
        Time.timeScale = 1;
    }

    [Fact]
    public void rivals_are_fixed_per_board_and_the_friends_list_always_holds_the_player()
    {
        var first = ScoreBoards.scoresOf("plorv.board.endless.02.hard", friendsOnly: false);
        var again = ScoreBoards.scoresOf("plorv.board.endless.02.hard", friendsOnly: false);
        var other = ScoreBoards.scoresOf("plorv.board.endless.03.hard", friendsOnly: false);
        Assert.Equal(first, again);
        Assert.NotEqual(first.Select(e => e.displayName), other.Select(e => e.displayName));
        // Compares each entry with its successor, so equal scores are allowed but a rise is not.
        Assert.True(first.Zip(first.Skip(1)).All(p => p.First.score >= p.Second.score));
        Assert.Equal(Enumerable.Range(1, first.Count).Select(r => (double)r), first.Select(e => e.rank));
        var player = GameServices.current.playerName;
        Assert.DoesNotContain(first, e => e.displayName == player);

        var friends = ScoreBoards.scoresOf("plorv.board.endless.02.hard", friendsOnly: true);
        // No score has been reported, so the player stands alone in first place with 0.
        var me = Assert.Single(friends);
        Assert.Equal((1d, player, 0L), (me.rank, me.displayName, me.score));
    }

    [Fact]
    public void a_level_boards_rivals_are_every_made_up_name_scored_up_to_sixty_percent_over_three_stars()
    {
        using var run = new CoreRun();
        // Settings are looked up by level number and board ids from zero, so index 7 and index 6
        // both mean level 7.
        var target = run.gm.allLevelSettings[7].starScores[2];
        var scores = ScoreBoards.scoresOf(run.gm.levelLeaderboardIds[6], friendsOnly: false);
        Assert.Equal(RivalNames.all.Order(), scores.Select(e => e.displayName).Order());
        // With a target of 1000 the highest score allowed is 1000 + 60 * 10 - 1 = 1599.
        Assert.All(scores, e => Assert.InRange(e.score, 30, target + 60 * (target / 100) - 1));
        Assert.Contains(scores, e => e.score > target);
        Assert.Contains(scores, e => e.score < target / 2);
    }
}
