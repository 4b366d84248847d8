using System.Diagnostics;

namespace Plorv.Workbench;

/// <summary>Keys pressed on the display with <c>xdotool</c>, as a player's keyboard presses them: the window with the
/// focus gets them through its own event queue. A key is only pressed when up and released when down.</summary>
public sealed class WindowKeys
{
    readonly HashSet<string> down = [];

    public void hold(string key, bool held)
    {
        if (held == down.Contains(key))
            return;
        if (held)
            down.Add(key);
        else
            down.Remove(key);
        xdotool(held ? "keydown" : "keyup", key);
    }

    /// <summary>A press and release, for a button on a screen.</summary>
    public void tap(string key) => xdotool("key", key);

    public void releaseAll()
    {
        foreach (var key in down.ToList())
            hold(key, false);
    }

    public static void xdotool(params string[] args)
    {
        using var run = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardError = true })!;
        run.WaitForExit();
    }
}
