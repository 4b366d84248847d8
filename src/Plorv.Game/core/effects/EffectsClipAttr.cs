namespace Plorv.Game;

/// <summary>A pooled effect that plays its clip and goes back to its pool: faded out at a speed per second, or,
/// without fading, when the clip completes.</summary>
public sealed class EffectsClipAttr : Component
{
    public string poolName = Pools.effects;
    public string clipName = "IceHitAnimation";

    /// <summary>Alpha lost per second of game time; 0 waits for the clip's end instead.</summary>
    public float fadeOutSpeed = 1;
    public float startAlphaValue = 1;
    public SpriteAnimator? animator;
    public bool fadeOutIsActive;

    protected override void onCreate() => animator ??= get<SpriteAnimator>();

    protected override void onEnable() => begin();

    protected override void onPoolSpawn() => begin();

    /// <summary>Made once: a pooled effect begins again at every spawn.</summary>
    Action<SpriteAnimator, CutoutClip>? despawnAtEnd;

    void begin()
    {
        if (animator is null)
            return;
        fadeOutIsActive = false;
        SpriteHelper.setSpriteAlpha(animator.renderer, startAlphaValue);
        SpriteHelper.playClip(animator, clipName);
        if (fadeOutSpeed != 0)
            fadeOutIsActive = true;
        else
            animator.completed = despawnAtEnd ??= (_, _) => world.pools[poolName].despawn(entity);
    }

    protected override void onFrame()
    {
        if (!fadeOutIsActive || animator?.renderer is not { } sprite)
            return;
        var alpha = sprite.color.a - Time.deltaTime * fadeOutSpeed;
        SpriteHelper.setSpriteAlpha(sprite, alpha);
        if (alpha <= 0)
        {
            fadeOutIsActive = false;
            world.pools[poolName].despawn(entity);
        }
    }
}
