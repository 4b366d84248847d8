/*
 * Activation binds the buttons, shuts the portal doors and starts a routine that keeps the
 * navigation switched off for one second; deactivation removes the bindings, stops the routine and
 * switches the navigation on again. The enter button only starts the doors opening: the change to
 * the game type choice is handed over as a callback. The language, controls and load screens are
 * reached by a direct state change instead. The sound and music toggles stay on this screen and
 * write multipliers on GameManager, where zero means off.
 */
namespace Plorv.Game;

/// <summary>The title: the portal's doors close over the menu with the logo and the enter button; entering opens
/// them onto the game type choice. Escape here quits.</summary>
public sealed class State_mainGUI_showEntrancePortal : MainMenuState
{
    /// <summary>
    /// Kept so that leaving the title within the first second can stop the wait; onDeactivate then
    /// does the switching on that the routine no longer reaches.
    /// </summary>
    Routine? navigationPause;

    protected internal override void onActivate()
    {
        var menu = baseScript;
        menu.difficultyGroupButton?.setActive(false);
        // Each bind has its unbind in onDeactivate with the same method. A button added here must
        // be added there too, or its handler stays bound after the title is left.
        bind(menu.mainEnterButton, mainEnterButtonPressed);
        bind(menu.languageBtn, showCustomLanguageMenu);
        bind(menu.customCtrlBtn, showCustomCtrlsMenu);
        bind(menu.loadSaveButton, showLoadSaveMenu);
        bind(menu.soundSFXOnOffButton, toggleSoundSFXOnOff);
        bind(menu.musicOnOffButton, toggleMusicOnOff);
        bind(menu.googlePlayOnOffButton, menu.swapGooglPlayButtonState);
        bind(menu.fbButton, callFBWebsite);
        bind(menu.twitterButton, callTwitterWebsite);
        menu.fbButton?.entity.setActive(true);
        menu.twitterButton?.entity.setActive(true);
        menu.portalTopObj?.parent?.setActive(true);
        menu.titleObj?.setActive(true);
        menu.moveOutPlayButton();
        menu.moveOutBackButton();
        closeMainPortal();
        menu.setGooglePlayButtonState();
        navigationPause = startRoutine(activateUIControllerAfter());
    }

    protected internal override void onDeactivate()
    {
        unbind(baseScript.mainEnterButton, mainEnterButtonPressed);
        unbind(baseScript.languageBtn, showCustomLanguageMenu);
        unbind(baseScript.customCtrlBtn, showCustomCtrlsMenu);
        unbind(baseScript.loadSaveButton, showLoadSaveMenu);
        unbind(baseScript.soundSFXOnOffButton, toggleSoundSFXOnOff);
        unbind(baseScript.musicOnOffButton, toggleMusicOnOff);
        unbind(baseScript.googlePlayOnOffButton, baseScript.swapGooglPlayButtonState);
        unbind(baseScript.fbButton, callFBWebsite);
        unbind(baseScript.twitterButton, callTwitterWebsite);
        stopRoutine(navigationPause);
        // The navigation comes back however the title was left.
        if (nav is { } n)
            n.entity.setActive(true);
    }

    protected override void onFrame()
    {
        if (Input.released(Key.escape))
            world.quit();
    }

    IEnumerator activateUIControllerAfter()
    {
        // Held in a local across the wait, so that the navigation switched off is the same one
        // that is switched on again.
        var n = nav;
        n?.entity.setActive(false);
        yield return Wait.seconds(1f);
        if (n is null)
            yield break;
        n.entity.setActive(true);
        // Only while the title is still the screen shown: a click on may have moved on already.
        if (isCurrent)
            n.setUIContainer(baseScript.allPortalUIContainer);
    }

    /// <summary>
    /// The cover is not hidden here but by the callback, so closePortalDoors decides when it goes.
    /// </summary>
    void closeMainPortal() => baseScript.closePortalDoors(hideBlackCoverPlane);

    /// <summary>The doors open onto the game type choice.</summary>
    public void openMainPortal() => baseScript.openPortalDoors(callMainMenu);

    /// <summary>
    /// The focus moves while this state is still current, then the state changes at once, with no
    /// animation to wait for. The controls and load screens below are opened the same way.
    /// </summary>
    public void showCustomLanguageMenu()
    {
        var menu = baseScript;
        if (menu.languageBtn is { } button)
            nav?.setFocusTo(button.entity);
        menu.play(menu.selectButtonSFX);
        changeState<State_mainGUI_showLanguageMenu>();
    }

    /// <summary>The click is heard both ways: before muting, and after unmuting. Nothing is saved here.</summary>
    public void toggleSoundSFXOnOff()
    {
        var menu = baseScript;
        if (menu.soundSFXOnOffButton is { } button)
            nav?.setFocusTo(button.entity);
        if (GameManager.Instance is not { } gm)
            return;
        // Any multiplier other than 0 counts as on, and the old value is not kept: 0.5 goes to 0,
        // and the next press gives 1.
        if (gm.soundSFXMultiplier != 0)
        {
            menu.play(menu.toggleButtonSFX);
            menu.soundSFXOffIconObj?.setActive(true);
            gm.soundSFXMultiplier = 0;
            menu.soundSFXPoolObj?.setActive(false);
        }
        else
        {
            menu.soundSFXOffIconObj?.setActive(false);
            gm.soundSFXMultiplier = 1;
            menu.soundSFXPoolObj?.setActive(true);
            menu.play(menu.toggleButtonSFX);
        }
    }

    /// <summary>
    /// The click is played before GameManager is looked up, so it is requested even without one,
    /// whereas the sound toggle returns silently in that case.
    /// </summary>
    public void toggleMusicOnOff()
    {
        var menu = baseScript;
        if (menu.musicOnOffButton is { } button)
            nav?.setFocusTo(button.entity);
        menu.play(menu.toggleButtonSFX);
        if (GameManager.Instance is not { } gm)
            return;
        if (gm.musicMultiplier != 0)
        {
            menu.musicOffIconObj?.setActive(true);
            gm.musicMultiplier = 0;
            // Paused, not dropped: currentBGMusic stays set, so the next press resumes it instead
            // of starting a new track.
            menu.currentBGMusic?.pause();
            return;
        }
        menu.musicOffIconObj?.setActive(false);
        gm.musicMultiplier = 1;
        // A track already held is played again. With none held, a new one is started if there is a
        // clip and a SoundManager, and it is stored so that the next press can pause it. Otherwise
        // only the icon and the multiplier change.
        if (menu.currentBGMusic is { } music)
            music.play();
        else if (menu.bgMusic is not null && SoundManager.Instance is { } s)
            menu.currentBGMusic = s.playSoundMusic(menu.bgMusic, 1, true, true);
    }

    public void showCustomCtrlsMenu()
    {
        var menu = baseScript;
        if (menu.customCtrlBtn is { } button)
            nav?.setFocusTo(button.entity);
        menu.play(menu.selectButtonSFX);
        changeState<state_mainGUI_showCustomCtrlScreen>();
    }

    public void showLoadSaveMenu()
    {
        var menu = baseScript;
        if (menu.loadSaveButton is { } button)
            nav?.setFocusTo(button.entity);
        menu.play(menu.selectButtonSFX);
        changeState<state_mainGUI_showLoadSaveScreen>();
    }

    public void callFBWebsite() => openStudioPage(baseScript.fbButton, baseScript.studioCommunityPage);

    public void callTwitterWebsite() => openStudioPage(baseScript.twitterButton, baseScript.studioNewsPage);

    /// <summary>Only the studio's own fixed pages are ever opened; a button without one opens nothing.</summary>
    void openStudioPage(Button? pressed, string address)
    {
        // The focus moves even when no page opens, as the address is tested only afterwards.
        if (pressed is not null)
            nav?.setFocusTo(pressed.entity);
        if (address.Length > 0)
            Screen.openUrl(address);
    }

    void hideBlackCoverPlane() => baseScript.blackCoverObj?.setActive(false);

    /// <summary>
    /// This state stays current, with its buttons bound, while the doors open; callMainMenu changes
    /// it later.
    /// </summary>
    public void mainEnterButtonPressed()
    {
        var menu = baseScript;
        if (menu.mainEnterButton is { } enter)
            nav?.setFocusTo(enter.entity);
        menu.play(menu.portalDoorOpenSFX);
        menu.vignetteSolid?.setActive(false);
        openMainPortal();
    }

    /// <summary>
    /// Leads to the game type choice, despite its name. It runs as the callback of openPortalDoors,
    /// by which time another button may have opened a different screen. The title object is hidden
    /// either way, but the state changes only if this one is still current.
    /// </summary>
    void callMainMenu()
    {
        baseScript.titleObj?.setActive(false);
        if (isCurrent)
            changeState<State_mainGUI_showGameTypeMenu>();
    }
}
