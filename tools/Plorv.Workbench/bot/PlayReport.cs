using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plorv.Workbench;

/// <summary>The result of one attempt, printed as one JSON line. <c>damage</c> is in health tanks lost, <c>problems</c>
/// counts the warnings and errors logged during the attempt; <c>finalScore</c> is the score of a win with its time bonus
/// and <c>highestCombo</c> the best combo of the attempt, from which a level's targets are set.</summary>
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
    public int finalScore { get; init; }
    public int highestCombo { get; init; }

    public const string won = "won";
    public const string died = "died";
    public const string timeout = "timeout";
    public const string stuck = "stuck";

    /// <summary>The tutorial was played through to its end.</summary>
    public const string finished = "finished";

    /// <summary>An endless run is over, or a versus match: its end screen shows.</summary>
    public const string ended = "ended";

    /// <summary>The wave an endless run reached; absent for a campaign level.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? wave { get; init; }

    /// <summary>Shop items the players of an endless run own at its end (the machine gun and the bonuses not counted).</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? bought { get; init; }

    /// <summary>What a versus match showed over all its rounds; absent elsewhere.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public VersusTally? versus { get; init; }

    /// <summary>Times a downed hero of a two-hero endless run was kicked back up by his partner.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? revived { get; init; }

    public string toJson() => JsonSerializer.Serialize(this);
}
