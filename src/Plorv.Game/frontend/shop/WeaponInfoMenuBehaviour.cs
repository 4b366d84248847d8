namespace Plorv.Game;

/// <summary>An upgrade's information popup as the navigation sees it: while it shows, its close button is the only
/// element, the selection and the back element, and the menu behind waits; closing hands the menu back.</summary>
public sealed class WeaponInfoMenuBehaviour : Component
{
    public Button? closeButton;
    public UIControllerSelector? selectorScript;

    const float closeTime = 0.2f;

    static int openCount;

    static WeaponInfoMenuBehaviour() => Statics.onReset(() => openCount = 0);

    /// <summary>An information popup covers the menu: the screen behind ignores its own keys.</summary>
    public static bool anyOpen => openCount > 0;

    protected override void onEnable()
    {
        openCount++;
        if (UIControllerManager.Instance is { } nav)
        {
            nav.saveOldSelectors();
            nav.currentUIContainer = selectorScript is null ? [] : [selectorScript];
            nav.setSelectorTo(selectorScript, 0);
            // B and the back input both close it; the menu's other face buttons wait behind it.
            nav.currentExitScript = nav.currentSelB = selectorScript;
            nav.currentSelX = nav.currentSelY = nav.currentSelTriggerLeft = nav.currentSelTriggerRight = null;
            nav.activate();
        }
        if (closeButton is not null)
            closeButton.onRelease += closeMenu;
    }

    protected override void onDisable()
    {
        openCount = Math.Max(0, openCount - 1);
        UIControllerManager.Instance?.switchToOldSelectors();
        if (closeButton is not null)
            closeButton.onRelease -= closeMenu;
    }

    public void closeMenu() =>
        Tweens.scaleTo(entity, Vector3.Zero, closeTime).eased(Ease.inBack).onRealTime().then(hideMenu);

    public void hideMenu() => entity.setActive(false);
}
