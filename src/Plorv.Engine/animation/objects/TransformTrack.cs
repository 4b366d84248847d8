namespace Plorv.Engine;

/// <summary>Keyed local position, Euler angles (degrees) and scale, channel by channel: a channel without keys keeps
/// the object's own value.</summary>
public sealed class TransformTrack(string path) : ObjectTrack(path)
{
    public readonly KeyChannel[] position = [new(), new(), new()];
    public readonly KeyChannel[] rotation = [new(), new(), new()];
    public readonly KeyChannel[] scale = [new(), new(), new()];

    /// <summary>The Euler angles the object had when first animated, for rotation channels without keys: re-reading
    /// angles from a rotation can flip them.</summary>
    internal override object? bind(Entity target) => target.localEulerAngles;

    internal override void apply(Entity target, object? binding, float time)
    {
        if (keyed(position))
            target.localPosition = sample(position, target.localPosition, time);
        if (keyed(rotation))
            target.localEulerAngles = sample(rotation, (Vector3)binding!, time);
        if (keyed(scale))
            target.localScale = sample(scale, target.localScale, time);
    }

    static bool keyed(KeyChannel[] channels) => channels[0].count + channels[1].count + channels[2].count > 0;

    static Vector3 sample(KeyChannel[] c, Vector3 current, float time) =>
        new(
            c[0].count > 0 ? c[0].sample(time) : current.X,
            c[1].count > 0 ? c[1].sample(time) : current.Y,
            c[2].count > 0 ? c[2].sample(time) : current.Z
        );
}
