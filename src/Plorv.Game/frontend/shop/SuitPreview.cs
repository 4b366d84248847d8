namespace Plorv.Game;

/// <summary>The hero standing in the profile. Each of its clips wears its own colours: the clip played picks the
/// recolour of the figure before it plays.</summary>
public sealed class SuitPreview : Component
{
    public required SpriteAnimator animator;
    public required SpriteArt art;

    /// <summary>The recolour each clip wears; a clip not listed wears the figure's own colours.</summary>
    public Dictionary<string, Palette?> looks = [];

    public void playClip(string clipName)
    {
        animator.use(art, looks.GetValueOrDefault(clipName));
        SpriteHelper.playClip(animator, clipName);
    }
}
