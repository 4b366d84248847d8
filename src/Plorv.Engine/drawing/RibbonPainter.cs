using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Draws a strip of quads through points with a width and colour at each, one quad per segment from reused
/// buffers, so a trail or a line allocates nothing per frame. Points are in the canvas's units, y up.</summary>
internal sealed class RibbonPainter : IDisposable
{
    readonly SKPoint[] corners = new SKPoint[4];
    readonly SKPoint[] texels = new SKPoint[4];
    readonly SKColor[] tints = new SKColor[4];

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

    /// <summary>One segment from a to b; texture coordinates are used only when the paint carries a shader.</summary>
    public void quad(
        SKCanvas canvas,
        Vector2 a,
        Vector2 sideA,
        SKColor colorA,
        Vector2 b,
        Vector2 sideB,
        SKColor colorB,
        float uA = 0,
        float uB = 0,
        float vLow = 0,
        float vHigh = 0
    )
    {
        corners[0] = new SKPoint(a.X + sideA.X, a.Y + sideA.Y);
        corners[1] = new SKPoint(a.X - sideA.X, a.Y - sideA.Y);
        corners[2] = new SKPoint(b.X + sideB.X, b.Y + sideB.Y);
        corners[3] = new SKPoint(b.X - sideB.X, b.Y - sideB.Y);
        tints[0] = tints[1] = colorA;
        tints[2] = tints[3] = colorB;
        if (paint.Shader is null)
        {
            canvas.DrawVertices(SKVertexMode.TriangleStrip, corners, null, tints, paint);
            return;
        }
        texels[0] = new SKPoint(uA, vHigh);
        texels[1] = new SKPoint(uA, vLow);
        texels[2] = new SKPoint(uB, vHigh);
        texels[3] = new SKPoint(uB, vLow);
        canvas.DrawVertices(SKVertexMode.TriangleStrip, corners, texels, tints, SKBlendMode.Modulate, null, paint);
    }

    public void Dispose() => paint.Dispose();
}
