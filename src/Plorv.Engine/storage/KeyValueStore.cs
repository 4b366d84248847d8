/*
 * Keeps every value boxed in one dictionary, where the runtime type of the box serves as the type
 * tag. The typed setters write it, the tryGet methods test it through two shared generic helpers,
 * and the get methods turn a failed test into the caller's fallback. Arrays are copied on the way
 * in and out of the typed methods, so callers never share one with the store.
 */
namespace Plorv.Engine;

/// <summary>Typed values by key, held in memory: bools, ints, floats, strings and arrays of bools, ints and floats. A
/// value read as another type than it was stored as counts as unreadable, and the reader's fallback answers.</summary>
public sealed class KeyValueStore
{
    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public int count => values.Count;

    public IEnumerable<string> keys => values.Keys;

    public bool has(string key) => values.ContainsKey(key);

    public void delete(string key) => values.Remove(key);

    public void clear() => values.Clear();

    public void setBool(string key, bool value) => values[key] = value;

    public void setInt(string key, int value) => values[key] = value;

    public void setFloat(string key, float value) => values[key] = value;

    public void setString(string key, string value) => values[key] = value;

    /// <summary>
    /// The copy keeps later changes to the caller's array out of the store; a null array throws
    /// here.
    /// </summary>
    public void setInts(string key, int[] value) => values[key] = value.ToArray();

    public void setFloats(string key, float[] value) => values[key] = value.ToArray();

    public void setBools(string key, bool[] value) => values[key] = value.ToArray();

    public bool tryGetBool(string key, out bool value) => tryGet(key, out value);

    public bool tryGetInt(string key, out int value) => tryGet(key, out value);

    public bool tryGetFloat(string key, out float value)
    {
        if (tryGet(key, out value))
            return true;
        // A whole number stored where a float is read back is the same quantity.
        if (values.TryGetValue(key, out var raw) && raw is int i)
        {
            value = i;
            return true;
        }
        return false;
    }

    public bool tryGetString(string key, out string value)
    {
        var found = tryGet<string>(key, out var s);
        // A failed read leaves s null; callers get an empty string and must use the result to tell
        // it from a stored empty one.
        value = s ?? "";
        return found;
    }

    public bool tryGetInts(string key, out int[] value) => tryGetArray(key, out value);

    public bool tryGetFloats(string key, out float[] value) => tryGetArray(key, out value);

    public bool tryGetBools(string key, out bool[] value) => tryGetArray(key, out value);

    /// <summary>
    /// The fallback answers only for a missing key or another type; a stored false is returned as
    /// false even when the fallback is true.
    /// </summary>
    public bool getBool(string key, bool fallback = false) => tryGetBool(key, out var v) ? v : fallback;

    public int getInt(string key, int fallback = 0) => tryGetInt(key, out var v) ? v : fallback;

    public float getFloat(string key, float fallback = 0f) => tryGetFloat(key, out var v) ? v : fallback;

    public string getString(string key, string fallback = "") => tryGetString(key, out var v) ? v : fallback;

    /// <summary>The stored value as it is, for copying between stores.</summary>
    internal object? raw(string key) => values.GetValueOrDefault(key);

    /// <summary>
    /// Stores the reference as given, without the copy the typed setters make, so an array passed
    /// from raw is shared by both stores.
    /// </summary>
    internal void setRaw(string key, object value) => values[key] = value;

    internal IEnumerable<KeyValuePair<string, object>> entries => values;

    public KeyValueStore copy()
    {
        var c = new KeyValueStore();
        // Arrays are the only mutable values the typed setters store, so cloning them is enough to
        // make the two stores independent.
        foreach (var (k, v) in values)
            c.values[k] = v is Array a ? a.Clone() : v;
        return c;
    }

    bool tryGet<T>(string key, out T value)
    {
        if (values.TryGetValue(key, out var raw) && raw is T t)
        {
            value = t;
            return true;
        }
        value = default!;
        return false;
    }

    bool tryGetArray<T>(string key, out T[] value)
    {
        if (values.TryGetValue(key, out var raw) && raw is T[] t)
        {
            value = t.ToArray();
            return true;
        }
        // Failure yields an empty array, not null, so the out value can be looped over regardless
        // of the result.
        value = [];
        return false;
    }
}
