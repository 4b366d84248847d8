using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Packs pictures into one atlas in shelves, tallest first, with a gap between them so that filtering never
/// bleeds a neighbour in.</summary>
internal static class AtlasPacker
{
    const int gap = 2;
    const int minimumWidth = 256;
    const int maximumWidth = 4096;

    /// <summary>Places each picture; returns the atlas and each picture's pixel rectangle, in the given order.</summary>
    public static (SKImage atlas, SKRectI[] places) pack(IReadOnlyList<SKBitmap> pictures)
    {
        var width = atlasWidth(pictures);
        var places = new SKRectI[pictures.Count];
        var order = Enumerable.Range(0, pictures.Count).OrderByDescending(i => pictures[i].Height).ToArray();
        int x = gap,
            y = gap,
            shelf = 0;
        foreach (var i in order)
        {
            var p = pictures[i];
            if (x + p.Width + gap > width)
            {
                x = gap;
                y += shelf + gap;
                shelf = 0;
            }
            places[i] = SKRectI.Create(x, y, p.Width, p.Height);
            x += p.Width + gap;
            shelf = Math.Max(shelf, p.Height);
        }
        var height = Math.Max(1, y + shelf + gap);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        for (var i = 0; i < pictures.Count; i++)
            Pixels.copy(
                pictures[i],
                SKRectI.Create(pictures[i].Width, pictures[i].Height),
                bitmap,
                places[i].Left,
                places[i].Top
            );
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), places);
    }

    /// <summary>Wide enough for the widest picture and for a roughly square atlas.</summary>
    static int atlasWidth(IReadOnlyList<SKBitmap> pictures)
    {
        long area = 0;
        var widest = 0;
        foreach (var p in pictures)
        {
            area += (long)(p.Width + gap) * (p.Height + gap);
            widest = Math.Max(widest, p.Width + 2 * gap);
        }
        var side = (int)Math.Ceiling(Math.Sqrt(area) * 1.1);
        return Math.Clamp(Math.Max(side, widest), minimumWidth, Math.Max(maximumWidth, widest));
    }
}
