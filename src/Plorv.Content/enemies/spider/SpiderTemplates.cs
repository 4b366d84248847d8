using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The spider and its tongue. The portal turns the spider a quarter about y to walk its spline, so its sprites
/// are turned back to face the picture. It stands at its portal's spawn point, which is <see cref="hangBelowRoof"/>
/// under the roof, and its feet reach up to the roof.</summary>
public static class SpiderTemplates
{
    public const string name = "Enemy_Spider";

    /// <summary>How far under the roof a roof portal's spawn points are, and so the spider's object.</summary>
    public const float hangBelowRoof = 120;

    /// <summary>The tongue's length as made: from the spider's mouth down to the hands of a scientist at work on the
    /// floor, whom it shows hanging under its tip.</summary>
    public const float tongueLength = 700;
    const int tongueJoints = 22;

    static readonly Quaternion facePicture = Rotations.euler(0, -90, 0);

    /// <summary>Where the held scientist's feet hang, under the tip that his raised hands clutch.</summary>
    /// <summary>Its gore and hit slime in the violet of its shell; the tongue's pops in pink.</summary>
    public static readonly BlobEffects look = new(name, BlobLooks.violet);
    public static readonly BlobEffects tongueLook = new("SpiderTongue", BlobLooks.pink);

    public static readonly Template tongue = new("SpiderTongue", () => makeTongue(tongueJoints, tongueLength));
    public static readonly Template spider = new(name, build);

    public static IEnumerable<Template> all => [spider, .. look.all, .. tongueLook.all];

    static Entity build()
    {
        var s = settings();
        var root = new Entity(
            name,
            s,
            new EnemyMain_Move_Spider { walkingSpeed = 0.08f, walkingSpeedWithScientist = 0.04f }
        );

        EnemyMachine.add(
            root,
            ("init", new State_Spider_init()),
            ("spawning", new State_Spider_isSpawning()),
            ("walking", new State_Spider_isWalking()),
            ("releasingTongue", new State_Spider_isReleasingTongue()),
            ("eatingScientist", new State_Spider_isEatingScientist()),
            ("frozen", new State_Spider_isFrozen()),
            ("dropping", new State_Spider_isDropping()),
            ("squashed", new State_Spider_isSquashed()),
            ("stopping", new State_Spider_isStopping())
        );

        addTriggers(root, s);

        var sprite = root.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.additive) { color = EnemyMain_Settings_Base.restTint },
                new SpriteAnimator(SpiderArt.body) { playOnStart = false }
            )
            {
                localRotation = facePicture,
                localPosition = new Vector3(0, hangBelowRoof, 0),
            }
        );
        s.animator = sprite.get<SpriteAnimator>();
        s.freezeAnimator = hidden(root, "frozen", new SpriteAnimator(SpiderArt.ice) { defaultClipName = "Freeze" }, -1);
        s.slimeChomp = hidden(root, "drool", new SpriteAnimator(SpiderArt.tongue) { defaultClipName = "Drool" }, -2);
        return root;
    }

    static EnemyMain_Settings_Spider settings() =>
        EnemyEffects.withIceAndBubble(
            new EnemyMain_Settings_Spider
            {
                energyLevel = 25,
                scorePoints = 80,
                damagePower = 1,
                numberOfCoins = 3,
                tongueRetractionSpeed = 100,
                stopRetractionOnHitFor = 1,
                tongueTransTemplate = tongue,
                slimeHit = look.pop,
                hitBloodTemplate = look.slime,
                hitBloodOffset = new Vector3(0, -40, -3),
                meatCreatorTemplate = look.gore,
                audioHit = SpiderSounds.hitSound,
                audioDie = SpiderSounds.dieSound,
                audioFootsteps = SpiderSounds.stepSound,
                audioPullupTongue = SpiderSounds.reelSound,
                audioEatScientist = SpiderSounds.eatSound,
                audioSquashed = SpiderSounds.squashSound,
            }
        );

    /// <summary>The hit box, and the feeler under the body that finds where a falling spider lands.</summary>
    static void addTriggers(Entity root, EnemyMain_Settings_Spider s)
    {
        // Its body hangs from about 60 under the roof to 200 under it; x and z alike, as the portal turns it about y.
        var collider = new Entity(
            "collider",
            new BoxCollider
            {
                size = new Vector3(260, 150, 260),
                center = new Vector3(0, -15, 0),
                isTrigger = true,
            }
        )
        {
            tag = "enemy",
        };
        collider.add(new EnemyMain_Coll_Spider { enemyScript = s, mainScript = s });
        s.colliderObj = root.addChild(collider);
        root.addChild(
            new Entity(
                "dropTrigger",
                new SphereCollider { radius = 60, isTrigger = true },
                new EnemyMain_CollForDrop_Spider { mainScript = s }
            )
            {
                localPosition = new Vector3(0, -60, 0),
            }
        );
    }

    static SpriteAnimator hidden(Entity root, string objectName, SpriteAnimator animator, float depth)
    {
        var e = root.addChild(
            new Entity(objectName, new SpriteRenderer(null, TintMode.multiply), animator)
            {
                localRotation = facePicture,
                localPosition = new Vector3(0, hangBelowRoof, depth),
            }
        );
        e.setActive(false);
        return animator;
    }

    /// <summary>A tongue as made: a rope of joints hanging straight down from its upper end, the sticky tip at the
    /// bottom, which holds the scientist.</summary>
    public static Entity makeTongue(int joints, float length)
    {
        var handle = new EnemyMain_Tongue_Spider { effectTemplateB = tongueLook.pop };
        var root = new Entity("SpiderTongue", handle);
        var start = root.addChild(new Entity("tongueStart"));
        var rope = new RopeCreator
        {
            segments = joints,
            width = 18,
            drag = 2,
        };
        var line = new LineRenderer
        {
            startWidth = 22,
            endWidth = 22,
            texture = SpiderArt.tongue.library().sprite("ropeTile"),
            tileLength = length / joints,
        };
        start.addChild(new Entity("rope", rope, line, new Body { isKinematic = true }));
        rope.startPos = start.addChild("startPos");
        var tip = start.addChild("endPos", new Vector3(0, -length, 0));
        tip.addChild(
            new Entity("tip", new SpriteRenderer(SpiderArt.tongue.library().sprite("tip"), TintMode.multiply))
            {
                localPosition = new Vector3(0, 10, 2),
            }
        );
        rope.endPos = tip;
        rope.lRenderer = line;
        rope.createRope();
        handle.tongueStart = start;
        handle.tongueEnd = tip;
        handle.ropeScript = rope;
        return root;
    }
}
