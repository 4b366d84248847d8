using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

// The two clips of the introduction's root. Times are seconds; the events reach the director and the ship through
// the relay on the root.
public static partial class TutorialScene
{
    /// <summary>The logos over black, then the comic over the space view. Only the comic's end or a skip leaves it.</summary>
    static ObjectClip introClip() =>
        ObjectClip
            .make("introAnimation", 8.6f)
            .show("overlay/cover", 0)
            .hide("overlay/cover", 8f)
            .hide("overlay/space", 0)
            .show("overlay/space", 8f)
            .show("overlay/logos/quonText", 0.4f)
            .on<IntroAnimationTrigger>(0.4f, r => r.callFadeInLogo())
            .on<IntroAnimationTrigger>(2.6f, r => r.callDestroyQUON())
            .on<IntroAnimationTrigger>(2.9f, r => r.callFadeOutLogo())
            .on<IntroAnimationTrigger>(3.8f, r => r.callZEPHFadeIn())
            .show("overlay/logos/plorvText", 4.5f)
            .on<IntroAnimationTrigger>(6.2f, r => r.callDestroyPLORV())
            .on<IntroAnimationTrigger>(6.6f, r => r.callZEPHFadeOut())
            .show("overlay/comicPanelMoverObj", 8.2f)
            .on<IntroAnimationTrigger>(8.2f, r => r.callComicAnimation());

    /// <summary>The ship comes down out of the sky onto its pad. It hides whatever the introduction left up, so a
    /// skip leaves no logo behind; the ship's own landing clip ends it.</summary>
    static ObjectClip landingClip() =>
        ObjectClip
            .make("landingAnimation", 4.2f)
            .hide("overlay/cover", 0)
            .hide("overlay/space", 0)
            .hide("overlay/logos", 0)
            .hide("overlay/comicPanelMoverObj", 0)
            .move(
                "ship",
                (0, shipHigh.X, shipHigh.Y, shipHigh.Z),
                (2.6f, shipRest.X + 30, 160, shipZ, KeyEase.easeOut),
                (3.6f, shipRest.X, shipRest.Y, shipRest.Z, KeyEase.easeInOut)
            )
            .turn("ship", (0, -14), (2.6f, -3, KeyEase.easeOut), (3.6f, 0))
            .on<IntroAnimationTrigger>(0.1f, r => r.callWind())
            .on<IntroAnimationTrigger>(1.3f, r => r.callLandingGear())
            .on<IntroAnimationTrigger>(2.3f, r => r.callLandingSmoke())
            .on<IntroAnimationTrigger>(3.3f, r => r.callTurnEngineOff())
            .on<IntroAnimationTrigger>(3.6f, r => r.callLandedShake())
            .on<IntroAnimationTrigger>(3.6f, r => r.callLandedClip());
}
