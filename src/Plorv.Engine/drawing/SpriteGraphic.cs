using SkiaSharp;

namespace Plorv.Engine;

/// <summary>What a sprite shows: a region of an atlas, or a posed cut-out figure made of several such regions.
/// Coordinates are world units with y up, relative to the sprite's own origin.</summary>
public abstract class SpriteGraphic
{
    /// <summary>The area the graphic covers, for culling, masks and view tests.</summary>
    public abstract SKRect bounds { get; }

    /// <summary>Draws with the given paint, which already carries the sprite's tint, colour adjustments and blend.</summary>
    public abstract void draw(SKCanvas canvas, SKPaint paint);

    /// <summary>True when drawing it with a translucent paint shows what fading it as one picture would: nothing in
    /// it is drawn over anything else of it. Such a graphic fades without an offscreen layer of its own.</summary>
    internal virtual bool fadesAsDrawn => false;
}
