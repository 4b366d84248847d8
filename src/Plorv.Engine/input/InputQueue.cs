namespace Plorv.Engine;

/// <summary>Where platforms and tests push raw input between frames. The input system takes everything queued at
/// the start of the next frame, in order.</summary>
public sealed class InputQueue
{
    List<InputEvent> pending = [];
    List<InputEvent> draining = [];

    public int count => pending.Count;

    public void push(InputEvent e) => pending.Add(e);

    /// <summary>Hands over everything queued so far; what is pushed while the caller reads it waits for next time.</summary>
    internal List<InputEvent> take()
    {
        (pending, draining) = (draining, pending);
        pending.Clear();
        return draining;
    }
}
