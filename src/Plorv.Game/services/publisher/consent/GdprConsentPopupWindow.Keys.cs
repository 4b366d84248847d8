/*
 * Moves a selection between the consent window's three buttons and presses the selected one
 * without the pointer. Each frame onFrame turns input into a direction, neighbour picks the button
 * lying that way, and select moves the highlight before a confirm is looked at. Once the window is
 * answered, frames do nothing.
 */
namespace Plorv.Game;

public sealed partial class GdprConsentPopupWindow
{
    /// <summary>The privacy button above, no and yes side by side below.</summary>
    public UIControllerSelector? privacySel,
        noSel,
        yesSel;

    UIControllerSelector? selected;
    /// <summary>
    /// True from the stick's first move until it is read below the threshold, so one push moves the
    /// selection once.
    /// </summary>
    bool stickHeld;

    const float stickDeflection = 0.5f;

    protected override void onFirstFrame() => select(privacySel);

    protected override void onFrame()
    {
        if (answered)
            return;
        var device = world.input.activeDevice;
        var direction = pressedDirection(device);
        if (direction is { } d)
            select(neighbour(d));
        // Read after the move, so a direction and a confirm in the same frame press the newly
        // selected button.
        var confirm =
            Input.released(Key.enter)
            || Input.released(Key.keypadEnter)
            || Input.released(Key.space)
            || device.action1.released;
        if (confirm && selected is { } s)
            s.callEvents();
    }

    /// <summary>A direction pressed this frame: the arrows, the d-pad, or the stick pushed past half way.</summary>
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
        // The larger axis wins and a tie goes to vertical: (0.8, -0.3) gives (1, 0), which selects
        // yes.
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y)
            ? new Vector2(MathF.Sign(stick.X), 0)
            : new Vector2(0, MathF.Sign(stick.Y));
    }

    UIControllerSelector? neighbour(Vector2 direction)
    {
        if (direction.Y > 0)
            return privacySel;
        // Down leaves only the privacy button; from the lower row the selection stays put.
        if (direction.Y < 0)
            return ReferenceEquals(selected, privacySel) ? noSel : selected;
        return direction.X < 0 ? noSel : yesSel;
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
