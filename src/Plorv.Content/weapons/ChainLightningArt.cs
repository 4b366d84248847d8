/*
 * Builds three kinds of clip from one shared drawing: a looping orb, a one-shot strike and a
 * one-shot flash. Each builder starts with only, which hides the parts its clip doesn't use, then
 * keys the rest as (frame, value) pairs. The static field art runs the builders and registers
 * their clips together with the palettes.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The lightning gun: a crackling orb that drifts up, a burst of arcs where it strikes, and the electric flash
/// that both its muzzle and its chain use (a crackle along the up axis, stretched to reach each chained enemy).</summary>
public static class ChainLightningArt
{
    /// <summary>
    /// Both part lists must stay above art: static fields are set from top to bottom, and building
    /// art reads them through only. Below it they would still be null and the class would fail to
    /// initialise.
    /// </summary>
    static readonly string[] flashParts = ["arcUpA", "arcUpB"];
    static readonly string[] orbParts = ["glow", "orb", "arcsA", "arcsB"];

    /// <summary>
    /// Hides, from frame 0, each known part that is not in shown. For flashParts that is glow, orb,
    /// both arcs and both bolts. The result of hide is dropped, so it has to change the builder in
    /// place.
    /// </summary>
    static CutoutClipBuilder only(CutoutClipBuilder clip, string[] shown)
    {
        // The bolts are in neither list, so they stay hidden in all of these clips. A part added
        // to the drawing must be named here too, or it is not hidden.
        foreach (var part in orbParts.Concat(flashParts).Concat(["boltA", "boltB"]))
            if (Array.IndexOf(shown, part) < 0)
                clip.hide(part, 0);
        return clip;
    }

    /// <summary>
    /// Six frames at 24 fps make a quarter-second loop. Glow and orb end at their starting scale,
    /// so the pulse repeats without a jump, while the two arcs turn 90 degrees in opposite
    /// directions.
    /// </summary>
    static CutoutClip orb(string name, float size) =>
        only(CutoutClip.make(name, fps: 24, frames: 6, loop: true), orbParts)
            .flipbook(1, "arcsA", "arcsB")
            .scale("glow", (0, 0.9f * size), (3, 1.15f * size), (6, 0.9f * size))
            .scale("orb", (0, 1f * size), (1, 1.1f * size), (2, 0.95f * size), (4, 1.05f * size), (6, 1f * size))
            .turn("arcsA", (0, 0), (6, 90))
            .turn("arcsB", (0, 45), (6, -45))
            .scale("arcsA", (0, size))
            .scale("arcsB", (0, size));

    /// <summary>
    /// Plays once, in 0.3 seconds. The orb swells to 1.8, then shrinks and is gone by frame 5; the
    /// arcs keep growing and fade only from frame 6, so they outlast it.
    /// </summary>
    static CutoutClip strike(string name, float size) =>
        only(CutoutClip.make(name, fps: 30, frames: 9), orbParts)
            .flipbook(1, "arcsA", "arcsB", "arcsA", "arcsB", "arcsA", "arcsB", "arcsA", "arcsB")
            .scale("glow", (0, 1f * size), (2, 2.2f * size, KeyEase.easeOut), (9, 2.6f * size))
            .opacity("glow", (0, 1), (3, 1), (9, 0))
            .scale("orb", (0, 1.2f * size), (2, 1.8f * size), (5, 0.2f * size))
            .opacity("orb", (0, 1), (4, 1), (5, 0))
            .scale("arcsA", (0, 1f * size), (8, 2.4f * size, KeyEase.easeOut))
            .scale("arcsB", (0, 1.2f * size), (8, 2.6f * size, KeyEase.easeOut))
            .opacity("arcsA", (0, 1), (6, 1), (9, 0))
            .opacity("arcsB", (0, 1), (6, 1), (9, 0));

    /// <summary>
    /// Width multiplies only the first scale factor and the second stays 1, so the double flash is
    /// broader but no longer: at frame 2 it reaches 1.3 * 1.8 = 2.34.
    /// </summary>
    static CutoutClip flash(string name, float width) =>
        only(CutoutClip.make(name, fps: 30, frames: 8), flashParts)
            .flipbook(1, "arcUpA", "arcUpB", "arcUpA", "arcUpB", "arcUpA", "arcUpB", "arcUpA", "arcUpB")
            .scale("arcUpA", (0, 0.6f * width, 1f), (2, 1.3f * width, 1f), (8, 0.4f * width, 1f))
            .scale("arcUpB", (0, 0.6f * width, 1f), (2, 1.3f * width, 1f), (8, 0.4f * width, 1f))
            .opacity("arcUpA", (0, 1), (5, 1), (8, 0))
            .opacity("arcUpB", (0, 1), (5, 1), (8, 0));

    public static readonly SpriteArt art = SpriteArt.register(
        "weapons/ChainLightning.svg",
        ShotVariants.set(
            ShotVariants.of("ChainLightning_Projectile", n => orb(n, 1f), n => orb(n, 1.35f)),
            ShotVariants.of("LaserGun_Hit", n => strike(n, 1f), n => strike(n, 1.3f)),
            [flash("Electric_Flash", 1f), flash("Electric_Flash_Double", 1.8f)]
        ),
        ShotPalettes.player2
    );
}
