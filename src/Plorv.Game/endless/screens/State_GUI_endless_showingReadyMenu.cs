/*
 * Activation looks up the manager and the heroes and either shows the ready menu or moves on at
 * once. While the menu shows, each frame checks the heroes for a confirmation, and each
 * confirmation raises okCounter until enough players are ready. The work that starts the run sits
 * in onDeactivate, so it happens either way: the loop fades, a random track begins, the heroes are
 * armed and given coins, and the panels slide out.
 */
namespace Plorv.Game;

/// <summary>Each player confirms with his fire key (or his controller's first button) when the map asks; leaving hands
/// out the start coins, fades the start loop and starts the run's music, even when the menu was skipped.</summary>
public sealed class State_GUI_endless_showingReadyMenu : EndlessScreenState
{
    public EndlessManager? baseScript;
    public int okCounter;
    public ZovadController? zovadCtrlScript,
        zovadCtrlScript_2;
    public bool playerOneIsActivated,
        playerTwoIsActivated;

    const float loopFadeSeconds = 2;

    protected internal override void onActivate()
    {
        // Set before the test below, because leaving reads it for the tracks and the coins, even
        // when the menu is skipped.
        baseScript = world.find("_EndlessManager")?.get<EndlessManager>();
        zovadCtrlScript = level?.zovadCtrlScript;
        zovadCtrlScript_2 = level?.zovadCtrlScript_2;
        if (baseScript is not { showReadyMenu: true })
        {
            changeState<State_GUI_endless_showingCountdown>();
            return;
        }
        playerOneIsActivated = playerTwoIsActivated = false;
        okCounter = 0;
        uiScript.showReadyMenu();
    }

    protected override void onFrame()
    {
        // The flag lets a player count only once, so one player's repeated presses cannot bring
        // okCounter to 2.
        if (!playerOneIsActivated && confirmed(zovadCtrlScript))
            okPressedPlayerOne();
        if (!playerTwoIsActivated && zovadCtrlScript_2 is not null && confirmed(zovadCtrlScript_2))
            okPressedPlayerTwo();
    }

    static bool confirmed(ZovadController? hero) =>
        hero is not null
        && (Input.released(hero.inputScript.fire) || hero.inputScript.inputDevice?.action1.pressed == true);

    public void okPressedPlayerOne()
    {
        playerOneIsActivated = true;
        okCounter++;
        uiScript.readyMenuPlayerOneConfirmGroup?.setActive(false);
        uiScript.readyMenuPlayerOneWaitingGroup?.setActive(true);
        // Alone the first confirmation is enough; in co-op the counter goes to 1, then 2, and the
        // second player to confirm, whichever he is, moves the screen on.
        if (!coop || okCounter == 2)
            changeState<State_GUI_endless_showingCountdown>();
    }

    void okPressedPlayerTwo()
    {
        playerTwoIsActivated = true;
        okCounter++;
        uiScript.readyMenuPlayerTwoConfirmGroup?.setActive(false);
        uiScript.readyMenuPlayerTwoWaitingGroup?.setActive(true);
        if (okCounter == 2)
            changeState<State_GUI_endless_showingCountdown>();
    }

    protected internal override void onDeactivate()
    {
        var loop = ui.currentStartStageLoopSFX;
        Log.info("current loop sound is " + (loop.source?.entity.name ?? "none"));
        if (loop.source is { } playing && SoundManager.Instance is { } sound)
        {
            // Must come before the fade is started, as it would stop that routine too.
            sound.stopAllRoutines();
            // From its own volume: with the music off the loop must not come back at full volume.
            var volume = playing.volume;
            sound.startRoutine(
                sound.fadeSound(loop, volume, loopFadeSeconds, volume, 0, SoundManager.fadeTypes.fadeOut, false, false)
            );
        }
        startMusic();
        activateHarrys();
        // Alone the panel goes to x 0; in co-op player one's goes to minus the offset and player
        // two's to plus the offset, so they leave on separate sides.
        slideOut(uiScript.readyMenuPlayerOne, coop ? -uiScript.readyMenuXOffset : 0);
        if (coop)
            slideOut(uiScript.readyMenuPlayerTwo, uiScript.readyMenuXOffset);
    }

    void startMusic()
    {
        // The next source is tried only when the one before is null; an empty list from the
        // manager is kept and means no music.
        var tracks = baseScript?.allBGAudioClips ?? rules?.allBGAudioClips ?? [];
        if (tracks.Length == 0 || level is not { } l || SoundManager.Instance is not { } sound)
            return;
        var track = tracks[Rand.range(0, tracks.Length)];
        l.currentBGMusic = sound.playSoundMusic(track, l.bgSoundFadeTime, true, true);
        ui.origMusicVolume = l.currentBGMusic.source?.volume ?? 1;
    }

    /// <summary>Every hero counts as arrived, stands ready to fire and starts with the run's coins.</summary>
    public void activateHarrys()
    {
        var coins = (baseScript ?? rules)?.initCoins ?? 0;
        foreach (var h in heroes)
        {
            h.moveScript.hasTouchedTargetPos = true;
            h.fsmManager.entity.setActive(true);
            h.fsmManager.enabled = true;
            h.fsmManager.changeState<State_Zovad_isIdleWithAim>();
            ui.updateMoneyText(h, coins);
            h.currentLevelMoney = coins;
            ui.spawnScoreFrame(h);
        }
    }

    void slideOut(Entity? panel, float x)
    {
        if (panel is not null)
            ui.moveMenu(panel, new Vector3(x, 1500, panel.localPosition.Z), 0.3f, Ease.inBack);
    }
}
