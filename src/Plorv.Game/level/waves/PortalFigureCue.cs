namespace Plorv.Game;

/// <summary>Plays a clip on a portal's drawing whenever its object is switched on. The door and alert objects of a
/// portal carry one each, so that showing them animates the one figure.</summary>
public sealed class PortalFigureCue : Component
{
    public SpriteAnimator? figure;
    public string clipName = "";

    /// <summary>The clip that follows when <see cref="clipName"/> ends; empty for none.</summary>
    public string thenClip = "";

    /// <summary>The object starts switched on and the figure already shows its look.</summary>
    public bool skipFirstEnable;

    protected override void onEnable()
    {
        if (skipFirstEnable)
        {
            skipFirstEnable = false;
            return;
        }
        if (figure is null || !figure.exists)
            return;
        var then = thenClip;
        var animator = figure;
        animator.play(clipName, then.Length > 0 ? () => animator.play(then) : null);
    }
}
