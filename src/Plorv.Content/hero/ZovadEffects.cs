using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The hero's pooled effects; each plays its clip once and goes back to the pool "effects".</summary>
public static class ZovadEffects
{
    public static readonly Template turnSmoke = effect(ZovadEffectArt.turnSmoke, "Zovad_TurnSmoke");
    public static readonly Template dashSmoke = effect(ZovadEffectArt.dashSmoke, "Zovad_DashSmoke");
    public static readonly Template kick = effect(ZovadEffectArt.kick, "Zovad_KickEffect");
    public static readonly Template respawn = effect(ZovadEffectArt.respawn, "Zovad_Respawn");
    public static readonly Template sprintSmoke = effect(ZovadEffectArt.speedLines, "SprintSmoke");

    /// <summary>An after-image of the dash pose in pale cyan, fading in a fifth of a second.</summary>
    public static readonly Template ghost = new(
        "Zovad_DashGhost",
        () =>
            new Entity(
                "Zovad_DashGhost",
                new SpriteRenderer(null, TintMode.multiply) { color = new Color4(1, 1, 1, 0.55f) },
                new SpriteAnimator(ZovadTemplate.art, ZovadPalettes.ghost) { defaultClipName = "Ghost" },
                new EffectsClipAttr
                {
                    clipName = "Ghost",
                    fadeOutSpeed = 2.75f,
                    startAlphaValue = 0.55f,
                }
            )
    );

    static Template effect(SpriteArt art, string clip) =>
        new(
            clip,
            () =>
                new Entity(
                    clip,
                    new SpriteRenderer(),
                    new SpriteAnimator(art) { defaultClipName = clip },
                    new EffectsClipAttr { clipName = clip, fadeOutSpeed = 0 }
                )
        );
}
