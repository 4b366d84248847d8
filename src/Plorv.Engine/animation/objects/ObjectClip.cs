namespace Plorv.Engine;

/// <summary>A keyed animation of an object tree: local transforms, active flags and component fields of the animated
/// object and its descendants, with events that call code. Times are seconds. Written with <see cref="make"/>.</summary>
public sealed class ObjectClip
{
    internal readonly List<ObjectTrack> tracks = [];
    internal readonly List<ObjectClipEvent> clipEvents = [];

    public readonly string name;

    /// <summary>Seconds.</summary>
    public readonly float length;
    public readonly ObjectWrap wrap;

    internal ObjectClip(string name, float length, ObjectWrap wrap)
    {
        if (length <= 0)
            throw new ArgumentException($"Object clip \"{name}\" needs a positive length");
        this.name = name;
        this.length = length;
        this.wrap = wrap;
    }

    public static ObjectClipBuilder make(string name, float seconds, ObjectWrap wrap = ObjectWrap.once) =>
        new(new ObjectClip(name, seconds, wrap));

    public IReadOnlyList<ObjectTrack> allTracks => tracks;

    public IReadOnlyList<ObjectClipEvent> events => clipEvents;

    /// <summary>Where in the clip a playing time falls, by the wrap mode.</summary>
    public float place(float time) =>
        wrap switch
        {
            ObjectWrap.loop => Mathx.repeat(time, length),
            ObjectWrap.pingPong => Mathx.pingPong(time, length),
            _ => Mathx.clamp(time, 0f, length),
        };

    public override string ToString() => name;
}
