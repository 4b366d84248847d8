namespace Plorv.Game;

/// <summary>An object with the angles it may turn between, in degrees.</summary>
public sealed class AngleLimitNode
{
    public Entity? node;
    public float min;
    public float max;
}
