/*
 * Feeds queued controller, key and touch events to a new world and checks which device becomes
 * active and what its controls report. Each test takes a world and its input system from fresh,
 * then calls frame, which queues events and steps the world once. The assertions after a call
 * therefore describe that one frame, including presses and releases that last only that long.
 * Devices and touches keep their state from frame to frame, so the order of the calls within a
 * test matters.
 */
namespace Plorv.Tests.Engine.Input;

/// <summary>Controllers, the touch screen and the one active device the game always has.</summary>
public class DeviceTests
{
    static (World world, InputSystem input) fresh()
    {
        var world = World.reset();
        return (world, world.input);
    }

    /// <summary>
    /// Queues the whole batch before the single step, so events passed together are seen in the
    /// same frame. A call without events still steps, which lets states that last one frame expire.
    /// </summary>
    static void frame(World world, params InputEvent[] events)
    {
        foreach (var e in events)
            world.input.queue.push(e);
        world.step();
    }

    [Fact]
    public void the_last_used_device_is_active_and_the_keyboard_is_never_a_controller()
    {
        var (world, input) = fresh();
        Assert.Equal("Keyboard", input.activeDevice.name);

        // The ids 7 and 9 are not list positions: the controllers are listed in the order they
        // connected. Connecting alone does not take the active role from the keyboard.
        frame(world, new PadConnected(7, "Pad A"), new PadConnected(9, "Pad B"));
        Assert.Equal(["Pad A", "Pad B"], input.controllers.Select(c => c.name));
        Assert.Same(input.keyboard, input.activeDevice);

        var seen = new List<string>();
        // Subscribed only after both pads are connected, so the list holds just the changes caused
        // by the four frames below.
        input.activeDeviceChanged += d => seen.Add(d.name);
        frame(world, new PadButtonChanged(9, PadButton.action1, true));
        frame(world, new KeyChanged(Key.a, true));
        frame(world, new TouchChanged(1, TouchPhase.began, 10, 10));
        frame(world, new PadAxisMoved(7, PadAxis.rightTrigger, 0.9f));

        Assert.Equal(["Pad B", "Keyboard", "TouchDevice", "Pad A"], seen);
        Assert.DoesNotContain(input.keyboard, input.controllers);
        Assert.DoesNotContain(input.touchDevice, input.controllers);
    }

    [Fact]
    public void a_resting_stick_drifting_does_not_take_the_player_from_the_keyboard()
    {
        var (world, input) = fresh();
        // A deflection of 0.2 is too small to count as use, while the 0.8 sent in the next frame
        // hands the active role to the pad.
        frame(world, new PadConnected(0, "Pad"), new PadAxisMoved(0, PadAxis.leftX, 0.2f));
        Assert.Same(input.keyboard, input.activeDevice);

        frame(world, new PadAxisMoved(0, PadAxis.leftX, 0.8f));
        Assert.Same(input.controllers[0], input.activeDevice);
    }

    [Fact]
    public void unplugging_the_active_controller_falls_back_to_the_keyboard_and_releases_its_buttons()
    {
        var (world, input) = fresh();
        frame(world, new PadConnected(4, "Pad"), new PadButtonChanged(4, PadButton.menu, true));
        // Keeps the device itself, because after the unplugging it can no longer be reached
        // through the controllers list or activeDevice.
        var pad = input.activeDevice;
        Assert.True(pad.menu.held);

        // The button event follows the disconnection in the same batch and must be ignored, or
        // action2 would be held on a pad that is gone.
        frame(world, new PadDisconnected(4), new PadButtonChanged(4, PadButton.action2, true));

        Assert.Same(input.keyboard, input.activeDevice);
        Assert.Empty(input.controllers);
        Assert.False(pad.connected || pad.menu.held || pad.action2.held);
        // The forced release still shows as an edge in the frame of the unplugging, so code
        // waiting for a release gets one.
        Assert.True(pad.menu.released);
    }

    [Fact]
    public void unplugging_another_controller_keeps_the_active_one_and_replugging_lists_it_again()
    {
        var (world, input) = fresh();
        frame(
            world,
            new PadConnected(1, "One"),
            new PadConnected(2, "Two"),
            new PadButtonChanged(1, PadButton.action1, true)
        );

        // Id 2 leaves, returns and is announced a second time within one frame. The repeated
        // connection must not add a second entry, and pad 1 stays active throughout.
        frame(world, new PadDisconnected(2), new PadConnected(2, "Two"), new PadConnected(2, "Two"));

        Assert.Equal("One", input.activeDevice.name);
        Assert.Equal(["One", "Two"], input.controllers.Select(c => c.name));
    }

    /// <summary>
    /// Each axis is judged by itself: 0.1 stays below the press point and 0.3 lies past it. So
    /// (0.7, -0.7) holds two directions at once, while (0.95, 0.1) holds only right.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, "")]
    [InlineData(-0.3f, 0f, "left")]
    [InlineData(0.3f, 0f, "right")]
    [InlineData(0f, 0.9f, "up")]
    [InlineData(0.7f, -0.7f, "right down")]
    [InlineData(0.95f, 0.1f, "right")]
    public void stick_directions_read_as_buttons_past_their_press_point(float x, float y, string expected)
    {
        var (world, input) = fresh();
        frame(
            world,
            new PadConnected(0, "Pad"),
            new PadAxisMoved(0, PadAxis.leftX, x),
            new PadAxisMoved(0, PadAxis.leftY, y)
        );
        var stick = input.controllers[0].leftStick;

        // The array order fixes the order of the words, which is why the diagonal case expects
        // "right down".
        var held = new[] { ("left", stick.left), ("right", stick.right), ("up", stick.up), ("down", stick.down) }
            .Where(d => d.Item2.held)
            .Select(d => d.Item1);
        Assert.Equal(expected, string.Join(" ", held));
        // The left button's value is the negative half of x: with x at -0.3 it is 0.3, and with x
        // at 0.3 it is 0. The margin in the next check allows for float rounding.
        Assert.Equal(MathF.Max(0, -stick.x), stick.left.value);
        Assert.True(stick.value.Length() <= 1.0001f);
    }

    [Fact]
    public void a_flick_out_and_back_between_frames_presses_and_releases_the_direction()
    {
        var (world, input) = fresh();
        frame(world, new PadConnected(0, "Pad"));

        // The axis is back at 0 when the frame ends, so the press shows only if each queued
        // movement is taken in turn and not just the last one.
        frame(world, new PadAxisMoved(0, PadAxis.rightY, -1f), new PadAxisMoved(0, PadAxis.rightY, 0f));

        var down = input.controllers[0].rightStick.down;
        Assert.True(down.pressed && down.released && !down.held);
    }

    /// <summary>
    /// A trigger needs a firmer pull than a stick: 0.3 does not press it, 0.5 does. Its value
    /// reports the pull unchanged in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.5f, true)]
    public void triggers_read_as_buttons_past_their_press_point(float pull, bool held)
    {
        var (world, input) = fresh();
        frame(world, new PadConnected(0, "Pad"), new PadAxisMoved(0, PadAxis.leftTrigger, pull));
        Assert.Equal(held, input.controllers[0].leftTrigger.held);
        Assert.Equal(pull, input.controllers[0].leftTrigger.value);
    }

    [Fact]
    public void touches_keep_their_ids_and_pass_through_their_phases_and_a_quick_tap_is_still_seen()
    {
        var (world, input) = fresh();
        frame(world, new TouchChanged(5, TouchPhase.began, 100, 100), new TouchChanged(6, TouchPhase.began, 200, 200));
        Assert.Equal([TouchPhase.began, TouchPhase.began], input.touches.Select(t => t.phase));

        // Finger 5 sends nothing in this frame and so turns from began to stationary. Finger 6
        // moves, yet its start position stays where it landed.
        frame(world, new TouchChanged(6, TouchPhase.moved, 220, 200));
        Assert.Equal([TouchPhase.stationary, TouchPhase.moved], input.touches.Select(t => t.phase));
        Assert.Equal(new Vector2(200, 200), input.touch(6)!.startPosition);

        frame(
            world,
            new TouchChanged(5, TouchPhase.ended, 100, 100),
            new TouchChanged(8, TouchPhase.began, 1, 1),
            new TouchChanged(8, TouchPhase.ended, 1, 1)
        );
        // Touches that ended stay listed for the frame in which they end. Finger 8 landed and
        // lifted within that frame, so its phase is already ended and only beganThisFrame tells
        // that it also landed.
        Assert.Equal(
            [(5L, TouchPhase.ended), (6L, TouchPhase.stationary), (8L, TouchPhase.ended)],
            input.touches.Select(t => (t.fingerId, t.phase))
        );
        Assert.True(input.touch(8)!.beganThisFrame);

        // A frame without events drops the ended touches 5 and 8 and leaves finger 6, which is
        // still down.
        frame(world);
        Assert.Equal([6L], input.touches.Select(t => t.fingerId));
    }

    [Fact]
    public void the_first_finger_stands_in_for_the_pointers_left_button()
    {
        var (world, input) = fresh();
        frame(world, new TouchChanged(1, TouchPhase.began, 10, 20), new TouchChanged(2, TouchPhase.began, 500, 500));
        Assert.True(input.pointer.left.pressed);
        Assert.Equal(new Vector2(10, 20), input.pointer.position);

        // The second finger's lifting must not release the button, since the pointer keeps
        // following finger 1 until that one ends.
        frame(world, new TouchChanged(2, TouchPhase.ended, 500, 500), new TouchChanged(1, TouchPhase.moved, 30, 20));
        Assert.True(input.pointer.left.held);
        Assert.Equal(new Vector2(30, 20), input.pointer.position);

        frame(world, new TouchChanged(1, TouchPhase.ended, 30, 20));
        Assert.True(input.pointer.left.released);
    }
}
