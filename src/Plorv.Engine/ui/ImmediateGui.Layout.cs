namespace Plorv.Engine;

public sealed partial class ImmediateGui
{
    /// <summary>The height of a control stacked in a layout area, in pixels.</summary>
    public const float rowHeight = 24f;

    /// <summary>The gap between stacked controls, in pixels.</summary>
    public const float rowSpacing = 2f;

    readonly Stack<Area> areas = new();
    float screenRowsUsed;

    readonly record struct Area(Rect rect, float used);

    Rect? currentClip => areas.Count > 0 ? areas.Peek().rect : null;

    /// <summary>Opens a layout area: rectangles given inside it count from its corner, stacked controls fill its width
    /// from the top down, and nothing shows outside it. Close it with <see cref="endArea"/>.</summary>
    public void beginArea(Rect rect) => areas.Push(new Area(place(rect), 0f));

    public void endArea()
    {
        if (areas.Count > 0)
            areas.Pop();
    }

    void beginLayout()
    {
        areas.Clear();
        screenRowsUsed = 0f;
    }

    /// <summary>The next row of the open area, relative to its corner; on the bare screen the rows run from its top.</summary>
    Rect nextRow()
    {
        if (areas.Count == 0)
        {
            var top = screenRowsUsed;
            screenRowsUsed += rowHeight + rowSpacing;
            return new Rect(0, top, screenWidth, rowHeight);
        }
        var area = areas.Pop();
        areas.Push(area with { used = area.used + rowHeight + rowSpacing });
        return new Rect(0, area.used, area.rect.width, rowHeight);
    }

    Rect place(Rect rect) => areas.Count > 0 ? rect.offset(areas.Peek().rect.x, areas.Peek().rect.y) : rect;
}
