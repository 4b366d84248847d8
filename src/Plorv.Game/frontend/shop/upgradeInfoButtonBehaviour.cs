/*
 * Opens and closes one popup from two buttons, which it listens to only while enabled. The info
 * button scales the popup up from zero; the close button shrinks it and switches it off when the
 * shrink ends.
 */
namespace Plorv.Game;

/// <summary>A shop card's info button and the popup it opens: the popup pops in from nothing and shrinks away on its
/// close button.</summary>
public sealed class upgradeInfoButtonBehaviour : Component
{
    public Button? infoButton,
        closeButton;
    public Entity? infoMenuObj;

    const float popTime = 0.35f;

    protected override void onEnable()
    {
        if (infoButton is not null)
            infoButton.onRelease += showInfo;
        if (closeButton is not null)
            closeButton.onRelease += closeInfo;
    }

    protected override void onDisable()
    {
        if (infoButton is not null)
            infoButton.onRelease -= showInfo;
        if (closeButton is not null)
            closeButton.onRelease -= closeInfo;
    }

    public void showInfo()
    {
        if (infoMenuObj is null)
            return;
        var menu = MainMenuBehaviour.Instance;
        menu?.play(menu.selectButtonSFX);
        menu?.play(menu.swipeSFX);
        TweenHelpers.unhideAndScale(infoMenuObj, Vector3.Zero, Vector3.One, popTime, Ease.inOutQuart);
    }

    public void closeInfo()
    {
        // A popup that is missing or already hidden gets neither the back sound nor a tween.
        if (infoMenuObj is not { activeSelf: true } popup)
            return;
        var menu = MainMenuBehaviour.Instance;
        menu?.play(menu.backButtonSFX);
        // Hiding waits for the end of the tween, since switching the popup off first would leave
        // no shrink to see.
        Tweens.scaleTo(popup, Vector3.Zero, popTime).eased(Ease.inBack).onRealTime().then(hideVignetteAndMenu);
    }

    public void hideVignetteAndMenu() => infoMenuObj?.setActive(false);
}
