namespace Plorv.Engine;

public sealed partial class World
{
    WidgetSystem? _widgets;

    /// <summary>Pointer events for buttons, toggles, scroll areas and text fields; made when the first widget wakes.</summary>
    public WidgetSystem widgets => _widgets ??= new WidgetSystem(this);

    internal WidgetSystem? widgetsIfMade => _widgets;
}
