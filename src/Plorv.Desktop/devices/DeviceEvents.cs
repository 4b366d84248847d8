/*
 * Turns each SDL event it recognises into at most one entry on the input queue the caller passes
 * in. The event type picks a small method for the device: mouse positions are scaled by the
 * window's pixel density and finger positions by its size in pixels, while keys and controller
 * inputs go through ScancodeKeys and PadMapping, and those without a match are dropped. The record
 * of open controllers ties a controller's arrival to its removal and lets Dispose close what is
 * left. Text entry is tracked apart from the events, by a flag that followTextEntry compares on
 * each call.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Plorv.Engine;
using SDL;
using static SDL.SDL3;

namespace Plorv.Desktop;

/// <summary>Turns SDL's device events into the game's input events, and opens and closes game controllers as they
/// come and go. Positions leave here in window pixels, y down.</summary>
public sealed unsafe class DeviceEvents(SDL_Window* window) : IDisposable
{
    /// <summary>
    /// Holds a controller from its successful opening until close or Dispose. The pointer is kept
    /// as nint because C# allows no pointer type as a generic argument.
    /// </summary>
    readonly Dictionary<SDL_JoystickID, nint> openPads = [];

    /// <summary>
    /// The last request made to SDL, so it changes only in followTextEntry.
    /// </summary>
    bool composingText;

    /// <summary>Asks SDL for typed text while a text field has the focus, and stops asking when none has; SDL sends
    /// typed text only when asked. Call once a frame.</summary>
    public void followTextEntry(bool wanted)
    {
        // With a call each frame, only a change of the wish gets through to SDL.
        if (wanted == composingText)
            return;
        composingText = wanted;
        if (composingText)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }

    /// <summary>Queues what an event means for the game; events that are not about devices are ignored.</summary>
    public void translate(in SDL_Event e, InputQueue queue)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                translateKey(e.key, queue);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                translateText(e.text, queue);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                translateMotion(e.motion, queue);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                translateMouseButton(e.button, queue);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                translateWheel(e.wheel, queue);
                break;
            // The range relies on SDL numbering its finger events in a row: down, up, motion,
            // canceled.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                translateFinger(e.Type, e.tfinger, queue);
                break;
            // Also a run in SDL's numbering: axis motion, button down, button up, added, removed.
            case >= SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION and <= SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                translatePad(e, queue);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                queue.push(new ViewResized(e.window.data1, e.window.data2));
                break;
        }
    }

    static void translateKey(in SDL_KeyboardEvent key, InputQueue queue)
    {
        // Held keys repeat; the game sees one press until the release.
        if (key.repeat)
            return;
        // The scancode names the key's position, so the result does not change with the keyboard
        // layout; typed characters come through translateText instead.
        var k = ScancodeKeys.toKey(key.scancode);
        if (k != Key.none)
            queue.push(new KeyChanged(k, key.down));
    }

    static void translateText(in SDL_TextInputEvent text, InputQueue queue)
    {
        // SDL's UTF-8 text is copied into a managed string, so the queued event does not depend on
        // SDL's memory. A null or empty text queues nothing.
        if (Marshal.PtrToStringUTF8((nint)text.text) is { Length: > 0 } typed)
            queue.push(new TextTyped(typed));
    }

    // Touches arrive as fingers too; SDL's mouse copies of them are dropped so that a finger is not seen twice.
    static bool fromTouch(SDL_MouseID which) => which == SDL_TOUCH_MOUSEID;

    void translateMotion(in SDL_MouseMotionEvent motion, InputQueue queue)
    {
        if (fromTouch(motion.which))
            return;
        var p = toPixels(motion.x, motion.y);
        queue.push(new PointerMoved(p.X, p.Y));
    }

    void translateMouseButton(in SDL_MouseButtonEvent button, InputQueue queue)
    {
        if (fromTouch(button.which))
            return;
        // Buttons beyond these three, such as side buttons, give null and are dropped.
        PointerButton? which = button.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.right,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.middle,
            _ => null,
        };
        if (which is not { } b)
            return;
        var p = toPixels(button.x, button.y);
        queue.push(new PointerButtonChanged(b, button.down, p.X, p.Y));
    }

    static void translateWheel(in SDL_MouseWheelEvent wheel, InputQueue queue)
    {
        // SDL reports a flipped wheel with its signs reversed, so a y of 1 becomes -1 here, and
        // both directions mean the same to the game.
        var sign = wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
        queue.push(new WheelScrolled(wheel.x * sign, wheel.y * sign));
    }

    void translateFinger(SDL_EventType type, in SDL_TouchFingerEvent finger, InputQueue queue)
    {
        // Only finger motion is left for the default case, as translate passes on no type outside
        // the finger range.
        var phase = type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.began,
            SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.ended,
            SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.canceled,
            _ => TouchPhase.moved,
        };
        // Finger positions are fractions of the window.
        var size = windowPixels();
        // At 1280 by 720 pixels, a finger at (0.5, 0.25) lands on (640, 180). The id only has to
        // tell fingers apart, so its unsigned value is simply recast.
        queue.push(new TouchChanged((long)(ulong)finger.fingerID, phase, finger.x * size.X, finger.y * size.Y));
    }

    void translatePad(in SDL_Event e, InputQueue queue)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                open(e.gdevice.which, queue);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                close(e.gdevice.which, queue);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (PadMapping.toButton(e.gbutton.Button) is { } button)
                    queue.push(new PadButtonChanged(padId(e.gbutton.which), button, e.gbutton.down));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The pattern also tests for null, so an axis without a mapping queues nothing.
                if (PadMapping.toAxis(e.gaxis.Axis, e.gaxis.value) is var (axis, value))
                    queue.push(new PadAxisMoved(padId(e.gaxis.which), axis, value));
                break;
        }
    }

    /// <summary>
    /// Connection, button, axis and disconnection events all take their id from here, which lets
    /// the game match them to one controller.
    /// </summary>
    static int padId(SDL_JoystickID id) => (int)(uint)id;

    void open(SDL_JoystickID id, InputQueue queue)
    {
        // A repeated added event must not open the controller again: SDL counts openings, and
        // close undoes just one.
        if (openPads.ContainsKey(id))
            return;
        var pad = SDL_OpenGamepad(id);
        if (pad is null)
        {
            // A controller that fails to open is not recorded, so its removal later passes without
            // a disconnection event.
            Log.warning($"A controller could not be opened: {SDL_GetError()}");
            return;
        }
        openPads[id] = (nint)pad;
        queue.push(new PadConnected(padId(id), SDL_GetGamepadName(pad) ?? "Controller"));
    }

    void close(SDL_JoystickID id, InputQueue queue)
    {
        // Only a controller recorded by open gets past this, so no disconnection is queued without
        // an earlier connection.
        if (!openPads.Remove(id, out var pad))
            return;
        SDL_CloseGamepad((SDL_Gamepad*)pad);
        queue.push(new PadDisconnected(padId(id)));
    }

    Vector2 toPixels(float x, float y)
    {
        // SDL gives mouse positions in window units. At a density of 2, (100, 50) becomes (200,
        // 100); SDL returns 0 when it cannot tell, and the position then stays unscaled.
        var density = SDL_GetWindowPixelDensity(window);
        return density > 0f ? new Vector2(x, y) * density : new Vector2(x, y);
    }

    Vector2 windowPixels()
    {
        // The size is asked for at each touch, so a resized window counts at once.
        int w,
            h;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        return new Vector2(w, h);
    }

    /// <summary>Closes every controller still open, as the game quits.</summary>
    public void Dispose()
    {
        foreach (var pad in openPads.Values)
            SDL_CloseGamepad((SDL_Gamepad*)pad);
        // Emptying the record keeps a second Dispose from closing the same pointers again.
        openPads.Clear();
    }
}
