using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The two voices of the dialogue: the nervous scientist, high and quick, and Zovad, low and slow.</summary>
public static class SpeechSounds
{
    public static readonly SpeechVoice scientist = new("scientist")
    {
        pitch = 235f,
        pitchRange = 0.3f,
        formantScale = 1.2f,
        syllableLength = 0.1f,
        breath = 0.12f,
        tremble = 0.35f,
    };

    public static readonly SpeechVoice zovad = new("zovad")
    {
        pitch = 98f,
        pitchRange = 0.14f,
        formantScale = 0.92f,
        syllableLength = 0.17f,
        breath = 0.05f,
    };

    public static readonly Gibberish scientistLine = new("speech_scientist_01", scientist, syllables: 9, seed: 1)
    {
        asks = true,
    };

    public static readonly Gibberish zovadLine = new("speech_zovad_01", zovad, syllables: 6, seed: 1);
}
