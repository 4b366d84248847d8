namespace Plorv.Engine;

/// <summary>Values kept in the order of a rising key (an object's id, a component's sequence), walked without
/// garbage. Keys mostly arrive rising, so adding is usually an append; lookups only ever walk the list.</summary>
internal sealed class IdOrdered<T>
{
    readonly List<(long key, T value)> items = [];

    public int count => items.Count;

    /// <summary>Adds the value under its key, or replaces the value already there.</summary>
    public void set(long key, T value)
    {
        if (items.Count == 0 || items[^1].key < key)
        {
            items.Add((key, value));
            return;
        }
        var at = find(key);
        if (at >= 0)
            items[at] = (key, value);
        else
            items.Insert(~at, (key, value));
    }

    public void remove(long key)
    {
        var at = find(key);
        if (at >= 0)
            items.RemoveAt(at);
    }

    public List<(long key, T value)>.Enumerator GetEnumerator() => items.GetEnumerator();

    /// <summary>The index of the key, or the complement of where it would go.</summary>
    int find(long key)
    {
        int low = 0,
            high = items.Count - 1;
        while (low <= high)
        {
            var mid = (low + high) >>> 1;
            var k = items[mid].key;
            if (k == key)
                return mid;
            if (k < key)
                low = mid + 1;
            else
                high = mid - 1;
        }
        return ~low;
    }
}
