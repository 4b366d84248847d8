/*
 * Registers the drawings and clips of the worm and its spit, along with its ice shell. Clips are
 * built from keys that name parts of the SVG, so a part renamed in the drawing must be renamed
 * here too. The spit clips pass through a helper that first settles which parts are visible, and
 * the helper reads a static list that has to be initialised before them.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The worm's clips: it heaves out of the floor, crawls in waves (moving between "walkStart" and "walkEnd"),
/// rears back before it spits, lunges as it spits, and collapses when it dies; its spit flies and bursts.</summary>
public static class WormArt
{
    /// <summary>
    /// Key positions are frame numbers at this rate, so the 24-frame Idle lasts one second and the
    /// 12-frame Attack half a second.
    /// </summary>
    const float fps = 24;

    /// <summary>
    /// In Idle the hump travels forward because seg3, seg2 and seg1 peak at frames 6, 10 and 14;
    /// each track ends on its first value, so the loop has no jump. The walk events at 2 and 16
    /// bracket that wave, 14 frames or about 0.58 s. Anticipate ends with seg2, seg1 and head at
    /// 20, 24 and 14, and Attack starts from those same angles; change them in pairs or the worm
    /// will snap between the clips.
    /// </summary>
    public static readonly SpriteArt body = SpriteArt.register(
        "enemies/worm/Worm.svg",
        [
            CutoutClip
                .make("Idle", fps, 24, loop: true)
                .moveY("seg3", (0, 0), (6, 10, KeyEase.easeOut), (12, 0, KeyEase.easeIn), (24, 0))
                .moveY("seg2", (0, 0), (4, 0), (10, 14, KeyEase.easeOut), (16, 0, KeyEase.easeIn), (24, 0))
                .moveY("seg1", (0, 0), (8, 0), (14, 10, KeyEase.easeOut), (20, 0, KeyEase.easeIn), (24, 0))
                .scale("tail", (0, 1, 1), (4, 1.08f, 0.92f), (12, 0.95f, 1.05f), (24, 1, 1))
                .turn("antennae", (0, -6), (12, 8, KeyEase.easeInOut), (24, -6, KeyEase.easeInOut))
                .turn("head", (0, 0), (12, 4, KeyEase.easeInOut), (24, 0, KeyEase.easeInOut))
                .on(2, "walkStart")
                .on(16, "walkEnd"),
            CutoutClip
                .make("Spawn", fps, 20)
                .moveY("tail", (0, -140), (12, 10, KeyEase.easeOut), (20, 0, KeyEase.easeInOut))
                .scale("tail", (0, 0.7f, 1.3f), (12, 1.1f, 0.9f), (20, 1, 1))
                .turn("seg1", (0, 30), (12, -10), (20, 0))
                .opacity("shadow", (0, 0), (12, 1)),
            CutoutClip
                .make("Anticipate", fps, 14)
                .turn("seg2", (0, 0), (10, 18, KeyEase.easeOut), (14, 20))
                .turn("seg1", (0, 0), (10, 22, KeyEase.easeOut), (14, 24))
                .turn("head", (0, 0), (10, 14), (12, 17), (14, 14))
                .scale("tail", (0, 1, 1), (10, 1.1f, 0.9f))
                .turn("antennae", (0, 0), (10, -18)),
            CutoutClip
                .make("Attack", fps, 12)
                .turn("seg2", (0, 20), (3, -6, KeyEase.easeOut), (12, 0, KeyEase.easeInOut))
                .turn("seg1", (0, 24), (3, -10, KeyEase.easeOut), (12, 0, KeyEase.easeInOut))
                .turn("head", (0, 14), (3, -12, KeyEase.easeOut), (12, 0))
                .hide("mouthShut", 0)
                .show("mouthOpen", 0)
                .hide("mouthOpen", 9)
                .show("mouthShut", 9),
            CutoutClip
                .make("Death", fps, 20)
                .hide("eyes", 0)
                .show("eyesHurt", 0)
                .turn("seg1", (0, 10), (10, -20, KeyEase.easeIn))
                .turn("head", (0, 10), (10, -30, KeyEase.easeIn))
                .scale("tail", (0, 1.1f, 0.9f), (10, 1.2f, 0.6f), (20, 1.3f, 0.3f))
                .opacity("tail", (0, 1), (14, 1), (20, 0))
                .show("slime", 6)
                .opacity("slime", (6, 1), (20, 0)),
        ]
    );

    /// <summary>
    /// Must stay above `spitArt`, whose initialiser calls `spit` and so loops over this array;
    /// below it, the array would still be null.
    /// </summary>
    static readonly string[] spitParts = ["glow", "glob", "hit", "splat"];

    static CutoutClipBuilder spit(string name, int frames, bool loop, params string[] shown)
    {
        var clip = CutoutClip.make(name, fps, frames, loop);
        // Every listed part gets a visibility key at frame 0, shown or hidden, so a clip doesn't
        // rely on the drawing's own state. For "Projectile_Hit" only "hit" is shown, and "glow",
        // "glob" and "splat" are hidden. A name in `shown` that is not in `spitParts` is ignored
        // without an error.
        foreach (var part in spitParts)
            if (Array.IndexOf(shown, part) < 0)
                clip.hide(part, 0);
            else
                clip.show(part, 0);
        return clip;
    }

    /// <summary>
    /// The flying spit pulses over 8 frames and returns to its first scale, so it can loop. The hit
    /// plays once, holding full opacity to frame 5 and fading out by 10 while it still grows.
    /// </summary>
    public static readonly SpriteArt spitArt = SpriteArt.register(
        "enemies/worm/WormSpit.svg",
        [
            spit("Projectile", 8, true, "glow", "glob")
                .scale("glob", (0, 1, 1.15f), (4, 1.12f, 0.9f, KeyEase.easeInOut), (8, 1, 1.15f, KeyEase.easeInOut))
                .scale("glow", (0, 1, 1), (4, 1.2f, 1.2f), (8, 1, 1)),
            spit("Projectile_Hit", 10, false, "hit")
                .scale("hit", (0, 0.4f, 0.4f), (4, 1.1f, 1.1f, KeyEase.easeOut), (10, 1.3f, 1.3f))
                .opacity("hit", (0, 1), (5, 1), (10, 0)),
        ]
    );

    public static readonly SpriteArt ice = IceShellArt.shellOf("worm", "Frozen");
}
