namespace Plorv.Game;

/// <summary>Touching down: the landing plays out, then the gun comes up.</summary>
public sealed class State_Zovad_isLanded : ZovadState
{
    protected internal override void onActivate()
    {
        hideCharger();
        zovadCtrlScript.zovadIsAnimated = false;
        zovadCtrlScript.zovadIsMoving = false;
        zovadMoveScript.currentXSpeed = 0;
        mainAnimator.play("Land", switchTo<State_Zovad_isIdleWithAim>);
    }
}
