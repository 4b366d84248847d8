/*
 * Steps a world holding RocketsPathBehaviour pointers and compares each one's up axis with the
 * normalized direction to its aim.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Weapons;

/// <summary>The rocket pointer: its up axis from the launch point to its target, or to a point high up without one.</summary>
public sealed class RocketPointerTests
{
    [Fact]
    public void the_pointer_tracks_its_target_and_without_one_a_random_point_high_above()
    {
        var world = World.reset(3);
        var target = world.add(new Entity("enemy") { localPosition = new Vector3(400, 400, 0) });
        var aimed = new RocketsPathBehaviour();
        var pointer = world.add(new Entity("pointer", aimed));
        aimed.initialize(Vector3.Zero, target);
        world.step();
        // From the origin to (400, 400) the direction is (0.707, 0.707), compared to three
        // decimals.
        Assert.Equal(Vector3.Normalize(new Vector3(1, 1, 0)).X, pointer.up.X, 3);
        // Moved after initialize, so the pointer has to read the target's place again on a later
        // step.
        target.position = new Vector3(-400, 400, 0);
        world.step();
        Assert.Equal(-Vector3.Normalize(new Vector3(1, 1, 0)).X, pointer.up.X, 3);

        var free = new RocketsPathBehaviour();
        world.add(new Entity("free", free) { localPosition = new Vector3(0, 0, 7) });
        free.initialize(new Vector3(0, -500, 0), null);
        Assert.InRange(free.randomTargetPos.X, -900, 2000);
        // Y is the launch height plus 1000, from -500 to 500, while Z 7 comes from the pointer's
        // own entity and not from the launch point.
        Assert.Equal((500f, 7f), (free.randomTargetPos.Y, free.randomTargetPos.Z));
        world.step();
        var towards = Vector3.Normalize(free.randomTargetPos - new Vector3(0, -500, 0));
        Assert.Equal(towards.X, free.entity.up.X, 3);
    }
}
