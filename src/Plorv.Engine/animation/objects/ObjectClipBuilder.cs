namespace Plorv.Engine;

/// <summary>Writes an object clip one row per object and channel, keys as (seconds, value...) tuples; the path names
/// a descendant of the animated object ("" is the object itself, "ship/door" a grandchild).
/// <code>
/// ObjectClip.make("landing", seconds: 3)
///     .move("ship", (0, 0, 1500, 0), (2.5f, 0, 200, 0, KeyEase.easeOut))
///     .turn("ship", (0, -8), (2.5f, 0))
///     .show("ship/flame", 0.5f)
///     .field&lt;ShakeAmount&gt;("", (s, v) => s.amount = v, (2.4f, 0), (2.5f, 30), (3, 0))
///     .on&lt;LandingRelay&gt;(2.5f, r => r.touchDown());
/// </code></summary>
public sealed class ObjectClipBuilder
{
    readonly ObjectClip clip;

    internal ObjectClipBuilder(ObjectClip clip) => this.clip = clip;

    /// <summary>Local position keys.</summary>
    public ObjectClipBuilder move(string path, params VectorKey[] keys) => vector(transform(path).position, keys);

    public ObjectClipBuilder moveX(string path, params ValueKey[] keys) => row(transform(path).position[0], keys);

    public ObjectClipBuilder moveY(string path, params ValueKey[] keys) => row(transform(path).position[1], keys);

    /// <summary>Local Euler angle keys, degrees.</summary>
    public ObjectClipBuilder rotate(string path, params VectorKey[] keys) => vector(transform(path).rotation, keys);

    /// <summary>Turn about z, degrees counter-clockwise.</summary>
    public ObjectClipBuilder turn(string path, params ValueKey[] keys) => row(transform(path).rotation[2], keys);

    public ObjectClipBuilder scale(string path, params VectorKey[] keys) => vector(transform(path).scale, keys);

    /// <summary>A uniform local scale.</summary>
    public ObjectClipBuilder scale(string path, params ValueKey[] keys)
    {
        foreach (var c in transform(path).scale)
            row(c, keys);
        return this;
    }

    /// <summary>Activates the object from each given time.</summary>
    public ObjectClipBuilder show(string path, params float[] times) => active(path, 1f, times);

    /// <summary>Deactivates the object from each given time.</summary>
    public ObjectClipBuilder hide(string path, params float[] times) => active(path, 0f, times);

    /// <summary>Keys a number written into a component of the object through a setter.</summary>
    public ObjectClipBuilder field<T>(string path, Action<T, float> setter, params ValueKey[] keys)
        where T : class
    {
        var track = new FieldTrack<T>(path, setter);
        clip.tracks.Add(track);
        return row(track.value, keys);
    }

    /// <summary>Calls code on a component of the animated object when the clip passes a time.</summary>
    public ObjectClipBuilder on<T>(float at, Action<T> call)
        where T : class =>
        on(
            at,
            e =>
            {
                if (e.get<T>() is { } receiver)
                    call(receiver);
                else
                    Log.warning($"Object clip \"{clip.name}\" calls {typeof(T).Name}, which {e.path} lacks");
            },
            typeof(T).Name
        );

    /// <summary>Calls code with the animated object when the clip passes a time.</summary>
    public ObjectClipBuilder on(float at, Action<Entity> call, string label = "")
    {
        var e = new ObjectClipEvent(time(at), call, label);
        var i = clip.clipEvents.FindIndex(x => x.at > e.at);
        clip.clipEvents.Insert(i < 0 ? clip.clipEvents.Count : i, e);
        return this;
    }

    public ObjectClip build() => clip;

    public static implicit operator ObjectClip(ObjectClipBuilder builder) => builder.clip;

    TransformTrack transform(string path)
    {
        if (clip.tracks.OfType<TransformTrack>().FirstOrDefault(t => t.path == path) is { } known)
            return known;
        var track = new TransformTrack(path);
        clip.tracks.Add(track);
        return track;
    }

    ObjectClipBuilder active(string path, float value, float[] times)
    {
        var track = clip.tracks.OfType<ActiveTrack>().FirstOrDefault(t => t.path == path);
        if (track is null)
            clip.tracks.Add(track = new ActiveTrack(path));
        foreach (var t in times)
            track.active.set(time(t), value, KeyEase.step);
        return this;
    }

    ObjectClipBuilder row(KeyChannel channel, ValueKey[] keys)
    {
        foreach (var k in keys)
            channel.set(time(k.at), k.value, k.ease);
        return this;
    }

    ObjectClipBuilder vector(KeyChannel[] channels, VectorKey[] keys)
    {
        foreach (var k in keys)
        {
            channels[0].set(time(k.at), k.x, k.ease);
            channels[1].set(k.at, k.y, k.ease);
            channels[2].set(k.at, k.z, k.ease);
        }
        return this;
    }

    float time(float at) =>
        at >= 0 && at <= clip.length
            ? at
            : throw new ArgumentOutOfRangeException(
                nameof(at),
                $"Object clip \"{clip.name}\" lasts {clip.length} s; a key at {at} s is outside it"
            );
}
