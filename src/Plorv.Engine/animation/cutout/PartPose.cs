namespace Plorv.Engine;

/// <summary>How one part of a cut-out figure stands, relative to where its SVG draws it: an offset in world units
/// (y up), a turn in degrees (counter-clockwise) and a scale, both about its pivot, an opacity and a visibility.</summary>
public struct PartPose(Vector2 offset, float turn, Vector2 scale, float opacity, bool visible)
{
    public Vector2 offset = offset;
    public float turn = turn;
    public Vector2 scale = scale;
    public float opacity = opacity;
    public bool visible = visible;

    public static PartPose rest(bool visible = true) => new(Vector2.Zero, 0f, Vector2.One, 1f, visible);
}
