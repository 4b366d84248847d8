using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.DevTools;

/// <summary>"sandbox": the laboratory floor with no waves, where a developer drops pick-ups, crates, gore, every
/// blob kind, the boss and the worm by key, steps on the step divider, gives the hero weapons and powerups from a
/// panel, and watches the frame rate, the sound scope and the flight-path previews.</summary>
public static class SandboxScene
{
    public const string name = "sandbox";

    /// <summary>Depth of the overlays: in front of the hall, behind the hero (z 31) and the display.</summary>
    const float overlayZ = 20;

    /// <summary>The keys that drop each blob kind, in the order of the kinds.</summary>
    public static readonly Key[] blobKeys =
    [
        Key.alpha1,
        Key.alpha2,
        Key.alpha3,
        Key.alpha4,
        Key.alpha5,
        Key.alpha6,
        Key.alpha7,
        Key.alpha8,
        Key.alpha9,
        Key.f1,
        Key.f2,
        Key.f3,
        Key.f4,
        Key.f5,
        Key.f6,
        Key.f7,
        Key.f8,
        Key.f9,
        Key.f10,
        Key.f11,
        Key.f12,
    ];

    /// <summary>The key that drops the boss, which no floor but the last brings.</summary>
    public const Key bossKey = Key.alpha0;

    public const string bossTemplate = "Enemy_Boss_01";

    /// <summary>The key that brings a worm out of the floor portal, and the worm, which the campaign brings only in the
    /// lift shaft.</summary>
    public const Key wormKey = Key.k;

    public const string wormTemplate = "Enemy_Worm",
        wormPortal = "floorPortal_sandbox";

    /// <summary>The laboratory's first hall with a floor portal for the worms and a step divider, the one machine no
    /// floor uses, near its right wall.</summary>
    public static readonly LevelScenes.Layout layout = LevelScenes.level01 with
    {
        portals =
        [
            .. LevelScenes.level01.portals,
            (wormPortal, PortalTemplates.Place.floor, new Vector3(350, LevelScenes.floorTop, -50)),
        ],
        machines = [Machines.stepDivider(800)],
        tune = l =>
        {
            LevelScenes.level01.tune?.Invoke(l);
            l.showDialogueAtStart = l.showMessageBoxAtStart = l.showCountdownAtStart = false;
        },
    };

    public static void build(Scene scene)
    {
        LevelScenes.build(scene, layout);
        // Nothing comes through the portals; whatever fights here was dropped by a key.
        scene.rootObjects.First(r => r.name == "_WaveManager").setActive(false);
        scene.add(new Entity("sandboxLevel", new AlliesLevelStart(), new SandboxClock()));
        scene.add(spawners());
        scene.add(diagnostics());
        scene.add(new Entity("panels", new WeaponsTestGui(), new tmpLocalizeTest(), new SandboxGuide()));
    }

    /// <summary>The objects that drop what a key asks for: pickups, crates, bubbles and gore, a blob of each kind,
    /// the worm through its portal and the boss.</summary>
    static Entity spawners()
    {
        var root = new Entity("spawners");
        addPickupDroppers(root);
        addBlobDroppers(root);
        addWormAndBoss(root);
        return root;
    }

    static void addPickupDroppers(Entity root)
    {
        root.addChild(
            new Entity(
                "pickups",
                new powerupBubbleTester(),
                new BoxCollider { size = new(1800, 40, 1), isTrigger = true }
            )
            {
                localPosition = new(0, 880, overlayZ),
            }
        );
        root.addChild(new Entity("crates", new weaponCrateTester { prefab = PickupTemplates.weaponCrate }));
        root.addChild(
            new Entity("bubbles", new tmp { airbubblePrefab = PickupTemplates.powerupBubble })
            {
                localPosition = new(600, 120, overlayZ),
            }
        );
        root.addChild(
            new Entity(
                "gore",
                new MeatChunkTester { meatBallCreatorPrefab = BlobTemplates.effectsOf("Enemy_BouncingBlob").gore }
            )
            {
                localPosition = new(-600, 300, overlayZ),
            }
        );
    }

    /// <summary>One blob kind per key, spread along the top of the hall, each at a stage of its own.</summary>
    static void addBlobDroppers(Entity root)
    {
        var kinds = BlobKinds.all.Take(blobKeys.Length).ToList();
        for (var i = 0; i < kinds.Count; i++)
        {
            var x = -1000 + 2000f * i / Math.Max(1, kinds.Count - 1);
            root.addChild(
                new Entity(
                    "blob_" + kinds[i].name,
                    new BouncingBlobSpawnTester
                    {
                        spawnKey = blobKeys[i],
                        blobPrefab = World.current.pools.template(kinds[i].name),
                        inputStageSize = 2 + i % 3,
                    }
                )
                {
                    localPosition = new(x, 760, BlobTemplates.depth),
                }
            );
        }
    }

    static void addWormAndBoss(Entity root)
    {
        root.addChild(
            new Entity(
                "worm",
                new SandboxPortalKey
                {
                    key = wormKey,
                    portalName = wormPortal,
                    enemyKind = wormTemplate,
                }
            )
        );
        root.addChild(
            new Entity(
                "boss",
                new BouncingBlobSpawnTester
                {
                    spawnKey = bossKey,
                    blobPrefab = World.current.pools.template(bossTemplate),
                    inputStageSize = 4,
                }
            )
            {
                localPosition = new(0, 760, BlobTemplates.depth),
            }
        );
    }

    /// <summary>A marker that C runs down the blobs' fall curve from the upper to the lower of its two points, at the
    /// hall's left, logging how long the run took.</summary>
    static Entity curveTester()
    {
        var root = new Entity("curveTest") { localPosition = new(-1150, 0, overlayZ) };
        var top = root.addChild(new Entity("curveTop") { localPosition = new(0, 900, 0) });
        var bottom = root.addChild(new Entity("curveBottom") { localPosition = new(0, 300, 0) });
        root.addChild(
            new Entity(
                "curveMarker",
                new DrawCubeGizmo { cubeSize = 30, gizmoColor = Color4.hex("#ffd23f") },
                new AnimationCurveTester
                {
                    currentYGraph = BlobCurves.fall,
                    pointA = top,
                    pointB = bottom,
                }
            )
            {
                localPosition = new(0, 900, 0),
            }
        );
        return root;
    }

    static Entity diagnostics()
    {
        var root = new Entity("diagnostics");
        var fps = new TextMesh("", 44f) { outlineWidth = 6f, outlineColor = Color4.hex("#120f24") };
        // The counter sits under the sound scope, both clear of the display's combo ring and timer.
        root.addChild(new Entity("frameRate", fps, new FramesPerSecond()) { localPosition = new(-560, 920, overlayZ) });
        var scopeBox = new BoxCollider { size = new(512, 140, 1), isTrigger = true };
        root.addChild(
            new Entity("scope", scopeBox, new SoundPreview { boxCollider = scopeBox })
            {
                localPosition = new(-560, 990, overlayZ),
            }
        );
        Vector3[] targetsAt = [new(-900, 600, 0), new(-300, 900, 0), new(300, 900, 0), new(900, 600, 0)];
        var targets = targetsAt
            .Select(
                (at, i) =>
                    new Entity($"pathTarget{i}", new DrawCubeGizmo { cubeSize = 36 })
                    {
                        localPosition = at with { Z = overlayZ },
                    }
            )
            .ToArray();
        foreach (var t in targets)
            root.addChild(t);
        root.addChild(
            new Entity("paths", new PathGenerator { enemyTargets = targets }) { localPosition = new(0, 140, overlayZ) }
        );
        root.addChild(curveTester());
        root.addChild(
            new Entity("facing", new DrawUpVector())
            {
                localPosition = new(-1100, 420, overlayZ),
                localRotation = Rotations.euler(0, 90, 0),
            }
        );
        return root;
    }
}
