/*
 * Moves and fires in the same frame for as long as a direction and fire are both held. A switch
 * does not end the step, so the frame that leaves this state still moves the hero and pulls the
 * trigger once.
 */
namespace Plorv.Game;

/// <summary>Running and firing; stopping fires on the spot, letting go of fire walks on.</summary>
public sealed class State_Zovad_isShootingAndRunning : ZovadState
{
    protected internal override void onActivate()
    {
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        zovadCtrlScript.playMove();
        zovadCtrlScript.zovadIsMoving = true;
        zovadCtrlScript.zovadIsAnimated = false;
    }

    protected internal override void onDeactivate()
    {
        zovadCtrlScript.zovadIsMoving = false;
        zovadCtrlScript.zovadIsFiring = false;
    }

    protected override void onFrame()
    {
        moveByInput();
        if (!leftHeld && !rightHeld)
            switchTo<State_Zovad_isShooting>();
        zovadMoveScript.moveCharacter(1);
        zovadCtrlScript.pullTrigger();
        // The last check wins: with direction and fire let go together, the hero goes to walking,
        // not to firing on the spot.
        if (!fireHeld)
        {
            zovadCtrlScript.releaseTrigger();
            switchTo<State_Zovad_isWalking>();
        }
    }

    public void callIdleState() => switchTo<State_Zovad_isIdle>();
}
