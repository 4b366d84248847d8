namespace Plorv.Engine;

/// <summary>A designer's curve: values at keyed times joined smoothly by their slopes (or by an ease), held at the
/// first and last values outside the keys.</summary>
public sealed class Curve
{
    readonly CurveKey[] keys;

    public Curve(params CurveKey[] keys)
    {
        this.keys = [.. keys.OrderBy(k => k.time)];
    }

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static Curve linear(float t0, float v0, float t1, float v1)
    {
        var slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new Curve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    /// <summary>From (t0, v0) to (t1, v1), starting and ending flat.</summary>
    public static Curve easeInOut(float t0, float v0, float t1, float v1) =>
        new(new CurveKey(t0, v0), new CurveKey(t1, v1));

    public static Curve constant(float value) => new(new CurveKey(0f, value));

    public float startTime => keys.Length == 0 ? 0f : keys[0].time;

    public float endTime => keys.Length == 0 ? 0f : keys[^1].time;

    public float evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].time)
            return keys[0].value;
        if (time >= keys[^1].time)
            return keys[^1].value;
        var i = segmentStarting(time);
        return interpolate(keys[i], keys[i + 1], time);
    }

    int segmentStarting(float time)
    {
        var lo = 0;
        var hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            if (keys[mid].time <= time)
                lo = mid;
            else
                hi = mid;
        }
        return lo;
    }

    static float interpolate(CurveKey a, CurveKey b, float time)
    {
        var span = b.time - a.time;
        if (span <= 0f)
            return b.value;
        var u = (time - a.time) / span;
        if (a.easeToNext is { } ease)
            return Mathx.lerpUnclamped(a.value, b.value, Easing.evaluate(ease, u));
        return hermite(a.value, a.outTangent * span, b.value, b.inTangent * span, u);
    }

    /// <summary>The cubic through two values with the given slopes, slopes already scaled to the span.</summary>
    static float hermite(float p0, float m0, float p1, float m1, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return (2f * u3 - 3f * u2 + 1f) * p0 + (u3 - 2f * u2 + u) * m0 + (-2f * u3 + 3f * u2) * p1 + (u3 - u2) * m1;
    }
}
