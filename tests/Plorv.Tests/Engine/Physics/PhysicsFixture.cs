namespace Plorv.Tests.Engine;

/// <summary>A fresh world with helpers to place colliders and to run whole physics steps.</summary>
public sealed class PhysicsFixture : IDisposable
{
    sealed class StepCounter : Component
    {
        public int steps;

        protected internal override void onPhysicsStep() => steps++;
    }

    readonly LogWatch log = new();
    readonly StepCounter counter = new();
    public readonly World world = World.reset();

    public PhysicsFixture() => world.add(new Entity("stepCounter", counter));

    /// <summary>Runs frames until the given number of physics steps (with their contacts) have passed.</summary>
    public void physicsSteps(int n = 1)
    {
        // The counter goes live on the first frame and steps from the next one.
        if (counter.steps == 0)
            world.step();
        var target = counter.steps + n;
        while (counter.steps < target)
            world.step();
    }

    public static Entity box(
        string name,
        Vector2 position,
        Vector2 size,
        bool trigger = false,
        string tag = Entity.untagged
    )
    {
        var e = new Entity(name) { localPosition = new Vector3(position, 0f), tag = tag };
        e.add(new BoxCollider { size = new Vector3(size, 1f), isTrigger = trigger });
        return e;
    }

    public static Entity circle(string name, Vector2 position, float radius, bool trigger = true)
    {
        var e = new Entity(name) { localPosition = new Vector3(position, 0f) };
        e.add(new SphereCollider { radius = radius, isTrigger = trigger });
        return e;
    }

    public Entity add(Entity e) => world.add(e);

    /// <summary>Fails on any warning or error the test did not expect.</summary>
    public void Dispose()
    {
        log.Dispose();
        Assert.Empty(log.warnings);
    }
}

/// <summary>Writes every contact step it takes as "label.step:other".</summary>
public sealed class ContactLog(string label, List<string> lines) : Component
{
    public Action<Collider>? onBegin;

    protected internal override void onContactBegin(Collider other)
    {
        lines.Add($"{label}.begin:{other.name}");
        onBegin?.Invoke(other);
    }

    protected internal override void onContactStay(Collider other) => lines.Add($"{label}.stay:{other.name}");

    protected internal override void onContactEnd(Collider other) => lines.Add($"{label}.end:{other.name}");

    protected internal override void onCollisionBegin(Collider other) => lines.Add($"{label}.hit:{other.name}");
}
