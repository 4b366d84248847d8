/*
 * Forwards every read to the input of whichever world is current at that moment and keeps no
 * state, so the same call can answer differently once the current world changes.
 */
namespace Plorv.Engine;

/// <summary>The current world's input, as the game's code reaches it.</summary>
public static class Input
{
    public static InputSystem system => World.current.input;

    public static bool held(Key key) => system.held(key);

    public static bool pressed(Key key) => system.pressed(key);

    public static bool released(Key key) => system.released(key);

    public static bool anyKey => system.anyKey;

    public static bool anyKeyPressed => system.anyKeyPressed;

    /// <summary>
    /// Only "Vertical" and "Horizontal", in that exact case, are accepted; any other name throws
    /// ArgumentException.
    /// </summary>
    public static float axis(string name) => system.axis(name);

    public static string typedText => system.typedText;

    public static PointerState pointer => system.pointer;

    /// <summary>
    /// The system's own live list, which later input steps alter; copy it to keep one frame's
    /// touches.
    /// </summary>
    public static IReadOnlyList<Touch> touches => system.touches;

    public static InputDevice activeDevice => system.activeDevice;

    public static IReadOnlyList<InputDevice> controllers => system.controllers;
}
