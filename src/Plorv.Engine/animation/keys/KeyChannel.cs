namespace Plorv.Engine;

/// <summary>One keyed number along a clip: keys sorted by their place (frames or seconds), each easing toward the
/// next. Before the first key it holds the first value, after the last the last.</summary>
public sealed class KeyChannel
{
    readonly List<Key> keys = [];

    public readonly record struct Key(float at, float value, KeyEase ease);

    public IReadOnlyList<Key> all => keys;

    public int count => keys.Count;

    /// <summary>Adds a key, or replaces the one at the same place.</summary>
    public void set(float at, float value, KeyEase ease)
    {
        var i = keys.FindIndex(k => k.at >= at);
        if (i >= 0 && keys[i].at == at)
            keys[i] = new Key(at, value, ease);
        else if (i >= 0)
            keys.Insert(i, new Key(at, value, ease));
        else
            keys.Add(new Key(at, value, ease));
    }

    public float sample(float at)
    {
        var n = keys.Count;
        if (n == 0)
            return 0f;
        if (at <= keys[0].at)
            return keys[0].value;
        if (at >= keys[n - 1].at)
            return keys[n - 1].value;
        var i = upperIndex(at);
        var a = keys[i - 1];
        var b = keys[i];
        var u = (at - a.at) / (b.at - a.at);
        return a.value + (b.value - a.value) * a.ease.apply(u);
    }

    /// <summary>The first key strictly after a place (there is one, and one at or before it).</summary>
    int upperIndex(float at)
    {
        int lo = 1,
            hi = keys.Count - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (keys[mid].at > at)
                hi = mid;
            else
                lo = mid + 1;
        }
        return lo;
    }
}
