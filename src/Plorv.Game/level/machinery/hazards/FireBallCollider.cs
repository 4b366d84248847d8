namespace Plorv.Game;

/// <summary>A lava fireball, on a child of an object from the pool "effects": shots wear it down and it bursts in the
/// air, and the rail gun's beam now and then throws sparks off it. Taken from the pool again it is whole: hit points,
/// body, trail and picture are restored as well as its colliders.</summary>
public sealed class FireBallCollider : Component
{
    public const string burstClip = "Lava_Bubble_Burst_Air";

    /// <summary>Above this draw a rail-gun hit throws sparks.</summary>
    const float sparkChance = 0.92f;

    public int hitPoints = 2;

    /// <summary>The fireball's picture, which also carries a collider and a physics body.</summary>
    public required SpriteAnimator anim;
    public ParticleSystem? particles;

    int fullHitPoints;

    protected override void onCreate() => fullHitPoints = hitPoints;

    protected override void onPoolSpawn()
    {
        hitPoints = fullHitPoints;
        setColliders(true);
        if (anim.entity.getInParent<Body>() is { } body)
        {
            body.useGravity = true;
            body.detectCollisions = true;
        }
        particles?.entity.setActive(true);
        // The burst clip holds its last frame; a new throw shows the fireball again.
        anim.playDefault();
    }

    protected override void onContactBegin(Collider other)
    {
        if (other.tag == "bullet")
            takeHit();
    }

    protected override void onContactStay(Collider other)
    {
        if (other.tag == "bullet" && railGunIsCurrent)
            takeHit();
    }

    static bool railGunIsCurrent => SettingsManager.Instance?.currentWeaponType == SettingsManager.weaponTypes.railGun;

    void takeHit()
    {
        hitPoints--;
        if (hitPoints <= 0)
            destroyFireBall();
        doRailgunEffect();
    }

    void setColliders(bool on)
    {
        if (get<Collider>() is { } own)
            own.enabled = on;
        if (anim.get<Collider>() is { } picture)
            picture.enabled = on;
    }

    public void destroyFireBall()
    {
        setColliders(false);
        if (anim.entity.getInParent<Body>() is { } body)
        {
            body.useGravity = false;
            body.detectCollisions = false;
            body.velocity = Vector3.Zero;
            body.angularVelocity = 0;
        }
        particles?.entity.setActive(false);
        anim.play(burstClip, () => world.pools[Pools.effects].despawn(entity.parent ?? entity));
    }

    public void doRailgunEffect()
    {
        if (!railGunIsCurrent || Rand.value <= sparkChance)
            return;
        var doubled = LevelManager.Instance?.zovadCtrlScript?.triggerScript is { weaponDamagePowerupIsOn: true };
        var name = doubled ? "chainLightning_electricMuzzleDouble" : "chainLightning_electricMuzzle";
        var spark = world.pools[Pools.effects].spawn(name, entity.position - new Vector3(0, 0, 100));
        if (spark is not null)
            spark.localScale = new Vector3(2, 2, 2);
    }
}
