/*
 * Runs bodies and hinges through fixed physics steps and compares the outcome with figures worked
 * out by hand. PhysicsFixture supplies the scene and its physicsSteps advances it, while chunk,
 * addFloor and chain build the shapes that the tests share. Forces, contacts and hinges take
 * effect during those steps, so most checks come after a given number of them. The expected values
 * rest on a step of 0.02 s and a gravity of 1500 units/s².
 */
namespace Plorv.Tests.Engine;

/// <summary>Bodies under gravity against solid colliders, pushes, interpolated drawing, and a hinged chain.</summary>
public class BodyAndHingeTests
{
    /// <summary>
    /// Must match addFloor, whose box is 100 high and centred on y = 0. A chunk resting on it
    /// therefore has its centre at 50 + 10 = 60.
    /// </summary>
    const float floorTop = 50f;
    const float chunkHalf = 10f;

    static Entity chunk(Vector2 at, Body body)
    {
        var e = PhysicsFixture.box("chunk", at, new(2 * chunkHalf, 2 * chunkHalf));
        e.add(body);
        return e;
    }

    static void addFloor(PhysicsFixture f) =>
        f.add(PhysicsFixture.box("floor", Vector2.Zero, new(2000, 100), tag: "rbfloor"));

    [Fact]
    public void a_dropped_body_bounces_off_the_floor_loses_height_and_comes_to_rest_on_it()
    {
        using var f = new PhysicsFixture();
        addFloor(f);
        var lines = new List<string>();
        var body = new Body { bounce = 0.5f, friction = 0f };
        var e = f.add(chunk(new(0, 500), body));
        e.add(new ContactLog("chunk", lines));
        var lowest = float.MaxValue;
        var fastestRebound = 0f;

        // Steps one at a time because the lowest point and the fastest rebound pass in the middle
        // of the run. Upward velocity is positive, so falling never raises the rebound figure.
        for (var i = 0; i < 180; i++)
        {
            f.physicsSteps();
            lowest = MathF.Min(lowest, e.position.Y);
            fastestRebound = MathF.Max(fastestRebound, body.velocity.Y);
        }

        // From 440 units up under 1500 units/s² it lands at about 1150 units/s and rebounds at about half that.
        Assert.InRange(fastestRebound, 500, 650);
        Assert.True(lowest >= floorTop + chunkHalf - 0.01f, $"sank to {lowest}");
        Assert.Equal(floorTop + chunkHalf, e.position.Y, 0.5f);
        // A resting body may still carry the speed that gravity adds in one step, 1500 * 0.02 = 30
        // units/s.
        Assert.InRange(MathF.Abs(body.velocity.Y), 0, 31);
        Assert.True(lines.Count >= 2 && lines.All(l => l == "chunk.hit:floor"), string.Join(", ", lines));
    }

    [Fact]
    public void a_fast_body_does_not_pass_through_a_floor()
    {
        using var f = new PhysicsFixture();
        addFloor(f);
        // At this speed the body covers 300 units a step and would go from 400 to 100 to -200,
        // never overlapping the floor between -50 and 50. Only a check along the way can stop it.
        var e = f.add(chunk(new(0, 400), new Body { velocity = new Vector3(0, -15000, 0) }));

        f.physicsSteps(3);

        Assert.Equal(floorTop + chunkHalf, e.position.Y, 1f);
    }

    public static TheoryData<ForceMode, float, float> pushes =>
        new()
        {
            // Mass 2, a push of 100 along x: the speed right after the call, and after one physics step of 0.02 s.
            { ForceMode.force, 0, 1 },
            { ForceMode.acceleration, 0, 2 },
            { ForceMode.impulse, 50, 50 },
            { ForceMode.velocityChange, 100, 100 },
        };

    /// <summary>
    /// A force waits for the step and gives 100 / 2 * 0.02 = 1, and an acceleration ignores the
    /// mass and gives 2. An impulse adds 100 / 2 = 50 at once and a velocity change the full 100;
    /// the step must not add them a second time.
    /// </summary>
    [Theory]
    [MemberData(nameof(pushes))]
    public void pushes_change_the_velocity_by_their_mode(ForceMode mode, float atOnce, float afterStep)
    {
        using var f = new PhysicsFixture();
        var body = new Body { mass = 2, useGravity = false };
        f.add(chunk(new(0, 0), body));
        f.physicsSteps();

        body.addForce(new Vector3(100, 0, 0), mode);
        Assert.Equal(atOnce, body.velocity.X, 0.001f);
        f.physicsSteps();
        Assert.Equal(afterStep, body.velocity.X, 0.001f);
    }

    [Fact]
    public void torque_spins_the_body_about_z_within_its_cap()
    {
        using var f = new PhysicsFixture();
        var body = new Body { useGravity = false, angularDrag = 0 };
        var e = f.add(chunk(new(0, 0), body));
        f.physicsSteps();

        // The torque is large enough to reach the cap in one step, and angular drag is off so that
        // nothing lowers the speed afterwards. The angle is then one step at the cap, turned from
        // radians into degrees.
        body.addTorque(3_000_000);
        f.physicsSteps();

        Assert.Equal(Body.defaultMaxAngularSpeed, body.angularVelocity, 0.001f);
        Assert.Equal(Body.defaultMaxAngularSpeed * Clock.physicsStepLength * Mathx.rad2Deg, e.eulerAngles.Z, 0.01f);
    }

    [Fact]
    public void a_body_is_drawn_between_its_last_two_steps()
    {
        using var f = new PhysicsFixture();
        var e = f.add(chunk(new(0, 0), new Body { useGravity = false, velocity = new Vector3(100, 0, 0) }));
        Assert.True(e.interpolate);

        f.physicsSteps(2);

        // The position is that of the newest step. At 100 units/s a step covers 2 units, so
        // drawing halfway between the last two lies 1 unit behind it.
        var now = e.position.X;
        Assert.Equal(now - 1, e.drawPosition(0.5f).X, 0.001f);
    }

    [Fact]
    public void without_collision_detection_a_body_falls_through_is_missed_by_rays_and_forgets_contacts()
    {
        using var f = new PhysicsFixture();
        addFloor(f);
        var lines = new List<string>();
        // The trigger reaches from y = 100 to 200 and the body starts at 120, so the first step
        // already reports the contact.
        f.add(PhysicsFixture.box("zone", new(0, 150), new(200, 100), trigger: true)).add(new ContactLog("zone", lines));
        var body = new Body();
        var mug = f.add(chunk(new(0, 120), body));
        f.physicsSteps();
        Assert.Equal(["zone.begin:chunk"], lines);

        // From here the body must leave the zone without another message and drop through the
        // floor. In 30 steps, or 0.6 s, gravity takes it down roughly 270 units, well below -100.
        body.detectCollisions = false;
        f.physicsSteps(30);

        Assert.Equal(["zone.begin:chunk"], lines);
        Assert.True(mug.position.Y < -100);
        Assert.False(Physics.raycast(new Vector3(mug.position.X, mug.position.Y - 50, 0), Vector3.UnitY, 40).exists);
    }

    [Fact]
    public void a_kinematic_body_stays_where_script_puts_it()
    {
        using var f = new PhysicsFixture();
        var e = f.add(chunk(new(0, 300), new Body { isKinematic = true }));

        f.physicsSteps(10);

        Assert.Equal(300, e.position.Y);
    }

    /// <summary>Links 40 long laid out to the right of a held point; each hinged at its upper end to the one before.</summary>
    static List<Entity> chain(PhysicsFixture f, Vector2 top, int links)
    {
        const float length = 40f;
        // The holder is kinematic, so it stays at the top point and carries the chain.
        var holder = f.add(
            new Entity("holder", new Body { isKinematic = true }) { localPosition = new Vector3(top, 0) }
        );
        var previous = holder.get<Body>()!;
        var list = new List<Entity>();
        for (var i = 0; i < links; i++)
        {
            // Drag on both movement and turning takes energy out of the swing, so that the chain
            // settles within the steps the test allows.
            var body = new Body { drag = 2f, angularDrag = 2f };
            var link = new Entity($"joint_{i}", body, new CapsuleCollider { radius = 5, height = length })
            {
                localPosition = new Vector3(top.X + length * (i + 0.5f), top.Y, 0),
                localRotation = Rotations.aroundZ(90),
            };
            // The quarter turn points the link's local +y to the left, so an anchor half a length
            // up sits on the end facing the holder. The first link hinges to the holder and each
            // later one to the link made before it.
            link.add(new Hinge { connectedBody = previous, anchor = new Vector3(0, length / 2, 0) });
            list.Add(f.add(link));
            previous = body;
        }
        return list;
    }

    /// <summary>
    /// Hanging straight, link i has its centre 40 * (i + 0.5) below the top: 20, 60, 100 and so on,
    /// each within 3 units both ways.
    /// </summary>
    static void assertHangsStraight(List<Entity> links, Vector2 top)
    {
        for (var i = 0; i < links.Count; i++)
        {
            var p = links[i].position;
            Assert.InRange(p.X, top.X - 3, top.X + 3);
            Assert.InRange(p.Y, top.Y - 40 * (i + 0.5f) - 3, top.Y - 40 * (i + 0.5f) + 3);
        }
    }

    [Fact]
    public void a_hinged_chain_swings_down_to_hang_below_its_holder_and_loses_links_one_by_one()
    {
        using var f = new PhysicsFixture();
        var top = new Vector2(0, 1000);
        var links = chain(f, top, 5);

        f.physicsSteps(300);
        assertHangsStraight(links, top);

        // Destroying the last link must leave the four above it hanging as before.
        links[4].destroy();
        f.physicsSteps(50);
        assertHangsStraight(links.Take(4).ToList(), top);

        // Link 2 loses its hold on link 1, and link 3 falls with it as it is hinged to link 2.
        // Links 0 and 1 keep hanging.
        links[2].get<Hinge>()!.remove();
        f.physicsSteps(50);
        assertHangsStraight(links.Take(2).ToList(), top);
        Assert.True(links[3].position.Y < top.Y - 500);
    }
}
