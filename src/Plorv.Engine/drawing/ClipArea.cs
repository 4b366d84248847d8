using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Clips everything drawn in its object's tree to a rectangle centred on the object, as a scroll area's window does.</summary>
public sealed class ClipArea : Component
{
    /// <summary>Width and height in the object's units.</summary>
    public Vector2 size = new(500, 500);

    public SKRect localRect => new(-size.X * 0.5f, -size.Y * 0.5f, size.X * 0.5f, size.Y * 0.5f);

    protected internal override void onEnable() => world.drawing.clipAreasChanged();

    protected internal override void onDisable() => entityOrNull?.world?.drawing.clipAreasChanged();
}
