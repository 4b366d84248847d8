namespace Plorv.Engine;

/// <summary>The buttons of a game controller, by position: the four actions are bottom, right, left, top.</summary>
public enum PadButton
{
    action1,
    action2,
    action3,
    action4,
    leftBumper,
    rightBumper,
    back,
    menu,
    leftStickPress,
    rightStickPress,
    dpadUp,
    dpadDown,
    dpadLeft,
    dpadRight,
}

public enum PadAxis
{
    leftX,
    leftY,
    rightX,
    rightY,
    leftTrigger,
    rightTrigger,
}

public enum PointerButton
{
    left,
    right,
    middle,
}

public enum TouchPhase
{
    began,
    moved,
    stationary,
    ended,
    canceled,
}

/// <summary>One raw input event as a platform delivers it. Positions are in window pixels, y down;
/// sticks in -1..1 with y up, triggers in 0..1. Events queue up between frames and are applied in order at the
/// start of the next frame, so a press and release that both arrive in between are both seen.</summary>
public abstract record InputEvent;

public sealed record KeyChanged(Key key, bool down) : InputEvent;

public sealed record TextTyped(string text) : InputEvent;

public sealed record PointerMoved(float x, float y) : InputEvent;

public sealed record PointerButtonChanged(PointerButton button, bool down, float x, float y) : InputEvent;

public sealed record WheelScrolled(float dx, float dy) : InputEvent;

/// <summary>A finger; <paramref name="finger"/> is stable while it stays down.</summary>
public sealed record TouchChanged(long finger, TouchPhase phase, float x, float y) : InputEvent;

public sealed record PadConnected(int pad, string name) : InputEvent;

public sealed record PadDisconnected(int pad) : InputEvent;

public sealed record PadButtonChanged(int pad, PadButton button, bool down) : InputEvent;

public sealed record PadAxisMoved(int pad, PadAxis axis, float value) : InputEvent;

/// <summary>The window's drawable size in pixels changed, or it moved to a screen of another density.</summary>
public sealed record ViewResized(int pixelWidth, int pixelHeight) : InputEvent;
