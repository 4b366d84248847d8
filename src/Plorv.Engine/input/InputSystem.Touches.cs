namespace Plorv.Engine;

public sealed partial class InputSystem
{
    readonly List<Touch> touchList = [];
    readonly List<ITouchControl> touchControls = [];

    /// <summary>The finger that stands in for the pointer's left button, if one does.</summary>
    long? pointerFinger;

    /// <summary>Fingers on the screen, oldest first, with those that lifted since the last frame.</summary>
    public IReadOnlyList<Touch> touches => touchList;

    public Touch? touch(long fingerId) => touchList.Find(t => t.fingerId == fingerId);

    internal void addTouchControl(ITouchControl control)
    {
        if (!touchControls.Contains(control))
            touchControls.Add(control);
    }

    internal void removeTouchControl(ITouchControl control) => touchControls.Remove(control);

    void beginTouchFrame()
    {
        touchList.RemoveAll(t => !t.isDown);
        foreach (var t in touchList)
        {
            t.phase = TouchPhase.stationary;
            t.beganThisFrame = false;
        }
    }

    void applyTouch(TouchChanged e)
    {
        var position = new Vector2(e.x, e.y);
        var existing = touch(e.finger);
        if (e.phase == TouchPhase.began || existing is null)
        {
            beginTouch(e.finger, position);
            existing = touch(e.finger)!;
        }
        if (e.phase != TouchPhase.began)
            updateTouch(existing, e.phase, position);
    }

    void beginTouch(long finger, Vector2 position)
    {
        touchList.RemoveAll(t => t.fingerId == finger);
        touchList.Add(new Touch(this, finger, position));
        use(touchDevice);
        if (pointerFinger is not null || pointer.left.held)
            return;
        pointerFinger = finger;
        pointer.moveTo(position);
        pointer.left.setHeld(true);
    }

    void updateTouch(Touch t, TouchPhase phase, Vector2 position)
    {
        t.position = position;
        // A touch that began this frame keeps reading as begun until the next frame, unless it already lifted.
        if (!t.beganThisFrame || phase is TouchPhase.ended or TouchPhase.canceled)
            t.phase = phase;
        if (pointerFinger != t.fingerId)
            return;
        pointer.moveTo(position);
        if (t.isDown)
            return;
        pointer.left.setHeld(false);
        pointerFinger = null;
    }

    void cancelAllTouches()
    {
        foreach (var t in touchList.ToArray())
            if (t.isDown)
                updateTouch(t, TouchPhase.canceled, t.position);
    }

    void feedTouchControls()
    {
        foreach (var control in touchControls.ToArray())
            control.feed(this, touchDevice);
    }
}

/// <summary>An on-screen control that turns touches into the touch device's controls, during the input step.</summary>
internal interface ITouchControl
{
    void feed(InputSystem input, InputDevice touchDevice);
}
