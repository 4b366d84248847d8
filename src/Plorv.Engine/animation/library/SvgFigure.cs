/*
 * Splits SVG text into separately drawable parts. The constructor validates the root and its view
 * box, then sorts the top-level elements into shared definitions and named groups, throwing on
 * anything else. The groups keep document order, which SpriteLibrary uses as part index and
 * drawing order. Later, documentFor rebuilds a small SVG around one group from the root's
 * attributes and the shared definitions, and PartRaster draws it. The stored elements serve every
 * such call, so they must stay unchanged.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Plorv.Engine;

/// <summary>An SVG read by the art format: its view box, the shared definitions, and one top-level group per part.</summary>
internal sealed class SvgFigure
{
    /// <summary>Top-level elements that draw nothing themselves and that parts may refer to.</summary>
    static readonly HashSet<string> definitions =
    [
        "defs",
        "style",
        "linearGradient",
        "radialGradient",
        "clipPath",
        "mask",
        "pattern",
        "symbol",
        "title",
        "desc",
        "metadata",
    ];

    /// <summary>One part; <paramref name="detail"/> is its share of the library's pixel density, below 1 for soft
    /// gradients and flat washes that look the same drawn from fewer pixels.</summary>
    public sealed record Part(string name, XElement group, Vector2? pivot, string? parent, bool hidden, float detail);

    public readonly string source;
    public readonly SKRect viewBox;
    public readonly List<Part> parts = [];
    readonly XElement root;
    readonly List<XElement> shared = [];

    public SvgFigure(string source, string text)
    {
        // Set before anything can fail, because error puts it into each message.
        this.source = source;
        var doc = XDocument.Parse(text);
        root = doc.Root ?? throw error("is empty");
        if (root.Name.LocalName != "svg")
            throw error("does not start with <svg>");
        viewBox = readViewBox();
        foreach (var element in root.Elements())
            read(element);
        if (parts.Count == 0)
            throw error("has no top-level <g id=\"...\"> part");
    }

    InvalidDataException error(string what) => new($"{source} {what}");

    SKRect readViewBox()
    {
        var box = (string?)root.Attribute("viewBox");
        if (box is null)
            throw error("needs a viewBox, so that its origin can be placed");
        var n = numbers(box);
        if (n.Length != 4 || n[2] <= 0 || n[3] <= 0)
            throw error($"has a viewBox \"{box}\" that is not \"minX minY width height\"");
        return SKRect.Create(n[0], n[1], n[2], n[3]);
    }

    void read(XElement element)
    {
        var kind = element.Name.LocalName;
        // Kept apart from the parts and copied into each part's document, so that a reference to a
        // gradient or clip path still resolves when the part is drawn alone.
        if (definitions.Contains(kind))
        {
            shared.Add(element);
            return;
        }
        if (kind == "text")
            throw error("uses <text>, which the rasteriser cannot draw: outline the letters");
        if (kind != "g")
            throw error($"has a top-level <{kind}> outside any part: put it in a <g id=\"...\">");
        var name = (string?)element.Attribute("id");
        if (string.IsNullOrWhiteSpace(name))
            throw error("has a top-level <g> without an id");
        // Names must be unique because data-parent, PartChoice and the library's index look parts
        // up by name.
        if (parts.Any(p => p.name == name))
            throw error($"has two parts named \"{name}\"");
        if (element.Descendants().Any(d => d.Name.LocalName == "text"))
            throw error($"uses <text> in part \"{name}\", which the rasteriser cannot draw: outline the letters");
        // The data-parent name is stored unchecked, since the parent may stand later in the file;
        // SpriteLibrary.parentIndex resolves it once all parts are read.
        parts.Add(
            new Part(
                name,
                element,
                readPivot(element, name),
                (string?)element.Attribute("data-parent"),
                isHidden(element),
                readDetail(element, name)
            )
        );
    }

    Vector2? readPivot(XElement element, string name)
    {
        var text = (string?)element.Attribute("data-pivot");
        // Null lets SpriteLibrary.fromSvg fall back to the centre of the part's drawn area.
        if (text is null)
            return null;
        var n = numbers(text);
        if (n.Length != 2)
            throw error($"part \"{name}\" has a data-pivot \"{text}\" that is not \"x y\"");
        return new Vector2(n[0], n[1]);
    }

    float readDetail(XElement element, string name)
    {
        var text = (string?)element.Attribute("data-detail");
        if (text is null)
            return 1f;
        var n = numbers(text);
        // Written as a negated range so that NaN, which fails both comparisons, is rejected too.
        if (n.Length != 1 || !(n[0] > 0 && n[0] <= 1))
            throw error($"part \"{name}\" has a data-detail \"{text}\" that is not a share above 0 and at most 1");
        return n[0];
    }

    static bool isHidden(XElement element)
    {
        // Spaces are dropped so that "display: none" and "display:none" both match. Only the
        // group's own attributes are examined.
        var style = ((string?)element.Attribute("style") ?? "").Replace(" ", "");
        return (string?)element.Attribute("display") == "none"
            || (string?)element.Attribute("visibility") == "hidden"
            || style.Contains("display:none")
            || style.Contains("visibility:hidden");
    }

    /// <summary>
    /// Accepts spaces or commas between numbers, so "-12, 40" gives -12 and 40; a token such as
    /// "10px" makes float.Parse throw a FormatException.
    /// </summary>
    static float[] numbers(string text) =>
        text.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
            .Select(s => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture))
            .ToArray();

    /// <summary>A document that draws one part alone, shown even where the art hides it, in a picture whose
    /// units are SVG units offset by the view box's corner.</summary>
    public string documentFor(Part part)
    {
        // A copy, because the edits below would otherwise strip the hiding attributes from the
        // stored part.
        var group = new XElement(part.group);
        group.Attribute("display")?.Remove();
        group.Attribute("visibility")?.Remove();
        // Drops only the hiding declarations: "fill:red; display: none" becomes "fill:red".
        if (group.Attribute("style") is { } style)
            style.Value = string.Join(
                ";",
                style
                    .Value.Split(';')
                    .Where(d =>
                        !d.Replace(" ", "").StartsWith("display:") && !d.Replace(" ", "").StartsWith("visibility:")
                    )
            );
        // Width and height equal the view box's size, so one picture unit is one SVG unit, as
        // PartRaster.render expects. With a viewBox of "-50 -100 100 200", the point (-50, -100)
        // lands at (0, 0). The root's other attributes stay, as they may hold namespace
        // declarations or inherited styling.
        var copy = new XElement(
            root.Name,
            root.Attributes().Where(a => a.Name.LocalName is not ("width" or "height" or "viewBox")),
            new XAttribute("viewBox", $"{f(viewBox.Left)} {f(viewBox.Top)} {f(viewBox.Width)} {f(viewBox.Height)}"),
            new XAttribute("width", f(viewBox.Width)),
            new XAttribute("height", f(viewBox.Height)),
            shared.Select(s => new XElement(s)),
            group
        );
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Invariant, since a culture with a decimal comma would write 0.5 as "0,5", which reads as two
    /// numbers in a viewBox.
    /// </summary>
    static string f(float v) => v.ToString(CultureInfo.InvariantCulture);
}
