/*
 * Runs EndlessWaves_old in a small hand-built scene and pins when it calls its intervals and which
 * portals each call collects. The start method builds and loads the scene, calls steps the world
 * and records the script's public state, and the tests compare those records with fixed numbers.
 * World.reset replaces the world that the code under test runs in, so both tests reset it once
 * more in a finally block, even when an assertion fails.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

/// <summary>The older interval script, run in a bare scene that holds it: two portals, a level file of one wave of four
/// intervals, the introduction done.</summary>
public class IntervalWaveScriptTests
{
    const string levelFile = """
        <level>
          <wave>
            <a><o portals="1"/></a>
            <b><o portals="2"/></b>
            <c><o portals="1, 2"/></c>
            <d><o portals="3"/></d>
          </wave>
          <wave><a><o portals="2"/></a></wave>
        </level>
        """;

    /// <summary>
    /// The scene callback creates the script, so built stays null until the scene has been built;
    /// the null-forgiving return relies on loadNow having done that.
    /// </summary>
    static (World world, EndlessWaves_old script) start(ulong seed)
    {
        var world = World.reset(seed);
        EndlessWaves_old? built = null;
        world.scenes.register(
            "interval_test",
            scene =>
            {
                foreach (var id in new[] { 1, 2 })
                {
                    var portal = scene.add(new Entity("portal_" + id, new PortalSpawner()) { tag = "wallPortal" });
                    var spawner = portal.get<PortalSpawner>()!;
                    spawner.alertCircle = portal.addChild("alertCircle");
                    spawner.alertCircle.setActive(false);
                }
                scene.add(
                    new Entity(
                        "_LevelManager",
                        new LevelManager
                        {
                            currentLevelMode = LevelManager.levelModes.endless,
                            introIsDone = true,
                            randomSeedOffset = 4,
                        }
                    )
                );
                built = new EndlessWaves_old { allLevelXMLs = [new TextAsset("waves/old.xml", levelFile)] };
                scene.add(new Entity("waves", built));
            }
        );
        ScenePreparation.prepare(world, "interval_test");
        world.scenes.loadNow("interval_test");
        return (world, built!);
    }

    /// <summary>The wave clock at each interval call, and the portals each call collected.</summary>
    static List<(float at, string portals)> calls(World world, EndlessWaves_old script, float seconds)
    {
        var seen = new List<(float, string)>();
        var last = script.lastCalledPortals;
        // Sixty steps make one second of game time, so a run of 40 seconds takes 2400 steps.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            world.step();
            // A call shows as a new list object, whatever the list holds. Comparing contents would
            // miss an interval that collects the same portals as the one before it.
            if (!ReferenceEquals(last, script.lastCalledPortals))
            {
                last = script.lastCalledPortals;
                seen.Add((script.currentWaveTimer, string.Join(",", last.Select(p => p.name))));
            }
        }
        return seen;
    }

    [Fact]
    public void four_intervals_come_at_the_first_tick_then_at_10_18_and_24_seconds_and_the_script_stays_in_its_wave()
    {
        using var log = new LogWatch();
        var (world, script) = start(1);
        try
        {
            var seen = calls(world, script, 40);
            Assert.Equal(4, seen.Count);
            // The gaps shrink from 10 to 8 to 6 seconds, giving 0, 10, 18 and 24. The slack of
            // 0.05 is three steps.
            Assert.InRange(seen[0].at, 0, 0.05f);
            Assert.InRange(seen[1].at, 10, 10.05f);
            Assert.InRange(seen[2].at, 18, 18.05f);
            Assert.InRange(seen[3].at, 24, 24.05f);
            Assert.Empty(script.allAvaiableIntervalIndexes);
            Assert.Equal(0, script.currentWaveIndex);
            // No portal 3 exists: that interval collects nothing and nothing is ordered from any portal.
            Assert.Contains(seen, s => s.portals == "");
            Assert.All(world.findAllOfType<PortalSpawner>(), p => Assert.Equal("", p.enemyToSpawnString));

            // The second wave of the level file holds a single interval, hence one index left to
            // draw.
            script.turnPauseOff();
            Assert.Equal(1, script.currentWaveIndex);
            Assert.Equal(10, script.nextIntervalSpawnTime);
            Assert.Single(script.allAvaiableIntervalIndexes);
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }

    [Fact]
    public void the_same_seed_offset_draws_the_same_intervals_in_the_same_order()
    {
        // The two runs differ in world seed but share randomSeedOffset 4, so equal strings show
        // that the draw follows the offset. Thirty seconds is enough to take in the fourth call at
        // 24.
        string order(ulong seed)
        {
            var (world, script) = start(seed);
            try
            {
                return string.Join(";", calls(world, script, 30).Select(c => c.portals));
            }
            finally
            {
                World.reset();
            }
        }
        Assert.Equal(order(1), order(77));
    }
}
