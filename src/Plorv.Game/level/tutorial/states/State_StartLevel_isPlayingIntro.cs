/*
 * Sets the stage for the intro clip on entry and clears its buttons and logo on exit; it checks no
 * input or timer and does not itself choose the next state.
 */
namespace Plorv.Game;

/// <summary>The introduction: logos, then the comic, which the player steps through or skips.</summary>
public sealed class State_StartLevel_isPlayingIntro : TutorialState
{
    protected internal override void onActivate()
    {
        var d = baseScript;
        if (d.camShakeAnim is not null)
            d.camShakeAnim.enabled = false;
        if (d.cameraScript is not null)
            d.cameraScript.enabled = false;
        d.introAnimCtrl?.play("introAnimation");
        ui?.bigZovadMoverObj?.setActive(false);
        ui?.bigScientistMoverObj?.setActive(false);
        level?.activateTouchControls(false);
        // Leaving this state does not undo this: the hero stays hidden until
        // State_StartLevel_zovadCanWalkOnly passes false.
        State_StartLevel_isAnimatingSpaceShip.keepHeroOutOfSight(true);
    }

    protected internal override void onDeactivate()
    {
        var d = baseScript;
        d.skipIntroCloseBtn?.entity.setActive(false);
        d.skipIntroWideBtn?.entity.setActive(false);
        d.quonLogo?.entity.setActive(false);
    }
}
