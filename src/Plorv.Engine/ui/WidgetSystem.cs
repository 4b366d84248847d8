namespace Plorv.Engine;

/// <summary>Turns the mouse and each finger into widget events at the end of each input step: press on the widget
/// under it; on lifting, release for the widget under it and those it is nested in, then up and click for the widget
/// it pressed. A press that drags a scroll area far enough becomes a scroll instead. Each finger keeps its own press,
/// so the pause button answers while another finger holds the stick.</summary>
public sealed partial class WidgetSystem
{
    /// <summary>The contact id of the mouse; fingers use their own ids.</summary>
    const long mouseContact = long.MinValue;

    readonly World world;
    readonly Dictionary<long, Contact> contacts = [];

    public WidgetSystem(World world)
    {
        this.world = world;
        picking = new PointerPicking(world);
        world.input.applied += dispatch;
    }

    public readonly PointerPicking picking;

    /// <summary>The text field that takes typing, if one has the focus.</summary>
    public TextInput? focusedInput { get; private set; }

    /// <summary>The widget under a window point now, or null.</summary>
    public Widget? widgetAt(Vector2 pixels) =>
        picking.colliderAt(pixels)?.entity.getInParent<Widget>() is { reacts: true } w ? w : null;

    /// <summary>What one mouse or finger is doing with the widgets.</summary>
    sealed class Contact
    {
        public Widget? pressed;
        public ScrollArea? dragCandidate;
        public bool dragging;
        public Vector2 pressPoint;
        public Vector2 lastPoint;
    }

    void dispatch()
    {
        var pointer = world.input.pointer;
        followMouse(pointer.mouseLeft, pointer.mousePosition);
        foreach (var t in world.input.touches)
            followFinger(t);
        if (pointer.wheel.Y != 0f)
            wheel(pointer.mousePosition, pointer.wheel.Y);
    }

    void followMouse(ButtonControl left, Vector2 at)
    {
        // A release and a new press in one frame: the release belongs to the earlier press.
        if (left.released && left.held)
            release(mouseContact, at);
        if (left.pressed)
            press(mouseContact, at);
        if (left.held && !left.pressed)
            moveWhileHeld(mouseContact, at);
        if (left.released && !left.held)
            release(mouseContact, at);
    }

    void followFinger(Touch t)
    {
        if (t.beganThisFrame)
            press(t.fingerId, t.startPosition);
        if (t.phase == TouchPhase.canceled)
            cancel(t.fingerId);
        else if (!t.isDown)
            release(t.fingerId, t.position);
        else if (!t.beganThisFrame || t.position != t.startPosition)
            moveWhileHeld(t.fingerId, t.position);
    }

    void press(long id, Vector2 pixels)
    {
        var hit = picking.colliderAt(pixels);
        var contact = new Contact
        {
            pressed = !world.scenes.isLeaving && hit?.entity.getInParent<Widget>() is { reacts: true } w ? w : null,
            dragCandidate = hit?.entity.getInParent<ScrollArea>() is { isActiveAndEnabled: true } area ? area : null,
            pressPoint = pixels,
            lastPoint = pixels,
        };
        contacts[id] = contact;
        if (focusedInput is not null && !ReferenceEquals(focusedInput, contact.pressed))
            focusedInput.blur();
        if (contact.pressed is not { } pressed)
            return;
        pressed.isPressed = true;
        foreach (var widget in pressed.selfAndOuter().ToArray())
            World.guard(widget, "pointerPressed", widget.pointerPressed);
    }

    void release(long id, Vector2 pixels)
    {
        if (!contacts.Remove(id, out var contact) || contact.dragging)
            return;
        var over = widgetAt(pixels);
        raiseRelease(over);
        if (contact.pressed is not { reacts: true } pressed)
            return;
        pressed.isPressed = stillPressedByOthers(pressed);
        World.guard(pressed, "pointerUp", pressed.pointerUp);
        if (over is not null && ReferenceEquals(over, pressed))
            World.guard(pressed, "pointerClicked", pressed.pointerClicked);
    }

    /// <summary>The platform took the finger away (a system gesture): the press ends with no release or click.</summary>
    void cancel(long id)
    {
        if (contacts.Remove(id, out var contact))
            cancelPress(contact);
    }

    void cancelPress(Contact contact)
    {
        if (contact.pressed is not { } pressed)
            return;
        contact.pressed = null;
        pressed.isPressed = stillPressedByOthers(pressed);
        World.guard(pressed, "pressCancelled", pressed.pressCancelled);
    }

    bool stillPressedByOthers(Widget widget)
    {
        foreach (var c in contacts.Values)
            if (ReferenceEquals(c.pressed, widget))
                return true;
        return false;
    }

    /// <summary>Raises the release of a widget and of those it is nested in, as a pointer lifting over it does. A
    /// scene on its way out hears no more presses or releases: one of them already asked for what comes next.</summary>
    public void raiseRelease(Widget? widget)
    {
        if (widget is null || world.scenes.isLeaving)
            return;
        foreach (var w in widget.selfAndOuter().ToArray())
            World.guard(w, "pointerReleased", w.pointerReleased);
    }

    internal void forget(Widget widget)
    {
        foreach (var c in contacts.Values)
            if (ReferenceEquals(c.pressed, widget))
                c.pressed = null;
        if (widget is TextInput input)
            unfocus(input);
    }

    internal void focus(TextInput input)
    {
        if (ReferenceEquals(focusedInput, input))
            return;
        var previous = focusedInput;
        focusedInput = input;
        world.input.textEntryWanted = true;
        previous?.blur();
    }

    internal void unfocus(TextInput input)
    {
        if (!ReferenceEquals(focusedInput, input))
            return;
        focusedInput = null;
        world.input.textEntryWanted = false;
    }
}
