namespace Plorv.Engine;

/// <summary>One finger on the screen. It keeps its id while it stays down; an ended or cancelled touch is seen for one
/// frame and then dropped.</summary>
public sealed class Touch
{
    readonly InputSystem input;

    internal Touch(InputSystem input, long fingerId, Vector2 position)
    {
        this.input = input;
        this.fingerId = fingerId;
        this.position = position;
        startPosition = position;
    }

    public long fingerId { get; }

    public TouchPhase phase { get; internal set; } = TouchPhase.began;

    /// <summary>True on the frame the finger came down, even when it has already lifted again (a quick tap).</summary>
    public bool beganThisFrame { get; internal set; } = true;

    /// <summary>Window pixels, y down.</summary>
    public Vector2 position { get; internal set; }

    public Vector2 startPosition { get; }

    public bool isDown => phase is not (TouchPhase.ended or TouchPhase.canceled);

    public Vector2 interfacePosition => input.toInterface(position);

    public Vector2 worldPosition => input.toWorld(position);

    public override string ToString() => $"touch {fingerId} {phase} at {position}";
}
