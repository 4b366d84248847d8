using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Conversions between the engine's 3D transforms and the drawing plane.</summary>
public static class DrawMath
{
    /// <summary>The side, one larger where it is a power of two. The software rasteriser compiles its programs apart
    /// for textures whose sides are powers of two and for those whose are not, so the game's textures keep to the
    /// second kind, the one the paint warm-up compiles.</summary>
    public static int offPowerOfTwo(int side) => BitOperations.IsPow2(side) ? side + 1 : side;

    /// <summary>The x-y part of an object-to-world transform; z only sorts, so it is dropped.</summary>
    public static SKMatrix planar(Matrix4x4 m) => new(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);

    /// <summary>The axis-aligned box around a transformed rectangle.</summary>
    public static SKRect transformBounds(SKRect local, SKMatrix m)
    {
        if (m.SkewX == 0 && m.SkewY == 0)
        {
            float x0 = local.Left * m.ScaleX + m.TransX,
                x1 = local.Right * m.ScaleX + m.TransX;
            float y0 = local.Top * m.ScaleY + m.TransY,
                y1 = local.Bottom * m.ScaleY + m.TransY;
            return new SKRect(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Max(x0, x1), MathF.Max(y0, y1));
        }
        var a = mapPoint(m, local.Left, local.Top);
        var b = mapPoint(m, local.Right, local.Top);
        var c = mapPoint(m, local.Left, local.Bottom);
        var d = mapPoint(m, local.Right, local.Bottom);
        return new SKRect(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)),
            MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)),
            MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y))
        );
    }

    /// <summary>A point through an affine matrix, in managed code: the drawing library's own mapping crosses into
    /// native code, which costs more than the sum itself when every part of every figure is placed each frame.</summary>
    public static Vector2 mapPoint(in SKMatrix m, float x, float y) =>
        new(m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY * x + m.ScaleY * y + m.TransY);

    /// <summary>Whether two affine mappings agree but for float rounding: the same product worked out by the
    /// canvas and in managed code may differ in its last bits.</summary>
    public static bool nearlyEqual(in SKMatrix a, in SKMatrix b) =>
        near(a.ScaleX, b.ScaleX)
        && near(a.SkewX, b.SkewX)
        && near(a.TransX, b.TransX)
        && near(a.SkewY, b.SkewY)
        && near(a.ScaleY, b.ScaleY)
        && near(a.TransY, b.TransY)
        && a.Persp0 == b.Persp0
        && a.Persp1 == b.Persp1
        && a.Persp2 == b.Persp2;

    static bool near(float a, float b) => MathF.Abs(a - b) <= 1e-4f * (1f + MathF.Abs(a));

    public static SKColor toSk(Color4 c) => new(channel(c.r), channel(c.g), channel(c.b), channel(c.a));

    public static byte channel(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
