using System.Reflection;
using nietras.SeparatedValues;

namespace Plorv.Engine;

/// <summary>The game's texts in every language: one row per term key, one column per language. The header names each
/// language, optionally followed by the locale codes it serves in brackets ("German [de]", "Mexico [es-MX es-419]").
/// A column whose header starts with "#" is a note for translators. An empty cell falls back to English.</summary>
public sealed class LocalisationTable
{
    public const string keyColumn = "Key";
    public const string fallbackLanguage = "English";

    readonly List<LanguageColumn> columns;
    readonly Dictionary<string, string?[]> rows;
    readonly List<string> keysInOrder;

    LocalisationTable(List<LanguageColumn> columns, Dictionary<string, string?[]> rows, List<string> keysInOrder)
    {
        this.columns = columns;
        this.rows = rows;
        this.keysInOrder = keysInOrder;
        languages = [.. columns.Select(c => c.name)];
    }

    public static LocalisationTable empty { get; } = new([], [], []);

    /// <summary>Language names in column order.</summary>
    public IReadOnlyList<string> languages { get; }

    /// <summary>Every term key, in the order the files list them.</summary>
    public IReadOnlyList<string> termKeys => keysInOrder;

    public bool hasLanguage(string name) => columns.Any(c => c.name == name);

    public bool hasTerm(string key) => rows.ContainsKey(key);

    /// <summary>The text of a term in a language, or English when that cell is empty; null for an unknown key.</summary>
    public string? translate(string key, string language)
    {
        if (!rows.TryGetValue(key, out var cells))
            return null;
        var index = columns.FindIndex(c => c.name == language);
        if (index >= 0 && !string.IsNullOrEmpty(cells[index]))
            return cells[index];
        var english = columns.FindIndex(c => c.name == fallbackLanguage);
        return english >= 0 ? cells[english] ?? "" : "";
    }

    /// <summary>The table's language for a locale such as "de-DE", "es_MX.UTF-8" or "zh-Hans-CN": the column whose
    /// codes match most of it; null when none does.</summary>
    public string? languageForLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale))
            return null;
        var tags = LocaleTag.subtags(locale);
        string? best = null;
        var bestLength = 0;
        foreach (var column in columns)
        foreach (var code in column.codes)
        {
            var codeTags = LocaleTag.subtags(code);
            if (codeTags.Length > bestLength && LocaleTag.startsWith(tags, codeTags))
            {
                best = column.name;
                bestLength = codeTags.Length;
            }
        }
        return best;
    }

    /// <summary>Reads one CSV text (RFC 4180: commas, quotes doubled, line breaks inside quotes).</summary>
    public static LocalisationTable parse(string csv, string source = "text")
    {
        using var reader = Sep.New(',')
            .Reader(o => o with { Unescape = true, DisableColCountCheck = true })
            .FromText(csv);
        var header = reader.Header.ColNames;
        if (header.Count == 0 || header[0].Trim() != keyColumn)
            throw new FormatException($"{source}: the first column must be headed '{keyColumn}'");
        var columnOfLanguage = new List<(int index, LanguageColumn language)>();
        for (var i = 1; i < header.Count; i++)
            if (!header[i].TrimStart().StartsWith('#') && header[i].Trim().Length > 0)
                columnOfLanguage.Add((i, LanguageColumn.parse(header[i])));
        var rows = new Dictionary<string, string?[]>();
        var keys = new List<string>();
        foreach (var row in reader)
        {
            var key = row[0].ToString().Trim();
            if (key.Length == 0)
                continue;
            // A cell too many is a comma left unquoted: every language after it would show its neighbour's text.
            if (row.ColCount > header.Count)
                throw new FormatException(
                    $"{source}, line {row.LineNumberFrom}: '{key}' has {row.ColCount} cells for {header.Count} columns; quote a text that holds a comma"
                );
            var cells = new string?[columnOfLanguage.Count];
            for (var c = 0; c < columnOfLanguage.Count; c++)
            {
                var index = columnOfLanguage[c].index;
                cells[c] = index < row.ColCount ? emptyToNull(row[index].ToString()) : null;
            }
            if (!rows.TryAdd(key, cells))
                throw new FormatException($"{source}, line {row.LineNumberFrom}: the key '{key}' is there twice");
            keys.Add(key);
        }
        return new([.. columnOfLanguage.Select(c => c.language)], rows, keys);
    }

    /// <summary>Joins tables: languages in first-seen order, and a key defined twice is an error.</summary>
    public static LocalisationTable merge(IEnumerable<(string source, LocalisationTable table)> tables)
    {
        var columns = new List<LanguageColumn>();
        var rows = new Dictionary<string, string?[]>();
        var keys = new List<string>();
        var sourceOfKey = new Dictionary<string, string>();
        var list = tables.ToList();
        foreach (var (_, table) in list)
        foreach (var column in table.columns)
            if (!columns.Any(c => c.name == column.name))
                columns.Add(column);
        foreach (var (source, table) in list)
        foreach (var key in table.keysInOrder)
        {
            if (sourceOfKey.TryGetValue(key, out var first))
                throw new FormatException($"The key '{key}' is in both {first} and {source}");
            sourceOfKey[key] = source;
            var cells = new string?[columns.Count];
            for (var c = 0; c < table.columns.Count; c++)
                cells[columns.FindIndex(x => x.name == table.columns[c].name)] = table.rows[key][c];
            rows[key] = cells;
            keys.Add(key);
        }
        return new(columns, rows, keys);
    }

    /// <summary>Every embedded CSV file whose name starts with the prefix (as "text/"), joined.</summary>
    public static LocalisationTable fromResources(Assembly assembly, string prefix)
    {
        var tables = new List<(string, LocalisationTable)>();
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (!name.StartsWith(prefix, StringComparison.Ordinal) || !name.EndsWith(".csv", StringComparison.Ordinal))
                continue;
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var text = new StreamReader(stream);
            tables.Add((name, parse(text.ReadToEnd(), name)));
        }
        return merge(tables);
    }

    static string? emptyToNull(string cell) => cell.Length == 0 ? null : cell;

    readonly record struct LanguageColumn(string name, string[] codes)
    {
        public static LanguageColumn parse(string header)
        {
            var open = header.IndexOf('[');
            if (open < 0)
                return new(header.Trim(), []);
            var close = header.IndexOf(']', open);
            var codes = header[(open + 1)..(close < 0 ? header.Length : close)]
                .Split((char[])[' ', ','], StringSplitOptions.RemoveEmptyEntries);
            return new(header[..open].Trim(), codes);
        }
    }
}
