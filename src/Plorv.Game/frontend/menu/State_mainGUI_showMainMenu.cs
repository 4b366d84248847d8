namespace Plorv.Game;

/// <summary>The campaign's hub: the profile with coins, stars and health tanks, the difficulty buttons, and play,
/// which leads to the mission map, or into the tutorial while it was never played.</summary>
public sealed class State_mainGUI_showMainMenu : MainMenuState
{
    /// <summary>The hub's entry selected while the difficulty hint shows: the medium button.</summary>
    public const int difficultyHintEntry = 6;

    protected internal override void onActivate()
    {
        var menu = baseScript;
        bind(menu.backButton, backButtonPressed);
        bind(menu.homeButton, homeButtonPressed);
        bind(menu.playButton, playButtonPressed);
        menu.mainMenuObj?.setActive(true);
        menu.upperRightCoinsObj?.setActive(true);
        menu.difficultyGroupButton?.setActive(true);
        menu.updateMainMenu();
        menu.moveInBackButton();
        menu.moveMenu(menu.mainMenuObj, Vector3.Zero, menu.menuMoveInOutTime, Ease.inOutBack);
        menu.moveInPlayButton();
        if (nav is { } n)
        {
            n.setUIContainer(menu.allMainMenuUIContainer);
            n.currentSelB = menu.backButtonSel;
            n.currentSelY = menu.homeButtonSel;
            n.currentSelX = menu.playButtonSel;
            n.currentExitScript = menu.backButtonSel;
            n.setSelectorTo(menu.playButtonSel, 0);
        }
        if (GameManager.Instance is { hasBeenPlayedBefore: false })
        {
            menu.difficultyTutorialObj?.setActive(true);
            var hinted =
                menu.allMainMenuUIContainer.Count > difficultyHintEntry
                    ? menu.allMainMenuUIContainer[difficultyHintEntry]
                    : menu.allDifficultyUIContainer.ElementAtOrDefault(1);
            nav?.setSelectorTo(hinted, 0);
        }
    }

    protected internal override void onDeactivate()
    {
        var menu = baseScript;
        unbind(menu.backButton, backButtonPressed);
        unbind(menu.homeButton, homeButtonPressed);
        unbind(menu.playButton, playButtonPressed);
        if (nav is { } n)
        {
            n.currentSelB = n.currentSelY = n.currentSelX = n.currentSelTriggerLeft = n.currentSelTriggerRight = null;
            n.currentSelScript?.deActivate();
        }
        menu.mainMenuObj?.setActive(false);
    }

    protected override void onFrame()
    {
        if (releasedUncovered(Key.escape))
            backButtonPressed();
    }

    public void backButtonPressed()
    {
        baseScript.play(baseScript.backButtonSFX);
        moveOutMainMenu(callMainMenu);
    }

    void moveOutMainMenu(Action then) =>
        baseScript.moveMenu(
            baseScript.mainMenuObj,
            new Vector3(1800, 0, 0),
            baseScript.menuMoveInOutTime,
            Ease.inBack,
            then
        );

    void callMainMenu()
    {
        if (isCurrent)
            changeState<State_mainGUI_showGameTypeMenu>();
    }

    void callMissionMapMenu()
    {
        if (isCurrent)
            changeState<State_mainGUI_showMissionMapMenu>();
    }

    public void homeButtonPressed()
    {
        var menu = baseScript;
        nav?.setSelectorTo(menu.homeButtonSel, 0);
        menu.play(menu.selectButtonSFX);
        menu.play(menu.portalDoorCloseSFX);
        changeState<State_mainGUI_showEntrancePortal>();
    }

    public void playButtonPressed()
    {
        var menu = baseScript;
        menu.play(menu.selectButtonSFX);
        if (GameManager.Instance is not { } gm)
            return;
        if (gm.hasPlayedTutorial)
        {
            menu.moveInBackButton();
            moveOutMainMenu(callMissionMapMenu);
            return;
        }
        menu.stopMenuMusic();
        gm.currentLevelNumber = 0;
        LoadingRequest.loadingScreen(gm);
    }
}
