/*
 * Defines two clips over the same drawing, each hiding the parts the other shows, and registers
 * them together as one art.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The allies' bolt: flickering in flight, bursting on a hit.</summary>
public static class AllyShotArt
{
    const float fps = 24;

    /// <summary>
    /// Four frames at 24 a second loop every sixth of a second; equal first and last keys avoid a
    /// jump.
    /// </summary>
    public static readonly CutoutClip flying = CutoutClip
        .make("Bullet_Scientist", fps, 4, loop: true)
        .hide("burst", 0)
        .scale("glow", (0, 1), (2, 1.2f), (4, 1))
        .scale("bolt", (0, 1, 1), (2, 0.9f, 1.1f), (4, 1, 1));

    public static readonly CutoutClip hit = CutoutClip
        .make("Bullet_Scientist_Hit", fps, 8)
        .hide("bolt", 0)
        .hide("glow", 0)
        .show("burst", 0)
        .scale("burst", (0, 0.4f), (3, 1.2f, KeyEase.easeOut), (8, 1.4f))
        .turn("burst", (0, 0), (8, 30))
        .opacity("burst", (0, 1), (4, 1), (8, 0));

    public static readonly SpriteArt art = SpriteArt.register("level/allies/AllyShot.svg", [flying, hit]);
}
