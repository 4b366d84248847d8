namespace Plorv.Game;

/// <summary>Keys and a controller in a small dialog of the publisher layer, which stands over any scene without the
/// menus' navigation: an optional button above a row of buttons. The arrows, the d-pad or the stick move the
/// selection, and Return, Space or A press the selected button as a touch would.</summary>
public sealed class DialogKeys : Component
{
    /// <summary>A stick counts as pushed past this deflection.</summary>
    public const float stickDeflection = 0.5f;

    public UIControllerSelector? top;
    public List<UIControllerSelector> row = [];

    /// <summary>The row's buttons on screen.</summary>
    List<UIControllerSelector> shown => [.. row.Where(s => s.entity.activeInHierarchy)];

    public UIControllerSelector? selected { get; private set; }

    bool stickHeld;

    protected override void onFirstFrame() => select(top ?? shown.FirstOrDefault());

    protected override void onFrame()
    {
        var device = world.input.activeDevice;
        if (pressedDirection(device) is { } d)
            select(neighbour(d));
        var confirm =
            Input.released(Key.enter)
            || Input.released(Key.keypadEnter)
            || Input.released(Key.space)
            || device.action1.released;
        if (confirm && selected is { } s)
            s.callEvents();
    }

    Vector2? pressedDirection(InputDevice device)
    {
        if (Input.released(Key.leftArrow) || device.dpad.left.released)
            return -Vector2.UnitX;
        if (Input.released(Key.rightArrow) || device.dpad.right.released)
            return Vector2.UnitX;
        if (Input.released(Key.upArrow) || device.dpad.up.released)
            return Vector2.UnitY;
        if (Input.released(Key.downArrow) || device.dpad.down.released)
            return -Vector2.UnitY;
        var stick = new Vector2(device.leftStick.x, device.leftStick.y);
        if (stick.Length() < stickDeflection)
        {
            stickHeld = false;
            return null;
        }
        if (stickHeld)
            return null;
        stickHeld = true;
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y)
            ? new Vector2(MathF.Sign(stick.X), 0)
            : new Vector2(0, MathF.Sign(stick.Y));
    }

    UIControllerSelector? neighbour(Vector2 direction)
    {
        var buttons = shown;
        var inRow = selected is not null ? buttons.IndexOf(selected) : -1;
        if (direction.Y > 0)
            return top ?? selected;
        if (direction.Y < 0)
            return inRow < 0 ? buttons.FirstOrDefault() : selected;
        if (inRow < 0)
            return direction.X < 0 ? buttons.FirstOrDefault() : buttons.LastOrDefault();
        return buttons[Math.Clamp(inRow + (int)direction.X, 0, buttons.Count - 1)];
    }

    void select(UIControllerSelector? next)
    {
        if (next is null || ReferenceEquals(next, selected))
            return;
        selected?.deActivate();
        selected = next;
        next.activate();
    }
}
