namespace Plorv.Engine;

/// <summary>Reads a tagged file tag by tag. A tag that is missing or holds something else than asked for keeps the
/// value the caller passes in, is noted in <see cref="skipped"/>, and reading goes on.</summary>
public sealed class SaveReader(KeyValueStore values)
{
    readonly List<string> _skipped = [];

    /// <summary>Tags that were missing or unreadable, in the order they were asked for.</summary>
    public IReadOnlyList<string> skipped => _skipped;

    public bool has(string tag) => values.has(tag);

    public bool read(string tag, bool current) => values.tryGetBool(tag, out var v) ? v : skip(tag, current);

    public int read(string tag, int current) => values.tryGetInt(tag, out var v) ? v : skip(tag, current);

    public float read(string tag, float current) => values.tryGetFloat(tag, out var v) ? v : skip(tag, current);

    public string read(string tag, string current) => values.tryGetString(tag, out var v) ? v : skip(tag, current);

    public int[] read(string tag, int[] current) => values.tryGetInts(tag, out var v) ? v : skip(tag, current);

    public float[] read(string tag, float[] current) => values.tryGetFloats(tag, out var v) ? v : skip(tag, current);

    public bool[] read(string tag, bool[] current) => values.tryGetBools(tag, out var v) ? v : skip(tag, current);

    /// <summary>Reads a tag that holds text and parses it; a tag that does not parse keeps the current value.</summary>
    public T read<T>(string tag, T current, Func<string, T?> parse)
        where T : struct
    {
        if (values.tryGetString(tag, out var text) && parse(text) is { } parsed)
            return parsed;
        return skip(tag, current);
    }

    T skip<T>(string tag, T current)
    {
        _skipped.Add(tag);
        return current;
    }
}
