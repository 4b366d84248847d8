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
        ulong seed = 5,
        Action<EndlessManager>? setUp = null,
        Action<GameManager>? beforeLoad = null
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
        beforeLoad?.Invoke(gm);
        world.scenes.loadNow(map);
        setUp?.Invoke(EndlessManager.Instance!);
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

    /// <summary>Every enemy out of its portal dies as if shot by the first hero; gold bugs are left alone, and so is
    /// whatever <paramref name="spare"/> picks.</summary>
    public int killAll(bool alsoInPortals = false, Func<EnemyMain_Settings_Base, bool>? spare = null)
    {
        var killed = 0;
        foreach (var enemy in world.findAllOfType<EnemyMain_Settings_Base>())
            if (
                (alsoInPortals || !enemy.isInsidePortal)
                && !enemy.entity.name.Contains("chest")
                && !enemy.isDead
                && spare?.Invoke(enemy) != true
            )
            {
                enemy.callEnemyDestruction(true, true, heroes[0]);
                killed++;
            }
        return killed;
    }

    /// <summary>Runs until the condition holds, at most <paramref name="seconds"/> of game time; false when it never did.</summary>
    public bool runUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (condition())
                return true;
            world.step();
        }
        return condition();
    }

    /// <summary>Kills whatever comes until the current wave's last sub-wave is out and nothing is left.</summary>
    public bool clearWave(float seconds = 60)
    {
        var wave = waves.waveCounter;
        return runUntil(
            () =>
            {
                killAll();
                return waves.waveCounter > wave || waves.pauseIsOn;
            },
            seconds
        );
    }

    /// <summary>No gold bug and no crate interrupt a test of the waves.</summary>
    public static void quiet(EndlessManager rules)
    {
        rules.goldBugCanSpawn = false;
        rules.cratesSpawnRate = new(1000, 1000);
    }

    public void Dispose()
    {
        log.Dispose();
        World.reset();
    }
}
