namespace Plorv.Engine;

/// <summary>A sphere, which the x-y plane sees as a circle. Its radius grows with the largest of the object's scales.</summary>
public sealed class SphereCollider : Collider
{
    float _radius = 0.5f;

    /// <summary>Radius in the object's own units.</summary>
    public float radius
    {
        get => _radius;
        set => setShape(ref _radius, value);
    }

    internal override void buildShape(ConvexShape into, Matrix4x4 localToWorld, Vector3 lossyScale)
    {
        var scale = Vector3.Abs(lossyScale);
        var worldRadius = _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        into.setPoint(ShapeMath.flat(Vector3.Transform(center, localToWorld)), worldRadius);
    }
}
