using System.CommandLine;

namespace Plorv.Workbench;

/// <summary>One verb of the workbench: its arguments and options, and what it does. The frame runs it under the
/// log rule of <see cref="WatchedRun"/>, so a verb only returns 0 for done or <see cref="WatchedRun.usageError"/>.</summary>
public abstract class Verb
{
    protected Verb(string name, string description)
    {
        command = new Command(name, description);
        command.SetAction(parsed => WatchedRun.execute(() => run(parsed), parsed.InvocationConfiguration.Error));
    }

    public Command command { get; }

    protected void add(Argument argument) => command.Add(argument);

    protected void add(Option option) => command.Add(option);

    protected abstract int run(ParseResult parsed);
}
