using Plorv.Game;

namespace Plorv.Workbench;

// An endless run: each bot confirms on the ready panel with its own fire key, plays, and the attempt ends when the
// end screen shows.
public sealed partial class PlayAttempt
{
    static string? endlessOutcome(object? screen) => screen is EndlessEndScreen ? PlayReport.ended : null;

    /// <summary>The endless screens that need the bots' keys; false leaves the frame to the campaign's handling.</summary>
    bool actInEndless(object? screen, bool decisionFrame)
    {
        if (screen is not State_GUI_endless_showingReadyMenu)
            return false;
        foreach (var hero in LevelManager.Instance?.allZovadCtrlScripts ?? [])
            if (decisionFrame)
            {
                var fire = HeroKeys.of(hero).fire;
                hands.hold(fire, !hands.isDown(fire));
            }
        return true;
    }
}
