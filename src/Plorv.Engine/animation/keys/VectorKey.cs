namespace Plorv.Engine;

/// <summary>A key of a 3D value (a local position, Euler angles, a scale): <c>(0.5f, 0, 200, 0)</c> or
/// <c>(0.5f, 0, 200, 0, KeyEase.easeOut)</c>.</summary>
public readonly record struct VectorKey(float at, float x, float y, float z, KeyEase ease = KeyEase.linear)
{
    public static implicit operator VectorKey((float at, float x, float y, float z) key) =>
        new(key.at, key.x, key.y, key.z);

    public static implicit operator VectorKey((float at, float x, float y, float z, KeyEase ease) key) =>
        new(key.at, key.x, key.y, key.z, key.ease);
}
