namespace Plorv.Engine;

/// <summary>Note names as musicians write them ("C4" is middle C, "A4" 440 Hz, "Eb2", "F#3") and chord names ("C",
/// "Am", "G7", "Fmaj7", "Dm7", "Esus4", "Bdim").</summary>
public static class Note
{
    static readonly Dictionary<char, int> semitoneOfLetter = new()
    {
        ['C'] = 0,
        ['D'] = 2,
        ['E'] = 4,
        ['F'] = 5,
        ['G'] = 7,
        ['A'] = 9,
        ['B'] = 11,
    };

    static readonly (string quality, int[] intervals)[] qualities =
    [
        ("maj7", [0, 4, 7, 11]),
        ("m7", [0, 3, 7, 10]),
        ("sus4", [0, 5, 7]),
        ("sus2", [0, 2, 7]),
        ("dim", [0, 3, 6]),
        ("7", [0, 4, 7, 10]),
        ("m", [0, 3, 7]),
        ("", [0, 4, 7]),
    ];

    /// <summary>The chord's root sits in this octave.</summary>
    const int chordOctave = 3;

    /// <summary>Hz of a note name; throws on a name that is not one.</summary>
    public static float frequency(string name) => frequencyOf(midi(name));

    public static float frequencyOf(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>The MIDI number of a note name (C4 is 60).</summary>
    public static int midi(string name)
    {
        var (pitchClass, rest) = pitchClassOf(name);
        if (!int.TryParse(rest, System.Globalization.NumberStyles.AllowLeadingSign, Mathx.culture, out var octave))
            throw new FormatException($"'{name}' is not a note: it needs an octave, as in C4");
        return (octave + 1) * 12 + pitchClass;
    }

    /// <summary>The frequencies of a chord's notes, root in octave 3.</summary>
    public static float[] chord(string name)
    {
        var (pitchClass, quality) = pitchClassOf(name);
        foreach (var (q, intervals) in qualities)
            if (quality == q)
                return [.. intervals.Select(i => frequencyOf((chordOctave + 1) * 12 + pitchClass + i))];
        throw new FormatException($"'{name}' is not a chord this synthesiser knows");
    }

    static (int pitchClass, string rest) pitchClassOf(string name)
    {
        if (name.Length == 0 || !semitoneOfLetter.TryGetValue(char.ToUpperInvariant(name[0]), out var semitone))
            throw new FormatException($"'{name}' does not start with a note letter");
        var at = 1;
        if (at < name.Length && name[at] == '#')
        {
            semitone++;
            at++;
        }
        else if (at < name.Length && name[at] == 'b')
        {
            semitone--;
            at++;
        }
        // The octave number belongs to the letter, so Cb4 is the B below C4.
        return (semitone, name[at..]);
    }
}
