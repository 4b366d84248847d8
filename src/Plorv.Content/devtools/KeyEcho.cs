using Plorv.Engine;

namespace Plorv.Content.DevTools;

/// <summary>Shows the last key pressed on a panel that is dark until the first press and lit after it.</summary>
public sealed class KeyEcho : Component
{
    public Key lastKey { get; private set; }

    public int presses { get; private set; }

    protected override void onFrame()
    {
        foreach (var key in world.input.keysDownThisFrame)
        {
            lastKey = key;
            presses++;
        }
    }

    protected override void onGui(ImmediateGui gui)
    {
        var caption = presses == 0 ? "Press a key" : $"Key pressed: {lastKey}";
        gui.toggle(new ImmediateGui.Rect(40, 40, 560, 120), presses > 0, caption);
        gui.label(new ImmediateGui.Rect(40, 170, 560, 40), $"Frame {world.clock.frameCount}");
    }
}
