namespace Plorv.Engine;

/// <summary>One keyed number along a clip: keys sorted by their place (frames or seconds), each easing toward the
/// next. Before the first key it holds the first value, after the last the last.</summary>
public sealed class KeyChannel
{
    /// <summary>A plain array, exactly as long as the keys: every part of every figure samples its channels each
    /// time it is posed.</summary>
    Key[] keys = [];

    public readonly record struct Key(float at, float value, KeyEase ease);

    public IReadOnlyList<Key> all => keys;

    public int count => keys.Length;

    /// <summary>The place of the first key; there must be one.</summary>
    internal float firstAt => keys[0].at;

    /// <summary>Adds a key, or replaces the one at the same place.</summary>
    public void set(float at, float value, KeyEase ease)
    {
        var i = Array.FindIndex(keys, k => k.at >= at);
        if (i >= 0 && keys[i].at == at)
        {
            keys[i] = new Key(at, value, ease);
            return;
        }
        var place = i >= 0 ? i : keys.Length;
        keys = [.. keys[..place], new Key(at, value, ease), .. keys[place..]];
    }

    public float sample(float at)
    {
        var n = keys.Length;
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
            hi = keys.Length - 1;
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
