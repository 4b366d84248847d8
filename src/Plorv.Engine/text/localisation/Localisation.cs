namespace Plorv.Engine;

/// <summary>The game's texts in the current language: the tables in use, the current language by name, a term's
/// translation and a notice when the language changes. A missing term is logged once and shows its key.</summary>
public static class Localisation
{
    static LocalisationTable _table = LocalisationTable.empty;
    static string _current = LocalisationTable.fallbackLanguage;
    static readonly HashSet<string> reportedMissing = [];

    /// <summary>Raised after the current language changes, once every localised text shows the new language;
    /// subscriptions end with their owner.</summary>
    public static readonly GameEvent languageChanged = new();

    /// <summary>The enabled text elements, refreshed before <see cref="languageChanged"/> is raised so that its
    /// handlers (word wrap, layout) see the new texts.</summary>
    internal static readonly List<LocalisedText> shownTexts = [];

    static Localisation() =>
        Statics.onReset(() =>
        {
            _current = LocalisationTable.fallbackLanguage;
            reportedMissing.Clear();
            shownTexts.Clear();
        });

    public static LocalisationTable table => _table;

    /// <summary>Puts tables in use (the content's, loaded once at start-up); the language is kept when the tables have it.</summary>
    public static void use(LocalisationTable tables)
    {
        _table = tables;
        reportedMissing.Clear();
        if (!tables.hasLanguage(_current) && tables.languages.Count > 0)
            _current = tables.hasLanguage(LocalisationTable.fallbackLanguage)
                ? LocalisationTable.fallbackLanguage
                : tables.languages[0];
    }

    /// <summary>The stored preference that remembers the player's language.</summary>
    public const string preferenceKey = "currentLanguage";

    /// <summary>Picks the first language once the world's storage is ready: the one the player chose last time, else
    /// the device's, else English.</summary>
    public static void start(string? deviceLocale)
    {
        var saved = World.currentOrNull?.storage.preferences.getString(preferenceKey, "");
        start(string.IsNullOrEmpty(saved) ? null : saved, deviceLocale);
    }

    /// <summary>The first language: the saved one when the tables have it, else the device's, else English.</summary>
    public static void start(string? savedLanguage, string? deviceLocale)
    {
        var first =
            savedLanguage is { } saved && _table.hasLanguage(saved) ? saved
            : _table.languageForLocale(deviceLocale) is { } fromDevice ? fromDevice
            : LocalisationTable.fallbackLanguage;
        currentLanguage = first;
    }

    /// <summary>The language by its name in the tables ("English", "German", ...); a change is kept in the stored
    /// preferences. Setting a language the tables do not have logs a warning and changes nothing.</summary>
    public static string currentLanguage
    {
        get => _current;
        set
        {
            if (value == _current)
                return;
            if (!_table.hasLanguage(value))
            {
                Log.warning($"LOCALIZATION~ No texts in the language '{value}'");
                return;
            }
            _current = value;
            World.currentOrNull?.storage.preferences.setString(preferenceKey, value);
            foreach (var text in shownTexts.ToArray())
                text.refresh();
            languageChanged.raise();
        }
    }

    public static IReadOnlyList<string> languages => _table.languages;

    public static IReadOnlyList<string> termKeys => _table.termKeys;

    public static bool hasLanguage(string name) => _table.hasLanguage(name);

    public static bool hasTerm(string key) => _table.hasTerm(key);

    /// <summary>The term's text in the current language (English where it has none). A missing key logs a warning
    /// once and gives the key back, so the screen shows what is missing.</summary>
    public static string translate(string key)
    {
        if (_table.translate(key, _current) is { } text)
            return text;
        if (reportedMissing.Add(key))
            Log.warning($"LOCALIZATION~ Missing term '{key}'");
        return key;
    }

    public static bool tryTranslate(string key, out string text)
    {
        text = _table.translate(key, _current) ?? "";
        return _table.hasTerm(key);
    }
}
