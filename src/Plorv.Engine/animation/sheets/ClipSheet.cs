using SkiaSharp;

namespace Plorv.Engine;

/// <summary>A picture of an art for artists and reviewers: the figure at rest in each recolour, then every clip as a
/// labelled strip of evenly spaced poses drawn over one shared frame, so motion reads like an onion skin. A library
/// without clips (a set of sprites) shows each part alone with its name.</summary>
public static class ClipSheet
{
    public const int posesPerClip = 8;
    const int cell = 180;
    const int margin = 12;
    const int labelWidth = 250;
    const int captionHeight = 34;
    const int headerHeight = 56;
    const int partsPerRow = 8;

    static readonly SKColor background = new(0x2b, 0x30, 0x4a);
    static readonly SKColor cellColour = new(0x3a, 0x40, 0x60);
    static readonly SKColor guide = new(0x8a, 0x93, 0xc0, 0x70);
    static readonly SKColor ink = new(0xf2, 0xf4, 0xff);
    static readonly SKColor quiet = new(0xa9, 0xb0, 0xd6);
    static readonly SKColor accent = new(0xff, 0xd2, 0x3f);

    /// <summary>The times, in seconds, of a clip's poses on the sheet: a loop's runs from its start up to (not
    /// including) its wrap; a one-shot's from its first pose to its last.</summary>
    public static float[] poseTimes(CutoutClip clip) =>
        Enumerable
            .Range(0, posesPerClip)
            .Select(i => clip.duration * i / (clip.loop ? posesPerClip : posesPerClip - 1))
            .ToArray();

    /// <summary>Draws the sheet of a registered art; quality scales the atlas beyond what the sheet's cells need.</summary>
    public static SKBitmap draw(SpriteArt art, float quality = 1f)
    {
        var probe = art.library(pixelsPerUnit: 0.25f);
        var area = figureArea(probe, art.clips);
        var scale = fitScale(area);
        var library = art.library(pixelsPerUnit: scale * quality);
        var rows = 1 + art.clips.count;
        var width = labelWidth + posesPerClip * (cell + margin) + margin;
        var height = headerHeight + rows * (cell + captionHeight + margin) + margin;
        var bitmap = blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var text = new Labels();
        text.header(canvas, art.path, $"{library.parts.Count} parts, {art.clips.count} clips");

        var pose = library.pose();
        var y = headerHeight;
        drawRecolours(canvas, text, y, art, pose, area, scale, quality);
        foreach (var clip in art.clips)
        {
            y += cell + captionHeight + margin;
            var kind = clip.loop ? "loop" : "one-shot";
            text.rowLabel(canvas, y, clip.name, $"{clip.fps:0.##} fps, {clip.frames} frames, {kind}", events(clip));
            var times = poseTimes(clip);
            for (var i = 0; i < times.Length; i++)
            {
                pose.show(clip, times[i]);
                var at = times[i] * clip.fps;
                var caption = i == times.Length - 1 && !clip.loop ? $"end ({clip.frames})" : $"frame {at:0.#}";
                drawCell(canvas, text, i, y, pose, area, scale, caption, clip.eventAt(clip.frameAt(times[i])));
            }
        }
        return bitmap;
    }

    /// <summary>The first row: the figure at rest as drawn, then in each of the art's recolours.</summary>
    static void drawRecolours(
        SKCanvas canvas,
        Labels text,
        int y,
        SpriteArt art,
        CutoutPose pose,
        SKRect area,
        float scale,
        float quality
    )
    {
        text.rowLabel(canvas, y, "at rest", art.palettes.Count > 0 ? "and its recolours" : "");
        var library = pose.library;
        var looks = new[] { library }.Concat(art.palettes.Select(p => art.library(p, scale * quality))).ToArray();
        for (var i = 0; i < looks.Length && i < posesPerClip; i++)
        {
            pose.library = looks[i];
            pose.reset();
            drawCell(canvas, text, i, y, pose, area, scale, i == 0 ? "original" : looks[i].palette.name, null);
        }
        pose.library = library;
    }

    /// <summary>Draws a library's figure as the SVG stands, then every part alone with its name: a sprite set, or a
    /// figure not yet registered with clips.</summary>
    public static SKBitmap drawParts(string path, float quality = 1f)
    {
        var probe = SpriteLibrary.load(path, pixelsPerUnit: 0.25f);
        var area = SKRect.Empty;
        foreach (var p in probe.parts)
            area = union(area, p.alone.bounds);
        var whole = probe.pose().bounds;
        var scale = MathF.Min(fitScale(area), fitScale(whole));
        var library = SpriteLibrary.load(path, pixelsPerUnit: scale * quality);
        var rows = 1 + (library.parts.Count + partsPerRow - 1) / partsPerRow;
        var width = labelWidth + partsPerRow * (cell + margin) + margin;
        var height = headerHeight + rows * (cell + captionHeight + margin) + margin;
        var bitmap = blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var text = new Labels();
        text.header(canvas, path, $"{library.parts.Count} parts, no clips");
        text.rowLabel(canvas, headerHeight, "as drawn", "every part at rest");
        drawCell(canvas, text, 0, headerHeight, library.pose(), whole, scale, "whole", null);
        for (var i = 0; i < library.parts.Count; i++)
        {
            var y = headerHeight + (1 + i / partsPerRow) * (cell + captionHeight + margin);
            if (i % partsPerRow == 0)
                text.rowLabel(canvas, y, i == 0 ? "parts" : "", i == 0 ? "each about its pivot" : "");
            var part = library.parts[i];
            drawCell(canvas, text, i % partsPerRow, y, part.alone, area, scale, part.name, null);
        }
        return bitmap;
    }

    static string events(CutoutClip clip) =>
        clip.events.Count == 0 ? "" : "events: " + string.Join(", ", clip.events.Select(e => $"{e.Value} at {e.Key}"));

    /// <summary>The area every pose of the figure covers, world units, so that all cells share one frame.</summary>
    static SKRect figureArea(SpriteLibrary library, ClipSet clips)
    {
        var pose = library.pose();
        var area = pose.bounds;
        foreach (var clip in clips)
        foreach (var t in poseTimes(clip))
        {
            pose.show(clip, t);
            area = union(area, pose.bounds);
        }
        return area.IsEmpty ? new SKRect(-50, 0, 50, 100) : area;
    }

    static SKRect union(SKRect a, SKRect b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : SKRect.Union(a, b);

    /// <summary>Cell pixels per world unit: the area fills a cell, small effects enlarged at most four times.</summary>
    static float fitScale(SKRect area)
    {
        var size = MathF.Max(1f, MathF.Max(area.Width, area.Height));
        return Math.Clamp((cell - 24) / size, 0.05f, 4f);
    }

    static SKBitmap blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(background);
        return bitmap;
    }

    static void drawCell(
        SKCanvas canvas,
        Labels text,
        int column,
        int top,
        SpriteGraphic graphic,
        SKRect area,
        float scale,
        string caption,
        string? eventName
    )
    {
        var left = labelWidth + column * (cell + margin);
        var box = SKRect.Create(left, top, cell, cell);
        using (var fill = new SKPaint { Color = cellColour })
            canvas.DrawRoundRect(box, 8, 8, fill);
        canvas.Save();
        canvas.ClipRect(box);
        // World y up: the shared area's centre sits at the cell's centre.
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(scale, -scale);
        canvas.Translate(-area.MidX, -area.MidY);
        using (
            var line = new SKPaint
            {
                Color = guide,
                StrokeWidth = 1f / scale,
                IsStroke = true,
            }
        )
        {
            canvas.DrawLine(area.Left - 1000, 0, area.Right + 1000, 0, line);
            canvas.DrawLine(0, -6 / scale, 0, 6 / scale, line);
        }
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
            graphic.draw(canvas, paint);
        canvas.Restore();
        text.caption(canvas, box.MidX, box.Bottom + 20, caption, eventName);
    }

    /// <summary>The sheet's type: the game's bundled font.</summary>
    sealed class Labels : IDisposable
    {
        readonly SKFont title = new(Fonts.primary, 26);
        readonly SKFont name = new(Fonts.primary, 22);
        readonly SKFont small = new(Fonts.primary, 15);
        readonly SKPaint inkPaint = new() { Color = ink, IsAntialias = true };
        readonly SKPaint quietPaint = new() { Color = quiet, IsAntialias = true };
        readonly SKPaint accentPaint = new() { Color = accent, IsAntialias = true };

        public void header(SKCanvas canvas, string path, string detail)
        {
            canvas.DrawText(path, margin, 36, SKTextAlign.Left, title, inkPaint);
            canvas.DrawText(detail, margin + title.MeasureText(path) + 18, 36, SKTextAlign.Left, small, quietPaint);
        }

        public void rowLabel(SKCanvas canvas, int top, string label, string detail, string more = "")
        {
            canvas.DrawText(label, margin, top + 30, SKTextAlign.Left, name, inkPaint);
            canvas.DrawText(detail, margin, top + 54, SKTextAlign.Left, small, quietPaint);
            var y = top + 76f;
            foreach (var line in wrap(more, labelWidth - 2 * margin))
            {
                canvas.DrawText(line, margin, y, SKTextAlign.Left, small, accentPaint);
                y += 19;
            }
        }

        public void caption(SKCanvas canvas, float x, float y, string text, string? eventName)
        {
            canvas.DrawText(text, x, y, SKTextAlign.Center, small, quietPaint);
            if (eventName is not null)
                canvas.DrawText("\u2022 " + eventName, x, y - cell - 6 + 22, SKTextAlign.Center, small, accentPaint);
        }

        IEnumerable<string> wrap(string text, float width)
        {
            var line = "";
            foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var next = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && small.MeasureText(next) > width)
                {
                    yield return line;
                    line = word;
                }
                else
                    line = next;
            }
            if (line.Length > 0)
                yield return line;
        }

        public void Dispose()
        {
            title.Dispose();
            name.Dispose();
            small.Dispose();
            inkPaint.Dispose();
            quietPaint.Dispose();
            accentPaint.Dispose();
        }
    }
}
