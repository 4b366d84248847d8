namespace Plorv.Game;

/// <summary>Marks the achievements overlay's object.</summary>
public sealed class AchievementMenuBehaviour : Component;
