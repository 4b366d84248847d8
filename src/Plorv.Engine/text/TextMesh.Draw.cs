using SkiaSharp;

namespace Plorv.Engine;

public sealed partial class TextMesh
{
    SKPaint? fillPaint;
    SKPaint? strokePaint;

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
