/*
 * Checks how a frame is put together: drawing order, the camera's view, letterbox bars, clipping,
 * frame counts, failing graphics and the interface camera. Each test fills a DrawFixture world,
 * renders it to a bitmap and reads single pixels, using at or worldToScreen to get from world
 * units to pixels. Changes to a sprite or camera count from the next render, so tests that compare
 * states render again after each change. The default frame is 160 x 90 pixels for 2560 units
 * across, or 16 units to a pixel.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class SceneRendererTests
{
    static readonly SKColor red = new(255, 0, 0);
    static readonly SKColor blue = new(0, 0, 255);

    [Fact]
    public void nearer_z_draws_over_farther_but_sorting_order_outranks_z()
    {
        var f = new DrawFixture();
        var near = f.sprite("near", red, new Vector3(0, 0, 0));
        var far = f.sprite("far", blue, new Vector3(0, 0, 10));

        using (var shot = f.render())
            DrawFixture.near(red, f.at(shot, 0, 0));

        // Both squares cover the origin, so the pixel there shows whichever was drawn last. Order
        // 1 now beats the nearer z.
        far.sortingOrder = 1;
        using (var shot = f.render())
            DrawFixture.near(blue, f.at(shot, 0, 0));

        // The red square goes behind the blue one in z, 500 against 10, so its higher order is the
        // sole reason it can win.
        near.sortingOrder = 2;
        near.entity.localPosition = new Vector3(0, 0, 500);
        using (var shot = f.render())
            DrawFixture.near(red, f.at(shot, 0, 0));
    }

    [Fact]
    public void y_is_up_the_camera_follows_its_object_and_nothing_is_clipped_by_depth()
    {
        var f = new DrawFixture();
        // The depths of -5000 and 90000 would fall outside any ordinary near and far plane, yet
        // both squares must show.
        f.sprite("high", red, new Vector3(0, 500, -5000), side: 200);
        f.sprite("low", blue, new Vector3(0, -500, 90000), side: 200);
        using (var shot = f.render())
        {
            // Screen y grows downward while world y grows upward, so a point 500 units up lands
            // above the middle row: 45 - 500 / 16 is about 14.
            var high = f.camera.worldToScreen(new Vector3(0, 500, 0), shot.Width, shot.Height);
            Assert.True(high.Y < shot.Height / 2f);
            DrawFixture.near(red, shot.GetPixel((int)high.X, (int)high.Y));
            DrawFixture.near(blue, f.at(shot, 0, -500));
        }

        f.camera.entity.position = new Vector3(1000, 0, 0);
        using (var shot = f.render())
            DrawFixture.near(SKColors.Black, shot.GetPixel(shot.Width / 2, shot.Height / 4));
    }

    /// <summary>
    /// The expected bars come from the largest 16:9 area that fits. At 200 x 90 the view is 160
    /// wide and the 40 left over make two bars of 20; at 160 x 120 it is 90 high and the 30 left
    /// over make two of 15.
    /// </summary>
    [Theory]
    [InlineData(200, 90, 20, 0)]
    [InlineData(160, 120, 0, 15)]
    [InlineData(160, 90, 0, 0)]
    public void the_view_is_letterboxed_to_sixteen_by_nine_with_black_bars(int w, int h, int barX, int barY)
    {
        var f = new DrawFixture();
        // A white background sets the view apart from the black bars.
        f.camera.background = Color4.white;
        using var shot = f.render(w, h);

        var vp = SceneRenderer.viewport(w, h);
        Assert.Equal(new SKRect(barX, barY, w - barX, h - barY), vp);
        DrawFixture.near(SKColors.White, shot.GetPixel(w / 2, h / 2));
        DrawFixture.near(SKColors.White, shot.GetPixel(barX, barY));
        // The right and bottom edges are exclusive, so the last pixel of the view lies one before
        // them and the first pixel of the bar right on them.
        DrawFixture.near(SKColors.White, shot.GetPixel(w - barX - 1, h - barY - 1));
        if (barX > 0)
        {
            DrawFixture.near(SKColors.Black, shot.GetPixel(barX - 1, h / 2));
            DrawFixture.near(SKColors.Black, shot.GetPixel(w - barX, h / 2));
        }
        if (barY > 0)
        {
            DrawFixture.near(SKColors.Black, shot.GetPixel(w / 2, barY - 1));
            DrawFixture.near(SKColors.Black, shot.GetPixel(w / 2, h - barY));
        }
    }

    [Fact]
    public void a_sprite_reaching_past_the_view_is_clipped_to_the_view_and_not_into_the_bars()
    {
        var f = new DrawFixture();
        // At 16 units to a pixel the square is 375 pixels wide, more than the whole 200-pixel
        // frame. Without the clip it would paint over the 20-pixel bars.
        f.sprite("wide", red, Vector3.Zero, side: 6000);
        using var shot = f.render(200, 90);
        DrawFixture.near(SKColors.Black, shot.GetPixel(5, 45));
        DrawFixture.near(red, shot.GetPixel(25, 45));
    }

    [Fact]
    public void a_frame_counts_the_renderers_it_drew_and_the_pixels_they_covered_within_the_view()
    {
        var f = new DrawFixture();
        // 2560 units over 160 pixels: a square of 400 units covers 25 x 25 pixels.
        f.sprite("whole", red, Vector3.Zero);
        // Its centre lies on the right edge of the view, 2560 / 2 = 1280, so half of its 625
        // pixels count.
        f.sprite("half past the right edge", red, new Vector3(1280, 0, 0));
        f.sprite("out of sight", red, new Vector3(5000, 0, 0));
        // This sprite and the next lie within the view but show nothing, so neither may be
        // counted.
        f.sprite("clear", red, new Vector3(-600, 0, 0)).alpha = 0f;
        f.sprite("wiped away", red, new Vector3(600, 0, 0)).cutoff = 0f;
        using var shot = f.render();
        // Both figures describe the latest frame, so they are read straight after the render.
        Assert.Equal(2, SceneRenderer.drawnLastFrame);
        Assert.Equal(625 + 312.5, SceneRenderer.coveredLastFrame, 1.0);
    }

    /// <summary>
    /// Fails halfway through drawing, with a save still open and a tiny clip in force. The renderer
    /// has to undo both before it goes on to the next sprite.
    /// </summary>
    sealed class Broken : SpriteGraphic
    {
        public override SKRect bounds => new(-100, -100, 100, 100);

        public override void draw(SKCanvas canvas, SKPaint paint)
        {
            canvas.Save();
            canvas.ClipRect(new SKRect(-1, -1, 1, 1));
            throw new InvalidOperationException("broken art");
        }
    }

    [Fact]
    public void a_renderer_that_throws_is_logged_once_and_the_rest_still_draws()
    {
        var f = new DrawFixture();
        using var log = new LogWatch();
        // The lower order makes the broken renderer draw first, so the state it leaves behind
        // could harm the red square.
        var broken = new SpriteRenderer(new Broken()) { sortingOrder = -1 };
        f.world.add(new Entity("broken", broken));
        f.sprite("after", red, Vector3.Zero);

        for (var i = 0; i < 3; i++)
        {
            using var shot = f.render();
            DrawFixture.near(red, f.at(shot, 0, 0));
            // This point lies outside the 2-unit clip of the broken graphic, so it stays black if
            // that clip leaks.
            DrawFixture.near(red, f.at(shot, 150, 150));
        }
        // Three frames failed, yet one entry is expected: the error must not be logged again on
        // each frame.
        var error = Assert.Single(log.entries);
        Assert.Equal(LogLevel.error, error.level);
        Assert.Contains("broken", error.message);
    }

    [Fact]
    public void the_interface_camera_draws_its_own_tree_on_top_of_the_world()
    {
        var f = new DrawFixture();
        var ui = new Camera { role = CameraRole.@interface };
        var uiRoot = f.world.add(new Entity("UI Camera", ui) { localPosition = new Vector3(50000, 0, 0) });
        f.sprite("world", red, Vector3.Zero, side: 2000);
        var panel = f.sprite("panel", blue, new Vector3(-50000, 0, 0), side: 400, parent: uiRoot);
        // Puts the panel right on the interface camera, 50000 units from the world camera, which
        // therefore can't be what shows it.
        panel.entity.localPosition = Vector3.Zero;
        // A low order must not push the panel under the world, since the interface camera's whole
        // tree is drawn afterwards.
        panel.sortingOrder = -100;

        using var shot = f.render();
        DrawFixture.near(blue, shot.GetPixel(80, 45));
        // The world square is 125 pixels wide and fills this column, while the panel covers about
        // 25 pixels around the centre. Red here shows that the interface camera doesn't wipe the
        // world's picture.
        DrawFixture.near(red, shot.GetPixel(80, 10));
    }
}
