using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Tutorial;

/// <summary>The tutorial level started as a first launch reaches it, on a fresh data folder, played by keys.</summary>
sealed class TutorialFixture : IDisposable
{
    public readonly TempFolder folder = new();
    public readonly GameLaunch launch;

    public World world => launch.world;

    public StartLevelStateManager director => StartLevelStateManager.Instance!;

    public ZovadController hero => LevelManager.Instance!.zovadCtrlScript!;

    public UIManager ui => UIManager.Instance!;

    public TutorialFixture()
    {
        launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = TutorialScene.sceneName });
        world.step();
    }

    public bool isIn<T>()
        where T : FSM_GameState => director.fsmManager!.isIn<T>();

    public void seconds(float s) => world.runSeconds(s);

    public void hold(Key k, bool down) => world.input.queue.push(new KeyChanged(k, down));

    /// <summary>A key pressed for a frame and let go.</summary>
    public void tap(Key k)
    {
        hold(k, true);
        world.step();
        hold(k, false);
        world.step();
    }

    public void Dispose()
    {
        launch.Dispose();
        World.reset();
        folder.Dispose();
    }
}
