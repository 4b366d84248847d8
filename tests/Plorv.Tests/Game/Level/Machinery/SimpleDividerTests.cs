using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Machinery;

/// <summary>The two simple dividers: the one the hero drops at once, and the step wall that comes back by itself.</summary>
public class SimpleDividerTests
{
    [Fact]
    public void the_switch_wall_drops_at_once_and_rises_on_the_animations_beat_only_once_the_hero_is_off()
    {
        var root = DividerTemplates.simple(new Vector3(0, 0, Machines.depth), null);
        using var rig = MachineRig.with(root);
        var wall = root.get<WallSwitchBehaviour>()!;
        Assert.True(wall.wallObj.activeSelf);
        Assert.True(wall.currentIdleSFX.isValid);

        rig.heroTo(-120);
        rig.seconds(0.05f);
        Assert.Equal(WallSwitchBehaviour.switchState.isOff, wall.currentState);
        Assert.False(wall.wallObj.activeSelf);
        Assert.False(wall.wallSpriteObj.activeSelf);
        Assert.False(wall.currentIdleSFX.isValid);

        // The request is remembered while the hero blocks it: animTriggerIsOn becomes true and the
        // active state shows, but the wall itself waits until he leaves and then rises within 0.05
        // seconds.
        wall.turnOn();
        rig.seconds(2.1f);
        Assert.True(wall.animTriggerIsOn);
        Assert.False(wall.wallObj.activeSelf, "the hero still stands on the switch");
        Assert.True(wall.activeStateObj.activeSelf);

        rig.heroAway();
        rig.seconds(0.05f);
        Assert.True(wall.wallObj.activeSelf);
        Assert.Equal(WallSwitchBehaviour.switchState.isOn, wall.currentState);

        wall.turnOff();
        rig.seconds(2.1f);
        Assert.False(wall.wallObj.activeSelf);
        Assert.True(wall.inActiveStateObj.activeSelf);
        Assert.False(wall.activeStateObj.activeSelf);
    }

    /// <summary>
    /// Leaving after 0.5 seconds falls within the blink, so the wall stays up; after 1.5 it has
    /// already dropped, and leaving does not bring it back.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, false)]
    public void the_step_wall_drops_after_its_blink_and_stepping_off_cancels_only_a_drop_still_blinking(
        float offAfter,
        bool standsAfterStepOff
    )
    {
        var root = DividerTemplates.step(new Vector3(0, 0, Machines.depth));
        using var rig = MachineRig.with(root);
        var wall = root.get<WallStepSwitchBehaviour>()!;
        rig.heroTo(120);
        rig.seconds(offAfter);
        rig.heroAway();
        rig.seconds(0.05f);
        Assert.Equal(standsAfterStepOff, wall.wallObj.activeSelf);
        if (standsAfterStepOff)
            return;
        // Subtracting offAfter counts from the moment he stepped on: 1.5 + 0.05 + 1.1 = 2.65
        // seconds, with the wall still down. At 4.15 it has returned.
        rig.seconds(2.6f - offAfter);
        Assert.False(wall.wallObj.activeSelf);
        rig.seconds(1.5f);
        Assert.True(wall.wallObj.activeSelf);
        Assert.True(wall.activeStateObj.activeSelf);
    }
}
