using Plorv.Engine;

namespace Plorv.Content.Frontend;

/// <summary>The front end's scenes: the splash, the level loading screen and the main menu.</summary>
public static class FrontendScenes
{
    public const string splash = "splash";
    public const string loading = "loadingUI";

    public static void register(SceneManager scenes)
    {
        scenes.register(splash, SplashTemplate.build);
        scenes.register(loading, LoadingTemplate.build);
        scenes.register(MainMenuTemplate.scene, MainMenuTemplate.build);
        scenes.register(CreditsTemplate.scene, CreditsTemplate.build);
    }
}
