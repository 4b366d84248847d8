using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Packs pictures into one atlas, each as high up as it fits on a skyline of the placed ones, with a gap
/// between them so that filtering never bleeds a neighbour in. A few orders and widths are tried and the smallest atlas
/// is kept. No side is a power of two (see <see cref="DrawMath.offPowerOfTwo"/>), and none is past the texture limit
/// that a picture smaller than it fits in.</summary>
internal static class AtlasPacker
{
    const int gap = 2;
    const int minimumWidth = 256;
    /// <summary>The side of the largest texture every graphics side takes.</summary>
    internal const int maximumSide = 4096;

    /// <summary>Widths tried, as shares of the side of a square of the pictures' area (and see
    /// <see cref="besideWidest"/>).</summary>
    static readonly float[] widthShares = [0.9f, 1f, 1.1f, 1.25f, 1.5f, 2f];

    /// <summary>Places each picture; returns the atlas and each picture's pixel rectangle, in the given order.</summary>
    public static (SKImage atlas, SKRectI[] places) pack(IReadOnlyList<SKBitmap> pictures)
    {
        var sizes = pictures.Select(p => new SKSizeI(p.Width, p.Height)).ToArray();
        var (width, height, places) = layout(sizes);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        for (var i = 0; i < pictures.Count; i++)
            Pixels.copy(
                pictures[i],
                SKRectI.Create(pictures[i].Width, pictures[i].Height),
                bitmap,
                places[i].Left,
                places[i].Top
            );
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), places);
    }

    /// <summary>The smallest of the layouts in the tried orders and widths: the atlas's size and each picture's
    /// place.</summary>
    internal static (int width, int height, SKRectI[] places) layout(IReadOnlyList<SKSizeI> sizes)
    {
        long area = 0;
        var widest = 0;
        foreach (var s in sizes)
        {
            area += (long)(s.Width + gap) * (s.Height + gap);
            widest = Math.Max(widest, s.Width + 2 * gap);
        }
        var side = Math.Sqrt(area);
        var tried = widthShares.Select(share => (int)Math.Ceiling(side * share)).Concat(besideWidest(sizes, widest)).ToArray();
        (int width, int height, SKRectI[] places)? best = null;
        foreach (var order in orders(sizes))
        foreach (var wanted in tried)
        {
            var width = Math.Clamp(Math.Max(wanted, widest), minimumWidth, Math.Max(maximumSide, widest));
            // Narrower where the widest picture still fits, so that an atlas stays within a 4096 texture limit.
            if (BitOperations.IsPow2(width))
                width += width - 1 >= widest ? -1 : 1;
            var (height, places) = skyline(sizes, order, width);
            height = offPowerOfTwo(height);
            if (best is not { } b || better((width, height), (b.width, b.height)))
                best = (width, height, places);
        }
        return best!.Value;
    }

    /// <summary>Widths with room beside the widest picture for the tallest narrow ones, one to four of them: a hall's
    /// walls stand beside its backdrops instead of below them.</summary>
    static IEnumerable<int> besideWidest(IReadOnlyList<SKSizeI> sizes, int widest)
    {
        var width = widest;
        foreach (var s in sizes.Where(s => s.Width + 2 * gap <= widest / 2).OrderByDescending(s => s.Height).Take(4))
            yield return width += s.Width + gap;
    }

    /// <summary>Whether an atlas of size a is better than one of size b: within the texture limit where b is not, else
    /// fewer pixels.</summary>
    static bool better((int width, int height) a, (int width, int height) b) =>
        (a.height > maximumSide) != (b.height > maximumSide)
            ? b.height > maximumSide
            : (long)a.width * a.height < (long)b.width * b.height;

    /// <summary>The orders the pictures are placed in, each tried at every width: tallest first packs a set of
    /// like pictures tightly, while widest first, or largest first, keeps a few pictures as wide as the atlas from
    /// being pushed below the tall ones, and a scene's backdrop from leaving a strip as wide as a wall beside it.</summary>
    static IEnumerable<int[]> orders(IReadOnlyList<SKSizeI> sizes)
    {
        var all = Enumerable.Range(0, sizes.Count);
        yield return [.. all.OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width)];
        yield return [.. all.OrderByDescending(i => sizes[i].Width).ThenByDescending(i => sizes[i].Height)];
        yield return [.. all.OrderByDescending(i => (long)sizes[i].Width * sizes[i].Height)];
        yield return [
            .. all.OrderByDescending(i => Math.Max(sizes[i].Width, sizes[i].Height))
                .ThenByDescending(i => Math.Min(sizes[i].Width, sizes[i].Height)),
        ];
    }

    /// <summary>A height that is a power of two, one more; from the texture limit on, one less, which leaves the lowest
    /// pictures one clear texel below them, all that filtering reads beyond a picture.</summary>
    static int offPowerOfTwo(int height) =>
        !BitOperations.IsPow2(height) ? height
        : height < maximumSide ? height + 1
        : height - 1;

    /// <summary>Places the pictures in order, each where its top is highest (then furthest left) on the skyline of
    /// those placed before; returns the height used.</summary>
    static (int height, SKRectI[] places) skyline(IReadOnlyList<SKSizeI> sizes, int[] order, int width)
    {
        // Segments of the skyline, left to right: from x, the free space starts at y.
        var line = new List<(int x, int y)> { (gap, gap) };
        var places = new SKRectI[sizes.Count];
        var height = 1;
        foreach (var i in order)
        {
            var w = sizes[i].Width + gap;
            var h = sizes[i].Height + gap;
            var (at, x, y) = lowestFit(line, w, width);
            places[i] = SKRectI.Create(x, y, sizes[i].Width, sizes[i].Height);
            raise(line, at, x, x + w, y + h);
            height = Math.Max(height, y + h);
        }
        return (height, places);
    }

    /// <summary>The segment to start at, and the place, where a w wide picture's top is highest.</summary>
    static (int at, int x, int y) lowestFit(List<(int x, int y)> line, int w, int width)
    {
        var best = (at: 0, x: gap, y: int.MaxValue);
        for (var s = 0; s < line.Count; s++)
        {
            var x = line[s].x;
            if (x + w > width)
                break;
            var y = 0;
            for (var t = s; t < line.Count && line[t].x < x + w; t++)
                y = Math.Max(y, line[t].y);
            if (y < best.y)
                best = (s, x, y);
        }
        return best;
    }

    /// <summary>Sets the skyline over [left, right) to y; past right it keeps the height it had there.</summary>
    static void raise(List<(int x, int y)> line, int at, int left, int right, int y)
    {
        var end = at;
        while (end < line.Count && line[end].x < right)
            end++;
        var resume = line[end - 1].y;
        var nextStartsAtRight = end < line.Count && line[end].x == right;
        line.RemoveRange(at, end - at);
        line.Insert(at, (left, y));
        if (!nextStartsAtRight)
            line.Insert(at + 1, (right, resume));
        merge(line);
    }

    static void merge(List<(int x, int y)> line)
    {
        for (var i = line.Count - 1; i > 0; i--)
            if (line[i].y == line[i - 1].y)
                line.RemoveAt(i);
    }
}
