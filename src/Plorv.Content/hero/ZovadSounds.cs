/*
 * Describes the hero's sounds as data: a recipe layers several tones, each with its own wave,
 * pitch, start, duration and envelope, under one overall volume and sometimes a room. The helpers
 * noise and tone build the common layers, and hit builds the grunts from one pattern. A layer that
 * needs settings the helpers don't take, such as vibrato, is written out as a Tone. His speech
 * comes from Gibberish.lines instead. Static fields initialise from top to bottom, so all, which
 * gathers the sounds, has to come last. ZovadSoundTemplates reads the fields to make its pool
 * templates.
 */
using Plorv.Content.Sounds;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Zovad's own sounds: steps, turns, the dash, the gun coming up, hits, deaths, kicks, revival, pickups
/// and his voice. Footsteps come four times a second, so they are short and soft.</summary>
public static class ZovadSounds
{
    /// <summary>
    /// Gives a noise layer its colour through the band-pass filter: cutoff may be a Sweep or a
    /// plain number, and a lower q lets a wider band through. The envelope is made from the same
    /// duration, so changing the length reshapes the fade too. In footstepGravel the second layer
    /// starts at 0.03 and lasts 0.04, ending at 0.07 together with the first. The trailing
    /// arguments are all floats, so volume and start swapped by mistake would still compile.
    /// </summary>
    static Tone noise(float duration, Sweep cutoff, float volume = 1, float start = 0, float q = 0.9f) =>
        new()
        {
            wave = Waveform.noise,
            pitch = 48000f,
            start = start,
            duration = duration,
            envelope = Envelope.hit(duration),
            filter = ToneFilter.bandPass(cutoff, q),
            volume = volume,
        };

    /// <summary>
    /// Builds an unfiltered pitched layer. A default argument must be a constant, so env defaults
    /// to null and is then replaced by Envelope.hit for the given duration; the melodic sounds pass
    /// pluck or held instead. The start values place the notes of a tune: in revive they are 0,
    /// 0.08, 0.16 and 0.24 while the first three notes last 0.1, so each of those overlaps the next
    /// by 0.02.
    /// </summary>
    static Tone tone(
        Waveform wave,
        Sweep pitch,
        float duration,
        float volume = 1,
        float start = 0,
        Envelope? env = null
    ) =>
        new()
        {
            wave = wave,
            pitch = pitch,
            start = start,
            duration = duration,
            envelope = env ?? Envelope.hit(duration),
            volume = volume,
        };

    /// <summary>A boot on a steel deck: a dull clank with a ring.</summary>
    public static readonly SoundRecipe footstepMetal = new("sfx_zovad_step_metal")
    {
        tones =
        [
            noise(0.04f, 1800f, 0.8f),
            tone(Waveform.triangle, new Sweep(320f, 240f), 0.06f, 0.5f),
            tone(Waveform.sine, 1210f, 0.05f, 0.12f),
        ],
        room = Room.small,
        volume = 0.3f,
    };

    /// <summary>A boot crunching gravel.</summary>
    public static readonly SoundRecipe footstepGravel = new("sfx_zovad_step_gravel")
    {
        tones = [noise(0.07f, new Sweep(3200f, 1400f), 1, 0, 0.6f), noise(0.04f, 5200f, 0.5f, 0.03f)],
        volume = 0.28f,
    };

    /// <summary>A swish of the suit swinging round.</summary>
    public static readonly SoundRecipe turn = new("sfx_zovad_turn")
    {
        tones =
        [
            noise(0.14f, new Sweep(900f, 3400f), 0.9f, 0, 1.4f),
            tone(Waveform.sine, new Sweep(180f, 260f), 0.08f, 0.25f),
        ],
        volume = 0.35f,
    };

    /// <summary>The jetpack kicking in: a rising whoosh over a thump.</summary>
    public static readonly SoundRecipe dash = new("sfx_zovad_dash")
    {
        tones =
        [
            tone(Waveform.sine, new Sweep(90f, 45f), 0.18f, 0.9f),
            new Tone
            {
                wave = Waveform.noise,
                pitch = 48000f,
                duration = 0.38f,
                envelope = new Envelope(0.02f, 0.2f, 0.4f, 0.12f),
                filter = ToneFilter.bandPass(new Sweep(600f, 4200f), 1.1f),
            },
            tone(Waveform.saw, new Sweep(220f, 660f), 0.25f, 0.18f, 0.02f),
        ],
        room = Room.small,
        volume = 0.6f,
    };

    /// <summary>The gun snapping up: a cloth swish and a double click of the grip.</summary>
    public static readonly SoundRecipe pullUpGun = new("sfx_zovad_pullup")
    {
        tones =
        [
            noise(0.08f, 2400f, 0.6f),
            tone(Waveform.square, 1600f, 0.015f, 0.4f, 0.09f),
            tone(Waveform.square, 1100f, 0.02f, 0.5f, 0.13f),
        ],
        volume = 0.4f,
    };

    /// <summary>A grunt of pain, in his low voice.</summary>
    static SoundRecipe hit(string name, float pitch, float bend) =>
        new(name)
        {
            tones =
            [
                new Tone
                {
                    // The voice of the grunt, written out because tone takes neither a filter nor
                    // vibrato. The pitch ends at pitch times bend, so a bend below 1 makes it fall
                    // and one above 1 makes it rise. The low-pass dulls the saw's bright upper
                    // harmonics. The noise and the sine after it are the same for every grunt, so
                    // the variants differ in the voice alone.
                    wave = Waveform.saw,
                    pitch = new Sweep(pitch, pitch * bend),
                    duration = 0.16f,
                    envelope = new Envelope(0.01f, 0.08f, 0.5f, 0.06f),
                    filter = ToneFilter.lowPass(900f),
                    vibrato = 0.03f,
                    vibratoRate = 28f,
                },
                noise(0.05f, 1500f, 0.6f),
                tone(Waveform.sine, new Sweep(110f, 60f), 0.1f, 0.7f),
            ],
            room = Room.small,
            volume = 0.6f,
        };

    /// <summary>
    /// Two grunts fall and one rises: 180 drops to 126, 150 climbs to 180, and 210 drops to 126.
    /// ZovadSoundTemplates makes its array from this one in the same order, so adding a grunt here
    /// gives it a template as well, and all picks it up through its spread.
    /// </summary>
    public static readonly SoundRecipe[] hits =
    [
        hit("sfx_zovad_hit_01", 180f, 0.7f),
        hit("sfx_zovad_hit_02", 150f, 1.2f),
        hit("sfx_zovad_hit_03", 210f, 0.6f),
    ];

    /// <summary>A long falling groan: the gas or the acid.</summary>
    public static readonly SoundRecipe diesV1 = new("sfx_zovad_dies_v1")
    {
        tones =
        [
            new Tone
            {
                // Pitch and filter fall together, so the groan grows darker as it sinks. Its
                // vibrato is slower and deeper than a grunt's, 7 against 28 in rate and 0.05
                // against 0.03 in depth, which makes it waver instead of rasp. The noise beneath
                // starts at 0.2 and lasts 0.5, ending at 0.7, inside the voice's 0.9; lengthen it
                // by more than 0.2 and it outlasts the groan.
                wave = Waveform.saw,
                pitch = new Sweep(220f, 70f, 1.4f),
                duration = 0.9f,
                envelope = new Envelope(0.02f, 0.3f, 0.6f, 0.3f),
                filter = ToneFilter.lowPass(new Sweep(1400f, 400f)),
                vibrato = 0.05f,
                vibratoRate = 7f,
            },
            noise(0.5f, new Sweep(2000f, 500f), 0.3f, 0.2f),
        ],
        room = Room.hall,
        volume = 0.7f,
    };

    /// <summary>A yelp and a heavy thud as he hits the deck.</summary>
    public static readonly SoundRecipe diesV2 = new("sfx_zovad_dies_v2")
    {
        tones =
        [
            new Tone
            {
                // The yelp lasts 0.28 and both thud layers start at 0.3, so the fall is heard
                // after the cry and not under it. If the yelp gets longer, move both starts by the
                // same amount, or the parts run together. It is written out as a Tone because the
                // tone helper has no filter or pulse width.
                wave = Waveform.square,
                pitch = new Sweep(420f, 160f),
                duration = 0.28f,
                envelope = new Envelope(0.005f, 0.15f, 0.4f, 0.08f),
                filter = ToneFilter.lowPass(1800f),
                pulseWidth = 0.3f,
            },
            tone(Waveform.sine, new Sweep(120f, 40f), 0.3f, 1f, 0.3f),
            noise(0.12f, 700f, 0.8f, 0.3f),
        ],
        room = Room.small,
        volume = 0.75f,
    };

    /// <summary>A boot to the ribs: a thwack.</summary>
    public static readonly SoundRecipe kick = new("sfx_zovad_kick")
    {
        tones =
        [
            noise(0.06f, 1200f, 1),
            tone(Waveform.sine, new Sweep(160f, 70f), 0.09f, 0.9f),
            tone(Waveform.triangle, new Sweep(600f, 300f), 0.04f, 0.3f),
        ],
        volume = 0.6f,
    };

    /// <summary>Back to life: a bright arpeggio up.</summary>
    public static readonly SoundRecipe revive = new("sfx_zovad_revive")
    {
        tones =
        [
            tone(Waveform.triangle, 523f, 0.1f, 0.8f, 0, Envelope.pluck),
            tone(Waveform.triangle, 659f, 0.1f, 0.8f, 0.08f, Envelope.pluck),
            tone(Waveform.triangle, 784f, 0.1f, 0.8f, 0.16f, Envelope.pluck),
            tone(Waveform.triangle, 1046f, 0.3f, 0.9f, 0.24f, Envelope.held),
            noise(0.4f, new Sweep(2000f, 8000f), 0.2f, 0.1f),
        ],
        room = Room.hall,
        volume = 0.6f,
    };

    /// <summary>Each second of the revival countdown: a short beep.</summary>
    public static readonly SoundRecipe reviveCountdown = new("sfx_zovad_countdown")
    {
        tones = [tone(Waveform.square, 880f, 0.08f, 1, 0, new Envelope(0.002f, 0.06f, 0.3f, 0.03f))],
        volume = 0.4f,
    };

    /// <summary>The countdown run out: a flat monitor tone, looped.</summary>
    public static readonly SoundRecipe reviveCountdownEnd = new("sfx_zovad_countdown_end")
    {
        tones = [tone(Waveform.square, 660f, 0.5f, 1, 0, Envelope.held)],
        volume = 0.35f,
    };

    /// <summary>A big sleepy yawn.</summary>
    public static readonly SoundRecipe yawn = new("sfx_zovad_yawn")
    {
        tones =
        [
            new Tone
            {
                // The yawn is two tones joined end to end: the first rises from 140 to 230 over
                // 0.5, and the second starts at 0.5 and falls from 230 to 110. The filter does the
                // same, opening from 500 to 1500 and closing from there to 400. The 230, the 1500
                // and the 0.5 therefore appear on both sides of the join and must be changed
                // together, or the voice jumps or gaps halfway through.
                wave = Waveform.saw,
                pitch = new Sweep(140f, 230f, 0.5f),
                duration = 0.5f,
                envelope = new Envelope(0.08f, 0.2f, 0.7f, 0.3f),
                filter = ToneFilter.lowPass(new Sweep(500f, 1500f)),
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(230f, 110f),
                start = 0.5f,
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0.3f, 0.5f, 0.3f),
                filter = ToneFilter.lowPass(new Sweep(1500f, 400f)),
            },
        ],
        volume = 0.5f,
    };

    /// <summary>The crate kicked open: a metal bang and a spring.</summary>
    public static readonly SoundRecipe weaponCrateKick = new("sfx_zovad_crate_kick")
    {
        tones =
        [
            noise(0.1f, 900f, 1),
            tone(Waveform.triangle, new Sweep(300f, 180f), 0.2f, 0.6f),
            tone(Waveform.sine, new Sweep(700f, 1400f), 0.15f, 0.3f, 0.05f),
        ],
        room = Room.small,
        volume = 0.6f,
    };

    /// <summary>A new gun in hand: a heavy clack and a power-up chirp.</summary>
    public static readonly SoundRecipe weaponPickup = new("sfx_zovad_weapon_pickup")
    {
        tones =
        [
            tone(Waveform.square, 220f, 0.05f, 0.7f),
            noise(0.04f, 3000f, 0.6f, 0.05f),
            tone(Waveform.saw, new Sweep(440f, 1320f), 0.2f, 0.4f, 0.08f),
        ],
        volume = 0.55f,
    };

    /// <summary>
    /// Two rising notes, the second half as high again as the first (660 to 990). The first lasts
    /// 0.08 and the second starts at 0.08, so they follow each other without a gap; change that
    /// length and that start together. The second is held longer, 0.2, and ends the sound at 0.28.
    /// </summary>
    public static readonly SoundRecipe newWeaponPickup = new("sfx_zovad_new_weapon")
    {
        tones =
        [
            tone(Waveform.triangle, 660f, 0.08f, 1, 0, Envelope.pluck),
            tone(Waveform.triangle, 990f, 0.2f, 1, 0.08f, Envelope.pluck),
        ],
        volume = 0.5f,
    };

    /// <summary>A health bubble: a warm rising bloop.</summary>
    public static readonly SoundRecipe healthPickup = new("sfx_zovad_health")
    {
        tones =
        [
            tone(Waveform.sine, new Sweep(300f, 900f, 0.7f), 0.25f, 1, 0, Envelope.held),
            tone(Waveform.sine, new Sweep(450f, 1350f, 0.7f), 0.25f, 0.4f),
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>A weapon boost: an electric zap up.</summary>
    public static readonly SoundRecipe weaponPowerup = new("sfx_zovad_weapon_boost")
    {
        tones =
        [
            tone(Waveform.square, new Sweep(200f, 1600f), 0.22f, 0.5f),
            noise(0.2f, new Sweep(1000f, 6000f), 0.4f),
        ],
        volume = 0.45f,
    };

    /// <summary>A coin: two quick bell notes.</summary>
    public static readonly SoundRecipe coinPickup = new("sfx_zovad_coin")
    {
        tones =
        [
            tone(Waveform.sine, 1568f, 0.05f, 1, 0, Envelope.pluck),
            tone(Waveform.sine, 2093f, 0.2f, 1, 0.05f, Envelope.pluck),
        ],
        volume = 0.4f,
    };

    /// <summary>A time coin: a tick-tock and a bell.</summary>
    public static readonly SoundRecipe timeCoinPickup = new("sfx_zovad_time_coin")
    {
        tones =
        [
            tone(Waveform.square, 2400f, 0.01f, 0.5f),
            tone(Waveform.square, 1800f, 0.01f, 0.5f, 0.08f),
            tone(Waveform.sine, 1760f, 0.3f, 1, 0.14f, Envelope.pluck),
        ],
        volume = 0.4f,
    };

    /// <summary>The rockets or bubble released: a launch roar.</summary>
    public static readonly SoundRecipe rocketsPowerup = new("sfx_zovad_rockets_release")
    {
        tones =
        [
            noise(0.5f, new Sweep(400f, 2500f), 1, 0, 0.7f),
            tone(Waveform.saw, new Sweep(110f, 330f), 0.4f, 0.3f),
        ],
        room = Room.hall,
        volume = 0.55f,
    };

    /// <summary>The speed-up: time bending down, then snapping fast.</summary>
    public static readonly SoundRecipe speedPowerup = new("sfx_zovad_speed_release")
    {
        tones =
        [
            tone(Waveform.saw, new Sweep(800f, 200f), 0.3f, 0.5f),
            tone(Waveform.square, new Sweep(300f, 1800f), 0.2f, 0.35f, 0.3f),
        ],
        room = Room.hall,
        volume = 0.5f,
    };

    /// <summary>His excited lines, played by the combo notices.</summary>
    public static readonly Gibberish[] excited = Gibberish.lines(
        "speech_zovad_excited",
        SpeechSounds.zovad,
        count: 3,
        2,
        4
    );

    /// <summary>What the rocket launcher makes him say.</summary>
    public static readonly Gibberish rocketLauncherExcitement = Gibberish.lines(
        "speech_zovad_rockets",
        SpeechSounds.zovad,
        count: 1,
        3,
        5
    )[0];

    /// <summary>
    /// Must stay below every field it names: a recipe declared further down would still be null
    /// when this runs, and spreading a null array would throw and leave the whole class unusable.
    /// The spreads flatten hits and excited, so the list holds single sounds and no nested arrays,
    /// while rocketLauncherExcitement is already one line, taken by its index. Nothing fills this
    /// list by itself: a new sound field has to be added here by hand, and to ZovadSoundTemplates
    /// if it is to have a template.
    /// </summary>
    public static readonly SoundDesign[] all =
    [
        footstepMetal,
        footstepGravel,
        turn,
        dash,
        pullUpGun,
        .. hits,
        diesV1,
        diesV2,
        kick,
        revive,
        reviveCountdown,
        reviveCountdownEnd,
        yawn,
        weaponCrateKick,
        weaponPickup,
        newWeaponPickup,
        healthPickup,
        weaponPowerup,
        coinPickup,
        timeCoinPickup,
        rocketsPowerup,
        speedPowerup,
        .. excited,
        rocketLauncherExcitement,
    ];
}
