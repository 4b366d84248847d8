/*
 * Stops the hero and leaves each frame's input to the shared standingChecks.
 */
namespace Plorv.Game;

/// <summary>Standing, ready: a direction walks, fire shoots.</summary>
public sealed class State_Zovad_isIdle : ZovadState
{
    protected internal override void onActivate()
    {
        hideCharger();
        zovadCtrlScript.zovadIsAnimated = false;
        zovadCtrlScript.zovadIsMoving = false;
        zovadMoveScript.currentXSpeed = 0;
        // Replaces the speed built up during a fall with plain gravity.
        zovadMoveScript.currentYSpeed = zovadMoveScript.gravity;
        playClip(inputScript.canFire ? "Idle" : "Idle_GunDown");
    }

    protected override void onFrame() => standingChecks();
}
