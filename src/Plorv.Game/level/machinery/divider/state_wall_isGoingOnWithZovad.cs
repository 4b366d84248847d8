namespace Plorv.Game;

/// <summary>Part of the wall's machine that nothing enters; it does nothing.</summary>
public sealed class state_wall_isGoingOnWithZovad : WallState;
