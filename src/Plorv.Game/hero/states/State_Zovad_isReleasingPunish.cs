namespace Plorv.Game;

/// <summary>Releases the held punish power and goes straight back to aiming: the state lasts no frame.</summary>
public sealed class State_Zovad_isReleasingPunish : ZovadState
{
    protected internal override void onActivate()
    {
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        zovadCtrlScript.callPunishPowers();
        switchTo<State_Zovad_isIdleWithAim>();
    }

    protected internal override void onDeactivate() => zovadCtrlScript.zovadIsInPickupState = false;
}
