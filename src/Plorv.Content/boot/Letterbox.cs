using SkiaSharp;

namespace Plorv.Content;

/// <summary>The 16:9 picture inside a drawable of any shape, centred, with bars on the long sides.</summary>
public static class Letterbox
{
    public const int aspectWidth = 16;
    public const int aspectHeight = 9;

    /// <summary>The largest 16:9 rectangle of whole pixels that fits, centred.</summary>
    public static SKRectI fit(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return SKRectI.Empty;
        var width = pixelWidth;
        var height = (int)Math.Round((double)pixelWidth * aspectHeight / aspectWidth);
        if (height > pixelHeight)
        {
            height = pixelHeight;
            width = (int)Math.Round((double)pixelHeight * aspectWidth / aspectHeight);
        }
        var left = (pixelWidth - width) / 2;
        var top = (pixelHeight - height) / 2;
        return new SKRectI(left, top, left + width, top + height);
    }
}
