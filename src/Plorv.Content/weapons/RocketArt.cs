using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The launcher's rockets and every rocket's blast. A rocket's flame flickers long and short; a blast
/// flashes, swells into a fireball, throws debris and leaves smoke rising. A roof blast is the same turned over.</summary>
public static class RocketArt
{
    static CutoutClip fly(string name, float size) =>
        CutoutClip
            .make(name, fps: 30, frames: 4, loop: true)
            .scale("body", (0, size))
            .scale(
                "flame",
                (0, 0.9f * size, 0.8f * size),
                (1, 1.1f * size, 1.25f * size),
                (2, 0.85f * size, 0.9f * size),
                (3, 1f * size, 1.35f * size),
                (4, 0.9f * size, 0.8f * size)
            )
            .scale("glow", (0, 1f * size), (1, 1.2f * size), (3, 1.1f * size), (4, 1f * size))
            .opacity("glow", (0, 0.8f), (1, 1), (4, 0.8f));

    public static readonly SpriteArt rocket = SpriteArt.register(
        "weapons/Rocket.svg",
        ShotVariants.set(ShotVariants.of("RocketLauncher_Rocket", n => fly(n, 0.8f), n => fly(n, 1f))),
        ShotPalettes.player2
    );

    /// <summary>A blast at the scale of a 280-unit radius; <paramref name="turn"/> 180 sends it down from a roof.</summary>
    static CutoutClip blast(string name, float size, float turn) =>
        CutoutClip
            .make(name, fps: 30, frames: 20)
            .turn("smoke", (0, turn))
            .turn("debris", (0, turn))
            .turn("fireball", (0, turn), (20, turn + 25))
            .scale("flash", (0, 0.3f * size), (2, 1.1f * size, KeyEase.easeOut), (8, 1.2f * size))
            .opacity("flash", (0, 1), (2, 1), (8, 0))
            .scale(
                "fireball",
                (0, 0.2f * size),
                (4, 1.05f * size, KeyEase.overshoot),
                (12, 0.8f * size),
                (16, 0.2f * size)
            )
            .opacity("fireball", (0, 1), (10, 1), (16, 0))
            .scale("ring", (0, 0.2f * size), (8, 1.6f * size, KeyEase.easeOut))
            .opacity("ring", (0, 1), (4, 0.9f), (8, 0))
            .scale("smoke", (0, 0.3f * size), (8, 0.9f * size), (20, 1.3f * size))
            .moveY("smoke", (0, 0), (20, turn == 0 ? 60 * size : -60 * size, KeyEase.easeOut))
            .opacity("smoke", (0, 0), (4, 0.9f), (12, 0.7f), (20, 0))
            .scale("debris", (0, 0.3f * size), (10, 1.4f * size, KeyEase.easeOut))
            .opacity("debris", (0, 1), (8, 1), (12, 0));

    /// <summary>The homing rocket's hit: quicker and smaller, a crack of light over a fireball.</summary>
    static readonly CutoutClip hitExplosion = CutoutClip
        .make("Hit_Explosion", fps: 30, frames: 14)
        .hide("smoke", 0)
        .scale("flash", (0, 0.2f), (2, 0.8f, KeyEase.easeOut), (6, 0.9f))
        .opacity("flash", (0, 1), (2, 1), (6, 0))
        .scale("fireball", (0, 0.1f), (3, 0.6f, KeyEase.overshoot), (10, 0.15f))
        .turn("fireball", (0, 0), (10, -40))
        .opacity("fireball", (0, 1), (7, 1), (10, 0))
        .scale("ring", (0, 0.1f), (6, 1f, KeyEase.easeOut))
        .opacity("ring", (0, 1), (6, 0))
        .scale("debris", (0, 0.2f), (10, 0.9f, KeyEase.easeOut))
        .opacity("debris", (0, 1), (8, 1), (14, 0));

    /// <summary>The homing salvo's start: a flash bursting out over the hero's head.</summary>
    static readonly CutoutClip launchFlash = CutoutClip
        .make("Rockets_StartFlash", fps: 30, frames: 12)
        .hide("smoke", 0)
        .hide("debris", 0)
        .hide("fireball", 0)
        .scale("flash", (0, 0.2f), (3, 0.7f, KeyEase.easeOut), (12, 0.8f))
        .opacity("flash", (0, 1), (3, 1), (12, 0))
        .scale("ring", (0, 0.1f), (10, 1.1f, KeyEase.easeOut))
        .opacity("ring", (0, 1), (10, 0));

    public static readonly SpriteArt explosion = SpriteArt.register(
        "weapons/RocketExplosion.svg",
        ShotVariants.set(
            ShotVariants.of("RocketLauncher_Explosion", n => blast(n, 1f, 0), n => blast(n, 1.2f, 0)),
            ShotVariants.of("RocketLauncher_Explosion_Ceiling", n => blast(n, 1f, 180), n => blast(n, 1.2f, 180)),
            [hitExplosion, launchFlash]
        ),
        ShotPalettes.player2
    );
}
