/*
 * Shows the map and, within the same state, the level information as a panel over it. Opening the
 * panel sets infoShown, remembers the selected element and narrows the navigation to the close
 * button; disableLevelInfoMenu undoes this after the closing tween or when the state is left.
 * While the map is active, closeLevelsOnLeaving is installed as the navigation's redirect. Back
 * returns to the hub after a slide, home leaves at once, and play asks for the loading screen only
 * when a level is chosen.
 */
namespace Plorv.Game;

/// <summary>The mission map: one button per floor; an open floor shows its six levels, a chosen level brings in
/// play, which leaves for the loading screen.</summary>
public sealed class State_mainGUI_showMissionMapMenu : MainMenuState
{
    /// <summary>The element selected before the level information opened, selected again when it closes.</summary>
    public UIControllerSelector? selBeforeInfoPressed;

    /// <summary>
    /// Stays true from the opening of the panel until disableLevelInfoMenu runs, so also during the
    /// closing tween. It keeps Escape from leaving the map and lets the panel be taken down only
    /// once.
    /// </summary>
    bool infoShown;

    protected internal override void onActivate()
    {
        var menu = baseScript;
        if (nav is { } n)
        {
            n.setUIContainer(menu.allMissionMapUIContainer);
            // The hook sits on the navigation, not on this state, so onDeactivate must set it back
            // to null or other screens would go on calling it.
            n.redirect = closeLevelsOnLeaving;
        }
        bind(menu.backButton, backButtonPressed);
        bind(menu.homeButton, homeButtonPressed);
        bind(menu.playButton, playButtonPressed);
        bind(menu.levelInfoButton, levelInfoBtnPressed);
        bind(menu.levelInfoMenuCloseButton, levelInfoCloseBtnPressed);
        menu.mainMenuObj?.setActive(false);
        menu.levelInfoButton?.entity.setActive(false);
        menu.missionMapMenuObj?.setActive(true);
        menu.difficultyGroupButton?.setActive(true);
        menu.missionLevelsMenuObj?.setActive(false);
        menu.updateAllMapButtons(false);
        menu.moveInBackButton();
        menu.moveOutPlayButton();
        // Back sends the map to x 2500, so on a return it slides in from there.
        menu.moveMenu(menu.missionMapMenuObj, new Vector3(0, 90, 180), menu.menuMoveInOutTime, Ease.outBack);
        if (nav is { } nv)
        {
            // Entry 1 is selected on arrival; with fewer than two buttons no selection is made
            // here.
            if (menu.allMissionButtons.Count > 1)
                nv.setSelectorTo(menu.allMissionButtons[1].get<UIControllerSelector>(), 0);
            nv.currentSelB = menu.backButtonSel;
            nv.currentSelY = menu.homeButtonSel;
            nv.currentSelX = null;
            nv.currentExitScript = menu.backButtonSel;
        }
    }

    protected internal override void onDeactivate()
    {
        var menu = baseScript;
        unbind(menu.backButton, backButtonPressed);
        unbind(menu.homeButton, homeButtonPressed);
        unbind(menu.playButton, playButtonPressed);
        unbind(menu.levelInfoButton, levelInfoBtnPressed);
        unbind(menu.levelInfoMenuCloseButton, levelInfoCloseBtnPressed);
        menu.levelInfoButton?.entity.setActive(false);
        // Runs before the shortcuts are cleared below, because it writes to the navigation itself.
        // Without it, leaving with the panel open would keep the veil and the panel showing.
        if (infoShown)
            disableLevelInfoMenu();
        menu.missionMapMenuObj?.setActive(false);
        menu.missionLevelsMenuObj?.setActive(false);
        menu.deletePerformanceMenu();
        if (nav is { } n)
        {
            n.currentSelB = n.currentSelY = n.currentSelX = null;
            n.redirect = null;
        }
    }

    protected override void onFrame()
    {
        // Over the level information Escape closes the panel (its close button is the back element), not the map.
        if (releasedUncovered(Key.escape) && !infoShown)
            backButtonPressed();
    }

    public void levelInfoBtnPressed()
    {
        baseScript.play(baseScript.selectButtonSFX);
        showLevelInfoMenu();
    }

    /// <summary>The panel over the map; while it shows the keys and pads reach only its close button.</summary>
    void showLevelInfoMenu()
    {
        var menu = baseScript;
        // Returns before infoShown is set, so without a panel Escape still leaves the map.
        if (menu.levelInfoMenuObj is not { } panel)
            return;
        infoShown = true;
        if (nav is { } n && menu.levelInfoMenuCloseButton?.get<UIControllerSelector>() is { } close)
        {
            // Read before setUIContainer puts the close button in place of the map's elements.
            selBeforeInfoPressed = n.currentSelScript;
            n.setUIContainer([close]);
            n.currentExitScript = close;
            n.activate();
        }
        (menu.levelInfoVeil ?? menu.vignetteHalfTransparent)?.setActive(true);
        TweenHelpers.unhideAndScale(panel, Vector3.Zero, Vector3.One, menu.overlayScaleMenuTime, Ease.outBack);
    }

    public void levelInfoCloseBtnPressed()
    {
        baseScript.play(baseScript.backButtonSFX);
        hideLevelInfoMenu();
    }

    /// <summary>The panel shrinks away and the map takes the keys and pads again.</summary>
    public void hideLevelInfoMenu()
    {
        var menu = baseScript;
        if (menu.levelInfoMenuObj is not { } panel)
            return;
        // Only the tween starts here; the navigation, the veil and infoShown change when it ends.
        Tweens
            .scaleTo(panel, Vector3.Zero, menu.overlayScaleMenuTime)
            .eased(Ease.inBack)
            .onRealTime()
            .then(disableLevelInfoMenu);
    }

    void disableLevelInfoMenu()
    {
        // Both the end of the tween and onDeactivate lead here. If the map is left while the panel
        // shrinks, the later call finds false and does not put the map's elements back over the
        // next screen's.
        if (!infoShown)
            return;
        infoShown = false;
        var menu = baseScript;
        if (nav is { } n)
        {
            n.currentUIContainer = menu.allMissionMapUIContainer;
            n.currentExitScript = menu.backButtonSel;
            // The play button is the fallback when nothing was selected as the panel opened.
            n.setSelectorTo(selBeforeInfoPressed ?? menu.playButtonSel, 0);
            n.activate();
        }
        (menu.levelInfoVeil ?? menu.vignetteHalfTransparent)?.setActive(false);
        menu.levelInfoMenuObj?.setActive(false);
    }

    /// <summary>A move from a level button to a floor button closes the list; the floor selected stays the target.</summary>
    UIControllerSelector? closeLevelsOnLeaving(UIControllerSelector? from, UIControllerSelector? to)
    {
        var menu = baseScript;
        var fromLevel = from?.get<LevelButtonBehavoiur>() is not null;
        var toMap = to?.get<MissionButtonBehaviour>() is not null;
        // Both sides must match: a move between two levels, between two floors, or from or to
        // nothing gives null and leaves the list open.
        if (fromLevel && toMap && GameManager.Instance is { } gm)
        {
            menu.hideLevelsMenu();
            // The button of the current floor is returned, whichever floor button the move aimed
            // at: with currentMapNumber 2, a move towards button 3 yields button 2. A number past
            // the end of the list closes the levels but yields null.
            if (gm.currentMapNumber < menu.allMissionButtons.Count)
                return menu.allMissionButtons[gm.currentMapNumber].get<UIControllerSelector>();
        }
        return null;
    }

    public void backButtonPressed()
    {
        var menu = baseScript;
        menu.play(menu.backButtonSFX);
        menu.moveMenu(
            menu.missionMapMenuObj,
            new Vector3(2500, 90, 180),
            menu.menuMoveInOutTime,
            Ease.inBack,
            callMainMenu
        );
    }

    /// <summary>
    /// Goes back to the campaign's hub, unless another screen took over during the slide.
    /// </summary>
    void callMainMenu()
    {
        if (isCurrent)
            changeState<State_mainGUI_showMainMenu>();
    }

    public void homeButtonPressed()
    {
        var menu = baseScript;
        menu.play(menu.selectButtonSFX);
        menu.play(menu.portalDoorCloseSFX);
        // No callback is passed, as the state changes right below without waiting for the slide.
        menu.moveMenu(menu.missionMapMenuObj, new Vector3(2500, 90, 180), menu.menuMoveInOutTime, Ease.inBack);
        changeState<State_mainGUI_showEntrancePortal>();
    }

    public void playButtonPressed()
    {
        var menu = baseScript;
        menu.play(menu.selectButtonSFX);
        if (GameManager.Instance is not { } gm)
            return;
        // A negative number means that no level is chosen yet; 0 and above pass. The message
        // leaves this state current, so the player can choose and press play again.
        if (gm.currentLevelNumber < 0)
        {
            menu.showMessageMenu(
                Localisation.translate("MessageMenu/Info"),
                Localisation.translate("MessageMenu/SelectLevelFirst"),
                MessageMenu.messageType.infoMessage
            );
            return;
        }
        menu.stopMenuMusic();
        // Set before the request, which receives this GameManager along with the chosen level
        // number.
        gm.currentLevelTries = -1;
        LoadingRequest.loadingScreen(gm);
    }
}
