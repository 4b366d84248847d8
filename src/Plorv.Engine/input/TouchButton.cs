namespace Plorv.Engine;

/// <summary>An on-screen button that holds one button of the touch device while any finger is on it. A tap quicker
/// than a frame still presses and releases it.</summary>
public sealed class TouchButton : TouchControl
{
    public PadButton drives = PadButton.action1;

    /// <summary>The touch area in interface units, centred on the object.</summary>
    public Vector2 size = new(220f, 220f);

    /// <summary>Shown while held and while at rest, when set.</summary>
    public Entity? heldLook;

    public Entity? restLook;

    public bool isHeld { get; private set; }

    protected override void feed(InputSystem input, InputDevice touchDevice)
    {
        var button = touchDevice.button(drives);
        var down = false;
        var tapped = false;
        foreach (var t in input.touches)
        {
            if (!contains(t.interfacePosition))
                continue;
            down |= t.isDown;
            tapped |= t.beganThisFrame && !t.isDown;
        }
        if (tapped && !down && !button.held)
            button.setHeld(true);
        show(down);
        button.setHeld(down);
    }

    bool contains(Vector2 p)
    {
        var d = p - centre;
        return MathF.Abs(d.X) <= size.X / 2f && MathF.Abs(d.Y) <= size.Y / 2f;
    }

    protected override void release(InputDevice touchDevice)
    {
        show(false);
        touchDevice.button(drives).setHeld(false);
    }

    void show(bool held)
    {
        isHeld = held;
        heldLook?.setActive(held);
        restLook?.setActive(!held);
    }
}
