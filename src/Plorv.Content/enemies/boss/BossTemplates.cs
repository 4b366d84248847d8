using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The first boss and its elite, built as a blob is, with its own states, its blob and spray guns, its beam,
/// and what it throws: its spray shot and the fire its beam leaves, which burns the hero.</summary>
public static class BossTemplates
{
    /// <summary>How hard one boss kind fights: its energy (in damage: a machine-gun shot takes 1), its pace along the
    /// floor (units a second), its arcs (arcs a second; their height in units, under 650 so its top stays clear of the
    /// roof), the angles of its blob guns (degrees, 90 straight up; each throws one young a landing), the landings from
    /// one special attack to the next (a whole number from the first, under the second), its projectile spray (shots
    /// a gun, seconds between them), the seconds its beam burns and the health its touch takes.</summary>
    sealed record BossTuning(
        float energy,
        float xSpeed,
        float arcSpeed,
        float arcHeight,
        float[] blobGuns,
        (int from, int below) specialEvery,
        int sprayShots,
        float sprayRate,
        float beamSeconds,
        float touchDamage
    );

    /// <summary>The first boss, met at the end of the laboratory: high arcs, a short beam and a special attack only
    /// every eight to eleven landings; it has no blob guns (its young come through the walls instead), so a hero who
    /// has learned to pass under big blobs can outlast it.</summary>
    static readonly BossTuning first = new(150, 200, 0.7f, 640, [], (8, 12), 40, 0.06f, 1, 1);

    /// <summary>The elite, met at the end of the caves: a little less energy than the first, as the nest's young and
    /// the acid falls share the fight, but quicker and lower arcs, special attacks more often, a longer beam and a
    /// denser spray. It throws no young either: the caves' nest sends them, and with a
    /// gun's young at every landing as well no machine gun could keep the floor clear.</summary>
    static readonly BossTuning eliteTuning = new(140, 220, 0.8f, 620, [], (7, 11), 42, 0.05f, 1.5f, 1);

    /// <summary>The boss is always a giant: every stage its own size, a little smaller than its art (radius 200).</summary>
    static BlobStageRow[] bossStages(BossTuning t) =>
        [
            .. Enumerable
                .Range(1, 4)
                .Select(_ => new BlobStageRow(
                    185,
                    false,
                    25,
                    t.energy,
                    t.touchDamage,
                    2500,
                    1,
                    1,
                    t.xSpeed,
                    t.arcSpeed,
                    t.arcHeight
                )),
        ];

    public static readonly Template boss = new(
        "Enemy_Boss_01",
        () => build("Enemy_Boss_01", first, "Boss_01_BouncingBlob")
    );

    public static readonly Template elite = new(
        "Enemy_Boss_01_elite",
        () => build("Enemy_Boss_01_elite", eliteTuning, "Boss_01_BouncingBlob_elite")
    );

    public static readonly Template projectile = new(
        "Boss_01_Projectile",
        () => EnemyEffects.simpleProjectile("Boss_01_Projectile", BossArt.thrown, 16)
    );

    public static readonly Template groundFire = new("Boss_01_groundFire", buildGroundFire);

    public static IEnumerable<Template> all => [boss, elite, projectile, groundFire];

    static Entity build(string name, BossTuning tuning, string offspring)
    {
        var boss = settings(tuning, offspring);
        var root = new Entity(name, boss);
        boss.thisTemplateTrans = name == "Enemy_Boss_01" ? BossTemplates.boss : elite;
        addMachine(root, boss);
        addCollider(root, boss);
        addLooks(root, boss, name.Contains("elite") ? BossPalettes.elite : null);
        addBeam(root, boss);
        addGuns(root, boss, tuning, offspring);
        root.addChild(EnemyShadow.make(boss.animator, 900, 0.9f));
        root.localPosition = new Vector3(0, 0, BlobTemplates.depth + 1);
        return root;
    }

    static Enemy_BouncingBlob_Boss_01 settings(BossTuning tuning, string offspring)
    {
        var stages = bossStages(tuning);
        var kin = BlobTemplates.effectsOf(offspring);
        return EnemyEffects.withGoreAndIce(
            kin,
            Vector3.Zero,
            BlobCurves.withArcs(
                new Enemy_BouncingBlob_Boss_01
                {
                    colorTint = EnemyMain_Settings_Base.restTint,
                    stages = stages,
                    artRadius = 200,
                    splitInto = 3,
                    forceSplitIntoCustomBlob = BlobTemplates.byName[offspring],
                    forceSplitTo = 2,
                    bulletCanLiftEnemy = false,
                    bulletCanPushEnemyToSide = false,
                    bounceEffect = kin.dust,
                    deathPopTrans = kin.pop,
                    audioHit = EnemySoundTemplates.blobHit,
                    audioDie = EnemySoundTemplates.blobDie,
                    audioBounce = EnemySoundTemplates.bombBlast,
                    groundContactTemplate = kin.dust,
                    bossFireSFX = [EnemySoundTemplates.bossRoar],
                    bossFireBlobSFX = [EnemySoundTemplates.blobBurp],
                    bossVomitSFX = EnemySoundTemplates.bossVomit,
                    vomitContactFireTemplate = groundFire,
                    attackAfterNBouncesMin = tuning.specialEvery.from,
                    attackAfterNBouncesMax = tuning.specialEvery.below,
                    vomitAttackLastsFor = tuning.beamSeconds,
                    bossBulletsAmount = tuning.sprayShots,
                    bossBulletsSpawnRate = tuning.sprayRate,
                    bossBulletsSpeed = 900,
                    bossBulletsSpawnerRotSpeed = new Vector3(140, 0, 0),
                    bulletsAmount = tuning.sprayShots,
                    blobsToSpawn = 1,
                }
            )
        );
    }

    static void addMachine(Entity root, Enemy_BouncingBlob_Boss_01 boss)
    {
        boss.fsmManager = EnemyMachine.add(
            root,
            ("init", new State_Boss01_init()),
            ("bouncing", new State_Boss01_isBouncing()),
            ("beaming", new State_Boss01_isBeaming()),
            ("spawningBlobs", new State_Boss01_isSpawningBlobs()),
            ("spawningBullets", new State_Boss01_isSpawningBullets()),
            ("frozen", new State_Boss01_isFrozen()),
            ("onWall", new State_Boss01_isOnWall())
        );
        boss.fsmManager.entity.addChild(new Entity("dying", new State_Boss01_isDying()));
    }

    static void addCollider(Entity root, Enemy_BouncingBlob_Boss_01 boss)
    {
        var shape = new SphereCollider { radius = boss.stages[0].collRadius, isTrigger = true };
        boss.colliderObj = root.addChild(EnemyHitBox.of(boss, "collider", shape));
    }

    /// <summary>The body, and its frozen copy inside the ice.</summary>
    static void addLooks(Entity root, Enemy_BouncingBlob_Boss_01 boss, Palette? palette)
    {
        var sprite = root.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.additive),
                new SpriteAnimator(BossArt.body, palette) { playOnStart = false }
            )
        );
        boss.animator = sprite.get<SpriteAnimator>();

        var ice = new Entity(
            "frozen",
            new SpriteRenderer(null, TintMode.additive),
            new SpriteAnimator(BossArt.frozen) { playOnStart = false }
        )
        {
            localPosition = new Vector3(0, 0, -1),
        };
        ice.addChild(
            new Entity(
                "frozenBody",
                new SpriteRenderer(null, TintMode.additive)
                {
                    saturation = 0.45f,
                    value = 1.15f,
                    hueShift = 25,
                },
                new SpriteAnimator(BossArt.body, palette) { playOnStart = false },
                new FrozenPoseCopy { source = boss.animator }
            )
            {
                localPosition = new Vector3(0, 0, 0.5f),
            }
        );
        ice.setActive(false);
        root.addChild(ice);
        boss.freezeAnimator = ice.get<SpriteAnimator>();
    }

    /// <summary>The burning beam it vomits, with its hurting box, and the splash where the beam meets the floor.</summary>
    static void addBeam(Entity root, Enemy_BouncingBlob_Boss_01 boss)
    {
        var beam = new Entity(
            "vomitBeam",
            new SpriteRenderer(null, TintMode.additive),
            new SpriteAnimator(BossArt.beam) { defaultClipName = "Beam" }
        )
        {
            localPosition = new Vector3(35, -75, -0.5f),
        };
        beam.addChild(
            new Entity(
                "burn",
                new BoxCollider
                {
                    size = new Vector3(70, 640, 1),
                    center = new Vector3(10, -330, 0),
                    isTrigger = true,
                }
            )
            {
                tag = "enemyBullet",
            }
        );
        boss.vomitBeam = root.addChild(beam).get<SpriteAnimator>();
        var splash = new Entity(
            "vomitContact",
            new SpriteRenderer(null, TintMode.multiply),
            new SpriteAnimator(BossArt.thrown) { defaultClipName = "Splash" }
        )
        {
            localPosition = new Vector3(45, 0, -0.6f),
        };
        boss.vomitContact = root.addChild(splash).get<SpriteAnimator>();
    }

    static void addGuns(Entity root, Enemy_BouncingBlob_Boss_01 boss, BossTuning tuning, string offspring)
    {
        boss.allBlobSpawners = [.. tuning.blobGuns.Select(a => gun(root, boss, offspring, a, "blobGun"))];
        boss.allBossBulletSpawners =
        [
            .. new[] { 0f, 180f }.Select(a => gun(root, boss, "Boss_01_Projectile", a, "sprayGun")),
        ];
        boss.allBulletSpawners = boss.allBossBulletSpawners;
    }

    static EnemyBulletSpawner gun(
        Entity root,
        Enemy_BouncingBlob_Boss_01 boss,
        string bullet,
        float degrees,
        string name
    )
    {
        var template = bullet == "Boss_01_Projectile" ? projectile : BlobTemplates.byName[bullet];
        var spawner = new EnemyBulletSpawner
        {
            bulletTemplateTrans = template,
            bulletTemplateStageSize = 1,
            enemyBaseScript = boss,
            spawnMultiplier = 1,
        };
        root.addChild(
            new Entity(name, spawner)
            {
                localRotation = GunPose.firingAt(degrees),
                localPosition = new Vector3(0, 60, 0),
            }
        );
        return spawner;
    }

    /// <summary>Burns where the beam lands, then dies down; touching it hurts like any enemy shot.</summary>
    static Entity buildGroundFire()
    {
        var root = EnemyEffects.clipEffect("Boss_01_groundFire", BossArt.thrown, "Burn", TintMode.multiply);
        root.tag = "enemyBullet";
        root.add(
            new BoxCollider
            {
                size = new Vector3(110, 60, 1),
                center = new Vector3(0, 30, 0),
                isTrigger = true,
            }
        );
        return root;
    }
}
