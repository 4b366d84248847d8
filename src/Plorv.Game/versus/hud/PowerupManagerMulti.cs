namespace Plorv.Game;

/// <summary>A placeholder of the versus scene's layout; it does nothing.</summary>
public sealed class PowerupManagerMulti : Component { }
