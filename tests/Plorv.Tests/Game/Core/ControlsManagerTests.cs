/*
 * Checks when the on-screen touch controls appear, depending on the scene, the last device used
 * and whether the game asked for them. Rig builds a world with the controls manager and three
 * containers, feeds it input and reads back which containers are active. Two things are followed
 * separately: shouldShow, the remembered request, and shown, what is visible now. The last tests
 * cover the debug read-out and two remote switches that must leave the display alone.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class ControlsManagerTests
{
    sealed class Rig
    {
        public readonly World world = World.reset();
        public readonly Entity movement = new("movement");
        public readonly Entity fire = new("fire");
        public readonly Entity dash = new("dash");
        public ZendraControlsManager controls = null!;

        public Rig(string scene)
        {
            world.scenes.register("mainUI", _ => { });
            world.scenes.register("level_03", _ => { });
            // The scene is loaded before anything is added, so the controls manager starts up with
            // the right scene already current.
            world.scenes.loadNow(scene);
            var root = new Entity("_InputManager", new TouchControlsLayer());
            root.addChild(movement);
            root.addChild(fire);
            root.addChild(dash);
            controls = new ZendraControlsManager
            {
                movementControlsContainer = movement,
                fireButtonContainer = fire,
                dashButtonContainer = dash,
            };
            // Added once its containers are set and before the root joins the world, so it goes
            // live fully wired.
            root.add(controls);
            world.add(root);
            // What makes a scene a level for the controls is its level manager.
            if (scene != "mainUI")
                world.add(new Entity("level", new LevelManager()));
            world.step();
        }

        /// <summary>
        /// Steps twice: the first takes the events, and the second, with no new input, gives the
        /// manager's reaction a further frame before shown is read.
        /// </summary>
        public void frame(params InputEvent[] events)
        {
            foreach (var e in events)
                world.input.queue.push(e);
            world.step();
            world.step();
        }

        public (bool movement, bool fire, bool dash) shown => (movement.activeSelf, fire.activeSelf, dash.activeSelf);
    }

    static readonly InputEvent touch = new TouchChanged(1, TouchPhase.began, 5, 5);
    static readonly InputEvent touchEnd = new TouchChanged(1, TouchPhase.ended, 5, 5);

    [Fact]
    public void in_the_menus_the_touch_controls_stay_off()
    {
        var rig = new Rig("mainUI");
        rig.frame(touch, touchEnd);
        // Asking is not enough in the menu scene: the request is not even remembered, as
        // shouldShow stays false.
        rig.controls.ShowTouchControls(true);
        Assert.Equal((false, false, false), rig.shown);
        Assert.False(rig.controls.shouldShow);
        Assert.False(rig.controls.touchManager!.controlsEnabled);
    }

    [Fact]
    public void on_a_desktop_the_controls_wait_for_the_first_touch_and_hide_when_a_key_is_used()
    {
        var rig = new Rig("level_03");
        Assert.Equal("Keyboard", ZendraControlsManager.currentInputDevice!.name);
        // The request is remembered but nothing shows yet, because the keyboard is the current
        // device.
        rig.controls.ShowTouchControls(true);
        Assert.Equal((false, false, false), rig.shown);
        Assert.True(rig.controls.shouldShow);

        rig.frame(touch, touchEnd);
        Assert.Equal((true, true, true), rig.shown);

        // A key hides the controls but leaves the request standing, so the next touch brings them
        // back without another call.
        rig.frame(new KeyChanged(Key.a, true));
        Assert.Equal((false, false, false), rig.shown);
        Assert.True(rig.controls.shouldShow);
        rig.frame(touch, touchEnd);
        Assert.Equal((true, true, true), rig.shown);
    }

    [Fact]
    public void after_the_television_remote_the_controls_come_back_only_when_asked_again()
    {
        var rig = new Rig("level_03");
        rig.controls.ShowTouchControls(true);
        rig.frame(
            new PadConnected(2, ZendraControlsManager.siriRemoteName),
            new PadButtonChanged(2, PadButton.action1, true)
        );
        // Unlike a key, the remote clears the request itself, which is why the touch that follows
        // shows nothing.
        Assert.False(rig.controls.shouldShow);
        rig.frame(touch, touchEnd);
        Assert.Equal((false, false, false), rig.shown);
        // Shows the controls at once, with no frame in between, because the last input was already
        // a touch.
        rig.controls.ShowTouchControls(true);
        Assert.Equal((true, true, true), rig.shown);
    }

    [Fact]
    public void the_debug_read_out_names_each_held_control_of_the_pad_in_order_with_the_triggers_values()
    {
        var rig = new Rig("level_03");
        rig.frame(
            new PadConnected(1, "Test Pad"),
            new PadButtonChanged(1, PadButton.action2, true),
            new PadButtonChanged(1, PadButton.dpadLeft, true),
            new PadAxisMoved(1, PadAxis.rightTrigger, 0.75f)
        );
        var lines = new List<string>();
        // The sink is removed as soon as the read-out is done, so lines holds its messages and
        // nothing logged later.
        using (Log.addSink(e => lines.Add(e.message)))
            rig.controls.DebugInput();

        // Three held inputs give six lines: the two pressed buttons by name, then the numbered
        // buttons, then the trigger's value. Nothing was released, so they still count as held
        // after the rig's second step.
        Assert.Equal(
            [
                "Action2 pressed.",
                "DpadLeft pressed.",
                "Button1 pressed.",
                "Button7 pressed.",
                "Button14 pressed.",
                "Analog1 pressed: 0.75",
            ],
            lines
        );
        World.reset();
    }

    [Fact]
    public void the_television_remote_s_menu_and_exit_switches_are_taken_and_change_nothing()
    {
        var rig = new Rig("level_03");
        rig.frame(touch, touchEnd);
        // Taken after the touch and compared as a whole, so the test does not depend on which
        // containers happen to be visible.
        var before = rig.shown;

        ZendraControlsManager.AppleTVMenuControls(true);
        rig.controls.AppleTVAllowExit(false);
        rig.frame();

        Assert.Equal(before, rig.shown);
        World.reset();
    }
}
