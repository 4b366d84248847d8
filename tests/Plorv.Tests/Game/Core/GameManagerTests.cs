/*
 * Checks the game manager from launch to save, on a CoreRun whose folder keeps the save file and
 * preferences across restarts. A restart builds a new world with new managers, so tests go back to
 * run.gm afterwards: a local taken earlier still refers to the manager of the old world. Calls
 * such as updateDifficulty and getCurrentLevelUnlock work on the manager's current level, map,
 * difficulty and player count, which the tests set first.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class GameManagerTests
{
    [Fact]
    public void a_second_copy_of_a_manager_removes_itself_and_the_first_survives_scene_loads()
    {
        using var run = new CoreRun();
        var (gm, settings, sound, pools) = (run.gm, run.settings, SoundManager.Instance, Pools.Instance);
        // Loading the menu again runs PersistentManagers.addTo a second time, which makes the
        // duplicates. The two steps give the load and the removals time to finish before the
        // instances are compared.
        run.world.scenes.load("menu");
        run.world.step();
        run.world.step();
        Assert.Same(gm, GameManager.Instance);
        Assert.Same(settings, SettingsManager.Instance);
        Assert.Same(sound, SoundManager.Instance);
        Assert.Same(pools, Pools.Instance);
        Assert.Single(run.world.findAllOfType<GameManager>());
        Assert.Single(run.world.findAllOfType<SettingsManager>());
    }

    [Fact]
    public void a_first_launch_starts_the_tutorial_on_the_first_frame_and_a_later_one_does_not()
    {
        using var run = new CoreRun();
        // The launch check asks for the tutorial in the first frame, and the second step lets the
        // loaded scene become the active one.
        run.world.step();
        run.world.step();
        Assert.Equal("level_00", run.world.scenes.active!.name);
        Assert.Equal(
            (GameManager.gameMode.arcade, 0, GameManager.levelDifficulties.medium),
            (run.gm.currentGameMode, run.gm.currentLevelNumber, run.gm.currentLevelDifficulty)
        );

        // The launch flag survives the restart because the folder is the same. In the new run the
        // check does take place, as hasCheckedForTutorial shows, but the menu stays active.
        run.gm.CompletedTutorial();
        run.restart();
        Assert.True(Prefs.getBool(GameManager.previouslyLaunchedKey));
        run.world.run(3);
        Assert.True(run.gm.hasCheckedForTutorial);
        Assert.Equal("menu", run.world.scenes.active!.name);
    }

    [Fact]
    public void a_lost_launch_flag_reads_the_save_before_the_tutorial_so_its_end_keeps_the_progress()
    {
        using var run = new CoreRun();
        // No frame runs before this save, so the launch check has not happened yet. The next start
        // then finds a save file with progress but no launch flag.
        run.gm.loadSettings(1);
        run.gm.totalCoinsCollected = 7777;
        run.gm.allLevelAchievements[9].StarsAchieved = 3;
        run.gm.SaveUsingFile();

        run.restart();
        run.world.step();
        Assert.Equal(7777, run.gm.totalCoinsCollected);
        // These two lines stand in for the end of the tutorial, which saves the whole state. Had
        // the first frame not read the file, this save would write a new game's values over the
        // 7777 coins and the three stars.
        run.gm.hasPlayedTutorial = true;
        run.gm.saveSettings(1);
        run.restart();
        run.gm.loadSettings(1);
        Assert.Equal(7777, run.gm.totalCoinsCollected);
        Assert.Equal(3, run.gm.allLevelAchievements[9].StarsAchieved);
    }

    [Fact]
    public void the_shipped_new_game_is_playable()
    {
        using var run = new CoreRun();
        var gm = run.gm;
        // Index 0 of the level arrays is the tutorial, so 31 rows make 30 numbered levels,
        // matching the 30 distinct leaderboard ids below. The 10 endless ids are five maps in two
        // difficulties.
        Assert.Equal(
            (31, 6, 5),
            (gm.allLevelAchievements.Length, gm.allMapUnlocks.Length, gm.allEndlessAchievements.Length)
        );
        Assert.Equal(
            (31, 6, 6),
            (gm.allLevelSettings.Length, gm.allMapSettings.Length, gm.allMapOverrideUnlocks.Length)
        );
        Assert.Equal(
            (5, 5, 3, 3, 3, 3, 6),
            (
                gm.allWeaponSettings.Length,
                gm.allWeaponUnlocks.Length,
                gm.allPowerupSettings.Length,
                gm.allPowerupUnlocks.Length,
                gm.allArmorSettings.Length,
                gm.allArmorUnlocks.Length,
                gm.customCtrls.Length
            )
        );
        Assert.Equal(
            (30, 10),
            (gm.levelLeaderboardIds.Distinct().Count(), gm.endlessLeaderboardIds.Distinct().Count())
        );
        Assert.Equal((1f, 1f), (gm.soundSFXMultiplier, gm.musicMultiplier));
        Assert.Equal(
            (Key.a, Key.d, Key.rightShift, Key.space, Key.slash),
            (
                gm.customCtrls[0].key,
                gm.customCtrls[1].key,
                gm.customCtrls[2].key,
                gm.customCtrls[3].key,
                gm.customCtrls[5].key
            )
        );
        Assert.Equal([1, 0, 0, 0, 0], gm.allWeaponUnlocks.Select(w => w.currentLevel));
        Assert.Equal([1, 0, 0], gm.allPowerupUnlocks.Select(p => p.currentLevel));
        // The upgrade type of weapon i is the enum value i + 1, so the order of the weapon array
        // and the numbers of the enum must change together.
        Assert.Equal(
            Enumerable.Range(1, 5).Select(i => (GameManager.upgradeables)i),
            gm.allWeaponUnlocks.Select(w => w.upgradeType)
        );
        Assert.All(gm.allMapOverrideUnlocks, Assert.True);
        // Only the tutorial and level 1 are open in a new game.
        Assert.Equal(Enumerable.Range(0, 31).Select(n => n <= 1), gm.allLevelAchievements.Select(l => l.Unlocked));
        // The tutorial's record holds three stars while the total is 0, because row 0 is left out
        // of the sum.
        Assert.Equal(3, gm.allLevelAchievements[0].StarsAchieved);
        Assert.Equal(0, gm.getTotalStarsEarned());
        Assert.Equal(gm.zovadNormalWalkSpeed, run.settings.zovadWalkingSpeed);
        // The starting purse must hold something yet stay below the lowest first price of any
        // weapon or powerup. InRange includes both ends, hence the minus one.
        var cheapest = gm
            .allWeaponSettings.Concat<object>(gm.allPowerupSettings)
            .Min(r => r is WeaponSettings w ? w.prices[0] : ((PowerupSettings)r).prices[0]);
        Assert.InRange(gm.totalCoinsCollected, 1, cheapest - 1);
        Assert.All(
            gm.allLevelSettings.Skip(1),
            l => Assert.True(l.starScores[0] < l.starScores[1] && l.starScores[1] < l.starScores[2])
        );
        // A game's level rows are its own: changing one leaves the designer's table as it is.
        var designed = CampaignTable.levels[6].unlockLevelAt;
        gm.allLevelSettings[6].unlockLevelAt = designed + 100;
        // The star scores are an array inside the row, so copying only the row would leave them
        // shared with the table. This write checks that the array is copied too.
        gm.allLevelSettings[6].starScores[0] = -1;
        Assert.Equal(designed, CampaignTable.levels[6].unlockLevelAt);
        Assert.NotEqual(-1, CampaignTable.levels[6].starScores[0]);
    }

    [Fact]
    public void the_weapons_and_powerups_a_level_hands_out_are_never_hidden_by_a_boss_announcement()
    {
        using var run = new CoreRun();
        var gm = run.gm;
        // The first weapon and the first powerup are skipped because a new game already owns them.
        // Nothing is handed out inside the loop, so each level is judged against the state of a
        // new game.
        foreach (
            var unlockAt in gm
                .allWeaponSettings.Skip(1)
                .Select(w => w.unlocksAtLevel)
                .Concat(gm.allPowerupSettings.Skip(1).Select(p => p.unlocksAtLevel))
        )
        {
            gm.currentLevelNumber = unlockAt;
            Assert.NotEqual(GameManager.upgradeables.bossFight, gm.getCurrentLevelUnlock());
            Assert.NotEqual(GameManager.upgradeables.none, gm.currentLevelUnlock);
        }
    }

    [Fact]
    public void names_and_leaderboard_keys()
    {
        using var run = new CoreRun();
        var gm = run.gm;
        gm.currentLevelNumber = 7;
        Assert.Equal("level_07", gm.getCurrentLevelName());
        // Board ids start at level 1, so level 7 uses index 6, and the tutorial has no board and
        // answers with an empty string.
        Assert.Equal(BoardIds.levels[6], gm.getCurrentLevelAndroidLeaderboardID());
        gm.currentLevelNumber = 0;
        Assert.Equal("", gm.getCurrentLevelAndroidLeaderboardID());
        gm.currentMapNumber = 3;
        gm.currentLevelDifficulty = GameManager.levelDifficulties.easy;
        Assert.Equal("map_03_regular_single", gm.getEndlessLeaderboardMapName());
        // The endless ids list five regular boards and then five hard ones: map 3 is at index 2
        // for easy and at 2 + 5 = 7 for hard. Two-player games have a map name but no id.
        Assert.Equal(BoardIds.endless[2], gm.getEndlessLeaderboardAndroidID());
        gm.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        Assert.Equal(BoardIds.endless[7], gm.getEndlessLeaderboardAndroidID());
        gm.currentPlayers = GameManager.players.twoPlayer;
        Assert.Equal("map_03_hard_multi", gm.getEndlessLeaderboardMapName());
        Assert.Equal("", gm.getEndlessLeaderboardAndroidID());
        Assert.Equal("Reactor Core", gm.getMapName(2));
    }

    [Theory]
    [InlineData(0, GameManager.levelDifficulties.easy, 8)]
    [InlineData(1, GameManager.levelDifficulties.medium, 4)]
    [InlineData(2, GameManager.levelDifficulties.hard, 1)]
    [InlineData(5, GameManager.levelDifficulties.easy, 3)]
    public void the_difficulty_choice_sets_the_tanks_and_saves(
        int index,
        GameManager.levelDifficulties expected,
        int tanks
    )
    {
        using var run = new CoreRun();
        run.gm.loadSettings(1);
        // The starting 3 differs from the 8, 4 and 1 that the choices set, so the case with index
        // 5 shows that an index outside the list selects easy and leaves the tanks alone.
        run.gm.totalHealthTanks = 3;
        run.gm.updateDifficulty(index);
        Assert.Equal((expected, tanks), (run.gm.currentLevelDifficulty, run.gm.totalHealthTanks));
        // The difficulty is stored by its name, and the file is read without an explicit save, so
        // updateDifficulty must have written it.
        Assert.Equal(expected.ToString(), run.savedValues().getString("currentLevelDifficulty"));
    }

    [Fact]
    public void coins_and_friends()
    {
        using var run = new CoreRun();
        var gm = run.gm;
        gm.totalCoinsCollected = 1200;
        gm.updateTotalCoins(-500);
        Assert.Equal(700, gm.totalCoinsCollected);
        // Adding a name twice must not need two removals, and names differ by case, so removing
        // "Kai" leaves just "kai".
        gm.addFriend("Kai");
        gm.addFriend("Kai");
        gm.addFriend("kai");
        gm.removeFriend("Kai");
        Assert.Equal(["kai"], gm.allFriends);
    }
}
