namespace Plorv.Engine;

/// <summary>A smooth curve through every one of its points (centripetal Catmull-Rom, which neither loops nor cusps
/// where points bunch up), travelled at constant speed.</summary>
public sealed class CatmullRomPath : PathCurve
{
    /// <summary>The centripetal form: knots spaced by the square root of the distance between points.</summary>
    const float knotExponent = 0.5f;

    public CatmullRomPath() { }

    public CatmullRomPath(IReadOnlyList<Vector3> throughPoints) => setPoints(throughPoints);

    protected override Vector3 evaluate(float u)
    {
        if (points.Length == 0)
            return Vector3.Zero;
        if (points.Length == 1)
            return points[0];
        var spans = points.Length - 1;
        var scaled = Mathx.clamp01(u) * spans;
        var i = Math.Min((int)scaled, spans - 1);
        return span(i, scaled - i);
    }

    Vector3 span(int i, float t)
    {
        var p1 = points[i];
        var p2 = points[i + 1];
        // Beyond the ends, mirror the neighbour so the curve leaves its end points heading at the next one.
        var p0 = i > 0 ? points[i - 1] : 2f * p1 - p2;
        var p3 = i + 2 < points.Length ? points[i + 2] : 2f * p2 - p1;
        return barryGoldman(p0, p1, p2, p3, t);
    }

    static Vector3 barryGoldman(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t0 = 0f;
        var t1 = t0 + knot(p0, p1);
        var t2 = t1 + knot(p1, p2);
        var t3 = t2 + knot(p2, p3);
        if (t2 - t1 <= 0f)
            return p1;
        var s = Mathx.lerpUnclamped(t1, t2, t);
        var a1 = blend(p0, p1, t0, t1, s);
        var a2 = blend(p1, p2, t1, t2, s);
        var a3 = blend(p2, p3, t2, t3, s);
        var b1 = blend(a1, a2, t0, t2, s);
        var b2 = blend(a2, a3, t1, t3, s);
        return blend(b1, b2, t1, t2, s);
    }

    static float knot(Vector3 a, Vector3 b) =>
        MathF.Max(MathF.Pow(Vector3.DistanceSquared(a, b), knotExponent / 2f), 1e-4f);

    static Vector3 blend(Vector3 a, Vector3 b, float ta, float tb, float s) =>
        tb - ta <= 0f ? b : (tb - s) / (tb - ta) * a + (s - ta) / (tb - ta) * b;
}
