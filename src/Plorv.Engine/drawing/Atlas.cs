using SkiaSharp;

namespace Plorv.Engine;

/// <summary>One image holding many sprites. Regions are kept in units, so the image can be rasterised again at a
/// density that fits the output (see <see cref="SceneRenderer.pixelsPerUnit"/>) and every sprite stays sharp.</summary>
public sealed class Atlas(SKImage image, float pixelsPerUnit = 1f)
{
    public SKImage image { get; private set; } = image;

    /// <summary>Image pixels per world unit.</summary>
    public float pixelsPerUnit { get; private set; } = pixelsPerUnit;

    /// <summary>Swaps in the same layout drawn at another density.</summary>
    public void replace(SKImage newImage, float newPixelsPerUnit)
    {
        var old = image;
        image = newImage;
        pixelsPerUnit = newPixelsPerUnit;
        if (!ReferenceEquals(old, newImage))
            old.Dispose();
    }

    public static Atlas fromBitmap(SKBitmap bitmap, float pixelsPerUnit = 1f) =>
        new(SKImage.FromBitmap(bitmap), pixelsPerUnit);
}
