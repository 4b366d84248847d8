/*
 * Flies a pooled rocket along the direction given to initialize and turns its first contact into a
 * blast. onPoolSpawn restores the collider, trail and starting speed, and onPhysicsStep moves the
 * rocket until hitSomething is set. BulletBehaviour reports contacts: hitHead handles enemies and
 * platforms, playRoofExplosion roofs and walls. Both set explosionCenter and start their clip
 * before setCollisionAttr, which reads that centre, deals the damage and waits for that clip to
 * end.
 */
namespace Plorv.Game;

/// <summary>A rocket of the launcher's salvo: it accelerates along its line of the fan and blows up on the first
/// enemy, roof, wall or platform, hitting every enemy within half the blast radius.</summary>
public class RocketLauncherBehaviour : BulletBehaviour
{
    /// <summary>The blast is drawn for a radius of this size.</summary>
    const float drawnBlastRadius = 280;

    public ParticleSystem? trailParticle;
    public Template? launchSmokeTrans;
    public Template? ceilingMarkTrans;
    public Template? audioRocketLauncherFire;
    public Template? audioRocketLauncherHit;
    /// <summary>
    /// The trail's own rate, kept because a blast sets the live one to 0.
    /// </summary>
    public float origTrailParticleEmissionRate;
    public Vector3 direction = Vector3.UnitY;
    public float currentSpeed;
    public Vector3 explosionCenter;
    public SoundHandle currentFireSound;

    protected override void onCreate()
    {
        base.onCreate();
        origTrailParticleEmissionRate = trailParticle?.emissionRate ?? 0;
    }

    protected override void onPoolSpawn()
    {
        hitSomething = false;
        isColliding = false;
        setCollider(true);
        if (trailParticle is { } trail)
        {
            trail.clear();
            trail.emissionRate = origTrailParticleEmissionRate;
            trail.play();
        }
        // Set anew for each launch, since onPhysicsStep keeps multiplying it.
        currentSpeed = SettingsManager.Instance?.rocketLauncherBulletSpeedTotal ?? 0;
        if (sprite is { } s)
            s.scale = Vector3.One;
    }

    void setCollider(bool on)
    {
        if ((get<Collider>() ?? colliderObj) is { } c)
            c.enabled = on;
    }

    public void initialize(
        ZovadController? inputZovadCtrlScript,
        float inputDamagePower,
        float inputHueShift,
        Vector3 inputDirection
    )
    {
        zovadCtrlScript = inputZovadCtrlScript;
        damagePower = inputDamagePower;
        // Used as given: its length scales the speed, so a unit vector flies at currentSpeed.
        direction = inputDirection;
        var p = entity.position;
        if (launchSmokeTrans is not null)
        {
            var smoke = world
                .pools[Pools.effects]
                .spawn(launchSmokeTrans, new Vector3(p.X, p.Y, p.Z + 10), entity.rotation);
            if (smoke?.getInChildren<SpriteRenderer>(true) is { } look)
                look.hueShift = inputHueShift;
        }
        noseAlong(direction);
        playCorrectClip("RocketLauncher_Rocket");
        currentFireSound = Sfx.play(audioRocketLauncherFire, p);
    }

    /// <summary>The drawing points its nose along the flight; the object itself stays unturned.</summary>
    void noseAlong(Vector3 heading)
    {
        // Skipped when the animator sits on the rocket's own object, as turning it would turn the
        // object too.
        if (animator is { } a && a.entity != entity)
            a.entity.localRotation = Rotations.fromTo(Vector3.UnitY, heading);
    }

    protected override void onPhysicsStep()
    {
        base.onPhysicsStep();
        if (hitSomething || SettingsManager.Instance is not { } s)
            return;
        // Growth compounds once per physics step: with a factor of 1.05, 1000 becomes 1050 and
        // then 1102.5.
        currentSpeed *= s.rocketLauncherBulletSpeedIncrease;
        var factor = zovadCtrlScript?.reversedSpeedMultiplier ?? 1;
        entity.translate(direction * currentSpeed * factor * Time.deltaTime, inWorld: true);
    }

    /// <summary>
    /// The touched enemy gets no hit of its own here; the damage comes from the area search in
    /// setCollisionAttr, so a platform burst can pass null.
    /// </summary>
    public override void hitHead(Entity? hitEnemy)
    {
        var p = entity.position;
        explosionCenter = new Vector3(p.X + 8, p.Y, p.Z);
        noseAlong(Vector3.UnitY);
        playCorrectClip("RocketLauncher_Explosion");
        setCollisionAttr();
        Sfx.stop(ref currentFireSound);
        Sfx.play(audioRocketLauncherHit, p);
        if (world.random.value >= 0.9f)
            Sfx.play(zovadCtrlScript?.audioRocketLauncherExcitement, p);
    }

    public override void playRoofExplosion(Collider coll, Vector3 rotation)
    {
        // A platform gives the mid-air explosion, without scorch or roof count; isColliding keeps
        // a second contact in the same frame from starting it again.
        if (coll.tag == "platform")
        {
            if (isColliding)
                return;
            isColliding = true;
            hitHead(null);
            return;
        }
        var p = entity.position;
        Sfx.stop(ref currentFireSound);
        Sfx.play(audioRocketLauncherHit, p);
        // The centre lies 80 below the rocket, which moves the search circle down from the burst
        // point.
        explosionCenter = new Vector3(p.X + 8, p.Y - 80, p.Z);
        if (SettingsManager.Instance is { } s)
            s.bulletsHitRoof += 1;
        // The nose is reset first, because the turn further down adds to the rotation it finds.
        noseAlong(Vector3.UnitY);
        playCorrectClip("RocketLauncher_Explosion_Ceiling");
        if (ceilingMarkTrans is not null)
        {
            var mark = world
                .pools[Pools.effects]
                .spawn(ceilingMarkTrans, new Vector3(p.X, p.Y, p.Z + 10), entity.rotation);
            mark?.setParent(coll.entity);
            mark?.rotate(rotation);
        }
        animator?.entity.rotate(rotation);
        setCollisionAttr();
    }

    /// <summary>The blast: every enemy within half the radius takes one hit, the one touched included.</summary>
    public override void setCollisionAttr()
    {
        // A rocket touching two surfaces at once still blasts only once.
        if (hitSomething)
            return;
        hitSomething = true;
        setCollider(false);
        if (trailParticle is { } trail)
            trail.emissionRate = 0;
        var s = SettingsManager.Instance;
        var r = s?.rocketLauncherExploRadiusTotal ?? 0;
        // A radius of 280 gives scale 1 and 420 gives 1.5.
        if (sprite is { } look)
            look.scale = new Vector3(r / drawnBlastRadius);
        // The owner's trigger is given the whole radius; the fallback circle takes half, so 280
        // searches 140 around the centre. Distinct gives an enemy with several colliders one hit.
        var inRange =
            zovadCtrlScript?.triggerScript?.getEnemiesWithinRange(r, explosionCenter)
            ??
            [
                .. Physics
                    .overlapCircle(explosionCenter, r * 0.5f, Physics.tagged("enemy"))
                    .Select(c => c.entity)
                    .Distinct(),
            ];
        foreach (var enemy in inRange)
            callBulletHit(enemy);
        if (s is not null)
            CameraShake.Instance?.startShake(
                new Vector3(s.rocketLauncherShakePower.X, s.rocketLauncherShakePower.Y, 0),
                s.rocketLauncherShakeDuration
            );
        destroyWhenClipEnds();
    }
}
