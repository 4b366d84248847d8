namespace Plorv.Game;

/// <summary>An armed ally that runs behind the hero. He comes in through the door with the hero or hangs under an
/// acid spitter until the hero shoots it down; he takes hits only while he runs with the hero, dies when his energy is
/// spent or something crushes him, and goes back to his pool after his death clip.</summary>
public partial class Marine_Base : Component
{
    public enum spawnModes
    {
        runningIn,
        flyingIn,
    }

    public SpriteAnimator? mainAnimator;
    public CheckCharacterCollisions? charCollScript;
    public FSM_StateManager? fsmManager;

    public Entity? zovadObj;
    public ZovadController? zovadCtrlScript;
    public ZovadMovement? zovadMoveScript;

    public spawnModes currentSpawnMode;
    public animStates currentAnimState;

    /// <summary>His place, from 1, in the line of marines behind the hero.</summary>
    public int currentOffsetMultiplier = 1;
    public Entity? origParentTrans;

    /// <summary>True while he falls; his feet's floor contact clears it.</summary>
    public bool isDropping;

    /// <summary>Downward speed while he falls off an edge, units per second.</summary>
    public float currentYSpeed;
    public bool isDead;

    /// <summary>The gun may fire: not until he has come out of the entry door.</summary>
    public bool canFire;

    /// <summary>The state he goes back to when a freeze ends.</summary>
    public FSM_GameState? unFrozenState;

    /// <summary>The acid spitter carrying him, or none.</summary>
    public EnemyMain_Settings_Base? attachedAcidSpitterScript;
    public float currentEnergyLevel;

    public SpriteRenderer? sprite => mainAnimator?.renderer;

    static readonly string[] groundTags = ["platform", "floor"];

    /// <summary>The ground is looked for from this far above his feet.</summary>
    const float groundProbeRise = 5;

    protected override void onCreate()
    {
        fsmManager ??= entity.getInChildren<FSM_StateManager>(true);
        charCollScript ??= get<CheckCharacterCollisions>();
        mainAnimator ??= entity.getInChildren<SpriteAnimator>(true);
    }

    protected override void onFirstFrame()
    {
        currentEnergyLevel = energyAtStart;
        zovadObj = world.findWithTag("Player");
        zovadCtrlScript = zovadObj?.get<ZovadController>();
        zovadMoveScript = zovadObj?.get<ZovadMovement>();
        origParentTrans = entity.parent;
    }

    static float energyAtStart => LevelManager.Instance?.marineEnergyLevel ?? 2;

    /// <summary>Starts his state machine afresh in its initial state; a marine from the pool forgets his last life first.
    /// The curve and the direction are not used.</summary>
    public virtual void initialize(spawnModes inputSpawnMode, SplineExtension? inputCurve, Vector3 inputDirection)
    {
        currentEnergyLevel = energyAtStart;
        isDead = false;
        if (charCollScript is { } coll)
            coll.currentCollState = CheckCharacterCollisions.charCollStates.touchedNone;
        currentSpawnMode = inputSpawnMode;
        if (fsmManager is null)
            return;
        fsmManager.enabled = false;
        fsmManager.enabled = true;
    }

    /// <summary>Back in the pool his machine stops, so that the next life starts only with <see cref="initialize"/>.</summary>
    protected override void onPoolDespawn()
    {
        if (fsmManager is { } machine)
            machine.enabled = false;
        attachedAcidSpitterScript = null;
        isDropping = false;
    }

    protected override void onFrame()
    {
        if (charCollScript is { currentCollState: CheckCharacterCollisions.charCollStates.touchedTop } && !isDead)
        {
            isDead = true;
            fsmManager?.changeState<State_Marine_isDead>();
        }
    }

    /// <summary>Damage counts only while he runs with the hero.</summary>
    public void updateHealth(float damageInput)
    {
        if (fsmManager?.currentState is not State_Marine_isRunningWithZovad)
            return;
        currentEnergyLevel -= damageInput;
        if (currentEnergyLevel <= 0)
            fsmManager.changeState<State_Marine_isDead>();
        else
            setAnimState(animStates.isHit);
    }

    public void destroyMarine() => world.pools[Pools.scientists].despawn(entity);

    /// <summary>His carrier is gone: he drops from where it was, frozen or not.</summary>
    public void releaseFromCarrier()
    {
        if (attachedAcidSpitterScript is null)
            return;
        entity.setParent(null);
        attachedAcidSpitterScript = null;
        fsmManager?.changeState<State_Marine_isDropping>();
    }

    /// <summary>How far below him the nearest floor or platform lies; measured to the origin when there is none.</summary>
    public float getDistToGround()
    {
        var hit = RayHelper.getClosestRayHit(
            entity.position + new Vector3(0, groundProbeRise, 0),
            -Vector3.UnitY,
            groundTags
        );
        return Vector3.Distance(entity.position, hit.exists ? hit.point : Vector3.Zero);
    }

    /// <summary>One physics step of a fall off an edge, at the hero's gravity.</summary>
    public void applyGravity()
    {
        currentYSpeed += (zovadMoveScript?.gravity ?? 0) * Time.deltaTime;
        entity.position -= new Vector3(0, currentYSpeed * Time.deltaTime, 0);
    }

    /// <summary>Numbers the marines behind the hero 1, 2, 3 in the order they joined him.</summary>
    public void getOffsetMultiplier()
    {
        if ((LevelManager.Instance?.zovadCtrlScript ?? zovadCtrlScript) is not { } hero)
            return;
        var place = 1;
        foreach (var marine in hero.allAttachedMarineScripts)
            marine.currentOffsetMultiplier = place++;
    }
}
