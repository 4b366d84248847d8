namespace Plorv.Engine;

/// <summary>A static multicast event whose subscriptions end with their subscriber: a handler added for a
/// component is dropped when that component is destroyed, and every handler is dropped when the world resets.</summary>
public class GameEvent
{
    readonly List<(Component? owner, Action handler)> handlers = [];

    public GameEvent() => Statics.onReset(handlers.Clear);

    public int count => handlers.Count;

    public void subscribe(Component? owner, Action handler) => handlers.Add((owner, handler));

    public void unsubscribe(Action handler) => handlers.RemoveAll(h => h.handler == handler);

    public void unsubscribeAll(Component owner) => handlers.RemoveAll(h => ReferenceEquals(h.owner, owner));

    public void raise()
    {
        handlers.RemoveAll(h => h.owner is { destroyed: true });
        foreach (var (owner, handler) in handlers.ToArray())
            if (owner is null || !owner.destroyed)
                World.guard(owner, "event", handler);
    }
}

/// <summary>A static multicast event with one argument; see <see cref="GameEvent"/>.</summary>
public class GameEvent<T>
{
    readonly List<(Component? owner, Action<T> handler)> handlers = [];

    public GameEvent() => Statics.onReset(handlers.Clear);

    public int count => handlers.Count;

    public void subscribe(Component? owner, Action<T> handler) => handlers.Add((owner, handler));

    public void unsubscribe(Action<T> handler) => handlers.RemoveAll(h => h.handler == handler);

    public void unsubscribeAll(Component owner) => handlers.RemoveAll(h => ReferenceEquals(h.owner, owner));

    public void raise(T value)
    {
        handlers.RemoveAll(h => h.owner is { destroyed: true });
        foreach (var (owner, handler) in handlers.ToArray())
            if (owner is null || !owner.destroyed)
                World.guard(owner, "event", () => handler(value));
    }
}
