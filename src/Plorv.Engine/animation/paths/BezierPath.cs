namespace Plorv.Engine;

/// <summary>A Bézier curve from its first control point to its last, drawn towards the ones between, travelled at
/// constant speed.</summary>
public sealed class BezierPath : PathCurve
{
    Vector3[] controls = [];
    Vector3[] scratch = [];

    public BezierPath() { }

    public BezierPath(IReadOnlyList<Vector3> controlPoints) => setPoints(controlPoints);

    public IReadOnlyList<Vector3> pointList => controls;

    public void setPoints(IReadOnlyList<Vector3> controlPoints)
    {
        if (controls.Length != controlPoints.Count)
        {
            controls = new Vector3[controlPoints.Count];
            scratch = new Vector3[controlPoints.Count];
        }
        for (var i = 0; i < controls.Length; i++)
            controls[i] = controlPoints[i];
        reshaped();
    }

    protected override int spanCount => Math.Max(1, controls.Length - 1);

    /// <summary>De Casteljau's construction: repeated blending of neighbours down to one point.</summary>
    protected override Vector3 evaluate(float u)
    {
        if (controls.Length == 0)
            return Vector3.Zero;
        Array.Copy(controls, scratch, controls.Length);
        for (var n = controls.Length - 1; n > 0; n--)
        for (var i = 0; i < n; i++)
            scratch[i] = Vector3.Lerp(scratch[i], scratch[i + 1], u);
        return scratch[0];
    }
}
