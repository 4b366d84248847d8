using System.Collections;
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The test arena of the machinery: the hero walks into a hall that holds every machine, and the start
/// countdown's gate opens a moment later, as a level's countdown would, so that the machines that wait for it start in
/// view. For the developer tools.</summary>
public static class MachineryScenes
{
    public const string machinery = "dev_machinery";

    /// <summary>Seconds from the scene's start to the gate.</summary>
    public const float countdownEndsAt = 1.5f;

    const float thickness = 400;

    /// <summary>Every machine, spread along the hall from the hero's door at the left.</summary>
    public static readonly Machine[] all =
    [
        Machines.platform(-760, 330),
        Machines.stepDivider(-200),
        Machines.breakablePlatform(-40, 560),
        Machines.divider(280, new WallRhythm(6, 4)),
        Machines.movingPlatform(560, 300, 760),
        Machines.switchDivider(850, new WallRhythm(7, 3)),
    ];

    public static void register(SceneManager scenes) => scenes.register(machinery, build);

    static void build(Scene scene)
    {
        var camera = new Camera { background = new Color4(0.05f, 0.06f, 0.12f, 1) };
        scene.add(
            new Entity("Main Camera", camera, new CameraShake(), new AudioListener())
            {
                localPosition = new Vector3(0, 540, -100),
            }
        );
        scene.add(
            new Entity("backdrop", new SpriteRenderer(ArenaScenes.backdropArt.library().sprite("backdrop")))
            {
                localPosition = new Vector3(0, 0, 300),
            }
        );
        addSolids(scene);
        addHeroWay(scene);
        foreach (var machine in all)
            machine.place(scene);
        scene.add(
            new Entity(
                "_LevelManager",
                new LevelManager { currentLevelMode = LevelManager.levelModes.reachScore, currentLevelNumber = 1 }
            )
        );
        scene.add(new Entity("NotificationManager", new NotificationManager(), new CountdownGate()));
        scene.add(new Entity("arenaStart", new ArenaStart()));
    }

    static void addSolids(Scene scene)
    {
        var wide = 2 * LevelScenes.wallInside + 2 * thickness;
        var side = LevelScenes.wallInside + thickness / 2;
        solid(
            scene,
            "floor",
            "floor",
            new Vector3(0, LevelScenes.floorTop - thickness / 2, 0),
            new Vector3(wide, thickness, 1)
        );
        solid(
            scene,
            "roof",
            "roof",
            new Vector3(0, LevelScenes.roofBottom + thickness / 2, 0),
            new Vector3(wide, thickness, 1)
        );
        solid(scene, "wallLeft", "wall", new Vector3(-side, 540, 0), new Vector3(thickness, 4000, 1));
        solid(scene, "wallRight", "wall", new Vector3(side, 540, 0), new Vector3(thickness, 4000, 1));
    }

    static void solid(Scene scene, string name, string tag, Vector3 centre, Vector3 size) =>
        scene.add(new Entity(name, new BoxCollider { size = size }) { tag = tag, localPosition = centre });

    static void addHeroWay(Scene scene)
    {
        scene.add(
            new Entity("ZovadSpawnPos")
            {
                localPosition = new Vector3(ArenaScenes.spawnX, LevelScenes.floorTop + 15, 31),
            }
        );
        scene.add(
            new Entity(
                "ZovadTargetPos",
                new BoxCollider
                {
                    size = new Vector3(40, 300, 1),
                    center = new Vector3(0, 150, 0),
                    isTrigger = true,
                }
            )
            {
                localPosition = new Vector3(ArenaScenes.targetX, LevelScenes.floorTop, 31),
            }
        );
    }

    /// <summary>Opens the start countdown's gate a moment into the scene.</summary>
    sealed class CountdownGate : Component
    {
        protected override void onFirstFrame() => startRoutine(open());

        IEnumerator open()
        {
            yield return Wait.seconds(countdownEndsAt);
            get<NotificationManager>()!.countDownHasFinished = true;
        }
    }
}
