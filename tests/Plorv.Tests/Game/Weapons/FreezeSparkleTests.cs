/*
 * Checks that the sparkles under a frozen look all play the same clip but start at different
 * times, and that showing the look again scatters them anew.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Weapons;

public class FreezeSparkleTests
{
    [Fact]
    public void each_time_the_frozen_look_shows_its_sparkles_start_at_scattered_points_of_their_clip()
    {
        var world = World.reset(5);
        var look = new Entity("frozenLook", new FreezeSparkelsBehaviour());
        for (var i = 0; i < 6; i++)
            look.addChild(new Entity($"sparkle{i}", new SpriteRenderer(), new SpriteAnimator(PowerupArt.grenade)));
        world.add(look);
        world.step();

        var sparkles = look.get<FreezeSparkelsBehaviour>()!.allSparkleAnimators;
        Assert.Equal(6, sparkles.Length);
        Assert.All(sparkles, s => Assert.Equal("FrozenSparkle", s.clipName));
        Assert.All(sparkles, s => Assert.InRange(s.time, 0, 0.75f + 1 / 30f));
        var first = sparkles.Select(s => s.time).ToList();
        // Two of the six start times may coincide, so four distinct values are enough.
        Assert.True(first.Distinct().Count() > 3, "the sparkles do not blink together");

        // The earlier times were copied with ToList, because the animators queried afterwards are
        // the same objects and hold the new times.
        look.setActive(false);
        look.setActive(true);
        Assert.NotEqual(first, sparkles.Select(s => s.time));
        World.reset();
    }
}
