namespace Plorv.Game;

/// <summary>Hears a press of one of an alert's buttons.</summary>
public sealed class DialogInterfaceOnClickListener(Action? callback)
{
    public Action? Callback = callback;

    /// <summary>The alert and the index of the button pressed; neither matters to the callback.</summary>
    public void onClick(object? dialog, int which) => Callback?.Invoke();
}
