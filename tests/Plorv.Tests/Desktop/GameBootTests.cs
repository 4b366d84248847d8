/*
 * Boots the game through GameBoot.launch without a window and checks what it sets up around the
 * first frames: the data folder, the log file, the managers and the scene. Most launches use
 * keyTest settings with a temporary folder, so the player's own data is not touched. A launch is
 * disposed before the next begins, which matters because the log file is handed on between runs
 * and GameManager.Instance is static.
 */
using Plorv.Content;
using Plorv.Content.DevTools;
using Plorv.Game;

namespace Plorv.Tests.Desktop;

public class GameBootTests
{
    /// <summary>
    /// No seed is given, so the default of 1 applies, as the log's opening line shows below.
    /// </summary>
    static LaunchSettings keyTest(string dataDir) =>
        new()
        {
            scene = DevScenes.keyTest,
            dataDir = dataDir,
            dev = true,
        };

    [Fact]
    public void an_unwritable_data_folder_still_plays_and_says_once_that_progress_is_not_saved()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.file("a-file"), "");
        // A path beneath an ordinary file cannot become a folder, whatever rights the user has, so
        // this fails more dependably than a read-only folder.
        var unwritable = Path.Combine(temp.file("a-file"), "data");
        // Must be listening before the launch, since the warning is logged during it.
        using var log = new LogWatch();

        using var launch = GameBoot.launch(keyTest(unwritable));
        launch.world.run(120);

        Assert.False(launch.data.writable);
        Assert.Null(launch.logFile);
        // Assert.Single also proves the "once": 120 frames later there is still just one warning.
        Assert.StartsWith("Progress is not being saved:", Assert.Single(log.warnings));
        Assert.Equal([GameBoot.notSavingNotice(launch.data.path)], launch.notices);
        Assert.Equal(DevScenes.keyTest, launch.world.scenes.active?.name);
        Assert.Equal(120, launch.world.clock.frameCount);
    }

    [Fact]
    public void a_writable_data_folder_keeps_this_runs_warnings_and_errors_and_the_last_runs_file()
    {
        using var temp = new TempFolder();
        using var log = new LogWatch();

        // Ends before the second launch, which moves this run's file to the previous name and
        // begins a new one.
        using (var first = GameBoot.launch(keyTest(temp.path)))
            Log.error("first run broke");
        using (var second = GameBoot.launch(keyTest(temp.path)))
        {
            Log.info("chatter");
            Log.warning("second run wobbled");
            Assert.True(second.data.writable);
            Assert.Empty(second.notices);
        }

        var current = File.ReadAllText(temp.file(LogFile.fileName));
        Assert.Contains($"Plorv started in {DevScenes.keyTest} with --seed 1 --dev", current);
        Assert.Contains("warning: second run wobbled", current);
        Assert.DoesNotContain("chatter", current);
        Assert.Contains("error: first run broke", File.ReadAllText(temp.file(LogFile.previousFileName)));
        // The watch counts errors with warnings: one of each was logged, and neither launch added
        // its own.
        Assert.Equal(2, log.warnings.Count);
    }

    [Fact]
    public void a_start_in_a_named_scene_brings_the_managers_with_the_tutorial_settled_and_the_first_scene_does_not()
    {
        using var temp = new TempFolder();

        using (GameBoot.launch(keyTest(temp.path)))
            Assert.True(GameManager.Instance?.hasCheckedForTutorial);
        // A null scene means the game's usual first scene.
        using (var plain = GameBoot.launch(keyTest(temp.path) with { scene = null }))
        {
            // Also shows that the manager of the launch before is gone, as the instance is static.
            Assert.Null(GameManager.Instance);
            // The portals spawn enemies by name, however the game was started.
            Assert.All(EnemyTemplates.all, t => Assert.Same(t, plain.world.pools.template(t.name)));
        }
    }

    [Fact]
    public void a_scene_start_runs_its_preparation_and_a_missing_scene_lists_the_valid_ones()
    {
        using var temp = new TempFolder();
        var setups = new SceneSetups();
        var ran = new List<string>();
        setups.add("level_12", s => ran.Add("level twelve " + s.scene));
        setups.add("menu", s => ran.Add("menu"));

        // "level_07" has no preparation, so find gives null and nothing runs. "level_1" is only
        // the beginning of a registered name and must not match it.
        foreach (var scene in new[] { "level_07", "level_12", "level_1" })
            setups
                .find(scene)
                ?.Invoke(new SceneStart(World.reset(), scene, DataFolder.open(temp.path), keyTest(temp.path)));

        Assert.Equal(["level twelve level_12"], ran);
        var missing = Assert.Throws<UnknownSceneException>(() =>
            GameBoot.launch(keyTest(temp.path) with { scene = "nowhere" })
        );
        // keyTest is listed because these settings have dev on.
        Assert.Contains(DevScenes.keyTest, missing.validScenes);
    }
}
