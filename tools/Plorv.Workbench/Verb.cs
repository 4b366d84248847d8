using System.CommandLine;

namespace Plorv.Workbench;

/// <summary>One verb of the workbench: its arguments and options, and what it does. The frame runs it under the
/// log rule of <see cref="WatchedRun"/>: a verb returns <see cref="WatchedRun.done"/> or <see cref="WatchedRun.failed"/>,
/// and throws <see cref="UsageException"/> for a command line it cannot take.</summary>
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
