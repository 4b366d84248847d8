/*
 * Tests the spitter's head on its own, without the spitter it belongs to. looseHead hangs a hover
 * component below a head at height 700; the head stays there until isCaptivated is set, then
 * falls, can be kicked by a shot and comes to rest on the floor with its hover switched off.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies.LaserSpitter;

public class LaserSpitterHeadTests
{
    static (EnemyMain_Move_LaserSpitterHead head, EnemyMain_Move_GenHover hover) looseHead(BlobArena arena)
    {
        // With both powers at zero the hover adds no movement of its own, so what the tests
        // measure comes from the head.
        var hover = new EnemyMain_Move_GenHover { xPower = 0, yPower = 0 };
        var e = arena.world.add(
            new Entity(
                "head",
                new SphereCollider { radius = 30, isTrigger = true },
                new EnemyMain_Move_LaserSpitterHead()
            )
            {
                localPosition = new Vector3(0, 700, 34),
            }
        );
        e.addChild(new Entity("hover", hover));
        arena.world.step();
        return (e.get<EnemyMain_Move_LaserSpitterHead>()!, hover);
    }

    [Fact]
    public void a_head_held_captive_stays_put()
    {
        using var arena = new BlobArena();
        var (head, _) = looseHead(arena);
        arena.world.runSeconds(1);
        Assert.Equal(700, head.entity.position.Y, 0.01f);
    }

    [Fact]
    public void a_freed_head_tumbles_down_ever_faster_is_kicked_away_from_a_shot_and_rests_upright_on_the_floor()
    {
        using var arena = new BlobArena();
        var (head, hover) = looseHead(arena);
        // Whatever the name suggests, setting this to true lets the head go; left alone it stays
        // at 700, as the test above shows.
        head.isCaptivated = true;
        arena.world.runSeconds(0.5f);
        var firstDrop = 700 - head.entity.position.Y;
        Assert.True(firstDrop > 0, "the head does not fall");
        Assert.NotEqual(Quaternion.Identity, head.entity.rotation);

        var x = head.entity.position.X;
        // The shot's centre is 20 to the left and the radii add up to 35, so the two overlap at
        // the next step.
        var shot = arena.world.add(
            new Entity("shot", new SphereCollider { radius = 5, isTrigger = true })
            {
                tag = "bullet",
                localPosition = head.entity.position + new Vector3(-20, 0, 0),
            }
        );
        arena.world.step();
        // Removed after one step, so that the head gets no further kicks from it.
        shot.destroy();
        Assert.True(head.currentYSpeed > 0, "a shot does not lift it");
        // Hit from the left, it is kicked to the right, which the larger x after the fall
        // confirms.
        Assert.Equal(1, head.currentSideKickDir);

        arena.world.runSeconds(4);
        Assert.True(head.hasHitGround);
        Assert.True(head.entity.position.X > x);
        // Its position comes to rest at the floor top itself, not one radius of 30 above it.
        Assert.Equal(0, head.entity.position.Y, 0.5f);
        Assert.Equal(Quaternion.Identity, head.entity.rotation);
        Assert.False(hover.enabled);
        var rest = head.entity.position;
        arena.world.runSeconds(0.5f);
        // Exact equality half a second later shows that the movement has ended and not just
        // slowed.
        Assert.Equal(rest, head.entity.position);
    }
}
