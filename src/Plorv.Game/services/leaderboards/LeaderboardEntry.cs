namespace Plorv.Game;

/// <summary>One score of a board as the game service reports it: the rank (1 for the best), the player's display
/// name and the score.</summary>
public sealed record LeaderboardEntry(double rank, string displayName, long score);
