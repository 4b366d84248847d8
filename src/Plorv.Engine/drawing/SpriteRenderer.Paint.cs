using SkiaSharp;

namespace Plorv.Engine;

public partial class SpriteRenderer
{
    SKPaint? paint;
    SKColorFilter? filter;
    SpriteLook filterLook = new(Color4.white, TintMode.multiply, 0, 1, 1, 0);
    SKPath? wipePath;
    float wipeCutoff = float.NaN;
    SKRect wipeBounds;

    /// <summary>The cached paint, its colour filter rebuilt only when the look changes.</summary>
    SKPaint preparePaint(float opacity)
    {
        paint ??= new SKPaint { IsAntialias = true };
        var now = look;
        if (now != filterLook)
        {
            filterLook = now;
            var old = filter;
            filter = now.createFilter();
            paint.ColorFilter = filter;
            old?.Dispose();
        }
        paint.Color = new SKColor(255, 255, 255, DrawMath.channel(opacity));
        return paint;
    }

    /// <summary>The shown sector, rebuilt only when the cutoff or the bounds change.</summary>
    SKPath cutoffPath(SKRect b)
    {
        if (wipePath is not null && wipeCutoff == cutoff && wipeBounds == b)
            return wipePath;
        wipeCutoff = cutoff;
        wipeBounds = b;
        var r = MathF.Sqrt(b.Width * b.Width + b.Height * b.Height) * 0.5f;
        var oval = new SKRect(b.MidX - r, b.MidY - r, b.MidX + r, b.MidY + r);
        using var builder = new SKPathBuilder();
        builder.MoveTo(b.MidX, b.MidY);
        // y is up here, so a negative sweep turns clockwise as seen.
        builder.ArcTo(oval, 90f, -360f * Mathx.clamp01(cutoff), false);
        builder.Close();
        wipePath?.Dispose();
        wipePath = builder.Detach();
        return wipePath;
    }

    void releasePaint()
    {
        paint?.Dispose();
        filter?.Dispose();
        wipePath?.Dispose();
        paint = null;
        filter = null;
        wipePath = null;
        filterLook = new(Color4.white, TintMode.multiply, 0, 1, 1, 0);
    }
}
