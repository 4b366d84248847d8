using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Draws the recorded immediate-mode controls over everything, in output pixels from the top left:
/// plain boxes and light text that stay readable on any scene.</summary>
public static class GuiPainter
{
    const float textSize = 16f;
    const float padding = 6f;

    static readonly SKColor boxColor = new(20, 22, 28, 200);
    static readonly SKColor buttonColor = new(60, 66, 80, 230);
    static readonly SKColor edgeColor = new(150, 156, 170, 255);
    static readonly SKColor textColor = new(235, 238, 245, 255);
    static readonly SKColor tickColor = new(120, 220, 140, 255);

    static SKFont? font;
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
        var r = new SKRect(c.rect.x, c.rect.y, c.rect.x + c.rect.width, c.rect.y + c.rect.height);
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
                text(canvas, c.text, r.MidX, r, SKTextAlign.Center);
                break;
            case ImmediateGui.Kind.toggle:
                var side = MathF.Min(r.Height, textSize + 4f);
                var tick = new SKRect(r.Left, r.MidY - side * 0.5f, r.Left + side, r.MidY + side * 0.5f);
                panel(canvas, tick, buttonColor);
                if (c.on)
                {
                    fill.Color = tickColor;
                    var inner = tick;
                    inner.Inflate(-4f, -4f);
                    canvas.DrawRect(inner, fill);
                }
                text(canvas, c.text, tick.Right + padding, r, SKTextAlign.Left);
                break;
        }
    }

    static void panel(SKCanvas canvas, SKRect r, SKColor color)
    {
        fill.Color = color;
        canvas.DrawRect(r, fill);
        edge.Color = edgeColor;
        canvas.DrawRect(r, edge);
    }

    static void text(SKCanvas canvas, string s, float x, SKRect within, SKTextAlign align)
    {
        if (s.Length == 0)
            return;
        var m = font!.Metrics;
        var baseline = within.MidY - (m.Ascent + m.Descent) * 0.5f;
        fill.Color = textColor;
        canvas.Save();
        canvas.ClipRect(within);
        canvas.DrawText(s, align == SKTextAlign.Left ? x + 2f : x, baseline, align, font, fill);
        canvas.Restore();
    }
}
