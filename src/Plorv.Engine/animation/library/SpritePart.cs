using SkiaSharp;

namespace Plorv.Engine;

/// <summary>One top-level group of a library's SVG: a part of a cut-out figure, or one sprite of a set.
/// Places are in SVG units (y down) with the figure's origin at (0, 0).</summary>
public sealed class SpritePart
{
    public readonly string name;

    /// <summary>Place in document order, which is drawing order: 0 is furthest back.</summary>
    public readonly int index;

    /// <summary>Where the part turns and scales, in SVG units.</summary>
    public readonly Vector2 pivot;

    /// <summary>The part whose animated pose this one follows, or -1 for the figure's root.</summary>
    public readonly int parent;

    /// <summary>Whether the SVG shows the part (an alternative look may be drawn hidden).</summary>
    public readonly bool visibleAtRest;

    /// <summary>The part as placed in the figure: its origin is the figure's origin.</summary>
    public readonly AtlasSprite inFigure;

    /// <summary>The part alone, about its pivot.</summary>
    public readonly AtlasSprite alone;

    internal SpritePart(string name, int index, Vector2 pivot, int parent, bool visibleAtRest, AtlasSprite inFigure)
    {
        this.name = name;
        this.index = index;
        this.pivot = pivot;
        this.parent = parent;
        this.visibleAtRest = visibleAtRest;
        this.inFigure = inFigure;
        alone = inFigure.withOrigin(pivot.X, pivot.Y);
    }

    /// <summary>The part's drawn area in the figure, SVG units.</summary>
    public SKRect area => inFigure.area;

    public override string ToString() => name;
}
