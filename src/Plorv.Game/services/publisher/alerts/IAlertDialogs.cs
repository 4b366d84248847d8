namespace Plorv.Game;

/// <summary>The platform's alert dialogs. A press of a button reports to that button's listener, and the alert's
/// going then to its dismiss listener.</summary>
public interface IAlertDialogs
{
    void show(AlertDialogSpec dialog);
}
