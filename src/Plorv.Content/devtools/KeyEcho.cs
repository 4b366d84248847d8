using System.Numerics;
using Plorv.Engine;

namespace Plorv.Content.DevTools;

/// <summary>Shows the last key pressed: the view is dusk violet until the first press and teal after it, the caption
/// names the key, and the blob wobbles at each press.</summary>
public sealed class KeyEcho : Component
{
    public const string prompt = "Press a key";
    public static readonly Color4 waiting = Color4.hex("#1c183a");
    public static readonly Color4 answered = Color4.hex("#1f8f7a");

    public required Camera camera;
    public required TextMesh caption;
    public required Entity blob;

    /// <summary>Seconds a wobble lasts, and how far it squashes at first.</summary>
    const float wobbleLength = 0.45f;
    const float wobbleDepth = 0.3f;

    float wobbleLeft;

    public Key lastKey { get; private set; }

    public int presses { get; private set; }

    protected override void onFrame()
    {
        foreach (var key in world.input.keysDownThisFrame)
        {
            lastKey = key;
            presses++;
            camera.background = answered;
            caption.text = $"Key pressed: {KeyNames.name(key)}";
            wobbleLeft = wobbleLength;
        }
        wobble();
    }

    /// <summary>Squash and stretch that rings down: wide and flat first, then tall, then at rest.</summary>
    void wobble()
    {
        if (wobbleLeft <= 0)
            return;
        wobbleLeft = MathF.Max(0, wobbleLeft - world.clock.deltaTime);
        var t = 1 - wobbleLeft / wobbleLength;
        var squash = wobbleDepth * (1 - t) * MathF.Cos(t * 3 * MathF.PI);
        blob.localScale = new Vector3(1 + squash, 1 - squash, 1);
    }

    protected override void onGui(ImmediateGui gui) =>
        gui.label(new ImmediateGui.Rect(16, 12, 360, 24), $"Frame {world.clock.frameCount}, presses {presses}");
}
