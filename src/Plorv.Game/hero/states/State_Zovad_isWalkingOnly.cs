namespace Plorv.Game;

/// <summary>Walking without shooting; stopping lowers the gun.</summary>
public sealed class State_Zovad_isWalkingOnly : ZovadState
{
    protected internal override void onActivate()
    {
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        zovadMoveScript.currentYSpeed = zovadMoveScript.gravity;
        zovadCtrlScript.playMove();
        zovadCtrlScript.zovadIsMoving = true;
        zovadCtrlScript.zovadIsAnimated = false;
    }

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsMoving = false;

    protected override void onFrame()
    {
        if (isPaused)
        {
            zovadMoveScript.moveDirection = Vector3.Zero;
            switchTo<State_Zovad_isIdle>();
        }
        if (zovadMoveScript.isAgainstWallBool)
        {
            switchTo<State_Zovad_isAgainstWall>();
            return;
        }
        moveByInput();
        if (!leftHeld && !rightHeld)
            switchTo<State_Zovad_isIdleWithGunDown>();
        zovadMoveScript.moveCharacter(1);
    }

    public void callIdleState() => switchTo<State_Zovad_isIdle>();
}
