namespace Plorv.Game;

/// <summary>The boss's dying state; its steps do nothing.</summary>
public class State_Boss01_isDying : Component { }
