namespace Plorv.Game;

public sealed partial class ZendraControlsManager
{
    /// <summary>The pad's buttons in the order a generic pad numbers them: 0 to 19 where the device has as many.</summary>
    public const int genericButtons = 20;

    /// <summary>Logs each control of the active device held down now: the four actions, the pad's cross, the generic
    /// buttons, and the two triggers as analog 0 and 1 with their values.</summary>
    public void DebugInput()
    {
        var device = activeInputDevice ?? world.input.activeDevice;
        foreach (var line in heldControls(device))
            Log.info(line);
    }

    public static IEnumerable<string> heldControls(InputDevice device)
    {
        (ButtonControl control, string name)[] named =
        [
            (device.action1, "Action1"),
            (device.action2, "Action2"),
            (device.action3, "Action3"),
            (device.action4, "Action4"),
            (device.dpad.left, "DpadLeft"),
            (device.dpad.right, "DPadRight"),
            (device.dpad.up, "DPadUp"),
            (device.dpad.down, "DPadDown"),
        ];
        foreach (var (control, name) in named)
            if (control.held)
                yield return name + " pressed.";
        for (var i = 0; i < genericButtons && i < device.buttons.Count; i++)
            if (device.buttons[i].held)
                yield return $"Button{i} pressed.";
        ButtonControl[] analog = [device.leftTrigger, device.rightTrigger];
        for (var i = 0; i < analog.Length; i++)
            if (analog[i].held)
                yield return $"Analog{i} pressed: "
                    + analog[i].value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
