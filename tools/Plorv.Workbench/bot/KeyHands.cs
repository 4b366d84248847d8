namespace Plorv.Workbench;

/// <summary>The bot's hands on the keyboard: every change goes into the world's input queue as a key event, exactly
/// as the window sends it, and a key is only pressed when up and released when down.</summary>
public sealed class KeyHands(World world)
{
    readonly HashSet<Key> down = [];

    public bool isDown(Key key) => down.Contains(key);

    public void hold(Key key, bool held)
    {
        if (held == down.Contains(key))
            return;
        if (held)
            down.Add(key);
        else
            down.Remove(key);
        world.input.queue.push(new KeyChanged(key, held));
    }

    public void releaseAll()
    {
        foreach (var key in down.ToList())
            hold(key, false);
    }
}
