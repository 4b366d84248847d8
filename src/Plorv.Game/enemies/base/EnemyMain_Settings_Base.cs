namespace Plorv.Game;

/// <summary>The root of every hostile creature: its health, contact damage, score, coins, effects and sounds, and the
/// virtual operations through which bullets, the collider relay, the level clock and the death sequence treat any enemy
/// alike. Each kind derives from it and adds its own state machine.</summary>
/// <remarks>Layout: this component (and a mover) on the root; the state manager on a child, with the states below it;
/// the collider object (<see cref="colliderObj"/>) tagged "enemy" with the relay; the sprites and guns further down.</remarks>
public partial class EnemyMain_Settings_Base : Component
{
    public List<string> collTagsForTop = ["platform", "roof", "floor"];
    public List<string> collTagsForSides = ["platform", "wall"];
    public Template? extraDeathEffect;
    public Template? airbubbleTemplate;
    public Template? hitBloodTemplate;
    public Template? meatCreatorTemplate;
    public Entity? colliderObj;

    /// <summary>The main sprite: its position is the enemy's visual position, the sign of its x scale its facing.</summary>
    public SpriteAnimator? animator;
    public SpriteAnimator? freezeAnimator;
    public SpriteAnimator? freezeAirAnimator;
    public Template? freezeHitChunkTrans;
    public Template? unFreezeHitTrans;
    public Template? unFreezeChunkTrans;
    public int bulletsAmount = 2;

    /// <summary>Seconds between shots of a burst, handed to the gun.</summary>
    public float bulletsSpawnRate = 0.02f;
    public float bulletsDamagePower = 1;
    public float bulletsSpeed = 1400;
    public float bulletsGravity = 20;

    /// <summary>Not counted by the wave report; the kinds ignore bullets while it is set.</summary>
    public bool isInvincible;
    public Template? audioHit;
    public Template? audioFreezeHit;
    public Template? audioDie;
    public Template? audioAttack;
    public Template? audioBounce;
    public Vector3 hitBloodOffset = new(-50, 50, 0);
    public float followZovadFalloff = 3;
    public float followZovadOffset = 500;
    public int numberOfCoins = 1;

    /// <summary>Starting health, copied into <see cref="currentEnergyLevel"/> at each pool spawn.</summary>
    public float energyLevel;
    public int scorePoints;

    /// <summary>Health the hero loses when touching the collider object.</summary>
    public float damagePower;
    public float currentEnergyLevel;

    /// <summary>Still inside its portal: hits are ignored and it is never out of the stage.</summary>
    public bool isInsidePortal = true;

    /// <summary>Vertical speed of the bouncing kinds.</summary>
    public float ySpeed;
    public bool canCallNextWave = true;
    public float energyLevelBeforeFreeze;
    public bool isDead;
    public EnemyBulletSpawner? spawnScript;
    public Entity? zovadObj;
    public ZovadController? zovadScript;
    public EnemyMain_Move_Base? moveScript;
    public FSM_StateManager? fsmManagerScript;
    public float spawnStartTime;
    public bool isShooting;
    public FSM_GameState? unFrozenState;

    /// <summary>The marine an acid spitter carries, or none.</summary>
    public Marine_Base? marineBaseScript;
    public int creationCounter;
    public bool railGunCanHit = true;
    public bool isInAttackMode;
    public int attackFromDir = -1;

    /// <summary>The main sprite's renderer, where tints and flashes go.</summary>
    public SpriteRenderer? sprite => animator?.renderer;

    /// <summary>Where the enemy is seen: the main sprite's position, or the root's without one.</summary>
    public Vector3 spritePosition => animator?.entity.position ?? entity.position;

    static bool freezeIsOn => LevelManager.Instance is { freezeIsOn: true };

    /// <summary>The template's own invincibility, which each new life starts with.</summary>
    bool invincibleByDesign;

    protected override void onCreate()
    {
        invincibleByDesign = isInvincible;
        spawnScript = entity.getInChildren<EnemyBulletSpawner>(includeInactive: true);
        moveScript = get<EnemyMain_Move_Base>();
        fsmManagerScript = entity.getInChildren<FSM_StateManager>(includeInactive: true);
        fsmManagerScript?.entity.setActive(false);
    }

    protected override void onPoolSpawn()
    {
        startNewLife();
        currentEnergyLevel = energyLevel;
        spawnStartTime = Time.time;
        getSettingsManagerSettings();
    }

    /// <summary>A reused enemy starts like a new one: alive, hittable by the rail gun, its collider object on, with the
    /// template's invincibility, whatever ended its last life.</summary>
    protected void startNewLife()
    {
        isDead = false;
        lifeEnded = false;
        isInvincible = invincibleByDesign;
        railGunCanHit = true;
        colliderObj?.setActive(true);
    }

    protected override void onFirstFrame()
    {
        getSettingsManagerSettings();
        zovadObj = world.findWithTag("Player");
        zovadScript = zovadObj?.get<ZovadController>();
        if (GameManager.Instance is { currentGameMode: GameManager.gameMode.endless })
            startRoutine(setScoreToOneAfter());
    }

    /// <summary>Copies tuning values from <see cref="SettingsManager"/>; a hook for the kinds.</summary>
    public virtual void getSettingsManagerSettings() { }

    protected override void onFrame()
    {
        if (isOutOfBounds())
        {
            Log.info("ENEMY OUT OF BOUNDS IS " + entity.name);
            destroyEnemy();
        }
    }

    IEnumerator setScoreToOneAfter()
    {
        yield return Wait.seconds(0.1f);
        scorePoints = 1;
    }

    public virtual void playAttackAnim() { }

    public virtual void playAimAnim() { }

    public virtual void playIdleAnim() { }

    /// <summary>Called at each hit that the enemy survives.</summary>
    public virtual void playHitAnim() { }

    public virtual void playShootAnim() { }

    /// <summary>The last step of the death sequence; the kinds end it with <see cref="destroyEnemy"/>.</summary>
    public virtual void playDeathAnim() { }

    public virtual void playHitSound() { }

    public virtual void playDeathSound() { }

    public virtual void callAttackState() { }

    /// <summary>Switches the kind's machine to its death state.</summary>
    public virtual void callDeathState() { }

    /// <summary>The top of the object tagged "floor", where the kinds stand.</summary>
    public float getTopFloorPos() => world.findWithTag("floor")?.get<Collider>() is { } floor ? floor.bounds.max.Y : 0f;

    /// <summary>Plays one of the enemy's sounds at the enemy, when it has that sound.</summary>
    protected void playSound(Template? sound, float pitchRange, bool loop = false)
    {
        if (sound is not null && SoundManager.Instance is { } sounds)
            sounds.playSoundSFX(sound, loop, pitchRange, entity.position);
    }

    protected Entity? spawnEffect(Template? template, Vector3 position, Quaternion? rotation = null) =>
        template is null ? null : world.pools[Pools.effects].spawn(template, position, rotation ?? Quaternion.Identity);
}
