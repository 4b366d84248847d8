using SkiaSharp;

namespace Plorv.Engine;

/// <summary>A region of an atlas, placed so that its pivot sits at the sprite's origin.</summary>
public sealed class AtlasSprite : SpriteGraphic
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    public readonly Atlas atlas;

    /// <summary>The region within the atlas, in units (the atlas's pixels over its density), y down as in the image.</summary>
    public readonly SKRect regionUnits;

    /// <summary>0 to 1 across the region from its lower left: (0.5, 0.5) is the centre, (0.5, 0) the middle of the base.</summary>
    public readonly Vector2 pivot;

    public readonly string name;

    /// <summary>A region given in the atlas's present pixels.</summary>
    public AtlasSprite(Atlas atlas, SKRect pixelRegion, Vector2? pivot = null, string name = "")
    {
        this.atlas = atlas;
        var k = 1f / atlas.pixelsPerUnit;
        regionUnits = new SKRect(
            pixelRegion.Left * k,
            pixelRegion.Top * k,
            pixelRegion.Right * k,
            pixelRegion.Bottom * k
        );
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        this.name = name;
    }

    /// <summary>A sprite of a whole image.</summary>
    public static AtlasSprite whole(SKImage image, float pixelsPerUnit = 1f, Vector2? pivot = null, string name = "") =>
        new(new Atlas(image, pixelsPerUnit), new SKRect(0, 0, image.Width, image.Height), pivot, name);

    public float width => regionUnits.Width;

    public float height => regionUnits.Height;

    public override SKRect bounds
    {
        get
        {
            var left = -pivot.X * width;
            var bottom = -pivot.Y * height;
            return new SKRect(left, bottom, left + width, bottom + height);
        }
    }

    /// <summary>The region in the atlas image's pixels.</summary>
    public SKRect sourcePixels
    {
        get
        {
            var k = atlas.pixelsPerUnit;
            return new SKRect(regionUnits.Left * k, regionUnits.Top * k, regionUnits.Right * k, regionUnits.Bottom * k);
        }
    }

    public override void draw(SKCanvas canvas, SKPaint paint)
    {
        var b = bounds;
        // The image is y down; flip about the origin and back, which restores the matrix exactly.
        canvas.Scale(1f, -1f);
        canvas.DrawImage(atlas.image, sourcePixels, new SKRect(b.Left, -b.Bottom, b.Right, -b.Top), sampling, paint);
        canvas.Scale(1f, -1f);
    }

    public override string ToString() => name.Length > 0 ? name : base.ToString()!;
}
