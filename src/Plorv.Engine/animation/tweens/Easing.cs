namespace Plorv.Engine;

/// <summary>Evaluates an <see cref="Ease"/> at a progress t from 0 to 1. Every curve starts at 0 and ends at 1;
/// back and elastic overshoot on the way.</summary>
public static class Easing
{
    /// <summary>How far back curves pull behind their start before they go.</summary>
    const float backOvershoot = 1.70158f;
    const float backOvershootInOut = backOvershoot * 1.525f;

    /// <summary>Oscillations of the elastic curves per unit of progress.</summary>
    const float elasticPeriod = 0.3f;

    const float halfPi = MathF.PI / 2f;

    public static float evaluate(Ease ease, float t)
    {
        t = Mathx.clamp01(t);
        return ease switch
        {
            Ease.linear => t,
            Ease.inQuad or Ease.inCubic or Ease.inQuart or Ease.inQuint => MathF.Pow(t, power(ease)),
            Ease.outQuad or Ease.outCubic or Ease.outQuart or Ease.outQuint => 1f - MathF.Pow(1f - t, power(ease)),
            Ease.inOutQuad or Ease.inOutCubic or Ease.inOutQuart or Ease.inOutQuint => inOutPower(t, power(ease)),
            Ease.inSine => 1f - MathF.Cos(t * halfPi),
            Ease.outSine => MathF.Sin(t * halfPi),
            Ease.inOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            Ease.inExpo => t == 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f)),
            Ease.outExpo => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.inOutExpo => inOut(t, Ease.inExpo),
            Ease.inCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.outCirc => MathF.Sqrt(1f - (1f - t) * (1f - t)),
            Ease.inOutCirc => inOut(t, Ease.inCirc),
            Ease.inBack => t * t * ((backOvershoot + 1f) * t - backOvershoot),
            Ease.outBack => 1f - evaluate(Ease.inBack, 1f - t),
            Ease.inOutBack => inOutBack(t),
            Ease.inElastic => 1f - outElastic(1f - t),
            Ease.outElastic => outElastic(t),
            Ease.inOutElastic => t < 0.5f ? (1f - outElastic(1f - 2f * t)) / 2f : (1f + outElastic(2f * t - 1f)) / 2f,
            Ease.inBounce => 1f - outBounce(1f - t),
            Ease.outBounce => outBounce(t),
            Ease.inOutBounce => t < 0.5f ? (1f - outBounce(1f - 2f * t)) / 2f : (1f + outBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    static float power(Ease ease) =>
        ease switch
        {
            Ease.inQuad or Ease.outQuad or Ease.inOutQuad => 2f,
            Ease.inCubic or Ease.outCubic or Ease.inOutCubic => 3f,
            Ease.inQuart or Ease.outQuart or Ease.inOutQuart => 4f,
            _ => 5f,
        };

    static float inOutPower(float t, float p) =>
        t < 0.5f ? MathF.Pow(2f * t, p) / 2f : 1f - MathF.Pow(2f - 2f * t, p) / 2f;

    /// <summary>The first half is the "in" curve at double speed, the second its mirror.</summary>
    static float inOut(float t, Ease inCurve) =>
        t < 0.5f ? evaluate(inCurve, 2f * t) / 2f : 1f - evaluate(inCurve, 2f - 2f * t) / 2f;

    static float inOutBack(float t)
    {
        const float s = backOvershootInOut;
        if (t < 0.5f)
        {
            var u = 2f * t;
            return u * u * ((s + 1f) * u - s) / 2f;
        }
        var v = 2f * t - 2f;
        return (v * v * ((s + 1f) * v + s) + 2f) / 2f;
    }

    static float outElastic(float t)
    {
        if (t is 0f or 1f)
            return t;
        return MathF.Pow(2f, -10f * t) * MathF.Sin((t - elasticPeriod / 4f) * (2f * MathF.PI) / elasticPeriod) + 1f;
    }

    static float outBounce(float t)
    {
        // Four arcs of a ball dropped onto the floor, each lower than the last.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        if (t < 2f / d)
            return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d)
            return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
