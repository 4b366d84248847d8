namespace Plorv.Engine;

/// <summary>Finds the pairs of rectangles that meet by sorting them by their left edges and sweeping along x: each is
/// tested only against those that begin before it ends. It keeps nothing between uses but its arrays, so a frame
/// pays for the items it holds and the pairs that share a stretch of x, not for a grid. Each group kept apart is
/// swept as a list of its own, so that a crowd of one group, sharing a stretch of x with many of its own, is never
/// tested against them: the sweep passes over only the items each may meet.</summary>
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

    /// <summary>The sweep positions of each group's items, in sweep order: group g's run from
    /// <c>groupStarts[g]</c> to <c>groupStarts[g + 1]</c>.</summary>
    int[] groupMembers = new int[64];
    int[] groupStarts = new int[2];

    /// <summary>Per group, how many of its members the sweep has passed.</summary>
    int[] groupCursors = new int[1];

    /// <summary>The pairs found, two item numbers each.</summary>
    int[] pairItems = new int[128];

    public int count { get; private set; }

    /// <summary>How many items the last sweep put in order: while as many are added again (the same colliders, in
    /// the same order, a step later), they are sorted from that order, in which most still stand.</summary>
    int orderedCount = -1;

    public int pairCount { get; private set; }

    public void clear() => count = 0;

    /// <summary>Adds an item; items are numbered 0, 1, 2... in the order they are added. Two items of the same
    /// <paramref name="apartGroup"/> other than 0 never make a pair; groups are numbered from 1 up, without gaps to
    /// speak of, as each is swept in turn for every item.</summary>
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
            Array.Resize(ref groupMembers, count * 2);
        }
        groups[count] = apartGroup;
        boxes[count++] = b;
    }

    /// <summary>Finds every pair of items whose bounds meet and that are not kept apart, each once, in no particular order; read them with
    /// <see cref="pair"/>.</summary>
    public void findPairs()
    {
        pairCount = 0;
        sortByLeftEdge();
        var groupCount = 0;
        for (var s = 0; s < count; s++)
        {
            sweptBoxes[s] = boxes[order[s]];
            var group = sweptGroups[s] = groups[order[s]];
            groupCount = Math.Max(groupCount, group + 1);
        }
        listByGroup(groupCount);
        for (var s = 0; s < count; s++)
        {
            var group = sweptGroups[s];
            groupCursors[group]++;
            for (var g = 0; g < groupCount; g++)
                if (g == 0 || g != group)
                    sweepGroup(s, g);
        }
    }

    /// <summary>Puts the items' numbers in <see cref="order"/> by their left edges, equal edges by number: from the
    /// last sweep's order when the same number of items came, which a crowd mostly keeps from one step to the next,
    /// and from scratch otherwise or when too much changed.</summary>
    void sortByLeftEdge()
    {
        if (count == orderedCount)
        {
            for (var s = 0; s < count; s++)
                starts[s] = sortable(boxes[order[s]].min.X);
            if (KeySorter.trySettle(starts, order, count, maxMoves: 4 * count))
                return;
        }
        for (var i = 0; i < count; i++)
        {
            starts[i] = sortable(boxes[i].min.X);
            order[i] = i;
        }
        sorter.sort(starts, order, count);
        orderedCount = count;
    }

    /// <summary>Files the sweep positions by group, each group's in sweep order, and rewinds the groups' cursors.</summary>
    void listByGroup(int groupCount)
    {
        if (groupStarts.Length < groupCount + 1)
        {
            groupStarts = new int[groupCount + 1];
            groupCursors = new int[groupCount];
        }
        Array.Clear(groupStarts, 0, groupCount + 1);
        Array.Clear(groupCursors, 0, groupCount);
        for (var s = 0; s < count; s++)
            groupStarts[sweptGroups[s] + 1]++;
        for (var g = 0; g < groupCount; g++)
            groupStarts[g + 1] += groupStarts[g];
        for (var s = 0; s < count; s++)
        {
            var group = sweptGroups[s];
            groupMembers[groupStarts[group] + groupCursors[group]++] = s;
        }
        Array.Clear(groupCursors, 0, groupCount);
    }

    /// <summary>Tests the item at sweep position <paramref name="s"/> against the members of one group that come
    /// after it and begin before it ends.</summary>
    void sweepGroup(int s, int group)
    {
        var box = sweptBoxes[s];
        var end = box.max.X;
        var last = groupStarts[group + 1];
        for (var m = groupStarts[group] + groupCursors[group]; m < last; m++)
        {
            var t = groupMembers[m];
            if (!(sweptBoxes[t].min.X <= end))
                break;
            if (box.intersects(sweptBoxes[t]))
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
