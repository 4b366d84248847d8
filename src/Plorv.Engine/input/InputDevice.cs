namespace Plorv.Engine;

public enum InputDeviceKind
{
    keyboard,
    controller,
    touch,
}

/// <summary>A device the player can be using: the keyboard (with the mouse), one game controller, or the touch screen
/// with its on-screen controls. Every device has the controller's controls, so code written for a controller reads the
/// on-screen stick and buttons alike; the keyboard's stay at rest (read keys through <see cref="InputSystem"/>).</summary>
public sealed class InputDevice
{
    public const string keyboardName = "Keyboard";
    public const string touchName = "TouchDevice";

    /// <summary>Triggers count as held past this much of their travel.</summary>
    public const float triggerPressPoint = 0.4f;

    public readonly DpadControl dpad = new();
    public readonly StickControl leftStick = new("LeftStick");
    public readonly StickControl rightStick = new("RightStick");
    public readonly ButtonControl action1 = new("Action1");
    public readonly ButtonControl action2 = new("Action2");
    public readonly ButtonControl action3 = new("Action3");
    public readonly ButtonControl action4 = new("Action4");
    public readonly ButtonControl leftBumper = new("LeftBumper");
    public readonly ButtonControl rightBumper = new("RightBumper");
    public readonly ButtonControl leftTrigger = new("LeftTrigger", triggerPressPoint);
    public readonly ButtonControl rightTrigger = new("RightTrigger", triggerPressPoint);
    public readonly ButtonControl leftStickButton = new("LeftStickButton");
    public readonly ButtonControl rightStickButton = new("RightStickButton");
    public readonly ButtonControl menu = new("Menu");
    public readonly ButtonControl back = new("Back");

    readonly ButtonControl[] buttonList;

    internal InputDevice(string name, InputDeviceKind kind, int platformId = -1)
    {
        this.name = name;
        this.kind = kind;
        this.platformId = platformId;
        buttonList =
        [
            action1,
            action2,
            action3,
            action4,
            leftBumper,
            rightBumper,
            leftTrigger,
            rightTrigger,
            leftStickButton,
            rightStickButton,
            menu,
            back,
            .. dpad.buttons,
        ];
    }

    public string name { get; }

    public InputDeviceKind kind { get; }

    /// <summary>The platform's number for a controller; -1 for the keyboard and the touch screen.</summary>
    public int platformId { get; }

    /// <summary>False once a controller has been unplugged; a held reference then reads at rest.</summary>
    public bool connected { get; internal set; } = true;

    /// <summary>Every button, the d-pad and triggers included, but not the stick directions.</summary>
    public IReadOnlyList<ButtonControl> buttons => buttonList;

    public bool anyButtonPressed => Array.Exists(buttonList, static b => b.pressed);

    public ButtonControl button(PadButton which) =>
        which switch
        {
            PadButton.action1 => action1,
            PadButton.action2 => action2,
            PadButton.action3 => action3,
            PadButton.action4 => action4,
            PadButton.leftBumper => leftBumper,
            PadButton.rightBumper => rightBumper,
            PadButton.back => back,
            PadButton.menu => menu,
            PadButton.leftStickPress => leftStickButton,
            PadButton.rightStickPress => rightStickButton,
            PadButton.dpadUp => dpad.up,
            PadButton.dpadDown => dpad.down,
            PadButton.dpadLeft => dpad.left,
            PadButton.dpadRight => dpad.right,
            _ => throw new ArgumentOutOfRangeException(nameof(which), which, null),
        };

    internal void beginFrame()
    {
        foreach (var b in buttonList)
            b.beginFrame();
        leftStick.beginFrame();
        rightStick.beginFrame();
    }

    /// <summary>Applies an axis and tells whether the move is a deliberate use of the device.</summary>
    internal bool setAxis(PadAxis axis, float amount)
    {
        switch (axis)
        {
            case PadAxis.leftX:
                leftStick.setX(amount);
                return MathF.Abs(amount) > activationPush;
            case PadAxis.leftY:
                leftStick.setY(amount);
                return MathF.Abs(amount) > activationPush;
            case PadAxis.rightX:
                rightStick.setX(amount);
                return MathF.Abs(amount) > activationPush;
            case PadAxis.rightY:
                rightStick.setY(amount);
                return MathF.Abs(amount) > activationPush;
            case PadAxis.leftTrigger:
                leftTrigger.setValue(amount);
                return leftTrigger.held;
            case PadAxis.rightTrigger:
                rightTrigger.setValue(amount);
                return rightTrigger.held;
            default:
                return false;
        }
    }

    /// <summary>A stick must move this far from rest before its controller becomes the active device, so that a resting
    /// stick's drift does not steal the player from the keyboard.</summary>
    const float activationPush = 0.5f;

    /// <summary>Puts every control at rest, as when a controller is unplugged or the window loses focus.</summary>
    internal void releaseAll()
    {
        foreach (var b in buttonList)
            b.setValue(0f);
        leftStick.setRaw(Vector2.Zero);
        rightStick.setRaw(Vector2.Zero);
    }

    public override string ToString() => name;
}
