using System.CommandLine;
using System.Reflection;
using SkiaSharp;

namespace Plorv.Workbench;

/// <summary><c>sheet --out DIR [--quality Q]</c>: one PNG per sprite library of the game. A registered art shows its
/// figure at rest in each recolour and every clip as a labelled strip of poses; an SVG that no art registers shows its
/// figure as drawn and its parts by name.</summary>
public sealed class SheetVerb : Verb
{
    readonly Option<DirectoryInfo> output = new("--out")
    {
        Description = "The folder to write the sheets to",
        HelpName = "DIR",
        Required = true,
    };

    readonly Option<float> quality = new("--quality")
    {
        Description = "Atlas resolution over what the sheet's cells need",
        HelpName = "Q",
        DefaultValueFactory = _ => 1f,
    };

    public SheetVerb()
        : base("sheet", "Draws every sprite library's clips as strips of poses, one PNG per library")
    {
        add(output);
        add(quality);
    }

    protected override int run(ParseResult parsed)
    {
        var q = parsed.GetValue(quality);
        if (!(q > 0 && q <= 8))
            throw new UsageException($"--quality must be above 0 and at most 8, not {q}");
        return run(parsed.GetValue(output)!, q, parsed.InvocationConfiguration.Output);
    }

    public int run(DirectoryInfo outDir, float sheetQuality = 1f, TextWriter? report = null)
    {
        report ??= Console.Out;
        outDir.Create();
        var content = Assembly.Load("Plorv.Content");
        ArtSources.addAssembly(content);
        // Arts register from static fields: initialise the content's types so that each shows with its clips.
        foreach (var type in content.GetTypes().Where(t => !t.ContainsGenericParameters))
            System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        var failures = 0;
        var registered = SpriteArt.all;
        foreach (var art in registered)
            failures += write(
                outDir,
                art.path,
                () => ClipSheet.draw(art, sheetQuality),
                $"{art.clips.count} clips",
                report
            );
        foreach (var path in ArtSources.allSvgPaths().Except(registered.Select(a => a.path)))
            failures += write(outDir, path, () => ClipSheet.drawParts(path, sheetQuality), "parts only", report);
        return failures == 0 ? WatchedRun.done : WatchedRun.failed;
    }

    /// <summary>The file a library's sheet goes to: its path with folders joined by underscores.</summary>
    public static string fileName(string artPath) => Path.ChangeExtension(artPath.Replace('/', '_'), ".png");

    static int write(DirectoryInfo outDir, string path, Func<SKBitmap> draw, string what, TextWriter report)
    {
        try
        {
            using var bitmap = draw();
            using var image = SKImage.FromBitmap(bitmap);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(outDir.FullName, fileName(path)), png.ToArray());
            report.WriteLine($"{fileName(path)}  {bitmap.Width} x {bitmap.Height}  {what}");
            return 0;
        }
        catch (Exception ex) when (ex is InvalidDataException or FileNotFoundException or KeyNotFoundException)
        {
            Log.error($"{path}: {ex.Message}");
            return 1;
        }
    }
}
