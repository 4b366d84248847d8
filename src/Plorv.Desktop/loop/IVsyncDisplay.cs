namespace Plorv.Desktop;

/// <summary>What frame pacing needs of the window: its display's refresh rate and the vertical-blank switch.</summary>
interface IVsyncDisplay
{
    /// <summary>Frames a second of the window's display, or 0 where it is unknown.</summary>
    float refreshRate { get; }

    /// <summary>Waits for the vertical blank at each present; false where the driver refuses.</summary>
    bool setVsync(bool on);
}
