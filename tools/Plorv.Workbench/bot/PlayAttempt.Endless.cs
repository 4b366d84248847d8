using Plorv.Game;

namespace Plorv.Workbench;

// An endless run: each bot confirms on the ready panel with its own fire key, plays with an endless pilot, and the
// attempt ends when the end screen shows.
public sealed partial class PlayAttempt
{
    readonly Dictionary<ZovadController, EndlessPilot> endlessPilots = [];
    readonly HashSet<ZovadController> down = [];

    /// <summary>Times a downed hero was kicked back up by his partner.</summary>
    int revivals;
    EndlessShopper? shopper;

    /// <summary>0.1 s: the endless pilots look again this often.</summary>
    const int endlessDecisionFrames = 6;

    static string? endlessOutcome(object? screen) => screen is EndlessEndScreen ? PlayReport.ended : null;

    void countRevival(ZovadController hero)
    {
        var waiting = hero.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>();
        if (waiting)
            down.Add(hero);
        else if (down.Remove(hero) && !hero.fsmManager.isIn<State_Zovad_isDead>())
            revivals++;
    }

    /// <summary>The endless screens; false leaves the frame to the campaign's handling.</summary>
    bool actInEndless(object? screen, bool decisionFrame)
    {
        if (GameManager.Instance is not { currentGameMode: GameManager.gameMode.endless })
            return false;
        var heroes = LevelManager.Instance?.allZovadCtrlScripts ?? [];
        shopper ??= new EndlessShopper(hands);
        shopper.releaseTaps();
        switch (screen)
        {
            case State_GUI_endless_showingReadyMenu when decisionFrame:
                foreach (var hero in heroes)
                {
                    var fire = HeroKeys.of(hero).fire;
                    hands.hold(fire, !hands.isDown(fire));
                }
                break;
            case State_GUI_endless_updateGUI when shopper.openShopWhenWorthIt():
                foreach (var pilot in endlessPilots.Values)
                    pilot.letGo();
                break;
            case State_GUI_endless_updateGUI:
                foreach (var hero in heroes)
                    steerEndless(hero, frame % endlessDecisionFrames == 0);
                break;
            case State_GUI_endless_showingPausedScreen when frame % 2 == 0:
                if (UIManager.Instance is UIManager_endless ui)
                    shopper.shop(ui);
                break;
            case State_GUI_endless_showingReadyMenu:
                break;
            default:
                foreach (var pilot in endlessPilots.Values)
                    pilot.letGo();
                break;
        }
        return true;
    }

    void steerEndless(ZovadController hero, bool decisionFrame)
    {
        countRevival(hero);
        if (!endlessPilots.TryGetValue(hero, out var pilot))
        {
            pilot = endlessPilots[hero] = new EndlessPilot(hero, hands) { neverFires = options.holdFire };
            seen[hero] = [];
        }
        if (holdsStill(pilot))
            return;
        var memory = seen[hero];
        memory.Add(Sight.of(world, hero));
        if (memory.Count > speedFrames + 1)
            memory.RemoveAt(0);
        if (!decisionFrame || memory.Count != speedFrames + 1)
            return;
        pilot.decide(memory[^1], memory[^(speedFrames + 1)], EndlessArena.wallOf(world));
    }
}
