namespace Plorv.Engine;

/// <summary>One button as the game reads it: held now, and whether it went down or up since the last frame.
/// A press and a release that both arrive between two frames are both seen. An analog control (a trigger, a stick
/// direction) counts as held while its value is above its press point.</summary>
public sealed class ButtonControl(string name, float pressPoint = ButtonControl.digitalPressPoint)
{
    /// <summary>A digital button reports 0 or 1, so any value above this is a press.</summary>
    public const float digitalPressPoint = 0.5f;

    public string name { get; } = name;

    /// <summary>The value above which the control counts as held, 0 to 1.</summary>
    public float pressPoint { get; } = pressPoint;

    public bool held { get; private set; }

    /// <summary>Went down since the last frame (it may already be up again).</summary>
    public bool pressed { get; private set; }

    /// <summary>Went up since the last frame (it may already be down again).</summary>
    public bool released { get; private set; }

    /// <summary>How far it is pushed, 0 to 1.</summary>
    public float value { get; private set; }

    internal void beginFrame()
    {
        pressed = false;
        released = false;
    }

    internal void setHeld(bool down) => setValue(down ? 1f : 0f);

    internal void setValue(float amount)
    {
        value = amount;
        var down = amount > pressPoint;
        if (down == held)
            return;
        held = down;
        if (down)
            pressed = true;
        else
            released = true;
    }

    public override string ToString() => $"{name} {(held ? "held" : "up")}";
}
