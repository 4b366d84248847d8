/*
 * Drives a bounce whose shot is timed by the arc's curve time and not by a clip. Each ground
 * contact activates the state and starts a rise; move then watches the curve, starts the shoot
 * routine once and turns the arc into a fall at curve time 1. hasShotBullets links the two, and a
 * freeze cancels a waiting shot.
 */
namespace Plorv.Game;

/// <summary>The up-down shooting blob's bounce: once per arc, just past half its rise, it fires its guns.</summary>
public class State_Blob_isBouncing_upDown_shoot : BlobMovingState
{
    const float shotAtCurveTime = 0.52f;
    const float shotDelay = 0.175f;
    const string idleClip = "BouncingBlob_Stage4_Idle";

    /// <summary>The shot of this arc has started; cleared at each ground bounce.</summary>
    public bool hasShotBullets;
    public float frozenAtCurrentYSpeed;
    public Curve? frozenWithGraph;
    public float frozenAtLerpValue;
    public float origStartTime;

    protected internal override void onActivate()
    {
        if (baseScript is not { } blob)
            return;
        // After a freeze no new rise starts and hasShotBullets keeps its value, so an arc that has
        // already shot does not shoot again.
        if (blob.hadBeenFrozen)
            Log.info("hadbeenFrozen");
        else
        {
            hasShotBullets = false;
            // A platform bounce is slower and lower: with a yHeight of 300 it aims 100 above the
            // contact. The flag is read here, so it may be cleared only afterwards.
            if (blob.isBouncingOffPlatform && !blob.entity.name.Contains("diagonalChilds"))
                rise(blob, 0.5f, 1 / 3f);
            else
                rise(blob, 1, 1);
        }
        playBounceClipFromStart(blob);
        if (blob.animator is { } a)
            a.frameEvent = callIdleAnim;
        blob.isBouncingOffPlatform = false;
    }

    public void callIdleAnim(SpriteAnimator animator, CutoutClip clip, int frame) =>
        SpriteHelper.playClip(animator, idleClip);

    protected override void move(Enemy_BouncingBlob_Base blob)
    {
        // Physics steps can jump past 0.52, hence the >= test, and the flag stops later steps from
        // firing again. The test comes before fallFromApex, which puts a new curve in place.
        if (blob.spawnBulletsAtApex && !hasShotBullets && blob.currentLerpValueY >= shotAtCurveTime)
        {
            hasShotBullets = true;
            startRoutine(shoot(blob));
        }
        if (blob.currentLerpValueY >= 1)
            fallFromApex(blob, Enemy_BouncingBlob_Base.apexFallDepth);
        stepArc(blob);
    }

    protected override void afterMove(Enemy_BouncingBlob_Base blob) => blob.moveBounceSound();

    IEnumerator shoot(Enemy_BouncingBlob_Base blob)
    {
        blob.setAnimState(Enemy_BouncingBlob_Base.animStates.isAttacking);
        if (blob.animator is { } a)
            a.frameEvent = callIdleAnim;
        // The attack clip leads the bullets by this delay.
        yield return Wait.seconds(shotDelay);
        fireApexGuns(blob);
    }

    public override void setToFreeze()
    {
        if (baseScript is not { } blob || !freezeIsOn)
            return;
        blob.hadBeenFrozen = true;
        frozenAtCurrentYSpeed = blob.currentYSpeed;
        frozenWithGraph = blob.currentYGraph;
        frozenAtLerpValue = blob.currentLerpValueY;
        // Stops a shot still waiting out its delay, so that the guns do not go off from inside the
        // ice.
        stopAllRoutines();
        blob.unFrozenState = this;
        fsmManager?.changeState<State_Blob_isFrozen>();
    }
}
