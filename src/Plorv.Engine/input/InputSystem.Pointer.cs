namespace Plorv.Engine;

public sealed partial class InputSystem
{
    /// <summary>The view the interface is laid out in, in interface units; it is letterboxed into the window.</summary>
    public static readonly Vector2 interfaceSize = new(2560, 1440);

    static readonly Vector2 defaultWindowPixels = new(1280, 720);

    /// <summary>The window's drawable size in pixels, as the platform last reported it.</summary>
    public Vector2 viewPixels { get; private set; } = defaultWindowPixels;

    public readonly PointerState pointer;

    /// <summary>Window pixels (y down) to interface units: through the oldest interface camera, or letterboxed
    /// about the origin without one. A host may replace it.</summary>
    public Func<Vector2, Vector2> pixelsToInterface;

    /// <summary>Window pixels (y down) to world units: through the main camera, or letterboxed about the origin
    /// without one. A host may replace it.</summary>
    public Func<Vector2, Vector2> pixelsToWorld;

    public Vector2 toInterface(Vector2 pixels) => pixelsToInterface(pixels);

    public Vector2 toWorld(Vector2 pixels) => pixelsToWorld(pixels);

    /// <summary>Window pixels to the world units that a camera shows there, at the camera's own depth.</summary>
    public Vector2 throughCamera(Camera camera, Vector2 pixels)
    {
        var p = camera.screenToWorld(pixels, (int)viewPixels.X, (int)viewPixels.Y);
        return new Vector2(p.X, p.Y);
    }

    Vector2 defaultToInterface(Vector2 pixels) =>
        oldestCamera(CameraRole.@interface) is { } c ? throughCamera(c, pixels) : letterboxed(pixels);

    Vector2 defaultToWorld(Vector2 pixels) =>
        world.drawing.mainCamera is { } c ? throughCamera(c, pixels) : letterboxed(pixels);

    Camera? oldestCamera(CameraRole role)
    {
        foreach (var c in world.drawing.allCameras)
            if (c.role == role && c.isActiveAndEnabled)
                return c;
        return null;
    }

    /// <summary>Maps the 16:9 view, centred and letterboxed in the window, to units with the origin at its centre.</summary>
    public Vector2 letterboxed(Vector2 pixels)
    {
        var scale = MathF.Min(viewPixels.X / interfaceSize.X, viewPixels.Y / interfaceSize.Y);
        if (scale <= 0f)
            return Vector2.Zero;
        return new Vector2(pixels.X - viewPixels.X / 2f, viewPixels.Y / 2f - pixels.Y) / scale;
    }

    void applyPointer(InputEvent e)
    {
        switch (e)
        {
            case PointerMoved m:
                pointer.moveTo(pointer.mousePosition = new Vector2(m.x, m.y));
                break;
            case PointerButtonChanged b:
                pointer.moveTo(pointer.mousePosition = new Vector2(b.x, b.y));
                pointer.button(b.button).setHeld(b.down);
                if (b.button == PointerButton.left)
                    pointer.mouseLeft.setHeld(b.down);
                if (b.down)
                    use(keyboard);
                break;
            case WheelScrolled w:
                pointer.wheel += new Vector2(w.dx, w.dy);
                break;
        }
    }
}
