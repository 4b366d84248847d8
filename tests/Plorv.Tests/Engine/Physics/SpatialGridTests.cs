namespace Plorv.Tests.Engine;

/// <summary>The broad phases find exactly what a test of every item would: the grid the items in an area, the sweep
/// the pairs that meet, each once.</summary>
public class SpatialGridTests
{
    /// <summary>Mostly small boxes, some spanning many cells, a few larger than the grid keeps in cells, and boxes that
    /// only touch at an edge.</summary>
    static List<Bounds> scatteredBoxes()
    {
        var random = new Rng(7);
        var items = new List<Bounds>();
        for (var i = 0; i < 300; i++)
        {
            var size =
                i % 50 == 0 ? 6000f
                : i % 10 == 0 ? 900f
                : random.range(5f, 300f);
            var center = new Vector2(random.range(-3000f, 3000f), random.range(-2000f, 2000f));
            items.Add(Bounds.fromCenterSize(center, new Vector2(size, random.range(5f, size))));
        }
        items.Add(new Bounds(new(0, 0), new(100, 100)));
        items.Add(new Bounds(new(100, 100), new(200, 200)));
        items.Add(new Bounds(new(100, -50), new(100, 150)));
        return items;
    }

    [Fact]
    public void grid_queries_match_a_test_of_every_item()
    {
        var items = scatteredBoxes();
        var grid = new SpatialGrid();
        foreach (var b in items)
            grid.add(b);

        var found = new List<int>();
        var area = new Bounds(new(-500, -500), new(500, 200));
        grid.query(area, found);
        Assert.Equal(Enumerable.Range(0, items.Count).Where(i => items[i].intersects(area)), found.Order());
    }

    [Fact]
    public void sweep_pairs_match_a_test_of_every_pair_keep_a_group_apart_and_skip_boxes_that_are_not_numbers()
    {
        var items = scatteredBoxes();
        items.Insert(5, new Bounds(new(float.NaN, 0), new(float.NaN, 10)));
        items.Insert(9, new Bounds(new(0, 0), new(float.NaN, 10)));
        var sweep = new BoxSweep();
        // Every third item is in one group kept apart, every seventh in another.
        static int group(int i) =>
            i % 3 == 0 ? 1
            : i % 7 == 0 ? 2
            : 0;
        // Used twice, with other groups the first time: the second use must forget the first.
        for (var i = 0; i < items.Count; i++)
            sweep.add(items[i], (group(i) + 1) % 3);
        sweep.findPairs();
        sweep.clear();
        for (var i = 0; i < items.Count; i++)
            sweep.add(items[i], group(i));

        sweep.findPairs();
        var pairs = Enumerable.Range(0, sweep.pairCount).Select(sweep.pair).ToList();

        var expected = new List<(int, int)>();
        for (var i = 0; i < items.Count; i++)
        for (var j = i + 1; j < items.Count; j++)
            if (items[i].intersects(items[j]) && (group(i) == 0 || group(i) != group(j)))
                expected.Add((i, j));
        Assert.Equal(expected, pairs.Order());
        Assert.Contains((items.Count - 3, items.Count - 2), pairs);
        Assert.Contains(expected, p => group(p.Item1) == 1 && group(p.Item2) == 2);
    }

    [Fact]
    public void the_key_sort_orders_keys_of_any_sign_carries_their_values_and_keeps_ties_in_order()
    {
        var random = new Rng(3);
        foreach (var count in new[] { 0, 1, 2, 7, 64, 65, 300 })
        {
            var keys = new long[count];
            var values = new int[count];
            for (var i = 0; i < count; i++)
            {
                keys[i] = (long)random.range(-20, 20) << random.range(0, 40);
                values[i] = i;
            }
            var expected = keys.Zip(values).OrderBy(p => p.First).ToArray();

            new KeySorter().sort(keys, values, count);

            Assert.Equal(expected.Select(p => p.First), keys);
            Assert.Equal(expected.Select(p => p.Second), values);
        }
    }
}
