using Plorv.Engine;

namespace Plorv.Content.Boards;

/// <summary>The boards' own sounds: an airy swish up with a soft bell as a board comes in, the same swish down as it
/// goes, and two quick notes, rising when a player becomes a friend and falling when he stops being one; and a bright arpeggio for an achievement unlocked.</summary>
public static class BoardSounds
{
    static Tone swish(float from, float to) =>
        new()
        {
            wave = Waveform.noise,
            pitch = 48000f,
            duration = 0.22f,
            envelope = new Envelope(0.03f, 0.12f, 0.4f, 0.07f),
            filter = ToneFilter.bandPass(new Sweep(from, to)),
            volume = 0.55f,
        };

    static Tone note(float pitch, float at) =>
        new()
        {
            wave = Waveform.triangle,
            pitch = pitch,
            start = at,
            duration = 0.09f,
            envelope = Envelope.pluck,
        };

    public static readonly SoundRecipe open = new("ui_board_open")
    {
        tones = [swish(700f, 3200f), note(1568f, 0.12f) with { duration = 0.25f, volume = 0.5f }],
        room = Room.hall,
        volume = 0.45f,
    };

    public static readonly SoundRecipe close = new("ui_board_close") { tones = [swish(3000f, 600f)], volume = 0.4f };

    public static readonly SoundRecipe friendAdded = new("ui_friend_added")
    {
        tones = [note(880f, 0f), note(1319f, 0.07f)],
        volume = 0.45f,
    };

    public static readonly SoundRecipe friendRemoved = new("ui_friend_removed")
    {
        tones = [note(1175f, 0f), note(740f, 0.07f)],
        volume = 0.4f,
    };

    /// <summary>An achievement unlocked: a quick rising arpeggio that rings out over a bright swish.</summary>
    public static readonly SoundRecipe achievement = new("ui_achievement")
    {
        tones =
        [
            note(1047f, 0f),
            note(1319f, 0.08f),
            note(1568f, 0.16f),
            note(2093f, 0.24f) with
            {
                duration = 0.45f,
                volume = 0.6f,
            },
            swish(1800f, 5200f) with
            {
                start = 0.2f,
                volume = 0.25f,
            },
        ],
        room = Room.hall,
        volume = 0.5f,
    };

    public static readonly SoundDesign[] all = [open, close, friendAdded, friendRemoved, achievement];

    static Template ui(SoundDesign s) => AudioSource.template(s, 1f, bus: AudioBus.ui);

    public static readonly Template openSFX = ui(open);
    public static readonly Template closeSFX = ui(close);
    public static readonly Template friendAddedSFX = ui(friendAdded);
    public static readonly Template friendRemovedSFX = ui(friendRemoved);
    public static readonly Template achievementSFX = ui(achievement);
}
