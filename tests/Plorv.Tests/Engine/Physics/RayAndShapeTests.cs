/*
 * Checks what Physics queries and collider bounds answer for shapes placed, posed or re-parented
 * in a fresh world. Tests ask right after a change, without stepping the world, so an answer must
 * already reflect the new pose. Colliders have a depth, yet rays and points far from it in z still
 * find them, so what counts is the shape's outline in x and y. Expected numbers follow from half
 * sizes around each object's position.
 */
namespace Plorv.Tests.Engine;

/// <summary>Rays, overlaps, closest points and bounds against shapes that follow their objects' poses.</summary>
public class RayAndShapeTests
{
    const float tolerance = 0.01f;

    [Fact]
    public void rays_return_hits_nearest_first_see_triggers_and_miss_a_collider_holding_their_origin()
    {
        using var f = new PhysicsFixture();
        f.add(PhysicsFixture.box("around", Vector2.Zero, new(100, 100)));
        f.add(PhysicsFixture.box("far", new(0, 500), new(100, 20), tag: "roof"));
        f.add(PhysicsFixture.box("near", new(0, 200), new(100, 20), trigger: true, tag: "platform"));

        // The direction has length 2, but the distance comes back as 190, the real way to the
        // lower face of near (200 - 10). The box around the origin is left out, and the ray's z of
        // 31 carries over to the hit point.
        var all = Physics.raycastAll(new Vector3(0, 0, 31), new Vector3(0, 2, 0));
        Assert.Equal(["near", "far"], all.Select(h => h.entity!.name));
        Assert.Equal(new Vector3(0, 190, 31), all[0].point);
        Assert.Equal(190, all[0].distance, tolerance);
        Assert.Equal(Vector3.UnitY * -1, all[0].normal);

        Assert.Equal("near", Physics.raycast(new Vector3(0, 0, 31), Vector3.UnitY).entity!.name);
        // The limit of 150 ends the ray before the first face at 190.
        Assert.False(Physics.raycast(new Vector3(0, 0, 31), Vector3.UnitY, maxDistance: 150).exists);
        // The filter passes over near, tagged platform, and the ray goes on to far behind it. When
        // nothing passes the filter, the result is a hit with a zero point, so callers tell a miss
        // by exists.
        var roof = Physics.raycast(new Vector3(0, 0, 31), Vector3.UnitY, where: Physics.tagged("roof", "wall"));
        Assert.Equal("far", roof.entity!.name);
        Assert.Equal(
            Vector3.Zero,
            Physics.raycast(new Vector3(0, 0, 31), Vector3.UnitY, where: Physics.tagged("x")).point
        );
    }

    [Fact]
    public void a_ray_sees_a_collider_come_and_go_as_a_body_above_it_is_added_moved_or_removed()
    {
        using var f = new PhysicsFixture();
        var carrier = f.add(new Entity("carrier"));
        var shelf = f.add(PhysicsFixture.box("shelf", new(0, 200), new(100, 20), tag: "platform"));
        var up = Vector3.UnitY;
        // The tag is handed in as an argument for the filter, which lets the lambda be static and
        // capture nothing.
        bool seen() => Physics.raycast(Vector3.Zero, up, 1000, "platform", static (c, t) => c.tag == t).exists;
        Assert.True(seen());

        var body = carrier.add(new Body());
        // Turning detection off hides the colliders at or under this body. The shelf is therefore
        // hidden only while it is a child of the carrier and the body is still there. The carrier
        // stands at the origin, so re-parenting does not move the shelf.
        body.detectCollisions = false;
        Assert.True(seen(), "the body is not above the shelf yet");
        shelf.setParent(carrier);
        Assert.False(seen());
        shelf.setParent(null);
        Assert.True(seen());
        shelf.setParent(carrier);
        body.remove();
        Assert.True(seen());
        Assert.Equal("shelf", Physics.raycastFarthest(Vector3.Zero, up, 1000, 0, static (_, _) => true).entity!.name);
    }

    [Fact]
    public void a_ray_with_depth_keeps_its_own_z_at_the_hit_and_counts_its_length_in_three_dimensions()
    {
        using var f = new PhysicsFixture();
        f.add(PhysicsFixture.box("wall", new(100, 0), new(20, 400)));

        // The direction (3, 0, 4) has length 5. Reaching the wall's face at x = 90 takes 30 times
        // that direction, which gives z = 120 and a length of 150.
        var hit = Physics.raycast(new Vector3(0, 0, 0), new Vector3(3, 0, 4));

        Assert.Equal(90, hit.point.X, tolerance);
        Assert.Equal(120, hit.point.Z, tolerance);
        Assert.Equal(150, hit.distance, tolerance);
    }

    /// <summary>
    /// Each row holds the ray's entry and the left edge of the bounds. They differ only at 45
    /// degrees: the ray crosses the long side at 10 / cos 45 = 14.142, while the corner reaches (50
    /// + 10) * cos 45 = 42.426. The mirrored box spans -25 to 75 before the flip and -75 to 25
    /// after it. Turned about z, its half height of 10 faces the ray; turned about y, its half
    /// depth of 20 does.
    /// </summary>
    public static TheoryData<string, float, float> poses =>
        new()
        {
            { "parent scaled twice in x", -100, -100 },
            { "mirrored, centre to the right", -75, -75 },
            { "turned 90 degrees about z", -10, -10 },
            { "turned 45 degrees about z", -14.142f, -42.426f },
            { "turned 90 degrees about y, depth 40", -20, -20 },
            { "resized to 300 wide", -150, -150 },
        };

    /// <summary>A box 100 x 20 (depth 1), posed, hit by a ray along y = 0 from the left: where it enters, and the left
    /// edge of its bounds.</summary>
    [Theory]
    [MemberData(nameof(poses))]
    public void boxes_follow_scale_mirroring_rotation_and_size(string pose, float entryX, float leftEdge)
    {
        using var f = new PhysicsFixture();
        var parent = f.add(new Entity("parent"));
        var e = parent.addChild(PhysicsFixture.box("box", Vector2.Zero, new(100, 20)));
        var box = (BoxCollider)e.get<Collider>()!;
        switch (pose)
        {
            case "parent scaled twice in x":
                parent.localScale = new Vector3(2, 1, 1);
                break;
            case "mirrored, centre to the right":
                e.localScale = new Vector3(-1, 1, 1);
                box.center = new Vector3(25, 0, 0);
                break;
            case "turned 90 degrees about z":
                parent.localRotation = Rotations.aroundZ(90);
                break;
            case "turned 45 degrees about z":
                e.localRotation = Rotations.aroundZ(45);
                break;
            case "turned 90 degrees about y, depth 40":
                box.size = new Vector3(100, 20, 40);
                parent.localRotation = Rotations.euler(0, 90, 0);
                break;
            // The resize pose lands here, as would any name without a case of its own.
            default:
                box.size = new Vector3(300, 20, 1);
                break;
        }

        var hit = Physics.raycast(new Vector3(-1000, 0, 0), Vector3.UnitX);

        Assert.Equal(entryX, hit.point.X, 0.01f);
        Assert.Equal(leftEdge, box.bounds.min.X, 0.01f);
    }

    /// <summary>A box two levels down, read once so that its shape is cached, then changed from above or by hand: the
    /// bounds and the rays must see the change in the very call after it.</summary>
    [Theory]
    [InlineData("grandparent moved", 500, 300)]
    [InlineData("arm moved, then the grandparent", 400, 300)]
    [InlineData("grandparent scaled", 0, 0, 400)]
    [InlineData("arm given another parent", 1000, 0)]
    [InlineData("box set by hand", 0, 100)]
    [InlineData("arm turned off and on while the grandparent moved", 500, 300)]
    public void bounds_are_fresh_in_the_call_after_any_change_above_or_by_hand(
        string change,
        float left,
        float bottom,
        float width = 200
    )
    {
        using var f = new PhysicsFixture();
        var platform = f.add(new Entity("platform"));
        var arm = platform.addChild("arm", new Vector3(100, 0, 0));
        var collider = arm.addChild(PhysicsFixture.box("top", new(0, 10), new(200, 20))).get<Collider>()!;
        // This read fills the cache that the change below must make stale; without it the test
        // could pass even if nothing were refreshed. The arm at 100 and the box's half width of
        // 100 put the left edge at 0.
        Assert.Equal(new Bounds(new(0, 0), new(200, 20)), collider.bounds);

        switch (change)
        {
            case "grandparent moved":
                platform.position = new Vector3(500, 300, 0);
                break;
            case "arm moved, then the grandparent":
                arm.localPosition = Vector3.Zero;
                // The arm's own offset of 100 is gone by now, so the box is centred on 500 and
                // starts at 400, not at 500 as when only the grandparent moves.
                platform.position = new Vector3(500, 300, 0);
                break;
            case "grandparent scaled":
                // The scale doubles the arm's offset as well as the width: the centre goes to 200
                // and the box spans 0 to 400.
                platform.localScale = new Vector3(2, 1, 1);
                break;
            case "arm given another parent":
                // Passing false keeps the arm's local offset of 100, so it lands at 1100 and the
                // box starts at 1000.
                arm.setParent(f.add(new Entity("other") { localPosition = new Vector3(1000, 0, 0) }), false);
                break;
            case "box set by hand":
                collider.entity.localPosition = new Vector3(0, 110, 0);
                break;
            default:
                // The platform moves while the arm is off, so the new pose must be picked up when
                // the arm comes back.
                arm.setActive(false);
                platform.position = new Vector3(500, 300, 0);
                arm.setActive(true);
                break;
        }

        Assert.Equal(new Bounds(new(left, bottom), new(left + width, bottom + 20)), collider.bounds);
        // The ray rises through the middle of the expected box, so rays are checked against the
        // new pose as well as the bounds.
        Assert.True(Physics.raycast(new Vector3(left + width / 2, -1000, 0), Vector3.UnitY).exists);
    }

    [Fact]
    public void closest_points_circle_and_point_overlaps_and_the_view_test()
    {
        using var f = new PhysicsFixture();
        var box = f.add(PhysicsFixture.box("box", Vector2.Zero, new(100, 100))).get<Collider>()!;
        var ball = f.add(PhysicsFixture.circle("ball", new(300, 0), 50)).get<Collider>()!;
        var capsuleObject = f.add(new Entity("capsule") { localPosition = new Vector3(0, 300, 0) });
        capsuleObject.add(
            new CapsuleCollider
            {
                radius = 10,
                height = 100,
                direction = Axis.x,
            }
        );

        // The closest point keeps the z it was asked with, and a point already inside comes back
        // unchanged.
        Assert.Equal(new Vector3(50, 20, 7), box.closestPoint(new Vector3(80, 20, 7)));
        Assert.Equal(new Vector3(10, 20, 7), box.closestPoint(new Vector3(10, 20, 7)));
        Assert.Equal(new Vector3(250, 0, 0), ball.closestPoint(new Vector3(0, 0, 0)));

        // Both shapes are 100 away from x = 150, the box's edge at 50 and the ball's at 250, so a
        // radius of 101 just reaches them.
        Assert.Equal(["box", "ball"], Physics.overlapCircle(new Vector3(150, 0, 0), 101).Select(c => c.name));
        // The capsule lies along x, and its core runs 40 either side of its middle, half the
        // height less the radius. From (45, 250) the core's end at (40, 300) is about 50.25 away,
        // less the radius 10 makes 40.25, within 41. From (60, 250) the gap is about 43.9, beyond
        // 39.
        Assert.Equal(["capsule"], Physics.overlapCircle(new Vector3(45, 250, 0), 41).Select(c => c.name));
        Assert.Empty(Physics.overlapCircle(new Vector3(60, 250, 0), 39));
        Assert.Equal(["box"], Physics.overlapPoint(new Vector3(49, -49, 5)).Select(c => c.name));
        Assert.Empty(Physics.overlapPoint(new Vector3(0, 260, 5)));

        var view = Bounds.fromCenterSize(new Vector2(0, 0), new Vector2(2560, 1440));
        Assert.True(box.bounds.intersects(view));
        // The ball's bounds end at x = 350, short of this area's left edge at 400.
        Assert.False(ball.bounds.intersects(new Bounds(new(400, 0), new(500, 100))));
    }
}
