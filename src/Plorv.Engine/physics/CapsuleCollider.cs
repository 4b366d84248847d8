namespace Plorv.Engine;

/// <summary>One of an object's own axes.</summary>
public enum Axis
{
    x,
    y,
    z,
}

/// <summary>A capsule: a segment along one of the object's axes, grown by a radius. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    float _radius = 0.5f;
    float _height = 2f;
    Axis _direction = Axis.y;

    /// <summary>Radius in the object's own units; it grows with the larger of the two scales across the axis.</summary>
    public float radius
    {
        get => _radius;
        set => setShape(ref _radius, value);
    }

    /// <summary>End to end, caps included, in the object's own units.</summary>
    public float height
    {
        get => _height;
        set => setShape(ref _height, value);
    }

    /// <summary>The axis the capsule lies along.</summary>
    public Axis direction
    {
        get => _direction;
        set => setShape(ref _direction, value);
    }

    internal override void buildShape(ConvexShape into, Matrix4x4 localToWorld, Vector3 lossyScale)
    {
        var axis = axisVector(_direction);
        var scale = Vector3.Abs(lossyScale);
        var along = Vector3.Dot(scale, axis);
        var across = scale * (Vector3.One - axis);
        var worldRadius = _radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var halfSegment = MathF.Max(0f, _height * along * 0.5f - worldRadius);
        var worldCenter = Vector3.Transform(center, localToWorld);
        var worldAxis = Mathx.normalized(Vector3.TransformNormal(axis, localToWorld)) * halfSegment;
        into.setSegment(ShapeMath.flat(worldCenter - worldAxis), ShapeMath.flat(worldCenter + worldAxis), worldRadius);
    }

    static Vector3 axisVector(Axis a) =>
        a switch
        {
            Axis.x => Vector3.UnitX,
            Axis.y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
}
