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
