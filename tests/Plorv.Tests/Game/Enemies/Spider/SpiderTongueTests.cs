/*
 * Checks the spider's tongue as a bare rope: its drawn length, how reeling uses up its joints, and
 * its removal. `hang` builds a tongue in a fresh `BlobArena` and hands over both, and each test
 * disposes of the arena. Reeling is done by calling `contractRope` directly, and the world is
 * stepped where joints have to be really gone.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies.Spider;

public class SpiderTongueTests
{
    /// <summary>A tongue of so many joints and length hanging in the arena from a held point high up.</summary>
    static (BlobArena arena, EnemyMain_Tongue_Spider tongue, RopeCreator rope) hang(int joints, float length)
    {
        var arena = new BlobArena();
        var made = arena.world.instantiate(
            new Template("testTongue", () => SpiderTemplates.makeTongue(joints, length)),
            new Vector3(0, 900, 30)
        );
        var tongue = made.get<EnemyMain_Tongue_Spider>()!;
        return (arena, tongue, tongue.ropeScript!);
    }

    [Fact]
    public void a_rope_of_ten_joints_of_twenty_is_drawn_through_eleven_points_and_is_two_hundred_long()
    {
        var (arena, _, rope) = hang(10, 200);
        using var _ = arena;

        // Ten joints of 200 / 10 = 20 need one point more than there are joints, for the two ends.
        Assert.Equal(11, rope.lineVertPositions.Count);
        Assert.Equal(11, rope.lRenderer!.positionCount);
        Assert.Equal(200, rope.getRopeLength(), 1);
        arena.world.step();
        Assert.Equal(200, rope.getRopeLength(), 0);
        Assert.All(rope.allColl, j => Assert.Null(j.entity.parent));
    }

    [Fact]
    public void reeling_shortens_the_length_every_frame_and_uses_a_joint_up_in_the_fifth_frame()
    {
        var (arena, _, rope) = hang(10, 200);
        using var _ = arena;
        arena.world.step();
        var lengths = new List<float>();

        for (var frame = 1; frame <= 5; frame++)
        {
            // Each call reels 200 / 60, about 3.3. After five calls that is about 16.7, and the
            // joint of 20 is given up.
            rope.contractRope(200);
            lengths.Add(rope.getRopeLength());
            Assert.Equal(frame < 5 ? 10 : 9, rope.segments);
        }

        Assert.Equal(10, rope.lRenderer!.positionCount);
        Assert.Equal(lengths.OrderDescending(), lengths);
        Assert.True(lengths[0] < 200 - 3);
        arena.world.step();
        // A used-up joint disappears only with the world step; the rope's end then hangs on the
        // joint above it.
        Assert.False(rope.allColl[9].exists);
        Assert.Same(rope.allColl[8].entity, rope.endPos!.parent);
    }

    [Fact]
    public void a_step_longer_than_the_window_still_uses_each_joint_up_and_the_last_joint_stays()
    {
        var (arena, _, rope) = hang(10, 200);
        using var _ = arena;
        arena.world.step();
        var shortest = rope.getRopeLength();

        for (var i = 0; i < 60; i++)
        {
            // A call now reels 2000 / 60, about 33, more than a whole joint of 20. Even so the
            // length may not grow, and joint 0 must survive.
            rope.contractRope(2000);
            Assert.True(rope.getRopeLength() <= shortest + 0.5f, "the rope grew again");
            shortest = MathF.Min(shortest, rope.getRopeLength());
        }

        Assert.Equal(1, rope.segments);
        Assert.Equal(0, rope.lastJointIndex);
        Assert.True(rope.allColl[0].exists);
    }

    [Fact]
    public void removing_a_tongue_of_seven_joints_pops_at_the_first_fourth_and_seventh_and_leaves_no_joint()
    {
        var (arena, tongue, rope) = hang(7, 140);
        using var _ = arena;
        arena.world.step();
        int pops() => arena.world.pools[Pools.effects].spawnedCopies.Count(e => e.name.StartsWith("pop_"));

        // Pops have to be turned on before the rope is deleted. Every third joint gets one, so
        // seven joints make three.
        tongue.turnOnDeathPops();
        tongue.deleteRope();
        arena.world.step();

        Assert.Equal(3, pops());
        Assert.All(rope.allColl, j => Assert.False(j.exists));
        Assert.False(rope.enabled);
    }
}
