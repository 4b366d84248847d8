namespace Plorv.Engine;

/// <summary>Seeded noise for renders, apart from the game's random source so that sounds never shift the game.</summary>
internal struct NoiseSource(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;

    public uint nextUInt()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>-1 to 1.</summary>
    public float nextSigned() => nextUInt() / (float)uint.MaxValue * 2f - 1f;

    /// <summary>0 to 1.</summary>
    public float next01() => nextUInt() / (float)uint.MaxValue;

    /// <summary>A stable seed from a name (string hashes change between runs).</summary>
    public static uint seedOf(string text, uint salt = 0)
    {
        var hash = 2166136261u ^ salt;
        foreach (var ch in text)
            hash = (hash ^ ch) * 16777619u;
        return hash == 0 ? 1u : hash;
    }
}
