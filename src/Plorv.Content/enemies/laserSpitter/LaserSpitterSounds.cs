/*
 * Describes seven synthesized sounds as recipes of layered tones and wraps each in an AudioSource
 * template, which the laser spitter's settings then hold. The static fields depend on each other
 * from top to bottom: recipes first, then the array and the templates that read them. The flight
 * and beam sounds loop; the other five play once.
 */
using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The laser spitter's sounds: a soft wobbling hover, a rising charge whine, the crack of the release and
/// the searing hum of the beam, its shriek, and its wet pops when hit and killed.</summary>
public static class LaserSpitterSounds
{
    /// <summary>
    /// Looping is set twice, here through loops on the recipe and again through loop on flightLoop,
    /// so change both together; the same holds for beam and beamLoop.
    /// </summary>
    public static readonly SoundRecipe flight = new("sfx_laserSpitter_flight_loop")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 140f,
                duration = 1f,
                envelope = new Envelope(0.04f, 0f, 1f, 0.1f),
                vibrato = 0.08f,
                vibratoRate = 5f,
            },
        ],
        volume = 0.12f,
        loops = true,
    };

    public static readonly SoundRecipe charge = new("sfx_laserSpitter_charge")
    {
        tones =
        [
            new Tone
            {
                // Pitch climbs from 220 to 1400 while the low-pass cutoff opens from 600 to 4000,
                // so the whine grows brighter as well as higher.
                wave = Waveform.saw,
                pitch = new Sweep(220f, 1400f, 0.4f),
                duration = 0.8f,
                envelope = new Envelope(0.05f, 0f, 1f, 0.05f),
                filter = ToneFilter.lowPass(new Sweep(600f, 4000f)),
                vibrato = 0.03f,
                vibratoRate = 18f,
            },
        ],
        volume = 0.3f,
    };

    public static readonly SoundRecipe release = new("sfx_laserSpitter_release")
    {
        tones =
        [
            new Tone
            {
                // The noise lasts 0.18 and the falling square tone 0.15, so the hiss outlasts the
                // zap by 0.03. In both, Envelope.hit gets the same number as duration; change the
                // two together to keep the fade in step with the tone.
                wave = Waveform.noise,
                pitch = 8000f,
                duration = 0.18f,
                envelope = Envelope.hit(0.18f),
                filter = ToneFilter.highPass(1500f),
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(1800f, 300f, 0.6f),
                duration = 0.15f,
                envelope = Envelope.hit(0.15f),
                pulseWidth = 0.25f,
                volume = 0.6f,
            },
        ],
        volume = 0.45f,
    };

    public static readonly SoundRecipe beam = new("sfx_laserSpitter_beam_loop")
    {
        tones =
        [
            new Tone
            {
                // Both layers last 0.5, so neither drops out before the loop comes round. The saw
                // gives the hum, and the quieter band-passed noise the sear on top.
                wave = Waveform.saw,
                pitch = 110f,
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0f, 1f, 0.05f),
                filter = ToneFilter.lowPass(1600f),
                vibrato = 0.02f,
                vibratoRate = 40f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 5000f,
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0f, 1f, 0.05f),
                filter = ToneFilter.bandPass(3000f, 1.2f),
                volume = 0.35f,
            },
        ],
        volume = 0.22f,
        loops = true,
    };

    public static readonly SoundRecipe scream = new("sfx_laserSpitter_scream")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(900f, 1300f, 0.5f),
                duration = 0.3f,
                envelope = new Envelope(0.02f, 0.2f, 0.3f, 0.08f),
                filter = ToneFilter.bandPass(1800f, 2f),
                vibrato = 0.1f,
                vibratoRate = 28f,
                pulseWidth = 0.4f,
            },
        ],
        volume = 0.3f,
    };

    public static readonly SoundRecipe hit = new("sfx_laserSpitter_hit")
    {
        tones =
        [
            new Tone
            {
                // A sine dropping from 520 to 240 makes the blip, and a shorter burst of noise,
                // 0.06 against 0.08, adds a splash that ends first.
                wave = Waveform.sine,
                pitch = new Sweep(520f, 240f, 0.5f),
                duration = 0.08f,
                envelope = Envelope.hit(0.08f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 4000f,
                duration = 0.06f,
                envelope = Envelope.hit(0.06f),
                filter = ToneFilter.bandPass(2000f, 2f),
                volume = 0.6f,
            },
        ],
        volume = 0.4f,
    };

    /// <summary>Its beam shorting out: a falling electric whine that sputters, a crackle, and the wet pop of the blobs
    /// it splits into (the acid spitter's death is a plain squawk and splat).</summary>
    public static readonly SoundRecipe die = new("sfx_laserSpitter_die")
    {
        tones =
        [
            new Tone
            {
                // The three layers are timed against each other: this whine runs from 0 to 0.34,
                // the crackle from 0.02 to 0.24 and the pop from 0.26 to 0.36. The pop therefore
                // starts just after the crackle has ended and outlasts the whine by 0.02, so a
                // change to one start or duration can blur it.
                wave = Waveform.saw,
                pitch = new Sweep(2200f, 260f, 1.6f),
                duration = 0.34f,
                envelope = new Envelope(0.004f, 0.3f, 0.2f, 0.06f),
                filter = ToneFilter.bandPass(new Sweep(3000f, 600f), 1.8f),
                vibrato = 0.12f,
                vibratoRate = 38f,
            },
            new Tone
            {
                wave = Waveform.noise,
                start = 0.02f,
                pitch = 16000f,
                duration = 0.22f,
                envelope = Envelope.hit(0.22f),
                filter = ToneFilter.highPass(3500f),
                vibrato = 0.6f,
                vibratoRate = 27f,
                volume = 0.45f,
            },
            new Tone
            {
                wave = Waveform.sine,
                start = 0.26f,
                pitch = new Sweep(420f, 140f),
                duration = 0.1f,
                envelope = Envelope.hit(0.1f),
                volume = 0.8f,
            },
        ],
        room = Room.small,
        volume = 0.55f,
    };

    /// <summary>
    /// Has to stay below the recipes, because static fields are initialized in written order and
    /// the array would otherwise hold nulls. A new recipe must be added here by hand.
    /// </summary>
    public static readonly SoundRecipe[] all = [flight, charge, release, beam, scream, hit, die];

    /// <summary>
    /// The templates also read the recipe fields while being initialized, so they too belong below
    /// them. All seven pan by position.
    /// </summary>
    public static readonly Template flightLoop = AudioSource.template(flight, loop: true, panByPosition: true);
    public static readonly Template chargeSound = AudioSource.template(charge, panByPosition: true);
    public static readonly Template releaseSound = AudioSource.template(release, panByPosition: true);
    public static readonly Template beamLoop = AudioSource.template(beam, loop: true, panByPosition: true);
    public static readonly Template screamSound = AudioSource.template(scream, panByPosition: true);
    public static readonly Template hitSound = AudioSource.template(hit, panByPosition: true);
    public static readonly Template dieSound = AudioSource.template(die, panByPosition: true);
}
