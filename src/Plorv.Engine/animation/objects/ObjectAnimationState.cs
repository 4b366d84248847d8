namespace Plorv.Engine;

/// <summary>One clip of an <see cref="ObjectAnimation"/> with its own playing time and speed, as code pauses and
/// resumes it: save <see cref="time"/> and <see cref="speed"/>, set the speed to 0, later restore both and play.</summary>
public sealed class ObjectAnimationState
{
    public readonly ObjectClip clip;

    /// <summary>Seconds since the clip started, before wrapping.</summary>
    public float time;

    /// <summary>1 is as keyed; 0 holds the pose while the clip still counts as playing.</summary>
    public float speed = 1f;

    internal bool fresh;
    internal Entity?[] targets;
    internal object?[] bindings;

    internal ObjectAnimationState(ObjectClip clip)
    {
        this.clip = clip;
        targets = new Entity?[clip.tracks.Count];
        bindings = new object?[clip.tracks.Count];
    }

    public string name => clip.name;

    public float length => clip.length;

    public bool playing { get; internal set; }

    /// <summary>Poses the animated tree at this state's time.</summary>
    internal void sample(Entity root)
    {
        var at = clip.place(time);
        for (var i = 0; i < clip.tracks.Count; i++)
        {
            var track = clip.tracks[i];
            if (targets[i] is not { exists: true } target)
            {
                target = track.path.Length == 0 ? root : root.find(track.path);
                if (target is null)
                    continue;
                if (!ReferenceEquals(target, targets[i]))
                    bindings[i] = track.bind(target);
                targets[i] = target;
            }
            track.apply(target, bindings[i], at);
        }
    }

    public override string ToString() => $"{name} at {time} s";
}
