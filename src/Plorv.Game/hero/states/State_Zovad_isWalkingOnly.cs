/*
 * Walks the hero by the held directions with no check of the fire input, until a wall, a pause or
 * the release of both directions takes him out.
 */
namespace Plorv.Game;

/// <summary>Walking without shooting; stopping lowers the gun.</summary>
public sealed class State_Zovad_isWalkingOnly : ZovadState
{
    protected internal override void onActivate() => startWalking();

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsMoving = false;

    protected override void onFrame()
    {
        if (haltedAtWall())
            return;
        moveByInput();
        // The switch does not return, so the move below still runs in this frame.
        if (!leftHeld && !rightHeld)
            switchTo<State_Zovad_isIdleWithGunDown>();
        zovadMoveScript.moveCharacter(1);
    }

    public void callIdleState() => switchTo<State_Zovad_isIdle>();
}
