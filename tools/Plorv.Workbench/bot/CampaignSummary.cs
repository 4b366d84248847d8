using System.Text.Json;

namespace Plorv.Workbench;

/// <summary>The last line of <c>play campaign</c>: how the road ended ("finished" when the credits rolled, else why it
/// stopped), at which difficulty (0 easy, 1 medium, 2 hard), the levels won and stars held, the attempts at levels, the
/// coins spent in the shop and left, the game time in seconds and the problems logged.</summary>
public sealed record CampaignSummary(
    string outcome,
    int difficulty,
    int levelsWon,
    int stars,
    int attempts,
    int coinsSpent,
    int coinsLeft,
    double seconds,
    int problems
)
{
    public string campaign => "summary";

    public string toJson() => JsonSerializer.Serialize(this);
}
