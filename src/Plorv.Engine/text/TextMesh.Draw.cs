using SkiaSharp;

namespace Plorv.Engine;

public sealed partial class TextMesh
{
    SKPaint? fillPaint;
    SKPaint? strokePaint;

    /// <summary>The layout, and the on-screen scale and turn, that the text last showed in.</summary>
    TextLayout? shownLayout;
    (float, float, float, float) shownLinear;

    /// <summary>Whether a frame drawing the text through <paramref name="toPixels"/> needs glyphs it has not shown in
    /// before: its words laid out anew, or shown at another size or turn. Notes that it now has.</summary>
    internal bool showsInNewGlyphs(SKMatrix toPixels)
    {
        var layout = laidOut;
        var linear = (toPixels.ScaleX, toPixels.SkewX, toPixels.SkewY, toPixels.ScaleY);
        if (ReferenceEquals(layout, shownLayout) && linear == shownLinear)
            return false;
        (shownLayout, shownLinear) = (layout, linear);
        return true;
    }

    protected internal override void draw(SKCanvas canvas, in DrawPass pass)
    {
        if (laidOut.blob is not { } blob || color.a <= 0f && (outlineWidth <= 0f || outlineColor.a <= 0f))
            return;
        // Glyphs are y down.
        canvas.Scale(1f, -1f);
        if (outlineWidth > 0f && outlineColor.a > 0f)
        {
            strokePaint ??= new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeJoin = SKStrokeJoin.Round,
            };
            // Half the stroke lies under the fill.
            strokePaint.StrokeWidth = outlineWidth * 2f;
            strokePaint.Color = DrawMath.toSk(outlineColor);
            canvas.DrawText(blob, 0, 0, strokePaint);
        }
        fillPaint ??= new SKPaint { IsAntialias = true };
        fillPaint.Color = DrawMath.toSk(color);
        canvas.DrawText(blob, 0, 0, fillPaint);
        canvas.Scale(1f, -1f);
    }

    /// <summary>A quick estimate of the box a string would take in this text's style (no wrapping or fallback glyphs
    /// measured apart), in the object's units, y up, scale not included.</summary>
    public SKRect estimateBounds(string s) => TextEstimate.bounds(s, _fontSize, _lineSpacing, _anchor);

    void releasePaints()
    {
        fillPaint?.Dispose();
        strokePaint?.Dispose();
        fillPaint = null;
        strokePaint = null;
    }
}
