namespace Plorv.Engine;

/// <summary>A box. Its z size counts only when the box is turned out of the x-y plane (about x or y).</summary>
public sealed class BoxCollider : Collider
{
    Vector3 _size = Vector3.One;

    /// <summary>Full size in the object's own space.</summary>
    public Vector3 size
    {
        get => _size;
        set => setShape(ref _size, value);
    }

    internal override void buildShape(ConvexShape into, Matrix4x4 localToWorld, Vector3 lossyScale)
    {
        var half = _size * 0.5f;
        Span<Vector2> generators =
        [
            ShapeMath.flat(Vector3.TransformNormal(new Vector3(half.X, 0f, 0f), localToWorld)),
            ShapeMath.flat(Vector3.TransformNormal(new Vector3(0f, half.Y, 0f), localToWorld)),
            ShapeMath.flat(Vector3.TransformNormal(new Vector3(0f, 0f, half.Z), localToWorld)),
        ];
        into.setZonogon(ShapeMath.flat(Vector3.Transform(center, localToWorld)), generators);
    }
}
