using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

/// <summary>The paint warm-up only warms what reaches the pixel it draws into: a picture that covers no pixel's centre
/// there, or that another picture or a mask spares, compiles nothing, and its first use in play stalls.</summary>
public class PaintWarmUpTests
{
    [Fact]
    public void every_picture_line_and_particle_of_the_warm_up_paints_its_pixel_alone_at_every_zoom()
    {
        var missed = new List<string>();
        SceneRenderer.withWarmUpWorlds(
            (world, camera) =>
            {
                // Text is drawn as quads of its glyph atlas, which reach the pixel whether or not a glyph's ink does.
                var sprites = camera
                    .entity.selfAndDescendants()
                    .Select(e => e.get<Renderer>())
                    .OfType<Renderer>()
                    .Where(r => r is not TextMesh)
                    .ToList();
                Assert.NotEmpty(sprites);
                foreach (var zoom in SceneRenderer.warmUpZooms)
                {
                    camera.orthographicSize = zoom;
                    foreach (var shown in sprites)
                    {
                        foreach (var s in sprites)
                            s.enabled = ReferenceEquals(s, shown);
                        // A system switched off lets its particles go.
                        (shown as ParticleSystem)?.emit(2);
                        if (centrePixel(world) == SKColors.Black)
                            missed.Add($"{shown.entity.path} at half height {zoom}");
                    }
                    foreach (var s in sprites)
                        s.enabled = true;
                    Assert.NotEqual(SKColors.Black, centrePixel(world));
                }
            }
        );
        Assert.True(missed.Count == 0, string.Join("; ", missed));
    }

    /// <summary>A frame that shares the warm-up out steps through its draws until its few milliseconds are spent: the
    /// steps come one at a time, and the first world's pictures each alone at each zoom before any are drawn together,
    /// so that no step compiles more than a shader or two.</summary>
    [Fact]
    public void the_warm_up_steps_through_its_pictures_one_at_a_time_before_it_draws_them_together()
    {
        var pictures = 0;
        SceneRenderer.withWarmUpWorlds(
            (world, camera) =>
                pictures = pictures == 0
                    ? camera.entity.selfAndDescendants().Count(e => e.get<Renderer>() is not null)
                    : pictures
        );
        using var bitmap = new SKBitmap(SceneRenderer.warmUpWidth, SceneRenderer.warmUpHeight);
        using var canvas = new SKCanvas(bitmap);
        SceneRenderer.warmUpTarget = canvas;
        var drawnBySteps = new List<int>();
        try
        {
            foreach (var _ in SceneRenderer.warmUpDraws())
                drawnBySteps.Add(SceneRenderer.drawnLastFrame);
        }
        finally
        {
            SceneRenderer.warmUpTarget = null;
        }

        var alone = pictures * SceneRenderer.warmUpZooms.Length;
        Assert.True(pictures > 20, $"the first world shows {pictures} pictures");
        Assert.True(drawnBySteps.Count > alone, $"{drawnBySteps.Count} steps");
        Assert.All(drawnBySteps.Take(alone), drawn => Assert.InRange(drawn, 0, 1));
        Assert.True(drawnBySteps[alone] > 1, "the first world is then drawn together");
    }

    /// <summary>A warm-up world is never stepped or destroyed: the backdrop its still pictures made is let go once the
    /// warm-up is done with it, not left on its camera.</summary>
    [Fact]
    public void the_backdrop_a_warm_up_world_keeps_is_let_go_after_its_use()
    {
        var cameras = new List<Camera>();
        SceneRenderer.withWarmUpWorlds(
            (world, camera) =>
            {
                cameras.Add(camera);
                if (cameras.Count > 1)
                    return;
                foreach (var r in camera.entity.selfAndDescendants().Select(e => e.get<Renderer>()).OfType<Renderer>())
                    r.enabled = false;
                foreach (var (x, colour) in new[] { (-4f, SKColors.Teal), (4f, SKColors.Orange) })
                    camera.entity.addChild(
                        new Entity("still", new SpriteRenderer(DrawFixture.square(colour, 40f)))
                        {
                            localPosition = new Vector3(x, 0, 10),
                        }
                    );
                camera.orthographicSize = SceneRenderer.warmUpZooms[1];
                using var bitmap = new SKBitmap(SceneRenderer.warmUpWidth, SceneRenderer.warmUpHeight);
                using var canvas = new SKCanvas(bitmap);
                for (var frame = 0; frame < 3; frame++)
                    SceneRenderer.draw(world, canvas, bitmap.Width, bitmap.Height);
                Assert.NotNull(camera.backdrop?.pictureFor(canvas));
            }
        );
        Assert.NotEmpty(cameras);
        Assert.All(cameras, c => Assert.Null(c.backdrop));
    }

    /// <summary>A text a scene pops in is drawn behind its load at the size it pops in at, in a view as high as the
    /// interface's 1440 units, whatever the output's size: its capitals stand about seven tenths of that size high in
    /// the output's pixels.</summary>
    [Theory]
    [InlineData(160, 90)]
    [InlineData(320, 180)]
    public void a_scenes_popped_text_is_drawn_at_the_size_it_pops_in_at(int width, int height)
    {
        var scene = new Plorv.Engine.Scene("pops");
        scene.popsIn(new TextMesh("", 60f) { outlineWidth = 4f }, [5f], "HH");
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        SceneRenderer.drawPoppedTexts(canvas, scene);
        var inkedRows = Enumerable
            .Range(0, height)
            .Count(y => Enumerable.Range(0, width).Any(x => bitmap.GetPixel(x, y).Red > 128));
        var capitals = 0.7f * 300f * height / 1440f;
        Assert.InRange(inkedRows, capitals * 0.8f, capitals * 1.25f);
    }

    /// <summary>Drawn on a raster canvas, which drops a square picture that covers no pixel's centre as the graphics
    /// side does.</summary>
    static SKColor centrePixel(World world)
    {
        const int w = SceneRenderer.warmUpWidth,
            h = SceneRenderer.warmUpHeight;
        using var bitmap = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        SceneRenderer.draw(world, canvas, w, h);
        var view = SceneRenderer.viewport(w, h);
        return bitmap.GetPixel((int)view.MidX, (int)view.MidY);
    }
}
