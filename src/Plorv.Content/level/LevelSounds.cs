/*
 * Builds three layered sound recipes from synthesised tones and wraps each one in an audio source
 * template that can be spawned. Within a recipe, a tone's start and duration place it on a shared
 * timeline in seconds, and a tone without a start begins at zero, so the layers overlap or follow
 * one another by arithmetic alone. Static fields initialise from top to bottom, so the recipes
 * must stay above the list and the templates that read them.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The level's own sounds: the entry door's hiss and clunk, and the decontamination smoke of the time-out.</summary>
public static class LevelSounds
{
    /// <summary>Air let out of a seal, then the door sliding up on its rails.</summary>
    public static readonly SoundRecipe doorOpen = new("sfx_level_door_open")
    {
        tones =
        [
            new Tone
            {
                // The hiss runs from 0 to 0.35 s, and the saw joins it at 0.15 s and ends at 0.15
                // + 0.45 = 0.6 s, just where the closing knock starts. Changing the saw's length
                // means moving the knock too.
                wave = Waveform.noise,
                pitch = 30000f,
                duration = 0.35f,
                envelope = new Envelope(0.01f, 0.3f, 0.2f, 0.1f),
                filter = ToneFilter.bandPass(new Sweep(5200f, 1800f), 1.5f),
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(70f, 110f, 0.8f),
                start = 0.15f,
                duration = 0.45f,
                envelope = new Envelope(0.05f, 0.3f, 0.4f, 0.1f),
                filter = ToneFilter.lowPass(600f),
                volume = 0.5f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 400f,
                start = 0.6f,
                duration = 0.08f,
                envelope = Envelope.hit(0.08f),
                filter = ToneFilter.lowPass(900f),
                volume = 0.8f,
            },
        ],
        room = new Room(0.25f, 0.18f),
        volume = 0.55f,
    };

    /// <summary>The door sliding down and locking with a heavy thud.</summary>
    public static readonly SoundRecipe doorClose = new("sfx_level_door_close")
    {
        tones =
        [
            new Tone
            {
                // The slide falls in pitch where the opening one rises, and ends at 0.4 s. The
                // sine and the noise both start at that moment to make one thud, so all three
                // times must move together.
                wave = Waveform.saw,
                pitch = new Sweep(110f, 65f, 0.8f),
                duration = 0.4f,
                envelope = new Envelope(0.03f, 0.3f, 0.4f, 0.05f),
                filter = ToneFilter.lowPass(550f),
                volume = 0.5f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(90f, 45f, 0.5f),
                start = 0.4f,
                duration = 0.18f,
                envelope = Envelope.hit(0.18f),
                volume = 1f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 600f,
                start = 0.4f,
                duration = 0.06f,
                envelope = Envelope.hit(0.06f),
                filter = ToneFilter.lowPass(1400f),
                volume = 0.7f,
            },
        ],
        room = new Room(0.3f, 0.18f),
        volume = 0.6f,
    };

    /// <summary>Gas pouring out of the ceiling vents when the time runs out: a long roaring hiss that swells and thins.</summary>
    public static readonly SoundRecipe decontaminationSmoke = new("sfx_level_decontamination")
    {
        tones =
        [
            new Tone
            {
                // Both noise layers start at zero and last 2.4 s; only the upper one's band
                // sweeps, from 2600 up to 4200, over a steady low rumble.
                wave = Waveform.noise,
                pitch = 36000f,
                duration = 2.4f,
                envelope = new Envelope(0.25f, 0.8f, 0.6f, 0.55f),
                filter = ToneFilter.bandPass(new Sweep(2600f, 4200f), 0.8f),
                volume = 0.7f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 900f,
                duration = 2.4f,
                envelope = new Envelope(0.4f, 0.8f, 0.5f, 0.55f),
                filter = ToneFilter.lowPass(500f),
                volume = 0.6f,
            },
        ],
        room = new Room(0.45f, 0.2f),
        volume = 0.5f,
    };

    /// <summary>
    /// Moved above the recipes, this would hold nulls.
    /// </summary>
    public static readonly SoundDesign[] all = [doorOpen, doorClose, decontaminationSmoke];

    public static readonly Template doorOpenSound = AudioSource.template(doorOpen, panByPosition: true);
    public static readonly Template doorCloseSound = AudioSource.template(doorClose, panByPosition: true);
    /// <summary>
    /// Unlike the door templates, this one does not ask for panning by position.
    /// </summary>
    public static readonly Template decontaminationSmokeSound = AudioSource.template(decontaminationSmoke, 0.8f);
}
