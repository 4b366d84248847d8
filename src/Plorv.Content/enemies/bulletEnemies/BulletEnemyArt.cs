/*
 * Defines the sprite art of three bullet enemies, an acid ball, a fire wisp and a bomb, each
 * registered from its own drawing with its own set of clips. Clips that share a shape come from
 * helpers: squash makes the bounces, blast makes both explosions, and hidden clears the body away
 * before a burst is drawn. The helpers return the clip builder, so a caller can add further tracks
 * to the shared ones. The part lists are read while the art fields are being initialised, so they
 * have to stand above them.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The bullet enemies' clips. The acid ball wobbles and fizzes, squashes against what it bounces off, winces
/// when shot and bursts in a splat; the fire wisp licks and flickers and blows out into smoke and embers; the bomb's
/// spark fizzes, a hit makes it glow and tick faster, and it goes off in a fireball, fanned flat on the ground.</summary>
public static class BulletEnemyArt
{
    /// <summary>
    /// Shared by all the clips here, helpers included: a 10-frame squash lasts about 0.42 seconds
    /// and an 18-frame blast 0.75.
    /// </summary>
    const float fps = 24;

    /// <summary>
    /// What "Acid_Pop" hides at frame 0, so that only the splat, spray and ring are left to
    /// animate. The hurt eyes and open mouth are not listed; "Acid_Hit" puts those away itself at
    /// its last frame.
    /// </summary>
    static readonly string[] acidBody = ["glow", "drips", "body", "bubbles", "eyes", "mouth"];
    /// <summary>
    /// What both explosions hide at frame 0. The hot glow is listed too, since "Bomb_Hit" and
    /// "Bomb_Idle_Active" show it.
    /// </summary>
    static readonly string[] bombBody = ["fuse", "spark", "shell", "face", "hot"];

    /// <summary>
    /// The floor and wall bounces swap the same two factors, wide and low against narrow and tall.
    /// The squash helper overshoots the other way by 0.4 of the squash: 1.32 by 0.68 becomes 0.872
    /// by 1.128 at frame 4, then 1 by 1 at frame 10. In "Acid_Idle" the bubbles rise from -6 to 14
    /// and jump back on each loop, which their drop to 0.3 opacity at both ends makes less visible.
    /// "Acid_Hit" swaps eyes and mouth at frame 0 and back at 8; keep each hide paired with its
    /// show, or two faces overlap or none is left.
    /// </summary>
    public static readonly SpriteArt acid = SpriteArt.register(
        "enemies/bulletEnemies/AcidBall.svg",
        [
            CutoutClip
                .make("Acid_Idle", fps, 24, loop: true)
                .scale(
                    "body",
                    (0, 1, 1),
                    (6, 1.06f, 0.94f, KeyEase.easeInOut),
                    (12, 0.95f, 1.05f, KeyEase.easeInOut),
                    (18, 1.04f, 0.97f, KeyEase.easeInOut),
                    (24, 1, 1, KeyEase.easeInOut)
                )
                .turn("drips", (0, -6), (12, 6, KeyEase.easeInOut), (24, -6, KeyEase.easeInOut))
                .moveY("bubbles", (0, -6), (24, 14))
                .opacity("bubbles", (0, 0.3f), (6, 1), (20, 1), (24, 0.3f))
                .opacity("glow", (0, 0.8f), (12, 1), (24, 0.8f)),
            squash("Acid_Bounce_FloorCeiling", "body", 1.32f, 0.68f),
            squash("Acid_Bounce_Wall", "body", 0.68f, 1.32f),
            CutoutClip
                .make("Acid_Hit", fps, 8)
                .hide("eyes", 0)
                .show("eyesHurt", 0)
                .hide("mouth", 0)
                .show("mouthOpen", 0)
                .scale("body", (0, 0.82f, 0.86f), (3, 1.08f, 1.04f, KeyEase.easeOut), (8, 1, 1, KeyEase.easeInOut))
                .turn("body", (0, -10), (3, 6), (8, 0))
                .show("eyes", 8)
                .hide("eyesHurt", 8)
                .show("mouth", 8)
                .hide("mouthOpen", 8),
            hidden(CutoutClip.make("Acid_Pop", fps, 14), acidBody)
                .show("splat", 0)
                .scale("splat", (0, 0.5f, 0.5f), (4, 1.25f, 1.15f, KeyEase.easeOut), (14, 1.35f, 1.3f))
                .opacity("splat", (0, 1), (7, 1), (14, 0))
                .show("spray", 0)
                .scale("spray", (0, 0.4f, 0.4f), (10, 1.5f, 1.5f, KeyEase.easeOut))
                .opacity("spray", (0, 1), (8, 1), (14, 0))
                .show("ring", 0)
                .scale("ring", (0, 0.3f, 0.3f), (9, 1.6f, 1.6f, KeyEase.easeOut))
                .opacity("ring", (0, 1), (9, 0)),
        ]
    );

    /// <summary>
    /// The bounces add tongue tracks to the builder that squash returns, keyed at its own frames 0,
    /// 4 and 10 so flame and body spring back together; change the timing in both places. In
    /// "Fire_Dissipate" the smoke appears at frame 2, so its tracks start there as well, and it is
    /// the last to go: the glow is gone by 10, the body and embers by 12, the smoke at 16, the
    /// clip's end. The face is hidden at 4, while the body is still shrinking.
    /// </summary>
    public static readonly SpriteArt fire = SpriteArt.register(
        "enemies/bulletEnemies/FireBall.svg",
        [
            CutoutClip
                .make("Fire_Idle", fps, 12, loop: true)
                .turn("tongueTop", (0, -8), (6, 8, KeyEase.easeInOut), (12, -8, KeyEase.easeInOut))
                .scale("tongueTop", (0, 1, 1), (3, 0.92f, 1.18f), (6, 1.05f, 0.95f), (9, 0.95f, 1.12f), (12, 1, 1))
                .turn("tongueLeft", (0, 10), (6, -6, KeyEase.easeInOut), (12, 10, KeyEase.easeInOut))
                .turn("tongueRight", (0, -8), (6, 10, KeyEase.easeInOut), (12, -8, KeyEase.easeInOut))
                .scale("body", (0, 1, 1), (6, 1.04f, 0.97f, KeyEase.easeInOut), (12, 1, 1, KeyEase.easeInOut))
                .opacity("glow", (0, 1), (3, 0.65f), (7, 0.95f), (9, 0.7f), (12, 1)),
            squash("Fire_Bounce_FloorCeiling", "body", 1.3f, 0.7f)
                .scale("tongueTop", (0, 1.1f, 0.55f), (4, 0.9f, 1.35f, KeyEase.easeOut), (10, 1, 1, KeyEase.easeInOut)),
            squash("Fire_Bounce_Wall", "body", 0.7f, 1.3f)
                .turn("tongueTop", (0, 25), (4, -12, KeyEase.easeOut), (10, 0, KeyEase.easeInOut)),
            CutoutClip
                .make("Fire_Dissipate", fps, 16)
                .scale("body", (0, 1, 1), (10, 0.25f, 0.25f, KeyEase.easeIn))
                .opacity("body", (0, 1), (12, 0))
                .scale("tongueTop", (0, 1, 1.2f), (8, 0.2f, 0.1f, KeyEase.easeIn))
                .scale("tongueLeft", (0, 1, 1), (7, 0.1f, 0.1f, KeyEase.easeIn))
                .scale("tongueRight", (0, 1, 1), (7, 0.1f, 0.1f, KeyEase.easeIn))
                .hide("eyes", 4)
                .hide("mouth", 4)
                .opacity("glow", (0, 1), (10, 0))
                .show("smoke", 2)
                .scale("smoke", (2, 0.4f, 0.4f), (16, 1.4f, 1.4f, KeyEase.easeOut))
                .moveY("smoke", (2, 0), (16, 60))
                .opacity("smoke", (2, 1), (10, 0.8f), (16, 0))
                .show("embers", 0)
                .scale("embers", (0, 0.5f, 0.5f), (12, 1.8f, 1.8f, KeyEase.easeOut))
                .opacity("embers", (0, 1), (12, 0)),
        ]
    );

    /// <summary>
    /// "Bomb_Idle_Active" loops in 6 frames against the 8 of "Bomb_Idle", four times a second
    /// instead of three. "Bomb_Hit" ends with the glow at 0.4 and the spark at 1.2, close to the
    /// 0.35 and 1.3 at which the active loop begins, so one can follow the other without a visible
    /// jump. The two blasts differ in the wave part they are given, and the ground one also lifts
    /// the fireball and smoke. The smoke's lift starts at frame 4, when blast first shows it.
    /// </summary>
    public static readonly SpriteArt bomb = SpriteArt.register(
        "enemies/bulletEnemies/Bomb.svg",
        [
            CutoutClip
                .make("Bomb_Idle", fps, 8, loop: true)
                .scale("spark", (0, 0.8f, 0.8f), (2, 1.2f, 1.1f), (4, 0.9f, 1), (6, 1.15f, 1.2f), (8, 0.8f, 0.8f))
                .turn("spark", (0, 0), (4, 20), (8, 0))
                .turn("fuse", (0, -3), (4, 3, KeyEase.easeInOut), (8, -3, KeyEase.easeInOut)),
            CutoutClip
                .make("Bomb_Hit", fps, 8)
                .show("hot", 0)
                .opacity("hot", (0, 1), (8, 0.4f))
                .scale("shell", (0, 1.16f, 0.88f), (3, 0.94f, 1.06f, KeyEase.easeOut), (8, 1, 1, KeyEase.easeInOut))
                .turn("face", (0, -12), (2, 10), (4, -6), (8, 0))
                .scale("spark", (0, 1.6f, 1.6f), (8, 1.2f, 1.2f)),
            CutoutClip
                .make("Bomb_Idle_Active", fps, 6, loop: true)
                .show("hot", 0)
                .opacity("hot", (0, 0.35f), (3, 1, KeyEase.easeOut), (6, 0.35f, KeyEase.easeIn))
                .scale("shell", (0, 1, 1), (3, 1.06f, 1.06f, KeyEase.easeOut), (6, 1, 1, KeyEase.easeIn))
                .scale("spark", (0, 1.3f, 1.3f), (2, 1.7f, 1.6f), (4, 1.2f, 1.4f), (6, 1.3f, 1.3f))
                .turn("fuse", (0, -6), (3, 6), (6, -6)),
            blast("Bomb_Explode_Air", "ring"),
            blast("Bomb_Explode_Ground", "groundFan")
                .moveY("fireball", (0, 50), (18, 90))
                .moveY("smoke", (4, 40), (18, 120)),
        ]
    );

    /// <summary>A landing squash across or along, springing back.</summary>
    static CutoutClipBuilder squash(string name, string part, float x, float y) =>
        CutoutClip
            .make(name, fps, 10)
            .scale(
                part,
                (0, x, y),
                (4, 1 + (1 - x) * 0.4f, 1 + (1 - y) * 0.4f, KeyEase.easeOut),
                (10, 1, 1, KeyEase.easeInOut)
            );

    /// <summary>
    /// Hides the given parts from frame 0 and hands back the same builder for chaining. The list
    /// must not name a part the caller goes on to show at frame 0, or the two would conflict.
    /// </summary>
    static CutoutClipBuilder hidden(CutoutClipBuilder clip, string[] parts)
    {
        // The value hide returns is not kept, so this works only because the builder records the
        // change in itself.
        foreach (var part in parts)
            clip.hide(part, 0);
        return clip;
    }

    /// <summary>The bomb goes off: a flash, a fireball that swells and fades, a shock ring or fan, sparks, then smoke.
    /// Drawn larger than the shell, so that even a small bomb's blast reads.</summary>
    static CutoutClipBuilder blast(string name, string wave) =>
        hidden(CutoutClip.make(name, fps, 18), bombBody)
            .show("flash", 0)
            .scale("flash", (0, 0.4f, 0.4f), (3, 1.5f, 1.5f, KeyEase.easeOut), (8, 1.7f, 1.7f))
            .opacity("flash", (0, 1), (8, 0))
            .show("fireball", 0)
            .scale("fireball", (0, 0.4f, 0.4f), (5, 1.6f, 1.5f, KeyEase.easeOut), (12, 1.8f, 1.75f), (18, 1.2f, 1.2f))
            .opacity("fireball", (0, 1), (10, 1), (18, 0))
            .show(wave, 0)
            .scale(wave, (0, 0.4f, 0.4f), (10, 1.9f, 1.9f, KeyEase.easeOut))
            .opacity(wave, (0, 1), (10, 0))
            .show("sparks", 0)
            .scale("sparks", (0, 0.5f, 0.5f), (14, 1.7f, 1.7f, KeyEase.easeOut))
            .opacity("sparks", (0, 1), (14, 0))
            .show("smoke", 4)
            .scale("smoke", (4, 0.8f, 0.8f), (18, 1.6f, 1.6f, KeyEase.easeOut))
            .opacity("smoke", (4, 1), (12, 0.8f), (18, 0));
}
