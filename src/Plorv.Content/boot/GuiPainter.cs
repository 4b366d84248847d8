/*
 * Paints the recorded controls in list order, so a later control covers an earlier one where they
 * overlap. Buttons and toggles get a rounded box with a centred caption, while plain labels get
 * left-aligned text alone.
 */
using Plorv.Engine;
using SkiaSharp;

namespace Plorv.Content;

/// <summary>Draws the controls that the immediate-mode pass recorded, over the game, in pixels from the top left.</summary>
public static class GuiPainter
{
    /// <summary>
    /// The alpha of 0xd8, about 85 percent, lets the game show faintly through a box.
    /// </summary>
    static readonly SKColor panel = new(0x12, 0x0f, 0x24, 0xd8);
    static readonly SKColor edge = new(0x8a, 0x7c, 0xd8);
    static readonly SKColor lit = new(0x3f, 0xd0, 0xa4);
    static readonly SKColor ink = new(0x12, 0x0f, 0x24);
    static readonly SKColor text = new(0xf2, 0xee, 0xff);

    public static void paint(SKCanvas canvas, ImmediateGui gui)
    {
        // One fill paint serves the whole pass, so its colour must be set again before each box.
        using var fill = new SKPaint { IsAntialias = true };
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Color = edge,
        };
        foreach (var control in gui.recorded)
        {
            var r = SKRect.Create(control.rect.x, control.rect.y, control.rect.width, control.rect.height);
            if (control.kind != ImmediateGui.Kind.label)
            {
                fill.Color = control.kind == ImmediateGui.Kind.toggle && control.on ? lit : panel;
                canvas.DrawRoundRect(r, 6, 6, fill);
                canvas.DrawRoundRect(r, 6, 6, stroke);
            }
            // A switched-on toggle has the bright fill, so its caption turns dark to stay
            // readable.
            var dark = control.kind == ImmediateGui.Kind.toggle && control.on;
            label(canvas, r, control.text, dark ? ink : text, centred: control.kind != ImmediateGui.Kind.label);
        }
    }

    static void label(SKCanvas canvas, SKRect r, string caption, SKColor color, bool centred)
    {
        if (caption.Length == 0)
            return;
        // Text size follows the control's height within limits: a height of 40 gives 18, while 20
        // would give 9 and is raised to 10.
        var size = Math.Clamp(r.Height * 0.45f, 10f, 64f);
        using var font = new SKFont(UiFonts.bold, size);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // DrawText takes the baseline, not the middle, so the text is moved down by about a third
        // of its size: 6.3 pixels at size 18.
        var baseline = r.MidY + size * 0.35f;
        if (centred)
            canvas.DrawText(caption, r.MidX, baseline, SKTextAlign.Center, font, paint);
        else
            canvas.DrawText(caption, r.Left, baseline, SKTextAlign.Left, font, paint);
    }
}
