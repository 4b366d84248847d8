namespace Plorv.Game;

/// <summary>The answer to one score request: the scores, best first, or the error when it failed.</summary>
public sealed record ScoreAnswer(int request, string board, List<LeaderboardEntry>? scores, string? error);
