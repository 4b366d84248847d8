/*
 * Describes the menu sounds as static data in two layers: recipes, which list the tones to
 * synthesise, and playback templates, which wrap a recipe with its volume and audio bus. Static
 * fields are initialised in the order they are written, so the recipes must stay above the array
 * and the templates that read them. Moved below, a recipe would still be null when it is read.
 */
using Plorv.Content.Music;
using Plorv.Engine;

namespace Plorv.Content.Frontend;

/// <summary>The menus' own sounds: a falling blip for back, a short tick for toggles, the blast doors' heavy slide and
/// clunk, and a rising chime for an unlock.</summary>
public static class MenuSounds
{
    public static readonly SoundRecipe back = new("ui_back")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(1300f, 600f),
                duration = 0.07f,
                envelope = Envelope.hit(0.07f),
                pulseWidth = 0.3f,
                filter = ToneFilter.lowPass(4000f),
            },
        ],
        volume = 0.45f,
    };

    public static readonly SoundRecipe toggle = new("ui_toggle")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 1650f,
                duration = 0.03f,
                envelope = Envelope.hit(0.03f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 48000f,
                duration = 0.015f,
                envelope = Envelope.hit(0.015f),
                filter = ToneFilter.highPass(5000f),
                volume = 0.4f,
            },
        ],
        volume = 0.4f,
    };

    /// <summary>
    /// Noise has no clear pitch, so the sense of movement comes from the band-pass filter sweeping
    /// between the two frequencies: falling for closing, rising for opening. The envelope's three
    /// times, 0.04, 0.2 and 0.08, add up to the 0.32 duration, so change them together.
    /// </summary>
    static Tone slide(float from, float to) =>
        new()
        {
            wave = Waveform.noise,
            pitch = 48000f,
            duration = 0.32f,
            envelope = new Envelope(0.04f, 0.2f, 0.5f, 0.08f),
            filter = ToneFilter.bandPass(new Sweep(from, to)),
            volume = 0.7f,
        };

    /// <summary>
    /// The argument is the start time in seconds within the recipe, which lets the same thud come
    /// at the end of one sound and at the head of another.
    /// </summary>
    static Tone clunk(float at) =>
        new()
        {
            wave = Waveform.sine,
            pitch = new Sweep(120f, 45f),
            start = at,
            duration = 0.18f,
            envelope = Envelope.hit(0.18f),
        };

    /// <summary>
    /// The clunk starts at 0.3, just before the slide ends at 0.32, so the two overlap slightly
    /// with no gap and the sound ends at 0.48.
    /// </summary>
    public static readonly SoundRecipe doorClose = new("ui_door_close")
    {
        tones = [slide(2200f, 400f), clunk(0.3f)],
        room = Room.hall,
        volume = 0.6f,
    };

    /// <summary>
    /// Both tones start at 0 here; the clunk is over at 0.18 and the slide carries on to 0.32.
    /// </summary>
    public static readonly SoundRecipe doorOpen = new("ui_door_open")
    {
        tones = [clunk(0f), slide(400f, 2400f)],
        room = Room.hall,
        volume = 0.55f,
    };

    /// <summary>
    /// The second note starts at 0.07, exactly where the first ends, so a change to the first
    /// duration needs the same change to that start.
    /// </summary>
    public static readonly SoundRecipe unlock = new("ui_unlock")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 784f,
                duration = 0.07f,
                envelope = Envelope.pluck,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = 1175f,
                start = 0.07f,
                duration = 0.16f,
                envelope = Envelope.pluck,
            },
        ],
        room = Room.hall,
        volume = 0.45f,
    };

    /// <summary>
    /// Filled by hand: a new recipe is not in this list until it is added here.
    /// </summary>
    public static readonly SoundDesign[] all = [back, toggle, doorClose, doorOpen, unlock];

    static Template ui(SoundDesign s) => AudioSource.template(s, 1f, bus: AudioBus.ui);

    public static readonly Template backSFX = ui(back);
    public static readonly Template toggleSFX = ui(toggle);
    public static readonly Template doorCloseSFX = ui(doorClose);
    public static readonly Template doorOpenSFX = ui(doorOpen);
    public static readonly Template unlockSFX = ui(unlock);

    public static readonly Template music = AudioSource.template(
        MenuMusic.theme,
        0.7f,
        loop: true,
        bus: AudioBus.music
    );
}
