namespace Plorv.Game;

/// <summary>Leaves the menu for the level loading screen, which loads the game manager's level.</summary>
public static class LoadingRequest
{
    public const string loadingScene = "loadingUI";

    public static void loadingScreen(GameManager gm)
    {
        gm.loadLevel(loadingScene, loadAsync: true, isSceneLoader: true);
        if (gm.asyncLevelLoaderScene is { } load)
            load.allowSceneActivation = true;
    }
}
