/*
 * Checks how two progress snapshots are compared across a restart: lostIn returns null when
 * nothing was lost, or else a text naming what went down. One test varies a fixed snapshot a field
 * at a time; the other takes snapshots from a live game manager while the difficulty changes.
 */
using Plorv.Game;
using Plorv.Tests.Game.Core;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

public class ProgressSnapshotTests
{
    /// <summary>Two levels, each easy, medium and hard.</summary>
    static readonly ProgressSnapshot before = new(
        1,
        2500,
        [3, 3, 3, 0, 2, 0],
        [900, 900, 900, 0, 1500, 0],
        [1, 2, 0],
        [true, false]
    );

    /// <summary>
    /// Stars and best scores lie three to a level, at level x 3 + difficulty: index 4 is level 1 on
    /// medium, index 2 level 0 on hard. A null text means no loss, which covers gains and also a
    /// different slot, even with its coins and stars at zero.
    /// </summary>
    public static TheoryData<string, ProgressSnapshot?, string?> restarts =>
        new()
        {
            { "all kept", before, null },
            {
                "more won since",
                before with
                {
                    stars = [3, 3, 3, 1, 3, 0],
                    highscores = [900, 900, 900, 400, 1800, 0],
                },
                null
            },
            { "another slot", before with { slot = 2, coins = 0, stars = [0, 0, 0, 0, 0, 0] }, null },
            { "coins", before with { coins = 1000 }, "coins 2500 became 1000" },
            { "a star", before with { stars = [3, 3, 3, 0, 1, 0] }, "stars of level 1 on medium: 2 became 1" },
            {
                "a hard best score",
                before with
                {
                    highscores = [900, 900, 0, 0, 1500, 0],
                },
                "best score of level 0 on hard: 900 became 0"
            },
            { "an upgrade", before with { upgrades = [1, 1, 0] }, "upgrade level 1: 2 became 1" },
            { "a suit", before with { suits = [false, false] }, "suit 0: 1 became 0" },
            { "the manager", null, "the game manager is gone" },
        };

    [Theory]
    [MemberData(nameof(restarts))]
    public void a_restart_must_keep_what_the_quit_left_in_the_same_slot(
        string what,
        ProgressSnapshot? after,
        string? lost
    )
    {
        // The name only labels the row in the test results; the discard counts as its use.
        _ = what;
        Assert.Equal(lost, before.lostIn(after));
    }

    [Fact]
    public void a_best_score_on_hard_is_kept_apart_from_the_difficulty_being_played()
    {
        using var run = new CoreRun();
        var gm = run.gm;
        gm.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        // Highscore follows the difficulty being played, so hard must be set first for this to
        // land in highscoreHard.
        gm.allLevelAchievements[4].Highscore = 2393;
        var onHard = ProgressSnapshot.of(gm)!;

        gm.currentLevelDifficulty = GameManager.levelDifficulties.easy;
        Assert.Null(onHard.lostIn(ProgressSnapshot.of(gm)));

        // Clearing the hard score while easy is being played must still be reported as a loss on
        // hard.
        gm.allLevelAchievements[4].highscoreHard = 0;
        Assert.Equal("best score of level 4 on hard: 2393 became 0", onHard.lostIn(ProgressSnapshot.of(gm)));
    }
}
