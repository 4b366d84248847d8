namespace Plorv.Engine;

/// <summary>Who is talking: how high, how wide the pitch wanders, how large the mouth (formants scaled), how fast and
/// how breathy. Speech is gibberish: syllables made of a consonant and a vowel.</summary>
public sealed record SpeechVoice(string name)
{
    /// <summary>Hz of the voice's middle.</summary>
    public float pitch { get; init; } = 120f;

    /// <summary>How far the pitch moves between syllables, as a ratio (0.2: a fifth of the pitch either way).</summary>
    public float pitchRange { get; init; } = 0.2f;

    /// <summary>1 for a grown man's mouth; higher is smaller and brighter.</summary>
    public float formantScale { get; init; } = 1f;

    /// <summary>Seconds of an average syllable.</summary>
    public float syllableLength { get; init; } = 0.15f;

    /// <summary>Share of breath noise in the voice, 0 to 1.</summary>
    public float breath { get; init; } = 0.08f;

    /// <summary>Pitch wobble in semitones, for nerves.</summary>
    public float tremble { get; init; }
}
