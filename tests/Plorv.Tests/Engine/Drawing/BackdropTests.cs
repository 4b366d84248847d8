/*
 * Checks that copying still layers from a stored picture looks the same as drawing them. hall
 * builds a world of three large layers behind a small sprite, and the test renders it repeatedly,
 * first unchanged and then after moving the near sprite, tinting the wall and panning the camera.
 * A second hall repeats the changes in the same order to supply the expected frames.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class BackdropTests
{
    /// <summary>Three layers filling the view a few times over, behind a small sprite; the camera has a background.</summary>
    static (DrawFixture f, SpriteRenderer wall, SpriteRenderer near) hall()
    {
        var f = new DrawFixture();
        f.camera.background = new Color4(0.1f, 0.1f, 0.3f, 1f);
        // The view is 2560 by 1440 units, so a side of 2600 covers it even with the small shift.
        var wall = f.sprite("wall", new SKColor(200, 80, 40), new Vector3(0.3f, 0, 30), side: 2600);
        f.sprite("wash", new SKColor(255, 200, 0, 90), new Vector3(-11.7f, 5.2f, 20), side: 2400);
        f.sprite("detail", new SKColor(40, 160, 90, 200), new Vector3(7.1f, -3.3f, 10), side: 2000);
        var near = f.sprite("near", SKColors.White, new Vector3(0, 0, 0), side: 300);
        near.graphic = DrawFixture.square(SKColors.White, 300);
        return (f, wall, near);
    }

    static void same(SKBitmap expected, SKBitmap actual)
    {
        for (var y = 0; y < expected.Height; y++)
        for (var x = 0; x < expected.Width; x++)
            DrawFixture.near(expected.GetPixel(x, y), actual.GetPixel(x, y), tolerance: 1);
    }

    [Fact]
    public void still_layers_are_copied_from_one_picture_and_drawn_afresh_once_they_change()
    {
        var (f, wall, near) = hall();
        // A one-pixel canvas is enough, as it serves to ask for the raster picture and nothing is
        // drawn on it.
        using var probe = new SKBitmap(1, 1);
        using var raster = new SKCanvas(probe);
        using var first = f.render();
        Assert.Null(f.camera.backdrop?.pictureFor(raster));
        using var second = f.render();
        Assert.NotNull(f.camera.backdrop?.pictureFor(raster));
        using var third = f.render();
        same(first, second);
        same(first, third);
        // Three layers and the near sprite make 4: layers copied from the picture still count as
        // drawn.
        Assert.Equal(4, SceneRenderer.drawnLastFrame);

        // The near sprite moving is no change to the layers behind it.
        near.entity.localPosition = new Vector3(120, 40, 0);
        using var moved = f.render();
        wall.color = new Color4(0.5f, 1f, 1f);
        using var tinted = f.render();
        // At 160 pixels across, a pixel spans 16 units, so this pan is about 1.9 pixels and not a
        // whole number.
        f.camera.entity.localPosition = new Vector3(30.5f, 0, 0);
        using var panned = f.render();

        // The same changes drawn by a fresh world, whose first frame has no backdrop.
        var (g, gWall, gNear) = hall();
        gNear.entity.localPosition = new Vector3(120, 40, 0);
        using (var expected = g.render())
            same(expected, moved);
        gWall.color = new Color4(0.5f, 1f, 1f);
        using (var expected = g.render())
            same(expected, tinted);
        g.camera.entity.localPosition = new Vector3(30.5f, 0, 0);
        using (var expected = g.render())
            same(expected, panned);
    }
}
