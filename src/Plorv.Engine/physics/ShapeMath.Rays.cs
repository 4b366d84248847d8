/*
 * Casts a ray against a convex core rounded by a radius. Each edge, pushed outward by the radius,
 * is tried first, then a circle around each corner. Both helpers lower the shared t and normal
 * only for a nearer hit, so the earliest entry is what remains.
 */
namespace Plorv.Engine;

internal static partial class ShapeMath
{
    /// <summary>Where a ray from outside first meets the shape. The direction need not be of unit length: t is in its
    /// units. A ray whose origin lies inside the shape meets nothing.</summary>
    public static bool raycast(ConvexShape s, Vector2 origin, Vector2 direction, out float t, out Vector2 normal)
    {
        t = float.MaxValue;
        normal = Vector2.Zero;
        // The test is strict, so an origin exactly on the outline is still cast.
        if (signedDistance(s, origin) < 0f)
            return false;
        var core = s.core;
        if (core.Length >= 2)
            for (var i = 0; i < edgeCount(core); i++)
                rayEdge(core, i, s.radius, origin, direction, ref t, ref normal);
        // These circles lie wholly within the rounded shape, so their hidden arcs cannot beat the
        // true entry.
        if (s.radius > 0f)
            foreach (var corner in core)
                rayCircle(corner, s.radius, origin, direction, ref t, ref normal);
        return t < float.MaxValue;
    }

    static void rayEdge(
        ReadOnlySpan<Vector2> core,
        int i,
        float radius,
        Vector2 origin,
        Vector2 direction,
        ref float t,
        ref Vector2 normal
    )
    {
        var (a, b) = edge(core, i);
        var along = Vector2.Normalize(b - a);
        // A quarter turn clockwise faces out of a counter-clockwise core: along (1, 0) gives (0,
        // -1), below a box's bottom edge.
        var outward = new Vector2(along.Y, -along.X);
        // A polygon shows only its outer side; a segment both.
        if (core.Length == 2 && Vector2.Dot(direction, outward) > 0f)
            outward = -outward;
        if (Vector2.Dot(direction, outward) >= 0f)
            return;
        var offset = outward * radius;
        if (raySegment(origin, direction, a + offset, b + offset, out var hitT) && hitT < t)
        {
            t = hitT;
            normal = outward;
        }
    }

    static bool raySegment(Vector2 origin, Vector2 direction, Vector2 a, Vector2 b, out float t)
    {
        var e = b - a;
        var denominator = cross(direction, e);
        t = 0f;
        if (MathF.Abs(denominator) < parallel)
            return false;
        var toStart = a - origin;
        // Crossing origin + direction * t = a + e * s with e removes s; crossing it with direction
        // removes t.
        t = cross(toStart, e) / denominator;
        var s = cross(toStart, direction) / denominator;
        return t >= 0f && s >= 0f && s <= 1f;
    }

    static void rayCircle(Vector2 c, float r, Vector2 origin, Vector2 direction, ref float t, ref Vector2 normal)
    {
        var m = origin - c;
        var a = direction.LengthSquared();
        var b = Vector2.Dot(m, direction);
        var discriminant = b * b - a * (m.LengthSquared() - r * r);
        if (a <= parallel || discriminant < 0f)
            return;
        // The smaller root is the entry: from (-3, 0) along (2, 0) to a unit circle at zero, (6 -
        // 2) / 4 = 1.
        var hitT = (-b - MathF.Sqrt(discriminant)) / a;
        if (hitT < 0f || hitT >= t)
            return;
        t = hitT;
        normal = Vector2.Normalize(origin + direction * hitT - c);
    }
}
