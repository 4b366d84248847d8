namespace Plorv.Engine;

/// <summary>PCM at 48 kHz, mono or stereo (interleaved), made from floats and kept in 16 bits (see <see cref="PcmSamples"/>). A clip rendered in the background knows its length at
/// once and its samples when <see cref="isReady"/>; until then it is heard as silence.</summary>
public sealed class AudioClip
{
    public const int sampleRate = 48000;

    PcmSamples? _samples;
    Task _ready;
    readonly Func<float[]>? render;
    readonly object gate = new();
    bool letGo;

    AudioClip(string name, int channels, int frames)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo");
        this.name = name;
        this.channels = channels;
        this.frames = Math.Max(0, frames);
        _ready = Task.CompletedTask;
    }

    AudioClip(string name, int channels, int frames, Func<float[]> render)
        : this(name, channels, frames)
    {
        this.render = render;
        _ready = startRender();
    }

    Task startRender()
    {
        CostlyWork.soundRendered();
        return Task.Run(() =>
        {
            publish(renderOrSilence(render!));
            // The render's float buffers are garbage now, for the next load's compaction to give back.
            HeapCompaction.request();
        });
    }

    public string name { get; }

    /// <summary>1 (mono) or 2 (stereo, interleaved left then right).</summary>
    public int channels { get; }

    /// <summary>Samples per channel.</summary>
    public int frames { get; }

    /// <summary>Seconds.</summary>
    public float length => frames / (float)sampleRate;

    public bool isReady => Volatile.Read(ref _samples) is not null;

    /// <summary>Completes when the samples are there (at once for a clip whose samples were let go).</summary>
    public Task ready => Volatile.Read(ref _ready);

    /// <summary>Whether its samples were let go, to be rendered again when it is next asked for.</summary>
    public bool isLetGo => Volatile.Read(ref letGo);

    /// <summary>Lets a rendered clip's samples go; heard as silence until <see cref="renderAgain"/>. False for a
    /// clip still rendering or made of samples in hand, which cannot be made again.</summary>
    internal bool letSamplesGo()
    {
        lock (gate)
        {
            if (render is null || !isReady)
                return false;
            Volatile.Write(ref _samples, null);
            Volatile.Write(ref letGo, true);
            return true;
        }
    }

    /// <summary>Starts rendering a clip whose samples were let go; does nothing to any other.</summary>
    internal void renderAgain()
    {
        lock (gate)
        {
            if (!letGo)
                return;
            Volatile.Write(ref letGo, false);
            Volatile.Write(ref _ready, startRender());
        }
    }

    /// <summary>The interleaved samples, decoded afresh at each call (for tools and tests); empty while the clip is
    /// still rendering.</summary>
    public ReadOnlySpan<float> samples => Volatile.Read(ref _samples)?.decode() ?? [];

    internal PcmSamples? samplesOrNull => Volatile.Read(ref _samples);

    /// <summary>Bytes its samples take once rendered; 0 before.</summary>
    public long keptBytes => samplesOrNull?.keptBytes ?? 0;

    /// <summary>A clip of samples in hand (interleaved when stereo).</summary>
    public static AudioClip fromSamples(string name, float[] interleaved, int channels)
    {
        var clip = new AudioClip(name, channels, interleaved.Length / channels);
        clip.publish(interleaved);
        return clip;
    }

    /// <summary>A clip of known length whose samples a worker thread renders now.</summary>
    public static AudioClip renderInBackground(string name, int channels, int frames, Func<float[]> render) =>
        new(name, channels, frames, render);

    /// <summary>Frames for a length in seconds, as every renderer counts them.</summary>
    public static int framesFor(float seconds) => (int)MathF.Round(seconds * sampleRate);

    /// <summary>A render that fails (a mistake in a recipe) is logged and heard as silence, never left unready.</summary>
    float[] renderOrSilence(Func<float[]> render)
    {
        try
        {
            return render();
        }
        catch (Exception ex)
        {
            Log.exception(ex, $"Rendering the sound '{name}'");
            return new float[frames * channels];
        }
    }

    void publish(float[] rendered)
    {
        var wanted = frames * channels;
        if (rendered.Length != wanted)
            Array.Resize(ref rendered, wanted);
        Volatile.Write(ref _samples, new PcmSamples(rendered, channels));
    }

    /// <summary>The sample of one channel at a frame; a mono clip gives its one channel for both.</summary>
    internal static float sampleAt(PcmSamples data, int channels, int frame, int channel) =>
        channels == 1 ? data[frame] : data[frame * 2 + channel];

    public override string ToString() => $"{name} ({length:0.###} s, {(channels == 1 ? "mono" : "stereo")})";
}
