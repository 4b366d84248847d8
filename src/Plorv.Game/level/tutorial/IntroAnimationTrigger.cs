/*
 * Passes each parameterless clip event on to one of two targets: logo, title, breaking-text and
 * comic steps go to the director, landing steps to the ship. It keeps no progress of its own, so
 * order and timing come from the caller, and a step whose target is null does nothing.
 */
namespace Plorv.Game;

/// <summary>The relay on the object that plays "introAnimation" and "landingAnimation": the clips' events reach the
/// director and the ship through it.</summary>
public sealed class IntroAnimationTrigger : Component
{
    /// <summary>
    /// Has no lookup here, unlike the director; while null, callLandedClip cannot start the clip
    /// whose end calls callZovad.
    /// </summary>
    public SpaceShipBehaviour? spaceShipScript;
    public StartLevelStateManager? baseScript;

    /// <summary>
    /// An assigned director is kept; only a null one is looked up by object name.
    /// </summary>
    protected override void onCreate() =>
        baseScript ??= world.find(StartLevelStateManager.objectName)?.get<StartLevelStateManager>();

    public void callFadeInLogo() => baseScript?.callFadeInLogo();

    public void callFadeOutLogo() => baseScript?.callFadeOutLogo();

    public void callComicAnimation() => baseScript?.callComicAnim();

    public void callZEPHFadeIn() => baseScript?.callZEPHFadeIn();

    public void callZEPHFadeOut() => baseScript?.callZEPHFadeOut();

    public void callDestroyQUON() => baseScript?.callDestroyQUON();

    public void callDestroyPLORV() => baseScript?.callDestroyPLORV();

    public void callLandingGear() => spaceShipScript?.callLandingGear();

    public void callTurnEngineOff() => spaceShipScript?.callTurnEngineOff();

    public void callLandedClip() => spaceShipScript?.callLandedClip();

    public void callLandedShake() => spaceShipScript?.callLandedShake();

    public void callLandingSmoke() => spaceShipScript?.callLandingSmoke();

    public void callWind() => spaceShipScript?.callWind();
}
