/*
 * Keys the named parts of two drawings into looping clips and registers each drawing with its pair
 * of clips. The clips of a pair share the same parts, so each one sets the visibility of all four
 * at frame 0. Clip names come from LevelButtonBehavoiur, and MainMenuTemplate.levelButton starts
 * its animators by those names.
 */
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Frontend;

/// <summary>A level tile's animated looks: its frame, plain with a passing sheen or gold and glowing while the level
/// is chosen, and its earned stars, blue with a rare glint or gold with a pulsing halo.</summary>
public static class LevelTileArt
{
    /// <summary>
    /// The sheen shows only while it crosses: frames 100 to 130, one second of a five second loop.
    /// </summary>
    static readonly CutoutClip framePlain = CutoutClip
        .make(LevelButtonBehavoiur.frameClip, fps: 30, frames: 150, loop: true)
        .show("frame", 0)
        .hide("frameActive", 0)
        .hide("glow", 0)
        .hide("sheen", 0)
        .show("sheen", 100)
        .hide("sheen", 130)
        .moveX("sheen", (100, -90), (130, 90, KeyEase.easeInOut));

    /// <summary>
    /// Glow's keys at 0 and 60 match, so the loop wraps without a jump.
    /// </summary>
    static readonly CutoutClip frameChosen = CutoutClip
        .make(LevelButtonBehavoiur.frameActiveClip, fps: 30, frames: 60, loop: true)
        .hide("frame", 0)
        .show("frameActive", 0)
        .show("glow", 0)
        .hide("sheen", 0)
        .opacity("glow", (0, 0.4f), (30, 1f, KeyEase.easeInOut), (60, 0.4f, KeyEase.easeInOut))
        .scale("glow", (0, 0.97f), (30, 1.03f, KeyEase.easeInOut), (60, 0.97f, KeyEase.easeInOut));

    /// <summary>
    /// The glint is visible for 16 of 120 frames, peaking at 88; hiding it at 96 keeps its 0.1
    /// scale speck from lingering.
    /// </summary>
    static readonly CutoutClip starBlue = CutoutClip
        .make(LevelButtonBehavoiur.starBlueClip, fps: 30, frames: 120, loop: true)
        .show("blue", 0)
        .hide("yellow", 0)
        .hide("halo", 0)
        .hide("glint", 0)
        .show("glint", 80)
        .hide("glint", 96)
        .scale("glint", (80, 0.1f), (88, 1f, KeyEase.easeOut), (96, 0.1f, KeyEase.easeIn))
        .turn("glint", (80, 0), (96, 45));

    /// <summary>
    /// Star and halo both peak at frame 20 and end on their starting values.
    /// </summary>
    static readonly CutoutClip starYellow = CutoutClip
        .make(LevelButtonBehavoiur.starYellowClip, fps: 30, frames: 40, loop: true)
        .hide("blue", 0)
        .show("yellow", 0)
        .show("halo", 0)
        .hide("glint", 0)
        .show("glint", 10)
        .hide("glint", 22)
        .scale("glint", (10, 0.1f), (16, 1.1f, KeyEase.easeOut), (22, 0.1f, KeyEase.easeIn))
        .scale("yellow", (0, 1f), (20, 1.12f, KeyEase.easeInOut), (40, 1f, KeyEase.easeInOut))
        .opacity("halo", (0, 0.35f), (20, 0.9f, KeyEase.easeInOut), (40, 0.35f, KeyEase.easeInOut));

    /// <summary>
    /// Static fields initialize in textual order, so the clips must stay above this.
    /// </summary>
    public static readonly SpriteArt frame = SpriteArt.register("frontend/LevelTile.svg", [framePlain, frameChosen]);

    public static readonly SpriteArt star = SpriteArt.register("frontend/LevelStar.svg", [starBlue, starYellow]);
}
