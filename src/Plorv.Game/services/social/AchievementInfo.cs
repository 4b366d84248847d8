namespace Plorv.Game;

/// <summary>One achievement as the game service lists it: its id, its name and what earns it.</summary>
public sealed record AchievementInfo(string id, string name, string description);
