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

    public void setAnimState(animStates state)
    {
        if (mainAnimator is not { } animator)
            return;
        var hitPlays = animator.isPlayingClip("Hit");
        switch (state)
        {
            case animStates.isRunning or animStates.isRunningWithGun when !hitPlays:
                SpriteHelper.playClip(animator, "Run");
                break;
            case animStates.isAimIdle when !hitPlays:
                SpriteHelper.playClip(animator, "Idle");
                break;
            case animStates.isStandingAndShooting when !hitPlays:
                SpriteHelper.playClip(animator, "IdleShoot");
                break;
            case animStates.isRunningAndShooting when !hitPlays:
                SpriteHelper.playClip(animator, "Run_Shoot");
                break;
            case animStates.isHacking:
                SpriteHelper.playClip(animator, "Hacking_Wall");
                break;
            case animStates.isGrabbed:
                SpriteHelper.playClip(animator, "Choke");
                break;
            case animStates.isDropping:
                SpriteHelper.playClip(animator, "Falling");
                break;
            case animStates.isLanded:
                SpriteHelper.playClip(animator, "Landing");
                break;
            case animStates.isPullingOutGun:
                SpriteHelper.playClip(animator, "PullOut_Gun");
                break;
            case animStates.isFlying:
                SpriteHelper.playClip(animator, "Flying");
                break;
            case animStates.isDead:
                playThen(animator, "Die", destroyMarine);
                break;
            case animStates.isSquashed:
                playThen(animator, "Squash_Death", destroyMarine);
                break;
            case animStates.isHit:
                setColor(hitColor);
                playThen(
                    animator,
                    "Hit",
                    () =>
                    {
                        setColor(restColor);
                        setAnimState(animStates.isAimIdle);
                    }
                );
                break;
            case animStates.isFalling:
                Log.info("MARINE: now playing fallingOFF");
                SpriteHelper.playClip(animator, "FallingOff");
                break;
            case animStates.isLandedFromFall:
                SpriteHelper.playClip(animator, "LandingFromFall");
                break;
        }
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
