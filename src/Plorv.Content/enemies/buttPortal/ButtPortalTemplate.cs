/*
 * Assembles the boss's roof portal as a root entity with a spawner, a drawn figure, a pop effect,
 * a mouth trigger and a stream gun. Two layers of animation work together: object clips on the
 * root time each phase, and their events start a clip on the child named "sprite" and, for some
 * phases, a sound. The build step hands the spawner its animation, effect, trigger and gun. The
 * effect, the trigger's collider and the gun start switched off.
 */
using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The boss's rear, a portal for a roof: its figure clips (clenched at rest, a straining squeeze, open while
/// enemies leave, the stream) and the object clips that the portal plays, which pick the figure's clip and its
/// sounds.</summary>
public static class ButtPortalTemplate
{
    public const string name = "BossButtPortal";
    /// <summary>
    /// Turns the figure clips' frames into seconds: Idle's 48 frames last 2 s, Anticipate's 24 last
    /// 1 s and Close's 12 last 0.5 s, the same as the object clips that start them. Changing it
    /// alone would put the two layers out of step.
    /// </summary>
    const float fps = 24;

    /// <summary>Seconds the stream of bullets lasts.</summary>
    const float streamSeconds = 3;

    /// <summary>
    /// Sets all four switchable parts at frame 0, so a shut clip states its whole look; later keys
    /// may still change it, as Anticipate does with the glow.
    /// </summary>
    static CutoutClipBuilder shut(CutoutClipBuilder clip) =>
        clip.hide("glow", 0).hide("holeOpen", 0).show("holeShut", 0).hide("stream", 0);

    /// <summary>
    /// Leaves "stream" to the caller, since the two open clips differ there: Open hides it and
    /// Stream shows it.
    /// </summary>
    static CutoutClipBuilder open(CutoutClipBuilder clip) =>
        clip.show("glow", 0).show("holeOpen", 0).hide("holeShut", 0);

    /// <summary>
    /// Each looping clip ends on the values it starts with, so it repeats without a jump; keep
    /// first and last keys equal when editing. Anticipate instead ends squeezed, after a quiver
    /// from 0.86 to 0.9 to 0.84, and Close ends at scale 1, where Idle begins. Anticipate's glow is
    /// hidden at frame 0, then shown at frame 12 with opacity 0, so it fades in over the last half
    /// second.
    /// </summary>
    public static readonly SpriteArt art = SpriteArt.register(
        "enemies/buttPortal/ButtPortal.svg",
        [
            shut(CutoutClip.make("Idle", fps, 48, loop: true))
                .scale("cheekLeft", (0, 1, 1), (24, 1.03f, 0.98f, KeyEase.easeInOut), (48, 1, 1, KeyEase.easeInOut))
                .scale("cheekRight", (0, 1, 1), (24, 1.03f, 0.98f, KeyEase.easeInOut), (48, 1, 1, KeyEase.easeInOut)),
            shut(CutoutClip.make("Anticipate", fps, 24))
                .scale(
                    "cheekLeft",
                    (0, 1, 1),
                    (20, 0.86f, 1.06f, KeyEase.easeIn),
                    (22, 0.9f, 1.04f),
                    (24, 0.84f, 1.08f)
                )
                .scale(
                    "cheekRight",
                    (0, 1, 1),
                    (20, 0.86f, 1.06f, KeyEase.easeIn),
                    (22, 0.9f, 1.04f),
                    (24, 0.84f, 1.08f)
                )
                .moveX("cheekLeft", (0, 0), (20, 12, KeyEase.easeIn), (24, 14))
                .moveX("cheekRight", (0, 0), (20, -12, KeyEase.easeIn), (24, -14))
                .show("glow", 12)
                .opacity("glow", (12, 0), (24, 1)),
            open(CutoutClip.make("Open", fps, 12, loop: true))
                .scale("cheekLeft", (0, 1.06f, 1), (6, 1.1f, 0.98f), (12, 1.06f, 1))
                .scale("cheekRight", (0, 1.06f, 1), (6, 1.1f, 0.98f), (12, 1.06f, 1))
                .moveX("cheekLeft", (0, -10), (6, -14), (12, -10))
                .moveX("cheekRight", (0, 10), (6, 14), (12, 10))
                .hide("stream", 0),
            shut(CutoutClip.make("Close", fps, 12))
                .scale("cheekLeft", (0, 1.1f, 0.96f), (6, 0.96f, 1.03f), (12, 1, 1, KeyEase.easeOut))
                .scale("cheekRight", (0, 1.1f, 0.96f), (6, 0.96f, 1.03f), (12, 1, 1, KeyEase.easeOut)),
            open(CutoutClip.make("Stream", fps, 6, loop: true))
                .show("stream", 0)
                .scale("stream", (0, 1, 6), (3, 1.25f, 6.4f), (6, 1, 6))
                .opacity("stream", (0, 0.9f), (3, 0.7f), (6, 0.9f))
                .scale("cheekLeft", (0, 1.08f, 0.98f), (3, 1.04f, 1), (6, 1.08f, 0.98f))
                .scale("cheekRight", (0, 1.08f, 0.98f), (3, 1.04f, 1), (6, 1.08f, 0.98f)),
        ]
    );

    public static readonly Template portal = new(name, build);

    /// <summary>
    /// Returns an action for an object clip's event. With no sound given, as for "Close", it only
    /// switches the figure.
    /// </summary>
    static Action<Entity> clipOf(string clip, Template? sound = null) =>
        e =>
        {
            // The clip and the sound are independent: if no sprite is found, the sound still
            // plays.
            e.find("sprite")?.get<SpriteAnimator>()?.play(clip);
            if (sound is not null)
                SoundManager.Instance?.playSoundSFX(sound, false, 0.1f, e.position);
        };

    /// <summary>
    /// A property, so each portal built gets its own clip objects. The two anticipations look and
    /// sound alike but have separate names, as one leads to enemies and the other to the stream.
    /// </summary>
    static ObjectClip[] clips =>
        [
            ObjectClip.make("assSpawnAnim_IDLE", 2, ObjectWrap.loop).on(0, keepPlaying("Idle"), "idle"),
            ObjectClip
                .make("assSpawnAnim_ANTICIPATE", 1)
                .on(0, clipOf("Anticipate", ButtPortalSounds.strainSound), "strain"),
            ObjectClip.make("assSpawnAnim_SPAWN_IDLE", 0.5f, ObjectWrap.loop).on(0, squeezeOpen, "open"),
            ObjectClip.make("assSpawnAnim_SPAWN_END", 0.5f).on(0, clipOf("Close"), "close"),
            ObjectClip
                .make("assSpawnAnim_ANTICIPATE_PEE", 1)
                .on(0, clipOf("Anticipate", ButtPortalSounds.strainSound), "strain"),
            ObjectClip
                .make("assSpawnAnim_PEE_IDLE", streamSeconds)
                .on(0, clipOf("Stream", ButtPortalSounds.streamSound), "stream")
                .on(
                    1.2f,
                    e => SoundManager.Instance?.playSoundSFX(ButtPortalSounds.streamSound, false, 0.1f, e.position)
                ),
            ObjectClip.make("assSpawnAnim_PEE_END", 0.5f).on(0, clipOf("Close"), "close"),
        ];

    /// <summary>The cheeks part and the order's enemies squeeze out: one squelch as the opening starts, none while the
    /// open loop goes on.</summary>
    static void squeezeOpen(Entity e)
    {
        // The surrounding object clip loops every 0.5 s, so its event can come round while "Open"
        // already runs; returning here keeps the squelch to one per opening. A missing animator
        // also ends it silently.
        if (e.find("sprite")?.get<SpriteAnimator>() is not { } a || a.isPlayingClip("Open"))
            return;
        a.play("Open");
        SoundManager.Instance?.playSoundSFX(ButtPortalSounds.squelchSound, false, 0.1f, e.position);
    }

    /// <summary>
    /// Like clipOf, but for the looping rest: a clip that is already running is left alone when the
    /// event comes again.
    /// </summary>
    static Action<Entity> keepPlaying(string clip) =>
        e =>
        {
            if (e.find("sprite")?.get<SpriteAnimator>() is { } a && !a.isPlayingClip(clip))
                a.play(clip);
        };

    /// <summary>
    /// The root must exist first, as each helper hangs a child on it and stores a reference in the
    /// spawner.
    /// </summary>
    static Entity build()
    {
        var spawner = new BossButtPortalSpawner { bulletsSpawnRate = 0.15f, bulletSpeed = 700 };
        var root = new Entity(name, spawner, new ObjectAnimation(clips) { defaultClip = "assSpawnAnim_IDLE" })
        {
            tag = "roofPortal",
            localRotation = Rotations.aroundZ(180),
        };
        spawner.anim = root.get<ObjectAnimation>();
        addLooks(root, spawner);
        addMouth(root, spawner);
        addStreamGun(root, spawner);
        return root;
    }

    static void addLooks(Entity root, BossButtPortalSpawner spawner)
    {
        // The figure hangs from the roof with its opening down; the root is turned so that its up (where enemies
        // leave) points down, and the figure is turned back.
        root.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(art) { defaultClipName = "Idle" }
            )
            {
                // The root's 180 and this 180 add up to a full turn, so the figure is drawn
                // upright while the other children keep the root's turned frame.
                localRotation = Rotations.aroundZ(180),
            }
        );
        var effect = root.addChild(
            new Entity(
                "spawnEffect",
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(BlobArt.gore, BlobLooks.pink) { defaultClipName = "Pop", playOnStart = false }
            )
            {
                // In the root's turned frame, y 170 lies 170 below the portal's centre, on the
                // side where enemies come out.
                localPosition = new Vector3(0, 170, -2),
                localScale = new Vector3(1.6f),
            }
        );
        // Inactive from the start and with playOnStart off, so no pop shows until the effect is
        // switched on through the spawner's reference.
        effect.setActive(false);
        spawner.extraSpawnEffectAnim = effect.get<SpriteAnimator>();
    }

    /// <summary>The trigger enemies wait in before they drop out, off until the portal opens.</summary>
    static void addMouth(Entity root, BossButtPortalSpawner spawner)
    {
        // With its centre at -150, the 900-high box spans y -600 to 300. Turned with the root,
        // that is 600 above the portal to 300 below it, so it covers enemies waiting above as well
        // as the opening.
        var mouth = root.addChild(
            new Entity(
                "mouth",
                new BoxCollider
                {
                    size = new Vector3(300, 900, 10),
                    center = new Vector3(0, -150, 0),
                    isTrigger = true,
                }
            )
            {
                tag = "openPortalTrigger",
            }
        );
        // Only the collider is switched off; the entity stays active, and the spawner receives the
        // entity, not the collider.
        mouth.get<Collider>()!.enabled = false;
        spawner.openPortalTrigger = mouth;
    }

    /// <summary>The gun of its stream attack, aimed at the hero in reach; off until it streams.</summary>
    static void addStreamGun(Entity root, BossButtPortalSpawner spawner)
    {
        var gun = new EnemyBulletSpawner
        {
            bulletTemplateTrans = BossTemplates.projectile,
            aimAtZovad = true,
            aimRange = 500,
        };
        // The spawner gets the gun component itself, while the switch for it is the active state
        // of the entity around it.
        spawner.bulletScript = gun;
        // Position and firing angle are relative to the root, so its half turn applies to both: y
        // 200 puts the muzzle 200 below the portal's centre.
        var gunObject = root.addChild(
            new Entity("streamGun", gun)
            {
                localPosition = new Vector3(0, 200, -1),
                localRotation = GunPose.firingAt(90),
            }
        );
        gunObject.setActive(false);
    }
}
