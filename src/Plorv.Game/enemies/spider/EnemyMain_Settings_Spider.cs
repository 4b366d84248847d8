namespace Plorv.Game;

/// <summary>The spider: it crawls out of a roof portal and walks the ceiling back and forth. Passing over a scientist at
/// work it stops, looks down and lowers its tongue onto him, then walks on reeling him up until it can eat him, which
/// loses the level. Shots pause the reeling; killed, it lets him go and falls to burst where it lands; a platform
/// rising into it crushes it.</summary>
public sealed partial class EnemyMain_Settings_Spider : EnemyMain_Settings_Crawler
{
    public enum animStates
    {
        isWalking,
        isIdle,
        isSpawning,
        isHit,
        isOpenMouth,
        isOpenMouthHit,
        isEatingScientist,
        isChomping,
        isWalkChomping,
        isDying,
        isSquashed,
        isLooking,
    }

    static readonly Vector3 slimeHitOffset = new(0, -50, -5);

    /// <summary>Shown at the mouth while the tongue is out.</summary>
    public SpriteAnimator? slimeChomp;

    /// <summary>Spawned at each hit the spider survives.</summary>
    public Template? slimeHit;
    public Template? tongueTransTemplate;

    /// <summary>Played at every frame event of the two walks.</summary>
    public Template? audioFootsteps;

    /// <summary>Loops while the tongue is out.</summary>
    public Template? audioPullupTongue;
    public Template? audioEatScientist;

    /// <summary>The falling spider hits the ground.</summary>
    public Template? audioSquashed;

    /// <summary>Units per second at which the rope's end is reeled in.</summary>
    public float tongueRetractionSpeed = 2000;

    /// <summary>Seconds without reeling after each hit it survives.</summary>
    public float stopRetractionOnHitFor = 1;

    /// <summary>Starting gravity of the death fall, and its growth per physics step.</summary>
    public float droppingSpeed = 20;
    public float droppingSpeedMult = 1.02f;

    /// <summary>Declared; <see cref="setAnimState"/> does not write it.</summary>
    public animStates currentAnimState = animStates.isWalking;
    public EnemyMain_Move_Spider? spiderMoveScript;

    /// <summary>The tongue holds a scientist and is being reeled.</summary>
    public bool tongueIsOut;
    public Scientist_Base? caughtScientist;
    public EnemyMain_Tongue_Spider? tongueScript;
    public SoundHandle currentPullUpSound;

    /// <summary>Reeling is allowed; each hit clears it for <see cref="stopRetractionOnHitFor"/> seconds.</summary>
    public bool canRetractTongue = true;

    /// <summary>The rope of the current tongue; a destroyed one counts as none.</summary>
    public RopeCreator? ropeScript
    {
        get => _rope is { exists: true, enabled: true } ? _rope : null;
        set => _rope = value;
    }

    RopeCreator? _rope;

    /// <summary>This life's death has been told to the waves.</summary>
    bool deathReported;

    /// <summary>Length of rope at which the scientist is close enough to eat.</summary>
    const float eatAtRopeLength = 50;

    protected override EnemyMain_Move_Crawler? crawler => spiderMoveScript;

    protected override void onCreate()
    {
        base.onCreate();
        spiderMoveScript = get<EnemyMain_Move_Spider>();
    }

    protected override void onPoolSpawn()
    {
        base.onPoolSpawn();
        deathReported = false;
        canRetractTongue = true;
        if (animator is { } a)
        {
            a.completed = null;
            a.frameEvent = null;
            SpriteHelper.playClip(a, "Spawn");
        }
    }

    /// <summary>The stage check, then the reeling, which only the freeze holds up.</summary>
    protected override void onFrame()
    {
        base.onFrame();
        if (!tongueIsOut || ropeScript is not { } rope || LevelManager.Instance is { freezeIsOn: true })
            return;
        if (rope.getRopeLength() <= eatAtRopeLength)
        {
            tongueIsOut = false;
            fsmManagerScript?.changeState<State_Spider_isEatingScientist>();
        }
        else if (canRetractTongue)
            rope.contractRope(tongueRetractionSpeed);
    }

    /// <summary>The drool mirrors with the spider's facing.</summary>
    protected override void onLateFrame()
    {
        if (slimeChomp?.renderer is { } slime && sprite is { } body)
            slime.scale = body.scale;
    }

    /// <summary>The clip of a state that only plays one; null for the others. The two walks also step with
    /// footsteps.</summary>
    static string? plainClipOf(animStates state) =>
        state switch
        {
            animStates.isWalking => "WalK",
            animStates.isIdle => "Idle",
            animStates.isSpawning => "Spawn",
            animStates.isEatingScientist => "EatScientist",
            animStates.isChomping => "Chomp",
            animStates.isWalkChomping => "OpenMouth_Walk",
            animStates.isDying => "Dead",
            animStates.isLooking => "Look",
            _ => null,
        };

    public void setAnimState(animStates newAnimState)
    {
        if (animator is not { } a)
            return;
        if (plainClipOf(newAnimState) is { } clip)
        {
            SpriteHelper.playClip(a, clip);
            if (newAnimState is animStates.isWalking or animStates.isWalkChomping)
                a.frameEvent = callFootstepSound;
        }
        else if (newAnimState == animStates.isHit)
            playHitClip(a);
        else if (newAnimState == animStates.isSquashed)
        {
            SpriteHelper.playClip(a, "Explode");
            a.completed = (_, _) =>
            {
                a.completed = null;
                destroyEnemy();
            };
        }
    }

    /// <summary>The flinch, unless it holds a scientist or is eating; then it walks on.</summary>
    void playHitClip(SpriteAnimator a)
    {
        if (caughtScientist is not null || a.isPlayingClip("EatScientist"))
            return;
        SpriteHelper.playClip(a, "Hit");
        a.completed = (_, _) =>
        {
            a.completed = null;
            setAnimState(animStates.isWalking);
        };
    }

    public void callFootstepSound(SpriteAnimator animator, CutoutClip clip, int frame) =>
        playSound(audioFootsteps, 0.1f);

    public override void playHitAnim() => setAnimState(animStates.isHit);

    public override void playEffectsHit()
    {
        base.playEffectsHit();
        spawnEffect(slimeHit, spritePosition + slimeHitOffset);
    }

    /// <summary>Back to the pool; a spider tells the waves of its death when it dies, not here.</summary>
    protected override void enemyDestroyed()
    {
        if (entity.activeInHierarchy)
            world.pools[Pools.enemies].despawn(entity);
    }

    /// <summary>The one wave report of this life: the spider no longer counts (invincible, its collider off), then the
    /// campaign or endless waves hear of it.</summary>
    public void reportDeath()
    {
        if (deathReported)
            return;
        deathReported = true;
        isInvincible = true;
        if (colliderObj?.get<Collider>() is { } coll)
            coll.enabled = false;
        if (GameManager.Instance is { currentGameMode: GameManager.gameMode.arcade })
            callExtraWaves(0);
        else
            callExtraWavesEndless();
    }
}
