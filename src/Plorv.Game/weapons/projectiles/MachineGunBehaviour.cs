/*
 * Takes a pooled shot through launch, flight and burst, with virtual steps that derived shots
 * replace. onPoolSpawn makes a used instance ready, initialize gives it an owner, damage and look,
 * and onPhysicsStep moves it until hitSomething is set. Contacts arrive through BulletBehaviour,
 * which calls hitHead for enemies and playRoofExplosion for surfaces. Those start the hit clip
 * before calling destroyWhenClipEnds, since that waits on the clip then playing.
 */
namespace Plorv.Game;

/// <summary>The machine gun's bolt, and the base of the gatling's slug, the lightning orb and the allies' bullets: it
/// flies up with its own small spread and bursts on an enemy or a surface, leaving a scorch on the roof.</summary>
public class MachineGunBehaviour : BulletBehaviour
{
    public Template? ceilingMarkTrans;
    public Template? audioLaserGunFire;
    public Template? audioLaserGunHit;

    /// <summary>Sparks that trail the shot while its owner's damage boost is on.</summary>
    public ParticleSystem? particleTrail;
    public Vector3 direction = Vector3.UnitY;

    /// <summary>The shot's spread: units sideways per 100 of rise.</summary>
    public float randBulletOffset;
    public TrailRenderer? trailRender;

    protected override void onCreate()
    {
        base.onCreate();
        trailRender ??= entity.getInChildren<TrailRenderer>(true);
    }

    protected override void onFirstFrame() => randBulletOffset = getSpreadAmount();

    /// <summary>
    /// Undoes what the last burst left behind: hitSomething would hold the shot still, and the
    /// disabled collider and trail would stay off.
    /// </summary>
    protected override void onPoolSpawn()
    {
        randBulletOffset = getSpreadAmount();
        hitSomething = false;
        isColliding = false;
        setCollider(true);
        if (trailRender is { } trail)
        {
            // Emptied before it is switched on, so that no streak joins the last burst to the new
            // launch point.
            trail.clear();
            trail.enabled = true;
        }
        if (sprite is { } s)
            s.scale = Vector3.One;
    }

    protected void setCollider(bool on)
    {
        if ((get<Collider>() ?? colliderObj) is { } c)
            c.enabled = on;
    }

    public virtual void initialize(ZovadController? inputZovadCtrlScript, float inputDamagePower, float inputHueShift)
    {
        // The owner comes first because playCorrectClip picks the clip name by it.
        zovadCtrlScript = inputZovadCtrlScript;
        damagePower = inputDamagePower;
        setBulletFlyAnim();
        if (sprite is { } s)
            s.hueShift = inputHueShift;
        playStartSound();
    }

    public virtual float getSpreadAmount() =>
        SettingsManager.Instance is { } s ? world.random.range(-s.machineGunSpreadTotal, s.machineGunSpreadTotal) : 0;

    public virtual void setBulletFlyAnim() => playCorrectClip("LaserGun_Bullet");

    /// <summary>
    /// Normalized so that spread changes the angle and not the speed: an offset of 10 gives
    /// (0.0995, 0.995, 0), about 5.7 degrees off vertical.
    /// </summary>
    public virtual Vector3 getDirection() => Vector3.Normalize(new Vector3(randBulletOffset, 100, 0));

    public virtual void playStartSound() => Sfx.play(audioLaserGunFire, entity.position);

    public virtual void playHitSound() => Sfx.play(audioLaserGunHit, entity.position);

    /// <summary>
    /// A shot without an owner gets 1 and flies at its plain speed.
    /// </summary>
    protected float ownerSpeedFactor => zovadCtrlScript?.reversedSpeedMultiplier ?? 1;

    protected bool ownerBoosted => zovadCtrlScript?.triggerScript is { weaponDamagePowerupIsOn: true };

    protected override void onPhysicsStep()
    {
        base.onPhysicsStep();
        if (!hitSomething && SettingsManager.Instance is { } s)
        {
            direction = getDirection();
            entity.translate(direction * s.machineGunBulletSpeedTotal * Time.deltaTime);
        }
        // Set on every step, so the sparks follow a boost that starts or ends in mid-flight.
        particleTrail?.entity.setActive(ownerBoosted && !hitSomething);
    }

    protected void stopTrails()
    {
        if (trailRender is { } trail)
            trail.enabled = false;
        particleTrail?.entity.setActive(false);
    }

    public override void hitHead(Entity? hitEnemy)
    {
        stopTrails();
        hitSomething = true;
        setCollider(false);
        callBulletHit(hitEnemy);
        playCorrectClip("LaserGun_Hit");
        destroyWhenClipEnds();
    }

    public override void playRoofExplosion(Collider coll, Vector3 rotation)
    {
        if (LevelManager.Instance is not { currentLevelMode: LevelManager.levelModes.tutorialLevel })
            playHitSound();
        stopTrails();
        playCorrectClip("LaserGun_Hit");
        if (coll.tag != "platform" && !coll.entity.name.Contains("Acid"))
            leaveMark(coll, rotation);
        turnBurst(rotation);
        destroyWhenClipEnds();
        hitSomething = true;
    }

    /// <summary>A scorch where the shot burst, stuck to what it burst on.</summary>
    protected void leaveMark(Collider coll, Vector3 rotation)
    {
        if (ceilingMarkTrans is null)
            return;
        var p = entity.position;
        var mark = world.pools[Pools.effects].spawn(ceilingMarkTrans, new Vector3(p.X, p.Y, p.Z + 10), entity.rotation);
        if (mark is null)
            return;
        mark.setParent(coll.entity);
        // The mark starts with the shot's rotation and is then turned to the surface: 90 about Z
        // for a wall on the left, -90 for one on the right, 0 for a roof.
        mark.rotate(rotation);
    }

    protected void turnBurst(Vector3 rotation) => animator?.entity.rotate(rotation);
}
