/*
 * Describes the tutorial's sounds as data. Each recipe layers synthesised tones, placed in time by
 * their start and duration and shaped by envelope, filter and volume, with a room and an overall
 * volume on top. A recipe is used in two ways: the array of recipes lets TutorialScene.build read
 * every clip while the level loads, so rendering begins before the first play, and the templates
 * wrap each recipe in an audio source that scene code can spawn. Static fields initialise from top
 * to bottom, so the recipes must stay above the array and the templates that read them.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The tutorial's sounds: the ship's landing, the wind, the gate, the title's blast, the mugs and the chime of
/// a lesson passed.</summary>
public static class TutorialSounds
{
    /// <summary>A held drone's envelope in a loop: its release runs round over its attack at the seam.</summary>
    static Envelope seamless => new(0.1f, 0f, 1f, 0.15f);

    /// <summary>The ship's engine: a steady roar with a low throb, even from end to end so that it loops.</summary>
    public static readonly SoundRecipe engine = new("sfx_tutorial_ship_engine")
    {
        tones =
        [
            new Tone
            {
                // The three layers are the roar, the throb and a thin hiss near 2400. They share
                // the 2.0 second duration and the seamless envelope, so they reach the loop's seam
                // together; a layer of another length would fade at a different moment and leave a
                // dip or bump on each pass. The throb's sweep has the same pitch at both ends for
                // the same reason. Its vibrato, at 8 swings a second, completes 16 whole swings in
                // 2 seconds, so keep rate times duration a whole number when changing either.
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 2.0f,
                envelope = seamless,
                volume = 0.55f,
                filter = ToneFilter.lowPass(900f),
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(55f, 55f),
                duration = 2.0f,
                envelope = seamless,
                volume = 0.35f,
                filter = ToneFilter.lowPass(300f),
                vibrato = 0.03f,
                vibratoRate = 8f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 2.0f,
                envelope = seamless,
                volume = 0.2f,
                filter = ToneFilter.bandPass(2400f, 2f),
            },
        ],
        volume = 0.5f,
        loops = true,
    };

    /// <summary>The engine winding down: the roar falls and sputters out.</summary>
    public static readonly SoundRecipe engineOff = new("sfx_tutorial_ship_engine_off")
    {
        tones =
        [
            new Tone
            {
                // The roar dulls as its low-pass filter falls from 1200 to 150, while the saw
                // under it drops from 70 to 25, so brightness and pitch sink together over the
                // same second. The sputters are the two short noise hits at 0.5 and 0.75, the
                // second quieter and duller. Both must start before the 1.0 second body ends, or
                // they would be heard as separate knocks after the engine has stopped.
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 1.0f,
                envelope = new Envelope(0.01f, 1.0f, 0.0f, 0.1f),
                volume = 0.6f,
                filter = ToneFilter.lowPass(new Sweep(1200f, 150f)),
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(70f, 25f, 0.6f),
                duration = 1.0f,
                envelope = new Envelope(0.01f, 1.0f, 0.0f, 0.1f),
                volume = 0.4f,
                filter = ToneFilter.lowPass(400f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 800f,
                duration = 0.06f,
                envelope = Envelope.hit(0.06f),
                volume = 0.6f,
                start = 0.5f,
                filter = ToneFilter.lowPass(1200f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 800f,
                duration = 0.06f,
                envelope = Envelope.hit(0.06f),
                volume = 0.45f,
                start = 0.75f,
                filter = ToneFilter.lowPass(1000f),
            },
        ],
        room = new Room(0.3f, 0.15f),
        volume = 0.55f,
    };

    /// <summary>The landing gear: a whirring motor, then two locks snapping home.</summary>
    public static readonly SoundRecipe landingGear = new("sfx_tutorial_ship_gear")
    {
        tones =
        [
            new Tone
            {
                // The motor runs for 0.5 seconds and its 0.05 release carries it to 0.55, just
                // where the first lock strikes, so lengthening the motor would blur the snap. The
                // last tone, a falling sine, also starts at 0.55 and gives that first lock its
                // weight. It ends at 0.67, just before the second lock at 0.68, which therefore
                // sounds lighter as well as quieter.
                wave = Waveform.square,
                pitch = new Sweep(180f, 320f),
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0.4f, 0.3f, 0.05f),
                volume = 0.25f,
                filter = ToneFilter.lowPass(1500f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 3000f,
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                volume = 0.8f,
                start = 0.55f,
                filter = ToneFilter.bandPass(2500f, 2f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 3000f,
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                volume = 0.7f,
                start = 0.68f,
                filter = ToneFilter.bandPass(2000f, 2f),
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(160f, 90f),
                duration = 0.12f,
                envelope = Envelope.hit(0.12f),
                volume = 0.6f,
                start = 0.55f,
            },
        ],
        room = Room.small,
        volume = 0.55f,
    };

    /// <summary>Touchdown: a heavy thud with a metal groan and gravel spraying.</summary>
    public static readonly SoundRecipe land = new("sfx_tutorial_ship_land")
    {
        tones =
        [
            new Tone
            {
                // The sine and the low-passed noise both strike at zero and make the thud. The
                // gravel enters at 0.05 and the groan at 0.1, late enough to leave the impact
                // clear. Their durations differ to match: 0.05 + 0.5 and 0.1 + 0.45 both reach
                // 0.55, so they release together. Move a start and its duration has to change too
                // if they are still to end as one.
                wave = Waveform.sine,
                pitch = new Sweep(90f, 35f, 0.5f),
                duration = 0.5f,
                envelope = Envelope.hit(0.5f),
                volume = 1.0f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 1500f,
                duration = 0.4f,
                envelope = new Envelope(0.001f, 0.35f, 0f, 0.05f),
                volume = 0.7f,
                filter = ToneFilter.lowPass(new Sweep(2500f, 400f)),
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(140f, 100f),
                duration = 0.45f,
                envelope = new Envelope(0.05f, 0.5f, 0.1f, 0.1f),
                volume = 0.25f,
                start = 0.1f,
                filter = ToneFilter.bandPass(600f, 3f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0.5f, 0f, 0.1f),
                volume = 0.3f,
                start = 0.05f,
                filter = ToneFilter.highPass(3000f),
            },
        ],
        room = new Room(0.4f, 0.2f),
        volume = 0.65f,
    };

    /// <summary>The hatch: a seal pops with a hiss and the door swings down on its hinge.</summary>
    public static readonly SoundRecipe hatch = new("sfx_tutorial_ship_hatch")
    {
        tones =
        [
            new Tone
            {
                // Three events overlap in a chain. The hiss lasts to 0.5, the hinge creaks from
                // 0.3 to 0.8, and its 0.05 release ends at 0.85, where the low knock marks the
                // door reaching its stop. The knock has to stay last, so stretching the creak
                // means moving the knock's start by as much.
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 0.5f,
                envelope = new Envelope(0.005f, 0.45f, 0.1f, 0.1f),
                volume = 0.6f,
                filter = ToneFilter.bandPass(new Sweep(6000f, 2500f), 1.2f),
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(220f, 120f),
                duration = 0.5f,
                envelope = new Envelope(0.05f, 0.4f, 0.2f, 0.05f),
                volume = 0.3f,
                start = 0.3f,
                filter = ToneFilter.lowPass(800f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 500f,
                duration = 0.08f,
                envelope = Envelope.hit(0.08f),
                volume = 0.8f,
                start = 0.85f,
                filter = ToneFilter.lowPass(900f),
            },
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>Half of the wind's swell: its hiss rises through the first half of the loop and falls through the second,
    /// each half fading into the other.</summary>
    static Tone gust(float start, Sweep band) =>
        new()
        {
            wave = Waveform.noise,
            pitch = 30000f,
            start = start,
            duration = 2.0f,
            envelope = new Envelope(0.3f, 0f, 1f, 0.4f),
            volume = 0.5f,
            filter = ToneFilter.bandPass(band, 0.8f),
        };

    /// <summary>Night wind over the sand: a soft, swelling hiss that loops.</summary>
    public static readonly SoundRecipe wind = new("sfx_tutorial_stage_wind")
    {
        tones =
        [
            gust(0f, new Sweep(500f, 900f)),
            gust(2f, new Sweep(900f, 500f)),
            new Tone
            {
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 4.0f,
                envelope = seamless,
                volume = 0.25f,
                filter = ToneFilter.bandPass(1800f, 2f),
                vibrato = 0.2f,
                vibratoRate = 0.5f,
            },
        ],
        volume = 0.4f,
        loops = true,
    };

    /// <summary>The base's gate: a buzzer, bolts drawing back and the gate grinding up.</summary>
    public static readonly SoundRecipe gateOpen = new("sfx_tutorial_gate_open")
    {
        tones =
        [
            new Tone
            {
                // The steps follow one another with small gaps: the buzzer is gone by 0.27, the
                // bolts strike at 0.3 and 0.42 for 0.07 each, and the grinding starts at 0.5,
                // after the second bolt ends at 0.49. The grind is two layers, a shaking saw and a
                // noise scrape, with equal start and duration so that they stop as one at 1.9. The
                // door's own clip in TutorialScene lasts 1 second and is timed separately, so
                // changing one does not change the other.
                wave = Waveform.square,
                pitch = 440f,
                duration = 0.25f,
                envelope = new Envelope(0.005f, 0.2f, 0.6f, 0.02f),
                volume = 0.2f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 900f,
                duration = 0.07f,
                envelope = Envelope.hit(0.07f),
                volume = 0.7f,
                start = 0.3f,
                filter = ToneFilter.lowPass(1400f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 900f,
                duration = 0.07f,
                envelope = Envelope.hit(0.07f),
                volume = 0.7f,
                start = 0.42f,
                filter = ToneFilter.lowPass(1400f),
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(60f, 95f),
                duration = 1.4f,
                envelope = new Envelope(0.1f, 1.2f, 0.5f, 0.2f),
                volume = 0.45f,
                start = 0.5f,
                filter = ToneFilter.lowPass(500f),
                vibrato = 0.05f,
                vibratoRate = 14f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 1.4f,
                envelope = new Envelope(0.1f, 1.2f, 0.4f, 0.2f),
                volume = 0.2f,
                start = 0.5f,
                filter = ToneFilter.bandPass(1200f, 1.5f),
            },
        ],
        room = new Room(0.4f, 0.2f),
        volume = 0.55f,
    };

    /// <summary>The title blows apart: a bright crack and a deep boom.</summary>
    public static readonly SoundRecipe logoExplosion = new("sfx_tutorial_logo_explosion")
    {
        tones =
        [
            new Tone
            {
                // No tone here sets a start, so all three strike together and differ by how long
                // they last. The square zap is over in 0.2 seconds and sharpens the attack, the
                // sine boom drops from 110 to 30 over 0.8, and the noise outlasts both. Its filter
                // closes from 8000 to 300, which turns the bright crack into a dull rumble.
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 0.9f,
                envelope = new Envelope(0.001f, 0.8f, 0f, 0.1f),
                volume = 0.8f,
                filter = ToneFilter.lowPass(new Sweep(8000f, 300f)),
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(110f, 30f, 0.5f),
                duration = 0.8f,
                envelope = Envelope.hit(0.8f),
                volume = 1.0f,
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(1200f, 200f),
                duration = 0.2f,
                envelope = Envelope.hit(0.2f),
                volume = 0.25f,
            },
        ],
        room = new Room(0.6f, 0.25f),
        volume = 0.7f,
    };

    /// <summary>Steam blasting out of the title's seams.</summary>
    public static readonly SoundRecipe logoSteam = new("sfx_tutorial_logo_steam")
    {
        tones =
        [
            new Tone
            {
                // One layer is enough because the filter does the moving. A high-pass passes what
                // lies above its cutoff, so lowering the cutoff from 5000 to 2500 lets more of the
                // noise through and the jet grows fuller as its envelope fades.
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 0.9f,
                envelope = new Envelope(0.01f, 0.8f, 0.2f, 0.2f),
                volume = 0.6f,
                filter = ToneFilter.highPass(new Sweep(5000f, 2500f)),
            },
        ],
        room = Room.small,
        volume = 0.45f,
    };

    /// <summary>The title's two halves slamming together: a metal clang.</summary>
    public static readonly SoundRecipe logoCollide = new("sfx_tutorial_logo_collide")
    {
        tones =
        [
            new Tone
            {
                // The two triangles sit at about 320 and 810, roughly 2.5 times apart. Because
                // that is not a whole multiple, they do not fuse into one musical note and ring
                // like struck metal; retuning the upper one to 640 or 960 would make it sound like
                // a plain tone. The short noise is the contact and the falling sine the weight
                // behind it.
                wave = Waveform.triangle,
                pitch = new Sweep(320f, 300f),
                duration = 0.7f,
                envelope = Envelope.hit(0.7f),
                volume = 0.6f,
                detune = 7f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = new Sweep(810f, 790f),
                duration = 0.5f,
                envelope = Envelope.hit(0.5f),
                volume = 0.35f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 4000f,
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                volume = 0.8f,
                filter = ToneFilter.bandPass(3000f, 1.5f),
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(90f, 50f),
                duration = 0.3f,
                envelope = Envelope.hit(0.3f),
                volume = 0.8f,
            },
        ],
        room = new Room(0.5f, 0.25f),
        volume = 0.65f,
    };

    /// <summary>The blaster under the title charging: a whine climbing fast.</summary>
    public static readonly SoundRecipe logoCharge = new("sfx_tutorial_logo_charge")
    {
        tones =
        [
            new Tone
            {
                // The sine runs exactly an octave below the saw, 100 to 900 against 200 to 1800,
                // with the same curve value and duration, so the two climb in step. Change the
                // pitches, curve or duration of both together or they drift apart on the way up.
                // The saw's filter opens from 800 to 5000 meanwhile, so the whine brightens as
                // well as rises.
                wave = Waveform.saw,
                pitch = new Sweep(200f, 1800f, 1.8f),
                duration = 0.7f,
                envelope = new Envelope(0.05f, 0.6f, 0.8f, 0.05f),
                volume = 0.3f,
                filter = ToneFilter.lowPass(new Sweep(800f, 5000f)),
                vibrato = 0.04f,
                vibratoRate = 18f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(100f, 900f, 1.8f),
                duration = 0.7f,
                envelope = new Envelope(0.05f, 0.6f, 0.8f, 0.05f),
                volume = 0.4f,
            },
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>A lesson's goal reached: a bright rising three-note chime.</summary>
    public static readonly SoundRecipe lessonDone = new("sfx_tutorial_lesson_done")
    {
        tones =
        [
            new Tone
            {
                // The notes are G, B and E, at 784, 988 and 1319, started 0.09 seconds apart. Each
                // of the first two lasts 0.15, so it is still sounding for 0.06 when the next
                // begins and the chime runs together. The last note is held longer, and the quiet
                // sine at 2637 starts with it an octave higher to add sparkle.
                wave = Waveform.triangle,
                pitch = 784f,
                duration = 0.15f,
                envelope = new Envelope(0.002f, 0.14f, 0f, 0.05f),
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 988f,
                duration = 0.15f,
                envelope = new Envelope(0.002f, 0.14f, 0f, 0.05f),
                volume = 0.6f,
                start = 0.09f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 1319f,
                duration = 0.35f,
                envelope = new Envelope(0.002f, 0.3f, 0.2f, 0.15f),
                volume = 0.7f,
                start = 0.18f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = 2637f,
                duration = 0.3f,
                envelope = new Envelope(0.002f, 0.25f, 0f, 0.1f),
                volume = 0.15f,
                start = 0.18f,
            },
        ],
        room = new Room(0.3f, 0.2f),
        volume = 0.55f,
    };

    /// <summary>A mug shattering: a sharp ceramic crack and tinkling pieces.</summary>
    public static readonly SoundRecipe mugBreak = new("sfx_tutorial_mug_break")
    {
        tones =
        [
            new Tone
            {
                // The noise, cut below 2500, is the crack. The three sines are pieces landing at
                // 0.03, 0.08 and 0.13, each softer than the one before. Their pitches go 2900,
                // 3700, 2300, up and then down, so they sound scattered and not like a rising
                // chime such as the one for a passed lesson.
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 0.12f,
                envelope = Envelope.hit(0.12f),
                volume = 0.8f,
                filter = ToneFilter.highPass(2500f),
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = 2900f,
                duration = 0.12f,
                envelope = Envelope.hit(0.12f),
                volume = 0.3f,
                start = 0.03f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = 3700f,
                duration = 0.1f,
                envelope = Envelope.hit(0.1f),
                volume = 0.25f,
                start = 0.08f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = 2300f,
                duration = 0.1f,
                envelope = Envelope.hit(0.1f),
                volume = 0.2f,
                start = 0.13f,
            },
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>
    /// TutorialScene.build walks this array and reads each clip during the load, so a new recipe
    /// has to be added here as well as given a template; left out, it is not requested until it
    /// first plays and may be silent that time. The array must come after the recipes: placed above
    /// them it would capture nulls, and build would throw on the first one.
    /// </summary>
    public static readonly SoundDesign[] all =
    [
        engine,
        engineOff,
        landingGear,
        land,
        hatch,
        wind,
        gateOpen,
        logoExplosion,
        logoSteam,
        logoCollide,
        logoCharge,
        lessonDone,
        mugBreak,
    ];

    /// <summary>
    /// Looping is set in two places: the recipe's own loops flag, which goes with its seamless
    /// envelope, and the audio source's loop here. Keep the two in agreement.
    /// </summary>
    public static readonly Template engineSound = AudioSource.template(engine, loop: true);
    /// <summary>
    /// A separate one-shot, so whatever plays it must also stop the looping engine source; nothing
    /// in the recipe or template does that.
    /// </summary>
    public static readonly Template engineOffSound = AudioSource.template(engineOff);
    public static readonly Template landingGearSound = AudioSource.template(landingGear);
    public static readonly Template landSound = AudioSource.template(land);
    public static readonly Template hatchSound = AudioSource.template(hatch);
    /// <summary>
    /// Loops like the engine, over 4 seconds. The two gusts fill 0 to 2 and 2 to 4, and the steady
    /// hiss spans all 4. Each gust's 0.4 release overlaps the other's 0.3 attack, the second one's
    /// running round to the start. Their bands mirror each other, 500 to 900 and back, so the pitch
    /// of the hiss also meets at the seam.
    /// </summary>
    public static readonly Template windSound = AudioSource.template(wind, loop: true);
    /// <summary>
    /// Without the loop argument, as for the remaining templates, the recipe is meant to be heard
    /// once per play.
    /// </summary>
    public static readonly Template gateOpenSound = AudioSource.template(gateOpen);
    public static readonly Template logoExplosionSound = AudioSource.template(logoExplosion);
    public static readonly Template logoSteamSound = AudioSource.template(logoSteam);
    public static readonly Template logoCollideSound = AudioSource.template(logoCollide);
    public static readonly Template logoChargeSound = AudioSource.template(logoCharge);
    public static readonly Template lessonDoneSound = AudioSource.template(lessonDone);
    public static readonly Template mugBreakSound = AudioSource.template(mugBreak);
}
