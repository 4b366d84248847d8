using SkiaSharp;

namespace Plorv.Engine;

public sealed partial class Camera
{
    /// <summary>World to viewport: x and y 0 to 1 across the 16:9 view from its lower left; z is the depth in front of the camera.</summary>
    public Vector3 worldToViewport(Vector3 world)
    {
        var c = viewCentre;
        return new Vector3(
            (world.X - c.X + halfWidth) / (2f * halfWidth),
            (world.Y - c.Y + halfHeight) / (2f * halfHeight),
            world.Z - c.Z
        );
    }

    public Vector3 viewportToWorld(Vector3 viewport)
    {
        var c = viewCentre;
        return new Vector3(
            c.X - halfWidth + viewport.X * 2f * halfWidth,
            c.Y - halfHeight + viewport.Y * 2f * halfHeight,
            c.Z + viewport.Z
        );
    }

    /// <summary>World to output pixels (from the top left of the whole output, bars included).</summary>
    public Vector2 worldToScreen(Vector3 world, int pixelWidth, int pixelHeight)
    {
        var vp = SceneRenderer.viewport(pixelWidth, pixelHeight);
        var v = worldToViewport(world);
        return new Vector2(vp.Left + v.X * vp.Width, vp.Bottom - v.Y * vp.Height);
    }

    /// <summary>Output pixels to world, at the camera's own depth.</summary>
    public Vector3 screenToWorld(Vector2 pixel, int pixelWidth, int pixelHeight)
    {
        var vp = SceneRenderer.viewport(pixelWidth, pixelHeight);
        return viewportToWorld(new Vector3((pixel.X - vp.Left) / vp.Width, (vp.Bottom - pixel.Y) / vp.Height, 0f));
    }

    /// <summary>The world point at an anchor of the view: a corner, an edge's middle or the centre.</summary>
    public Vector3 anchorPoint(AnchorPoint anchor)
    {
        var (x, y) = AnchorPoints.fraction(anchor);
        var c = viewCentre;
        return new Vector3(c.X + (x * 2f - 1f) * halfWidth, c.Y + (y * 2f - 1f) * halfHeight, entity.position.Z);
    }

    /// <summary>World units (y up) to output pixels for a view drawn into the given viewport.</summary>
    internal SKMatrix viewMatrix(SKRect viewport)
    {
        var k = viewport.Width / (2f * halfWidth);
        var c = viewCentre;
        return new SKMatrix(k, 0, viewport.MidX - c.X * k, 0, -k, viewport.MidY + c.Y * k, 0, 0, 1);
    }
}
