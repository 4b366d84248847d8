using System.Reflection;
using Plorv.Engine;
using SkiaSharp;

namespace Plorv.Workbench;

/// <summary>`sheet --out DIR`: one PNG per sprite library of the game. A registered art shows its figure at rest in
/// each recolour and every clip as a strip of poses; an SVG that no art registers shows its parts by name.</summary>
public sealed class SheetVerb
{
    public int run(DirectoryInfo outDir, float quality = 1f)
    {
        outDir.Create();
        ArtSources.addAssembly(Assembly.Load("Plorv.Content"));
        var failures = 0;
        var registered = SpriteArt.all;
        foreach (var art in registered)
            failures += write(outDir, art.path, () => ClipSheet.draw(art, quality), $"{art.clips.count} clips");
        foreach (var path in ArtSources.allSvgPaths().Except(registered.Select(a => a.path)))
            failures += write(outDir, path, () => ClipSheet.drawParts(path, quality), "parts only");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The file a library's sheet goes to: its path with folders joined by underscores.</summary>
    public static string fileName(string artPath) => Path.ChangeExtension(artPath.Replace('/', '_'), ".png");

    static int write(DirectoryInfo outDir, string path, Func<SKBitmap> draw, string what)
    {
        try
        {
            using var bitmap = draw();
            using var image = SKImage.FromBitmap(bitmap);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            var file = Path.Combine(outDir.FullName, fileName(path));
            File.WriteAllBytes(file, png.ToArray());
            Console.WriteLine($"{fileName(path)}  {bitmap.Width} x {bitmap.Height}  {what}");
            return 0;
        }
        catch (Exception ex) when (ex is InvalidDataException or FileNotFoundException or KeyNotFoundException)
        {
            Log.error($"{path}: {ex.Message}");
            return 1;
        }
    }
}
