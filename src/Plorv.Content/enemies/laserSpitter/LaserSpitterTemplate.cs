/*
 * Builds the laser spitter as a tree of entities and offers it, with the beam's two marks and the
 * blob effects, as templates. The build method makes the settings, the movers and the root, hangs
 * a body below it, and fills in the settings' references as the looks, hit box and gun are added.
 * The states come next and the shadow last. The settings object ties the parts together: the hit
 * box and the gun are both given it.
 */
using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The laser spitter that portals release, with its beam and the marks the beam leaves.</summary>
public static class LaserSpitterTemplate
{
    public const string name = "Enemy_LaserSpitter";

    /// <summary>Drawn in front of the blobs' plane.</summary>
    const float depth = 34;

    /// <summary>The gun's lens, where the beam starts (figure units, y up).</summary>
    static readonly Vector3 lens = new(0, -104, -1);

    /// <summary>Its pop and its gore are the jelly's coral.</summary>
    public static readonly BlobEffects look = new(name, BlobLooks.coral);

    public static readonly Template spitter = new(name, build);

    public static readonly Template burnMark = new(
        "laserSpitter_burnMark",
        () => EnemyEffects.clipEffect("laserSpitter_burnMark", LaserSpitterArt.beam, "BurnMark", TintMode.multiply)
    );

    public static readonly Template fireMark = new(
        "laserSpitter_fireMark",
        () => EnemyEffects.clipEffect("laserSpitter_fireMark", LaserSpitterArt.beam, "FireMark", TintMode.multiply)
    );

    /// <summary>
    /// Makes a new sequence at each read, but the templates in it are the same static objects.
    /// </summary>
    public static IEnumerable<Template> all => [spitter, burnMark, fireMark, .. look.all];

    /// <summary>
    /// Finds its target by the name body, so the child in build must keep that name. It rises 24 by
    /// 1.2 seconds and is back at 0 at 2.4, so the loop joins without a jump.
    /// </summary>
    static ObjectClip hover =>
        ObjectClip
            .make("LaserSpitter_Hover", 2.4f, ObjectWrap.loop)
            .moveY("body", (0, 0), (1.2f, 24, KeyEase.easeInOut), (2.4f, 0, KeyEase.easeInOut));

    static Entity build()
    {
        var s = settings();
        var mover = new EnemyMain_Move_LaserSpitter { speed = 600 };
        // Starts disabled and is handed to the mover as splineMover below; nothing in this class
        // turns it on.
        var patrol = new EnemyMain_GenericMover
        {
            currentMoveType = EnemyMain_GenericMover.moveTypes.leftRight,
            leftRightSpeed = 260,
            enabled = false,
        };
        var root = new Entity(
            name,
            s,
            mover,
            patrol,
            new ObjectAnimation([hover]) { defaultClip = "LaserSpitter_Hover" }
        )
        {
            localPosition = new Vector3(0, 0, depth),
        };
        mover.splineMover = patrol;
        mover.hoverAnimClip = root.get<ObjectAnimation>();

        // Sprite, ice, hit box and gun all hang from body, so the hover carries them together,
        // while the shadow hangs from root and is left out of it.
        var body = root.addChild(new Entity("body"));
        // Must run before the shadow is made, since it sets s.animator, which EnemyShadow.make
        // receives.
        addLooks(body, s);
        s.colliderObj = body.addChild(EnemyHitBox.box(s, new Vector3(260, 200, 1)));
        addGun(body, s);
        EnemyMachine.add(
            root,
            ("start", new State_LaserSpitter_Start()),
            ("moveIn", new State_LaserSpitter_moveInFromPortal()),
            ("patrol", new State_LaserSpitter_FollowZovad()),
            ("beam", new State_LaserSpitter_AttackZovad()),
            ("frozen", new State_LaserSpitter_frozen()),
            ("dead", new State_LaserSpitter_isDead())
        );
        root.addChild(EnemyShadow.make(s.animator, 1000, 0.6f));
        return root;
    }

    /// <summary>
    /// Each build gets its own settings object, while the sound and effect templates put in it are
    /// shared. The Min and Max pairs are ranges, 4 to 7 and 2 to 3, so keep each Min at or below
    /// its Max.
    /// </summary>
    static EnemyMain_Settings_LaserSpitter settings() =>
        EnemyEffects.withGoreAndIce(
            look,
            new Vector3(0, 40, -3),
            new EnemyMain_Settings_LaserSpitter
            {
                energyLevel = 16,
                scorePoints = 200,
                damagePower = 1,
                numberOfCoins = 3,
                attackZovadAfterMin = 4,
                attackZovadAfterMax = 7,
                attackZovadForMin = 2,
                attackZovadForMax = 3,
                splitInto = 2,
                forceSplitIntoCustomBlob = BlobTemplates.byName["Enemy_BouncingBlob"],
                deathPopTrans = look.pop,
                audioHit = LaserSpitterSounds.hitSound,
                audioDie = LaserSpitterSounds.dieSound,
                laserMarkTemplate = burnMark,
                laserMarkFireTemplate = fireMark,
                laserChargeSFX = LaserSpitterSounds.chargeSound,
                laserIdleSFX = LaserSpitterSounds.beamLoop,
                laserReleaseSFX = LaserSpitterSounds.releaseSound,
                laserFlyingIdleSFX = LaserSpitterSounds.flightLoop,
                laserAttackScreamSFX = LaserSpitterSounds.screamSound,
            }
        );

    /// <summary>The glowing body and the ice shell that hides until it is frozen.</summary>
    static void addLooks(Entity body, EnemyMain_Settings_LaserSpitter s)
    {
        var sprite = body.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.additive) { color = EnemyMain_Settings_Base.restTint },
                new SpriteAnimator(LaserSpitterArt.art) { defaultClipName = "Body_Idle" }
            )
        );
        s.animator = sprite.get<SpriteAnimator>();
        s.freezeAnimator = EnemyIceShell.add(body, "ice", "laserSpitter", new Vector3(0, 0, -3));
    }

    /// <summary>The gun fires straight down; its object carries the beam, the beam's collider and the strike marker,
    /// all turned back upright so the art reads down the screen. It stays off until an attack.</summary>
    static void addGun(Entity body, EnemyMain_Settings_LaserSpitter s)
    {
        // The spawner's own enabled flag, off here, is separate from the active state that the
        // last line clears on the whole object.
        var gun = new EnemyBulletSpawner { enemyBaseScript = s, enabled = false };
        var gunObject = body.addChild(
            new Entity("laserGun", gun) { localPosition = lens, localRotation = GunPose.firingAt(-90) }
        );
        // Undoes the gun object's turn: a child rotated by the inverse ends up aligned with body
        // again, so down for the beam and the marker is down for body too.
        var unturn = Quaternion.Inverse(GunPose.firingAt(-90));
        s.laserColliderObj = gunObject.addChild(beam(unturn));
        s.laserMask = gunObject.addChild(
            new Entity(
                "laserMask",
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(LaserSpitterArt.beam) { defaultClipName = "Impact" }
            )
            {
                localRotation = unturn,
                localPosition = new Vector3(0, 0, 0),
            }
        );
        gunObject.setActive(false);
    }

    /// <summary>The beam: a trigger one beam unit long below the lens, with its sprite stretched to match (the art
    /// is 100 units tall).</summary>
    static Entity beam(Quaternion unturn)
    {
        const float length = EnemyMain_Settings_LaserSpitter.beamUnitLength;
        // The box's centre lies half a length below the entity's origin, so its top edge sits at
        // the lens: a length of 200 would put the centre at -100 and span 0 to -200. Left at zero,
        // the box would reach as far above the lens as below.
        var beam = new Entity(
            "laserCollider",
            new BoxCollider
            {
                size = new Vector3(56, length, 1),
                center = new Vector3(0, -length / 2, 0),
                isTrigger = true,
            }
        )
        {
            tag = "enemyBullet",
            localRotation = unturn,
        };
        beam.addChild(
            new Entity(
                "beamSprite",
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(LaserSpitterArt.beam) { defaultClipName = "Beam" }
            )
            {
                // A length of 200 would give a y scale of 2. The scale sits on this child alone,
                // so the collider, already sized in full, is not stretched as well.
                localScale = new Vector3(1, length / 100, 1),
            }
        );
        return beam;
    }
}
