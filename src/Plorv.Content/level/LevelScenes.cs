using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The campaign's level scenes: an arena's scenery and solid edges, the level director with its state machine,
/// the wave scheduler with the level's wave file, the portals, the hero's way in, the crate range, the stage's bounds and
/// the following camera. Arena units: floor top at y 0, roof at 1080, walls at x ±1200.</summary>
public static class LevelScenes
{
    /// <summary>The roof's and the walls' portals, where each floor's arenas usually have them.</summary>
    public static (string name, PortalTemplates.Place place, Vector3 position) roofPortal(string name, float x) =>
        (name, PortalTemplates.Place.roof, new(x, roofBottom, portalZ));

    public static (string name, PortalTemplates.Place place, Vector3 position) wallPortal(
        string name,
        bool left,
        float y
    ) =>
        (
            name,
            left ? PortalTemplates.Place.leftWall : PortalTemplates.Place.rightWall,
            new(left ? -wallInside : wallInside, y, portalZ)
        );

    /// <summary>The campaign's usual rules: no allies unless a level says so, and extra waves only fill an empty arena,
    /// so a cleared last wave ends the level.</summary>
    public static void fightAlone(LevelManager l, int powerupWeaponProbability)
    {
        l.scientistIncomingAtStart = 0;
        l.marinesIncomingAtStart = 0;
        l.powerupWeaponProbability = powerupWeaponProbability;
        l.callExtraWavesIfEnemiesBelow = 0;
    }

    /// <summary>Crates fall every <paramref name="min"/> to <paramref name="max"/> seconds; the first wait must outlast
    /// the start screens, or no crate ever falls.</summary>
    public static void cratesFall(LevelManager l, float min, float max)
    {
        l.crateCanSpawn = true;
        l.crateSpawnAfterMin = min;
        l.crateSpawnAfterMax = max;
    }

    public const float floorTop = 0,
        roofBottom = 1080,
        wallInside = 1200;

    const float thickness = 400;

    /// <summary>Where the hero comes in, through the entry door, and where his walk-in ends.</summary>
    const float spawnX = -1000,
        targetX = -500;

    /// <summary>Depths, smaller nearer: the back of the hall, the hall's edges in front of waiting enemies, the portals.</summary>
    const float backWallZ = 300,
        backDetailZ = 290,
        lightZ = 280,
        edgesZ = -40,
        doorZ = 200,
        alarmZ = 210,
        portalZ = -50,
        dressingGap = 5,
        // Before the far detail, and before the storeys a riding lift passes (z 240), so a lift's dressing rides with it.
        dressingFrontGap = 55;

    /// <summary>What makes one level: its number, its arena's art, its portals, its director's switches, the arena's
    /// machines (<see cref="Machines"/>) and its music (the laboratory's unless given).</summary>
    public sealed record Layout(
        int levelNumber,
        string arenaArt,
        (string name, PortalTemplates.Place place, Vector3 position)[] portals,
        Action<LevelManager>? tune = null,
        Machine[]? machines = null,
        Template? music = null
    )
    {
        public string sceneName => $"level_{levelNumber:00}";

        /// <summary>The level's own look within its floor; without one the hall is the floor's plain one.</summary>
        public ArenaDressing? dressing { get; init; }
    }

    public static Layout level01 => FloorOne.level01;

    /// <summary>Every campaign level, in order.</summary>
    public static readonly Layout[] all =
    [
        .. FloorOne.levels,
        .. FloorTwo.levels,
        .. FloorThree.levels,
        .. FloorFour.levels,
        .. FloorFive.levels,
    ];

    static readonly Dictionary<string, SpriteArt> arenaArts = [];

    public static void register(SceneManager scenes)
    {
        foreach (var layout in all)
            scenes.register(layout.sceneName, scene => build(scene, layout));
    }

    public static void build(Scene scene, Layout layout)
    {
        var scenery = arenaArt(layout.arenaArt).library();
        var far = part(scene, scenery, "backDetail", backDetailZ);
        var near = scenery.has("lightCones") ? part(scene, scenery, "lightCones", lightZ) : null;
        var wall = part(scene, scenery, "backWall", backWallZ);
        if (layout.dressing is { } dressing)
            dress(far, [wall, far], near, dressing);
        part(scene, scenery, "roof", edgesZ);
        part(scene, scenery, "floor", edgesZ);
        // A wall's sprite stands on its pivot, the wall's inner face.
        part(scene, scenery, "wallLeft", edgesZ).localPosition = new(-wallInside, 0, edgesZ);
        part(scene, scenery, "wallRight", edgesZ).localPosition = new(wallInside, 0, edgesZ);
        addSolids(scene, wallInside, layout.arenaArt);
        EnemyScenery.addTo(scene, floorTop, roofBottom, wallInside);
        addCamera(scene, near is null ? [far] : [near, far]);
        addStage(scene);
        World.current.pools.registerTemplate(DoorArt.smoke);
        AllyTemplates.registerIn(World.current.pools);
        var door = DoorArt.addTo(scene, new Vector3(spawnX, floorTop, doorZ));
        SpriteAnimator[] alarms =
        [
            AlarmLightArt.addTo(scene, "alarmLightLeft", new Vector3(-860, 860, alarmZ)),
            AlarmLightArt.addTo(scene, "alarmLightRight", new Vector3(860, 860, alarmZ)),
        ];
        var housing = PortalPalettes.forArena(layout.arenaArt);
        foreach (var (name, place, position) in layout.portals)
            scene.add(PortalTemplates.make(name, place, position, housing));
        foreach (var machine in layout.machines ?? [])
            machine.place(scene);
        scene.add(WalkingSpline.make(floorTop));
        scene.add(director(layout, door, alarms));
        scene.add(new Entity("_WaveManager", new WaveManager()));
        scene.add(Hud.HudTemplate.ui);
        Hud.SmokeTemplates.addTo(scene, floorTop, roofBottom);
        // The art of everything the fight can bring on is drawn now, behind the loading screen, not at its first spawn.
        SceneWarmup.warm([WaveFiles.of(layout.sceneName)]);
    }

    static SpriteArt arenaArt(string path)
    {
        if (!arenaArts.TryGetValue(path, out var art))
            arenaArts[path] = art = SpriteArt.find(path) ?? SpriteArt.register(path);
        return art;
    }

    /// <summary>The dressing hangs from the far layer, its back part just behind it and its front part before it,
    /// so both keep the far layer's parallax.</summary>
    static void dress(Entity far, Entity[] walls, Entity? cones, ArenaDressing dressing)
    {
        var art = arenaArt(dressing.art)
            .library(pixelsPerUnit: SpriteLibrary.resolution * ArenaDressing.resolutionShare);
        foreach (
            var (sprite, z) in new[] { (ArenaDressing.back, dressingGap), (ArenaDressing.front, -dressingFrontGap) }
        )
            if (art.has(sprite))
                far.addChild(
                    new Entity(sprite, new SpriteRenderer(art.sprite(sprite)) { color = dressing.mood })
                    {
                        localPosition = new(0, 0, z),
                    }
                );
        foreach (var wall in walls)
            wall.get<SpriteRenderer>()!.color = dressing.mood;
        if (cones?.get<SpriteRenderer>() is { } light)
            light.color = dressing.light;
    }

    static Entity part(Scene scene, SpriteLibrary art, string name, float z) =>
        scene.add(new Entity(name, new SpriteRenderer(art.sprite(name))) { localPosition = new(0, 0, z) });

    /// <summary>The floor, roof and side walls of an arena whose walls stand at ±wall, the floor finished as its art is.</summary>
    internal static void addSolids(Scene scene, float wall, string arenaArt)
    {
        var width = 2 * wall + 2 * thickness;
        var floor = solid(
            scene,
            "floorCollider",
            "floor",
            new(0, floorTop - thickness / 2, 0),
            new(width, thickness, 1)
        );
        ArenaFloors.finish(floor, arenaArt);
        solid(scene, "roofCollider", "roof", new(0, roofBottom + thickness / 2, 0), new(width, thickness, 1));
        solid(scene, "wallLeftCollider", "wall", new(-wall - thickness / 2, 540, 0), new(thickness, 4000, 1));
        solid(scene, "wallRightCollider", "wall", new(wall + thickness / 2, 540, 0), new(thickness, 4000, 1));
    }

    static Entity solid(Scene scene, string name, string tag, Vector3 centre, Vector3 size) =>
        scene.add(new Entity(name, new BoxCollider { size = size }) { tag = tag, localPosition = centre });

    /// <summary>The camera follows the hero's height; the arena is as wide as the view, so it stays in the middle, and
    /// the back of the hall lags behind its steps.</summary>
    static void addCamera(Scene scene, Entity[] layers)
    {
        var camera = new Camera { background = new Color4(0.05f, 0.06f, 0.12f, 1) };
        var follow = new CameraBehaviour
        {
            camCanMove = true,
            bgList = layers,
            limitLeft = 0,
            limitRight = 0,
        };
        scene.add(
            new Entity("Main Camera", camera, new CameraShake(), new AudioListener(), follow)
            {
                localPosition = new(0, 418, -100),
            }
        );
    }

    /// <summary>The hero's way in from the left, the band under the roof where crates appear, and the stage's bounds.</summary>
    static void addStage(Scene scene)
    {
        scene.add(new Entity("ZovadSpawnPos") { localPosition = new(spawnX, floorTop + 15, 31) });
        scene.add(StageBoxes.floorTrigger("ZovadTargetPos", targetX));
        scene.add(new Entity("leftDoorSmokePos") { localPosition = new(spawnX, floorTop, 20) });
        scene.add(StageBoxes.floorTrigger("leftDoor", spawnX, 240, "leftDoor"));
        scene.add(StageBoxes.crateBand("weaponCrateSpawnRange", 0, 1900));
        scene.add(StageBoxes.bounds(4000, 3200, 540));
    }

    static Entity director(Layout layout, Entity door, SpriteAnimator[] alarms)
    {
        var level = new LevelManager
        {
            currentLevelNumber = layout.levelNumber,
            levelXML = WaveFiles.of(layout.sceneName),
            showDialogueAtStart = true,
            showMessageBoxAtStart = true,
            showCountdownAtStart = true,
            audioMainBGSound = layout.music ?? LevelMusic.laboratoryLoop,
            audioDecontaminationSmoke = LevelSounds.decontaminationSmokeSound,
            audioMainDoorOpen = LevelSounds.doorOpenSound,
            audioMainDoorClose = LevelSounds.doorCloseSound,
            leftDoorOpen = door,
            allAlarmSprites = alarms,
            scientistTemplate = ScientistTemplate.scientist,
            marineTemplate = MarineTemplate.marine,
        };
        layout.tune?.Invoke(level);
        var init = new State_Level_init();
        var machine = new Entity("levelStates", new FSM_StateManager { initialState = init, enabled = false });
        machine.addChild(new Entity("init", init));
        machine.addChild(new Entity("isPaused", new State_Level_isPaused()));
        machine.addChild(new Entity("isPlaying", new State_Level_isPlaying()));
        var root = new Entity("_LevelManager", level);
        root.addChild(machine);
        return root;
    }
}
