using Plorv.Engine;

namespace Plorv.Content.Frontend;

/// <summary>The suit shop's art: the effects of buying and of putting on a suit, and the hero of the profile in the
/// colours of the difficulty.</summary>
public static class SuitArt
{
    public const string unlockClip = "Suit_Unlock",
        equipClip = "Suit_Equip";

    static readonly string[] unlockParts = ["rays", "ring", "burst", "sparkA", "sparkB", "sparkC"];
    static readonly string[] equipParts = ["equipRing", "equipFlash"];

    /// <summary>Rays spin out behind a white burst while a ring widens and three sparkles fly off.</summary>
    static readonly CutoutClip unlock = hiding(CutoutClip.make(unlockClip, fps: 30, frames: 27), equipParts)
        .turn("rays", (0, 0), (27, 70, KeyEase.easeOut))
        .scale("rays", (0, 0.3f), (12, 1.2f, KeyEase.easeOut), (27, 1.4f))
        .opacity("rays", (0, 1f), (12, 1f), (27, 0f, KeyEase.easeIn))
        .scale("ring", (0, 0.2f), (18, 1.6f, KeyEase.easeOut))
        .opacity("ring", (0, 1f), (18, 0f, KeyEase.easeIn))
        .scale("burst", (0, 0f), (5, 1.25f, KeyEase.easeOut), (10, 0.8f, KeyEase.easeInOut), (16, 0.4f))
        .opacity("burst", (0, 1f), (8, 1f), (16, 0f))
        .move("sparkA", (0, 0f, 0f), (20, -90f, 80f, KeyEase.easeOut))
        .move("sparkB", (0, 0f, 0f), (20, 110f, 40f, KeyEase.easeOut))
        .move("sparkC", (0, 0f, 0f), (20, 20f, -110f, KeyEase.easeOut))
        .opacity("sparkA", (0, 0f), (4, 1f), (20, 1f), (27, 0f))
        .opacity("sparkB", (0, 0f), (6, 1f), (22, 1f), (27, 0f))
        .opacity("sparkC", (0, 0f), (5, 1f), (21, 1f), (27, 0f));

    /// <summary>A green ring rings out from the toggle over a soft flash.</summary>
    static readonly CutoutClip equip = hiding(CutoutClip.make(equipClip, fps: 30, frames: 15), unlockParts)
        .scale("equipRing", (0, 0.4f), (15, 1.5f, KeyEase.easeOut))
        .opacity("equipRing", (0, 1f), (6, 1f), (15, 0f, KeyEase.easeIn))
        .scale("equipFlash", (0, 0.6f), (5, 1.1f, KeyEase.easeOut), (15, 1.3f))
        .opacity("equipFlash", (0, 0.9f), (15, 0f, KeyEase.easeIn));

    static CutoutClipBuilder hiding(CutoutClipBuilder clip, string[] parts)
    {
        foreach (var part in parts)
            clip.hide(part, 0);
        return clip;
    }

    public static readonly SpriteArt effects = SpriteArt.register("frontend/SuitEffects.svg", [unlock, equip]);

    /// <summary>The shop's plain sprites: the shade of a suit not bought, the worn check, the profiles panel and its
    /// name field, caret, dividers and delete sign.</summary>
    public static readonly SpriteArt parts = SpriteArt.register("frontend/MenuParts.svg");

    /// <summary>The profile's hero stands ready, gun up, breathes and looks about; the three clips differ only in the
    /// colours the preview gives each.</summary>
    static CutoutClip standing(string name) =>
        CutoutClip
            .make(name, fps: 30, frames: 120, loop: true)
            .hide("shadow", 0)
            .turn("armFrontUpper", (0, 0), (60, 3, KeyEase.easeInOut), (120, 0, KeyEase.easeInOut))
            .moveY(
                "torso",
                (0, 0),
                (30, -4, KeyEase.easeInOut),
                (60, 0, KeyEase.easeInOut),
                (90, -4, KeyEase.easeInOut),
                (120, 0, KeyEase.easeInOut)
            )
            .turn(
                "head",
                (0, 0),
                (40, 6, KeyEase.easeInOut),
                (70, 6),
                (100, -3, KeyEase.easeInOut),
                (120, 0, KeyEase.easeInOut)
            )
            .show("eyes", 0, 84)
            .hide("eyes", 80)
            .hide("eyesShut", 0, 84)
            .show("eyesShut", 80);

    public static readonly SpriteArt preview = SpriteArt.unlisted(
        "hero/Zovad.svg",
        [
            standing(Plorv.Game.MainMenuBehaviour.redSuitClip),
            standing(Plorv.Game.MainMenuBehaviour.baseSuitClip),
            standing(Plorv.Game.MainMenuBehaviour.whiteSuitClip),
        ],
        ZovadPalettes.red,
        ZovadPalettes.white
    );
}
