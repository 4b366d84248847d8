namespace Plorv.Game;

/// <summary>Starts its clip at a random frame so that neighbours do not move in step.</summary>
public sealed class randomizeAnimAtStart : Component
{
    /// <summary>Frames 0 up to but excluding this.</summary>
    public int offsetRange = 1;
    public SpriteAnimator? anim;

    protected override void onEnable()
    {
        anim ??= get<SpriteAnimator>();
        if (anim is null || (anim.currentClip ?? anim.clips.defaultClip) is not { } clip)
            return;
        anim.stop();
        anim.play(clip, Rand.range(0, offsetRange) / clip.fps);
    }
}
