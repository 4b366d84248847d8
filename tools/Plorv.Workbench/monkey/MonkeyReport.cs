using System.Text.Json;

namespace Plorv.Workbench;

/// <summary>The monkey's one JSON line: passed or failed, the fault, the seed, the game minutes played, the restarts,
/// the input events sent, the scenes the bot played and its minutes of them, the scenes reached, the screens seen
/// (with how many looks each), every state of every machine seen and the command that plays the same run again.</summary>
public sealed record MonkeyReport(
    string outcome,
    string? fault,
    ulong seed,
    double minutes,
    int restarts,
    int events,
    int botTurns,
    double botMinutes,
    string[] scenes,
    SortedDictionary<string, int> screens,
    string[] states,
    string replay
)
{
    public string toJson() => JsonSerializer.Serialize(this);
}
