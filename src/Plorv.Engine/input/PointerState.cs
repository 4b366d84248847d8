namespace Plorv.Engine;

/// <summary>The mouse, or the first finger on the screen standing in for its left button.</summary>
public sealed class PointerState
{
    readonly InputSystem input;

    internal PointerState(InputSystem input)
    {
        this.input = input;
        buttons = [left, right, middle];
    }

    public readonly ButtonControl left = new("LeftButton");

    /// <summary>The mouse's own left button and position, apart from any finger standing in for it: widgets follow
    /// the mouse and each finger separately.</summary>
    internal readonly ButtonControl mouseLeft = new("MouseLeftButton");

    internal Vector2 mousePosition;
    public readonly ButtonControl right = new("RightButton");
    public readonly ButtonControl middle = new("MiddleButton");

    /// <summary>Window pixels, y down.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>How far the pointer moved since the last frame, in window pixels.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Wheel notches since the last frame; positive y is away from the player.</summary>
    public Vector2 wheel { get; internal set; }

    /// <summary>Interface units: origin at the centre of the view, y up.</summary>
    public Vector2 interfacePosition => input.toInterface(position);

    public Vector2 worldPosition => input.toWorld(position);

    public ButtonControl button(PointerButton which) =>
        which switch
        {
            PointerButton.left => left,
            PointerButton.right => right,
            _ => middle,
        };

    /// <summary>Left, right and middle: made once, as the input step walks them every frame.</summary>
    internal readonly ButtonControl[] buttons;

    internal void beginFrame()
    {
        foreach (var b in buttons)
            b.beginFrame();
        mouseLeft.beginFrame();
        delta = Vector2.Zero;
        wheel = Vector2.Zero;
    }

    internal void moveTo(Vector2 p)
    {
        delta += p - position;
        position = p;
    }
}
