using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The bullet enemies: the bomb that enemy guns throw, and the acid ball and fire wisp that scenes place. All
/// are tagged "enemy", so the hero's shots burst on them and touching one hurts him; none is counted by the waves.
/// Energy counts machine-gun shots of 5; bounce heights run from about 450 (stage 1) to 720 (stage 4).</summary>
public static class BulletEnemyTemplates
{
    public const string bombName = "EnemyBullet_Bomb";
    public const string acidName = "BulletEnemy_Acid";
    public const string fireName = "BulletEnemy_Fire";

    /// <summary>Just in front of the blobs.</summary>
    const float depth = BlobTemplates.depth - 1;

    /// <summary>Radius of the stage-4 drawing; the object's scale sizes the stages.</summary>
    const float acidRadius = 80;
    const float fireRadius = 70;
    const float bombRadius = 90;

    /// <summary>Guns throw stage-2 bombs (half size): the bomb is drawn half as large again, so that one reads.</summary>
    const float bombLook = 1.5f;

    /// <summary>Heavy enough that the gun's throw force sends it a few hundred units, not off the screen.</summary>
    const float bombMass = 45;

    public static readonly Template bomb = new(bombName, buildBomb);
    public static readonly Template acid = new(acidName, () => buildBall(acidName, new EnemyBullet_Settings_Acid()));
    public static readonly Template fire = new(fireName, () => buildBall(fireName, new EnemyBullet_Settings_Fire()));

    public static IEnumerable<Template> all => [bomb, acid, fire];

    static Entity buildBomb()
    {
        var settings = new EnemyBullet_Settings_Bomb
        {
            currentEnemyBulletType = EnemyBullet_Settings_Base.enemyBulletTypes.bomb,
            audioDeathSFX = EnemySoundTemplates.bombBlast,
        };
        setRows(settings, damage: 1, energies: [5, 5, 5, 5], scores: [0, 0, 0, 0]);
        var root = new Entity(
            bombName,
            settings,
            // Its body throws it; the mover only stops with it.
            new EnemyBullet_Move_Bomb
            {
                gravity = 0,
                xSpeed = 0,
                ySpeed = 0,
            },
            new Body { mass = bombMass },
            new SphereCollider { radius = bombRadius * bombLook, isTrigger = true }
        )
        {
            tag = "enemy",
            localPosition = new Vector3(0, 0, depth),
        };
        settings.animator = sprite(root, BulletEnemyArt.bomb, "Bomb_Idle");
        settings.animator.entity.localScale = new Vector3(bombLook);
        return root;
    }

    static Entity buildBall(string name, EnemyBullet_Settings_Base settings)
    {
        var isAcid = settings is EnemyBullet_Settings_Acid;
        settings.currentEnemyBulletType = isAcid
            ? EnemyBullet_Settings_Base.enemyBulletTypes.acid
            : EnemyBullet_Settings_Base.enemyBulletTypes.fire;
        settings.audioDeathSFX = isAcid ? BulletEnemySounds.acidPopSound : BulletEnemySounds.fireOutSound;
        settings.template = isAcid ? acid : null;
        setRows(settings, damage: 1, energies: [5, 10, 15, 25], scores: [10, 20, 30, 50]);
        EnemyBullet_Move_Base mover = isAcid ? new EnemyBullet_Move_Acid() : new EnemyBullet_Move_Fire();
        mover.liftUpPowerDirectHit = 650;
        mover.xMultiplierDirectHit = 1;
        mover.liftUpPowerSplit = 900;
        mover.xMultiplierSplit = 1;
        (mover.stage1xSpeed, mover.stage1ySpeed) = (300, 950);
        (mover.stage2xSpeed, mover.stage2ySpeed) = (270, 1000);
        (mover.stage3xSpeed, mover.stage3ySpeed) = (240, 1100);
        (mover.stage4xSpeed, mover.stage4ySpeed) = (210, 1200);
        var root = new Entity(
            name,
            settings,
            mover,
            new SphereCollider { radius = isAcid ? acidRadius : fireRadius, isTrigger = true }
        )
        {
            tag = "enemy",
            localPosition = new Vector3(0, 0, depth),
        };
        var animator = sprite(
            root,
            isAcid ? BulletEnemyArt.acid : BulletEnemyArt.fire,
            isAcid ? "Acid_Idle" : "Fire_Idle"
        );
        settings.animator = animator;
        root.addChild(EnemyShadow.make(animator, 900, 0.7f, scale: 0.6f));
        return root;
    }

    static void setRows(EnemyBullet_Settings_Base s, int damage, float[] energies, int[] scores)
    {
        (s.stage1DamagePower, s.stage1EnergyLevel, s.stage1ScorePoints) = (damage, energies[0], scores[0]);
        (s.stage2DamagePower, s.stage2EnergyLevel, s.stage2ScorePoints) = (damage, energies[1], scores[1]);
        (s.stage3DamagePower, s.stage3EnergyLevel, s.stage3ScorePoints) = (damage, energies[2], scores[2]);
        (s.stage4DamagePower, s.stage4EnergyLevel, s.stage4ScorePoints) = (damage, energies[3], scores[3]);
    }

    static SpriteAnimator sprite(Entity root, SpriteArt art, string idle) =>
        root.addChild(
                new Entity(
                    "sprite",
                    new SpriteRenderer(null, TintMode.multiply),
                    new SpriteAnimator(art) { defaultClipName = idle }
                )
            )
            .get<SpriteAnimator>()!;
}
