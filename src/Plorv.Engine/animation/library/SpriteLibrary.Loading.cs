using SkiaSharp;

namespace Plorv.Engine;

public sealed partial class SpriteLibrary
{
    static readonly Dictionary<string, SpriteLibrary> cache = [];

    /// <summary>Libraries being drawn, by the thread that asked first; another that asks for one waits for it.</summary>
    static readonly Dictionary<string, Lazy<SpriteLibrary>> drawing = [];
    static readonly object gate = new();
    static float _pixelsPerUnit = 0.75f;

    /// <summary>Atlas pixels per world unit for libraries loaded from now on: the output's pixels per world unit
    /// (its height over 1440) times a quality scale. The default suits a 1920 x 1080 window.</summary>
    public static float resolution
    {
        get => _pixelsPerUnit;
        set => _pixelsPerUnit = Math.Clamp(value, 0.05f, 8f);
    }

    /// <summary>The quality scale for art drawn for an output. A little above 1 keeps sprites crisp while they swell in
    /// punches and pops; well under 2 keeps the atlases, which have no smaller copies, from shimmering where they are
    /// drawn small.</summary>
    public const float outputQuality = 1.25f;

    /// <summary>Sets the resolution for an output of that many pixels per world unit (see the scene renderer's own
    /// figure) with a quality scale: above 1 sharper when zoomed in, below 1 lighter on memory.</summary>
    public static void fitOutput(float outputPixelsPerUnit, float quality = outputQuality) =>
        resolution = outputPixelsPerUnit * quality;

    /// <summary>The library of embedded art at a content path ("hero/Zovad.svg"), loaded once per path, palette,
    /// resolution and choice of parts. It is drawn outside the cache's lock, so that threads draw different libraries
    /// at once.</summary>
    /// <param name="only">The parts to draw, where a user shows only a few of a large figure's: the others keep their
    /// names and places but draw nothing, and take no room in the atlas.</param>
    public static SpriteLibrary load(
        string path,
        Palette? palette = null,
        float? pixelsPerUnit = null,
        PartChoice? only = null
    )
    {
        palette ??= Palette.original;
        var ppu = pixelsPerUnit ?? resolution;
        var key = $"{path}|{palette.key}|{ppu}{only?.key}";
        SceneAsks.library(path, palette, ppu, only);
        Lazy<SpriteLibrary>? pending;
        lock (gate)
        {
            if (cache.TryGetValue(key, out var kept))
                return asked(kept);
            if (!drawing.TryGetValue(key, out pending))
                drawing[key] = pending = new(() => drawnForCache(path, palette, ppu, only));
        }
        return drawn(key, pending);
    }

    /// <summary>Draws a library for the cache; what the drawing went through is garbage for the next load's
    /// compaction to give back.</summary>
    static SpriteLibrary drawnForCache(string path, Palette palette, float ppu, PartChoice? only)
    {
        HeapCompaction.request();
        return fromSvg(path, ArtSources.readText(path), palette, ppu, only);
    }

    /// <summary>Waits for the drawing and keeps what it drew (unless the cache was cleared meanwhile); a drawing that
    /// fails is forgotten, so that the next ask tries again.</summary>
    static SpriteLibrary drawn(string key, Lazy<SpriteLibrary> pending)
    {
        try
        {
            var library = pending.Value;
            lock (gate)
            {
                if (drawing.TryGetValue(key, out var p) && p == pending)
                {
                    drawing.Remove(key);
                    cache[key] = library;
                }
                return asked(library);
            }
        }
        catch
        {
            lock (gate)
                if (drawing.TryGetValue(key, out var p) && p == pending)
                    drawing.Remove(key);
            throw;
        }
    }

    static SpriteLibrary asked(SpriteLibrary library)
    {
        library.lastAsked = SceneAsks.loads;
        return library;
    }

    /// <summary>Counts the libraries that these objects' sprites are cut from as asked for by this scene load. An
    /// object kept across scenes asks for its art only when it is built, yet its pixels stay as long as it lives: so
    /// its library stays cached (a later ask gets it, not a second drawing of it), and goes up with each load's
    /// art rather than in the frame that first shows it.</summary>
    internal static void askedByObjects(IEnumerable<Entity> roots)
    {
        var shown = new HashSet<AtlasImage>();
        foreach (var root in roots)
        foreach (var e in root.selfAndDescendants())
        foreach (var component in e.allComponents)
            if (component is SpriteRenderer { graphic: AtlasSprite sprite })
                shown.Add(sprite.pixels);
        if (shown.Count == 0)
            return;
        lock (gate)
            foreach (var library in cache.Values)
                if (shown.Contains(library.pixels))
                    asked(library);
    }

    /// <summary>Forgets the libraries last asked for before that scene load, and says how many: their pixels go
    /// once nothing draws them, and a later ask draws them afresh.</summary>
    internal static int forgetAskedBefore(int load)
    {
        lock (gate)
        {
            var old = cache.Where(kv => kv.Value.lastAsked < load).Select(kv => kv.Key).ToList();
            foreach (var key in old)
                cache.Remove(key);
            return old.Count;
        }
    }

    /// <summary>Every library loaded and kept, for the tools' memory figures.</summary>
    public static IReadOnlyList<SpriteLibrary> loaded
    {
        get
        {
            lock (gate)
                return [.. cache.Values];
        }
    }

    /// <summary>Builds a library from SVG text, uncached.</summary>
    public static SpriteLibrary fromSvg(
        string name,
        string svgText,
        Palette? palette = null,
        float? pixelsPerUnit = null,
        PartChoice? only = null
    )
    {
        palette ??= Palette.original;
        var ppu = pixelsPerUnit ?? resolution;
        var figure = new SvgFigure(name, palette.apply(svgText));
        var indices = figure.parts.Select((p, i) => (p.name, i)).ToDictionary();
        var kept = only?.withAncestors(figure);
        var drawn = figure
            .parts.Select(p =>
                kept is null || kept.Contains(p.name) ? PartRaster.draw(figure, p, ppu * p.detail) : null
            )
            .ToArray();
        var pictures = drawn.Select(d => d?.pixels ?? emptyPixel()).ToArray();
        try
        {
            var (image, places) = AtlasPacker.pack(pictures);
            var atlas = new AtlasImage(image, uploadable: true);
            var parts = new SpritePart[figure.parts.Count];
            for (var i = 0; i < parts.Length; i++)
            {
                var source = figure.parts[i];
                var area = drawn[i]?.area ?? SKRect.Empty;
                var pivot = source.pivot ?? new Vector2(area.MidX, area.MidY);
                var parent = parentIndex(figure, source, indices);
                var placed = places[i];
                var sprite = new AtlasSprite(
                    atlas,
                    drawn[i] is null ? SKRect.Empty : (SKRect)placed,
                    area,
                    source.name
                );
                parts[i] = new SpritePart(source.name, i, pivot, parent, !source.hidden, sprite);
            }
            return new SpriteLibrary(name, palette, ppu, atlas, figure.viewBox, parts);
        }
        finally
        {
            foreach (var p in pictures)
                p.Dispose();
        }
    }

    static SKBitmap emptyPixel() => new(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);

    static int parentIndex(SvgFigure figure, SvgFigure.Part part, Dictionary<string, int> indices)
    {
        if (part.parent is null)
            return -1;
        if (!indices.TryGetValue(part.parent, out var parent))
            throw new InvalidDataException(
                $"{figure.source}: part \"{part.name}\" has data-parent \"{part.parent}\", which is no part"
            );
        var steps = 0;
        for (var p = part.parent; p is not null && indices.ContainsKey(p); p = figure.parts[indices[p]].parent)
            if (p == part.name || ++steps > figure.parts.Count)
                throw new InvalidDataException(
                    $"{figure.source}: part \"{part.name}\" is its own ancestor through data-parent"
                );
        return parent;
    }

    /// <summary>Forgets every loaded library, as after a change of resolution.</summary>
    public static void clearCache()
    {
        lock (gate)
        {
            cache.Clear();
            drawing.Clear();
        }
        TemplateWarmer.forget();
    }
}
