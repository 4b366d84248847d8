namespace Plorv.Engine;

/// <summary>One planned syllable of gibberish; times in seconds.</summary>
internal readonly record struct Syllable(
    Consonant consonant,
    int vowel,
    float consonantLength,
    float vowelLength,
    float pitchFrom,
    float pitchTo,
    float pauseAfter
)
{
    public float length => consonantLength + vowelLength + pauseAfter;
}
