using SkiaSharp;

namespace Plorv.Engine;

/// <summary>An orthographic view centred on its object, 16:9, y up. At zoom 1 it shows 2560 x 1440 units.
/// The renderers in its object's tree are its own; a world camera also draws everything outside any camera's tree.</summary>
public sealed partial class Camera : Component
{
    public const float aspect = 16f / 9f;

    /// <summary>Half the visible height at zoom 1, in units.</summary>
    public const float defaultHalfHeight = 720f;

    public CameraRole role = CameraRole.world;

    /// <summary>Among cameras of one role, lower depths draw first.</summary>
    public int depth;

    /// <summary>Above 1 shows less of the world, larger.</summary>
    public float zoom = 1f;

    /// <summary>Half the visible height in units before zoom.</summary>
    public float orthographicSize = defaultHalfHeight;

    /// <summary>Fills the view before this camera draws, when set.</summary>
    public Color4? background;

    internal long sequence;
    internal readonly List<Renderer> drawList = [];

    /// <summary>The oldest live world camera of the running world.</summary>
    public static Camera? main => World.currentOrNull?.drawing.mainCamera;

    public float halfHeight => orthographicSize / MathF.Max(zoom, 1e-4f);

    public float halfWidth => halfHeight * aspect;

    /// <summary>The point the view is centred on: the object's position plus the shake.</summary>
    public Vector3 viewCentre => entity.position + shakeOffset;

    /// <summary>What the camera shows, in world units (Top is the lower edge).</summary>
    public SKRect visibleRect
    {
        get
        {
            var c = viewCentre;
            return new SKRect(c.X - halfWidth, c.Y - halfHeight, c.X + halfWidth, c.Y + halfHeight);
        }
    }

    /// <summary>True when the bounds reach into the view (edges touching count).</summary>
    public bool isVisible(SKRect worldBounds)
    {
        var v = visibleRect;
        return worldBounds.Left <= v.Right
            && worldBounds.Right >= v.Left
            && worldBounds.Top <= v.Bottom
            && worldBounds.Bottom >= v.Top;
    }

    public bool isVisible(Renderer renderer) => renderer.isActiveAndEnabled && isVisible(renderer.bounds);

    protected internal override void onEnable() => world.drawing.add(this);

    protected internal override void onDisable() => entityOrNull?.world?.drawing.remove(this);

    /// <summary>The still far end of this camera's view, kept as one picture (see <see cref="Backdrop"/>).</summary>
    internal Backdrop? backdrop;

    protected internal override void onDestroy()
    {
        backdrop?.Dispose();
        backdrop = null;
    }
}
