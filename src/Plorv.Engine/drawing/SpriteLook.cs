using SkiaSharp;

namespace Plorv.Engine;

/// <summary>The colour adjustments of a sprite, which fold into one colour matrix. Alpha is left to the paint.</summary>
public readonly record struct SpriteLook(
    Color4 tint,
    TintMode mode,
    float hueShift,
    float saturation,
    float value,
    float flashAmount
)
{
    // Luminance weights of the matrix hue rotation and desaturation.
    const float lr = 0.213f,
        lg = 0.715f,
        lb = 0.072f;

    public bool isRest =>
        hueShift % 360f == 0f
        && saturation == 1f
        && value == 1f
        && flashAmount == 0f
        && (
            mode == TintMode.multiply
                ? tint.r == 1f && tint.g == 1f && tint.b == 1f
                : tint.r == 0f && tint.g == 0f && tint.b == 0f
        );

    /// <summary>Writes the 4 x 5 matrix: hue, then saturation, then value, then the tint, then the flash toward white.</summary>
    public void write(Span<float> m)
    {
        var a = hueSaturationValue();
        var f = Mathx.clamp01(flashAmount);
        var keep = 1f - f;
        ReadOnlySpan<float> tintRgb = [tint.r, tint.g, tint.b];
        m.Clear();
        for (var row = 0; row < 3; row++)
        {
            var mul = mode == TintMode.multiply ? tintRgb[row] : 1f;
            var add = mode == TintMode.additive ? tintRgb[row] : 0f;
            for (var col = 0; col < 3; col++)
                m[row * 5 + col] = a[row, col] * mul * keep;
            m[row * 5 + 4] = add * keep + f;
        }
        m[18] = 1f;
    }

    public SKColorFilter? createFilter()
    {
        if (isRest)
            return null;
        if (plainTint is { } tint)
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        Span<float> m = stackalloc float[20];
        write(m);
        return SKColorFilter.CreateColorMatrix(m);
    }

    /// <summary>A multiply tint, darkened by a value of at most 1 and nothing more, scales each channel alone: a
    /// modulating filter does that as cheaply as a plain draw, where the colour matrix costs half as much again per
    /// pixel on a software rasteriser (the backdrops of a tinted hall are most of the screen).</summary>
    SKColor? plainTint
    {
        get
        {
            if (mode != TintMode.multiply || hueShift % 360f != 0f || saturation != 1f || flashAmount != 0f)
                return null;
            var (r, g, b) = (tint.r * value, tint.g * value, tint.b * value);
            if (r is < 0f or > 1f || g is < 0f or > 1f || b is < 0f or > 1f)
                return null;
            return new SKColor(DrawMath.channel(r), DrawMath.channel(g), DrawMath.channel(b));
        }
    }

    Matrix3 hueSaturationValue()
    {
        var rad = hueShift * Mathx.deg2Rad;
        var c = MathF.Cos(rad);
        var s = MathF.Sin(rad);
        var hue = new Matrix3(
            lr + c * (1 - lr) - s * lr,
            lg - c * lg - s * lg,
            lb - c * lb + s * (1 - lb),
            lr - c * lr + s * 0.143f,
            lg + c * (1 - lg) + s * 0.140f,
            lb - c * lb - s * 0.283f,
            lr - c * lr - s * (1 - lr),
            lg - c * lg + s * lg,
            lb + c * (1 - lb) + s * lb
        );
        var k = saturation;
        var sat = new Matrix3(
            (1 - k) * lr + k,
            (1 - k) * lg,
            (1 - k) * lb,
            (1 - k) * lr,
            (1 - k) * lg + k,
            (1 - k) * lb,
            (1 - k) * lr,
            (1 - k) * lg,
            (1 - k) * lb + k
        );
        return Matrix3.multiply(sat, hue).scaled(value);
    }

    readonly struct Matrix3(float a, float b, float c, float d, float e, float f, float g, float h, float i)
    {
        readonly float m00 = a,
            m01 = b,
            m02 = c,
            m10 = d,
            m11 = e,
            m12 = f,
            m20 = g,
            m21 = h,
            m22 = i;

        public float this[int row, int col] =>
            (row, col) switch
            {
                (0, 0) => m00,
                (0, 1) => m01,
                (0, 2) => m02,
                (1, 0) => m10,
                (1, 1) => m11,
                (1, 2) => m12,
                (2, 0) => m20,
                (2, 1) => m21,
                _ => m22,
            };

        public Matrix3 scaled(float k) =>
            new(m00 * k, m01 * k, m02 * k, m10 * k, m11 * k, m12 * k, m20 * k, m21 * k, m22 * k);

        public static Matrix3 multiply(Matrix3 x, Matrix3 y)
        {
            float at(int r, int c) => x[r, 0] * y[0, c] + x[r, 1] * y[1, c] + x[r, 2] * y[2, c];
            return new(at(0, 0), at(0, 1), at(0, 2), at(1, 0), at(1, 1), at(1, 2), at(2, 0), at(2, 1), at(2, 2));
        }
    }
}
