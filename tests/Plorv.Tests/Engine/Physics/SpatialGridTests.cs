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
    public void a_sweep_used_step_after_step_finds_the_pairs_of_a_fresh_sweep_in_the_same_order()
    {
        var random = new Rng(11);
        static Bounds moved(Bounds b, float dx) => new(b.min + new Vector2(dx, 0), b.max + new Vector2(dx, 0));
        var first = scatteredBoxes();
        // In pairs, the second of each a little to the left of the first, then level with it.
        static List<Bounds> inPairs(float apart) =>
            [
                .. Enumerable
                    .Range(0, 200)
                    .Select(i => new Bounds(new(10 * (i / 2) + apart * (1 - i % 2), 3 * (i % 2)), new(15 + 10 * (i / 2), 10))),
            ];
        // A crowd drifting a little, twice; all of it mirrored; boxes in pairs; the same boxes with ties; one fewer.
        var steps = new List<List<Bounds>> { first };
        steps.Add([.. steps[^1].Select(b => moved(b, random.range(-4f, 4f)))]);
        steps.Add([.. steps[^1].Select(b => moved(b, random.range(-4f, 4f)))]);
        steps.Add([.. steps[^1].Select(b => moved(b, -2 * b.center.X))]);
        steps.Add(inPairs(1));
        steps.Add(inPairs(0));
        steps.Add([.. steps[^1].Skip(1)]);
        var sweep = new BoxSweep();
        foreach (var boxes in steps)
        {
            var fresh = new BoxSweep();
            sweep.clear();
            for (var i = 0; i < boxes.Count; i++)
            {
                sweep.add(boxes[i], i % 5 == 0 ? 1 : 0);
                fresh.add(boxes[i], i % 5 == 0 ? 1 : 0);
            }

            sweep.findPairs();
            fresh.findPairs();

            Assert.Equal(
                Enumerable.Range(0, fresh.pairCount).Select(fresh.pair),
                Enumerable.Range(0, sweep.pairCount).Select(sweep.pair)
            );
        }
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

            var (settledKeys, settledValues) = nearlySorted(expected, random);

            new KeySorter().sort(keys, values, count);
            var settled = KeySorter.trySettle(settledKeys, settledValues, count, maxMoves: 4 * count);

            Assert.Equal(expected.Select(p => p.First), keys);
            Assert.Equal(expected.Select(p => p.Second), values);
            Assert.True(settled);
            Assert.Equal(keys, settledKeys);
            Assert.Equal(values, settledValues);
        }
    }

    /// <summary>The sorted pairs with a few neighbours swapped, ties among them, as a crowd stands a step later.</summary>
    static (long[] keys, int[] values) nearlySorted((long, int)[] sorted, Rng random)
    {
        var pairs = sorted.ToArray();
        for (var i = 1; i < pairs.Length; i += 3)
            if (random.range(0, 2) == 0)
                (pairs[i - 1], pairs[i]) = (pairs[i], pairs[i - 1]);
        return ([.. pairs.Select(p => p.Item1)], [.. pairs.Select(p => p.Item2)]);
    }

    [Fact]
    public void settling_keys_far_out_of_order_gives_up()
    {
        var keys = Enumerable.Range(0, 100).Select(i => (long)(100 - i)).ToArray();
        var values = Enumerable.Range(0, 100).ToArray();

        Assert.False(KeySorter.trySettle(keys, values, 100, maxMoves: 400));
    }
}
