using Plorv.Engine;

namespace Plorv.Content.Endless;

/// <summary>The endless mode's own art and clips: the hard portal warning, the mystery crate and the coin burst.</summary>
public static class EndlessArt
{
    const float fps = 30;

    /// <summary>The hard warning beats faster and harder than the usual one.</summary>
    static readonly CutoutClip hardPulse = CutoutClip
        .make("Alert_Pulse_Hard", fps, 10, loop: true)
        .scale("ring", (0, 0.9f), (3, 1.12f, KeyEase.easeOut), (10, 0.9f))
        .turn("ring", (0, 0), (10, 30))
        .opacity("halo", (0, 0.4f), (3, 1), (10, 0.4f))
        .scale("halo", (0, 0.85f), (3, 1.2f, KeyEase.easeOut), (10, 0.85f))
        .moveY("arrow", (0, 0), (3, 34, KeyEase.easeOut), (10, 0))
        .opacity("arrow", (0, 0.6f), (3, 1), (10, 0.6f));

    public static readonly SpriteArt hardAlert = SpriteArt.register("endless/HardAlert.svg", [hardPulse]);
}
