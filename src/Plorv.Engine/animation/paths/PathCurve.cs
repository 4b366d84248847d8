namespace Plorv.Engine;

/// <summary>A curve through space travelled at constant speed: a fraction of the way along it is the same fraction of
/// its length, whatever the spacing of the points that shape it.</summary>
public abstract class PathCurve
{
    /// <summary>Samples per stretch between two shaping points when measuring length.</summary>
    const int samplesPerSpan = 24;

    float[] distances = [0f];
    bool measured;

    /// <summary>The points that shape the curve.</summary>
    protected Vector3[] points = [];

    public IReadOnlyList<Vector3> pointList => points;

    /// <summary>Replaces the points, reusing the curve's storage, as a path rebuilt every step does; the length is
    /// measured again.</summary>
    public void setPoints(IReadOnlyList<Vector3> shapingPoints)
    {
        if (points.Length != shapingPoints.Count)
            points = new Vector3[shapingPoints.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = shapingPoints[i];
        measured = false;
    }

    /// <summary>The curve at its own parameter u (0 to 1), which need not advance at constant speed.</summary>
    protected abstract Vector3 evaluate(float u);

    /// <summary>How many stretches the measuring samples are spread over: one between each two points.</summary>
    int spanCount => Math.Max(1, points.Length - 1);

    public float length
    {
        get
        {
            measure();
            return distances[^1];
        }
    }

    /// <summary>The point at a fraction of the length (clamped to 0..1), the fraction first eased.</summary>
    public Vector3 pointAt(float fraction, Ease ease = Ease.linear) =>
        evaluate(parameterAt(Easing.evaluate(ease, fraction)));

    /// <summary>The unit direction of travel at a fraction of the length; zero on a curve of no length.</summary>
    public Vector3 directionAt(float fraction)
    {
        const float step = 1e-3f;
        var a = Mathx.clamp01(fraction - step);
        var b = Mathx.clamp01(fraction + step);
        return Mathx.normalized(pointAt(b) - pointAt(a));
    }

    /// <summary>The fraction of the length whose point lies nearest to <paramref name="point"/>: a coarse search in
    /// steps of <paramref name="step"/>, then <paramref name="refinements"/> halvings around the best.</summary>
    public float nearestFraction(Vector3 point, float step = 0.01f, int refinements = 10)
    {
        step = Mathx.clamp(step, 1e-4f, 1f);
        var best = 0f;
        var bestDistance = float.MaxValue;
        for (var f = 0f; f <= 1f + step * 0.5f; f += step)
            consider(Mathx.clamp01(f));
        for (var i = 0; i < refinements; i++)
        {
            step *= 0.5f;
            var centre = best;
            consider(Mathx.clamp01(centre - step));
            consider(Mathx.clamp01(centre + step));
        }
        return best;

        void consider(float f)
        {
            var d = Vector3.DistanceSquared(pointAt(f), point);
            if (d >= bestDistance)
                return;
            bestDistance = d;
            best = f;
        }
    }

    /// <summary>The curve's own parameter that lies at a fraction of the length.</summary>
    float parameterAt(float fraction)
    {
        measure();
        var total = distances[^1];
        if (total <= 0f)
            return Mathx.clamp01(fraction);
        var target = Mathx.clamp01(fraction) * total;
        var i = Array.BinarySearch(distances, target);
        if (i >= 0)
            return i / (float)(distances.Length - 1);
        var hi = Math.Min(~i, distances.Length - 1);
        var lo = hi - 1;
        var within = Mathx.inverseLerp(distances[lo], distances[hi], target);
        return (lo + within) / (distances.Length - 1);
    }

    void measure()
    {
        if (measured)
            return;
        measured = true;
        var samples = Math.Max(1, spanCount * samplesPerSpan);
        if (distances.Length != samples + 1)
            distances = new float[samples + 1];
        distances[0] = 0f;
        var previous = evaluate(0f);
        for (var i = 1; i <= samples; i++)
        {
            var p = evaluate(i / (float)samples);
            distances[i] = distances[i - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }
}
