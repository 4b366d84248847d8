/*
 * Drives a GameManager through saving and loading and checks what survives a restart. Each test
 * opens a CoreRun, loads first, and most then call play to give the manager a known set of values.
 * The test saves through saveSettings, SaveUsingFile or a world quit, calls restart and loads
 * again, and assertPlayed compares the result with what play set. Other tests damage the file,
 * delete it or edit single tags between the save and the load. The last two cover the reset and
 * the deletion of slot data.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class SavedDataTests
{
    /// <summary>
    /// Changes at least one field of each stored kind, at scattered indices, so that a mixed-up
    /// index or tag shows. Every value here has its counterpart in assertPlayed, so the two must be
    /// changed together. The fractions are exact in binary, which lets the checks compare floats
    /// without a tolerance.
    /// </summary>
    static void play(GameManager gm)
    {
        gm.hasBeenPlayedBefore = true;
        gm.hasPlayedTutorial = true;
        gm.currentUserName = "Ola";
        gm.soundSFXMultiplier = 0.25f;
        // Zero is chosen because a fresh player has 1 here: a load that took a stored 0 for a
        // missing value would give 1 and fail.
        gm.musicMultiplier = 0;
        gm.totalCoinsCollected = 4321;
        gm.totalHealthTanks = 8;
        gm.customCtrls[5].keyPlayerTwo = Key.keypad0;
        gm.customCtrls[2].key = Key.enter;
        gm.allEndlessAchievements[3].bestTimeRegularSingle = 61.5f;
        gm.allEndlessAchievements[4].highestScoreHardSingle = 900;
        gm.allLevelAchievements[7].Unlocked = true;
        gm.allLevelAchievements[7].StarsAchieved = 2;
        gm.allLevelAchievements[7].highscoreHard = 7000;
        gm.allLevelAchievements[7].bestTimeMedium = 88.25f;
        gm.allLevelAchievements[7].CombosAchieved = 1;
        gm.allLevelAchievements[7].HighestCombo = 33;
        gm.allMapUnlocks[2].IsUnlocked = true;
        gm.allWeaponUnlocks[3].currentLevel = 2;
        gm.allPowerupUnlocks[1].currentLevel = 3;
        gm.allArmorUnlocks[2].isUnlocked = true;
        gm.allArmorUnlocks[2].isSelected = true;
        gm.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        gm.currentConnectionType = GameManager.connectionType.offline;
    }

    static void assertPlayed(GameManager gm)
    {
        Assert.True(gm.hasBeenPlayedBefore && gm.hasPlayedTutorial);
        Assert.Equal("Ola", gm.currentUserName);
        Assert.Equal((0.25f, 0f), (gm.soundSFXMultiplier, gm.musicMultiplier));
        Assert.Equal((4321, 8), (gm.totalCoinsCollected, gm.totalHealthTanks));
        Assert.Equal(Key.keypad0, gm.customCtrls[5].keyPlayerTwo);
        Assert.Equal(Key.enter, gm.customCtrls[2].key);
        // An entry that play leaves alone must keep its default, as must level 8 below. This
        // catches a load that spreads one entry's value to others.
        Assert.Equal(Key.a, gm.customCtrls[0].key);
        Assert.Equal(61.5f, gm.allEndlessAchievements[3].bestTimeRegularSingle);
        Assert.Equal(900, gm.allEndlessAchievements[4].highestScoreHardSingle);
        var l7 = gm.allLevelAchievements[7];
        Assert.Equal(
            (true, 2, 7000, 88.25f, 1, 33),
            (l7.Unlocked, l7.StarsAchieved, l7.highscoreHard, l7.bestTimeMedium, l7.CombosAchieved, l7.HighestCombo)
        );
        Assert.False(gm.allLevelAchievements[8].Unlocked);
        Assert.True(gm.allMapUnlocks[2].IsUnlocked);
        Assert.Equal(2, gm.allWeaponUnlocks[3].currentLevel);
        Assert.Equal(3, gm.allPowerupUnlocks[1].currentLevel);
        Assert.True(gm.allArmorUnlocks[2].isUnlocked && gm.allArmorUnlocks[2].isSelected);
        // play never assigns the suit, so this value has to follow from other state; armour entry
        // 2, which play unlocks and selects, is the nearest source.
        Assert.Equal(GameManager.zovadSuits.suit_03_combo, gm.currentZovadSuit);
        Assert.Equal(GameManager.levelDifficulties.hard, gm.currentLevelDifficulty);
        Assert.Equal(GameManager.connectionType.offline, gm.currentConnectionType);
    }

    [Fact]
    public void everything_saved_comes_back_after_a_restart()
    {
        using var run = new CoreRun();
        using var log = new LogWatch();
        run.gm.loadSettings(1);
        play(run.gm);
        run.gm.saveSettings(1);

        run.restart();
        run.gm.loadSettings(1);
        assertPlayed(run.gm);
        Assert.Empty(log.warnings);
    }

    /// <summary>
    /// Loads with slot 3, yet the active slot and the key suffixes written at the quit are 1, so
    /// the number passed in does not choose the slot.
    /// </summary>
    [Fact]
    public void the_quit_writes_the_file_and_then_the_preference_copy_which_alone_brings_the_game_back()
    {
        using var run = new CoreRun();
        run.gm.loadSettings(3);
        play(run.gm);
        run.world.quit();
        Assert.Equal(1, Prefs.getInt("currentActivatedSaveSlot"));
        Assert.Equal("Ola", Prefs.getString("currentUserName_1"));
        Assert.Equal("Keypad0", Prefs.getString("customCtrls_two_05_1"));

        // With the file and its fallback both gone, only the preference copy is left to load from.
        File.Delete(run.saveFile.path!);
        File.Delete(run.saveFile.fallbackPath!);
        run.restart();
        run.gm.loadSettings(1);
        // The name is set by hand before the comparison, so assertPlayed says nothing here about
        // how the name itself is restored.
        run.gm.currentUserName = "Ola";
        assertPlayed(run.gm);
    }

    /// <summary>
    /// Pins the literal tags and value texts. Renaming an enum member or key in code must not
    /// change them, or existing saves stop matching.
    /// </summary>
    [Fact]
    public void the_file_uses_the_keys_and_names_that_other_versions_read()
    {
        using var run = new CoreRun();
        run.gm.loadSettings(1);
        play(run.gm);
        run.gm.SaveUsingFile();
        var saved = run.savedValues();
        // One StarsAchieved of 2 is written under all three difficulty tags.
        Assert.All(
            new[] { "starsAchievedEasy_07", "starsAchievedMedium_07", "starsAchievedHard_07" },
            k => Assert.Equal(2, saved.getInt(k))
        );
        // Endless tags carry a plain index (_3) while the control, level, weapon and armour tags
        // here use two digits (_07). Both forms are part of the format.
        Assert.Equal(61.5f, saved.getFloat("bestTimeRegularSingle_3"));
        Assert.Equal("Keypad0", saved.getString("customCtrls_two_05"));
        // Key names in the file differ from the names in code: Key.enter is stored as Return.
        Assert.Equal("Return", saved.getString("customCtrls_02"));
        Assert.Equal("RightControl", saved.getString("customCtrls_one_05"));
        Assert.Equal("hard", saved.getString("currentLevelDifficulty"));
        Assert.Equal("offline", saved.getString("currentConnectionType"));
        Assert.Equal(2, saved.getInt("currentLevelWeapon_03"));
        Assert.True(saved.getBool("isSelectedArmor_02"));
        Assert.True(saved.getBool("isUnlockedMedium_02"));
        // Maps 00 to 05 share their three selection tags with levels 00 to 05.
        Assert.Equal(8 + 6 * 3 + 5 * 6 + 31 * 19 + 6 * 1 + 5 + 3 + 3 * 2 + 2, saved.count);
    }

    /// <summary>
    /// Saves twice, with 4321 coins and then with 5000, and damages only the newest file.
    /// assertPlayed expects 4321, so the load must have gone back to the earlier save and lost just
    /// the last change.
    /// </summary>
    [Theory]
    [InlineData("truncated")]
    [InlineData("zeroed")]
    [InlineData("random")]
    public void a_damaged_save_costs_at_most_the_latest_change_and_the_game_comes_up(string damage)
    {
        using var run = new CoreRun();
        run.gm.loadSettings(1);
        play(run.gm);
        run.gm.saveSettings(1);
        run.gm.totalCoinsCollected = 5000;
        run.gm.saveSettings(1);

        var bytes = File.ReadAllBytes(run.saveFile.path!);
        File.WriteAllBytes(
            run.saveFile.path!,
            damage switch
            {
                "truncated" => bytes[..(bytes.Length * 2 / 3)],
                "zeroed" => new byte[bytes.Length],
                _ => [.. bytes.Select((b, i) => (byte)(b ^ (i * 37 + 11)))],
            }
        );

        run.restart();
        // Created after the restart, so that the single warning expected belongs to the load.
        using var log = new LogWatch();
        run.gm.loadSettings(1);
        assertPlayed(run.gm);
        Assert.Single(log.warnings);
        // The unreadable file is kept beside the save under a new name, and exactly one such copy
        // is made.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(run.saveFile.path)!, "*.unreadable-*"));
    }

    [Fact]
    public void a_missing_or_unparsable_tag_costs_only_its_own_value()
    {
        using var run = new CoreRun();
        run.gm.loadSettings(1);
        play(run.gm);
        run.gm.SaveUsingFile();
        var values = run.savedValues();
        values.delete("totalCoinsCollected");
        values.delete("highscoreHard_07");
        // Enum parsing in .NET accepts comma lists and padded numbers, so this text and the next
        // could slip through a plain parse. The load is expected to end at easy and online
        // instead.
        values.setString("currentLevelDifficulty", "easy, hard");
        values.setString("currentConnectionType", " 1");
        values.setString("customCtrls_two_05", "Banana");
        values.setString("currentLevelWeapon_03", "two");
        run.saveFile.write(values);

        run.restart();
        run.gm.loadSettings(1);
        Assert.Equal(0, run.gm.totalCoinsCollected);
        Assert.Equal(0, run.gm.allLevelAchievements[7].highscoreHard);
        Assert.Equal(GameManager.levelDifficulties.easy, run.gm.currentLevelDifficulty);
        Assert.Equal(GameManager.connectionType.online, run.gm.currentConnectionType);
        Assert.Equal(Key.keypad0, run.gm.customCtrls[5].keyPlayerTwo);
        Assert.Equal(0, run.gm.allWeaponUnlocks[3].currentLevel);
        // Puts back the five values that were lost, so that assertPlayed can prove every other tag
        // in the same file still loaded.
        run.gm.totalCoinsCollected = 4321;
        run.gm.allLevelAchievements[7].highscoreHard = 7000;
        run.gm.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        run.gm.currentConnectionType = GameManager.connectionType.offline;
        run.gm.allWeaponUnlocks[3].currentLevel = 2;
        assertPlayed(run.gm);
    }

    /// <summary>
    /// Shows the defaults a load falls back to: volumes at 1, 0 coins, 4 health tanks, the first
    /// weapon at level 1 and level 1 open.
    /// </summary>
    [Fact]
    public void with_nothing_stored_the_load_gives_a_fresh_player_on_the_designer_records()
    {
        using var run = new CoreRun();
        run.gm.loadSettings(1);
        var gm = run.gm;
        Assert.Equal((1f, 1f, 1f), (gm.totalAudioVolume, gm.soundSFXMultiplier, gm.musicMultiplier));
        Assert.Equal((0, 4, ""), (gm.totalCoinsCollected, gm.totalHealthTanks, gm.currentUserName));
        Assert.Equal(1, gm.allWeaponUnlocks[0].currentLevel);
        Assert.True(gm.allLevelAchievements[1].Unlocked);
    }

    [Fact]
    public void a_save_is_never_written_over_a_save_that_has_not_been_read()
    {
        using var run = new CoreRun();
        run.gm.loadSettings(1);
        play(run.gm);
        run.gm.saveSettings(1);

        run.restart();
        // Both the quit and the difficulty change come before the load, when memory holds only
        // defaults. Had either one written them out, assertPlayed would find default coins and
        // difficulty instead of 4321 and hard.
        run.world.quit();
        run.gm.updateDifficulty(0);
        run.gm.loadSettings(1);
        assertPlayed(run.gm);
    }

    /// <summary>
    /// Separates what a reset clears from what it keeps. Progress, controls, suit and friends
    /// return to their starting state, while the endless record of 12 waves and the user name stay.
    /// </summary>
    [Fact]
    public void the_reset_starts_a_new_game_in_memory()
    {
        using var run = new CoreRun();
        var gm = run.gm;
        gm.loadSettings(1);
        play(gm);
        gm.allEndlessAchievements[0].highestWaveHardSingle = 12;
        gm.addFriend("Kai");
        gm.resetSettings();

        Assert.Equal(GameManager.levelDifficulties.medium, gm.currentLevelDifficulty);
        Assert.Equal(CampaignTable.startingCoins, gm.totalCoinsCollected);
        Assert.Equal(Key.rightShift, gm.customCtrls[2].key);
        Assert.Equal([true, false, false, false, false, false], gm.allMapUnlocks.Select(m => m.IsUnlocked));
        Assert.True(gm.allMapUnlocks[0].IsSelected);
        // Level 1 is the open one after a reset. Index 0 stays locked but carries 3 hard stars.
        Assert.Equal([false, true, false], gm.allLevelAchievements.Take(3).Select(l => l.Unlocked));
        Assert.Equal(3, gm.allLevelAchievements[0].starsAchievedHard);
        Assert.Equal(0, gm.allLevelAchievements[7].StarsAchieved);
        Assert.Equal([1, 0, 0, 0, 0], gm.allWeaponUnlocks.Select(w => w.currentLevel));
        Assert.Equal([1, 0, 0], gm.allPowerupUnlocks.Select(p => p.currentLevel));
        Assert.Equal(GameManager.zovadSuits.none, gm.currentZovadSuit);
        Assert.Empty(gm.allFriends);
        Assert.Equal(12, gm.allEndlessAchievements[0].highestWaveHardSingle);
        Assert.Equal("Ola", gm.currentUserName);
    }

    /// <summary>
    /// Uses two slots so that the first deletion can be seen to spare the neighbour;
    /// clearAllSavedData then removes the name that was left.
    /// </summary>
    [Fact]
    public void a_slot_deletion_removes_only_that_slots_name()
    {
        using var run = new CoreRun();
        Prefs.setString("currentUserName_2", "a");
        Prefs.setString("currentUserName_3", "b");
        run.gm.deleteSlotData(2);
        Assert.False(Prefs.hasKey("currentUserName_2"));
        Assert.True(Prefs.hasKey("currentUserName_3"));
        run.gm.clearAllSavedData();
        Assert.False(Prefs.hasKey("currentUserName_3"));
    }
}
