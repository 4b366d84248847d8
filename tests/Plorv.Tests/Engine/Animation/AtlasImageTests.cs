using SkiaSharp;

namespace Plorv.Tests.Engine.Animation;

/// <summary>The regions cut from an atlas for the shaders of lines and wipes: none has a side that is a power of two,
/// which the software rasteriser samples by programs of its own, and each still shows the region's texels where its
/// shader maps the region.</summary>
public class AtlasImageTests
{
    [Theory]
    [InlineData(10, 5, 64, 30, true)]
    [InlineData(3, 2, 30, 64, true)]
    [InlineData(20, 8, 64, 64, true)]
    [InlineData(4, 4, 32, 32, false)]
    [InlineData(40, 1, 16, 50, false)]
    [InlineData(68, 48, 32, 32, false)]
    [InlineData(50, 30, 20, 50, false)]
    [InlineData(7, 9, 30, 30, true)]
    [InlineData(7, 9, 30, 30, false)]
    public void a_cut_region_keeps_off_powers_of_two_and_shows_the_region(
        int left,
        int top,
        int width,
        int height,
        bool repeating
    )
    {
        using var pixels = new SKBitmap(100, 80, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var x = 0; x < pixels.Width; x++)
        for (var y = 0; y < pixels.Height; y++)
            pixels.SetPixel(x, y, new SKColor((byte)(x * 2), (byte)(y * 3), 128));
        var atlas = new AtlasImage(SKImage.FromBitmap(pixels));
        using var target = new SKBitmap(4, 4);
        using var canvas = new SKCanvas(target);

        using var tile = atlas.cut(canvas, SKRectI.Create(left, top, width, height), repeating)!;

        Assert.False(BitOperations.IsPow2(tile.Width), $"{tile.Width} wide");
        Assert.False(BitOperations.IsPow2(tile.Height), $"{tile.Height} high");
        // Past the region, a clamped tile holds the atlas's next texel, or a clear one where the atlas ends.
        var nextInAtlas = left + tile.Width <= pixels.Width && top + tile.Height <= pixels.Height;
        using var read = SKBitmap.FromImage(tile);
        for (var x = 0; x < read.Width; x++)
        for (var y = 0; y < read.Height; y++)
        {
            var expected =
                repeating ? pixels.GetPixel(left + x % width, top + y % height)
                : x < width && y < height || nextInAtlas ? pixels.GetPixel(left + x, top + y)
                : SKColor.Empty;
            Assert.True(read.GetPixel(x, y) == expected, $"texel {x}, {y} of the {read.Width}x{read.Height} tile: {read.GetPixel(x, y)} for {expected}");
        }
    }
}
