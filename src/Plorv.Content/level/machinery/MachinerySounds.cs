using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The sounds of the arena's machinery: the divider beam's hum, rise and drop, and the platforms' shatter.</summary>
public static class MachinerySounds
{
    /// <summary>A low electric buzz with a slow throb; it fades in and out at its ends so that it loops softly.</summary>
    public static readonly SoundRecipe dividerHum = new("sfx_machinery_divider_hum")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.saw,
                pitch = 60f,
                duration = 1.1f,
                envelope = new Envelope(0.1f, 0.1f, 0.9f, 0.1f),
                filter = ToneFilter.lowPass(420f),
                vibrato = 0.01f,
                vibratoRate = 3f,
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = 120f,
                duration = 1.1f,
                envelope = new Envelope(0.1f, 0.1f, 0.9f, 0.1f),
                volume = 0.4f,
            },
        ],
        volume = 0.25f,
    };

    /// <summary>The beam charging back up: a rising zap over a thump.</summary>
    public static readonly SoundRecipe dividerOn = new("sfx_machinery_divider_on")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(180f, 1400f, 0.9f),
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0.4f, 0.3f, 0.08f),
                filter = ToneFilter.lowPass(new Sweep(900f, 4200f)),
                pulseWidth = 0.3f,
                volume = 0.45f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 12000f,
                start = 0.42f,
                duration = 0.12f,
                envelope = Envelope.hit(0.12f),
                filter = ToneFilter.bandPass(3200f, 1.2f),
                volume = 0.5f,
            },
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>The beam dying: a falling whine and a spark.</summary>
    public static readonly SoundRecipe dividerOff = new("sfx_machinery_divider_off")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(1100f, 90f, 0.8f),
                duration = 0.55f,
                envelope = new Envelope(0.005f, 0.5f, 0.2f, 0.1f),
                filter = ToneFilter.lowPass(new Sweep(3600f, 500f)),
                volume = 0.5f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 20000f,
                duration = 0.08f,
                envelope = Envelope.hit(0.08f),
                filter = ToneFilter.highPass(2500f),
                volume = 0.5f,
            },
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>A slab breaking apart: a crack, a crunch and rattling bits.</summary>
    public static readonly SoundRecipe platformShatter = new("sfx_machinery_platform_shatter")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 9000f,
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                filter = ToneFilter.highPass(1800f),
                volume = 0.9f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 1500f,
                start = 0.02f,
                duration = 0.3f,
                envelope = new Envelope(0.005f, 0.25f, 0.1f, 0.1f),
                filter = ToneFilter.lowPass(new Sweep(2400f, 600f)),
                volume = 0.8f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(140f, 60f, 0.6f),
                duration = 0.2f,
                envelope = Envelope.hit(0.2f),
                volume = 0.7f,
            },
        ],
        room = Room.small,
        volume = 0.6f,
    };

    public static readonly SoundDesign[] all = [dividerHum, dividerOn, dividerOff, platformShatter];

    static Template effect(SoundDesign sound, float volume = 1f) =>
        AudioSource.template(sound, volume, panByPosition: true);

    public static readonly Template dividerHumSFX = AudioSource.template(dividerHum, loop: true, panByPosition: true);
    public static readonly Template dividerOnSFX = effect(dividerOn);
    public static readonly Template dividerOffSFX = effect(dividerOff);
    public static readonly Template platformShatterSFX = effect(platformShatter);
}
