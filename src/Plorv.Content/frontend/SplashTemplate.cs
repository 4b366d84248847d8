using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The splash: the studio's logo under a cover that fades away and back. No persistent manager stands
/// here; the next scene brings them. The first frame drawn here warms up the interface's paint, and the frames after
/// it share out the warm-up of every other kind, so that the logo keeps moving while the shaders compile.</summary>
public static class SplashTemplate
{
    public const string studioName = "BRIMWELL";

    /// <summary>Starts drawing the splash's art on a worker thread while the boot installs the rest, so that the
    /// first picture waits for the longer of the two rather than for both; the build finds the art drawn, or waits
    /// for the drawing.</summary>
    public static void startDrawingArt() =>
        Task.Run(() =>
        {
            _ = FrontendArt.studioLogo.library();
            _ = FrontendArt.screens.library();
        });

    public static void build(Scene scene)
    {
        SceneRenderer.warmUpAtLeisure(scene);
        scene.add(camera());
        PublisherLayer.addTo(scene);
        scene.add(anim("studioLogo", FrontendArt.studioLogo, "Studio_Logo_Idle", new Vector3(0, 120, 10)));
        scene.add(text("studioName", studioName, 96, gold, new Vector3(0, -330, 10), new Vector2(1400, 130)));
        var cover = scene.add(sprite("cover", FrontendArt.screens, "cover", new Vector3(0, 0, 1)));
        scene.add(
            new Entity(
                "SplashScreen",
                new SplashScreenScript
                {
                    foreGroundCoverObj = cover,
                    // The sounds render on worker threads from start-up on; play must not wait for them later.
                    readyToShow = () => SoundCatalogue.all.readiness >= 1f,
                }
            )
        );
    }
}
