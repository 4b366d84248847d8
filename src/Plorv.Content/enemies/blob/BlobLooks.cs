/*
 * Pairs each template name with a palette and the extra pieces drawn for it. The names must match
 * those in BlobKinds and BlobShots, since templates ask for their looks by name. The palettes come
 * from one helper that recolours the same four drawn greens, and several rows share a palette, so
 * editing one colour can change more than one kind. Static fields are set in text order, so the
 * palettes and the shared piece list have to stay above the table that reads them.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The look of every blob kind, by template name. Body colours in Blob.svg and BlobGore.svg are the
/// plain green (light, mid, dark, shade); each palette maps those four, so gore splashes in the kind's colour.</summary>
public static class BlobLooks
{
    /// <summary>Scale of the stage-4 drawing (radius 100) for stages 1 to 4: radii 33, 52, 80 and 100.</summary>
    public static readonly IReadOnlyList<float> stageScale = [0.33f, 0.52f, 0.8f, 1f];

    /// <summary>The plain blob as drawn.</summary>
    public static readonly Palette green = Palette.original;
    /// <summary>
    /// The colours run from light through mid and dark to shade. All four are plain strings, so a
    /// swapped pair still compiles and shows only on screen. This palette serves both the bouncing
    /// elite and the radial elite.
    /// </summary>
    public static readonly Palette pink = body("pink", "#ffb3e6", "#f0479f", "#7d1f74", "#5c1460");
    public static readonly Palette gold = body("gold", "#fff3a8", "#ffc93f", "#b36b12", "#8a4a0c");
    public static readonly Palette sky = body("sky", "#b3ecff", "#3fa9f5", "#1d4f9e", "#173f80");
    public static readonly Palette charcoal = body("charcoal", "#b0a3d9", "#5a4a8c", "#241a47", "#1a1233");
    public static readonly Palette teal = body("teal", "#a8fff0", "#2fd6b4", "#137a6e", "#0f5f56");
    public static readonly Palette tan = body("tan", "#ffe6cc", "#d99a66", "#7a4426", "#5e321a");
    /// <summary>
    /// Shared by the left-right fire blob and the fire variant of the diagonal splitters.
    /// </summary>
    public static readonly Palette fire = body("fire", "#fff07a", "#ff7a2e", "#b3213a", "#8f1730");
    public static readonly Palette violet = body("violet", "#e6c2ff", "#a65cf0", "#4f1f8f", "#3d1770");
    public static readonly Palette amber = body("amber", "#fffbb3", "#ffe23f", "#c28a12", "#8a600c");
    public static readonly Palette indigo = body("indigo", "#c2c8ff", "#6a74f0", "#2a2f8f", "#1f2470");
    public static readonly Palette coral = body("coral", "#ffc9b8", "#ff6f5c", "#a3243a", "#7d1a2c");
    public static readonly Palette cyan = body("cyan", "#b8fbff", "#35c6f0", "#17558f", "#123f6b");
    public static readonly Palette acid = body("acid", "#fbffb0", "#d8f032", "#6f8c12", "#56700c");
    public static readonly Palette mauve = body("mauve", "#f0d9ff", "#c88cf0", "#7a3f9e", "#5e2f7a");
    public static readonly Palette crimson = body("crimson", "#ffb3c2", "#e03a5a", "#7a0f33", "#5c0a26");
    public static readonly Palette rust = body("rust", "#ffb38a", "#c2401f", "#5c1a12", "#40120c");

    /// <summary>
    /// Two rows hold this very array and the radial bomb spreads its items into a list of its own,
    /// so a piece added here appears on all three bombs.
    /// </summary>
    static readonly string[] bomb = ["fuse", "fuseSpark"];

    /// <summary>
    /// A repeated key would not fail: the index form of the initializer lets the later row replace
    /// the earlier one. The flying kind's row lists only its chimneys, because its wings come from
    /// extraPieces in BlobKinds.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, BlobLook> byTemplate = new Dictionary<string, BlobLook>
    {
        ["Enemy_BouncingBlob"] = new(green, []),
        ["EnemyBullet_BouncingBlob"] = new(green, []),
        ["Enemy_BouncingBlob_elite"] = new(pink, ["spikes"]),
        ["Enemy_BouncingBlob_chest"] = new(gold, ["shell"]),
        ["Enemy_BouncingBlob_upDown"] = new(sky, ["ears"]),
        ["Enemy_BouncingBlob_upDown_Bomb"] = new(charcoal, bomb),
        ["Enemy_BouncingBlob_upDown_shootBlobs"] = new(teal, ["crater"]),
        ["Enemy_BouncingBlob_leftRight"] = new(tan, ["fins"]),
        ["Enemy_BouncingBlob_leftRight_Fire"] = new(fire, ["flames"]),
        ["Enemy_BouncingBlob_multiSplit"] = new(violet, ["lumps", "nuclei"]),
        ["Enemy_BouncingBlob_multiSplit_diagonalChilds"] = new(violet, ["lumps", "stripes"]),
        ["Enemy_BouncingBlob_multiSplit_diagonalChilds_fast"] = new(amber, ["lumps", "stripes"]),
        ["Enemy_BouncingBlob_multiSplit_diagonalChilds_slow"] = new(indigo, ["lumps", "stripes"]),
        ["Enemy_BouncingBlob_multiSplit_diagonalChilds_fire"] = new(fire, ["lumps", "stripes", "flames"]),
        ["Enemy_BouncingBlob_shootBlobsOnApex"] = new(coral, ["chimneys"]),
        ["Enemy_BouncingBlob_shootBlobsOnApex_bullet"] = new(coral, []),
        ["Enemy_BouncingBlob_shootRadialOnApex"] = new(cyan, ["nozzles"]),
        ["Enemy_BouncingBlob_shootRadialOnApex_elite"] = new(pink, ["nozzles", "spikes"]),
        ["Enemy_BouncingBlob_shootRadialOnApex_elite_Bomb"] = new(charcoal, ["nozzles", .. bomb]),
        ["EnemyBullet_BouncingBlob_shootRadialOnApex_elite_Acid"] = new(acid, ["drips"]),
        ["Boss_01_BouncingBlob"] = new(crimson, ["horns"]),
        ["Boss_01_BouncingBlob_elite"] = new(crimson, ["horns", "spikes"]),
        ["punishment_bombs"] = new(rust, bomb),
        ["flyer"] = new(mauve, ["wingBack", "wingFront"]),
    };

    /// <summary>
    /// The left colours are the keys, so they must equal the body colours in the drawings; if a
    /// drawing's green changes, its key here changes with it. For coral, the mid green #7ad930
    /// becomes #ff6f5c.
    /// </summary>
    static Palette body(string name, string light, string mid, string dark, string shade) =>
        new(name, ("#e2ff7a", light), ("#7ad930", mid), ("#1f7d43", dark), ("#16603a", shade));
}
