/*
 * Defines the machinery's sounds as layered tone recipes and wraps each one in a template that an
 * audio source can be spawned from. A recipe stacks a few waves or noises, each with its own
 * length, envelope and filter, and a tone that sets a start time enters later than its neighbours.
 * One-shot sounds become templates through a small helper, while the two looping ones are built
 * directly because they need the loop flag. Everything is held in static fields, which C# fills
 * from top to bottom, so the recipes must stay above the list and the templates that read them.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The sounds of the arena's machinery: the divider beam's hum, rise and drop, and the platforms' shatter.</summary>
public static class MachinerySounds
{
    /// <summary>A low electric buzz with a slow throb, held across its loop point.</summary>
    public static readonly SoundRecipe dividerHum = new("sfx_machinery_divider_hum")
    {
        tones =
        [
            new Tone
            {
                // Both tones share one duration and one envelope, so they swell and fade together
                // and neither drops out alone near the loop point; change them as a pair. In 1.1
                // seconds the 60 Hz saw runs 66 whole cycles and the 120 Hz sine, an octave above
                // it, runs 132. A length of 1.11 seconds would leave the saw at 66.6.
                wave = Waveform.saw,
                pitch = 60f,
                duration = 1.1f,
                envelope = new Envelope(0.04f, 0f, 1f, 0.12f),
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
                envelope = new Envelope(0.04f, 0f, 1f, 0.12f),
                volume = 0.4f,
            },
        ],
        volume = 0.25f,
        loops = true,
    };

    /// <summary>The beam charging back up: a rising zap over a thump.</summary>
    public static readonly SoundRecipe dividerOn = new("sfx_machinery_divider_on")
    {
        tones =
        [
            new Tone
            {
                // The filter opens from 900 to 4200 Hz while the pitch climbs from 180 to 1400, so
                // the zap brightens as it rises instead of only getting higher. The noise enters
                // at 0.42 seconds and lasts 0.12, so it overlaps the last 0.08 seconds of the zap
                // and ends 0.04 after it. If the zap's duration changes, move that start too, or
                // the thump comes loose from the end of the rise.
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
                // Pitch and filter both fall here, the reverse of the beam's rise, so the tone
                // gets duller as it sinks. The noise sets no start of its own and lasts only 0.08
                // of the 0.55 seconds, which puts the spark at the front and leaves the whine to
                // finish alone.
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
                // The three layers are staggered by length. The crack is over after 0.05 seconds,
                // the crunch enters at 0.02 so that the two overlap by 0.03 and no gap opens
                // between them, and the low sine lasts 0.2. The crunch ends last, at 0.02 + 0.3 =
                // 0.32 seconds.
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

    /// <summary>A heavy block hitting the floor: a deep boom with a metal clang on top.</summary>
    public static readonly SoundRecipe stomperThud = new("sfx_machinery_stomper_thud")
    {
        tones =
        [
            new Tone
            {
                // The boom carries the weight: it is the loudest layer and, at 0.35 seconds, the
                // longest. The noise (0.15) and the square (0.12) only colour the moment of
                // contact and are gone before it fades. Each Envelope.hit is given the same number
                // as its tone's duration, so edit the two together.
                wave = Waveform.sine,
                pitch = new Sweep(110f, 38f, 0.5f),
                duration = 0.35f,
                envelope = Envelope.hit(0.35f),
                volume = 1f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 800f,
                duration = 0.15f,
                envelope = Envelope.hit(0.15f),
                filter = ToneFilter.lowPass(1200f),
                volume = 0.7f,
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = 410f,
                duration = 0.12f,
                envelope = Envelope.hit(0.12f),
                filter = ToneFilter.bandPass(1600f, 2f),
                detune = 0.02f,
                volume = 0.25f,
            },
        ],
        room = new Room(0.4f, 0.2f),
        volume = 0.7f,
    };

    /// <summary>Lava bursting up: a roaring whoosh over a rumble.</summary>
    public static readonly SoundRecipe volcanoBurst = new("sfx_machinery_volcano_burst")
    {
        tones =
        [
            new Tone
            {
                // The layers end one after another: the bright hiss at 0.6 seconds, the sine at
                // 0.7 and the low noise at 0.9, so the burst thins out from the top down to its
                // rumble. Both noise filters sweep upwards, which gives the rush its rise, while
                // the sine falls from 70 to 40 Hz underneath.
                wave = Waveform.noise,
                pitch = 300f,
                duration = 0.9f,
                envelope = new Envelope(0.02f, 0.5f, 0.4f, 0.3f),
                filter = ToneFilter.lowPass(new Sweep(300f, 900f)),
                volume = 0.9f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 14000f,
                duration = 0.6f,
                envelope = new Envelope(0.05f, 0.4f, 0.3f, 0.2f),
                filter = ToneFilter.bandPass(new Sweep(800f, 2800f), 1f),
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(70f, 40f, 0.8f),
                duration = 0.7f,
                envelope = new Envelope(0.01f, 0.6f, 0.2f, 0.2f),
                volume = 0.8f,
            },
        ],
        room = new Room(0.5f, 0.2f),
        volume = 0.65f,
    };

    /// <summary>A hammer's blow on its anvil: a ringing clang and a thump.</summary>
    public static readonly SoundRecipe hammerImpact = new("sfx_machinery_hammer_impact")
    {
        tones =
        [
            new Tone
            {
                // The ring comes from the two triangles. 935 Hz is about one and a half times 620,
                // not a whole multiple, so the upper one does not simply merge into the lower as
                // an overtone. The thump stops at 0.3 seconds and the upper triangle at 0.35,
                // leaving the 620 Hz tone to ring alone until 0.5. The 0.04 second noise gives
                // only the click of contact.
                wave = Waveform.sine,
                pitch = new Sweep(90f, 45f, 0.4f),
                duration = 0.3f,
                envelope = Envelope.hit(0.3f),
                volume = 1f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 620f,
                duration = 0.5f,
                envelope = Envelope.hit(0.5f),
                vibrato = 0.004f,
                vibratoRate = 9f,
                volume = 0.35f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 935f,
                duration = 0.35f,
                envelope = Envelope.hit(0.35f),
                volume = 0.2f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 6000f,
                duration = 0.04f,
                envelope = Envelope.hit(0.04f),
                filter = ToneFilter.highPass(1500f),
                volume = 0.6f,
            },
        ],
        room = new Room(0.45f, 0.2f),
        volume = 0.7f,
    };

    /// <summary>A short hiss of steam from a vent.</summary>
    public static readonly SoundRecipe steamHiss = new("sfx_machinery_steam_hiss")
    {
        tones =
        [
            new Tone
            {
                // The band slides down from 5200 to 3000 Hz, so the hiss loses its edge as it
                // goes. The duller noise below gives body to the first 0.3 seconds only, and the
                // last 0.2 are hiss alone.
                wave = Waveform.noise,
                pitch = 40000f,
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0.3f, 0.4f, 0.2f),
                filter = ToneFilter.bandPass(new Sweep(5200f, 3000f), 1.2f),
                volume = 0.8f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 2500f,
                duration = 0.3f,
                envelope = new Envelope(0.01f, 0.25f, 0.2f, 0.1f),
                filter = ToneFilter.lowPass(1400f),
                volume = 0.4f,
            },
        ],
        room = Room.small,
        volume = 0.35f,
    };

    /// <summary>The lift letting go: a heavy clunk, then its motor winding up.</summary>
    public static readonly SoundRecipe elevatorStart = new("sfx_machinery_elevator_start")
    {
        tones =
        [
            new Tone
            {
                // The motor enters at 0.2 seconds, while the 0.3 second clunk is still fading, and
                // runs to 0.2 + 1.2 = 1.4. Its saw climbs from 45 to 110 Hz, the pitch at which
                // the ride's loop holds its own saw, so retune both together or the drone will no
                // longer pick up where the start leaves off.
                wave = Waveform.sine,
                pitch = new Sweep(80f, 40f, 0.5f),
                duration = 0.3f,
                envelope = Envelope.hit(0.3f),
                volume = 1f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 700f,
                duration = 0.12f,
                envelope = Envelope.hit(0.12f),
                filter = ToneFilter.lowPass(1000f),
                volume = 0.7f,
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(45f, 110f, 0.9f),
                start = 0.2f,
                duration = 1.2f,
                envelope = new Envelope(0.3f, 0.6f, 0.6f, 0.3f),
                filter = ToneFilter.lowPass(new Sweep(300f, 900f)),
                volume = 0.5f,
            },
        ],
        room = new Room(0.5f, 0.2f),
        volume = 0.6f,
    };

    /// <summary>The ride: a motor's drone and the shaft's rumble, held across its loop point.</summary>
    public static readonly SoundRecipe elevatorLoop = new("sfx_machinery_elevator_loop")
    {
        tones =
        [
            new Tone
            {
                // In 2 seconds the 110 Hz saw runs 220 whole cycles and its 4 Hz vibrato 8. The
                // noise has the same duration and envelope, so both layers reach the loop point
                // together.
                wave = Waveform.saw,
                pitch = 110f,
                duration = 2f,
                envelope = new Envelope(0.05f, 0f, 1f, 0.15f),
                filter = ToneFilter.lowPass(700f),
                vibrato = 0.008f,
                vibratoRate = 4f,
                volume = 0.5f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 200f,
                duration = 2f,
                envelope = new Envelope(0.05f, 0f, 1f, 0.15f),
                filter = ToneFilter.lowPass(400f),
                volume = 0.6f,
            },
        ],
        volume = 0.3f,
        loops = true,
    };

    /// <summary>
    /// Lists all ten recipes by hand, so a new one has to be added here as well. It must stay below
    /// them: an entry whose field had not been filled yet would be stored as null.
    /// </summary>
    public static readonly SoundDesign[] all =
    [
        dividerHum,
        dividerOn,
        dividerOff,
        platformShatter,
        stomperThud,
        volcanoBurst,
        hammerImpact,
        steamHiss,
        elevatorStart,
        elevatorLoop,
    ];

    /// <summary>
    /// Builds the template of a one-shot: panned by position, with no loop flag passed. Looping
    /// sounds therefore cannot go through it.
    /// </summary>
    static Template effect(SoundDesign sound, float volume = 1f) =>
        AudioSource.template(sound, volume, panByPosition: true);

    /// <summary>
    /// Looping is switched on in two places, in the recipe and here on the source; keep them in
    /// agreement.
    /// </summary>
    public static readonly Template dividerHumSFX = AudioSource.template(dividerHum, loop: true, panByPosition: true);
    public static readonly Template dividerOnSFX = effect(dividerOn);
    public static readonly Template dividerOffSFX = effect(dividerOff);
    public static readonly Template platformShatterSFX = effect(platformShatter);
    public static readonly Template stomperThudSFX = effect(stomperThud);
    public static readonly Template volcanoBurstSFX = effect(volcanoBurst);
    public static readonly Template hammerImpactSFX = effect(hammerImpact);
    /// <summary>
    /// The only one-shot that passes a volume, 0.7 instead of 1, on top of a recipe that is already
    /// set low at 0.35.
    /// </summary>
    public static readonly Template steamHissSFX = effect(steamHiss, 0.7f);
    public static readonly Template elevatorStartSFX = effect(elevatorStart);
    /// <summary>
    /// Unlike the divider's hum, this loop does not ask for panning by position.
    /// </summary>
    public static readonly Template elevatorLoopSFX = AudioSource.template(elevatorLoop, loop: true);
}
