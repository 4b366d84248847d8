/*
 * Activation binds the buttons, hides the four tabs and starts a routine that shows the profile,
 * slides the hub in and then brings in the tabs and the play button. The profile and the shop
 * pages all go through showPage, where -1 is the profile and 0 to 2 are weapons, powerups and
 * perks. Back, and play once the tutorial is done, slide the hub out and change state in the
 * callback, while home changes it at once. The tabs' resting scales are recorded when they are
 * hidden and reused by the later pop-ins.
 */
namespace Plorv.Game;

/// <summary>The campaign's hub: the profile with coins, stars and health tanks, the difficulty buttons, and play,
/// which leads to the mission map, or into the tutorial while it was never played.</summary>
public sealed class State_mainGUI_showMainMenu : MainMenuState
{
    /// <summary>The hub's entry selected while the difficulty hint shows: the first difficulty button.</summary>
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
        // Comes before the entry routine because it records each tab's scale while no pop-in is
        // running, and hides the tabs so that they can appear one by one.
        hideAllToggleButtons();
        menu.mainMenuObj?.setActive(true);
        menu.upperRightCoinsObj?.setActive(true);
        menu.difficultyGroupButton?.setActive(true);
        menu.updateMainMenu();
        menu.deletePerformanceMenu();
        menu.moveInBackButton();
        animation = startRoutine(animateMainMenu());
        if (nav is { } n)
        {
            n.setUIContainer(menu.allMainMenuUIContainer);
            n.currentSelB = menu.backButtonSel;
            n.currentSelY = menu.homeButtonSel;
            n.currentSelX = menu.playButtonSel;
            n.currentExitScript = menu.backButtonSel;
            // Play is the normal starting selection; the first-time hint below replaces it.
            n.setSelectorTo(menu.playButtonSel, 0);
        }
        // The pattern also fails when there is no GameManager, so the hint then stays away.
        if (GameManager.Instance is { hasBeenPlayedBefore: false })
        {
            menu.difficultyTutorialObj?.setActive(true);
            // Entry 6 needs at least seven entries. With six or fewer, the second difficulty entry
            // is used instead, or null if there are fewer than two of those.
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
        // Stopped before the tabs are hidden; a routine still running would show the remaining
        // tabs again and move the play button in over the next screen.
        stopRoutine(animation);
        if (nav is { } n)
        {
            n.currentSelB = n.currentSelY = n.currentSelX = n.currentSelTriggerLeft = n.currentSelTriggerRight = null;
            n.currentSelScript?.deActivate();
        }
        menu.mainMenuObj?.setActive(false);
        turnAllToggleButtonsOff();
        hideAllToggleButtons();
    }

    Routine? animation;

    /// <summary>Seconds between the tabs popping in, one after another.</summary>
    const float tabStagger = 0.1f;

    /// <summary>The profile shows and the hub slides in, the four tabs pop in one after another, then play comes
    /// in.</summary>
    IEnumerator animateMainMenu()
    {
        var menu = baseScript;
        // This goes through showPage, so entering the hub also plays the toggle sound, turns the
        // profile tab on and clears the trigger shortcuts.
        showProfile();
        menu.moveMenu(menu.mainMenuObj, Vector3.Zero, menu.menuMoveInOutTime, Ease.inOutBack);
        yield return Wait.seconds(tabStagger);
        foreach (var tab in tabs)
        {
            if (tab is not null)
                TweenHelpers.unhideAndScale(
                    tab.entity,
                    new Vector3(1.15f),
                    tabScale(tab),
                    menu.overlayScaleMenuTime / 2,
                    Ease.linear
                );
            // The wait also runs for a missing tab, so play follows after five waits of 0.1, about
            // half a second, whichever tabs exist.
            yield return Wait.seconds(tabStagger);
        }
        menu.moveInPlayButton();
    }

    /// <summary>
    /// The order is a rule: showPage takes the tab at page + 1, so the profile comes first and the
    /// others follow in the order of the pages.
    /// </summary>
    Toggle?[] tabs =>
        [
            baseScript.profileToggleBtn,
            baseScript.weaponToggleBtn,
            baseScript.powerupToggleBtn,
            baseScript.armorToggleBtn,
        ];

    /// <summary>A tab's own scale, which its pop-in settles at.</summary>
    readonly Dictionary<Toggle, Vector3> restScales = [];

    /// <summary>
    /// The first call for a tab stores its present scale and later calls return the stored one,
    /// even while a tween holds the tab at another size. The first call must therefore come while
    /// the tab is at rest; otherwise pop-ins would settle at a wrong size.
    /// </summary>
    Vector3 tabScale(Toggle tab) =>
        restScales.TryGetValue(tab, out var s) ? s : restScales[tab] = tab.entity.localScale;

    public void turnAllToggleButtonsOff()
    {
        foreach (var tab in tabs)
            if (tab is not null)
                tab.isOn = false;
    }

    public void hideAllToggleButtons()
    {
        foreach (var tab in tabs)
            if (tab is not null)
            {
                // Called only for its effect of storing the scale, so the result is dropped.
                tabScale(tab);
                tab.entity.setActive(false);
            }
    }

    /// <summary>
    /// Covers the profile and the single pages; the upgradeMenuObj panel is switched separately in
    /// showPage.
    /// </summary>
    public void turnAllMainMenusOff()
    {
        baseScript.profileMenuObj?.setActive(false);
        foreach (var page in baseScript.allSlideMenues)
            page.setActive(false);
    }

    /// <summary>The tab column beside a narrow panel.</summary>
    public void moveSideTabsToSmallWindow() => placeSideTabs(new Vector3(407, 373, 230));

    /// <summary>The tab column beside a wide panel.</summary>
    public void moveSideTabsToBigWindow() => placeSideTabs(new Vector3(522, 373, 230));

    /// <summary>
    /// Moves the parent of the profile tab instead of the tabs one by one; without that tab or a
    /// parent nothing moves.
    /// </summary>
    void placeSideTabs(Vector3 at)
    {
        if (baseScript.profileToggleBtn?.entity.parent is { } column)
            column.localPosition = at;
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
    void showPage(int page)
    {
        var menu = baseScript;
        menu.play(menu.toggleButtonSFX);
        // Everything is switched off before the chosen tab and page go on, so the previously shown
        // page need not be remembered.
        turnAllToggleButtonsOff();
        // The profile, -1, gives index 0 and the last page, 2, gives index 3, the armor tab.
        if (tabs[page + 1] is { } chosen)
            chosen.isOn = true;
        turnAllMainMenusOff();
        menu.profileMenuObj?.setActive(page < 0);
        // The upper bound guards against a list with fewer pages; the tab and the heading are set
        // regardless.
        if (page >= 0 && page < menu.allSlideMenues.Count)
            menu.allSlideMenues[page].setActive(true);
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
        // Each shop page has its own pair of trigger targets. The profile gets null for both,
        // which also drops the pair of the page shown before.
        if (nav is { } n)
            (n.currentSelTriggerLeft, n.currentSelTriggerRight) = page switch
            {
                0 => (menu.leftTriggerWeaponSel, menu.rightTriggerWeaponSel),
                1 => (menu.leftTriggerPowerupSel, menu.rightTriggerPowerupSel),
                2 => (menu.leftTriggerPerksSel, menu.rightTriggerPerksSel),
                _ => (null, null),
            };
    }

    public void backButtonPressed()
    {
        baseScript.play(baseScript.backButtonSFX);
        moveOutMainMenu(callMainMenu);
    }

    /// <summary>
    /// The hub is left at x 1800, and animateMainMenu slides it back to zero on the next entry.
    /// </summary>
    void moveOutMainMenu(Action then) =>
        baseScript.moveMenu(
            baseScript.mainMenuObj,
            new Vector3(1800, 0, 0),
            baseScript.menuMoveInOutTime,
            Ease.inBack,
            then
        );

    /// <summary>
    /// Returns to the game type choice, despite the name, and only if no other screen has taken
    /// over during the slide.
    /// </summary>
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

    /// <summary>
    /// Unlike back, this changes state at once, so there is no callback and no isCurrent test;
    /// onDeactivate hides the hub.
    /// </summary>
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
        // Once the tutorial has been played, play leads to the map and the music goes on. Before
        // that, the code below stops the music and asks for a level directly.
        if (gm.hasPlayedTutorial)
        {
            menu.moveInBackButton();
            moveOutMainMenu(callMissionMapMenu);
            return;
        }
        menu.stopMenuMusic();
        // Written before the request, which is handed the same GameManager; this path makes no
        // state change of its own here.
        gm.currentLevelNumber = 0;
        LoadingRequest.loadingScreen(gm);
    }
}
