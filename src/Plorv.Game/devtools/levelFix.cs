namespace Plorv.Game;

/// <summary>A marker a test scene may carry; it does nothing.</summary>
public sealed class levelFix : Component { }
