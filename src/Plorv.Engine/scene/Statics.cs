namespace Plorv.Engine;

/// <summary>Static state that must return to its start when the world is reset: single instances, static events.
/// A class registers its reset once; <see cref="World.reset"/> runs them all.</summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    public static void onReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void resetAll()
    {
        Action[] copy;
        lock (resets)
            copy = [.. resets];
        foreach (var reset in copy)
            reset();
    }
}
