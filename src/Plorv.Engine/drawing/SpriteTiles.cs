using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plorv.Engine;

/// <summary>A large atlas picture drawn as the runs of its tiles that show anything: the clear stretches of a hall's
/// far detail cost no filling, and the runs where every texel is opaque replace what lies behind rather than blend
/// with it. The picture is the same as drawn whole, since a tile counts as clear or opaque only with a margin of the
/// texels that filtering reads around it. A picture is cut once, as the first object showing it comes on.</summary>
sealed class SpriteTiles
{
    /// <summary>Tile side, in atlas texels.</summary>
    const int tile = 32;

    /// <summary>Linear filtering reads a texel's neighbours: a tile is judged with this many texels around it.</summary>
    const int margin = 2;

    /// <summary>Smaller pictures draw whole: what tiling saves there is less than the extra quads cost.</summary>
    const float smallestArea = 128 * 128;

    /// <summary>Cut pictures by atlas, then by region and the area it is drawn over (a part alone and in its figure
    /// share a region, not an area): a sprite made again over the same region is not cut again, and an atlas let go
    /// takes its entries with it. An atlas is read while it is still raster, before its upload.</summary>
    static readonly ConditionalWeakTable<AtlasImage, Dictionary<(SKRect source, SKRect area), SpriteTiles>> known =
        new();
    static readonly SpriteTiles whole = new([], [], SKMatrix.Identity);
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>Regions of the atlas, in texels: those with some texels that are not opaque, then the opaque ones.</summary>
    readonly SKRect[] blended;
    readonly SKRect[] opaque;
    readonly SKMatrix texelsToArea;

    SpriteTiles(SKRect[] blended, SKRect[] opaque, SKMatrix texelsToArea)
    {
        this.blended = blended;
        this.opaque = opaque;
        this.texelsToArea = texelsToArea;
    }

    internal int runs => blended.Length + opaque.Length;

    /// <summary>The tiles of a large sprite whose atlas can be read, or null where it draws whole. The first call for
    /// a picture reads its atlas (a few milliseconds for a screenful): see <see cref="SpriteRenderer"/>'s enabling.</summary>
    public static SpriteTiles? of(AtlasSprite sprite)
    {
        if (sprite.source.Width * sprite.source.Height < smallestArea)
            return null;
        var regions = known.GetOrCreateValue(sprite.pixels);
        SpriteTiles? tiles;
        // Worlds on other threads (the tests') may share an atlas.
        lock (regions)
            if (!regions.TryGetValue((sprite.source, sprite.area), out tiles))
                regions[(sprite.source, sprite.area)] = tiles = cut(sprite);
        return ReferenceEquals(tiles, whole) ? null : tiles;
    }

    /// <summary>Draws as <see cref="AtlasSprite.draw"/> does, with the paint's look, opacity and blend.</summary>
    public void draw(SKCanvas canvas, AtlasSprite sprite, SKPaint paint)
    {
        var atlas = sprite.pixels.on(canvas);
        canvas.Save();
        canvas.Scale(1f, -1f);
        canvas.Concat(in texelsToArea);
        foreach (var r in blended)
            canvas.DrawImage(atlas, r, r, sampling, paint);
        var blend = paint.BlendMode;
        // An opaque texel under an opaque paint replaces what lies behind: the looks keep alpha as it is.
        if (blend == SKBlendMode.SrcOver && paint.Color.Alpha == 255)
            paint.BlendMode = SKBlendMode.Src;
        foreach (var r in opaque)
            canvas.DrawImage(atlas, r, r, sampling, paint);
        paint.BlendMode = blend;
        canvas.Restore();
    }

    static SpriteTiles cut(AtlasSprite sprite)
    {
        // An atlas already uploaded has no pixels to read here: its pictures draw whole.
        using var pixels = sprite.pixels.image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4)
            return whole;
        var s = sprite.source;
        var columns = (int)MathF.Ceiling(s.Width / tile);
        var rows = (int)MathF.Ceiling(s.Height / tile);
        var kinds = new TileKind[columns, rows];
        var alphaOnly = pixels.AlphaType == SKAlphaType.Opaque;
        for (var j = 0; j < rows; j++)
        for (var i = 0; i < columns; i++)
            kinds[i, j] = alphaOnly ? TileKind.opaque : judge(pixels, texelsOf(s, i, j));
        var (blended, opaque) = merge(kinds, s);
        if (opaque.Count == 0 && blended.Count == 1 && blended[0] == s)
            return whole;
        var sx = sprite.area.Width / s.Width;
        var sy = sprite.area.Height / s.Height;
        var toArea = new SKMatrix(sx, 0, sprite.area.Left - s.Left * sx, 0, sy, sprite.area.Top - s.Top * sy, 0, 0, 1);
        return new SpriteTiles([.. blended], [.. opaque], toArea);
    }

    /// <summary>Tile (i, j) of the source, in texels; the last column and row end with the source.</summary>
    static SKRect texelsOf(SKRect s, int i, int j) =>
        new(
            s.Left + i * tile,
            s.Top + j * tile,
            MathF.Min(s.Right, s.Left + (i + 1) * tile),
            MathF.Min(s.Bottom, s.Top + (j + 1) * tile)
        );

    // Run once per picture, over a million texels: compiled for speed at once rather than first in the quick tier.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static TileKind judge(SKPixmap pixels, SKRect texels)
    {
        var left = Math.Max(0, (int)MathF.Floor(texels.Left) - margin);
        var top = Math.Max(0, (int)MathF.Floor(texels.Top) - margin);
        var right = Math.Min(pixels.Width, (int)MathF.Ceiling(texels.Right) + margin);
        var bottom = Math.Min(pixels.Height, (int)MathF.Ceiling(texels.Bottom) + margin);
        var bytes = pixels.GetPixelSpan();
        bool shown = false,
            seeThrough = false;
        for (var y = top; y < bottom && !(shown && seeThrough); y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * pixels.RowBytes, pixels.Width * 4));
            scan(row[left..right], ref shown, ref seeThrough);
        }
        return !shown ? TileKind.clear
            : seeThrough ? TileKind.blended
            : TileKind.opaque;
    }

    /// <summary>Alpha is the fourth byte of a texel in both 8-bit orders: the top byte of a little-endian word.</summary>
    static readonly uint alphaBits = BitConverter.IsLittleEndian ? 0xff000000u : 0x000000ffu;

    /// <summary>Notes whether any texel shows at all and whether any is less than opaque, a vector at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void scan(ReadOnlySpan<uint> texels, ref bool shown, ref bool seeThrough)
    {
        var mask = new Vector<uint>(alphaBits);
        var i = 0;
        for (; i <= texels.Length - Vector<uint>.Count && !(shown && seeThrough); i += Vector<uint>.Count)
        {
            var alpha = new Vector<uint>(texels[i..]) & mask;
            shown |= !Vector.EqualsAll(alpha, Vector<uint>.Zero);
            seeThrough |= !Vector.EqualsAll(alpha, mask);
        }
        for (; i < texels.Length; i++)
        {
            var alpha = texels[i] & alphaBits;
            shown |= alpha != 0;
            seeThrough |= alpha != alphaBits;
        }
    }

    /// <summary>Joins the tiles of a kind into runs along each row, and runs of the same span in consecutive rows
    /// into one region, so that a large picture stays a few dozen quads.</summary>
    static (List<SKRect> blended, List<SKRect> opaque) merge(TileKind[,] kinds, SKRect s)
    {
        var blended = new List<SKRect>();
        var opaque = new List<SKRect>();
        var columns = kinds.GetLength(0);
        var rows = kinds.GetLength(1);
        // Regions still open at the row above, by their first column, last column and kind.
        var open = new Dictionary<(int, int, TileKind), (int firstRow, int index)>();
        var stillOpen = new Dictionary<(int, int, TileKind), (int firstRow, int index)>();
        for (var j = 0; j < rows; j++)
        {
            stillOpen.Clear();
            for (var i = 0; i < columns; )
            {
                var kind = kinds[i, j];
                var end = i + 1;
                while (end < columns && kinds[end, j] == kind)
                    end++;
                if (kind != TileKind.clear)
                {
                    var list = kind == TileKind.opaque ? opaque : blended;
                    var key = (i, end, kind);
                    var firstRow = open.TryGetValue(key, out var above) ? above.firstRow : j;
                    var region = SKRect.Union(texelsOf(s, i, firstRow), texelsOf(s, end - 1, j));
                    var index = firstRow == j ? list.Count : above.index;
                    if (firstRow == j)
                        list.Add(region);
                    else
                        list[index] = region;
                    stillOpen[key] = (firstRow, index);
                }
                i = end;
            }
            (open, stillOpen) = (stillOpen, open);
        }
        return (blended, opaque);
    }

    enum TileKind : byte
    {
        clear,
        blended,
        opaque,
    }
}
