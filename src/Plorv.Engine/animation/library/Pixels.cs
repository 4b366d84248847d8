/*
 * Copies a rectangle of pixels between bitmaps row by row, stepping through each by its own
 * RowBytes since their row lengths can differ; both need four bytes a pixel and room for the
 * region.
 */
using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Copies between 32-bit bitmaps of one format, byte for byte.</summary>
internal static class Pixels
{
    public static void copy(SKBitmap from, SKRectI region, SKBitmap to, int x, int y)
    {
        using var source = from.PeekPixels();
        using var target = to.PeekPixels();
        var s = source.GetPixelSpan<byte>();
        var t = target.GetPixelSpan<byte>();
        var rowBytes = region.Width * 4;
        for (var row = 0; row < region.Height; row++)
            s.Slice((region.Top + row) * source.RowBytes + region.Left * 4, rowBytes)
                .CopyTo(t.Slice((y + row) * target.RowBytes + x * 4, rowBytes));
    }
}
