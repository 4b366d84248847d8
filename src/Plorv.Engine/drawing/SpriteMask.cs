using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Hides, inside its rectangle, whatever its camera draws with a sorting order in
/// [<see cref="hidesFromOrder"/>, <see cref="hidesToOrder"/>]: rows wait behind it until it is switched off.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>Width and height in the object's units, centred on the object.</summary>
    public Vector2 size = new(100, 100);

    /// <summary>How far in front of the mask (towards smaller z) an object counts as inside it, for <see cref="contains"/>.</summary>
    public float depth = 100f;

    public int hidesFromOrder = int.MinValue;
    public int hidesToOrder = int.MaxValue;

    public SKRect localRect => new(-size.X * 0.5f, -size.Y * 0.5f, size.X * 0.5f, size.Y * 0.5f);

    public bool hides(int sortingOrder) => sortingOrder >= hidesFromOrder && sortingOrder <= hidesToOrder;

    /// <summary>True for a point strictly inside the box: its rectangle in x and y and <see cref="depth"/> in front of it.</summary>
    public bool contains(Vector3 point)
    {
        var m = entity.position;
        var s = entity.lossyScale;
        var hx = MathF.Abs(size.X * s.X) * 0.5f;
        var hy = MathF.Abs(size.Y * s.Y) * 0.5f;
        return point.X > m.X - hx
            && point.X < m.X + hx
            && point.Y > m.Y - hy
            && point.Y < m.Y + hy
            && point.Z > m.Z - depth
            && point.Z < m.Z;
    }

    /// <summary>The camera whose drawing the mask cuts, found once per frame drawn.</summary>
    internal Camera? frameCamera;

    internal Camera? camera =>
        entity.getInParent<Camera>() is { isActiveAndEnabled: true } own ? own : world.drawing.mainCamera;

    protected internal override void onEnable() => world.drawing.add(this);

    protected internal override void onDisable() => entityOrNull?.world?.drawing.remove(this);
}
