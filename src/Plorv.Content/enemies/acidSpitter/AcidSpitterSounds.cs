/*
 * Describes the creature's sounds as recipes of layered synthetic tones, then wraps each recipe in
 * an audio source template that pans by position. AcidSpitterTemplate gives four of the templates
 * to the creature's settings and the splash to the acid shot's. The recipes must be declared
 * before the array and the templates, because static fields initialise in written order and would
 * otherwise be read as null.
 */
using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The acid spitter's sounds: the buzz of its wings, the gargling hawk of its spit, its chitter when hit and
/// its crackling death, and the wet splat and sizzle of its acid landing.</summary>
public static class AcidSpitterSounds
{
    /// <summary>
    /// The only recipe here that loops; its template below asks for looping too, so change both
    /// together. It is also the quietest, at 0.1 against 0.3 or more for the others.
    /// </summary>
    public static readonly SoundRecipe buzz = new("sfx_acidSpitter_flight_loop")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.saw,
                pitch = 190f,
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0f, 1f, 0.05f),
                filter = ToneFilter.lowPass(900f),
                vibrato = 0.05f,
                vibratoRate = 33f,
            },
        ],
        volume = 0.1f,
        loops = true,
    };

    /// <summary>
    /// Two layers move against each other: the noise band climbs from 900 to 2600 while the square
    /// tone drops from 380 to 160.
    /// </summary>
    public static readonly SoundRecipe spit = new("sfx_acidSpitter_spit")
    {
        tones =
        [
            new Tone
            {
                // Here and in the other struck tones the envelope is given the same length as the
                // duration, so alter the two numbers together.
                wave = Waveform.noise,
                pitch = 3000f,
                duration = 0.1f,
                envelope = Envelope.hit(0.1f),
                filter = ToneFilter.bandPass(new Sweep(900f, 2600f), 2f),
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(380f, 160f, 0.5f),
                duration = 0.07f,
                envelope = Envelope.hit(0.07f),
                pulseWidth = 0.3f,
                volume = 0.5f,
            },
        ],
        volume = 0.3f,
    };

    /// <summary>
    /// A falling chirp, roughened by fast vibrato, carries the sound; the half-volume noise ends at
    /// 0.05, before the chirp's 0.07, and so only sharpens its start.
    /// </summary>
    public static readonly SoundRecipe hit = new("sfx_acidSpitter_hit")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(1500f, 700f, 0.5f),
                duration = 0.07f,
                envelope = Envelope.hit(0.07f),
                pulseWidth = 0.2f,
                vibrato = 0.2f,
                vibratoRate = 60f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 5000f,
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                filter = ToneFilter.highPass(2000f),
                volume = 0.5f,
            },
        ],
        volume = 0.35f,
    };

    /// <summary>
    /// The loudest recipe here and the only one given a room. The noise outlasts the falling square
    /// tone, 0.3 against 0.25, so the crackle is heard last.
    /// </summary>
    public static readonly SoundRecipe die = new("sfx_acidSpitter_die")
    {
        tones =
        [
            new Tone
            {
                // The low-pass limit sweeps from 5000 down to 500, so the crackle grows duller as
                // it dies away.
                wave = Waveform.noise,
                pitch = 7000f,
                duration = 0.3f,
                envelope = Envelope.hit(0.3f),
                filter = ToneFilter.lowPass(new Sweep(5000f, 500f, 0.6f), 1.2f),
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(900f, 90f, 0.7f),
                duration = 0.25f,
                envelope = Envelope.hit(0.25f),
                pulseWidth = 0.3f,
                volume = 0.6f,
            },
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>A drop of acid landing: a soft wet slap, then the fizz of it eating into the metal.</summary>
    public static readonly SoundRecipe splash = new("sfx_acidSpitter_splash")
    {
        tones =
        [
            new Tone
            {
                // The two slap layers last 0.09 and 0.1; the fizz starts at 0.03 and runs 0.4, to
                // 0.43, so it begins under the slap and is left alone for most of its length.
                wave = Waveform.sine,
                pitch = new Sweep(240f, 80f, 0.6f),
                duration = 0.09f,
                envelope = new Envelope(0.002f, 0.08f, 0f, 0.02f),
                volume = 0.8f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 4000f,
                duration = 0.1f,
                envelope = new Envelope(0.002f, 0.09f, 0f, 0.02f),
                filter = ToneFilter.bandPass(new Sweep(1800f, 600f), 1.2f),
            },
            new Tone
            {
                wave = Waveform.noise,
                start = 0.03f,
                pitch = 24000f,
                duration = 0.4f,
                envelope = new Envelope(0.04f, 0.36f, 0f, 0.05f),
                filter = ToneFilter.bandPass(new Sweep(4500f, 7000f), 2f),
                volume = 0.3f,
            },
        ],
        volume = 0.45f,
    };

    /// <summary>
    /// Lists the recipes themselves, not the templates below; a new recipe has to be added here by
    /// hand.
    /// </summary>
    public static readonly SoundRecipe[] all = [buzz, spit, hit, die, splash];

    /// <summary>
    /// The loop flag is passed only here; the other templates leave it at its default.
    /// </summary>
    public static readonly Template buzzLoop = AudioSource.template(buzz, loop: true, panByPosition: true);
    public static readonly Template spitSound = AudioSource.template(spit, panByPosition: true);
    public static readonly Template hitSound = AudioSource.template(hit, panByPosition: true);
    public static readonly Template dieSound = AudioSource.template(die, panByPosition: true);
    /// <summary>
    /// Used by the acid shot's settings as its death sound, not by the creature's.
    /// </summary>
    public static readonly Template splashSound = AudioSource.template(splash, panByPosition: true);
}
