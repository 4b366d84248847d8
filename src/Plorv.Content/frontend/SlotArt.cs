/*
 * Builds four looping clips at 30 frames a second and registers them in bright and dim pairs with
 * two drawings, the frame and the number plate. The clip names come from SaveSlotBehaviour, so
 * both sides share one spelling.
 */
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Frontend;

/// <summary>The profiles screen's animated looks: a filled profile's frame and the plate of its number, bright and
/// breathing while it is the chosen profile, dim otherwise.</summary>
public static class SlotArt
{
    /// <summary>
    /// Sets the visibility of both frames and the glow at frame 0, and ends the glow on its
    /// starting 0.45 so the loop closes without a jump.
    /// </summary>
    static readonly CutoutClip frameActive = CutoutClip
        .make(SaveSlotBehaviour.frameActiveClip, fps: 30, frames: 60, loop: true)
        .hide("frameDim", 0)
        .show("frame", 0)
        .show("glow", 0)
        .opacity("glow", (0, 0.45f), (30, 1f, KeyEase.easeInOut), (60, 0.45f, KeyEase.easeInOut));

    static readonly CutoutClip frameIdle = CutoutClip
        .make(SaveSlotBehaviour.frameIdleClip, fps: 30, frames: 90, loop: true)
        .show("frameDim", 0)
        .hide("frame", 0)
        .hide("glow", 0)
        .opacity("frameDim", (0, 0.85f), (45, 1f, KeyEase.easeInOut), (90, 0.85f, KeyEase.easeInOut));

    /// <summary>
    /// Halo and circle peak together at frame 30, one second in; the 60 frames match frameActive's
    /// length.
    /// </summary>
    static readonly CutoutClip numberActive = CutoutClip
        .make(SaveSlotBehaviour.numberActiveClip, fps: 30, frames: 60, loop: true)
        .hide("circleDim", 0)
        .show("circle", 0)
        .show("halo", 0)
        .scale("halo", (0, 0.9f), (30, 1.12f, KeyEase.easeInOut), (60, 0.9f, KeyEase.easeInOut))
        .opacity("halo", (0, 0.5f), (30, 1f, KeyEase.easeInOut), (60, 0.5f, KeyEase.easeInOut))
        .scale("circle", (0, 1f), (30, 1.04f, KeyEase.easeInOut), (60, 1f, KeyEase.easeInOut));

    static readonly CutoutClip numberIdle = CutoutClip
        .make(SaveSlotBehaviour.numberIdleClip, fps: 30, frames: 90, loop: true)
        .show("circleDim", 0)
        .hide("circle", 0)
        .hide("halo", 0)
        .turn("circleDim", (0, 0), (45, 4, KeyEase.easeInOut), (90, 0, KeyEase.easeInOut))
        .opacity("circleDim", (0, 0.8f), (45, 1f, KeyEase.easeInOut), (90, 0.8f, KeyEase.easeInOut));

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below the clips or it would
    /// register nulls.
    /// </summary>
    public static readonly SpriteArt frame = SpriteArt.register("frontend/SlotFrame.svg", [frameActive, frameIdle]);

    public static readonly SpriteArt number = SpriteArt.register("frontend/SlotNumber.svg", [numberActive, numberIdle]);
}
