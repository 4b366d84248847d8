namespace Plorv.Game;

/// <summary>A squashed worm; its steps do nothing and no transition names it.</summary>
public class State_worm_isSquashed : Component { }
