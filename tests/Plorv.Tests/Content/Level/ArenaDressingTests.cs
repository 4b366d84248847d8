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
        Assert.Equal(dressings.Count, dressings.Select(d => d!.art).Distinct().Count());
        var bare = dressings
            .Select(d => d!.art)
            .Where(path =>
            {
                var library = SpriteLibrary.load(path, pixelsPerUnit: 0.1f);
                return !library.has(ArenaDressing.back) && !library.has(ArenaDressing.front);
            });
        Assert.Empty(bare);
    }

    /// <summary>Level 4 has no lava; level 24 has three falls.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(24)]
    public void a_level_scene_hangs_its_dressing_and_flowing_lava_on_the_far_layer_in_its_mood(int number)
    {
        var world = World.reset(3);
        try
        {
            using var log = new LogWatch();
            GameContent.registerScenes(world.scenes, dev: false);
            Localisation.use(Plorv.Content.Text.GameTexts.load());
            EnemyTemplates.registerIn(world.pools);
            WeaponPools.register(world.pools);
            var layout = LevelScenes.all[number - 1];
            ScenePreparation.prepare(world, layout.sceneName);
            world.scenes.loadNow(layout.sceneName);
            world.step();

            var far = world.find("backDetail")!;
            var parts = far.children.Where(c => c.name is ArenaDressing.back or ArenaDressing.front).ToList();
            Assert.NotEmpty(parts);
            Assert.All(parts, p => Assert.Equal(layout.dressing!.mood, p.get<SpriteRenderer>()!.color));
            Assert.Equal(layout.dressing!.mood, world.find("backWall")!.get<SpriteRenderer>()!.color);
            Assert.Contains(far, world.findOfType<CameraBehaviour>()!.bgList);
            var falls = far.children.Where(c => c.name == "lavaFall").ToList();
            Assert.Equal(layout.dressing.lavaFalls.Select(f => f.x), falls.Select(f => f.localPosition.X));
            Assert.All(falls, f => Assert.True(f.get<SpriteAnimator>()!.isPlayingClip(LavaFalls.flow)));
            Assert.All(falls, f => Assert.Equal(layout.dressing.mood, f.get<SpriteRenderer>()!.color));
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }

    /// <summary>Sampled finely through the loop and across its wrap, a part in sight only moves, fades and grows by
    /// small steps: a glint leaps back to the top only while it is unseen, so the flow shows no seam.</summary>
    [Fact]
    public void the_lava_flow_loops_without_a_seam()
    {
        var clip = LavaFalls.art.clips.find(LavaFalls.flow)!;
        var pose = LavaFalls.art.library(pixelsPerUnit: 0.1f).pose();
        var parts = Enumerable.Range(1, 8).Select(i => $"glint{i}").Concat(["bubbleA", "bubbleB"]).ToArray();
        PartPose[] at(float time)
        {
            pose.show(clip, time);
            return [.. parts.Select(p => pose[p])];
        }
        const int steps = 2000;
        var before = at(0);
        var runs = new float[parts.Length];
        for (var step = 1; step <= steps + 10; step++)
        {
            var now = at(clip.duration * step / steps);
            for (var i = 0; i < parts.Length; i++)
            {
                var leap = Math.Abs(now[i].offset.Y - before[i].offset.Y);
                runs[i] += leap < 20 ? leap : 0;
                if (Math.Max(now[i].opacity, before[i].opacity) < 0.05f)
                    continue;
                Assert.True(leap < 20, $"{parts[i]} leaps {leap} in sight");
                Assert.InRange(now[i].opacity - before[i].opacity, -0.1f, 0.1f);
                Assert.InRange(now[i].scale.Y - before[i].scale.Y, -0.05f, 0.05f);
            }
            before = now;
        }
        Assert.All(runs.Take(8), run => Assert.InRange(run, 900, 960));
    }
}
