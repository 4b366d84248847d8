namespace Plorv.Game;

/// <summary>One alert as the platform is asked to show it: a title, a message, one or two buttons with their
/// listeners, and the listener of its going. It cannot be cancelled: only a button closes it.</summary>
public sealed record AlertDialogSpec(
    string title,
    string message,
    string positiveText,
    DialogInterfaceOnClickListener? positive,
    string? negativeText,
    DialogInterfaceOnClickListener? negative,
    DialogInterfaceOnDismissListener dismiss
)
{
    public const int positiveButton = -1,
        negativeButton = -2;
}
