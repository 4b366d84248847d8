using System.CommandLine;

namespace Plorv.Workbench;

/// <summary><c>bench [--scene LEVEL] [--seconds S] [--blobs N]</c>: measures the game without a window and prints one JSON
/// object: the simulation's speed against real time in a level played by keys, the bytes allocated per frame and
/// the full collections in steady play, the cost of a frame with N blobs (1000) against a tenth of them, a retry's load time, and
/// memory over fifty loads. With <c>--window</c> it measures the real window instead (see <see cref="WindowRun"/>).
/// Meant for a Release build.</summary>
public sealed class BenchVerb : Verb
{
    readonly Option<string> scene = new("--scene")
    {
        Description = "The level to play (default: level_01)",
        HelpName = "LEVEL",
        DefaultValueFactory = _ => "level_01",
    };

    readonly Option<double> seconds = new("--seconds")
    {
        Description = "Seconds of game time to play in the level",
        HelpName = "S",
        DefaultValueFactory = _ => 60,
    };

    readonly Option<int> blobs = new("--blobs")
    {
        Description = "The larger crowd of blobs; the smaller is a tenth of it",
        HelpName = "N",
        DefaultValueFactory = _ => 1000,
    };

    readonly Option<bool> window = new("--window")
    {
        Description =
            "Measure the game in its real window under the current display instead, played by keys sent to it",
    };

    readonly Option<bool> armed = new("--armed")
    {
        Description =
            "With --window: the hero holds the weapons and powerups the wins before the level hand out, and sets off "
            + "his powerup every few seconds",
    };

    readonly Option<string> gameProgram = new("--game")
    {
        Description = "The game's program for --window (default: the Release build beside this one)",
        HelpName = "DLL",
        DefaultValueFactory = _ => defaultGame,
    };

    static string defaultGame =>
        Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "../../../../../src/Plorv.Desktop/bin/Release/net10.0/Plorv.dll")
        );

    public BenchVerb()
        : base("bench", "Measures the game's speed, allocations and memory, and prints them as JSON")
    {
        add(scene);
        add(seconds);
        add(blobs);
        add(window);
        add(armed);
        add(gameProgram);
    }

    protected override int run(ParseResult parsed)
    {
        var level = parsed.GetValue(scene)!;
        var seed = parsed.GetValue(SharedOptions.seed);
        if (parsed.GetValue(window))
        {
            var json = WindowRun.measure(
                level,
                parsed.GetValue(seconds),
                parsed.GetValue(gameProgram)!,
                seed,
                parsed.GetValue(armed)
            );
            parsed.InvocationConfiguration.Output.WriteLine(json);
            return 0;
        }
        var crowd = parsed.GetValue(blobs) is >= 10 and var n
            ? n
            : throw new UsageException("--blobs must be 10 or more");
        var figures = new BenchFigures();
        using (var game = HeadlessGame.start(level, parsed))
        {
            var play = new SteadyPlay(game);
            if (!play.reachPlay())
                throw new UsageException($"{level} never reached play: it is not a level the bench can play");
            play.measure((int)Math.Ceiling(parsed.GetValue(seconds) * 60), figures);
            SceneLoads.measure(game, level, figures);
        }
        var small = BlobCrowd.frameMilliseconds(crowd / 10, seed);
        var large = BlobCrowd.frameMilliseconds(crowd, seed);
        figures.add("frameMsSmallCrowd", small);
        figures.add("frameMsLargeCrowd", large);
        figures.add("growth", large / small);
        parsed.InvocationConfiguration.Output.WriteLine(figures.toJson());
        return 0;
    }
}
