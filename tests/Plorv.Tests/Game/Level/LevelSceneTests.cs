/*
 * Loads campaign levels by scene name into a fresh world and plays them on simulated time, so that
 * the level's own wave data and scene objects are tested with the managers that run them.
 * loadLevel hands back the LevelManager and WaveManager singletons after one step; the tests then
 * start the level, set the countdown flag and let seconds pass. The world is shared static state,
 * so both tests reset it before loading and again in a finally block, even when an assertion
 * fails.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

public class LevelSceneTests
{
    /// <summary>Loads a campaign level as the game does and steps it once.</summary>
    static (LevelManager level, WaveManager waves) loadLevel(World world, string scene)
    {
        // The scenes and enemy templates are registered before loading, because the level and its
        // enemies are asked for by name. The single step at the end gives the loaded objects a
        // frame before the tests look at them.
        GameContent.registerScenes(world.scenes, dev: false);
        Localisation.use(Plorv.Content.Text.GameTexts.load());
        EnemyTemplates.registerIn(world.pools);
        ScenePreparation.prepare(world, scene);
        world.scenes.loadNow(scene);
        world.step();
        return (LevelManager.Instance!, WaveManager.Instance!);
    }

    [Fact]
    public void level_01_reads_its_wave_file_and_its_portals_send_blobs_once_the_clock_runs()
    {
        var world = World.reset(11);
        try
        {
            using var log = new LogWatch();
            var (level, waves) = loadLevel(world, "level_01");
            // These counts describe the content of level_01 itself, so adding a portal or a timed
            // wave there means changing them here.
            Assert.Equal(4, level.allPortalScripts.Count);
            Assert.Equal(7, waves.waves!.timedWaves.Count);
            Assert.Empty(waves.waves.problems);
            Assert.NotNull(level.zovadCtrlScript);
            Assert.Equal(2, level.allAlarmSprites.Length);
            Assert.All(level.allAlarmSprites, a => Assert.Equal("AlarmLights_Off", a.clipName));
            level.turnOnAlarmLights();
            Assert.All(level.allAlarmSprites, a => Assert.Equal("AlarmLights_On", a.clipName));
            level.turnOffAlarmLights();
            Assert.All(level.allAlarmSprites, a => Assert.Equal("AlarmLights_Off", a.clipName));

            level.startLevel();
            // A hero who stands in the worms' spit and lives, so that nothing ends the level.
            level.zovadCtrlScript!.forceInvincibility = true;
            // Starting the level is not enough: with the countdown unfinished, three seconds bring
            // no blob.
            world.runSeconds(3);
            Assert.Empty(world.findAllOfType<Enemy_BouncingBlob_Base>());

            NotificationManager.Instance!.countDownHasFinished = true;
            world.runSeconds(12);
            Assert.Equal(2, waves.currentTimedWaveIndex);
            Assert.NotEmpty(world.findAllOfType<Enemy_BouncingBlob_Base>());
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }

    [Fact]
    public void two_worms_left_alone_in_the_lift_shaft_of_level_11_bring_blobs_to_charge_the_powerup_ring_on()
    {
        var world = World.reset(11);
        try
        {
            using var log = new LogWatch();
            var (level, waves) = loadLevel(world, "level_11");
            level.startLevel();
            // A hero who stands in the worms' spit and lives, so that nothing ends the level.
            level.zovadCtrlScript!.forceInvincibility = true;
            // Every timed wave is out and its blobs are gone: only a worm from each floor hatch is left.
            waves.currentTimedWaveIndex = waves.waves!.timedWaves.Count;
            // With the index at the number of waves and the last wave marked as spawned, blobs
            // that turn up later cannot come from the timed list.
            waves.lastWaveSpawned = true;
            NotificationManager.Instance!.countDownHasFinished = true;
            world.step();
            foreach (var hatch in level.allPortalScripts.Where(p => p.name.StartsWith("floorPortal")))
                hatch.initialize(1, 0, 1, 0, "Enemy_Worm", 1, "none", 1, false);
            // Six seconds let both worms come out, and the missing blobs show that the extra wave
            // has not been called yet.
            world.runSeconds(6);
            Assert.Equal(["Enemy_Worm", "Enemy_Worm"], world.pools[Pools.enemies].spawnedCopies.Select(e => e.name));
            Assert.Empty(world.findAllOfType<Enemy_BouncingBlob_Base>());

            // The wait adds the delay before the first check, one full check interval and three
            // seconds for the blobs to leave their portals.
            world.runSeconds(level.initTimeBeforeExtraWaveCheck + level.checkForExtraWaveEveryNth + 3);
            Assert.Equal(2, world.findAllOfType<EnemyMain_Settings_Worm>().Count);
            Assert.NotEmpty(world.findAllOfType<Enemy_BouncingBlob_Base>());
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }
}
