using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The versus arena: a lift shaft split down the middle, one elevator a side riding toward an electrified
/// roof. Each elevator carries its hero, its crate drops, its crate launcher, two bomb guns and its confetti; the roof
/// portals feed blobs to both halves; the versus manager and its machine run the rounds over the level's managers and
/// the in-level interface with the versus display laid on it. Arena units: elevators from y 0 up to 1000, the roof's
/// face at <see cref="roofBottom"/>, walls at x ±<see cref="wallInside"/>.</summary>
public static class VersusScene
{
    public const string name = "versus";

    public const float wallInside = 1500,
        roofBottom = 1165,
        elevatorX = 775,
        elevatorWidth = 1450,
        dividerHalfWidth = 50;

    const float thickness = 400;

    /// <summary>Depths, smaller nearer: the shaft, its columns, the elevators, the heroes (31), the roof in front.</summary>
    const float backZ = 300,
        detailZ = 290,
        lightZ = 280,
        columnZ = 60,
        deckZ = 40,
        roofZ = -60,
        wallZ = -40;

    public static void register(SceneManager scenes) => scenes.register(name, build);

    /// <summary>What <c>--scene versus</c> sets before the scene loads: the versus mode for two, the intro, and a match
    /// from nought. A round's reload does not come through here.</summary>
    public static void prepare(GameManager gm)
    {
        gm.currentGameMode = GameManager.gameMode.multiplayer;
        gm.currentPlayers = GameManager.players.twoPlayer;
        gm.currentLevelShowIntro = true;
        gm.multiplayerWinsPlayerOne = gm.multiplayerWinsPlayerTwo = 0;
    }

    public static void build(Scene scene)
    {
        addScenery(scene);
        addSolids(scene);
        var camera = addCamera(scene);
        var left = scene.add(elevator("elevatorLeft", -elevatorX, "ZovadSpawnPos"));
        var right = scene.add(elevator("elevatorRight", elevatorX, "ZovadSpawnPos_02"));
        addPortals(scene);
        scene.add(
            new Entity("outerStageBoundaries", new BoxCollider { size = new(4400, 4400, 1), isTrigger = true })
            {
                tag = "outerStageBoundaries",
                localPosition = new(0, 600, 0),
            }
        );
        scene.add(director());
        var feeder = new VersusBlobFeeder();
        scene.add(new Entity("_BlobFeeder", feeder));
        var hud = scene.add(Hud.HudTemplate.ui);
        var ui = hud.get<UIManager>()!;
        // No level clock and no combo texts in versus: the campaign's notification bar stays out.
        hud.findDeep("NotificationManager")?.setActive(false);
        // A match ends on its own win screen, never on a level's with its result popup and boards: their art stays
        // unloaded.
        ui.performanceMenuPrefab = null;
        addFinalScreen(hud);
        var display = VersusHud.addTo(hud, ui);
        wireSigns(left, display.leftSigns);
        wireSigns(right, display.rightSigns);
        scene.add(manager(left, right, camera, display));
        // What any fight spawns, the kinds the feeder orders, the punishments and both heroes; no other enemy kind.
        TemplateWarmer.warm(
            World.current,
            [
                .. SceneWarmup.startFrom(World.current.pools, [], feeder.enemyKinds),
                .. VersusTemplates.pooled,
                .. VersusHeroKit.templates,
            ]
        );
    }

    /// <summary>A roof portal over each elevator, in the shaft's housing.</summary>
    static void addPortals(Scene scene)
    {
        var housing = PortalPalettes.forArena(shaftArt);
        foreach (var (name, x) in new[] { ("roofPortal_left", -elevatorX), ("roofPortal_right", elevatorX) })
            scene.add(PortalTemplates.make(name, PortalTemplates.Place.roof, new(x, roofBottom, -50), housing));
    }

    /// <summary>The match is fought in the lift shaft.</summary>
    const string shaftArt = "level/arena/LiftShaft.svg";

    /// <summary>What the match shows of the shaft: its walls and roof, none of a level's floor and machinery.</summary>
    static readonly string[] shaftParts = ["backWall", "backDetail", "lightCones", "roof", "wallLeft", "wallRight"];

    static void addScenery(Scene scene)
    {
        var shaft = SpriteArt.find(shaftArt) ?? SpriteArt.register(shaftArt);
        var lib = shaft.drawingOnly(shaftParts).library();
        // The shaft is drawn for a roof at 1080: it is raised to this roof, and the back stretched to the elevators' foot.
        var lift = roofBottom - LevelScenes.roofBottom;
        part(scene, lib, "backWall", new Vector3(0, lift, backZ), new Vector3(1, 1.25f, 1));
        part(scene, lib, "backDetail", new Vector3(0, lift, detailZ), Vector3.One);
        part(scene, lib, "lightCones", new Vector3(0, lift, lightZ), Vector3.One);
        part(scene, lib, "roof", new Vector3(0, lift, roofZ + 1), Vector3.One);
        part(scene, lib, "wallLeft", new Vector3(-wallInside, 0, wallZ), Vector3.One);
        part(scene, lib, "wallRight", new Vector3(wallInside, 0, wallZ), Vector3.One);
        var versus = VersusArt.library;
        scene.add(
            new Entity("roofCoils", new SpriteRenderer(versus.sprite("roofCoils")))
            {
                localPosition = new(0, roofBottom, roofZ),
            }
        );
        scene.add(
            new Entity(
                "roofArcs",
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(VersusArt.art) { defaultClipName = "Roof_Arcs" }
            )
            {
                localPosition = new(0, roofBottom, roofZ - 1),
            }
        );
        scene.add(
            new Entity("dividerLook", new SpriteRenderer(versus.sprite("divider"))) { localPosition = new(0, 0, wallZ) }
        );
    }

    static void part(Scene scene, SpriteLibrary lib, string partName, Vector3 at, Vector3 scale) =>
        scene.add(
            new Entity(partName, new SpriteRenderer(lib.sprite(partName)) { scale = scale }) { localPosition = at }
        );

    /// <summary>The roof that crushes, the outer walls by their inner faces, and the centre divider.</summary>
    static void addSolids(Scene scene)
    {
        solid(
            scene,
            "roof",
            "roof",
            new(0, roofBottom, 0),
            new(0, thickness / 2, 0),
            new(2 * wallInside + 2 * thickness, thickness, 1)
        );
        solid(scene, "leftWall", "wall", new(-wallInside, 0, 0), new(-thickness / 2, 600, 0), new(thickness, 4000, 1));
        solid(scene, "rightWall", "wall", new(wallInside, 0, 0), new(thickness / 2, 600, 0), new(thickness, 4000, 1));
        solid(scene, "centreDivider", "wall", Vector3.Zero, new(0, 600, 0), new(2 * dividerHalfWidth, 4000, 1));
    }

    static void solid(Scene scene, string objectName, string tag, Vector3 at, Vector3 centre, Vector3 size) =>
        scene.add(
            new Entity(objectName, new BoxCollider { size = size, center = centre }) { tag = tag, localPosition = at }
        );

    /// <summary>Both walls stay in view; the camera eases between the heroes' heights and closes in on a winner.</summary>
    static CameraBehaviour addCamera(Scene scene)
    {
        var follow = new CameraBehaviour
        {
            camCanMove = true,
            limitLeft = 0,
            limitRight = 0,
            zovadYOffset = 560,
            maxHeight = 0,
            minZoomFactor = 0.72f,
            maxZoomFactor = 0.8f,
            zoomMultiplier = 0.0004f,
        };
        scene.add(
            new Entity(
                "Main Camera",
                new Camera { background = new Color4(0.05f, 0.06f, 0.12f, 1), zoom = 0.8f },
                new CameraShake(),
                new AudioListener(),
                follow
            )
            {
                localPosition = new(0, 560, -100),
            }
        );
        return follow;
    }

    /// <summary>One elevator: the deck hero and crates stand on, its ram, glow and steam, its crate drops and launcher,
    /// the two bomb guns that punish its hero, its confetti, and where its hero appears.</summary>
    static Entity elevator(string objectName, float x, string spawnName)
    {
        var side = MathF.Sign(x);
        var root = new Entity(
            objectName,
            new BoxCollider { size = new(elevatorWidth, 140, 1), center = new(0, -70, 0) }
        )
        {
            tag = "floor",
            localPosition = new(x, 0, 0),
        };
        var (glow, steams) = addElevatorLooks(root);
        root.addChild(new Entity(spawnName) { localPosition = new(0, 15, 31) });
        var confetti = root.addChild(VersusTemplates.confetti());
        var launcher = root.addChild(crateLauncher(side));
        root.addChild(crateDrops(objectName == "elevatorLeft" ? "weaponCrateSpawnerLeft" : "weaponCrateSpawnerRight"));
        var guns = bombGuns(root);
        root.add(
            new MultiplayerElevatorBehaviour
            {
                punishCrateSpawnScript = launcher.get<MultiplayerScientistCrateSpawner>(),
                elevatorRaiseCurve = Curve.easeInOut(0, 0, 1, 1),
                elevatorRaiseSpeed = 1,
                elevatorDropCurve = Curve.easeInOut(0, 0, 1, 1),
                elevatorDropSpeed = 1.2f,
                elevatorFinishHimCurve = new Curve(new CurveKey(0, 0), new CurveKey(0.7f, 1.06f), new CurveKey(1, 1)),
                elevatorFinsihHimSpeed = 0.8f,
                allSmokeSteams = steams,
                glowAnim = glow.get<SpriteAnimator>(),
                allBulletSpawners = guns,
                confettiParticles = confetti.get<ParticleSystem>(),
                audioRaise = VersusSounds.elevatorRaiseSound,
            }
        );
        return root;
    }

    /// <summary>The column under the deck, the deck, its glow and its two puffs of steam, the last three hidden
    /// until the elevator moves.</summary>
    static (Entity glow, SpriteAnimator[] steams) addElevatorLooks(Entity root)
    {
        var lib = VersusArt.library;
        root.addChild(
            new Entity("column", new SpriteRenderer(lib.sprite("elevatorColumn")))
            {
                localPosition = new(0, 0, columnZ),
            }
        );
        root.addChild(
            new Entity("deck", new SpriteRenderer(lib.sprite("elevator"))) { localPosition = new(0, 0, deckZ) }
        );
        var glow = VersusTemplates.animated("glow", VersusArt.art, "Elevator_Glow", new(0, 0, deckZ + 1));
        glow.setActive(false);
        root.addChild(glow);
        var steams = new[] { ("steamLeft", "Steam_Left"), ("steamRight", "Steam_Right") }
            .Select(s =>
            {
                var steam = VersusTemplates.animated(s.Item1, VersusArt.art, s.Item2, new(0, 0, deckZ - 2));
                steam.get<SpriteAnimator>()!.playOnStart = false;
                steam.setActive(false);
                return root.addChild(steam).get<SpriteAnimator>()!;
            })
            .ToArray();
        return (glow, steams);
    }

    /// <summary>Throws punishment crates up at the rival from the outer end of the deck.</summary>
    static Entity crateLauncher(int side)
    {
        var launcher = new Entity(
            "crateLauncher",
            new MultiplayerScientistCrateSpawner
            {
                prefabToSpawn = VersusTemplates.punishCrate,
                pushForceRange = 2,
                spawnTimeRange = new Vector2(6, 11),
            }
        )
        {
            localPosition = new(-side * 560, 60, 36),
        };
        launcher.setForward(new Vector3(side * 0.45f, 1, 0));
        launcher.setActive(false);
        return launcher;
    }

    /// <summary>The strip high over the deck where weapon and punishment crates drop from.</summary>
    static Entity crateDrops(string name)
    {
        var drops = new Entity(
            name,
            new BoxCollider { size = new(elevatorWidth - 300, 40, 1), isTrigger = true },
            new MultiplayerSpawnWeaponCrates { crateSpawnAfterMin = 7, crateSpawnAfterMax = 12 },
            new MultiplayerSpawnPunishCrates
            {
                cratePrefab = VersusTemplates.punishCrate,
                crateSpawnAfterMin = 9,
                crateSpawnAfterMax = 15,
            }
        )
        {
            localPosition = new(0, 650, 0),
        };
        drops.setActive(false);
        return drops;
    }

    /// <summary>The two guns over either end of the deck that drop bombs on its hero when the rival punishes him.</summary>
    static EnemyBulletSpawner[] bombGuns(Entity root) =>
        [
            .. new[] { -1, 1 }.Select(i =>
                root.addChild(
                        new Entity(
                            "bombGun" + (i < 0 ? "A" : "B"),
                            new EnemyBulletSpawner
                            {
                                bulletTemplateTrans = BlobTemplates.byName["punishment_bombs"],
                                bulletTemplateStageSize = 1,
                                spawnMultiplier = 1,
                            }
                        )
                        {
                            localPosition = new(i * 640, 620, 0),
                            localRotation = GunPose.firingAt(-90),
                        }
                    )
                    .get<EnemyBulletSpawner>()!
            ),
        ];

    static void wireSigns(Entity elevatorObj, VersusHud.HalfSigns signs)
    {
        var lift = elevatorObj.get<MultiplayerElevatorBehaviour>()!;
        lift.uiNotificationBar = signs.bar;
        lift.uiNotificationText = signs.text;
        lift.uiNotificationBarTop = signs.topBar;
        lift.uiNotificationTextTop = signs.topText;
        lift.uiSpeedScreen = signs.speedScreen;
    }

    /// <summary>The level's managers for versus: no waves, no walk-in; the level machine starts in play.</summary>
    static Entity director()
    {
        var level = new LevelManager
        {
            audioMainBGSound = VersusMusic.duelLoop,
            bgSoundFadeTime = 1.5f,
            powerupWeaponProbability = 0,
            powerupHealthProbability = 0,
        };
        var playing = new State_Level_isPlaying();
        var machine = new Entity("levelStates", new FSM_StateManager { initialState = playing, enabled = false });
        machine.addChild(new Entity("isPaused", new State_Level_isPaused()));
        machine.addChild(new Entity("isPlaying", playing));
        var root = new Entity("_LevelManager", level);
        root.addChild(machine);
        return root;
    }

    static void addFinalScreen(Entity hud)
    {
        var screens = hud.find("screens") ?? throw new InvalidOperationException($"{hud.path} has no screens");
        screens.addChild(
            new Entity(nameof(State_GUI_showingWinEndScreenMulti), new State_GUI_showingWinEndScreenMulti())
        );
    }

    /// <summary>The match's states, each on a child named by its type; the machine starts switched off.</summary>
    static Entity matchMachine()
    {
        var init = new State_multiplayer_init();
        var machine = new Entity("versusStates", new FSM_StateManager { initialState = init, enabled = false });
        FSM_GameState[] states =
        [
            init,
            new State_multiplayer_showIntro(),
            new State_multiplayer_firstStart(),
            new State_multiplayer_restart(),
            new State_multiplayer_isPlaying(),
            new State_multiplayer_win(),
        ];
        foreach (var state in states)
        {
            state.enabled = false;
            machine.addChild(new Entity(state.GetType().Name, state));
        }
        machine.setActive(false);
        return machine;
    }

    static Entity manager(Entity left, Entity right, CameraBehaviour camera, VersusHud.Parts display)
    {
        var machine = matchMachine();
        var intro = introFlight(camera.entity);
        var manager = new MultiplayerManager
        {
            leftElevator = left.get<MultiplayerElevatorBehaviour>(),
            rightElevator = right.get<MultiplayerElevatorBehaviour>(),
            timeForRound = 60,
            endOfRoundPushValue = 150,
            maxCombo = 20,
            waveTimerText = display.timerText,
            waveNotificationText = display.waveNotification,
            fsmManager = machine.get<FSM_StateManager>(),
            camScript = camera,
            introAnim = intro,
            weaponCrateSpawnerLeft = left.find("weaponCrateSpawnerLeft"),
            weaponCrateSpawnerRight = right.find("weaponCrateSpawnerRight"),
            leftUIElement = display.leftPanel,
            rightUIElement = display.rightPanel,
            timerUIElement = display.timerPanel,
            fightUIElement = display.fightBanner,
            allFullStarsLeft = display.starsLeft,
            allFullStarsRight = display.starsRight,
            allEmptyStarsLeft = display.emptyStarsLeft,
            allEmptyStarsRight = display.emptyStarsRight,
            introMain = display.introMain,
            intro_01 = display.intro01,
            intro_02 = display.intro02,
        };
        var root = new Entity("_MultiplayerManager", manager);
        root.addChild(machine);
        return root;
    }

    /// <summary>The camera's flight before the first round: close on player 1, across to player 2, then back to frame
    /// both decks; on the way the round text shows, at the end the fight starts.</summary>
    static ObjectAnimation introFlight(Entity camera)
    {
        const float close = 1.25f,
            wide = 0.8f;
        var flight = ObjectClip
            .make("VersusIntro", 3.4f)
            .move(
                "",
                (0, -elevatorX, 330, -100),
                (0.9f, -elevatorX, 330, -100, KeyEase.easeInOut),
                (1.9f, elevatorX, 330, -100, KeyEase.easeInOut),
                (2.4f, elevatorX, 330, -100),
                (3.2f, 0, 560, -100, KeyEase.easeInOut),
                (3.4f, 0, 560, -100)
            )
            .field<Camera>("", (c, v) => c.zoom = v, (0, close), (2.4f, close), (3.2f, wide, KeyEase.easeInOut))
            .on<MultiplayerCameraIntroEvents>(1.2f, e => e.call1stText())
            .on<MultiplayerCameraIntroEvents>(3.4f, e => e.call2ndText());
        var animation = new ObjectAnimation(flight) { playAutomatically = false };
        camera.add(animation);
        camera.add(new MultiplayerCameraIntroEvents());
        return animation;
    }
}
