namespace Plorv.Engine;

/// <summary>A Bézier curve from its first control point to its last, drawn towards the ones between, travelled at
/// constant speed.</summary>
public sealed class BezierPath : PathCurve
{
    Vector3[] scratch = [];

    public BezierPath() { }

    public BezierPath(IReadOnlyList<Vector3> controlPoints) => setPoints(controlPoints);

    /// <summary>De Casteljau's construction: repeated blending of neighbours down to one point.</summary>
    protected override Vector3 evaluate(float u)
    {
        if (points.Length == 0)
            return Vector3.Zero;
        if (scratch.Length != points.Length)
            scratch = new Vector3[points.Length];
        Array.Copy(points, scratch, points.Length);
        for (var n = points.Length - 1; n > 0; n--)
        for (var i = 0; i < n; i++)
            scratch[i] = Vector3.Lerp(scratch[i], scratch[i + 1], u);
        return scratch[0];
    }
}
