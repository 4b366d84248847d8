/*
 * Moves, hits and despawns in one component, with no separate mover. Initialize sets the flight,
 * and onFrame moves the shot and turns its up axis along its direction. A contact that ends it
 * leads to callDestroyBullet, which stops it and leaves the hit clip and the return to the pool to
 * endWith.
 */
namespace Plorv.Game;

/// <summary>The worm's and the boss's spit: flies straight and bursts on what it meets; it can pass platforms, or break
/// the floating ones it crosses.</summary>
public sealed class EnemyBullet_SimpleProjectile : EnemyBullet_Base
{
    public bool canDestroyPlatform;
    public bool canCollideWithPlatform;
    public SpriteAnimator? animator;
    public Vector3 moveDirection;
    public float bulletSpeed;
    public float currentSpeed;

    protected override void onCreate() => animator ??= entity.getInChildren<SpriteAnimator>(true);

    protected override void onPoolSpawn()
    {
        switchColliderOn();
        animator?.play("Projectile");
    }

    public void Initialize(Vector3 inputMoveDirection, float inputDamagePower, float inputSpeed)
    {
        animator?.play("Projectile");
        // Repeats the set-up of the pool spawn, so a shot initialised without one can also hit.
        switchColliderOn();
        moveDirection = inputMoveDirection;
        bulletSpeed = currentSpeed = inputSpeed;
        damagePower = inputDamagePower;
    }

    protected override void onFrame()
    {
        entity.position += moveDirection * (Time.deltaTime * currentSpeed);
        if (moveDirection != Vector3.Zero)
            entity.rotation = upAlong(moveDirection);
    }

    protected override void onContactBegin(Collider other)
    {
        switch (other.tag)
        {
            case "floor" or "protectiveBubble" or "wall" or "Player" or "roof":
                callDestroyBullet();
                break;
            case "platform":
                // The two flags are independent: with only canDestroyPlatform the shot strikes a
                // floating platform and flies on, with only canCollideWithPlatform it bursts and
                // leaves the platform alone, and with neither it passes through.
                if (canDestroyPlatform && get<Collider>() is { } own)
                    other.entity.get<FloatingPlatformBehaviour>()?.bulletHit(own);
                if (canCollideWithPlatform)
                    callDestroyBullet();
                break;
        }
    }

    public void callDestroyBullet()
    {
        // Stops the shot for the bubble as well as for solid things, so the hit clip plays where
        // it struck.
        currentSpeed = 0;
        endWith(animator, "Projectile_Hit");
    }
}
