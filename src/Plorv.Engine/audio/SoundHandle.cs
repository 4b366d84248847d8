namespace Plorv.Engine;

/// <summary>A hold on one playing of a source. Once the source has returned to its pool (and perhaps plays something
/// else) the handle is stale: it reads as not playing and stops nothing.</summary>
public readonly struct SoundHandle(AudioSource? source, int generation)
{
    readonly AudioSource? _source = source;
    readonly int _generation = generation;

    public static readonly SoundHandle none = default;

    public bool isValid => _source is not null && _source.exists && _source.generation == _generation;

    /// <summary>The source, or null when the handle is stale.</summary>
    public AudioSource? source => isValid ? _source : null;

    public bool isPlaying => source?.isPlaying ?? false;

    public void play() => source?.play();

    public void pause() => source?.pause();

    public void stop() => source?.stop();

    /// <summary>Stops the sound and gives its object back to the pool that made it; does nothing when stale.</summary>
    public void release()
    {
        if (source is not { } s)
            return;
        s.stop();
        if (s.world.pools.poolOf(s.entity) is { } pool)
            pool.despawn(s.entity);
    }
}
