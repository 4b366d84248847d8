namespace Plorv.Game;

public sealed partial class MainMenuBehaviour
{
    // The title's switch of the game service: signed in or out, and its two looks.
    public Button? googlePlayOnOffButton;
    public Entity? googlePlayOnIconObj,
        googlePlayOffIconObj;

    static bool signedIn => _GameCenterManager.Instance?.isPlayerAuthenticated() == true;

    /// <summary>The switch shows whether the player is signed in to the game service now.</summary>
    public void setGooglePlayButtonState() => showGooglePlayState(signedIn);

    void showGooglePlayState(bool on)
    {
        googlePlayOnIconObj?.setActive(on);
        googlePlayOffIconObj?.setActive(!on);
    }

    /// <summary>Signs out when signed in, else asks to sign in; the look follows the request at once, and the next
    /// visit of the title shows how it turned out.</summary>
    public void swapGooglPlayButtonState()
    {
        if (googlePlayOnOffButton is { } button)
            navigation?.setFocusTo(button.entity);
        play(toggleButtonSFX);
        if (_GameCenterManager.Instance is not { } service)
            return;
        var wasSignedIn = signedIn;
        showGooglePlayState(!wasSignedIn);
        if (wasSignedIn)
            service.signOutGooglePlay();
        else
            service.signInGooglePlay();
    }
}
