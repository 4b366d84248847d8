/*
 * Builds the verbs that WorkbenchCommand.run adds to its root command, as new objects on each
 * call. Their order here is the order in which its usage message lists them.
 */
namespace Plorv.Workbench;

/// <summary>The workbench's verbs: one line each.</summary>
static class Verbs
{
    public static IEnumerable<Verb> all() =>
        [
            new ShotVerb(),
            new OutputFolderVerb(
                "sounds",
                "Writes every sound and tune of the game as a WAV file",
                dir => new SoundsVerb().run(dir)
            ),
            new SheetVerb(),
            new PlayVerb(),
            new BenchVerb(),
            new MonkeyVerb(),
            new MonkeyTallyVerb(),
            new PilotVerb(),
        ];
}
