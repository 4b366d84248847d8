/*
 * Turns the command line into a LaunchSettings and passes it to the play callback, whose result
 * becomes the exit code. The options are static and get their validators once, in the static
 * constructor, while run builds a root command around them, parses, and then checks the scene name
 * itself because the valid names depend on --dev. Any problem is printed and ends the run before
 * play can be called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Plorv.Content;

namespace Plorv.Desktop;

/// <summary>The window's command line: <c>--scene</c>, <c>--data-dir</c>, <c>--seed</c> and <c>--dev</c>. A mistake is a
/// usage error that lists what is valid; <c>--help</c> lists everything.</summary>
public static class LaunchCommand
{
    /// <summary>The exit code of a usage error.</summary>
    public const int usageError = 2;

    static readonly Option<string?> sceneOption = new("--scene")
    {
        Description = "Start in this scene, prepared as if reached by play",
        HelpName = "NAME",
    };

    static readonly Option<string?> dataDirOption = new("--data-dir")
    {
        Description = "Folder for progress, settings and the log file (default: the per-user data folder)",
        HelpName = "DIR",
    };

    /// <summary>
    /// Nullable, so that an absent seed can be told from an explicit 0, which is kept as given.
    /// </summary>
    static readonly Option<ulong?> seedOption = new("--seed")
    {
        Description = "Seed of the game's random numbers, to replay a run",
        HelpName = "N",
    };

    static readonly Option<double?> measureOption = new("--measure")
    {
        Description = "Play this many seconds, then print the window's frame figures as JSON and quit",
        HelpName = "SECONDS",
    };

    static readonly Option<bool> devOption = new("--dev") { Description = "Developer tools and test scenes" };

    static LaunchCommand()
    {
        dataDirOption.AcceptLegalFilePathsOnly();
        measureOption.Validators.Add(result =>
        {
            // The negated pattern also catches null and NaN, which a plain "<= 0" test would let
            // through.
            if (result.GetValueOrDefault<double?>() is not > 0)
                result.AddError("--measure needs a number of seconds above 0");
        });
        dataDirOption.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string?>()))
                result.AddError("--data-dir needs the path of a folder");
        });
    }

    /// <summary>Parses the arguments and runs <paramref name="play"/> with the launch they describe, or prints a
    /// usage error (exit code <see cref="usageError"/>) or the help.</summary>
    public static int run(
        IReadOnlyList<string> args,
        Func<LaunchSettings, int> play,
        TextWriter? output = null,
        TextWriter? error = null
    )
    {
        var root = build();
        var err = error ?? Console.Error;
        var parsed = root.Parse(args);
        var problems = parsed.Errors.Select(e => e.Message).ToList();
        // The scene is read only after an error-free parse, so a command line that is already
        // wrong gets no second complaint about its scene.
        var scene = problems.Count == 0 ? parsed.GetValue(sceneOption) : null;
        var dev = parsed.GetValue(devOption);
        if (scene is not null)
        {
            // The list depends on --dev, so a test scene named without that option is refused like
            // a misspelt one, with a hint that --dev adds it.
            var valid = GameBoot.sceneNames(dev);
            if (!valid.Contains(scene))
                problems.Add(unknownScene(scene, valid, dev));
        }
        if (problems.Count > 0)
        {
            foreach (var problem in problems)
                err.WriteLine(problem);
            err.WriteLine($"Valid options: {string.Join(", ", optionNames(root))}. See --help.");
            return usageError;
        }
        // The action is attached after parsing because it captures the checked scene and dev
        // values. Invoke looks it up only when it runs, and --help is answered there without
        // calling play. Only missing values are replaced: no --data-dir means the platform's
        // folder and no --seed means a random one.
        root.SetAction(result =>
            play(
                new LaunchSettings
                {
                    scene = scene,
                    dataDir = result.GetValue(dataDirOption) ?? DataFolder.platformDefault(),
                    seed = result.GetValue(seedOption) ?? freshSeed(),
                    dev = dev,
                    measureSeconds = result.GetValue(measureOption),
                }
            )
        );
        return parsed.Invoke(new InvocationConfiguration { Output = output ?? Console.Out, Error = err });
    }

    static RootCommand build() =>
        new("Plorv: a side-view arena shooter") { sceneOption, dataDirOption, seedOption, devOption, measureOption };

    static string unknownScene(string scene, IReadOnlyList<string> valid, bool dev)
    {
        var hint = dev ? "" : " (--dev adds the test scenes)";
        return $"Unknown scene '{scene}'. Valid scenes: {string.Join(", ", valid)}{hint}";
    }

    /// <summary>
    /// Reads the names from the root command, so options added in build, and the built-in --help,
    /// appear in the usage line without a second list to maintain.
    /// </summary>
    static IEnumerable<string> optionNames(RootCommand root) =>
        root.Options.Select(o => o.Name).Where(n => n.StartsWith("--", StringComparison.Ordinal)).Order();

    /// <summary>A run that names no seed plays differently each time.</summary>
    static ulong freshSeed() => (ulong)Random.Shared.NextInt64(1, long.MaxValue);
}
