using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class SpriteTilesTests
{
    /// <summary>256 x 192 texels in bands whose edges fall on the tile grid: opaque red, clear, half-clear green,
    /// then opaque blue over clear. Filtering reads across each edge, which a tile judged without its margin loses.</summary>
    static AtlasSprite bands()
    {
        using var bitmap = new SKBitmap(256, 192, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint();
            (SKRect, SKColor)[] bands =
            [
                (new SKRect(0, 0, 64, 192), new SKColor(220, 30, 30)),
                (new SKRect(128, 0, 192, 192), new SKColor(30, 220, 30, 128)),
                (new SKRect(192, 0, 256, 96), new SKColor(30, 30, 220)),
            ];
            foreach (var (rect, colour) in bands)
            {
                paint.Color = colour;
                canvas.DrawRect(rect, paint);
            }
        }
        var image = SKImage.FromBitmap(bitmap);
        return new AtlasSprite(image, new SKRect(0, 0, 256, 192), new SKRect(-128, -96, 128, 96), "bands");
    }

    [Theory]
    [InlineData(255, 0u)]
    [InlineData(128, 0u)]
    [InlineData(255, 0xffc8ff78u)]
    public void a_large_picture_drawn_by_its_tiles_shows_what_it_shows_drawn_whole(byte alpha, uint tint)
    {
        var sprite = bands();
        var tiles = SpriteTiles.of(sprite);
        Assert.NotNull(tiles);
        // Clear columns are left out and the opaque ones drawn apart: a few regions, not one per tile.
        Assert.InRange(tiles.runs, 3, 6);
        using var filter = tint == 0 ? null : SKColorFilter.CreateBlendMode(new SKColor(tint), SKBlendMode.Modulate);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha), ColorFilter = filter };
        using var whole = drawn(canvas => sprite.draw(canvas, paint));
        using var tiled = drawn(canvas => tiles.draw(canvas, sprite, paint));
        Assert.Equal(SKBlendMode.SrcOver, paint.BlendMode);
        for (var y = 0; y < whole.Height; y++)
        for (var x = 0; x < whole.Width; x++)
            DrawFixture.near(whole.GetPixel(x, y), tiled.GetPixel(x, y), tolerance: 3);
    }

    [Fact]
    public void one_region_placed_about_another_origin_draws_by_tiles_of_its_own()
    {
        var inFigure = bands();
        Assert.NotNull(SpriteTiles.of(inFigure));
        // A part alone shares its region of the atlas with the part in its figure, over another area.
        var alone = inFigure.withOrigin(40, 20);
        var tiles = SpriteTiles.of(alone);
        Assert.NotNull(tiles);
        using var paint = new SKPaint();
        using var whole = drawn(canvas => alone.draw(canvas, paint));
        using var tiled = drawn(canvas => tiles.draw(canvas, alone, paint));
        for (var y = 0; y < whole.Height; y++)
        for (var x = 0; x < whole.Width; x++)
            DrawFixture.near(whole.GetPixel(x, y), tiled.GetPixel(x, y), tolerance: 3);
    }

    [Fact]
    public void small_pictures_and_pictures_without_clear_or_opaque_tiles_draw_whole()
    {
        Assert.Null(SpriteTiles.of(DrawFixture.square(SKColors.Red)));
        using var bitmap = new SKBitmap(256, 256, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(new SKColor(10, 10, 10, 100));
        var haze = DrawFixture.whole(SKImage.FromBitmap(bitmap), 400);
        Assert.Null(SpriteTiles.of(haze));
    }

    /// <summary>Over a background the picture must not replace, shrunk by a factor that puts texel edges between
    /// pixels, as the window's art is drawn.</summary>
    static SKBitmap drawn(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(220, 170, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(90, 60, 140));
        canvas.Translate(110, 85);
        canvas.Scale(0.8f, -0.8f);
        draw(canvas);
        return bitmap;
    }
}
