/*
 * Lets the hugger fall while it drifts forward at 1.3 times its xSpeed. onActivate detaches it
 * from its parent, sets both speeds and the fall curve, and starts a routine that switches
 * checkColl off for 0.25 seconds. The physics step only checks for a freeze and moves; it makes no
 * ground test of its own.
 */
namespace Plorv.Game;

/// <summary>The ground went away: a fall onward, ignoring ground contacts for its first moment.</summary>
public class State_facehugger_isDropping : FacehuggerState
{
    public bool hadBeenFrozen;
    public Curve? frozenAtGraph;
    public float frozenAtCurrentYSpeed;

    const float fallSpeedFactor = 1.3f;

    public override void forgetFreeze() => hadBeenFrozen = false;

    protected override void rememberFreeze()
    {
        hadBeenFrozen = true;
        frozenAtGraph = hugger?.currentYGraph;
        frozenAtCurrentYSpeed = hugger?.currentYSpeed ?? 0;
    }

    protected internal override void onActivate()
    {
        if (hugger is not { } h)
            return;
        h.setAnimState(EnemyMain_Settings_Facehugger.animStates.isFalling);
        h.entity.setParent(null, keepWorldPose: true);
        h.isGrounded = false;
        // The facing is multiplied in here, so the speed is signed: an xSpeed of 100 with a facing
        // of -1 gives -130.
        h.currentXSpeed = h.xSpeed * fallSpeedFactor * h.facing;
        h.xDir = 1;
        h.currentYSpeed = hadBeenFrozen ? frozenAtCurrentYSpeed : h.roofSpawnSpeed;
        h.setMotionSpeedGraph(-300, hadBeenFrozen ? frozenAtGraph : h.dropPlatformGraph);
        startRoutine(ignoreGroundFor(0.25f));
    }

    IEnumerator ignoreGroundFor(float seconds)
    {
        if (hugger is not { } h)
            yield break;
        h.checkColl = false;
        yield return Wait.seconds(seconds);
        h.checkColl = true;
    }

    protected override void onPhysicsStep()
    {
        if (hugger is not { } h)
            return;
        freezeCheck();
        var dt = Time.fixedDeltaTime;
        h.moveAlongX(dt);
        h.moveAlongY(dt);
    }

    protected internal override void onDeactivate()
    {
        stopAllRoutines();
        // Stopping the routine early skips its last line, so checkColl must be turned back on here
        // or it would stay off.
        if (hugger is not null)
            hugger.checkColl = true;
        hadBeenFrozen = false;
    }
}
