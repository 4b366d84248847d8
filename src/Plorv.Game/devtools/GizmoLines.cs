namespace Plorv.Game;

/// <summary>The lines of the developer overlays: thin world-space bands, hung under the object that draws them so
/// they go with it.</summary>
public static class GizmoLines
{
    /// <summary>World units across a gizmo's line: thin, yet a pixel or more on a 1280-wide window.</summary>
    public const float width = 4;

    public static LineRenderer add(Entity owner, string name, Color4 color, int points, float across = width)
    {
        var line = new LineRenderer
        {
            positionCount = points,
            startWidth = across,
            endWidth = across,
            startColor = color,
            endColor = color,
        };
        owner.addChild(new Entity(name, line));
        return line;
    }
}
