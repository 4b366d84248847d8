using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Draws a strip through points with a width and colour at each, in one call from reused buffers, so a trail
/// or a line allocates nothing per frame and costs one draw however many points it has. Points are in the canvas's
/// units, y up.</summary>
internal sealed class RibbonPainter : IDisposable
{
    SKPoint[] corners = new SKPoint[4];
    SKPoint[] texels = new SKPoint[4];
    SKColor[] tints = new SKColor[4];
    ushort[] order = new ushort[4];
    int laid;

    // White, so that the vertex colours come through the modulation unchanged.
    public readonly SKPaint paint = new() { IsAntialias = true, Color = SKColors.White };

    /// <summary>The half-width offset at point i, at right angles to the ribbon there; at a bend it is lengthened so the
    /// band keeps its width (up to twice, on sharp turns).</summary>
    public static Vector2 side(ReadOnlySpan<Vector2> points, int i, float halfWidth)
    {
        var last = points.Length - 1;
        var incoming = i > 0 ? unit(points[i] - points[i - 1]) : Vector2.Zero;
        var outgoing = i < last ? unit(points[i + 1] - points[i]) : Vector2.Zero;
        if (incoming == Vector2.Zero)
            incoming = outgoing;
        if (outgoing == Vector2.Zero)
            outgoing = incoming;
        var tangent = unit(incoming + outgoing);
        if (tangent == Vector2.Zero)
            tangent = incoming;
        var normal = new Vector2(-tangent.Y, tangent.X);
        var cos = Vector2.Dot(tangent, outgoing);
        return normal * (halfWidth / MathF.Max(cos, 0.5f));
    }

    static Vector2 unit(Vector2 v)
    {
        var length = v.Length();
        return length < 1e-5f ? Vector2.Zero : v / length;
    }

    /// <summary>Starts a strip of up to <paramref name="points"/> points; the buffers only ever grow.</summary>
    public void begin(int points)
    {
        laid = 0;
        var needed = Math.Max(4, points * 2);
        if (corners.Length >= needed)
            return;
        Array.Resize(ref corners, needed);
        Array.Resize(ref texels, needed);
        Array.Resize(ref tints, needed);
        Array.Resize(ref order, needed);
    }

    /// <summary>The strip's next point: its two corners lie <paramref name="side"/> either way of it, in its colour.
    /// Texture coordinates (<paramref name="u"/> along, the v pair across) are used only when the paint carries a
    /// shader.</summary>
    public void add(Vector2 at, Vector2 side, SKColor colour, float u = 0, float vLow = 0, float vHigh = 0)
    {
        corners[laid] = new SKPoint(at.X + side.X, at.Y + side.Y);
        corners[laid + 1] = new SKPoint(at.X - side.X, at.Y - side.Y);
        tints[laid] = tints[laid + 1] = colour;
        texels[laid] = new SKPoint(u, vHigh);
        texels[laid + 1] = new SKPoint(u, vLow);
        laid += 2;
    }

    /// <summary>Draws the points added since <see cref="begin"/> as one strip. Neighbouring segments share their end
    /// points, so the strip lays the very triangles, in the same order, that each segment's quad drawn alone would.
    /// The buffers' unused end repeats the last corner: the triangles there have no area and draw nothing.</summary>
    public void draw(SKCanvas canvas)
    {
        if (laid < 4)
            return;
        for (var i = 0; i < order.Length; i++)
        {
            var from = Math.Min(i, laid - 1);
            order[i] = (ushort)from;
            if (i == from)
                continue;
            corners[i] = corners[from];
            texels[i] = texels[from];
            tints[i] = tints[from];
        }
        if (paint.Shader is null)
            canvas.DrawVertices(SKVertexMode.TriangleStrip, corners, null, tints, order, paint);
        else
            canvas.DrawVertices(SKVertexMode.TriangleStrip, corners, texels, tints, SKBlendMode.Modulate, order, paint);
    }

    public void Dispose() => paint.Dispose();
}
