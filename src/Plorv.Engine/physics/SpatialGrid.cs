namespace Plorv.Engine;

/// <summary>A uniform grid over the x-y plane that buckets items by their bounds, so that finding what overlaps an area
/// costs about the number of items near it, not all of them. Items far larger than a cell are kept aside and meet
/// everything.</summary>
internal sealed class SpatialGrid
{
    /// <summary>Side of a cell in world units: about a large enemy across.</summary>
    public const float cellSize = 256f;

    /// <summary>An item spanning more cells than this meets every query instead.</summary>
    const int maxCellsPerItem = 64;

    /// <summary>Cells keep their lists from step to step, emptied, so that a steady scene adds no keys; a scene that
    /// has strayed over more cells than this starts afresh.</summary>
    const int keptCells = 4096;

    readonly Dictionary<long, List<int>> cells = [];
    readonly List<long> usedCells = [];
    readonly List<int> large = [];
    readonly List<Bounds> itemBounds = [];
    readonly List<int> stamps = [];
    int stamp;

    public void clear()
    {
        if (cells.Count > keptCells)
            cells.Clear();
        else
            foreach (var key in usedCells)
                cells[key].Clear();
        usedCells.Clear();
        large.Clear();
        itemBounds.Clear();
        stamps.Clear();
    }

    /// <summary>Adds an item; items are numbered 0, 1, 2... in the order they are added.</summary>
    public void add(Bounds b)
    {
        var item = itemBounds.Count;
        itemBounds.Add(b);
        stamps.Add(0);
        var (x0, y0, x1, y1) = cellRange(b);
        var isLarge = (long)(x1 - x0 + 1) * (y1 - y0 + 1) > maxCellsPerItem;
        if (isLarge)
        {
            large.Add(item);
            return;
        }
        for (var x = x0; x <= x1; x++)
        for (var y = y0; y <= y1; y++)
            cell(x, y).Add(item);
    }

    List<int> cell(int x, int y)
    {
        var key = ((long)x << 32) | (uint)y;
        if (!cells.TryGetValue(key, out var list))
            cells[key] = list = [];
        if (list.Count == 0)
            usedCells.Add(key);
        return list;
    }

    static (int x0, int y0, int x1, int y1) cellRange(Bounds b) =>
        (index(b.min.X), index(b.min.Y), index(b.max.X), index(b.max.Y));

    static int index(float v) => (int)Math.Clamp(MathF.Floor(v / cellSize), int.MinValue / 2, int.MaxValue / 2);

    /// <summary>Every item whose bounds meet the given ones, each once, in no particular order.</summary>
    public void query(Bounds b, List<int> into)
    {
        into.Clear();
        stamp++;
        var (x0, y0, x1, y1) = cellRange(b);
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > maxCellsPerItem)
        {
            for (var i = 0; i < itemBounds.Count; i++)
                take(i, b, into);
            return;
        }
        for (var x = x0; x <= x1; x++)
        for (var y = y0; y <= y1; y++)
            if (cells.TryGetValue(((long)x << 32) | (uint)y, out var list))
                foreach (var i in list)
                    take(i, b, into);
        foreach (var i in large)
            take(i, b, into);
    }

    void take(int item, Bounds b, List<int> into)
    {
        if (stamps[item] == stamp || !itemBounds[item].intersects(b))
            return;
        stamps[item] = stamp;
        into.Add(item);
    }
}
