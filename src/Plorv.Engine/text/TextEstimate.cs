/*
 * Measures text with one shared font at size 100 and scales the result, so no font is made or
 * resized per call.
 */
using SkiaSharp;

namespace Plorv.Engine;

/// <summary>A cheap guess at a text's box: the advance of its longest line in Play Bold, and the lines' height.</summary>
public static class TextEstimate
{
    static SKFont? font;

    public static SKRect bounds(
        string text,
        float fontSize,
        float lineSpacing = 1f,
        AnchorPoint anchor = AnchorPoint.middleCenter
    )
    {
        font ??= new SKFont(Fonts.primary, 100f);
        var k = fontSize / font.Size;
        var m = font.Metrics;
        // Skia's ascent is negative, so subtracting it adds the height above the baseline.
        var lineHeight = (m.Descent - m.Ascent + m.Leading) * k * lineSpacing;
        var width = 0f;
        var lines = 1;
        var start = 0;
        // Runs one step past the end to measure the last line; empty text still counts as one
        // line.
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n')
                continue;
            width = MathF.Max(width, font.MeasureText(text.AsSpan(start, i - start)) * k);
            if (i < text.Length)
                lines++;
            start = i + 1;
        }
        var height = lines * lineHeight;
        var (ax, ay) = AnchorPoints.fraction(anchor);
        var left = -ax * width;
        var bottom = -ay * height;
        // With y up, the rectangle's Top field holds the lower edge.
        return new SKRect(left, bottom, left + width, bottom + height);
    }
}
