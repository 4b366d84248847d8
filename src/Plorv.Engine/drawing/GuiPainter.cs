/*
 * Paints the controls that an ImmediateGui has recorded, in recorded order, so a later one covers
 * an earlier one. The entry point draw readies the shared font; drawControl then sets the tint and
 * clip for one control, and drawShape builds it from panel for boxes and text for captions. Fonts,
 * paints and tint are static and rewritten as drawing goes on, so two draws must not overlap. The
 * helpers read the font unchecked and rely on draw having made it.
 */
using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Draws the recorded immediate-mode controls over everything, in output pixels from the top left:
/// plain boxes and light text that stay readable on any scene.</summary>
public static class GuiPainter
{
    const float textSize = 16f;
    const float padding = 6f;

    /// <summary>A button's caption too wide for it is drawn smaller, down to this size, rather than cut off.</summary>
    const float smallestTextSize = 10f;

    static readonly SKColor boxColor = new(20, 22, 28, 200);
    static readonly SKColor buttonColor = new(60, 66, 80, 230);
    static readonly SKColor edgeColor = new(150, 156, 170, 255);
    static readonly SKColor textColor = new(235, 238, 245, 255);
    static readonly SKColor tickColor = new(120, 220, 140, 255);
    static readonly SKColor fieldColor = new(12, 13, 16, 230);
    static readonly SKColor focusColor = new(240, 200, 90, 255);

    /// <summary>The colour of the control being drawn, which tints each of its paints.</summary>
    static Color4 tint = Color4.white;

    static SKFont? font;
    /// <summary>
    /// Resized for each caption that needs shrinking; kept apart from the main font, which must
    /// stay at textSize because widths are measured with it.
    /// </summary>
    static SKFont? fitted;
    static readonly SKPaint fill = new() { IsAntialias = true };
    static readonly SKPaint edge = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = 1f,
    };

    public static void draw(ImmediateGui gui, SKCanvas canvas)
    {
        font ??= new SKFont(Fonts.primary, textSize);
        foreach (var c in gui.recorded)
            drawControl(canvas, c);
    }

    static void drawControl(SKCanvas canvas, ImmediateGui.Control c)
    {
        // Set before any shape is drawn, since each paint colour is multiplied by it.
        tint = c.color;
        // Paired with Restore below, so one control's clip does not carry over to the next.
        canvas.Save();
        if (c.clip is { } area)
            canvas.ClipRect(skRect(area));
        drawShape(canvas, c, skRect(c.rect));
        canvas.Restore();
    }

    static SKRect skRect(ImmediateGui.Rect r) => new(r.x, r.y, r.x + r.width, r.y + r.height);

    static void drawShape(SKCanvas canvas, ImmediateGui.Control c, SKRect r)
    {
        switch (c.kind)
        {
            case ImmediateGui.Kind.label:
                text(canvas, c.text, r.Left, r, SKTextAlign.Left);
                break;
            case ImmediateGui.Kind.box:
                panel(canvas, r, boxColor);
                text(
                    canvas,
                    c.text,
                    r.MidX,
                    new SKRect(r.Left, r.Top, r.Right, r.Top + textSize + padding * 2),
                    SKTextAlign.Center
                );
                break;
            case ImmediateGui.Kind.button:
                panel(canvas, r, buttonColor);
                text(canvas, c.text, r.MidX, r, SKTextAlign.Center, fittedTo(c.text, r.Width - padding));
                break;
            case ImmediateGui.Kind.toggle:
                // The tick box is at most 20 pixels and shrinks with a low row: a height of 30
                // gives 20, a height of 14 gives 14.
                var side = MathF.Min(r.Height, textSize + 4f);
                var tick = new SKRect(r.Left, r.MidY - side * 0.5f, r.Left + side, r.MidY + side * 0.5f);
                panel(canvas, tick, buttonColor);
                if (c.on)
                {
                    fill.Color = tinted(tickColor);
                    var inner = tick;
                    // A negative inflate shrinks the mark by 4 pixels on each side, so a 20 pixel
                    // box holds a 12 pixel mark.
                    inner.Inflate(-4f, -4f);
                    canvas.DrawRect(inner, fill);
                }
                text(canvas, c.text, tick.Right + padding, r, SKTextAlign.Left);
                break;
            case ImmediateGui.Kind.textField:
                textField(canvas, c, r);
                break;
        }
    }

    /// <summary>A sunken box with its text from the left; the focused one has a bright edge and a caret after the text.</summary>
    static void textField(SKCanvas canvas, ImmediateGui.Control c, SKRect r)
    {
        panel(canvas, r, fieldColor, c.focused ? focusColor : edgeColor);
        text(canvas, c.text, r.Left + 2f, r, SKTextAlign.Left);
        if (!c.focused)
            return;
        // The text starts 4 pixels in: 2 passed above and 2 that text adds when left-aligned. The
        // caret thus lands at the text's end, held 2 pixels inside the right edge when the text is
        // too long.
        var x = MathF.Min(r.Left + 4f + font!.MeasureText(c.text), r.Right - 2f);
        edge.Color = tinted(focusColor);
        canvas.DrawLine(x, r.Top + 4f, x, r.Bottom - 4f, edge);
    }

    static SKColor tinted(SKColor color) =>
        new(
            scaled(color.Red, tint.r),
            scaled(color.Green, tint.g),
            scaled(color.Blue, tint.b),
            scaled(color.Alpha, tint.a)
        );

    /// <summary>
    /// Clamped before the cast because a tint above 1 can overshoot a byte: 200 by 1.5 gives 300,
    /// stored as 255.
    /// </summary>
    static byte scaled(byte channel, float by) => (byte)Math.Clamp(MathF.Round(channel * by), 0f, 255f);

    static void panel(SKCanvas canvas, SKRect r, SKColor color) => panel(canvas, r, color, edgeColor);

    static void panel(SKCanvas canvas, SKRect r, SKColor color, SKColor edgeShade)
    {
        fill.Color = tinted(color);
        canvas.DrawRect(r, fill);
        edge.Color = tinted(edgeShade);
        canvas.DrawRect(r, edge);
    }

    /// <summary>The font at the largest size up to the usual one at which the text fits the width.</summary>
    static SKFont fittedTo(string s, float width)
    {
        // Measured at full size. A caption with no width returns here too, which keeps the
        // division below from dividing by zero.
        var wide = font!.MeasureText(s);
        if (wide <= width || wide <= 0)
            return font;
        fitted ??= new SKFont(Fonts.primary, textSize);
        // Width grows roughly in step with size: a 120 pixel caption in 90 pixels gets 16 * 90 /
        // 120 = 12. One of 200 would need 7.2, so it stays at 10 and text clips the rest.
        fitted.Size = MathF.Max(smallestTextSize, textSize * width / wide);
        return fitted;
    }

    static void text(SKCanvas canvas, string s, float x, SKRect within, SKTextAlign align, SKFont? with = null)
    {
        if (s.Length == 0)
            return;
        var font = with ?? GuiPainter.font!;
        var m = font.Metrics;
        // Skia's ascent is negative, being above the baseline. With ascent -15 and descent 4 the
        // baseline falls 5.5 below the middle, which centres the glyphs' span.
        var baseline = within.MidY - (m.Ascent + m.Descent) * 0.5f;
        fill.Color = tinted(textColor);
        canvas.Save();
        canvas.ClipRect(within);
        canvas.DrawText(s, align == SKTextAlign.Left ? x + 2f : x, baseline, align, font, fill);
        canvas.Restore();
    }
}
