namespace Plorv.Engine;

/// <summary>The four-way pad of a controller.</summary>
public sealed class DpadControl
{
    public readonly ButtonControl up = new("DpadUp");
    public readonly ButtonControl down = new("DpadDown");
    public readonly ButtonControl left = new("DpadLeft");
    public readonly ButtonControl right = new("DpadRight");

    /// <summary>The held directions as a vector, y up.</summary>
    public Vector2 vector => new((right.held ? 1 : 0) - (left.held ? 1 : 0), (up.held ? 1 : 0) - (down.held ? 1 : 0));

    internal IEnumerable<ButtonControl> buttons => [up, down, left, right];
}
