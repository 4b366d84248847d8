/*
 * Defines the boss's sprite art as cutout clips, keyed by frame on named parts of its drawings.
 * The body and the beam come from the same drawing: the body clips pose the whole figure, while
 * the beam hides everything but the vomit. The ice shell comes from the shared shell art, and the
 * shots, fire and splash share a second drawing, with a helper that picks the parts each clip
 * shows. BossTemplates puts these on entities and starts some clips by name, such as "Beam",
 * "Burn" and "Splash", so renaming a clip means changing it there too.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The first boss's clips: a heavy bounce, the hit, and a wind-up before each of its three attacks (the wind-ups
/// and the blob spray end, as the attacks wait for them); its beam, its ice, and what it throws and leaves.</summary>
public static class BossArt
{
    /// <summary>
    /// Frames a second for the body's clips, so the 72 frames of "Bounce" last 3 seconds and the 8
    /// of "Hit" a third of one. The beam and the shots pass their own rate.
    /// </summary>
    const float fps = 24;

    /// <summary>
    /// The parts hideAllBut goes through. A part of the drawing missing from this list gets neither
    /// a hide nor a show in the beam clip. Static fields are initialised from top to bottom, so the
    /// list must stay above beam, whose initialiser already loops over it.
    /// </summary>
    static readonly string[] bossParts =
    [
        "horns",
        "body",
        "crown",
        "eyes",
        "pupils",
        "eyesRage",
        "brows",
        "eyesHurt",
        "mouthGrin",
        "mouthOpen",
        "vomit",
        "drool",
    ];

    /// <summary>
    /// The elite palette is registered with the art, and BossTemplates passes it to the animator
    /// for the elite only; the first boss gets none. The clips are a property, worked out when
    /// read, so they may stand below this line.
    /// </summary>
    public static readonly SpriteArt body = SpriteArt.register("enemies/boss/Boss.svg", clips, BossPalettes.elite);

    /// <summary>
    /// Each key is a frame, its values (for a scale, width then height) and at times an easing.
    /// "Bounce" lands at 1.3 wide and 0.7 high, springs to 0.86 by 1.18 at frame 4, settles at 13
    /// and then breathes. The looping clips end on the scale and turn they began with, so they
    /// repeat without a jump; keep the first and last keys equal. The wind-ups do not loop, and
    /// each ends in a held strain that the attack clip releases: the blob wind-up stops at 1.16 by
    /// 0.82 and its attack starts at 0.84 by 1.2.
    /// </summary>
    static ClipSet clips =>
        [
            CutoutClip
                .make("Bounce", fps, 72)
                .scale(
                    "body",
                    (0, 1.3f, 0.7f),
                    (4, 0.86f, 1.18f, KeyEase.easeOut),
                    (9, 1.06f, 0.95f),
                    (13, 1, 1),
                    (30, 1.03f, 0.97f, KeyEase.easeInOut),
                    (48, 0.98f, 1.02f, KeyEase.easeInOut),
                    (72, 1, 1, KeyEase.easeInOut)
                )
                .turn("crown", (0, -10), (4, 8), (9, -4), (14, 0))
                .moveY("crown", (0, -12), (4, 16), (10, 0))
                .turn("horns", (0, 6), (5, -4), (12, 0))
                .moveX("pupils", (0, 0), (20, 10), (40, 10), (46, -8), (66, -8), (72, 0))
                .scale("eyes", (0, 1, 1), (36, 1, 1), (38, 1, 0.1f), (40, 1, 1)),
            CutoutClip
                .make("Hit", fps, 8)
                .scale("body", (0, 1.12f, 0.88f), (3, 0.95f, 1.06f), (8, 1, 1, KeyEase.easeOut))
                .turn("crown", (0, 12), (8, 0))
                .hide("eyes", 0)
                .hide("pupils", 0)
                .hide("brows", 0)
                .show("eyesHurt", 0)
                .hide("mouthGrin", 0)
                .show("mouthOpen", 0),
            CutoutClip
                .make("OnWall", fps, 24, loop: true)
                .scale(
                    "body",
                    (0, 0.8f, 1.15f),
                    (12, 0.84f, 1.1f, KeyEase.easeInOut),
                    (24, 0.8f, 1.15f, KeyEase.easeInOut)
                )
                .show("drool", 0),
            CutoutClip
                .make("Vomit_Anticipation", fps, 16)
                .scale("body", (0, 1, 1), (10, 1.12f, 1.08f, KeyEase.easeOut), (16, 1.14f, 1.06f))
                .turn("body", (10, 0), (11, 2), (12, -2), (13, 2), (14, -2), (15, 2), (16, 0))
                .show("eyesRage", 0)
                .show("drool", 4),
            CutoutClip
                .make("Vomit", fps, 12, loop: true)
                .scale(
                    "body",
                    (0, 1.06f, 0.96f),
                    (6, 1.02f, 1.02f, KeyEase.easeInOut),
                    (12, 1.06f, 0.96f, KeyEase.easeInOut)
                )
                .turn("body", (0, -2), (3, 2), (6, -2), (9, 2), (12, -2))
                .hide("mouthGrin", 0)
                .show("mouthOpen", 0)
                .show("eyesRage", 0)
                .show("drool", 0),
            CutoutClip
                .make("Fire_Projectile_Anticipation", fps, 18)
                .scale("body", (0, 1, 1), (10, 1.18f, 0.8f, KeyEase.easeOut), (18, 1.2f, 0.78f))
                .turn("body", (10, 0), (12, 3), (14, -3), (16, 3), (18, 0))
                .turn("crown", (0, 0), (10, -14))
                .show("eyesRage", 0),
            CutoutClip
                .make("Fire_Projectiles", fps, 8, loop: true)
                .scale("body", (0, 0.92f, 1.1f), (4, 1.04f, 0.97f), (8, 0.92f, 1.1f))
                .hide("mouthGrin", 0)
                .show("mouthOpen", 0)
                .show("eyesRage", 0),
            CutoutClip
                .make("Fire_OrangeBlobs_Anticipation", fps, 12)
                .scale("body", (0, 1, 1), (8, 1.15f, 0.84f, KeyEase.easeOut), (12, 1.16f, 0.82f))
                .turn("brows", (0, 0), (8, 12)),
            CutoutClip
                .make("Fire_OrangeBlobs", fps, 14)
                .scale("body", (0, 0.84f, 1.2f), (4, 1.1f, 0.92f, KeyEase.easeOut), (9, 0.98f, 1.02f), (14, 1, 1))
                .hide("mouthGrin", 0)
                .show("mouthOpen", 0)
                .hide("mouthOpen", 11)
                .show("mouthGrin", 11),
        ];

    /// <summary>The beam alone: the vomit drawn from the entity's origin downward, long and gushing.</summary>
    public static readonly SpriteArt beam = SpriteArt.unlisted(
        "enemies/boss/Boss.svg",
        [
            hideAllBut("Beam", 24, 8, loop: true, "vomit")
                .move("vomit", (0, -20, 120))
                .scale("vomit", (0, 1, 6.2f), (4, 1.12f, 6.4f, KeyEase.easeInOut), (8, 1, 6.2f, KeyEase.easeInOut)),
        ]
    );

    /// <summary>
    /// Starts a clip that sets the visibility of each listed part at frame 0, and returns the
    /// builder so the caller can add motion. For "Beam" with "vomit" that makes eleven hides and
    /// one show. A name in shown that is not in bossParts is ignored without an error.
    /// </summary>
    static CutoutClipBuilder hideAllBut(string name, float rate, int frames, bool loop, params string[] shown)
    {
        var clip = CutoutClip.make(name, rate, frames, loop);
        // The results of hide and show are dropped, so this relies on the builder changing itself
        // in place.
        foreach (var part in bossParts)
            if (Array.IndexOf(shown, part) < 0)
                clip.hide(part, 0);
            else
                clip.show(part, 0);
        return clip;
    }

    /// <summary>The boss's own ice shell, whatever its stage.</summary>
    public static readonly SpriteArt frozen = IceShellArt.shellOf(
        "boss",
        "Idle1_Frozen",
        "Idle2_Frozen",
        "Idle3_Frozen",
        "Idle4_Frozen"
    );

    /// <summary>
    /// Must stay above thrown, whose initialiser reads it through shots.
    /// </summary>
    static readonly string[] shotParts = ["glow", "projectile", "groundFire", "groundFireB", "splash"];

    /// <summary>
    /// Does for the shots' drawing what hideAllBut does for the boss's. "Burn" names only
    /// groundFire, so groundFireB starts hidden and comes in through the flipbook; both carry the
    /// same scale keys, so the flame keeps its size as they swap. At 12 frames a second its 30
    /// frames last 2.5 seconds, shrinking from frame 24.
    /// </summary>
    static CutoutClipBuilder shots(string name, float rate, int frames, bool loop, params string[] shown)
    {
        var clip = CutoutClip.make(name, rate, frames, loop);
        foreach (var part in shotParts)
            if (Array.IndexOf(shown, part) < 0)
                clip.hide(part, 0);
            else
                clip.show(part, 0);
        return clip;
    }

    /// <summary>The spray shot glowing, its burst; the ground fire flickering and dying; the beam's splash.</summary>
    public static readonly SpriteArt thrown = SpriteArt.register(
        "enemies/boss/BossShots.svg",
        [
            shots("Projectile", 24, 8, true, "glow", "projectile")
                .scale("glow", (0, 1, 1), (4, 1.25f, 1.25f, KeyEase.easeInOut), (8, 1, 1, KeyEase.easeInOut))
                .turn("projectile", (0, 0), (8, 90)),
            shots("Projectile_Hit", 24, 8, false, "splash")
                .scale("splash", (0, 0.3f, 0.3f), (3, 1, 1, KeyEase.easeOut), (8, 1.2f, 1.2f))
                .opacity("splash", (0, 1), (4, 1), (8, 0)),
            shots("Burn", 12, 30, false, "groundFire")
                .flipbook(2, "groundFire", "groundFireB")
                .scale("groundFire", (0, 0.3f, 0.3f), (3, 1, 1, KeyEase.easeOut), (24, 1, 1), (30, 0.6f, 0.2f))
                .scale("groundFireB", (0, 0.3f, 0.3f), (3, 1, 1, KeyEase.easeOut), (24, 1, 1), (30, 0.6f, 0.2f)),
            shots("Splash", 24, 8, true, "splash")
                .scale(
                    "splash",
                    (0, 0.9f, 0.7f),
                    (4, 1.1f, 0.8f, KeyEase.easeInOut),
                    (8, 0.9f, 0.7f, KeyEase.easeInOut)
                ),
        ]
    );
}
