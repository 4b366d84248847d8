namespace Plorv.Engine;

/// <summary>How the lines of a text line up with each other.</summary>
public enum TextAlignment
{
    left,
    center,
    right,
}
