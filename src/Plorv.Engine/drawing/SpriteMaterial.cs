namespace Plorv.Engine;

/// <summary>A named look that templates hand to sprites (a shadow's, an enemy's): the tint mode and the colour
/// adjustments, without the colour itself.</summary>
public sealed record SpriteMaterial(
    string name,
    TintMode tintMode = TintMode.multiply,
    float hueShift = 0f,
    float saturation = 1f,
    float value = 1f,
    float flashAmount = 0f,
    float alpha = 1f
)
{
    public static readonly SpriteMaterial plain = new("plain");
    public static readonly SpriteMaterial additive = new("additive", TintMode.additive);
}
