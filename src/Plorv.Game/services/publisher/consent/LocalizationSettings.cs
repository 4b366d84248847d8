namespace Plorv.Game;

/// <summary>The consent window's own translations: a table with an id column and one column per language, each
/// language's header holding its locale code in brackets ("German [de]"). The column is chosen by a locale code,
/// with one region part dropped when the full code has no column, and the first language otherwise.</summary>
public sealed class LocalizationSettings : Component
{
    const string logTag = "[GdprLocalization] ";

    /// <summary>The table's bytes (UTF-8).</summary>
    public byte[] LocalizationCsv = [];

    /// <summary>The code last asked for, as given (the device's locale when none was).</summary>
    public string CurrentLanguageCode = "";

    /// <summary>The header of the column in use.</summary>
    public string CurrentTranslatedLanguage = "";

    public List<string> csvHeaders = new(50);
    public List<List<string>> csvRows = new(50);
    public Dictionary<string, string> currentTranslations = [];

    protected override void onCreate() => readTable();

    public void readTable()
    {
        csvHeaders.Clear();
        csvRows.Clear();
        using var stream = new MemoryStream(LocalizationCsv, writable: false);
        using var reader = new CsvFileReader(stream, EmptyLineBehavior.Ignore);
        if (reader.ReadRow(csvHeaders))
            reader.ReadAll(csvRows);
    }

    public void SetLanguage(string? languageCode)
    {
        CurrentLanguageCode = string.IsNullOrEmpty(languageCode) ? deviceLocale() : languageCode;
        currentTranslations.Clear();
        var column = columnFor(CurrentLanguageCode.Replace('_', '-'));
        CurrentTranslatedLanguage = column < csvHeaders.Count ? csvHeaders[column] : "";
        foreach (var row in csvRows)
            if (row.Count > 0 && row[0].Length > 0)
                currentTranslations[row[0]] = column < row.Count ? row[column] : "";
    }

    int columnFor(string code)
    {
        if (find(code) is { } exact)
            return exact;
        var parts = code.Split('-');
        if (parts.Length > 1 && find(string.Join('-', parts[..^1])) is { } language)
            return language;
        Log.info($"{logTag}Locale header [{code}] not found in translations file. Fallback to first language.");
        return 1;
    }

    int? find(string code)
    {
        var bracketed = "[" + code + "]";
        var index = csvHeaders.FindIndex(h => h.Contains(bracketed, StringComparison.Ordinal));
        return index >= 0 ? index : null;
    }

    /// <summary>The device's locale as a language code and region parts ("de_DE"), without an encoding or modifier.</summary>
    static string deviceLocale()
    {
        var locale = DeviceLocale.current ?? "";
        var cut = locale.IndexOfAny(['.', '@']);
        return cut >= 0 ? locale[..cut] : locale;
    }

    /// <summary>The text of an id in the column in use; a missing id is reported and gives no text.</summary>
    public string Get(string id)
    {
        if (currentTranslations.TryGetValue(id, out var text))
            return text;
        Log.error($"{logTag}Failed to get translations for id ({id}), CurrentLocale ({CurrentLanguageCode})");
        return "";
    }

    public void SetLabel(TextMesh? label, string id)
    {
        if (label is not null)
            label.text = Get(id);
    }
}
