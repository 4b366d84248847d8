using SkiaSharp;

namespace Plorv.Engine;

/// <summary>A camera's background and the still pictures at the far end of its draw list (the back of the hall, its
/// wash, its far detail), kept as one picture of the view while they stand exactly as they did the frame before: a
/// frame then copies it at whole pixels instead of filtering and blending each layer again. The picture is made on
/// the second frame that finds them still, so a moving or shaking view costs nothing extra.</summary>
sealed class Backdrop : IDisposable
{
    /// <summary>Copying the whole view pays only where the layers it replaces fill it this many times over.</summary>
    const double leastScreens = 1.5;

    readonly List<Layer> last = [];
    readonly List<Layer> now = [];
    SKMatrix lastView;
    SKRect lastViewport;
    Color4? lastBackground;
    SKSurface? surface;
    SKImage? picture;
    SKSizeI surfaceSize;
    nint context;

    /// <summary>How many renderers at the start of the list the picture shows this frame: 0 where they moved or
    /// changed since the last frame, or are too few to be worth it.</summary>
    /// <param name="candidates">How many at the start of the list draw in full, unclipped and unmasked.</param>
    public int still(List<Renderer> list, int candidates, Camera camera, SKMatrix view, SKRect viewport)
    {
        now.Clear();
        var covered = 0.0;
        for (var i = 0; i < candidates; i++)
        {
            if (list[i] is not SpriteRenderer { graphic: AtlasSprite } sprite)
                break;
            now.Add(new Layer(sprite));
            covered += coveredPixels(DrawMath.transformBounds(sprite.localBounds, sprite.frameModel), view, viewport);
        }
        var same = view == lastView && viewport == lastViewport && camera.background == lastBackground && sameLayers();
        (lastView, lastViewport, lastBackground) = (view, viewport, camera.background);
        last.Clear();
        last.AddRange(now);
        if (!same || covered < leastScreens * viewport.Width * viewport.Height)
        {
            dropPicture();
            return 0;
        }
        return now.Count;
    }

    bool sameLayers()
    {
        if (now.Count != last.Count)
            return false;
        for (var i = 0; i < now.Count; i++)
            if (now[i] != last[i])
                return false;
        return true;
    }

    static double coveredPixels(SKRect bounds, SKMatrix view, SKRect viewport)
    {
        var shown = SKRect.Intersect(DrawMath.transformBounds(bounds, view), viewport);
        return shown.IsEmpty ? 0 : shown.Width * shown.Height;
    }

    /// <summary>The picture made for this canvas's context, if any.</summary>
    public SKImage? pictureFor(SKCanvas canvas) =>
        picture is not null && (canvas.Context?.Handle ?? 0) == context ? picture : null;

    /// <summary>A clear canvas of the viewport's size on the same side (GPU or raster) as <paramref name="canvas"/>,
    /// to paint the picture in; null where none can be made.</summary>
    public SKCanvas? begin(SKCanvas canvas, SKRect viewport)
    {
        // The picture is let go first, so that painting the surface again copies nothing.
        dropPicture();
        var gpu = canvas.Context;
        var info = new SKImageInfo(
            DrawMath.offPowerOfTwo((int)viewport.Width),
            DrawMath.offPowerOfTwo((int)viewport.Height),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        if (surface is null || (gpu?.Handle ?? 0) != context || surfaceSize != info.Size)
        {
            release();
            surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, false, info);
            if (surface is null)
                return null;
            context = gpu?.Handle ?? 0;
            surfaceSize = info.Size;
        }
        surface.Canvas.Clear(SKColors.Transparent);
        return surface.Canvas;
    }

    public SKImage finish() => picture = surface!.Snapshot();

    void dropPicture()
    {
        picture?.Dispose();
        picture = null;
    }

    void release()
    {
        dropPicture();
        surface?.Dispose();
        surface = null;
    }

    public void Dispose() => release();

    /// <summary>Everything a plain sprite's drawing depends on.</summary>
    readonly record struct Layer(
        SpriteRenderer renderer,
        SpriteGraphic? graphic,
        SKMatrix model,
        SpriteLook look,
        float alpha,
        float cutoff,
        Vector2 scroll,
        Vector3 scale
    )
    {
        public Layer(SpriteRenderer r)
            : this(r, r.graphic, r.frameModel, r.look, r.alpha, r.cutoff, r.textureScroll, r.scale) { }
    }
}
