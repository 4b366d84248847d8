namespace Plorv.Game;

/// <summary>The creature held still inside its ice: when the ice shows, this sprite takes the main sprite's clip, time,
/// size and facing, and stays in that pose.</summary>
public sealed class FrozenPoseCopy : Component
{
    public SpriteAnimator? source;
    SpriteAnimator? copy;

    protected override void onCreate() => copy = get<SpriteAnimator>();

    protected override void onEnable()
    {
        if (source is null || copy is null)
            return;
        entity.localScale = source.entity.localScale;
        if (copy.renderer is { } r && source.renderer is { } s)
            r.scale = s.scale;
        if (source.currentClip is { } clip)
        {
            copy.play(clip, source.time);
            copy.stop();
        }
    }
}
