using System.Text.RegularExpressions;

namespace Plorv.Engine;

/// <summary>A recolour: each "#rrggbb" of the source art that the map names is painted in its new colour when the
/// parts are rasterised. One drawing serves every variant.</summary>
public sealed partial class Palette
{
    readonly Dictionary<string, string> map = new(StringComparer.OrdinalIgnoreCase);

    public readonly string name;

    /// <summary>The art as drawn.</summary>
    public static readonly Palette original = new("original");

    public Palette(string name, params (string from, string to)[] swaps)
    {
        this.name = name;
        foreach (var (from, to) in swaps)
            map[normalise(from)] = normalise(to);
    }

    public Palette(string name, IReadOnlyDictionary<string, string> swaps)
        : this(name, swaps.Select(p => (p.Key, p.Value)).ToArray()) { }

    public IReadOnlyDictionary<string, string> swaps => map;

    /// <summary>Identifies the recolour for caches: two palettes with the same swaps share their rasterised art.</summary>
    public string key =>
        map.Count == 0 ? "" : string.Join(",", map.OrderBy(p => p.Key).Select(p => $"{p.Key}>{p.Value}"));

    /// <summary>The SVG text with every mapped colour replaced.</summary>
    public string apply(string svgText) =>
        map.Count == 0 ? svgText : hexColour().Replace(svgText, m => map.GetValueOrDefault(m.Value, m.Value));

    static string normalise(string colour)
    {
        if (!hexColour().IsMatch(colour) || colour.Length != 7)
            throw new ArgumentException($"A palette colour is written \"#rrggbb\", not \"{colour}\"");
        return colour.ToLowerInvariant();
    }

    [GeneratedRegex("#[0-9a-fA-F]{6}(?![0-9a-fA-F])")]
    private static partial Regex hexColour();

    public override string ToString() => name;
}
