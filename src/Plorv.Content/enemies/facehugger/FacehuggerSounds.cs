/*
 * Defines the facehugger's six sounds as tone recipes and wraps each in an AudioSource template
 * that pans by position. FacehuggerTemplate puts the templates into the enemy's settings, one for
 * each occasion: footstep, attack, landing, catching the hero, hit and death. Recipes come first,
 * then the array and templates that read them, an order that static initialisation depends on.
 */
using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The facehugger's sounds: clicking feet, a shrill leap cry, a patter of feet on landing, a snap when it catches
/// the hero, its squeal when hit and its pop of a death.</summary>
public static class FacehuggerSounds
{
    /// <summary>
    /// Kept to 0.02 s and the lowest volume of the six, since it repeats with every footfall of the
    /// walk.
    /// </summary>
    public static readonly SoundRecipe step = new("sfx_facehugger_step")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 6000f,
                duration = 0.02f,
                envelope = Envelope.hit(0.02f),
                filter = ToneFilter.highPass(3000f),
            },
        ],
        volume = 0.12f,
    };

    /// <summary>
    /// The band-pass is centred on 2200, above the whole sweep from 1100 to 1900, so it favours the
    /// overtones (twice 1100 is 2200) and makes the cry thin and shrill.
    /// </summary>
    public static readonly SoundRecipe cry = new("sfx_facehugger_cry")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(1100f, 1900f, 0.3f),
                duration = 0.22f,
                envelope = new Envelope(0.01f, 0.15f, 0.2f, 0.05f),
                filter = ToneFilter.bandPass(2200f, 2f),
                vibrato = 0.15f,
                vibratoRate = 35f,
                pulseWidth = 0.3f,
            },
        ],
        volume = 0.3f,
    };

    /// <summary>Its legs coming down one after another: a quick skittering patter of light taps, not the thud of the
    /// hero's kick.</summary>
    public static readonly SoundRecipe land = new("sfx_facehugger_land")
    {
        tones =
        [
            pat(0f, 1400f),
            pat(0.025f, 1150f),
            pat(0.05f, 1300f),
            new Tone
            {
                wave = Waveform.sine,
                start = 0.01f,
                pitch = new Sweep(260f, 180f),
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                volume = 0.5f,
            },
        ],
        volume = 0.3f,
    };

    /// <summary>
    /// A 0.12 s burst of noise gives the bite its edge, while a saw falling from 300 to 60 carries
    /// on to 0.3 s as its weight. It is the only recipe here with a room, which sets the hero's
    /// capture apart from the other sounds.
    /// </summary>
    public static readonly SoundRecipe snap = new("sfx_facehugger_snap")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 8000f,
                duration = 0.12f,
                envelope = Envelope.hit(0.12f),
                filter = ToneFilter.bandPass(new Sweep(3000f, 800f), 1.5f),
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(300f, 60f, 0.6f),
                duration = 0.3f,
                envelope = Envelope.hit(0.3f),
                filter = ToneFilter.lowPass(1200f),
                volume = 0.8f,
            },
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>
    /// One short tone that falls a single octave, 1800 to 900, so that quick repeated hits stay
    /// distinct.
    /// </summary>
    public static readonly SoundRecipe hit = new("sfx_facehugger_hit")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(1800f, 900f, 0.5f),
                duration = 0.06f,
                envelope = Envelope.hit(0.06f),
                pulseWidth = 0.25f,
            },
        ],
        volume = 0.3f,
    };

    /// <summary>
    /// Starts near the hit's pitch but falls much further, to 300, lasts three times as long and
    /// adds a noise burst, so a kill is told from a hit by ear.
    /// </summary>
    public static readonly SoundRecipe die = new("sfx_facehugger_die")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(2000f, 300f, 0.6f),
                duration = 0.18f,
                envelope = Envelope.hit(0.18f),
                pulseWidth = 0.3f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 6000f,
                duration = 0.15f,
                envelope = Envelope.hit(0.15f),
                filter = ToneFilter.lowPass(new Sweep(5000f, 600f)),
                volume = 0.7f,
            },
        ],
        volume = 0.45f,
    };

    /// <summary>
    /// Needs each new recipe added by hand, and must stay below them all: an initialiser placed
    /// higher would store null for a recipe not yet made.
    /// </summary>
    public static readonly SoundRecipe[] all = [step, cry, land, snap, hit, die];

    /// <summary>
    /// Each template wraps the recipe of the same name; the settings refer to these, not to the
    /// recipes, so a sound without a template here can't be assigned there.
    /// </summary>
    public static readonly Template stepSound = AudioSource.template(step, panByPosition: true);
    public static readonly Template crySound = AudioSource.template(cry, panByPosition: true);
    public static readonly Template landSound = AudioSource.template(land, panByPosition: true);
    public static readonly Template snapSound = AudioSource.template(snap, panByPosition: true);
    public static readonly Template hitSound = AudioSource.template(hit, panByPosition: true);
    public static readonly Template dieSound = AudioSource.template(die, panByPosition: true);

    /// <summary>One foot coming down: a short knock of band-passed noise around the given pitch.</summary>
    static Tone pat(float start, float pitch) =>
        new()
        {
            wave = Waveform.noise,
            start = start,
            pitch = 9000f,
            duration = 0.018f,
            envelope = Envelope.hit(0.018f),
            filter = ToneFilter.bandPass(pitch, 3f),
        };
}
