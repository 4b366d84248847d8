/*
 * Builds the entities for the hero's five weapons and their effects, each wrapped in a template
 * whose lambda creates a new entity when it runs. Small helpers assemble the shared parts: sprite
 * pairs a renderer with an animator, effect adds a clip that ends by itself, and shot gives the
 * machine gun, gatling and lightning projectiles a common body. Each projectile's behaviour
 * component is handed the looks, effect templates and sounds it works with. Static fields
 * initialize in textual order, so allBullets, which gun passes to TriggerAmmo, must stay below the
 * templates it lists or it would hold nulls.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The hero's shots and what they leave behind: one template per projectile of the pool "bullets" (their
/// names hold the gun's weapon keys) and the marks, smoke and flashes of the pool "effects".</summary>
public static class WeaponTemplates
{
    static readonly Color4 cyan = new(0.37f, 0.91f, 1f, 0.9f);
    static readonly Color4 amber = new(1f, 0.7f, 0.18f, 0.9f);

    /// <summary>
    /// Without a first clip the animator has no default and does not start by itself, so other code
    /// has to choose what it plays. A given clip becomes the default and also turns playOnStart on.
    /// </summary>
    static SpriteAnimator animator(SpriteArt art, string? first = null) =>
        new(art) { playOnStart = first is not null, defaultClipName = first };

    /// <summary>
    /// The renderer starts with a null sprite and relies on the animator for its picture. The scale
    /// is set on the renderer, not on the entity, so it does not resize colliders or children added
    /// to the entity.
    /// </summary>
    static Entity sprite(
        string name,
        SpriteArt art,
        float scale = 1,
        TintMode tint = TintMode.multiply,
        string? first = null
    ) => new(name, new SpriteRenderer(null, tint) { scale = new Vector3(scale) }, animator(art, first));

    /// <summary>An effect that plays one clip and goes back to "effects": faded at a speed per second, or at the
    /// clip's end when the speed is 0.</summary>
    static Template effect(string name, SpriteArt art, string clip, float scale = 1, float fadeOutSpeed = 0) =>
        new(
            name,
            () =>
            {
                var e = sprite(name, art, scale);
                // The animator gets no starting clip; this component carries the clip's name
                // instead, so the name must match one in the art. From full opacity, a fade speed
                // of 0.6 takes about 1.7 s and 0.8 takes 1.25 s.
                e.add(new EffectsClipAttr { clipName = clip, fadeOutSpeed = fadeOutSpeed });
                return e;
            }
        );

    public static readonly Template ceilingScorch = effect("ceilingScorch", MarksArt.art, "Mark_Scorch", 1, 0.6f);
    public static readonly Template ceilingScorchSmall = effect(
        "ceilingScorchSmall",
        MarksArt.art,
        "Mark_ScorchSmall",
        1,
        0.8f
    );
    /// <summary>
    /// No fade speed is passed, so the puff lasts as long as its clip. The launch smoke below uses
    /// the same clip at 0.8 instead of 1.2.
    /// </summary>
    public static readonly Template smokePuff = effect("smokePuff", MarksArt.art, "Smoke_Puff", 1.2f);
    public static readonly Template launchSmoke = effect("rocketLaunchSmoke", MarksArt.art, "Smoke_Puff", 0.8f);
    public static readonly Template electricMuzzle = effect(
        "chainLightning_electricMuzzle",
        ChainLightningArt.art,
        "Electric_Flash"
    );
    public static readonly Template electricMuzzleDouble = effect(
        "chainLightning_electricMuzzleDouble",
        ChainLightningArt.art,
        "Electric_Flash_Double"
    );

    /// <summary>The glow and sparks where the rail beam meets the roof; the beam moves them and gives them back.</summary>
    public static readonly Template railGunContact = new(
        "RailGun_Contact",
        () => sprite("RailGun_Contact", RailGunArt.contactArt)
    );
    /// <summary>
    /// Like the contact glow, this has neither a starting clip nor an EffectsClipAttr, so nothing
    /// in the template plays or ends it.
    /// </summary>
    public static readonly Template railGunSparks = new(
        "RailGun_Contact_Sparks",
        () => sprite("RailGun_Contact_Sparks", RailGunArt.contactArt)
    );

    /// <summary>
    /// In each of these arrays the first entry is the art that the projectile's own animator is
    /// built with, so keep that order. The arrays are static and serve every entity built from the
    /// template; changing an element would not stay with one shot.
    /// </summary>
    static readonly SpriteArt[] machineGunLooks = [MachineGunArt.shot, MachineGunArt.hit];
    static readonly SpriteArt[] gatlingLooks = [GatlingArt.shot, GatlingArt.hit];
    static readonly SpriteArt[] lightningLooks = [ChainLightningArt.art];
    static readonly SpriteArt[] railLooks = [RailGunArt.beam, RailGunArt.contactArt];
    static readonly SpriteArt[] rocketLooks = [RocketArt.rocket, RocketArt.explosion];

    static Entity shot(
        string name,
        Component behaviour,
        SpriteArt art,
        Vector2 box,
        float scale,
        Color4 trail,
        float trailWidth
    )
    {
        // The animator gets no first clip, so a new shot shows nothing of its own accord; its
        // behaviour holds the looks to play.
        var e = new Entity(name, new SpriteRenderer(null) { scale = new Vector3(scale) }, animator(art))
        {
            tag = "bullet",
        };
        // The box is given in object units and is unaffected by the sprite scale: the machine
        // gun's stays 22 by 70 although its sprite is drawn at 0.6.
        e.add(new BoxCollider { size = new Vector3(box.X, box.Y, 1), isTrigger = true });
        // The end colour is the start colour with zero alpha, so the tail fades out without
        // changing hue.
        e.add(
            new TrailRenderer
            {
                time = 0.07f,
                startWidth = trailWidth,
                startColor = trail,
                endColor = trail.withAlpha(0),
                additive = true,
            }
        );
        e.add(behaviour);
        // The sparks are switched off as they are attached, so a plain shot emits none. When on,
        // 45 a second living at most 0.3 s keeps about 14 alive per shot.
        e.addChild(boostSparks()).setActive(false);
        return e;
    }

    /// <summary>The sparks a boosted shot trails, off until the boost.</summary>
    static Entity boostSparks() =>
        new(
            "boostSparks",
            new ParticleSystem
            {
                graphic = SpriteLibrary.load("weapons/MachineGunHit.svg").sprite("star"),
                emissionRate = 45,
                lifetime = new(0.15f, 0.3f),
                speed = new(30, 110),
                startSize = new(0.12f, 0.25f),
                endSize = 0,
                spreadAngle = 180,
                startColor = new Color4(1f, 0.8f, 0.3f, 1),
                endColor = new Color4(1f, 0.3f, 0.1f, 0),
                additive = true,
            }
        );

    public static readonly Template machineGunBullet = new(
        "machineGunBullet",
        () =>
        {
            var b = new MachineGunBehaviour
            {
                looks = machineGunLooks,
                player2Palette = ShotPalettes.player2,
                ceilingMarkTrans = ceilingScorchSmall,
                audioLaserGunFire = WeaponAudio.machineGunShot,
                audioLaserGunHit = WeaponAudio.machineGunHit,
            };
            var e = shot("machineGunBullet", b, MachineGunArt.shot, new(22, 70), 0.6f, cyan, 12);
            // The sparks exist only once shot has built the entity, and shot needs the behaviour
            // first, so this link is made last. The lookup uses the name given in boostSparks; if
            // the two names differ, find has no match and the ! does not prevent the failure here.
            b.particleTrail = e.find("boostSparks")!.get<ParticleSystem>();
            return e;
        }
    );

    public static readonly Template gatlingGunBullet = new(
        "gatlingGunBullet",
        () =>
        {
            // No fire sound is set here, unlike the machine gun: the gatling's start, loop and end
            // sounds belong to the gun component built in gun.
            var b = new GatlingGunBehaviour
            {
                looks = gatlingLooks,
                player2Palette = ShotPalettes.player2,
                ceilingMarkTrans = ceilingScorchSmall,
                audioLaserGunHit = WeaponAudio.gatlingHit,
            };
            var e = shot("gatlingGunBullet", b, GatlingArt.shot, new(16, 60), 0.55f, amber, 8);
            b.particleTrail = e.find("boostSparks")!.get<ParticleSystem>();
            return e;
        }
    );

    public static readonly Template chainLightningBullet = new(
        "chainLightningBullet",
        () =>
        {
            // Flash and strike come from one sheet, so looks has a single entry, and the two
            // muzzle templates draw on that same art.
            var b = new ChainLightningBehaviour
            {
                looks = lightningLooks,
                player2Palette = ShotPalettes.player2,
                ceilingMarkTrans = ceilingScorch,
                electricMuzzleTemplate = electricMuzzle,
                electricMuzzleTemplateDouble = electricMuzzleDouble,
                audioChainLightingFire = WeaponAudio.lightningFire,
                audioChainLightingHit = WeaponAudio.lightningHit,
            };
            var e = shot("chainLightningBullet", b, ChainLightningArt.art, new(50, 50), 1.4f, cyan, 10);
            b.particleTrail = e.find("boostSparks")!.get<ParticleSystem>();
            return e;
        }
    );

    /// <summary>The beam is drawn 100 tall; at a sprite scale of 7.5 it is 750 tall at object scale 1, and the beam
    /// stretches its object to reach the roof.</summary>
    public static readonly Template railGunBeam = new(
        "railGunBeam",
        () =>
        {
            // Centred at 375 with a height of 750, the box spans 0 to 750 above the object's
            // origin, matching the sprite's height. Stretching the object therefore grows the beam
            // upward from its base: a length of 1080 needs an object scale of 1.44. Change the
            // size, the centre and the sprite scale together.
            var collider = new BoxCollider
            {
                size = new Vector3(90, 750, 1),
                center = new Vector3(0, 375, 0),
                isTrigger = true,
            };
            // The beam is assembled without shot, so it has no trail and no boost sparks. The same
            // collider instance is both a component of the entity and the behaviour's colliderObj,
            // so the behaviour acts on the box that really detects hits.
            var e = new Entity(
                "railGunBeam",
                new SpriteRenderer(null, TintMode.multiply) { scale = new Vector3(1, 7.5f, 1) },
                animator(RailGunArt.beam),
                collider,
                new RailGunBehaviour
                {
                    looks = railLooks,
                    player2Palette = ShotPalettes.player2,
                    colliderObj = collider,
                    hitTopTrans = railGunContact,
                    ceilingSparks = railGunSparks,
                    ceilingMarkTrans = ceilingScorch,
                    ceilingMarkSmoke = smokePuff,
                    audioRailgunIdle = WeaponAudio.railGunHum,
                }
            )
            {
                tag = "bullet",
            };
            return e;
        }
    );

    /// <summary>
    /// At 60 puffs a second living up to 0.5 s, about 30 are alive at most. Each grows from at most
    /// 0.4 to 0.9 while its colour fades to zero alpha.
    /// </summary>
    static Entity rocketTrail() =>
        new(
            "trail",
            new ParticleSystem
            {
                graphic = SpriteLibrary.load("weapons/Marks.svg").sprite("smokePuff"),
                emissionRate = 60,
                lifetime = new(0.25f, 0.5f),
                speed = new(20, 60),
                startSize = new(0.25f, 0.4f),
                endSize = 0.9f,
                spreadAngle = 40,
                startColor = new Color4(1f, 0.85f, 0.6f, 0.8f),
                endColor = new Color4(0.5f, 0.5f, 0.6f, 0),
            }
        )
        {
            // The half turn reverses the emission direction relative to the rocket. At 40 below
            // the centre, the source lies 10 units beyond the lower edge of the 60-tall collision
            // box.
            localRotation = Rotations.aroundZ(180),
            localPosition = new Vector3(0, -40, 2),
        };

    public static readonly Template rocketLauncherRocket = new(
        "rocketLauncherRocket",
        () =>
        {
            // The picture is a child rather than part of the root, so the root has no animator of
            // its own. That is why the behaviour below is handed the child's animator and particle
            // system explicitly, and why both children are built before it.
            var look = sprite("look", RocketArt.rocket, 0.6f);
            var trail = rocketTrail();
            var e = new Entity("rocketLauncherRocket") { tag = "bullet" };
            e.addChild(trail);
            e.addChild(look);
            e.add(new BoxCollider { size = new Vector3(30, 60, 1), isTrigger = true });
            e.add(
                new RocketLauncherBehaviour
                {
                    looks = rocketLooks,
                    player2Palette = ShotPalettes.player2,
                    animator = look.get<SpriteAnimator>(),
                    trailParticle = trail.get<ParticleSystem>(),
                    launchSmokeTrans = launchSmoke,
                    ceilingMarkTrans = ceilingScorch,
                    audioRocketLauncherFire = WeaponAudio.rocketLauncherFire,
                    audioRocketLauncherHit = WeaponAudio.rocketLauncherHit,
                }
            );
            return e;
        }
    );

    /// <summary>Every projectile the gun can fire, for the hero's gun.</summary>
    public static readonly Template[] allBullets =
    [
        machineGunBullet,
        railGunBeam,
        rocketLauncherRocket,
        gatlingGunBullet,
        chainLightningBullet,
    ];

    /// <summary>The charge glow at the muzzle, for the hero's gun.</summary>
    public static Entity muzzleCharger() => sprite("muzzleCharger", RailGunArt.beam, 0.7f);

    /// <summary>The hero's gun with its projectiles and sounds; the hero template places it on his main object.</summary>
    public static TriggerAmmo gun(Entity muzzleCharger) =>
        new()
        {
            allBulletTemplates = allBullets,
            muzzleCharger = muzzleCharger,
            audioGatlingStart = WeaponAudio.gatlingStart,
            audioGatlingLoop = WeaponAudio.gatlingLoop,
            audioGatlingEnd = WeaponAudio.gatlingEnd,
        };

    /// <summary>The glows round the gun while a boost is on: cyan for the fire rate, amber for the damage. Hidden until
    /// a bubble is taken.</summary>
    public static (Entity speed, Entity damage) boostGlows()
    {
        Entity glow(string name, SpriteArt art, string clip, float scale)
        {
            // Passing the clip as the first one makes the glow animate by itself, so the code that
            // shows it only has to activate the entity.
            var e = sprite(name, art, scale, TintMode.multiply, clip);
            e.localPosition = new Vector3(0, 180, -2);
            e.setActive(false);
            return e;
        }
        // Both glows sit at the same spot and can be on together; the damage glow's scale is one
        // and a half times the speed glow's, 2.4 against 1.6.
        return (
            glow("speedBoostGlow", MachineGunArt.shot, "Boost_Glow", 1.6f),
            glow("damageBoostGlow", GatlingArt.shot, "Boost_Glow", 2.4f)
        );
    }
}
