using System.Reflection;
using System.Runtime.InteropServices;

namespace Plorv.Engine;

/// <summary>Live components that take one kind of step, kept in frame order and then in the order they went live.
/// Removal is lazy, so a list can change while it is being stepped. Membership is a bit on the component, one per
/// kind of list, so that a crowd's every step asks no table whether it still belongs.</summary>
internal sealed class LiveList
{
    readonly List<Component> items = [];
    readonly byte bit;

    /// <summary>How many items from the start stand in order; those after them came since, some out of order.</summary>
    int inOrder;
    bool needsSort;

    /// <summary>Items held from before a lazy removal that have not come back: what the next compaction lets go. A
    /// state restarted within a frame leaves and comes back, and leaves none.</summary>
    int absent;

    /// <summary>Moves on whenever the members change as a set, not when one only leaves and comes back.</summary>
    public int setVersion { get; private set; }

    /// <summary>Members held from before a lazy removal whose stamp changed as they came back: out of their place.</summary>
    int moved;

    /// <summary>The items out of order, sorted among themselves before they are merged back.</summary>
    readonly List<Component> outOfOrder = [];
    static readonly Comparison<Component> byFrameOrder = compare;

    /// <param name="kind">Which kind of step list this is, 0 to 7: a component is in at most one list of each
    /// kind.</param>
    public LiveList(StepListKind kind) => bit = (byte)(1 << (int)kind);

    public void add(Component c)
    {
        if ((c.stepListMember & bit) != 0)
            return;
        c.stepListMember |= bit;
        if ((c.stepListHeld & bit) != 0)
        {
            absent--;
            // Still in the list from before a lazy removal: its stamp changed, so its place may have too.
            if ((c.stepListMoved & bit) == 0)
            {
                c.stepListMoved |= bit;
                moved++;
            }
            needsSort = true;
            return;
        }
        c.stepListHeld |= bit;
        setVersion++;
        if (items.Count > 0 && compare(items[^1], c) > 0)
            needsSort = true;
        items.Add(c);
        if (!needsSort)
            inOrder = items.Count;
    }

    public void remove(Component c)
    {
        if ((c.stepListMember & bit) == 0)
            return;
        c.stepListMember &= (byte)~bit;
        absent++;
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
            reorder();
        return items;
    }

    public bool contains(Component c) => (c.stepListMember & bit) != 0;

    /// <summary>Lets go of the members removed since the last pass; never call it while the list is being stepped.</summary>
    public void compact()
    {
        if (absent == 0)
            return;
        var kept = 0;
        var keptInOrder = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var c = items[i];
            if ((c.stepListMember & bit) == 0)
            {
                c.stepListHeld &= (byte)~bit;
                if ((c.stepListMoved & bit) != 0)
                {
                    c.stepListMoved &= (byte)~bit;
                    moved--;
                }
                continue;
            }
            if (i < inOrder)
                keptInOrder++;
            items[kept++] = c;
        }
        items.RemoveRange(kept, items.Count - kept);
        inOrder = keptInOrder;
        absent = 0;
        setVersion++;
    }

    /// <summary>Takes out the items that came out of order or moved, sorts them, and merges them into the ordered
    /// rest: a crowd's list of thousands mostly stands in order, and a few of its members change state each frame.
    /// Stamps are unique, so the order is the one a full sort gives.</summary>
    void reorder()
    {
        outOfOrder.Clear();
        var span = CollectionsMarshal.AsSpan(items);
        var kept = inOrder;
        if (moved > 0)
        {
            kept = 0;
            for (var i = 0; i < inOrder; i++)
            {
                var c = span[i];
                if ((c.stepListMoved & bit) == 0)
                    span[kept++] = c;
                else
                {
                    c.stepListMoved &= (byte)~bit;
                    outOfOrder.Add(c);
                }
            }
            moved = 0;
        }
        for (var i = inOrder; i < span.Length; i++)
        {
            span[i].stepListMoved &= (byte)~bit;
            outOfOrder.Add(span[i]);
        }
        outOfOrder.Sort(byFrameOrder);
        // From the last: each item out of order goes after the ordered items it follows, those after it shifting up.
        var end = kept;
        for (var j = outOfOrder.Count - 1; j >= 0; j--)
        {
            var c = outOfOrder[j];
            var at = firstAfter(span, end, c);
            span[at..end].CopyTo(span[(at + j + 1)..]);
            span[at + j] = c;
            end = at;
        }
        inOrder = items.Count;
        needsSort = false;
    }

    /// <summary>The first of the ordered items before <paramref name="end"/> that goes after <paramref name="c"/>.</summary>
    static int firstAfter(Span<Component> ordered, int end, Component c)
    {
        var lo = 0;
        var hi = end;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (compare(ordered[mid], c) > 0)
                hi = mid;
            else
                lo = mid + 1;
        }
        return lo;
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
