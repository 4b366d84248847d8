using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Draws every camera's view of the live scene into a canvas of any pixel size: a centred 16:9 view with black
/// bars, world cameras first and interface cameras on top, then the debug panels. The window and the shots both call it.</summary>
public static partial class SceneRenderer
{
    /// <summary>The width of the view in world units at zoom 1.</summary>
    public const float viewWidth = 2560f;

    static readonly Comparison<Renderer> byDrawOrder = compareDrawOrder;
    static readonly Comparison<Camera> byCameraOrder = compareCameraOrder;
    static readonly List<Camera> cameraScratch = [];
    static readonly SKPaint fillPaint = new() { IsAntialias = false };

    /// <summary>Per thread, since the tests' worlds may draw at once.</summary>
    [ThreadStatic]
    static OpaqueCover? threadCovers;

    /// <summary>The largest centred 16:9 rectangle of the output, in pixels.</summary>
    public static SKRect viewport(int pixelWidth, int pixelHeight)
    {
        float w = pixelWidth,
            h = pixelHeight;
        if (w <= 0 || h <= 0)
            return SKRect.Empty;
        if (w / h > Camera.aspect)
        {
            var vw = h * Camera.aspect;
            var left = MathF.Round((w - vw) * 0.5f);
            return new SKRect(left, 0, left + MathF.Round(vw), h);
        }
        var vh = w / Camera.aspect;
        var top = MathF.Round((h - vh) * 0.5f);
        return new SKRect(0, top, w, top + MathF.Round(vh));
    }

    /// <summary>Output pixels per world unit at zoom 1: the density at which art should be rasterised for this output.</summary>
    public static float pixelsPerUnit(int pixelWidth, int pixelHeight) =>
        viewport(pixelWidth, pixelHeight).Width / viewWidth;

    /// <summary>Starts the graphics driver on what a GPU canvas has drawn so far, where it would otherwise hold it
    /// until the frame is presented; set by the window.</summary>
    public static Action? handOver;

    /// <summary>How many renderers the last frame drew, for measuring against a bare loop of as many quads.</summary>
    public static int drawnLastFrame { get; private set; }

    /// <summary>The output pixels those renderers' bounds covered in the last frame, overlaps counted again: the
    /// size a bare loop's quads need to be like the game's.</summary>
    public static double coveredLastFrame { get; private set; }

    /// <summary>Draws the frame. On a GPU canvas the first calls also warm up every kind of paint (see
    /// <see cref="warmUp"/>), and from the second on, the first after a scene load uploads the scene's art.</summary>
    public static void draw(World world, SKCanvas canvas, int pixelWidth, int pixelHeight, ImmediateGui? gui = null)
    {
        // Not in the first picture, which must show at once: its art goes up as it is drawn.
        if (canvas.Context is { } gpu && !warmingUp && !warmUpOnce(canvas, gpu.Handle, world.scenes.active))
            prepareSceneArt(canvas, world.scenes.active);
        drawnLastFrame = 0;
        coveredLastFrame = 0;
        canvas.Save();
        canvas.ResetMatrix();
        var vp = viewport(pixelWidth, pixelHeight);
        if (vp.IsEmpty)
            canvas.Clear(SKColors.Black);
        else
        {
            var registry = world.drawing;
            sortCameras(registry);
            bucket(registry, world.clock.physicsAlpha);
            foreach (var mask in registry.masks)
                mask.frameCamera = mask.camera;
            var fades = drawFadesAhead(registry, canvas, vp);
            drawTextsAhead(canvas, vp);
            canvas.Clear(SKColors.Black);
            var covers = gatherCovers(registry, vp);
            foreach (var camera in cameraScratch)
                drawView(registry, camera, canvas, vp, fades, covers);
        }
        canvas.ResetMatrix();
        if (gui is not null)
            GuiPainter.draw(gui, canvas);
        canvas.Restore();
    }

    static void sortCameras(DrawRegistry registry)
    {
        cameraScratch.Clear();
        foreach (var c in registry.cameras)
        {
            c.drawList.Clear();
            cameraScratch.Add(c);
        }
        cameraScratch.Sort(byCameraOrder);
    }

    /// <summary>Gives each live renderer to its camera, with its interpolated pose for this frame.</summary>
    static void bucket(DrawRegistry registry, float interpolation)
    {
        foreach (var r in registry.renderers)
        {
            r.refreshAncestry(registry);
            if (r.ownerCamera is not { } camera || r.flatLayer is not null)
                continue;
            var m = r.entity.localToWorld;
            var model = DrawMath.planar(m);
            var z = m.M43;
            if (r.interpolatedAncestor is { } mover)
            {
                var delta = mover.drawPosition(interpolation) - mover.position;
                model.TransX += delta.X;
                model.TransY += delta.Y;
                z += delta.Z;
            }
            r.frameModel = model;
            r.frameZ = z;
            camera.drawList.Add(r);
        }
    }

    static void drawView(
        DrawRegistry registry,
        Camera camera,
        SKCanvas canvas,
        SKRect vp,
        FadeLayers fades,
        OpaqueCover covers
    )
    {
        canvas.Save();
        canvas.ClipRect(vp);
        var pass = passOf(camera, vp, covers, fades);
        var visible = camera.visibleRect;
        var list = camera.drawList;
        var first = drawBackdrop(registry, camera, canvas, in pass, visible, vp);
        for (var i = first; i < list.Count; i++)
            drawChecked(registry, list[i], canvas, in pass, visible, vp);
        canvas.Restore();
    }

    static void fillBackground(Camera camera, SKCanvas canvas, SKRect vp)
    {
        if (camera.background is not { } bg)
            return;
        fillPaint.Color = DrawMath.toSk(bg);
        canvas.DrawRect(vp, fillPaint);
    }

    static DrawPass passOf(Camera camera, SKRect vp, OpaqueCover? covers = null, FadeLayers? fades = null) =>
        new(camera.viewMatrix(vp), vp.Width / (2f * camera.halfWidth), camera, covers, fades);

    /// <summary>Sorts each camera's list and walks the views from the last drawn to the first, each from near to far,
    /// noting for each renderer how many covers lie after it, then adding its own: only a renderer drawn in full,
    /// unclipped and unmasked, covers anything. A camera drawn later paints over the earlier ones, so what it covers
    /// is left out of theirs too: the end screens' tablet hides the arena behind it.</summary>
    static OpaqueCover gatherCovers(DrawRegistry registry, SKRect viewport)
    {
        var covers = threadCovers ??= new OpaqueCover();
        covers.clear(viewport);
        for (var c = cameraScratch.Count - 1; c >= 0; c--)
        {
            var camera = cameraScratch[c];
            camera.drawList.Sort(byDrawOrder);
            gatherCovers(registry, camera.drawList, passOf(camera, viewport, covers), camera.visibleRect);
        }
        return covers;
    }

    static void gatherCovers(DrawRegistry registry, List<Renderer> list, in DrawPass pass, SKRect visible)
    {
        var covers = pass.covers!;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var r = list[i];
            r.frameCovers = covers.count;
            if (
                r is SpriteRenderer sprite
                && !r.drawFailed
                && !r.showsNothing
                && r.clipArea is null
                && overlaps(DrawMath.transformBounds(r.localBounds, r.frameModel), visible)
                && !masked(registry, r, pass.camera)
            )
                sprite.addCovers(covers, pass.view.PreConcat(r.frameModel));
        }
    }

    static bool masked(DrawRegistry registry, Renderer r, Camera camera)
    {
        foreach (var mask in registry.masks)
            if (mask.hides(r.sortingOrder) && ReferenceEquals(mask.frameCamera, camera))
                return true;
        return false;
    }

    /// <summary>A renderer that throws is logged once and skipped; the canvas is left as it was found.</summary>
    static void drawChecked(
        DrawRegistry registry,
        Renderer r,
        SKCanvas canvas,
        in DrawPass pass,
        SKRect visible,
        SKRect viewport
    )
    {
        if (r.showsNothing)
            return;
        var depth = canvas.SaveCount;
        try
        {
            var reach = r.drawsInWorldSpace ? r.bounds : DrawMath.transformBounds(r.localBounds, r.frameModel);
            if (overlaps(reach, visible))
            {
                drawOne(registry, r, canvas, in pass);
                if (drawsApart)
                    (canvas.Context as GRContext)?.Flush();
                drawnLastFrame++;
                coveredLastFrame += coveredPixels(reach, pass.view, viewport);
            }
        }
        catch (Exception ex)
        {
            if (!r.drawFailed)
                Log.exception(ex, $"draw of {r.GetType().Name} on {r.entity.path}");
            r.drawFailed = true;
        }
        canvas.RestoreToCount(depth);
    }

    static void drawOne(DrawRegistry registry, Renderer r, SKCanvas canvas, in DrawPass pass)
    {
        if (r.clipArea is { } area)
        {
            canvas.Save();
            canvas.SetMatrix(pass.view.PreConcat(DrawMath.planar(area.entity.localToWorld)));
            canvas.ClipRect(area.localRect, antialias: true);
        }
        foreach (var mask in registry.masks)
        {
            if (!mask.hides(r.sortingOrder) || !ReferenceEquals(mask.frameCamera, pass.camera))
                continue;
            canvas.Save();
            canvas.SetMatrix(pass.view.PreConcat(DrawMath.planar(mask.entity.localToWorld)));
            canvas.ClipRect(mask.localRect, SKClipOperation.Difference, antialias: true);
        }
        canvas.SetMatrix(r.drawsInWorldSpace ? pass.view : pass.view.PreConcat(r.frameModel));
        r.draw(canvas, pass);
    }

    static float coveredPixels(SKRect reach, SKMatrix view, SKRect viewport)
    {
        var shown = DrawMath.transformBounds(reach, view);
        var w = MathF.Min(shown.Right, viewport.Right) - MathF.Max(shown.Left, viewport.Left);
        var h = MathF.Min(shown.Bottom, viewport.Bottom) - MathF.Max(shown.Top, viewport.Top);
        return w > 0f && h > 0f ? w * h : 0f;
    }

    static bool overlaps(SKRect a, SKRect b) =>
        a.Left <= b.Right && a.Right >= b.Left && a.Top <= b.Bottom && a.Bottom >= b.Top;

    static int compareDrawOrder(Renderer a, Renderer b)
    {
        if (a.sortingOrder != b.sortingOrder)
            return a.sortingOrder.CompareTo(b.sortingOrder);
        // Far first: larger z is further away.
        if (a.frameZ != b.frameZ)
            return b.frameZ.CompareTo(a.frameZ);
        return a.sequence.CompareTo(b.sequence);
    }

    static int compareCameraOrder(Camera a, Camera b)
    {
        if (a.role != b.role)
            return a.role.CompareTo(b.role);
        if (a.depth != b.depth)
            return a.depth.CompareTo(b.depth);
        return a.sequence.CompareTo(b.sequence);
    }
}
