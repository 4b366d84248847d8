/*
 * Two stateless lookups that DeviceEvents applies to each controller button and axis event. Both
 * return null for an input the game has no name for, and the caller then queues nothing.
 */
using Plorv.Engine;
using SDL;

namespace Plorv.Desktop;

/// <summary>SDL's gamepad layout to the game's: the four actions are bottom, right, left, top.</summary>
static class PadMapping
{
    /// <summary>
    /// The largest value of a signed 16-bit axis; the smallest is -32768, one step further from
    /// zero.
    /// </summary>
    const float stickRange = 32767f;

    /// <summary>
    /// Buttons are matched by their place on the pad and not by the letter printed there, so the
    /// bottom one is action1 on any make of controller.
    /// </summary>
    public static PadButton? toButton(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.action1,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.action2,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.action3,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.action4,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => PadButton.back,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.menu,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.leftStickPress,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.rightStickPress,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.leftBumper,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.rightBumper,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.dpadUp,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.dpadDown,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.dpadLeft,
            SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.dpadRight,
            _ => null,
        };

    /// <summary>The axis and its value in the game's units: sticks -1 to 1 with y up, triggers 0 to 1.</summary>
    public static (PadAxis axis, float value)? toAxis(SDL_GamepadAxis axis, short raw)
    {
        // A raw 32767 gives exactly 1, while -32768 gives slightly less than -1 and is clamped. No
        // dead zone is applied, so small stick drift passes through.
        var v = Math.Clamp(raw / stickRange, -1f, 1f);
        // SDL's stick y grows downwards, hence the negation: a stick pushed fully up reads -32768,
        // becomes -1 and leaves as 1. Triggers rest at 0, and Math.Max keeps any negative reading
        // out of their range.
        return axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => (PadAxis.leftX, v),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => (PadAxis.leftY, -v),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => (PadAxis.rightX, v),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => (PadAxis.rightY, -v),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadAxis.leftTrigger, Math.Max(0f, v)),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (PadAxis.rightTrigger, Math.Max(0f, v)),
            _ => null,
        };
    }
}
