/*
 * Reads every CSV text table embedded in the content assembly and collects the characters that
 * neither the primary nor the fallback font can draw; the test passes when none are left.
 */
using System.Reflection;
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class FontCoverageTests
{
    [Fact]
    public void every_character_of_the_games_texts_has_a_glyph_in_one_of_the_bundled_fonts()
    {
        var content = Assembly.Load("Plorv.Content");
        var tables = content
            .GetManifestResourceNames()
            .Where(n => n.StartsWith("text/") && n.EndsWith(".csv"))
            .ToList();
        // Without this, a renamed resource folder would let the test pass having read nothing.
        Assert.NotEmpty(tables);
        using var primary = new SKFont(Fonts.primary);
        using var fallback = new SKFont(Fonts.fallback);
        var missing = new SortedSet<string>();
        foreach (var table in tables)
        {
            using var reader = new StreamReader(content.GetManifestResourceStream(table)!);
            var text = reader.ReadToEnd();
            // Characters beyond U+FFFF take two chars, so the index steps over both; landing on
            // the second half would make ConvertToUtf32 throw.
            for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            {
                var cp = char.ConvertToUtf32(text, i);
                // Codes below 0x20 are control characters such as line breaks, which need no
                // glyph.
                if (cp >= 0x20 && !primary.ContainsGlyph(cp) && !fallback.ContainsGlyph(cp))
                    missing.Add($"U+{cp:X4} in {table}");
            }
        }
        Assert.Empty(missing);
    }
}
