/*
 * Checks the easing functions and keyed curves by their values at chosen points, then uses a curve
 * as the ease of a running tween. Easing.evaluate maps progress to a factor that starts at 0 and
 * ends at 1, while a Curve maps a time to a value through its keys. Comparisons given a last
 * argument of 3 or 4 round to that many decimals, which absorbs float error.
 */
namespace Plorv.Tests.Engine.Tweens;

public class EasingAndCurveTests
{
    [Fact]
    public void every_ease_starts_at_zero_ends_at_one_and_clamps_its_progress()
    {
        // Walks the whole enum, so a newly added ease is held to the same rule without a change
        // here.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.evaluate(ease, 0f), 4);
            Assert.Equal(1f, Easing.evaluate(ease, 1f), 4);
            Assert.Equal(1f, Easing.evaluate(ease, 1.5f), 4);
            Assert.Equal(0f, Easing.evaluate(ease, -1f), 4);
        }
    }

    /// <summary>
    /// The expected values follow from the formulas: outQuart at 0.5 is 1 - 0.5^4 = 0.9375, inExpo
    /// at 0.9 is 2^-1, outSine at a third is sin 30°, and outBounce at 1/2.75 is its first touch of
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.linear, 0.5f, 0.5f)]
    [InlineData(Ease.inQuad, 0.5f, 0.25f)]
    [InlineData(Ease.outQuad, 0.5f, 0.75f)]
    [InlineData(Ease.inCubic, 0.5f, 0.125f)]
    [InlineData(Ease.outQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.inQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.inOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.inOutQuart, 0.5f, 0.5f)]
    [InlineData(Ease.inOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.outSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.inExpo, 0.9f, 0.5f)]
    [InlineData(Ease.inOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.outCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.outBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.inOutBounce, 0.5f, 0.5f)]
    public void eases_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.evaluate(ease, t), 4);

    [Fact]
    public void back_and_elastic_overshoot_and_bounce_stays_within_its_range()
    {
        Assert.True(Easing.evaluate(Ease.inBack, 0.2f) < 0f);
        Assert.True(Easing.evaluate(Ease.outBack, 0.8f) > 1f);
        Assert.True(Easing.evaluate(Ease.inOutBack, 0.1f) < 0f && Easing.evaluate(Ease.inOutBack, 0.9f) > 1f);
        Assert.True(Easing.evaluate(Ease.outElastic, 0.1f) > 1f);
        // The upper limit leaves 0.0001 for rounding at the points where the bounce touches 1.
        for (var t = 0f; t <= 1f; t += 0.01f)
            Assert.InRange(Easing.evaluate(Ease.outBounce, t), 0f, 1.0001f);
    }

    [Fact]
    public void curves_hold_their_end_values_outside_their_keys()
    {
        // The keys are given out of order and must be sorted by time. Time 1.5 then lies halfway
        // between the values 0 and 10, which gives 5.
        var curve = new Curve(new CurveKey(2, 10), new CurveKey(1, 0, 0, 0), new CurveKey(3, 4));
        Assert.Equal(0f, curve.evaluate(-5));
        Assert.Equal(4f, curve.evaluate(99));
        Assert.Equal(10f, curve.evaluate(2));
        Assert.Equal(5f, curve.evaluate(1.5f), 4);
        // A curve without keys gives 0 instead of failing.
        Assert.Equal(0f, new Curve().evaluate(1));
        Assert.Equal(7f, Curve.constant(7).evaluate(-1));
    }

    [Fact]
    public void curves_follow_their_slopes_or_the_ease_of_a_stretch()
    {
        var line = Curve.linear(0, 0, 2, 100);
        // The line climbs 50 per unit of time, so 0.5 gives 25.
        Assert.Equal(25f, line.evaluate(0.5f), 3);

        var flat = Curve.easeInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, flat.evaluate(0.5f), 4);
        // Less than a straight line would give, which shows the slow start.
        Assert.True(flat.evaluate(0.1f) < 0.1f);

        var eased = new Curve(new CurveKey(0, 0, easeToNext: Ease.inQuad), new CurveKey(1, 8));
        // inQuad at the middle is 0.25, and a quarter of the way from 0 to 8 is 2.
        Assert.Equal(2f, eased.evaluate(0.5f), 4);
    }

    [Fact]
    public void a_tween_can_ease_by_a_curve()
    {
        var world = World.reset();
        var e = world.add(new Entity("e"));
        // Stays at 0 for the first half and jumps to 1 within a hundredth. At 60 frames a second
        // the checks fall at about 0.33 and 0.67 of the tween, one on either side of the jump and
        // both before its end.
        var hold = new Curve(new CurveKey(0, 0), new CurveKey(0.5f, 0), new CurveKey(0.51f, 1), new CurveKey(1, 1));
        world.tweens.moveTo(e, new Vector3(100, 0, 0), 1f).eased(hold);

        world.run(20);
        Assert.Equal(0f, e.position.X, 3);
        world.run(20);
        Assert.Equal(100f, e.position.X, 3);
    }
}
