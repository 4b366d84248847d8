using System.Numerics;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Turns a gun so that it fires along a direction in the picture's plane, with its own x axis along the depth:
/// a gun that spins about its own x then sweeps across the picture.</summary>
public static class GunPose
{
    public static Quaternion firing(Vector2 direction) =>
        Rotations.aroundZ(MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI) * Rotations.euler(0, 90, 0);

    public static Quaternion firingAt(float degrees) =>
        firing(new(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)));
}
