using System.Globalization;

namespace Plorv.Game;

// The texts that open a round, and the end of a round. Both heroes can lose within the same wait, so a round ends
// once: the first loss starts the wait, and only when it is over do the counters choose the next round or the final
// screen.
public sealed partial class MultiplayerManager
{
    /// <summary>A round's end has begun; later losses in the same round only add to the counters.</summary>
    public bool roundIsOver { get; private set; }

    static UIManager? ui => UIManager.Instance;

    /// <summary>A round is being played and has not ended.</summary>
    public static bool roundIsInPlay =>
        Instance is { roundIsOver: false, fsmManager.currentState: State_multiplayer_isPlaying };

    public static string roundText => "Round " + roundNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows the round text for two seconds.</summary>
    public void callRoundText()
    {
        if (ui is { } display)
            startRoutine(display.showNotificationMessageFor(roundText, roundTextSeconds));
    }

    /// <summary>A routine: the round text, and when it has gone, the fight banner.</summary>
    public IEnumerator callRoundTextFor()
    {
        if (ui is { } display)
            yield return startRoutine(display.showNotificationMessageFor(roundText, roundTextSeconds));
        callFight();
    }

    public void callFight() => startRoutine(fightBanner());

    /// <summary>The banner comes up as play starts and goes once the round is under way.</summary>
    IEnumerator fightBanner()
    {
        fightUIElement?.setActive(true);
        changeState<State_multiplayer_isPlaying>();
        yield return Wait.seconds(fightBannerSeconds);
        if (LevelManager.Instance is { } level)
            level.introIsDone = true;
        fightUIElement?.setActive(false);
    }

    public void callCountdown() => startRoutine(countdown());

    IEnumerator countdown()
    {
        foreach (var text in new[] { "3", "2", "1" })
            yield return notify(text);
        changeState<State_multiplayer_isPlaying>();
        yield return notify("FIGHT");
        if (LevelManager.Instance is { } level)
            level.introIsDone = true;
    }

    IEnumerator notify(string text)
    {
        if (ui is { } display)
            yield return startRoutine(display.showNotificationMessageFor(text, 1));
    }

    /// <summary>A hero has lost the round: the first loss of a round starts the wait that ends it.</summary>
    public void endRound()
    {
        if (roundIsOver)
            return;
        roundIsOver = true;
        startRoutine(afterRoundEnd());
    }

    public static bool matchIsWon =>
        gm is { } g && (g.multiplayerWinsPlayerOne >= winsForMatch || g.multiplayerWinsPlayerTwo >= winsForMatch);

    IEnumerator afterRoundEnd()
    {
        yield return Wait.seconds(roundEndWait);
        if (matchIsWon)
            showWinScreen();
        else
            restartLevel();
    }

    /// <summary>A routine: the final screen after the round end's wait.</summary>
    public IEnumerator showWinScreenAfter()
    {
        yield return Wait.seconds(roundEndWait);
        showWinScreen();
    }

    /// <summary>A routine: the next round after the round end's wait.</summary>
    public IEnumerator restartLevelAfter()
    {
        yield return Wait.seconds(roundEndWait);
        restartLevel();
    }

    static void showWinScreen() => ui?.fsmManager?.changeState<State_GUI_showingWinEndScreenMulti>();

    /// <summary>What the interface's reload does; the next round then starts without the intro.</summary>
    void restartLevel()
    {
        if (ui is { } display)
        {
            display.callLevelReload();
            return;
        }
        world.clock.timeScale = 1;
        if (gm is { } g)
            g.currentLevelShowIntro = false;
        if (world.scenes.active is { } scene)
            world.scenes.load(scene.name);
    }
}
