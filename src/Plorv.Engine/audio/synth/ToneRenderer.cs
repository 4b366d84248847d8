using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Plorv.Engine;

/// <summary>Adds one tone into a stereo buffer. A circular buffer wraps the tone's tail round to its start, which is
/// how music loops join without a click.</summary>
internal static class ToneRenderer
{
    /// <summary>Filters follow their sweep in steps of this many samples.</summary>
    const int filterStep = 32;

    const float centsPerOctave = 1200f;

    /// <param name="into">Interleaved stereo.</param>
    /// <param name="startFrame">Where the tone begins in the buffer.</param>
    /// <param name="gate">Seconds the gate stays open.</param>
    /// <param name="pitchFactor">Multiplies the tone's pitch (an instrument's note); 1 for plain sounds.</param>
    public static void add(
        float[] into,
        Tone tone,
        int startFrame,
        float gate,
        float pitchFactor,
        float gain,
        uint seed,
        bool circular
    )
    {
        var bufferFrames = into.Length / 2;
        if (bufferFrames == 0 || tone.volume <= 0f)
            return;
        var frames = AudioClip.framesFor(gate + tone.envelope.release);
        var oscillator = new Oscillator(tone.wave, seed, tone.pulseWidth);
        var twin = new Oscillator(tone.wave, seed ^ 0x5bd1e995u, tone.pulseWidth);
        var twinRatio = MathF.Pow(2f, tone.detune / centsPerOctave);
        var filter = makeFilter(tone.filter);
        var (leftGain, rightGain) = panGains(tone.pan);
        var level = tone.volume * gain * (tone.detune != 0f ? 0.6f : 1f);
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)AudioClip.sampleRate;
            var progress = gate > 0f ? t / gate : 1f;
            var frequency = frequencyAt(tone, t, progress, pitchFactor);
            var sample = oscillator.next(frequency);
            if (tone.detune != 0f)
                sample += twin.next(frequency * twinRatio);
            if (filter is not null)
            {
                if (i % filterStep == 0)
                    retune(filter, tone.filter!.Value, progress);
                sample = filter.Process(sample);
            }
            sample *= tone.envelope.level(t, gate) * level;
            var frame = startFrame + i;
            if (frame >= bufferFrames)
            {
                if (!circular)
                    break;
                frame %= bufferFrames;
            }
            into[frame * 2] += sample * leftGain;
            into[frame * 2 + 1] += sample * rightGain;
        }
    }

    /// <summary>The tone's pitch <paramref name="t"/> seconds in, along its sweep and wavering with its vibrato.</summary>
    static float frequencyAt(Tone tone, float t, float progress, float pitchFactor)
    {
        var frequency = tone.pitch.at(progress) * pitchFactor;
        if (tone.vibrato != 0f)
            frequency *= MathF.Pow(2f, tone.vibrato / 12f * MathF.Sin(MathF.Tau * tone.vibratoRate * t));
        return frequency;
    }

    /// <summary>Equal-power pan.</summary>
    public static (float left, float right) panGains(float pan)
    {
        var angle = (Mathx.clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        return (MathF.Cos(angle) * MathF.Sqrt(2f), MathF.Sin(angle) * MathF.Sqrt(2f));
    }

    static IOnlineFilter? makeFilter(ToneFilter? wanted)
    {
        if (wanted is not { } f)
            return null;
        var (frequency, q) = normalised(f, 0f);
        return f.kind switch
        {
            FilterKind.lowPass => new LowPassFilter(frequency, q),
            FilterKind.highPass => new HighPassFilter(frequency, q),
            _ => new BandPassFilter(frequency, q),
        };
    }

    static void retune(IOnlineFilter filter, ToneFilter wanted, float progress)
    {
        var (frequency, q) = normalised(wanted, progress);
        switch (filter)
        {
            case LowPassFilter low:
                low.Change(frequency, q);
                break;
            case HighPassFilter high:
                high.Change(frequency, q);
                break;
            case BandPassFilter band:
                band.Change(frequency, q);
                break;
        }
    }

    /// <summary>Cutoff as a fraction of the sample rate, kept inside the band the filters handle.</summary>
    static (double frequency, double q) normalised(ToneFilter f, float progress) =>
        (
            Math.Clamp(f.cutoff.at(progress), 20f, 0.45f * AudioClip.sampleRate) / AudioClip.sampleRate,
            Math.Max(0.1f, f.q)
        );
}
