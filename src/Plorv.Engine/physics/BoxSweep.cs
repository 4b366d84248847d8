namespace Plorv.Engine;

/// <summary>Finds the pairs of rectangles that meet by sorting them by their left edges and sweeping along x: each is
/// tested only against those that begin before it ends. It keeps nothing between uses but its arrays, so a frame
/// pays for the items it holds and the pairs that share a stretch of x, not for a grid.</summary>
internal sealed class BoxSweep
{
    readonly KeySorter sorter = new();
    Bounds[] boxes = new Bounds[64];
    int[] groups = new int[64];
    long[] starts = new long[64];
    int[] order = new int[64];

    /// <summary>The boxes and their groups in sweep order, so that the sweep reads them one after another rather
    /// than hopping about the boxes as added: a crowd shares a stretch of x with many others.</summary>
    Bounds[] sweptBoxes = new Bounds[64];
    int[] sweptGroups = new int[64];

    /// <summary>The pairs found, two item numbers each.</summary>
    int[] pairItems = new int[128];

    public int count { get; private set; }

    public int pairCount { get; private set; }

    public void clear() => count = 0;

    /// <summary>Adds an item; items are numbered 0, 1, 2... in the order they are added. Two items of the same
    /// <paramref name="apartGroup"/> other than 0 never make a pair.</summary>
    public void add(Bounds b, int apartGroup = 0)
    {
        if (count == boxes.Length)
        {
            Array.Resize(ref boxes, count * 2);
            Array.Resize(ref groups, count * 2);
            Array.Resize(ref starts, count * 2);
            Array.Resize(ref order, count * 2);
            Array.Resize(ref sweptBoxes, count * 2);
            Array.Resize(ref sweptGroups, count * 2);
        }
        groups[count] = apartGroup;
        boxes[count++] = b;
    }

    /// <summary>Finds every pair of items whose bounds meet and that are not kept apart, each once, in no particular order; read them with
    /// <see cref="pair"/>.</summary>
    public void findPairs()
    {
        pairCount = 0;
        for (var i = 0; i < count; i++)
        {
            starts[i] = sortable(boxes[i].min.X);
            order[i] = i;
        }
        sorter.sort(starts, order, count);
        for (var s = 0; s < count; s++)
        {
            sweptBoxes[s] = boxes[order[s]];
            sweptGroups[s] = groups[order[s]];
        }
        for (var s = 0; s < count; s++)
        {
            var box = sweptBoxes[s];
            var group = sweptGroups[s];
            var end = box.max.X;
            for (var t = s + 1; t < count && sweptBoxes[t].min.X <= end; t++)
                if ((group == 0 || sweptGroups[t] != group) && box.intersects(sweptBoxes[t]))
                    addPair(Math.Min(order[s], order[t]), Math.Max(order[s], order[t]));
        }
    }

    /// <summary>A pair found by the last <see cref="findPairs"/>, lower number first.</summary>
    public (int a, int b) pair(int index) => (pairItems[2 * index], pairItems[2 * index + 1]);

    void addPair(int a, int b)
    {
        if (2 * pairCount == pairItems.Length)
            Array.Resize(ref pairItems, pairItems.Length * 2);
        pairItems[2 * pairCount] = a;
        pairItems[2 * pairCount + 1] = b;
        pairCount++;
    }

    /// <summary>A key that sorts as the number does: negative numbers below positive ones, a number that is not one
    /// at either end.</summary>
    static long sortable(float v)
    {
        var bits = BitConverter.SingleToInt32Bits(v);
        return bits >= 0 ? bits : -(long)(bits & int.MaxValue) - 1;
    }
}
