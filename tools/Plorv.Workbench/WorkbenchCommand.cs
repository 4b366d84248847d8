/*
 * Builds the root command anew for each call, parses the arguments and either reports the parse
 * errors or invokes the chosen verb, whose action runs under WatchedRun.execute.
 */
using System.CommandLine;

namespace Plorv.Workbench;

/// <summary>The workbench's command line: a verb with its own arguments, and the options every verb shares.</summary>
public static class WorkbenchCommand
{
    public static int run(IReadOnlyList<string> args, TextWriter? output = null, TextWriter? error = null)
    {
        var root = new RootCommand("Runs the real game, mostly headless: pictures, sounds, play, timings and checks")
        {
            SharedOptions.dataDir,
            SharedOptions.seed,
        };
        foreach (var verb in Verbs.all())
            root.Add(verb.command);
        var err = error ?? Console.Error;
        var parsed = root.Parse(args);
        // Parse errors end here with the usage code, so no game is started for them.
        if (parsed.Errors.Count > 0)
        {
            foreach (var problem in parsed.Errors)
                err.WriteLine(problem.Message);
            err.WriteLine($"Verbs: {string.Join(", ", root.Subcommands.Select(c => c.Name))}. See --help.");
            return WatchedRun.usageError;
        }
        // The verb's action takes its error writer from this configuration, so a caller's writer
        // receives those messages too.
        return parsed.Invoke(new InvocationConfiguration { Output = output ?? Console.Out, Error = err });
    }
}
