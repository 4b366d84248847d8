namespace Plorv.Engine;

/// <summary>A button of the interface. Menus bind its release: a touch lifting over it (or over a button nested in it),
/// or <see cref="raiseRelease"/> from code, as a controller's confirm does. Up and click come only after a press of
/// this button, so a release raised by code fires neither.</summary>
public class Button : Widget
{
    /// <summary>Shown while the button is not held, when set.</summary>
    public Entity? upLook;

    /// <summary>Shown while the button is held, when set.</summary>
    public Entity? downLook;

    public event Action? onPress;
    public event Action? onRelease;
    public event Action? onUp;
    public event Action? onClick;

    protected internal override void onEnable()
    {
        base.onEnable();
        showLook(held: false);
    }

    /// <summary>Adds (<paramref name="on"/>) or removes a release handler of a button that a template may lack.</summary>
    public static void bind(Button? button, Action handler, bool on)
    {
        if (button is null)
            return;
        if (on)
            button.onRelease += handler;
        else
            button.onRelease -= handler;
    }

    /// <summary>Runs the release handlers of this button and of the buttons it is nested in.</summary>
    public void raiseRelease() => world.widgets.raiseRelease(this);

    protected internal override void pointerPressed()
    {
        showLook(held: isPressed);
        onPress?.Invoke();
    }

    protected internal override void pointerReleased() => onRelease?.Invoke();

    protected internal override void pointerUp()
    {
        showLook(held: false);
        onUp?.Invoke();
    }

    protected internal override void pointerClicked()
    {
        onClick?.Invoke();
        clicked();
    }

    protected internal override void pressCancelled() => showLook(held: false);

    /// <summary>What a click does beyond raising <see cref="onClick"/>; a toggle flips.</summary>
    protected virtual void clicked() { }

    void showLook(bool held)
    {
        downLook?.setActive(held);
        upLook?.setActive(!held);
    }
}
