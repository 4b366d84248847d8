/*
 * Keeps each notice with the time it was raised; painting first drops the expired ones, then draws
 * the rest in the order added, on a band sized to fit them.
 */
using Plorv.Engine;
using SkiaSharp;

namespace Plorv.Desktop;

/// <summary>Notices for the player (progress not being saved), shown over the bottom of the window for a few seconds
/// from when each was raised.</summary>
sealed class NoticeOverlay
{
    const double showSeconds = 8;
    readonly List<(string text, double since)> shown = [];

    public NoticeOverlay(IEnumerable<string> notices)
    {
        // Stamped 0, so these last until the clock passed to paint goes beyond 8; add must use
        // that same clock.
        foreach (var notice in notices)
            shown.Add((notice, 0));
    }

    public void add(string notice, double now) => shown.Add((notice, now));

    public void paint(SKCanvas canvas, int pixelWidth, int pixelHeight, double now)
    {
        shown.RemoveAll(n => now - n.since > showSeconds);
        if (shown.Count == 0)
            return;
        var size = Math.Max(14f, pixelHeight / 40f);
        using var font = new SKFont(Fonts.primary, size);
        using var back = new SKPaint { Color = new SKColor(0x12, 0x0f, 0x24, 0xe0) };
        using var text = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xd8, 0x6a) };
        var lineHeight = size * 1.5f;
        // At a height of 800, size is 20 and lineHeight 30, so two notices put top at 720 and
        // their baselines at 744 and 774.
        var top = pixelHeight - lineHeight * shown.Count - size;
        canvas.DrawRect(0, top, pixelWidth, pixelHeight - top, back);
        for (var i = 0; i < shown.Count; i++)
            canvas.DrawText(shown[i].text, size, top + lineHeight * (i + 0.8f), SKTextAlign.Left, font, text);
    }
}
