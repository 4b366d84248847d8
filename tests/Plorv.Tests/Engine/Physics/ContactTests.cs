/*
 * Checks which contact callbacks run, in what order and on which objects, when colliders are
 * placed or moved by script. Tests put boxes and circles into a fresh world, attach ContactLog
 * components that write to one shared list, run whole physics steps and compare the list with the
 * expected lines. Since the listeners share that list, its order is the order in which callbacks
 * ran across objects. Where a test has several phases it clears the list between them, so each
 * comparison covers only the steps since the last one.
 */
namespace Plorv.Tests.Engine;

/// <summary>Contacts between colliders moved by script: the order of their steps, what forgets them, who hears them.</summary>
public class ContactTests
{
    [Fact]
    public void begin_stay_and_end_follow_the_overlap_one_step_each()
    {
        using var f = new PhysicsFixture();
        var lines = new List<string>();
        var zone = f.add(PhysicsFixture.box("zone", Vector2.Zero, new(100, 100), trigger: true));
        zone.add(new ContactLog("zone", lines));
        var crate = f.add(PhysicsFixture.box("crate", new(500, 0), new(40, 40)));
        crate.add(new ContactLog("crate", lines));

        f.physicsSteps();
        Assert.Empty(lines);

        // The crate is 40 wide, so at x = 60 its left edge is at 40, inside the zone's right edge
        // at 50. At 500 the two were far apart.
        crate.position = new Vector3(60, 0, 0);
        f.physicsSteps();
        Assert.Equal(["zone.begin:crate", "crate.begin:zone"], lines);

        lines.Clear();
        f.physicsSteps(2);
        Assert.Equal(["zone.stay:crate", "crate.stay:zone", "zone.stay:crate", "crate.stay:zone"], lines);

        lines.Clear();
        crate.position = new Vector3(500, 0, 0);
        // Two steps run but one end is expected: the first step ends the contact and the second
        // has nothing left to report.
        f.physicsSteps(2);
        Assert.Equal(["zone.end:crate", "crate.end:zone"], lines);
    }

    [Fact]
    public void two_solid_colliders_have_no_contact_and_pairs_run_in_the_order_colliders_went_live()
    {
        using var f = new PhysicsFixture();
        var lines = new List<string>();
        f.add(PhysicsFixture.box("floor", Vector2.Zero, new(400, 20))).add(new ContactLog("floor", lines));
        f.add(PhysicsFixture.box("wall", new(0, 50), new(20, 200))).add(new ContactLog("wall", lines));
        f.add(PhysicsFixture.circle("coin", new(0, 0), 30)).add(new ContactLog("coin", lines));

        f.physicsSteps();

        // Floor and wall overlap around the origin but are both solid, so only the trigger coin
        // makes pairs. Its pair with the floor comes before that with the wall because the floor
        // was added first, and within a pair the earlier collider hears first.
        Assert.Equal(["floor.begin:coin", "coin.begin:floor", "wall.begin:coin", "coin.begin:wall"], lines);
    }

    [Fact]
    public void a_collider_that_does_not_meet_its_own_tag_still_meets_every_other()
    {
        using var f = new PhysicsFixture();
        var lines = new List<string>();
        // Adds a trigger at the origin, so that all of them overlap and only tags and flags decide
        // who meets. The tag and the flag are set before the first step, in time for the first
        // search for pairs.
        void trigger(string name, string tag, bool meetsOwnTag)
        {
            var e = f.add(PhysicsFixture.box(name, Vector2.Zero, new(100, 100), trigger: true));
            e.tag = tag;
            e.get<Collider>()!.meetsOwnTag = meetsOwnTag;
            e.add(new ContactLog(name, lines));
        }
        trigger("blob", "enemy", meetsOwnTag: false);
        trigger("spider", "enemy", meetsOwnTag: true);
        trigger("hero", "Player", meetsOwnTag: false);
        trigger("ghost", "Player", meetsOwnTag: true);

        f.physicsSteps();

        // One refusal is enough to drop a pair: blob and spider share a tag and only blob refuses,
        // yet neither hears of the other. The same holds for hero and ghost. The four pairs across
        // tags remain, in the order the colliders were added.
        Assert.Equal(
            [
                "blob.begin:hero",
                "hero.begin:blob",
                "blob.begin:ghost",
                "ghost.begin:blob",
                "spider.begin:hero",
                "hero.begin:spider",
                "spider.begin:ghost",
                "ghost.begin:spider",
            ],
            lines
        );
    }

    /// <summary>
    /// These texts select the branches in switchOff and switchOn. Both helpers treat a text they do
    /// not know as a despawn, so a new way needs a branch in each.
    /// </summary>
    public static TheoryData<string> switchOffs => ["disable the collider", "deactivate the object", "despawn"];

    [Theory]
    [MemberData(nameof(switchOffs))]
    public void a_switched_off_collider_forgets_its_pairs_without_an_end_and_begins_again_when_back(string how)
    {
        using var f = new PhysicsFixture();
        var lines = new List<string>();
        f.add(PhysicsFixture.box("zone", Vector2.Zero, new(200, 200), trigger: true))
            .add(new ContactLog("zone", lines));
        var template = new Template("coin", () => PhysicsFixture.circle("coin", Vector2.Zero, 20));
        // The coin comes from a pool so that the despawn case can hand it back and spawn it again.
        // At x = 10 it lies well inside the zone, which reaches to 100.
        var coin = f.world.pools["powerups"].spawn(template, new Vector3(10, 0, 0))!;
        f.physicsSteps();
        Assert.Equal(["zone.begin:coin"], lines);

        lines.Clear();
        switchOff(f.world, coin, how);
        f.physicsSteps(2);
        Assert.Empty(lines);

        // The coin returns to the same place, so a begin here shows that the old pair was
        // forgotten; a remembered one would give a stay.
        coin = switchOn(f.world, coin, template, how);
        f.physicsSteps();
        Assert.Equal(["zone.begin:coin"], lines);
    }

    static void switchOff(World world, Entity coin, string how)
    {
        if (how == "disable the collider")
            coin.get<Collider>()!.enabled = false;
        else if (how == "deactivate the object")
            coin.setActive(false);
        else
            world.pools["powerups"].despawn(coin);
    }

    /// <summary>
    /// Returns the coin to go on with, which after a despawn is whatever entity the pool's spawn
    /// hands out.
    /// </summary>
    static Entity switchOn(World world, Entity coin, Template template, string how)
    {
        if (how == "disable the collider")
            coin.get<Collider>()!.enabled = true;
        else if (how == "deactivate the object")
            coin.setActive(true);
        else
            return world.pools["powerups"].spawn(template, new Vector3(10, 0, 0))!;
        return coin;
    }

    [Fact]
    public void colliders_of_one_actor_never_meet_but_a_mover_riding_a_platform_is_an_actor_of_its_own()
    {
        using var f = new PhysicsFixture();
        var lines = new List<string>();
        // The three groups stand 1000 apart, so contacts could only arise within a group. Enemy
        // and gun are parent and child without a Body, chunk and chunkPart hang under one, and
        // both pairs overlap in silence.
        var enemy = PhysicsFixture.box("enemy", Vector2.Zero, new(100, 100), trigger: true);
        enemy.addChild(PhysicsFixture.box("gun", Vector2.Zero, new(50, 50), trigger: true));
        enemy.add(new ContactLog("enemy", lines));
        var chunk = PhysicsFixture.box("chunk", new(1000, 0), new(40, 40), trigger: true);
        chunk.add(new Body { useGravity = false });
        chunk.addChild(PhysicsFixture.box("chunkPart", Vector2.Zero, new(40, 40)));
        chunk.add(new ContactLog("chunk", lines));
        var platform = PhysicsFixture.box("platform", new(-1000, 0), new(300, 20));
        // The hero's box reaches from 10 below the platform's middle to 70 above it and so
        // overlaps the platform's upper half. Its CharacterMover sets it apart from its parent,
        // which lets the two meet.
        var hero = platform.addChild(PhysicsFixture.box("hero", new(0, 30), new(40, 80), trigger: true));
        hero.add(new CharacterMover());
        hero.add(new ContactLog("hero", lines));
        f.add(enemy);
        f.add(chunk);
        f.add(platform);

        f.physicsSteps();

        Assert.Equal(["hero.begin:platform"], lines);
    }

    [Fact]
    public void a_contact_reaches_every_listener_on_both_objects_even_when_the_first_despawns_the_other()
    {
        using var f = new PhysicsFixture();
        var lines = new List<string>();
        var pool = f.world.pools["powerups"];
        var hero = f.add(PhysicsFixture.box("hero", Vector2.Zero, new(60, 100), trigger: true));
        var picker = hero.add(new ContactLog("picker", lines));
        hero.add(new ContactLog("counter", lines));
        var coin = pool.spawn(
            new Template("coin", () => PhysicsFixture.circle("coin", Vector2.Zero, 20)),
            new(20, 0, 0)
        )!;
        coin.add(new ContactLog("coin", lines));
        f.add(PhysicsFixture.circle("magnet", new(40, 0), 20, trigger: false)).add(new ContactLog("magnet", lines));
        // The hero, coin and magnet overlap one another, so three pairs are due. Picker despawns
        // the coin during the first, yet counter and the coin itself still get their calls for
        // that pair.
        picker.onBegin = other =>
        {
            if (other.name == "coin")
                pool.despawn(other.entity);
        };

        f.physicsSteps();

        // The coin went before the magnet's turn, so its pair with the magnet is forgotten; the hero still meets the magnet.
        Assert.Equal(
            [
                "picker.begin:coin",
                "counter.begin:coin",
                "coin.begin:hero",
                "picker.begin:magnet",
                "counter.begin:magnet",
                "magnet.begin:hero",
            ],
            lines
        );
    }

    [Fact]
    public void a_child_collider_reports_to_its_body_owner_only_where_it_asks()
    {
        using var f = new PhysicsFixture();
        var lines = new List<string>();
        f.add(PhysicsFixture.box("enemy", Vector2.Zero, new(400, 400), trigger: true));
        f.add(bodyWithChildCollider("beam", reportToBody: true, lines));
        f.add(bodyWithChildCollider("crate", reportToBody: false, lines));

        f.physicsSteps();

        // The lines are sorted because this test does not fix their order. The two child boxes are
        // solid and overlap without a contact, so each line names the enemy.
        Assert.Equal(["beam.begin:enemy", "beamCollider.begin:enemy", "crateCollider.begin:enemy"], lines.Order());
    }

    static Entity bodyWithChildCollider(string name, bool reportToBody, List<string> lines)
    {
        // The root has a body and a log but no collider of its own, so a line under its name can
        // only come from the child's contact.
        var root = new Entity(name, new Body { isKinematic = true }, new ContactLog(name, lines));
        var child = root.addChild(PhysicsFixture.box(name + "Collider", Vector2.Zero, new(20, 20)));
        child.get<Collider>()!.reportToBody = reportToBody;
        child.add(new ContactLog(name + "Collider", lines));
        return root;
    }

    [Fact]
    public void a_handler_that_throws_is_logged_with_its_path_and_the_others_still_run()
    {
        var lines = new List<string>();
        // The world is set up by hand because PhysicsFixture fails on any warning when disposed,
        // and this test expects one.
        using var log = new LogWatch();
        var world = World.reset();
        var zone = world.add(PhysicsFixture.box("zone", Vector2.Zero, new(100, 100), trigger: true));
        zone.add(new ContactLog("zone", lines)).onBegin = _ => throw new InvalidOperationException("broken");
        world.add(PhysicsFixture.box("crate", Vector2.Zero, new(20, 20))).add(new ContactLog("crate", lines));

        world.run(3);

        // ContactLog writes its line before calling onBegin, so the zone's line is there despite
        // the throw. Only two lines are compared, since later steps may add stays.
        Assert.Equal(["zone.begin:crate", "crate.begin:zone"], lines.Take(2));
        Assert.Single(log.warnings, w => w.Contains("onContactBegin of ContactLog on zone"));
    }
}
