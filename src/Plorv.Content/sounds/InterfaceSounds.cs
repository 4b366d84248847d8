using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>Menus and buttons: short, soft and dry, since they repeat.</summary>
public static class InterfaceSounds
{
    /// <summary>A button press: a bright tick on a falling blip.</summary>
    public static readonly SoundRecipe click = new("ui_click")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(1900f, 1150f, 0.6f),
                pulseWidth = 0.35f,
                duration = 0.035f,
                envelope = Envelope.hit(0.035f),
                filter = ToneFilter.lowPass(5000f),
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 48000f,
                duration = 0.006f,
                envelope = Envelope.hit(0.006f),
                filter = ToneFilter.highPass(3500f),
                volume = 0.5f,
            },
        ],
        volume = 0.5f,
    };
}
