/*
 * Takes over menu navigation when the popup is enabled and announces its closing through a static
 * event. closeMenu hands hideMenu to the UI manager's scaling as its follow-up, or calls it
 * directly when there is no manager.
 */
namespace Plorv.Game;

/// <summary>An unlock popup of the win screen; closing it lets the screen go on.</summary>
public sealed class UnlockMenuBehaviour : Component
{
    public delegate void UnlockMenuEvent();

    /// <summary>Raised when any unlock popup has closed.</summary>
    public static event UnlockMenuEvent? menuClosed;

    /// <summary>
    /// A static event outlives the popups and would keep old subscribers, so a reset drops them.
    /// </summary>
    static UnlockMenuBehaviour() => Statics.onReset(() => menuClosed = null);

    public Button? closeButton;
    public UIControllerSelector? selectorScript;

    protected override void onEnable()
    {
        if (UIControllerManager.Instance is { } nav)
        {
            nav.currentSelScript = selectorScript;
            nav.currentExitScript = selectorScript;
            nav.activate();
        }
        if (closeButton is not null)
            closeButton.onRelease += closeMenu;
    }

    /// <summary>
    /// Pairs with onEnable; otherwise each reopening would add one more closeMenu call per button
    /// release.
    /// </summary>
    protected override void onDisable()
    {
        if (closeButton is not null)
            closeButton.onRelease -= closeMenu;
    }

    public void closeMenu()
    {
        if (UIManager.Instance is { } ui)
            ui.scaleMenu(entity, Vector3.Zero, 0.2f, Ease.inBack, hideMenu);
        else
            hideMenu();
    }

    public void hideMenu()
    {
        // Subscribers run while the popup and its backdrop are still active.
        menuClosed?.Invoke();
        if (UIManager.Instance is { } ui)
        {
            ui.unlockBaseMenuObj?.setActive(false);
            ui.levelScoreMenuBGEffectWeaponAnim?.entity.setActive(false);
        }
        entity.setActive(false);
    }
}
