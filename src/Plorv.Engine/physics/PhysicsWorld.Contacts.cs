namespace Plorv.Engine;

public sealed partial class PhysicsWorld
{
    readonly record struct ContactPair(Collider a, Collider b);

    readonly record struct ContactEvent(long key, Collider a, Collider b, ContactStep step);

    readonly BoxSweep contactSweep = new();
    readonly List<Collider> contactItems = [];
    readonly List<Entity> contactActors = [];
    readonly List<(int a, int b)> candidates = [];
    readonly List<ContactEvent> contactEvents = [];
    readonly List<Component> listenersA = [];
    readonly List<Component> listenersB = [];
    Dictionary<long, ContactPair> touching = [];
    Dictionary<long, ContactPair> found = [];

    /// <summary>A pair's key orders the lower stamp first, so that pairs sort into the order the colliders went live.</summary>
    static long keyOf(Collider a, Collider b) => ((long)a.sequence << 32) | (uint)b.sequence;

    void findContacts()
    {
        fillContactSweep();
        contactSweep.pairs(candidates);
        found.Clear();
        foreach (var (i, j) in candidates)
            considerPair(i, j);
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
            contactSweep.add(c.bounds);
        }
    }

    void considerPair(int i, int j)
    {
        var a = contactItems[i];
        var b = contactItems[j];
        if (!a.isTrigger && !b.isTrigger)
            return;
        if (ReferenceEquals(contactActors[i], contactActors[j]) || !ShapeMath.overlaps(a.shape, b.shape))
            return;
        if (a.sequence > b.sequence)
            (a, b) = (b, a);
        found[keyOf(a, b)] = new ContactPair(a, b);
    }

    void collectContactEvents()
    {
        contactEvents.Clear();
        foreach (var (key, pair) in found)
            contactEvents.Add(
                new ContactEvent(key, pair.a, pair.b, touching.ContainsKey(key) ? ContactStep.stay : ContactStep.begin)
            );
        foreach (var (key, pair) in touching)
            if (!found.ContainsKey(key) && isCurrent(key, pair.a, pair.b) && !sameActor(pair.a, pair.b))
                contactEvents.Add(new ContactEvent(key, pair.a, pair.b, ContactStep.end));
        (touching, found) = (found, touching);
        contactEvents.Sort((x, y) => x.key.CompareTo(y.key));
    }

    /// <summary>Both colliders still live under the stamps the pair was made with.</summary>
    static bool isCurrent(long key, Collider a, Collider b) => a.registered && b.registered && keyOf(a, b) == key;

    /// <summary>A pair made of one actor, after a re-parenting, lapses without an end.</summary>
    static bool sameActor(Collider a, Collider b) => ReferenceEquals(a.actor, b.actor);

    void deliverContacts()
    {
        foreach (var e in contactEvents)
        {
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
