using SkiaSharp;

namespace Plorv.Engine;

/// <summary>One SVG's parts, rasterised once into a shared atlas. A figure's parts are posed by a
/// <see cref="CutoutPose"/>; a set of plain sprites is drawn part by part with <see cref="sprite"/>.</summary>
public sealed partial class SpriteLibrary
{
    readonly SpritePart[] _parts;
    readonly Dictionary<string, SpritePart> byName = [];

    /// <summary>The art's path relative to the content folder, or the name it was built under.</summary>
    public readonly string path;
    public readonly Palette palette;

    /// <summary>Atlas pixels per world unit.</summary>
    public readonly float pixelsPerUnit;
    public readonly AtlasImage pixels;

    /// <summary>The SVG's view box, SVG units.</summary>
    public readonly SKRect viewBox;

    /// <summary>The scene load in which it was last asked for (see <see cref="CacheKeeper"/>).</summary>
    internal int lastAsked;

    PoseBounds? _poseBounds;

    /// <summary>The bounds of this figure's poses as clips leave them, made when a pose is first measured.</summary>
    internal PoseBounds poseBounds => _poseBounds ??= new PoseBounds();

    /// <summary>Part indices with every parent before its children, the order in which poses are composed.</summary>
    internal readonly int[] composeOrder;

    SpriteLibrary(
        string path,
        Palette palette,
        float pixelsPerUnit,
        AtlasImage pixels,
        SKRect viewBox,
        SpritePart[] parts
    )
    {
        this.path = path;
        this.palette = palette;
        this.pixelsPerUnit = pixelsPerUnit;
        this.pixels = pixels;
        this.viewBox = viewBox;
        _parts = parts;
        foreach (var p in parts)
            byName[p.name] = p;
        composeOrder = orderParentsFirst(parts);
    }

    /// <summary>In drawing order, furthest back first.</summary>
    public IReadOnlyList<SpritePart> parts => _parts;

    /// <summary>The parts as an array, for the loops that pose a figure.</summary>
    internal SpritePart[] partArray => _parts;

    public bool has(string partName) => byName.ContainsKey(partName);

    public SpritePart part(string partName) =>
        byName.GetValueOrDefault(partName)
        ?? throw new KeyNotFoundException(
            $"{path} has no part \"{partName}\" (it has {string.Join(", ", byName.Keys)})"
        );

    public int indexOf(string partName) => byName.TryGetValue(partName, out var p) ? p.index : -1;

    /// <summary>The part drawn alone, about its pivot: a sprite of a set, ready for a sprite renderer.</summary>
    public AtlasSprite sprite(string partName) => part(partName).alone;

    /// <summary>A fresh pose of this figure, at rest as the SVG draws it.</summary>
    public CutoutPose pose() => new(this);

    static int[] orderParentsFirst(SpritePart[] parts)
    {
        var order = new List<int>(parts.Length);
        var state = new byte[parts.Length];
        void visit(int i)
        {
            if (state[i] == 2)
                return;
            state[i] = 1;
            var parent = parts[i].parent;
            if (parent >= 0)
                visit(parent);
            state[i] = 2;
            order.Add(i);
        }
        for (var i = 0; i < parts.Length; i++)
            visit(i);
        return [.. order];
    }

    public override string ToString() => palette.key.Length == 0 ? path : $"{path} ({palette.name})";
}
