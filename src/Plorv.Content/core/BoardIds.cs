using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The game service's leaderboard ids: one board per campaign level, and one per endless map and difficulty.</summary>
public static class BoardIds
{
    /// <summary>Levels 1 to 30, in order.</summary>
    public static readonly string[] levels = [.. Enumerable.Range(1, 30).Select(n => $"plorv.board.level.{n:00}")];

    /// <summary>Maps 1 to 5 regular, then maps 1 to 5 hard.</summary>
    public static readonly string[] endless =
    [
        .. Enumerable.Range(1, 5).Select(n => $"plorv.board.endless.{n:00}.regular"),
        .. Enumerable.Range(1, 5).Select(n => $"plorv.board.endless.{n:00}.hard"),
    ];
}
