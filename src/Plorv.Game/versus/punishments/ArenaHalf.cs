namespace Plorv.Game;

/// <summary>The versus arena is split at x = 0 between the outer walls named "leftWall" and "rightWall". A punishment
/// dropped into a half is moved sideways until it lies wholly within it, its inner edge kept a margin from the centre.</summary>
public static class ArenaHalf
{
    public static (Entity? left, Entity? right) walls(World world) => (world.find("leftWall"), world.find("rightWall"));

    /// <summary>Moves the object's x so its collider stays inside its half; the left half is tested first, then the
    /// right with the position that left.</summary>
    public static void keepInside(Entity obj, Collider coll, float margin)
    {
        var (leftWall, rightWall) = walls(obj.world!);
        var halfWidth = coll.bounds.extents.X;
        if (obj.position.X < 0)
        {
            if (leftWall is { } lw && coll.bounds.min.X < lw.position.X)
                setX(obj, lw.position.X + halfWidth);
            if (coll.bounds.max.X > 0)
                setX(obj, -margin - halfWidth);
        }
        if (obj.position.X > 0)
        {
            if (coll.bounds.min.X < 0)
                setX(obj, margin + halfWidth);
            if (rightWall is { } rw && coll.bounds.max.X > rw.position.X)
                setX(obj, rw.position.X - halfWidth);
        }
    }

    static void setX(Entity obj, float x) => obj.position = obj.position with { X = x };
}
