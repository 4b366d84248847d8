namespace Plorv.Game;

/// <summary>A volume bar of N toggles: button i is lit while the master volume is above i / N, and pressing one sets
/// the volume to its step.</summary>
public sealed class VolumeButton : Component
{
    public Toggle[] allVolumeBtns = [];

    readonly Dictionary<Toggle, (Action release, Action click)> bound = [];

    // A touch is handled on its click, as if the toggle had flipped already; the toggle's own flip follows the click,
    // so the state set here is handed over undone. A release with no press behind it is a controller's, which leaves
    // the toggle as it was.
    protected override void onEnable()
    {
        foreach (var button in allVolumeBtns)
        {
            var pressed = button;
            Action release = () =>
            {
                if (!pressed.isPressed)
                    updateVolume(pressed);
            };
            Action click = () =>
            {
                pressed.isOn = !pressed.isOn;
                updateVolume(pressed);
                pressed.isOn = !pressed.isOn;
            };
            bound[button] = (release, click);
            button.onRelease += release;
            button.onClick += click;
        }
    }

    protected override void onDisable()
    {
        foreach (var (button, (release, click)) in bound)
        {
            button.onRelease -= release;
            button.onClick -= click;
        }
        bound.Clear();
    }

    public void updateVolumeBasedOnAudioListener()
    {
        var volume = AudioListener.volume;
        var n = allVolumeBtns.Length;
        for (var i = 0; i < n; i++)
            allVolumeBtns[i].isOn = volume > (float)i / n;
    }

    /// <summary>A touch has already flipped the pressed toggle; a controller's press leaves it as it was.</summary>
    public void updateVolume(Toggle pressed)
    {
        var i = Array.IndexOf(allVolumeBtns, pressed);
        if (i < 0)
            return;
        var n = allVolumeBtns.Length;
        for (var k = 0; k < n; k++)
            if (k != i)
                allVolumeBtns[k].isOn = k < i;
        AudioListener.volume = pressed.isOn ? (i + 1f) / n : (float)i / n;
        GameManager.Instance?.saveSettings(1);
    }
}
