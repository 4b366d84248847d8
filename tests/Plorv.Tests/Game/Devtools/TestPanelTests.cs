/*
 * Opens the main menu through DevRun and clicks the developer panels' buttons by their labels,
 * then reads the result from the game manager's records, the statistics object or the menu's state
 * machine. Text that a developer would type is assigned straight to the panel's string fields
 * before the click, so parsing happens only when a button is pressed. The later tests check that a
 * panel button leaves the endless menu's map choice alone, and that a language switch takes effect
 * only for a known language.
 */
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
        // The first two maps open again whenever the mission map draws its buttons.
        Assert.All(gm.allMapUnlocks.Skip(2), m => Assert.False(m.IsUnlocked));
        // One level stands for the rest: its three stars from the unlock are back to none.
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

    /// <summary>
    /// Entries are applied one after another, not all or nothing. A level out of range, a level
    /// that is no number or a flag that does not read leaves record 4 untouched. In the last row
    /// level and flag read well, so the record is unlocked before "three" fails and the stars stay
    /// at 0.
    /// </summary>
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
        // One warning, even though later entries were left unread: the first bad entry ends the
        // work.
        Assert.Single(watch.warnings);
        var record = run.gm.allLevelAchievements[4];
        Assert.Equal((unlockedAfter, starsAfter), (record.Unlocked, record.StarsAchieved));
    }

    [Fact]
    public void TheStatisticsPanelBumpsAndResetsTheCounters()
    {
        using var run = new DevRun("mainUI");
        var stats = SteamStats.Instance!;
        // The statistics panel is not drawn until showDebugGUI is set, so there is no button to
        // hit and click returns false.
        Assert.False(run.click("Set 100 Win"));
        stats.showDebugGUI = true;
        Assert.True(run.click("Set 100 Win"));
        // One press leaves 101 wins, not the 100 of the label, while the kills button below leaves
        // exactly 100.
        Assert.Equal(101, stats.totalNumWins);
        Assert.True(run.click("Add 100 machine gun kills"));
        Assert.True(run.click("set floor 2 combo +1"));
        Assert.Equal((100, 1), (stats.totalMachineGunEnemiesKilled, stats.floor_combos[2]));
        // The reset leaves this counter out, so a value set beforehand must survive it.
        stats.totalFrozenFacehuggersDashed = 6;
        Assert.True(run.click("RESET STATS AND ACHIEVEMENTS"));
        Assert.Equal((0, 0, 0), (stats.totalNumWins, stats.totalMachineGunEnemiesKilled, stats.floor_combos[2]));
        Assert.Equal(6, stats.totalFrozenFacehuggersDashed);
        Assert.True(stats.storeStats);
    }

    /// <summary>The map the campaign's mission map last chose (0 the tutorial floor), the endless map picked in the
    /// endless menu, and the panel button pressed over it.</summary>
    [Theory]
    [InlineData(0, 1, "Lock All")]
    [InlineData(0, 1, "UnLock All")]
    [InlineData(3, 2, "Set Map Settings")]
    public void APanelButtonPressedOverTheEndlessMenuLeavesItTheMapItShows(
        int campaignMap,
        int endlessMap,
        string button
    )
    {
        using var run = new DevRun("mainUI");
        run.seconds(2);
        var menu = MainMenuBehaviour.Instance!;
        CheatButton.unlockAll(run.gm);
        // The campaign's choice is made first and the endless one later, so the two differ when
        // the panel button is pressed. In the last row the campaign holds 3 and the endless menu
        // 2, and Play must load map_02. Taking the campaign's choice again would load map_03.
        menu.updateSelectedMapButton(campaignMap);
        menu.fsmScript!.changeState<State_mainGUI_showGameTypeMenu>();
        run.seconds(0.5f);
        run.world.findAllOfType<State_mainGUI_showGameTypeMenu>()[0].endlessSingleButtonPressed();
        run.seconds(1);
        var endless = run.world.findAllOfType<State_mainGUI_showEndlessMenu>()[0];
        endless.updateMapButton(endlessMap);

        Assert.True(run.click(button));
        endless.playButtonPressed();

        Assert.Equal($"map_0{endlessMap}", menu.currentLevelToLoad);
        Assert.IsType<State_mainGUI_showEndlessMenu>(menu.fsmScript.currentState);
        Assert.False(menu.missionLevelsMenuObj!.activeSelf, "no campaign level list opens over it");
    }

    [Fact]
    public void ALanguageButtonActsOnlyForALanguageTheTablesHold()
    {
        using var run = new DevRun("mainUI");
        // Remembered instead of assuming a language, since the run may start in another one.
        var was = Localisation.currentLanguage;
        tmpLocalizeTest.switchTo("Klingon", "now changing to klingon");
        Assert.Equal(was, Localisation.currentLanguage);
        tmpLocalizeTest.switchTo("German", "now changing to german");
        Assert.Equal("German", Localisation.currentLanguage);
    }
}
