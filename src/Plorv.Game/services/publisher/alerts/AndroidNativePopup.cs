namespace Plorv.Game;

/// <summary>The publisher layer's alerts: a title, a message and one or two buttons, and word of how the alert was
/// closed. The platform's alerts are <see cref="dialogs"/>: the window's message box while a window is open. Without
/// them the alert is only a line in the log.</summary>
public static class AndroidNativePopup
{
    /// <summary>The platform's alerts; null where there are none.</summary>
    public static IAlertDialogs? dialogs;

    /// <summary>One button; <paramref name="onClose"/> runs when the alert goes.</summary>
    public static void Show(string title, string message, string buttonText, Action? onClose)
    {
        if (dialogs is null)
        {
            logOnly(title, message);
            return;
        }
        dialogs.show(new AlertDialogSpec(title, message, buttonText, null, null, null, new(onClose)));
    }

    /// <summary>Two buttons; <paramref name="onClose"/> hears true for the positive button, false for the negative
    /// one, and then nothing (null) when the alert goes.</summary>
    public static void Show(
        string title,
        string message,
        string positiveButtonText,
        string negativeButtonText,
        Action<bool?>? onClose
    )
    {
        if (dialogs is null)
        {
            logOnly(title, message);
            return;
        }
        dialogs.show(
            new AlertDialogSpec(
                title,
                message,
                positiveButtonText,
                new(() => onClose?.Invoke(true)),
                negativeButtonText,
                new(() => onClose?.Invoke(false)),
                new(() => onClose?.Invoke(null))
            )
        );
    }

    static void logOnly(string title, string message) => Log.info($"{title} : {message}");
}
