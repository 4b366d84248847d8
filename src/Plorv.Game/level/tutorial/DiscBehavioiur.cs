namespace Plorv.Game;

/// <summary>A mug the scientist tosses up in the tutorial for the hero to shoot. A shot breaks it, charges the
/// powerup meter and is reported through <see cref="isDestroyed"/>; one that lands breaks uncounted.</summary>
public sealed class DiscBehavioiur : Component
{
    public const string templateName = "bullet_Disc";

    /// <summary>A mug ignores the floor this long after the throw, so that it can leave the hand.</summary>
    const float collideAfter = 0.5f;

    /// <summary>The floor is looked for from this far above the mug.</summary>
    const float floorProbeHeight = 250;

    /// <summary>A whole-number spin, up to but not including this either way.</summary>
    const int maxTorque = 4000000;

    public delegate void DiskEvents();

    /// <summary>Raised once for every mug shot.</summary>
    public static readonly GameEvent isDestroyed = new();

    public float spawnPowerMin = 20000;
    public float spawnPowerMax = 80000;
    public Template? hitSFX;
    public Body? rb;
    public SpriteAnimator? animator;
    public bool canCollide;

    /// <summary>Stopped: no further contact counts.</summary>
    bool stopped;

    protected override void onCreate()
    {
        rb ??= get<Body>();
        animator ??= entity.getInChildren<SpriteAnimator>(includeInactive: true);
    }

    protected override void onPoolSpawn()
    {
        stopped = false;
        animator?.play("Tutorial_Disk");
        if (rb is { } body)
        {
            body.useGravity = true;
            body.detectCollisions = true;
        }
    }

    /// <summary>Launches the mug up and to the left, spinning.</summary>
    public void initialize()
    {
        var random = world.random;
        var strength = random.range(spawnPowerMin, spawnPowerMax);
        rb?.addForce(new Vector3(random.range(-0.45f, -0.3f), 0.8f, 0) * strength);
        rb?.addTorque(random.range(-maxTorque, maxTorque));
        canCollide = false;
        startRoutine(allowCollisionAfter());
    }

    IEnumerator allowCollisionAfter()
    {
        yield return Wait.seconds(collideAfter);
        canCollide = true;
    }

    protected override void onContactBegin(Collider other)
    {
        if (stopped)
            return;
        if (other.tag is "floor" or "platform" && canCollide)
        {
            stopOn();
            var p = entity.position;
            var floor = RayHelper.getRayHit(p + Vector3.UnitY * floorProbeHeight, -Vector3.UnitY, "floor");
            if (floor.exists)
                entity.position = floor.point with { Z = p.Z };
            breakMug();
        }
        else if (other.tag == "bullet")
        {
            chargeMeter();
            stopOn();
            if (isDestroyed.count > 0)
                isDestroyed.raise();
            breakMug();
        }
    }

    /// <summary>Player 0's button takes the charge for the level's hero, through the display, which holds it back
    /// while a lesson has closed the meter.</summary>
    static void chargeMeter()
    {
        if (UIManager.Instance is { } ui && LevelManager.Instance?.zovadCtrlScript is { } hero)
            ui.addToMultiMeter(hero);
    }

    void stopOn()
    {
        stopped = true;
        if (rb is not { } body)
            return;
        body.useGravity = false;
        body.detectCollisions = false;
        body.velocity = Vector3.Zero;
        body.angularVelocity = 0;
        entity.rotation = Quaternion.Identity;
    }

    void breakMug()
    {
        if (hitSFX is not null)
            SoundManager.Instance?.playSoundSFX(hitSFX, false, 0.3f, entity.position);
        if (animator is null)
        {
            world.pools[Pools.bullets].despawn(entity);
            return;
        }
        animator.play("Tutorial_Disk_Break", () => world.pools[Pools.bullets].despawn(entity));
    }
}
