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

    /// <summary>What later renderers in this view paint opaque, for the large pictures drawn before them; none where
    /// the pass draws into a picture of its own.</summary>
    internal readonly OpaqueCover? covers;

    /// <summary>The partly faded figures drawn ahead of the frame; none where the pass draws into a picture of its
    /// own.</summary>
    internal readonly FadeLayers? fades;

    internal DrawPass(
        SKMatrix view,
        float pixelsPerUnit,
        Camera camera,
        OpaqueCover? covers = null,
        FadeLayers? fades = null
    )
    {
        this.view = view;
        this.pixelsPerUnit = pixelsPerUnit;
        this.camera = camera;
        this.covers = covers;
        this.fades = fades;
    }
}
