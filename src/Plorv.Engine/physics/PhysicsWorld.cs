namespace Plorv.Engine;

/// <summary>The physics of a world: its live colliders, bodies and hinges. After each physics step's components it moves
/// the bodies, reports their collisions, then finds and delivers contacts, each in a fixed order.</summary>
public sealed partial class PhysicsWorld : IWorldSystem
{
    /// <summary>Units per second squared; scenes set their own.</summary>
    public static readonly Vector3 defaultGravity = new(0f, -1500f, 0f);

    readonly World world;
    readonly List<Collider> colliders = [];
    readonly List<Body> bodies = [];
    readonly List<Hinge> hinges = [];
    int nextSequence;

    /// <summary>The pull on every body that uses gravity.</summary>
    public Vector3 gravity = defaultGravity;

    internal PhysicsWorld(World world) => this.world = world;

    /// <summary>Runs inside each physics step, after the components' own steps.</summary>
    public SystemPhase phase => SystemPhase.physics;

    /// <summary>Moves the bodies, tells them what they ran into, then delivers the step's contacts.</summary>
    public void step(World w, SystemPhase now)
    {
        moveBodies(Clock.physicsStepLength);
        deliverCollisions();
        findContacts();
        deliverContacts();
    }

    internal void register(Collider c)
    {
        if (c.registered)
            return;
        c.sequence = ++nextSequence;
        c.registered = true;
        c.registryIndex = colliders.Count;
        colliders.Add(c);
        c.entity.liveColliders++;
        fileByTag(c);
    }

    internal void unregister(Collider c)
    {
        if (!c.registered)
            return;
        var last = colliders[^1];
        colliders[c.registryIndex] = last;
        last.registryIndex = c.registryIndex;
        colliders.RemoveAt(colliders.Count - 1);
        c.registered = false;
        c.registryIndex = -1;
        if (c.entityOrNull is { } e)
            e.liveColliders--;
        unfileByTag(c);
    }

    /// <summary>Drops every pair of a collider without an end: its pairs carry its old stamp, which lapses.</summary>
    internal void forget(Collider c) => c.sequence = ++nextSequence;

    internal void register(Body b)
    {
        if (!bodies.Contains(b))
            bodies.Add(b);
    }

    internal void unregister(Body b) => bodies.Remove(b);

    internal void register(Hinge h)
    {
        if (!hinges.Contains(h))
            hinges.Add(h);
    }

    internal void unregister(Hinge h) => hinges.Remove(h);

    /// <summary>Calls a contact step of one component; an exception is logged with the object's path and the step goes on.</summary>
    static void invoke(Component c, ContactStep step, Collider other)
    {
        try
        {
            switch (step)
            {
                case ContactStep.begin:
                    c.onContactBegin(other);
                    break;
                case ContactStep.stay:
                    c.onContactStay(other);
                    break;
                case ContactStep.end:
                    c.onContactEnd(other);
                    break;
                default:
                    c.onCollisionBegin(other);
                    break;
            }
        }
        catch (Exception ex)
        {
            Log.exception(ex, $"{stepName(step)} of {c.GetType().Name} on {c.entityOrNull?.path ?? "?"}");
        }
    }

    static string stepName(ContactStep step) =>
        step switch
        {
            ContactStep.begin => nameof(Component.onContactBegin),
            ContactStep.stay => nameof(Component.onContactStay),
            ContactStep.end => nameof(Component.onContactEnd),
            _ => nameof(Component.onCollisionBegin),
        };

    /// <summary>The live components of an object that take a contact step.</summary>
    static void addListeners(Entity e, ContactStep step, List<Component> into)
    {
        // Indexed: a foreach over the read-only list would box its enumerator on every contact.
        var all = e.allComponents;
        for (var i = 0; i < all.Count; i++)
            if (all[i] is var c && c.live && (c.contactTable ??= ContactTable.of(c.GetType())).listensTo(step))
                into.Add(c);
    }
}
