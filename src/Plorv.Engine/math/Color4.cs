/*
 * Holds an immutable RGBA colour and does its arithmetic channel by channel, alpha included. No
 * result is clamped, so sums and products can leave 0 to 1.
 */
namespace Plorv.Engine;

/// <summary>A colour with four float channels, usually 0 to 1.</summary>
public readonly record struct Color4(float r, float g, float b, float a = 1f)
{
    public static readonly Color4 white = new(1, 1, 1, 1);
    public static readonly Color4 black = new(0, 0, 0, 1);
    public static readonly Color4 clear = new(0, 0, 0, 0);

    /// <summary>The resting look of an additively tinted sprite: nothing added, fully opaque.</summary>
    public static readonly Color4 rest = new(0, 0, 0, 1);

    public Color4 withAlpha(float alpha) => this with { a = alpha };

    public static Color4 lerp(Color4 x, Color4 y, float t)
    {
        t = Mathx.clamp01(t);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Color4 hex(string text)
    {
        // Fewer than six digits or a non-hex digit throws. The alpha pair is read only from eight
        // digits up, so a lone seventh is ignored.
        var s = text.TrimStart('#');
        float channel(int i) => Convert.ToInt32(s.Substring(i * 2, 2), 16) / 255f;
        return new(channel(0), channel(1), channel(2), s.Length >= 8 ? channel(3) : 1f);
    }

    public static Color4 operator *(Color4 x, Color4 y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>
    /// Alpha is scaled too: white * 0.5 is half transparent. Chain withAlpha to keep the opacity.
    /// </summary>
    public static Color4 operator *(Color4 x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);

    public static Color4 operator +(Color4 x, Color4 y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
}
