using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The hero's guns. The machine gun fires ten times a second, so its shot is short and not too loud.</summary>
public static class WeaponSounds
{
    /// <summary>A snappy crack with a falling thump under it and a little room.</summary>
    public static readonly SoundRecipe machineGunShot = new("sfx_machinegun_shot")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 48000f,
                duration = 0.09f,
                envelope = Envelope.hit(0.09f),
                filter = ToneFilter.lowPass(new Sweep(9000f, 700f, 0.5f), 1.1f),
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(520f, 80f, 0.5f),
                duration = 0.07f,
                envelope = Envelope.hit(0.07f),
                filter = ToneFilter.lowPass(2200f),
                volume = 0.6f,
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(140f, 50f),
                duration = 0.1f,
                envelope = Envelope.hit(0.1f),
                volume = 0.7f,
            },
        ],
        room = Room.small,
        volume = 0.6f,
    };
}
