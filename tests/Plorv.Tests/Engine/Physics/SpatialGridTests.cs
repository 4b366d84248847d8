namespace Plorv.Tests.Engine;

/// <summary>The broad phase finds exactly the pairs that a test of every pair would, each once.</summary>
public class SpatialGridTests
{
    [Fact]
    public void grid_pairs_and_queries_match_a_test_of_every_pair()
    {
        var random = new Rng(7);
        var items = new List<Bounds>();
        for (var i = 0; i < 300; i++)
        {
            // Mostly small boxes, some spanning many cells, a few larger than the grid keeps in cells.
            var size =
                i % 50 == 0 ? 6000f
                : i % 10 == 0 ? 900f
                : random.range(5f, 300f);
            var center = new Vector2(random.range(-3000f, 3000f), random.range(-2000f, 2000f));
            items.Add(Bounds.fromCenterSize(center, new Vector2(size, random.range(5f, size))));
        }
        var grid = new SpatialGrid();
        foreach (var b in items)
            grid.add(b);

        var pairs = new List<(int a, int b)>();
        grid.pairs(pairs);

        var expected = new List<(int, int)>();
        for (var i = 0; i < items.Count; i++)
        for (var j = i + 1; j < items.Count; j++)
            if (items[i].intersects(items[j]))
                expected.Add((i, j));
        Assert.Equal(expected, pairs.Order());

        var found = new List<int>();
        var area = new Bounds(new(-500, -500), new(500, 200));
        grid.query(area, found);
        Assert.Equal(Enumerable.Range(0, items.Count).Where(i => items[i].intersects(area)), found.Order());
    }
}
