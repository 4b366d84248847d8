/*
 * Describes the versus effects as layered synth tones and turns them into templates that other
 * code can play. A recipe stacks noise with pitched waves, staggered by start times in seconds,
 * and sets its own overall volume. The recipes and the duel tune are gathered in one array, and
 * below it each recipe gets an audio source template, six of them panned by position. Initialisers
 * run from top to bottom, so recipes have to stay above the array and the templates that read
 * them. Reading VersusMusic.duel is one-way: that class uses nothing from here, so there is no
 * initialisation cycle.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The versus game's own sounds: the elevator's hydraulic shove, a punish crate bursting, the hammer's slam,
/// the laser's zap, the ice shots and the thaw, the roof's killing jolt and the confetti's pop.</summary>
public static class VersusSounds
{
    /// <summary>A hiss of steam over a rising hydraulic groan and a clank of the rams.</summary>
    public static readonly SoundRecipe elevatorRaise = new("sfx_versus_elevator_raise")
    {
        tones =
        [
            new Tone
            {
                // Hiss and groan start together, and the saw groan outlasts the noise, 0.7 s
                // against 0.6. The clank is the short square tone from 0.05 to 0.10 s, placed just
                // after the onset so that it is heard inside the hiss. Envelope.hit repeats the
                // tone's duration here and in the other recipes, so change both numbers together.
                wave = Waveform.noise,
                pitch = 28000f,
                duration = 0.6f,
                envelope = new Envelope(0.02f, 0.4f, 0.3f, 0.25f),
                filter = ToneFilter.bandPass(new Sweep(3800f, 1600f), 1.2f),
                volume = 0.55f,
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(55f, 95f, 0.9f),
                duration = 0.7f,
                envelope = new Envelope(0.06f, 0.4f, 0.5f, 0.2f),
                filter = ToneFilter.lowPass(500f),
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = 180f,
                start = 0.05f,
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                filter = ToneFilter.lowPass(1500f),
                volume = 0.5f,
            },
        ],
        room = new Room(0.3f, 0.2f),
        volume = 0.5f,
    };

    /// <summary>Splintering boards with a bright sting on top: a power is taken.</summary>
    public static readonly SoundRecipe crateBreak = new("sfx_versus_crate_break")
    {
        tones =
        [
            new Tone
            {
                // The sting enters in two steps over the noise burst: a triangle from 0.04 to 0.26
                // s climbing an octave, 660 to 1320, then a second at 990 from 0.12 to 0.32 s. As
                // 990 is 1.5 times 660, it sits a fifth above the starting note, which keeps the
                // pair consonant.
                wave = Waveform.noise,
                pitch = 5000f,
                duration = 0.16f,
                envelope = Envelope.hit(0.16f),
                filter = ToneFilter.bandPass(new Sweep(2400f, 900f), 1.5f),
                volume = 0.8f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = new Sweep(660f, 1320f, 0.3f),
                start = 0.04f,
                duration = 0.22f,
                envelope = Envelope.pluck,
                volume = 0.45f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 990f,
                start = 0.12f,
                duration = 0.2f,
                envelope = Envelope.pluck,
                volume = 0.35f,
            },
        ],
        room = new Room(0.2f, 0.15f),
        volume = 0.55f,
    };

    /// <summary>A heavy iron slam with a ringing tail.</summary>
    public static readonly SoundRecipe hammerImpact = new("sfx_versus_hammer_impact")
    {
        tones =
        [
            new Tone
            {
                // The falling sine carries the weight and the 0.12 s noise the contact. The ring
                // comes from the square's overtones: a square wave at 310 has its third harmonic
                // at 930, close to the 900 band-pass, so that is what comes through rather than
                // the fundamental. It ends last, at 0.02 + 0.45 = 0.47 s.
                wave = Waveform.sine,
                pitch = new Sweep(120f, 38f, 0.4f),
                duration = 0.4f,
                envelope = Envelope.hit(0.4f),
                volume = 1f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 2000f,
                duration = 0.12f,
                envelope = Envelope.hit(0.12f),
                filter = ToneFilter.lowPass(2400f),
                volume = 0.8f,
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = 310f,
                start = 0.02f,
                duration = 0.45f,
                envelope = new Envelope(0.005f, 0.45f, 0.1f, 0.2f),
                filter = ToneFilter.bandPass(900f, 4f),
                volume = 0.25f,
            },
        ],
        room = new Room(0.5f, 0.25f),
        volume = 0.7f,
    };

    /// <summary>A buzzing zap that rises as the beam opens.</summary>
    public static readonly SoundRecipe laserZap = new("sfx_versus_laser")
    {
        tones =
        [
            new Tone
            {
                // The rise has two causes: the saw climbs two octaves, 220 to 880, while its
                // low-pass opens from 1200 to 4000 and lets more overtones in. The noise is kept
                // above 5000, clear of the saw's range, so it adds sizzle without masking the
                // buzz. Both tones last 0.9 s, so keep them equal if the length changes.
                wave = Waveform.saw,
                pitch = new Sweep(220f, 880f, 0.25f),
                duration = 0.9f,
                envelope = new Envelope(0.02f, 0.3f, 0.6f, 0.3f),
                filter = ToneFilter.lowPass(new Sweep(1200f, 4000f)),
                vibrato = 0.6f,
                vibratoRate = 28f,
                volume = 0.45f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 12000f,
                duration = 0.9f,
                envelope = new Envelope(0.05f, 0.3f, 0.4f, 0.3f),
                filter = ToneFilter.highPass(5000f),
                volume = 0.25f,
            },
        ],
        room = new Room(0.2f, 0.15f),
        volume = 0.45f,
    };

    /// <summary>A short glassy tick, soft, as it repeats.</summary>
    public static readonly SoundRecipe iceShot = new("sfx_versus_ice_shot")
    {
        tones =
        [
            new Tone
            {
                // The shortest recipe, over within 0.05 s, and the quietest at 0.35. It is also
                // the only one that sets no room, so the recipe asks for no reverberation that
                // could pile up when shots follow closely.
                wave = Waveform.triangle,
                pitch = new Sweep(2600f, 1800f, 0.5f),
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 16000f,
                duration = 0.04f,
                envelope = Envelope.hit(0.04f),
                filter = ToneFilter.highPass(6000f),
                volume = 0.4f,
            },
        ],
        volume = 0.35f,
    };

    /// <summary>The block cracks and showers apart.</summary>
    public static readonly SoundRecipe thaw = new("sfx_versus_thaw")
    {
        tones =
        [
            new Tone
            {
                // The crack is noise whose band falls from 6000 to 2500. Two shards ring over it,
                // at 1760 from 0.05 s and at 2350 from 0.12 s, roughly a fourth apart. The first
                // ends with the noise at 0.35 s and the second rings on alone to 0.42 s.
                wave = Waveform.noise,
                pitch = 9000f,
                duration = 0.35f,
                envelope = new Envelope(0.005f, 0.25f, 0.2f, 0.1f),
                filter = ToneFilter.bandPass(new Sweep(6000f, 2500f), 1.2f),
                volume = 0.7f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 1760f,
                start = 0.05f,
                duration = 0.3f,
                envelope = Envelope.pluck,
                volume = 0.3f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 2350f,
                start = 0.12f,
                duration = 0.3f,
                envelope = Envelope.pluck,
                volume = 0.25f,
            },
        ],
        room = new Room(0.3f, 0.2f),
        volume = 0.5f,
    };

    /// <summary>The roof's current: a harsh crackling buzz that chokes off.</summary>
    public static readonly SoundRecipe electrocute = new("sfx_versus_electrocute")
    {
        tones =
        [
            new Tone
            {
                // The band-pass lies far above the square's 95 fundamental, so the buzz is made of
                // its harmonics: the band slides from about the 19th (1805) down to about the 7th
                // (665), which gives the choking fall although the pitch itself has no sweep. At
                // 1.1 s this is the longest recipe.
                wave = Waveform.square,
                pitch = 95f,
                duration = 1.1f,
                envelope = new Envelope(0.005f, 0.4f, 0.7f, 0.2f),
                filter = ToneFilter.bandPass(new Sweep(1800f, 700f), 1.5f),
                vibrato = 3f,
                vibratoRate = 17f,
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 7000f,
                duration = 1.1f,
                envelope = new Envelope(0.005f, 0.3f, 0.5f, 0.3f),
                filter = ToneFilter.bandPass(3500f, 1f),
                volume = 0.5f,
            },
        ],
        room = new Room(0.3f, 0.2f),
        volume = 0.6f,
    };

    /// <summary>A bright pop and a rising trill for the round's winner.</summary>
    public static readonly SoundRecipe confetti = new("sfx_versus_confetti")
    {
        tones =
        [
            new Tone
            {
                // The pop lasts until 0.06 s and the trill starts at 0.05 s, so the two overlap
                // slightly and leave no gap. The trill climbs one octave, 784 to 1568, with
                // vibrato on top, and ends at 0.5 s.
                wave = Waveform.noise,
                pitch = 8000f,
                duration = 0.06f,
                envelope = Envelope.hit(0.06f),
                filter = ToneFilter.highPass(1500f),
                volume = 0.7f,
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(784f, 1568f, 0.5f),
                start = 0.05f,
                duration = 0.45f,
                envelope = new Envelope(0.01f, 0.2f, 0.4f, 0.2f),
                filter = ToneFilter.lowPass(4000f),
                vibrato = 0.4f,
                vibratoRate = 12f,
                volume = 0.35f,
            },
        ],
        room = new Room(0.35f, 0.2f),
        volume = 0.5f,
    };

    /// <summary>
    /// Filled by hand, so a new recipe appears here only if it is added. Being a SoundDesign array,
    /// it can hold recipes and the tune side by side. The readonly keyword fixes the array
    /// reference, not its elements.
    /// </summary>
    public static readonly SoundDesign[] all =
    [
        elevatorRaise,
        crateBreak,
        hammerImpact,
        laserZap,
        iceShot,
        thaw,
        electrocute,
        confetti,
        VersusMusic.duel,
    ];

    /// <summary>
    /// Panned by position because the sound belongs to a place: the scene gives this template to
    /// both elevators, which stand at x -775 and 775 on either side of the centre.
    /// </summary>
    public static readonly Template elevatorRaiseSound = AudioSource.template(elevatorRaise, panByPosition: true);
    public static readonly Template crateBreakSound = AudioSource.template(crateBreak, panByPosition: true);
    public static readonly Template hammerImpactSound = AudioSource.template(hammerImpact, panByPosition: true);
    public static readonly Template laserSound = AudioSource.template(laserZap, panByPosition: true);
    public static readonly Template iceShotSound = AudioSource.template(iceShot, panByPosition: true);
    public static readonly Template thawSound = AudioSource.template(thaw, panByPosition: true);
    /// <summary>
    /// This template and the confetti one leave panByPosition at its default, unlike the six above.
    /// </summary>
    public static readonly Template electrocuteSound = AudioSource.template(electrocute);
    public static readonly Template confettiSound = AudioSource.template(confetti);
}
