using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Pictures of a world with no screen: the same drawing as the window, into a bitmap or a PNG file.</summary>
public static class SceneShot
{
    public static SKBitmap render(World world, int pixelWidth, int pixelHeight, ImmediateGui? gui = null)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        SceneRenderer.draw(world, canvas, pixelWidth, pixelHeight, gui);
        canvas.Flush();
        return bitmap;
    }

    public static byte[] png(World world, int pixelWidth, int pixelHeight, ImmediateGui? gui = null)
    {
        using var bitmap = render(world, pixelWidth, pixelHeight, gui);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Writes a PNG, creating the folder when needed.</summary>
    public static void savePng(World world, string path, int pixelWidth, int pixelHeight, ImmediateGui? gui = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, png(world, pixelWidth, pixelHeight, gui));
    }
}
