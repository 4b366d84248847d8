/*
 * Builds two sprite libraries, once each, as static fields: the creature's clips and its acid's
 * clips. Clips are keyed in frames at one shared rate, and two helpers lay down the keys several
 * clips have in common before each clip chains on its own. AcidSpitterTemplate hands each library
 * to a SpriteAnimator, which knows clips by name, so a renamed clip must also be renamed wherever
 * it is asked for.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The acid spitter's clips: wings beating fast over a gentle bob; a flinch; the sac swelling and the head
/// drawing back for the wind-up; the spit's recoil; the slow recovery. And its acid: flying, bursting, puddling.</summary>
public static class AcidSpitterArt
{
    /// <summary>
    /// Turns frame counts into time for both libraries: the 12-frame wind-up lasts half a second,
    /// the 36-frame puddle one and a half.
    /// </summary>
    const float fps = 24;

    /// <summary>
    /// One beat over the given frames, the two wings turning in opposite directions and ending at
    /// their starting angles. Halving by 2f keeps the middle key exact for odd counts: 3 frames put
    /// it at 1.5.
    /// </summary>
    static CutoutClipBuilder wings(CutoutClipBuilder clip, int frames) =>
        clip.turn("wingBack", (0, -20), (frames / 2f, 25, KeyEase.easeInOut), (frames, -20, KeyEase.easeInOut))
            .turn("wingFront", (0, 20), (frames / 2f, -28, KeyEase.easeInOut), (frames, 20, KeyEase.easeInOut));

    /// <summary>
    /// The three attack clips join end to start: the wind-up leaves the sac at 1.5 by 1.4 and the
    /// head at -18, where Attack begins, and Attack leaves the head at 8 and the body at -4, where
    /// the recovery begins. Change such a key in both clips, or the pose jumps.
    /// </summary>
    public static readonly SpriteArt art = SpriteArt.register(
        "enemies/acidSpitter/AcidSpitter.svg",
        [
            wings(CutoutClip.make("Idle", fps, 4, loop: true), 4)
                .turn("claws", (0, 0), (2, 6), (4, 0))
                .scale("glow", (0, 1, 1), (2, 1.1f, 1.1f), (4, 1, 1)),
            wings(CutoutClip.make("Hit", fps, 8), 4)
                .turn("body", (0, -14), (8, 0, KeyEase.easeOut))
                .scale("body", (0, 1.12f, 0.88f), (8, 1, 1, KeyEase.easeOut))
                .hide("eyes", 0)
                .show("eyesHurt", 0)
                .show("eyes", 7)
                .hide("eyesHurt", 7),
            wings(CutoutClip.make("Anticipate_Shoot", fps, 12), 4)
                .scale("sac", (0, 1, 1), (10, 1.45f, 1.35f, KeyEase.easeIn), (12, 1.5f, 1.4f))
                .turn("head", (0, 0), (10, -18, KeyEase.easeIn))
                .turn("snout", (0, 0), (10, -12, KeyEase.easeIn))
                .turn("body", (0, 0), (10, 8, KeyEase.easeIn)),
            wings(CutoutClip.make("Attack", fps, 6), 3)
                .scale("sac", (0, 1.5f, 1.4f), (2, 0.85f, 0.9f, KeyEase.easeOut), (6, 1.1f, 1.1f))
                .turn("head", (0, -18), (2, 16, KeyEase.easeOut), (6, 8))
                .turn("snout", (0, -12), (2, 20, KeyEase.easeOut), (6, 10))
                .moveX("body", (0, 0), (2, -12), (6, -4)),
            wings(CutoutClip.make("Attack_Recovery", fps, 12), 4)
                .scale("sac", (0, 1.1f, 1.1f), (12, 1, 1, KeyEase.easeInOut))
                .turn("head", (0, 8), (12, 0, KeyEase.easeInOut))
                .turn("snout", (0, 10), (12, 0, KeyEase.easeInOut))
                .moveX("body", (0, -4), (12, 0)),
        ]
    );

    /// <summary>
    /// Must stay above the shot library: static fields initialise in written order, and building
    /// that library loops over this list.
    /// </summary>
    static readonly string[] shotParts = ["glow", "glob", "hit", "puddle", "fizz"];

    static CutoutClipBuilder only(CutoutClipBuilder clip, params string[] shown)
    {
        // Each listed part gets a key at frame 0, shown or hidden, so a part newly drawn in the
        // acid's file must be listed here to be hidden from the other clips.
        foreach (var part in shotParts)
            if (Array.IndexOf(shown, part) >= 0)
                clip.show(part, 0);
            else
                clip.hide(part, 0);
        return clip;
    }

    public static readonly SpriteArt shot = SpriteArt.register(
        "enemies/acidSpitter/AcidShot.svg",
        [
            only(CutoutClip.make("Projectile", fps, 8, loop: true), "glow", "glob")
                .scale("glob", (0, 1, 1), (4, 0.88f, 1.14f, KeyEase.easeInOut), (8, 1, 1, KeyEase.easeInOut))
                .scale("glow", (0, 1, 1), (4, 1.2f, 1.2f), (8, 1, 1)),
            only(CutoutClip.make("Projectile_Hit", fps, 9), "hit")
                .scale("hit", (0, 0.4f, 0.4f), (3, 1.2f, 1.2f, KeyEase.easeOut), (9, 1.4f, 1.4f))
                .opacity("hit", (0, 1), (5, 1), (9, 0)),
            only(CutoutClip.make("Projectile_ExplodeZovad", fps, 9), "hit")
                .scale("hit", (0, 0.4f, 0.4f), (3, 1.3f, 1.3f, KeyEase.easeOut), (9, 1.5f, 1.5f))
                .opacity("hit", (0, 1), (5, 1), (9, 0)),
            only(CutoutClip.make("Projectile_ExplodeGround", fps, 36), "puddle", "fizz")
                .scale("puddle", (0, 0.3f, 0.3f), (4, 1.1f, 1, KeyEase.easeOut), (36, 0.9f, 0.6f))
                .moveY("fizz", (0, 0), (36, 40))
                .opacity("fizz", (0, 1), (30, 0))
                .opacity("puddle", (0, 1), (24, 1), (36, 0)),
        ]
    );
}
