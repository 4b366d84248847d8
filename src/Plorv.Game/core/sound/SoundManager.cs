namespace Plorv.Game;

/// <summary>Plays every sound of the game as a pooled copy of a sound template: interface sounds, effects and music,
/// each from its own pool, at the player's volume factors. One-shots go back to their pool when their clip has played;
/// music fades in and can be faded out and released.</summary>
public sealed class SoundManager : PersistentManager<SoundManager>
{
    public enum fadeTypes
    {
        fadeOut,
        fadeIn,
    }

    readonly Dictionary<Template, SoundTemplate> templates = [];

    protected override void onCreate() => claimInstance();

    static float effectsFactor => GameManager.Instance?.soundSFXMultiplier ?? 1f;

    static float musicFactor => GameManager.Instance?.musicMultiplier ?? 1f;

    /// <summary>An effect at a place; the pitch varies by up to <paramref name="pitchRange"/> either way. A stale or
    /// empty handle when the pool gave nothing.</summary>
    public SoundHandle playSoundSFX(Template sound, bool isLoopable, float pitchRange, Vector3 position) =>
        playOneShot(Pools.soundsSFX, sound, isLoopable, pitchRange, position);

    /// <summary>An interface sound; it uses the effects' volume factor too.</summary>
    public SoundHandle playSoundUI(Template sound, bool isLoopable, float pitchRange, Vector3 position) =>
        playOneShot(Pools.soundsUI, sound, isLoopable, pitchRange, position);

    SoundHandle playOneShot(string poolName, Template sound, bool isLoopable, float pitchRange, Vector3 position)
    {
        if (spawn(poolName, sound, position) is not { } source)
            return SoundHandle.none;
        var design = designOf(sound);
        source.volume = design.volume * effectsFactor;
        source.pitch = design.pitch + Rand.range(-pitchRange, pitchRange);
        source.loop = isLoopable || design.loop;
        source.play();
        var handle = source.handle;
        if (!isLoopable)
            startRoutine(releaseAfter(handle, poolName, design.length));
        return handle;
    }

    // The timer holds the handle of the playing it started: a copy released early and handed out again is not cut off.
    IEnumerator releaseAfter(SoundHandle handle, string poolName, float seconds)
    {
        yield return Wait.realSeconds(seconds);
        if (handle.source is { } source && source.entity.activeInHierarchy)
            world.pools[poolName].despawn(source.entity);
    }

    /// <summary>Starts music, fading it in over <paramref name="fadeTime"/> seconds, and returns at once.</summary>
    public SoundHandle playSoundMusic(Template music, float fadeTime, bool restartSound, bool isLoopable)
    {
        if (spawn(Pools.soundsMusic, music, Vector3.Zero) is not { } source)
            return SoundHandle.none;
        var design = designOf(music);
        source.loop = isLoopable || design.loop;
        var volume = design.volume * musicFactor;
        source.volume = volume;
        var handle = source.handle;
        startRoutine(fadeSound(handle, volume, fadeTime, 0, volume, fadeTypes.fadeIn, restartSound, isLoopable));
        return handle;
    }

    /// <summary>Moves a sound's volume from <paramref name="lowVolume"/> to <paramref name="highVolume"/> over
    /// <paramref name="fadeTime"/> seconds of game time. A fade out ends by releasing the music; a fade in of a one-shot
    /// tune with <paramref name="restartSound"/> fades it out before its end and releases it. Start it as a routine.</summary>
    public IEnumerator fadeSound(
        SoundHandle sound,
        float origVolume,
        float fadeTime,
        float lowVolume,
        float highVolume,
        fadeTypes fadeType,
        bool restartSound,
        bool isLoopable
    )
    {
        if (fadeType == fadeTypes.fadeIn && sound.source is { } starting)
        {
            starting.stop();
            starting.volume = 0;
            starting.play();
            highVolume = origVolume;
            lowVolume = 0;
        }
        var t = 0f;
        do
        {
            // No fade time is an instant change, also on a frame that took no time (paused): 0 / 0 would silence it.
            t = fadeTime > 0f ? t + Time.deltaTime / fadeTime : float.PositiveInfinity;
            // A sound released meanwhile may already play for someone else: leave it alone.
            if (sound.source is not { } source)
                yield break;
            source.volume = Mathx.lerp(lowVolume, highVolume, t);
            if (t <= 1f)
                yield return Wait.endOfFrame;
        } while (t <= 1f);

        if (fadeType == fadeTypes.fadeOut)
        {
            despawnSound(sound, Pools.soundsMusic);
            yield break;
        }
        if (!isLoopable && restartSound && sound.source is { } tune)
        {
            yield return Wait.seconds(tune.length - 2 * fadeTime);
            yield return fadeSound(
                sound,
                origVolume,
                fadeTime,
                highVolume,
                0,
                fadeTypes.fadeOut,
                restartSound,
                isLoopable
            );
        }
    }

    /// <summary>Returns a playing sound to its pool; a stale handle or an inactive copy is left alone.</summary>
    public void despawnSound(SoundHandle sound, string poolName)
    {
        if (sound.source is { } source && source.entity.activeInHierarchy)
            world.pools[poolName].despawn(source.entity);
    }

    AudioSource? spawn(string poolName, Template sound, Vector3 position) =>
        world.pools[poolName].spawn(sound, position, Quaternion.Identity)?.get<AudioSource>();

    /// <summary>The template's own volume, pitch and length, read once from a copy that never enters the world.</summary>
    SoundTemplate designOf(Template sound)
    {
        if (templates.TryGetValue(sound, out var known))
            return known;
        var source = sound.build().get<AudioSource>();
        var design = source is null
            ? new SoundTemplate(1f, 1f, 0f, false)
            : new SoundTemplate(source.volume, source.pitch, source.length, source.loop);
        templates[sound] = design;
        return design;
    }

    readonly record struct SoundTemplate(float volume, float pitch, float length, bool loop);
}
