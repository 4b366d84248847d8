/*
 * Shows the trophies' panel, with the controller's navigation confined to the panel's own
 * selectors. Closing first shrinks the panel in real time and changes to the hub when the tween
 * ends; deactivation then unbinds the button and hides the panel.
 */
namespace Plorv.Game;

/// <summary>The menu's panel of trophies as a screen of its own over the hub; closing it returns to the hub.</summary>
public sealed class State_mainGUI_showAchievementsMenu : MainMenuState
{
    protected internal override void onActivate()
    {
        var menu = baseScript;
        bind(menu.achievementsCloseButton, closeMenu);
        menu.updateAchievementIcons();
        // The container's first selector must be the close button, as it becomes the exit.
        if (nav is { } n && menu.allAchievementMenuUIContainer.FirstOrDefault() is { } close)
        {
            n.setUIContainer(menu.allAchievementMenuUIContainer);
            n.currentExitScript = close;
        }
        if (menu.achievementsMenuObj is { } panel)
            TweenHelpers.unhideAndScale(panel, Vector3.Zero, Vector3.One, menu.overlayScaleMenuTime, Ease.inOutQuart);
    }

    protected internal override void onDeactivate()
    {
        unbind(baseScript.achievementsCloseButton, closeMenu);
        baseScript.achievementsMenuObj?.setActive(false);
    }

    public void closeMenu()
    {
        var menu = baseScript;
        if (menu.achievementsMenuObj is not { } panel)
        {
            showHub();
            return;
        }
        Tweens.scaleTo(panel, Vector3.Zero, menu.overlayScaleMenuTime).eased(Ease.inBack).onRealTime().then(showHub);
    }

    /// <summary>
    /// The tween may end after another screen has taken over; the check keeps it from pulling the
    /// player back.
    /// </summary>
    void showHub()
    {
        if (isCurrent)
            changeState<State_mainGUI_showMainMenu>();
    }
}
