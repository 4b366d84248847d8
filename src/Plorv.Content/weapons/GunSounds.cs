/*
 * Describes sounds as data: each recipe layers one or more tones, each with its own wave, pitch,
 * filter and envelope, under one overall volume. The gatling's start, loop and end are tuned as a
 * sequence, with the saw tone meeting at 420 at both joins. Only the gatling loop and the rail hum
 * repeat. Two recipes compute their crackles from an index: the gatling's six start 0.04 seconds
 * apart, so the last ends at 0.23, just inside the 0.24-second motor; the lightning's five start
 * 0.035 apart, rise in pitch and alternate between two pan positions. The array all gathers the
 * finished recipes.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The crate weapons and the bursts of every shot. Each gun is told apart by ear: the gatling whines up and
/// rattles, the rail beam hums and buzzes, rockets whoosh and boom, the lightning orb zaps and crackles.</summary>
public static class GunSounds
{
    /// <summary>A soft, bright tick where a bolt bursts; it repeats often.</summary>
    public static readonly SoundRecipe machineGunHit = new("sfx_machinegun_hit")
    {
        tones =
        [
            new Tone
            {
                // Noise gives the tick its edge, and its band falls from 5200 to 2400 so that it
                // darkens as it dies. The triangle below drops an octave, from 1800 to 900, at
                // half volume, which adds a little pitch. Envelope.hit is given the tone's own
                // duration, here and wherever else it is used, so change the two numbers together.
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 0.04f,
                envelope = Envelope.hit(0.04f),
                filter = ToneFilter.bandPass(new Sweep(5200f, 2400f), 2f),
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = new Sweep(1800f, 900f, 0.5f),
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                volume = 0.5f,
            },
        ],
        volume = 0.35f,
    };

    /// <summary>The barrels winding up: a whine that climbs over the spin-up, with a motor growl under it.</summary>
    public static readonly SoundRecipe gatlingStart = new("sfx_gatling_start")
    {
        tones =
        [
            new Tone
            {
                // The whine ends at 420, the pitch of the loop's motor, so the stream can take
                // over without a step in pitch; change one and the other must follow. The low-pass
                // opens from 600 to 2800 along with it, so the sound brightens as it climbs. The
                // square tone, rising only from 18 to 55, is slow enough to be heard as separate
                // beats at first, which makes the growl. Both tones last 0.45 seconds, so neither
                // drops out early.
                wave = Waveform.saw,
                pitch = new Sweep(90f, 420f, 0.7f),
                duration = 0.45f,
                envelope = new(0.03f, 0.1f, 0.8f, 0.05f),
                filter = ToneFilter.lowPass(new Sweep(600f, 2800f)),
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(18f, 55f),
                duration = 0.45f,
                envelope = new(0.02f, 0.1f, 0.9f, 0.05f),
                filter = ToneFilter.lowPass(400f),
                volume = 0.7f,
            },
        ],
        volume = 0.25f,
    };

    /// <summary>The stream: a tight rattle of six cracks over a steady motor, a quarter second that repeats.</summary>
    public static readonly SoundRecipe gatlingLoop = new("sfx_gatling_loop")
    {
        tones =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => new Tone
                {
                    wave = Waveform.noise,
                    pitch = 24000f,
                    start = i * 0.04f,
                    duration = 0.03f,
                    envelope = Envelope.hit(0.03f),
                    filter = ToneFilter.lowPass(new Sweep(7000f, 1500f)),
                }),
            new Tone
            {
                wave = Waveform.saw,
                pitch = 420f,
                duration = 0.24f,
                envelope = new(0.01f, 0f, 1f, 0.02f),
                filter = ToneFilter.lowPass(2200f),
                volume = 0.3f,
            },
        ],
        volume = 0.45f,
        loops = true,
    };

    /// <summary>The barrels running down.</summary>
    public static readonly SoundRecipe gatlingEnd = new("sfx_gatling_end")
    {
        tones =
        [
            new Tone
            {
                // Mirrors the wind-up: the saw starts at the loop's 420 and falls to 70 while the
                // low-pass closes from 2800 to 400, so the motor loses pitch and brightness
                // together. The recipe's volume equals the loop's 0.45, which keeps the level from
                // jumping when the stream stops. The short noise tone, cut below 3000, adds a
                // breath of air over the first 0.12 seconds.
                wave = Waveform.saw,
                pitch = new Sweep(420f, 70f, 1.5f),
                duration = 0.5f,
                envelope = new(0.005f, 0.5f, 0f, 0.05f),
                filter = ToneFilter.lowPass(new Sweep(2800f, 400f)),
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 8000f,
                duration = 0.12f,
                envelope = Envelope.hit(0.12f),
                filter = ToneFilter.highPass(3000f),
                volume = 0.3f,
            },
        ],
        volume = 0.45f,
    };

    /// <summary>A slug striking: a short, dull knock, softer than the machine gun's tick.</summary>
    public static readonly SoundRecipe gatlingHit = new("sfx_gatling_hit")
    {
        tones =
        [
            new Tone
            {
                // The low-pass at 3000 removes the bright edge that the machine gun's tick keeps,
                // and the sine falling from 260 to 120 supplies the knock. The longer tone lasts
                // 0.04 seconds; at twenty hits a second they come 0.05 apart, so one knock ends
                // before the next begins. Longer tones would run together into a drone.
                wave = Waveform.noise,
                pitch = 12000f,
                duration = 0.03f,
                envelope = Envelope.hit(0.03f),
                filter = ToneFilter.lowPass(3000f),
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(260f, 120f),
                duration = 0.04f,
                envelope = Envelope.hit(0.04f),
                volume = 0.6f,
            },
        ],
        volume = 0.25f,
    };

    /// <summary>The beam's hum: two detuned buzzes beating against each other, half a second that repeats.</summary>
    public static readonly SoundRecipe railGunHum = new("sfx_railgun_hum")
    {
        tones =
        [
            new Tone
            {
                // The saw's second harmonic lies at 220 and the square at 224, so they beat about
                // four times a second, or twice in this half second. The pitches also fit whole
                // cycles into the loop, 55 and 112, and the vibrato fits four; a new pitch should
                // keep that, or the waves will not line up where the sound repeats. All three
                // tones last the full 0.5 seconds, so no layer drops out before the end.
                wave = Waveform.saw,
                pitch = 110f,
                duration = 0.5f,
                envelope = new(0.02f, 0f, 1f, 0.04f),
                filter = ToneFilter.lowPass(1800f),
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = 224f,
                duration = 0.5f,
                envelope = new(0.02f, 0f, 1f, 0.04f),
                filter = ToneFilter.bandPass(1200f, 2f),
                volume = 0.35f,
                vibrato = 0.02f,
                vibratoRate = 8f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 16000f,
                duration = 0.5f,
                envelope = new(0.02f, 0f, 1f, 0.04f),
                filter = ToneFilter.highPass(6000f),
                volume = 0.12f,
            },
        ],
        volume = 0.4f,
        loops = true,
    };

    /// <summary>One rocket leaving: a hiss that swoops up.</summary>
    public static readonly SoundRecipe rocketLauncherFire = new("sfx_rocketlauncher_fire")
    {
        tones =
        [
            new Tone
            {
                // The swoop comes from the filter, not from the noise itself: its band climbs from
                // 800 to 4000 over 0.35 seconds. The triangle rises from 200 to 700 under it at
                // low volume and stops at 0.2, so it colours the launch and leaves the tail to the
                // hiss.
                wave = Waveform.noise,
                pitch = 20000f,
                duration = 0.35f,
                envelope = new(0.01f, 0.3f, 0.2f, 0.1f),
                filter = ToneFilter.bandPass(new Sweep(800f, 4000f), 1.2f),
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = new Sweep(200f, 700f),
                duration = 0.2f,
                envelope = Envelope.hit(0.2f),
                volume = 0.3f,
            },
        ],
        volume = 0.35f,
    };

    /// <summary>A rocket's blast: a deep boom with a crackle of debris.</summary>
    public static readonly SoundRecipe rocketLauncherHit = new("sfx_rocketlauncher_hit")
    {
        tones =
        [
            new Tone
            {
                // Three layers share the range: the sine sinks from 120 to 35 for the boom, the
                // middle noise closes from 5000 to 300 for the body, and the last noise keeps only
                // what lies above 4000, so the debris stays clear of the bass. The debris starts
                // 0.05 seconds late, to be heard after the first blow, and ends at 0.3, while the
                // boom still sounds. This is the loudest recipe here and the only one that sets a
                // room.
                wave = Waveform.sine,
                pitch = new Sweep(120f, 35f, 0.6f),
                duration = 0.5f,
                envelope = Envelope.hit(0.5f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 6000f,
                duration = 0.5f,
                envelope = new(0.002f, 0.5f, 0f, 0.05f),
                filter = ToneFilter.lowPass(new Sweep(5000f, 300f)),
                volume = 0.8f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 40000f,
                start = 0.05f,
                duration = 0.25f,
                envelope = Envelope.hit(0.25f),
                filter = ToneFilter.highPass(4000f),
                volume = 0.25f,
            },
        ],
        room = Room.small,
        volume = 0.6f,
    };

    /// <summary>The orb leaving the gun: a rising electric zap.</summary>
    public static readonly SoundRecipe lightningFire = new("sfx_lightning_fire")
    {
        tones =
        [
            new Tone
            {
                // Pitch and filter band rise together, 300 to 1400 and 900 to 3000, so the zap
                // grows brighter as it climbs. The narrow pulse width of 0.2 makes the square
                // thinner and more nasal than an even one. Vibrato at 40 a second gives about
                // seven wobbles in 0.18 seconds, too fast to follow as a melody, so it is heard as
                // roughness. The noise adds a snap to the first 0.1 seconds.
                wave = Waveform.square,
                pitch = new Sweep(300f, 1400f, 0.5f),
                duration = 0.18f,
                envelope = new(0.002f, 0.18f, 0f, 0.02f),
                filter = ToneFilter.bandPass(new Sweep(900f, 3000f), 2f),
                pulseWidth = 0.2f,
                vibrato = 0.08f,
                vibratoRate = 40f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 18000f,
                duration = 0.1f,
                envelope = Envelope.hit(0.1f),
                filter = ToneFilter.highPass(5000f),
                volume = 0.4f,
            },
        ],
        volume = 0.45f,
    };

    /// <summary>The chain striking: a burst of crackles.</summary>
    public static readonly SoundRecipe lightningHit = new("sfx_lightning_hit")
    {
        tones =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => new Tone
                {
                    wave = Waveform.noise,
                    pitch = 9000f + i * 3000f,
                    start = i * 0.035f,
                    duration = 0.03f,
                    envelope = Envelope.hit(0.03f),
                    filter = ToneFilter.bandPass(2500f + i * 700f, 1.5f),
                    pan = (i % 2 == 0 ? -0.3f : 0.3f),
                }),
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(900f, 200f),
                duration = 0.2f,
                envelope = Envelope.hit(0.2f),
                filter = ToneFilter.lowPass(2500f),
                volume = 0.4f,
                vibrato = 0.1f,
                vibratoRate = 30f,
            },
        ],
        volume = 0.5f,
    };

    /// <summary>A coin left lying too long winks out.</summary>
    public static readonly SoundRecipe coinDespawn = new("sfx_coin_despawn")
    {
        tones =
        [
            new Tone
            {
                // One falling tone is enough here: the drop from 1500 to 600 in 0.15 seconds
                // suggests something lost, and the soft triangle wave with the low recipe volume
                // keeps it in the background.
                wave = Waveform.triangle,
                pitch = new Sweep(1500f, 600f),
                duration = 0.15f,
                envelope = Envelope.hit(0.15f),
            },
        ],
        volume = 0.3f,
    };

    /// <summary>
    /// Must stay below the recipes: static fields are set from top to bottom, so one declared after
    /// this array would be stored in it as null. A new recipe has to be added here by hand, since
    /// nothing else in the class collects them.
    /// </summary>
    public static readonly SoundRecipe[] all =
    [
        machineGunHit,
        gatlingStart,
        gatlingLoop,
        gatlingEnd,
        gatlingHit,
        railGunHum,
        rocketLauncherFire,
        rocketLauncherHit,
        lightningFire,
        lightningHit,
        coinDespawn,
    ];
}
