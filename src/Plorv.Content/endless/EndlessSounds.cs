using Plorv.Content.Sounds;
using Plorv.Engine;

namespace Plorv.Content.Endless;

/// <summary>The endless mode's own sounds: the tick of the last seconds, the coin burst of the wave's shower, the
/// crowd's cheer at a wave's end, and the shop opening and refusing.</summary>
public static class EndlessSounds
{
    static Tone note(float hz, float at, float length, Waveform wave = Waveform.triangle, float volume = 1f) =>
        new()
        {
            wave = wave,
            pitch = hz,
            start = at,
            duration = length,
            envelope = new Envelope(0.004f, length * 0.5f, 0.3f, 0.06f),
            volume = volume,
        };

    static Tone noise(float from, float to, float at, float length, float volume, float attack = 0.3f) =>
        new()
        {
            wave = Waveform.noise,
            pitch = 48000f,
            start = at,
            duration = length,
            envelope = new Envelope(length * attack, length * 0.5f, 0.2f, 0.1f),
            filter = ToneFilter.bandPass(new Sweep(from, to)),
            volume = volume,
        };

    /// <summary>A dry clock tick with a high ping: short, it comes once a second.</summary>
    public static readonly SoundRecipe alarmTick = new("endless_alarm_tick")
    {
        tones =
        [
            noise(3000f, 1800f, 0f, 0.04f, 0.6f, 0.05f),
            note(1760f, 0f, 0.09f, Waveform.square, 0.35f),
            note(880f, 0.01f, 0.12f, Waveform.sine, 0.4f),
        ],
        room = Room.small,
        volume = 0.55f,
    };

    /// <summary>A pop with a scatter of bright coin chimes.</summary>
    public static readonly SoundRecipe coinBurst = new("endless_coin_burst")
    {
        tones =
        [
            noise(400f, 2500f, 0f, 0.12f, 0.5f, 0.05f),
            note(1568f, 0.02f, 0.1f, Waveform.square, 0.3f),
            note(2093f, 0.06f, 0.1f, Waveform.square, 0.3f),
            note(2637f, 0.1f, 0.14f, Waveform.sine, 0.35f),
        ],
        room = Room.small,
        volume = 0.5f,
    };

    /// <summary>A swell of voices (filtered noise rising and falling) under a bright major chord.</summary>
    public static readonly SoundRecipe cheer = new("endless_cheer")
    {
        tones =
        [
            noise(500f, 1400f, 0f, 1.1f, 0.55f, 0.35f),
            noise(900f, 2600f, 0.05f, 1f, 0.35f, 0.3f),
            note(523f, 0.05f, 0.6f, Waveform.square, 0.25f),
            note(659f, 0.05f, 0.6f, Waveform.square, 0.22f),
            note(784f, 0.05f, 0.6f, Waveform.square, 0.22f),
            note(1047f, 0.35f, 0.5f, Waveform.triangle, 0.3f),
        ],
        room = Room.hall,
        volume = 0.6f,
    };

    /// <summary>The shop slides open: a rising whoosh and two cash-register bells.</summary>
    public static readonly SoundRecipe shopOpenSound = new("endless_shop_open")
    {
        tones =
        [
            noise(300f, 3000f, 0f, 0.25f, 0.45f),
            note(988f, 0.16f, 0.14f, Waveform.square, 0.3f),
            note(1319f, 0.26f, 0.3f, Waveform.square, 0.35f),
        ],
        room = Room.small,
        volume = 0.55f,
    };

    /// <summary>Not enough coins: a buzzing double thud.</summary>
    public static readonly SoundRecipe shopRefuseSound = new("endless_shop_refuse")
    {
        tones = [note(147f, 0f, 0.12f, Waveform.saw, 0.5f), note(139f, 0.14f, 0.18f, Waveform.saw, 0.5f)],
        room = Room.small,
        volume = 0.5f,
    };

    public static readonly SoundDesign[] all = [alarmTick, coinBurst, cheer, shopOpenSound, shopRefuseSound];

    public static readonly Template alarm = AudioSource.template(alarmTick);
    public static readonly Template coins = AudioSource.template(coinBurst);
    public static readonly Template cheerSFX = AudioSource.template(cheer, bus: AudioBus.ui);
    public static readonly Template shopOpen = AudioSource.template(shopOpenSound, bus: AudioBus.ui);
    public static readonly Template shopRefuse = AudioSource.template(shopRefuseSound, bus: AudioBus.ui);
}
