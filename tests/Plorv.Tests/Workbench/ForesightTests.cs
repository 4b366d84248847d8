using System.Numerics;
using Plorv.Engine;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

/// <summary>The bot's look ahead, from hand-made sights: a hero on the floor at x 0 and one blob, seen three times a
/// fifth of a second apart.</summary>
public class ForesightTests
{
    const float walkSpeed = 650,
        reaction = 0.2f;

    static readonly Vector2 blobHalf = new(33, 33);

    /// <summary>The blob at its three sights, oldest first; the foresight is taken from the newest.</summary>
    static Foresight looking(Vector2[] blobAt, IReadOnlyList<Sight.Thing>? ledges = null)
    {
        var blob = new Entity("blob");
        Sight sight(int i) =>
            new(12 * i, Vector2.Zero, [new Sight.Thing(blob, blobAt[i], blobHalf)], [], []) { ledges = ledges ?? [] };
        return new Foresight(sight(2), sight(1), sight(0), 0, walkSpeed, reaction);
    }

    static Foresight.Plan standingAt(float x) => new([.. Enumerable.Repeat(x, 31)], x);

    [Fact]
    public void a_blob_rising_into_the_underside_of_a_platform_is_seen_coming_back_down_on_the_hero()
    {
        // Rising at 600 a second under a ledge whose underside is at 450: without the ledge it never comes down.
        Vector2[] rising = [new(0, 60), new(0, 180), new(0, 300)];
        var ledge = new Sight.Thing(new Entity("ledge"), new(0, 470), new(200, 20));

        var open = looking(rising).danger(standingAt(0));
        var roofed = looking(rising, [ledge]).danger(standingAt(0));

        Assert.Equal(0, open);
        Assert.True(roofed > 1, $"danger under the ledge {roofed}");
        Assert.Equal(0, looking(rising, [ledge]).danger(standingAt(600)));
    }

    [Fact]
    public void an_armed_hero_heads_under_a_blob_to_shoot_it_and_one_who_never_fires_keeps_his_place()
    {
        // A blob hanging high over x 600, out of reach of any touch.
        Vector2[] hanging = [new(600, 900), new(600, 900), new(600, 900)];

        var (armed, _) = looking(hanging).best(-1150, 1150, null, 3);
        var (unarmed, _) = looking(hanging).best(-1150, 1150, null, 3, firing: false);

        Assert.InRange(armed.x[^1], 500, 700);
        Assert.InRange(unarmed.x[^1], -100, 100);
    }

    [Fact]
    public void a_giant_gets_a_wide_berth_but_a_hopper_on_its_beat_only_the_plain_margin()
    {
        // A giant resting on the floor at x 0, its outline 200 either side: the hero 290 away is clear of its outline
        // and the margin, but inside the berth a giant's landing earns.
        var giant = new Entity("giant");
        var half = new Vector2(200, 200);
        Vector2 at = new(0, 200);
        Foresight looking(bool hops)
        {
            IReadOnlyList<Sight.Hop> beat = hops ? [new Sight.Hop(giant, 24, 200, 1.2f, 500)] : [];
            Sight sight(int i) => new(12 * i, Vector2.Zero, [new Sight.Thing(giant, at, half)], [], []) { hops = beat };
            return new Foresight(sight(2), sight(1), sight(0), 0, walkSpeed, reaction);
        }

        Assert.True(looking(hops: false).danger(standingAt(290)) > 1);
        Assert.Equal(0, looking(hops: true).danger(standingAt(290)));
        Assert.True(looking(hops: true).danger(standingAt(150)) > 1);
    }
}
