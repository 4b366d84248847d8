namespace Plorv.Engine;

/// <summary>The one seedable random source (xoshiro128**), so that a seed replays a run.</summary>
public sealed class Rng
{
    uint s0,
        s1,
        s2,
        s3;

    public Rng(ulong seed) => reseed(seed);

    public void reseed(ulong seed)
    {
        ulong z = seed;
        uint next()
        {
            z += 0x9E3779B97F4A7C15UL;
            var r = z;
            r = (r ^ (r >> 30)) * 0xBF58476D1CE4E5B9UL;
            r = (r ^ (r >> 27)) * 0x94D049BB133111EBUL;
            return (uint)(r ^ (r >> 31));
        }
        s0 = next();
        s1 = next();
        s2 = next();
        s3 = next();
        if ((s0 | s1 | s2 | s3) == 0)
            s0 = 1;
    }

    public uint nextUInt()
    {
        var result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    /// <summary>A value in 0 to 1, both included.</summary>
    public float value => nextUInt() / (float)uint.MaxValue;

    /// <summary>A whole number from min up to but excluding max; an empty range gives min.</summary>
    public int range(int min, int max)
    {
        if (max <= min)
            return min;
        return min + (int)(nextUInt() % (uint)(max - min));
    }

    /// <summary>A real number from min to max, both included.</summary>
    public float range(float min, float max) => min + (max - min) * value;

    public Vector2 insideUnitCircle
    {
        get
        {
            var angle = range(0f, MathF.Tau);
            var radius = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
    }
}

/// <summary>The current world's random source, as the game's code reaches it.</summary>
public static class Rand
{
    static Rng source => World.current.random;

    public static float value => source.value;

    public static int range(int min, int max) => source.range(min, max);

    public static float range(float min, float max) => source.range(min, max);

    public static Vector2 insideUnitCircle => source.insideUnitCircle;
}
