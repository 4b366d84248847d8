/*
 * Defines the nest's animation clips on its drawing and registers them as one sprite art when the
 * class is first used. The clips are made to follow one another: Opening ends in the pose where
 * OpenIdle starts and Closing begins, and Closing returns to the start of Idle. Stump and Regrow
 * cover the time after the pod is gone, and Regrow ends in the pose that Idle starts from. A
 * change to an end pose therefore needs the same change in the clip that follows.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The nest's clips: breathing shut with a wary eye; the flinch of a hit; opening wide with its eggs pulsing,
/// and closing again; the stump it leaves; and the regrowth, which ends.</summary>
public static class NestArt
{
    const float fps = 24;
    /// <summary>
    /// Must stay above the art, whose initializer calls hideAllBut and reads this list; below it,
    /// the list would still be null and the class would fail to load. A new visible part belongs
    /// here too, or the stump clip will not hide it.
    /// </summary>
    static readonly string[] whole = ["roots", "podBack", "core", "petalLeft", "petalRight", "eyes"];

    /// <summary>
    /// Keys start with a frame number, at 24 frames a second: the blink in Idle, from 30 to 33,
    /// lasts an eighth of a second, and Regrow's 36 frames last 1.5 seconds. The petals mirror each
    /// other, so their angles carry opposite signs. The poses to keep in step are petals at 36 and
    /// -36 with the core at 1.1 when open, and petals at 0 with the core at 0.9 when shut.
    /// </summary>
    public static readonly SpriteArt art = SpriteArt.register(
        "enemies/blob/Nest.svg",
        [
            CutoutClip
                .make("Idle", fps, 48, loop: true)
                .turn("petalLeft", (0, 0), (24, 4, KeyEase.easeInOut), (48, 0, KeyEase.easeInOut))
                .turn("petalRight", (0, 0), (24, -4, KeyEase.easeInOut), (48, 0, KeyEase.easeInOut))
                .scale("podBack", (0, 1, 1), (24, 1.04f, 1.03f, KeyEase.easeInOut), (48, 1, 1, KeyEase.easeInOut))
                .scale(
                    "core",
                    (0, 0.9f, 0.9f),
                    (24, 0.95f, 0.95f, KeyEase.easeInOut),
                    (48, 0.9f, 0.9f, KeyEase.easeInOut)
                )
                .hide("eyes", 30)
                .show("eyesShut", 30)
                .hide("eyesShut", 33)
                .show("eyes", 33),
            CutoutClip
                .make("Hit", fps, 8)
                .turn("petalLeft", (0, -8), (3, 6), (8, 0, KeyEase.easeOut))
                .turn("petalRight", (0, 8), (3, -6), (8, 0, KeyEase.easeOut))
                .scale("podBack", (0, 1.1f, 0.9f), (8, 1, 1, KeyEase.easeOut))
                .hide("eyes", 0)
                .show("eyesShut", 0),
            CutoutClip
                .make("Opening", fps, 19)
                .turn("petalLeft", (0, 0), (6, -6), (19, 36, KeyEase.overshoot))
                .turn("petalRight", (0, 0), (6, 6), (19, -36, KeyEase.overshoot))
                .scale("core", (0, 0.9f, 0.9f), (19, 1.1f, 1.1f, KeyEase.easeOut))
                .scale("podBack", (0, 1, 1), (6, 1.08f, 0.92f), (19, 1, 1)),
            CutoutClip
                .make("OpenIdle", fps, 12, loop: true)
                .turn("petalLeft", (0, 36), (6, 32, KeyEase.easeInOut), (12, 36, KeyEase.easeInOut))
                .turn("petalRight", (0, -36), (6, -32, KeyEase.easeInOut), (12, -36, KeyEase.easeInOut))
                .scale(
                    "core",
                    (0, 1.1f, 1.1f),
                    (6, 1.18f, 1.18f, KeyEase.easeInOut),
                    (12, 1.1f, 1.1f, KeyEase.easeInOut)
                ),
            CutoutClip
                .make("Closing", fps, 14)
                .turn("petalLeft", (0, 36), (10, -4, KeyEase.easeIn), (14, 0))
                .turn("petalRight", (0, -36), (10, 4, KeyEase.easeIn), (14, 0))
                .scale("core", (0, 1.1f, 1.1f), (14, 0.9f, 0.9f)),
            hideAllBut(CutoutClip.make("Stump", fps, 24, loop: true), "roots", "stump")
                .scale("stump", (0, 1, 1), (12, 1.05f, 0.95f, KeyEase.easeInOut), (24, 1, 1, KeyEase.easeInOut)),
            CutoutClip
                .make("Regrow", fps, 36)
                .show("stump", 0)
                .hide("stump", 12)
                .scale("podBack", (0, 0.05f, 0.05f), (12, 0.4f, 0.4f), (30, 1.08f, 1.08f, KeyEase.easeOut), (36, 1, 1))
                .scale(
                    "petalLeft",
                    (0, 0.05f, 0.05f),
                    (14, 0.3f, 0.3f),
                    (32, 1.05f, 1.05f, KeyEase.overshoot),
                    (36, 1, 1)
                )
                .scale(
                    "petalRight",
                    (0, 0.05f, 0.05f),
                    (14, 0.3f, 0.3f),
                    (32, 1.05f, 1.05f, KeyEase.overshoot),
                    (36, 1, 1)
                )
                .scale("core", (0, 0.05f, 0.05f), (20, 0.5f, 0.5f), (36, 0.9f, 0.9f))
                .hide("eyes", 0)
                .show("eyes", 30),
        ]
    );

    /// <summary>
    /// Sets the visibility of the nest's parts at frame 0 and hands the same builder back, so that
    /// more keys can be chained on. The results of hide and show are dropped, which relies on the
    /// builder changing in place.
    /// </summary>
    static CutoutClipBuilder hideAllBut(CutoutClipBuilder clip, params string[] shown)
    {
        // The two parts missing from the whole nest are added, making eight. For the stump clip,
        // roots and stump are shown and the other six hidden. A name in shown that matches none of
        // the eight is passed over without an error.
        foreach (var part in whole.Append("eyesShut").Append("stump"))
            if (Array.IndexOf(shown, part) < 0)
                clip.hide(part, 0);
            else
                clip.show(part, 0);
        return clip;
    }
}
