using SkiaSharp;

namespace Plorv.Engine;

public static partial class SceneRenderer
{
    const string warmUpFigure =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-2 -2 4 4'>"
        + "<g id='body'><rect x='-2' y='-2' width='4' height='4' fill='#ffffff'/></g></svg>";

    static readonly Color4 warmUpTint = new(0.8f, 0.6f, 0.4f);

    /// <summary>The GPU context whose first frame drew the corner's warm-up, and the one whose second drew it all.</summary>
    static nint cornerWarmedContext,
        fullyWarmedContext;

    /// <summary>On a GPU context's first frame (the splash's, the first picture) only the interface's corner is warmed,
    /// which that frame needs anyway; on its second, once the first picture is up, every kind of paint is drawn. On a
    /// software rasteriser that compiles the shaders for most of a second; spent in play, each would stall the frame
    /// its paint first shows in.</summary>
    static void warmUpOnce(SKCanvas canvas, nint context)
    {
        if (context == fullyWarmedContext)
            return;
        var full = context == cornerWarmedContext;
        if (full)
            fullyWarmedContext = context;
        cornerWarmedContext = context;
        warmUp(canvas, full);
    }

    /// <summary>Draws every kind of paint the scene uses once, into one or two pixels that the next frame paints over:
    /// on a GPU surface the first use of each compiles a shader (40 to 120 ms on a software rasteriser). Only the
    /// pixels drawn into warm anything: <paramref name="atCentre"/> adds the view's centre, where the objects stand,
    /// to the corner, where the interface's boxes do.</summary>
    public static void warmUp(SKCanvas canvas, bool atCentre = true)
    {
        warmingUp = true;
        try
        {
            drawWarmUp(canvas, atCentre);
        }
        finally
        {
            warmingUp = false;
        }
    }

    /// <summary>While the warm-up draws its own worlds: they must not start a warm-up or an upload of their own,
    /// which would draw it all inside the first picture, clipped to its pixels.</summary>
    [ThreadStatic]
    static bool warmingUp;

    static void drawWarmUp(SKCanvas canvas, bool atCentre)
    {
        using var bitmap = new SKBitmap(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(bitmap);
        var sprite = new AtlasSprite(image, new SKRect(0, 0, 4, 4), new SKRect(-2, -2, 2, 2));
        using var halves = halfClearPicture();
        using var halvesImage = SKImage.FromBitmap(halves);
        var world = new World();
        var root = new Entity("warm up", new Camera());
        world.add(root);
        addSprites(root, sprite);
        addWipedFromTexture(root, bitmap);
        addTiled(root, new AtlasSprite(halvesImage, new SKRect(0, 0, 256, 128), new SKRect(-2, -1, 2, 1)));
        addFadedFigure(root);
        addMaskAndClip(root, sprite);
        addTextAndLines(root, sprite);
        addParticles(root, sprite);
        var output = canvas.DeviceClipBounds;
        drawInto(canvas, atCentre, world, 16, 9, warmUpGui());
        if (atCentre)
            drawWhole(canvas, atOutputSize(bitmap), Math.Max(16, output.Width), Math.Max(9, output.Height));
        canvas.Flush();
    }

    /// <summary>Straight into the target itself (an offscreen layer would compile other variants), clipped to its
    /// corner pixel and, <paramref name="atCentre"/>, the view's centre pixel: a draw that misses the clip is dropped
    /// before it reaches the graphics side, and warms nothing.</summary>
    static void drawInto(
        SKCanvas canvas,
        bool atCentre,
        World world,
        int pixelWidth,
        int pixelHeight,
        ImmediateGui? gui = null
    )
    {
        using var pixels = new SKRegion(new SKRectI(0, 0, 1, 1));
        if (atCentre)
        {
            var view = viewport(pixelWidth, pixelHeight);
            var (x, y) = ((int)view.MidX, (int)view.MidY);
            pixels.Op(new SKRectI(x, y, x + 1, y + 1), SKRegionOperation.Union);
        }
        canvas.Save();
        canvas.ClipRegion(pixels);
        draw(world, canvas, pixelWidth, pixelHeight, gui);
        canvas.Restore();
    }

    /// <summary>Unclipped, as play draws it: a path renderer sizes its atlas by what the clip leaves of the path. The
    /// frame that follows clears it all.</summary>
    static void drawWhole(SKCanvas canvas, World world, int pixelWidth, int pixelHeight)
    {
        canvas.Save();
        draw(world, canvas, pixelWidth, pixelHeight);
        canvas.Restore();
    }

    /// <summary>What draws differently by its size in pixels, at the output's own size: outlined text as large as the
    /// interface draws it (glyphs from an atlas, or as paths when large), and a wipe as large as a meter's ring, past
    /// half a turn (a concave sector, filled by a path renderer of its own).</summary>
    static World atOutputSize(SKBitmap bitmap)
    {
        var world = new World();
        var root = new Entity("warm up at size", new Camera());
        world.add(root);
        foreach (var size in new[] { 40f, 84f, 200f, 600f })
            root.addChild(new Entity($"text {size}", new TextMesh("1x Ag 关", size) { outlineWidth = 4f }));
        var wiped = addWipedFromTexture(root, bitmap);
        wiped.get<SpriteRenderer>()!.cutoff = 0.99f;
        wiped.localScale = new Vector3(60, 60, 1);
        return world;
    }

    /// <summary>A sprite plain, tinted, adjusted (hue, flash, fade), added, wiped alone (a clamped picture shader),
    /// and wiped while its picture scrolls (a clip and a repeating shader).</summary>
    static void addSprites(Entity root, AtlasSprite sprite)
    {
        root.addChild(new Entity("plain", new SpriteRenderer(sprite)));
        root.addChild(new Entity("tinted", new SpriteRenderer(sprite) { color = warmUpTint }));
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
        root.addChild(new Entity("wiped", new SpriteRenderer(sprite) { cutoff = 0.6f }));
        root.addChild(
            new Entity(
                "wiped scrolling",
                new SpriteRenderer(sprite) { cutoff = 0.6f, textureScroll = new Vector2(0.3f, 0) }
            )
        );
    }

    /// <summary>A wiped sprite whose atlas is a texture, as the scene's are once uploaded: its picture is cut on the
    /// graphics side, and the cut drawn through a clamped picture shader.</summary>
    static Entity addWipedFromTexture(Entity root, SKBitmap bitmap)
    {
        var atlas = new AtlasImage(SKImage.FromBitmap(bitmap), uploadable: true);
        var sprite = new AtlasSprite(atlas, new SKRect(0, 0, 4, 4), new SKRect(-2, -2, 2, 2));
        return root.addChild(new Entity("wiped texture", new SpriteRenderer(sprite) { cutoff = 0.6f }));
    }

    /// <summary>Large enough to draw by its tiles: clear on the left, opaque on the right.</summary>
    static SKBitmap halfClearPicture()
    {
        var halves = new SKBitmap(256, 128, SKColorType.Rgba8888, SKAlphaType.Premul);
        halves.Erase(SKColors.Transparent);
        halves.Erase(SKColors.White, new SKRectI(128, 0, 256, 128));
        return halves;
    }

    /// <summary>A picture drawn by its tiles, clear, edged and opaque, plain and tinted.</summary>
    static void addTiled(Entity root, AtlasSprite tiled)
    {
        root.addChild(new Entity("tiled", new SpriteRenderer(tiled)));
        root.addChild(new Entity("tiled tint", new SpriteRenderer(tiled) { color = warmUpTint }));
    }

    /// <summary>A posed figure that fades is drawn through a layer of its own, whose compositing has shaders of its own.</summary>
    static void addFadedFigure(Entity root)
    {
        var figure = SpriteLibrary.fromSvg("warm up", warmUpFigure, pixelsPerUnit: 1f).pose();
        root.addChild(new Entity("faded", new SpriteRenderer(figure) { alpha = 0.5f }));
    }

    static void addMaskAndClip(Entity root, AtlasSprite sprite)
    {
        root.addChild(new Entity("masked", new SpriteRenderer(sprite), new SpriteMask { size = new Vector2(1, 1) }));
        var area = root.addChild(new Entity("clipped", new ClipArea { size = new Vector2(2, 2) }));
        area.addChild(new Entity("inside", new SpriteRenderer(sprite)));
    }

    /// <summary>Outlined text in both fonts, a plain line and a textured, added one.</summary>
    static void addTextAndLines(Entity root, AtlasSprite sprite)
    {
        root.addChild(new Entity("text", new TextMesh("Ag 关", 3f) { outlineWidth = 0.2f }));
        var line = new LineRenderer { startWidth = 1, endWidth = 1 };
        line.setPositions([new Vector3(-2, 0, 0), new Vector3(2, 0, 0)]);
        root.addChild(new Entity("line", line));
        var textured = new LineRenderer { texture = sprite, additive = true };
        textured.setPositions([new Vector3(0, -2, 0), new Vector3(0, 2, 0)]);
        root.addChild(new Entity("textured", textured));
    }

    /// <summary>Sparks that add their light and smoke that covers.</summary>
    static void addParticles(Entity root, AtlasSprite sprite)
    {
        foreach (var (name, additive) in new[] { ("sparks", true), ("smoke", false) })
        {
            var particles = new ParticleSystem
            {
                graphic = sprite,
                emissionRate = 0,
                additive = additive,
                speed = Vector2.Zero,
            };
            root.addChild(new Entity(name, particles));
            particles.emit(2);
        }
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
