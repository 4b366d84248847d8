namespace Plorv.Engine;

/// <summary>A key of a pair (an offset, a scale): <c>(2, 0, 6)</c> or <c>(2, 0, 6, KeyEase.easeOut)</c>.</summary>
public readonly record struct PointKey(float at, float x, float y, KeyEase ease = KeyEase.linear)
{
    public static implicit operator PointKey((float at, float x, float y) key) => new(key.at, key.x, key.y);

    public static implicit operator PointKey((float at, float x, float y, KeyEase ease) key) =>
        new(key.at, key.x, key.y, key.ease);
}
