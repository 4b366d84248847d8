using System.CommandLine;

namespace Plorv.Workbench;

/// <summary><c>monkey-tally FILE...</c>: adds up the monkey lines in the files (<see cref="MonkeyTally"/>): runs,
/// game hours and outcomes, the looks at each screen, the runs that saw each state and the states none saw.</summary>
public sealed class MonkeyTallyVerb : Verb
{
    readonly Argument<string[]> files = new("FILE")
    {
        Description = "Files holding monkey output, one JSON line a run",
        Arity = ArgumentArity.OneOrMore,
    };

    public MonkeyTallyVerb()
        : base("monkey-tally", "Adds up monkey runs: hours, outcomes, the screens and states reached and those never")
    {
        add(files);
    }

    protected override int run(ParseResult parsed)
    {
        var tally = new MonkeyTally();
        foreach (var file in parsed.GetValue(files) ?? [])
            tally.add(File.Exists(file) ? File.ReadLines(file) : throw new UsageException($"no such file: {file}"));
        parsed.InvocationConfiguration.Output.Write(tally.toText());
        return WatchedRun.done;
    }
}
