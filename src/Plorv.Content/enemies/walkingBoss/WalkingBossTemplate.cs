using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The walking boss, as a scene places it. Its machine holds the blob boss's states it is driven through;
/// with its attack counts at 0 it only hops. Energy counts machine-gun shots of 5.</summary>
public static class WalkingBossTemplate
{
    public const string name = "Enemy_WalkingBoss";

    /// <summary>The dust of a landing, by the name the boss asks the pool "effects" for.</summary>
    public const string groundContactName = "boss_01_groundContact";

    const float depth = BlobTemplates.depth - 2;

    /// <summary>Its gore and pop in the teal of its hide.</summary>
    public static readonly BlobEffects look = new(name, BlobLooks.teal);

    public static readonly Template boss = new(name, build);

    public static readonly Template groundContact = new(
        groundContactName,
        () =>
        {
            var e = EnemyEffects.clipEffect(
                groundContactName,
                BlobArt.gore,
                "LandDust",
                TintMode.multiply,
                BlobLooks.tan
            );
            e.localScale = new Vector3(2.6f);
            return e;
        }
    );

    public static IEnumerable<Template> all => [boss, groundContact, .. look.all];

    static Entity build()
    {
        var b = settings();
        var root = new Entity(name, b) { localPosition = new Vector3(0, 0, depth) };

        var offset = root.addChild(new Entity("offset"));
        b.mainOffsetMover = offset;
        var sprite = offset.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.additive) { color = EnemyMain_Settings_Base.restTint },
                new SpriteAnimator(WalkingBossArt.art) { defaultClipName = "Bounce" }
            )
        );
        b.animator = sprite.get<SpriteAnimator>();
        // The ice is drawn around its body, which stands about 125 over its object.
        b.freezeAnimator = EnemyIceShell.add(root, "frozen", "boss", new Vector3(25, 125, -3), 0.95f);

        // From its feet (100 below the object) to the top of its plates.
        b.colliderObj = root.addChild(EnemyHitBox.box(b, new Vector3(330, 400, 1), new Vector3(25, 110, 0)));

        b.fsmManager = EnemyMachine.add(
            root,
            ("bouncing", new State_Boss01_isBouncing()),
            ("onWall", new State_Boss01_isOnWall()),
            ("beaming", new State_Boss01_isBeaming()),
            ("spawningBullets", new State_Boss01_isSpawningBullets()),
            ("spawningBlobs", new State_Boss01_isSpawningBlobs())
        );

        var shadow = root.addChild(EnemyShadow.make(b.animator, 900, 0.8f, scale: 1.8f));
        shadow.localPosition = new Vector3(20, -100, 2);
        return root;
    }

    static Enemy_Boss_01 settings() =>
        new()
        {
            energyLevel = 400,
            damagePower = 1,
            ySpeed = 1200,
            isBouncing = true,
            madIfBelow = 300,
            angryIfBelow = 200,
            crazyIfBelow = 80,
            meatChunksTemplate = look.gore,
            unFreezeHitTrans = EnemyEffects.iceBreak,
            deathPopTemplate = look.pop,
            bossHitSFX = WalkingBossSounds.gruntSound,
            bossBounceSFX = WalkingBossSounds.stompSound,
            bossDieSFX = WalkingBossSounds.deathSound,
        };
}
