namespace Plorv.Tests.Engine;

/// <summary>The engine's own frame work makes little garbage once play has settled: a frame of spawning and returning
/// pooled copies, a body, contacts, and look-ups by tag and type stays well under the kilobyte a whole level's frame
/// may allocate, so that the game's own code has the rest.</summary>
public class SteadyFrameAllocationTests
{
    sealed class Spawner(Template spark) : Component
    {
        readonly Queue<Entity> spawned = new();
        public int found;

        protected internal override void onFrame()
        {
            var pool = world.pools["sparks"];
            if (pool.spawn(spark, new Vector3(world.clock.frameCount % 7 * 10, 0, 0)) is { } copy)
                spawned.Enqueue(copy);
            if (spawned.Count > 3)
                pool.despawn(spawned.Dequeue());
            if (world.findWithTag("spark") is not null && world.findOfType<Spawner>() is not null)
                found++;
        }
    }

    sealed class Touch : Component
    {
        public int touches;

        protected internal override void onContactBegin(Collider other) => touches++;
    }

    static Template spark() =>
        new(
            "spark",
            () =>
            {
                var root = new Entity("spark", new SphereCollider { radius = 40, isTrigger = true }, new Touch())
                {
                    tag = "spark",
                };
                root.addChild(new Entity("glow", new Touch()));
                return root;
            }
        );

    [Fact]
    public void a_settled_frame_of_pools_contacts_and_look_ups_stays_under_a_kilobyte()
    {
        var world = World.reset();
        var spawner = world.add(new Entity("spawner", new Spawner(spark()))).get<Spawner>()!;
        world.add(new Entity("target", new SphereCollider { radius = 200, isTrigger = true }, new Body(), new Touch()));
        world.run(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.run(120);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(240, spawner.found);
        Assert.InRange(bytes / 120.0, 0, 1024);
    }
}
