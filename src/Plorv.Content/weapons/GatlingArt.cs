/*
 * Builds the clips of a fast gun's shot and of its impact, and registers them as two separate
 * arts, each with its own drawing. The shot art also carries the boost glow, which reuses the
 * shot's drawing with both slugs hidden.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The gatling's amber tracer and its small, hot spark: shorter and harder than the machine gun's, since
/// twenty of them land a second.</summary>
public static class GatlingArt
{
    /// <summary>
    /// The drawing holds both slugs, so one is shown and the other hidden from frame 0, and only
    /// the shown one is scaled. At frame 1 it is 0.9 wide and 1.15 long; by frame 2 it is back at
    /// 1, so the loop closes smoothly.
    /// </summary>
    static CutoutClip fly(string name, bool twin) =>
        CutoutClip
            .make(name, fps: 30, frames: 2, loop: true)
            .show(twin ? "slugDouble" : "slug", 0)
            .hide(twin ? "slug" : "slugDouble", 0)
            .scale("glow", (0, 1f, 1f), (1, 0.8f, 1.1f), (2, 1f, 1f))
            .scale(twin ? "slugDouble" : "slug", (0, 1f, 1f), (1, 0.9f, 1.15f), (2, 1f, 1f));

    /// <summary>
    /// Five frames at 30 fps last a sixth of a second. Star and sparks are gone by frame 4 and the
    /// flash by frame 5. Size multiplies each scale key, so at 1.35 the flash peaks at 1.2 * 1.35 =
    /// 1.62.
    /// </summary>
    static CutoutClip burst(string name, float size) =>
        CutoutClip
            .make(name, fps: 30, frames: 5)
            .scale("flash", (0, 0.5f * size), (1, 1.2f * size), (5, 0.6f * size))
            .opacity("flash", (0, 1), (1, 1), (5, 0))
            .scale("star", (0, 0.4f * size), (1, 1f * size, KeyEase.overshoot), (4, 0.3f * size))
            .turn("star", (0, 0), (4, -60))
            .opacity("star", (0, 1), (2, 1), (4, 0))
            .scale("sparks", (0, 0.6f * size), (4, 1.4f * size, KeyEase.easeOut))
            .opacity("sparks", (0, 1), (1, 1), (4, 0));

    /// <summary>The damage boost's glow round the gun: the slug's hot glow alone, flaring.</summary>
    static readonly CutoutClip boostGlow = CutoutClip
        .make("Boost_Glow", fps: 24, frames: 12, loop: true)
        .hide("slug", 0)
        .hide("slugDouble", 0)
        .scale(
            "glow",
            (0, 1f, 0.9f),
            (3, 1.2f, 1.15f, KeyEase.easeOut),
            (6, 0.95f, 1f),
            (9, 1.1f, 1.2f),
            (12, 1f, 0.9f)
        )
        .opacity("glow", (0, 0.8f), (3, 1), (12, 0.8f));

    /// <summary>
    /// Must stay below boostGlow: static fields are set in order, and a glow declared later would
    /// enter this set as null.
    /// </summary>
    public static readonly SpriteArt shot = SpriteArt.register(
        "weapons/GatlingShot.svg",
        ShotVariants.set(ShotVariants.of("GatingGun_Bullet", n => fly(n, false), n => fly(n, true)), [boostGlow]),
        ShotPalettes.player2
    );

    /// <summary>
    /// The roof burst clips join the same art, so they share this drawing and its palettes with the
    /// two burst sizes.
    /// </summary>
    public static readonly SpriteArt hit = SpriteArt.register(
        "weapons/GatlingHit.svg",
        ShotVariants.set(
            ShotVariants.of("GatlingGun_Hit", n => burst(n, 1f), n => burst(n, 1.35f)),
            RoofBurst.clips(0.8f, 1.1f)
        ),
        ShotPalettes.player2
    );
}
