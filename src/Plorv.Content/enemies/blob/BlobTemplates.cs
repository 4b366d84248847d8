using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The templates of the blobs, one per kind, built as every blob is: the blob on the root; its state machine
/// on a child with one state per grandchild; the collider object tagged "enemy" with its relay; the sprite, the ice it
/// freezes in (with the creature held inside), its shadow and its guns. Beside them, each kind's own effects in its
/// colours: slime on a hit, the burst of its death, the dust of its bounce and the gore it leaves.</summary>
public static class BlobTemplates
{
    /// <summary>Blobs are drawn just behind the hero (at 31), their ice in front of them.</summary>
    public const float depth = 34;

    /// <summary>Every blob template by name.</summary>
    public static readonly IReadOnlyDictionary<string, Template> byName = BlobKinds.all.ToDictionary(
        k => k.name,
        k => new Template(k.name, () => build(k))
    );

    static readonly Dictionary<string, BlobEffects> effects = [];

    /// <summary>The kind's effects, made once.</summary>
    public static BlobEffects effectsOf(string kind)
    {
        lock (effects)
        {
            if (!effects.TryGetValue(kind, out var known))
                effects[kind] = known = new BlobEffects(kind, BlobArt.paletteOf(kind));
            return known;
        }
    }

    /// <summary>Every template the blobs need in the pools by name: themselves, their shots and their effects.</summary>
    public static IEnumerable<Template> all =>
        [
            .. byName.Values,
            .. BlobShots.all,
            .. BlobKinds.all.SelectMany(k => effectsOf(k.name).all),
            BlobEffects.flyerLandDust,
        ];

    static Entity build(BlobKind kind)
    {
        var blob = settings(kind);
        kind.tune?.Invoke(blob);
        var root = new Entity(kind.name, blob);
        blob.thisTemplateTrans = byName[kind.name];

        root.addChild(stateMachine(kind));

        var shape = new SphereCollider { radius = kind.stages[0].collRadius, isTrigger = true };
        var name = kind.name.Contains("chest") ? "collider_chest" : "collider";
        blob.colliderObj = root.addChild(EnemyHitBox.of(blob, name, shape));

        addLooks(root, blob, kind);
        root.addChild(shadow(blob.animator!));

        var guns = new List<EnemyBulletSpawner>();
        foreach (var spec in kind.apexGuns)
            guns.Add(addGun(root, blob, spec, "apexGun"));
        blob.allBulletSpawners = [.. guns];
        if (kind.splitGun is { } split)
            addGun(root, blob, split, "blobSpawnCtrl_split").entity.setActive(false);
        root.localPosition = new Vector3(0, 0, depth);
        return root;
    }

    static Enemy_BouncingBlob_Base settings(BlobKind kind)
    {
        var look = effectsOf(kind.name);
        return EnemyEffects.withGoreAndIce(
            look,
            Vector3.Zero,
            BlobCurves.withArcs(
                new Enemy_BouncingBlob_Base
                {
                    colorTint = EnemyMain_Settings_Base.restTint,
                    stages = kind.stages,
                    groundContactTrans = EnemyEffects.largeExplosion,
                    bounceEffect = look.dust,
                    deathPopTrans = look.pop,
                    audioHit = EnemySoundTemplates.blobHit,
                    audioDie = kind.deathSound ?? EnemySoundTemplates.blobDie,
                    audioBounce = EnemySoundTemplates.blobBounce,
                    audioAttack = EnemySoundTemplates.blobSpit,
                    bounceIdleSound = kind.bounceLoop,
                    bulletsSpeed = 700,
                }
            )
        );
    }

    /// <summary>The body, and the ice it freezes in with a paler copy of its pose held inside.</summary>
    static void addLooks(Entity root, Enemy_BouncingBlob_Base blob, BlobKind kind)
    {
        var art = BlobArt.kind(kind.name, kind.extraPieces);
        var palette = BlobArt.paletteOf(kind.name);
        var sprite = new Entity(
            "sprite",
            new SpriteRenderer(null, TintMode.additive),
            new SpriteAnimator(art, palette) { playOnStart = false }
        );
        root.addChild(sprite);
        blob.animator = sprite.get<SpriteAnimator>();

        var ice = new Entity(
            "frozen",
            new SpriteRenderer(null, TintMode.additive),
            new SpriteAnimator(BlobArt.frozen) { playOnStart = false }
        )
        {
            localPosition = new Vector3(0, 0, -1),
        };
        var held = new Entity(
            "frozenBody",
            new SpriteRenderer(null, TintMode.additive)
            {
                saturation = 0.45f,
                value = 1.15f,
                hueShift = 25,
            },
            new SpriteAnimator(art, palette) { playOnStart = false },
            new FrozenPoseCopy { source = blob.animator }
        )
        {
            localPosition = new Vector3(0, 0, 0.5f),
        };
        ice.addChild(held);
        ice.setActive(false);
        root.addChild(ice);
        blob.freezeAnimator = ice.get<SpriteAnimator>();
    }

    static Entity stateMachine(BlobKind kind)
    {
        var machine = new FSM_StateManager();
        var states = new Entity("states", machine);
        FSM_GameState first =
            kind.motion == BlobKind.Motion.upDownShooting ? new State_Blob_init_upDown_shoot() : new State_Blob_init();
        FSM_GameState bouncing = kind.motion switch
        {
            BlobKind.Motion.flying => new State_Blob_isBouncing_FlyAttack
            {
                wingFlapSFX = EnemySoundTemplates.wingFlap,
            },
            BlobKind.Motion.upDownShooting => new State_Blob_isBouncing_upDown_shoot(),
            _ => new State_Blob_isBouncing(),
        };
        states.addChild(new Entity("init", first));
        states.addChild(new Entity("bouncing", bouncing));
        states.addChild(new Entity("frozen", new State_Blob_isFrozen()));
        states.addChild(new Entity("dead", new State_Blob_isDead()));
        machine.initialState = first;
        return states;
    }

    static Entity shadow(SpriteAnimator body) => EnemyShadow.make(body, 950, 0.85f);

    static EnemyBulletSpawner addGun(Entity root, Enemy_BouncingBlob_Base blob, BlobGun spec, string name)
    {
        var template = BlobShots.byName.GetValueOrDefault(spec.bulletTemplate) ?? byName[spec.bulletTemplate];
        var gun = new EnemyBulletSpawner
        {
            bulletTemplateTrans = template,
            bulletTemplateStageSize = spec.stage,
            enemyBaseScript = blob,
            spawnMultiplier = 1,
        };
        var e = new Entity(name, gun) { localRotation = GunPose.firing(spec.direction) };
        root.addChild(e);
        return gun;
    }
}
