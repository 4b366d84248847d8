/*
 * Assembles the entity trees for the creature and its acid shot, and offers them as templates
 * together with the gore effects. Building the creature starts from one settings object, which
 * goes on the root and is then passed through the helpers; they add the sprite, ice, hit box, gun
 * and state machine and write references back into it. The order of those steps matters, since
 * later ones read what earlier ones stored. The shot is built the same way on a smaller scale,
 * with its own settings.
 */
using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The acid spitter that portals, butt portals and guns release, and its lobbed acid.</summary>
public static class AcidSpitterTemplate
{
    /// <summary>
    /// Names the template, its root entity and the gore set alike.
    /// </summary>
    public const string name = "Enemy_AcidSpitter";
    public const string shotName = "Bullet_Acid";

    const float depth = 33;

    /// <summary>Its gore and pop in the bug's acid green.</summary>
    public static readonly BlobEffects look = new(name, BlobLooks.acid);

    public static readonly Template spitter = new(name, build);
    public static readonly Template shot = new(shotName, buildShot);

    /// <summary>
    /// Put together anew on each read, with the gore templates appended after the two built here.
    /// </summary>
    public static IEnumerable<Template> all => [spitter, shot, .. look.all];

    /// <summary>The dive's depth over its course: down to the bottom a little past half way, then back up.</summary>
    static Curve dive => new(new CurveKey(0, 0, 0, 0), new CurveKey(0.55f, -1, 0, 0), new CurveKey(1, 0, 0, 0));

    /// <summary>The dive starts and ends slow and is fastest at the bottom.</summary>
    static Curve diveSpeed =>
        new(new CurveKey(0, 0.6f, 0, 0), new CurveKey(0.55f, 1.3f, 0, 0), new CurveKey(1, 0.6f, 0, 0));

    /// <summary>
    /// Rises 16 and returns to 0 at 1.6 seconds, the clip's full length, so the loop has no jump.
    /// It finds its target by the entity name "body".
    /// </summary>
    static ObjectClip hover =>
        ObjectClip
            .make("AcidSpitter_Hover", 1.6f, ObjectWrap.loop)
            .moveY("body", (0, 0), (0.8f, 16, KeyEase.easeInOut), (1.6f, 0, KeyEase.easeInOut));

    static Entity build()
    {
        // Made afresh for each creature, so the references filled in below belong to that one
        // alone.
        var s = settings();
        var mover = new EnemyMain_Move_AcidSpitter { speed = 220 };
        var root = new Entity(name, s, mover, new ObjectAnimation([hover]) { defaultClip = "AcidSpitter_Hover" })
        {
            localPosition = new Vector3(0, 0, depth),
        };
        // The animation can only be fetched once the root holding it exists, so this link is made
        // after construction.
        mover.hoverAnimClip = root.get<ObjectAnimation>();
        // Sprite, ice and hit box hang from this child and bob with the hover clip; gun, machine
        // and shadow hang from the root and do not.
        var body = root.addChild(new Entity("body"));
        mover.mainTransCtrl = body;
        addLooks(body, s);
        s.colliderObj = body.addChild(EnemyHitBox.box(s, new Vector3(220, 150, 1)));
        addGun(root, s);
        addMachine(root);
        // Has to come after addLooks, which sets the animator the shadow is given.
        root.addChild(EnemyShadow.make(s.animator, 1100, 0.6f));
        return root;
    }

    /// <summary>The buzzing body and the ice shell that hides until it is frozen.</summary>
    static void addLooks(Entity body, EnemyMain_Settings_AcidSpitter s)
    {
        var sprite = body.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.additive) { color = EnemyMain_Settings_Base.restTint },
                new SpriteAnimator(AcidSpitterArt.art) { defaultClipName = "Idle" }
            )
            {
                // The same 0.9 is passed to the ice shell below; change both, or the ice no longer
                // fits the body.
                localScale = new Vector3(0.9f),
            }
        );
        s.animator = sprite.get<SpriteAnimator>();
        // "acidSpitter" is one of the shell names listed in IceShellArt.
        s.freezeAnimator = EnemyIceShell.add(body, "ice", "acidSpitter", new Vector3(0, 0, -3), 0.9f);
    }

    /// <summary>The gun points down and turns to aim at a hero within its range; it stays off until an attack.</summary>
    static void addGun(Entity root, EnemyMain_Settings_AcidSpitter s)
    {
        var gun = new EnemyBulletSpawner
        {
            bulletTemplateTrans = shot,
            enemyBaseScript = s,
            aimAtZovad = true,
            aimRange = 700,
        };
        // Switched off through its own entity, so the rest of the creature stays active.
        var gunObject = root.addChild(new Entity("acidGun", gun) { localRotation = GunPose.firingAt(-60) });
        gunObject.setActive(false);
    }

    /// <summary>
    /// The names are the keys the states are registered under. The machine's entity is left
    /// inactive at the end, so no state runs until something activates it.
    /// </summary>
    static void addMachine(Entity root) =>
        EnemyMachine
            .add(
                root,
                ("start", new State_AcidSpitter_Start()),
                ("moveIn", new State_AcidSpitter_moveInFromPortal()),
                ("follow", new State_AcidSpitter_Follow()),
                ("attacking", new State_AcidSpitter_isAttacking()),
                ("frozen", new State_AcidSpitter_Frozen()),
                ("dead", new State_AcidSpitter_isDead())
            )
            .entity.setActive(false);

    /// <summary>
    /// The dive and its speed curve share their middle key at 0.55, so the fastest moment falls at
    /// the lowest point; move one and the other must follow. Both curves are made anew for each
    /// creature.
    /// </summary>
    static EnemyMain_Settings_AcidSpitter settings() =>
        EnemyEffects.withGoreAndIce(
            look,
            new Vector3(0, 20, -3),
            new EnemyMain_Settings_AcidSpitter
            {
                energyLevel = 10,
                scorePoints = 150,
                damagePower = 1,
                numberOfCoins = 2,
                bulletsAmount = 2,
                bulletsSpawnRate = 0.15f,
                bulletsSpeed = 700,
                bulletsGravity = 0.6f,
                attackSpeedY = 0.6f,
                attackSpeedX = 260,
                attackHeightDistance = 260,
                attackCurve = dive,
                speedIncreaseCurve = diveSpeed,
                attackAfter = new Vector2(1.5f, 2.5f),
                deathPopTrans = look.pop,
                audioHit = AcidSpitterSounds.hitSound,
                audioDie = AcidSpitterSounds.dieSound,
                audioAttack = AcidSpitterSounds.spitSound,
                flyingIdleSFX = AcidSpitterSounds.buzzLoop,
            }
        );

    static Entity buildShot()
    {
        // Kept in a variable because its animator can be filled in only after the sprite child
        // exists.
        var settings = new EnemyBullet_Settings_AcidBullet { audioDeathSFX = AcidSpitterSounds.splashSound };
        var root = new Entity(
            shotName,
            settings,
            new EnemyBullet_Move_AcidBullet(),
            new SphereCollider { radius = 18, isTrigger = true }
        )
        {
            tag = "enemyBullet",
        };
        // Does not play on start and names no default clip, so the acid's clip has to be started
        // through the animator stored in the settings.
        var sprite = root.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(AcidSpitterArt.shot) { playOnStart = false }
            )
            {
                localScale = new Vector3(0.8f),
            }
        );
        settings.animator = sprite.get<SpriteAnimator>();
        return root;
    }
}
