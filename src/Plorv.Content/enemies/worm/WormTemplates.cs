using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The worm and its spit. The portal turns the worm a quarter about y to walk its spline, so its sprites are
/// turned back to face the picture; its guns sit at its mouth and follow its facing.</summary>
public static class WormTemplates
{
    static readonly Quaternion facePicture = Rotations.euler(0, -90, 0);

    public static readonly Template worm = new("Enemy_Worm", build);

    public static readonly Template spit = new(
        "Enemy_Worm_Projectile",
        () => EnemyEffects.simpleProjectile("Enemy_Worm_Projectile", WormArt.spitArt, 18, 0.5f)
    );

    /// <summary>A small puff of pink slime at the worm's mouth as it spits.</summary>
    public static readonly Template spitPuff = new(
        "Enemy_Worm_spitPuff",
        () =>
            EnemyEffects.smallClipEffect(
                "Enemy_Worm_spitPuff",
                BlobArt.gore,
                "Pop",
                BlobArt.paletteOf("Enemy_BouncingBlob_elite"),
                0.35f
            )
    );

    public static IEnumerable<Template> all => [worm, spit, spitPuff];

    static Entity build()
    {
        var worm = settings();
        var root = new Entity("Enemy_Worm", worm, new EnemyMain_Move_Worm { walkingSpeed = 0.07f });
        addMachine(root);
        worm.colliderObj = root.addChild(EnemyHitBox.box(worm, new Vector3(300, 120, 300), new Vector3(0, 60, 0)));
        var sprite = addLooks(root, worm);
        addGun(sprite, worm);
        return root;
    }

    /// <summary>The worm bleeds and bursts in the elite blob's slime.</summary>
    static EnemyMain_Settings_Worm settings()
    {
        var look = BlobTemplates.effectsOf("Enemy_BouncingBlob_elite");
        return EnemyEffects.withGoreAndIce(
            look,
            new Vector3(40, 60, -2),
            new EnemyMain_Settings_Worm
            {
                energyLevel = 3,
                scorePoints = 60,
                damagePower = 1,
                numberOfCoins = 3,
                bulletsAmount = 1,
                bulletsSpeed = 900,
                bulletsDamagePower = 1,
                slimeHit = look.pop,
                allSlimeGroundEffecs = [look.dust],
                smokeAttackEffect = spitPuff,
                audioHit = EnemySoundTemplates.blobHit,
                audioDie = EnemySoundTemplates.blobDie,
                audioAttack = EnemySoundTemplates.blobSpit,
            }
        );
    }

    static void addMachine(Entity root)
    {
        EnemyMachine.add(
            root,
            ("init", new State_worm_init()),
            ("spawning", new State_worm_isSpawning()),
            ("walking", new State_worm_isWalking()),
            ("anticipating", new State_worm_isAnticipating()),
            ("attacking", new State_worm_isAttacking()),
            ("frozen", new State_worm_isFrozen()),
            ("dead", new State_worm_isDead()),
            ("dropping", new State_worm_isDropping())
        );
        root.addChild(new Entity("squashed", new State_worm_isSquashed()));
    }

    /// <summary>The body, and the ice it freezes in, hidden until then; returns the body, which carries the gun.</summary>
    static Entity addLooks(Entity root, EnemyMain_Settings_Worm worm)
    {
        var sprite = root.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.additive),
                new SpriteAnimator(WormArt.body) { playOnStart = false }
            )
            {
                localRotation = facePicture,
            }
        );
        worm.animator = sprite.get<SpriteAnimator>();
        var ice = new Entity("frozen", new SpriteRenderer(null, TintMode.additive), new SpriteAnimator(WormArt.ice))
        {
            localRotation = facePicture,
            localPosition = new Vector3(0, 0, -1),
        };
        ice.setActive(false);
        worm.freezeAnimator = root.addChild(ice).get<SpriteAnimator>();
        return sprite;
    }

    /// <summary>One gun at the mouth, on whichever side the worm faces, that spits up and forward with a puff.</summary>
    static void addGun(Entity sprite, EnemyMain_Settings_Worm worm)
    {
        var gun = new EnemyBulletSpawner
        {
            bulletTemplateTrans = spit,
            enemyBaseScript = worm,
            canFlipDirection = true,
            positionPositive = new Vector3(140, 70, 0),
            positionNegative = new Vector3(-140, 70, 0),
            orientationPositive = Rotations.toEuler(GunPose.firingAt(35)),
            orientationNegative = Rotations.toEuler(GunPose.firingAt(145)),
            attackEffect = spitPuff,
        };
        sprite.addChild(new Entity("wormGun", gun));
        worm.allBulletSpawners = [gun];
    }
}
