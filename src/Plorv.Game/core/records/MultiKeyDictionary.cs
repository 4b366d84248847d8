namespace Plorv.Game;

/// <summary>A dictionary from a first key to a dictionary from a second key to a value. Reading a first key that is
/// absent creates its empty inner dictionary.</summary>
public sealed class MultiKeyDictionary<TKey1, TKey2, TValue>
    where TKey1 : notnull
    where TKey2 : notnull
{
    readonly Dictionary<TKey1, Dictionary<TKey2, TValue>> outer = [];

    public Dictionary<TKey2, TValue> this[TKey1 key1]
    {
        get
        {
            if (!outer.TryGetValue(key1, out var inner))
                outer[key1] = inner = [];
            return inner;
        }
    }

    public bool ContainsKey(TKey1 key1, TKey2 key2) =>
        outer.TryGetValue(key1, out var inner) && inner.ContainsKey(key2);
}
