/*
 * Checks how queued keyboard, pointer, wheel and controller events turn into the state that a
 * frame reads, and how keys map to their saved names. Tests of input state queue events with push,
 * which changes nothing readable until world.step takes them in. A further step without events
 * shows which values last one frame and which persist. The pointer tests also follow a position
 * from window pixels to interface and world units, where y points up from the centre.
 */
namespace Plorv.Tests.Engine.Input;

/// <summary>Keys, the pointer, axes and names: what a frame sees of the events queued before it.</summary>
public class InputSystemTests
{
    static (World world, InputSystem input) fresh()
    {
        var world = World.reset();
        return (world, world.input);
    }

    /// <summary>
    /// Only queues and does not step, so a test can gather events over several calls and choose
    /// when the frame sees them.
    /// </summary>
    static void push(InputSystem input, params InputEvent[] events)
    {
        foreach (var e in events)
            input.queue.push(e);
    }

    /// <summary>
    /// Edges and the final state are kept apart: "down up" ends not held but reports both a press
    /// and a release. A repeated down adds no release, and an up without an earlier down reports
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("down", true, true, false)]
    [InlineData("down up", false, true, true)]
    [InlineData("down up down", true, true, true)]
    [InlineData("down down", true, true, false)]
    [InlineData("up", false, false, false)]
    public void a_frame_sees_every_change_queued_before_it(string changes, bool held, bool pressed, bool released)
    {
        var (world, input) = fresh();
        foreach (var change in changes.Split(' '))
            push(input, new KeyChanged(Key.space, change == "down"));

        world.step();

        Assert.Equal(
            (held, pressed, released),
            (input.held(Key.space), input.pressed(Key.space), input.released(Key.space))
        );
        // With nothing queued, the edges expire after their one frame while the held state carries
        // over.
        world.step();
        Assert.False(input.pressed(Key.space) || input.released(Key.space));
        Assert.Equal(held, input.held(Key.space));
    }

    [Fact]
    public void a_component_reads_this_frames_input_in_its_frame_step()
    {
        var (world, input) = fresh();
        var reader = new KeyReader();
        world.add(new Entity("reader", reader));
        // Runs once with no input, so an entry in the reader's list can only come from the step
        // after the push.
        world.step();

        push(input, new KeyChanged(Key.leftShift, true), new KeyChanged(Key.leftShift, false));
        world.step();

        // One entry means that a single onFrame saw the press, and its value true means that the
        // release was visible in that same call.
        Assert.Equal([true], reader.seen);
        Assert.False(input.pressed(Key.rightShift));
    }

    /// <summary>
    /// Adds an entry only in a frame where the left shift went down, and stores whether its release
    /// was seen in that frame too.
    /// </summary>
    sealed class KeyReader : Component
    {
        public readonly List<bool> seen = [];

        protected internal override void onFrame()
        {
            if (Plorv.Engine.Input.pressed(Key.leftShift))
                seen.Add(Plorv.Engine.Input.released(Key.leftShift));
        }
    }

    [Fact]
    public void keys_that_went_down_are_listed_in_order_with_the_typed_text()
    {
        var (world, input) = fresh();
        // Key changes and typed text are separate events: the key list comes from the former and
        // "hi" is joined from the latter, both in queue order.
        push(input, new KeyChanged(Key.h, true), new TextTyped("h"), new KeyChanged(Key.i, true), new TextTyped("i"));

        world.step();
        Assert.Equal([Key.h, Key.i], input.keysDownThisFrame);
        Assert.Equal("hi", input.typedText);
        Assert.True(input.anyKey && input.anyKeyPressed);

        world.step();
        Assert.Empty(input.keysDownThisFrame);
        Assert.Equal("", input.typedText);
    }

    [Fact]
    public void losing_focus_releases_whatever_was_held()
    {
        var (world, input) = fresh();
        push(input, new KeyChanged(Key.d, true), new PointerButtonChanged(PointerButton.left, true, 5, 5));
        world.step();

        // No key or button event is queued here; the loss of focus alone must end both holds and
        // still give release edges to the next frame.
        world.notifyFocus(false);
        world.step();

        Assert.False(input.held(Key.d) || input.pointer.left.held);
        Assert.True(input.released(Key.d) && input.pointer.left.released);
    }

    /// <summary>
    /// The saved name can differ from the member name, as with enter, which is written as "Return".
    /// Each name must parse back to the same key.
    /// </summary>
    [Theory]
    [InlineData(Key.leftArrow, "LeftArrow")]
    [InlineData(Key.rightShift, "RightShift")]
    [InlineData(Key.space, "Space")]
    [InlineData(Key.keypad0, "Keypad0")]
    [InlineData(Key.alpha1, "Alpha1")]
    [InlineData(Key.enter, "Return")]
    [InlineData(Key.a, "A")]
    public void keys_are_saved_and_shown_by_name(Key key, string name)
    {
        Assert.Equal(name, KeyNames.name(key));
        Assert.True(KeyNames.tryParse(name, out var back));
        Assert.Equal(key, back);
    }

    [Fact]
    public void every_key_name_reads_back_as_its_key_and_unknown_names_read_as_none()
    {
        // A failed parse is replaced by Key.none, so the comparison fails for every key but none
        // itself.
        foreach (var key in Enum.GetValues<Key>())
            Assert.Equal(key, KeyNames.tryParse(KeyNames.name(key), out var back) ? back : Key.none);
        // Parsing ignores the surrounding spaces and the case, and accepts "enter" although the
        // name written for that key is "Return".
        Assert.True(KeyNames.tryParse(" enter ", out var enter));
        Assert.Equal(Key.enter, enter);
        // Unknown text and null both return false without throwing, and leave the out value at
        // Key.none.
        foreach (var text in new[] { "NoSuchKey", null })
        {
            Assert.False(KeyNames.tryParse(text, out var none));
            Assert.Equal(Key.none, none);
        }
    }

    [Fact]
    public void vertical_axis_takes_keys_or_the_active_controllers_stick_whichever_is_pushed_further()
    {
        var (world, input) = fresh();
        push(input, new KeyChanged(Key.upArrow, true));
        world.step();
        Assert.Equal(1f, input.axis(InputSystem.verticalAxis));

        // The key is let go in the same batch that pushes the stick down, so the axis swings from
        // 1 to -1 in one frame. The pad's movement also makes it the active controller, whose
        // stick the axis reads.
        push(
            input,
            new KeyChanged(Key.upArrow, false),
            new PadConnected(3, "Pad"),
            new PadAxisMoved(3, PadAxis.leftY, -1f)
        );
        world.step();
        Assert.Equal(-1f, input.axis("Vertical"));
        Assert.Equal(0f, input.axis("Horizontal"));
        // An unknown axis name throws instead of reading as 0, so a misspelt name does not pass
        // for an idle axis.
        Assert.Throws<ArgumentException>(() => input.axis("Sideways"));
    }

    [Fact]
    public void the_pointer_reports_window_interface_and_world_positions_buttons_and_wheel()
    {
        var (world, input) = fresh();
        // The button event carries its own position, which replaces that of the earlier move. At
        // 1080 pixels high the interface scale is 1080 / 1440 = 0.75, so the top right corner lies
        // 960 / 0.75 = 1280 right and 540 / 0.75 = 720 up from the centre. The two wheel turns add
        // up to 3.
        push(
            input,
            new ViewResized(1920, 1080),
            new PointerMoved(960, 540),
            new PointerButtonChanged(PointerButton.right, true, 1920, 0),
            new WheelScrolled(0, 1),
            new WheelScrolled(0, 2)
        );
        world.step();

        Assert.Equal(new Vector2(1920, 0), input.pointer.position);
        Assert.Equal(new Vector2(1280, 720), input.pointer.interfacePosition);
        Assert.Equal(new Vector2(0, 3), input.pointer.wheel);
        Assert.True(input.pointer.right.pressed && !input.pointer.left.held);

        // The new mapping shows without another step, as the world position is worked out from the
        // pixel position when it is read: (1920, 0) doubled is (3840, 0).
        input.pixelsToWorld = p => p * 2;
        Assert.Equal(new Vector2(3840, 0), input.pointer.worldPosition);
        world.step();
        Assert.Equal(Vector2.Zero, input.pointer.wheel);
    }

    [Fact]
    public void a_wide_window_letterboxes_the_interface_at_its_centre()
    {
        var (world, input) = fresh();
        push(input, new ViewResized(3000, 1000));
        world.step();

        // The height limits the scale, as 1000 / 1440 is less than 3000 / 2560. The interface is
        // then about 1778 pixels wide around x = 1500, so its left edge, near pixel 611, must map
        // to -1280.
        var scale = 1000f / 1440f;
        Assert.Equal(new Vector2(-1280, 720), input.letterboxed(new Vector2(1500 - 1280 * scale, 0)));
    }

    [Fact]
    public void pointer_positions_go_through_the_interface_and_main_cameras()
    {
        var (world, input) = fresh();
        world.add(
            new Entity("ui", new Camera { role = CameraRole.@interface }) { localPosition = new Vector3(0, 0, -50) }
        );
        world.add(new Entity("main", new Camera { zoom = 2 }) { localPosition = new Vector3(1000, 500, -100) });
        // The corner lies 640 pixels right and 360 up from the window's centre. The interface
        // camera shows two units a pixel, giving (1280, 720). The main camera's zoom of 2 halves
        // that to one unit a pixel, added to its position of (1000, 500).
        push(input, new ViewResized(1280, 720), new PointerMoved(1280, 0));
        world.step();

        Assert.Equal(new Vector2(1280, 720), input.pointer.interfacePosition);
        Assert.Equal(new Vector2(1000 + 640, 500 + 360), input.pointer.worldPosition);
    }
}
