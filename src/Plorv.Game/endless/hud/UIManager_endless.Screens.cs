namespace Plorv.Game;

// The way to the endless screens: the pause shop, the difficulty and ready panels, and the end screen. A run ends
// once: the first ending (the countdown, a death, the scientist) stops the waves for good and forbids pausing, and
// every later ending is ignored.
public sealed partial class UIManager_endless
{
    static readonly Vector3 tabletInPlace = new(0, 0, -150);
    static readonly Vector3 tabletOutPlace = new(0, -2000, -150);
    const float winMenuDelay = 2;
    const float scientistDeathDelay = 1.5f;

    /// <summary>The run has ended; the end screen is on its way or showing.</summary>
    public bool runIsOver { get; private set; }

    bool winMenuShown;

    /// <summary>Claims the end of the run: true for the first ending, which stops the wave director for good.</summary>
    public bool endRun()
    {
        if (runIsOver)
            return false;
        runIsOver = true;
        EndlessManager.Instance?.waveScript.stopForGood();
        activatePause(false);
        return true;
    }

    /// <summary>A run-ending death (the hero's code has slowed the time) or, with no hero, the end of the countdown:
    /// the end screen 2 s of real time later. The countdown's ending has claimed the run already.</summary>
    public IEnumerator callWinMenuAfter(ZovadController? hero)
    {
        if (hero is not null && !endRun())
            yield break;
        yield return Wait.realSeconds(winMenuDelay);
        callWinMenu(hero);
    }

    /// <summary>Starts <see cref="callWinMenuAfter"/> on this interface, so that it outlives the hero's states.</summary>
    public void startWinMenuAfter(ZovadController? hero) => startRoutine(callWinMenuAfter(hero));

    public override void callWinMenu() => callWinMenu(null);

    /// <summary>The end screen by who ended the run; it opens once.</summary>
    public void callWinMenu(ZovadController? hero)
    {
        if (winMenuShown)
            return;
        winMenuShown = true;
        runIsOver = true;
        if (hero is null)
            fsmManager?.changeState<State_GUI_endless_showingWinEndScreen_outOfTime>();
        else if (!coop)
            fsmManager?.changeState<State_GUI_endless_showingWinEndScreen>();
        else if (hero.playerNumber == 1)
            fsmManager?.changeState<State_GUI_endless_showingWinEndScreen_player1Died>();
        else
            fsmManager?.changeState<State_GUI_endless_showingWinEndScreen_player2Died>();
    }

    public override void callScientistDeathMenu()
    {
        if (!endRun())
            return;
        hideDeathScreen();
        startRoutine(showScientistDeathMenuAfter());
    }

    IEnumerator showScientistDeathMenuAfter()
    {
        yield return Wait.seconds(scientistDeathDelay);
        winMenuShown = true;
        fsmManager?.changeState<State_GUI_endless_showingWinEndScreen_scientistDied>();
    }

    /// <summary>The pause shop, unless the run is over or the shop is open already (a lost focus in the shop must not
    /// close and reopen it, which would let the next wave in and undo the players' done).</summary>
    public override void callPauseMenu()
    {
        if (runIsOver || fsmManager?.currentState is State_GUI_endless_showingPausedScreen)
            return;
        LevelManager.Instance?.activateDialogueAdvancer(false);
        LevelManager.Instance?.activateTouchControls(false);
        fsmManager?.changeState<State_GUI_endless_showingPausedScreen>();
    }

    public override void showPauseMenu(Action? onComplete = null)
    {
        pauseVignette?.setActive(true);
        freezeScreenLeft?.setActive(false);
        freezeScreenRight?.setActive(false);
        LevelManager.Instance?.fsmManager?.changeState<State_Level_isPaused_endless>();
        if (endPauseMenuMoverObj is not null)
            moveMenu(endPauseMenuMoverObj, tabletInPlace, tabletMoveInMoveOutTime, Ease.outBack, onComplete);
    }

    public override void callHidePauseMenu()
    {
        pauseVignette?.setActive(false);
        fsmManager?.changeState<State_GUI_endless_updateGUI>();
        LevelManager.Instance?.activateDialogueAdvancer(false);
        LevelManager.Instance?.activateTouchControls(true);
        if (endPauseMenuMoverObj is not null)
            moveMenu(endPauseMenuMoverObj, tabletOutPlace, tabletMoveInMoveOutTime, Ease.inBack);
        hideUpgradeFirstTimeNotification();
        hideUpgradeReminderNotification();
    }

    public void showDifficultyMenu()
    {
        pauseVignette?.setActive(true);
        if (difficultyMenuObj is not { } menu)
            return;
        menu.setActive(true);
        moveMenu(menu, new Vector3(0, 0, menu.localPosition.Z), 0.3f, Ease.outBack);
    }

    public void showReadyMenu()
    {
        pauseVignette?.setActive(false);
        var z = difficultyMenuObj?.localPosition.Z ?? 0;
        if (!coop)
        {
            slideIn(readyMenuPlayerOne, new Vector3(0, 0, z));
            return;
        }
        slideIn(readyMenuPlayerOne, new Vector3(-readyMenuXOffset, 0, z));
        slideIn(readyMenuPlayerTwo, new Vector3(readyMenuXOffset, 0, z));
    }

    void slideIn(Entity? panel, Vector3 to)
    {
        if (panel is null)
            return;
        panel.setActive(true);
        moveMenu(panel, to, 0.3f, Ease.outBack);
    }
}
