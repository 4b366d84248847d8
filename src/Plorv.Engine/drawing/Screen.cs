namespace Plorv.Engine;

/// <summary>A display mode: its size in pixels and its refresh rate in hertz (0 where the display does not say).</summary>
public readonly record struct Resolution(int width, int height, float refreshRate);

/// <summary>What a platform's window offers the game: full screen, the display's modes and the system's browser.</summary>
public interface IScreenHost
{
    bool fullScreen { get; set; }

    /// <summary>The display's full-screen modes, smallest first.</summary>
    IReadOnlyList<Resolution> resolutions { get; }

    void setResolution(Resolution resolution, bool fullScreen);

    /// <summary>Opens an address in the system's web browser; false where it could not.</summary>
    bool openUrl(string url);
}

/// <summary>The screen the game is shown on, as the game may ask about it or change it. Without a window (tests and the
/// workbench) it is a window that never goes full screen, has no modes and opens no addresses.</summary>
public static class Screen
{
    static IScreenHost? host;

    /// <summary>Plugs in the platform's window until the returned handle is disposed.</summary>
    public static IDisposable attach(IScreenHost window)
    {
        host = window;
        return new Subscription(() =>
        {
            if (ReferenceEquals(host, window))
                host = null;
        });
    }

    public static bool fullScreen
    {
        get => host?.fullScreen ?? false;
        set
        {
            if (host is not null && host.fullScreen != value)
                host.fullScreen = value;
        }
    }

    public static IReadOnlyList<Resolution> resolutions => host?.resolutions ?? [];

    public static void setResolution(Resolution resolution, bool fullScreen) =>
        host?.setResolution(resolution, fullScreen);

    public static bool openUrl(string url)
    {
        if (host?.openUrl(url) == true)
            return true;
        Log.info($"Could not open {url}");
        return false;
    }
}
