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

    /// <summary>The hero's side probes slope up at one in two, so across this wide hall its walls must stand taller
    /// than a level's.</summary>
    const float wallHeight = 8000;

    /// <summary>The hall is wider than a level's, with a camera that follows the hero: its walls stand at ±halfWidth.</summary>
    public const float halfWidth = 2800;

    /// <summary>Where the hero comes in, and how far he walks in.</summary>
    internal const float spawnX = -2600,
        walkIn = 350;

    /// <summary>The same hall with the hero coming in a third and two thirds of the way along, to look at its far
    /// machines at once.</summary>
    public const string machineryMiddle = machinery + "_middle",
        machineryRight = machinery + "_right";

    /// <summary>Every machine, spread along the hall from the hero's door at the left.</summary>
    public static readonly Machine[] all =
    [
        Machines.platform(-2300, 420),
        Machines.robots(-2300, 820, 520),
        Machines.mushroom(-1980, 0.8f),
        Machines.mushroom(-1680, 1.1f),
        Machines.stepDivider(-1450),
        Machines.acidWall(-1290),
        Machines.breakablePlatform(-850, 560),
        Machines.divider(-500, new WallRhythm(6, 4)),
        Machines.stomper(-120),
        Machines.movingPlatform(280, 300, 760),
        Machines.switchDivider(650, new WallRhythm(7, 3)),
        Machines.wallObstacles(1000, 1350),
        Machines.hammer(1750),
        Machines.lavaSpouts(2250, 500),
        Machines.lavaTanks(2250, 900),
        Machines.steamVents(1750, 1040, 1000, 40),
        Machines.elevator(),
    ];

    /// <summary>Where the volcano bursts out of the floor, every few seconds, as a floor portal would release it.</summary>
    const float volcanoX = 2450;
    const float volcanoEvery = 7;

    public static void register(SceneManager scenes)
    {
        scenes.register(machinery, scene => build(scene, spawnX, all));
        scenes.register(machineryMiddle, scene => build(scene, 100, all));
        scenes.register(machineryRight, scene => build(scene, 1100, all));
    }

    /// <summary>The hall with the hero coming in at <paramref name="heroX"/> and the given machines.</summary>
    internal static void build(Scene scene, float heroX, IEnumerable<Machine> machines)
    {
        var camera = new Camera { background = new Color4(0.05f, 0.06f, 0.12f, 1) };
        var follow = new CameraBehaviour
        {
            camCanMove = true,
            limitLeft = -(halfWidth - 1280),
            limitRight = halfWidth - 1280,
        };
        scene.add(
            new Entity("Main Camera", camera, new CameraShake(), new AudioListener(), follow)
            {
                localPosition = new Vector3(heroX + 1280, 540, -100),
            }
        );
        var backdrop = ArenaScenes.backdropArt.library().sprite("backdrop");
        for (var x = -2 * 2560f; x <= 2 * 2560f; x += 2560)
            scene.add(new Entity("backdrop", new SpriteRenderer(backdrop)) { localPosition = new Vector3(x, 0, 300) });
        addSolids(scene);
        addHeroWay(scene, heroX);
        foreach (var machine in machines)
            machine.place(scene);
        scene.add(
            new Entity(
                "_LevelManager",
                new LevelManager { currentLevelMode = LevelManager.levelModes.reachScore, currentLevelNumber = 1 }
            )
        );
        scene.add(new Entity("NotificationManager", new NotificationManager(), new CountdownOpener()));
        scene.add(
            new Entity("volcanoPortal", new VolcanoSpot())
            {
                localPosition = new Vector3(volcanoX, -300, Machines.depth),
            }
        );
        scene.add(new Entity("arenaStart", new ArenaStart()));
    }

    static void addSolids(Scene scene)
    {
        var wide = 2 * halfWidth + 2 * thickness;
        var side = halfWidth + thickness / 2;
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
        solid(scene, "wallLeft", "wall", new Vector3(-side, 540, 0), new Vector3(thickness, wallHeight, 1));
        solid(scene, "wallRight", "wall", new Vector3(side, 540, 0), new Vector3(thickness, wallHeight, 1));
    }

    static void solid(Scene scene, string name, string tag, Vector3 centre, Vector3 size) =>
        scene.add(new Entity(name, new BoxCollider { size = size }) { tag = tag, localPosition = centre });

    static void addHeroWay(Scene scene, float heroX)
    {
        scene.add(new Entity("ZovadSpawnPos") { localPosition = new Vector3(heroX, LevelScenes.floorTop + 15, 31) });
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
                localPosition = new Vector3(heroX + walkIn, LevelScenes.floorTop, 31),
            }
        );
    }

    /// <summary>Releases a volcano from under the floor every few seconds, as a floor portal's order would.</summary>
    sealed class VolcanoSpot : Component
    {
        protected override void onFirstFrame() => startRoutine(erupt());

        IEnumerator erupt()
        {
            while (true)
            {
                yield return Wait.seconds(volcanoEvery);
                world
                    .pools[Pools.enemies]
                    .spawn(HazardTemplates.volcano, entity.position)
                    ?.get<VolcanoExplosionBehaviour>()
                    ?.initialize();
            }
        }
    }

    /// <summary>Opens the start countdown's gate a moment into the scene.</summary>
    sealed class CountdownOpener : Component
    {
        protected override void onFirstFrame() => startRoutine(open());

        IEnumerator open()
        {
            yield return Wait.seconds(countdownEndsAt);
            get<NotificationManager>()!.countDownHasFinished = true;
        }
    }
}
