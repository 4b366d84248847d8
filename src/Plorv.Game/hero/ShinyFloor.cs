namespace Plorv.Game;

/// <summary>Marks a ground collider whose surface is polished enough to mirror the hero standing on it: his reflection
/// shows only over such ground.</summary>
public sealed class ShinyFloor : Component { }
