namespace Plorv.Engine;

/// <summary>Where a ray met a collider. The empty hit (no collider) has the zero point, as the game expects.</summary>
public readonly record struct RayHit(Collider? collider, Vector3 point, Vector3 normal, float distance)
{
    /// <summary>True when the ray met something.</summary>
    public bool exists => collider is not null;

    /// <summary>The object of the collider that was hit.</summary>
    public Entity? entity => collider?.entity;
}
