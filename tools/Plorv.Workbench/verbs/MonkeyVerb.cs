using System.CommandLine;

namespace Plorv.Workbench;

/// <summary><c>monkey [--seed N] [--minutes M] [--scene NAME] [--players 2] [--late-save] [--dev]</c>: random input of every kind for M minutes of game
/// time, with quits and restarts, headless; one JSON line, and a failure with the command that replays it at the first
/// fault (<see cref="MonkeyRun"/>).</summary>
public sealed class MonkeyVerb : Verb
{
    readonly Option<double> minutes = new("--minutes")
    {
        Description = "Minutes of game time to play",
        HelpName = "M",
        DefaultValueFactory = _ => 10,
    };

    readonly Option<string?> scene = new("--scene")
    {
        Description = "The scene to start in, and to start again in after each quit (default: a plain launch)",
        HelpName = "NAME",
    };

    readonly Option<int> players = new("--players")
    {
        Description = "Heroes on an endless map started by --scene: 1 or 2",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<bool> lateSave = new("--late-save")
    {
        Description = "Start from a save that has won every level but the last (the data folder's save is replaced)",
    };

    readonly Option<bool> dev = new("--dev")
    {
        Description = "Add the developer scenes and tools, as the game's --dev does (the sandbox is one of them)",
    };

    public MonkeyVerb()
        : base("monkey", "Random input, quits and restarts; fails at the first fault and prints how to replay it")
    {
        add(minutes);
        add(scene);
        add(players);
        add(lateSave);
        add(dev);
    }

    protected override int run(ParseResult parsed)
    {
        var length = parsed.GetValue(minutes) is > 0 and var m
            ? m
            : throw new UsageException("--minutes must be above 0");
        var start = startOf(parsed);
        var seed = parsed.GetValue(SharedOptions.seed);
        var given = parsed.GetValue(SharedOptions.dataDir);
        var folder = given ?? Directory.CreateTempSubdirectory("plorv-monkey-").FullName;
        LogEntry? first = null;
        var gate = new object();
        using var art = ArtFit.forPicture(1280, 720);
        try
        {
            using var watch = Log.addSink(entry =>
            {
                if (!LoggedByDesign.allows(entry))
                    lock (gate)
                        first ??= entry;
            });
            var report = MonkeyRun.play(
                seed,
                length,
                start,
                folder,
                () =>
                {
                    lock (gate)
                        return first;
                }
            );
            parsed.InvocationConfiguration.Output.WriteLine(report.toJson());
            return report.outcome == "passed" ? WatchedRun.done : WatchedRun.failed;
        }
        finally
        {
            if (given is null)
                Directory.Delete(folder, recursive: true);
        }
    }

    MonkeyStart startOf(ParseResult parsed)
    {
        var start = new MonkeyStart(
            parsed.GetValue(scene),
            parsed.GetValue(players) switch
            {
                1 => false,
                2 => true,
                _ => throw new UsageException("--players must be 1 or 2"),
            },
            parsed.GetValue(lateSave),
            parsed.GetValue(dev)
        );
        if (start.pairs && start.scene is null)
            throw new UsageException("--players 2 needs the endless map to start in (--scene)");
        return start;
    }
}
