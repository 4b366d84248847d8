using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Endless;

/// <summary>The five endless maps, one on each floor's scenery: solid edges, portals named "portal_N", one or two
/// heroes' start points, the crate bands of each player, the coin-shower area, the level director in its endless mode,
/// the endless rules with the wave director and the endless interface. Arena units as the campaign's: floor top at 0,
/// roof at 1080, walls at ±1200 (map 5 at ±1700, with the camera following).</summary>
public static partial class EndlessScenes
{
    const float floorTop = LevelScenes.floorTop,
        roofBottom = LevelScenes.roofBottom;

    const float backWallZ = 300,
        backDetailZ = 290,
        lightZ = 280,
        edgesZ = -40,
        alarmZ = 210,
        portalZ = -50,
        heroZ = 31;

    public static void register(SceneManager scenes)
    {
        foreach (var map in EndlessMaps.all)
            scenes.register(map.sceneName, scene => build(scene, map));
    }

    public static void build(Scene scene, EndlessMap map)
    {
        var scenery = SpriteArt.find(map.arenaArt) ?? SpriteArt.register(map.arenaArt);
        var art = scenery.library();
        var far = part(scene, art, "backDetail", backDetailZ, 0);
        var near = art.has("lightCones") ? part(scene, art, "lightCones", lightZ, 0) : null;
        part(scene, art, "backWall", backWallZ, 0);
        part(scene, art, "roof", edgesZ, 0);
        part(scene, art, "floor", edgesZ, 0);
        // A wall's sprite stands on its pivot, the wall's inner face.
        part(scene, art, "wallLeft", edgesZ, -map.wallInside);
        part(scene, art, "wallRight", edgesZ, map.wallInside);
        LevelScenes.addSolids(scene, map.wallInside, map.arenaArt);
        EnemyScenery.addTo(scene, floorTop, roofBottom, map.wallInside);
        addCamera(scene, map, near is null ? [far] : [near, far]);
        addStage(scene, map);
        AlarmLightArt.addTo(scene, "alarmLightLeft", new Vector3(-860, 860, alarmZ));
        AlarmLightArt.addTo(scene, "alarmLightRight", new Vector3(860, 860, alarmZ));
        var housing = PortalPalettes.forArena(map.arenaArt);
        foreach (var (id, place, position) in map.portals)
            scene.add(EndlessPortals.make(id, place, position with { Z = portalZ }, housing));
        addScientistsWork(scene, map);
        scene.add(director(map));
        scene.add(rules(map));
        EndlessEndScreenTemplate.preparePops(scene, scene.add(EndlessHud.ui));
        SmokeTemplates.addTo(scene, floorTop, roofBottom);
        SceneWarmup.warm(
            map.waves().SelectMany(w => w.allSubWaves).Select(s => s.xmlFile),
            [EndlessManager.goldBugType]
        );
    }

    /// <summary>The terminals a scientist hacks and the spline the spiders walk to reach him; the scientist himself
    /// runs in from the rules.</summary>
    static void addScientistsWork(Scene scene, EndlessMap map)
    {
        if (map.terminals is not { Length: > 0 } terminals)
            return;
        AllyTemplates.registerIn(World.current.pools);
        foreach (var x in terminals)
            scene.add(
                ScientistTemplate.hackingMachine(
                    $"scientistTarget_{x:0}",
                    new Vector3(x, floorTop, ScientistTemplate.terminalDepth)
                )
            );
        scene.add(WalkingSpline.make(floorTop));
    }

    static Entity part(Scene scene, SpriteLibrary art, string name, float z, float x) =>
        scene.add(new Entity(name, new SpriteRenderer(art.sprite(name))) { localPosition = new(x, 0, z) });

    /// <summary>The camera follows the heroes along a wide arena; in co-op it keeps both in view by zooming out.</summary>
    static void addCamera(Scene scene, EndlessMap map, Entity[] layers)
    {
        var reach = map.wallInside - 1200;
        var follow = new CameraBehaviour
        {
            camCanMove = true,
            bgList = layers,
            limitLeft = -reach,
            limitRight = reach,
            zoomMultiplier = map.zoomMultiplier,
        };
        scene.add(
            new Entity(
                "Main Camera",
                new Camera { background = new Color4(0.05f, 0.06f, 0.12f, 1) },
                new CameraShake(),
                new AudioListener(),
                follow
            )
            {
                localPosition = new(0, 418, -100),
            }
        );
    }

    /// <summary>Start points, the crate bands under the roof (one for a lone hero, one per half in co-op), the coin
    /// shower's box and the stage's bounds.</summary>
    static void addStage(Scene scene, EndlessMap map)
    {
        var wall = map.wallInside;
        scene.add(new Entity("ZovadSpawnPos") { localPosition = new(0, floorTop + 15, heroZ) });
        scene.add(new Entity("ZovadSpawnPos_01") { localPosition = new(-250, floorTop + 15, heroZ) });
        scene.add(new Entity("ZovadSpawnPos_02") { localPosition = new(250, floorTop + 15, heroZ) });
        scene.add(StageBoxes.crateBand("weaponCrateSpawnRangeSingle", 0, 2 * wall - 500));
        scene.add(StageBoxes.crateBand("weaponCrateSpawnRangePlayer_1", -wall / 2, wall - 300));
        scene.add(StageBoxes.crateBand("weaponCrateSpawnRangePlayer_2", wall / 2, wall - 300));
        scene.add(
            new Entity(
                "coinShower",
                new BoxCollider { size = new(2 * wall - 400, 200, 1), isTrigger = true },
                new EndlessEndOfWaveCoinSpawner
                {
                    coinPrefab = PickupTemplates.coin,
                    spawnEffectPrefab = EndlessEffects.coinBurst,
                    coinClusterBombSFX = EndlessSounds.coins,
                }
            )
            {
                localPosition = new(0, roofBottom - 220, 0),
            }
        );
        scene.add(StageBoxes.bounds(2 * wall + 1600, 3200, 540));
    }

    static Entity director(EndlessMap map)
    {
        var level = new LevelManager
        {
            currentLevelMode = LevelManager.levelModes.endless,
            currentLevelNumber = 0,
            audioMainBGSound = map.music,
            audioDecontaminationSmoke = LevelSounds.decontaminationSmokeSound,
            powerupWeaponProbability = 20,
        };
        var init = new State_Level_init_endless();
        var machine = new Entity("levelStates", new FSM_StateManager { initialState = init, enabled = false });
        machine.addChild(new Entity("init", init));
        machine.addChild(new Entity("isPlaying", new State_Level_isPlaying_endless()));
        machine.addChild(new Entity("isPaused", new State_Level_isPaused_endless()));
        var root = new Entity("_LevelManager", level);
        root.addChild(machine);
        return root;
    }

    static Entity rules(EndlessMap map)
    {
        var waves = new EndlessWaves
        {
            allWaves = map.waves(),
            totalTime = map.startTime,
            waveBonusTime = map.waveBonus,
        };
        var init = new State_endless_init();
        var machine = new Entity("endlessStates", new FSM_StateManager { initialState = init, enabled = false });
        machine.addChild(new Entity("init", init));
        var manager = EndlessTables.rules(map, machine.get<FSM_StateManager>()!);
        var root = new Entity("_EndlessManager", manager, waves);
        root.addChild(machine);
        return root;
    }
}
