/*
 * Draws an immediate-mode panel anew whenever onGui is called, from a fixed list of lines. The one
 * value it changes lives in SteamStats: the switch is drawn from that object's flag and writes the
 * result straight back.
 */
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.DevTools;

/// <summary>The sandbox's key list in the top right corner, with a switch for the statistics panel.</summary>
public sealed class SandboxGuide : Component
{
    public static readonly string[] lines =
    [
        "1-9, F1-F12  a blob of each kind",
        "0  the boss     K  a worm",
        "T  time coin     Q  ten coins",
        "C  air bubble, curve run",
        "E  weapon enhance",
        "R  weapon speed  S  bubble",
        "O  crate on hero 1   P  on hero 2",
        "B  gore",
    ];

    const float width = 300,
        margin = 10;

    /// <summary>Below the display's pause button.</summary>
    const float top = 96;

    protected override void onGui(ImmediateGui gui)
    {
        gui.color = Color4.white;
        var x = gui.screenWidth - width - margin;
        // The 8 key lines plus 2 give 10 rows: one for the switch, one to spare, and a margin
        // above and below.
        var height = ImmediateGui.rowHeight * (lines.Length + 2) + 2 * margin;
        gui.box(new(x - margin, top, width + 2 * margin, height));
        gui.beginArea(new(x, top + margin, width, height));
        foreach (var line in lines)
            gui.label(line);
        if (SteamStats.Instance is { } stats)
            stats.showDebugGUI = gui.toggle(stats.showDebugGUI, "Statistics panel");
        gui.endArea();
    }
}
