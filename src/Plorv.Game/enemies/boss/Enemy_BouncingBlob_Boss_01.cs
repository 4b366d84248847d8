namespace Plorv.Game;

/// <summary>The first boss: a giant bouncing blob that attacks every time it lands on the floor: usually a spray of
/// small blobs; on every N-th landing (N drawn from 5 to 9) a special attack, alternately a vomit beam that sets the
/// ground on fire and a rotating spray of projectiles. Hits, freezing, splitting and death are the blob's.</summary>
public partial class Enemy_BouncingBlob_Boss_01 : Enemy_BouncingBlob_Base
{
    public new enum animStates
    {
        isBouncing = 1,
        isIdle = 2,
        isOnWall = 3,
        isAttacking1 = 4,
        isAttacking2 = 5,
        isAttacking3 = 6,
        isAttacking4 = 7,
        isHit = 8,
        isAnticipating1 = 9,
        isAnticipating2 = 10,
        isAnticipating3 = 11,
    }

    static readonly Vector3 landingShake = new(20, 20, 0);
    const float landingShakeSeconds = 0.15f;
    const float floorProbeHeight = 250;

    public FSM_StateManager? fsmManager;
    public Template? groundContactTemplate;
    public SpriteAnimator? vomitBeam;
    public SpriteAnimator? vomitContact;
    public EnemyBulletSpawner[] allBossBulletSpawners = [];
    public EnemyBulletSpawner[] allBlobSpawners = [];
    public Template[] bossFireSFX = [];
    public Template[] bossFireBlobSFX = [];
    public Template? bossVomitSFX;

    /// <summary>Not played.</summary>
    public Template? bossVomitAnticipationSFX;
    public Template? vomitContactFireTemplate;

    /// <summary>Every landing sprays blobs at once, with no attack states and no counting.</summary>
    public bool spawnBlobsOnGround;
    public float getsExhaustedAfterMin = 10;
    public float getsExhaustedAfterMax = 20;
    public float releaseFromWallAfterMin = 3;
    public float releaseFromWallAfterMax = 6;

    /// <summary>Smallest N (inclusive) and bound of N (exclusive) of the landings between special attacks.</summary>
    public int attackAfterNBouncesMin = 5;
    public int attackAfterNBouncesMax = 10;
    public float bossBulletAnticipateFor = 1;
    public float bossBulletAttackLastsFor = 2;

    /// <summary>Seconds of the spray guns' rhythm.</summary>
    public float bossBulletsSpawnRate = 0.02f;
    public int bossBulletsAmount = 200;

    /// <summary>Degrees per second the spray guns turn about their axes.</summary>
    public Vector3 bossBulletsSpawnerRotSpeed = new(200, 0, 0);
    public float bossBulletsSpeed = 1200;
    public int blobAttackAfterNBouncesMin = 5;
    public int blobAttackAfterNBouncesMax = 10;
    public float blobAnticipateFor = 0.5f;
    public float blobAttackLastsFor = 1;
    public int blobsToSpawn = 1;
    public float blobsSpawnRate = 0.04f;
    public float vomitAnticipateFor = 2;

    /// <summary>Seconds the beam lasts.</summary>
    public float vomitAttackLastsFor = 3;
    public bool isBouncing;
    public bool isExhausted;
    public int bounceCounter;
    public int bounceForBlobsCounter;
    public int attackAfterNBounces;
    public int blobAttackAfterNBounces;

    /// <summary>The next special attack: 0 the beam, 1 the projectile spray.</summary>
    public int currentAttackIndex;

    protected override void onPoolSpawn()
    {
        base.onPoolSpawn();
        currentAttackIndex = 0;
    }

    public override void playHitAnim() => setAnimState(animStates.isHit);

    public override void bounceOffGround(Collider coll)
    {
        base.bounceOffGround(coll);
        if (isInsidePortal || isDead)
            return;
        if (coll.tag == "platform")
        {
            // The blob's landing may have smashed it already; a broken platform's collider is off.
            if (canSmashThroughPlatform && coll.enabled && foundFloatingPlatform(coll) is { } platform)
                platform.destroyPlatform();
            return;
        }
        if (spawnBlobsOnGround)
        {
            playOneOf(bossFireBlobSFX);
            origClipTime = 0;
            setAnimState(animStates.isBouncing);
            fireBlobGuns();
        }
        else
        {
            bounceCounter++;
            bounceForBlobsCounter++;
            if (bounceCounter == attackAfterNBounces)
            {
                callAttackState(currentAttackIndex);
                bounceCounter = 0;
            }
            else
                callAttackState(2);
        }
        landOnFloor(coll);
    }

    /// <summary>Stands on the floor it touched, with dust and a shake.</summary>
    void landOnFloor(Collider coll)
    {
        var from = spritePosition + new Vector3(0, floorProbeHeight, 0);
        var floorPoint = RayHelper.getRayHitPos(from, -Vector3.UnitY, "floor");
        var extent = colliderObj?.get<Collider>()?.bounds.extents.Y ?? 0;
        var sunk = entity.position;
        moveToCollider(-Vector3.UnitY, collTagsForTop, extent, coll);
        // The rising arc began where the boss had sunk into the floor: it starts again from where it now stands, or
        // its first step would rise less than a unit and read as the top of the arc, starting the beam on the floor.
        var lift = entity.position - sunk;
        currentYSourcePos += lift;
        currentYTargetPos += lift;
        spawnEffect(groundContactTemplate, floorPoint);
        CameraShake.Instance?.startShake(landingShake, landingShakeSeconds);
    }

    /// <summary>Every blob gun sprays its blobs.</summary>
    public void fireBlobGuns()
    {
        foreach (var gun in allBlobSpawners)
        {
            gun.entity.setActive(true);
            gun.enabled = true;
            gun.bulletsToSpawn = blobsToSpawn;
            gun.spawnRate = blobsSpawnRate;
            gun.initBulletShoot(false);
        }
    }

    public void playOneOf(Template[] sounds)
    {
        if (sounds.Length > 0)
            SoundManager.Instance?.playSoundSFX(sounds[Rand.range(0, sounds.Length)], false, 0.1f, entity.position);
    }

    public override void switchToBounceState()
    {
        setAnimState(animStates.isBouncing);
        (fsmManager ?? fsmManagerScript)?.changeState<State_Boss01_isBouncing>();
    }

    /// <summary>0 the beam, 1 the projectile spray (each hands the turn to the other), anything else the blob spray.</summary>
    public void callAttackState(int inputAttackState)
    {
        var machine = fsmManager ?? fsmManagerScript;
        switch (inputAttackState)
        {
            case 0:
                machine?.changeState<State_Boss01_isBeaming>();
                currentAttackIndex++;
                break;
            case 1:
                machine?.changeState<State_Boss01_isSpawningBullets>();
                currentAttackIndex = 0;
                break;
            default:
                machine?.changeState<State_Boss01_isSpawningBlobs>();
                break;
        }
    }

    /// <summary>A routine of the wall state: after a while the boss tires.</summary>
    public IEnumerator turnOnExhaustedAfter()
    {
        yield return Wait.seconds(Rand.range(getsExhaustedAfterMin, getsExhaustedAfterMax));
        isExhausted = true;
    }
}
