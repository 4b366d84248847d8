using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Hud;

/// <summary>Level 1 as the game loads it, with its display, texts and enemies, in a fresh world; keys and pad buttons
/// are pressed and released a frame apart.</summary>
sealed class HudRun : IDisposable
{
    public readonly World world;
    public readonly LogWatch log = new();

    public HudRun(string scene = "level_01", bool intro = true, ulong seed = 7)
    {
        world = World.reset(seed);
        world.storage.useFolder(folder.path);
        GameContent.registerScenes(world.scenes, dev: true);
        Localisation.use(Plorv.Content.Text.GameTexts.load());
        EnemyTemplates.registerIn(world.pools);
        ScenePreparation.prepare(world, scene);
        gm.currentLevelShowIntro = intro;
        world.scenes.loadNow(scene);
        world.step();
    }

    readonly TempFolder folder = new();

    public UIManager ui => UIManager.Instance!;

    public GameManager gm => GameManager.Instance!;

    public LevelManager level => LevelManager.Instance!;

    public ZovadController hero => level.zovadCtrlScript!;

    public FSM_GameState? screen => ui.fsmManager!.currentState;

    /// <summary>Runs frames until the screen is a T, at most the given seconds of real time.</summary>
    public bool runUntil<T>(float seconds = 20)
        where T : FSM_GameState => runUntil(() => screen is T, seconds);

    public bool runUntil(Func<bool> done, float seconds = 20)
    {
        var frames = (int)(seconds * 60);
        for (var i = 0; i < frames && !done(); i++)
            world.step();
        return done();
    }

    public void press(Key key)
    {
        world.input.queue.push(new KeyChanged(key, true));
        world.step();
        world.input.queue.push(new KeyChanged(key, false));
        world.step();
    }

    /// <summary>A controller button pressed and released a frame apart; the pad is plugged in on first use.</summary>
    public void pad(PadButton button)
    {
        if (world.input.controllers.Count == 0)
        {
            world.input.queue.push(new PadConnected(1, "Test Pad"));
            world.step();
        }
        world.input.queue.push(new PadButtonChanged(1, button, true));
        world.step();
        world.input.queue.push(new PadButtonChanged(1, button, false));
        world.step();
    }

    public void Dispose()
    {
        World.reset();
        folder.Dispose();
    }
}
