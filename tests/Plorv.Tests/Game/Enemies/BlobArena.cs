using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Level;

namespace Plorv.Tests.Game.Enemies;

/// <summary>A level with the shipped blob templates, in an arena as the levels build it: floor top at 0, roof at 1080,
/// walls at ±1200, a gore floor and stage bounds. Coins are counted as they drop.</summary>
sealed class BlobArena : IDisposable
{
    public readonly LevelFixture run;

    public const float roofY = 1080;

    public BlobArena(string waveXml = "<level/>")
    {
        run = new LevelFixture(waveXml, l => l.callExtraWaves = false);
        EnemyTemplates.registerIn(world.pools);
        world.pools.registerTemplate(new Template("pickup_coin", () => new Entity("pickup_coin") { tag = "coin" }));
        world.add(block("floor", "floor", new(0, -200), new(4000, 400)));
        // The gore floor stands a little proud of the floor, as in the shipped arenas, so chunks splat on it.
        world.add(block("rbfloor", "rbfloor", new(0, -198), new(4000, 400)));
        world.add(block("roof", "roof", new(0, roofY + 200), new(4000, 400)));
        world.add(block("wallLeft", "wall", new(-1400, 540), new(400, 4000)));
        world.add(block("wallRight", "wall", new(1400, 540), new(400, 4000)));
        var stage = world.add(new Entity("stage", new BoxCollider { size = new(3000, 3000, 1), isTrigger = true }));
        stage.localPosition = new Vector3(0, 600, 0);
        level.outerStageBoundaries = stage.get<Collider>();
        run.startClock();
        world.step();
    }

    public World world => run.world;
    public LevelManager level => run.level;

    static Entity block(string name, string tag, Vector2 centre, Vector2 size) =>
        new(name, new BoxCollider { size = new Vector3(size, 1) })
        {
            tag = tag,
            localPosition = new Vector3(centre, 0),
        };

    /// <summary>A blob of a kind and stage, launched as a gun launches it, not from a portal.</summary>
    public Enemy_BouncingBlob_Base launch(string kind, int stage, Vector3 at, Vector3? direction = null)
    {
        var blob = world.pools[Pools.enemies].spawn(kind, at)!.get<Enemy_BouncingBlob_Base>()!;
        blob.initialize(direction ?? new Vector3(0.3f, 1, 0), stage, false, 0, 1, null, 1, 1);
        return blob;
    }

    public List<Enemy_BouncingBlob_Base> liveBlobs =>
        [
            .. world
                .pools[Pools.enemies]
                .spawnedCopies.Select(e => e.get<Enemy_BouncingBlob_Base>())
                .OfType<Enemy_BouncingBlob_Base>(),
        ];

    /// <summary>The shipped hero on the floor, his state machine off: he only owns the shots the tests fire.</summary>
    public ZovadController hero(float x = -900)
    {
        var copy = world.instantiate(ZovadTemplate.hero, new Vector3(x, 15, 31));
        var zovad = copy.get<ZovadController>()!;
        zovad.fsmManager.entity.setActive(false);
        level.zovadCtrlScript = zovad;
        SettingsManager.Instance!.zovadTrans = copy;
        world.step();
        return zovad;
    }

    /// <summary>A hero projectile of some damage, as the hero's gun leaves it on a hit.</summary>
    public Collider shot(float damage, ZovadController? owner)
    {
        var e = world.add(new Entity("shot", new BulletBehaviour { damagePower = damage, zovadCtrlScript = owner }));
        return e.add(new SphereCollider { radius = 5, isTrigger = true });
    }

    /// <summary>Hits an enemy the way a projectile does, through the relay on its collider object.</summary>
    public static void hit(EnemyMain_Settings_Base enemy, Collider shot) =>
        enemy.colliderObj!.get<EnemyMain_Settings_Gen_Collider>()!.bulletHit(shot);

    public int coins => world.pools[Pools.powerups].spawnedCopies.Count(e => e.name == "pickup_coin");

    public int liveSoundsSFX => world.pools[Pools.soundsSFX].spawnedCount;

    public void Dispose() => run.Dispose();
}
