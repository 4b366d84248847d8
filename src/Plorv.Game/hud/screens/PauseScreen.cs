namespace Plorv.Game;

/// <summary>The pause tablet: level number, map name, "PAUSE", the score, the sound toggles and home, back and
/// retry. It pauses every playing effect and resumes them and play when it ends.</summary>
public abstract class PauseScreen : TabletScreen
{
    static readonly Color4 black = new(0, 0, 0, 1);

    /// <summary>The effects this screen paused.</summary>
    public AudioSource[] allSFX = [];

    protected abstract bool isSinglePlayer { get; }

    protected internal override void onActivate()
    {
        if (isSinglePlayer)
            ui.volumeCTRL?.updateVolumeBasedOnAudioListener();
        pauseEffects();
        // Fire is let go as well as the directions: the pause that follows ignores every key, so a fire key let go
        // under the tablet would leave the hero shooting on by himself once play resumes.
        foreach (var h in heroes)
        {
            h.inputScript.callLeftOrRightReleased();
            h.inputScript.callFireTriggerIsUp();
        }
        navigation();
        playUI(ui.popupWindowSFX);
        playUI(ui.menuSwipeSFX);
        if (isSinglePlayer)
            foreach (var row in ui.allStarAchievementScripts)
                row.updateStar();
        showTablet();
        writeScore();
        ui.showPauseMenu();
        listenForRetry(true);
    }

    /// <summary>The tablet's pause parts, its sound toggles as they stand and its yellow caption with the map.</summary>
    void showTablet()
    {
        ui.hideAllEndPauseMenuContents();
        show(
            ui.homeButton?.entity,
            ui.pauseBackButton?.entity,
            ui.reloadButton?.entity,
            ui.endPauseScoreObj,
            ui.totalCoinObj,
            ui.levelScoreMenuTimeLeftText?.entity,
            ui.levelScoreMenuObj,
            ui.leaderBoardMenuObj,
            ui.tabletLeftHand?.entity,
            ui.tabletRightHand?.entity,
            ui.pauseText?.entity,
            ui.soundSFXButton?.entity,
            ui.musicButton?.entity
        );
        if (isSinglePlayer)
            show(ui.volumeCTRL?.entity);
        updateSoundSFXToggles();
        if (ui.levelScoreMenuObj is not null)
            ui.levelScoreMenuObj.localPosition = new Vector3(0, 25, -5);
        ui.changeLevelScoreMenuBorder(
            "yellow",
            levelNumberText,
            black,
            currentMapName,
            black,
            Localisation.translate("Tablet/Pause"),
            black
        );
    }

    protected virtual void writeScore()
    {
        if (ui.endPauseScoreText is { } score)
            score.text = (hero?.currentLevelScore ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void pauseEffects()
    {
        allSFX = ui.getPoolObj("poolSoundsSFX") is { } pool
            ? [.. pool.spawnedCopies.Select(e => e.get<AudioSource>()).OfType<AudioSource>()]
            : [];
        foreach (var sound in allSFX)
            sound.pause();
    }

    protected abstract void navigation();

    protected override void onFrame()
    {
        var device = Input.activeDevice;
        var escape =
            Input.released(Key.escape)
            && (!isSinglePlayer || ui.activeMessageMenu is null || !ui.activeMessageMenu.exists);
        if (device.action2.pressed || device.menu.pressed || escape)
        {
            ui.callHidePauseMenu();
            changeState<State_GUI_updateGUI>();
        }
    }

    protected internal override void onDeactivate()
    {
        gm?.saveSettings(1);
        ui.uiControllerManager?.entity.setActive(false);
        clearBindings();
        foreach (var sound in allSFX)
            if (sound.exists)
                sound.play();
        base.onDeactivate();
    }

    protected virtual void clearBindings() { }

    /// <summary>Each toggle shows off while its volume factor is at most 0.0001.</summary>
    public void updateSoundSFXToggles()
    {
        if (gm is not { } g)
            return;
        if (ui.musicButton is not null)
            ui.musicButton.isOn = g.musicMultiplier > 0.0001f;
        if (ui.soundSFXButton is not null)
            ui.soundSFXButton.isOn = g.soundSFXMultiplier > 0.0001f;
    }
}
