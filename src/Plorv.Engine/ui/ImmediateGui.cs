namespace Plorv.Engine;

/// <summary>One pass of immediate-mode controls for debug panels, in screen pixels from the top left. Each call records a
/// control, drawn over the game by the host, and answers from the clicks and typing since the last pass.</summary>
public sealed partial class ImmediateGui
{
    public readonly record struct Rect(float x, float y, float width, float height)
    {
        public bool contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;

        public Rect offset(float dx, float dy) => this with { x = x + dx, y = y + dy };
    }

    public enum Kind
    {
        label,
        box,
        button,
        toggle,
        textField,
    }

    /// <param name="clip">The layout area the control was placed in, which hides what spills out of it.</param>
    /// <param name="focused">A text field that takes the typing.</param>
    public readonly record struct Control(
        Kind kind,
        Rect rect,
        string text,
        bool on,
        Color4 color,
        Rect? clip = null,
        bool focused = false
    );

    readonly List<Control> controls = [];

    /// <summary>Where the pointer went down this frame (screen pixels), if it did.</summary>
    public Vector2? clickAt;

    /// <summary>Tints every control recorded after it is set, until the next pass; white leaves them as they are.</summary>
    public Color4 color = Color4.white;

    /// <summary>The output's size in pixels, for panels placed from the bottom or right edge.</summary>
    public float screenWidth { get; private set; }

    public float screenHeight { get; private set; }

    public IReadOnlyList<Control> recorded => controls;

    public void begin(Vector2? click, float width = 0f, float height = 0f)
    {
        controls.Clear();
        clickAt = click;
        color = Color4.white;
        screenWidth = width;
        screenHeight = height;
        beginLayout();
        beginTyping();
    }

    public void label(Rect rect, string text) => add(Kind.label, rect, text);

    public void box(Rect rect, string text = "") => add(Kind.box, rect, text);

    /// <summary>True on the pass after the button is clicked.</summary>
    public bool button(Rect rect, string text)
    {
        var placed = add(Kind.button, rect, text);
        return clicked(placed);
    }

    /// <summary>Returns the toggle's value after this pass's click.</summary>
    public bool toggle(Rect rect, bool value, string text)
    {
        var now = clicked(place(rect)) ? !value : value;
        add(Kind.toggle, rect, text, now);
        return now;
    }

    /// <summary>A label stacked below the last control of the open layout area.</summary>
    public void label(string text) => label(nextRow(), text);

    /// <summary>A button stacked below the last control of the open layout area.</summary>
    public bool button(string text) => button(nextRow(), text);

    public bool toggle(bool value, string text) => toggle(nextRow(), value, text);

    bool clicked(Rect placed) => clickAt is { } p && placed.contains(p) && (currentClip is not { } c || c.contains(p));

    /// <summary>Records a control at its place on screen (inside the open layout area, if any).</summary>
    Rect add(Kind kind, Rect rect, string text, bool on = false, bool focused = false)
    {
        var placed = place(rect);
        controls.Add(new(kind, placed, text, on, color, currentClip, focused));
        return placed;
    }
}
