namespace Plorv.Engine;

/// <summary>Base of the on-screen controls: while enabled it is fed the frame's touches during the input step, so
/// what it sets on the touch device is in place before any component's frame step. Its area is centred on its object,
/// in interface units.</summary>
public abstract class TouchControl : Component, ITouchControl
{
    InputSystem? input;

    protected internal override void onEnable()
    {
        input = world.input;
        input.addTouchControl(this);
    }

    protected internal override void onDisable()
    {
        input?.removeTouchControl(this);
        if (input is not null)
            release(input.touchDevice);
    }

    /// <summary>The centre of the control in interface units.</summary>
    protected Vector2 centre => new(entity.position.X, entity.position.Y);

    void ITouchControl.feed(InputSystem input, InputDevice touchDevice) => feed(input, touchDevice);

    protected abstract void feed(InputSystem input, InputDevice touchDevice);

    /// <summary>Puts what this control drives back at rest, as when it is hidden under a finger.</summary>
    protected abstract void release(InputDevice touchDevice);
}
