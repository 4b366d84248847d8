namespace Plorv.Workbench;

/// <summary>The bot's hands on the keyboard: every change goes into the world's input queue as a key event, exactly
/// as the window sends it, and a key is only pressed when up and released when down.</summary>
public sealed class KeyHands(World world)
{
    readonly HeldKeys<Key> keys = new((key, held) => world.input.queue.push(new KeyChanged(key, held)));

    public bool isDown(Key key) => keys.isDown(key);

    public void hold(Key key, bool held) => keys.hold(key, held);

    public void releaseAll() => keys.releaseAll();
}
