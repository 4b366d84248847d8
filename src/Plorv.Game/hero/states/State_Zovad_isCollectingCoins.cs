namespace Plorv.Game;

/// <summary>Running fast to gather the coins of a won level.</summary>
public sealed class State_Zovad_isCollectingCoins : ZovadState
{
    protected internal override void onActivate()
    {
        zovadCtrlScript.reversedSpeedMultiplier = SettingsManager.Instance?.speedUpMultiplier ?? 1;
        startRunning();
        zovadCtrlScript.zovadIsAnimated = false;
    }

    void startRunning()
    {
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        zovadCtrlScript.playMove();
        zovadCtrlScript.zovadIsMoving = true;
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
        // Standing still drops the speed; a key held again picks the run back up rather than leaving him stuck.
        if ((leftHeld || rightHeld) && !zovadCtrlScript.zovadIsMoving)
            startRunning();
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
