using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

public class HopWatchTests
{
    /// <summary>The walking boss's middle as the bot sees it at 60 frames a second: physics steps at 50, and through
    /// each hop its gravity grows, from 1200 at the landing by 2 % a step. It hangs still through the frames in
    /// <paramref name="frozen"/>.</summary>
    const float landed = 210;

    static List<float> hopping(int frames, Range frozen = default)
    {
        var heights = new List<float>();
        float y = 700,
            speed = 0,
            gravity = -1200;
        var steps = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            var still = frame >= frozen.Start.Value && frame < frozen.End.Value;
            for (; steps < (int)(frame / 60f / 0.02f); steps++)
            {
                if (still)
                    continue;
                gravity *= 1.02f;
                speed += 0.02f * gravity;
                y += speed * 0.02f;
                if (y < landed)
                    (y, speed, gravity) = (landed, 1200, -1200);
            }
            heights.Add(y);
        }
        return heights;
    }

    static Sight.Hop? watch(Entity boss, List<float> heights, int upTo)
    {
        Sight.Hop? hop = null;
        for (var frame = 0; frame < upTo; frame++)
            hop = HopWatch.see(boss, heights[frame], frame);
        return hop;
    }

    [Fact]
    public void after_a_few_hops_the_beat_foretells_the_next_hop_and_when_it_is_low()
    {
        var heights = hopping(600);
        var boss = new Entity("boss");
        Assert.Null(watch(boss, heights, 20));

        var hop = watch(boss, heights, 400)!.Value;

        Assert.InRange(hop.seconds, 1.05f, 1.3f);
        Assert.InRange(hop.height, 380, 460);
        for (var ahead = 0; ahead < 90; ahead += 5)
        {
            var seen = heights[399 + ahead];
            Assert.InRange(hop.heightAt(399, ahead / 60f, landed), seen - 60, seen + 60);
            // Low means under the hero's head, 200 over the landing, with the times the pilot leaves it before and after a landing.
            if (seen < landed + 200)
                Assert.True(hop.lowAt(399, ahead / 60f, 0.3f, 0.22f), $"{ahead} frames on, it is low");
        }
    }

    [Fact]
    public void a_boss_held_still_keeps_its_beat_where_it_stopped()
    {
        var heights = hopping(700, 300..420);
        var boss = new Entity("boss");

        var hop = watch(boss, heights, 460)!.Value;

        for (var ahead = 0; ahead < 60; ahead += 5)
        {
            var seen = heights[459 + ahead];
            Assert.InRange(hop.heightAt(459, ahead / 60f, landed), seen - 60, seen + 60);
        }
    }
}
