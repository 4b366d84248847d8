/*
 * Drives the advanced divider wall through its state machine from two sides: contacts on the
 * switch plate, and the turnOn and turnOff calls or the rhythm that stand for the wall animation.
 * Both sides lead to a one-second blink before the beam changes, so the waits are chosen to fall
 * just before or just after such a blink. The animation's wish is kept in animTriggerIsOn, which
 * decides whether a dropped wall comes back. The last test measures the blink routine alone.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Machinery;

/// <summary>The divider walls as the levels place them: the hero's switch, the wall animation's beat, and the blink.</summary>
public class DividerWallTests
{
    /// <summary>
    /// Without a rhythm nothing asks for the wall to move, so the test itself plays the animation's
    /// part. The caller disposes the rig.
    /// </summary>
    static MachineRig advanced(out WallSwitchBehaviourAdvanced wall, WallRhythm? rhythm = null)
    {
        var root = DividerTemplates.advanced(new Vector3(0, 0, Machines.depth), rhythm);
        var rig = MachineRig.with(root);
        wall = root.get<WallSwitchBehaviourAdvanced>()!;
        return rig;
    }

    /// <summary>
    /// What counts is whether the beam's entity is active, which lags behind the state: during a
    /// blink the state has changed but the beam has not.
    /// </summary>
    static bool standing(WallSwitchBehaviourAdvanced wall) => wall.wallAnim.entity.activeSelf;

    [Fact]
    public void a_hero_on_the_switch_drops_the_wall_after_its_blink_and_without_the_animation_it_stays_down()
    {
        using var rig = advanced(out var wall);
        Assert.True(wall.fsmScript.isIn<state_wall_isOn>());
        Assert.Equal(WallSwitchBehaviourAdvanced.plateWallUp, wall.floorAnim.clipName);
        Assert.True(wall.currentIdleSFX.isValid);

        // The plate can be stepped on at either side, and the tests use both -120 and 120.
        rig.heroTo(-120);
        rig.seconds(0.1f);
        Assert.True(wall.fsmScript.isIn<state_wall_isGoingOffWithZovad>());
        Assert.True(wall.arrowsAnim.entity.activeSelf);
        rig.seconds(0.6f);
        Assert.True(standing(wall));
        // The plate switches between two clips while it blinks, so either one is right at this
        // moment.
        Assert.Contains(
            wall.floorAnim.clipName,
            new[] { WallSwitchBehaviourAdvanced.plateActive, WallSwitchBehaviourAdvanced.plateActive2 }
        );

        // Now 1.2 seconds have passed since the step, and the one-second blink is over.
        rig.seconds(0.5f);
        Assert.True(wall.fsmScript.isIn<state_wall_isOff>());
        Assert.False(standing(wall));
        Assert.False(wall.arrowsAnim.entity.activeSelf);
        Assert.False(wall.currentIdleSFX.isValid);
        Assert.Equal(WallSwitchBehaviourAdvanced.plateInactive, wall.floorAnim.clipName);

        rig.heroAway();
        // Six seconds is well beyond the three a wall takes to return, so staying down means that
        // nothing wished it up.
        rig.seconds(6);
        Assert.False(standing(wall));
    }

    [Fact]
    public void stepping_off_during_the_blink_keeps_the_wall_and_a_new_step_starts_the_blink_over()
    {
        using var rig = advanced(out var wall);
        rig.heroTo(120);
        rig.seconds(0.7f);
        rig.heroAway();
        rig.seconds(0.1f);
        Assert.True(wall.fsmScript.isIn<state_wall_isOn>());
        Assert.False(wall.arrowsAnim.entity.activeSelf);
        // A blink cut short must leave the beam fully opaque, not at whatever strength it had when
        // the hero left.
        Assert.Equal(1, wall.wallAnim.renderer!.color.a);
        rig.seconds(1.5f);
        Assert.True(standing(wall));

        rig.heroTo(120);
        rig.seconds(0.7f);
        // A second Player collider touches the other side while the first hero still stands there.
        // By the next check the first contact is 1.4 seconds old but the second only 0.7, so the
        // beam is still up; 0.4 seconds more completes the new blink.
        rig.world.add(
            new Entity("secondHero", new BoxCollider { size = new Vector3(80, 180, 1) })
            {
                tag = "Player",
                localPosition = new Vector3(-120, 15, 31),
            }
        );
        rig.seconds(0.7f);
        Assert.True(standing(wall), "the second contact restarted the one-second blink");
        rig.seconds(0.4f);
        Assert.False(standing(wall));
    }

    [Fact]
    public void with_the_animation_wanting_it_up_the_wall_rises_three_seconds_after_the_drop_and_a_waiting_hero_drops_it_again()
    {
        using var rig = advanced(out var wall);
        // Setting the wish directly leaves the wall's state alone, whereas turnOn would start a
        // raise.
        wall.animTriggerIsOn = true;
        rig.heroTo(-120);
        rig.seconds(1.1f);
        Assert.False(standing(wall));

        // The beam fell about 1 second after the step. At 3.2 seconds the raise blink is running,
        // and at 4.2 the beam is back, which makes about three seconds from drop to return.
        rig.seconds(2.1f);
        Assert.True(wall.fsmScript.isIn<state_wall_isGoingOnNoZovad>());
        Assert.False(standing(wall), "the beam stays down through the raise blink");
        rig.seconds(1);
        Assert.True(standing(wall));
        rig.seconds(0.1f);
        Assert.True(wall.fsmScript.isIn<state_wall_isGoingOffWithZovad>(), "the hero still on the switch");
    }

    [Fact]
    public void the_animations_raise_cutting_into_the_heros_drop_takes_the_switch_arrows_away_once_he_steps_off()
    {
        using var rig = advanced(out var wall);
        rig.heroTo(-120);
        rig.seconds(0.3f);
        Assert.True(wall.arrowsAnim.entity.activeSelf);
        // The raise arrives 0.3 seconds into the hero's blink, while the arrows are showing, so
        // the interrupted drop cannot clear them by finishing.
        wall.turnOn();
        rig.heroAway();
        rig.seconds(1.2f);
        Assert.True(wall.fsmScript.isIn<state_wall_isOn>());
        Assert.False(wall.arrowsAnim.entity.activeSelf);
    }

    [Fact]
    public void the_animation_drops_and_raises_the_wall_and_ignores_the_switch_while_it_drops()
    {
        using var rig = advanced(out var wall);
        wall.turnOff();
        Assert.True(wall.fsmScript.isIn<state_wall_isGoingOffNoZovad>());
        rig.heroTo(-120);
        // Stepping on the plate now must not turn this drop into one led by the hero.
        rig.seconds(0.2f);
        Assert.True(wall.fsmScript.isIn<state_wall_isGoingOffNoZovad>());
        rig.heroAway();
        rig.seconds(1);
        Assert.False(standing(wall));

        wall.turnOn();
        // Half of the raise blink is done when turnOff comes. The raise still runs to its end, 1.1
        // seconds after it began.
        rig.seconds(0.5f);
        wall.turnOff();
        Assert.False(wall.animTriggerIsOn);
        Assert.True(wall.fsmScript.isIn<state_wall_isGoingOnNoZovad>(), "turnOff while rising only clears the wish");
        rig.seconds(0.6f);
        Assert.True(wall.fsmScript.isIn<state_wall_isOn>());
        Assert.True(standing(wall));
    }

    [Fact]
    public void a_level_rhythm_drops_the_wall_on_its_beat_and_raises_it_again()
    {
        using var rig = advanced(out var wall, new WallRhythm(3, 4));
        // The beat starts a drop at 3 seconds that ends at 4, and a raise at 3 + 4 = 7 that ends
        // at 8. The checks fall at 2.9, 4.1, 7.0 and 8.2 seconds.
        rig.seconds(2.9f);
        Assert.True(standing(wall));
        rig.seconds(1.2f);
        Assert.False(standing(wall));
        rig.seconds(2.9f);
        Assert.False(standing(wall));
        rig.seconds(1.2f);
        Assert.True(wall.animTriggerIsOn);
        Assert.True(standing(wall));
    }

    [Fact]
    public void a_blink_toggles_ever_faster_and_stops_at_its_end()
    {
        using var rig = MachineRig.with();
        var toggles = new List<float>();
        var runner = rig.world.add(new Entity("runner", new SpriteRenderer()));
        var host = runner.get<SpriteRenderer>()!;
        // The routine needs a live component to run on, and the sprite renderer serves only as
        // that host.
        host.startRoutine(Blink.run(1, 0.2f, 0.01f, _ => toggles.Add(Time.time)));
        var start = Time.time;
        rig.seconds(1.5f);
        // Steady gaps of 0.2 seconds would give about five toggles in the one second, so ten or
        // more show that the gaps shrink.
        Assert.True(toggles.Count >= 10, $"only {toggles.Count} toggles");
        Assert.InRange(toggles[0] - start, 0.15f, 0.22f);
        Assert.True(toggles[^1] - start < 1.0001f);
        // Pairing each toggle with the next gives the gaps, and the last must be under half the
        // first.
        var gaps = toggles.Zip(toggles.Skip(1), (a, b) => b - a).ToList();
        Assert.True(gaps[^1] < gaps[0] / 2);
    }
}
