/*
 * Plays the pull-up clip and its sound, and the clip's end switches to State_Zovad_isIdle. Input
 * is checked meanwhile, so the hero need not wait for the clip.
 */
namespace Plorv.Game;

/// <summary>Raising the gun, the common return state: the pull-up plays, then the hero stands idle.</summary>
public sealed class State_Zovad_isIdleWithAim : ZovadState
{
    protected internal override void onActivate()
    {
        hideCharger();
        zovadCtrlScript.zovadIsAnimated = false;
        zovadCtrlScript.zovadIsMoving = false;
        zovadMoveScript.currentXSpeed = 0;
        // With firing blocked the gun stays down: the return skips both the pull-up sound and
        // clip.
        if (!inputScript.canFire)
        {
            switchTo<State_Zovad_isIdle>();
            return;
        }
        zovadCtrlScript.playSound(zovadCtrlScript.audioPullUpGun);
        mainAnimator.play("PullUp", switchTo<State_Zovad_isIdle>);
    }

    protected override void onFrame() => standingChecks();

    public void callIdleState() => switchTo<State_Zovad_isIdle>();

    public void callAimAndIdleState() => switchTo<State_Zovad_isIdleWithAim>();
}
