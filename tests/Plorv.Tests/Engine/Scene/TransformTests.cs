namespace Plorv.Tests.Engine;

/// <summary>An object's world pose is always its own pose placed by its ancestors', worked out afresh: bit for bit,
/// whatever moved, turned, scaled or changed parent before, as the game's replays depend on it.</summary>
public class TransformTests
{
    [Fact]
    public void world_poses_match_a_fresh_product_of_local_poses_through_any_changes()
    {
        var world = World.reset();
        var rng = new Rng(11);
        var objects = new List<Entity>();
        for (var i = 0; i < 12; i++)
        {
            var e = new Entity($"e{i}") { localPosition = randomPoint(rng) };
            objects.Add(world.add(e));
            if (i > 0 && i % 3 != 0)
                e.setParent(objects[rng.range(0, i)], keepWorldPose: false);
        }
        // What each object's version was when its world pose was last seen, as a cache keyed on it would hold.
        var seen = objects.ToDictionary(e => e, e => (e.transformVersion, pose: freshLocalToWorld(e)));
        for (var step = 0; step < 400; step++)
        {
            change(rng, objects);
            // Reading only some of them leaves others dirty across several changes, as play does.
            var read = objects[rng.range(0, objects.Count)];
            Assert.Equal(freshLocalToWorld(read), read.localToWorld);
            Assert.Equal(freshLocalToWorld(read).Translation, read.position);
            if (step % 5 == 0)
                foreach (var e in objects)
                    seen[e] = checkVersion(e, seen[e]);
        }
        foreach (var e in objects)
            Assert.Equal(freshLocalToWorld(e), e.localToWorld);
    }

    /// <summary>A cache keyed on the version must never keep a pose that has changed; read twice unchanged, the
    /// version holds, or such caches would never keep anything.</summary>
    static (int, Matrix4x4) checkVersion(Entity e, (int version, Matrix4x4 pose) before)
    {
        var now = freshLocalToWorld(e);
        var version = e.transformVersion;
        if (now != before.pose)
            Assert.NotEqual(before.version, version);
        Assert.Equal(version, e.transformVersion);
        return (version, now);
    }

    static void change(Rng rng, List<Entity> objects)
    {
        var e = objects[rng.range(0, objects.Count)];
        switch (rng.range(0, 8))
        {
            case 7:
                // Off and on again between reads: its pose and its descendants' must come back as they are.
                e.setActive(false);
                e.setActive(true);
                break;
            case 0:
                e.localPosition = randomPoint(rng);
                break;
            case 1:
                e.localRotation = Rotations.euler(
                    rng.range(-180f, 180f),
                    rng.range(-180f, 180f),
                    rng.range(-180f, 180f)
                );
                break;
            case 2:
                e.localScale = new Vector3(rng.range(0, 2) == 0 ? -1 : 1.5f, rng.range(0.5f, 2f), 1);
                break;
            case 3:
                e.position = randomPoint(rng);
                break;
            case 4:
                e.rotation = Rotations.aroundZ(rng.range(-180f, 180f));
                break;
            case 5:
                var parent = objects[rng.range(0, objects.Count)];
                if (!parent.isChildOf(e))
                    e.setParent(parent, keepWorldPose: rng.range(0, 2) == 0);
                break;
            default:
                e.setParent(null);
                break;
        }
    }

    static Vector3 randomPoint(Rng rng) => new(rng.range(-500f, 500f), rng.range(-500f, 500f), rng.range(-5f, 5f));

    static Matrix4x4 freshLocalToWorld(Entity e)
    {
        var local =
            Matrix4x4.CreateScale(e.localScale)
            * Matrix4x4.CreateFromQuaternion(e.localRotation)
            * Matrix4x4.CreateTranslation(e.localPosition);
        return e.parent is { } p ? local * freshLocalToWorld(p) : local;
    }
}
