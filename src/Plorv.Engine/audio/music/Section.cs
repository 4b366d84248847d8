namespace Plorv.Engine;

/// <summary>A stretch of a tune, <paramref name="bars"/> long. Each part is a pattern of steps (a sixteenth note each
/// at four steps a beat) that repeats to fill the section:
/// drums one character a step ("x" a hit, "o" a soft one, "." nothing); bass, chords and tune one word a step
/// (a note such as "C3", a chord such as "Am", "-" to hold the last, "." for silence; "C3:4" holds a note four steps,
/// ".:4" is four steps of silence). Spaces and "|" only help the eye.</summary>
public sealed record Section(string name, int bars)
{
    public IReadOnlyDictionary<Drum, string> drums { get; init; } = new Dictionary<Drum, string>();

    public string bass { get; init; } = "";

    public string chords { get; init; } = "";

    public string tune { get; init; } = "";
}
