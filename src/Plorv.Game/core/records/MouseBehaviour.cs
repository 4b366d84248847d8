namespace Plorv.Game;

/// <summary>Designer settings for a pointer cursor and the pointer's travel; it does nothing by itself.</summary>
public sealed class MouseBehaviour : Component
{
    public SpriteGraphic? customCursor;
    public Vector2 customCursorHotSpot;
    public int customCursorMode;

    /// <summary>Seconds of stillness before the cursor hides.</summary>
    public float hideCursorAfterSec = 2;
    public Vector2 posBefore;
    public Vector2 posAfter;
    public float currentDist;
    public bool isRunning;
}
