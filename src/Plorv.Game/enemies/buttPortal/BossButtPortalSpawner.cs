namespace Plorv.Game;

/// <summary>A portal shaped as a boss's rear: instead of a door and a light it winds up, then squeezes out the order's
/// enemies with a spawn effect (alternating the facing of acid spitters), or for the order "Asspee" streams bullets
/// from its own gun for as long as its stream clip plays. Orders, alerts, creation by name and closing are the
/// portal's.</summary>
public class BossButtPortalSpawner : PortalSpawner
{
    public const string streamOrder = "Asspee";

    public ObjectAnimation? anim;
    public SpriteAnimator? extraSpawnEffectAnim;
    public float peeingTime = 2;

    /// <summary>Seconds between the stream's shots, and their speed.</summary>
    public float bulletsSpawnRate = 0.2f;
    public float bulletSpeed = 500;
    public EnemyBulletSpawner? bulletScript;

    const int streamShots = 100;

    bool isStream => enemyToSpawnString == streamOrder;

    protected override void onCreate()
    {
        base.onCreate();
        anim?.play("assSpawnAnim_IDLE");
    }

    protected override void openDoor()
    {
        if (openPortalTrigger?.get<Collider>() is { } mouth)
            mouth.enabled = true;
        startRoutine(startAnticipateAnim());
    }

    public IEnumerator startAnticipateAnim()
    {
        var windUp = isStream ? "assSpawnAnim_ANTICIPATE_PEE" : "assSpawnAnim_ANTICIPATE";
        anim?.play(windUp);
        while (anim is not null && anim.isPlayingClip(windUp))
            yield return null;
        if (isStream)
        {
            anim?.play("assSpawnAnim_PEE_IDLE");
            startRoutine(startBulletsAfter());
            portalIsOpen = true;
            yield break;
        }
        if (extraSpawnEffectAnim is { } effect)
        {
            effect.entity.setActive(true);
            effect.playDefault(() => effect.entity.setActive(false));
        }
        spawnEnemies();
        portalIsOpen = true;
        anim?.play("assSpawnAnim_SPAWN_IDLE");
    }

    public IEnumerator startBulletsAfter()
    {
        yield return Wait.seconds(0.05f);
        if (bulletScript is not { } gun)
            yield break;
        gun.spawnRate = bulletsSpawnRate;
        gun.bulletsToSpawn = streamShots;
        gun.bulletsSpeed = bulletSpeed;
        gun.entity.setActive(true);
        gun.initBulletShoot(false);
    }

    /// <summary>Closes once the stream clip has ended, or once no enemy is left in the mouth; worms and spiders get no
    /// longer wait here.</summary>
    protected override void onFrame()
    {
        if (!portalIsOpen || closingDoorIsActivated)
            return;
        if (isStream ? anim?.isPlayingClip("assSpawnAnim_PEE_IDLE") != true : !portalHasEnemyInside())
            callCloseDoor(0);
    }

    protected override void fadeOutLight()
    {
        portalIsOpen = false;
        bulletScript?.entity.setActive(false);
        if (isStream)
        {
            Log.info("now playeing pee end at time " + Time.time);
            anim?.play("assSpawnAnim_PEE_END");
        }
        else
            anim?.play("assSpawnAnim_SPAWN_END");
        anim?.queue("assSpawnAnim_IDLE");
        closingDoorIsActivated = false;
    }

    /// <summary>Each spitter faces the other way from the last, the first against the order's direction.</summary>
    public override Entity? spawnAcidSpitter(string enemyToSpawn, Vector3 spawnPos)
    {
        enemySpawnDir = -enemySpawnDir;
        var spitter = world.pools[Pools.enemies].spawn(enemyToSpawn, spawnPos);
        spitter?.get<EnemyMain_Move_AcidSpitter>()?.initialize(entity.up, null, true, enemySpawnDir);
        return spitter;
    }
}
