/*
 * Releases the trigger, blocks firing, stops the hero and makes him invincible while the cheer
 * plays. Leaving lifts the block and the invincibility.
 */
namespace Plorv.Game;

/// <summary>The level is won: the hero cheers and holds his last pose.</summary>
public sealed class State_Zovad_isCheering : ZovadState
{
    protected internal override void onActivate()
    {
        inputScript.callFireTriggerIsUp();
        inputScript.canFire = false;
        var hero = zovadCtrlScript;
        hero.zovadIsAnimated = true;
        hero.zovadIsMoving = false;
        hero.zovadIsInvincible = true;
        hero.zovadIsGrounded = true;
        zovadMoveScript.currentXSpeed = 0;
        zovadMoveScript.currentYSpeed = 0;
        // Switching the animator off when the clip ends freezes the last frame; onDeactivate must
        // switch it on again so later clips can run.
        mainAnimator.play("Cheer", () => mainAnimator.enabled = false);
    }

    protected internal override void onDeactivate()
    {
        inputScript.canFire = true;
        var hero = zovadCtrlScript;
        hero.zovadIsAnimated = false;
        hero.zovadIsMoving = true;
        hero.zovadIsInvincible = false;
        hero.zovadIsGrounded = true;
        mainAnimator.enabled = true;
    }
}
