/*
 * Tests the play statistics and the achievements that hang on them. Most tests load save 0 through
 * started, change counters or game state, and then call evaluateAchievements or a counting method
 * that leads to it. Results are read from the achievement table and, where it matters, from the
 * game service. Tests of lasting values quit the world and restart the run on the same storage.
 */
using Plorv.Game;
using Plorv.Tests.Game.Core;
using static Plorv.Game.SteamStats.Achievement;

namespace Plorv.Tests.Game.Services;

public class StatisticsTests
{
    /// <summary>
    /// Loads a save and runs two frames so that the start-up evaluation is over before a test
    /// changes anything; otherwise it could fall in the middle of the test.
    /// </summary>
    static SteamStats started(CoreRun run)
    {
        run.gm.loadSettings(0);
        run.world.run(2);
        return SteamStats.Instance!;
    }

    /// <summary>
    /// Looks up by id, not position, because table order and enum order differ. Single also fails
    /// on a missing or doubled entry.
    /// </summary>
    static bool achieved(SteamStats stats, SteamStats.Achievement id) =>
        stats.allAchievements.Single(a => a.m_eAchievementID == id).m_bAchieved;

    /// <summary>
    /// Columns are the situation, the achievement, the special flag, the purchase flag and the
    /// expected result. The thresholds go by the code, not by the ids: 5 wins are enough for
    /// ACH_WON_10_GAMES and 15 for ACH_WON_100_GAMES.
    /// </summary>
    public static TheoryData<string, SteamStats.Achievement, bool, bool, bool> conditions =>
        new()
        {
            { "wins 5", ACH_WON_10_GAMES, false, false, true },
            { "wins 4", ACH_WON_10_GAMES, false, false, false },
            { "wins 15", ACH_WON_100_GAMES, false, false, true },
            { "combos map 3 at 6", ACH_FLOOR_03_COMBO, false, false, true },
            { "stars map 5 at 6", ACH_FLOOR_05_STARS, false, false, true },
            { "stars map 5 at 5", ACH_FLOOR_05_STARS, false, false, false },
            { "facehugger 1", ACH_FROZENFACEHUGGER_KILLED, false, false, true },
            { "weapons, purchase check", ACH_ALLWEAPONS_UNLOCKED, false, true, true },
            { "weapons, no purchase check", ACH_ALLWEAPONS_UNLOCKED, false, false, false },
            { "rail gun 1000", ACH_KILL1000_LASERBEAM, false, false, true },
            { "rockets 999", ACH_KILL1000_ROCKETLAUNCHER, false, false, false },
            { "survive level 6 hard", ACH_SURVIVE_1MIN_LVL6, false, false, true },
            { "survive level 6 medium", ACH_SURVIVE_1MIN_LVL6, false, false, false },
            { "survive level 6 fired", ACH_SURVIVE_1MIN_LVL6, false, false, false },
            { "scientist level 10 at the win", ACH_SCIENTIST_LVL10, true, false, true },
            { "scientist level 10 on a kill", ACH_SCIENTIST_LVL10, false, false, false },
            { "scientist level 10 touched", ACH_SCIENTIST_LVL10, true, false, false },
            { "powerup free level 12", ACH_POWERUP_FREE_LVL12, true, false, true },
            { "powerup free level 12 used", ACH_POWERUP_FREE_LVL12, true, false, false },
        };

    [Theory]
    [MemberData(nameof(conditions))]
    public void eachConditionHoldsOnlyAtItsThreshold(
        string situation,
        SteamStats.Achievement id,
        bool special,
        bool purchase,
        bool expected
    )
    {
        using var run = new CoreRun();
        var stats = started(run);
        var gm = run.gm;
        // Hard is the starting point for every case, so only the medium case has to change it.
        gm.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        switch (situation)
        {
            case "wins 5":
                stats.totalNumWins = 5;
                break;
            case "wins 4":
                stats.totalNumWins = 4;
                break;
            case "wins 15":
                stats.totalNumWins = 15;
                break;
            case "combos map 3 at 6":
                stats.floor_combos[3] = 6;
                break;
            case "stars map 5 at 6":
                stats.floor_stars[5] = 6;
                break;
            case "stars map 5 at 5":
                stats.floor_stars[5] = 5;
                break;
            case "facehugger 1":
                stats.totalFrozenFacehuggersDashed = 1;
                break;
            // The same weapon levels serve both cases; the purchase flag alone decides whether
            // they are looked at.
            case "weapons, purchase check" or "weapons, no purchase check":
                foreach (var w in gm.allWeaponUnlocks)
                    w.currentLevel = 3;
                break;
            case "rail gun 1000":
                stats.totalLaserBeamEnemiesKilled = 1000;
                break;
            case "rockets 999":
                stats.totalRocketLauncherEnemiesKilled = 999;
                break;
            // Needs level 6, hard difficulty, the time check passed and the fire button untouched.
            // The two cases that follow each break one of these.
            case "survive level 6 hard":
                (gm.currentLevelNumber, stats.hasCheckedTime) = (6, true);
                break;
            case "survive level 6 medium":
                (gm.currentLevelNumber, stats.hasCheckedTime) = (6, true);
                gm.currentLevelDifficulty = GameManager.levelDifficulties.medium;
                break;
            case "survive level 6 fired":
                (gm.currentLevelNumber, stats.hasCheckedTime, stats.hasPressedFireButton) = (6, true, true);
                break;
            // The state is the same in both cases. Only the special flag, set at a win, lets the
            // level 10 condition count.
            case "scientist level 10 at the win" or "scientist level 10 on a kill":
                gm.currentLevelNumber = 10;
                break;
            case "scientist level 10 touched":
                (gm.currentLevelNumber, stats.scientistHasBeenTouched) = (10, true);
                break;
            case "powerup free level 12":
                gm.currentLevelNumber = 12;
                break;
            case "powerup free level 12 used":
                (gm.currentLevelNumber, stats.powerupHasBeenUsed) = (12, true);
                break;
        }
        stats.evaluateAchievements(special, purchase);
        Assert.Equal(expected, achieved(stats, id));
        // The table and the service must agree, so an unlock kept only locally would fail here.
        Assert.Equal(expected, GameServices.current.isUnlocked(SteamStats.defaultAndroidId(id)));
    }

    [Fact]
    public void theTableHoldsAllAchievementsOnceWithTheKillPairSwapped()
    {
        using var run = new CoreRun();
        var stats = SteamStats.Instance!;
        Assert.Equal(31, stats.allAchievements.Select(a => a.m_eAchievementID).Distinct().Count());
        // Positions 19 and 20 hold the rocket launcher before the laser beam. Code that indexes
        // the table by enum value would mix these two up.
        Assert.Equal(ACH_KILL1000_ROCKETLAUNCHER, stats.allAchievements[19].m_eAchievementID);
        Assert.Equal(ACH_KILL1000_LASERBEAM, stats.allAchievements[20].m_eAchievementID);
        Assert.All(stats.allAchievements, a => Assert.Matches("^[A-Z0-9]{18}$", a.m_androidID));
        Assert.All(stats.allAchievements, a => Assert.NotEmpty(a.m_strName + a.m_strDescription));
    }

    [Fact]
    public void theStatsListNamesEveryAchievementInTableOrderWithWhetherItIsHeld()
    {
        using var run = new CoreRun();
        var stats = started(run);
        // Set directly, without an evaluation, so exactly one line of the list is expected to
        // begin with 1.
        stats.allAchievements[1].m_bAchieved = true;

        var lines = stats.getAchievementStats();

        Assert.Equal(stats.allAchievements.Length, lines.Count);
        var second = stats.allAchievements[1];
        Assert.Equal($"1, {second.m_eAchievementID}, {second.m_strName}, {second.m_strDescription}", lines[1]);
        // Filters lines by the table entry at the same index, which also ties the list's order to
        // the table's.
        Assert.All(lines.Where((_, i) => !stats.allAchievements[i].m_bAchieved), l => Assert.StartsWith("0, ", l));
        Assert.StartsWith($"0, {stats.allAchievements[0].m_eAchievementID}, ", lines[0]);
    }

    [Fact]
    public void aDeathBreaksTheRunOfWins()
    {
        using var run = new CoreRun();
        var stats = started(run);
        // Four wins, a death and one more win make five wins in all but a run of only one, so
        // nothing unlocks. The four wins after that bring the run to five.
        for (var i = 0; i < 4; i++)
            stats.countWin();
        stats.countHeroDeath();
        stats.countWin();
        Assert.False(achieved(stats, ACH_WON_10_GAMES));
        for (var i = 0; i < 4; i++)
            stats.countWin();
        Assert.True(achieved(stats, ACH_WON_10_GAMES));
    }

    [Fact]
    public void anAchievedEntryIsSkippedAndSentAgainAfterARestart()
    {
        using var run = new CoreRun();
        var stats = started(run);
        stats.totalFrozenFacehuggersDashed = 1;
        stats.evaluateAchievements(false, false);
        Assert.True(achieved(stats, ACH_FROZENFACEHUGGER_KILLED));
        // A second evaluation with the entry already achieved must pass over it without harm.
        stats.evaluateAchievements(false, false);
        // Quitting saves the counter that the restarted run reads back.
        run.world.quit();

        run.restart();
        var again = started(run);
        Assert.Equal(1, again.totalFrozenFacehuggersDashed);
        Assert.True(achieved(again, ACH_FROZENFACEHUGGER_KILLED));
        // Unlocked in the service again after the restart, where the start-up evaluation finds the
        // saved counter at 1.
        Assert.True(GameServices.current.isUnlocked(SteamStats.defaultAndroidId(ACH_FROZENFACEHUGGER_KILLED)));
    }

    [Fact]
    public void whatPlayCountsOutlastsAQuitAndASceneLoad()
    {
        using var run = new CoreRun();
        var stats = started(run);
        stats.countThreeStars(2);
        stats.countComboGoal(4);
        stats.totalMachineGunEnemiesKilled = 12;
        // Loading a scene writes the pending counters to the preferences and clears storeStats, as
        // the next two checks show.
        run.world.scenes.loadNow("empty");
        Assert.Equal(1, Plorv.Engine.Prefs.getInt("floor_02_stars"));
        Assert.False(stats.storeStats);
        // Counted after that write, so this win reaches the next run only if quitting saves as
        // well.
        stats.countWin();
        run.world.quit();

        run.restart();
        var again = started(run);
        Assert.Equal(
            (1, 1, 12, 1),
            (again.floor_stars[2], again.floor_combos[4], again.totalMachineGunEnemiesKilled, again.totalNumWins)
        );
    }

    [Fact]
    public void theStartUpEvaluationWaitsForTheSaveAndChecksPurchases()
    {
        using var run = new CoreRun();
        // Frames pass with no save loaded, so the start-up evaluation must still be waiting.
        run.world.run(3);
        var stats = SteamStats.Instance!;
        foreach (var w in run.gm.allWeaponUnlocks)
            w.currentLevel = 3;
        // An ordinary evaluation without the purchase flag does not count the weapons, which
        // leaves the unlock to the start-up evaluation.
        stats.evaluateAchievements(false, false);
        Assert.False(achieved(stats, ACH_ALLWEAPONS_UNLOCKED));
        run.gm.loadSettings(0);
        // Raised again after the load, so the weapons are at level 3 whatever the save held.
        foreach (var w in run.gm.allWeaponUnlocks)
            w.currentLevel = 3;
        run.world.run(2);
        Assert.True(achieved(stats, ACH_ALLWEAPONS_UNLOCKED));
    }

    [Fact]
    public void withEvaluationsSwitchedOffNothingUnlocks()
    {
        using var run = new CoreRun();
        var stats = started(run);
        // Enough wins and both flags would normally unlock something; the switch must stop that
        // and leave nothing marked for storing.
        stats.isActivated = false;
        stats.totalNumWins = 20;
        stats.evaluateAchievements(true, true);
        Assert.DoesNotContain(stats.allAchievements, a => a.m_bAchieved);
        Assert.False(stats.storeStats);
    }

    [Fact]
    public void theRecountReadsTheLevelRecords()
    {
        using var run = new CoreRun();
        var stats = started(run);
        var gm = run.gm;
        // Levels 7 to 9 count towards floor 2 and level 13 towards floor 3. Level 7 has all three
        // stars and adds one; level 8 with two adds none.
        gm.allLevelAchievements[7].StarsAchieved = 3;
        gm.allLevelAchievements[8].StarsAchieved = 2;
        gm.allLevelAchievements[9].CombosAchieved = 1;
        // A highest combo equal to the target counts as reached, just like the recorded combo of
        // level 9.
        gm.allLevelAchievements[13].HighestCombo = gm.getComboTarget(13);
        stats.uploadLocalComboAndStars();
        // Index 0 belongs to no level used here and stays 0; floors are read by their own number.
        Assert.Equal([0, 0, 1, 0, 0, 0], stats.floor_stars);
        Assert.Equal([0, 0, 1, 1, 0, 0], stats.floor_combos);
    }
}
