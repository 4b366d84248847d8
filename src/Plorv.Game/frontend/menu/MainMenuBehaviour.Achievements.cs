namespace Plorv.Game;

// The achievements overlay over the hub: the game service's list of every achievement and whether it is won.
public sealed partial class MainMenuBehaviour
{
    public Button? achievementsButton,
        achievementsCloseButton;
    public Entity? achievementsMenuObj;
    public UIControllerSelector? achievementsButtonSel;
    public List<UIControllerSelector> allAchievementMenuUIContainer = [];

    /// <summary>The back element of the screen under the overlay, given back when it closes.</summary>
    public UIControllerSelector? oldExitScript;

    /// <summary>The hub's X and Y buttons (play, home), which wait while the overlay covers the hub.</summary>
    UIControllerSelector? coveredSelX,
        coveredSelY;

    /// <summary>The overlay is on its way out: a second close (B is both its binding and the back element) waits.</summary>
    bool achievementsClosing;

    /// <summary>The overlay is up (or on its way in or out).</summary>
    public bool achievementsShown => achievementsMenuObj is { activeSelf: true };

    public void showAchievementsMenu()
    {
        if (achievementsMenuObj is null || navigation is not { } nav)
            return;
        achievementsClosing = false;
        nav.setUIContainer(allAchievementMenuUIContainer);
        oldExitScript = nav.currentExitScript;
        var first = allAchievementMenuUIContainer.FirstOrDefault();
        nav.currentExitScript = nav.currentSelB = first;
        (coveredSelX, coveredSelY) = (nav.currentSelX, nav.currentSelY);
        nav.currentSelX = nav.currentSelY = null;
        TweenHelpers.unhideAndScale(achievementsMenuObj, Vector3.Zero, Vector3.One, overlayScaleMenuTime, Ease.outBack);
    }

    public void closeAchievementsMenu()
    {
        if (!achievementsShown || achievementsClosing || navigation is not { } nav)
            return;
        achievementsClosing = true;
        play(backButtonSFX);
        nav.setUIContainer(allMainMenuUIContainer);
        nav.setSelectorTo(achievementsButtonSel, 0);
        Tweens
            .scaleTo(achievementsMenuObj!, Vector3.Zero, overlayScaleMenuTime)
            .eased(Ease.inBack)
            .onRealTime()
            .then(hideAchiementMenu);
    }

    public void hideAchiementMenu()
    {
        achievementsClosing = false;
        if (navigation is { } nav)
        {
            nav.currentExitScript = oldExitScript;
            nav.currentSelB = backButtonSel;
            (nav.currentSelX, nav.currentSelY) = (coveredSelX, coveredSelY);
        }
        achievementsMenuObj?.setActive(false);
    }
}
