using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>The warnings that the game logs in normal play. Any other warning, and every error, fails a workbench run.
/// Keep this list short: each entry is the start of the warning's text.</summary>
public static class LoggedByDesign
{
    public static readonly IReadOnlyList<string> warnings =
    [
        // An unwritable --data-dir: the game plays on without saving, and says so.
        "Progress is not being saved:",
        // The publisher layer's start-up hooks make their services' holders at every launch, and say so.
        newServiceHolder,
        // An endless run past its map's last wave repeats the last three, and says so at each repeat.
        "No additional waves available... repeat the wave index",
        // A developer panel's text field holding what does not read: the panel says so and skips the rest of the
        // button's effect.
        PanelEntry.warningPrefix,
    ];

    public const string newServiceHolder = "[ZendraSingleton] No ";

    /// <summary>A warning every launch logs: a start-up hook making its service.</summary>
    public static bool isLaunchNotice(LogEntry entry) =>
        entry.level == LogLevel.warning && entry.message.StartsWith(newServiceHolder, StringComparison.Ordinal);

    public static bool allows(LogEntry entry) =>
        entry.level == LogLevel.info
        || (
            entry.level == LogLevel.warning && warnings.Any(w => entry.message.StartsWith(w, StringComparison.Ordinal))
        );
}
