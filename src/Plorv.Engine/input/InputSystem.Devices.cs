namespace Plorv.Engine;

public sealed partial class InputSystem
{
    readonly List<InputDevice> controllerList = [];

    /// <summary>The keyboard and mouse; never in <see cref="controllers"/>.</summary>
    public readonly InputDevice keyboard = new(InputDevice.keyboardName, InputDeviceKind.keyboard);

    /// <summary>The touch screen, whose controls the on-screen stick and buttons feed.</summary>
    public readonly InputDevice touchDevice = new(InputDevice.touchName, InputDeviceKind.touch);

    /// <summary>Connected game controllers, in the order they were plugged in.</summary>
    public IReadOnlyList<InputDevice> controllers => controllerList;

    /// <summary>The device the player used last: the keyboard, a controller, or the touch screen. There always is one;
    /// when the active controller is unplugged the keyboard takes over.</summary>
    public InputDevice activeDevice { get; private set; }

    /// <summary>Raised inside the input step when the player switches device.</summary>
    public event Action<InputDevice>? activeDeviceChanged;

    public InputDevice? controller(int platformId) => controllerList.Find(d => d.platformId == platformId);

    void use(InputDevice device)
    {
        if (ReferenceEquals(device, activeDevice))
            return;
        activeDevice = device;
        activeDeviceChanged?.Invoke(device);
    }

    void applyPad(InputEvent e)
    {
        switch (e)
        {
            case PadConnected c:
                connect(c.pad, c.name);
                break;
            case PadDisconnected d:
                disconnect(d.pad);
                break;
            case PadButtonChanged b when controller(b.pad) is { } pad:
                pad.button(b.button).setHeld(b.down);
                if (b.down)
                    use(pad);
                break;
            case PadAxisMoved a when controller(a.pad) is { } pad:
                if (pad.setAxis(a.axis, a.value))
                    use(pad);
                break;
        }
    }

    void connect(int platformId, string name)
    {
        if (controller(platformId) is not null)
            return;
        controllerList.Add(new InputDevice(name, InputDeviceKind.controller, platformId));
    }

    void disconnect(int platformId)
    {
        if (controller(platformId) is not { } pad)
            return;
        pad.releaseAll();
        pad.connected = false;
        controllerList.Remove(pad);
        if (ReferenceEquals(activeDevice, pad))
            use(keyboard);
    }
}
