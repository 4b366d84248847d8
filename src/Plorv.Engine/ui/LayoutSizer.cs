namespace Plorv.Engine;

/// <summary>Measures a column of items laid out downwards from its object's origin: the margin above the first item,
/// and the length from the top to the lowest edge of its active children. A scroll area's content carries one, so a
/// list knows how long it has grown.</summary>
public sealed class LayoutSizer : Component
{
    /// <summary>Units between the top of the column and its first item.</summary>
    public float verticalMargin;

    /// <summary>The height of one item, in the column's units: the lowest item reaches this far below its origin.</summary>
    public float itemHeight;

    /// <summary>The length measured by the last <see cref="refresh"/>.</summary>
    public float measuredLength { get; private set; }

    /// <summary>Measures the column again from its active children.</summary>
    public float refresh()
    {
        var lowest = 0f;
        var any = false;
        foreach (var child in entity.children)
        {
            if (!child.activeSelf || child.isDestroyed)
                continue;
            any = true;
            lowest = MathF.Max(lowest, -child.localPosition.Y + itemHeight / 2);
        }
        measuredLength = any ? lowest + verticalMargin : 0f;
        return measuredLength;
    }
}
