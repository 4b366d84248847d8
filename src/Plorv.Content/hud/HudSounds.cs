/*
 * Builds the display's sounds from code: short recipes of layered tones, and one looping tune. Two
 * helpers, one for pitched notes and one for filtered noise, make the common tones, and a recipe
 * writes a tone out in full where it needs a pitch sweep, vibrato, detune or an envelope of its
 * own. The finished designs are gathered into one array and then wrapped into playable templates,
 * mostly on the interface bus. Static initialisers run from top to bottom, so the recipes must
 * stay above the array and the templates that read them.
 */
using Plorv.Content.Sounds;
using Plorv.Engine;

namespace Plorv.Content.Hud;

/// <summary>The display's sounds: bright and short for the notices, a fanfare and chimes for the win screen, a
/// falling tone for a loss, the countdown's alarm and the start-stage loop.</summary>
public static class HudSounds
{
    /// <summary>
    /// One steady-pitched tone; at and length are in the same unit, so a note ends at their sum.
    /// The second envelope figure is 0.6 of the length, so it stretches with the note (0.072 for a
    /// length of 0.12, 0.27 for 0.45), while the other three stay fixed however short the note is.
    /// </summary>
    static Tone note(float hz, float at, float length, Waveform wave = Waveform.triangle, float volume = 1f) =>
        new()
        {
            wave = wave,
            pitch = hz,
            start = at,
            duration = length,
            envelope = new Envelope(0.005f, length * 0.6f, 0.4f, 0.08f),
            volume = volume,
        };

    /// <summary>
    /// A rush of noise whose movement comes from the band-pass filter sliding between the two
    /// frequencies; the pitch is the same in every call. The first two envelope figures are shares
    /// of the length, adding up to 0.9 of it: 0.08 and 0.1 for a length of 0.2. The swell therefore
    /// keeps its shape at any length.
    /// </summary>
    static Tone whoosh(float from, float to, float at, float length, float volume = 0.6f) =>
        new()
        {
            wave = Waveform.noise,
            pitch = 48000f,
            start = at,
            duration = length,
            envelope = new Envelope(length * 0.4f, length * 0.5f, 0f, 0.05f),
            filter = ToneFilter.bandPass(new Sweep(from, to)),
            volume = volume,
        };

    /// <summary>
    /// A C major arpeggio, C5 E5 G5, that lands on C6. The steps start 0.1 apart but last 0.12, so
    /// each runs slightly into the next. The last three notes share the start 0.3 and the length
    /// 0.45, which makes them one closing chord; move them together.
    /// </summary>
    public static readonly SoundRecipe levelCleared = new("ui_level_cleared")
    {
        tones =
        [
            note(523f, 0f, 0.12f, Waveform.square, 0.5f),
            note(659f, 0.1f, 0.12f, Waveform.square, 0.5f),
            note(784f, 0.2f, 0.12f, Waveform.square, 0.5f),
            note(1047f, 0.3f, 0.45f, Waveform.square, 0.6f),
            note(523f, 0.3f, 0.45f, Waveform.triangle, 0.7f),
            note(784f, 0.3f, 0.45f, Waveform.triangle, 0.5f),
        ],
        room = Room.hall,
        volume = 0.7f,
    };

    /// <summary>
    /// The chime starts at 0.16, before the whoosh ends at 0.2, so the rush seems to throw it out.
    /// Its two sines are a fifth apart, the upper at half volume.
    /// </summary>
    public static readonly SoundRecipe scoreRevealed = new("ui_score_revealed")
    {
        tones =
        [
            whoosh(600f, 4000f, 0f, 0.2f),
            note(1319f, 0.16f, 0.25f, Waveform.sine),
            note(1976f, 0.16f, 0.2f, Waveform.sine, 0.5f),
        ],
        room = Room.small,
        volume = 0.6f,
    };

    /// <summary>
    /// A short G6 leads into C7 and E7 at 0.06, just before it ends at 0.08. The brief high-passed
    /// noise adds a sparkle without a pitch of its own.
    /// </summary>
    public static readonly SoundRecipe starsUnlocked = new("ui_star_unlocked")
    {
        tones =
        [
            note(1568f, 0f, 0.08f, Waveform.sine),
            note(2093f, 0.06f, 0.22f, Waveform.sine),
            note(2637f, 0.06f, 0.22f, Waveform.sine, 0.4f),
            new Tone
            {
                wave = Waveform.noise,
                pitch = 48000f,
                duration = 0.03f,
                envelope = Envelope.hit(0.03f),
                filter = ToneFilter.highPass(6000f),
                volume = 0.3f,
            },
        ],
        room = Room.hall,
        volume = 0.55f,
    };

    /// <summary>
    /// The key given to the recipe does not always follow the field's name: starsUnlocked above is
    /// "ui_star_unlocked", and coin is "ui_coin_count".
    /// </summary>
    public static readonly SoundRecipe weaponUnlocked = new("ui_weapon_unlocked")
    {
        tones =
        [
            new Tone
            {
                // Both saws climb exactly one octave in the same time, 110 to 220 and 165 to 330,
                // so they stay a fifth apart all the way up. The low-pass opens along with them,
                // and the square note enters at 0.45, just before they end at 0.5.
                wave = Waveform.saw,
                pitch = new Sweep(110f, 220f),
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0.3f, 0.5f, 0.2f),
                filter = ToneFilter.lowPass(new Sweep(400f, 3000f)),
                volume = 0.7f,
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(165f, 330f),
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0.3f, 0.5f, 0.2f),
                filter = ToneFilter.lowPass(new Sweep(400f, 3000f)),
                volume = 0.5f,
                detune = 0.01f,
            },
            note(880f, 0.45f, 0.3f, Waveform.square, 0.4f),
        ],
        room = Room.small,
        volume = 0.65f,
    };

    public static readonly SoundRecipe weaponUnlockedHoly = new("ui_weapon_unlocked_holy")
    {
        tones =
        [
            new Tone
            {
                // The C major voices swell in one after another because the first envelope figure
                // grows from 0.25 to 0.3 to 0.35, though the three tones start together. The
                // triangle on top starts at 0.1 and lasts 1.0, so it ends with the others at 1.1;
                // change its start and duration as a pair.
                wave = Waveform.sine,
                pitch = 523f,
                duration = 1.1f,
                envelope = new Envelope(0.25f, 0.4f, 0.6f, 0.5f),
                vibrato = 0.01f,
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = 659f,
                duration = 1.1f,
                envelope = new Envelope(0.3f, 0.4f, 0.6f, 0.5f),
                vibrato = 0.01f,
                volume = 0.5f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = 784f,
                duration = 1.1f,
                envelope = new Envelope(0.35f, 0.4f, 0.6f, 0.5f),
                vibrato = 0.01f,
                volume = 0.45f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 1047f,
                duration = 1.0f,
                start = 0.1f,
                envelope = new Envelope(0.4f, 0.4f, 0.5f, 0.5f),
                volume = 0.35f,
            },
        ],
        room = Room.hall,
        volume = 0.5f,
    };

    /// <summary>
    /// A single whoosh, made louder than the helper's default of 0.6 because no other tone supports
    /// it.
    /// </summary>
    public static readonly SoundRecipe menuSwipe = new("ui_menu_swipe")
    {
        tones = [whoosh(300f, 2500f, 0f, 0.18f, 0.8f)],
        volume = 0.4f,
    };

    public static readonly SoundRecipe popupWindow = new("ui_popup_window")
    {
        tones =
        [
            new Tone
            {
                // A quick upward chirp; the sine at 1200 takes over at 0.07, above the 900 where
                // the sweep ends at 0.09, so the pitch keeps rising through the overlap.
                wave = Waveform.square,
                pitch = new Sweep(400f, 900f),
                duration = 0.09f,
                envelope = Envelope.hit(0.09f),
                pulseWidth = 0.3f,
                filter = ToneFilter.lowPass(3500f),
            },
            note(1200f, 0.07f, 0.08f, Waveform.sine, 0.6f),
        ],
        volume = 0.45f,
    };

    public static readonly SoundRecipe popupDeadWindow = new("ui_popup_dead")
    {
        tones =
        [
            new Tone
            {
                // The two saws start about a semitone apart, 330 against 311, and each falls to
                // roughly a third of its pitch. The sour interval therefore holds all the way
                // down; changing one sweep alone would let it drift.
                wave = Waveform.saw,
                pitch = new Sweep(330f, 110f),
                duration = 0.7f,
                envelope = new Envelope(0.01f, 0.5f, 0.3f, 0.2f),
                filter = ToneFilter.lowPass(1800f),
                volume = 0.7f,
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(311f, 104f),
                duration = 0.7f,
                envelope = new Envelope(0.01f, 0.5f, 0.3f, 0.2f),
                filter = ToneFilter.lowPass(1800f),
                volume = 0.5f,
            },
        ],
        room = Room.hall,
        volume = 0.6f,
    };

    /// <summary>
    /// Two notes a fourth apart, end to end: the second starts at 0.05, exactly when the first is
    /// over.
    /// </summary>
    public static readonly SoundRecipe coin = new("ui_coin_count")
    {
        tones = [note(1976f, 0f, 0.05f, Waveform.square, 0.5f), note(2637f, 0.05f, 0.18f, Waveform.square, 0.5f)],
        volume = 0.4f,
    };

    /// <summary>
    /// Four rising notes, 0.14 apart and 0.15 long, so they join with hardly any overlap. The last
    /// is held until 0.92, about where the noise under them ends at 0.9.
    /// </summary>
    public static readonly SoundRecipe endOfRoundCheer = new("ui_end_of_round")
    {
        tones =
        [
            whoosh(800f, 2500f, 0f, 0.9f, 0.5f),
            note(392f, 0f, 0.15f, Waveform.square, 0.45f),
            note(523f, 0.14f, 0.15f, Waveform.square, 0.45f),
            note(659f, 0.28f, 0.15f, Waveform.square, 0.45f),
            note(784f, 0.42f, 0.5f, Waveform.square, 0.55f),
        ],
        room = Room.hall,
        volume = 0.7f,
    };

    public static readonly SoundRecipe comboDropped = new("ui_combo_dropped")
    {
        tones =
        [
            new Tone
            {
                // Falls two octaves, from 880 to 220, the opposite direction to the sound that
                // starts a combo.
                wave = Waveform.square,
                pitch = new Sweep(880f, 220f),
                duration = 0.3f,
                envelope = new Envelope(0.005f, 0.25f, 0.2f, 0.05f),
                pulseWidth = 0.25f,
                filter = ToneFilter.lowPass(2500f),
            },
        ],
        volume = 0.45f,
    };

    public static readonly SoundRecipe comboStarted = new("ui_combo_started")
    {
        tones =
        [
            new Tone
            {
                // Rises to three times its starting pitch, then hands over to the sine at 1760.
                wave = Waveform.square,
                pitch = new Sweep(440f, 1320f),
                duration = 0.14f,
                envelope = Envelope.hit(0.14f),
                pulseWidth = 0.3f,
                filter = ToneFilter.lowPass(4000f),
            },
            note(1760f, 0.12f, 0.08f, Waveform.sine, 0.6f),
        ],
        volume = 0.45f,
    };

    /// <summary>
    /// Echoes the end of comboStarted: 1320 is where that sweep arrives and 1760 is its closing
    /// note. It is over by 0.085, short enough for hits that come quickly.
    /// </summary>
    public static readonly SoundRecipe comboCounter = new("ui_combo_counter")
    {
        tones = [note(1320f, 0f, 0.04f, Waveform.square, 0.6f), note(1760f, 0.035f, 0.05f, Waveform.sine, 0.5f)],
        volume = 0.35f,
    };

    public static readonly SoundRecipe alarm = new("ui_countdown_alarm")
    {
        tones =
        [
            new Tone
            {
                // The second tone repeats this sweep 0.01 later, slightly detuned and quieter,
                // which thickens the sound; keep the two sweeps alike. The recipe holds a single
                // rise, with no repeat written into it.
                wave = Waveform.square,
                pitch = new Sweep(660f, 990f),
                duration = 0.35f,
                envelope = new Envelope(0.01f, 0.1f, 0.8f, 0.08f),
                pulseWidth = 0.4f,
                filter = ToneFilter.lowPass(3000f),
                volume = 0.8f,
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(660f, 990f),
                start = 0.01f,
                duration = 0.35f,
                envelope = new Envelope(0.01f, 0.1f, 0.8f, 0.08f),
                pulseWidth = 0.4f,
                detune = 0.01f,
                filter = ToneFilter.lowPass(3000f),
                volume = 0.5f,
            },
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>The loop under the walk-in, the dialogue and the mission box: taut and expectant.</summary>
    public static readonly Tune startStage = new("music_start_stage")
    {
        tempo = 100f,
        sections =
        [
            new Section("wait", bars: 4)
            {
                // Chords and melody each add up to 64 steps, 16 for each of the four bars, and a
                // drum line holds 16 marks. The bass has 32 entries, eight to a chord, so its D,
                // F, D and A fall under Dm, F, Dm and Am. Keep these totals when editing: the
                // melody's closing ".:8" fills its last bar to 16.
                drums = new Dictionary<Drum, string>
                {
                    [Drum.kick] = "x... .... x... .... ",
                    [Drum.hat] = "..x. ..x. ..x. ..xo ",
                },
                bass = """
                    D2 . . D2 . . D2 . F2 . . F2 . . E2 .
                    D2 . . D2 . . D2 . A1 . . A1 . . C2 .
                    """,
                chords = "Dm:16 F:16 Dm:16 Am:16",
                tune = """
                    A4:6 F4:2 E4:4 D4:4
                    F4:6 A4:2 C5:8
                    D5:6 C5:2 A4:4 F4:4
                    E4:8 .:8
                    """,
            },
        ],
        order = ["wait"],
    };

    /// <summary>
    /// The designs declared in this class, recipes and tune together. Nothing adds to it
    /// automatically, so a new sound has to be entered here by hand as well as given a template.
    /// </summary>
    public static readonly SoundDesign[] all =
    [
        levelCleared,
        scoreRevealed,
        starsUnlocked,
        weaponUnlocked,
        weaponUnlockedHoly,
        menuSwipe,
        popupWindow,
        popupDeadWindow,
        coin,
        endOfRoundCheer,
        comboDropped,
        comboStarted,
        comboCounter,
        alarm,
        startStage,
    ];

    /// <summary>
    /// Wraps a design for the interface bus. The volume here belongs to the template and is
    /// separate from the one set inside the recipe.
    /// </summary>
    static Template ui(SoundDesign s, float volume = 1f) => AudioSource.template(s, volume, bus: AudioBus.ui);

    public static readonly Template levelClearedSFX = ui(levelCleared);
    public static readonly Template scoreRevealedSFX = ui(scoreRevealed);
    public static readonly Template starsUnlockedSFX = ui(starsUnlocked);
    public static readonly Template weaponUnlockedSFX = ui(weaponUnlocked);
    public static readonly Template weaponUnlockedHolySFX = ui(weaponUnlockedHoly);
    public static readonly Template menuSwipeSFX = ui(menuSwipe);
    /// <summary>
    /// The click is borrowed from the shared interface sounds, so it is not in the array above.
    /// </summary>
    public static readonly Template clickSFX = ui(InterfaceSounds.click);
    public static readonly Template popupWindowSFX = ui(popupWindow);
    public static readonly Template popupDeadWindowSFX = ui(popupDeadWindow);
    public static readonly Template coinSoundSFX = ui(coin);
    public static readonly Template endOfRoundCheerSFX = ui(endOfRoundCheer);
    public static readonly Template comboDroppedSFX = ui(comboDropped);
    public static readonly Template comboStartedSFX = ui(comboStarted);
    public static readonly Template comboCounterSFX = ui(comboCounter);
    /// <summary>
    /// Made without the helper, so it names no bus and takes the template's own defaults.
    /// </summary>
    public static readonly Template alarmSFX = AudioSource.template(alarm);
    /// <summary>
    /// The one template here that asks to loop and to play on the music bus, at 0.7 volume.
    /// </summary>
    public static readonly Template startStageLoopSFX = AudioSource.template(
        startStage,
        0.7f,
        loop: true,
        bus: AudioBus.music
    );
}
