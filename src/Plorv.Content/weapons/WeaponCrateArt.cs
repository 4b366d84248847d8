/*
 * Builds the clips of two drawings: the crate's library, with its window icons and glow, and a
 * separate sheet of weapon signs. Helpers hide the parts a clip does not need and then add its
 * movement; art and sideArrowIcons gather the results. The icon clips carry the same names in
 * both, so a caller can ask either drawing for the same weapon. Static fields are set from top to
 * bottom, so the part lists come before the clips that read them, and those clips before art.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The weapon crate: it lights up as it pops out, sits breathing with the weapon showing in its window, and
/// bursts into planks when kicked. One library serves the crate, the icon in its window and the glow behind it.</summary>
public static class WeaponCrateArt
{
    /// <summary>
    /// Read by crateOnly and icon while the clips below are being built. Moved under them, the list
    /// would still be null and the class would fail to load.
    /// </summary>
    static readonly string[] icons =
    [
        "icon_machineGun",
        "icon_railGun",
        "icon_rocketLauncher",
        "icon_gatlingGun",
        "icon_chainLightning",
    ];
    /// <summary>
    /// Used only to hide the planks in the icon clips; destroy spells out the same four names, so a
    /// renamed part must change in both places.
    /// </summary>
    static readonly string[] planks = ["plankTop", "plankLeft", "plankRight", "plankMiddle"];

    /// <summary>
    /// Hides the icons and arrows only; the crate, glow and planks are left to the calling clip.
    /// </summary>
    static CutoutClipBuilder crateOnly(CutoutClipBuilder clip)
    {
        // The result of hide is dropped, so this relies on hide changing the builder itself.
        foreach (var part in icons.Concat(["arrowLeft", "arrowRight"]))
            clip.hide(part, 0);
        return clip;
    }

    /// <summary>
    /// The crate squashes to 1.15 by 0.9, stretches to 0.95 by 1.08 and ends at 1 by 1, the pose
    /// from which idle starts.
    /// </summary>
    static readonly CutoutClip lightUp = crateOnly(CutoutClip.make("LightUp", fps: 24, frames: 10))
        .show("glow", 0)
        .hide("glow", 10)
        .scale("glow", (0, 0.3f), (3, 1.3f, KeyEase.easeOut), (10, 1.6f))
        .opacity("glow", (0, 1), (3, 1), (10, 0))
        .scale("crate", (0, 0.5f, 0.5f), (3, 1.15f, 0.9f, KeyEase.easeOut), (6, 0.95f, 1.08f), (10, 1f, 1f));

    static readonly CutoutClip idle = crateOnly(CutoutClip.make("Idle", fps: 12, frames: 12, loop: true))
        .hide("glow", 0)
        .scale("crate", (0, 1f, 1f), (6, 1.03f, 0.96f, KeyEase.easeInOut), (12, 1f, 1f, KeyEase.easeInOut));

    /// <summary>
    /// The crate vanishes and the planks appear on the same frame, 1, so there is neither a gap nor
    /// an overlap. Their moves also start at 1 and must shift with it if that frame changes.
    /// </summary>
    static readonly CutoutClip destroy = crateOnly(CutoutClip.make("Destroy", fps: 30, frames: 18))
        .hide("crate", 1)
        .show("glow", 0)
        .hide("glow", 6)
        .scale("glow", (0, 0.8f), (6, 1.8f))
        .opacity("glow", (0, 1), (6, 0))
        .show("plankTop", 1)
        .show("plankLeft", 1)
        .show("plankRight", 1)
        .show("plankMiddle", 1)
        .move("plankTop", (1, 0, 0), (18, 30, 170, KeyEase.easeOut))
        .turn("plankTop", (1, 0), (18, -140))
        .move("plankLeft", (1, 0, 0), (18, -150, 40, KeyEase.easeOut))
        .turn("plankLeft", (1, 0), (18, 120))
        .move("plankRight", (1, 0, 0), (18, 150, 60, KeyEase.easeOut))
        .turn("plankRight", (1, 0), (18, -110))
        .move("plankMiddle", (1, 0, 0), (18, -20, -30, KeyEase.easeIn))
        .turn("plankMiddle", (1, 0), (18, 40))
        .opacity("plankTop", (10, 1), (18, 0))
        .opacity("plankLeft", (10, 1), (18, 0))
        .opacity("plankRight", (10, 1), (18, 0))
        .opacity("plankMiddle", (8, 1), (18, 0));

    /// <summary>The weapon in the window, alone: it bobs and winks.</summary>
    static CutoutClip icon(string name, string shown)
    {
        var clip = CutoutClip.make(name, fps: 12, frames: 12, loop: true).hide("glow", 0).hide("crate", 0);
        // Skipping the shown part keeps it from being both hidden and shown at frame 0. The name
        // is not checked: one that is missing from the lists hides all eleven parts named here.
        foreach (var part in icons.Concat(planks).Concat(["arrowLeft", "arrowRight"]))
            if (part != shown)
                clip.hide(part, 0);
        return clip.show(shown, 0)
            .scale(shown, (0, 1f), (3, 1.15f, KeyEase.easeOut), (6, 1f), (12, 1f))
            .moveY(shown, (0, 0), (6, 4, KeyEase.easeInOut), (12, 0, KeyEase.easeInOut));
    }

    /// <summary>The glow behind a settled crate, breathing.</summary>
    static readonly CutoutClip circle = CutoutClip
        .make("WeaponIcon_Idle", fps: 12, frames: 24, loop: true)
        .hide("crate", 0)
        .show("glow", 0)
        .hide("arrowLeft", 0)
        .hide("arrowRight", 0)
        .hide("icon_machineGun", 0)
        .scale("glow", (0, 0.8f), (12, 0.95f, KeyEase.easeInOut), (24, 0.8f, KeyEase.easeInOut))
        .opacity("glow", (0, 0.6f), (12, 1f), (24, 0.6f));

    public static readonly SpriteArt art = SpriteArt.register(
        "weapons/WeaponCrate.svg",
        [
            lightUp,
            idle,
            destroy,
            circle,
            icon("WeaponIcon_RailGun", "icon_railGun"),
            icon("WeaponIcon_RocketLauncher", "icon_rocketLauncher"),
            icon("WeaponIcon_GatlingGun", "icon_gatlingGun"),
            icon("WeaponIcon_ChainLightning", "icon_chainLightning"),
        ]
    );

    /// <summary>The held weapon as the side arrows show it for a crate out of view: the crate's icon clips, drawn
    /// alone from the weapon signs, bobbing as in the crate's window.</summary>
    public static readonly SpriteArt sideArrowIcons = SpriteArt.unlisted(
        "weapons/WeaponIcons.svg",
        [
            sign("WeaponIcon_RailGun", "railGun"),
            sign("WeaponIcon_RocketLauncher", "rocketLauncher"),
            sign("WeaponIcon_GatlingGun", "gatlingGun"),
            sign("WeaponIcon_ChainLightning", "chainLightning"),
        ]
    );

    /// <summary>
    /// Repeats the timing of icon for a drawing whose parts lack the "icon_" prefix and where there
    /// is no crate or glow to hide. The keys are copied, not shared, so a change to the bob has to
    /// be made in both methods to keep them alike.
    /// </summary>
    static CutoutClip sign(string name, string shown)
    {
        var clip = CutoutClip.make(name, fps: 12, frames: 12, loop: true);
        foreach (var part in new[] { "machineGun", "railGun", "rocketLauncher", "gatlingGun", "chainLightning" })
            if (part != shown)
                clip.hide(part, 0);
        return clip.scale(shown, (0, 1f), (3, 1.15f, KeyEase.easeOut), (6, 1f), (12, 1f))
            .moveY(shown, (0, 0), (6, 4, KeyEase.easeInOut), (12, 0, KeyEase.easeInOut));
    }
}
