using System.Numerics;
using Plorv.Engine;
using SkiaSharp;

namespace Plorv.Content;

/// <summary>Draws one frame of the game into a canvas of any pixel size: the scene's 16:9 view, letterboxed, and over
/// it the immediate-mode pass of the developer panels. The window and the workbench both draw through here.</summary>
public static class FramePainter
{
    /// <param name="click">Where the pointer went down since the last frame drawn, in pixels from the top left.</param>
    public static void paint(
        World world,
        SKCanvas canvas,
        int pixelWidth,
        int pixelHeight,
        ImmediateGui? gui = null,
        Vector2? click = null
    )
    {
        if (gui is not null)
        {
            gui.begin(click, pixelWidth, pixelHeight);
            world.runGui(gui);
        }
        SceneRenderer.draw(world, canvas, pixelWidth, pixelHeight, gui);
    }
}
