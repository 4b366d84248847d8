/*
 * Loads shipped arenas one at a time into a fresh world and checks the scenery that enemies depend
 * on: a zone for floaters between floor and roof, and a floor on which gore bursts. The world is
 * shared static state, so it is reset before the test and again in the finally block, even when an
 * assertion fails.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Content;

/// <summary>The arenas the game ships hold what the enemies look for by name and tag.</summary>
public class EnemySceneryTests
{
    [Theory]
    [InlineData("level_00")]
    [InlineData("level_01")]
    [InlineData("map_01")]
    public void gore_thrown_in_a_shipped_arena_splats_on_its_floor_and_floaters_have_a_zone_inside_it(string sceneName)
    {
        var world = World.reset(11);
        try
        {
            // Watching starts before registration, so a warning from set-up, loading or play fails
            // the test.
            using var log = new LogWatch();
            GameContent.registerScenes(world.scenes, dev: false);
            Localisation.use(Plorv.Content.Text.GameTexts.load());
            EnemyTemplates.registerIn(world.pools);
            ScenePreparation.prepare(world, sceneName);
            world.scenes.loadNow(sceneName);
            world.step();

            var zone = world.find("ZoneForFloatingEnemies")!.get<Collider>()!.bounds;
            Assert.InRange(zone.min.Y, LevelScenes.floorTop + 1, LevelScenes.roofBottom - 1);
            // Y grows upwards: the zone must be at least 100 units tall and still end below the
            // roof.
            Assert.InRange(zone.max.Y, zone.min.Y + 100, LevelScenes.roofBottom - 1);

            world.pools[Pools.effects].spawn("gore_Enemy_BouncingBlob", new Vector3(0, 300, 54));
            var splats = 0;
            for (var i = 0; i < 240; i++)
            {
                world.step();
                // A splat is counted again in each frame it shows, so the sum tells only whether
                // one happened near the floor.
                splats += world
                    .pools[Pools.effects]
                    .spawnedCopies.Count(e =>
                        e.name.StartsWith("chunk_")
                        && e.getInChildren<SpriteAnimator>() is { clipName: "MeatExplode" }
                        && MathF.Abs(e.position.Y - LevelScenes.floorTop) < 5
                    );
            }
            Assert.True(splats > 0, "no chunk splatted on the floor");
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }
}
