namespace Plorv.Engine;

/// <summary>The current world's physics queries, as the game's code reaches them.</summary>
public static class Physics
{
    static PhysicsWorld physics => World.current.physics;

    /// <inheritdoc cref="PhysicsWorld.raycast(Vector3, Vector3, float, Func{Collider, bool})"/>
    public static RayHit raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        Func<Collider, bool>? where = null
    ) => physics.raycast(origin, direction, maxDistance, where);

    /// <inheritdoc cref="PhysicsWorld.raycast{T}"/>
    public static RayHit raycast<T>(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        T state,
        Func<Collider, T, bool> where
    ) => physics.raycast(origin, direction, maxDistance, state, where);

    /// <inheritdoc cref="PhysicsWorld.raycast(Vector3, Vector3, float, ReadOnlySpan{string})"/>
    public static RayHit raycast(Vector3 origin, Vector3 direction, float maxDistance, ReadOnlySpan<string> tags) =>
        physics.raycast(origin, direction, maxDistance, tags);

    /// <inheritdoc cref="PhysicsWorld.raycastFarthest(Vector3, Vector3, float, string)"/>
    public static RayHit raycastFarthest(Vector3 origin, Vector3 direction, float maxDistance, string tag) =>
        physics.raycastFarthest(origin, direction, maxDistance, tag);

    /// <inheritdoc cref="PhysicsWorld.raycastFarthest{T}"/>
    public static RayHit raycastFarthest<T>(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        T state,
        Func<Collider, T, bool> where
    ) => physics.raycastFarthest(origin, direction, maxDistance, state, where);

    /// <inheritdoc cref="PhysicsWorld.raycastAll"/>
    public static List<RayHit> raycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        Func<Collider, bool>? where = null
    ) => physics.raycastAll(origin, direction, maxDistance, where);

    /// <inheritdoc cref="PhysicsWorld.overlapCircle"/>
    public static List<Collider> overlapCircle(Vector3 center, float radius, Func<Collider, bool>? where = null) =>
        physics.overlapCircle(center, radius, where);

    /// <inheritdoc cref="PhysicsWorld.overlapPoint"/>
    public static List<Collider> overlapPoint(Vector3 point, Func<Collider, bool>? where = null) =>
        physics.overlapPoint(point, where);

    /// <inheritdoc cref="PhysicsWorld.tagged"/>
    public static Func<Collider, bool> tagged(params string[] tags) => PhysicsWorld.tagged(tags);

    /// <summary>The pull on every body that uses gravity, units per second squared.</summary>
    public static Vector3 gravity
    {
        get => physics.gravity;
        set => physics.gravity = value;
    }
}
