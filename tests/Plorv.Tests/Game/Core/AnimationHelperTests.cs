/*
 * Checks that AnimationHelper starts a looping clip after its time offset, and that freezing the
 * level sets the clip's speed to 0. The level, the animation and the helper share one world, which
 * the test advances by game time.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class AnimationHelperTests
{
    [Fact]
    public void decoration_starts_late_and_holds_still_while_the_level_is_frozen()
    {
        // A bare level has no controls manager, which it says; nothing else may be logged.
        using var log = new LogWatch();
        var world = World.reset();
        var level = new LevelManager();
        world.add(new Entity("level", level));
        var clip = ObjectClip.make("Spin", 1, ObjectWrap.loop).turn("", (0f, 0f), (1f, 360f));
        // Automatic play is off, so the helper is what starts the clip.
        var animation = new ObjectAnimation(clip) { playAutomatically = false };
        var helper = new AnimationHelper { timeOffset = 0.5f };
        world.add(new Entity("fan", animation, helper));

        world.runSeconds(0.25f);
        Assert.False(helper.animationStarted);
        // Brings the total to 0.75 seconds, past the 0.5 offset; the check at 0.25 fell short of
        // it.
        world.runSeconds(0.5f);
        Assert.True(helper.animationStarted);
        Assert.Equal(1f, animation.states[0].speed);

        level.freezeIsOn = true;
        world.step();
        Assert.Equal(0f, animation.states[0].speed);
        // The watch keeps warnings from failing the test by themselves, so this line has to reject
        // any but the expected one.
        Assert.All(log.warnings, w => Assert.Contains("Could not get inputManager", w));
        World.reset();
    }
}
