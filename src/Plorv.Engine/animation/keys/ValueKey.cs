namespace Plorv.Engine;

/// <summary>A key of one number: where (a frame, or seconds for object clips), the value, and how it eases to the
/// next key. Written as a tuple: <c>(4, -25)</c> or <c>(4, -25, KeyEase.easeOut)</c>.</summary>
public readonly record struct ValueKey(float at, float value, KeyEase ease = KeyEase.linear)
{
    public static implicit operator ValueKey((float at, float value) key) => new(key.at, key.value);

    public static implicit operator ValueKey((float at, float value, KeyEase ease) key) =>
        new(key.at, key.value, key.ease);
}
