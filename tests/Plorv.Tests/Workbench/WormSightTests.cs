using System.Numerics;
using Plorv.Game;
using Plorv.Tests.Game.Enemies;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

/// <summary>What the bot sees of a worm: the body a player sees from the moment it comes up beside its hatch, and the
/// way it is crawling, read off its head rather than off its stop-and-go steps.</summary>
public class WormSightTests
{
    [Fact]
    public void a_worm_is_seen_whole_where_it_comes_up_and_crawling_the_way_its_head_points()
    {
        var (arena, portal, left, right) = WormTests.arenaWithSpline();
        using var _ = arena;
        var hero = arena.hero(x: -1000);
        var worm = WormTests.crawlOut(arena, portal, left, right);
        arena.world.step();

        // Still crawling out: its collider is off and sunk in the hatch, but the worm stands on the floor already.
        var rising = Assert.Single(Sight.of(arena.world, hero).worms);
        Assert.Equal(worm.entity.position.X, rising.at.X, 1);
        Assert.True(rising.at.Y - rising.half.Y >= -1, $"seen from {rising.at.Y - rising.half.Y} up");
        Assert.True(rising.half.X > 150, $"seen {rising.half.X} either side of its middle");

        arena.world.runSeconds(1.5f);
        var seen = Sight.of(arena.world, hero);
        var walking = Assert.Single(seen.worms);
        var from = worm.entity.position.X;
        arena.world.runSeconds(2);
        var went = MathF.Sign(worm.entity.position.X - from);
        Assert.NotEqual(0, went);
        Assert.Equal(went, Sight.heading(walking));
        Assert.Equal(went, MathF.Sign(seen.motions[walking.which].velocity.X));
        Assert.Contains(walking, seen.enemies);
    }
}
