namespace Plorv.Engine;

/// <summary>A stable merge sort of 64-bit keys, each carrying a number, on plain arrays. The physics step sorts every
/// step; this keeps it free of comparison delegates and of library sorts that a build compiled ahead leaves to the
/// just-in-time compiler.</summary>
internal sealed class KeySorter
{
    long[] spareKeys = new long[64];
    int[] spareValues = new int[64];

    /// <summary>Sorts the first <paramref name="count"/> keys ascending, moving each value with its key; equal keys
    /// keep their order.</summary>
    public void sort(long[] keys, int[] values, int count)
    {
        if (spareKeys.Length < count)
        {
            spareKeys = new long[keys.Length];
            spareValues = new int[keys.Length];
        }
        var (fromKeys, fromValues, toKeys, toValues) = (keys, values, spareKeys, spareValues);
        for (var width = 1; width < count; width *= 2)
        {
            for (var start = 0; start < count; start += 2 * width)
                merge(fromKeys, fromValues, toKeys, toValues, start, Math.Min(start + width, count), count, width);
            (fromKeys, fromValues, toKeys, toValues) = (toKeys, toValues, fromKeys, fromValues);
        }
        if (!ReferenceEquals(fromKeys, keys))
        {
            Array.Copy(fromKeys, keys, count);
            Array.Copy(fromValues, values, count);
        }
    }

    /// <summary>Sorts keys that already stand nearly in order, each carrying a distinct number, ascending by key and
    /// then by number, by moving each out of place back past the few it follows: the order a stable sort of the keys
    /// numbered in turn gives, found in a pass when little moved. Gives up, leaving the arrays shuffled, once more than
    /// <paramref name="maxMoves"/> steps back were needed.</summary>
    public static bool trySettle(long[] keys, int[] values, int count, int maxMoves)
    {
        var moves = 0;
        for (var i = 1; i < count; i++)
        {
            var key = keys[i];
            var value = values[i];
            var at = i;
            for (; at > 0 && (keys[at - 1] > key || (keys[at - 1] == key && values[at - 1] > value)); at--)
            {
                if (++moves > maxMoves)
                    return false;
                keys[at] = keys[at - 1];
                values[at] = values[at - 1];
            }
            keys[at] = key;
            values[at] = value;
        }
        return true;
    }

    static void merge(
        long[] keys,
        int[] values,
        long[] toKeys,
        int[] toValues,
        int start,
        int middle,
        int count,
        int width
    )
    {
        var end = Math.Min(start + 2 * width, count);
        int left = start,
            right = middle,
            at = start;
        while (left < middle && right < end)
        {
            var fromLeft = keys[left] <= keys[right];
            var from = fromLeft ? left++ : right++;
            toKeys[at] = keys[from];
            toValues[at++] = values[from];
        }
        for (; left < middle; left++, at++)
            (toKeys[at], toValues[at]) = (keys[left], values[left]);
        for (; right < end; right++, at++)
            (toKeys[at], toValues[at]) = (keys[right], values[right]);
    }
}
