using System.Globalization;

namespace Plorv.Game;

// The hub's way to the achievements: the game service's own screen of every achievement, which holds the menu
// beneath while it shows; and the menu's own panel of trophies, which the scene may open over the hub.
public sealed partial class MainMenuBehaviour
{
    public Button? achievementsButton;
    public UIControllerSelector? achievementsButtonSel;

    public Entity? achievementsMenuObj;
    public Button? achievementsCloseButton;
    public List<UIControllerSelector> allAchievementMenuUIContainer = [];

    /// <summary>The panel's trophies, one per achievement the service lists, in its order.</summary>
    public List<AchievementIcon> allAchievementIcons = [];

    /// <summary>How many of the service's achievements are achieved, written on the panel.</summary>
    public TextMesh? achievementsCountText;

    bool achievementsCloseBound;

    (
        UIControllerSelector? x,
        UIControllerSelector? y,
        UIControllerSelector? left,
        UIControllerSelector? right
    )? heldBindings;

    /// <summary>The panel of trophies stands over the screen; the screen beneath takes no Escape meanwhile.</summary>
    public bool achievementsMenuShown => achievementsMenuObj is { activeInHierarchy: true };

    public void showAchievementsMenu()
    {
        // A second opening would keep the panel's own close button as the element to go back to.
        if (achievementsMenuShown)
            return;
        updateAchievementIcons();
        if (navigation is { } nav)
        {
            nav.setUIContainer(allAchievementMenuUIContainer);
            nav.oldExitScript = nav.currentExitScript;
            nav.currentExitScript = nav.currentSelB = allAchievementMenuUIContainer.FirstOrDefault();
            // The hub's other face buttons would press play or home behind the panel: they wait until it has gone.
            heldBindings ??= (nav.currentSelX, nav.currentSelY, nav.currentSelTriggerLeft, nav.currentSelTriggerRight);
            nav.currentSelX = nav.currentSelY = nav.currentSelTriggerLeft = nav.currentSelTriggerRight = null;
        }
        if (achievementsCloseButton is not null && !achievementsCloseBound)
        {
            achievementsCloseButton.onRelease += closeAchievementsMenu;
            achievementsCloseBound = true;
        }
        if (achievementsMenuObj is { } panel)
            TweenHelpers.unhideAndScale(panel, Vector3.Zero, Vector3.One, overlayScaleMenuTime, Ease.outBack);
    }

    public void closeAchievementsMenu()
    {
        unbindAchievementsClose();
        if (navigation is { } nav)
        {
            nav.currentUIContainer = allMainMenuUIContainer;
            nav.setSelectorTo(achievementsButtonSel, 0);
        }
        if (achievementsMenuObj is not { } panel)
        {
            hideAchiementMenu();
            return;
        }
        Tweens
            .scaleTo(panel, Vector3.Zero, overlayScaleMenuTime)
            .eased(Ease.inBack)
            .onRealTime()
            .then(hideAchiementMenu);
    }

    public void hideAchiementMenu()
    {
        if (navigation is { } nav)
        {
            nav.currentExitScript = nav.oldExitScript;
            nav.currentSelB = backButtonSel;
            if (heldBindings is { } held)
                (nav.currentSelX, nav.currentSelY, nav.currentSelTriggerLeft, nav.currentSelTriggerRight) = held;
        }
        heldBindings = null;
        achievementsMenuObj?.setActive(false);
    }

    void unbindAchievementsClose()
    {
        if (achievementsCloseButton is not null && achievementsCloseBound)
            achievementsCloseButton.onRelease -= closeAchievementsMenu;
        achievementsCloseBound = false;
    }

    /// <summary>Each trophy lit when its achievement is achieved, dark when not, and the count of those achieved.</summary>
    public void updateAchievementIcons()
    {
        var service = GameServices.current;
        var achieved = 0;
        foreach (var icon in allAchievementIcons)
        {
            var on = icon.achievementId.Length > 0 && service.isUnlocked(icon.achievementId);
            if (on)
            {
                icon.turnOn();
                achieved++;
            }
            else
                icon.turnOff();
        }
        if (achievementsCountText is not null)
            achievementsCountText.text = string.Create(
                CultureInfo.InvariantCulture,
                $"{achieved} / {allAchievementIcons.Count}"
            );
    }
}
