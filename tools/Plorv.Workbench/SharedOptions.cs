/*
 * Holds the option objects that WorkbenchCommand puts on the root command and HeadlessGame.start
 * uses to look up the parsed values.
 */
using System.CommandLine;

namespace Plorv.Workbench;

/// <summary>Options that every verb takes, given before or after the verb.</summary>
public static class SharedOptions
{
    /// <summary>
    /// Null when not given, which makes HeadlessGame.start create a temporary folder.
    /// </summary>
    public static readonly Option<string?> dataDir = new("--data-dir")
    {
        Description = "Data folder to run against (default: a fresh temporary folder, never the player's own)",
        HelpName = "DIR",
        Recursive = true,
    };

    public static readonly Option<ulong> seed = new("--seed")
    {
        Description = "Seed of the game's random numbers",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };
}
