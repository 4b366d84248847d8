namespace Plorv.Game;

/// <summary>Keeps a name field's caret just after the typed text, which starts at <see cref="leftEdge"/>.</summary>
public sealed class CaretFollower : Component
{
    public TextMesh? label;

    /// <summary>Where the left-aligned text starts, in the caret's parent's units.</summary>
    public float leftEdge;

    /// <summary>Units between the text's end and the caret.</summary>
    public float gap = 10;

    protected override void onLateFrame()
    {
        if (label is null)
            return;
        var width = label.text.Length == 0 ? 0 : label.size.X;
        entity.localPosition = entity.localPosition with { X = leftEdge + width + gap };
    }
}
