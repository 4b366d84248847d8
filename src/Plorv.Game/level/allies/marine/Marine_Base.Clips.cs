namespace Plorv.Game;

/// <summary>The marine's animation states and their clips. A hit flashes him white until its clip ends; meanwhile the
/// run and idle clips wait.</summary>
public partial class Marine_Base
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
        isHit,
        isSquashed,
        isFalling,
        isLandedFromFall,
    }

    /// <summary>His sprite rests black (an additive tint) and flashes white while hit.</summary>
    public static readonly Color4 restColor = new(0, 0, 0, 1),
        hitColor = new(1, 1, 1, 1);

    /// <summary>The clip of a state that only plays one, and whether it waits while "Hit" plays; null for the
    /// others.</summary>
    static (string clip, bool waitsForHit)? plainClipOf(animStates state) =>
        state switch
        {
            animStates.isRunning => ("Run", true),
            animStates.isRunningWithGun => ("Run", true),
            animStates.isAimIdle => ("Idle", true),
            animStates.isStandingAndShooting => ("IdleShoot", true),
            animStates.isRunningAndShooting => ("Run_Shoot", true),
            animStates.isHacking => ("Hacking_Wall", false),
            animStates.isGrabbed => ("Choke", false),
            animStates.isDropping => ("Falling", false),
            animStates.isLanded => ("Landing", false),
            animStates.isPullingOutGun => ("PullOut_Gun", false),
            animStates.isFlying => ("Flying", false),
            animStates.isFalling => ("FallingOff", false),
            animStates.isLandedFromFall => ("LandingFromFall", false),
            _ => null,
        };

    public void setAnimState(animStates state)
    {
        if (mainAnimator is not { } animator)
            return;
        if (plainClipOf(state) is { } plain)
        {
            if (state == animStates.isFalling)
                Log.info("MARINE: now playing fallingOFF");
            if (!plain.waitsForHit || !animator.isPlayingClip("Hit"))
                SpriteHelper.playClip(animator, plain.clip);
            return;
        }
        switch (state)
        {
            case animStates.isDead:
                playThen(animator, "Die", destroyMarine);
                break;
            case animStates.isSquashed:
                playThen(animator, "Squash_Death", destroyMarine);
                break;
            case animStates.isHit:
                setColor(hitColor);
                playThen(animator, "Hit", recoverFromHit);
                break;
        }
    }

    void recoverFromHit()
    {
        setColor(restColor);
        setAnimState(animStates.isAimIdle);
    }

    /// <summary>Plays a clip and runs a step once when it completes.</summary>
    static void playThen(SpriteAnimator animator, string clip, Action then)
    {
        SpriteHelper.playClip(animator, clip);
        animator.completed = (a, _) =>
        {
            a.completed = null;
            then();
        };
    }

    public void setColor(Color4 color)
    {
        if (sprite is { } s)
            s.color = color;
    }
}
