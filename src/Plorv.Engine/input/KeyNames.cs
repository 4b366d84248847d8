using System.Globalization;

namespace Plorv.Engine;

/// <summary>The names keys are saved by ("LeftArrow", "Space", "RightShift", "Alpha1", "Keypad0", "Return") and the
/// way prompts show them.</summary>
public static class KeyNames
{
    /// <summary>Where the saved name differs from the member's: Enter is stored as "Return". Declared first, as the
    /// tables below are built from it.</summary>
    static readonly (Key key, string name)[] renamed = [(Key.enter, "Return")];

    static readonly Dictionary<Key, string> names = buildNames();
    static readonly Dictionary<string, Key> byName = buildLookup();

    public static string name(Key key) => names.TryGetValue(key, out var n) ? n : key.ToString();

    /// <summary>The keys a player knows by the sign printed on them, shown by that sign rather than by name.</summary>
    static readonly Dictionary<Key, string> printed = new()
    {
        [Key.minus] = "-",
        [Key.equals] = "=",
        [Key.leftBracket] = "[",
        [Key.rightBracket] = "]",
        [Key.backslash] = "\\",
        [Key.semicolon] = ";",
        [Key.quote] = "'",
        [Key.backQuote] = "`",
        [Key.comma] = ",",
        [Key.period] = ".",
        [Key.slash] = "/",
    };

    /// <summary>How a prompt names the key: its printed sign for punctuation and digits, else its name.</summary>
    public static string shown(Key key) =>
        printed.TryGetValue(key, out var sign) ? sign
        : key is >= Key.alpha0 and <= Key.alpha9 ? ((int)(key - Key.alpha0)).ToString(CultureInfo.InvariantCulture)
        : name(key);

    /// <summary>Reads a saved name, ignoring case; the member's own name ("Enter") is accepted too.</summary>
    public static bool tryParse(string? text, out Key key)
    {
        key = Key.none;
        return text is not null && byName.TryGetValue(text.Trim(), out key);
    }

    static Dictionary<Key, string> buildNames()
    {
        var result = new Dictionary<Key, string>();
        foreach (var key in Enum.GetValues<Key>())
            result[key] = upperFirst(key.ToString());
        foreach (var (key, name) in renamed)
            result[key] = name;
        return result;
    }

    static Dictionary<string, Key> buildLookup()
    {
        var result = new Dictionary<string, Key>(StringComparer.OrdinalIgnoreCase);
        foreach (var key in Enum.GetValues<Key>())
            result[key.ToString()] = key;
        foreach (var (key, name) in names)
            result[name] = key;
        return result;
    }

    static string upperFirst(string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s[1..];
}
