/*
 * Moves the hero every frame while zovadIsBeaming is set, using the speed and direction that the
 * public move calls leave in the mover. Stopping zeroes the speed but stays in this state, and
 * releasing fire is handed to the controller's releaseTrigger.
 */
namespace Plorv.Game;

/// <summary>Walking while the rail beam is out.</summary>
public sealed class State_Zovad_isBeaming : ZovadState
{
    protected internal override void onActivate() => zovadCtrlScript.zovadIsBeaming = true;

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsBeaming = false;

    protected override void onFrame() => zovadMoveScript.moveCharacter(1);

    public void callMoveLeft() => callMove(-1);

    public void callMoveRight() => callMove(1);

    void callMove(float direction)
    {
        // Set on each move call because callMoveStop leaves it at zero.
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        zovadCtrlScript.zovadIsMoving = true;
        zovadMoveScript.moveDirection = new Vector3(direction, 0, 0);
        zovadCtrlScript.playMove();
        zovadCtrlScript.setSpriteDirection(direction);
    }

    public void callMoveStop()
    {
        zovadCtrlScript.zovadIsMoving = false;
        zovadMoveScript.currentXSpeed = 0;
        zovadCtrlScript.playChargeClip();
    }

    public void callFireIsUp() => zovadCtrlScript.releaseTrigger();
}
