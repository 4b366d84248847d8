/*
 * Checks the two ways of starting somewhere other than the beginning. ScenePreparation.prepare
 * sets up the managers and the game mode from a scene name in an existing world, and
 * GameBoot.launch builds the whole game from LaunchSettings. Both are judged by the active scene
 * and by the GameManager state after a few frames.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class ScenePreparationTests
{
    [Fact]
    public void a_start_straight_in_a_level_has_the_managers_the_save_and_the_level_and_no_tutorial()
    {
        using var run = new CoreRun();
        run.gm.loadSettings(1);
        run.gm.totalCoinsCollected = 2468;
        run.gm.SaveUsingFile();

        var world = run.restart(withManagers: false);
        Assert.Null(GameManager.Instance);
        ScenePreparation.prepare(world, "level_07");
        // Loads a different level from the one prepared, which shows that the mode and level
        // number 7 come from the name given to prepare, not from the active scene.
        world.scenes.loadNow("level_05");
        world.run(3);

        var gm = GameManager.Instance!;
        Assert.NotNull(SettingsManager.Instance);
        Assert.NotNull(SoundManager.Instance);
        Assert.NotNull(ZendraControlsManager.Instance);
        Assert.Equal(
            (GameManager.gameMode.arcade, 7, 2),
            (gm.currentGameMode, gm.currentLevelNumber, gm.currentMapNumber)
        );
        Assert.Equal(2468, gm.totalCoinsCollected);
        Assert.Equal("level_05", world.scenes.active!.name);
        Assert.Equal(gm.zovadNormalWalkSpeed, SettingsManager.Instance!.zovadWalkingSpeed);

        // A second prepare changes the mode on the manager that is already there; a second
        // GameManager would fail the count below.
        ScenePreparation.prepare(world, "map_03");
        Assert.Equal((GameManager.gameMode.endless, 3), (gm.currentGameMode, gm.currentMapNumber));
        Assert.Single(world.findAllOfType<GameManager>());
    }

    [Fact]
    public void the_launch_in_the_interlude_scene_brings_up_the_managers_on_the_players_folder_given()
    {
        // Declared before the launch because using variables are disposed in reverse order: the
        // game shuts down while its data folder still exists.
        using var folder = new TempFolder();
        using var log = new LogWatch();
        using var launch = GameBoot.launch(
            new LaunchSettings
            {
                scene = CoreScenes.interlude,
                dataDir = folder.path,
                keepLogFile = false,
            }
        );
        launch.world.run(2);
        Assert.Equal(CoreScenes.interlude, launch.world.scenes.active!.name);
        Assert.True(GameManager.Instance!.hasCheckedForTutorial);
        Assert.Equal(folder.path, launch.world.storage.dataFolder);
        Assert.Empty(log.warnings);
    }

    [Fact]
    public void a_launch_that_names_the_splash_is_a_plain_start_and_keeps_the_first_launch_tutorial()
    {
        bool checkedForTutorial(string? scene)
        {
            using var folder = new TempFolder();
            using var launch = GameBoot.launch(
                new LaunchSettings
                {
                    scene = scene,
                    dataDir = folder.path,
                    keepLogFile = false,
                }
            );
            launch.world.run(2);
            Assert.Equal(GameContent.firstScene, launch.world.scenes.active!.name);
            // A missing manager counts as not checked, because null == true is false.
            return GameManager.Instance?.hasCheckedForTutorial == true;
        }

        Assert.False(checkedForTutorial(null));
        Assert.False(checkedForTutorial(GameContent.firstScene));
    }
}
