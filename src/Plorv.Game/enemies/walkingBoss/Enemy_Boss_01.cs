namespace Plorv.Game;

/// <summary>The walking boss: a brute that hops across the arena under its own gravity, which grows heavier through
/// each hop, turns back at the walls and hops faster and harder the angrier its wounds make it. It takes its hits from
/// the contact relay's shots, freezes like any enemy, and dies with coins, gore and a pop but without score or wave
/// report.</summary>
public partial class Enemy_Boss_01 : EnemyMain_Settings_Base
{
    public enum animStates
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

    /// <summary>Notification without arguments.</summary>
    public delegate void BossEvent();

    static BossEvent? killedHandlers;

    static Enemy_Boss_01() => Statics.onReset(() => killedHandlers = null);

    /// <summary>Raised by nothing: the last kill of the last wave wins a level.</summary>
    public static event BossEvent? bossKilled
    {
        add => killedHandlers += value;
        remove => killedHandlers -= value;
    }

    /// <summary>Where the offset object stands while the boss faces left, mirroring the drawing's off-centre body.</summary>
    static readonly Vector3 offsetFacingLeft = new(25, 0, 0);

    public FSM_StateManager? fsmManager;

    /// <summary>Carries the sprite; shifted with the facing.</summary>
    public Entity? mainOffsetMover;
    public Template? deathPopTemplate;
    public Template? meatChunksTemplate;
    public Template? groundContactTemplate;
    public Template? bossHitSFX;
    public Template? bossBounceSFX;
    public Template? bossDieSFX;

    /// <summary>Across, after every ground bounce; anger adds 50 a level.</summary>
    public float xSpeed = 200;

    /// <summary>Restored at every ground bounce, then grown each physics step.</summary>
    public float gravity = -1200;
    public float gravityMultiplier = 1.02f;

    /// <summary>Bounds of the seconds until the boss tires and may cling to a wall.</summary>
    public float getsExhaustedAfterMin = 10;
    public float getsExhaustedAfterMax = 20;

    /// <summary>Energy below which the anger levels 2, 3 and 4 begin.</summary>
    public int madIfBelow = 300;
    public int angryIfBelow = 200;
    public int crazyIfBelow = 50;
    public bool isBouncing;
    public bool isExhausted;

    /// <summary>±1.</summary>
    public float xDir = 1;
    public float currentYSpeed;
    public float currentGravity;
    public int bounceCounter;
    public int bounceForBlobsCounter;

    /// <summary>Ground bounces between attacks, and between blob attacks; 0 means never.</summary>
    public int attackAfterNBounces;
    public int blobAttackAfterNBounces;

    /// <summary>Position change of the last frame.</summary>
    public Vector3 currentVelocity;

    /// <summary>1 to 4.</summary>
    public int angryModeMultiplier = 1;

    /// <summary>The next attack: 0 the beam, 1 the projectiles.</summary>
    public int currentAttackIndex;
    public Vector3 oldPos;
    public Vector3 newPos;
    public float currentXSpeed;

    FSM_StateManager? machine => fsmManager ?? fsmManagerScript;

    /// <summary>Held in ice by the freeze.</summary>
    bool isFrozen;

    /// <summary>Each life starts hopping in place, calm, its machine bouncing.</summary>
    protected override void onPoolSpawn()
    {
        base.onPoolSpawn();
        angryModeMultiplier = 1;
        bounceCounter = bounceForBlobsCounter = 0;
        currentAttackIndex = 0;
        isExhausted = false;
        currentGravity = gravity;
        currentYSpeed = 0;
        isFrozen = false;
        freezeAnimator?.entity.setActive(false);
        machine?.entity.setActive(true);
    }

    /// <summary>Sets its heading; it stands still across until its first ground bounce.</summary>
    public void initialize(float inputXDir)
    {
        xDir = inputXDir;
        currentXSpeed = 0;
        setSpriteDir();
    }

    public void setSpriteDir()
    {
        if (xDir == 0)
            return;
        var left = xDir < 0;
        if (sprite is { } s)
            s.scale = left ? new Vector3(-1, 1, 1) : Vector3.One;
        if (mainOffsetMover is not null)
            mainOffsetMover.localPosition = left ? offsetFacingLeft : Vector3.Zero;
    }

    protected override void onPhysicsStep()
    {
        oldPos = entity.position;
        if (holdsInIce() || !isBouncing)
            return;
        var t = Time.fixedDeltaTime;
        moveAlongX(t);
        calcGravity();
        moveAlongY(t);
    }

    /// <summary>While the freeze lasts the boss hangs in ice at half its energy, as every enemy does; when it ends the
    /// boss breaks out with its energy back and hops on.</summary>
    bool holdsInIce()
    {
        var freeze = LevelManager.Instance is { freezeIsOn: true };
        if (freeze == isFrozen)
            return isFrozen;
        isFrozen = freeze;
        freezeAnimator?.entity.setActive(freeze);
        if (freeze)
        {
            energyLevelBeforeFreeze = currentEnergyLevel;
            currentEnergyLevel /= 2;
            animator?.stop();
        }
        else
        {
            currentEnergyLevel = energyLevelBeforeFreeze;
            spawnEffect(unFreezeHitTrans, spritePosition);
            animator?.resume();
        }
        return isFrozen;
    }

    public void moveAlongX(float t) =>
        entity.position += new Vector3(t * xDir * (currentXSpeed + angryModeMultiplier * 50), 0, 0);

    public void calcGravity() => currentGravity *= gravityMultiplier + angryModeMultiplier * 0.005f;

    public void moveAlongY(float t)
    {
        currentYSpeed += t * currentGravity;
        entity.position += new Vector3(0, currentYSpeed * t, 0);
    }

    protected override void onLateFrame()
    {
        newPos = entity.position;
        currentVelocity = newPos - oldPos;
    }

    public void setAnimState(animStates state)
    {
        if (animator is not { } a || clipOf(state) is not { } clip)
            return;
        SpriteHelper.playClip(a, clip);
    }

    static string? clipOf(animStates state) =>
        state switch
        {
            animStates.isBouncing => "Bounce",
            animStates.isOnWall => "OnWall",
            animStates.isAttacking1 => "Vomit",
            animStates.isAttacking2 => "Fire_Projectiles",
            animStates.isAttacking3 => "Fire_OrangeBlobs",
            animStates.isHit => "Hit",
            animStates.isAnticipating1 => "Vomit_Anticipation",
            animStates.isAnticipating2 => "Fire_Projectile_Anticipation",
            animStates.isAnticipating3 => "Fire_OrangeBlobs_Anticipation",
            _ => null,
        };

    /// <summary>A routine: after a while the boss tires.</summary>
    public IEnumerator turnOnExhaustedAfter()
    {
        yield return Wait.seconds(Rand.range(getsExhaustedAfterMin, getsExhaustedAfterMax));
        isExhausted = true;
    }
}
