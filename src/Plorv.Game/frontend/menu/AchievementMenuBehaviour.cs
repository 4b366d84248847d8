namespace Plorv.Game;

/// <summary>Marks the object of the main menu's achievements panel.</summary>
public sealed class AchievementMenuBehaviour : Component { }
