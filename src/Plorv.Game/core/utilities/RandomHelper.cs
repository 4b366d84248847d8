namespace Plorv.Game;

/// <summary>Random operations on the game's one random source: ranges, shuffles and weighted picks.</summary>
public static class RandomHelper
{
    public static int[] Indices(int n) => [.. Enumerable.Range(0, Math.Max(0, n))];

    /// <summary>A value in 0 to 1, both included.</summary>
    public static float Rnd() => Rand.value;

    /// <summary>A whole number from first up to but excluding last.</summary>
    public static int RndRange(int first, int last) => Rand.range(first, last);

    public static int RndRange(int last) => Rand.range(0, last);

    /// <summary>In place: each element in turn swaps with one chosen from the whole array.</summary>
    public static void Shuffle(int[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var j = RndRange(values.Length);
            (values[i], values[j]) = (values[j], values[i]);
        }
    }

    public static int Sum(int[] values) => values.Sum();

    public static float Sum(float[] values) => values.Sum();

    /// <summary>An index chosen with probability weight ÷ total; the last index when the walk runs out.</summary>
    public static int Sample(float[] weights, float total)
    {
        var v = Rnd() * total;
        for (var i = 0; i < weights.Length; i++)
        {
            if (v < weights[i])
                return i;
            v -= weights[i];
        }
        return weights.Length - 1;
    }

    public static int Sample(float[] weights) => Sample(weights, Sum(weights));

    /// <summary><paramref name="numSamples"/> distinct values from 0 to <paramref name="maxNum"/> − 1, ascending.</summary>
    public static int[] SampleRemove(int maxNum, int numSamples)
    {
        var result = new int[Math.Max(0, numSamples)];
        var r = numSamples;
        for (var m = maxNum; m >= 1 && r > 0; m--)
        {
            if (Rnd() < (float)r / m)
            {
                result[r - 1] = m - 1;
                r--;
            }
        }
        if (r > 0)
            result[0] = 0;
        return result;
    }

    public static string Dump(int[] values) =>
        values.Length == 0 ? "<Empty>" : string.Join(", ", values.Select(v => v.ToString(Mathx.culture)));

    public static string Dump(float[] values) =>
        values.Length == 0 ? "<Empty>" : string.Join(", ", values.Select(v => v.ToString(Mathx.culture)));
}
