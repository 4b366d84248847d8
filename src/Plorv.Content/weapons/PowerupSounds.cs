/*
 * Describes the powerup sounds as data: each recipe is a named set of tones with a wave, pitch,
 * length and envelope, some with a filter, echo or room, and a volume for the whole. Nothing is
 * played here. Tones overlap by their start and duration, and runs of similar tones are made from
 * an array of pitches or start times. The array at the end gathers the recipes, so a new one has
 * to be added there as well.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The powerups: the ring filling and waiting, the release, the speed-up, the freeze from throw to thaw,
/// and the homing rockets.</summary>
public static class PowerupSounds
{
    /// <summary>The ring is full: a bright rising arpeggio.</summary>
    public static readonly SoundRecipe ready = new("sfx_powerup_ready")
    {
        tones =
        [
            .. new[] { 660f, 880f, 1320f, 1760f }.Select(
                (f, i) =>
                    new Tone
                    {
                        wave = Waveform.triangle,
                        pitch = f,
                        start = i * 0.06f,
                        duration = 0.12f,
                        envelope = new(0.004f, 0.12f, 0.2f, 0.1f),
                        volume = 0.7f,
                    }
            ),
        ],
        echo = new Echo(0.12f, 0.22f, 0.25f),
        volume = 0.45f,
    };

    /// <summary>A powerup waits: a soft shimmer that repeats each second.</summary>
    public static readonly SoundRecipe waiting = new("sfx_powerup_waiting")
    {
        tones =
        [
            new Tone
            {
                // This tone fills the whole second and so sets the length of the repeat. The
                // second one, about a fifth higher, sounds from 0.1 to 0.8 and stays inside it, so
                // lengthening either past one second would change the rhythm of the loop.
                wave = Waveform.sine,
                pitch = 880f,
                duration = 1f,
                envelope = new(0.3f, 0.4f, 0.4f, 0.25f),
                vibrato = 0.01f,
                vibratoRate = 5f,
                volume = 0.5f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = 1318f,
                start = 0.1f,
                duration = 0.7f,
                envelope = new(0.25f, 0.3f, 0.3f, 0.2f),
                volume = 0.3f,
            },
        ],
        volume = 0.18f,
    };

    /// <summary>The release: a whoosh that drops away.</summary>
    public static readonly SoundRecipe release = new("sfx_powerup_release")
    {
        tones =
        [
            new Tone
            {
                // Both layers fall together, which gives the sense of dropping away: the noise
                // band slides from 3000 to 500 while the square wave sinks two octaves, from 1200
                // to 300. The low-pass and the volume of 0.3 keep the harsh square under the
                // noise.
                wave = Waveform.noise,
                pitch = 20000f,
                duration = 0.3f,
                envelope = new(0.02f, 0.28f, 0f, 0.05f),
                filter = ToneFilter.bandPass(new Sweep(3000f, 500f), 1.5f),
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(1200f, 300f),
                duration = 0.25f,
                envelope = Envelope.hit(0.25f),
                filter = ToneFilter.lowPass(3000f),
                volume = 0.3f,
            },
        ],
        volume = 0.45f,
    };

    /// <summary>The speed-up: a long upward sweep with a tick that speeds up.</summary>
    public static readonly SoundRecipe speedUp = new("sfx_powerup_speedup")
    {
        tones =
        [
            new Tone
            {
                // The filter opens from 800 to 6000 as the pitch climbs three octaves, so the
                // sound grows brighter as well as higher. The ticks after it speed up because the
                // gaps between their start times shrink: 0.16, 0.12, 0.09, 0.07 and 0.06. Each
                // tick lasts 0.02, less than the smallest gap, so they stay separate, and the last
                // begins at 0.5, well within the sweep's 0.7.
                wave = Waveform.saw,
                pitch = new Sweep(200f, 1600f, 0.6f),
                duration = 0.7f,
                envelope = new(0.02f, 0.5f, 0.3f, 0.2f),
                filter = ToneFilter.lowPass(new Sweep(800f, 6000f)),
                volume = 0.5f,
            },
            .. new[] { 0f, 0.16f, 0.28f, 0.37f, 0.44f, 0.5f }.Select(t => new Tone
            {
                wave = Waveform.square,
                pitch = 2000f,
                start = t,
                duration = 0.02f,
                envelope = Envelope.hit(0.02f),
                volume = 0.3f,
            }),
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>The grenade thrown: a rising whistle.</summary>
    public static readonly SoundRecipe freezeThrow = new("sfx_freeze_throw")
    {
        tones =
        [
            new Tone
            {
                // The whistle climbs two octaves, from 600 to 2400. The noise layer passes only
                // what lies above 6000, higher than the whistle ever goes, so it adds a hiss of
                // air without covering the tune.
                wave = Waveform.sine,
                pitch = new Sweep(600f, 2400f, 0.8f),
                duration = 0.3f,
                envelope = new(0.01f, 0.28f, 0.3f, 0.05f),
                vibrato = 0.02f,
                vibratoRate = 18f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 22000f,
                duration = 0.25f,
                envelope = Envelope.hit(0.25f),
                filter = ToneFilter.highPass(6000f),
                volume = 0.3f,
            },
        ],
        volume = 0.4f,
    };

    /// <summary>Everything frozen: an icy, breathing drone, two seconds that repeat.</summary>
    public static readonly SoundRecipe freezeIdle = new("sfx_freeze_idle")
    {
        tones =
        [
            new Tone
            {
                // The first and last tones both run the full two seconds and set the length of the
                // loop. The middle one, about a fifth above the first, comes in at 0.3 and is over
                // by 1.7, so it swells and goes within each round; keep it inside the two seconds
                // if its times change.
                wave = Waveform.sine,
                pitch = 1760f,
                duration = 2f,
                envelope = new(0.5f, 0.5f, 0.6f, 0.5f),
                vibrato = 0.004f,
                vibratoRate = 3f,
                volume = 0.4f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = 2637f,
                start = 0.3f,
                duration = 1.4f,
                envelope = new(0.4f, 0.4f, 0.5f, 0.3f),
                volume = 0.25f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 48000f,
                duration = 2f,
                envelope = new(0.6f, 0.4f, 0.5f, 0.6f),
                filter = ToneFilter.bandPass(new Sweep(6000f, 9000f), 3f),
                volume = 0.2f,
            },
        ],
        volume = 0.2f,
    };

    /// <summary>The thaw: ice shattering into glassy pieces.</summary>
    public static readonly SoundRecipe freezeShatter = new("sfx_freeze_shatter")
    {
        tones =
        [
            new Tone
            {
                // The noise is the crack, and the five short tones are the pieces. They start
                // 0.045 apart, at 0.02, 0.065, 0.11, 0.155 and 0.2, and end before the noise does.
                // Even ones are panned to -0.4 and odd ones to 0.4, so the pieces scatter to both
                // sides; their pitches are deliberately out of order, as a steady climb would
                // sound like a melody.
                wave = Waveform.noise,
                pitch = 40000f,
                duration = 0.35f,
                envelope = Envelope.hit(0.35f),
                filter = ToneFilter.highPass(new Sweep(4000f, 2000f)),
            },
            .. new[] { 2900f, 3700f, 4400f, 3300f, 5200f }.Select(
                (f, i) =>
                    new Tone
                    {
                        wave = Waveform.triangle,
                        pitch = f,
                        start = 0.02f + i * 0.045f,
                        duration = 0.05f,
                        envelope = Envelope.hit(0.08f),
                        pan = i % 2 == 0 ? -0.4f : 0.4f,
                        volume = 0.5f,
                    }
            ),
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>A homing rocket away: a short, high fizz.</summary>
    public static readonly SoundRecipe homingRocketFire = new("sfx_homing_fire")
    {
        tones =
        [
            new Tone
            {
                // Noise band and sine both rise, from 2000 to 5000 and from 900 to 1500, so the
                // rocket seems to speed away. The sine is quiet and stops at 0.3, leaving the fizz
                // alone for the last 0.2 seconds.
                wave = Waveform.noise,
                pitch = 26000f,
                duration = 0.5f,
                envelope = new(0.01f, 0.4f, 0.2f, 0.1f),
                filter = ToneFilter.bandPass(new Sweep(2000f, 5000f), 2f),
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(900f, 1500f),
                duration = 0.3f,
                envelope = Envelope.hit(0.3f),
                volume = 0.25f,
            },
        ],
        volume = 0.35f,
    };

    /// <summary>A homing rocket's hit: a snappy pop, smaller than the launcher's boom.</summary>
    public static readonly SoundRecipe homingRocketHit = new("sfx_homing_hit")
    {
        tones =
        [
            new Tone
            {
                // The sine drops from 220 to 60 for the thump while the filter closes over the
                // noise from 7000 to 800, so the crack dulls as the thump sinks. Both last a
                // quarter of a second, which keeps the hit short when several rockets land close
                // together.
                wave = Waveform.sine,
                pitch = new Sweep(220f, 60f),
                duration = 0.25f,
                envelope = Envelope.hit(0.25f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 12000f,
                duration = 0.25f,
                envelope = Envelope.hit(0.25f),
                filter = ToneFilter.lowPass(new Sweep(7000f, 800f)),
                volume = 0.7f,
            },
        ],
        volume = 0.5f,
    };

    /// <summary>
    /// Has to stay below the recipes: static fields are set in textual order, so a recipe declared
    /// after this array would be stored in it as null.
    /// </summary>
    public static readonly SoundRecipe[] all =
    [
        ready,
        waiting,
        release,
        speedUp,
        freezeThrow,
        freezeIdle,
        freezeShatter,
        homingRocketFire,
        homingRocketHit,
    ];
}
