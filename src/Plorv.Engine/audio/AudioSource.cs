namespace Plorv.Engine;

/// <summary>Plays a clip. Time runs in real time (the time scale does not touch sound), counted from frames so a run
/// sounds the same with or without a device. Switching its object off stops it; returning it to its pool ends every
/// handle taken before.</summary>
public sealed partial class AudioSource : Component
{
    float _volume = 1f;
    float _pitch = 1f;
    float _time;
    PlayState state;

    /// <summary>Lowest and highest playback speed; a pitch outside is clamped.</summary>
    public const float minPitch = 0.05f,
        maxPitch = 4f;

    public AudioClip? clip;

    public bool loop;

    public AudioBus bus = AudioBus.effects;

    /// <summary>-1 left only, 0 centre, 1 right only.</summary>
    public float pan;

    /// <summary>Heard to the side where the object stands, seen from the listener (see <see cref="AudioListener"/>).</summary>
    public bool panByPosition;

    /// <summary>0 to 1.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = Mathx.clamp01(float.IsNaN(value) ? 0f : value);
    }

    /// <summary>Playback speed: 1 as recorded, 2 an octave up and twice as fast.</summary>
    public float pitch
    {
        get => _pitch;
        set => _pitch = Mathx.clamp(float.IsNaN(value) ? 1f : value, minPitch, maxPitch);
    }

    public bool isPlaying => state == PlayState.playing;

    public bool isPaused => state == PlayState.paused;

    /// <summary>Seconds of the clip played; setting it jumps there.</summary>
    public float time
    {
        get => _time;
        set
        {
            _time = Mathx.clamp(value, 0f, length);
            restartSerial++;
        }
    }

    /// <summary>The clip's length in seconds, 0 without a clip.</summary>
    public float length => clip?.length ?? 0f;

    /// <summary>A handle to what this source plays now; it goes stale when the source returns to its pool.</summary>
    public SoundHandle handle => new(this, generation);

    /// <summary>Starts from the beginning, or resumes after <see cref="pause"/>. Does nothing while the object is off.</summary>
    public void play()
    {
        if (!isActiveAndEnabled || clip is null)
            return;
        if (state != PlayState.paused)
        {
            _time = 0f;
            restartSerial++;
        }
        state = PlayState.playing;
        startedOnFrame = world.clock.frameCount;
        world.audio.track(this);
    }

    /// <summary>Holds the place; <see cref="play"/> goes on from there.</summary>
    public void pause()
    {
        if (state == PlayState.playing)
            state = PlayState.paused;
    }

    public void stop()
    {
        state = PlayState.stopped;
        _time = 0f;
    }

    protected internal override void onDisable() => stop();

    protected internal override void onPoolDespawn()
    {
        stop();
        generation++;
    }

    protected internal override void onDestroy()
    {
        stop();
        generation++;
    }

    enum PlayState
    {
        stopped,
        playing,
        paused,
    }
}
