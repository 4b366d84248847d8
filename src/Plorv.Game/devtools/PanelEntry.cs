using System.Globalization;

namespace Plorv.Game;

/// <summary>Reads the test panels' text fields: decimal integers and "true" or "false" in any case. An entry that does
/// not read, or an index outside its table, is logged and the button's remaining effect skipped.</summary>
public static class PanelEntry
{
    /// <summary>Text fields of the panels hold at most this many characters.</summary>
    public const int maxLength = 25;

    /// <summary>The start of each warning about an entry.</summary>
    public const string warningPrefix = "DEVTOOLS~ ";

    public static bool integer(string text, string field, out int value)
    {
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
            return true;
        Log.warning($"{warningPrefix}{field} is not a whole number: '{text}'");
        return false;
    }

    public static bool truth(string text, string field, out bool value)
    {
        if (bool.TryParse(text.Trim(), out value))
            return true;
        Log.warning($"{warningPrefix}{field} is neither true nor false: '{text}'");
        return false;
    }

    public static bool index<T>(string text, string field, T[] table, out int value)
    {
        if (!integer(text, field, out value))
            return false;
        if (value >= 0 && value < table.Length)
            return true;
        Log.warning($"{warningPrefix}{field} {value} is outside 0 to {table.Length - 1}");
        return false;
    }
}
