using SkiaSharp;

namespace Plorv.Tests.Engine.Animation;

/// <summary>The atlas layout: every picture inside the atlas, two pixels clear of every other and of the edges, and
/// little space left over.</summary>
public class AtlasPackerTests
{
    const int gap = 2;

    public static TheoryData<string, int[][]> sets =>
        new()
        {
            {
                "one",
                [
                    [40, 30],
                ]
            },
            { "a row of equals", Enumerable.Repeat(new[] { 64, 64 }, 40).ToArray() },
            {
                "one wider than the widest atlas",
                [
                    [5000, 20],
                    [30, 30],
                    [10, 400],
                ]
            },
            { "tall and flat mixed", mixed(seed: 7, count: 90) },
            {
                "empty parts",
                [
                    [1, 1],
                    [1, 1],
                    [300, 200],
                ]
            },
        };

    /// <summary>The shared sets, and sizes whose plain layout lands on powers of two: the narrowest width, a height
    /// of 64, and a picture as wide as the widest atlas.</summary>
    public static TheoryData<string, int[][]> sidesOnPowersOfTwo
    {
        get
        {
            var all = new TheoryData<string, int[][]>();
            foreach (var row in sets)
                all.Add((string)row[0], (int[][])row[1]);
            all.Add(
                "sixty-four high",
                [
                    [60, 60],
                ]
            );
            all.Add(
                "four thousand ninety-six wide",
                [
                    [4092, 10],
                ]
            );
            all.Add(
                "four thousand ninety-six high",
                [
                    [100, 4092],
                    [30, 30],
                ]
            );
            return all;
        }
    }

    /// <summary>The software rasteriser compiles its programs apart for textures with a side that is a power of two,
    /// and the paint warm-up compiles them for the other kind. Kept off one, an atlas stays within the texture limit
    /// where its pictures do, and holds them all.</summary>
    [Theory]
    [MemberData(nameof(sidesOnPowersOfTwo))]
    public void no_side_of_an_atlas_is_a_power_of_two(string name, int[][] sizes)
    {
        var (width, height, places) = AtlasPacker.layout([.. sizes.Select(s => new SKSizeI(s[0], s[1]))]);
        Assert.False(BitOperations.IsPow2(width), $"{name}: {width} wide");
        Assert.False(BitOperations.IsPow2(height), $"{name}: {height} high");
        if (sizes.Max(s => s[1]) + 2 * gap <= AtlasPacker.maximumSide)
            Assert.InRange(height, 1, AtlasPacker.maximumSide);
        Assert.All(places, p => Assert.True(p.Right < width && p.Bottom < height, $"{name}: {p} leaves the atlas"));
    }

    [Theory]
    [MemberData(nameof(sets))]
    public void every_picture_fits_clear_of_the_others_and_the_edges(string name, int[][] sizes)
    {
        var (width, height, places) = AtlasPacker.layout([.. sizes.Select(s => new SKSizeI(s[0], s[1]))]);
        for (var i = 0; i < places.Length; i++)
        {
            var p = places[i];
            Assert.True(p.Width == sizes[i][0] && p.Height == sizes[i][1], $"{name}: picture {i} changed size");
            Assert.True(
                p.Left >= gap && p.Top >= gap && p.Right + gap <= width && p.Bottom + gap <= height,
                $"{name}: picture {i} at {p} leaves the {width}x{height} atlas or its margin"
            );
            for (var j = 0; j < i; j++)
            {
                var inflated = SKRectI.Inflate(places[j], gap, gap);
                Assert.False(inflated.IntersectsWith(p), $"{name}: pictures {j} and {i} are closer than {gap} pixels");
            }
        }
    }

    /// <summary>A varied set, and two halls' art: backdrops nearly as wide as the atlas, a floor and a roof, and two
    /// tall, thin walls, which placed tallest first leave a wall's width of empty strip beside every backdrop, or, at
    /// a width with no room for both walls beside the widest, stand below it.</summary>
    public static TheoryData<string, int[][], double> filled =>
        new()
        {
            { "varied", mixed(seed: 3, count: 120), 0.8 },
            {
                "a hall's backdrops, roof and walls",
                [
                    [2251, 730],
                    [2253, 712],
                    [1471, 666],
                    [2285, 96],
                    [57, 728],
                    [57, 728],
                ],
                0.85
            },
            {
                "a hall's backdrops, floor, walls and machines",
                [
                    [2251, 726],
                    [2230, 730],
                    [2255, 188],
                    [2255, 53],
                    [323, 199],
                    [57, 728],
                    [57, 728],
                    [81, 189],
                    [161, 91],
                    [251, 54],
                    [151, 54],
                    [69, 106],
                ],
                0.88
            },
        };

    [Theory]
    [MemberData(nameof(filled))]
    public void a_set_fills_most_of_its_atlas(string name, int[][] set, double share)
    {
        var sizes = set.Select(s => new SKSizeI(s[0], s[1])).ToArray();
        var (width, height, _) = AtlasPacker.layout(sizes);
        var used = sizes.Sum(s => (long)(s.Width + gap) * (s.Height + gap));
        Assert.True(used >= share * width * height, $"{name}: {used} of {(long)width * height} pixels used");
    }

    static int[][] mixed(int seed, int count)
    {
        var random = new Random(seed);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                    random.Next(4) == 0
                        ? new[] { random.Next(200, 700), random.Next(10, 60) }
                        : new[] { random.Next(10, 150), random.Next(10, 300) }
                ),
        ];
    }
}
