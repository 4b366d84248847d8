/*
 * Walks the hero right, frame by frame, until hasTouchedTargetPos becomes true;
 * State_Zovad_initialize clears that flag before switching here. He then goes to the music scene
 * in a tutorial level, or stands with the gun down in others. Animated and invincible flags hold
 * for the whole walk and are dropped on leaving.
 */
namespace Plorv.Game;

/// <summary>The walk from the spawn point to the start position, always to the right, invincible and beyond input.</summary>
public sealed class State_Zovad_isComingIn : ZovadState
{
    protected internal override void onActivate()
    {
        var hero = zovadCtrlScript;
        hero.zovadIsAnimated = true;
        hero.zovadIsInvincible = true;
        hero.zovadIsGrounded = true;
        zovadMoveScript.currentXSpeed = zovadMoveScript.getCurrentWalkingSpeed();
        zovadMoveScript.currentYSpeed = zovadMoveScript.gravity;
        playClip("Run_Idle");
        mainAnimator.frameEvent = hero.callFootstepSound;
    }

    protected internal override void onDeactivate()
    {
        zovadCtrlScript.zovadIsAnimated = false;
        zovadCtrlScript.zovadIsInvincible = false;
    }

    protected override void onFrame()
    {
        // Arrival is tested before moving, so he takes no further step in the frame that ends the
        // walk.
        if (zovadMoveScript.hasTouchedTargetPos)
        {
            if (ZovadController.isTutorialLevel)
                switchTo<State_Zovad_isListeningToMusic>();
            else
                switchTo<State_Zovad_isIdleWithGunDown>();
            return;
        }
        zovadMoveScript.moveDirection = Vector3.UnitX;
        zovadCtrlScript.setSpriteDirection(1);
        zovadMoveScript.moveCharacter(1);
    }
}
