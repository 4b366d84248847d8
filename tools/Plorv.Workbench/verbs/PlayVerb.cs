using System.CommandLine;
using Plorv.Content;

namespace Plorv.Workbench;

/// <summary><c>play SCENE [--difficulty D] [--seed N] [--players N] [--still] [--hold-fire] [--by-sight] [--shots DIR]
/// [--cap SECONDS]</c>: a bot plays the scene headless by pressing keys, and prints one JSON line for the attempt.
/// <c>play campaign</c> plays the whole road from a first launch to the credits, a line per attempt and a summary
/// (<see cref="CampaignRun"/>).</summary>
public sealed class PlayVerb : Verb
{
    static readonly string[] difficulties = ["easy", "medium", "hard"];

    readonly Argument<string> scene = new("SCENE")
    {
        Description = "The level or map to play, or campaign for the whole road",
    };

    readonly Option<string?> difficulty = new("--difficulty")
    {
        Description = "easy, medium or hard (default: the saved choice)",
        HelpName = "D",
    };

    readonly Option<int> players = new("--players")
    {
        Description = "Heroes in play, 1 or 2",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<bool> still = new("--still") { Description = "Stand in one place with fire held down" };

    readonly Option<bool> holdFire = new("--hold-fire")
    {
        Description = "Dodge as the bot does but never fire, dash or use a powerup",
    };

    readonly Option<bool> bySight = new("--by-sight")
    {
        Description = "The bot sees only the drawn picture, as the window pilot sees the window",
    };

    readonly Option<DirectoryInfo?> shots = new("--shots")
    {
        Description = "Folder for a picture of each screen and one every ten seconds",
        HelpName = "DIR",
    };

    readonly Option<double> cap = new("--cap")
    {
        Description = "Longest attempt in seconds of game time, then it counts as stuck",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 900,
    };

    public PlayVerb()
        : base("play", "A bot plays a scene by its keys and reports the attempt as a JSON line")
    {
        add(scene);
        add(difficulty);
        add(players);
        add(still);
        add(holdFire);
        add(bySight);
        add(shots);
        add(cap);
    }

    protected override int run(ParseResult parsed)
    {
        var options = new PlayOptions
        {
            scene = parsed.GetValue(scene)!,
            difficulty = difficultyIndex(parsed.GetValue(difficulty)),
            players =
                parsed.GetValue(players) is var n && n is 1 or 2
                    ? n
                    : throw new UsageException("--players must be 1 or 2"),
            still = parsed.GetValue(still),
            holdFire = parsed.GetValue(holdFire),
            bySight = parsed.GetValue(bySight),
            shotsFolder = parsed.GetValue(shots)?.FullName,
            capSeconds = parsed.GetValue(cap) is > 0 and var c
                ? c
                : throw new UsageException("--cap must be more than 0 seconds"),
        };
        var problems = 0;
        using var art = ArtFit.forPicture(1280, 720);
        using var count = Log.addSink(entry =>
        {
            if (!LoggedByDesign.allows(entry))
                Interlocked.Increment(ref problems);
        });
        if (options.scene == campaign)
            return playCampaign(options, parsed, () => Volatile.Read(ref problems));
        // The first scene is played as a launch reaches it, with nothing prepared: a first launch on a fresh data
        // folder goes on into the tutorial.
        var start = options.scene == GameContent.firstScene ? null : options.scene;
        using var game = HeadlessGame.start(start, parsed);
        var report = PlayAttempt.play(options, game, () => Volatile.Read(ref problems));
        parsed.InvocationConfiguration.Output.WriteLine(report.toJson());
        return WatchedRun.done;
    }

    const string campaign = "campaign";

    /// <summary>The road is a player's: without the developer's tools, on a data folder of its own.</summary>
    static int playCampaign(PlayOptions options, ParseResult parsed, Func<int> problems)
    {
        if (options.players != 1)
            throw new UsageException("the campaign is played by one hero");
        using var game = HeadlessGame.start(null, parsed, dev: false);
        var output = parsed.InvocationConfiguration.Output;
        var summary = CampaignRun.play(options, game, problems, output);
        output.WriteLine(summary.toJson());
        return WatchedRun.done;
    }

    static int? difficultyIndex(string? name)
    {
        if (name is null)
            return null;
        var index = Array.IndexOf(difficulties, name);
        return index >= 0
            ? index
            : throw new UsageException($"--difficulty must be one of {string.Join(", ", difficulties)}, not {name}");
    }
}
