using Plorv.Engine;
using SkiaSharp;

namespace Plorv.Desktop;

/// <summary>The launch's notices, shown over the bottom of the window for the first seconds of play.</summary>
sealed class NoticeOverlay(IReadOnlyList<string> notices)
{
    const double showSeconds = 8;
    readonly List<string> lines = [.. notices];

    public void paint(SKCanvas canvas, int pixelWidth, int pixelHeight, double secondsSinceStart)
    {
        if (lines.Count == 0 || secondsSinceStart > showSeconds)
            return;
        var size = Math.Max(14f, pixelHeight / 40f);
        using var font = new SKFont(Fonts.primary, size);
        using var back = new SKPaint { Color = new SKColor(0x12, 0x0f, 0x24, 0xe0) };
        using var text = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xd8, 0x6a) };
        var lineHeight = size * 1.5f;
        var top = pixelHeight - lineHeight * lines.Count - size;
        canvas.DrawRect(0, top, pixelWidth, pixelHeight - top, back);
        for (var i = 0; i < lines.Count; i++)
            canvas.DrawText(lines[i], size, top + lineHeight * (i + 0.8f), SKTextAlign.Left, font, text);
    }
}
