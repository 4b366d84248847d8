namespace Plorv.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>The live colliders by their object's tag. Most rays look for a few tags (floors, walls), and a stage
    /// has few colliders of those, however many bullets and enemies fly about.</summary>
    readonly Dictionary<string, List<Collider>> byTag = [];

    void fileByTag(Collider c)
    {
        var tag = c.entity.tag;
        if (!byTag.TryGetValue(tag, out var list))
            byTag[tag] = list = [];
        c.filedTag = tag;
        c.tagIndex = list.Count;
        list.Add(c);
    }

    void unfileByTag(Collider c)
    {
        var list = byTag[c.filedTag];
        var last = list[^1];
        list[c.tagIndex] = last;
        last.tagIndex = c.tagIndex;
        list.RemoveAt(list.Count - 1);
        c.tagIndex = -1;
    }

    /// <summary>Files the live colliders of an object again after its tag changed.</summary>
    internal void retag(Entity e)
    {
        foreach (var component in e.allComponents)
            if (component is Collider { registered: true } c && c.filedTag != e.tag)
            {
                unfileByTag(c);
                fileByTag(c);
            }
    }

    /// <summary>The nearest hit among the colliders whose object carries one of the tags, as
    /// <see cref="raycast{T}"/> with a tag filter finds it, looking only at colliders of those tags.</summary>
    public RayHit raycast(Vector3 origin, Vector3 direction, float maxDistance, ReadOnlySpan<string> tags)
    {
        var best = default(RayHit);
        var unit = Mathx.normalized(direction);
        if (unit == Vector3.Zero)
            return best;
        var reach = rayBounds(origin, unit, maxDistance);
        foreach (var tag in tags)
            if (tag is not null && byTag.TryGetValue(tag, out var list))
                foreach (var c in list)
                    if (isCandidate(c, reach) && c.raycast(origin, unit, maxDistance, out var hit))
                        if (!best.exists || isNearer(hit, best))
                            best = hit;
        return best;
    }

    /// <summary>The farthest hit among the colliders whose object carries the tag, as
    /// <see cref="raycastFarthest{T}"/> with a tag filter finds it.</summary>
    public RayHit raycastFarthest(Vector3 origin, Vector3 direction, float maxDistance, string tag)
    {
        var last = default(RayHit);
        var unit = Mathx.normalized(direction);
        if (unit == Vector3.Zero || tag is null || !byTag.TryGetValue(tag, out var list))
            return last;
        var reach = rayBounds(origin, unit, maxDistance);
        foreach (var c in list)
            if (isCandidate(c, reach) && c.raycast(origin, unit, maxDistance, out var hit))
                if (!last.exists || isNearer(last, hit))
                    last = hit;
        return last;
    }
}
