namespace Plorv.Game;

/// <summary>Ray casts that keep only hits on objects with given tags. Hits come nearest first; a ray misses a collider
/// that contains its origin.</summary>
public static class RayHelper
{
    const float castLength = 20000f;
    const float longCastLength = 2000000f;

    /// <summary>The matching hit nearest to the source; the empty hit when none matches. Equal distances keep the earlier.</summary>
    public static RayHit getClosestRayHit(Vector3 source, Vector3 direction, ReadOnlySpan<string> tags) =>
        Physics.raycast(source, direction, castLength, tags);

    /// <summary>The point of the last matching hit in result order; the zero vector when none.</summary>
    public static Vector3 getRayHitPos(Vector3 source, Vector3 direction, string tag) =>
        getRayHit(source, direction, tag).point;

    /// <summary>The last matching hit in result order; the empty hit when none.</summary>
    public static RayHit getRayHit(Vector3 source, Vector3 direction, string tag) =>
        Physics.raycastFarthest(source, direction, castLength, tag);

    /// <summary>The first hit of an endless ray when it carries the tag; else the empty hit.</summary>
    public static RayHit getRayHitSingle(Vector3 source, Vector3 direction, string tag)
    {
        var hit = Physics.raycast(source, direction);
        return hit.exists && hit.collider!.tag == tag ? hit : default;
    }

    /// <summary>The objects of all matching hits in result order, reversed when the ray points right (x above 0.9).</summary>
    public static List<Entity> getAllObjectsInDirection(Vector3 source, Vector3 direction, string tag)
    {
        var found = new List<Entity>();
        foreach (var hit in Physics.raycastAll(source, direction, longCastLength))
            if (hit.collider!.tag == tag)
                found.Add(hit.entity!);
        if (direction.X > 0.9f)
            found.Reverse();
        return found;
    }
}
