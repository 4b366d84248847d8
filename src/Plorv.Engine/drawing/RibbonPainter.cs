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

    /// <summary>The half-width offset at point i, at right angles to the ribbon's direction there.</summary>
    public static Vector2 side(ReadOnlySpan<Vector2> points, int i, float halfWidth)
    {
        var before = points[Math.Max(i - 1, 0)];
        var after = points[Math.Min(i + 1, points.Length - 1)];
        var d = after - before;
        var length = d.Length();
        if (length < 1e-5f)
            return Vector2.Zero;
        return new Vector2(-d.Y, d.X) / length * halfWidth;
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
