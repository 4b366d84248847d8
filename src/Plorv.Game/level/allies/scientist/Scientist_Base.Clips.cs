/*
 * Turns an animation state into a clip name and plays it on the scientist's main animator.
 * setAnimState gets the name from clipOf, which asks inTutorial about the level for hacking and
 * thumbs-up. Death also hands control on: once its clip completes, destroyScientist begins his
 * end.
 */
namespace Plorv.Game;

/// <summary>The scientist's animation states and the clip each one plays.</summary>
public partial class Scientist_Base
{
    public enum animStates
    {
        isRunning,
        isHacking,
        isGrabbed,
        isDropping,
        isLanded,
        isPullingOutGun,
        isAimIdle,
        isStandingAndShooting,
        isRunningAndShooting,
        isRunningWithGun,
        isDead,
        isFlying,
        isThumbsUp,
        isCheering,
        isWaiting,
        isThrowing,
        isCrying,
        isDying,
        isHiding,
    }

    /// <summary>
    /// Read afresh at each lookup; with no LevelManager it is false, so isHacking gives
    /// "Typing_Idle" rather than "Hacking_Wall".
    /// </summary>
    static bool inTutorial => LevelManager.Instance is { currentLevelMode: LevelManager.levelModes.tutorialLevel };

    /// <summary>The clip of an animation state; null for a value with none.</summary>
    public static string? clipOf(animStates state) =>
        state switch
        {
            animStates.isRunning => "Run",
            animStates.isHacking => inTutorial ? "Hacking_Wall" : "Typing_Idle",
            animStates.isGrabbed => "Choke",
            animStates.isDropping => "Falling",
            animStates.isLanded => "LandingSpider",
            animStates.isPullingOutGun => "PullOutGun",
            animStates.isAimIdle => "Aim_Idle",
            animStates.isStandingAndShooting => "Aim_Shoot",
            animStates.isRunningAndShooting => "Aim_ShootAndRun",
            animStates.isRunningWithGun => "Aim_Run",
            animStates.isDead => "Aim_Die",
            animStates.isFlying => "Flying",
            animStates.isThumbsUp => inTutorial ? "ThumbsUp" : "Typing_ThumbsUp",
            animStates.isCheering => "Cheer",
            animStates.isWaiting => "Waiting",
            animStates.isThrowing => "ThrowingDisk",
            animStates.isCrying => "ZovadDies",
            animStates.isDying => "Death",
            animStates.isHiding => "Hiding",
            _ => null,
        };

    public void setAnimState(animStates state)
    {
        // Without an animator or a clip the call does nothing, and the clip playing stays as it
        // was.
        if (mainAnimator is not { } animator || clipOf(state) is not { } clip)
            return;
        SpriteHelper.playClip(animator, clip);
        // Only isDead leads on to destroyScientist; isDying just plays "Death".
        if (state == animStates.isDead)
            animator.completed = (a, _) =>
            {
                // Cleared first, since the animator returns to the pool with him and a later
                // clip's end must not destroy him again.
                a.completed = null;
                destroyScientist();
            };
    }
}
