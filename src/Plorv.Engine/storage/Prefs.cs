namespace Plorv.Engine;

/// <summary>The current world's preference store, as the game's code reaches it: launch flags, slot names,
/// statistics and the copy of the save.</summary>
public static class Prefs
{
    static KeyValueStore store => World.current.storage.preferences;

    public static bool hasKey(string key) => store.has(key);

    public static void deleteKey(string key) => store.delete(key);

    public static void deleteAll() => store.clear();

    public static void setBool(string key, bool value) => store.setBool(key, value);

    public static void setInt(string key, int value) => store.setInt(key, value);

    public static void setFloat(string key, float value) => store.setFloat(key, value);

    public static void setString(string key, string value) => store.setString(key, value);

    public static bool getBool(string key, bool fallback = false) => store.getBool(key, fallback);

    public static int getInt(string key, int fallback = 0) => store.getInt(key, fallback);

    public static float getFloat(string key, float fallback = 0f) => store.getFloat(key, fallback);

    public static string getString(string key, string fallback = "") => store.getString(key, fallback);

    /// <summary>Writes the store to the device.</summary>
    public static void save() => World.current.storage.savePreferences();
}
