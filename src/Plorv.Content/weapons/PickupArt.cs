/*
 * Builds keyframed clips for two vector drawings, the pickup bubble and the coin, and registers
 * each drawing with its clips. The private builders work in layers: bubble and coinClip choose
 * which parts of a drawing are visible at frame 0, and the methods above them add the motion for
 * one state. Clips are known by name, so the strings put together here have to match those that
 * templates and behaviours play. Nothing here runs per frame; the static fields are filled once,
 * in the order they are written.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The pickup bubbles (health, fire, speed) and the coins. A bubble pops into being, squashes as it lands,
/// wobbles while it waits and bursts when taken; a coin spins and glints.</summary>
public static class PickupArt
{
    /// <summary>
    /// Each suffix ends the clip names of one kind and each icon names its part in the drawing. The
    /// table must stay above bubbles, because static fields are set in textual order and bubbles
    /// reads it while it is being set.
    /// </summary>
    static readonly (string suffix, string icon)[] kinds =
    [
        ("_Health", "icon_health"),
        ("_Fire", "icon_fire"),
        ("_Speed", "icon_speed"),
    ];

    /// <summary>
    /// Returns the builder unfinished, so that each caller can chain its own motion onto the same
    /// starting visibility.
    /// </summary>
    static CutoutClipBuilder bubble(string name, int frames, bool loop, string icon)
    {
        var clip = CutoutClip.make(name, fps: 24, frames: frames, loop: loop).hide("pop", 0).show(icon, 0);
        // The drawing holds the icons of all kinds on top of each other, so the others must be
        // hidden: a clip for icon_fire hides icon_health and icon_speed.
        foreach (var (_, other) in kinds)
            if (other != icon)
                clip.hide(other, 0);
        return clip;
    }

    /// <summary>
    /// Each kind gets the same five clips, told apart by the suffix: "_Health" gives
    /// "Spawn_Health", "Land_Health" and so on. The idle ends on the values it began with, so its
    /// one-second loop has no jump.
    /// </summary>
    static IEnumerable<CutoutClip> bubbleClips(string suffix, string icon) =>
        [
            bubble("Spawn" + suffix, 10, false, icon)
                .scale("bubble", (0, 0.2f, 0.2f), (4, 1.15f, 1.15f, KeyEase.easeOut), (7, 0.95f, 1.05f), (10, 1f, 1f))
                .scale("glow", (0, 0.2f), (4, 1.3f), (10, 1f)),
            bubble("Land" + suffix, 8, false, icon)
                .scale("bubble", (0, 1.3f, 0.7f), (3, 0.9f, 1.12f, KeyEase.easeOut), (6, 1.05f, 0.97f), (8, 1f, 1f)),
            bubble("Idle" + suffix, 24, true, icon)
                .scale(
                    "bubble",
                    (0, 1f, 1f),
                    (6, 1.05f, 0.96f, KeyEase.easeInOut),
                    (12, 1f, 1f, KeyEase.easeInOut),
                    (18, 0.97f, 1.04f, KeyEase.easeInOut),
                    (24, 1f, 1f, KeyEase.easeInOut)
                )
                .scale("glow", (0, 0.9f), (12, 1.1f, KeyEase.easeInOut), (24, 0.9f, KeyEase.easeInOut))
                .turn(icon, (0, -6), (12, 6, KeyEase.easeInOut), (24, -6, KeyEase.easeInOut)),
            pop("PopGround" + suffix, icon, 60),
            pop("PopAir" + suffix, icon, 110),
        ];

    /// <summary>
    /// Shows "pop" at frame 0 after bubble has hidden it at that same frame, so the order of the
    /// two calls matters. The shell is gone by frame 2 while the icon flies up by rise, 60 on the
    /// ground and 110 in the air, and fades out by frame 10.
    /// </summary>
    static CutoutClip pop(string name, string icon, float rise) =>
        bubble(name, 10, false, icon)
            .show("pop", 0)
            .scale("bubble", (0, 1.1f), (2, 1.4f, KeyEase.easeOut))
            .opacity("bubble", (0, 1), (2, 0))
            .hide("bubble", 2)
            .scale("pop", (0, 0.5f), (6, 1.4f, KeyEase.easeOut))
            .opacity("pop", (0, 1), (4, 1), (8, 0))
            .moveY(icon, (0, 0), (10, rise, KeyEase.easeOut))
            .scale(icon, (0, 1f), (3, 1.4f, KeyEase.overshoot), (10, 0.8f))
            .opacity(icon, (0, 1), (6, 1), (10, 0))
            .opacity("glow", (0, 1), (6, 0));

    /// <summary>
    /// Three kinds with five clips each make fifteen clips on one drawing.
    /// </summary>
    public static readonly SpriteArt bubbles = SpriteArt.register(
        "weapons/PowerupBubble.svg",
        ShotVariants.set([.. kinds.SelectMany(k => bubbleClips(k.suffix, k.icon))])
    );

    /// <summary>
    /// The drawing holds an ordinary coin and a time coin; time chooses which face and glow show.
    /// The chosen coin's own edge and the burst are left open here, so a caller has to settle both:
    /// spin shows the edge and hides the burst, vanish does the opposite.
    /// </summary>
    static CutoutClipBuilder coinClip(string name, int frames, bool loop, bool time) =>
        CutoutClip
            .make(name, fps: 24, frames: frames, loop: loop)
            .show(time ? "timeFace" : "face", 0)
            .hide(time ? "face" : "timeFace", 0)
            .show(time ? "timeGlow" : "glow", 0)
            .hide(time ? "glow" : "timeGlow", 0)
            .hide(time ? "edge" : "timeEdge", 0);

    /// <summary>The coin turns twice a loop, its edge showing as the face narrows.</summary>
    static CutoutClip spin(string name, bool time) =>
        coinClip(name, 16, true, time)
            .hide("burst", 0)
            .show(time ? "timeEdge" : "edge", 0)
            .scale(
                time ? "timeFace" : "face",
                (0, 1f, 1f),
                (4, 0.15f, 1f, KeyEase.easeIn),
                (8, 1f, 1f, KeyEase.easeOut),
                (12, 0.15f, 1f, KeyEase.easeIn),
                (16, 1f, 1f, KeyEase.easeOut)
            )
            .scale("shine", (0, 0.2f), (10, 0.2f), (12, 1.1f), (14, 0.2f))
            .moveX("shine", (0, -14), (16, 14))
            .scale(time ? "timeGlow" : "glow", (0, 0.9f), (8, 1.1f), (16, 0.9f));

    /// <summary>
    /// The motion ends at frame 9 of 10, so the coin and its burst have faded fully before the clip
    /// is over.
    /// </summary>
    static CutoutClip vanish(string name, bool time, float rise) =>
        coinClip(name, 10, false, time)
            .hide(time ? "timeEdge" : "edge", 0)
            .show("burst", 0)
            .scale("burst", (0, 0.4f), (6, 1.4f, KeyEase.easeOut))
            .opacity("burst", (0, 1), (4, 1), (9, 0))
            .scale(time ? "timeFace" : "face", (0, 1f), (2, 1.3f, KeyEase.overshoot), (9, 0.2f))
            .moveY(time ? "timeFace" : "face", (0, 0), (9, rise, KeyEase.easeOut))
            .opacity(time ? "timeFace" : "face", (0, 1), (5, 1), (9, 0))
            .opacity(time ? "timeGlow" : "glow", (0, 1), (5, 0))
            .opacity("shine", (0, 1), (2, 0));

    /// <summary>
    /// The two idle names are the default clips of the coin templates, so renaming one here means
    /// changing it there as well. The same vanish serves despawn and pick-up; only the rise
    /// differs, 20 against 90.
    /// </summary>
    public static readonly SpriteArt coins = SpriteArt.register(
        "weapons/Coin.svg",
        [
            spin("Coin_Idle", false),
            vanish("Coin_Despawn", false, 20),
            spin("Coin_Time_Idle", true),
            vanish("Coin_Time_Despawn", true, 20),
            vanish("Coin_Time_PickUp", true, 90),
        ]
    );
}
