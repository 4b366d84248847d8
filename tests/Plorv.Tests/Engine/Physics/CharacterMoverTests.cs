/*
 * Checks where CharacterMover.move leaves a capsule, which sides it returns and which hits its
 * listeners hear. A helper builds the same room and hero for each test, which then calls move
 * directly and reads the position as soon as it returns. The test about repeated hits also steps
 * the world between its moves. Hits arrive as text in a list filled by a ContactLog on the hero.
 * Disposing the fixture at the end fails a test that logged an unexpected warning.
 */
namespace Plorv.Tests.Engine;

/// <summary>The hero's way of moving: by displacement, sliding along solid colliders, a skin short of them.</summary>
public class CharacterMoverTests
{
    const float tolerance = 0.05f;
    const float skin = 2f;

    /// <summary>A floor whose top is at y = 50, a wall whose left face is at x = 250 and a roof whose underside is at 350.</summary>
    static (PhysicsFixture f, CharacterMover mover, List<string> lines) arena(Vector2 start)
    {
        var f = new PhysicsFixture();
        f.add(PhysicsFixture.box("floor", Vector2.Zero, new(2000, 100), tag: "floor"));
        f.add(PhysicsFixture.box("wall", new(300, 0), new(100, 2000)));
        f.add(PhysicsFixture.box("roof", new(0, 400), new(2000, 100)));
        var lines = new List<string>();
        // Moves in x and y must leave this depth of 31 as it is; the falling test checks it.
        var hero = f.add(new Entity("hero") { localPosition = new Vector3(start, 31) });
        // The capsule stands on the object's position: 25 wide either side, 100 tall.
        var mover = hero.add(
            new CharacterMover
            {
                center = new Vector3(0, 50, 0),
                radius = 25,
                height = 100,
                skin = skin,
            }
        );
        hero.add(new ContactLog("hero", lines));
        return (f, mover, lines);
    }

    [Fact]
    public void falling_onto_a_floor_stops_a_skin_above_it_grounded_and_reports_one_collision()
    {
        var (f, mover, lines) = arena(new(0, 200));
        using var _ = f;

        var sides = mover.move(new Vector3(0, -500, 0));

        Assert.Equal(CollisionSides.below, sides);
        Assert.True(mover.isGrounded);
        Assert.Equal(50 + skin, mover.entity.position.Y, tolerance);
        Assert.Equal(31, mover.entity.position.Z);
        Assert.Equal(["hero.hit:floor"], lines);

        // A step between moves decides whether a touch is new. The second fall touches the floor
        // again right after the first and adds no line. The sideways move touches nothing, so the
        // third fall counts as a fresh hit and writes the second line.
        f.world.step();
        mover.move(new Vector3(0, -10, 0));
        f.world.step();
        mover.move(new Vector3(30, 0, 0));
        // The flag answers for the last move alone: the floor is still a skin below, but a
        // sideways move did not touch it.
        Assert.False(mover.isGrounded);
        f.world.step();
        mover.move(new Vector3(0, -10, 0));
        Assert.Equal(["hero.hit:floor", "hero.hit:floor"], lines);
    }

    [Fact]
    public void walking_along_a_floor_made_of_two_boxes_passes_the_seam_without_catching()
    {
        var (f, mover, lines) = arena(new(-600, 300));
        using var _f = f;
        f.add(PhysicsFixture.box("floor2", new(-1500, 0), new(1000, 100), tag: "floor"));
        mover.move(new Vector3(0, -500, 0));
        lines.Clear();

        // The two floors meet at x = -1000 with their tops level. Forty moves of 10.3 add up to
        // 412, from -600 to -1012, so the capsule's middle ends beyond the seam.
        for (var i = 0; i < 40; i++)
            Assert.Equal(CollisionSides.none, mover.move(new Vector3(-10.3f, 0, 0)));

        Assert.Equal(new Vector2(-1012, 50 + skin), rounded(mover));
        Assert.Empty(lines);
    }

    [Fact]
    public void a_move_into_a_wall_slides_along_it_and_reports_the_side()
    {
        var (f, mover, _) = arena(new(0, 50 + skin));
        using var _f = f;

        var sides = mover.move(new Vector3(400, 100, 0));

        Assert.Equal(CollisionSides.sides, sides);
        // The wall takes only the x part of the move; the y part is kept whole, from 52 to 152.
        Assert.Equal(250 - 25 - skin, mover.entity.position.X, tolerance);
        Assert.Equal(150 + skin, mover.entity.position.Y, tolerance);
    }

    [Fact]
    public void a_move_up_stops_under_the_roof()
    {
        var (f, mover, _) = arena(new(0, 100));
        using var _f = f;

        Assert.Equal(CollisionSides.above, mover.move(new Vector3(0, 500, 0)));
        Assert.Equal(350 - 100 - skin, mover.entity.position.Y, tolerance);
    }

    [Fact]
    public void triggers_and_the_movers_own_colliders_do_not_stop_it()
    {
        var (f, mover, lines) = arena(new(-500, 100));
        using var _f = f;
        f.add(PhysicsFixture.box("pickup", new(-300, 150), new(50, 50), trigger: true));
        // This child is solid and reaches from 20 to 60 right of the hero, overlapping the
        // capsule's edge at 25, so it would block the move if it counted.
        mover.entity.addChild(PhysicsFixture.box("dashCollider", new(40, 50), new(40, 40)));

        Assert.Equal(CollisionSides.none, mover.move(new Vector3(400, 0, 0)));

        Assert.Equal(-100, mover.entity.position.X, tolerance);
        Assert.Empty(lines);
    }

    [Fact]
    public void a_mover_sunk_into_a_floor_cannot_go_deeper_but_can_leave()
    {
        // The feet start 20 below the floor's top at 50. The mover is not pushed out: it stays at
        // 30 until a move leads upward.
        var (f, mover, _) = arena(new(0, 30));
        using var _f = f;

        mover.move(new Vector3(0, -40, 0));
        Assert.Equal(30, mover.entity.position.Y, tolerance);

        mover.move(new Vector3(-100, 0, 0));
        Assert.Equal(new Vector2(-100, 30), rounded(mover));

        mover.move(new Vector3(0, 40, 0));
        Assert.Equal(70, mover.entity.position.Y, tolerance);
    }

    /// <summary>
    /// Two decimals absorb the float error of many small moves, so positions can be compared
    /// exactly.
    /// </summary>
    static Vector2 rounded(CharacterMover mover) =>
        new(MathF.Round(mover.entity.position.X, 2), MathF.Round(mover.entity.position.Y, 2));
}
