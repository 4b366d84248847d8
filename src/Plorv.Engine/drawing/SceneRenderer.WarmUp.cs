using System.Diagnostics;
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

    /// <summary>The GPU context whose first frame drew the corner's warm-up, and the one whose frames drew it all.</summary>
    static nint cornerWarmedContext,
        fullyWarmedContext;

    /// <summary>The draws of the full warm-up not yet made on the warming context, and the canvas they draw into: the
    /// frame's own, set before each step.</summary>
    static IEnumerator<bool>? warmUpLeft;

    internal static SKCanvas? warmUpTarget;

    /// <summary>The scene whose frames may share the full warm-up out between them (see <see cref="warmUpAtLeisure"/>).</summary>
    static Scene? leisureScene;

    /// <summary>How long a frame of the leisurely scene spends on the warm-up before it draws itself.</summary>
    const double leisureMsPerFrame = 6;

    /// <summary>Lets the frames of <paramref name="scene"/> share the full warm-up out, a few milliseconds each, so
    /// that it keeps moving while the shaders compile. A scene with no play in it may ask this (the splash); the first
    /// frame of any other scene draws what is left at once, behind its load.</summary>
    public static void warmUpAtLeisure(Scene scene) => leisureScene = scene;

    /// <summary>On a GPU context's first frame (the splash's, the first picture) only the interface's boxes are warmed,
    /// in its corner pixel, which that frame needs anyway; from its second, once the first picture is up, every kind
    /// of paint is drawn. On a software rasteriser that compiles the shaders for a second or two; spent in play, each
    /// would stall the frame its paint first shows in. Returns whether this was the context's first frame.</summary>
    static bool warmUpOnce(SKCanvas canvas, nint context, Scene? scene)
    {
        if (context == fullyWarmedContext)
            return false;
        if (context != cornerWarmedContext)
        {
            cornerWarmedContext = context;
            warmUpLeft?.Dispose();
            warmUpLeft = null;
            warmUp(canvas, everything: false);
            return true;
        }
        var until = scene is not null && ReferenceEquals(scene, leisureScene)
            ? Stopwatch.GetTimestamp() + (long)(leisureMsPerFrame * Stopwatch.Frequency / 1000)
            : long.MaxValue;
        warmUpLeft ??= warmUpDraws().GetEnumerator();
        if (!drawWarmUps(warmUpLeft, canvas, until))
            return false;
        warmUpLeft.Dispose();
        warmUpLeft = null;
        fullyWarmedContext = context;
        return false;
    }

    /// <summary>Makes the warm-up's next draws into <paramref name="canvas"/> until the time given (a timestamp);
    /// true once all are made.</summary>
    static bool drawWarmUps(IEnumerator<bool> draws, SKCanvas canvas, long until)
    {
        warmUpTarget = canvas;
        warmingUp = true;
        try
        {
            while (draws.MoveNext())
                if (Stopwatch.GetTimestamp() >= until)
                    return false;
            return true;
        }
        finally
        {
            canvas.Flush();
            warmingUp = false;
            warmUpTarget = null;
        }
    }

    /// <summary>Draws every kind of paint the scene uses once, into a pixel that the frame then paints over: on a GPU
    /// surface the first use of each compiles a shader (40 to 120 ms on a software rasteriser). Without
    /// <paramref name="everything"/>, only the interface's boxes.</summary>
    public static void warmUp(SKCanvas canvas, bool everything = true)
    {
        if (everything)
        {
            using var draws = warmUpDraws().GetEnumerator();
            drawWarmUps(draws, canvas, long.MaxValue);
            return;
        }
        warmingUp = true;
        try
        {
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

    /// <summary>Every draw of the full warm-up into <see cref="warmUpTarget"/>, each made as the sequence is stepped
    /// on, so that a caller may share them out between frames: in each world, each picture alone at each zoom, then
    /// all of them at each zoom, together and apart; then what draws by its size at the output's size, and the
    /// backdrop. The pictures are let go at the end.</summary>
    internal static IEnumerable<bool> warmUpDraws()
    {
        using var pictures = new WarmUpPictures();
        foreach (var populate in pictures.worlds)
        foreach (var drawn in inWarmUpWorld(populate, aloneThenTogether))
            yield return drawn;
        foreach (var world in atOutputSize(pictures.bitmap))
        {
            var output = warmUpTarget!.DeviceClipBounds;
            drawWhole(warmUpTarget, world, Math.Max(16, output.Width), Math.Max(9, output.Height));
            yield return true;
        }
        foreach (var drawn in inWarmUpWorld(stills(pictures.tiled), backdropDraws))
            yield return drawn;
    }

    /// <summary>Lazily, as the draws are stepped through.</summary>
    static IEnumerable<bool> aloneThenTogether(World world, Camera camera) =>
        soloDraws(world, camera).Concat(zoomedDraws(world, camera));

    /// <summary>At each zoom, each of the world's pictures alone, so that a frame sharing the warm-up out compiles
    /// one or two shaders at a time; what the world's pictures compile only together is left to its draws of them all.
    /// A particle system switched off lets its particles go, so each is given some again.</summary>
    static IEnumerable<bool> soloDraws(World world, Camera camera)
    {
        var pictures = camera.entity.selfAndDescendants().Select(e => e.get<Renderer>()).OfType<Renderer>().ToList();
        foreach (var zoom in warmUpZooms)
        {
            camera.orthographicSize = zoom;
            foreach (var shown in pictures)
            {
                foreach (var picture in pictures)
                    picture.enabled = ReferenceEquals(picture, shown);
                (shown as ParticleSystem)?.emit(2);
                drawAtCentre(warmUpTarget!, world);
                yield return true;
            }
        }
        foreach (var picture in pictures)
        {
            picture.enabled = true;
            (picture as ParticleSystem)?.emit(2);
        }
    }

    /// <summary>At each zoom, the world's draws handed over merged where they can be, then each apart.</summary>
    static IEnumerable<bool> zoomedDraws(World world, Camera camera)
    {
        foreach (var zoom in warmUpZooms)
        {
            camera.orthographicSize = zoom;
            foreach (var apart in new[] { false, true })
            {
                drawsApart = apart;
                try
                {
                    drawAtCentre(warmUpTarget!, world);
                }
                finally
                {
                    drawsApart = false;
                }
                yield return true;
            }
        }
    }

    /// <summary>Still pictures filling the view twice over, in front of a background, the far one tinted as a hall's
    /// back wall is.</summary>
    static Action<Entity> stills(AtlasSprite tiled) =>
        root =>
        {
            foreach (var (side, tint) in new[] { (-1f, warmUpTint), (1f, Color4.white) })
                root.addChild(
                    new Entity($"still {side}", new SpriteRenderer(tiled) { color = tint })
                    {
                        localPosition = new Vector3(side * 5, 0, 0),
                        localScale = new Vector3(5, 7, 1),
                    }
                );
        };

    /// <summary>Stills draw into a backdrop of their own on the second frame that finds them still (painted through a
    /// surface of the view's size, then copied at whole pixels), and the third copies the backdrop kept.</summary>
    static IEnumerable<bool> backdropDraws(World world, Camera camera)
    {
        camera.background = warmUpTint;
        camera.orthographicSize = warmUpZooms[1];
        for (var frame = 0; frame < 3; frame++)
            drawAtCentre(warmUpTarget!, world);
        yield return true;
    }

    /// <summary>The half-clear picture as a sprite of six units by three, the size the warm-up tiles it at.</summary>
    static AtlasSprite halvesSprite(SKImage halves) =>
        new(halves, new SKRect(0, 0, halves.Width, halves.Height), new SKRect(-3, -1.5f, 3, 1.5f));

    /// <summary>The warm-up's pictures, and the worlds that show them. The tiled pictures stand in worlds of their
    /// own: their opaque half, at the centre, would spare every draw behind it; so does the mask, which would hide
    /// them all.</summary>
    sealed class WarmUpPictures : IDisposable
    {
        public readonly SKBitmap bitmap = new(pictureSide, pictureSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        readonly SKImage image;
        readonly SKBitmap halves = halfClearPicture();
        readonly SKImage halvesImage;
        public readonly AtlasSprite tiled;
        public readonly Action<Entity>[] worlds;

        public WarmUpPictures()
        {
            bitmap.Erase(SKColors.White);
            image = SKImage.FromBitmap(bitmap);
            var sprite = new AtlasSprite(image, pictureSource, pictureArea);
            halvesImage = SKImage.FromBitmap(halves);
            tiled = halvesSprite(halvesImage);
            worlds =
            [
                root =>
                {
                    addSprites(root, sprite);
                    addWipesFromTexture(root, bitmap);
                    addRepeatedFromTexture(root, bitmap);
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
        }

        public void Dispose()
        {
            halvesImage.Dispose();
            halves.Dispose();
            image.Dispose();
            bitmap.Dispose();
        }
    }

    /// <summary>Hands each of the warm-up's worlds to <paramref name="use"/> with the camera to zoom, and lets the
    /// pictures go.</summary>
    internal static void withWarmUpWorlds(Action<World, Camera> use)
    {
        using var pictures = new WarmUpPictures();
        foreach (var populate in pictures.worlds)
        foreach (var _ in inWarmUpWorld(populate, (world, camera) => used(world, camera, use)))
            ;
    }

    static IEnumerable<bool> used(World world, Camera camera, Action<World, Camera> use)
    {
        use(world, camera);
        yield break;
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

    /// <summary>What draws differently by its size in pixels, at the output's own size, each in a world of its own:
    /// outlined text as large as the interface draws it (glyphs from an atlas, or as paths when large), a wipe as large
    /// as a meter's ring and as a boss's, past half a turn (a concave sector, filled by a path renderer of its own), and
    /// figures fading through layers of their sizes, a figure's and a chunk's.</summary>
    static IEnumerable<World> atOutputSize(SKBitmap bitmap)
    {
        foreach (var size in new[] { 40f, 84f, 200f, 600f })
            yield return sizedWorld(root =>
                root.addChild(new Entity($"text {size}", new TextMesh("1x Ag 关", size) { outlineWidth = 4f }))
            );
        foreach (var scale in new[] { 40f, 150f })
            yield return sizedWorld(root =>
                addWipedFromTexture(root, bitmap, 0.99f).localScale = new Vector3(scale, scale, 1)
            );
        foreach (var scale in new[] { 15f, 30f })
            yield return sizedWorld(root => addFadedFigure(root).localScale = new Vector3(scale, scale, 1));
    }

    static World sizedWorld(Action<Entity> populate)
    {
        var world = new World();
        var root = new Entity("warm up at size", new Camera());
        world.add(root);
        populate(root);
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

    /// <summary>A textured line whose region of a texture is four texels wide: its repeating tile is copied three
    /// times over into a surface of its own (see <see cref="AtlasImage.cut"/>), a draw on the graphics side.</summary>
    static void addRepeatedFromTexture(Entity root, SKBitmap bitmap)
    {
        var atlas = new AtlasImage(SKImage.FromBitmap(bitmap), uploadable: true);
        var line = new LineRenderer
        {
            texture = new AtlasSprite(atlas, new SKRect(0, 0, 4, pictureSide), pictureArea),
            additive = true,
        };
        line.setPositions([new Vector3(0, -2, 0), new Vector3(0, 2, 0)]);
        root.addChild(new Entity("repeated texture", line));
    }

    /// <summary>Large enough to draw by its tiles: clear on the left, opaque on the right.</summary>
    static SKBitmap halfClearPicture()
    {
        var halves = new SKBitmap(258, 130, SKColorType.Rgba8888, SKAlphaType.Premul);
        halves.Erase(SKColors.Transparent);
        halves.Erase(SKColors.White, new SKRectI(129, 0, 258, 130));
        return halves;
    }

    /// <summary>Makes <paramref name="draws"/> in a world of its own under a camera whose view the warm-up zooms, then
    /// lets go of the backdrop that drawing it may have left on the camera. The world is never stepped or destroyed,
    /// so the backdrop's surface on the graphics side would otherwise wait for the finaliser, which runs off the
    /// drawing thread.</summary>
    static IEnumerable<bool> inWarmUpWorld(Action<Entity> populate, Func<World, Camera, IEnumerable<bool>> draws)
    {
        var world = new World();
        var camera = new Camera();
        var root = new Entity("warm up", camera);
        world.add(root);
        populate(root);
        try
        {
            foreach (var drawn in draws(world, camera))
                yield return drawn;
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
