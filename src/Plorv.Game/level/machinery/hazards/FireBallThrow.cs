namespace Plorv.Game;

/// <summary>Throws a lava fireball up out of the lava as its object is taken from the pool "effects", and lets the lava
/// take it back when it has fallen to where it came from.</summary>
public sealed class FireBallThrow : Component
{
    /// <summary>The fireball's body, on a child of this object.</summary>
    public required Body body;

    /// <summary>Units per second, up and to either side.</summary>
    public Vector2 riseSpeed = new(900, 1200);
    public float sideSpeed = 200;

    float launchHeight;

    /// <summary>The throw waits for the first physics step, as a body taken from its pool starts at rest.</summary>
    bool thrown;

    protected override void onPoolSpawn()
    {
        body.entity.localPosition = Vector3.Zero;
        thrown = false;
    }

    protected override void onPhysicsStep()
    {
        if (!thrown)
        {
            thrown = true;
            launchHeight = body.entity.position.Y;
            body.velocity = new Vector3(Rand.range(-sideSpeed, sideSpeed), Rand.range(riseSpeed.X, riseSpeed.Y), 0);
        }
        else if (body.useGravity && body.velocity.Y < 0 && body.entity.position.Y < launchHeight)
            world.pools[Pools.effects].despawn(entity);
    }
}
