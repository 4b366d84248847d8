using SkiaSharp;

namespace Plorv.Engine;

public static partial class SceneRenderer
{
    const string warmUpFigure =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-2 -2 4 4'>"
        + "<g id='body'><rect x='-2' y='-2' width='4' height='4' fill='#ffffff'/></g></svg>";

    /// <summary>Draws every kind of paint the scene uses once, into the top left pixel: on a GPU surface the first use of
    /// each compiles a shader (40 to 120 ms). <see cref="draw"/> does this by itself on the first frame drawn on each GPU
    /// context, which is the splash's, so play never stalls on a new kind of paint.</summary>
    public static void warmUp(SKCanvas canvas)
    {
        using var bitmap = new SKBitmap(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(bitmap);
        var sprite = new AtlasSprite(image, new SKRect(0, 0, 4, 4), new SKRect(-2, -2, 2, 2));
        var world = new World();
        var camera = new Camera();
        var root = new Entity("warm up", camera);
        world.add(root);
        root.addChild(new Entity("plain", new SpriteRenderer(sprite)));
        root.addChild(new Entity("tinted", new SpriteRenderer(sprite) { color = new Color4(0.8f, 0.6f, 0.4f) }));
        // Large enough to draw by its tiles, clear, edged and opaque, plain and tinted.
        using var halves = new SKBitmap(256, 128, SKColorType.Rgba8888, SKAlphaType.Premul);
        halves.Erase(SKColors.Transparent);
        halves.Erase(SKColors.White, new SKRectI(128, 0, 256, 128));
        using var halvesImage = SKImage.FromBitmap(halves);
        var tiled = new AtlasSprite(halvesImage, new SKRect(0, 0, 256, 128), new SKRect(-2, -1, 2, 1));
        root.addChild(new Entity("tiled", new SpriteRenderer(tiled)));
        root.addChild(new Entity("tiled tint", new SpriteRenderer(tiled) { color = new Color4(0.8f, 0.6f, 0.4f) }));
        root.addChild(
            new Entity(
                "adjusted",
                new SpriteRenderer(sprite)
                {
                    hueShift = 30,
                    flashAmount = 0.2f,
                    alpha = 0.5f,
                }
            )
        );
        root.addChild(
            new Entity(
                "additive",
                new SpriteRenderer(sprite, TintMode.additive) { color = new Color4(0.2f, 0.2f, 0.2f) }
            )
        );
        root.addChild(
            new Entity("wiped", new SpriteRenderer(sprite) { cutoff = 0.6f, textureScroll = new Vector2(0.3f, 0) })
        );
        // A posed figure that fades is drawn through a layer of its own, whose compositing has shaders of its own.
        var figure = SpriteLibrary.fromSvg("warm up", warmUpFigure, pixelsPerUnit: 1f).pose();
        root.addChild(new Entity("faded", new SpriteRenderer(figure) { alpha = 0.5f }));
        root.addChild(new Entity("masked", new SpriteRenderer(sprite), new SpriteMask { size = new Vector2(1, 1) }));
        var area = root.addChild(new Entity("clipped", new ClipArea { size = new Vector2(2, 2) }));
        area.addChild(new Entity("inside", new SpriteRenderer(sprite)));
        root.addChild(new Entity("text", new TextMesh("Ag 关", 3f) { outlineWidth = 0.2f }));
        var line = new LineRenderer { startWidth = 1, endWidth = 1 };
        line.setPositions([new Vector3(-2, 0, 0), new Vector3(2, 0, 0)]);
        root.addChild(new Entity("line", line));
        var textured = new LineRenderer { texture = sprite, additive = true };
        textured.setPositions([new Vector3(0, -2, 0), new Vector3(0, 2, 0)]);
        root.addChild(new Entity("textured", textured));
        var sparks = new ParticleSystem
        {
            graphic = sprite,
            emissionRate = 0,
            additive = true,
            speed = Vector2.Zero,
        };
        var smoke = new ParticleSystem
        {
            graphic = sprite,
            emissionRate = 0,
            speed = Vector2.Zero,
        };
        root.addChild(new Entity("sparks", sparks));
        root.addChild(new Entity("smoke", smoke));
        sparks.emit(2);
        smoke.emit(2);

        // Straight into the target itself (an offscreen layer would compile other variants), clipped to one pixel,
        // which the next frame paints over.
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, 1, 1));
        draw(world, canvas, 16, 9, warmUpGui());
        canvas.Restore();
        canvas.Flush();
    }

    static ImmediateGui warmUpGui()
    {
        var gui = new ImmediateGui();
        gui.begin(null);
        gui.box(new(0, 0, 1, 1), "a");
        gui.toggle(new(0, 0, 1, 1), true, "b");
        gui.textField(new(0, 0, 1, 1), "c");
        return gui;
    }
}
