namespace Plorv.Engine;

/// <summary>Base of the interface's pointer-driven parts. A widget is hit through a collider on its object or a
/// descendant without a widget of its own; only the nearest collider under the pointer counts.</summary>
public abstract class Widget : Component
{
    /// <summary>While false the widget swallows the pointer without reacting.</summary>
    public bool interactable = true;

    /// <summary>Held down by the pointer now.</summary>
    public bool isPressed { get; internal set; }

    protected internal override void onEnable() => _ = world.widgets;

    protected internal override void onDisable()
    {
        isPressed = false;
        entityOrNull?.world?.widgetsIfMade?.forget(this);
    }

    internal bool reacts => isActiveAndEnabled && interactable;

    /// <summary>The pointer went down on this widget.</summary>
    protected internal virtual void pointerPressed() { }

    /// <summary>The pointer came up over this widget or one nested in it, or code raised a release.</summary>
    protected internal virtual void pointerReleased() { }

    /// <summary>The pointer that pressed this widget came up, wherever it was.</summary>
    protected internal virtual void pointerUp() { }

    /// <summary>The pointer that pressed this widget came up over it.</summary>
    protected internal virtual void pointerClicked() { }

    /// <summary>A drag took the press over: no up or click follows.</summary>
    protected internal virtual void pressCancelled() { }

    /// <summary>The widget and those it is nested in, innermost first.</summary>
    internal IEnumerable<Widget> selfAndOuter()
    {
        for (var e = entityOrNull; e is not null; e = e.parent)
            foreach (var w in e.getAll<Widget>())
                if (w.reacts)
                    yield return w;
    }
}
