namespace Plorv.Game;

// Switches from play to the pause, win, death and failure screens, the tablet that carries them, the retry question,
// the sound toggles and the ways out of a level.
public partial class UIManager
{
    static readonly Vector3 tabletIn = new(0, 0, -150);
    static readonly Vector3 tabletOut = new(0, -2000, -150);

    /// <summary>How the level ended: the first outcome asked for (the cheering or win, or a death request) stands and
    /// the other is ignored, so a hero dying in the cheering or a last kill just after a death changes nothing.</summary>
    public enum levelEnd
    {
        none,
        won,
        lost,
    }

    public levelEnd levelOutcome;

    /// <summary>Takes the level's outcome when none other was taken; false when the level already ended otherwise.</summary>
    public bool claimLevelEnd(levelEnd outcome)
    {
        if (levelOutcome != levelEnd.none && levelOutcome != outcome)
            return false;
        levelOutcome = outcome;
        return true;
    }

    public virtual void callWinMenu()
    {
        if (!claimLevelEnd(levelEnd.won))
            return;
        hideDeathScreen();
        fsmManager?.changeState<State_GUI_showingWinEndScreen>();
    }

    public virtual void callPauseMenu()
    {
        if (totalCoinsText is not null && GameManager.Instance is { } gm)
            totalCoinsText.text = formatCoins(gm.totalCoinsCollected);
        if (GameManager.Instance is { currentPlayers: GameManager.players.twoPlayer })
            fsmManager?.changeState<State_GUI_showingPausedScreenMulti>();
        else
            fsmManager?.changeState<State_GUI_showingPausedScreen>();
    }

    public void callZovadDeathMenu()
    {
        if (!claimLevelEnd(levelEnd.lost))
            return;
        hideDeathScreen();
        fsmManager?.changeState<State_GUI_showingZovadDeadScreen>();
    }

    /// <summary>A routine for the caller to run: the hero-dead screen after a wait in real time.</summary>
    public virtual IEnumerator callZovadDeathMenuAfter(float waitingTime)
    {
        // The request itself decides the outcome, not the screen that follows it.
        if (!claimLevelEnd(levelEnd.lost))
            return Enumerable.Empty<object>().GetEnumerator();
        return deathMenuAfter(waitingTime);
    }

    IEnumerator deathMenuAfter(float waitingTime)
    {
        yield return Wait.realSeconds(waitingTime);
        callZovadDeathMenu();
    }

    public virtual void callScientistDeathMenu()
    {
        hideDeathScreen();
        fsmManager?.changeState<State_GUI_showingScientistDeadScreen>();
    }

    public void callMissionFailedMenu() => fsmManager?.changeState<State_GUI_showingLevelFailedScreen>();

    public void callEndLevel()
    {
        hideDeathScreen();
        showEndSmoke();
    }

    public void showEndSmoke() => fsmManager?.changeState<State_GUI_showingSmoke>();

    /// <summary>Brings the tablet in and pauses the level; <paramref name="onComplete"/> runs when it has arrived.</summary>
    public virtual void showPauseMenu(Action? onComplete = null)
    {
        pauseVignette?.setActive(true);
        freezeScreenLeft?.setActive(false);
        freezeScreenRight?.setActive(false);
        pauseLevel(true);
        LevelManager.Instance?.activateTouchControls(false);
        if (endPauseMenuMoverObj is not null)
            moveMenu(endPauseMenuMoverObj, tabletIn, tabletMoveInMoveOutTime, Ease.outBack, onComplete);
    }

    /// <summary>Takes the tablet out and resumes play; the freeze tints switched off by the pause stay off.</summary>
    public virtual void callHidePauseMenu()
    {
        pauseVignette?.setActive(false);
        fsmManager?.changeState<State_GUI_updateGUI>();
        pauseLevel(false);
        LevelManager.Instance?.activateTouchControls(true);
        if (endPauseMenuMoverObj is not null)
            moveMenu(endPauseMenuMoverObj, tabletOut, tabletMoveInMoveOutTime, Ease.inBack);
    }

    /// <summary>The level's paused and playing states stop and restart the game's time.</summary>
    static void pauseLevel(bool paused)
    {
        if (LevelManager.Instance?.fsmManager is not { } level)
            return;
        if (paused)
            level.changeState<State_Level_isPaused>();
        else
            level.changeState<State_Level_isPlaying>();
    }

    /// <summary>Switches every part of the tablet off; each screen then switches on its own.</summary>
    public void hideAllEndPauseMenuContents()
    {
        foreach (var b in new Button?[] { homeButton, nextButton, pauseBackButton, reloadButton })
            b?.entity.setActive(false);
        foreach (var e in new[] { endPauseScoreObj, totalCoinObj, levelScoreMenuTimeLeftText?.entity, newHighScoreObj })
            e?.setActive(false);
        levelScoreMenuObj?.setActive(false);
        leaderBoardMenuObj?.setActive(false);
        foreach (var a in new[] { replayGlow, replayArrow, tabletLeftHand, tabletRightHand })
            a?.entity.setActive(false);
        levelClearedBoxObj?.setActive(false);
        pauseText?.entity.setActive(false);
        levelClearedEffectAnim?.entity.setActive(false);
        levelClearedTextAnim?.entity.setActive(false);
        levelScoreMenuBGEffectScript?.entity.setActive(false);
        levelScoreMenuBGEffectWeaponAnim?.entity.setActive(false);
        unlockBaseMenuObj?.setActive(false);
        soundSFXButton?.entity.setActive(false);
        musicButton?.entity.setActive(false);
        volumeCTRL?.entity.setActive(false);
    }

    /// <summary>Fills the tablet's header: frame "yellow", "blue" or "red" (anything else leaves the frame), level
    /// number, menu text and time-left text with their colours.</summary>
    public void changeLevelScoreMenuBorder(
        string? inputColorForFrame,
        string inputTextForLevelNumber,
        Color4 inputColorForLevelNumber,
        string inputTextForMenuText,
        Color4 inputColorForMenuText,
        string inputTextForTimeLeft,
        Color4 inputColorForTimeLeft
    )
    {
        write(levelScoreMenuText, inputTextForMenuText, inputColorForMenuText);
        write(levelScoreMenuCurrentLevelText, inputTextForLevelNumber, inputColorForLevelNumber);
        write(levelScoreMenuTimeLeftText, inputTextForTimeLeft, inputColorForTimeLeft);
        var clip = inputColorForFrame switch
        {
            "yellow" => "Tablet_Header_Yellow",
            "blue" => "Tablet_Header_Blue",
            "red" => "Tablet_Header_Red",
            _ => null,
        };
        if (clip is null)
            return;
        foreach (var border in new[] { levelScoreMenuUpperBorderLeft, levelScoreMenuUpperBorderRight })
            if (border is not null)
                SpriteHelper.playClip(border, clip);
    }

    static void write(TextMesh? mesh, string text, Color4 color)
    {
        if (mesh is null)
            return;
        mesh.text = text;
        mesh.color = color;
    }

    /// <summary>Adds to the coins shown on the tablet, with a pop.</summary>
    public void addToEndScreenCoins(int amount)
    {
        if (levelScoreMenuCoinText is not { } text)
            return;
        unhideAndScale(text.entity, new Vector3(1.2f), Vector3.One, 0.1f, Ease.linear);
        text.text = formatCoins(readCoins(text.text) + amount);
    }

    /// <summary>Asks "Retry?"; not in play, where a click reaches the reload button only as the pause's tablet slides
    /// away, and no screen would answer.</summary>
    public void retryButtonPressed()
    {
        if (fsmManager?.currentState is State_GUI_updateGUI or State_GUI_endless_updateGUI)
            return;
        showMessageMenu(
            Localisation.translate("MessageMenu/RetryHeadline"),
            Localisation.translate("MessageMenu/RetryText"),
            MessageMenu.messageType.confirmMessage
        );
    }

    public void showMessageMenu(string headLineText, string infoText, MessageMenu.messageType messageType)
    {
        if (messageMenuObj is null)
            return;
        // In the middle of the interface's view, in front of the tablet.
        var parent = world.find("middleCenterUIAnchorOrig")?.parent;
        var box = world.instantiate(messageMenuObj, Vector3.Zero, null, parent);
        box.localPosition = new Vector3(0, 0, -400);
        if (box.get<MessageMenu>() is not { } menu)
            return;
        if (menu.headlineText is not null)
            menu.headlineText.text = headLineText;
        if (menu.infoText is not null)
            menu.infoText.text = infoText;
        menu.currentMessageType = messageType;
        menu.updateButtonVisibility();
        activeMessageMenu = menu;
    }

    /// <summary>Restarts the level without its dialogue, mission box and countdown.</summary>
    public void callLevelReload()
    {
        uiControllerManager?.entity.setActive(false);
        world.clock.timeScale = 1;
        if (SettingsManager.Instance is { } settings)
            settings.pauseIsOn = false;
        if (GameManager.Instance is { } gm)
            gm.currentLevelShowIntro = false;
        if (world.scenes.active is { } scene)
            world.scenes.load(scene.name);
    }

    /// <summary>Saves and goes to the main menu's level choice.</summary>
    public void callHomeMenu()
    {
        world.clock.timeScale = 1;
        if (SettingsManager.Instance is { } settings)
            settings.pauseIsOn = false;
        if (GameManager.Instance is not { } gm)
            return;
        gm.showLevelSelectOnStart = true;
        gm.saveSettings(gm.currentActivatedSaveSlot);
        gm.loadLevel("mainUI", false, false);
    }

    public void soundEffectsButtonClicked()
    {
        if (soundSFXButton is null)
            return;
        var wasOn = soundSFXButton.isOn;
        if (GameManager.Instance is { } gm)
            gm.soundSFXMultiplier = wasOn ? 0 : 1;
        soundSFXButton.isOn = !wasOn;
        // A pool comes to be with its first sound, which may be after this display was created.
        uiSFXPool ??= getPoolObj("poolSoundsUI");
        soundSFXPool ??= getPoolObj("poolSoundsSFX");
        switchPool(uiSFXPool, !wasOn);
        switchPool(soundSFXPool, !wasOn);
    }

    public void musicButtonClicked()
    {
        if (musicButton is null)
            return;
        var wasOn = musicButton.isOn;
        var gm = GameManager.Instance;
        var music = LevelManager.Instance?.currentBGMusic.source;
        if (wasOn)
        {
            if (gm is not null)
                gm.musicMultiplier = 0;
            musicButton.isOn = false;
            SoundManager.Instance?.stopAllRoutines();
            if (music is not null)
                music.volume = 0;
        }
        else
        {
            if (gm is not null)
                gm.musicMultiplier = 1;
            musicButton.isOn = true;
            if (music is not null)
                music.volume = origMusicVolume;
        }
    }
}
