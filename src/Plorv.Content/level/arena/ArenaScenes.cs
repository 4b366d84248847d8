using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>A bare arena to play the hero in: floor top at y 0, roof at 1080, walls at ±1200, the hero walking in
/// from the left. For the developer tools and the tests only.</summary>
public static class ArenaScenes
{
    public const string arena = "dev_arena";

    public const float floorTop = 0,
        roofBottom = 1080,
        wallInside = 1200;

    /// <summary>Where the hero appears and where his walk-in ends.</summary>
    public const float spawnX = -1000,
        targetX = -500;

    const float thickness = 400;

    public static readonly SpriteArt backdropArt = SpriteArt.register("level/arena/ArenaBackdrop.svg");

    public static void register(SceneManager scenes) => scenes.register(arena, build);

    static void build(Scene scene)
    {
        var camera = new Camera { background = new Color4(0.07f, 0.08f, 0.15f, 1) };
        scene.add(new Entity("Main Camera", camera, new CameraShake()) { localPosition = new Vector3(0, 540, -100) });
        scene.add(
            new Entity("backdrop", new SpriteRenderer(backdropArt.library().sprite("backdrop")))
            {
                localPosition = new Vector3(0, 0, 200),
            }
        );
        addShell(scene);
        addMarks(scene);
        scene.add(
            new Entity(
                "_LevelManager",
                new LevelManager { currentLevelMode = LevelManager.levelModes.reachScore, currentLevelNumber = 1 }
            )
        );
        scene.add(new Entity("arenaStart", new ArenaStart()));
    }

    /// <summary>The floor, the roof and the two walls, each a solid box as thick as <see cref="thickness"/>.</summary>
    static void addShell(Scene scene)
    {
        // The test floor is polished, so the hero's reflection can be watched on it.
        solid(
                scene,
                "floor",
                "floor",
                new Vector3(0, floorTop - thickness / 2, 0),
                new Vector3(2 * wallInside + 2 * thickness, thickness, 1)
            )
            .add(new ShinyFloor());
        solid(
            scene,
            "roof",
            "roof",
            new Vector3(0, roofBottom + thickness / 2, 0),
            new Vector3(2 * wallInside + 2 * thickness, thickness, 1)
        );
        solid(
            scene,
            "wallLeft",
            "wall",
            new Vector3(-wallInside - thickness / 2, 1000, 0),
            new Vector3(thickness, 4000, 1)
        );
        solid(
            scene,
            "wallRight",
            "wall",
            new Vector3(wallInside + thickness / 2, 1000, 0),
            new Vector3(thickness, 4000, 1)
        );
    }

    /// <summary>Where the hero starts, and the target he walks to.</summary>
    static void addMarks(Scene scene)
    {
        scene.add(
            new Entity("ZovadSpawnPos")
            {
                tag = "zovadSpawnPos",
                localPosition = new Vector3(spawnX, floorTop + 15, 31),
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
                localPosition = new Vector3(targetX, floorTop, 31),
            }
        );
    }

    static Entity solid(Scene scene, string name, string tag, Vector3 centre, Vector3 size) =>
        scene.add(new Entity(name, new BoxCollider { size = size }) { tag = tag, localPosition = centre });
}
