namespace Plorv.Game;

/// <summary>A scientist the hero protects: he claims a hacking machine, runs to it and works there, and a spider may
/// carry him off. His phases are the states below his machine object; this component holds what they share, his clips,
/// the help signs beside him while a spider holds him, and his death.</summary>
public partial class Scientist_Base : Component
{
    public enum spawnModes
    {
        runningIn,
        flyingIn,
    }

    /// <summary>The scientist's state machine; its object is switched on by <see cref="initialize"/>.</summary>
    public FSM_StateManager? fsmManager;
    public Entity? colliderObj;
    public SpriteAnimator? mainAnimator;

    /// <summary>Seconds between the tutorial's disc throws.</summary>
    public float diskThrowRateMin = 2,
        diskThrowRateMax = 4;

    /// <summary>Screams while a spider holds him, the alarm while he is held out of view, the tutorial's throw.</summary>
    public List<Template> audioAllScreamSounds = [];
    public Template? audioScientistAlarm;
    public Template? cupThrowSFX;

    public Entity? shadowObj;
    public Entity? helpSignLeftObj,
        helpSignRightObj;

    public Entity? zovadObj;
    public ZovadController? zovadCtrlScript;
    public spawnModes currentSpawnMode;
    public animStates currentAnimState;
    public int currentOffsetMultiplier;

    /// <summary>His parent on his first frame; a spider that lets go puts him back under it.</summary>
    public Entity? origParentTrans;

    /// <summary>True while he falls from a spider's tongue; his floor contact clears it.</summary>
    public bool isDropping;

    /// <summary>The hacking machine he claimed.</summary>
    public ScientistTarget? targetScript;

    /// <summary>The held scientist's signs: shown once the hero is this far below or above him, and moved to the
    /// hero's side once he is this far away sideways.</summary>
    public const float signHeightGap = 200,
        signSideGap = 350;

    public SpriteRenderer? sprite => mainAnimator?.renderer;

    protected override void onCreate()
    {
        fsmManager ??= entity.getInChildren<FSM_StateManager>(true);
        mainAnimator ??= entity.getInChildren<SpriteAnimator>(true);
    }

    protected override void onFirstFrame()
    {
        zovadObj = world.findWithTag("Player");
        zovadCtrlScript = zovadObj?.get<ZovadController>();
        origParentTrans = entity.parent;
    }

    /// <summary>Starts his state machine in its initial state. The curve and the direction are not used.</summary>
    public virtual void initialize(spawnModes inputSpawnMode, SplineExtension? inputCurve, Vector3 inputDirection)
    {
        currentSpawnMode = inputSpawnMode;
        if (fsmManager is null)
            return;
        fsmManager.entity.setActive(false);
        fsmManager.entity.setActive(true);
    }

    /// <summary>A reused scientist starts afresh: his machine waits for the next <see cref="initialize"/>.</summary>
    protected override void onPoolDespawn()
    {
        fsmManager?.entity.setActive(false);
        isDropping = false;
        targetScript = null;
        if (mainAnimator is { } animator)
            animator.entity.setActive(true);
    }

    /// <summary>Scientists take no damage.</summary>
    public void updateHealth(float damageInput) { }

    /// <summary>Claims the first free hacking machine in the scene's order; none when all are taken.</summary>
    public ScientistTarget? getEmptyTarget()
    {
        foreach (var machine in world.findAllWithTag("scientistTarget"))
            if (machine.get<ScientistTarget>() is { targetFoundByScientist: false } target)
            {
                target.targetFoundByScientist = true;
                targetScript = target;
                return target;
            }
        return null;
    }
}
