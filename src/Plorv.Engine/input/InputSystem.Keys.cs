using System.Text;

namespace Plorv.Engine;

public sealed partial class InputSystem
{
    public const string verticalAxis = "Vertical";
    public const string horizontalAxis = "Horizontal";

    static readonly int keyCount = Enum.GetValues<Key>().Max(k => (int)k) + 1;

    readonly bool[] keysHeld = new bool[keyCount];
    readonly bool[] keysPressed = new bool[keyCount];
    readonly bool[] keysReleased = new bool[keyCount];
    readonly List<Key> keyDownOrder = [];
    readonly List<InputEvent> typingOrder = [];
    readonly StringBuilder typed = new();
    int heldKeyCount;

    public bool held(Key key) => keysHeld[(int)key];

    /// <summary>Went down since the last frame (it may already be up again).</summary>
    public bool pressed(Key key) => keysPressed[(int)key];

    /// <summary>Went up since the last frame (it may already be down again).</summary>
    public bool released(Key key) => keysReleased[(int)key];

    /// <summary>Keys that went down since the last frame, in the order they did: what a binding slot listens for.</summary>
    public IReadOnlyList<Key> keysDownThisFrame => keyDownOrder;

    /// <summary>Key presses and typed text since the last frame, in the order they came: what a text field edits by.</summary>
    public IReadOnlyList<InputEvent> typingThisFrame => typingOrder;

    /// <summary>Any key or pointer button is held.</summary>
    public bool anyKey => heldKeyCount > 0 || Array.Exists(pointer.buttons, static b => b.held);

    public bool anyKeyPressed => keyDownOrder.Count > 0 || Array.Exists(pointer.buttons, static b => b.pressed);

    /// <summary>Set while a text field has the focus: the platform then composes typed text (and may show its own
    /// keyboard); it need not otherwise.</summary>
    public bool textEntryWanted { get; set; }

    /// <summary>The text typed since the last frame, as the platform composed it.</summary>
    public string typedText { get; private set; } = "";

    /// <summary>"Vertical" or "Horizontal", -1 to 1: the arrow keys and W, A, S, D, or the active controller's left
    /// stick and d-pad, whichever is pushed further.</summary>
    public float axis(string name) =>
        name switch
        {
            verticalAxis => stronger(keyAxis(Key.upArrow, Key.w, Key.downArrow, Key.s), padAxis(vertical: true)),
            horizontalAxis => stronger(keyAxis(Key.rightArrow, Key.d, Key.leftArrow, Key.a), padAxis(vertical: false)),
            _ => throw new ArgumentException($"No input axis is called \"{name}\"", nameof(name)),
        };

    float keyAxis(Key plus, Key plusAlternative, Key minus, Key minusAlternative) =>
        (held(plus) || held(plusAlternative) ? 1f : 0f) - (held(minus) || held(minusAlternative) ? 1f : 0f);

    float padAxis(bool vertical)
    {
        var device = activeDevice;
        var stick = vertical ? device.leftStick.y : device.leftStick.x;
        var pad = vertical ? device.dpad.vector.Y : device.dpad.vector.X;
        return stronger(stick, pad);
    }

    static float stronger(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;

    void beginKeyFrame()
    {
        Array.Clear(keysPressed);
        Array.Clear(keysReleased);
        keyDownOrder.Clear();
        typingOrder.Clear();
        typed.Clear();
    }

    void endKeyFrame() => typedText = typed.Length == 0 ? "" : typed.ToString();

    void applyKey(KeyChanged k)
    {
        var i = (int)k.key;
        if (k.key == Key.none || keysHeld[i] == k.down)
            return;
        keysHeld[i] = k.down;
        heldKeyCount += k.down ? 1 : -1;
        if (k.down)
        {
            keysPressed[i] = true;
            keyDownOrder.Add(k.key);
            typingOrder.Add(k);
            use(keyboard);
        }
        else
            keysReleased[i] = true;
    }

    void releaseAllKeys()
    {
        for (var i = 0; i < keyCount; i++)
            if (keysHeld[i])
                applyKey(new KeyChanged((Key)i, false));
    }
}
