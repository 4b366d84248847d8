using SkiaSharp;

namespace Plorv.Engine;

public static partial class SceneRenderer
{
    const string warmUpFigure =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-3 -3 6 6'>"
        + "<g id='body'><rect x='-3' y='-3' width='6' height='6' fill='#ffffff'/></g></svg>";

    static readonly Color4 warmUpTint = new(0.8f, 0.6f, 0.4f);

    /// <summary>The warm-up's pictures' side in pixels and in units. Not a power of two, as an atlas's sides seldom are:
    /// the rasteriser samples a texture of such sides by code of its own.</summary>
    const int pictureSide = 6;

    static readonly SKRect pictureSource = new(0, 0, pictureSide, pictureSide);
    static readonly SKRect pictureArea = new(-3, -3, 3, 3);

    /// <summary>The GPU context whose first frame drew the corner's warm-up, and the one whose second drew it all.</summary>
    static nint cornerWarmedContext,
        fullyWarmedContext;

    /// <summary>On a GPU context's first frame (the splash's, the first picture) only the interface's boxes are warmed,
    /// in its corner pixel, which that frame needs anyway; on its second, once the first picture is up, every kind of
    /// paint is drawn. On a software rasteriser that compiles the shaders for most of a second; spent in play, each
    /// would stall the frame its paint first shows in.</summary>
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

    /// <summary>Draws every kind of paint the scene uses once, into a pixel that the frame then paints over: on a GPU
    /// surface the first use of each compiles a shader (40 to 120 ms on a software rasteriser). Without
    /// <paramref name="everything"/>, only the interface's boxes.</summary>
    public static void warmUp(SKCanvas canvas, bool everything = true)
    {
        warmingUp = true;
        try
        {
            if (everything)
                drawWarmUp(canvas);
            else
                drawIntoPixel(canvas, new SKRectI(0, 0, 1, 1), new World(), 16, 9, warmUpGui());
            canvas.Flush();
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

    /// <summary>Each renderer's draw handed to the graphics side before the next: draws in a row that share a
    /// texture are merged into one, whose program (with a colour per vertex) is not the one a draw alone uses.</summary>
    [ThreadStatic]
    static bool drawsApart;

    /// <summary>The warm-up's views, in pixels: large enough that a picture at their centre can stand square on whole
    /// pixels.</summary>
    internal const int warmUpWidth = 32,
        warmUpHeight = 18;

    /// <summary>The view's half heights at which the warm-up's six-unit, six-pixel pictures are drawn: enlarged
    /// (covering the whole view), at their own size on whole pixels, and shrunk. The rasteriser samples a picture drawn
    /// larger, one drawn pixel for pixel and one drawn smaller by code of its own for each, and play draws all three.</summary>
    internal static readonly float[] warmUpZooms = [2f, 9f, 18f];

    static void drawWarmUp(SKCanvas canvas)
    {
        var output = canvas.DeviceClipBounds;
        withWarmUpWorlds(
            (world, camera) =>
            {
                foreach (var zoom in warmUpZooms)
                {
                    camera.orthographicSize = zoom;
                    drawAtCentre(canvas, world);
                    drawsApart = true;
                    drawAtCentre(canvas, world);
                    drawsApart = false;
                }
            },
            bitmap => drawWhole(canvas, atOutputSize(bitmap), Math.Max(16, output.Width), Math.Max(9, output.Height))
        );
        drawBackdropWarmUp(canvas);
    }

    /// <summary>Still pictures filling the view twice over, in front of a background, draw into a backdrop of their
    /// own on the second frame that finds them still (painted through a surface of the view's size, then copied at
    /// whole pixels), and the third copies the backdrop kept.</summary>
    static void drawBackdropWarmUp(SKCanvas canvas)
    {
        using var halves = halfClearPicture();
        using var image = SKImage.FromBitmap(halves);
        var tiled = halvesSprite(image);
        inWarmUpWorld(
            root =>
            {
                // The far one tinted, as a hall's back wall is.
                foreach (var (side, tint) in new[] { (-1f, warmUpTint), (1f, Color4.white) })
                    root.addChild(
                        new Entity($"still {side}", new SpriteRenderer(tiled) { color = tint })
                        {
                            localPosition = new Vector3(side * 5, 0, 0),
                            localScale = new Vector3(5, 7, 1),
                        }
                    );
            },
            (world, camera) =>
            {
                camera.background = warmUpTint;
                camera.orthographicSize = warmUpZooms[1];
                for (var frame = 0; frame < 3; frame++)
                    drawAtCentre(canvas, world);
            }
        );
    }

    /// <summary>The half-clear picture as a sprite of six units by three, the size the warm-up tiles it at.</summary>
    static AtlasSprite halvesSprite(SKImage halves) =>
        new(halves, new SKRect(0, 0, halves.Width, halves.Height), new SKRect(-3, -1.5f, 3, 1.5f));

    /// <summary>Hands each of the warm-up's worlds to <paramref name="use"/> with the camera to zoom, then its picture
    /// to <paramref name="atSize"/>, and lets the pictures go. The tiled pictures stand in worlds of their own: their
    /// opaque half, at the centre, would spare every draw behind it; so does the mask, which would hide them all.</summary>
    internal static void withWarmUpWorlds(Action<World, Camera> use, Action<SKBitmap>? atSize = null)
    {
        using var bitmap = new SKBitmap(pictureSide, pictureSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(bitmap);
        var sprite = new AtlasSprite(image, pictureSource, pictureArea);
        using var halves = halfClearPicture();
        using var halvesImage = SKImage.FromBitmap(halves);
        var tiled = halvesSprite(halvesImage);
        Action<Entity>[] worlds =
        [
            root =>
            {
                addSprites(root, sprite);
                addWipesFromTexture(root, bitmap);
                addFigures(root);
                addWipedFigures(root);
                addClipped(root, sprite);
                addTextAndLines(root, sprite);
                addParticles(root, sprite);
                addTurned(root, sprite);
            },
            root => addMasked(root, sprite),
            root => root.addChild(new Entity("tiled", new SpriteRenderer(tiled))),
            root => root.addChild(new Entity("tiled tint", new SpriteRenderer(tiled) { color = warmUpTint })),
        ];
        foreach (var populate in worlds)
            inWarmUpWorld(populate, use);
        atSize?.Invoke(bitmap);
    }

    /// <summary>Straight into the target itself (an offscreen layer would compile other variants), clipped to the
    /// centre pixel of the warm-up's view, where the objects stand: a draw that misses the clip, or a square one that
    /// covers no pixel's centre, is dropped before it reaches the graphics side, and warms nothing. The clip is one
    /// rectangle, which the graphics side cuts by its scissor as it does play's views; a clip of two pixels at once
    /// would be drawn through the stencil, compiling other variants than play uses.</summary>
    static void drawAtCentre(SKCanvas canvas, World world)
    {
        var view = viewport(warmUpWidth, warmUpHeight);
        var (x, y) = ((int)view.MidX, (int)view.MidY);
        drawIntoPixel(canvas, new SKRectI(x, y, x + 1, y + 1), world, warmUpWidth, warmUpHeight, null);
    }

    static void drawIntoPixel(
        SKCanvas canvas,
        SKRectI pixel,
        World world,
        int pixelWidth,
        int pixelHeight,
        ImmediateGui? gui
    )
    {
        canvas.Save();
        canvas.ClipRect(pixel);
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
    /// half a turn (a concave sector, filled by a path renderer of its own), and figures fading through layers of their
    /// sizes.</summary>
    static World atOutputSize(SKBitmap bitmap)
    {
        var world = new World();
        var root = new Entity("warm up at size", new Camera());
        world.add(root);
        foreach (var size in new[] { 40f, 84f, 200f, 600f })
            root.addChild(new Entity($"text {size}", new TextMesh("1x Ag 关", size) { outlineWidth = 4f }));
        // As large as a meter's ring, and as a boss's, drawn by another path renderer.
        foreach (var scale in new[] { 40f, 150f })
            addWipedFromTexture(root, bitmap, 0.99f).localScale = new Vector3(scale, scale, 1);
        // A fading figure's layer is as large as the figure shows: a figure's and a chunk's.
        foreach (var scale in new[] { 15f, 30f })
            addFadedFigure(root).localScale = new Vector3(scale, scale, 1);
        return world;
    }

    /// <summary>A sprite in each look, adjusted and faded (hue, flash, fade), wiped alone (a clamped picture shader),
    /// and wiped while its picture scrolls (a clip and a repeating shader).</summary>
    static void addSprites(Entity root, AtlasSprite sprite)
    {
        addLooks(root, sprite);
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
    static Entity addWipedFromTexture(Entity root, SKBitmap bitmap, float cutoff = 0.6f, Color4? tint = null)
    {
        var atlas = new AtlasImage(SKImage.FromBitmap(bitmap), uploadable: true);
        var sprite = new AtlasSprite(atlas, pictureSource, pictureArea);
        return root.addChild(
            new Entity("wiped texture", new SpriteRenderer(sprite) { cutoff = cutoff, color = tint ?? Color4.white })
        );
    }

    /// <summary>Wipes cut from a texture: short of half a turn (a convex sector, filled by a path renderer of its
    /// own), past it, and past it tinted.</summary>
    static void addWipesFromTexture(Entity root, SKBitmap bitmap)
    {
        addWipedFromTexture(root, bitmap, 0.3f);
        addWipedFromTexture(root, bitmap);
        addWipedFromTexture(root, bitmap, tint: warmUpTint);
    }

    /// <summary>Large enough to draw by its tiles: clear on the left, opaque on the right.</summary>
    static SKBitmap halfClearPicture()
    {
        var halves = new SKBitmap(258, 130, SKColorType.Rgba8888, SKAlphaType.Premul);
        halves.Erase(SKColors.Transparent);
        halves.Erase(SKColors.White, new SKRectI(129, 0, 258, 130));
        return halves;
    }

    /// <summary>Hands <paramref name="use"/> a world of its own under a camera whose view the warm-up zooms, then lets
    /// go of the backdrop that drawing it may have left on the camera. The world is never stepped or destroyed, so the
    /// backdrop's surface on the graphics side would otherwise wait for the finaliser, which runs off the drawing
    /// thread.</summary>
    static void inWarmUpWorld(Action<Entity> populate, Action<World, Camera> use)
    {
        var world = new World();
        var camera = new Camera();
        var root = new Entity("warm up", camera);
        world.add(root);
        populate(root);
        try
        {
            use(world, camera);
        }
        finally
        {
            camera.backdrop?.Dispose();
            camera.backdrop = null;
        }
    }

    /// <summary>A posed figure that fades is drawn through a layer of its own, whose compositing has shaders of its own.</summary>
    /// <summary>A posed figure tinted, and fading plain and tinted.</summary>
    static void addFigures(Entity root)
    {
        var tinted = addFadedFigure(root).get<SpriteRenderer>()!;
        (tinted.alpha, tinted.color) = (1f, warmUpTint);
        addFadedFigure(root);
        addFadedFigure(root).get<SpriteRenderer>()!.color = warmUpTint;
    }

    /// <summary>A wide figure of two parts, both over the warmed pixel, so that they are drawn together as a figure's
    /// parts are.</summary>
    const string wipedFigure =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-3 -1.5 6 3'>"
        + "<g id='left'><rect x='-3' y='-1.5' width='4.5' height='3' fill='#ffffff'/></g>"
        + "<g id='right'><rect x='-1.5' y='-1.5' width='4.5' height='3' fill='#ffffff'/></g></svg>";

    /// <summary>The wipes at which a figure's clip has three, four and five sides (each a program of its own on the
    /// graphics side), and past half a turn, where it is no longer convex.</summary>
    static readonly float[] figureWipes = [0.15f, 0.3f, 0.45f, 0.6f, 0.9f];

    /// <summary>A figure wiped is clipped to its shown sector, a convex polygon short of half a turn, which the graphics
    /// side cuts by a program for its number of sides. Turned upside down, the wide figure's sector runs from six
    /// o'clock toward three over the lower right, where the warmed pixel lies, at every wipe.</summary>
    static void addWipedFigures(Entity root)
    {
        var library = SpriteLibrary.fromSvg("warm up wiped", wipedFigure, pixelsPerUnit: 1f);
        foreach (var cutoff in figureWipes)
            root.addChild(
                new Entity(
                    $"wiped figure {cutoff}",
                    new SpriteRenderer(library.pose()) { cutoff = cutoff, scale = new Vector3(1, -1, 1) }
                )
            );
    }

    static Entity addFadedFigure(Entity root)
    {
        var figure = SpriteLibrary.fromSvg("warm up", warmUpFigure, pixelsPerUnit: 1f).pose();
        return root.addChild(new Entity("faded", new SpriteRenderer(figure) { alpha = 0.5f }));
    }

    /// <summary>A turned sprite is drawn with smoothed edges (a spinning chunk, a tilted sign): plain, tinted, adjusted,
    /// added, and a turned figure fading.</summary>
    static void addTurned(Entity root, AtlasSprite sprite)
    {
        var turned = root.addChild(
            new Entity("turned") { localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f) }
        );
        addLooks(turned, sprite);
        turned.addChild(new Entity("fading", new SpriteRenderer(sprite) { alpha = 0.5f }));
        addFigures(turned);
    }

    /// <summary>A sprite plain, tinted (opaque and fading), adjusted as a whole (hue) and added.</summary>
    static void addLooks(Entity root, AtlasSprite sprite)
    {
        root.addChild(new Entity("plain", new SpriteRenderer(sprite)));
        root.addChild(new Entity("tinted", new SpriteRenderer(sprite) { color = warmUpTint }));
        root.addChild(new Entity("tinted fading", new SpriteRenderer(sprite) { color = warmUpTint, alpha = 0.5f }));
        root.addChild(new Entity("hue", new SpriteRenderer(sprite) { hueShift = 30 }));
        root.addChild(
            new Entity(
                "additive",
                new SpriteRenderer(sprite, TintMode.additive) { color = new Color4(0.2f, 0.2f, 0.2f) }
            )
        );
    }

    /// <summary>A mask hides its part of every picture its camera shows: it stands in a world of its own, its edge
    /// across the warmed pixel when the view is far, so that the other pictures are drawn whole there.</summary>
    static void addMasked(Entity root, AtlasSprite sprite)
    {
        root.addChild(new Entity("masked", new SpriteRenderer(sprite)));
        root.addChild(
            new Entity("mask", new SpriteMask { size = new Vector2(1, 1) }) { localPosition = new Vector3(1, 0, 0) }
        );
    }

    static void addClipped(Entity root, AtlasSprite sprite)
    {
        var area = root.addChild(new Entity("clipped", new ClipArea { size = new Vector2(2, 2) }));
        area.addChild(new Entity("inside", new SpriteRenderer(sprite)));
    }

    /// <summary>Outlined text in both fonts, a plain line and a textured, added one.</summary>
    static void addTextAndLines(Entity root, AtlasSprite sprite)
    {
        root.addChild(new Entity("text", new TextMesh("Ag 关", 3f) { outlineWidth = 0.2f }));
        // Wide enough to reach the warmed pixel's centre, which lies a unit below the line when the view is far.
        var line = new LineRenderer { startWidth = 3, endWidth = 3 };
        line.setPositions([new Vector3(-2, 0, 0), new Vector3(2, 0, 0)]);
        root.addChild(new Entity("line", line));
        var added = new LineRenderer
        {
            startWidth = 3,
            endWidth = 3,
            additive = true,
        };
        added.setPositions([new Vector3(-2, 0, 0), new Vector3(2, 0, 0)]);
        root.addChild(new Entity("added line", added));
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
