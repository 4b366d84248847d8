using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

/// <summary>A fresh world with one world camera at the origin, solid test sprites, and small rasters to read back.</summary>
sealed class DrawFixture
{
    public const int width = 160;
    public const int height = 90;

    public readonly World world = World.reset();
    public readonly Camera camera;

    public DrawFixture()
    {
        camera = new Camera();
        world.add(new Entity("Main Camera", camera));
    }

    /// <summary>A square of one colour, <paramref name="side"/> units wide, centred on its pivot.</summary>
    public static AtlasSprite square(SKColor color, float side = 400f)
    {
        using var bitmap = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(color);
        return whole(SKImage.FromBitmap(bitmap), side);
    }

    /// <summary>A whole image stretched over a square of <paramref name="side"/> units about its centre.</summary>
    public static AtlasSprite whole(SKImage image, float side) =>
        new(image, new SKRect(0, 0, image.Width, image.Height), new SKRect(-side / 2, -side / 2, side / 2, side / 2));

    public SpriteRenderer sprite(string name, SKColor color, Vector3 at, float side = 400f, Entity? parent = null)
    {
        var r = new SpriteRenderer(square(color, side));
        var e = new Entity(name, r) { localPosition = at };
        if (parent is null)
            world.add(e);
        else
            parent.addChild(e);
        return r;
    }

    public SKBitmap render(int w = width, int h = height)
    {
        var bitmap = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        SceneRenderer.draw(world, canvas, w, h);
        return bitmap;
    }

    /// <summary>The output pixel that shows a world point through the main camera.</summary>
    public SKColor at(SKBitmap bitmap, float x, float y)
    {
        var p = camera.worldToScreen(new Vector3(x, y, 0), bitmap.Width, bitmap.Height);
        return bitmap.GetPixel((int)p.X, (int)p.Y);
    }

    public static void near(SKColor expected, SKColor actual, int tolerance = 6)
    {
        var ok =
            Math.Abs(expected.Red - actual.Red) <= tolerance
            && Math.Abs(expected.Green - actual.Green) <= tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= tolerance
            && Math.Abs(expected.Alpha - actual.Alpha) <= tolerance;
        Assert.True(ok, $"expected {expected}, got {actual}");
    }
}
