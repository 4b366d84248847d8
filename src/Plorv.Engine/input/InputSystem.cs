namespace Plorv.Engine;

/// <summary>The player's input as the game reads it during a frame: keys, the pointer, touches and controllers.
/// Platforms and tests push raw events into <see cref="queue"/>; at the start of each frame they are applied in
/// order, so a press and release that both arrive between two frames are both seen.</summary>
public sealed partial class InputSystem : IWorldSystem
{
    public readonly InputQueue queue = new();

    readonly World world;

    public InputSystem(World world)
    {
        this.world = world;
        pointer = new PointerState(this);
        activeDevice = keyboard;
        pixelsToInterface = defaultToInterface;
        pixelsToWorld = defaultToWorld;
        world.focusChanged += hasFocus =>
        {
            if (!hasFocus)
                queue.push(new EverythingReleased());
        };
    }

    public SystemPhase phase => SystemPhase.input;

    public void step(World world, SystemPhase now)
    {
        beginFrame();
        foreach (var e in queue.take())
            apply(e);
        endKeyFrame();
        feedTouchControls();
        applied?.Invoke();
    }

    /// <summary>Raised at the end of each input step, once the frame's input stands: widgets take their pointer
    /// events here, before any component's frame step.</summary>
    public event Action? applied;

    void beginFrame()
    {
        beginKeyFrame();
        pointer.beginFrame();
        beginTouchFrame();
        keyboard.beginFrame();
        touchDevice.beginFrame();
        foreach (var pad in controllerList)
            pad.beginFrame();
    }

    void apply(InputEvent e)
    {
        switch (e)
        {
            case KeyChanged k:
                applyKey(k);
                break;
            case TextTyped t:
                typed.Append(t.text);
                typingOrder.Add(t);
                break;
            case PointerMoved or PointerButtonChanged or WheelScrolled:
                applyPointer(e);
                break;
            case TouchChanged t:
                applyTouch(t);
                break;
            case PadConnected or PadDisconnected or PadButtonChanged or PadAxisMoved:
                applyPad(e);
                break;
            case ViewResized v:
                viewPixels = new Vector2(v.pixelWidth, v.pixelHeight);
                break;
            case EverythingReleased:
                releaseEverything();
                break;
        }
    }

    void releaseEverything()
    {
        releaseAllKeys();
        foreach (var b in pointer.buttons)
            b.setValue(0f);
        pointer.mouseLeft.setValue(0f);
        cancelAllTouches();
        keyboard.releaseAll();
        touchDevice.releaseAll();
        foreach (var pad in controllerList)
            pad.releaseAll();
    }

    /// <summary>Queued when the window loses focus, so that nothing stays held while the player is away.</summary>
    sealed record EverythingReleased : InputEvent;
}
