namespace Plorv.Game;

/// <summary>Keeps full screen sharp on the desktop: a switch from a window to full screen takes the display's
/// largest mode. Starting in full screen changes nothing.</summary>
public sealed class ScreenResolution : Component
{
    public IReadOnlyList<Resolution> resolutions = [];

    /// <summary>The switch to full screen has been handled.</summary>
    public bool fullScreenModeSet;

    /// <summary>The game was seen in a window since.</summary>
    public bool windowModeSet;

    protected override void onFirstFrame() => resolutions = Screen.resolutions;

    protected override void onFrame()
    {
        if (!Screen.fullScreen)
        {
            windowModeSet = true;
            fullScreenModeSet = false;
            return;
        }
        if (fullScreenModeSet || !windowModeSet)
            return;
        fullScreenModeSet = true;
        windowModeSet = false;
        if (resolutions.Count > 0)
            Screen.setResolution(resolutions[^1], true);
    }
}
