namespace Plorv.Game;

/// <summary>The plain signal colours of the developer overlays.</summary>
public static class DevColors
{
    public static readonly Color4 red = new(1, 0, 0, 1);
    public static readonly Color4 yellow = new(1, 0.92f, 0.016f, 1);
    public static readonly Color4 green = new(0, 1, 0, 1);
    public static readonly Color4 cyan = new(0, 1, 1, 1);
}
