namespace Plorv.Engine;

public sealed partial class InputSystem
{
    /// <summary>The view the interface is laid out in, in interface units; it is letterboxed into the window.</summary>
    public static readonly Vector2 interfaceSize = new(2560, 1440);

    static readonly Vector2 defaultWindowPixels = new(1280, 720);

    /// <summary>The window's drawable size in pixels, as the platform last reported it.</summary>
    public Vector2 viewPixels { get; private set; } = defaultWindowPixels;

    public readonly PointerState pointer;

    /// <summary>Window pixels (y down) to interface units; the interface camera replaces the letterboxed default.</summary>
    public Func<Vector2, Vector2> pixelsToInterface;

    /// <summary>Window pixels (y down) to world units; the world camera replaces the default, which sees the world
    /// as the interface does (a camera at the origin with no zoom).</summary>
    public Func<Vector2, Vector2> pixelsToWorld;

    public Vector2 toInterface(Vector2 pixels) => pixelsToInterface(pixels);

    public Vector2 toWorld(Vector2 pixels) => pixelsToWorld(pixels);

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
                pointer.moveTo(new Vector2(m.x, m.y));
                break;
            case PointerButtonChanged b:
                pointer.moveTo(new Vector2(b.x, b.y));
                pointer.button(b.button).setHeld(b.down);
                if (b.down)
                    use(keyboard);
                break;
            case WheelScrolled w:
                pointer.wheel += new Vector2(w.dx, w.dy);
                break;
        }
    }
}
