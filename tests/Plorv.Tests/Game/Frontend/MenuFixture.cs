using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

/// <summary>The game started straight in a front-end scene, as after the splash, on a fresh data folder.</summary>
sealed class MenuFixture : IDisposable
{
    public readonly TempFolder folder = new();
    public GameLaunch launch = null!;

    public World world => launch.world;

    public GameManager gm => GameManager.Instance!;

    public MainMenuBehaviour menu => MainMenuBehaviour.Instance!;

    public UIControllerManager nav => UIControllerManager.Instance!;

    readonly string scene;

    public MenuFixture(string scene = "mainUI")
    {
        this.scene = scene;
        start();
    }

    void start()
    {
        launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = scene });
        if (!world.scenes.exists("level_00"))
            world.scenes.register("level_00", _ => { });
        world.step();
    }

    /// <summary>Quits as the player does (the quit save) and starts the game again on the same data folder.</summary>
    public void restart()
    {
        gm.turnOffGame();
        launch.Dispose();
        World.reset();
        start();
    }

    public void seconds(float s) => world.runSeconds(s);

    public bool isIn<T>()
        where T : FSM_GameState => menu.fsmScript!.isIn<T>();

    public void key(Key k)
    {
        world.input.queue.push(new KeyChanged(k, true));
        world.step();
        world.input.queue.push(new KeyChanged(k, false));
        world.step();
    }

    public void Dispose()
    {
        launch.Dispose();
        World.reset();
        folder.Dispose();
    }
}
