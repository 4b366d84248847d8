namespace Plorv.Game;

/// <summary>Running fast to gather the coins of a won level.</summary>
public sealed class State_Zovad_isCollectingCoins : ZovadState
{
    protected internal override void onActivate()
    {
        zovadCtrlScript.reversedSpeedMultiplier = SettingsManager.Instance?.speedUpMultiplier ?? 1;
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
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
            zovadCtrlScript.playAgainstWall();
            return;
        }
        moveByInput();
        zovadMoveScript.moveCharacter(1);
        if (!leftHeld && !rightHeld)
        {
            playClip("Idle_GunDown");
            zovadCtrlScript.zovadIsMoving = false;
            zovadMoveScript.currentXSpeed = 0;
        }
    }
}
