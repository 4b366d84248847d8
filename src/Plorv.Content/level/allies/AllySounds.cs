using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The allies' sounds: the scientist's screams in a spider's grip and the alarm while he is out of view, the
/// whoosh of his thrown disk; the marines' rifle shot.</summary>
public static class AllySounds
{
    /// <summary>A voiced cry: a buzzing saw shaped by a vowel's band, wavering with fright.</summary>
    static Tone cry(float start, float duration, Sweep pitch, float vowel, float volume = 1) =>
        new()
        {
            wave = Waveform.saw,
            start = start,
            pitch = pitch,
            duration = duration,
            envelope = new Envelope(0.02f, 0.1f, 0.8f, 0.08f),
            filter = ToneFilter.bandPass(vowel, 1.4f),
            vibrato = 0.05f,
            vibratoRate = 11f,
            volume = volume,
        };

    /// <summary>The breath under a cry.</summary>
    static Tone breath(float start, float duration) =>
        new()
        {
            wave = Waveform.noise,
            start = start,
            pitch = 20000f,
            duration = duration,
            envelope = new Envelope(0.02f, 0.1f, 0.5f, 0.08f),
            filter = ToneFilter.bandPass(2600f, 1.5f),
            volume = 0.25f,
        };

    /// <summary>A long falling "aaah".</summary>
    public static readonly SoundRecipe screamLong = new("sfx_scientist_scream_long")
    {
        tones = [cry(0, 0.55f, new Sweep(980f, 620f, 1.4f), 1300f), breath(0, 0.55f)],
        room = Room.small,
        volume = 0.45f,
    };

    /// <summary>Two quick yelps, "help, help".</summary>
    public static readonly SoundRecipe screamHelp = new("sfx_scientist_scream_help")
    {
        tones =
        [
            cry(0, 0.16f, new Sweep(760f, 1040f, 0.6f), 1000f),
            cry(0.24f, 0.2f, new Sweep(820f, 1120f, 0.6f), 1100f),
            breath(0, 0.44f),
        ],
        room = Room.small,
        volume = 0.45f,
    };

    /// <summary>A rising squeal that breaks at its top.</summary>
    public static readonly SoundRecipe screamSqueal = new("sfx_scientist_scream_squeal")
    {
        tones =
        [
            cry(0, 0.3f, new Sweep(700f, 1400f, 0.7f), 1700f),
            cry(0.3f, 0.18f, new Sweep(1300f, 900f), 1500f, 0.7f),
            breath(0, 0.48f),
        ],
        room = Room.small,
        volume = 0.42f,
    };

    /// <summary>A two-tone siren; one loop is a high and a low beep.</summary>
    public static readonly SoundRecipe alarm = new("sfx_scientist_alarm_loop")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.square,
                pitch = 1180f,
                duration = 0.22f,
                envelope = new Envelope(0.01f, 0.05f, 0.7f, 0.02f),
                filter = ToneFilter.lowPass(3200f),
                pulseWidth = 0.35f,
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = 880f,
                start = 0.25f,
                duration = 0.22f,
                envelope = new Envelope(0.01f, 0.05f, 0.7f, 0.02f),
                filter = ToneFilter.lowPass(3200f),
                pulseWidth = 0.35f,
            },
        ],
        volume = 0.22f,
        loops = true,
    };

    /// <summary>A disk spinning away through the air.</summary>
    public static readonly SoundRecipe diskThrow = new("sfx_scientist_disk_throw")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 26000f,
                duration = 0.22f,
                envelope = new Envelope(0.02f, 0.2f, 0f, 0.03f),
                filter = ToneFilter.bandPass(new Sweep(900f, 3600f, 0.7f), 2.2f),
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = new Sweep(300f, 520f),
                duration = 0.18f,
                envelope = Envelope.hit(0.18f),
                vibrato = 0.08f,
                vibratoRate = 30f,
                volume = 0.3f,
            },
        ],
        volume = 0.35f,
    };

    public static readonly SoundRecipe[] screams = [screamLong, screamHelp, screamSqueal];

    public static SoundRecipe[] all => [.. screams, alarm, diskThrow];

    public static readonly List<Template> screamSounds =
    [
        .. screams.Select(s => AudioSource.template(s, panByPosition: true)),
    ];
    public static readonly Template alarmLoop = AudioSource.template(alarm, loop: true);
    public static readonly Template diskThrowSound = AudioSource.template(diskThrow, panByPosition: true);
}
