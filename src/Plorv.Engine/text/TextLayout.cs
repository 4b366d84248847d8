using SkiaSharp;

namespace Plorv.Engine;

/// <summary>A laid-out text: one glyph blob with Play Bold runs and fallback runs, and its box. Coordinates are y down
/// from the anchor, as glyphs are drawn.</summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>Each try at shrinking to fit takes this much off at least, so the search ends quickly.</summary>
    const float shrinkStep = 0.97f;
    const int maxShrinkTries = 12;

    // Reused for every layout; texts are laid out on the game's one thread.
    static SKFont? primaryFont;
    static SKFont? fallbackFont;

    public SKTextBlob? blob;

    /// <summary>The line boxes' extent, y down from the anchor.</summary>
    public SKRect box;

    public int lineCount;

    /// <summary>The text of each line, as wrapped.</summary>
    public IReadOnlyList<(string text, float width)> lines = [];

    public float fontSize;
    public bool usesFallback;

    public void Dispose()
    {
        blob?.Dispose();
        blob = null;
    }

    public static TextLayout build(string text, TextStyle style)
    {
        var size = MathF.Max(style.fontSize, 0.01f);
        var layout = buildAt(text, style, size);
        if (style.fitBox.X <= 0f && style.fitBox.Y <= 0f)
            return layout;
        for (var i = 0; i < maxShrinkTries && !fits(layout.box, style.fitBox); i++)
        {
            var fx = style.fitBox.X > 0f ? style.fitBox.X / MathF.Max(layout.box.Width, 1e-3f) : 1f;
            var fy = style.fitBox.Y > 0f ? style.fitBox.Y / MathF.Max(layout.box.Height, 1e-3f) : 1f;
            size *= MathF.Min(MathF.Min(fx, fy), shrinkStep);
            layout.Dispose();
            layout = buildAt(text, style, size);
        }
        return layout;
    }

    static bool fits(SKRect box, Vector2 fitBox) =>
        (fitBox.X <= 0f || box.Width <= fitBox.X + 1e-3f) && (fitBox.Y <= 0f || box.Height <= fitBox.Y + 1e-3f);

    static TextLayout buildAt(string text, TextStyle style, float size)
    {
        var (primary, fallback) = fontsAt(size);
        var metrics = primary.Metrics;
        var lineHeight = (metrics.Descent - metrics.Ascent + metrics.Leading) * style.lineSpacing;
        var wrap = style.wrapWidth > 0f ? style.wrapWidth : float.PositiveInfinity;

        var lines = new List<(string text, float width)>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
            wrapParagraph(paragraph, wrap, primary, fallback, lines);

        var width = 0f;
        foreach (var line in lines)
            width = MathF.Max(width, line.width);
        var height = lines.Count * lineHeight;
        var (ax, ay) = AnchorPoints.fraction(style.anchor);
        var left = -ax * width;
        var top = -(1f - ay) * height;

        var layout = new TextLayout
        {
            box = new SKRect(left, top, left + width, top + height),
            lineCount = lines.Count,
            lines = lines,
            fontSize = size,
        };
        using var builder = new SKTextBlobBuilder();
        var any = false;
        for (var i = 0; i < lines.Count; i++)
        {
            var (lineText, lineWidth) = lines[i];
            var x = left + indent(style.alignment, width - lineWidth);
            var baseline = top + i * lineHeight - metrics.Ascent;
            any |= addRuns(builder, layout, lineText, x, baseline, primary, fallback);
        }
        layout.blob = any ? builder.Build() : null;
        return layout;
    }

    /// <summary>The two fonts, shared by every layout, set to the size being laid out.</summary>
    static (SKFont primary, SKFont fallback) fontsAt(float size)
    {
        primaryFont ??= new SKFont(Fonts.primary);
        fallbackFont ??= new SKFont(Fonts.fallback);
        primaryFont.Size = size;
        fallbackFont.Size = size;
        return (primaryFont, fallbackFont);
    }

    /// <summary>How far right of the block's left edge a line starts, given the room it leaves.</summary>
    static float indent(TextAlignment alignment, float room) =>
        alignment switch
        {
            TextAlignment.center => room * 0.5f,
            TextAlignment.right => room,
            _ => 0f,
        };

    /// <summary>Adds a line's glyphs from its left end, one run per stretch of one font; false if it drew
    /// nothing.</summary>
    static bool addRuns(
        SKTextBlobBuilder builder,
        TextLayout layout,
        string lineText,
        float x,
        float baseline,
        SKFont primary,
        SKFont fallback
    )
    {
        var any = false;
        foreach (var (start, length, useFallback) in fontRuns(lineText, primary, fallback))
        {
            var font = useFallback ? fallback : primary;
            var span = lineText.AsSpan(start, length);
            var glyphs = font.GetGlyphs(span);
            var advances = font.GetGlyphWidths(glyphs);
            var positions = new float[glyphs.Length];
            for (var g = 0; g < glyphs.Length; g++)
            {
                positions[g] = x;
                x += advances[g];
            }
            if (glyphs.Length == 0)
                continue;
            builder.AddHorizontalRun(glyphs, font, positions, baseline);
            layout.usesFallback |= useFallback;
            any = true;
        }
        return any;
    }

    /// <summary>Greedy wrapping before a word (or a character drawn by the fallback font, which needs no spaces) that
    /// would pass the width; the spaces before it end the line above and are not counted. A Chinese or Japanese
    /// closing mark (a comma, a full stop, a closing bracket, a small kana) never starts a line and an opening bracket
    /// never ends one: the character before the break goes down with it.</summary>
    static void wrapParagraph(
        string paragraph,
        float wrap,
        SKFont primary,
        SKFont fallback,
        List<(string, float)> lines
    )
    {
        var line = new List<string>();
        var wraps = wrap < float.PositiveInfinity;
        foreach (var (token, isSpace) in tokens(paragraph, primary, fallback))
        {
            if (wraps && !isSpace && line.Count > 0)
            {
                var kept = joined(line).TrimEnd();
                if (kept.Length > 0 && measure(kept, primary, fallback) + measure(token, primary, fallback) > wrap)
                {
                    var carried = carriedDown(line, token);
                    kept = joined(line).TrimEnd();
                    lines.Add((kept, measure(kept, primary, fallback)));
                    line = carried;
                }
            }
            line.Add(token);
        }
        var last = wraps ? joined(line).TrimEnd() : joined(line);
        lines.Add((last, measure(last, primary, fallback)));
    }

    static string joined(List<string> tokens) => string.Concat(tokens);

    /// <summary>The tokens at the end of a full line that must go down to the next with <paramref name="next"/>,
    /// taken off the line: before a closing mark the character it follows (and the closing marks before that, back to
    /// one that is not), then any opening bracket left at the end. A line keeps at least one token, and no space
    /// goes down.</summary>
    static List<string> carriedDown(List<string> line, string next)
    {
        var carried = new List<string>();
        var end = line.Count;
        if (closesOnly(next))
            while (end > 1 && line[end - 1].Trim().Length > 0 && (end == line.Count || closesOnly(line[end])))
                end--;
        while (end > 1 && opensOnly(line[end - 1]))
            end--;
        carried.AddRange(line.GetRange(end, line.Count - end));
        line.RemoveRange(end, line.Count - end);
        return carried;
    }

    /// <summary>Marks that close or trail a phrase in Chinese and Japanese, which a line may not start with.</summary>
    const string closingMarks = "、。，．・：；？！）」』】〕〉》］｝ー～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    /// <summary>Brackets that open a phrase, which a line may not end with.</summary>
    const string openingMarks = "（「『【〔〈《［｛";

    static bool closesOnly(string token) => token.Length == 1 && closingMarks.Contains(token[0]);

    static bool opensOnly(string token) => token.Length == 1 && openingMarks.Contains(token[0]);

    static IEnumerable<(string token, bool isSpace)> tokens(string s, SKFont primary, SKFont fallback)
    {
        var start = 0;
        var i = 0;
        while (i < s.Length)
        {
            var cp = codepointAt(s, i, out var len);
            var space = cp == ' ' || cp == '\t';
            var alone = space || needsFallback(cp, primary, fallback);
            if (alone)
            {
                if (i > start)
                    yield return (s[start..i], false);
                var end = i + len;
                if (space)
                    while (end < s.Length && (s[end] == ' ' || s[end] == '\t'))
                        end++;
                yield return (s[i..end], space);
                i = end;
                start = end;
                continue;
            }
            i += len;
        }
        if (start < s.Length)
            yield return (s[start..], false);
    }

    static int codepointAt(string s, int i, out int length)
    {
        if (char.IsSurrogatePair(s, i))
        {
            length = 2;
            return char.ConvertToUtf32(s, i);
        }
        length = 1;
        return char.IsSurrogate(s[i]) ? 0xfffd : s[i];
    }

    static bool needsFallback(int codepoint, SKFont primary, SKFont fallback) =>
        codepoint > 0x7f && !primary.ContainsGlyph(codepoint) && fallback.ContainsGlyph(codepoint);

    /// <summary>Stretches of one font: (start, length, drawn by the fallback).</summary>
    static IEnumerable<(int start, int length, bool fallback)> fontRuns(string s, SKFont primary, SKFont fallback)
    {
        var start = 0;
        var current = false;
        var i = 0;
        while (i < s.Length)
        {
            var cp = codepointAt(s, i, out var len);
            var f = needsFallback(cp, primary, fallback);
            if (f != current && i > start)
            {
                yield return (start, i - start, current);
                start = i;
            }
            current = f;
            i += len;
        }
        if (i > start)
            yield return (start, i - start, current);
    }

    public static float measure(string s, SKFont primary, SKFont fallback)
    {
        var total = 0f;
        foreach (var (start, length, useFallback) in fontRuns(s, primary, fallback))
            total += (useFallback ? fallback : primary).MeasureText(s.AsSpan(start, length));
        return total;
    }
}
