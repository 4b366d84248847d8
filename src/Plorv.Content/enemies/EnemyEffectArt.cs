using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The clips of the effects every enemy kind shares: the burst of a kill, the flash that marks it, and ice.</summary>
public static class EnemyEffectArt
{
    static readonly string[] goreParts = ["killFlash", "meatChunk", "meatExplode", "bloodSplat", "bloodDrop"];

    static readonly string[] iceParts = ["chip", "chunkA", "chunkB", "chunkC", "burst", "sparkle"];

    /// <summary>Flash, then the burst and the slime swell and wobble, the ring spreads, and the bits fly out and
    /// fall.</summary>
    public static readonly SpriteArt explosion = SpriteArt.register(
        "enemies/Explosion.svg",
        [
            CutoutClip
                .make("Explode", 30, 16)
                .scale("flash", (0, 0.4f, 0.4f), (3, 1.4f, 1.4f, KeyEase.easeOut), (8, 1.6f, 1.6f))
                .opacity("flash", (0, 1), (3, 1), (8, 0))
                .scale("burst", (0, 0.2f, 0.2f), (5, 1.05f, 1.05f, KeyEase.easeOut), (16, 1.2f, 1.2f))
                .turn("burst", (0, -10), (16, 14, KeyEase.easeOut))
                .opacity("burst", (0, 1), (8, 1), (16, 0))
                .scale(
                    "slime",
                    (0, 0.3f, 0.3f),
                    (5, 1.08f, 0.92f, KeyEase.overshoot),
                    (9, 0.95f, 1.06f, KeyEase.easeInOut),
                    (16, 1.12f, 1.02f, KeyEase.easeOut)
                )
                .moveY("slime", (0, 0), (9, 0), (16, -18, KeyEase.easeIn))
                .opacity("slime", (0, 1), (10, 1), (16, 0))
                .scale("ring", (0, 0.3f, 0.3f), (16, 1.8f, 1.8f, KeyEase.easeOut))
                .opacity("ring", (0, 1), (16, 0))
                .scale("bits", (0, 0.4f, 0.4f), (16, 1.5f, 1.5f, KeyEase.easeOut))
                .turn("bits", (0, 0), (16, 40))
                .moveY("bits", (0, 0), (6, 14, KeyEase.easeOut), (16, -50, KeyEase.easeIn))
                .opacity("bits", (0, 1), (12, 1), (16, 0)),
        ]
    );

    /// <summary>Ice: the break (burst and sparkle) and the chips and chunks that particles throw.</summary>
    public static readonly SpriteArt ice = SpriteArt.register(
        "enemies/Ice.svg",
        [
            onlyIce("IceBreak", 24, 12, "burst", "sparkle")
                .scale("burst", (0, 0.4f, 0.4f), (4, 1.2f, 1.2f, KeyEase.easeOut), (12, 1.35f, 1.35f))
                .opacity("burst", (0, 1), (6, 1), (12, 0))
                .scale("sparkle", (0, 0.2f, 0.2f), (6, 1.3f, 1.3f), (12, 0.4f, 0.4f))
                .turn("sparkle", (0, 0), (12, 90)),
        ]
    );

    static CutoutClipBuilder onlyIce(string name, float fps, int frames, params string[] shown)
    {
        var clip = CutoutClip.make(name, fps, frames);
        foreach (var part in iceParts)
            if (Array.IndexOf(shown, part) < 0)
                clip.hide(part, 0);
        return clip;
    }

    /// <summary>The white flash of a kill, and the flesh of creatures that are not blobs.</summary>
    public static readonly SpriteArt gore = SpriteArt.register(
        "enemies/Gore.svg",
        [
            onlyGore("KillFlash", 30, 8, "killFlash")
                .scale("killFlash", (0, 0.5f, 0.5f), (3, 1.3f, 1.3f, KeyEase.easeOut), (8, 1.6f, 1.6f))
                .opacity("killFlash", (0, 1), (3, 1), (8, 0)),
        ]
    );

    static CutoutClipBuilder onlyGore(string name, float fps, int frames, params string[] shown)
    {
        var clip = CutoutClip.make(name, fps, frames);
        foreach (var part in goreParts)
            if (Array.IndexOf(shown, part) < 0)
                clip.hide(part, 0);
        return clip;
    }
}
