/*
 * Checks the embedded SVG files against the tables that recolour them or switch their pieces on.
 * The file list comes from the content assembly's resources, so new art is tested without being
 * registered here, while the recolour rows are kept by hand. Most checks gather their faults into
 * a list and assert that it is empty, so one failure names them together.
 */
using System.Reflection;
using Plorv.Content;

namespace Plorv.Tests.Content;

/// <summary>Every SVG that content ships goes through the art pipeline whole: it loads, each part draws something
/// and none is cropped by its view box, and the recolour and look tables name only what the art has.</summary>
public class ContentArtTests
{
    static readonly Assembly content = typeof(ZovadPalettes).Assembly;

    public static TheoryData<string> artPaths()
    {
        var data = new TheoryData<string>();
        // The resource name doubles as the path that load takes; sorting keeps the order of the
        // cases stable.
        foreach (var name in content.GetManifestResourceNames().Where(n => n.EndsWith(".svg")).Order())
            data.Add(name);
        return data;
    }

    static SpriteLibrary load(string path, Palette? palette = null) =>
        SpriteLibrary.load(path, palette, pixelsPerUnit: 0.25f);

    [Theory]
    [MemberData(nameof(artPaths))]
    public void every_part_draws_inside_its_view_box(string path)
    {
        var library = load(path);
        var box = library.viewBox;
        // A part that only touches an edge counts as cropped, so art needs a margin inside its
        // view box. IsEmpty comes first so that a part without an area is reported as drawing
        // nothing.
        var faults = library
            .parts.Where(p =>
                p.area.IsEmpty
                || p.area.Left <= box.Left
                || p.area.Top <= box.Top
                || p.area.Right >= box.Right
                || p.area.Bottom >= box.Bottom
            )
            .Select(p => p.area.IsEmpty ? $"{p.name} draws nothing" : $"{p.name} is cropped at {p.area}");
        Assert.Empty(faults);
    }

    /// <summary>
    /// Each row pairs the name of a class in Plorv.Content with the art it recolours. The name is
    /// looked up by reflection, so renaming the class breaks the test at run time, not at build
    /// time.
    /// </summary>
    public static TheoryData<string, string[]> recolours() =>
        new()
        {
            { "ZovadPalettes", ["hero/Zovad.svg"] },
            { "ShotPalettes", [.. content.GetManifestResourceNames().Where(n => n.StartsWith("weapons/"))] },
            { "BlobLooks", ["enemies/blob/Blob.svg", "enemies/blob/BlobGore.svg"] },
            { "BossPalettes", ["enemies/boss/Boss.svg"] },
            { "PortalPalettes", ["level/arena/Portal.svg"] },
        };

    [Theory]
    [MemberData(nameof(recolours))]
    public void every_palette_swaps_colours_its_art_uses(string table, string[] paths)
    {
        // The files of a row are searched as one text, so a colour passes if any one of them uses
        // it. The text is lowercased and the search minds case, so swap keys must be in lower
        // case.
        var text = string.Concat(paths.Select(ArtSources.readText)).ToLowerInvariant();
        var palettes = content
            .GetType($"Plorv.Content.{table}")!
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => f.GetValue(null))
            .OfType<Palette>()
            .ToList();
        // Without this, a table whose palettes were no longer public static fields would pass with
        // nothing checked.
        Assert.NotEmpty(palettes);
        var unused = palettes.SelectMany(p => p.swaps.Keys.Where(c => !text.Contains(c)).Select(c => $"{p.name} {c}"));
        Assert.Empty(unused);
    }

    [Fact]
    public void every_blob_look_shows_pieces_the_blob_hides_at_rest()
    {
        var blob = load("enemies/blob/Blob.svg");
        // A piece visible at rest would show whether or not a look asked for it. The has test
        // comes first, so a misspelt name is listed as a fault before part is asked for it.
        var faults = BlobLooks
            .byTemplate.SelectMany(kind =>
                kind.Value.pieces.Where(p => !blob.has(p) || blob.part(p).visibleAtRest).Select(p => $"{kind.Key}: {p}")
            )
            .ToList();
        Assert.Empty(faults);
        foreach (var look in BlobLooks.byTemplate.Values.Select(l => l.palette).Distinct())
            Assert.NotEmpty(load("enemies/blob/Blob.svg", look).parts);
    }

    [Fact]
    public void the_hero_holds_one_gun_at_rest_and_every_gun_and_flash_follows_his_hand()
    {
        var zovad = load("hero/Zovad.svg");
        var held = zovad.parts.Where(p => p.name.StartsWith("gun_") || p.name.StartsWith("muzzleFlash")).ToList();
        // The exact count catches a part that a rename has taken out of the prefix filter; adding
        // a gun or flash means raising it.
        Assert.Equal(9, held.Count);
        Assert.All(held, p => Assert.Equal(zovad.indexOf("handFront"), p.parent));
        Assert.Equal(["gun_machineGun"], held.Where(p => p.visibleAtRest).Select(p => p.name));
    }
}
