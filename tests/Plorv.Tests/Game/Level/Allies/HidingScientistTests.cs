/*
 * Drives one hiding scientist through his states in a bare world that holds at most a floor, and
 * checks his positions, clips and pooling. The place helper resets the world, registers and loads
 * a one-object scene, spawns him and steps once; the tests then call his methods directly and step
 * the world to see what follows. The world is reached through a static reset, so each test resets
 * it again in a finally block, even when an assertion fails.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Allies;

public class HidingScientistTests
{
    /// <summary>
    /// He is spawned at height 400, well clear of the floor, and one step has already run when the
    /// caller gets him. The caller must reset the world when done.
    /// </summary>
    static (World world, HidingScientistBehaviour scientist) place(bool withFloor)
    {
        var world = World.reset(3);
        AllyTemplates.registerIn(world.pools);
        world.scenes.register(
            "hiding",
            scene =>
            {
                // The box is 100 tall and centred at -50, so its top lies at 0, the height his
                // landing is checked against.
                if (withFloor)
                    scene.add(
                        new Entity("floor", new BoxCollider { size = new(2000, 100, 1) })
                        {
                            tag = "floor",
                            localPosition = new(0, -50, 0),
                        }
                    );
            }
        );
        world.scenes.loadNow("hiding");
        var copy = world.pools[Pools.scientists].spawn(ScientistTemplate.hidingScientist, new Vector3(100, 400, 30))!;
        world.step();
        return (world, copy.get<HidingScientistBehaviour>()!);
    }

    static bool runUntil(World world, Func<bool> done, float seconds)
    {
        // Time is counted at 60 steps a second, so 4 seconds allow at most 240 steps. The
        // condition is tried before each step and once more after the last.
        for (var i = 0; i < seconds * 60 && !done(); i++)
            world.step();
        return done();
    }

    [Fact]
    public void hung_from_a_tongue_then_dropped_he_rises_for_fourteen_frames_lands_on_the_floor_and_runs_again()
    {
        var (world, scientist) = place(withFloor: true);
        try
        {
            using var log = new LogWatch();
            var tongue = new Entity("tongueEnd") { localPosition = new(100, 600, 30) };
            world.add(tongue);
            scientist.startHanging(tongue);
            world.step();
            // He hangs 180 below the tongue's end: 600 - 180 = 420.
            Assert.Equal(new Vector3(100, 420, 30), scientist.entity.position);
            Assert.Equal("Choke", scientist.animator!.clipName);

            scientist.dropScientist();
            var heights = new List<float>();
            for (var i = 0; i < 16; i++)
            {
                world.step();
                heights.Add(scientist.entity.position.Y);
            }
            // The first height is read after one step, so index 13 is the fourteenth frame.
            // Sixteen frames are sampled so that a rise which never ended would peak at index 15
            // and fail.
            var peak = heights.IndexOf(heights.Max());
            Assert.InRange(peak, 13, 14);
            Assert.True(runUntil(world, () => scientist.currentState == HidingScientistBehaviour.states.isLanded, 4));
            Assert.Equal(0, scientist.entity.position.Y, 0.01f);
            Assert.True(runUntil(world, () => scientist.currentState == HidingScientistBehaviour.states.isRunning, 2));
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }

    [Fact]
    public void set_loose_he_starts_a_little_behind_the_hero_heading_for_his_spot_and_a_kill_sends_him_home()
    {
        var (world, scientist) = place(withFloor: true);
        try
        {
            var settings = world.add(new Entity("settings", new SettingsManager())).get<SettingsManager>()!;
            settings.zovadTrans = world.add(new Entity("hero") { localPosition = new Vector3(1000, 15, 31) });
            var spot = world.add(new Entity("spot") { localPosition = new Vector3(-300, 0, 30) });
            world.step();
            var xs = new List<float>();
            // The starting X varies from call to call, so forty calls sample its spread. With the
            // hero at 1000, the nearest start must lie 50 to 150 behind him and the farthest 350
            // to 450.
            for (var i = 0; i < 40; i++)
            {
                scientist.initialze(spot);
                xs.Add(scientist.entity.position.X);
                Assert.Equal(new Vector3(-300, 0, 30), scientist.targetPos);
                Assert.Equal(HidingScientistBehaviour.states.isRunning, scientist.currentState);
            }
            Assert.InRange(xs.Min(), 550, 650);
            Assert.InRange(xs.Max(), 850, 950);
            // His depth is that of his spot, 30, and not the hero's 31.
            Assert.Equal(30, scientist.entity.position.Z);

            // A template with a name of its own lets the chunk be picked out from whatever else is
            // in the effects pool.
            scientist.meatChunkCreator = new Template("scientistChunks", () => new Entity("scientistChunks"));
            scientist.killScientist();
            world.step();
            Assert.False(world.pools[Pools.scientists].isSpawned(scientist.entity));
            var chunk = Assert.Single(world.pools[Pools.effects].spawnedCopies, e => e.name == "scientistChunks");
            Assert.Equal(scientist.entity.position, chunk.position);
        }
        finally
        {
            World.reset();
        }
    }
}
