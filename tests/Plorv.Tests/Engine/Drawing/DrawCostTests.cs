/*
 * Measures what drawing a crowded scene costs once caches and compiled code have settled. The test
 * fills a world with sprites, text, particles, a trail and a fading figure, warms it up with small
 * frames and one full-size frame, then draws 30 frames and compares the thread's allocation count
 * before and after. The time is reported but not judged.
 */
using System.Diagnostics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Plorv.Tests.Engine.Drawing;

public class DrawCostTests(ITestOutputHelper output)
{
    [Fact]
    public void a_busy_frame_allocates_nothing_once_warm()
    {
        var f = new DrawFixture();
        var sprites = new[]
        {
            DrawFixture.square(new SKColor(200, 80, 40), 120),
            DrawFixture.square(new SKColor(40, 80, 200), 90),
        };
        // A fixed seed gives the same layout on each run, so results can be compared.
        var rng = new Rng(7);
        // Three layers of 167 make 501 sprites sharing two images.
        for (var layer = 0; layer < 3; layer++)
        {
            for (var i = 0; i < 167; i++)
            {
                var s = f.sprite(
                    $"s{layer}.{i}",
                    SKColors.White,
                    new Vector3(rng.range(-1200f, 1200f), rng.range(-650f, 650f), layer * 10)
                );
                s.graphic = sprites[i % 2];
                s.sortingOrder = layer;
                // The differing strides mix the drawing cases: index 0 gets hue shift, fading and
                // cutoff together, 15 gets hue shift and fading, and 17 just the cutoff.
                s.hueShift = i % 3 == 0 ? 40 : 0;
                s.alpha = i % 5 == 0 ? 0.6f : 1f;
                s.cutoff = i % 17 == 0 ? 0.5f : 1f;
            }
        }
        f.world.add(new Entity("label", new TextMesh("SCORE 1234", 80) { outlineWidth = 4 }));
        f.world.add(new Entity("reflection", new SpriteRenderer(FadeLayersTests.figure()) { alpha = 0.22f }));
        var ps = new ParticleSystem
        {
            graphic = sprites[0],
            emissionRate = 60,
            lifetime = new(1, 1),
        };
        f.world.add(new Entity("sparks", ps));
        var trail = new TrailRenderer();
        var mover = f.world.add(new Entity("mover", trail));

        using var bitmap = new SKBitmap(1280, 720, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        SceneRenderer.warmUp(canvas);
        // Long enough for the runtime to settle its compiled code; small, so it takes little time.
        for (var i = 0; i < 300; i++)
        {
            // Moving the entity gives the trail fresh points to draw.
            mover.localPosition = new Vector3(i * 5, 0, 0);
            f.world.step();
            SceneRenderer.draw(f.world, canvas, 320, 180);
        }
        // Once at the measured size: the surfaces a frame keeps for its fading figures grow to fit it.
        SceneRenderer.draw(f.world, canvas, 1280, 720);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The stopwatch is itself an object created after the first reading, so its few bytes
        // count towards the limit below.
        var clock = Stopwatch.StartNew();
        const int frames = 30;
        // The world is not stepped here, so the figures cover drawing alone.
        for (var i = 0; i < frames; i++)
            SceneRenderer.draw(f.world, canvas, 1280, 720);
        clock.Stop();
        // Read before the report is formatted, so the strings built for it are not counted.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        output.WriteLine(
            $"{clock.Elapsed.TotalMilliseconds / frames:0.00} ms a frame on the CPU raster, {allocated} bytes"
        );
        // A few bytes may go to the runtime itself; anything per sprite or per frame would be thousands.
        Assert.True(allocated < 1024, $"{allocated} bytes over {frames} frames");
    }
}
