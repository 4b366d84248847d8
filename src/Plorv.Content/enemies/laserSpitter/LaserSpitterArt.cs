/*
 * Registers two sets of cutout clips with SpriteArt, one for the creature's body and one for its
 * beam, each tied to its own SVG. A clip is a chain of builder calls that key named parts by frame
 * number, so part names have to match the drawing. The beam drawing holds several separate
 * pictures, and a helper starts each of its clips by showing the wanted parts and hiding the rest.
 * All of it runs once, as the static fields are initialized from top to bottom.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The laser spitter's clips: a jelly bob with swaying tentacles; the flinch of a hit; the wind-up, the dome
/// squeezing and the charge swelling at the lens; the shudder while the beam pours out; the held aim, breathing
/// with the lens aglow; and a shot's kick with its flash. Also the beam's own pulsing, its strike, and the marks it
/// leaves.</summary>
public static class LaserSpitterArt
{
    /// <summary>
    /// Keys count frames, not seconds, so this rate sets the real length of the clips: the 36
    /// frames of Body_Idle last 1.5 seconds and the 72 of BurnMark last 3.
    /// </summary>
    const float fps = 24;

    /// <summary>
    /// The three looping clips end on the values they start with, so no part jumps when they wrap;
    /// change a first key and its last key together. The two eye parts are swapped on the same
    /// frame, since showing one without hiding the other would draw both. UpperBody_Shoot ends with
    /// the tentacles at -6 and 6 and the glow at scale 0.85 and opacity 0.7, just where
    /// UpperBody_Aim_Idle begins, so a shot settles back into the aim.
    /// </summary>
    public static readonly SpriteArt art = SpriteArt.register(
        "enemies/laserSpitter/LaserSpitter.svg",
        [
            CutoutClip
                .make("Body_Idle", fps, 36, loop: true)
                .scale("dome", (0, 1, 1), (18, 1.05f, 0.95f, KeyEase.easeInOut), (36, 1, 1, KeyEase.easeInOut))
                .turn("tentaclesBack", (0, -4), (18, 4, KeyEase.easeInOut), (36, -4, KeyEase.easeInOut))
                .turn("tentaclesFront", (0, 5), (18, -5, KeyEase.easeInOut), (36, 5, KeyEase.easeInOut))
                .scale("tentaclesFront", (0, 1, 1), (18, 0.96f, 1.08f, KeyEase.easeInOut), (36, 1, 1))
                .turn("gun", (0, 0), (9, 3, KeyEase.easeInOut), (27, -3, KeyEase.easeInOut), (36, 0)),
            CutoutClip
                .make("Hit", fps, 8)
                .scale("dome", (0, 1.15f, 0.85f), (3, 0.92f, 1.08f), (8, 1, 1, KeyEase.easeOut))
                .hide("eyes", 0)
                .show("eyesHurt", 0)
                .show("eyes", 7)
                .hide("eyesHurt", 7)
                .turn("tentaclesFront", (0, 12), (8, 0, KeyEase.easeOut)),
            CutoutClip
                .make("Attack_Anticipate", fps, 20)
                .scale("dome", (0, 1, 1), (16, 1.14f, 0.84f, KeyEase.easeIn), (20, 1.18f, 0.8f))
                .moveY("dome", (0, 0), (16, -10, KeyEase.easeIn))
                .turn("tentaclesBack", (0, 0), (16, -18, KeyEase.easeIn))
                .turn("tentaclesFront", (0, 0), (16, 20, KeyEase.easeIn))
                .show("charge", 0)
                .scale("charge", (0, 0.1f, 0.1f), (16, 1.2f, 1.2f, KeyEase.easeIn), (18, 0.9f, 0.9f), (20, 1.4f, 1.4f))
                .opacity("charge", (0, 0.4f), (16, 1))
                .hide("eyes", 4)
                .show("eyesHurt", 4),
            CutoutClip
                .make("Attack_Idle", fps, 6, loop: true)
                .scale("dome", (0, 0.9f, 1.1f), (3, 0.94f, 1.06f), (6, 0.9f, 1.1f))
                .moveX("dome", (0, -3), (2, 3), (4, -2), (6, -3))
                .show("charge", 0)
                .scale("charge", (0, 1.3f, 1.3f), (3, 1.1f, 1.1f), (6, 1.3f, 1.3f))
                .turn("tentaclesBack", (0, 18), (3, 14), (6, 18))
                .turn("tentaclesFront", (0, -20), (3, -16), (6, -20))
                .hide("eyes", 0)
                .show("eyesHurt", 0),
            CutoutClip
                .make("UpperBody_Aim_Idle", fps, 32, loop: true)
                .scale("dome", (0, 1, 1), (16, 1.03f, 0.97f, KeyEase.easeInOut), (32, 1, 1, KeyEase.easeInOut))
                .moveY("dome", (0, 0), (16, 3, KeyEase.easeInOut), (32, 0, KeyEase.easeInOut))
                .moveY("gun", (0, 0), (16, 2, KeyEase.easeInOut), (32, 0, KeyEase.easeInOut))
                .turn("gun", (0, -1.5f), (16, 1.5f, KeyEase.easeInOut), (32, -1.5f, KeyEase.easeInOut))
                .turn("tentaclesBack", (0, -6), (16, -2, KeyEase.easeInOut), (32, -6, KeyEase.easeInOut))
                .turn("tentaclesFront", (0, 6), (16, 2, KeyEase.easeInOut), (32, 6, KeyEase.easeInOut))
                .show("glow", 0)
                .scale(
                    "glow",
                    (0, 0.85f, 0.85f),
                    (8, 1.1f, 1.1f, KeyEase.easeInOut),
                    (16, 0.9f, 0.9f),
                    (24, 1.15f, 1.15f, KeyEase.easeInOut),
                    (32, 0.85f, 0.85f)
                )
                .opacity("glow", (0, 0.7f), (8, 1), (16, 0.75f), (24, 1), (32, 0.7f)),
            CutoutClip
                .make("UpperBody_Shoot", fps, 10)
                .moveY("gun", (0, 0), (2, -16, KeyEase.easeOut), (10, 0, KeyEase.easeInOut))
                .turn("gun", (0, 0), (2, -4), (6, 2), (10, 0, KeyEase.easeInOut))
                .scale("dome", (0, 1, 1), (2, 0.94f, 1.07f), (5, 1.04f, 0.96f), (10, 1, 1, KeyEase.easeOut))
                .moveY("dome", (0, 0), (2, -6, KeyEase.easeOut), (10, 0, KeyEase.easeInOut))
                .turn("tentaclesBack", (0, -6), (2, -14), (10, -6, KeyEase.easeOut))
                .turn("tentaclesFront", (0, 6), (2, 16), (10, 6, KeyEase.easeOut))
                .show("flash", 0)
                .scale("flash", (0, 0.6f, 0.6f), (1, 1.4f, 1.5f), (3, 1.1f, 1.3f), (4, 0.3f, 0.4f))
                .opacity("flash", (0, 1), (3, 0.8f), (4, 0))
                .hide("flash", 4)
                .show("glow", 0)
                .scale("glow", (0, 1.6f, 1.6f), (3, 1.2f, 1.2f), (10, 0.85f, 0.85f, KeyEase.easeOut))
                .opacity("glow", (0, 1), (10, 0.7f))
                .hide("eyes", 0)
                .show("eyesHurt", 0)
                .show("eyes", 4)
                .hide("eyesHurt", 4),
        ]
    );

    /// <summary>
    /// Must stay declared above beam: static fields are initialized in written order, and beam's
    /// initializer already loops over this array, which would still be null if it came later. The
    /// bolt and boltHit parts are listed although no clip below shows them, which keeps them hidden
    /// in all four.
    /// </summary>
    static readonly string[] beamParts = ["beam", "core", "impact", "burnMark", "fireMark", "bolt", "boltHit"];

    /// <summary>
    /// Keys each entry of beamParts on frame 0, visible if its name is in shown and hidden if not,
    /// then hands back the same builder for more keys. For Beam, two parts are shown and the other
    /// five hidden. A name in shown that is missing from beamParts has no effect, because the loop
    /// walks beamParts.
    /// </summary>
    static CutoutClipBuilder only(CutoutClipBuilder clip, params string[] shown)
    {
        foreach (var part in beamParts)
            if (Array.IndexOf(shown, part) >= 0)
                clip.show(part, 0);
            else
                clip.hide(part, 0);
        return clip;
    }

    /// <summary>
    /// Beam and Impact loop, while the two marks play once and end at opacity 0. The scale keys on
    /// beam and core change x and leave y at 1, so the pulse alters the beam's width and not its
    /// length, which the template sets by scaling the sprite's entity.
    /// </summary>
    public static readonly SpriteArt beam = SpriteArt.register(
        "enemies/laserSpitter/LaserBeam.svg",
        [
            only(CutoutClip.make("Beam", fps, 4, loop: true), "beam", "core")
                .scale("beam", (0, 1, 1), (2, 1.25f, 1), (4, 1, 1))
                .scale("core", (0, 1, 1), (1, 0.7f, 1), (3, 1.2f, 1), (4, 1, 1))
                .opacity("beam", (0, 0.9f), (2, 0.6f), (4, 0.9f)),
            only(CutoutClip.make("Impact", fps, 6, loop: true), "impact")
                .scale("impact", (0, 1, 1), (3, 1.25f, 1.15f), (6, 1, 1))
                .turn("impact", (0, 0), (6, 30)),
            only(CutoutClip.make("BurnMark", fps, 72), "burnMark")
                .scale("burnMark", (0, 0.6f, 0.6f), (6, 1, 1, KeyEase.easeOut))
                .opacity("burnMark", (0, 1), (48, 0.8f), (72, 0)),
            only(CutoutClip.make("FireMark", fps, 20), "fireMark")
                .scale(
                    "fireMark",
                    (0, 0.3f, 0.3f),
                    (4, 1.1f, 1.2f, KeyEase.easeOut),
                    (10, 0.9f, 1.05f),
                    (20, 0.2f, 0.5f)
                )
                .opacity("fireMark", (0, 1), (14, 1), (20, 0)),
        ]
    );
}
