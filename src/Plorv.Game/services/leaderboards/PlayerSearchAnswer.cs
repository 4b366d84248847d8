namespace Plorv.Game;

/// <summary>The answer to one search for players by name: the names found, or the error when it failed.</summary>
public sealed record PlayerSearchAnswer(int request, List<string>? names, string? error);
