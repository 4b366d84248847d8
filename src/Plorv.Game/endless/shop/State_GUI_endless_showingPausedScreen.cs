namespace Plorv.Game;

/// <summary>The pause of an endless run is the shop: the game stands still under the tablet while each player spends
/// the run's coins. Alone, Escape or the back button closes it; in co-op each player has a menu of his own and the
/// shop closes on the frame after both pressed done (Escape still closes it for both). Every close raises
/// <see cref="closeMenuEvent"/>, on which the wave director resumes.</summary>
public sealed class State_GUI_endless_showingPausedScreen : TabletScreen
{
    public delegate void EndlessUpgradeMenuEvents();

    /// <summary>Raised each time the shop closes.</summary>
    public static readonly GameEvent closeMenuEvent = new();

    /// <summary>The pooled effects this opening paused.</summary>
    public AudioSource[] allSFX = [];

    UIManager_endless uiScript => (UIManager_endless)ui;

    static bool coop => gm is { currentPlayers: GameManager.players.twoPlayer };

    /// <summary>The hand-over and wait-for-both routines: stopped on closing, so that they cannot fill player two's
    /// container again after Escape.</summary>
    readonly List<Routine> routines = [];

    protected internal override void onActivate()
    {
        showShop();
        Time.timeScale = 0;
        show(uiScript.pauseEndlessPauseElements);
        uiScript.pauseEndlessWinElements?.setActive(false);
        pauseEffects();
        playUI(uiScript.endlessUpgradeMenuPopupSFX);
        playUI(ui.menuSwipeSFX);
        foreach (var h in heroes)
            h.inputScript.callLeftOrRightReleased();
        routines.Add(startRoutine(handOverControllers()));
        updateSoundToggles();
        level?.activateDialogueAdvancer(false);
        level?.activateTouchControls(false);
        uiScript.showPauseMenu();
        listenForRetry(true);
    }

    void showShop()
    {
        ui.hideAllEndPauseMenuContents();
        show(ui.tabletLeftHand?.entity, ui.tabletRightHand?.entity);
        uiScript.pauseEndlessBaseElements?.setActive(false);
        uiScript.pauseEndlessStatsContainerSingle?.setActive(false);
        // The volume bar shows the volume as it is, as the campaign's pause does; left alone it shows the bar as the
        // scene built it, all steps dark.
        ui.volumeCTRL?.updateVolumeBasedOnAudioListener();
        show(ui.volumeCTRL?.entity, ui.musicButton?.entity, ui.soundSFXButton?.entity);
        show(uiScript.pauseEndlessUpgradeElements, ui.homeButton?.entity, ui.reloadButton?.entity);
        ui.nextButton?.entity.setActive(false);
        var single = uiScript.pauseEndlessUpgradeMenuSingle as EndlessUpgradeMenuBehaviour;
        var one = uiScript.pauseEndlessUpgradeMenuPlayer1 as EndlessUpgradeMenuBehaviour;
        var two = uiScript.pauseEndlessUpgradeMenuPlayer2 as EndlessUpgradeMenuBehaviour;
        if (coop)
        {
            setShown(single, false);
            foreach (var menu in new[] { one, two })
            {
                setShown(menu, true);
                menu?.updateAllUpgradeIcons();
                menu?.doneButton?.entity.setActive(true);
                menu?.waitingContainerObj?.setActive(false);
            }
            ui.pauseBackButton?.entity.setActive(false);
            return;
        }
        setShown(one, false);
        setShown(two, false);
        show(ui.pauseBackButton?.entity);
        setShown(single, true);
        single?.doneButton?.entity.setActive(false);
        single?.updateAllUpgradeIcons();
    }

    /// <summary>A menu and its parent on or off.</summary>
    static void setShown(EndlessUpgradeMenuBehaviour? menu, bool on)
    {
        if (menu is null)
            return;
        menu.entity.setActive(on);
        menu.entity.parent?.setActive(on || menu.entity.parent.children.Any(c => c != menu.entity && c.activeSelf));
    }

    void pauseEffects()
    {
        allSFX = ui.getPoolObj("poolSoundsSFX") is { } pool
            ? [.. pool.spawnedCopies.Select(e => e.get<AudioSource>()).OfType<AudioSource>()]
            : [];
        foreach (var sound in allSFX)
            sound.pause();
    }

    void updateSoundToggles()
    {
        if (gm is not { } g)
            return;
        if (ui.musicButton is not null)
            ui.musicButton.isOn = g.musicMultiplier > 0.0001f;
        if (ui.soundSFXButton is not null)
            ui.soundSFXButton.isOn = g.soundSFXMultiplier > 0.0001f;
    }

    /// <summary>A pad whose confirm button is still down from play gets no selection until it is let go, so that it
    /// does not buy the first icon at once.</summary>
    IEnumerator handOverControllers()
    {
        while (padHolds(0) || padHolds(1))
        {
            Log.info("waiting until a is released");
            yield return Wait.endOfFrame;
        }
        if (ui.uiControllerManager is not { } nav)
            yield break;
        nav.entity.setActive(true);
        nav.activate();
        if (!coop)
            nav.setUIContainer(uiScript.pauseEndlessMenuSelectors);
        else
        {
            nav.setUIContainerMulti(
                uiScript.pauseEndlessMenuSelectorsPlayer1,
                uiScript.pauseEndlessMenuSelectorsPlayer2
            );
            Log.info("now assigning " + uiScript.pauseEndlessPlayer2DoneSel?.entity.name);
            nav.currentSelB2 = uiScript.pauseEndlessPlayer2DoneSel;
        }
        nav.currentSelB = coop ? uiScript.pauseEndlessPlayer1DoneSel : uiScript.winEndEndlessBackSelector;
        nav.currentSelY = uiScript.winEndEndlessHomeSelector;
        nav.currentSelX = uiScript.winEndEndlessRetrySelector;
        if (coop)
            routines.Add(startRoutine(waitForBoth()));
    }

    bool padHolds(int pad)
    {
        var pads = world.input.controllers;
        return pad < pads.Count && pads[pad].action1.held;
    }

    /// <summary>Closes the shop on the first frame after one on which both players were waiting.</summary>
    IEnumerator waitForBoth()
    {
        var bothBefore = false;
        while (true)
        {
            if (bothBefore)
            {
                closeShop();
                yield break;
            }
            bothBefore =
                isWaiting(uiScript.pauseEndlessUpgradeMenuPlayer1)
                && isWaiting(uiScript.pauseEndlessUpgradeMenuPlayer2);
            yield return Wait.endOfFrame;
        }
    }

    static bool isWaiting(Component? menu) =>
        menu is EndlessUpgradeMenuBehaviour { waitingContainerObj.activeInHierarchy: true };

    void closeShop()
    {
        level?.activateDialogueAdvancer(false);
        level?.activateTouchControls(true);
        uiScript.callHidePauseMenu();
    }

    protected override void onFrame()
    {
        var noBox = ui.activeMessageMenu is not { exists: true };
        if (noBox && (Input.released(Key.escape) || Input.activeDevice.menu.pressed))
            closeShop();
    }

    protected internal override void onDeactivate()
    {
        stopHandOver();
        uiScript.waveNotificationBar?.setActive(false);
        uiScript.waveNotificationTextMesh?.entity.setActive(false);
        Time.timeScale = 1;
        playUI(ui.menuSwipeSFX);
        closeMenuEvent.raise();
        gm?.saveSettings(1);
        releaseControllers();
        foreach (var sound in allSFX)
            if (sound.exists)
                sound.play();
        allSFX = [];
        base.onDeactivate();
    }

    protected override void onDisable()
    {
        stopHandOver();
        releaseControllers();
        base.onDisable();
    }

    void stopHandOver()
    {
        foreach (var routine in routines)
            stopRoutine(routine);
        routines.Clear();
    }

    /// <summary>Navigation goes back to one player: player two's container and selection are cleared, so the end
    /// screen and every later menu are single-player again.</summary>
    void releaseControllers()
    {
        if (ui.uiControllerManager is not { } nav)
            return;
        nav.currentSelScriptPlayer2?.deActivate();
        nav.currentUIContainerPlayer2 = [];
        nav.currentSelScriptPlayer2 = null;
        nav.currentSelB = null;
        nav.currentSelB2 = null;
        nav.currentSelY = null;
        nav.currentSelX = null;
        nav.entity.setActive(false);
    }
}
