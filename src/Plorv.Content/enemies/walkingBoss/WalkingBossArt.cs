using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The walking boss's clips. Its hop lasts about as long as one arc: it lands in a deep squash, springs off
/// stretched with its legs kicked back, tucks them in the air and reaches down for the floor again. A hit makes it
/// wince; clinging to a wall it hangs by its arms; before each attack it winds up, its maw glowing for the beam.</summary>
public static class WalkingBossArt
{
    const float fps = 24;

    /// <summary>Frames of one hop, about the 1.2 s a hop of the template's speed takes.</summary>
    public const int hopFrames = 28;

    public static readonly SpriteArt art = SpriteArt.register(
        "enemies/walkingBoss/WalkingBoss.svg",
        [
            CutoutClip
                .make("Bounce", fps, hopFrames)
                .scale(
                    "body",
                    (0, 1.16f, 0.8f),
                    (4, 1.1f, 0.86f),
                    (8, 0.9f, 1.12f, KeyEase.easeOut),
                    (14, 1, 1, KeyEase.easeInOut),
                    (28, 1.02f, 0.98f)
                )
                .turn("legFront", (0, 22), (4, 24), (8, -28, KeyEase.easeOut), (16, 30, KeyEase.easeInOut), (28, 0))
                .turn("legBack", (0, -18), (4, -20), (8, 26, KeyEase.easeOut), (16, -28, KeyEase.easeInOut), (28, 0))
                .turn("armFront", (0, 30), (8, -50, KeyEase.easeOut), (18, -20), (28, 10))
                .turn("armBack", (0, 26), (8, -44, KeyEase.easeOut), (18, -16), (28, 8))
                .turn("jaw", (0, -10), (4, 0), (28, 0))
                .moveY("body", (0, -24), (4, -20), (8, 6), (16, 0)),
            CutoutClip
                .make("Hit", fps, 8)
                .hide("eyes", 0)
                .show("eyesHurt", 0)
                .turn("body", (0, 8), (3, -4, KeyEase.easeOut), (8, 0))
                .scale("body", (0, 0.93f, 1.05f), (3, 1.04f, 0.97f), (8, 1, 1))
                .turn("jaw", (0, -16), (8, -4))
                .turn("armFront", (0, -40), (8, -10))
                .show("eyes", 8)
                .hide("eyesHurt", 8),
            CutoutClip
                .make("OnWall", fps, 24, loop: true)
                .turn("armFront", (0, -110), (12, -100, KeyEase.easeInOut), (24, -110, KeyEase.easeInOut))
                .turn("armBack", (0, -100), (12, -112, KeyEase.easeInOut), (24, -100, KeyEase.easeInOut))
                .turn("legFront", (0, 12), (12, -6, KeyEase.easeInOut), (24, 12, KeyEase.easeInOut))
                .turn("legBack", (0, -8), (12, 10, KeyEase.easeInOut), (24, -8, KeyEase.easeInOut))
                .turn("body", (0, 6), (12, 3, KeyEase.easeInOut), (24, 6, KeyEase.easeInOut)),
            windUp("Vomit_Anticipation", 16, glow: true),
            attack("Vomit", 12, glow: true),
            windUp("Fire_Projectile_Anticipation", 18, glow: false),
            attack("Fire_Projectiles", 8, glow: false),
            windUp("Fire_OrangeBlobs_Anticipation", 12, glow: false),
            CutoutClip
                .make("Fire_OrangeBlobs", fps, 14)
                .turn("jaw", (0, -30), (4, -34), (14, 0, KeyEase.easeInOut))
                .scale("body", (0, 0.92f, 1.12f), (4, 1.06f, 0.95f), (14, 1, 1))
                .turn("armFront", (0, -60), (14, 0))
                .turn("armBack", (0, -50), (14, 0)),
        ]
    );

    /// <summary>It rears back, crouching, eyes swelling; for the beam its maw fills with light.</summary>
    static CutoutClipBuilder windUp(string name, int frames, bool glow)
    {
        var clip = CutoutClip
            .make(name, fps, frames)
            .turn("body", (0, 0), (frames - 2, 10, KeyEase.easeOut), (frames, 11))
            .scale("body", (0, 1, 1), (frames - 2, 1.1f, 0.88f, KeyEase.easeOut), (frames, 1.12f, 0.86f))
            .scale("eyes", (0, 1, 1), (frames, 1.2f, 1.2f, KeyEase.easeIn))
            .turn("armFront", (0, 0), (frames, 40))
            .turn("armBack", (0, 0), (frames, 36))
            .turn("jaw", (0, 0), (frames, -8));
        if (glow)
            clip.show("mawGlow", 0).scale("mawGlow", (0, 0.3f, 0.3f), (frames, 1.1f, 1.1f, KeyEase.easeIn));
        return clip;
    }

    /// <summary>The maw wide open and the body thrust forward, shaking with the effort.</summary>
    static CutoutClipBuilder attack(string name, int frames, bool glow)
    {
        var half = frames / 2;
        var clip = CutoutClip
            .make(name, fps, frames, loop: true)
            .turn("jaw", (0, -28), (half, -22), (frames, -28))
            .turn("body", (0, -8), (half, -5), (frames, -8))
            .scale("body", (0, 1.04f, 0.97f), (half, 1, 1.02f), (frames, 1.04f, 0.97f))
            .turn("armFront", (0, 30), (half, 24), (frames, 30))
            .turn("armBack", (0, 26), (half, 20), (frames, 26));
        if (glow)
            clip.show("mawGlow", 0).scale("mawGlow", (0, 1.1f, 1.1f), (half, 1.3f, 1.25f), (frames, 1.1f, 1.1f));
        return clip;
    }
}
