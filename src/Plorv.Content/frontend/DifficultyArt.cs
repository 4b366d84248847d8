using Plorv.Engine;

namespace Plorv.Content.Frontend;

/// <summary>The difficulty switch's two effects over the button just chosen: the switch and its flash. Neither loops;
/// each hides its object when it ends.</summary>
public static class DifficultyArt
{
    public const string switchClip = "Difficulty_Switch",
        flashClip = "Difficulty_Switch_Flash";

    static readonly string[] switchParts = ["outline", "sweep", "chevronL", "chevronR"];
    static readonly string[] flashParts = ["flash"];

    /// <summary>The outline rings out and fades, a light sweeps left to right, and a chevron flies off each end.</summary>
    static readonly CutoutClip switching = hiding(CutoutClip.make(switchClip, fps: 30, frames: 18), flashParts)
        .scale("outline", (0, 0.9f), (12, 1.25f, KeyEase.easeOut))
        .opacity("outline", (0, 1f), (6, 1f), (12, 0f, KeyEase.easeIn))
        .move("sweep", (0, -150f, 0f), (12, 170f, 0f, KeyEase.easeInOut))
        .opacity("sweep", (0, 0f), (3, 1f), (10, 1f), (12, 0f))
        .move("chevronL", (0, 0f, 0f), (16, -90f, 0f, KeyEase.easeOut))
        .move("chevronR", (0, 0f, 0f), (16, 90f, 0f, KeyEase.easeOut))
        .opacity("chevronL", (0, 0f), (3, 1f), (10, 1f), (16, 0f))
        .opacity("chevronR", (0, 0f), (3, 1f), (10, 1f), (16, 0f));

    /// <summary>A white glow swells over the tile and fades.</summary>
    static readonly CutoutClip flashing = hiding(CutoutClip.make(flashClip, fps: 30, frames: 10), switchParts)
        .scale("flash", (0, 0.7f), (3, 1.05f, KeyEase.easeOut), (10, 1.15f))
        .opacity("flash", (0, 0.2f), (2, 1f), (10, 0f, KeyEase.easeIn));

    static CutoutClipBuilder hiding(CutoutClipBuilder clip, string[] parts)
    {
        foreach (var part in parts)
            clip.hide(part, 0);
        return clip;
    }

    public static readonly SpriteArt effects = SpriteArt.register(
        "frontend/DifficultySwitch.svg",
        [switching, flashing]
    );
}
