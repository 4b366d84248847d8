namespace Plorv.Game;

/// <summary>How saved keys are spelt, and reads of the preference store that keep the current value when a key is absent.</summary>
public static class SaveKeys
{
    /// <summary>An index with at least two digits: "00", "07", "12".</summary>
    public static string twoDigits(int index) => index.ToString("00", Mathx.culture);

    /// <summary>An index in plain decimal: "0", "7", "12".</summary>
    public static string plain(int index) => index.ToString(Mathx.culture);

    public static bool prefBool(string key, bool current) => Prefs.hasKey(key) ? Prefs.getBool(key, current) : current;

    public static int prefInt(string key, int current) => Prefs.hasKey(key) ? Prefs.getInt(key, current) : current;

    public static float prefFloat(string key, float current) =>
        Prefs.hasKey(key) ? Prefs.getFloat(key, current) : current;

    public static string prefString(string key, string current) =>
        Prefs.hasKey(key) ? Prefs.getString(key, current) : current;
}
