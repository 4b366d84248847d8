/*
 * Places a touch stick and a touch button in a world and checks how fingers on them drive the
 * touch device. Finger positions are written in interface units and turned into window pixels,
 * because that is what touch events carry. Each frame call queues its events and steps the world
 * once, after which both the control and the device's own stick or button are read.
 */
namespace Plorv.Tests.Engine.Input;

/// <summary>The on-screen stick and buttons feed the touch device during the input step.</summary>
public class TouchControlTests
{
    // At the default 1280 x 720 window, one pixel is two interface units and the centre is (640, 360).
    static Vector2 pixelsAt(Vector2 interfacePoint) => new(640 + interfacePoint.X / 2, 360 - interfacePoint.Y / 2);

    /// <summary>
    /// Takes interface units and builds the event in pixels, with y turned over: (-850, -400)
    /// becomes pixel (215, 560).
    /// </summary>
    static TouchChanged finger(long id, TouchPhase phase, Vector2 interfacePoint)
    {
        var p = pixelsAt(interfacePoint);
        return new TouchChanged(id, phase, p.X, p.Y);
    }

    static void frame(World world, params InputEvent[] events)
    {
        foreach (var e in events)
            world.input.queue.push(e);
        world.step();
    }

    [Fact]
    public void the_stick_follows_its_finger_beyond_its_edge_until_it_lifts()
    {
        var world = World.reset();
        var knob = new Entity("knob");
        var stick = new TouchStick
        {
            radius = 100,
            captureRadius = 200,
            knob = knob,
        };
        var e = new Entity("stick", stick)
        {
            localPosition = new Vector3(-800, -400, 0),
            localScale = new Vector3(2, 2, 1),
        };
        e.addChild(knob);
        world.add(e);
        var pad = world.input.touchDevice;

        // Lands 50 units left of the stick's centre. The offset is measured in interface units and
        // is not divided by the entity's scale of 2.
        frame(world, finger(1, TouchPhase.began, new Vector2(-850, -400)));
        Assert.True(stick.isHeld);
        Assert.True(pad.leftStick.left.held);
        Assert.Equal(new Vector2(-50, 0), stick.knobOffset);

        // The finger is now 400 units away, past the capture radius of 200, which only matters on
        // landing. The offset is cut to the radius of 100, and the knob moves 50 because its
        // parent's scale doubles that again.
        frame(world, finger(1, TouchPhase.moved, new Vector2(-400, -400)));
        Assert.Equal(new Vector2(100, 0), stick.knobOffset);
        Assert.Equal(new Vector3(50, 0, 0), knob.localPosition);
        Assert.Equal(1f, pad.leftStick.x, 3);
        Assert.True(pad.leftStick.left.released && pad.leftStick.right.held);

        frame(world, finger(1, TouchPhase.ended, new Vector2(-400, -400)));
        Assert.False(stick.isHeld);
        Assert.Equal(Vector2.Zero, pad.leftStick.value);
    }

    [Fact]
    public void a_finger_landing_far_from_the_stick_does_not_take_it()
    {
        var world = World.reset();
        var stick = new TouchStick { radius = 100, captureRadius = 200 };
        world.add(new Entity("stick", stick));

        // Lands 500 units away, outside the capture radius. Sliding to 50 in the next frame must
        // not take the stick, since only a landing can.
        frame(world, finger(1, TouchPhase.began, new Vector2(500, 0)));
        frame(world, finger(1, TouchPhase.moved, new Vector2(50, 0)));

        Assert.False(stick.isHeld);
    }

    [Fact]
    public void buttons_hold_while_touched_a_quick_tap_presses_and_releases_and_hiding_releases()
    {
        var world = World.reset();
        var fire = new TouchButton { drives = PadButton.action1, size = new Vector2(200, 200) };
        var layer = new TouchControlsLayer();
        var root = new Entity("controls", layer);
        root.addChild(new Entity("fire", fire) { localPosition = new Vector3(900, -400, 0) });
        world.add(root);
        var action1 = world.input.touchDevice.action1;

        // The finger lands and lifts within one frame, so the button must pass on both edges even
        // though it ends up not held.
        frame(
            world,
            finger(1, TouchPhase.began, new Vector2(950, -350)),
            finger(1, TouchPhase.ended, new Vector2(950, -350))
        );
        Assert.True(action1.pressed && action1.released && !action1.held);

        frame(world, finger(2, TouchPhase.began, new Vector2(880, -420)));
        Assert.True(action1.held && fire.isHeld);
        Assert.Same(world.input.touchDevice, world.input.activeDevice);

        // Switching the layer off releases the button at once, before another step. The finger
        // then still moves over the button's area and must not press it again.
        layer.controlsEnabled = false;
        Assert.False(action1.held);
        frame(world, finger(2, TouchPhase.moved, new Vector2(890, -420)));
        Assert.False(action1.held);
    }
}
