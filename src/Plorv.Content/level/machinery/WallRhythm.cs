namespace Plorv.Content;

/// <summary>A level's own beat for a divider: the wall stands <paramref name="upFor"/> seconds, is then dropped and
/// stays down <paramref name="downFor"/> seconds before it is raised again. The drop and the raise each blink first.</summary>
public readonly record struct WallRhythm(float upFor, float downFor)
{
    public float length => upFor + downFor;
}
