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

    /// <summary>What the dialogue plays in turn for each of the scientist's lines.</summary>
    public static readonly Gibberish[] scientistLines = Gibberish.lines("speech_scientist", scientist, count: 4);

    public static readonly Gibberish[] zovadLines = Gibberish.lines("speech_zovad", zovad, count: 4, 3, 7);
}
