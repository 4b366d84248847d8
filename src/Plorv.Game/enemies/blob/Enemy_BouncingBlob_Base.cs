namespace Plorv.Game;

/// <summary>The bouncing blob: a creature of one of four size stages that comes out of a portal or a gun, bounces across
/// the arena in arcs, is knocked upward when shot, and splits into smaller blobs when destroyed. Each arc is a drawn
/// curve played from its start height toward a target height; the horizontal motion is a speed times a direction
/// factor. The many kinds are templates of this one class, told apart by their values and, in a few places, by name.</summary>
public partial class Enemy_BouncingBlob_Base : EnemyMain_Settings_Base
{
    public enum bounceModes
    {
        normal = 0,
        upDown = 1,
        leftRight = 2,
        random = 3,
    }

    public enum animStates
    {
        isBouncingOnWall = 1,
        isBouncingOnFloorCeiling = 2,
        isIdle = 3,
        isHit = 4,
        isAttacking = 5,
        isFlyingUp = 6,
        isFlyingDown = 7,
        isAnticipating = 8,
    }

    /// <summary>The blob's own template, that of its split children.</summary>
    public Template? thisTemplateTrans;
    public Template? deathPopTrans;
    public Template? groundContactTrans;

    /// <summary>Guns fired at the apex; their objects go off at each pool spawn.</summary>
    public EnemyBulletSpawner[] allBulletSpawners = [];
    public Template? forceSplitIntoCustomBlob;
    public bounceModes currentBounceMode = bounceModes.normal;

    /// <summary>Sprite colour set by <see cref="initialize"/> and restored after each hit flash; the class's own is
    /// transparent, so every template sets it (the additive rest, (0, 0, 0, 1), shows the art as drawn).</summary>
    public Color4 colorTint = Color4.clear;

    /// <summary>Children at a split; 0 or less: no split.</summary>
    public int splitInto = 2;

    /// <summary>Above 0: the stage of split children instead of one less.</summary>
    public int forceSplitTo = -1;
    public bool bulletCanLiftEnemy = true;
    public bool bulletCanPushEnemyToSide = true;

    /// <summary>Factor on the split children's direction, applied twice.</summary>
    public float splitSideMultiplier = 1;

    /// <summary>Above 0: split children fly to points under the roof this far apart.</summary>
    public float splitDistance;
    public bool spawnBulletsAtApex;
    public bool spawnBlobsAtSplit;
    public bool spawnBlobsAtHit;
    public Template? spawnBlobsAtHitTemplate;
    public int spawnBlobsAtHitStageSize = 1;
    public int spawnBlobsAtStage = -1;
    public float spawnBlobsSplitRangeMin = 0.5f;
    public float spawnBlobsSplitRangeMax = 1;
    public float spawnBlobsSplitForwardMult = 2;
    public Template? spawnBlobsEffect;
    public float spawnBlobEffectYOffset = 110;
    public float spawnBlobYOffset = 110;

    /// <summary>The flying kind: its bouncing state is the fly attack and its bounce clip "Assbomb".</summary>
    public bool spawnBulletsIsAnimTriggered;

    /// <summary>Dies on touching the ground instead of bouncing (bombs).</summary>
    public bool destroyOnGround;
    public Template? bounceEffect;
    public float gravity = -1200;
    public float gravityMultiplier = 1.01f;
    public float bulletHitSidePush = 7;
    public float bulletHitLiftUp = 175;

    /// <summary>The stage rows, stage 1 first.</summary>
    public BlobStageRow[] stages = BlobStageRow.defaults;
    public Curve? easeInGraphY;
    public Curve? easeOutGraphY;
    public Curve? bulletHitGraph;
    public Curve? splitGraphStage4;
    public Curve? splitGraphStage3;
    public Curve? splitGraphStage2;
    public Curve? splitGraphStage1;
    public Curve? roofHitGraph;
    public float splitSpeedMult = 0.7f;
    public float bulletHitSpeedMult = 0.7f;
    public bool canSmashThroughPlatform;
    public float randomBounceHeightMult;
    public Template? bounceIdleSound;
    public int spawnCoinsPerHit;
    public bool changeRandomDirectionOnHit;
    public SoundHandle currentBounceIdleSound;
    public Curve? splitGraph;
    public int currentStage = 1;
    public Curve? currentYGraph;
    public Vector3 currentYSourcePos;
    public Vector3 currentYTargetPos;
    public float currentLerpValueY;

    /// <summary>Units per second of the current stage.</summary>
    public float xSpeed;

    /// <summary>Curve time per second of the running arc.</summary>
    public float currentYSpeed;
    public float currentGravity;
    public Vector3 moveDirection;

    /// <summary>Horizontal direction factor: its sign is the direction, its size multiplies <see cref="xSpeed"/>.</summary>
    public float xDir;
    public float yHeight;
    public float yHeightOrig;
    public bool hasBounced;
    public float moveInXMultiplier;
    public float moveInYMultiplier;
    public SphereCollider? sphereCollider;
    public float currentLiftUpMultiplier;

    /// <summary>Position change of the last physics step, written by the states.</summary>
    public Vector3 currentVelocity;
    public bool hasBeenSplitted;
    public bool hadBeenFrozen;
    public bool isLifting;
    public Entity? portalTrans;
    public bool isAimingForRoofPos;
    public Vector3 aimRoofPos;
    public Vector3 aimSourcePos;
    public int spawnBlobAtHitSpawnDir = -1;
    public bool isBouncingOffPlatform;
    public float spawnMultX = 1;
    public float spawnMultY = 1;
    public EnemyBulletSpawner[]? blobSpawnerScripts;
    public float origClipTime;
    public float initialXDir;

    /// <summary>The radius the blob's art is drawn at; the sprite is scaled to each stage's collider radius.</summary>
    public float artRadius = 100;

    protected override void onCreate()
    {
        base.onCreate();
        sphereCollider = colliderObj?.get<SphereCollider>();
    }

    /// <summary>Each life starts fresh: nothing of the last one (frozen, split, bounced, a roof path, a rail-gun grace)
    /// carries over. Creators set their own values after this.</summary>
    protected override void onPoolSpawn()
    {
        freezeAnimator?.entity.setActive(false);
        animator?.entity.setActive(true);
        startNewLife();
        hadBeenFrozen = false;
        hasBeenSplitted = false;
        hasBounced = false;
        isAimingForRoofPos = false;
        isLifting = false;
        isBouncingOffPlatform = false;
        currentVelocity = Vector3.Zero;
        fsmManagerScript?.entity.setActive(false);
        foreach (var gun in allBulletSpawners)
            gun.entity.setActive(false);
        currentLerpValueY = 0;
    }

    /// <summary>Places the blob in its first state: stage, direction, colour, collider, machine on, bounce loop.</summary>
    public virtual void initialize(
        Vector3 inputInititalMoveDirection,
        int inputStageSize,
        bool spawnedFromPortal,
        int counter,
        int spawnDir,
        Entity? inputPortal,
        float inputSpawnMultX,
        float inputSpawnMultY
    )
    {
        portalTrans = inputPortal;
        currentStage = inputStageSize;
        moveDirection = inputInititalMoveDirection;
        xDir = inputInititalMoveDirection.X;
        spawnMultX = inputSpawnMultX;
        spawnMultY = inputSpawnMultY;
        initialXDir = spawnDir;
        isInsidePortal = spawnedFromPortal;
        setSpriteDir(true);
        setStageSettings();
        if (sprite is { } s)
            s.color = colorTint;
        colliderObj?.setActive(true);
        if (spawnedFromPortal)
        {
            hadBeenFrozen = false;
            hasBeenSplitted = false;
        }
        fsmManagerScript?.entity.setActive(true);
        if (bounceIdleSound is not null && SoundManager.Instance is { } sounds)
        {
            sounds.despawnSound(currentBounceIdleSound, Pools.soundsSFX);
            currentBounceIdleSound = sounds.playSoundSFX(bounceIdleSound, true, 0, entity.position);
        }
    }

    /// <summary>Copies the current stage's row into the live values.</summary>
    public virtual void setStageSettings()
    {
        if (currentStage is >= 1 and <= 4 && currentStage <= stages.Length)
        {
            var row = stages[currentStage - 1];
            if (sphereCollider is not null)
                sphereCollider.radius = row.collRadius;
            if (animator is not null)
                animator.entity.localScale = Vector3.One * (row.collRadius / artRadius);
            energyLevel = row.energy;
            scorePoints = row.scorePoints;
            damagePower = row.damagePower;
            xSpeed = row.xSpeed;
            ySpeed = row.ySpeed;
            yHeight = row.yHeight;
            moveInXMultiplier = row.spawnMultX * spawnMultX;
            moveInYMultiplier = row.spawnMultY * spawnMultY;
            if (freezeAnimator is not null)
                SpriteHelper.playClip(freezeAnimator, $"Idle{currentStage}_Frozen");
            splitGraph = currentStage switch
            {
                1 => splitGraphStage1,
                2 => splitGraphStage2,
                3 => splitGraphStage3,
                _ => splitGraphStage4,
            };
            numberOfCoins = row.numberOfCoins;
            canCallNextWave = row.canCallNextWave;
        }
        yHeightOrig = yHeight;
        currentEnergyLevel = energyLevel;
    }

    /// <summary>The looping bounce sound follows the blob.</summary>
    public void moveBounceSound()
    {
        if (currentBounceIdleSound.source is { } loop)
            loop.entity.position = entity.position;
    }

    /// <summary>The looping bounce sound goes back to its pool; every ending of a life calls this.</summary>
    public void releaseBounceSound()
    {
        SoundManager.Instance?.despawnSound(currentBounceIdleSound, Pools.soundsSFX);
        currentBounceIdleSound = default;
    }
}
