namespace Plorv.Game;

/// <summary>Walking by the move input; fire turns it into running fire, a wall stops it.</summary>
public sealed class State_Zovad_isWalking : ZovadState
{
    protected internal override void onActivate() => startWalking();

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsMoving = false;

    protected override void onFrame()
    {
        if (haltedAtWall())
            return;
        moveByInput();
        zovadMoveScript.moveCharacter(1);
        if (fireHeld && shootAllowed)
            switchTo<State_Zovad_isShootingAndRunning>();
        if (!leftHeld && !rightHeld)
            switchTo<State_Zovad_isIdleWithAim>();
        stepIfEntered<State_Zovad_isShootingAndRunning>();
    }

    public void callIdleState() => switchTo<State_Zovad_isIdle>();
}
