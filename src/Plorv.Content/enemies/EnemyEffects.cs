using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The pooled effects of enemies: kill explosions by size (doubled under the damage boost), the kill flash,
/// ice chips, the ice break and its chunks. Each plays once and goes back to the pool "effects".</summary>
public static class EnemyEffects
{
    /// <summary>Drawn just in front of the enemy that bursts.</summary>
    const float effectDepth = -2;

    public static readonly Template smallExplosion = explosion("enemy_Small_explosion", 0.55f, 1);
    public static readonly Template largeExplosion = explosion("enemy_Large_explosion", 1f, 1);
    public static readonly Template smallExplosionDouble = explosion("enemy_Small_explosion_double", 0.55f, 2);
    public static readonly Template largeExplosionDouble = explosion("enemy_Large_explosion_double", 1f, 2);

    /// <summary>One burst, or under the damage boost a second, larger one round it a moment later.</summary>
    static Template explosion(string name, float size, int bursts) =>
        new(
            name,
            () =>
            {
                var root = new Entity(name);
                for (var i = 0; i < bursts; i++)
                {
                    var burst = clipEffect("burst" + i, EnemyEffectArt.explosion, "Explode", TintMode.multiply);
                    burst.localScale = Vector3.One * size * (1 + 0.45f * i);
                    burst.localPosition = new Vector3(0, 0, effectDepth - i);
                    root.addChild(burst);
                }
                return root;
            }
        );

    public static readonly Template killFlash = new(
        "enemy_killFlash",
        () => clipEffect("enemy_killFlash", EnemyEffectArt.gore, "KillFlash", TintMode.multiply)
    );

    public static readonly Template iceBreak = new(
        "enemy_iceBreak",
        () =>
        {
            var root = clipEffect("enemy_iceBreak", EnemyEffectArt.ice, "IceBreak", TintMode.multiply);
            root.add(new EffectSound { sound = EnemySoundTemplates.iceBreak });
            return root;
        }
    );

    public static readonly Template iceChips = new(
        "enemy_iceChips",
        () => particles("enemy_iceChips", SpriteLibrary.load("enemies/Ice.svg").sprite("chip"), 6, 350, 0.45f, 0.6f)
    );

    public static readonly Template iceChunks = new(
        "enemy_iceChunks",
        () => particles("enemy_iceChunks", SpriteLibrary.load("enemies/Ice.svg").sprite("chunkA"), 7, 650, 0.8f, 0.9f)
    );

    public static IEnumerable<Template> all =>
        [
            smallExplosion,
            largeExplosion,
            smallExplosionDouble,
            largeExplosionDouble,
            killFlash,
            iceBreak,
            iceChips,
            iceChunks,
        ];

    /// <summary>A sprite that plays one clip and goes back to its pool when the clip ends.</summary>
    public static Entity clipEffect(string name, SpriteArt art, string clip, TintMode tint, Palette? palette = null) =>
        new(
            name,
            new SpriteRenderer(null, tint),
            new SpriteAnimator(art, palette) { defaultClipName = clip },
            new EffectsClipAttr { clipName = clip, fadeOutSpeed = 0 }
        );

    /// <summary>A clip effect drawn smaller on a child: a gun sets a muzzle effect's own scale to its facing.</summary>
    public static Entity smallClipEffect(string name, SpriteArt art, string clip, Palette? palette, float size)
    {
        var look = new Entity(
            "look",
            new SpriteRenderer(null, TintMode.multiply),
            new SpriteAnimator(art, palette) { defaultClipName = clip }
        )
        {
            localScale = new Vector3(size),
        };
        var root = new Entity(name);
        root.addChild(look);
        root.add(
            new EffectsClipAttr
            {
                clipName = clip,
                fadeOutSpeed = 0,
                animator = look.get<SpriteAnimator>(),
            }
        );
        return root;
    }

    /// <summary>A burst of sprites thrown up and out under gravity.</summary>
    public static Entity particles(string name, SpriteGraphic sprite, int count, float speed, float size, float life)
    {
        var system = new ParticleSystem
        {
            graphic = sprite,
            looping = false,
            playOnEnable = false,
            duration = 0.05f,
            emissionRate = 0,
            bursts = [new ParticleBurst(0, count)],
            lifetime = new Vector2(life * 0.6f, life),
            speed = new Vector2(speed * 0.5f, speed),
            startSize = new Vector2(size * 0.6f, size),
            endSize = 0.5f,
            spreadAngle = 70,
            gravity = 1800,
            spin = new Vector2(-360, 360),
            startRotation = new Vector2(0, 360),
        };
        return new Entity(name, system, new PooledParticleBurst());
    }

    /// <summary>A shot that flies on its own and bursts on the floor, a platform or the hero: a trigger ball with its
    /// clip sprite, drawn just in front of the blobs.</summary>
    public static Entity simpleProjectile(string name, SpriteArt art, float radius, float scale = 1)
    {
        var shot = new EnemyBullet_SimpleProjectile { canCollideWithPlatform = true };
        var root = new Entity(name, shot, new SphereCollider { radius = radius, isTrigger = true })
        {
            tag = "enemyBullet",
        };
        var sprite = root.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(art) { playOnStart = false }
            )
            {
                localScale = new Vector3(scale),
            }
        );
        shot.animator = sprite.get<SpriteAnimator>();
        root.localPosition = new Vector3(0, 0, BlobTemplates.depth - 2);
        return root;
    }

    /// <summary>A creature of a blob-like kind: its kind's slime where a shot hits (at <paramref name="bloodOffset"/>
    /// from its origin), its gore and the kill flash at death, and what every creature shares of ice and bubble.
    /// (Each kind keeps its own death pop.)</summary>
    public static T withGoreAndIce<T>(BlobEffects look, Vector3 bloodOffset, T enemy)
        where T : EnemyMain_Settings_Base
    {
        enemy.hitBloodTemplate = look.slime;
        enemy.hitBloodOffset = bloodOffset;
        enemy.meatCreatorTemplate = look.gore;
        enemy.extraDeathEffect = killFlash;
        return withIceAndBubble(enemy);
    }

    /// <summary>What every creature shares of its freeze and its drops: the ice's chips at a hit, its break and
    /// chunks at the thaw, the icy hit's sound, and the powerup bubble it may leave.</summary>
    public static T withIceAndBubble<T>(T enemy)
        where T : EnemyMain_Settings_Base
    {
        enemy.airbubbleTemplate = PickupTemplates.powerupBubble;
        enemy.freezeHitChunkTrans = iceChips;
        enemy.unFreezeHitTrans = iceBreak;
        enemy.unFreezeChunkTrans = iceChunks;
        enemy.audioFreezeHit = EnemySoundTemplates.iceHit;
        return enemy;
    }
}
