namespace Plorv.Game;

/// <summary>An alert drawn in the game's look over whatever scene shows, until one of its buttons is pressed by the
/// pointer, the keys or a controller. The press reports to the button's listener, then the alert goes and reports
/// that too.</summary>
public sealed class AlertDialogWindow : Component
{
    public TextMesh? titleText,
        messageText,
        positiveText,
        negativeText;
    public Button? positiveButton,
        negativeButton;

    public AlertDialogSpec? spec;
    bool closed;

    /// <summary>The menus' navigation, paused while the alert stands over them.</summary>
    UIControllerManager? pausedNavigation;

    protected override void onEnable()
    {
        if (positiveButton is not null)
            positiveButton.onRelease += positivePressed;
        if (negativeButton is not null)
            negativeButton.onRelease += negativePressed;
    }

    protected override void onDisable()
    {
        if (positiveButton is not null)
            positiveButton.onRelease -= positivePressed;
        if (negativeButton is not null)
            negativeButton.onRelease -= negativePressed;
    }

    /// <summary>Writes the alert's texts; without a negative text its button is hidden and the positive one centred.
    /// The menus' navigation waits until the alert has gone.</summary>
    public void show(AlertDialogSpec dialog)
    {
        spec = dialog;
        if (UIControllerManager.Instance is { isActive: true } nav)
        {
            nav.deActivate();
            pausedNavigation = nav;
        }
        if (titleText is not null)
            titleText.text = dialog.title;
        if (messageText is not null)
            messageText.text = dialog.message;
        if (positiveText is not null)
            positiveText.text = dialog.positiveText;
        if (negativeText is not null)
            negativeText.text = dialog.negativeText ?? "";
        if (dialog.negativeText is null && negativeButton is not null && positiveButton is not null)
        {
            negativeButton.entity.setActive(false);
            positiveButton.entity.localPosition = positiveButton.entity.localPosition with { X = 0 };
        }
    }

    void positivePressed() => close(spec?.positive, AlertDialogSpec.positiveButton);

    void negativePressed() => close(spec?.negative, AlertDialogSpec.negativeButton);

    void close(DialogInterfaceOnClickListener? listener, int which)
    {
        if (closed || spec is null)
            return;
        closed = true;
        entity.destroy();
        // The key that closed the alert is let go this frame: the menu beneath must not take it too.
        if (pausedNavigation is { exists: true } nav)
            nav.startRoutine(activateNextFrame(nav));
        listener?.onClick(this, which);
        spec.dismiss.onDismiss(this);
    }

    static IEnumerator activateNextFrame(UIControllerManager nav)
    {
        yield return null;
        nav.activate();
    }
}
