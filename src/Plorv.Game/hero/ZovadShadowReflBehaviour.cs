namespace Plorv.Game;

/// <summary>The hero's shadow beneath him, or his reflection in a shiny floor (<see cref="ShinyFloor"/>), fading as he
/// rises from the ground.</summary>
public sealed class ZovadShadowReflBehaviour : Component
{
    public enum shadowType
    {
        shadow,
        refl,
    }

    public ZovadController? zovadCtrlScript;

    /// <summary>Height above the ground at which the shadow has faded out.</summary>
    public float maxVisDist = 100;

    /// <summary>The hero's main animator, whose clip a reflection copies.</summary>
    public SpriteAnimator? mainAnimator;
    public SpriteAnimator? thisAnimator;
    public string[] collTagsForBottom = ["platform", "floor"];
    public shadowType currentShadowType = shadowType.shadow;

    /// <summary>The sprite's alpha before the first frame; the fade never exceeds it.</summary>
    public float origAlphaValue;

    const float probeRise = 10;

    protected override void onFirstFrame()
    {
        origAlphaValue = thisAnimator?.renderer?.color.a ?? 1;
        if (currentShadowType == shadowType.refl && ZovadController.isTutorialLevel)
            thisAnimator?.entity.setActive(false);
    }

    protected override void onFrame()
    {
        if (thisAnimator is null || mainAnimator?.currentClip is not { } clip)
            return;
        if (currentShadowType == shadowType.refl)
        {
            if (ZovadController.levelTimeHasFinished || zovadCtrlScript is { zovadHealthLevel: <= 0 })
            {
                entity.setActive(false);
                return;
            }
            if (!thisAnimator.isPlayingClip(clip.name) && thisAnimator.hasClip(clip.name))
                thisAnimator.playFromTime(clip.name, mainAnimator.time);
            if (thisAnimator.renderer is { } copy && mainAnimator.renderer is { } main)
                copy.scale = main.scale;
        }
        var from = entity.position;
        var hit = RayHelper.getClosestRayHit(from + new Vector3(0, probeRise, 0), -Vector3.UnitY, collTagsForBottom);
        var distance = hit.exists ? Vector3.Distance(from, hit.point) : maxVisDist;
        // Rock, moss and earth mirror nothing: a reflection shows over polished ground only.
        if (currentShadowType == shadowType.refl && hit.entity?.get<ShinyFloor>() is null)
            distance = maxVisDist;
        SpriteHelper.setSpriteAlpha(thisAnimator.renderer, Mathx.clamp(1 - distance / maxVisDist, 0, origAlphaValue));
    }
}
