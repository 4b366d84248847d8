namespace Plorv.Engine;

/// <summary>Turns the pointer (the mouse, or the first finger) into widget events at the end of each input step:
/// press on the widget under it; on lifting, release for the widget under it and those it is nested in, then up and
/// click for the widget it pressed. A press that drags a scroll area far enough becomes a scroll instead.</summary>
public sealed partial class WidgetSystem
{
    readonly World world;

    Widget? pressed;
    ScrollArea? dragCandidate;
    bool dragging;
    Vector2 pressPoint;
    Vector2 lastDragPoint;

    public WidgetSystem(World world)
    {
        this.world = world;
        picking = new PointerPicking(world);
        world.input.applied += dispatch;
    }

    public readonly PointerPicking picking;

    /// <summary>The text field that takes typing, if one has the focus.</summary>
    public TextInput? focusedInput { get; private set; }

    /// <summary>The widget the pointer is over now, or null.</summary>
    public Widget? widgetAt(Vector2 pixels) =>
        picking.colliderAt(pixels)?.entity.getInParent<Widget>() is { reacts: true } w ? w : null;

    void dispatch()
    {
        var pointer = world.input.pointer;
        var left = pointer.left;
        // A release and a new press in one frame: the release belongs to the earlier press.
        if (left.released && left.held)
            release(pointer.position);
        if (left.pressed)
            press(pointer.position);
        if (left.held && !left.pressed)
            moveWhileHeld(pointer.position);
        if (left.released && !left.held)
            release(pointer.position);
        if (pointer.wheel.Y != 0f)
            wheel(pointer.position, pointer.wheel.Y);
    }

    void press(Vector2 pixels)
    {
        var hit = picking.colliderAt(pixels);
        pressed = hit?.entity.getInParent<Widget>() is { reacts: true } w ? w : null;
        dragCandidate = hit?.entity.getInParent<ScrollArea>() is { isActiveAndEnabled: true } area ? area : null;
        dragging = false;
        pressPoint = lastDragPoint = pixels;
        if (focusedInput is not null && !ReferenceEquals(focusedInput, pressed))
            focusedInput.blur();
        if (pressed is null)
            return;
        pressed.isPressed = true;
        foreach (var widget in pressed.selfAndOuter().ToArray())
            World.guard(widget, "pointerPressed", widget.pointerPressed);
    }

    void release(Vector2 pixels)
    {
        if (dragging)
        {
            endDrag();
            return;
        }
        var over = widgetAt(pixels);
        raiseRelease(over);
        var wasPressed = pressed;
        pressed = null;
        dragCandidate = null;
        if (wasPressed is not { reacts: true })
            return;
        wasPressed.isPressed = false;
        World.guard(wasPressed, "pointerUp", wasPressed.pointerUp);
        if (over is not null && ReferenceEquals(over, wasPressed))
            World.guard(wasPressed, "pointerClicked", wasPressed.pointerClicked);
    }

    /// <summary>Raises the release of a widget and of those it is nested in, as a pointer lifting over it does.</summary>
    public void raiseRelease(Widget? widget)
    {
        if (widget is null)
            return;
        foreach (var w in widget.selfAndOuter().ToArray())
            World.guard(w, "pointerReleased", w.pointerReleased);
    }

    internal void forget(Widget widget)
    {
        if (ReferenceEquals(pressed, widget))
            pressed = null;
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
