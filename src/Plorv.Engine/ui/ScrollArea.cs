namespace Plorv.Engine;

/// <summary>A window onto content larger than itself: dragging inside it or turning the wheel over it slides the
/// content, and its clip area hides what lies outside. Values run from 0 (top, or left) to 1 (bottom, or right).</summary>
public sealed class ScrollArea : Component
{
    Vector2 _value;
    Vector3 contentRest;
    bool restTaken;

    /// <summary>The object that slides; it rests where it was built at value 0.</summary>
    public Entity? content;

    /// <summary>The size of the content in the area's units; what exceeds the view can be scrolled to.</summary>
    public Vector2 contentSize;

    /// <summary>The window's size when the object carries no clip area yet; one of this size is added.</summary>
    public Vector2 viewSize = new(800, 600);

    public bool vertical = true;
    public bool horizontal;

    /// <summary>Units slid per notch of the wheel.</summary>
    public float wheelStep = 120f;

    /// <summary>Raised with the new values whenever they change.</summary>
    public event Action<Vector2>? onScrolled;

    /// <summary>0 shows the top of the content, 1 its bottom.</summary>
    public float verticalValue
    {
        get => _value.Y;
        set => setValue(_value with { Y = value });
    }

    /// <summary>0 shows the left of the content, 1 its right.</summary>
    public float horizontalValue
    {
        get => _value.X;
        set => setValue(_value with { X = value });
    }

    /// <summary>How far the content can slide on each axis.</summary>
    public Vector2 scrollRange => Vector2.Max(Vector2.Zero, contentSize - window);

    Vector2 window => entityOrNull?.get<ClipArea>()?.size ?? viewSize;

    protected internal override void onCreate()
    {
        if (entity.get<ClipArea>() is null)
            entity.add(new ClipArea { size = viewSize });
        takeRest();
        apply();
    }

    /// <summary>Slides by a pointer's movement in the area's units: dragging up shows what lies further down.</summary>
    internal void dragBy(Vector2 delta)
    {
        var range = scrollRange;
        var scale = entity.lossyScale;
        var next = _value;
        if (vertical && range.Y > 0f)
            next.Y += delta.Y / MathF.Max(MathF.Abs(scale.Y), 1e-4f) / range.Y;
        if (horizontal && range.X > 0f)
            next.X -= delta.X / MathF.Max(MathF.Abs(scale.X), 1e-4f) / range.X;
        setValue(next);
    }

    /// <summary>A notch away from the player shows what lies further up.</summary>
    internal void scrollByWheel(float notches)
    {
        var range = scrollRange;
        if (vertical && range.Y > 0f)
            verticalValue -= notches * wheelStep / range.Y;
        else if (horizontal && range.X > 0f)
            horizontalValue -= notches * wheelStep / range.X;
    }

    void setValue(Vector2 next)
    {
        next = Vector2.Clamp(next, Vector2.Zero, Vector2.One);
        if (next == _value)
            return;
        _value = next;
        apply();
        onScrolled?.Invoke(next);
    }

    void takeRest()
    {
        if (restTaken || content is null)
            return;
        contentRest = content.localPosition;
        restTaken = true;
    }

    void apply()
    {
        if (content is null)
            return;
        takeRest();
        var range = scrollRange;
        content.localPosition = contentRest + new Vector3(-_value.X * range.X, _value.Y * range.Y, 0f);
    }
}
