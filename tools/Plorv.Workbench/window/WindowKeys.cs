using System.Diagnostics;

namespace Plorv.Workbench;

/// <summary>Keys pressed on the display with <c>xdotool</c>, as a player's keyboard presses them: the window with the
/// focus gets them through its own event queue. A key is only pressed when up and released when down.</summary>
public sealed class WindowKeys
{
    readonly HeldKeys<string> keys = new((key, held) => xdotool(held ? "keydown" : "keyup", key));

    public void hold(string key, bool held) => keys.hold(key, held);

    /// <summary>A press and release, for a button on a screen.</summary>
    public void tap(string key) => xdotool("key", key);

    public void releaseAll() => keys.releaseAll();

    public static void xdotool(params string[] args)
    {
        using var run = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardError = true })!;
        run.WaitForExit();
    }
}
