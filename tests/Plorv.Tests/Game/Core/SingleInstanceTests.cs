/*
 * Checks how CameraShake keeps a single Instance: a copy that starts while another is live goes
 * away, and Instance empties with the last one.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class SingleInstanceTests
{
    static CameraShake make(World world, string name) =>
        world.add(new Entity(name, new CameraShake())).get<CameraShake>()!;

    [Fact]
    public void a_later_live_copy_destroys_itself_but_one_made_while_the_held_copy_goes_takes_its_place()
    {
        var world = World.reset();
        var first = make(world, "first");
        var second = make(world, "second");
        world.step();
        Assert.Same(first, CameraShake.Instance);
        Assert.False(second.exists);

        // A scene that replaces its manager in one frame: the old copy's destruction is still pending.
        first.entity.destroy();
        // Made before any step, so first and third overlap; third must not mistake the dying copy
        // for a live one and destroy itself.
        var third = make(world, "third");
        world.step();
        Assert.Same(third, CameraShake.Instance);

        third.entity.destroy();
        world.step();
        Assert.Null(CameraShake.Instance);
    }
}
