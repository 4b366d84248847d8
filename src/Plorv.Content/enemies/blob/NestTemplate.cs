/*
 * Builds the blob-firing nest as an entity tree: a root with the nest's script and object
 * animation, and children for its looks, hit box and gun. The build step first makes the script
 * with its settings, then creates the sprites, collider and gun and stores references to them on
 * that script. The object clips find the idle, open and closing children by name, so those names
 * must agree in both places.
 */
using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The nest a level places in a corner, its base on the floor: shut at rest, open to fire baby blobs lobbed
/// at the hero, an empty stump once shot down, and its regrowth. Its object clips switch those looks.</summary>
public static class NestTemplate
{
    public const string name = "SpawnerBlob";

    /// <summary>Where the baby blobs leave the open nest, above its base.</summary>
    static readonly Vector3 mouth = new(0, 150, -1);

    /// <summary>
    /// The build method is passed here, not called. It reads mouthPuff, which is initialised
    /// further down, so that field must be set by the time it runs.
    /// </summary>
    public static readonly Template nest = new(name, build);

    /// <summary>A puff of green slime at the nest's mouth with each blob it fires.</summary>
    public static readonly Template mouthPuff = new(
        "SpawnerBlob_mouthPuff",
        () => EnemyEffects.smallClipEffect("SpawnerBlob_mouthPuff", BlobArt.gore, "Pop", null, 0.45f)
    );

    /// <summary>
    /// An attack runs ATTACKSTART, ATTACKIDLE, ATTACKEND and back to IDLE, and each clip switches
    /// only what the one before it left. ATTACKIDLE, for example, shows the open look but does not
    /// hide the idle one, relying on ATTACKSTART for that. The stump and regrowth are in none of
    /// these clips; the script gets them directly.
    /// </summary>
    static ObjectClip[] clips =>
        [
            ObjectClip
                .make("cornerSpawner_IDLE", 2, ObjectWrap.loop)
                .show("idle", 0)
                .hide("open", 0)
                .hide("closing", 0)
                .on(0, e => playIfIdle(e.find("idle"), "Idle")),
            ObjectClip
                .make("cornerSpawner_HIT", 0.35f)
                .show("idle", 0)
                .on(0, e => e.find("idle")?.get<SpriteAnimator>()?.play("Hit")),
            ObjectClip
                .make("cornerSpawner_ATTACKSTART", 0.8f)
                .hide("idle", 0)
                .show("open", 0)
                .on(0, e => e.find("open")?.get<SpriteAnimator>()?.play("Opening")),
            ObjectClip
                .make("cornerSpawner_ATTACKIDLE", 1, ObjectWrap.loop)
                .show("open", 0)
                .on(0, e => playIfIdle(e.find("open"), "OpenIdle")),
            ObjectClip
                .make("cornerSpawner_ATTACKEND", 0.6f)
                .hide("open", 0)
                .show("closing", 0)
                .on(0, e => e.find("closing")?.get<SpriteAnimator>()?.play("Closing")),
        ];

    /// <summary>
    /// Starts the clip unless that same clip is already playing, so a looping object clip does not
    /// restart its sprite. Any other clip is replaced: a sprite still on "Hit" goes to "Idle". A
    /// missing sprite or animator is passed over.
    /// </summary>
    static void playIfIdle(Entity? sprite, string clip)
    {
        if (sprite?.get<SpriteAnimator>() is { } a && !a.isPlayingClip(clip))
            a.play(clip);
    }

    static Entity look(string objectName, string clip, bool active = true)
    {
        var e = new Entity(
            objectName,
            new SpriteRenderer(null, TintMode.additive),
            new SpriteAnimator(NestArt.art) { defaultClipName = clip }
        );
        e.setActive(active);
        return e;
    }

    static Entity build()
    {
        var nest = settings();
        var root = new Entity(name, nest, new ObjectAnimation(clips) { defaultClip = "cornerSpawner_IDLE" });
        nest.anim = root.get<ObjectAnimation>();

        addLooks(root, nest);

        // The centre height of 105 is half the box's 210, so the box stands on the nest's base;
        // change both together.
        nest.colliderObj = root.addChild(EnemyHitBox.box(nest, new Vector3(230, 210, 1), new Vector3(0, 105, 0)));

        var gun = new EnemyBulletSpawner
        {
            bulletTemplateTrans = BlobTemplates.byName["Enemy_BouncingBlob"],
            bulletTemplateStageSize = 1,
            enemyBaseScript = nest,
            aimAtZovad = true,
            aimUpwards = true,
            aimRange = 500,
            spawnMultiplier = 1,
            attackEffect = mouthPuff,
        };
        nest.spawnCtrl = gun;
        root.addChild(new Entity("blobSpawnCtrl", gun) { localPosition = mouth, localRotation = GunPose.firingAt(70) });
        return root;
    }

    static SpawnerBlob settings()
    {
        // The gore, ice and death pop come from the same kind of blob that the gun fires, so the
        // colours match.
        var green = BlobTemplates.effectsOf("Enemy_BouncingBlob");
        return EnemyEffects.withGoreAndIce(
            green,
            new Vector3(0, 120, -2),
            new SpawnerBlob
            {
                isInvincible = true,
                energyLevel = 60,
                scorePoints = 150,
                damagePower = 1,
                numberOfCoins = 5,
                respawnAfter = new Vector2(8, 14),
                deathPopTrans = green.pop,
                audioHit = EnemySoundTemplates.blobHit,
                audioDie = EnemySoundTemplates.blobDie,
            }
        );
    }

    /// <summary>Its looks, one object a stage of its cycle: idle, open, closing, its stump once killed and the regrowth
    /// that follows; all but idle hidden at first.</summary>
    static void addLooks(Entity root, SpawnerBlob nest)
    {
        var idle = root.addChild(look("idle", "Idle"));
        var open = root.addChild(look("open", "OpenIdle", active: false));
        var closing = root.addChild(look("closing", "Closing", active: false));
        nest.idleObj = idle;
        nest.spawnObj = open;
        // Despite its name, respawnObj holds the closing look; the regrowth goes to
        // respawnSpriteObj below.
        nest.respawnObj = closing;
        nest.animator = idle.get<SpriteAnimator>();
        // Only the three looks of the living nest are listed, not the stump or regrowth. Each look
        // is built with a renderer, so none of these lookups gives null.
        nest.allSprites = [idle.get<SpriteRenderer>()!, open.get<SpriteRenderer>()!, closing.get<SpriteRenderer>()!];
        nest.deadEmptySpriteObj = root.addChild(look("stump", "Stump", active: false));
        var regrow = root.addChild(look("regrow", "Regrow", active: false));
        nest.respawnSpriteObj = regrow.get<SpriteAnimator>();
    }
}
