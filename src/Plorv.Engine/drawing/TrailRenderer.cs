using SkiaSharp;

namespace Plorv.Engine;

/// <summary>A ribbon that follows the object and fades behind it: each point lives <see cref="time"/> seconds of game
/// time, narrowing from <see cref="startWidth"/> to <see cref="endWidth"/> and shading from the start to the end colour.</summary>
public sealed class TrailRenderer : Renderer
{
    public float time = 0.3f;
    public float startWidth = 20f;
    public float endWidth;
    public Color4 startColor = Color4.white;
    public Color4 endColor = Color4.white.withAlpha(0f);

    /// <summary>A new point is laid once the object has moved this far from the last one.</summary>
    public float minVertexDistance = 10f;

    /// <summary>Lays new points; when false the trail shrinks away behind the object.</summary>
    public bool emitting = true;

    public bool additive;

    int capacity = 64;
    Vector2[] points = new Vector2[64];
    float[] births = new float[64];
    Vector2[] scratch = new Vector2[65];
    int first;
    int count;
    Vector2 lastLaid;
    bool laidAny;
    RibbonPainter? painter;

    public int pointCount => count;

    /// <summary>The most points kept; past it the oldest go first, so a fast shot needs more to keep its whole trail.</summary>
    public int maxPoints
    {
        get => capacity;
        set
        {
            capacity = Math.Max(2, value);
            points = new Vector2[capacity];
            births = new float[capacity];
            scratch = new Vector2[capacity + 1];
            clear();
        }
    }

    protected internal override bool drawsInWorldSpace => true;

    public override SKRect localBounds => SKRect.Empty;

    public override SKRect bounds
    {
        get
        {
            var head = entity.position;
            float minX = head.X,
                maxX = head.X,
                minY = head.Y,
                maxY = head.Y;
            for (var i = 0; i < count; i++)
            {
                var p = points[(first + i) % capacity];
                minX = MathF.Min(minX, p.X);
                maxX = MathF.Max(maxX, p.X);
                minY = MathF.Min(minY, p.Y);
                maxY = MathF.Max(maxY, p.Y);
            }
            var w = MathF.Max(startWidth, endWidth);
            return new SKRect(minX - w, minY - w, maxX + w, maxY + w);
        }
    }

    /// <summary>Forgets every point, as a pooled shot does before it flies again.</summary>
    public void clear()
    {
        first = 0;
        count = 0;
        laidAny = false;
    }

    protected internal override void onEnable()
    {
        base.onEnable();
        clear();
    }

    protected internal override void onLateFrame()
    {
        var now = world.clock.time;
        while (count > 0 && now - births[first] >= time)
        {
            first = (first + 1) % capacity;
            count--;
        }
        if (!emitting)
            return;
        var p = entity.position;
        var here = new Vector2(p.X, p.Y);
        // A still object lays nothing, so its trail dies away behind it.
        if (laidAny && Vector2.Distance(lastLaid, here) < minVertexDistance)
            return;
        laidAny = true;
        lastLaid = here;
        if (count == capacity)
        {
            first = (first + 1) % capacity;
            count--;
        }
        var slot = (first + count) % capacity;
        points[slot] = here;
        births[slot] = now;
        count++;
    }

    protected internal override void draw(SKCanvas canvas, in DrawPass pass)
    {
        if (count == 0 || time <= 0f)
            return;
        painter ??= new RibbonPainter();
        painter.paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var now = world.clock.time;
        // Newest first, led by the object itself.
        var head = entity.position;
        scratch[0] = new Vector2(head.X, head.Y);
        for (var i = 0; i < count; i++)
            scratch[i + 1] = points[(first + count - 1 - i) % capacity];
        var n = count + 1;
        ReadOnlySpan<Vector2> line = scratch.AsSpan(0, n);
        painter.begin(n);
        for (var i = 0; i < n; i++)
        {
            var t = i == 0 ? 0f : ageOf(count - i, now);
            painter.add(
                line[i],
                RibbonPainter.side(line, i, Mathx.lerp(startWidth, endWidth, t) * 0.5f),
                DrawMath.toSk(Color4.lerp(startColor, endColor, t))
            );
        }
        painter.draw(canvas);
    }

    /// <summary>0 (new) to 1 (about to go) for the stored point at position i from the oldest.</summary>
    float ageOf(int i, float now) => Mathx.clamp01((now - births[(first + i) % capacity]) / time);

    protected internal override void onDestroy()
    {
        painter?.Dispose();
        painter = null;
    }
}
