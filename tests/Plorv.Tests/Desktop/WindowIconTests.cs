/*
 * Renders the window icon and checks its look, then checks that SVG art drawn on several threads
 * matches art drawn alone. Drawings are compared by a SHA-256 hash of their pixel bytes, so a
 * single differing byte shows.
 */
using System.Security.Cryptography;
using Plorv.Desktop;
using SkiaSharp;

namespace Plorv.Tests.Desktop;

public class WindowIconTests
{
    [Fact]
    public void the_icon_is_drawn_from_its_svg_with_an_ink_outline_on_a_clear_ground()
    {
        using var icon = WindowIcon.render();

        Assert.NotNull(icon);
        Assert.Equal(SKAlphaType.Unpremul, icon.AlphaType);
        Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
        var ink = new SKColor(0x12, 0x0f, 0x24);
        var inked = 0;
        // Looks at every second pixel both ways, a quarter of them, so 200 hits stand for about
        // 800 ink pixels.
        for (var y = 0; y < icon.Height; y += 2)
        for (var x = 0; x < icon.Width; x += 2)
            if (icon.GetPixel(x, y) == ink)
                inked++;
        Assert.True(inked > 200, $"only {inked} ink pixels");
    }

    // The window draws its icon on a worker while the boot rasterises the first scenes' art: reading and drawing
    // SVG on several threads at once must give the same pixels as one at a time.
    static readonly string[] figures =
    [
        "frontend/Screens.svg",
        "frontend/StudioLogo.svg",
        "enemies/blob/Blob.svg",
        "hero/Zovad.svg",
    ];

    static string atlasHash(string path)
    {
        var library = SpriteLibrary.fromSvg(path, ArtSources.readText(path), pixelsPerUnit: 0.3f);
        using var pixels = SKBitmap.FromImage(library.pixels.image);
        return Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
    }

    static string iconHash()
    {
        using var icon = WindowIcon.render()!;
        return Convert.ToHexString(SHA256.HashData(icon.GetPixelSpan()));
    }

    [Fact]
    public async Task art_and_the_icon_drawn_on_several_threads_at_once_match_their_drawing_alone()
    {
        // The icon's hash goes last, at index figures.Length, where its jobs below look for it.
        var alone = figures.Select(atlasHash).Append(iconHash()).ToArray();

        // Three rounds of four figures and three icons make 15 jobs, each with the index of its
        // expected hash. LongRunning asks for a thread per job so that they overlap. ToList starts
        // them all at once, and keeps the query from starting them anew each time it is read
        // below.
        var together = Enumerable
            .Range(0, 3)
            .SelectMany(_ => figures.Select((path, i) => (i, draw: (Func<string>)(() => atlasHash(path)))))
            .Concat(Enumerable.Range(0, 3).Select(_ => (i: figures.Length, draw: (Func<string>)iconHash)))
            .Select(job => (job.i, task: Task.Factory.StartNew(job.draw, TaskCreationOptions.LongRunning)))
            .ToList();
        // WhenAll returns results in the order of the tasks, not of their completion, so they line
        // up with the jobs.
        var drawn = await Task.WhenAll(together.Select(t => t.task));

        Assert.Equal(together.Select(t => alone[t.i]), drawn);
    }
}
