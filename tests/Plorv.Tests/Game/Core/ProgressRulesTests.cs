/*
 * Checks what a won level changes: stars, scores, times, the next level, rewards and maps. Each
 * test takes a manager from campaign, adjusts settings or records to make the case, and calls the
 * manager's progress methods. These read the current level, map and difficulty from the manager,
 * so a test sets them before the call. Level thresholds are either read from the rows or set by
 * the test.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class ProgressRulesTests
{
    /// <summary>
    /// Loading comes first, so whatever it restores cannot replace the level and map chosen here.
    /// The map is derived from the level because the two must agree.
    /// </summary>
    static GameManager campaign(CoreRun run, int level)
    {
        var gm = run.gm;
        gm.loadSettings(1);
        gm.currentLevelNumber = level;
        gm.currentMapNumber = GameManager.mapOfLevel(level);
        return gm;
    }

    [Fact]
    public void a_first_win_above_the_top_target_gives_three_stars_once_and_later_wins_never_lower_them()
    {
        using var run = new CoreRun();
        var gm = campaign(run, 3);
        var row = gm.allLevelSettings[3];
        // The result is true for this first win, and false below for an equal score and for a
        // lower one.
        Assert.True(gm.setLevelAchievements(row.starScores[2] + 1, row.comboLimit, 30));
        var record = gm.allLevelAchievements[3];
        Assert.Equal((3, 1, row.starScores[2] + 1), (record.StarsAchieved, record.CombosAchieved, record.Highscore));

        Assert.False(gm.setLevelAchievements(row.starScores[2] + 1, 0, 30));
        Assert.False(gm.setLevelAchievements(row.starScores[0] - 1, 0, 30));
        // Stars and the highest combo keep their best, while CombosAchieved follows the latest win
        // and drops back to 0.
        Assert.Equal((3, 0, row.comboLimit), (record.StarsAchieved, record.CombosAchieved, record.HighestCombo));

        // No save is called in this test, so the stars reach the next run only because
        // setLevelAchievements stores them.
        run.restart();
        run.gm.loadSettings(1);
        Assert.Equal(3, run.gm.allLevelAchievements[3].StarsAchieved);
    }

    [Fact]
    public void the_best_time_keeps_the_time_used_and_the_fastest_win_stands()
    {
        using var run = new CoreRun();
        var gm = campaign(run, 2);
        var limit = gm.allLevelSettings[2].levelTime;
        // The record holds time used, the limit minus the seconds left, and lower is better.
        // Starting at the limit, 40 seconds left gives limit - 40, 10 left is slower and changes
        // nothing, and 60 left gives limit - 60.
        gm.allLevelAchievements[2].BestTime = limit;
        gm.setLevelAchievements(0, 0, secondsLeft: 40);
        Assert.Equal(limit - 40, gm.allLevelAchievements[2].BestTime);
        gm.setLevelAchievements(0, 0, secondsLeft: 10);
        Assert.Equal(limit - 40, gm.allLevelAchievements[2].BestTime);
        gm.setLevelAchievements(0, 0, secondsLeft: 60);
        Assert.Equal(limit - 60, gm.allLevelAchievements[2].BestTime);
        // Each difficulty has a best time of its own; hard has none yet and reads 0.
        gm.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        Assert.Equal(0, gm.allLevelAchievements[2].BestTime);
    }

    [Fact]
    public void the_next_level_opens_on_the_stars_held_before_the_win()
    {
        using var run = new CoreRun();
        var gm = campaign(run, 5);
        gm.allLevelSettings[6].unlockLevelAt = 42;
        // Level 20 takes the place of level 5, so 13 levels hold three stars, which is 39, and
        // level 20 is then cut to one: 40 in all, with level 5 at 0.
        for (var i = 1; i <= 14; i++)
            gm.allLevelAchievements[i == 5 ? 20 : i].StarsAchieved = 3;
        gm.allLevelAchievements[20].StarsAchieved = 1;
        gm.allLevelAchievements[5].StarsAchieved = 0;
        Assert.Equal(40, gm.getTotalStarsEarned());

        // Reaching the second target brings two stars and the total to 42, but the threshold was
        // compared with the 40 held before, so level 6 stays shut. The next win, though it scores
        // 0, finds 42 and opens it.
        gm.setLevelAchievements(gm.allLevelSettings[5].starScores[1], 0, 0);
        Assert.False(gm.allLevelAchievements[6].Unlocked);
        gm.setLevelAchievements(0, 0, 0);
        Assert.True(gm.allLevelAchievements[6].Unlocked);
    }

    [Fact]
    public void rewards_and_maps_of_a_won_level()
    {
        using var run = new CoreRun();
        var gm = campaign(run, 7);
        // Level 7 now gives a powerup as well as weapon 2. The query names just the powerup, but
        // setCurrentLevelUnlock hands out both, and afterwards nothing is left to announce.
        gm.allPowerupSettings[1].unlocksAtLevel = 7;
        Assert.Equal(GameManager.upgradeables.freezePowerup, gm.getCurrentLevelUnlock());
        gm.setCurrentLevelUnlock();
        Assert.Equal((1, 1), (gm.allWeaponUnlocks[2].currentLevel, gm.allPowerupUnlocks[1].currentLevel));
        Assert.Equal(GameManager.upgradeables.none, gm.getCurrentLevelUnlock());

        // Two weapons share level 8: one is named, both are given.
        gm.allWeaponSettings[3].unlocksAtLevel = 8;
        gm.allWeaponSettings[4].unlocksAtLevel = 8;
        gm.currentLevelNumber = 8;
        Assert.Equal(GameManager.upgradeables.lightningGun, gm.getCurrentLevelUnlock());
        gm.setCurrentLevelUnlock();
        Assert.Equal((1, 1), (gm.allWeaponUnlocks[3].currentLevel, gm.allWeaponUnlocks[4].currentLevel));

        gm.currentLevelNumber = 11;
        Assert.Equal(GameManager.upgradeables.bossFight, gm.getCurrentLevelUnlock());
        // The boss announcement at level 29 depends on level 30 being within reach, so a threshold
        // of 1000 stars suppresses it.
        gm.allLevelSettings[30].unlockLevelAt = 1000;
        gm.currentLevelNumber = 29;
        Assert.NotEqual(GameManager.upgradeables.bossFight, gm.getCurrentLevelUnlock());

        // The map opened is that of the next level, with six levels to a map: after level 5 comes
        // 6, still on map 1, and after 6 comes 7, on map 2.
        foreach (var (level, map) in new[] { (0, 1), (5, 1), (6, 2), (17, 3), (29, 5) })
        {
            gm.currentLevelNumber = level;
            gm.setNextLevelData();
            Assert.True(gm.allMapUnlocks[map].IsUnlocked);
        }
        // Level 30 is the last, so winning it must neither open a map nor reach past the arrays.
        gm.currentLevelNumber = 30;
        var before = gm.allMapUnlocks.Select(m => m.IsUnlocked).ToArray();
        gm.setLevelAchievements(0, 0, 0);
        gm.setNextLevelData();
        Assert.Equal(before, gm.allMapUnlocks.Select(m => m.IsUnlocked));
    }

    [Fact]
    public void star_totals_and_completion_queries()
    {
        using var run = new CoreRun();
        var gm = campaign(run, 1);
        // The 90 available stars are 30 levels times three, without the tutorial.
        Assert.Equal((0, 90, 0), (gm.getTotalStarsEarned(), gm.getTotalStarsAvaiable(), gm.getTotalLevelsCompleted()));
        gm.allLevelAchievements[4].StarsAchieved = 2;
        Assert.Equal((2, 1), (gm.getTotalStarsEarned(), gm.getTotalLevelsCompleted()));
        gm.currentMapNumber = 2;
        // The argument is a position counted from 0 within the current map: six levels on map 1
        // put the first of map 2 at 7.
        Assert.Equal(7, gm.getCurrentLevelNumber(0));
        Assert.False(gm.allWeaponsAreUnlocked());
        foreach (var w in gm.allWeaponUnlocks)
            w.currentLevel = 3;
        Assert.True(gm.allWeaponsAreUnlocked());
        Assert.False(gm.allPerksAreUnlocked());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 17)]
    [InlineData(29, 84)]
    public void the_stars_that_open_a_level_are_read_from_its_row(int level, int stars)
    {
        using var run = new CoreRun();
        var gm = campaign(run, 1);
        // The threshold is written by the test, so the result does not depend on the designer's
        // numbers.
        gm.allLevelSettings[level].unlockLevelAt = stars;

        Assert.Equal(stars, gm.getUnlockLevelAtStar(level));
    }

    [Fact]
    public void a_memory_warning_is_logged_with_its_message()
    {
        using var run = new CoreRun();
        var lines = new List<string>();
        // The sink is removed right after the call, so the list holds what was logged during it.
        using (Log.addSink(e => lines.Add(e.message)))
            run.gm.ReceivedMemoryWarning("low on memory");

        Assert.Contains("GAMEMANAGER~ Recieved Memory Warning: low on memory", lines);
    }
}
