using SkiaSharp;

namespace Plorv.Engine;

/// <summary>The pictures of a frame's partly faded figures, each drawn whole into a surface of its own before the
/// frame's first draw, then laid over the frame at whole pixels with the figure's look and opacity, as a layer opened
/// in the frame would be. On a software rasteriser a layer opened in the middle of the frame splits it: the driver
/// fills all that was drawn before the layer, then the layer, while the rest of the frame waits to be handed over; a
/// figure that fades in every frame (the hero's reflection) did that each frame. Drawn ahead and handed over at once,
/// the figure is filled while the frame is still being built. The surfaces are kept from frame to frame, grown as a
/// figure needs, for the canvas's graphics side.</summary>
sealed class FadeLayers : IDisposable
{
    /// <summary>Surfaces are made this many pixels larger than asked, in each direction, so that a figure that
    /// swings a little from frame to frame fits the one it had.</summary>
    const int slack = 64;

    readonly List<Kept> surfaces = [];
    readonly List<Entry> entries = [];
    GRRecordingContext? context;
    nint contextHandle;
    SKCanvas? target;

    /// <summary>How many figures this frame drew ahead.</summary>
    public int count => entries.Count;

    /// <summary>Starts a frame drawn into <paramref name="canvas"/>; surfaces of another graphics side are let go.</summary>
    public void begin(SKCanvas canvas)
    {
        entries.Clear();
        target = canvas;
        var now = canvas.Context;
        var handle = now?.Handle ?? 0;
        if (handle == contextHandle)
            return;
        Dispose();
        (context, contextHandle) = (now, handle);
    }

    /// <summary>A canvas over a clear surface for the figure, mapping its units to the pixels that
    /// <paramref name="toPixels"/> gives it in the frame, or null where nothing of <paramref name="bounds"/> shows
    /// within <paramref name="viewport"/>.</summary>
    public SKCanvas? open(SpriteRenderer figure, SKMatrix toPixels, SKRect bounds, SKRect viewport)
    {
        var reach = SKRectI.Ceiling(toPixels.MapRect(bounds), outwards: true);
        var shown = SKRectI.Intersect(reach, SKRectI.Round(viewport));
        if (shown.IsEmpty)
            return null;
        if (surfaceFor(entries.Count, shown.Width, shown.Height) is not { } kept)
            return null;
        entries.Add(new Entry(figure, kept.surface, shown, toPixels));
        var canvas = kept.canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Transparent);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(shown.Width, shown.Height));
        canvas.SetMatrix(SKMatrix.CreateTranslation(-shown.Left, -shown.Top).PreConcat(toPixels));
        return canvas;
    }

    /// <summary>Lays the figure's picture over the frame with its paint, where this frame drew it ahead for the
    /// canvas's present mapping; false where it did not, and the caller fades it through a layer instead.</summary>
    public bool lay(SpriteRenderer figure, SKCanvas canvas, SKPaint paint)
    {
        if (!ReferenceEquals(canvas, target))
            return false;
        var toPixels = canvas.TotalMatrix;
        foreach (var e in entries)
        {
            if (!ReferenceEquals(e.figure, figure) || !DrawMath.nearlyEqual(e.toPixels, toPixels))
                continue;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(e.shown.Left, e.shown.Top, e.shown.Width, e.shown.Height));
            e.surface.Draw(canvas, e.shown.Left, e.shown.Top, paint);
            canvas.Restore();
            return true;
        }
        return false;
    }

    /// <summary>Hands the figures' drawing to the graphics side and starts the driver on it at once, so that a
    /// software rasteriser fills them while the frame is still being built. Skia's flush alone leaves them queued in
    /// the driver, which then fills them only when the frame first samples one of their pictures, and waits there.</summary>
    public void submit()
    {
        if (entries.Count == 0 || context is not GRContext gpu)
            return;
        gpu.Flush();
        SceneRenderer.handOver?.Invoke();
    }

    /// <summary>The frame's <paramref name="index"/>th surface, made again larger where the one kept is too small.</summary>
    Kept? surfaceFor(int index, int width, int height)
    {
        if (index < surfaces.Count && surfaces[index] is var kept && kept.width >= width && kept.height >= height)
            return kept;
        var info = new SKImageInfo(
            DrawMath.offPowerOfTwo(width + slack),
            DrawMath.offPowerOfTwo(height + slack),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        var made = context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);
        if (made is null)
            return null;
        // The canvas is kept too: asking the surface for it makes a new handle each time.
        var fresh = new Kept(made, made.Canvas, info.Width, info.Height);
        if (index < surfaces.Count)
        {
            surfaces[index].surface.Dispose();
            surfaces[index] = fresh;
        }
        else
            surfaces.Add(fresh);
        return fresh;
    }

    public void Dispose()
    {
        foreach (var kept in surfaces)
            kept.surface.Dispose();
        surfaces.Clear();
        entries.Clear();
        (context, contextHandle) = (null, 0);
    }

    readonly record struct Kept(SKSurface surface, SKCanvas canvas, int width, int height);

    readonly record struct Entry(SpriteRenderer figure, SKSurface surface, SKRectI shown, SKMatrix toPixels);
}
