using Plorv.Content;

namespace Plorv.Tests.Content;

/// <summary>The game started straight in one scene on a fresh data folder, and stepped once so that the scene is up.</summary>
public sealed class SceneStart : IDisposable
{
    readonly TempFolder folder = new();
    public readonly GameLaunch launch;

    public SceneStart(string scene)
    {
        launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = scene });
        launch.world.step();
    }

    public void Dispose()
    {
        launch.Dispose();
        folder.Dispose();
    }
}
