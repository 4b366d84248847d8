using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Rectangles of output pixels that renderers later in a camera's draw list paint over with opaque texels.
/// A large picture drawn earlier leaves out what lies under them: the back of the hall behind the floor and the near
/// scenery costs no filling, and the picture is the same, since those pixels are replaced. Only whole pixels inside
/// a cover count, so the pixels along its edges are still drawn beneath it.</summary>
sealed class OpaqueCover
{
    /// <summary>In pixels: a thinner cover saves less filling than the extra quads it cuts cost.</summary>
    const float thinnest = 16f;

    /// <summary>An area cut into more pieces than this draws whole.</summary>
    const int mostPieces = 48;

    readonly List<SKRect> covers = [];
    List<SKRect> pieces = [];
    List<SKRect> scratch = [];
    SKRect bounds;

    public int count => covers.Count;

    /// <summary>Starts a camera's view, whose pixels lie within <paramref name="viewport"/>.</summary>
    public void clear(SKRect viewport)
    {
        covers.Clear();
        bounds = viewport;
    }

    /// <summary>Notes output pixels that a later renderer paints opaque; the whole pixels inside count.</summary>
    public void add(SKRect pixels)
    {
        var inner = new SKRect(
            MathF.Ceiling(MathF.Max(pixels.Left, bounds.Left)),
            MathF.Ceiling(MathF.Max(pixels.Top, bounds.Top)),
            MathF.Floor(MathF.Min(pixels.Right, bounds.Right)),
            MathF.Floor(MathF.Min(pixels.Bottom, bounds.Bottom))
        );
        if (inner.Width >= thinnest && inner.Height >= thinnest)
            covers.Add(inner);
    }

    /// <summary>What of <paramref name="area"/> (output pixels) the first <paramref name="first"/> covers leave
    /// showing, in <paramref name="showing"/> (reused by the next call). False where they leave it all showing, or
    /// cut it into too many pieces: the area is then drawn as it is.</summary>
    public bool cut(SKRect area, int first, out List<SKRect> showing)
    {
        showing = pieces;
        pieces.Clear();
        pieces.Add(area);
        var changed = false;
        var until = Math.Min(first, covers.Count);
        for (var i = 0; i < until && pieces.Count > 0; i++)
        {
            var cover = covers[i];
            if (!cover.IntersectsWith(area))
                continue;
            scratch.Clear();
            foreach (var piece in pieces)
                changed |= subtract(piece, cover, scratch);
            (pieces, scratch) = (scratch, pieces);
            if (pieces.Count > mostPieces)
                return false;
        }
        showing = pieces;
        return changed;
    }

    /// <summary>Adds to <paramref name="into"/> the parts of <paramref name="piece"/> outside <paramref name="cover"/>:
    /// the bands above and below it, then the parts left and right of it between them. True where the cover cut it.</summary>
    static bool subtract(SKRect piece, SKRect cover, List<SKRect> into)
    {
        if (!piece.IntersectsWith(cover))
        {
            into.Add(piece);
            return false;
        }
        var top = MathF.Max(piece.Top, cover.Top);
        var bottom = MathF.Min(piece.Bottom, cover.Bottom);
        addIfAny(into, new SKRect(piece.Left, piece.Top, piece.Right, top));
        addIfAny(into, new SKRect(piece.Left, bottom, piece.Right, piece.Bottom));
        addIfAny(into, new SKRect(piece.Left, top, MathF.Min(piece.Right, cover.Left), bottom));
        addIfAny(into, new SKRect(MathF.Max(piece.Left, cover.Right), top, piece.Right, bottom));
        return true;
    }

    static void addIfAny(List<SKRect> into, SKRect r)
    {
        if (r.Width > 0f && r.Height > 0f)
            into.Add(r);
    }
}
