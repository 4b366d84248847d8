using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

/// <summary>The tutorial level "level_00": the landing site before the base's gate, the director with its lessons,
/// the ship and the introduction, the scientist, the hints and the display. Arena units: floor top at y 0, roof at
/// 1080, walls at x ±1200; the gate's doorway spans x 700 to 1060.</summary>
public static partial class TutorialScene
{
    public const string sceneName = "level_00";

    const float roofBottom = 1080,
        wallInside = 1200,
        thickness = 400;

    /// <summary>Where the ship comes to rest, where the hero steps out, and where his walk out ends.</summary>
    const float shipX = -760,
        spawnX = -700,
        targetX = -400;

    /// <summary>The lessons' marks: the dash, the scientist's trigger, the wall before the gate and the tutorial's end.</summary>
    const float dashMarkX = -60,
        meetScientistX = 200,
        gateWallX = 660,
        finishX = 900,
        gateX = 880,
        gateHeight = 420;

    /// <summary>Depths, smaller nearer.</summary>
    const float skyZ = 320,
        hillsZ = 300,
        gateZ = 295,
        propZ = 60,
        shipZ = 45,
        scientistZ = 34,
        edgesZ = -40,
        foregroundZ = -60;

    public static void register(SceneManager scenes)
    {
        scenes.register(sceneName, build);
        // The command line lists the scenes before any world runs; the launch registers them again in its own.
        World.currentOrNull?.pools.registerTemplate(mugTemplate);
    }

    static void build(Scene scene)
    {
        World.current.pools.registerTemplate(mugTemplate);
        var layers = addScenery(scene);
        addSolids(scene);
        EnemyScenery.addTo(scene, 0, roofBottom, wallInside);
        var (_, follow, rumble) = addCamera(scene, layers);
        var chattingTrigger = addStage(scene);
        var gate = addGate(scene);
        scene.add(director());
        // Its sounds are kept only while a scene asks for them, and its objects ask only as each first plays: asked
        // for now, they are rendered behind the load and not heard as silence the first time.
        foreach (var sound in TutorialSounds.all)
            _ = sound.clip;
        // So is the mug's art, which the scientist's first throw would draw in play; no fight warms the mug.
        _ = TutorialArt.mug.library();
        var hud = scene.add(Hud.HudTemplate.ui);
        prepareDisplay(hud);
        var d = scene.add(tutorialDirector()).the<StartLevelStateManager>();
        d.cameraScript = follow;
        d.chattingTrigger = chattingTrigger;
        d.camShakeAnim = rumble;
        (d.mainEntranceDoor, d.rightWall, d.rightWallRB) = gate;
        addMarkers(scene, d);
        addWind(scene, d);
        addIntro(scene, d);
        addHints(hud, d);
        addScientist(scene, d);
    }

    /// <summary>The sky, the hills with the base and the rocks in front: the camera's three parallax layers.</summary>
    static Entity[] addScenery(Scene scene)
    {
        var site = TutorialArt.landingSite.library();
        var sky = part(scene, site, "backWall", skyZ);
        var hills = part(scene, site, "backDetail", hillsZ);
        part(scene, site, "roof", edgesZ);
        part(scene, site, "floor", edgesZ);
        // A part is drawn about its pivot: the walls' pivots are their inner faces.
        part(scene, site, "wallLeft", edgesZ).localPosition = new(-wallInside, 0, edgesZ);
        part(scene, site, "wallRight", edgesZ).localPosition = new(wallInside, 0, edgesZ);
        scene.add(
            new Entity("mugTable", new SpriteRenderer(site.sprite("mugs"))) { localPosition = new(560, 0, propZ) }
        );
        var front = scene.add(
            new Entity("foreground", new SpriteRenderer(TutorialArt.intro.library().sprite("foreground")))
            {
                localPosition = new(0, -40, foregroundZ),
            }
        );
        return [sky, hills, front];
    }

    static Entity part(Scene scene, SpriteLibrary art, string name, float z) =>
        scene.add(new Entity(name, new SpriteRenderer(art.sprite(name))) { localPosition = new(0, 0, z) });

    static void addSolids(Scene scene)
    {
        var width = 2 * wallInside + 2 * thickness;
        solid(scene, "floorCollider", "floor", new(0, -thickness / 2, 0), new(width, thickness, 1));
        solid(scene, "roofCollider", "roof", new(0, roofBottom + thickness / 2, 0), new(width, thickness, 1));
        solid(scene, "wallLeftCollider", "wall", new(-wallInside - thickness / 2, 540, 0), new(thickness, 4000, 1));
        solid(scene, "wallRightCollider", "wall", new(wallInside + thickness / 2, 540, 0), new(thickness, 4000, 1));
    }

    static Entity solid(Scene scene, string name, string tag, Vector3 centre, Vector3 size) =>
        scene.add(new Entity(name, new BoxCollider { size = size }) { tag = tag, localPosition = centre });

    /// <summary>The door's opening: a moment's pause, then it rises into the lintel, squeezing as it goes.</summary>
    static ObjectClip gateRollUp() =>
        ObjectClip
            .make("Gate_Open", 1f)
            .move(
                "",
                (0, gateX, 0, gateZ),
                (0.15f, gateX, 0, gateZ),
                (1f, gateX, gateHeight * 0.96f, gateZ, KeyEase.easeIn)
            )
            .scale("", (0, 1, 1, 1), (0.15f, 1, 1, 1), (1f, 1, 0.04f, 1, KeyEase.easeIn));

    /// <summary>The gate's door in the base, which rolls up as it opens, its solid, and the wall that keeps the hero from the gate until it opens.</summary>
    static (Entity door, Entity wall, Entity wallBody) addGate(Scene scene)
    {
        var rollUp = gateRollUp();
        var door = scene.add(
            new Entity(
                "mainEntranceDoor",
                new SpriteRenderer(TutorialArt.landingSite.library().sprite("gateDoor")),
                new ObjectAnimation(rollUp) { defaultClip = "Gate_Open", playAutomatically = false }
            )
            {
                localPosition = new(gateX, 0, gateZ),
            }
        );
        door.addChild(
            new Entity("gateSolid", new BoxCollider { size = new(360, 700, 1), center = new(0, 350, 0) })
            {
                tag = "wall",
            }
        );
        var wall = solid(scene, "rightWall", "wall", new(gateWallX, 1000, 0), new(100, 2000, 1));
        var body = scene.add(
            new Entity(
                "rightWallRB",
                new Body { isKinematic = true, useGravity = false },
                new BoxCollider { size = new(100, 2000, 1) }
            )
            {
                tag = "wall",
                localPosition = new(gateWallX, 1000, 0),
            }
        );
        return (door, wall, body);
    }

    /// <summary>The camera stays in the middle of the site and rises with the hero; the layers lag behind its steps.
    /// While the ship comes down it rumbles.</summary>
    static (Entity camera, CameraBehaviour follow, ObjectAnimation rumble) addCamera(Scene scene, Entity[] layers)
    {
        var follow = new CameraBehaviour
        {
            camCanMove = true,
            bgList = layers,
            limitLeft = 0,
            limitRight = 0,
        };
        var rest = new Vector3(0, 418, -100);
        ObjectClip rumbleClip = ObjectClip
            .make("Camera_Rumble", 0.3f, ObjectWrap.loop)
            .move(
                "",
                (0, rest.X, rest.Y, rest.Z),
                (0.06f, rest.X + 5, rest.Y - 4, rest.Z),
                (0.13f, rest.X - 4, rest.Y + 3, rest.Z),
                (0.2f, rest.X + 3, rest.Y + 5, rest.Z),
                (0.3f, rest.X, rest.Y, rest.Z)
            );
        var rumble = new ObjectAnimation(rumbleClip) { defaultClip = "Camera_Rumble", enabled = false };
        var camera = scene.add(
            new Entity(
                "Main Camera",
                new Camera { background = new Color4(0.05f, 0.03f, 0.1f, 1) },
                new CameraShake(),
                new AudioListener(),
                follow,
                rumble
            )
            {
                localPosition = rest,
            }
        );
        return (camera, follow, rumble);
    }

    /// <summary>The hero's way out of the ship, the lessons' triggers, and the stage's bounds.</summary>
    static Entity addStage(Scene scene)
    {
        scene.add(new Entity("ZovadSpawnPos") { localPosition = new(spawnX, 15, 31) });
        scene.add(StageBoxes.floorTrigger("ZovadTargetPos", targetX));
        scene.add(StageBoxes.floorTrigger("triggerForDash", dashMarkX));
        var chattingTrigger = scene.add(StageBoxes.floorTrigger("triggerInfrontOfScientist", meetScientistX));
        scene.add(StageBoxes.floorTrigger("triggerForTutorialFinished", finishX));
        scene.add(StageBoxes.bounds(4000, 3200, 540));
        return chattingTrigger;
    }

    /// <summary>The eight places the lessons send the scientist and the hero to.</summary>
    static void addMarkers(Scene scene, StartLevelStateManager d)
    {
        Entity mark(string name, float x) => scene.add(new Entity(name) { localPosition = new(x, 0, scientistZ) });
        d.zovadChattingPos = mark("zovadChattingPos", 230);
        d.scientistChattingPos = mark("scientistChattingPos", 420);
        d.scientistThrowingPos = mark("scientistThrowingPos", 620);
        d.scientistHackingPosA = mark("scientistHackingPosA", 540);
        d.scientistHackingPosB = mark("scientistHackingPosB", 640);
        d.scientistHackingPosC = mark("scientistHackingPosC", 730);
        d.scientistHackingPosD = mark("scientistHackingPosD", 880);
        d.scientistHackingPosE = mark("scientistHackingPosE", 1010);
    }

    /// <summary>Gusts over the site, invisible until the ship's engine stirs them up.</summary>
    static void addWind(Scene scene, StartLevelStateManager d)
    {
        (float x, float y)[] places = [(-600, 760), (300, 520), (900, 880), (-150, 240)];
        d.allWindAnims =
        [
            .. places.Select(
                (p, i) =>
                    scene
                        .add(
                            new Entity(
                                "wind_" + i,
                                new SpriteRenderer(null) { color = Color4.white with { a = 0 } },
                                new SpriteAnimator(TutorialArt.wind) { defaultClipName = "Wind_Blow" }
                            )
                            {
                                localPosition = new(p.x, p.y, hillsZ - 5),
                            }
                        )
                        .the<SpriteAnimator>()
            ),
        ];
    }

    /// <summary>The level director of the tutorial: its mode, no start screens, and its states.</summary>
    static Entity director()
    {
        var level = new LevelManager
        {
            currentLevelMode = LevelManager.levelModes.tutorialLevel,
            currentLevelNumber = 0,
            scientistIncomingAtStart = 0,
            marinesIncomingAtStart = 0,
            callTimedWaves = false,
            callExtraWaves = false,
        };
        var init = new State_Level_init();
        var machine = new Entity("levelStates", new FSM_StateManager { initialState = init, enabled = false });
        machine.addChild(new Entity("init", init));
        machine.addChild(new Entity("isPaused", new State_Level_isPaused()));
        machine.addChild(new Entity("isPlaying", new State_Level_isPlaying()));
        var root = new Entity("_LevelManager", level);
        root.addChild(machine);
        return root;
    }

    /// <summary>The display of play, idle until the lessons want it, with the fire and powerup buttons hidden.</summary>
    static void prepareDisplay(Entity hud)
    {
        var ui = hud.the<UIManager>();
        if (hud.findDeep("screens")?.get<FSM_StateManager>() is { } screens)
            screens.initialState = hud.findDeep(nameof(State_GUI_none))?.get<State_GUI_none>();
        foreach (var element in ui.allSinglePlayerUIElements)
            element.setActive(true);
        ui.fireButton_up?.entity.parent?.parent?.setActive(false);
        if (ui.allPowerupButtons.Length > 0)
            ui.allPowerupButtons[0].powerupButton?.parent?.setActive(false);
        // Nothing is scored or timed in the tutorial.
        foreach (var name in new[] { "scoreFrame", "levelTimer", "comboPlace" })
            hud.findDeep(name)?.setActive(false);
    }
}
