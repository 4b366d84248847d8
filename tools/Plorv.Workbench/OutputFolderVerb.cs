using System.CommandLine;

namespace Plorv.Workbench;

/// <summary>A verb whose whole command line is <c>--out DIR</c>, the folder it writes its files into, such as every
/// sound as WAV. The body returns <see cref="WatchedRun.done"/> or
/// <see cref="WatchedRun.failed"/>.</summary>
public sealed class OutputFolderVerb : Verb
{
    readonly Func<DirectoryInfo, int> body;

    readonly Option<DirectoryInfo> output = new("--out")
    {
        Description = "The folder to write into (made when missing)",
        HelpName = "DIR",
        Required = true,
    };

    public OutputFolderVerb(string name, string description, Func<DirectoryInfo, int> body)
        : base(name, description)
    {
        this.body = body;
        add(output);
    }

    protected override int run(ParseResult parsed) => body(parsed.GetValue(output)!);
}
