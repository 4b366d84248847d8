using SkiaSharp;

namespace Plorv.Engine;

public partial class SpriteRenderer
{
    SKPaint? paint;
    SKPaint? layerContentPaint;
    SKColorFilter? filter;
    SpriteLook filterLook = new(Color4.white, TintMode.multiply, 0, 1, 1, 0);
    SKPath? wipePath;
    AtlasSprite? wipeSource;
    SKImage? wipeTile;
    SKShader? wipeShader;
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

    /// <summary>Plain and opaque, for drawing inside a layer that carries the look.</summary>
    SKPaint opaquePaint(bool antialias)
    {
        layerContentPaint ??= new SKPaint();
        layerContentPaint.IsAntialias = antialias;
        return layerContentPaint;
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
        using var pie = builder.Detach();
        builder.AddRect(b, SKPathDirection.Clockwise);
        using var box = builder.Detach();
        wipePath?.Dispose();
        // Kept within the bounds, so the picture's edge pixels can be stretched without showing past them.
        wipePath = pie.Op(box, SKPathOp.Intersect) ?? new SKPath(pie);
        return wipePath;
    }

    /// <summary>Fills the shown sector with the picture itself: a clip by a curved path is slow on the GPU, a filled
    /// path is not. False when the region cannot be cut out, and the caller clips instead.</summary>
    bool drawWiped(SKCanvas canvas, AtlasSprite sprite, SKPaint p)
    {
        if (!ReferenceEquals(sprite, wipeSource))
        {
            releaseWipeShader();
            wipeSource = sprite;
            var s = sprite.source;
            var region = new SKRectI(
                (int)s.Left,
                (int)s.Top,
                (int)MathF.Ceiling(s.Right),
                (int)MathF.Ceiling(s.Bottom)
            );
            wipeTile = region.Width > 0 && region.Height > 0 ? sprite.pixels.cut(canvas, region) : null;
            if (wipeTile is not null)
            {
                var b = sprite.bounds;
                // Tile pixels (y down) onto the sprite's bounds (y up).
                var toBounds = new SKMatrix(
                    b.Width / region.Width,
                    0,
                    b.Left,
                    0,
                    -b.Height / region.Height,
                    b.Bottom,
                    0,
                    0,
                    1
                );
                wipeShader = wipeTile.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, wipeSampling, toBounds);
            }
        }
        if (wipeShader is null)
            return false;
        p.Shader = wipeShader;
        p.IsAntialias = true;
        canvas.DrawPath(cutoffPath(sprite.bounds), p);
        p.Shader = null;
        return true;
    }

    static readonly SKSamplingOptions wipeSampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    void releaseWipeShader()
    {
        wipeShader?.Dispose();
        wipeTile?.Dispose();
        wipeShader = null;
        wipeTile = null;
        wipeSource = null;
    }

    void releasePaint()
    {
        releaseWipeShader();
        paint?.Dispose();
        layerContentPaint?.Dispose();
        layerContentPaint = null;
        filter?.Dispose();
        wipePath?.Dispose();
        paint = null;
        filter = null;
        wipePath = null;
        filterLook = new(Color4.white, TintMode.multiply, 0, 1, 1, 0);
    }
}
