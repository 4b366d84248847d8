using System.CommandLine;

namespace Plorv.Workbench;

/// <summary><c>pilot --window ID [--cap SECONDS] [--never-fire] [--pictures DIR] [--trace FILE]</c>: plays the level
/// showing in a real window on the current display from its pictures alone, by keys sent to the display
/// (<see cref="WindowPilot"/>), and prints one JSON line when the hero leaves sight or the cap is reached. It reads
/// nothing of the game's own.</summary>
public sealed class PilotVerb : Verb
{
    readonly Option<string> window = new("--window")
    {
        Description = "The X window to play in, as xdotool names it",
        HelpName = "ID",
        Required = true,
    };

    readonly Option<double> cap = new("--cap")
    {
        Description = "Longest run in seconds of real time",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 600,
    };

    readonly Option<bool> neverFire = new("--never-fire") { Description = "Only dodge, to let the clock run out" };

    readonly Option<DirectoryInfo?> pictures = new("--pictures")
    {
        Description = "Folder for a picture of the window every ten seconds of the fight",
        HelpName = "DIR",
    };

    readonly Option<FileInfo?> trace = new("--trace")
    {
        Description = "File for a line per decision: what was seen and what was chosen",
        HelpName = "FILE",
    };

    public PilotVerb()
        : base("pilot", "Plays the level in a real window by sight and keys, and reports the run as a JSON line")
    {
        add(window);
        add(cap);
        add(neverFire);
        add(pictures);
        add(trace);
    }

    protected override int run(ParseResult parsed)
    {
        var folder = parsed.GetValue(pictures);
        folder?.Create();
        using var traceFile = parsed.GetValue(trace) is { } file ? new StreamWriter(file.FullName) : null;
        var pilot = new WindowPilot(parsed.GetValue(window)!, new WindowKeys())
        {
            neverFires = parsed.GetValue(neverFire),
            pictures = folder?.FullName,
            trace = traceFile,
        };
        parsed.InvocationConfiguration.Output.WriteLine(pilot.fly(parsed.GetValue(cap)));
        return WatchedRun.done;
    }
}
