using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Draws everything in its object's tree as one picture, rasterised once at the output's density: scenery
/// that moves together then costs a single draw. Call <see cref="refresh"/> after changing what lies inside; a
/// change of output size redraws it by itself. Effects that live in world space (particles, trails, world lines)
/// are not flattened and draw as usual.</summary>
public sealed class FlatLayer : Renderer
{
    /// <summary>The picture's longest side in pixels, at most; a larger layer is drawn a little softer.</summary>
    public const int maxPixels = 4096;

    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly List<Renderer> members = [];
    SKImage? picture;
    SKRect area;
    float pictureDensity;
    bool collected;
    bool stale = true;

    /// <summary>Gather and redraw what lies inside before it is next shown.</summary>
    public void refresh()
    {
        stale = true;
        collected = false;
    }

    public override SKRect localBounds
    {
        get
        {
            if (!collected)
                collect();
            return area;
        }
    }

    protected internal override void onEnable()
    {
        base.onEnable();
        world.drawing.clipAreasChanged();
        refresh();
    }

    protected internal override void onDisable()
    {
        base.onDisable();
        entityOrNull?.world?.drawing.clipAreasChanged();
    }

    /// <summary>Gathers the renderers below that this layer draws, in draw order, and the area they cover in this
    /// object's units. A layer further down draws its own part, as one member.</summary>
    void collect()
    {
        collected = true;
        members.Clear();
        foreach (var r in entity.getAllInChildren<Renderer>())
            if (
                !ReferenceEquals(r, this)
                && r.isActiveAndEnabled
                && !r.drawsInWorldSpace
                && ReferenceEquals(layerAbove(r), this)
            )
                members.Add(r);
        var toLocal = entity.worldToLocal;
        area = SKRect.Empty;
        foreach (var r in members)
        {
            var relative = r.entity.localToWorld * toLocal;
            r.frameModel = DrawMath.planar(relative);
            r.frameZ = relative.M43;
            var b = DrawMath.transformBounds(r.localBounds, r.frameModel);
            area = area.IsEmpty ? b : SKRect.Union(area, b);
        }
        members.Sort(
            static (a, b) =>
                a.sortingOrder != b.sortingOrder ? a.sortingOrder.CompareTo(b.sortingOrder)
                : a.frameZ != b.frameZ ? b.frameZ.CompareTo(a.frameZ)
                : a.sequence.CompareTo(b.sequence)
        );
    }

    static FlatLayer? layerAbove(Renderer r)
    {
        for (var p = r.entity; p is not null; p = p.parent)
            if (p.get<FlatLayer>() is { isActiveAndEnabled: true } layer && !ReferenceEquals(layer, r))
                return layer;
        return null;
    }

    protected internal override void draw(SKCanvas canvas, in DrawPass pass)
    {
        var m = canvas.TotalMatrix;
        var density = MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
        if (stale || picture is null || MathF.Abs(density - pictureDensity) > pictureDensity * 0.05f)
            flatten(density, pass);
        if (picture is null)
            return;
        var b = area;
        canvas.Scale(1f, -1f);
        canvas.DrawImage(picture, new SKRect(b.Left, -b.Bottom, b.Right, -b.Top), sampling);
        canvas.Scale(1f, -1f);
    }

    void flatten(float density, in DrawPass pass)
    {
        stale = false;
        picture?.Dispose();
        picture = null;
        if (!collected)
            collect();
        pictureDensity = density;
        if (area.IsEmpty || density <= 0f)
            return;
        var k = MathF.Min(density, maxPixels / MathF.Max(area.Width, area.Height));
        var w = Math.Max(1, (int)MathF.Ceiling(area.Width * k));
        var h = Math.Max(1, (int)MathF.Ceiling(area.Height * k));
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
            return;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // This object's units (y up) to the picture's pixels.
        var view = new SKMatrix(
            w / area.Width,
            0,
            -area.Left * w / area.Width,
            0,
            -h / area.Height,
            area.Bottom * h / area.Height,
            0,
            0,
            1
        );
        var inner = new DrawPass(view, k, pass.camera);
        foreach (var r in members)
        {
            canvas.Save();
            canvas.SetMatrix(view.PreConcat(r.frameModel));
            r.draw(canvas, inner);
            canvas.Restore();
        }
        picture = surface.Snapshot();
    }

    protected internal override void onDestroy()
    {
        picture?.Dispose();
        picture = null;
    }
}
