namespace Plorv.Engine;

/// <summary>A collider's footprint in the x-y plane: a convex core (one point, a segment, or a counter-clockwise polygon
/// of up to six corners) grown by a radius. Spheres are a point, capsules a segment, boxes a polygon.</summary>
internal sealed class ConvexShape
{
    public const int maxPoints = 6;

    /// <summary>Generators shorter than this (a box turned edge-on) add no width.</summary>
    const float degenerateLength = 1e-4f;

    public readonly Vector2[] points = new Vector2[maxPoints];
    public int count { get; private set; }
    public float radius { get; private set; }

    /// <summary>Kept with the shape: every contact pass and every ray reads it for each collider.</summary>
    public Bounds bounds { get; private set; }

    public ReadOnlySpan<Vector2> core => points.AsSpan(0, count);

    /// <summary>An upright box without radius: the shape is its own bounds, so meeting bounds is meeting shapes.</summary>
    public bool fillsBounds { get; private set; }

    public void setPoint(Vector2 p, float r)
    {
        points[0] = p;
        count = 1;
        radius = r;
        fillsBounds = false;
        bounds = measure();
    }

    public void setSegment(Vector2 a, Vector2 b, float r)
    {
        points[0] = a;
        points[1] = b;
        count = Vector2.DistanceSquared(a, b) < degenerateLength * degenerateLength ? 1 : 2;
        radius = r;
        fillsBounds = false;
        bounds = measure();
    }

    /// <summary>The sum of segments from -g to +g about a centre, for each generator g: a box seen from any angle.</summary>
    public void setZonogon(Vector2 center, ReadOnlySpan<Vector2> generators)
    {
        Span<Vector2> g = stackalloc Vector2[3];
        var n = 0;
        foreach (var raw in generators)
            if (raw.Length() > degenerateLength)
                n = addGenerator(g, n, upward(raw));
        radius = 0f;
        if (n == 0)
        {
            setPoint(center, 0f);
            return;
        }
        sortByAngle(g[..n]);
        var sum = Vector2.Zero;
        foreach (var v in g[..n])
            sum += v;
        var p = center - sum;
        count = 0;
        foreach (var v in g[..n])
            p = emit(p, v * 2f);
        foreach (var v in g[..n])
            p = emit(p, -v * 2f);
        fillsBounds = n == 2 && isUpright(g[0], g[1]);
        bounds = measure();
    }

    static bool isUpright(Vector2 a, Vector2 b) => (a.X == 0f && b.Y == 0f) || (a.Y == 0f && b.X == 0f);

    Vector2 emit(Vector2 p, Vector2 step)
    {
        points[count++] = p;
        return p + step;
    }

    static Vector2 upward(Vector2 v) => v.Y < 0f || (v.Y == 0f && v.X < 0f) ? -v : v;

    static int addGenerator(Span<Vector2> g, int n, Vector2 v)
    {
        // Parallel generators merge, so that no corner lies on a straight edge.
        for (var i = 0; i < n; i++)
            if (MathF.Abs(ShapeMath.cross(g[i], v)) < degenerateLength * g[i].Length())
            {
                g[i] += v;
                return n;
            }
        g[n] = v;
        return n + 1;
    }

    static void sortByAngle(Span<Vector2> g)
    {
        for (var i = 1; i < g.Length; i++)
        for (var j = i; j > 0 && angle(g[j]) < angle(g[j - 1]); j--)
            (g[j], g[j - 1]) = (g[j - 1], g[j]);
    }

    static float angle(Vector2 v) => MathF.Atan2(v.Y, v.X);

    public void copyFrom(ConvexShape other)
    {
        other.core.CopyTo(points);
        count = other.count;
        radius = other.radius;
        fillsBounds = other.fillsBounds;
        bounds = other.bounds;
    }

    public void translate(Vector2 by)
    {
        for (var i = 0; i < count; i++)
            points[i] += by;
        bounds = measure();
    }

    public Vector2 centroid
    {
        get
        {
            var sum = Vector2.Zero;
            foreach (var p in core)
                sum += p;
            return sum / count;
        }
    }

    Bounds measure()
    {
        var min = points[0];
        var max = points[0];
        foreach (var p in core)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Bounds(min, max).grown(radius);
    }
}
