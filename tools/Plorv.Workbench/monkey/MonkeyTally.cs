using System.Text.Json;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>The sum of many monkey runs: the runs, their game minutes and outcomes, the looks at each screen, the
/// runs that saw each state, and the states of the game that no run saw.</summary>
public sealed class MonkeyTally
{
    readonly SortedDictionary<string, int> outcomes = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, int> screens = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, int> states = new(StringComparer.Ordinal);
    int runs;
    double minutes;
    double botMinutes;

    /// <summary>Adds every monkey line among <paramref name="lines"/>; lines that are not its JSON are passed over.</summary>
    public void add(IEnumerable<string> lines)
    {
        foreach (var line in lines)
            if (read(line) is { } report)
                add(report);
    }

    static MonkeyReport? read(string line)
    {
        if (!line.StartsWith('{') || !line.Contains("\"outcome\""))
            return null;
        try
        {
            return JsonSerializer.Deserialize<MonkeyReport>(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void add(MonkeyReport report)
    {
        runs++;
        minutes += report.minutes;
        botMinutes += report.botMinutes;
        outcomes[report.outcome] = outcomes.GetValueOrDefault(report.outcome) + 1;
        foreach (var (screen, looks) in report.screens ?? [])
            screens[screen] = screens.GetValueOrDefault(screen) + looks;
        foreach (var state in report.states ?? [])
            states[state] = states.GetValueOrDefault(state) + 1;
    }

    /// <summary>Every state class of the game's machines, by name.</summary>
    public static IEnumerable<string> gameStates() =>
        typeof(FSM_GameState)
            .Assembly.GetTypes()
            .Where(t => !t.IsAbstract && t.IsSubclassOf(typeof(FSM_GameState)))
            .Select(t => t.Name)
            .Order(StringComparer.Ordinal);

    public string[] statesNeverSeen => [.. gameStates().Where(s => !states.ContainsKey(s))];

    public string toText()
    {
        var text = new StringWriter();
        text.WriteLine(
            $"runs {runs}, game hours {minutes / 60:0.00} (the bot's {botMinutes / 60:0.00}), "
                + string.Join(", ", outcomes.Select(o => $"{o.Key} {o.Value}"))
        );
        text.WriteLine("screens (looks):");
        foreach (var (screen, looks) in screens)
            text.WriteLine($"  {looks, 8}  {screen}");
        text.WriteLine("states (runs that saw them):");
        foreach (var (state, count) in states)
            text.WriteLine($"  {count, 8}  {state}");
        text.WriteLine("states no run saw:");
        foreach (var state in statesNeverSeen)
            text.WriteLine($"            {state}");
        return text.ToString();
    }
}
