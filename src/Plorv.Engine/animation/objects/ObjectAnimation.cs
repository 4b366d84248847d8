namespace Plorv.Engine;

/// <summary>Plays keyed object clips on its object and the tree below it: one clip at a time, with a queue of clips
/// to follow, per-clip speeds and times, and events that call code. Advances with the engine's animation step.</summary>
public sealed partial class ObjectAnimation : Component
{
    readonly List<ObjectAnimationState> _states = [];
    readonly Queue<ObjectAnimationState> queued = new();
    string? _defaultClip;

    /// <summary>Bumped whenever what plays changes, so that an event that plays or stops ends the pass it came from.</summary>
    int generation;

    /// <summary>Plays the default clip each time the component is enabled.</summary>
    public bool playAutomatically = true;

    /// <summary>Runs in real time, through pauses and slow motion.</summary>
    public bool realTime;

    public ObjectAnimation(params ObjectClip[] clips)
    {
        foreach (var clip in clips)
            add(clip);
    }

    public void add(ObjectClip clip)
    {
        if (this[clip.name] is not null)
            throw new ArgumentException($"An object animation already has a clip named \"{clip.name}\"");
        _states.Add(new ObjectAnimationState(clip));
    }

    /// <summary>The clips in the order they were added.</summary>
    public IReadOnlyList<ObjectAnimationState> states => _states;

    public IEnumerable<string> clipNames => _states.Select(s => s.name);

    public ObjectAnimationState? this[string clipName] => _states.Find(s => s.name == clipName);

    /// <summary>The clip that a bare <see cref="play()"/> plays: the first added unless set.</summary>
    public string? defaultClip
    {
        get => _defaultClip ?? (_states.Count > 0 ? _states[0].name : null);
        set => _defaultClip = value;
    }

    public bool isPlaying => _states.Exists(s => s.playing);

    public bool isPlayingClip(string clipName) => this[clipName] is { playing: true };

    /// <summary>The last playing clip in the order of <see cref="states"/>, or null.</summary>
    public ObjectAnimationState? playingState => _states.FindLast(s => s.playing);

    protected internal override void onEnable()
    {
        world.animation.add(this);
        if (playAutomatically && defaultClip is { } name)
            play(name);
    }

    protected internal override void onDisable() => entityOrNull?.world?.animation.remove(this);
}
