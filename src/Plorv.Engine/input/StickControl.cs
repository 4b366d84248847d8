namespace Plorv.Engine;

/// <summary>A two-axis stick, y up, within the unit circle. Its four directions are also buttons whose value is the
/// push along that direction, so menus can treat a stick like a d-pad.</summary>
public sealed class StickControl
{
    /// <summary>Pushes shorter than this read as rest; beyond it the push is rescaled to start from 0.</summary>
    public const float deadZone = 0.125f;

    /// <summary>A stick direction counts as a held button once pushed this far (after the dead zone).</summary>
    public const float directionPressPoint = 0.1f;

    Vector2 raw;

    public StickControl(string name)
    {
        this.name = name;
        left = new ButtonControl(name + "Left", directionPressPoint);
        right = new ButtonControl(name + "Right", directionPressPoint);
        up = new ButtonControl(name + "Up", directionPressPoint);
        down = new ButtonControl(name + "Down", directionPressPoint);
        directions = [left, right, up, down];
    }

    public string name { get; }

    public Vector2 value { get; private set; }

    public float x => value.X;

    public float y => value.Y;

    public ButtonControl left { get; }

    public ButtonControl right { get; }

    public ButtonControl up { get; }

    public ButtonControl down { get; }

    /// <summary>Made once, as the input step walks them every frame.</summary>
    internal readonly ButtonControl[] directions;

    internal void beginFrame()
    {
        foreach (var d in directions)
            d.beginFrame();
    }

    internal void setX(float rawX) => setRaw(raw with { X = rawX });

    internal void setY(float rawY) => setRaw(raw with { Y = rawY });

    /// <summary>Sets both axes at once, as the on-screen stick does.</summary>
    internal void setRaw(Vector2 rawValue)
    {
        raw = rawValue;
        value = applyDeadZone(rawValue);
        left.setValue(MathF.Max(0f, -value.X));
        right.setValue(MathF.Max(0f, value.X));
        down.setValue(MathF.Max(0f, -value.Y));
        up.setValue(MathF.Max(0f, value.Y));
    }

    static Vector2 applyDeadZone(Vector2 v)
    {
        var length = v.Length();
        if (length <= deadZone)
            return Vector2.Zero;
        var scaled = MathF.Min(1f, (length - deadZone) / (1f - deadZone));
        return v / length * scaled;
    }

    public override string ToString() => $"{name} {value}";
}
