using SkiaSharp;

namespace Plorv.Engine;

/// <summary>A cut-out figure in one pose: every part of a library, placed by its own pose and by its parents' (a
/// hand follows its forearm), drawn in the SVG's order. Shown by a sprite renderer, the whole figure takes one tint.</summary>
public sealed class CutoutPose : SpriteGraphic
{
    SpriteLibrary _library;
    PartPose[] poses;
    SKMatrix[] placed;
    bool dirty = true;

    /// <summary>Whether every part is placed, hidden ones too; drawing and measuring place only the shown parts and
    /// the parts they hang from.</summary>
    bool allPlaced;
    bool? overlapping;
    SKRect _bounds;

    /// <summary>The clip and time shown last, not yet applied: a figure is posed when something first reads it, so
    /// one that nothing draws or measures in a frame costs nothing.</summary>
    CutoutClip? pendingClip;
    float pendingTime;

    public CutoutPose(SpriteLibrary library)
    {
        _library = library;
        poses = new PartPose[library.parts.Count];
        placed = new SKMatrix[library.parts.Count];
        reset();
    }

    /// <summary>The figure posed; swapping it (a recolour, another figure) puts every part at rest.</summary>
    public SpriteLibrary library
    {
        get => _library;
        set
        {
            if (ReferenceEquals(_library, value))
                return;
            _library = value;
            poses = new PartPose[value.parts.Count];
            placed = new SKMatrix[value.parts.Count];
            reset();
        }
    }

    /// <summary>Puts every part back where the SVG draws it.</summary>
    public void reset()
    {
        pendingClip = null;
        var parts = _library.partArray;
        for (var i = 0; i < poses.Length; i++)
            poses[i] = PartPose.rest(parts[i].visibleAtRest);
        dirty = true;
    }

    /// <summary>Rests the figure, then poses it as a clip stands at a time in seconds.</summary>
    public void show(CutoutClip clip, float time)
    {
        pendingClip = clip;
        pendingTime = time;
        dirty = true;
    }

    /// <summary>Applies the clip shown last, if it has not been.</summary>
    void settle()
    {
        if (pendingClip is not { } clip)
            return;
        reset();
        clip.apply(this, pendingTime);
    }

    public PartPose this[string partName]
    {
        get
        {
            settle();
            return poses[_library.part(partName).index];
        }
        set
        {
            settle();
            poses[_library.part(partName).index] = value;
            dirty = true;
        }
    }

    internal ref PartPose poseOf(int index)
    {
        settle();
        dirty = true;
        return ref poses[index];
    }

    /// <summary>Where a point given in a part's own SVG space ends up, in world units (y up) about the figure's
    /// origin: a muzzle at the tip of a posed arm.</summary>
    public Vector2 placeOf(string partName, Vector2 svgPoint)
    {
        refresh();
        if (!allPlaced)
            placeAll();
        var p = DrawMath.mapPoint(placed[_library.part(partName).index], svgPoint.X, svgPoint.Y);
        return new Vector2(p.X, -p.Y);
    }

    /// <summary>A pose a clip has left untouched is looked up in its figure's known poses rather than posed: what
    /// only measures a figure (a shadow's width) leaves it unposed for whatever draws it.</summary>
    public override SKRect bounds
    {
        get
        {
            if (pendingClip is not { } clip)
            {
                refresh();
                return _bounds;
            }
            var known = _library.poseBounds;
            var time = pendingTime;
            if (known.tryGet(clip, time, out var b))
                return b;
            refresh();
            known.add(clip, time, _bounds);
            return _bounds;
        }
    }

    /// <summary>A figure whose shown parts lie apart (a lone scorch mark, a shadow of one part) fades part by part.</summary>
    internal override bool fadesAsDrawn
    {
        get
        {
            refresh();
            return !(overlapping ??= anyPartsOverlap());
        }
    }

    /// <summary>Edge pixels of parts that only touch are shared too, so a small margin counts as overlap.</summary>
    bool anyPartsOverlap()
    {
        const float margin = 2f;
        var parts = _library.parts;
        for (var i = 0; i < parts.Count; i++)
        {
            if (!shows(i))
                continue;
            var a = DrawMath.transformBounds(parts[i].area, placed[i]);
            a.Inflate(margin, margin);
            for (var j = i + 1; j < parts.Count; j++)
                if (shows(j) && a.IntersectsWith(DrawMath.transformBounds(parts[j].area, placed[j])))
                    return true;
        }
        return false;
    }

    bool shows(int part) => poses[part].visible && poses[part].opacity > 0f && !_library.parts[part].area.IsEmpty;

    public override void draw(SKCanvas canvas, SKPaint paint)
    {
        refresh();
        var parts = _library.parts;
        var colour = paint.Color;
        canvas.Save();
        canvas.Scale(1f, -1f);
        for (var i = 0; i < parts.Count; i++)
        {
            var pose = poses[i];
            if (!pose.visible || pose.opacity <= 0f || parts[i].area.IsEmpty)
                continue;
            paint.Color = pose.opacity >= 1f ? colour : colour.WithAlpha((byte)(colour.Alpha * pose.opacity + 0.5f));
            canvas.Save();
            canvas.Concat(in placed[i]);
            parts[i].inFigure.drawUnflipped(canvas, paint);
            canvas.Restore();
        }
        paint.Color = colour;
        canvas.Restore();
    }

    void refresh()
    {
        if (!dirty)
            return;
        settle();
        dirty = false;
        overlapping = null;
        placeShown();
        _bounds = SKRect.Empty;
        var parts = _library.partArray;
        for (var i = 0; i < parts.Length; i++)
        {
            if (!poses[i].visible || parts[i].area.IsEmpty)
                continue;
            var r = DrawMath.transformBounds(parts[i].area, placed[i]);
            var up = new SKRect(r.Left, -r.Bottom, r.Right, -r.Top);
            _bounds = _bounds.IsEmpty ? up : SKRect.Union(_bounds, up);
        }
    }

    /// <summary>Places the shown parts and their ancestors. Most of a figure's parts are alternative looks, hidden at
    /// any one time, and a crowd of figures is posed every frame.</summary>
    void placeShown()
    {
        var parts = _library.partArray;
        var order = _library.composeOrder;
        Span<bool> needed = parts.Length <= 256 ? stackalloc bool[parts.Length] : new bool[parts.Length];
        for (var k = order.Length - 1; k >= 0; k--)
        {
            var i = order[k];
            needed[i] |= poses[i].visible;
            if (needed[i] && parts[i].parent >= 0)
                needed[parts[i].parent] = true;
        }
        var hidden = false;
        foreach (var i in order)
            if (needed[i])
                place(parts[i], i);
            else
                hidden = true;
        allPlaced = !hidden;
    }

    void placeAll()
    {
        var parts = _library.partArray;
        foreach (var i in _library.composeOrder)
            place(parts[i], i);
        allPlaced = true;
    }

    void place(SpritePart part, int i)
    {
        var local = localMatrix(part.pivot, poses[i]);
        placed[i] = part.parent >= 0 ? then(local, placed[part.parent]) : local;
    }

    /// <summary>The part's pose about its pivot, in SVG space (y down), so a turn counter-clockwise on screen is a
    /// negative angle there: scaled and turned about the pivot, then moved by the offset (y flipped). Written out in
    /// full, since a figure's every part is placed again each frame.</summary>
    internal static SKMatrix localMatrix(Vector2 pivot, PartPose pose)
    {
        var angle = -pose.turn * (MathF.PI / 180f);
        // Most parts stand unturned; the sine of a zero of either sign is that zero.
        var (sin, cos) = angle == 0f ? (angle, 1f) : MathF.SinCos(angle);
        var (sx, sy) = (pose.scale.X, pose.scale.Y);
        var a = cos * sx;
        var b = -sin * sy;
        var c = sin * sx;
        var d = cos * sy;
        return new SKMatrix(
            a,
            b,
            pivot.X + pose.offset.X - a * pivot.X - b * pivot.Y,
            c,
            d,
            pivot.Y - pose.offset.Y - c * pivot.X - d * pivot.Y,
            0,
            0,
            1
        );
    }

    /// <summary>The affine <paramref name="local"/> followed by <paramref name="parent"/>.</summary>
    internal static SKMatrix then(in SKMatrix local, in SKMatrix parent) =>
        new(
            parent.ScaleX * local.ScaleX + parent.SkewX * local.SkewY,
            parent.ScaleX * local.SkewX + parent.SkewX * local.ScaleY,
            parent.ScaleX * local.TransX + parent.SkewX * local.TransY + parent.TransX,
            parent.SkewY * local.ScaleX + parent.ScaleY * local.SkewY,
            parent.SkewY * local.SkewX + parent.ScaleY * local.ScaleY,
            parent.SkewY * local.TransX + parent.ScaleY * local.TransY + parent.TransY,
            0,
            0,
            1
        );
}
