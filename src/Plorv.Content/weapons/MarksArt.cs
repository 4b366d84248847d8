using Plorv.Engine;

namespace Plorv.Content;

/// <summary>What shots leave behind: a glowing scorch on the roof that cools and fades, and a puff of smoke that
/// swells and drifts. Their effects fade them out and return them to the pool.</summary>
public static class MarksArt
{
    static readonly CutoutClip scorch = CutoutClip
        .make("Mark_Scorch", fps: 12, frames: 24)
        .hide("smokePuff", 0)
        .hide("casing", 0)
        .scale("ceilingScorch", (0, 0.6f, 0.7f), (2, 1f, 1f, KeyEase.easeOut));

    static readonly CutoutClip smallScorch = CutoutClip
        .make("Mark_ScorchSmall", fps: 12, frames: 24)
        .hide("smokePuff", 0)
        .hide("casing", 0)
        .scale("ceilingScorch", (0, 0.3f, 0.4f), (2, 0.5f, 0.6f, KeyEase.easeOut));

    static readonly CutoutClip puff = CutoutClip
        .make("Smoke_Puff", fps: 24, frames: 18)
        .hide("ceilingScorch", 0)
        .hide("casing", 0)
        .scale("smokePuff", (0, 0.4f), (6, 1f, KeyEase.easeOut), (18, 1.5f))
        .moveY("smokePuff", (0, 0), (18, 40, KeyEase.easeOut))
        .turn("smokePuff", (0, 0), (18, 30))
        .opacity("smokePuff", (0, 0.9f), (10, 0.7f), (18, 0));

    public static readonly SpriteArt art = SpriteArt.register("weapons/Marks.svg", [scorch, smallScorch, puff]);
}
