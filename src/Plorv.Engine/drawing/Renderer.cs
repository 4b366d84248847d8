using SkiaSharp;

namespace Plorv.Engine;

/// <summary>Anything the cameras draw. The nearest camera among the object's ancestors draws it, or else the main camera.
/// Draw order: ascending <see cref="sortingOrder"/>, then far to near (larger z first), then the order of going live.
/// A subclass that overrides the enabling or disabling step calls the base, which enters it in the drawing.</summary>
public abstract class Renderer : Component
{
    /// <summary>Outranks z: a higher order is drawn later, whatever the depths.</summary>
    public int sortingOrder;

    internal int registryIndex = -1;

    /// <summary>Set once drawing has thrown, so the fault is logged once rather than every frame.</summary>
    internal bool drawFailed;
    internal long sequence;

    internal Camera? ownerCamera;
    internal ClipArea? clipArea;

    /// <summary>The flat layer above that draws this renderer inside its picture, if any.</summary>
    internal FlatLayer? flatLayer;
    internal Entity? interpolatedAncestor;
    int ancestryTransformVersion = int.MinValue;
    int ancestryStructureVersion = -1;

    /// <summary>Filled by the scene renderer for the frame being drawn: object to world, interpolated.</summary>
    internal SKMatrix frameModel;
    internal float frameZ;

    /// <summary>How many of its view's opaque covers, painted after it, the frame being drawn holds.</summary>
    internal int frameCovers;

    /// <summary>The area drawn, in the object's own units (y up), before the object's transform.</summary>
    public abstract SKRect localBounds { get; }

    /// <summary>The area drawn in world units, the object's scale and rotation included (x-y, y up: Top is the lower edge).</summary>
    public virtual SKRect bounds => DrawMath.transformBounds(localBounds, DrawMath.planar(entity.localToWorld));

    /// <summary>Draws in object space: the canvas already maps the object's units (y up) to output pixels.</summary>
    protected internal abstract void draw(SKCanvas canvas, in DrawPass pass);

    /// <summary>True while drawing would show nothing at all (a clear sprite, one without a picture): the frame passes
    /// it by, and it counts for none of the frame's drawn renderers.</summary>
    protected internal virtual bool showsNothing => false;

    /// <summary>True for a renderer that works in world units rather than its object's (particles left behind, trails):
    /// its canvas then maps world units to pixels.</summary>
    protected internal virtual bool drawsInWorldSpace => false;

    protected internal override void onEnable() => world.drawing.add(this);

    protected internal override void onDisable() => entityOrNull?.world?.drawing.remove(this);

    internal void refreshAncestry(DrawRegistry registry)
    {
        var e = entity;
        if (e.transformVersion == ancestryTransformVersion && registry.structureVersion == ancestryStructureVersion)
            return;
        ancestryTransformVersion = e.transformVersion;
        ancestryStructureVersion = registry.structureVersion;
        ownerCamera = null;
        clipArea = null;
        flatLayer = null;
        interpolatedAncestor = null;
        for (var p = e; p is not null; p = p.parent)
        {
            if (interpolatedAncestor is null && p.interpolate)
                interpolatedAncestor = p;
            if (clipArea is null && p.get<ClipArea>() is { isActiveAndEnabled: true } area)
                clipArea = area;
            if (
                flatLayer is null
                && !drawsInWorldSpace
                && p.get<FlatLayer>() is { isActiveAndEnabled: true } layer
                && !ReferenceEquals(layer, this)
            )
                flatLayer = layer;
            if (p.get<Camera>() is { isActiveAndEnabled: true } camera)
            {
                ownerCamera = camera;
                break;
            }
        }
        ownerCamera ??= registry.mainCamera;
    }
}
