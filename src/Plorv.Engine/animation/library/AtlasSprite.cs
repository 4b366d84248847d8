using SkiaSharp;

namespace Plorv.Engine;

/// <summary>One picture cut from a shared atlas: the region <see cref="source"/> of <see cref="pixels"/>,
/// drawn over <see cref="area"/>, a rectangle in SVG units (y down) about the sprite's origin. Drawing flips it
/// into the engine's y-up space, so an atlas keeps the orientation of its SVG.</summary>
public sealed class AtlasSprite : SpriteGraphic
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    public readonly AtlasImage pixels;

    /// <summary>Pixels.</summary>
    public readonly SKRect source;
    public readonly SKRect area;
    readonly SKRect upBounds;

    /// <summary>The part or picture it shows, for messages.</summary>
    public readonly string name;

    /// <summary>A sprite of an image its caller keeps and disposes.</summary>
    public AtlasSprite(SKImage atlas, SKRect source, SKRect area, string name = "")
        : this(new AtlasImage(atlas), source, area, name) { }

    public AtlasSprite(AtlasImage pixels, SKRect source, SKRect area, string name = "")
    {
        this.pixels = pixels;
        this.source = source;
        this.area = area;
        this.name = name;
        upBounds = new SKRect(area.Left, -area.Bottom, area.Right, -area.Top);
    }

    /// <summary>A sprite of a whole image at a density, with its pivot given from the lower left as fractions of its
    /// size: (0.5, 0.5), the default, is the centre; (0.5, 0) the middle of its base.</summary>
    public static AtlasSprite whole(SKImage image, float pixelsPerUnit = 1f, Vector2? pivot = null, string name = "")
    {
        var width = image.Width / pixelsPerUnit;
        var height = image.Height / pixelsPerUnit;
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        var left = -p.X * width;
        var top = -(1f - p.Y) * height;
        return new AtlasSprite(
            image,
            new SKRect(0, 0, image.Width, image.Height),
            SKRect.Create(left, top, width, height),
            name
        );
    }

    /// <summary>The atlas's image as it is now (see <see cref="AtlasImage.on"/> for the one to draw).</summary>
    public SKImage atlas => pixels.image;

    /// <summary>World units.</summary>
    public float width => area.Width;

    public float height => area.Height;

    /// <summary>World units, y up, about the sprite's origin.</summary>
    public override SKRect bounds => upBounds;

    internal override bool fadesAsDrawn => true;

    public override void draw(SKCanvas canvas, SKPaint paint)
    {
        canvas.Save();
        canvas.Scale(1f, -1f);
        canvas.DrawImage(pixels.on(canvas), source, area, sampling, paint);
        canvas.Restore();
    }

    /// <summary>Draws inside a canvas already in SVG orientation (y down), as a posed figure does for its parts.</summary>
    internal void drawUnflipped(SKCanvas canvas, SKPaint paint) =>
        canvas.DrawImage(pixels.on(canvas), source, area, sampling, paint);

    /// <summary>The same picture about another origin, given in SVG units of the current one.</summary>
    public AtlasSprite withOrigin(float svgX, float svgY) =>
        new(pixels, source, new SKRect(area.Left - svgX, area.Top - svgY, area.Right - svgX, area.Bottom - svgY), name);

    public override string ToString() => name.Length > 0 ? name : base.ToString()!;
}
