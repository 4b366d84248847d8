using SkiaSharp;

namespace Plorv.Engine;

public static partial class SceneRenderer
{
    /// <summary>The scene load whose art was last made ready on the graphics side.</summary>
    static int preparedLoad = -1;

    /// <summary>Uploads, on the first frame drawn after a scene load (the load's own pass, behind the loading screen),
    /// every atlas that load asked for: its build and the templates warmed with it. Each would otherwise upload at its
    /// first draw in play, a stall of a few to tens of milliseconds on a software rasteriser. Only that load's art is
    /// uploaded, so the graphics side holds no more than the scene can show.</summary>
    static void prepareSceneArt(SKCanvas canvas, Scene? scene)
    {
        var load = SceneAsks.loads;
        if (load == preparedLoad)
            return;
        preparedLoad = load;
        foreach (var library in SpriteLibrary.loaded)
            if (library.lastAsked == load)
                upload(library, canvas);
        if (scene is not null)
            drawPoppedTexts(canvas, scene);
    }

    /// <summary>Draws each text the scene pops in once at each scale it pops in through, in a view of the output's size
    /// (as the interface's, 1440 units high), so that its glyphs at those sizes are made now; the frame then paints over
    /// them.</summary>
    internal static void drawPoppedTexts(SKCanvas canvas, Scene scene)
    {
        var output = canvas.DeviceClipBounds;
        warmingUp = true;
        try
        {
            foreach (var (text, size, outline, scale) in scene.poppedTexts)
                drawWhole(
                    canvas,
                    sizedWorld(root =>
                        root.addChild(
                            new Entity("popped text", new TextMesh(text, size) { outlineWidth = outline })
                            {
                                localScale = new Vector3(scale, scale, 1),
                            }
                        )
                    ),
                    Math.Max(16, output.Width),
                    Math.Max(9, output.Height)
                );
        }
        finally
        {
            warmingUp = false;
        }
    }

    /// <summary>Its large pictures are cut into tiles first, while their pixels can still be read.</summary>
    static void upload(SpriteLibrary library, SKCanvas canvas)
    {
        foreach (var part in library.parts)
            SpriteTiles.of(part.alone);
        library.pixels.on(canvas);
    }
}
