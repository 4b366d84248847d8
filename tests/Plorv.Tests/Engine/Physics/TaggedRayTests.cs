/*
 * Fills a physics world with 60 colliders, then for 40 rounds changes it at random and casts 25
 * random rays. The test owns the fixture and the entity list: place fills the list, change alters
 * its members between rounds, and compare casts through the static Physics calls and asserts that
 * two ways of asking agree. One generator with a fixed seed drives all of it, so adding, dropping
 * or reordering a draw gives a different world and a different hit count.
 */
namespace Plorv.Tests.Engine;

/// <summary>Rays that look only at colliders of some tags find exactly what a ray over every collider with a tag
/// filter finds, however the colliders come and go, move, change tags or switch off.</summary>
public class TaggedRayTests
{
    static readonly string[] tags = ["floor", "wall", "platform", "roof", Entity.untagged, "enemy"];

    /// <summary>
    /// Tag sets for the nearest-hit rays, edge cases included: a tag listed twice, a tag that is
    /// never assigned, an empty set, and the untagged value asked for like a tag.
    /// </summary>
    static readonly string[][] asked =
    [
        ["platform", "floor"],
        ["platform", "wall"],
        ["roof"],
        ["floor", "floor"],
        ["nowhere"],
        [],
        [Entity.untagged, "enemy", "roof"],
    ];

    [Fact]
    public void tagged_rays_match_filtered_rays_through_moves_retags_and_removals()
    {
        using var f = new PhysicsFixture();
        var rng = new Rng(7);
        var carrier = f.add(new Entity("carrier"));
        var objects = new List<Entity>();
        for (var i = 0; i < 60; i++)
            objects.Add(place(f, rng, carrier, i));
        var hits = 0;
        for (var round = 0; round < 40; round++)
        {
            change(rng, objects, carrier);
            for (var ray = 0; ray < 25; ray++)
                hits += compare(rng);
        }
        // 1000 rays with two casts each allow at most 2000 hits. The range shows that both hits
        // and misses were common, since two empty answers would also compare as equal.
        Assert.InRange(hits, 200, 1800);
    }

    static Entity place(PhysicsFixture f, Rng rng, Entity carrier, int i)
    {
        var at = new Vector2(rng.range(-1200f, 1200f), rng.range(-700f, 700f));
        var tag = tags[rng.range(0, tags.Length)];
        var e =
            i % 3 == 0
                ? PhysicsFixture.circle($"c{i}", at, rng.range(5f, 80f), trigger: i % 2 == 0)
                : PhysicsFixture.box($"b{i}", at, new(rng.range(5f, 600f), rng.range(5f, 300f)), i % 4 == 0, tag);
        // Circles are built without the drawn tag, so it is set here before the entity joins the
        // world.
        e.tag = tag;
        // Every fifth entity, 12 in all, hangs under the carrier, so its collider moves when only
        // the parent's position is set.
        if (i % 5 == 0)
            return carrier.addChild(e);
        return f.add(e);
    }

    static void change(Rng rng, List<Entity> objects, Entity carrier)
    {
        carrier.position += new Vector3(rng.range(-50f, 50f), rng.range(-50f, 50f), 0);
        for (var n = 0; n < 6; n++)
        {
            var e = objects[rng.range(0, objects.Count)];
            var collider = e.get<Collider>()!;
            switch (rng.range(0, 5))
            {
                case 0:
                    e.position += new Vector3(rng.range(-300f, 300f), rng.range(-300f, 300f), 0);
                    break;
                case 1:
                    e.tag = tags[rng.range(0, tags.Length)];
                    break;
                case 2:
                    collider.enabled = !collider.enabled;
                    break;
                case 3:
                    e.setActive(!e.activeSelf);
                    break;
                default:
                    // Retagged while switched off: it must come back under its new tag.
                    e.setActive(false);
                    e.tag = tags[rng.range(0, tags.Length)];
                    e.setActive(true);
                    break;
            }
        }
    }

    /// <summary>Casts a random ray both ways; the number of the two that hit something.</summary>
    static int compare(Rng rng)
    {
        var origin = new Vector3(rng.range(-1500f, 1500f), rng.range(-900f, 900f), 0);
        var direction = new Vector3(rng.insideUnitCircle, 0);
        // About a third of the rays run exactly along an axis, half of those down and half to the
        // right.
        if (rng.range(0, 3) == 0)
            direction = rng.range(0, 2) == 0 ? -Vector3.UnitY : Vector3.UnitX;
        var length = rng.range(0, 4) == 0 ? 300f : 20000f;
        var wanted = asked[rng.range(0, asked.Length)];

        var nearest = Physics.raycast(origin, direction, length, wanted);
        // This overload gets the tags only as state for its predicate, which keeps the lambda
        // static. IndexOf gives -1 for a tag outside the set, so an empty set accepts nothing and
        // both casts must miss.
        var filtered = Physics.raycast(
            origin,
            direction,
            length,
            wanted,
            static (c, t) => Array.IndexOf(t, c.tag) >= 0
        );
        Assert.Equal(filtered, nearest);

        var tag = tags[rng.range(0, tags.Length)];
        var farthest = Physics.raycastFarthest(origin, direction, length, tag);
        Assert.Equal(Physics.raycastFarthest(origin, direction, length, tag, static (c, t) => c.tag == t), farthest);
        return (nearest.exists ? 1 : 0) + (farthest.exists ? 1 : 0);
    }
}
