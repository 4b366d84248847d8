/*
 * Feeds SDL events to DeviceEvents and compares what lands in the InputQueue with the game's own
 * event types. Keyboard and mouse events are built by hand and passed through translated, which
 * needs no SDL subsystem. The gamepad test instead attaches a virtual joystick, changes its state
 * and lets pump carry the events SDL raises into the queue. There the order matters: the pad must
 * be seen and opened before its button and stick can be reported.
 */
using Plorv.Desktop;
using SDL;
using static SDL.SDL3;

namespace Plorv.Tests.Desktop.Devices;

/// <summary>SDL's events as the game receives them, through a real (virtual) gamepad where one is needed.</summary>
public unsafe class DeviceEventsTests
{
    /// <summary>
    /// Gives the events in order to one translator, so state kept between them counts, and returns
    /// everything queued.
    /// </summary>
    static List<InputEvent> translated(params SDL_Event[] events)
    {
        var queue = new InputQueue();
        var devices = new DeviceEvents(null);
        foreach (var e in events)
            devices.translate(e, queue);
        return [.. queue.take()];
    }

    static SDL_Event key(SDL_Scancode scancode, bool down, bool repeat = false)
    {
        // SDL_Event is a union whose variants all begin with the type, so setting it through the
        // key variant sets it for the event as a whole.
        var e = new SDL_Event();
        e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        e.key.scancode = scancode;
        e.key.down = down;
        e.key.repeat = repeat;
        return e;
    }

    [Fact]
    public void keys_arrive_by_position_once_per_press_and_unknown_keys_are_dropped()
    {
        // Seven events go in and five come out: the repeated A and the F24 leave nothing behind,
        // and the rest keep their order.
        var events = translated(
            key(SDL_Scancode.SDL_SCANCODE_A, true),
            key(SDL_Scancode.SDL_SCANCODE_A, true, repeat: true),
            key(SDL_Scancode.SDL_SCANCODE_0, true),
            key(SDL_Scancode.SDL_SCANCODE_9, true),
            key(SDL_Scancode.SDL_SCANCODE_KP_0, true),
            key(SDL_Scancode.SDL_SCANCODE_RSHIFT, false),
            key(SDL_Scancode.SDL_SCANCODE_F24, true)
        );

        Assert.Equal(
            [
                new KeyChanged(Key.a, true),
                new KeyChanged(Key.alpha0, true),
                new KeyChanged(Key.alpha9, true),
                new KeyChanged(Key.keypad0, true),
                new KeyChanged(Key.rightShift, false),
            ],
            events
        );
    }

    [Fact]
    public void the_mouse_copies_sdl_makes_of_touches_are_dropped()
    {
        var fromMouse = new SDL_Event();
        fromMouse.button.type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        fromMouse.button.button = (byte)SDLButton.SDL_BUTTON_RIGHT;
        fromMouse.button.down = true;
        fromMouse.button.x = 10;
        fromMouse.button.y = 20;
        // A struct copy, so the two events differ only in their source id, and that alone must
        // decide which one is dropped.
        var fromTouch = fromMouse;
        fromTouch.button.which = SDL_TOUCH_MOUSEID;

        Assert.Equal([new PointerButtonChanged(PointerButton.right, true, 10, 20)], translated(fromMouse, fromTouch));
    }

    [Fact]
    public void a_gamepad_is_opened_when_plugged_in_and_its_buttons_and_sticks_arrive_in_the_games_terms()
    {
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD));
        var id = attachVirtualPad("Test Pad");
        var queue = new InputQueue();
        using var devices = new DeviceEvents(null);
        try
        {
            // Takes in the event of the pad being added, on which the translator opens it. Changes
            // made before this would have no open gamepad to arrive through.
            pump(devices, queue);
            var joystick = SDL_OpenJoystick(id);
            SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
            // SDL counts a stick's Y downwards, so the minimum is fully up. The game counts
            // upwards, hence the 1 expected below, with -32768 reaching it exactly.
            SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
            // A virtual joystick's new values become events only when the joysticks are updated.
            SDL_UpdateJoysticks();
            pump(devices, queue);
            SDL_CloseJoystick(joystick);
            SDL_DetachVirtualJoystick(id);
            pump(devices, queue);

            var pad = (int)(uint)id;
            // The queue is taken once, after all three pumps, so the disconnection has to be the
            // last event of the whole sequence.
            var events = queue.take();
            Assert.Contains(new PadConnected(pad, "Test Pad"), events);
            Assert.Contains(new PadButtonChanged(pad, PadButton.action2, true), events);
            Assert.Contains(new PadAxisMoved(pad, PadAxis.leftY, 1f), events);
            Assert.Equal(new PadDisconnected(pad), events[^1]);
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        }
    }

    static SDL_JoystickID attachVirtualPad(string name)
    {
        // Fills in the version field SDL checks and clears the rest, so it must come before the
        // other fields are set.
        SDL_INIT_INTERFACE(out SDL_VirtualJoystickDesc desc);
        desc.type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD;
        desc.naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT;
        // The enum value serves as a count: the buttons numbered below MISC1 exist, EAST among
        // them.
        desc.nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_MISC1;
        // Sets one low bit per button, and the next line does so per axis: 6 axes give (1 << 6) -
        // 1 = 63.
        desc.button_mask = (1u << desc.nbuttons) - 1;
        desc.axis_mask = (1u << desc.naxes) - 1;
        // SDL reads the name as a C string, so it needs the closing zero, and the array must stay
        // pinned until the attach call returns.
        var bytes = System.Text.Encoding.UTF8.GetBytes(name + "\0");
        fixed (byte* text = bytes)
        {
            desc.name = text;
            return SDL_AttachVirtualJoystick(&desc);
        }
    }

    static void pump(DeviceEvents devices, InputQueue queue)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            devices.translate(e, queue);
    }
}
