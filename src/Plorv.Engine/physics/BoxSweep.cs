namespace Plorv.Engine;

/// <summary>Finds the pairs of rectangles that meet by sorting them by their left edges and sweeping along x: each is
/// tested only against those that begin before it ends. It keeps nothing between uses but its arrays, so a frame
/// pays for the items it holds and the pairs that share a stretch of x, not for a grid.</summary>
internal sealed class BoxSweep
{
    Bounds[] boxes = new Bounds[64];
    float[] starts = new float[64];
    int[] order = new int[64];

    public int count { get; private set; }

    public void clear() => count = 0;

    /// <summary>Adds an item; items are numbered 0, 1, 2... in the order they are added.</summary>
    public void add(Bounds b)
    {
        if (count == boxes.Length)
        {
            Array.Resize(ref boxes, count * 2);
            Array.Resize(ref starts, count * 2);
            Array.Resize(ref order, count * 2);
        }
        boxes[count++] = b;
    }

    /// <summary>Every pair of items whose bounds meet, each once, lower number first, in no particular order.</summary>
    public void pairs(List<(int a, int b)> into)
    {
        into.Clear();
        for (var i = 0; i < count; i++)
        {
            starts[i] = boxes[i].min.X;
            order[i] = i;
        }
        Array.Sort(starts, order, 0, count);
        for (var s = 0; s < count; s++)
        {
            var i = order[s];
            var box = boxes[i];
            var end = box.max.X;
            for (var t = s + 1; t < count && starts[t] <= end; t++)
            {
                var j = order[t];
                if (box.intersects(boxes[j]))
                    into.Add(i < j ? (i, j) : (j, i));
            }
        }
    }
}
