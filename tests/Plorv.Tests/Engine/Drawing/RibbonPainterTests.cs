/*
 * Checks that RibbonPainter draws a strip byte for byte as its segments drawn singly would come
 * out, and that a strip of one point leaves no ink. The main test hands the zig-zag to the painter
 * with begin, one add for each point, then draw. It builds the reference from separate quads with
 * the painter's own paint, so blend mode and shader are the same on both sides. Both pictures
 * start from clear bitmaps of one size and format, which lets their raw bytes be compared.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class RibbonPainterTests
{
    /// <summary>A zig-zag sharp enough that neighbouring segments overlap at each bend, in a colour and width of its
    /// own at each point, so a strip that blended its segments in another order, or dropped or doubled one, shows.</summary>
    static readonly (Vector2 at, float halfWidth, SKColor colour)[] zigZag =
    [
        (new Vector2(10, 20), 6, new SKColor(255, 40, 40, 150)),
        (new Vector2(60, 90), 14, new SKColor(40, 255, 40, 90)),
        (new Vector2(70, 15), 9, new SKColor(40, 40, 255, 200)),
        (new Vector2(75, 85), 18, new SKColor(250, 200, 40, 120)),
        (new Vector2(140, 40), 4, new SKColor(200, 40, 250, 255)),
        (new Vector2(140, 41), 7, new SKColor(40, 200, 250, 60)),
    ];

    public static TheoryData<SKBlendMode, bool> paints =>
        new()
        {
            { SKBlendMode.SrcOver, false },
            { SKBlendMode.Plus, false },
            { SKBlendMode.SrcOver, true },
            { SKBlendMode.Plus, true },
        };

    [Theory]
    [MemberData(nameof(paints))]
    public void a_strip_draws_the_pixels_its_segments_drawn_one_by_one_would(SKBlendMode blend, bool textured)
    {
        using var texture = stripes();
        // u climbs to 27.5 over a texture 6 texels wide, so the shader has to repeat along the
        // strip.
        using var shader = textured ? texture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat) : null;
        using var painter = new RibbonPainter();
        painter.paint.BlendMode = blend;
        painter.paint.Shader = shader;

        using var strip = canvasOf(out var stripCanvas);
        var points = zigZag.Select(p => p.at).ToArray();
        // A longer strip first, so that the buffers hold more than the strip drawn after it.
        painter.begin(points.Length + 3);
        for (var i = 0; i < points.Length + 3; i++)
            painter.add(new Vector2(i, i), Vector2.One, SKColors.Red);
        // No draw comes between the two begins, so the nine red points must vanish and the count
        // must restart at six.
        painter.begin(points.Length);
        for (var i = 0; i < points.Length; i++)
            painter.add(points[i], side(points, i), zigZag[i].colour, u(i), 0, 8);
        painter.draw(stripCanvas);

        using var quads = canvasOf(out var quadsCanvas);
        // Six points make five quads, drawn in the order of the line because the overlaps at the
        // bends depend on which is blended first.
        for (var i = 0; i + 1 < points.Length; i++)
        {
            // Neighbouring quads use the same side vector at their common point, so they meet
            // along one edge without a gap.
            var (a, b) = (side(points, i), side(points, i + 1));
            SKPoint[] corners =
            [
                new(points[i].X + a.X, points[i].Y + a.Y),
                new(points[i].X - a.X, points[i].Y - a.Y),
                new(points[i + 1].X + b.X, points[i + 1].Y + b.Y),
                new(points[i + 1].X - b.X, points[i + 1].Y - b.Y),
            ];
            SKColor[] tints = [zigZag[i].colour, zigZag[i].colour, zigZag[i + 1].colour, zigZag[i + 1].colour];
            if (shader is null)
                quadsCanvas.DrawVertices(SKVertexMode.TriangleStrip, corners, null, tints, painter.paint);
            else
            {
                // The corner at point plus side takes v 8 and the one at point minus side takes v
                // 0. This fixes which edge each of the last two numbers given to add belongs to;
                // swapped, the texture would be mirrored across the strip.
                SKPoint[] texels = [new(u(i), 8), new(u(i), 0), new(u(i + 1), 8), new(u(i + 1), 0)];
                quadsCanvas.DrawVertices(
                    SKVertexMode.TriangleStrip,
                    corners,
                    texels,
                    tints,
                    SKBlendMode.Modulate,
                    null,
                    painter.paint
                );
            }
        }

        // Two blank bitmaps would also be equal, so some ink is required first.
        Assert.Contains(strip.Bytes, b => b != 0);
        Assert.Equal(quads.Bytes, strip.Bytes);

        // The half width comes from zigZag by index, so line must hold the zig-zag's own points in
        // their order.
        Vector2 side(Vector2[] line, int i) => RibbonPainter.side(line, i, zigZag[i].halfWidth);
        static float u(int i) => i * 5.5f;
    }

    [Fact]
    public void a_strip_of_one_point_draws_nothing()
    {
        using var painter = new RibbonPainter();
        using var bitmap = canvasOf(out var canvas);
        painter.begin(1);
        // The side is 20 long and the colour opaque white, so a stray cap or degenerate triangle
        // with any area would leave ink.
        painter.add(new Vector2(50, 50), new Vector2(0, 20), SKColors.White);
        painter.draw(canvas);
        Assert.All(bitmap.Bytes, b => Assert.Equal(0, b));
    }

    static SKBitmap canvasOf(out SKCanvas canvas)
    {
        // The format is fixed because the tests compare raw bytes. The size holds the zig-zag's
        // centre line, which reaches x 140 and y 90. The caller disposes the bitmap.
        var bitmap = new SKBitmap(160, 110, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        return bitmap;
    }

    static SKImage stripes()
    {
        using var bitmap = new SKBitmap(6, 8);
        for (var x = 0; x < 6; x++)
        for (var y = 0; y < 8; y++)
            bitmap.SetPixel(x, y, new SKColor((byte)(x * 40), (byte)(y * 30), 200, (byte)(120 + x * 20)));
        return SKImage.FromBitmap(bitmap);
    }
}
