/*
 * Defines the walking boss's three sounds as synthesised recipes and wraps each in an audio source
 * template. `WalkingBossTemplate` assigns these to the boss's bounce, hit and death effects.
 * Static fields are initialised from top to bottom, so the recipes must stay above `all` and the
 * templates that read them.
 */
using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The walking boss's sounds: a floor-shaking stomp at every landing, a throaty grunt when shot, and a roar
/// that bursts wetly when it dies.</summary>
public static class WalkingBossSounds
{
    /// <summary>
    /// The sine, dropping from 120 to 38 over 0.32 s, carries the weight. The noise is the slap of
    /// contact: it is quieter, ends at 0.2 s and dulls as its filter closes from 900 to 150.
    /// </summary>
    public static readonly SoundRecipe stomp = new("sfx_walking_boss_stomp")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(120f, 38f, 0.5f),
                duration = 0.32f,
                envelope = new Envelope(0.002f, 0.3f, 0f, 0.04f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 800f,
                duration = 0.2f,
                envelope = Envelope.hit(0.2f),
                filter = ToneFilter.lowPass(new Sweep(900f, 150f)),
                volume = 0.7f,
            },
        ],
        room = Room.small,
        volume = 0.55f,
    };

    /// <summary>
    /// The noise covers only the first 60 ms of the 140 ms growl, marking the impact before the
    /// voice is left alone. A vibrato rate of 24 fits just over three wobbles into that time,
    /// enough for a rasp.
    /// </summary>
    public static readonly SoundRecipe grunt = new("sfx_walking_boss_hit")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(190f, 120f, 0.7f),
                duration = 0.14f,
                envelope = Envelope.hit(0.14f),
                filter = ToneFilter.lowPass(1100f, 1.6f),
                vibrato = 0.1f,
                vibratoRate = 24f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 3000f,
                duration = 0.06f,
                envelope = Envelope.hit(0.06f),
                filter = ToneFilter.bandPass(1800f, 2f),
                volume = 0.5f,
            },
        ],
        volume = 0.3f,
    };

    /// <summary>
    /// The roar runs from 0 to 0.9 s. The noise burst and its low thump both start at 0.5 s and
    /// last 0.4 s, so all three tones end together. To move the burst, change both starts, and
    /// shorten or lengthen the tones to keep the common end.
    /// </summary>
    public static readonly SoundRecipe death = new("sfx_walking_boss_die")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(220f, 60f, 0.6f),
                duration = 0.9f,
                envelope = new Envelope(0.03f, 0.7f, 0.2f, 0.2f),
                filter = ToneFilter.lowPass(new Sweep(1400f, 300f), 1.4f),
                vibrato = 0.12f,
                vibratoRate = 9f,
            },
            new Tone
            {
                wave = Waveform.noise,
                start = 0.5f,
                pitch = 5000f,
                duration = 0.4f,
                envelope = new Envelope(0.002f, 0.36f, 0f, 0.05f),
                filter = ToneFilter.lowPass(new Sweep(3500f, 250f, 0.7f), 1.3f),
            },
            new Tone
            {
                wave = Waveform.sine,
                start = 0.5f,
                pitch = new Sweep(90f, 30f),
                duration = 0.4f,
                envelope = Envelope.hit(0.4f),
            },
        ],
        room = Room.hall,
        volume = 0.7f,
    };

    public static readonly SoundRecipe[] all = [stomp, grunt, death];

    /// <summary>
    /// Unlike the spider's reel, these ask for no loop: each plays once per landing, hit or death.
    /// </summary>
    public static readonly Template stompSound = AudioSource.template(stomp, panByPosition: true);
    public static readonly Template gruntSound = AudioSource.template(grunt, panByPosition: true);
    public static readonly Template deathSound = AudioSource.template(death, panByPosition: true);
}
