using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

/// <summary>A shipped endless map, loaded as the menus would load it for one or two players, with every warning and
/// error of the run collected.</summary>
sealed class MapFixture : IDisposable
{
    public readonly World world;
    public readonly LogWatch log = new();

    public MapFixture(
        string map = "map_01",
        int players = 1,
        GameManager.levelDifficulties difficulty = GameManager.levelDifficulties.medium,
        ulong seed = 5
    )
    {
        world = World.reset(seed);
        GameContent.registerScenes(world.scenes, dev: false);
        Localisation.use(Plorv.Content.Text.GameTexts.load());
        EnemyTemplates.registerIn(world.pools);
        WeaponPools.register(world.pools);
        Plorv.Content.Endless.EndlessEffects.registerIn(world.pools);
        ScenePreparation.prepare(world, map);
        var gm = GameManager.Instance!;
        gm.currentPlayers = players == 2 ? GameManager.players.twoPlayer : GameManager.players.singlePlayer;
        gm.currentLevelDifficulty = difficulty;
        world.scenes.loadNow(map);
        world.step();
    }

    public EndlessManager rules => EndlessManager.Instance!;
    public EndlessWaves waves => rules.waveScript;
    public UIManager_endless ui => (UIManager_endless)UIManager.Instance!;
    public LevelManager level => LevelManager.Instance!;
    public IReadOnlyList<ZovadController> heroes => level.allZovadCtrlScripts;
    public FSM_GameState? screen => ui.fsmManager?.currentState;

    /// <summary>Confirms the ready panel for every hero, as the OK button and the second player's key would.</summary>
    public void confirmReady()
    {
        if (screen is State_GUI_endless_showingReadyMenu ready)
        {
            ready.okPressedPlayerOne();
            if (screen is State_GUI_endless_showingReadyMenu && level.zovadCtrlScript_2 is not null)
                typeof(State_GUI_endless_showingReadyMenu)
                    .GetMethod(
                        "okPressedPlayerTwo",
                        System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
                    )!
                    .Invoke(ready, null);
        }
    }

    /// <summary>Past the ready panel and the three-second countdown, into play.</summary>
    public void startPlay()
    {
        confirmReady();
        world.runSeconds(3.2f);
    }

    public void Dispose()
    {
        log.Dispose();
        World.reset();
    }
}
