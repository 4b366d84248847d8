using SkiaSharp;
using Svg.Skia;

namespace Plorv.Engine;

/// <summary>Rasterises one part of a figure, cropped to the pixels it covers. A coarse pass finds roughly where the
/// part lies, so that a large view box costs little; the fine pass draws only that region.</summary>
internal static class PartRaster
{
    const float coarsePixelsPerUnit = 0.125f;

    /// <summary>Coarse pixels kept around what the coarse pass saw, for antialiased edges it missed.</summary>
    const int coarseMargin = 2;

    /// <summary>The part's pixels and the area they cover in SVG units; null for a part that draws nothing.</summary>
    public static (SKBitmap pixels, SKRect area)? draw(SvgFigure figure, SvgFigure.Part part, float pixelsPerUnit)
    {
        using var svg = new SKSvg();
        var picture =
            svg.FromSvg(figure.documentFor(part))
            ?? throw new InvalidDataException($"{figure.source}: part \"{part.name}\" could not be read");
        var box = figure.viewBox;
        var coarseScale = MathF.Min(coarsePixelsPerUnit, pixelsPerUnit);
        if (rough(picture, box, coarseScale) is not { } region)
            return null;
        using var fine = render(picture, box, region, pixelsPerUnit);
        if (covered(fine) is not { } crop)
            return null;
        var pixels = new SKBitmap(crop.Width, crop.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Pixels.copy(fine, crop, pixels, 0, 0);
        var area = new SKRect(
            region.Left + crop.Left / pixelsPerUnit,
            region.Top + crop.Top / pixelsPerUnit,
            region.Left + crop.Right / pixelsPerUnit,
            region.Top + crop.Bottom / pixelsPerUnit
        );
        return (pixels, area);
    }

    /// <summary>The region of the view box, in SVG units, that holds the part's pixels.</summary>
    static SKRect? rough(SKPicture picture, SKRect box, float scale)
    {
        using var coarse = render(picture, box, box, scale);
        if (covered(coarse) is not { } c)
            return null;
        var region = new SKRect(
            box.Left + (c.Left - coarseMargin) / scale,
            box.Top + (c.Top - coarseMargin) / scale,
            box.Left + (c.Right + coarseMargin) / scale,
            box.Top + (c.Bottom + coarseMargin) / scale
        );
        region.Intersect(box);
        return region;
    }

    /// <summary>Draws the part's picture over a region of SVG space at a scale, pixel (0, 0) at the region's corner.
    /// The picture's units are SVG units offset by the view box's corner.</summary>
    static SKBitmap render(SKPicture picture, SKRect box, SKRect region, float scale)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(region.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(region.Height * scale));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(-(region.Left - box.Left), -(region.Top - box.Top));
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>The smallest pixel rectangle holding every pixel with any coverage.</summary>
    static SKRectI? covered(SKBitmap bitmap)
    {
        var span = bitmap.GetPixelSpan();
        int width = bitmap.Width,
            height = bitmap.Height,
            stride = bitmap.RowBytes;
        int left = width,
            top = height,
            right = -1,
            bottom = -1;
        for (var y = 0; y < height; y++)
        {
            var row = span.Slice(y * stride, width * 4);
            for (var x = 0; x < width; x++)
            {
                if (row[x * 4 + 3] == 0)
                    continue;
                if (x < left)
                    left = x;
                if (x > right)
                    right = x;
                if (y < top)
                    top = y;
                bottom = y;
            }
        }
        return right < 0 ? null : new SKRectI(left, top, right + 1, bottom + 1);
    }
}
