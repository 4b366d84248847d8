namespace Plorv.Engine;

/// <summary>Distances, overlaps, penetrations and ray entries between shapes in the x-y plane.</summary>
internal static partial class ShapeMath
{
    const float parallel = 1e-9f;

    public static float cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>How many edges a core has: a point and a segment count as one.</summary>
    internal static int edgeCount(ReadOnlySpan<Vector2> core) => core.Length < 3 ? 1 : core.Length;

    internal static (Vector2 a, Vector2 b) edge(ReadOnlySpan<Vector2> core, int i) =>
        core.Length == 1 ? (core[0], core[0])
        : core.Length == 2 ? (core[0], core[1])
        : (core[i], core[(i + 1) % core.Length]);

    public static Vector2 closestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared <= parallel)
            return a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    static bool insidePolygon(ReadOnlySpan<Vector2> core, Vector2 p)
    {
        if (core.Length < 3)
            return false;
        for (var i = 0; i < core.Length; i++)
        {
            var (a, b) = edge(core, i);
            if (cross(b - a, p - a) < 0f)
                return false;
        }
        return true;
    }

    static Vector2 closestOnCore(ReadOnlySpan<Vector2> core, Vector2 p)
    {
        var best = core[0];
        var bestDistance = float.MaxValue;
        for (var i = 0; i < edgeCount(core); i++)
        {
            var (a, b) = edge(core, i);
            var q = closestOnSegment(p, a, b);
            var d = Vector2.DistanceSquared(p, q);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
            }
        }
        return best;
    }

    /// <summary>How far the shape reaches from a point.</summary>
    public static float reach(ConvexShape s, Vector2 from)
    {
        var farthest = 0f;
        foreach (var p in s.core)
            farthest = MathF.Max(farthest, Vector2.Distance(p, from));
        return farthest + s.radius;
    }

    /// <summary>Negative inside the shape, zero on its edge, the distance to it outside.</summary>
    public static float signedDistance(ConvexShape s, Vector2 p)
    {
        var q = closestOnCore(s.core, p);
        var d = Vector2.Distance(p, q);
        return insidePolygon(s.core, p) ? -d - s.radius : d - s.radius;
    }

    /// <summary>The point of the shape nearest to p; p itself when it lies inside.</summary>
    public static Vector2 closestPoint(ConvexShape s, Vector2 p)
    {
        if (insidePolygon(s.core, p))
            return p;
        var q = closestOnCore(s.core, p);
        var offset = p - q;
        var d = offset.Length();
        return d <= s.radius ? p : q + offset / d * s.radius;
    }

    /// <summary>True when the shapes share any point.</summary>
    public static bool overlaps(ConvexShape a, ConvexShape b)
    {
        if (a.fillsBounds && b.fillsBounds)
            return a.bounds.intersects(b.bounds);
        // Cores that meet settle it; most pairs are plain boxes, whose radius is zero, so the gap is never measured.
        if (separatingOverlap(a.core, b.core, out _, out _))
            return true;
        var reach = a.radius + b.radius;
        return reach > 0f && apartDistance(a.core, b.core, out _, out _) <= reach;
    }

    /// <summary>The gap between two shapes: negative when they overlap (then only as deep as the cores are apart).</summary>
    public static float gap(ConvexShape a, ConvexShape b, out Vector2 pointOnA, out Vector2 pointOnB) =>
        coreDistance(a.core, b.core, out pointOnA, out pointOnB) - a.radius - b.radius;

    /// <summary>How far and along which unit normal A must move to leave B; false when they do not overlap.</summary>
    public static bool penetration(ConvexShape a, ConvexShape b, out Vector2 normal, out float depth)
    {
        var reach = a.radius + b.radius;
        if (separatingOverlap(a.core, b.core, out var axis, out var overlap))
        {
            if (Vector2.Dot(a.centroid - b.centroid, axis) < 0f)
                axis = -axis;
            normal = axis;
            depth = overlap + reach;
            return true;
        }
        var d = apartDistance(a.core, b.core, out var pa, out var pb);
        normal = d > parallel ? (pa - pb) / d : Vector2.UnitY;
        depth = reach - d;
        return depth > 0f;
    }

    static float coreDistance(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, out Vector2 pa, out Vector2 pb)
    {
        if (separatingOverlap(a, b, out _, out _))
        {
            pa = pb = closestOnCore(b, a[0]);
            return 0f;
        }
        return apartDistance(a, b, out pa, out pb);
    }

    /// <summary>The distance between two cores known not to meet.</summary>
    static float apartDistance(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, out Vector2 pa, out Vector2 pb)
    {
        var best = float.MaxValue;
        pa = pb = a[0];
        nearestFeature(a, b, ref best, ref pa, ref pb);
        nearestFeature(b, a, ref best, ref pb, ref pa);
        return MathF.Sqrt(best);
    }

    /// <summary>Between disjoint convex cores the nearest pair is a corner of one and an edge of the other.</summary>
    static void nearestFeature(
        ReadOnlySpan<Vector2> corners,
        ReadOnlySpan<Vector2> edges,
        ref float best,
        ref Vector2 onCorners,
        ref Vector2 onEdges
    )
    {
        foreach (var p in corners)
            for (var i = 0; i < edgeCount(edges); i++)
            {
                var (a, b) = edge(edges, i);
                var q = closestOnSegment(p, a, b);
                var d = Vector2.DistanceSquared(p, q);
                if (d < best)
                {
                    best = d;
                    onCorners = p;
                    onEdges = q;
                }
            }
    }

    /// <summary>The separating-axis test on the cores: true when they intersect, with the axis of least overlap.</summary>
    static bool separatingOverlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, out Vector2 axis, out float overlap)
    {
        axis = Vector2.UnitY;
        overlap = float.MaxValue;
        if (a.Length == 1 && b.Length == 1)
            return pointsMeet(a[0], b[0], ref overlap);
        return axesOverlap(a, a, b, ref axis, ref overlap) && axesOverlap(b, a, b, ref axis, ref overlap);
    }

    static bool pointsMeet(Vector2 a, Vector2 b, ref float overlap)
    {
        overlap = 0f;
        return Vector2.DistanceSquared(a, b) <= parallel;
    }

    static bool axesOverlap(
        ReadOnlySpan<Vector2> source,
        ReadOnlySpan<Vector2> a,
        ReadOnlySpan<Vector2> b,
        ref Vector2 axis,
        ref float overlap
    )
    {
        if (source.Length == 1)
            return true;
        for (var i = 0; i < edgeCount(source); i++)
        {
            var (p, q) = edge(source, i);
            var along = Vector2.Normalize(q - p);
            var normal = new Vector2(along.Y, -along.X);
            if (!axisOverlap(normal, a, b, ref axis, ref overlap))
                return false;
            // A segment also separates along its own line, where a polygon's edges would have done it.
            if (source.Length == 2 && !axisOverlap(along, a, b, ref axis, ref overlap))
                return false;
        }
        return true;
    }

    static bool axisOverlap(
        Vector2 n,
        ReadOnlySpan<Vector2> a,
        ReadOnlySpan<Vector2> b,
        ref Vector2 axis,
        ref float overlap
    )
    {
        var (minA, maxA) = project(a, n);
        var (minB, maxB) = project(b, n);
        var o = MathF.Min(maxA - minB, maxB - minA);
        if (o < 0f)
            return false;
        if (o < overlap)
        {
            overlap = o;
            axis = n;
        }
        return true;
    }

    static (float min, float max) project(ReadOnlySpan<Vector2> core, Vector2 n)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var p in core)
        {
            var d = Vector2.Dot(p, n);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
        return (min, max);
    }
}
