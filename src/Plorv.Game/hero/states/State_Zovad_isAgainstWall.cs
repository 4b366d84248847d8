/*
 * Holds the hero at a wall and tests the held keys each frame. A direction leaves for walking if
 * the collision script reports that side free, permitted fire leads to shooting, and no direction
 * at all leads back to raising the gun.
 */
namespace Plorv.Game;

/// <summary>Leaning on a wall: only a direction away from it walks on.</summary>
public sealed class State_Zovad_isAgainstWall : ZovadState
{
    protected internal override void onActivate()
    {
        gun?.deleteRailGun();
        zovadCtrlScript.playAgainstWall();
    }

    /// <summary>
    /// Left set, this flag would send State_Zovad_isDashing or State_Zovad_isHelpingToRevive
    /// straight back here.
    /// </summary>
    protected internal override void onDeactivate() => zovadMoveScript.isAgainstWallBool = false;

    protected override void onFrame()
    {
        var collisions = zovadMoveScript.charCollScript;
        if (leftHeld && collisions.canMoveToSide(new Vector3(-1, 0.5f, 0)))
            moveAndSwitch<State_Zovad_isWalking>(-1);
        if (rightHeld && collisions.canMoveToSide(new Vector3(1, 0.5f, 0)))
            moveAndSwitch<State_Zovad_isWalking>(1);
        if (fireHeld && shootAllowed)
            switchTo<State_Zovad_isShootingAndRunning>();
        if (!leftHeld && !rightHeld)
            switchTo<State_Zovad_isIdleWithAim>();
        stepTheStateEntered();
    }

    public void callIdleState() => switchTo<State_Zovad_isIdle>();
}
