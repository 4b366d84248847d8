namespace Plorv.Engine;

public sealed partial class World
{
    PhysicsWorld? _physics;

    /// <summary>Colliders, contacts, rays, bodies and hinges; made on first use.</summary>
    public PhysicsWorld physics => _physics ??= addSystem(new PhysicsWorld(this));
}
