using Plorv.Engine;

namespace Plorv.Content.Frontend;

/// <summary>The front end's art: the logos with their idle clips, the blast doors of the portal, the screens' panels
/// and buttons, and the menu and shop signs.</summary>
public static class FrontendArt
{
    /// <summary>The studio's blob bobs in its ring, blinks and sparkles.</summary>
    public static readonly SpriteArt studioLogo = SpriteArt.register(
        "frontend/StudioLogo.svg",
        [
            CutoutClip
                .make("Studio_Logo_Idle", fps: 30, frames: 90, loop: true)
                .moveY("blob", (0, 0), (45, 14, KeyEase.easeInOut), (90, 0, KeyEase.easeInOut))
                .scale("blob", (0, 1f, 1f), (45, 1.04f, 0.96f, KeyEase.easeInOut), (90, 1f, 1f, KeyEase.easeInOut))
                .hide("eyesShut", 0)
                .show("eyesShut", 60)
                .hide("eyesShut", 65)
                .show("eyes", 0)
                .hide("eyes", 60)
                .show("eyes", 65)
                .hide("sparkle", 0)
                .show("sparkle", 20)
                .hide("sparkle", 32)
                .scale("sparkle", (20, 0.2f), (26, 1.2f, KeyEase.easeOut), (32, 0.2f))
                .opacity("glow", (0, 0.7f), (45, 1f, KeyEase.easeInOut), (90, 0.7f, KeyEase.easeInOut)),
        ]
    );

    /// <summary>The title: the two halves of the word breathe, the slime's shine glints and the eyes blink.</summary>
    public static readonly SpriteArt logo = SpriteArt.register(
        "frontend/Logo.svg",
        [
            CutoutClip
                .make("Title_Logo_Idle", fps: 30, frames: 120, loop: true)
                .scale("lettersLeft", (0, 1f), (60, 1.02f, KeyEase.easeInOut), (120, 1f, KeyEase.easeInOut))
                .scale("lettersRight", (0, 1.02f), (60, 1f, KeyEase.easeInOut), (120, 1.02f, KeyEase.easeInOut))
                .scale("drips", (0, 1f, 1f), (60, 1f, 1.15f, KeyEase.easeInOut), (120, 1f, 1f, KeyEase.easeInOut))
                .opacity("shine", (0, 0.2f), (30, 0.7f, KeyEase.easeInOut), (60, 0.2f, KeyEase.easeInOut), (120, 0.2f))
                .opacity("glow", (0, 0.8f), (60, 1f, KeyEase.easeInOut), (120, 0.8f, KeyEase.easeInOut))
                .hide("eyesShut", 0)
                .show("eyesShut", 96)
                .hide("eyesShut", 101)
                .show("eyes", 0)
                .hide("eyes", 96)
                .show("eyes", 101),
        ]
    );

    public static readonly SpriteArt doors = SpriteArt.register("frontend/BlastDoors.svg");

    /// <summary>The cover, the menus' backdrop, buttons, tiles, stars, locks and the progress bar.</summary>
    public static readonly SpriteArt screens = SpriteArt.register("frontend/Screens.svg");

    public static readonly SpriteArt menuIcons = SpriteArt.register("frontend/MenuIcons.svg");

    public static readonly SpriteArt floorBadges = SpriteArt.register("frontend/FloorBadges.svg");

    public static readonly SpriteArt shopIcons = SpriteArt.register("frontend/ShopIcons.svg");
}
