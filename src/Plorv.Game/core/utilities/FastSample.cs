/*
 * Spreads the weights over equal columns of height mean, each shared by its own index and one
 * alias. The constructor levels them once, keeping own shares in distro. Next uses one random
 * number: the whole part picks the column, the fraction the side.
 */
namespace Plorv.Game;

/// <summary>Draws an index with probability proportional to its weight in constant time (an alias table).</summary>
public sealed class FastSample
{
    public readonly float[] distro;
    public readonly int[] aliases;
    public readonly float mean;

    public FastSample(float[] weights)
    {
        var n = weights.Length;
        distro = [.. weights];
        aliases = new int[n];
        mean = n == 0 ? 0 : weights.Average();
        Log.info($"Distro: {RandomHelper.Dump(weights)}");
        Log.info($"Mean: {mean.ToString(Mathx.culture)}");
        if (n == 0)
            return;

        // Light indices from the front in order, heavy ones from the back towards the front.
        var order = new int[n];
        int front = 0,
            back = n - 1;
        for (var i = 0; i < n; i++)
        {
            if (weights[i] < mean)
                order[front++] = i;
            else
                order[back--] = i;
        }
        var marker = front;
        Log.info($"Sep: {RandomHelper.Dump(order)}");
        Log.info($"Tall marker: {marker}");

        for (var j = 0; j < n - 1; j++)
        {
            var small = order[j];
            var great = order[Math.Min(marker, n - 1)];
            // Weights 1 and 3 have mean 2: index 1 gives 1 to column 0 and keeps 2.
            distro[great] -= mean - distro[small];
            aliases[small] = great;
            // A donor drained below mean is topped up later, when j reaches it.
            if (distro[great] < mean)
                marker++;
        }
        aliases[order[n - 1]] = order[n - 1];
    }

    public int Next()
    {
        var n = distro.Length;
        var r = RandomHelper.Rnd() * n;
        // Rnd can return 1, making r equal n.
        var i = Math.Min((int)MathF.Floor(r), n - 1);
        return mean * (r - i) < distro[i] ? i : aliases[i];
    }
}
