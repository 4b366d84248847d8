/*
 * Declares the drawings of the in-level display and its tablet, and builds the named clips that
 * animate them. Each clip comes from SoloClip.of or from flash, which adds a swell and a fade, and
 * is handed to the SpriteArt of its own drawing. Static fields are filled in the order they are
 * written, so the part lists must stay above the art that uses them; moved below, they would still
 * be null when the clips are built. Parts and clips are matched by plain strings, which the
 * compiler does not check.
 */
using Plorv.Engine;

namespace Plorv.Content.Hud;

/// <summary>The art of the in-level display and its tablet, with the clips whose ends the screens wait for: the
/// ammunition tube's spawn and despawn, the fire button's flash, the score frame's entry, the header colours and
/// the bursts of the win screen. A clip of a set of sprites shows its own sprite and hides the rest.</summary>
public static class HudArt
{
    /// <summary>
    /// Passed whole to SoloClip.of, so that a clip can hide the sprites other than its own. That is
    /// why parts with no clip below, such as panelTanks or pauseButton, are listed too.
    /// </summary>
    static readonly string[] displayParts =
    [
        "panelScore",
        "panelTanks",
        "panelWeapon",
        "panelNotice",
        "timerFrame",
        "comboTrack",
        "comboFill",
        "comboIce",
        "comboFlash",
        "fireRing",
        "fireFlash",
        "ammoTube",
        "ammoEmpty",
        "ammoFull",
        "boostBack",
        "boostFillRate",
        "boostFillDamage",
        "iconRate",
        "iconDamage",
        "pauseButton",
        "arrowPanel",
        "helpArrow",
        "helpSign",
        "textBar",
        "deathCenter",
        "deathLeft",
        "deathRight",
        "cheerFlash",
        "freezeTint",
        "thumbsUp",
        "portraitFrame",
        "speechBox",
        "speechArrow",
    ];

    /// <summary>
    /// The same kind of list for the tablet's drawing. A clip built for the tablet must be given
    /// this list and not displayParts, as the two name different sprites.
    /// </summary>
    static readonly string[] tabletParts =
    [
        "tabletBody",
        "headerYellow",
        "headerBlue",
        "headerRed",
        "levelBadge",
        "levelBadgeLight",
        "handLeft",
        "handRight",
        "rays",
        "buttonBase",
        "buttonBaseBlue",
        "buttonBaseGreen",
        "buttonBaseRed",
        "selectRing",
        "iconHome",
        "iconBack",
        "iconRetry",
        "iconNext",
        "iconSound",
        "iconMusic",
        "iconOff",
        "volumeOn",
        "volumeOff",
        "banner",
        "badge",
        "burst",
        "sparkle",
        "holyGlow",
        "popupPanel",
        "statPanel",
        "missionPanel",
        "messagePanel",
        "pillButton",
        "pillButtonGreen",
        "pillButtonRed",
        "pillSelect",
        "vignette",
        "statsMask",
        "divider",
    ];

    /// <summary>
    /// Clip names in weaponIcons differ from these part names: Icon_FireWeapon shows machineGun and
    /// Icon_Rockts shows rocketLauncher. Whoever plays a clip needs that exact spelling.
    /// </summary>
    static readonly string[] iconParts = ["machineGun", "railGun", "rocketLauncher", "gatlingGun", "chainLightning"];

    /// <summary>A flash that swells and fades.</summary>
    static CutoutClip flash(string[] parts, string name, string part, int frames, float from, float to) =>
        SoloClip.of(parts, name, part, frames)
            .scale(part, (0, from), (frames, to, KeyEase.easeOut))
            .opacity(part, (0, 1), (frames * 0.4f, 1), (frames, 0));

    /// <summary>
    /// Scale keys with three numbers are frame, width and height. AmmoMeter_Spawn grows the tube
    /// from no height, overshoots to 1.1 by 1.08 at frame 6 and settles at 1 by 1 on frame 9, the
    /// size from which AmmoMeter_Despawn starts. Looping clips end on their first value, so they
    /// repeat without a jump. For a flash of 12 frames, opacity holds at 1 until frame 12 * 0.4 =
    /// 4.8, then falls to 0 at frame 12. Combo_Flash and Notice_Flash share the comboFlash sprite
    /// and differ in their scales.
    /// </summary>
    public static readonly SpriteArt display = SpriteArt.register(
        "hud/Hud.svg",
        [
            SoloClip.of(displayParts, "AmmoMeter_Spawn", "ammoTube", 9)
                .scale("ammoTube", (0, 1f, 0f), (6, 1.1f, 1.08f, KeyEase.easeOut), (9, 1f, 1f)),
            SoloClip.of(displayParts, "AmmoMeter", "ammoTube", 30, loop: true),
            SoloClip.of(displayParts, "AmmoMeter_Despawn", "ammoTube", 7)
                .scale("ammoTube", (0, 1f, 1f), (2, 1.08f, 1.05f), (7, 1f, 0f, KeyEase.easeIn)),
            flash(displayParts, "Button_ActivateAndDeactivate", "fireFlash", 12, 0.7f, 1.4f),
            SoloClip.of(displayParts, "ScoreBox_Spawn", "panelScore", 10)
                .scale("panelScore", (0, 0.2f, 0.6f), (6, 1.06f, 1.08f, KeyEase.easeOut), (10, 1f, 1f)),
            SoloClip.of(displayParts, "ScoreBox_Idle", "panelScore", 30, loop: true),
            flash(displayParts, "Combo_Flash", "comboFlash", 12, 0.6f, 1.3f),
            flash(displayParts, "Notice_Flash", "comboFlash", 12, 0.5f, 1.6f),
            SoloClip.of(displayParts, "Combo_Ice", "comboIce", 40, loop: true)
                .scale("comboIce", (0, 1f), (20, 1.04f, KeyEase.easeInOut), (40, 1f, KeyEase.easeInOut)),
            SoloClip.of(displayParts, "Speech_Box", "speechBox", 1),
            SoloClip.of(displayParts, "Speech_Arrow", "speechArrow", 1),
            SoloClip.of(displayParts, "Ammo_Full", "ammoFull", 1),
            SoloClip.of(displayParts, "Ammo_Empty", "ammoEmpty", 1),
            SoloClip.of(displayParts, "Fire_Ring", "fireRing", 1),
            SoloClip.of(displayParts, "Freeze_Frame", "freezeTint", 40, loop: true)
                .opacity("freezeTint", (0, 0.7f), (20, 1f, KeyEase.easeInOut), (40, 0.7f, KeyEase.easeInOut)),
        ]
    );

    /// <summary>
    /// The hands bob in opposite phase: at frame 30 the left is at 6 and the right at 0, and both
    /// are back at their first value on frame 60. Replay_Arrow makes one full turn of -360 without
    /// easing, so it spins evenly across the loop. The holyGlow sprite serves Replay_Glow,
    /// Unlock_Glow and Weapon_Glow at quite different scales, so redrawing it affects all three;
    /// burst is likewise shared by LevelCleared_Burst and Highscore_Boom.
    /// </summary>
    public static readonly SpriteArt tablet = SpriteArt.register(
        "hud/Tablet.svg",
        [
            SoloClip.of(tabletParts, "Tablet_Header_Yellow", "headerYellow", 1),
            SoloClip.of(tabletParts, "Tablet_Header_Blue", "headerBlue", 1),
            SoloClip.of(tabletParts, "Tablet_Header_Red", "headerRed", 1),
            SoloClip.of(tabletParts, "Hand_Left", "handLeft", 60, loop: true)
                .moveY("handLeft", (0, 0), (30, 6, KeyEase.easeInOut), (60, 0, KeyEase.easeInOut)),
            SoloClip.of(tabletParts, "Hand_Right", "handRight", 60, loop: true)
                .moveY("handRight", (0, 6), (30, 0, KeyEase.easeInOut), (60, 6, KeyEase.easeInOut)),
            SoloClip.of(tabletParts, "Replay_Arrow", "iconRetry", 40, loop: true).turn("iconRetry", (0, 0), (40, -360)),
            SoloClip.of(tabletParts, "Replay_Glow", "holyGlow", 40, loop: true)
                .scale("holyGlow", (0, 0.3f), (20, 0.36f, KeyEase.easeInOut), (40, 0.3f, KeyEase.easeInOut)),
            SoloClip.of(tabletParts, "Cleared_Text", "banner", 1),
            flash(tabletParts, "LevelCleared_Burst", "burst", 16, 0.4f, 1.8f),
            flash(tabletParts, "Highscore_Boom", "burst", 14, 0.3f, 1.2f),
            flash(tabletParts, "Star_Burst", "sparkle", 12, 0.3f, 1.5f),
            flash(tabletParts, "Unlock_Glow", "holyGlow", 24, 0.4f, 1.6f),
            SoloClip.of(tabletParts, "Weapon_Glow", "holyGlow", 60, loop: true)
                .scale("holyGlow", (0, 1f), (30, 1.1f, KeyEase.easeInOut), (60, 1f, KeyEase.easeInOut))
                .opacity("holyGlow", (0, 0.7f), (30, 1f, KeyEase.easeInOut), (60, 0.7f, KeyEase.easeInOut)),
        ]
    );

    /// <summary>
    /// Registered by path alone, like overlays and signs below, with no clips declared here.
    /// </summary>
    public static readonly SpriteArt portraits = SpriteArt.register("hud/Portraits.svg");

    /// <summary>Full-view tints of the freeze and the speed-up.</summary>
    public static readonly SpriteArt overlays = SpriteArt.register("hud/Overlays.svg");

    /// <summary>Tanks, stars and signs shared with the menus.</summary>
    public static readonly SpriteArt signs = SpriteArt.register("hud/Display.svg");

    /// <summary>The weapons' signs as the fire button and the notices play them.</summary>
    public static readonly SpriteArt weaponIcons = SpriteArt.unlisted(
        "weapons/WeaponIcons.svg",
        [
            SoloClip.of(iconParts, "Icon_FireWeapon", "machineGun", 1),
            SoloClip.of(iconParts, "Icon_RailGun", "railGun", 1),
            SoloClip.of(iconParts, "Icon_Rockts", "rocketLauncher", 1),
            SoloClip.of(iconParts, "Icon_GatlingGun", "gatlingGun", 1),
            SoloClip.of(iconParts, "Icon_ChainLightning", "chainLightning", 1),
        ]
    );
}
