using Plorv.Engine;

namespace Plorv.Content.DevTools;

/// <summary>Shows the last key pressed: the view is dusk violet until the first press and teal after it, and a panel
/// names the key.</summary>
public sealed class KeyEcho : Component
{
    public static readonly Color4 waiting = Color4.hex("#1c183a");
    public static readonly Color4 answered = Color4.hex("#1f8f7a");

    public required Camera camera;

    public Key lastKey { get; private set; }

    public int presses { get; private set; }

    protected override void onFrame()
    {
        foreach (var key in world.input.keysDownThisFrame)
        {
            lastKey = key;
            presses++;
            camera.background = answered;
        }
    }

    protected override void onGui(ImmediateGui gui)
    {
        var caption = presses == 0 ? "Press a key" : $"Key pressed: {lastKey}";
        gui.toggle(new ImmediateGui.Rect(40, 40, 360, 40), presses > 0, caption);
        gui.label(new ImmediateGui.Rect(40, 90, 360, 24), $"Frame {world.clock.frameCount}, presses {presses}");
    }
}
