namespace Plorv.Engine;

public sealed partial class PhysicsWorld
{
    readonly record struct ContactEvent(long key, Collider a, Collider b, ContactStep step);

    /// <summary>Pairs of colliders by their keys, each key once; sorted, they list the pairs in the order their
    /// colliders went live.</summary>
    sealed class PairList
    {
        long[] keys = new long[64];
        int[] order = new int[64];
        Collider[] a = new Collider[64];
        Collider[] b = new Collider[64];
        Collider[] sortedA = new Collider[64];
        Collider[] sortedB = new Collider[64];

        public int count { get; private set; }

        public long key(int i) => keys[i];

        public Collider first(int i) => a[i];

        public Collider second(int i) => b[i];

        /// <summary>Empties the list, letting go of its colliders.</summary>
        public void clear()
        {
            Array.Clear(a, 0, count);
            Array.Clear(b, 0, count);
            count = 0;
        }

        public void add(long key, Collider first, Collider second)
        {
            if (count == keys.Length)
            {
                var size = count * 2;
                Array.Resize(ref keys, size);
                Array.Resize(ref order, size);
                Array.Resize(ref a, size);
                Array.Resize(ref b, size);
                Array.Resize(ref sortedA, size);
                Array.Resize(ref sortedB, size);
            }
            keys[count] = key;
            a[count] = first;
            b[count] = second;
            count++;
        }

        public void sort(KeySorter sorter)
        {
            for (var i = 0; i < count; i++)
                order[i] = i;
            sorter.sort(keys, order, count);
            for (var i = 0; i < count; i++)
            {
                sortedA[i] = a[order[i]];
                sortedB[i] = b[order[i]];
            }
            (a, sortedA) = (sortedA, a);
            (b, sortedB) = (sortedB, b);
            // The spare arrays hold no colliders between steps.
            Array.Clear(sortedA, 0, count);
            Array.Clear(sortedB, 0, count);
        }
    }

    readonly BoxSweep contactSweep = new();
    readonly KeySorter pairSorter = new();
    readonly List<Collider> contactItems = [];
    readonly List<Entity> contactActors = [];
    ContactEvent[] contactEvents = new ContactEvent[64];
    int contactEventCount;
    readonly List<Component> listenersA = [];
    readonly List<Component> listenersB = [];
    PairList touching = new();
    PairList found = new();

    /// <summary>A pair's key orders the lower stamp first, so that pairs sort into the order the colliders went live.</summary>
    static long keyOf(Collider a, Collider b) => ((long)a.sequence << 32) | (uint)b.sequence;

    void findContacts()
    {
        fillContactSweep();
        contactSweep.findPairs();
        found.clear();
        for (var n = 0; n < contactSweep.pairCount; n++)
        {
            var (i, j) = contactSweep.pair(n);
            considerPair(i, j);
        }
        found.sort(pairSorter);
        collectContactEvents();
    }

    void fillContactSweep()
    {
        contactSweep.clear();
        contactItems.Clear();
        contactActors.Clear();
        foreach (var c in colliders)
        {
            if (!c.participates)
                continue;
            contactItems.Add(c);
            contactActors.Add(c.actor);
            contactSweep.add(c.bounds, c.meetsOwnTag ? 0 : apartGroupOf(c.filedTag));
        }
    }

    /// <summary>Colliders that do not meet their own tag are swept in a group per tag, numbered from 1.</summary>
    readonly Dictionary<string, int> apartGroups = [];

    int apartGroupOf(string tag)
    {
        if (!apartGroups.TryGetValue(tag, out var group))
            apartGroups[tag] = group = apartGroups.Count + 1;
        return group;
    }

    void considerPair(int i, int j)
    {
        var a = contactItems[i];
        var b = contactItems[j];
        if (!a.isTrigger && !b.isTrigger)
            return;
        if (!(a.meetsOwnTag && b.meetsOwnTag) && a.filedTag == b.filedTag)
            return;
        if (ReferenceEquals(contactActors[i], contactActors[j]) || !ShapeMath.overlaps(a.shape, b.shape))
            return;
        if (a.sequence > b.sequence)
            (a, b) = (b, a);
        found.add(keyOf(a, b), a, b);
    }

    /// <summary>Walks this step's pairs and the last step's together, both in key order: a pair in both stays, one
    /// only found now begins, and one only touching before ends. The events come out in key order.</summary>
    void collectContactEvents()
    {
        Array.Clear(contactEvents, 0, contactEventCount);
        contactEventCount = 0;
        int i = 0,
            j = 0;
        while (i < found.count || j < touching.count)
        {
            var now = i < found.count ? found.key(i) : long.MaxValue;
            var before = j < touching.count ? touching.key(j) : long.MaxValue;
            if (i < found.count && (j >= touching.count || now <= before))
            {
                addEvent(now, found.first(i), found.second(i), now == before ? ContactStep.stay : ContactStep.begin);
                if (now == before)
                    j++;
                i++;
                continue;
            }
            var (a, b) = (touching.first(j), touching.second(j));
            if (isCurrent(before, a, b) && !sameActor(a, b))
                addEvent(before, a, b, ContactStep.end);
            j++;
        }
        (touching, found) = (found, touching);
    }

    void addEvent(long key, Collider a, Collider b, ContactStep step)
    {
        if (contactEventCount == contactEvents.Length)
            Array.Resize(ref contactEvents, contactEventCount * 2);
        contactEvents[contactEventCount++] = new ContactEvent(key, a, b, step);
    }

    /// <summary>Both colliders still live under the stamps the pair was made with.</summary>
    static bool isCurrent(long key, Collider a, Collider b) => a.registered && b.registered && keyOf(a, b) == key;

    /// <summary>A pair made of one actor, after a re-parenting, lapses without an end.</summary>
    static bool sameActor(Collider a, Collider b) => ReferenceEquals(a.actor, b.actor);

    void deliverContacts()
    {
        for (var n = 0; n < contactEventCount; n++)
        {
            var e = contactEvents[n];
            // A handler earlier in this pass may have switched a collider off: its pairs are then forgotten.
            if (!isCurrent(e.key, e.a, e.b))
                continue;
            deliver(e.a, e.b, e.step);
        }
    }

    /// <summary>Both sides' listeners are gathered first, so that the contact reaches them all even if one despawns the other.</summary>
    void deliver(Collider a, Collider b, ContactStep step)
    {
        collectListeners(a, step, listenersA);
        collectListeners(b, step, listenersB);
        // Handlers cannot start another delivery, so the two lists stay as gathered.
        foreach (var c in listenersA)
            invoke(c, step, b);
        foreach (var c in listenersB)
            invoke(c, step, a);
    }

    static void collectListeners(Collider self, ContactStep step, List<Component> into)
    {
        into.Clear();
        addListeners(self.entity, step, into);
        if (self.reportToBody && self.body is { } owner && !ReferenceEquals(owner.entity, self.entity))
            addListeners(owner.entity, step, into);
    }
}
