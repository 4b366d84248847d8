using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

/// <summary>A level scene reduced to what the director, the scheduler and the portals need: the persistent managers,
/// a director with a wave file, a scheduler, portals in a wall facing left into the arena, and tiny enemy templates
/// that the portals create by name through the pools.</summary>
sealed class LevelFixture : IDisposable
{
    public readonly World world;
    public readonly LevelManager level;
    public readonly WaveManager waves;
    public readonly Dictionary<string, PortalSpawner> portals = [];

    public const string sceneName = "level_01";

    /// <summary>Names of the tiny enemy templates registered in the pool "enemies".</summary>
    public static readonly string[] enemyNames = ["Enemy_BouncingBlob", "Enemy_Spider", "Enemy_Worm"];

    /// <summary>Every warning and error logged while the level runs; a test that expects some takes them out.</summary>
    public readonly LogWatch log = new();

    public LevelFixture(string waveXml, Action<LevelManager>? setUp = null, params string[] portalNames)
        : this(waveXml, setUp, [.. (portalNames.Length > 0 ? portalNames : ["portalA", "portalB"]).Select(portal)]) { }

    /// <summary>A level with the given portal objects.</summary>
    public LevelFixture(string waveXml, Action<LevelManager>? setUp, Entity[] portalObjects)
        : this(waveXml, setUp, portalObjects, []) { }

    /// <summary>A level with the given portals and further scene objects (a "ZovadSpawnPos" brings the hero).</summary>
    public LevelFixture(string waveXml, Action<LevelManager>? setUp, Entity[] portalObjects, Entity[] sceneObjects)
    {
        world = World.reset(7);
        foreach (var name in enemyNames)
            world.pools.registerTemplate(tinyEnemy(name));
        LevelManager? built = null;
        world.scenes.register(
            sceneName,
            scene =>
            {
                foreach (var portalObject in portalObjects)
                    scene.add(portalObject);
                foreach (var sceneObject in sceneObjects)
                    scene.add(sceneObject);
                var director = new LevelManager { levelXML = new TextAsset("waves/test.xml", waveXml) };
                setUp?.Invoke(director);
                built = director;
                var levelObject = scene.add(new Entity("LevelManager", director));
                levelObject.addChild(levelMachine());
                scene.add(new Entity("WaveManager", new WaveManager()));
                scene.add(new Entity("notificationBar", new NotificationManager()));
            }
        );
        ScenePreparation.prepare(world, sceneName);
        world.scenes.loadNow(sceneName);
        level = built!;
        waves = WaveManager.Instance!;
        foreach (var p in level.allPortalScripts)
            portals[p.name] = p;
        world.step();
    }

    /// <summary>A portal in a right-hand wall at x 1000: its up points into the arena (-x), its mouth a box reaching 300 units either side of it.</summary>
    /// <remarks>A name "floor:..." or "roof:..." makes a floor or roof portal of the rest of the name, placed the same.</remarks>
    static Entity portal(string name)
    {
        var kind = name.Contains(':') ? name[..name.IndexOf(':')] : "wall";
        name = name[(name.IndexOf(':') + 1)..];
        var root = new Entity(name, new PortalSpawner()) { tag = kind + "Portal", localPosition = new(1000, 0, 0) };
        root.localRotation = Rotations.aroundZ(90);
        var spawner = root.get<PortalSpawner>()!;
        spawner.alertCircle = root.addChild("alertCircle");
        spawner.alertCircleArrow = root.addChild("alertCircleArrow");
        spawner.alertCircle.setActive(false);
        spawner.alertCircleArrow.setActive(false);
        spawner.portalDoorOpen = root.addChild("doorOpen");
        spawner.portalDoorClosed = root.addChild("doorClosed");
        var mouth = root.addChild(new Entity("mouth", new BoxCollider { size = new(200, 600, 10), isTrigger = true }));
        mouth.tag = "openPortalTrigger";
        spawner.openPortalTrigger = mouth;
        return root;
    }

    /// <summary>The campaign's level machine, switched off until the director's first frame.</summary>
    static Entity levelMachine()
    {
        var init = new State_Level_init();
        var machine = new Entity("levelStates", new FSM_StateManager { initialState = init, enabled = false });
        machine.addChild(new Entity("init", init));
        machine.addChild(new Entity("isPaused", new State_Level_isPaused()));
        machine.addChild(new Entity("isPlaying", new State_Level_isPlaying()));
        return machine;
    }

    static Template tinyEnemy(string name) => new(name, () => new Entity(name) { tag = "enemy" });

    /// <summary>Opens the start countdown's gate: the clock and the timed waves run from the next frame.</summary>
    public void startClock() => NotificationManager.Instance!.countDownHasFinished = true;

    public List<Entity> liveEnemies => world.findAllWithTag("enemy");

    public void Dispose()
    {
        log.Dispose();
        World.reset();
        if (log.warnings.Count > 0)
            throw new Xunit.Sdk.XunitException("Unexpected log lines:\n" + string.Join("\n", log.warnings));
    }
}
