using System.Numerics;
using Plorv.Engine;
using SkiaSharp;

namespace Plorv.Content;

/// <summary>Draws one frame of the game into a canvas of any pixel size: the 16:9 picture, letterboxed, then the
/// immediate-mode debug pass over the whole drawable. The window and the workbench both draw through here.</summary>
public static class FramePainter
{
    static readonly SKColor bars = SKColors.Black;

    public static void paint(
        World world,
        SKCanvas canvas,
        int pixelWidth,
        int pixelHeight,
        ImmediateGui? gui = null,
        Vector2? click = null
    )
    {
        canvas.Clear(bars);
        var view = Letterbox.fit(pixelWidth, pixelHeight);
        if (view.IsEmpty)
            return;
        canvas.Save();
        canvas.Translate(view.Left, view.Top);
        canvas.ClipRect(SKRect.Create(view.Width, view.Height));
        drawScene(world, canvas, view.Width, view.Height);
        canvas.Restore();
        if (gui is null)
            return;
        gui.begin(click);
        world.runGui(gui);
        GuiPainter.paint(canvas, gui);
    }

    static void drawScene(World world, SKCanvas canvas, int width, int height) =>
        canvas.Clear(new SKColor(0x1c, 0x18, 0x3a));
}
