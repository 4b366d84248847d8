using System.Text.Json;

namespace Plorv.Workbench;

/// <summary>The result of one attempt, printed as one JSON line. <c>damage</c> is in health tanks lost, <c>problems</c>
/// counts the warnings and errors logged during the attempt.</summary>
public sealed record PlayReport(
    string scene,
    string outcome,
    double seconds,
    int score,
    int stars,
    double damage,
    int problems
)
{
    public const string won = "won";
    public const string died = "died";
    public const string timeout = "timeout";
    public const string stuck = "stuck";

    /// <summary>A versus match reached its final screen.</summary>
    public const string ended = "ended";

    public string toJson() => JsonSerializer.Serialize(this);
}
