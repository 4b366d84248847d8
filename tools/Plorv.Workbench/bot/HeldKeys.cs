namespace Plorv.Workbench;

/// <summary>The keys a pair of hands holds down. A change is sent only when it is one: a key is pressed only when up
/// and released only when down.</summary>
public sealed class HeldKeys<TKey>(Action<TKey, bool> send)
    where TKey : notnull
{
    readonly HashSet<TKey> down = [];

    public bool isDown(TKey key) => down.Contains(key);

    public void hold(TKey key, bool held)
    {
        if (held ? !down.Add(key) : !down.Remove(key))
            return;
        send(key, held);
    }

    public void releaseAll()
    {
        foreach (var key in down.ToList())
            hold(key, false);
    }
}
