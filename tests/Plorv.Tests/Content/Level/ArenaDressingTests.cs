/*
 * Checks the campaign levels' dressing twice over: as data, where each level needs art that it
 * shares with no other and that contains something to draw, and in one loaded level, where the
 * pieces must hang under the far layer in the level's colour. The second test resets the shared
 * world before and after itself.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Content.Level;

/// <summary>Each campaign level is dressed in its own art and mood, and the scene shows it.</summary>
public class ArenaDressingTests
{
    [Fact]
    public void every_level_has_dressing_of_its_own_that_draws_something()
    {
        var dressings = LevelScenes.all.Select(l => l.dressing).ToList();
        Assert.All(dressings, Assert.NotNull);
        // Two levels with the same art would make the distinct count smaller than the full one.
        Assert.Equal(dressings.Count, dressings.Select(d => d!.art).Distinct().Count());
        var bare = dressings
            .Select(d => d!.art)
            .Where(path =>
            {
                var library = SpriteLibrary.load(path, pixelsPerUnit: 0.1f);
                // Either piece alone is enough; art is bare only when it has neither back nor
                // front.
                return !library.has(ArenaDressing.back) && !library.has(ArenaDressing.front);
            });
        Assert.Empty(bare);
    }

    [Fact]
    public void a_level_scene_hangs_its_dressing_on_the_far_layer_in_its_mood()
    {
        var world = World.reset(3);
        try
        {
            using var log = new LogWatch();
            GameContent.registerScenes(world.scenes, dev: false);
            Localisation.use(Plorv.Content.Text.GameTexts.load());
            EnemyTemplates.registerIn(world.pools);
            WeaponPools.register(world.pools);
            // The level's own layout gives both the scene to load and the mood to expect, so no
            // colour is repeated here.
            var layout = FloorOne.level04;
            ScenePreparation.prepare(world, layout.sceneName);
            world.scenes.loadNow(layout.sceneName);
            world.step();

            var far = world.find("backDetail")!;
            // Parts are kept by name because the layer may hold other children, and a level may
            // have just one of the two.
            var parts = far.children.Where(c => c.name is ArenaDressing.back or ArenaDressing.front).ToList();
            Assert.NotEmpty(parts);
            Assert.All(parts, p => Assert.Equal(layout.dressing!.mood, p.get<SpriteRenderer>()!.color));
            Assert.Equal(layout.dressing!.mood, world.find("backWall")!.get<SpriteRenderer>()!.color);
            Assert.Contains(far, world.findOfType<CameraBehaviour>()!.bgList);
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }
}
