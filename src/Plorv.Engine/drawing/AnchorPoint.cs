namespace Plorv.Engine;

/// <summary>A corner, the middle of an edge, or the centre of the 16:9 view.</summary>
public enum AnchorPoint
{
    upperLeft,
    upperCenter,
    upperRight,
    middleLeft,
    middleCenter,
    middleRight,
    lowerLeft,
    lowerCenter,
    lowerRight,
}

public static class AnchorPoints
{
    /// <summary>The anchor as fractions of the width and height from the lower left.</summary>
    public static (float x, float y) fraction(AnchorPoint anchor)
    {
        var i = (int)anchor;
        return ((i % 3) * 0.5f, 1f - (i / 3) * 0.5f);
    }
}
