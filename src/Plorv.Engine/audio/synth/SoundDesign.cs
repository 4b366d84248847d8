namespace Plorv.Engine;

/// <summary>A sound made by the game's own synthesiser: a recipe, a tune or a line of speech. Its length is known at
/// once; its <see cref="clip"/> renders on a worker thread the first time it is asked for and is then kept (a tune
/// only while scenes ask for it).</summary>
public abstract class SoundDesign(string name)
{
    AudioClip? _clip;

    public string name { get; } = name;

    /// <summary>Seconds, known without rendering.</summary>
    public abstract float length { get; }

    public int frames => AudioClip.framesFor(length);

    /// <summary>The shared clip; its samples arrive in the background (see <see cref="AudioClip.isReady"/>). Asking
    /// for it marks the design as wanted by the scene loading now (see <see cref="CacheKeeper"/>), and renders again
    /// samples that were let go.</summary>
    public AudioClip clip
    {
        get
        {
            Volatile.Write(ref lastAskedAt, SceneAsks.loads);
            SceneAsks.sound(this);
            var made = sharedClip;
            made.renderAgain();
            return made;
        }
    }

    /// <summary>Whether its samples go when no recent scene asked for it, to be rendered again for the scene that asks
    /// (see <see cref="CacheKeeper"/>): every tune, and the short sounds that only one way of playing uses (see
    /// <see cref="SoundBank.keepWhileAsked"/>). Other short sounds are always kept.</summary>
    public virtual bool keptWhileAsked => onlyWhileAsked;

    internal bool onlyWhileAsked;

    /// <summary>The scene load in which the clip was last asked for; the load that made it counts.</summary>
    internal int lastAsked => Volatile.Read(ref lastAskedAt);

    int lastAskedAt = SceneAsks.loads;

    /// <summary>The shared clip as it is, made (and rendered) if it was not yet, without asking for it.</summary>
    internal AudioClip sharedClip
    {
        get
        {
            if (Volatile.Read(ref _clip) is { } made)
                return made;
            var fresh = AudioClip.renderInBackground(name, 2, frames, renderSamples);
            Volatile.Write(ref lastAskedAt, SceneAsks.loads);
            return Interlocked.CompareExchange(ref _clip, fresh, null) ?? fresh;
        }
    }

    /// <summary>The shared clip if one was made.</summary>
    internal AudioClip? clipIfMade => Volatile.Read(ref _clip);

    /// <summary>Bytes its shared clip keeps; 0 while none was asked for or it is still rendering.</summary>
    public long keptBytes => Volatile.Read(ref _clip)?.keptBytes ?? 0;

    /// <summary>A fresh clip rendered on this thread, for tools and tests.</summary>
    public AudioClip render() => AudioClip.fromSamples(name, renderSamples(), 2);

    /// <summary>Interleaved stereo, <see cref="frames"/> long.</summary>
    protected internal abstract float[] renderSamples();

    public override string ToString() => name;
}
