using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The versus game's objects: the punish crate, the laser, the cage, the hammer wall and the confetti. The
/// crate lives in the pool "scientists"; the punishments are created and destroyed.</summary>
public static partial class VersusTemplates
{
    /// <summary>Depth of the punishments, just in front of the heroes.</summary>
    const float punishZ = 25;

    public static Entity sprite(
        string name,
        SpriteLibrary library,
        string part,
        Vector3 at,
        TintMode tint = TintMode.multiply
    ) => new(name, new SpriteRenderer(library.sprite(part), tint)) { localPosition = at };

    public static Entity animated(
        string name,
        SpriteArt art,
        string clip,
        Vector3 at,
        TintMode tint = TintMode.multiply
    ) =>
        new(name, new SpriteRenderer(null, tint), new SpriteAnimator(art) { defaultClipName = clip })
        {
            localPosition = at,
        };

    /// <summary>The crate, standing on its base: a trigger on its body, its look (a tint resting at (0, 0, 0, 1))
    /// spinning with it.</summary>
    public static readonly Template punishCrate = new(
        "punishCrate",
        () =>
        {
            var look = animated(
                "look",
                VersusArt.art,
                PunishCrateBox.idleClip,
                new Vector3(0, -50, 0),
                TintMode.additive
            );
            look.get<SpriteRenderer>()!.color = Color4.rest;
            // The crate stands on its base, so that it rests clear of a floor; its look spins about its middle.
            var spinner = new Entity("spinner") { localPosition = new Vector3(0, 50, 0) };
            spinner.addChild(look);
            var root = new Entity(
                "punishCrate",
                new BoxCollider
                {
                    size = new Vector3(130, 110, 1),
                    center = new Vector3(0, 55, 0),
                    isTrigger = true,
                }
            )
            {
                tag = "punishCrate",
            };
            // A body that script moves: the crate stays a thing of its own when it rides an elevator, so that it
            // meets that elevator again at its next landing.
            root.add(new Body { isKinematic = true, useGravity = false });
            root.addChild(spinner);
            root.add(
                new PunishCrateBox
                {
                    crateAnimator = look.get<SpriteAnimator>(),
                    spinObj = spinner,
                    crateColorShift = Color4.rest,
                    audioCrateBreak = VersusSounds.crateBreakSound,
                }
            );
            return root;
        }
    );

    /// <summary>A curtain of light from the rival's deck to the roof, which sweeps sideways at him.</summary>
    public static readonly Template laser = new(
        "laserPunish",
        () =>
        {
            const float height = 1250;
            var beam = animated("beam", VersusArt.art, LaserPunishBehaviour.spawnClip, Vector3.Zero, TintMode.multiply);
            beam.localEulerAngles = new Vector3(0, 0, 90);
            beam.get<SpriteRenderer>()!.scale = new Vector3(height / 100, 1, 1);
            var spark = animated("contact", VersusArt.art, "Laser_Spark", new Vector3(0, 30, -1));
            spark.setActive(false);
            var root = new Entity(
                "laserPunish",
                new BoxCollider
                {
                    size = new Vector3(46, height, 1),
                    center = new Vector3(0, height / 2, 0),
                    isTrigger = true,
                }
            )
            {
                tag = "zovadMultiLaser",
            };
            root.addChild(beam);
            root.addChild(spark);
            root.add(
                new LaserPunishBehaviour
                {
                    laserAnimator = beam.get<SpriteAnimator>(),
                    contactAnim = spark.get<SpriteAnimator>(),
                }
            );
            root.add(new SoundOnEnable { sound = VersusSounds.laserSound });
            return root;
        }
    );

    /// <summary>Confetti of three colours thrown up over an elevator's middle.</summary>
    public static Entity confetti()
    {
        var pieces = new[] { "confettiA", "confettiB", "confettiC", "confettiD" };
        var root = new Entity(
            "confetti",
            confettiOf(pieces[0]),
            new SoundOnEnable { sound = VersusSounds.confettiSound }
        )
        {
            localPosition = new Vector3(0, 40, -30),
        };
        foreach (var piece in pieces.Skip(1))
            root.addChild(new Entity(piece, confettiOf(piece)));
        root.setActive(false);
        return root;
    }

    static ParticleSystem confettiOf(string piece) =>
        new()
        {
            graphic = VersusArt.library.sprite(piece),
            looping = true,
            duration = 1,
            emissionRate = 30,
            lifetime = new Vector2(1.4f, 2.4f),
            speed = new Vector2(700, 1300),
            startSize = new Vector2(0.8f, 1.4f),
            endSize = 0.8f,
            spreadAngle = 35,
            gravity = 900,
            spin = new Vector2(-540, 540),
            startRotation = new Vector2(0, 360),
            radius = 300,
        };

    /// <summary>What versus spawns by name; no other mode spawns them.</summary>
    public static IEnumerable<Template> pooled => [punishCrate, .. VersusEffects.all];

    public static void registerIn(PoolManager pools)
    {
        foreach (var template in pooled)
            pools.registerTemplate(template);
    }
}
