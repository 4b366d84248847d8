/*
 * Holds the clips for four drawings: the freeze grenade, the protective bubble, the homing rocket
 * and the powerup button. The grenade, bubble and button drawings each contain parts for several
 * separate looks, so their clips begin with only, which settles the visibility of each listed part
 * at frame 0, and then add motion. Each list of parts is written above the clips that use it,
 * because static fields are set in textual order. The register calls tie the clips to their
 * drawing, after which templates and behaviours pick them by name.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The powerups' own drawings: the freeze grenade and its icy burst, the protective bubble, and the powerup
/// button whose parts each play alone on their own animator.</summary>
public static class PowerupArt
{
    /// <summary>
    /// Shows the parts named in shown, hides the rest of all, and hands back the same builder for
    /// further keys. With grenadeParts and "frost" it hides five parts and shows one. A name in
    /// shown that is missing from all has no effect, since the loop runs over all.
    /// </summary>
    static CutoutClipBuilder only(CutoutClipBuilder clip, string[] all, params string[] shown)
    {
        // A part that is in the drawing but not in the list is left untouched, so a new part in
        // the drawing must be added to its list or it can turn up in clips that should not show
        // it.
        foreach (var part in all)
            if (Array.IndexOf(shown, part) < 0)
                clip.hide(part, 0);
            else
                clip.show(part, 0);
        return clip;
    }

    /// <summary>
    /// Must stay above the grenade clips: their initializers loop over this array, and it would
    /// still be null if it were declared below them.
    /// </summary>
    static readonly string[] grenadeParts = ["grenade", "light", "flash", "ring", "shards", "frost"];

    /// <summary>
    /// A full turn of -360 over 8 frames at 24 a second takes a third of a second and ends where it
    /// began, so the loop runs on smoothly. The light blinks twice per turn, brightest at frames 0
    /// and 4.
    /// </summary>
    static readonly CutoutClip grenadeSpin = only(
            CutoutClip.make("FreezeGrenade", fps: 24, frames: 8, loop: true),
            grenadeParts,
            "grenade",
            "light"
        )
        .turn("grenade", (0, 0), (8, -360))
        .opacity("light", (0, 1), (2, 0.2f), (4, 1), (6, 0.2f), (8, 1))
        .scale("light", (0, 1f), (2, 0.6f), (4, 1.3f), (6, 0.6f), (8, 1f));

    /// <summary>
    /// The grenade itself is shown for frame 0 alone, swollen to 1.4, and hidden at frame 1, so
    /// that the burst seems to come out of it. The ring is gone by frame 10, while flash, shards
    /// and frost last the full 18 frames, 0.6 seconds.
    /// </summary>
    static readonly CutoutClip grenadeBurst = only(
            CutoutClip.make("FreezeGrenadeExplode", fps: 30, frames: 18),
            grenadeParts,
            "flash",
            "ring",
            "shards",
            "frost",
            "grenade"
        )
        .hide("grenade", 1)
        .scale("grenade", (0, 1.4f))
        .scale("flash", (0, 0.2f), (3, 1.2f, KeyEase.easeOut), (18, 1.6f))
        .opacity("flash", (0, 1), (4, 1), (18, 0))
        .scale("ring", (0, 0.1f), (10, 2.2f, KeyEase.easeOut))
        .opacity("ring", (0, 1), (6, 1), (10, 0))
        .scale("shards", (0, 0.3f), (12, 1.8f, KeyEase.easeOut))
        .turn("shards", (0, 0), (18, 30))
        .opacity("shards", (0, 1), (10, 1), (18, 0))
        .scale("frost", (0, 0.4f), (18, 2.2f, KeyEase.easeOut))
        .opacity("frost", (0, 0), (4, 1), (18, 0));

    /// <summary>
    /// The sparkle lives in the first 6 of 18 frames; the keys at 18 hold it small and invisible,
    /// which makes a pause. At 24 frames a second that is a quarter of a second of glint in each
    /// three quarters.
    /// </summary>
    static readonly CutoutClip frozenSparkle = only(
            CutoutClip.make("FrozenSparkle", fps: 24, frames: 18, loop: true),
            grenadeParts,
            "frost"
        )
        .scale("frost", (0, 0.1f), (3, 0.45f, KeyEase.easeOut), (6, 0.1f), (18, 0.1f))
        .opacity("frost", (0, 0), (3, 1), (6, 0), (18, 0))
        .turn("frost", (0, 0), (6, 20));

    public static readonly SpriteArt grenade = SpriteArt.register(
        "weapons/FreezeGrenade.svg",
        [grenadeSpin, grenadeBurst, frozenSparkle]
    );

    /// <summary>
    /// Declared above the bubble clips for the same reason as grenadeParts: they read it while they
    /// are being set.
    /// </summary>
    static readonly string[] bubbleParts = ["glow", "bubble", "cells", "spark"];

    /// <summary>
    /// The shell ends opaque at scale 1, which is where Bubble_Idle begins, so the change from one
    /// to the other shows no jump in size. The glow has faded to nothing by then.
    /// </summary>
    static readonly CutoutClip bubbleSpawn = only(
            CutoutClip.make("Bubble_Spawn", fps: 30, frames: 12),
            bubbleParts,
            "glow",
            "bubble"
        )
        .scale("bubble", (0, 0.1f), (8, 1.12f, KeyEase.easeOut), (12, 1f))
        .opacity("bubble", (0, 0.2f), (8, 1))
        .scale("glow", (0, 0.2f), (10, 1.3f, KeyEase.easeOut))
        .opacity("glow", (0, 1), (6, 1), (12, 0));

    /// <summary>The cells shimmer across the shell while it wobbles.</summary>
    static readonly CutoutClip bubbleIdle = only(
            CutoutClip.make("Bubble_Idle", fps: 12, frames: 24, loop: true),
            bubbleParts,
            "glow",
            "bubble",
            "cells"
        )
        .scale(
            "bubble",
            (0, 1f, 1f),
            (6, 1.03f, 0.97f, KeyEase.easeInOut),
            (12, 1f, 1f, KeyEase.easeInOut),
            (18, 0.97f, 1.03f, KeyEase.easeInOut),
            (24, 1f, 1f, KeyEase.easeInOut)
        )
        .scale(
            "cells",
            (0, 1f, 1f),
            (6, 1.03f, 0.97f, KeyEase.easeInOut),
            (12, 1f, 1f, KeyEase.easeInOut),
            (18, 0.97f, 1.03f, KeyEase.easeInOut),
            (24, 1f, 1f, KeyEase.easeInOut)
        )
        .opacity("cells", (0, 0.2f), (8, 1f), (16, 0.4f), (24, 0.2f))
        .scale("glow", (0, 0.95f), (12, 1.05f, KeyEase.easeInOut), (24, 0.95f, KeyEase.easeInOut));

    /// <summary>
    /// Starts from the shell's resting scale of 1, as the idle does, then swells as it fades. Code
    /// that plays this clip has to use its name exactly as spelled here.
    /// </summary>
    static readonly CutoutClip bubbleDespawn = only(
            CutoutClip.make("Bubbe_Despawn", fps: 30, frames: 10),
            bubbleParts,
            "bubble",
            "glow"
        )
        .scale("bubble", (0, 1f), (3, 1.12f), (10, 1.35f, KeyEase.easeOut))
        .opacity("bubble", (0, 1), (3, 0.8f), (10, 0))
        .scale("glow", (0, 1f), (8, 1.5f, KeyEase.easeOut))
        .opacity("glow", (0, 1), (8, 0));

    /// <summary>The glint on an edge that a hero comes near; the bubble scales it by how near.</summary>
    static readonly CutoutClip edgeGlow = only(
            CutoutClip.make("Bubble_Edge", fps: 12, frames: 12, loop: true),
            bubbleParts,
            "spark"
        )
        .turn("spark", (0, 0), (12, 90))
        .opacity("spark", (0, 0.7f), (6, 1f), (12, 0.7f));

    /// <summary>
    /// A single flash of 8 frames, a little over a quarter of a second. It turns an eighth of a
    /// circle and fades from frame 4, and the bubble's contact effect plays it by name.
    /// </summary>
    static readonly CutoutClip spark = only(CutoutClip.make("Bubble_Spark", fps: 30, frames: 8), bubbleParts, "spark")
        .scale("spark", (0, 0.4f), (2, 1.4f, KeyEase.easeOut), (8, 0.6f))
        .turn("spark", (0, 0), (8, 45))
        .opacity("spark", (0, 1), (4, 1), (8, 0));

    /// <summary>
    /// The protective bubble's template puts several animators on this one drawing, so its dome,
    /// spawn flash and edge glints can play different clips at the same time.
    /// </summary>
    public static readonly SpriteArt bubble = SpriteArt.register(
        "weapons/ProtectiveBubble.svg",
        [bubbleIdle, bubbleSpawn, bubbleDespawn, edgeGlow, spark]
    );

    /// <summary>
    /// A four-frame flicker, repeated 7.5 times a second. The flame is longest at frames 1 and 3
    /// and unequal between them, which keeps the loop from looking like a plain pulse; the last key
    /// repeats the first.
    /// </summary>
    static CutoutClip homing(string name) =>
        CutoutClip
            .make(name, fps: 30, frames: 4, loop: true)
            .scale("flame", (0, 0.9f, 0.8f), (1, 1.1f, 1.3f), (2, 0.85f, 0.95f), (3, 1f, 1.4f), (4, 0.9f, 0.8f))
            .scale("glow", (0, 1f), (2, 1.2f), (4, 1f));

    public static readonly SpriteArt homingRocket = SpriteArt.register("weapons/HomingRocket.svg", [homing("Rocket")]);

    /// <summary>
    /// Names the parts for the button's stacked layers. The button template lays seven sprites of
    /// this drawing over each other, so a part missing from this list could show through in every
    /// layer instead of in its own.
    /// </summary>
    static readonly string[] buttonParts =
    [
        "glow",
        "plate",
        "track",
        "fillQ1",
        "fillQ2",
        "fillQ3",
        "fillQ4",
        "icon_powerUp",
        "icon_slowMo",
        "icon_freeze",
        "icon_rockets",
        "icon_bubble",
        "cooldown",
        "flash",
    ];

    /// <summary>
    /// Without wiggle the clip is a single still frame. With it the icon pops from 0.6 to 1.2 and
    /// back to 1 by frame 6, then rocks 8 degrees each way and comes to rest at frame 12. The loop
    /// lasts one second and starts again at 0.6, so the pop repeats with every round.
    /// </summary>
    static CutoutClip icon(string name, string part, bool wiggle) =>
        wiggle
            ? only(CutoutClip.make(name, fps: 12, frames: 12, loop: true), buttonParts, part)
                .scale(part, (0, 0.6f), (3, 1.2f, KeyEase.overshoot), (6, 1f), (12, 1f))
                .turn(part, (6, 0), (8, -8), (10, 8), (12, 0))
            : only(CutoutClip.make(name, fps: 12, frames: 1), buttonParts, part);

    /// <summary>
    /// Runs once and ends at opacity 0, so the flash leaves nothing over the button when it stops.
    /// </summary>
    static readonly CutoutClip buttonFlash = only(
            CutoutClip.make("Button_ActivateAndDeactivate", fps: 30, frames: 10),
            buttonParts,
            "flash"
        )
        .scale("flash", (0, 0.6f), (3, 1.15f, KeyEase.easeOut), (10, 1.3f))
        .opacity("flash", (0, 1), (3, 0.9f), (10, 0));

    /// <summary>
    /// Begins and ends on the same scale and opacity, so the one-second pulse repeats without a
    /// jump.
    /// </summary>
    static readonly CutoutClip buttonReady = only(
            CutoutClip.make("Button_Active", fps: 12, frames: 12, loop: true),
            buttonParts,
            "glow"
        )
        .scale("glow", (0, 0.95f), (6, 1.08f, KeyEase.easeInOut), (12, 0.95f, KeyEase.easeInOut))
        .opacity("glow", (0, 0.7f), (6, 1), (12, 0.7f));

    static readonly CutoutClip coolDown = only(
            CutoutClip.make("Button_CoolDown", fps: 12, frames: 12, loop: true),
            buttonParts,
            "cooldown"
        )
        .opacity("cooldown", (0, 0.8f), (6, 1f), (12, 0.8f));

    /// <summary>
    /// One frame is enough, as the plate and its track never move; the ring above them is a
    /// separate clip on another renderer.
    /// </summary>
    static readonly CutoutClip plate = only(
        CutoutClip.make("Button_Plate", fps: 12, frames: 1),
        buttonParts,
        "plate",
        "track"
    );

    /// <summary>The whole ring; its renderer's cut-off sweeps it.</summary>
    static readonly CutoutClip ring = only(
        CutoutClip.make("Button_Ring", fps: 12, frames: 1),
        buttonParts,
        "fillQ1",
        "fillQ2",
        "fillQ3",
        "fillQ4"
    );

    /// <summary>
    /// The icons are made in place because only this list needs them. Their names are looked up as
    /// text: the button template starts on Icon_PowerUp and PowerUp_Bubble, so both must stay in
    /// the list.
    /// </summary>
    public static readonly SpriteArt button = SpriteArt.register(
        "hud/PowerupButton.svg",
        [
            icon("Icon_PowerUp", "icon_powerUp", false),
            icon("PowerUp_SlowMo", "icon_slowMo", true),
            icon("PowerUp_Freeze", "icon_freeze", true),
            icon("PowerUp_Rockets", "icon_rockets", true),
            icon("PowerUp_Bubble", "icon_bubble", true),
            buttonFlash,
            buttonReady,
            coolDown,
            plate,
            ring,
        ]
    );
}
