namespace Plorv.Engine;

/// <summary>One pass of immediate-mode controls for debug panels, in screen pixels from the top left.
/// Controls are recorded here and drawn over the game by the host.</summary>
public sealed class ImmediateGui
{
    public readonly record struct Rect(float x, float y, float width, float height)
    {
        public bool contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;
    }

    public enum Kind
    {
        label,
        box,
        button,
        toggle,
    }

    public readonly record struct Control(Kind kind, Rect rect, string text, bool on);

    readonly List<Control> controls = [];

    /// <summary>Where the pointer went down this frame (screen pixels), if it did.</summary>
    public Vector2? clickAt;

    public IReadOnlyList<Control> recorded => controls;

    public void begin(Vector2? click)
    {
        controls.Clear();
        clickAt = click;
    }

    public void label(Rect rect, string text) => controls.Add(new(Kind.label, rect, text, false));

    public void box(Rect rect, string text = "") => controls.Add(new(Kind.box, rect, text, false));

    /// <summary>True on the frame the button is clicked.</summary>
    public bool button(Rect rect, string text)
    {
        controls.Add(new(Kind.button, rect, text, false));
        return clickAt is { } p && rect.contains(p);
    }

    /// <summary>Returns the toggle's value after this frame's click.</summary>
    public bool toggle(Rect rect, bool value, string text)
    {
        var clicked = clickAt is { } p && rect.contains(p);
        var now = clicked ? !value : value;
        controls.Add(new(Kind.toggle, rect, text, now));
        return now;
    }
}
