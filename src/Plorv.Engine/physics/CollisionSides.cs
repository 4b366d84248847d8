namespace Plorv.Engine;

/// <summary>Where a character mover was stopped during a move.</summary>
[Flags]
public enum CollisionSides
{
    none = 0,
    sides = 1,
    above = 2,
    below = 4,
}
