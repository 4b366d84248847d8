using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The machine gun's cyan bolt and its burst. The bolt shimmers in flight; the burst is a quick white star
/// inside a spreading ring, done in a quarter of a second. On the roof it drops chips and grit.</summary>
public static class MachineGunArt
{
    static CutoutClip fly(string name, bool twin) =>
        CutoutClip
            .make(name, fps: 30, frames: 4, loop: true)
            .show(twin ? "boltDouble" : "bolt", 0)
            .hide(twin ? "bolt" : "boltDouble", 0)
            .scale("glow", (0, 0.9f, 1f), (2, 1.15f, 1.05f), (4, 0.9f, 1f))
            .opacity("glow", (0, 0.8f), (2, 1f), (4, 0.8f))
            .scale(twin ? "boltDouble" : "bolt", (0, 1f, 1f), (2, 1.1f, 0.95f), (4, 1f, 1f));

    static CutoutClip burst(string name, float size) =>
        CutoutClip
            .make(name, fps: 30, frames: 8)
            .scale("flash", (0, 0.3f * size), (2, 1.2f * size, KeyEase.easeOut), (8, 1.4f * size))
            .opacity("flash", (0, 1), (2, 1), (8, 0))
            .scale("ring", (0, 0.2f * size), (6, 1.7f * size, KeyEase.easeOut))
            .opacity("ring", (0, 1), (3, 1), (6, 0))
            .hide("ring", 6)
            .scale("star", (0, 0.2f * size), (2, 1.1f * size, KeyEase.overshoot), (6, 0.5f * size))
            .turn("star", (0, 0), (6, 40))
            .opacity("star", (0, 1), (4, 1), (6, 0))
            .scale("sparks", (0, 0.5f * size), (5, 1.5f * size, KeyEase.easeOut))
            .opacity("sparks", (0, 1), (2, 1), (5, 0));

    /// <summary>The fire-rate boost's glow round the gun: the bolt's glow alone, throbbing fast.</summary>
    static readonly CutoutClip boostGlow = CutoutClip
        .make("Boost_Glow", fps: 24, frames: 8, loop: true)
        .hide("bolt", 0)
        .hide("boltDouble", 0)
        .scale("glow", (0, 0.9f), (4, 1.15f, KeyEase.easeInOut), (8, 0.9f, KeyEase.easeInOut))
        .opacity("glow", (0, 0.7f), (4, 1), (8, 0.7f));

    public static readonly SpriteArt shot = SpriteArt.register(
        "weapons/MachineGunShot.svg",
        ShotVariants.set(ShotVariants.of("LaserGun_Bullet", n => fly(n, false), n => fly(n, true)), [boostGlow]),
        ShotPalettes.player2
    );

    public static readonly SpriteArt hit = SpriteArt.register(
        "weapons/MachineGunHit.svg",
        ShotVariants.set(
            ShotVariants.of("LaserGun_Hit", n => burst(n, 1f), n => burst(n, 1.4f)),
            RoofBurst.clips(1f, 1.4f, "ring")
        ),
        ShotPalettes.player2
    );
}
