/*
 * Synthesises nonsense speech from a voice and a seed. The plan of syllables is drawn once, on
 * first use, and both the length and the render read it, so the buffer fits what is written into
 * it. Rendering walks the plan with a frame cursor: each syllable adds a consonant of filtered
 * noise or hum, then a vowel made by passing a saw wave and breath through three band-pass
 * filters. Oscillator, filters and noise carry their state from one syllable to the next, so the
 * order of calls shapes the sound.
 */
using NWaves.Filters.BiQuad;

namespace Plorv.Engine;

/// <summary>A line of made-up speech in a voice: <paramref name="syllables"/> syllables grouped into words, its sounds
/// chosen by <paramref name="seed"/>. A line that asks rises at its end.</summary>
public sealed class Gibberish(string name, SpeechVoice voice, int syllables, uint seed = 0) : SoundDesign(name)
{
    /// <summary>Formant centres in Hz for a grown man: a, e, i, o, u.</summary>
    static readonly (float f1, float f2, float f3)[] vowels =
    [
        (730f, 1090f, 2440f),
        (530f, 1840f, 2480f),
        (300f, 2200f, 3000f),
        (570f, 840f, 2410f),
        (320f, 870f, 2240f),
    ];

    static readonly float[] formantGains = [1f, 0.55f, 0.25f];
    static readonly float[] formantWidths = [90f, 120f, 170f];

    /// <summary>Seconds over which the mouth moves from one vowel to the next.</summary>
    const float glide = 0.04f;

    /// <summary>
    /// Seconds of room after the last vowel, where the closing fade falls.
    /// </summary>
    const float tail = 0.06f;

    Syllable[]? _plan;

    public SpeechVoice voice { get; } = voice;

    public bool asks { get; init; }

    public float volume { get; init; } = 0.8f;

    /// <summary>
    /// Reading this makes the plan but renders nothing; the pauses count, and the last syllable has
    /// none.
    /// </summary>
    public override float length => plan.Sum(s => s.length) + tail;

    /// <summary>A set of different lines in one voice, named prefix_01, prefix_02 and so on, between
    /// <paramref name="fewestSyllables"/> and <paramref name="mostSyllables"/> long; every third one asks.</summary>
    public static Gibberish[] lines(
        string prefix,
        SpeechVoice voice,
        int count,
        int fewestSyllables = 4,
        int mostSyllables = 10
    )
    {
        // At least 1, so the remainder below never divides by zero; 4 to 10 syllables give a
        // spread of 7.
        var spread = Math.Max(1, mostSyllables - fewestSyllables + 1);
        return
        [
            .. Enumerable
                .Range(1, count)
                .Select(i => new Gibberish(
                    $"{prefix}_{i.ToString("00", Mathx.culture)}",
                    voice,
                    fewestSyllables + (int)(NoiseSource.seedOf(prefix, (uint)i) % (uint)spread),
                    (uint)i
                )
                {
                    asks = i % 3 == 0,
                }),
        ];
    }

    Syllable[] plan => _plan ??= makePlan();

    Syllable[] makePlan()
    {
        // Name and seed fix the whole plan. Each draw advances this one stream, so adding,
        // dropping or reordering draws changes every later syllable.
        var noise = new NoiseSource(NoiseSource.seedOf(name, seed));
        var list = new Syllable[Math.Max(1, syllables)];
        var inWord = 0;
        var wordLength = 1 + (int)(noise.next01() * 3f);
        for (var i = 0; i < list.Length; i++)
        {
            // next01 can return exactly 1, so the factor stays below 4 to keep the cast at 3 or
            // less; the vowel index below does the same with 4.99.
            var consonant = (Consonant)(int)(noise.next01() * 3.99f);
            var consonantLength = consonant switch
            {
                Consonant.plosive => 0.035f,
                Consonant.hiss => 0.07f,
                Consonant.hum => 0.05f,
                _ => 0f,
            };
            // 0.6 to 1.4 times the voice's syllable length: 0.09 to 0.21 s for 0.15 s.
            var vowelLength = voice.syllableLength * (0.6f + 0.8f * noise.next01());
            var last = i == list.Length - 1;
            var pitchFrom = voice.pitch * (1f + voice.pitchRange * (noise.next01() * 2f - 1f));
            var pitchTo = pitchFrom * (1f + 0.1f * (noise.next01() * 2f - 1f));
            // The end of the line overrides the small random drift: from 120 Hz a question climbs
            // to 162 Hz, a statement drops to 96 Hz.
            if (last)
                pitchTo = asks ? pitchFrom * 1.35f : pitchFrom * 0.8f;
            inWord++;
            var pause = 0f;
            // A full word is followed by a gap of 0.05 to 0.13 s, and the next word's length is
            // drawn.
            if (inWord >= wordLength && !last)
            {
                pause = 0.05f + 0.08f * noise.next01();
                inWord = 0;
                wordLength = 1 + (int)(noise.next01() * 3f);
            }
            var vowel = (int)(noise.next01() * (vowels.Length - 0.01f));
            list[i] = new Syllable(consonant, vowel, consonantLength, vowelLength, pitchFrom, pitchTo, pause);
        }
        return list;
    }

    protected internal override float[] renderSamples()
    {
        var mono = new float[frames];
        // Seeded apart from the plan, so the noise heard does not replay the draws that chose the
        // syllables.
        var noise = new NoiseSource(NoiseSource.seedOf(name, seed ^ 0xA5A5u));
        var source = new Oscillator(Waveform.saw, 1, 0.5f);
        var formants = new BandPassFilter[3];
        // These settings only create the filters; each vowel retunes them at its first frame,
        // before they process anything.
        for (var k = 0; k < 3; k++)
            formants[k] = new BandPassFilter(formant(plan[0].vowel, k) / AudioClip.sampleRate, 2.0);
        // The first vowel glides from itself, so it starts in place.
        var previousVowel = plan[0].vowel;
        var at = 0;
        foreach (var s in plan)
        {
            // Noise and oscillator are structs, passed by ref so that their state moves on; copies
            // would repeat the same noise and restart the wave in each syllable.
            at = consonant(mono, at, s, ref noise);
            at = vowel(mono, at, s, previousVowel, ref source, formants, ref noise);
            previousVowel = s.vowel;
            at += AudioClip.framesFor(s.pauseAfter);
        }
        // Levelled while still mono, then copied to both sides, since the fade expects interleaved
        // stereo.
        SignalChain.normalise(mono, volume);
        var stereo = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            stereo[i * 2] = stereo[i * 2 + 1] = mono[i];
        SignalChain.fadeOutEnd(stereo);
        return stereo;
    }

    float formant(int vowel, int k)
    {
        var (f1, f2, f3) = vowels[vowel];
        return (
                k == 0 ? f1
                : k == 1 ? f2
                : f3
            ) * voice.formantScale;
    }

    int consonant(float[] mono, int at, Syllable s, ref NoiseSource noise)
    {
        // An absent consonant has no frames and returns before drawing any noise.
        var n = AudioClip.framesFor(s.consonantLength);
        if (n == 0)
            return at;
        var centre = s.consonant switch
        {
            Consonant.plosive => 1800f + 2500f * noise.next01(),
            Consonant.hiss => 4500f + 3000f * noise.next01(),
            _ => 250f * voice.formantScale,
        };
        var filter = new BandPassFilter(centre / AudioClip.sampleRate, s.consonant == Consonant.hum ? 3.0 : 1.2);
        var hum = new Oscillator(Waveform.triangle, 3, 0.5f);
        // A plosive is silent for its first third, as the closed mouth before the burst; t is
        // negative there and then runs from 0 towards 1.
        var silentLead = s.consonant == Consonant.plosive ? n / 3 : 0;
        for (var i = 0; i < n && at + i < mono.Length; i++)
        {
            var t = (i - silentLead) / (float)(n - silentLead);
            if (t < 0f)
                continue;
            var level = s.consonant switch
            {
                Consonant.plosive => MathF.Exp(-6f * t),
                Consonant.hiss => MathF.Sin(MathF.PI * t) * 0.3f,
                _ => MathF.Sin(MathF.PI * t) * 0.6f,
            };
            var raw = s.consonant == Consonant.hum ? hum.next(s.pitchFrom) : noise.nextSigned();
            mono[at + i] += filter.Process(raw) * level;
        }
        // Advances by the full length even if the buffer's end cut the loop short.
        return at + n;
    }

    int vowel(
        float[] mono,
        int at,
        Syllable s,
        int previousVowel,
        ref Oscillator source,
        BandPassFilter[] formants,
        ref NoiseSource noise
    )
    {
        var n = AudioClip.framesFor(s.vowelLength);
        var attack = AudioClip.framesFor(0.012f);
        var release = AudioClip.framesFor(0.035f);
        var glideFrames = AudioClip.framesFor(glide);
        for (var i = 0; i < n && at + i < mono.Length; i++)
        {
            var t = i / (float)AudioClip.sampleRate;
            var progress = i / (float)n;
            // Retuning every 32 samples saves work, and frame 0 is included, so the filters are
            // set before their first use.
            if (i % 32 == 0)
            {
                var mouth = Mathx.clamp01(i / (float)glideFrames);
                for (var k = 0; k < 3; k++)
                {
                    var centre = Mathx.lerp(formant(previousVowel, k), formant(s.vowel, k), mouth);
                    // The filter takes a fraction of the sample rate and a Q; centre over width
                    // gives about 8.1 for 730 Hz and 90 Hz.
                    formants[k].Change(centre / AudioClip.sampleRate, centre / formantWidths[k]);
                }
            }
            // Moves evenly in ratio: halfway from 120 to 162 Hz is about 139 Hz. pitchFrom must be
            // above 0.
            var pitch = s.pitchFrom * MathF.Pow(s.pitchTo / s.pitchFrom, progress);
            if (voice.tremble > 0f)
                pitch *= MathF.Pow(2f, voice.tremble / 12f * MathF.Sin(MathF.Tau * 7f * t));
            var raw = source.next(pitch) * (1f - voice.breath) + noise.nextSigned() * voice.breath;
            var shaped = 0f;
            // The filters run side by side on the same input, and their weighted outputs are
            // summed.
            for (var k = 0; k < 3; k++)
                shaped += formants[k].Process(raw) * formantGains[k];
            // The lower of the two ramps wins, 12 ms in and 35 ms out, so neighbouring sounds join
            // without a step.
            var level = MathF.Min(1f, MathF.Min(i / (float)attack, (n - i) / (float)release));
            mono[at + i] += shaped * level;
        }
        return at + n;
    }
}
