using Plorv.Game;

namespace Plorv.Tests.Game.Devtools;

/// <summary>The unlock panel and the statistics panel of the developer's main menu, clicked as drawn.</summary>
public sealed class TestPanelTests
{
    [Fact]
    public void UnlockAllOpensEveryRecordAndSavesAndLockAllClosesThemAgain()
    {
        using var run = new DevRun("mainUI");
        var gm = run.gm;
        Assert.True(run.click("UnLock All"));
        Assert.All(
            gm.allLevelAchievements,
            l => Assert.Equal((true, 3, 50, 32), (l.Unlocked, l.StarsAchieved, l.Highscore, l.HighestCombo))
        );
        Assert.All(gm.allArmorUnlocks, a => Assert.True(a.isUnlocked));
        Assert.True(File.Exists(Path.Combine(run.folder.path, "SavesDir", "saveData.sav")));
        Assert.True(run.click("Lock All"));
        // The map buttons' refresh opens the first two maps again, as it always does.
        Assert.All(gm.allMapUnlocks.Skip(2), m => Assert.False(m.IsUnlocked));
        Assert.Equal(0, gm.allLevelAchievements[3].StarsAchieved);
    }

    [Fact]
    public void TheSetButtonsChangeTheTypedRecord()
    {
        using var run = new DevRun("mainUI");
        var panel = run.world.findOfType<UnlockTestGUI>()!;
        (panel.levelNumber, panel.levelIsUnLocked, panel.levelStarsAchieved) = ("4", "TRUE", "2");
        (panel.mapNumber, panel.mapIsUnlocked) = ("3", "True");
        Assert.True(run.click("Set Level Settings"));
        Assert.True(run.click("Set Map Settings"));
        Assert.Equal(
            (true, 2),
            (run.gm.allLevelAchievements[4].Unlocked, run.gm.allLevelAchievements[4].StarsAchieved)
        );
        Assert.True(run.gm.allMapUnlocks[3].IsUnlocked);
    }

    [Theory]
    [InlineData("99", "true", "3", false, 0)]
    [InlineData("x", "true", "3", false, 0)]
    [InlineData("4", "yes", "3", false, 0)]
    [InlineData("4", "true", "three", true, 0)]
    public void AnEntryThatDoesNotReadIsLoggedAndTheRestSkipped(
        string level,
        string unlocked,
        string stars,
        bool unlockedAfter,
        int starsAfter
    )
    {
        using var run = new DevRun("mainUI");
        var panel = run.world.findOfType<UnlockTestGUI>()!;
        (panel.levelNumber, panel.levelIsUnLocked, panel.levelStarsAchieved) = (level, unlocked, stars);
        using var watch = new LogWatch();
        Assert.True(run.click("Set Level Settings"));
        Assert.Single(watch.warnings);
        var record = run.gm.allLevelAchievements[4];
        Assert.Equal((unlockedAfter, starsAfter), (record.Unlocked, record.StarsAchieved));
    }

    [Fact]
    public void TheStatisticsPanelBumpsAndResetsTheCounters()
    {
        using var run = new DevRun("mainUI");
        var stats = SteamStats.Instance!;
        Assert.False(run.click("Set 100 Win"));
        stats.showDebugGUI = true;
        Assert.True(run.click("Set 100 Win"));
        Assert.Equal(101, stats.totalNumWins);
        Assert.True(run.click("Add 100 machine gun kills"));
        Assert.True(run.click("set floor 2 combo +1"));
        Assert.Equal((100, 1), (stats.totalMachineGunEnemiesKilled, stats.floor_combos[2]));
        stats.totalFrozenFacehuggersDashed = 6;
        Assert.True(run.click("RESET STATS AND ACHIEVEMENTS"));
        Assert.Equal((0, 0, 0), (stats.totalNumWins, stats.totalMachineGunEnemiesKilled, stats.floor_combos[2]));
        Assert.Equal(6, stats.totalFrozenFacehuggersDashed);
        Assert.True(stats.storeStats);
    }

    [Fact]
    public void ALanguageButtonActsOnlyForALanguageTheTablesHold()
    {
        using var run = new DevRun("mainUI");
        var was = Localisation.currentLanguage;
        tmpLocalizeTest.switchTo("Klingon", "now changing to klingon");
        Assert.Equal(was, Localisation.currentLanguage);
        tmpLocalizeTest.switchTo("German", "now changing to german");
        Assert.Equal("German", Localisation.currentLanguage);
    }
}
