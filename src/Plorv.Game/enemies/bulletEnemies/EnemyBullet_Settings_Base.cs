namespace Plorv.Game;

/// <summary>An enemy shot with a life of its own: a small creature of acid or fire that bounces about under its own
/// gravity, loses energy to the hero's shots and, emptied, splits into smaller stages; or a thrown bomb. It lives in the
/// pool "enemies"; its mover (<see cref="EnemyBullet_Move_Base"/>) on the same object moves it.</summary>
public partial class EnemyBullet_Settings_Base : EnemyBullet_Base
{
    public enum enemyBulletTypes
    {
        acid,
        fire,
        bomb,
        lasergun,
    }

    public enum animationStates
    {
        enemyIsIdle,
        enemyIsBouncingOnGround,
        enemyIsBouncingOnRoof,
        enemyIsBouncingOnWall,
        enemyIsHit,
        enemyIsChoking,
        enemyIsElectroCute,
        enemyIsDying,
        enemyBombIsActivated,
        enemyBombExplodeOnGround,
        enemyBombExplodeInAir,
    }

    /// <summary>Force on a thrown bomb's body (its x push reversed and halved, its lift doubled), and the bound of its
    /// random spin.</summary>
    const float bombThrowForce = 2400000;
    const float bombSpinForce = 3000000;

    /// <summary>Uniform scale of stages 1 to 4.</summary>
    static readonly float[] stageScales = [0.4f, 0.5f, 0.8f, 1f];

    public enemyBulletTypes currentEnemyBulletType = enemyBulletTypes.acid;

    /// <summary>What a split creates, from the pool "enemies".</summary>
    public Template? template;

    /// <summary>Released, outside the pools, by a full-size enemy that carries one.</summary>
    public Template? airBubbleTemplate;

    /// <summary>The stage that may carry an air bubble.</summary>
    public int highestStageLevel = 4;

    /// <summary>A stage at this level dies without splitting.</summary>
    public int lowestStageLevel = 2;
    public int splitBlobsInto = 2;

    /// <summary>Stage every child takes after its set-up; below 1 a child keeps the stage it was split at.</summary>
    public int forceStageLevel = 1;

    /// <summary>How a split throws its children: 1 a fan, 2 at random, 3 a spread to one side, 4 a fan with random lifts.</summary>
    public int splitMode = 1;
    public int stage1DamagePower;
    public float stage1EnergyLevel;
    public int stage1ScorePoints;
    public int stage2DamagePower;
    public float stage2EnergyLevel;
    public int stage2ScorePoints;
    public int stage3DamagePower;
    public float stage3EnergyLevel;
    public int stage3ScorePoints;
    public int stage4DamagePower;
    public float stage4EnergyLevel;
    public int stage4ScorePoints;
    public SpriteAnimator? animator;
    public bool hasAirbubbleInside;

    /// <summary>A bomb has been hit.</summary>
    public bool bombIsActivated;
    public EnemyBullet_Move_Base? bounceMoveScript;
    public Body? rb;

    /// <summary>A hit is being taken; further hits are ignored until it is over, and for good from the fatal one.</summary>
    public bool wasHit;
    public animationStates currentAnimationState = animationStates.enemyIsIdle;

    protected override void onCreate()
    {
        animator ??= entity.getInChildren<SpriteAnimator>(true);
        bounceMoveScript = get<EnemyBullet_Move_Base>();
        rb = get<Body>();
    }

    protected override void onPoolSpawn()
    {
        dying = false;
        setAnimationClip(animationStates.enemyIsIdle);
        if (bounceMoveScript is not null)
            bounceMoveScript.bounceSpeedMult = 1;
        wasHit = false;
        switchColliderOn();
        setStageSettings();
    }

    /// <summary>Sets the enemy off at a stage along a direction, dying after <paramref name="destroyAfter"/> seconds when
    /// that is above 0. A bomb is thrown by its body; the others take their stage's speeds.</summary>
    public void Initialize(int spawnAtStage, Vector3 moveDirection, float destroyAfter)
    {
        currentStage = spawnAtStage;
        if (currentEnemyBulletType == enemyBulletTypes.bomb)
            throwBomb(moveDirection);
        else if (bounceMoveScript is { } mover)
            mover.launch(new Vector3(-moveDirection.X, moveDirection.Y, moveDirection.Z), spawnAtStage);
        setStageSettings();
        if (destroyAfter > 0)
            startRoutine(destroyEnemyAfter(destroyAfter));
        setAnimationClip(animationStates.enemyIsIdle);
    }

    void throwBomb(Vector3 d)
    {
        if (rb is null)
            return;
        rb.addForce(new Vector3(d.X * -0.5f, d.Y * 2, d.Z) * bombThrowForce);
        rb.addTorque(Rand.range(-bombSpinForce, bombSpinForce));
    }

    /// <summary>Size and row of the current stage; another stage changes nothing. Endless play scores 1 a kill.</summary>
    public void setStageSettings()
    {
        if (currentStage is < 1 or > 4)
            return;
        entity.localScale = new Vector3(stageScales[currentStage - 1]);
        (damagePower, energyLevel, scorePoints) = currentStage switch
        {
            1 => (stage1DamagePower, stage1EnergyLevel, stage1ScorePoints),
            2 => (stage2DamagePower, stage2EnergyLevel, stage2ScorePoints),
            3 => (stage3DamagePower, stage3EnergyLevel, stage3ScorePoints),
            _ => (stage4DamagePower, stage4EnergyLevel, stage4ScorePoints),
        };
        if (GameManager.Instance is { currentGameMode: GameManager.gameMode.endless })
            scorePoints = 1;
    }

    /// <summary>The clip of a state, or none.</summary>
    protected virtual string? clipOf(animationStates state) =>
        state switch
        {
            animationStates.enemyIsIdle => "Acid_Idle",
            animationStates.enemyIsBouncingOnGround or animationStates.enemyIsBouncingOnRoof =>
                "Acid_Bounce_FloorCeiling",
            animationStates.enemyIsBouncingOnWall => "Acid_Bounce_Wall",
            animationStates.enemyIsHit => "Acid_Hit",
            animationStates.enemyIsDying => "Acid_Pop",
            _ => null,
        };

    /// <summary>Stores the state and plays its clip from its second frame; bounces and hits then settle back to idle.</summary>
    public virtual void setAnimationClip(animationStates newState)
    {
        currentAnimationState = newState;
        if (animator is not { } a || clipOf(newState) is not { } clip)
            return;
        if (!a.hasClip(clip))
        {
            SpriteHelper.playClip(a, clip);
            return;
        }
        a.playFromFrame(clip, 1);
        if (newState is not (animationStates.enemyIsIdle or animationStates.enemyIsDying))
            resetAnimToIdle();
    }

    /// <summary>When the playing clip completes, idle again.</summary>
    public virtual void resetAnimToIdle()
    {
        if (animator is not { } a)
            return;
        a.completed = (_, _) =>
        {
            a.completed = null;
            if (dying)
                return;
            if (clipOf(animationStates.enemyIsIdle) is { } idle)
                a.play(idle);
            currentAnimationState = animationStates.enemyIsIdle;
        };
    }
}
