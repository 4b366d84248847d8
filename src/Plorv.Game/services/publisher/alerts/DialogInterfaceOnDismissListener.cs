namespace Plorv.Game;

/// <summary>Hears that an alert has gone.</summary>
public sealed class DialogInterfaceOnDismissListener(Action? callback)
{
    public Action? Callback = callback;

    public void onDismiss(object? dialog) => Callback?.Invoke();
}
