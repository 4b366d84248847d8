namespace Plorv.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>A filter that passes colliders whose object carries one of the tags.</summary>
    public static Func<Collider, bool> tagged(params string[] tags) => c => Array.IndexOf(tags, c.tag) >= 0;

    /// <summary>The nearest hit of a ray within a length, triggers included; the empty hit when there is none.
    /// A collider that contains the ray's origin is missed.</summary>
    public RayHit raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        Func<Collider, bool>? where = null
    ) => raycast(origin, direction, maxDistance, where, static (c, w) => w is null || w(c));

    /// <summary>The nearest hit among the colliders that pass <paramref name="where"/>, which is given
    /// <paramref name="state"/>: a static filter then makes no garbage, however often the ray is cast.</summary>
    public RayHit raycast<T>(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        T state,
        Func<Collider, T, bool> where
    )
    {
        var best = default(RayHit);
        var unit = Mathx.normalized(direction);
        if (unit == Vector3.Zero)
            return best;
        var reach = rayBounds(origin, unit, maxDistance);
        foreach (var c in colliders)
            if (isCandidate(c, reach) && where(c, state) && c.raycast(origin, unit, maxDistance, out var hit))
                if (!best.exists || isNearer(hit, best))
                    best = hit;
        return best;
    }

    /// <summary>The farthest hit among the colliders that pass the filter: the last that <see cref="raycastAll"/>
    /// would list.</summary>
    public RayHit raycastFarthest<T>(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        T state,
        Func<Collider, T, bool> where
    )
    {
        var last = default(RayHit);
        var unit = Mathx.normalized(direction);
        if (unit == Vector3.Zero)
            return last;
        var reach = rayBounds(origin, unit, maxDistance);
        foreach (var c in colliders)
            if (isCandidate(c, reach) && where(c, state) && c.raycast(origin, unit, maxDistance, out var hit))
                if (!last.exists || isNearer(last, hit))
                    last = hit;
        return last;
    }

    static bool isCandidate(Collider c, Bounds reach) => c.bounds.intersects(reach) && c.participates;

    /// <summary>Every hit of a ray within a length, nearest first, triggers included; at most one per collider.</summary>
    public List<RayHit> raycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        Func<Collider, bool>? where = null
    )
    {
        var list = hitsAlong(origin, direction, maxDistance, where);
        list.Sort(
            (a, b) =>
                isNearer(a, b) ? -1
                : isNearer(b, a) ? 1
                : 0
        );
        return list;
    }

    /// <summary>Equal distances go to the collider that went live first, so results never depend on storage order.</summary>
    static bool isNearer(RayHit a, RayHit b) =>
        a.distance < b.distance || (a.distance == b.distance && a.collider!.sequence < b.collider!.sequence);

    List<RayHit> hitsAlong(Vector3 origin, Vector3 direction, float maxDistance, Func<Collider, bool>? where)
    {
        var hits = new List<RayHit>();
        var unit = Mathx.normalized(direction);
        if (unit == Vector3.Zero)
            return hits;
        var reach = rayBounds(origin, unit, maxDistance);
        foreach (var c in colliders)
            if (isCandidate(c, reach) && (where is null || where(c)))
                if (c.raycast(origin, unit, maxDistance, out var hit))
                    hits.Add(hit);
        return hits;
    }

    /// <summary>The rectangle a ray sweeps; an endless ray is clipped far beyond any stage.</summary>
    static Bounds rayBounds(Vector3 origin, Vector3 unit, float maxDistance)
    {
        const float farAway = 1e7f;
        var end = origin + unit * MathF.Min(maxDistance, farAway);
        var a = ShapeMath.flat(origin);
        var b = ShapeMath.flat(end);
        return new Bounds(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Every collider that a circle in the x-y plane touches, triggers included, in the order they went live.</summary>
    public List<Collider> overlapCircle(Vector3 center, float radius, Func<Collider, bool>? where = null)
    {
        var probe = new ConvexShape();
        probe.setPoint(ShapeMath.flat(center), radius);
        var area = probe.bounds;
        var list = new List<Collider>();
        foreach (var c in colliders)
            if (
                c.participates
                && c.bounds.intersects(area)
                && (where is null || where(c))
                && ShapeMath.overlaps(c.shape, probe)
            )
                list.Add(c);
        list.Sort((a, b) => a.sequence.CompareTo(b.sequence));
        return list;
    }

    /// <summary>Every collider whose shape holds the point's x and y, triggers included, in the order they went live;
    /// pointers pick by this, nearest z first being the caller's choice.</summary>
    public List<Collider> overlapPoint(Vector3 point, Func<Collider, bool>? where = null)
    {
        var list = new List<Collider>();
        foreach (var c in colliders)
            if (c.participates && c.bounds.contains(point) && (where is null || where(c)) && c.contains(point))
                list.Add(c);
        list.Sort((a, b) => a.sequence.CompareTo(b.sequence));
        return list;
    }

    /// <summary>The solid colliders that may stop a mover within an area, other than its own actor's, in the order they went live.</summary>
    internal void gatherObstacles(Bounds area, Entity actor, List<Collider> into)
    {
        into.Clear();
        foreach (var c in colliders)
            if (c.participates && c.isObstacle && c.bounds.intersects(area) && !ReferenceEquals(c.actor, actor))
                into.Add(c);
        into.Sort((a, b) => a.sequence.CompareTo(b.sequence));
    }
}
