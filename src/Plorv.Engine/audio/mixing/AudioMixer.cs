using System.Runtime.CompilerServices;

namespace Plorv.Engine;

/// <summary>Sums the voices of every sounding source into 48 kHz stereo, on whatever thread pulls it (the device's
/// audio thread). The game hands it voice states once a frame; gains glide over a millisecond or two so that starts,
/// stops, pauses and fades never click. Music is mixed lower than effects and ducks under them; a limiter keeps the sum
/// below full scale.</summary>
public sealed partial class AudioMixer
{
    /// <summary>The mixer the worlds feed and the sound device pulls.</summary>
    public static AudioMixer shared { get; } = new();

    public const int channels = 2;

    /// <summary>Whether a sound device plays it: where none does, nothing waits on a sound to be heard whole.</summary>
    public bool heard { get; set; }

    /// <summary>How far music sits below effects, and how deep it ducks while effects are loud.</summary>
    public const float musicBusGain = 0.55f,
        duckDepth = 0.35f;

    readonly Lock gate = new();
    readonly Dictionary<long, Voice> voices = [];
    readonly List<long> finished = [];
    readonly SoftLimiter limiter = new();

    float master = 1f;

    /// <summary>Keys of voices left fading after a restart; below every source's key.</summary>
    long lastFadingKey;
    float duck = 1f;
    float effectsEnvelope;

    /// <summary>Gain glide of about 1.5 ms per step.</summary>
    static readonly float glide = 1f - MathF.Exp(-1f / (0.0015f * AudioClip.sampleRate));
    static readonly float envelopeRelease = MathF.Exp(-1f / (0.2f * AudioClip.sampleRate));

    float[] effectsBus = [];
    float[] musicBus = [];

    public int voiceCount
    {
        get
        {
            lock (gate)
                return voices.Count;
        }
    }

    /// <summary>Takes this frame's sounding sources; a voice left out fades away.</summary>
    public void submit(IReadOnlyList<VoiceState> states)
    {
        lock (gate)
        {
            forgetIdleVoices();
            foreach (var v in voices.Values)
                v.submitted = false;
            // Indexed: a foreach over the read-only list would box its enumerator every frame.
            for (var i = 0; i < states.Count; i++)
            {
                var s = states[i];
                if (voices.TryGetValue(s.key, out var v) && v.startsOver(s))
                {
                    // The old playing fades out on its own while the new one starts clean, so a restart never clicks.
                    voices.Remove(s.key);
                    voices[--lastFadingKey] = v;
                    v = null;
                }
                if (v is null)
                    voices[s.key] = v = new Voice { serial = s.restartSerial - 1 };
                v.take(s);
            }
        }
    }

    /// <summary>A voice the game has stopped asking for has faded long before this many frames; without a device
    /// nothing renders it away, so it is dropped here.</summary>
    const int idleFramesKept = 30;

    void forgetIdleVoices()
    {
        finished.Clear();
        foreach (var (key, v) in voices)
        {
            v.idleFrames = v.submitted ? 0 : v.idleFrames + 1;
            if (v.idleFrames > idleFramesKept)
                finished.Add(key);
        }
        foreach (var key in finished)
            voices.Remove(key);
    }

    /// <summary>Drops every voice at once, as a world shuts down.</summary>
    public void clear()
    {
        lock (gate)
        {
            voices.Clear();
            limiter.reset();
            master = AudioListener.volume;
            duck = 1f;
            effectsEnvelope = 0f;
        }
    }

    /// <summary>Fills interleaved stereo frames with the mix.</summary>
    public void render(Span<float> interleaved)
    {
        var frames = interleaved.Length / channels;
        lock (gate)
        {
            ensureBuses(frames);
            var fx = effectsBus.AsSpan(0, frames * channels);
            var music = musicBus.AsSpan(0, frames * channels);
            fx.Clear();
            music.Clear();
            finished.Clear();
            foreach (var (key, v) in voices)
            {
                v.mixInto(v.bus == AudioBus.music ? music : fx, frames);
                if (v.isOver)
                    finished.Add(key);
            }
            foreach (var key in finished)
                voices.Remove(key);
            combine(fx, music, interleaved[..(frames * channels)]);
        }
        remember(interleaved[..(frames * channels)]);
    }

    void combine(Span<float> fx, Span<float> music, Span<float> output)
    {
        var targetMaster = AudioListener.volume;
        for (var i = 0; i < output.Length; i += 2)
        {
            master += (targetMaster - master) * glide;
            var loudness = MathF.Max(MathF.Abs(fx[i]), MathF.Abs(fx[i + 1]));
            effectsEnvelope = loudness > effectsEnvelope ? loudness : effectsEnvelope * envelopeRelease;
            var duckTarget = 1f - duckDepth * MathF.Min(1f, effectsEnvelope / 0.5f);
            duck += (duckTarget - duck) * glide * 0.1f;
            var musicGain = musicBusGain * duck;
            var left = (fx[i] + music[i] * musicGain) * master;
            var right = (fx[i + 1] + music[i + 1] * musicGain) * master;
            limiter.process(ref left, ref right);
            output[i] = left;
            output[i + 1] = right;
        }
    }

    void ensureBuses(int frames)
    {
        if (effectsBus.Length >= frames * channels)
            return;
        effectsBus = new float[frames * channels];
        musicBus = new float[frames * channels];
    }

    sealed class Voice
    {
        public int serial;
        public AudioClip? clip;
        public double cursor;
        public float gain;
        public float targetGain;
        public float pan;
        public float targetPan;
        public float pitch = 1f;
        public bool loop;
        public bool paused;
        public bool submitted;
        public int idleFrames;
        public bool ended;
        public AudioBus bus;

        /// <summary>Gone from the game and faded out, or played to its end and no longer asked for.</summary>
        public bool isOver => !submitted && (ended || gain < 1e-4f);

        public bool startsOver(VoiceState s) =>
            (s.restartSerial != serial || !ReferenceEquals(s.clip, clip)) && !ended && gain > 1e-4f;

        public void take(VoiceState s)
        {
            submitted = true;
            if (s.restartSerial != serial || !ReferenceEquals(s.clip, clip))
            {
                serial = s.restartSerial;
                clip = s.clip;
                cursor = s.time * (double)AudioClip.sampleRate;
                ended = false;
            }
            targetGain = s.volume;
            targetPan = Mathx.clamp(s.pan, -1f, 1f);
            pitch = s.pitch;
            loop = s.loop;
            paused = s.paused;
            bus = s.bus;
        }

        public void mixInto(Span<float> bus, int frames)
        {
            if (ended || clip is null)
                return;
            var data = clip.samplesOrNull;
            var length = clip.frames;
            var clipChannels = clip.channels;
            var target = submitted && !paused ? targetGain : 0f;
            for (var i = 0; i < frames; i++)
            {
                gain += (target - gain) * glide;
                pan += (targetPan - pan) * glide;
                if (paused && gain < 1e-4f)
                    return;
                if (!submitted && gain < 1e-4f)
                    return;
                if (cursor >= length)
                {
                    if (!loop || length == 0)
                    {
                        ended = true;
                        return;
                    }
                    cursor %= length;
                }
                if (data is not null)
                    addFrame(bus, i, data, clipChannels, length);
                cursor += pitch;
            }
        }

        /// <summary>Adds the clip at the cursor, between its two nearest frames, to frame <paramref name="i"/> of the
        /// stereo bus at the current gain and balance.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void addFrame(Span<float> bus, int i, PcmSamples data, int clipChannels, int length)
        {
            var at = (int)cursor;
            var frac = (float)(cursor - at);
            var next = at + 1 < length ? at + 1 : (loop ? 0 : -1);
            for (var c = 0; c < 2; c++)
            {
                var a = AudioClip.sampleAt(data, clipChannels, at, c);
                var b = next >= 0 ? AudioClip.sampleAt(data, clipChannels, next, c) : 0f;
                // A balance: the side panned away from is lowered, the centre stays at full level.
                var side = c == 0 ? MathF.Min(1f, 1f - pan) : MathF.Min(1f, 1f + pan);
                bus[i * 2 + c] += (a + (b - a) * frac) * gain * side;
            }
        }
    }
}
