/*
 * Registers, prepares and loads whole scenes, then counts the machine behaviours that turn up in
 * the running world. The hall test runs for over twelve simulated seconds so that timed machines
 * get to act, while the layout test needs only one step after each load. Both tests reset the
 * shared world first and again in a finally block, so a failed assertion leaves no machines behind
 * for the next test.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Machinery;

/// <summary>The machines in whole scenes: the machinery test hall with the shipped hero, and a level layout's list.</summary>
public class MachineryScenesTests
{
    [Fact]
    public void the_machinery_hall_holds_every_machine_and_runs_with_the_hero_without_a_warning()
    {
        var world = World.reset(13);
        try
        {
            // Declared inside the try block, so the log watch is disposed before the finally block
            // resets the world.
            using var log = new LogWatch();
            GameContent.registerScenes(world.scenes, dev: true);
            Localisation.use(Plorv.Content.Text.GameTexts.load());
            ScenePreparation.prepare(world, MachineryScenes.machinery);
            world.scenes.loadNow(MachineryScenes.machinery);
            // The explosion is looked for among the copies out of the pool at this moment, so the
            // check depends on its timing: 7.2 seconds in, one has to be live.
            world.runSeconds(7.2f);
            Assert.Contains(
                world.pools[Pools.enemies].spawnedCopies,
                e => e.name == VolcanoExplosionBehaviour.templateName
            );
            world.runSeconds(5);
            Assert.NotNull(LevelManager.Instance!.zovadCtrlScript);
            Assert.Single(world.findAllOfType<WallSwitchBehaviourAdvanced>());
            Assert.Single(world.findAllOfType<WallSwitchBehaviour>());
            Assert.Single(world.findAllOfType<WallStepSwitchBehaviour>());
            Assert.Single(world.findAllOfType<PlatformMover>());
            Assert.Equal(2, world.findAllOfType<FloatingPlatformBehaviour>().Count);
            Assert.Single(world.findAllOfType<AcidWallBehaviour>());
            Assert.Single(world.findAllOfType<Stomper>());
            Assert.Single(world.findAllOfType<ObstacleManager>());
            Assert.Single(world.findAllOfType<HammerController>());
            Assert.Single(world.findAllOfType<Floor_04Behaviour>());
            Assert.Single(world.findAllOfType<RobotBehaviour>());
            Assert.Equal(2, world.findAllOfType<MushRoomBulletHit>().Count);
            Assert.Equal(2, world.findAllOfType<SpawnObjsAlongRandom>().Count);
            Assert.True(world.findAllOfType<ElevatorController>().Single().isAnimated);
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }

    [Fact]
    public void a_layouts_machines_go_into_its_level_and_level_one_has_none()
    {
        var world = World.reset(14);
        try
        {
            using var log = new LogWatch();
            Localisation.use(Plorv.Content.Text.GameTexts.load());
            // The with expression copies the layout, so LevelScenes.level01 keeps its own machine
            // list and the plain scene can still show a level without machines.
            var layout = LevelScenes.level01 with { machines = [Machines.divider(300), Machines.platform(-600, 400)] };
            world.scenes.register("level_01", scene => LevelScenes.build(scene, layout));
            world.scenes.register("plain", scene => LevelScenes.build(scene, LevelScenes.level01));
            ScenePreparation.prepare(world, "level_01");
            world.scenes.loadNow("level_01");
            world.step();
            Assert.Single(world.findAllOfType<WallSwitchBehaviourAdvanced>());
            Assert.Single(world.findAllOfType<FloatingPlatformBehaviour>());

            // Loading the second scene has to remove the first one's divider too; a leftover would
            // be found by the search below.
            world.scenes.loadNow("plain");
            world.step();
            Assert.Empty(world.findAllOfType<WallSwitchBehaviourAdvanced>());
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }
}
