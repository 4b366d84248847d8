using SkiaSharp;

namespace Plorv.Engine;

/// <summary>What a renderer knows while it draws one camera's view.</summary>
public readonly struct DrawPass
{
    /// <summary>World units (y up) to output pixels.</summary>
    public readonly SKMatrix view;

    /// <summary>Output pixels per world unit at this camera's zoom.</summary>
    public readonly float pixelsPerUnit;

    public readonly Camera camera;

    internal DrawPass(SKMatrix view, float pixelsPerUnit, Camera camera)
    {
        this.view = view;
        this.pixelsPerUnit = pixelsPerUnit;
        this.camera = camera;
    }
}
