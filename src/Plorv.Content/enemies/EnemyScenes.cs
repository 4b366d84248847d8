/*
 * Registers development scenes by name, and the worm, boss and blob scenes are built here on one
 * shared arena. Their build methods only lay out entities; a small component in each scene then
 * waits for its first frame, registers the enemy templates with the world's pools and spawns by
 * name from them. A spawned enemy is then started through its own initialize call. The frozen
 * parade is the plain parade plus a level manager whose freeze flag goes up a second later.
 */
using System.Collections;
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>A bare arena for looking at the enemies: floor, roof and walls as the levels have them, and every blob kind
/// launched in a row.</summary>
public static class EnemyScenes
{
    public const string blobParade = "dev_blobs";
    public const string bossFight = "dev_boss";
    public const string frozenParade = "dev_blobs_frozen";
    public const string wormCrawl = "dev_worms";

    public static void register(SceneManager scenes)
    {
        scenes.register(blobParade, buildParade);
        scenes.register(bossFight, buildBossFight);
        scenes.register(wormCrawl, buildWorms);
        LaserSpitterScene.register(scenes);
        BulletEnemyScene.register(scenes);
        WalkingBossScene.register(scenes);
        SpiderScene.register(scenes);
        scenes.register(
            frozenParade,
            scene =>
            {
                buildParade(scene);
                scene.add(new Entity("LevelManager", new LevelManager(), new FreezeAfter()));
            }
        );
    }

    static void buildWorms(Scene scene)
    {
        addArena(scene);
        // The points lie along the floor's top at y 0 and stop 100 short of the walls' inner faces
        // at ±1200. The entity adds only depth, so the x and y given here are also the scene's.
        var path = new Entity(
            "walkingSpline",
            new Spline(new Vector3(-1100, 0, 0), new Vector3(0, 0, 0), new Vector3(1100, 0, 0))
        )
        {
            tag = "splineCurveSpider",
            localPosition = new Vector3(0, 0, BlobTemplates.depth),
        };
        path.add(new SplineExtension());
        scene.add(path);
        scene.add(new Entity("worms", new WormDrop()));
    }

    /// <summary>Lets three worms crawl out of the floor one after another.</summary>
    sealed class WormDrop : Component
    {
        protected override void onFirstFrame()
        {
            // Must come before the spawns, which look templates up by name.
            EnemyTemplates.registerIn(world.pools);
            // Starts 60 below the floor's top, so the worms begin inside the floor.
            var portal = world.add(new Entity("portal") { localPosition = new Vector3(0, -60, BlobTemplates.depth) });
            var left = world.add(new Entity("left") { localPosition = new Vector3(-300, 0, BlobTemplates.depth) });
            var right = world.add(new Entity("right") { localPosition = new Vector3(300, 0, BlobTemplates.depth) });
            for (var i = 0; i < 3; i++)
            {
                var worm = world.pools[Pools.enemies].spawn("Enemy_Worm", portal.position, Rotations.euler(0, 90, 0));
                // The three worms appear in the same frame at the same point; only the index 0, 1
                // or 2 passed last tells them apart.
                worm?.get<EnemyMain_Settings_Worm>()?.initialize(null, portal, left, right, 0.7f, i);
            }
        }
    }

    /// <summary>Holds the level still a second in, as the freeze powerup does.</summary>
    sealed class FreezeAfter : Component
    {
        protected override void onFirstFrame() => startRoutine(freeze());

        IEnumerator freeze()
        {
            yield return Wait.seconds(1);
            // Needs the level manager on this same entity, which is how the frozen parade puts the
            // two together.
            get<LevelManager>()!.freezeIsOn = true;
        }
    }

    static void buildBossFight(Scene scene)
    {
        addArena(scene);
        scene.add(new Entity("boss", new BossDrop()));
    }

    /// <summary>Drops the boss into the arena to bounce and attack.</summary>
    sealed class BossDrop : Component
    {
        protected override void onFirstFrame()
        {
            EnemyTemplates.registerIn(world.pools);
            var boss = world.pools[Pools.enemies].spawn("Enemy_Boss_01", new Vector3(-500, 700, BlobTemplates.depth));
            // The vector points down and to the right, away from the nearer left wall. If no
            // entity or no boss component comes back, the scene runs on without a boss.
            boss?.get<Enemy_BouncingBlob_Boss_01>()?.initialize(new Vector3(0.4f, -1, 0), 4, false, 0, 1, null, 1, 1);
        }
    }

    static void buildParade(Scene scene)
    {
        addArena(scene);
        scene.add(new Entity("parade", new BlobParade()));
        // Built straight from its template, so it does not depend on the pools, which learn the
        // templates only on the parade's first frame.
        var nest = NestTemplate.nest.build();
        nest.localPosition = new Vector3(-1050, 0, BlobTemplates.depth + 2);
        scene.add(nest);
    }

    /// <summary>Floor top at 0, roof at 1080, walls at ±1200, each 400 thick, the gore floor and the floating zone.</summary>
    public static void addArena(Scene scene)
    {
        var camera = new Camera { background = Color4.hex("#1b2340") };
        scene.add(new Entity("Main Camera", camera) { localPosition = new Vector3(0, 540, -100) });
        // Each block is placed by its centre, so an inner face is the centre plus or minus half of
        // 400: the roof's is 1280 - 200 = 1080. Floor and roof reach x ±2000, past the walls'
        // outer faces at ±1600, which closes the corners.
        scene.add(block("floor", "floor", new Vector2(0, -200), new Vector2(4000, 400)));
        scene.add(block("roof", "roof", new Vector2(0, 1280), new Vector2(4000, 400)));
        scene.add(block("wallLeft", "wall", new Vector2(-1400, 540), new Vector2(400, 4000)));
        scene.add(block("wallRight", "wall", new Vector2(1400, 540), new Vector2(400, 4000)));
        // These figures repeat the inner faces of the blocks above and must change with them. They
        // give a gore floor topping out at 2 and a floating zone 2100 wide from y 400 to 930.
        EnemyScenery.addTo(scene, 0, 1080, 1200);
    }

    static Entity block(string name, string tag, Vector2 centre, Vector2 size) =>
        new(name, new BoxCollider { size = new Vector3(size, 1) })
        {
            tag = tag,
            localPosition = new Vector3(centre, 40),
        };

    /// <summary>Launches every kind at stage 3, spread along the arena, one after another.</summary>
    sealed class BlobParade : Component
    {
        protected override void onFirstFrame()
        {
            EnemyTemplates.registerIn(world.pools);
            var kinds = BlobKinds.all.Select(k => k.name).ToList();
            for (var i = 0; i < kinds.Count; i++)
            {
                // Spreads the kinds evenly from -1050 to 1050, 150 clear of each wall; eight kinds
                // would stand 300 apart. The divisor means there must be at least two kinds.
                var x = -1050 + 2100f * i / (kinds.Count - 1);
                var at = new Vector3(x, 300 + 120 * (i % 3), BlobTemplates.depth);
                // The second argument runs 2, 3, 4 in step with the starting heights 300, 420,
                // 540, and the sideways lean alternates. A kind that yields no blob is skipped.
                if (world.pools[Pools.enemies].spawn(kinds[i], at)?.get<Enemy_BouncingBlob_Base>() is { } blob)
                    blob.initialize(new Vector3(i % 2 == 0 ? 0.15f : -0.15f, 1, 0), 2 + i % 3, false, 0, 1, null, 1, 1);
            }
        }
    }
}
