namespace Plorv.Game;

/// <summary>The drop shadow under a flying enemy: on the surface below it, as wide as the enemy, fading with height, and
/// hidden over acid.</summary>
public sealed class EnemyShadowBehaviour : Component
{
    public float maxVisDist = 100;
    public SpriteMaterial? materialToAssign;
    public SpriteAnimator? enemyAnimator;
    public SpriteAnimator? thisAnimator;
    public List<string> collTagsForBottom = ["platform", "floor"];

    /// <summary>The darkest the shadow gets.</summary>
    public float origAlphaValue = 0.5f;

    /// <summary>The tags as the ray query takes them, copied when the shadow is placed in play.</summary>
    string[] bottomTags = [];

    /// <summary>The renderer on the shadow's own object, found once: a crowd's every shadow is placed each frame.</summary>
    SpriteRenderer? ownRenderer;

    SpriteRenderer? shadow => thisAnimator?.renderer ?? ownRenderer;

    protected override void onCreate() => ownRenderer = get<SpriteRenderer>();

    protected override void onPoolSpawn() => initialize();

    protected override void onFirstFrame() => initialize();

    public void initialize()
    {
        bottomTags = [.. collTagsForBottom];
        if (shadow is not { } s)
            return;
        s.scale = Vector3.One;
        if (materialToAssign is not null)
            s.material = materialToAssign;
    }

    protected override void onLateFrame()
    {
        if (shadow is not { } s || enemyAnimator is null)
            return;
        var from = enemyAnimator.entity.position;
        var hit = RayHelper.getClosestRayHit(from, -Vector3.UnitY, bottomTags);
        if (!hit.exists || hit.entity!.name.Contains("Acid"))
        {
            s.enabled = false;
            return;
        }
        s.enabled = true;
        entity.position = new Vector3(hit.point.X, hit.point.Y, entity.position.Z);
        s.alpha = Mathx.clamp(1 - Vector3.Distance(from, hit.point) / maxVisDist, 0, origAlphaValue);
        var enemyHalf = enemyAnimator.renderer?.bounds.Width * 0.5f ?? 0;
        var ownHalf = s.localBounds.Width * 0.5f;
        if (ownHalf > 0)
            entity.localScale = Vector3.One * (enemyHalf / ownHalf);
    }
}
