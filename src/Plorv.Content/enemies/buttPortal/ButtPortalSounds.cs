/*
 * Defines the roof portal's three sounds as tone recipes and wraps each in an AudioSource template
 * that pans by position. ButtPortalTemplate starts them from the portal's object clips, so their
 * durations go with the lengths of those clips.
 */
using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The butt portal's sounds: a straining groan for the wind-up, a wet squelch as enemies squeeze out, and a
/// spluttering hiss for the stream.</summary>
public static class ButtPortalSounds
{
    /// <summary>
    /// Lasts 0.9 s, just inside the 1 s anticipation clips that start it, so the groan is over
    /// before the portal opens or streams.
    /// </summary>
    public static readonly SoundRecipe strain = new("sfx_buttPortal_strain")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(70f, 130f, 0.6f),
                duration = 0.9f,
                envelope = new Envelope(0.1f, 0.5f, 0.6f, 0.2f),
                filter = ToneFilter.lowPass(700f),
                vibrato = 0.06f,
                vibratoRate = 9f,
            },
        ],
        volume = 0.35f,
    };

    /// <summary>
    /// Bright noise sweeps up while a sine drops an octave, from 120 to 60, giving the squeeze both
    /// a wet top and a low body.
    /// </summary>
    public static readonly SoundRecipe squelch = new("sfx_buttPortal_squelch")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 3000f,
                duration = 0.25f,
                envelope = Envelope.hit(0.25f),
                filter = ToneFilter.bandPass(new Sweep(400f, 1400f), 2.5f),
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(120f, 60f),
                duration = 0.2f,
                envelope = Envelope.hit(0.2f),
                volume = 0.8f,
            },
        ],
        volume = 0.45f,
    };

    /// <summary>
    /// The 3 s stream clip starts this 1.2 s sound at 0 and again at 1.2 s, so the second follows
    /// as the first ends and the hiss covers 2.4 s. A new duration here needs the second start
    /// moved to match.
    /// </summary>
    public static readonly SoundRecipe stream = new("sfx_buttPortal_stream")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 4000f,
                duration = 1.2f,
                envelope = new Envelope(0.05f, 0.2f, 0.7f, 0.3f),
                filter = ToneFilter.bandPass(1200f, 1.4f),
                vibrato = 0.2f,
                vibratoRate = 14f,
            },
        ],
        volume = 0.3f,
    };

    /// <summary>
    /// Listed by hand, so a new recipe must be added here too, and declared above this line: static
    /// fields initialise from top to bottom.
    /// </summary>
    public static readonly SoundRecipe[] all = [strain, squelch, stream];

    public static readonly Template strainSound = AudioSource.template(strain, panByPosition: true);
    public static readonly Template squelchSound = AudioSource.template(squelch, panByPosition: true);
    public static readonly Template streamSound = AudioSource.template(stream, panByPosition: true);
}
