using Plorv.Engine;

namespace Plorv.Desktop;

/// <summary>Keeps the art rasterised for the window's output density, so that sprites stay sharp in a large window
/// and on high-density screens. It fits at start-up, and again at a scene change once the window has grown or shrunk
/// a lot: the new scene's objects are built from art drawn for the new size.</summary>
sealed class ArtResolution(World world) : IWorldSystem
{
    // How far the wanted resolution may stray from the art's before the art is drawn again.
    const float largestGrowth = 1.3f;
    const float largestShrink = 0.5f;

    public static void fit(int pixelWidth, int pixelHeight) =>
        SpriteLibrary.fitOutput(SceneRenderer.pixelsPerUnit(pixelWidth, pixelHeight));

    public SystemPhase phase => SystemPhase.endOfFrame;

    public void step(World world, SystemPhase now) { }

    public void sceneChanged(Scene scene)
    {
        var pixels = world.input.viewPixels;
        var wanted = SceneRenderer.pixelsPerUnit((int)pixels.X, (int)pixels.Y) * SpriteLibrary.outputQuality;
        var ratio = wanted / SpriteLibrary.resolution;
        if (wanted <= 0f || ratio is <= largestGrowth and >= largestShrink)
            return;
        SpriteLibrary.clearCache();
        fit((int)pixels.X, (int)pixels.Y);
        Log.info($"Art redrawn at {SpriteLibrary.resolution:0.###} pixels per unit for {pixels.X}x{pixels.Y}");
    }
}
