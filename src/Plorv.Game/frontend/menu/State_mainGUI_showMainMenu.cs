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
        bind(menu.profileBtn, showProfile);
        bind(menu.weaponBtn, showWeaponUpgrades);
        bind(menu.powerupBtn, showPowerupUpgrades);
        bind(menu.armorBtn, showArmorUpgrades);
        bind(menu.achievementsButton, displayAchievements);
        menu.mainMenuObj?.setActive(true);
        menu.upperRightCoinsObj?.setActive(true);
        menu.difficultyGroupButton?.setActive(true);
        menu.updateMainMenu();
        showPage(-1, quiet: true);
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
        unbind(menu.profileBtn, showProfile);
        unbind(menu.weaponBtn, showWeaponUpgrades);
        unbind(menu.powerupBtn, showPowerupUpgrades);
        unbind(menu.armorBtn, showArmorUpgrades);
        unbind(menu.achievementsButton, displayAchievements);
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

    /// <summary>The game service's screen of every achievement, over the hub.</summary>
    public void displayAchievements()
    {
        Log.info("[Vortalis] Showing achievements");
        if (baseScript.achievementsButton is { } button)
            nav?.setFocusTo(button.entity);
        GameServices.current.showAchievements();
    }

    public void showProfile() => showPage(-1);

    public void showWeaponUpgrades() => showPage(0);

    public void showPowerupUpgrades() => showPage(1);

    public void showArmorUpgrades() => showPage(2);

    /// <summary>Shows the profile (-1) or a shop page, with its tab on and the small settle of the panel.</summary>
    void showPage(int page, bool quiet = false)
    {
        var menu = baseScript;
        if (!quiet)
            menu.play(menu.toggleButtonSFX);
        Toggle?[] tabs = [menu.profileToggleBtn, menu.weaponToggleBtn, menu.powerupToggleBtn, menu.armorToggleBtn];
        for (var i = 0; i < tabs.Length; i++)
            if (tabs[i] is { } tab)
                tab.isOn = i == page + 1;
        menu.profileMenuObj?.setActive(page < 0);
        for (var i = 0; i < menu.allSlideMenues.Count; i++)
            menu.allSlideMenues[i].setActive(i == page);
        var panel = page < 0 ? menu.profileMenuObj : menu.upgradeMenuObj;
        menu.upgradeMenuObj?.setActive(page >= 0);
        if (panel is not null)
            TweenHelpers.unhideAndScale(
                panel,
                new Vector3(1.015f),
                Vector3.One,
                menu.overlayScaleMenuTime / 4,
                Ease.linear
            );
        if (menu.upgradeMenuText is { } heading)
            heading.text = page switch
            {
                0 => Localisation.translate("MainGUI_UpgradeMenu/Weapons"),
                1 => Localisation.translate("MainGUI_UpgradeMenu/Powerups"),
                2 => Localisation.translate("MainGUI_UpgradeMenu/Perks"),
                _ => "",
            };
        if (nav is { } n)
        {
            var pager = page >= 0 && page < menu.allSlideBoxMovers.Count ? menu.allSlideBoxMovers[page] : null;
            n.currentSelTriggerLeft = pager?.leftButton?.get<UIControllerSelector>();
            n.currentSelTriggerRight = pager?.rightButton?.get<UIControllerSelector>();
        }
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
