using System.Reflection;

namespace Plorv.Engine;

/// <summary>Live components that take one kind of step, kept in frame order and then in the order they went live.
/// Removal is lazy, so a list can change while it is being stepped. Membership is a bit on the component, one per
/// kind of list, so that a crowd's every step asks no table whether it still belongs.</summary>
internal sealed class LiveList
{
    readonly List<Component> items = [];
    readonly byte bit;
    readonly Predicate<Component> letGo;
    bool needsSort;
    int removed;

    /// <param name="kind">Which kind of step list this is, 0 to 7: a component is in at most one list of each
    /// kind.</param>
    public LiveList(StepListKind kind)
    {
        bit = (byte)(1 << (int)kind);
        letGo = c =>
        {
            if ((c.stepListMember & bit) != 0)
                return false;
            c.stepListHeld &= (byte)~bit;
            return true;
        };
    }

    public void add(Component c)
    {
        if ((c.stepListMember & bit) != 0)
            return;
        c.stepListMember |= bit;
        if ((c.stepListHeld & bit) != 0)
        {
            // Still in the list from before a lazy removal: its stamp changed, so its place may have too.
            needsSort = true;
            return;
        }
        c.stepListHeld |= bit;
        if (items.Count > 0 && compare(items[^1], c) > 0)
            needsSort = true;
        items.Add(c);
    }

    public void remove(Component c)
    {
        if ((c.stepListMember & bit) == 0)
            return;
        c.stepListMember &= (byte)~bit;
        removed++;
    }

    static int compare(Component a, Component b)
    {
        var byOrder = a.frameOrder.CompareTo(b.frameOrder);
        return byOrder != 0 ? byOrder : a.liveOrder.CompareTo(b.liveOrder);
    }

    /// <summary>The members at the start of the pass, in order; members removed during the pass are skipped by the caller.</summary>
    public List<Component> snapshot()
    {
        compact();
        if (needsSort)
        {
            items.Sort(compare);
            needsSort = false;
        }
        return items;
    }

    public bool contains(Component c) => (c.stepListMember & bit) != 0;

    /// <summary>Lets go of the members removed since the last pass; never call it while the list is being stepped.</summary>
    public void compact()
    {
        if (removed == 0)
            return;
        items.RemoveAll(letGo);
        removed = 0;
    }
}

/// <summary>Which steps a component type overrides, found once per type so that idle steps cost nothing.</summary>
internal readonly record struct StepTable(bool frame, bool late, bool physics, bool gui)
{
    static readonly Dictionary<Type, StepTable> cache = [];

    public static StepTable of(Type type)
    {
        lock (cache)
        {
            if (cache.TryGetValue(type, out var table))
                return table;
            table = new StepTable(
                overrides(type, "onFrame"),
                overrides(type, "onLateFrame"),
                overrides(type, "onPhysicsStep"),
                overrides(type, "onGui")
            );
            cache[type] = table;
            return table;
        }
    }

    static bool overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
