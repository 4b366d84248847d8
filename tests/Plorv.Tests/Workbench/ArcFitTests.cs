using System.Numerics;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

public class ArcFitTests
{
    /// <summary>A blob thrown across at 380 a second and up at 900, falling at 1750, seen every fifteenth of a second
    /// with up to 10 units of doubt either way, as a picture gives it.</summary>
    static Vector2 thrown(float t, int i) =>
        new(-600 + 380 * t + (i % 3 - 1) * 10, 300 + 900 * t - 0.5f * 1750 * t * t + (i % 2 * 2 - 1) * 10);

    [Fact]
    public void a_doubtful_arc_gives_its_speed_and_fall_far_closer_than_two_places_do()
    {
        var arc = new ArcFit();
        (Vector2 at, Sight.Motion motion, bool ownFall)? fit = null;
        const int seen = 8;
        for (var i = 0; i < seen; i++)
            fit = arc.add(i / 15f, thrown(i / 15f, i));

        var t = (seen - 1) / 15f;
        var (at, motion, ownFall) = fit!.Value;
        Assert.True(ownFall);
        Assert.InRange(motion.fall, 1400, 2100);
        Assert.InRange(motion.velocity.X, 340, 420);
        Assert.InRange(motion.velocity.Y, 900 - 1750 * t - 120, 900 - 1750 * t + 120);
        Assert.InRange(Vector2.Distance(at, new(-600 + 380 * t, 300 + 900 * t - 875 * t * t)), 0, 15);
        // Two places alone, a fifteenth of a second apart, put the speed some 300 off.
        var naive = (thrown(t, seen - 1) - thrown(t - 1 / 15f, seen - 2)) * 15;
        Assert.True(MathF.Abs(naive.Y - (900 - 1750 * (t - 1 / 30f))) > 200);
    }

    [Fact]
    public void a_bounce_starts_a_new_arc_and_a_short_arc_takes_the_usual_fall()
    {
        var arc = new ArcFit { usualFall = 1600 };
        for (var i = 0; i < 6; i++)
            arc.add(i / 15f, thrown(i / 15f, 0));
        // Kicked up by a shot: far from where the arc was leading.
        Assert.Null(arc.add(6 / 15f, new Vector2(-440, 700)));

        var next = arc.add(7 / 15f, new Vector2(-415, 760));

        Assert.NotNull(next);
        Assert.False(next.Value.ownFall);
        Assert.Equal(1600, next.Value.motion.fall);
        Assert.InRange(next.Value.motion.velocity.X, 370, 380);
    }
}
