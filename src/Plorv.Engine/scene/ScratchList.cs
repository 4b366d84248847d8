namespace Plorv.Engine;

/// <summary>Reusable lists for walks that must not see the changes their own steps make: rent one, fill it, give it
/// back. Walks nest (a copy's spawn step may spawn another copy), so each walk rents its own.</summary>
internal static class ScratchList<T>
{
    [ThreadStatic]
    static Stack<List<T>>? free;

    public static List<T> rent() => (free ??= new()).TryPop(out var list) ? list : [];

    public static void giveBack(List<T> list)
    {
        list.Clear();
        (free ??= new()).Push(list);
    }
}
