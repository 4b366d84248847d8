using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>One blob kind's effects, in its colours: slime flying from a hit, the burst of its death, the dust ring of
/// a bounce, and the gore burst whose chunks trail slime and splat on the gore floor.</summary>
public sealed class BlobEffects
{
    public readonly Template slime;
    public readonly Template pop;
    public readonly Template dust;
    public readonly Template gore;
    public readonly Template chunk;
    public readonly Template trail;

    /// <summary>The flying kind's thump of dust as it lands.</summary>
    public static readonly Template flyerLandDust = new(
        State_Blob_isBouncing_FlyAttack.landDust,
        () =>
        {
            var e = EnemyEffects.clipEffect(
                State_Blob_isBouncing_FlyAttack.landDust,
                BlobArt.gore,
                "LandDust",
                TintMode.multiply,
                BlobArt.paletteOf("Enemy_BouncingBlob_shootBlobsOnApex")
            );
            e.localScale = new Vector3(2.2f);
            return e;
        }
    );

    public BlobEffects(string kind, Palette palette)
    {
        // Asked for at each build, as the other effects ask for theirs: the scene that warms these templates then
        // uploads it with its load, at the window's density, and no copy outlives the scenes that use it.
        AtlasSprite gooey(string part) => BlobArt.gore.library(palette).sprite(part);
        slime = new(
            "slime_" + kind,
            () => EnemyEffects.particles("slime_" + kind, gooey("glob"), 7, 520, 0.5f, 0.55f)
        );
        pop = new(
            "pop_" + kind,
            () =>
            {
                var e = EnemyEffects.clipEffect("pop_" + kind, BlobArt.gore, "Pop", TintMode.multiply, palette);
                e.add(new EffectSound { sound = EnemySoundTemplates.blobBurp, pitchRange = 0.2f });
                return e;
            }
        );
        dust = new(
            "dust_" + kind,
            () => EnemyEffects.clipEffect("dust_" + kind, BlobArt.gore, "LandDust", TintMode.multiply, palette)
        );
        trail = new("trail_" + kind, () => slimeTrail("trail_" + kind, gooey("globSmall")));
        chunk = new("chunk_" + kind, () => meatChunk("chunk_" + kind, palette));
        gore = new("gore_" + kind, () => goreBurst("gore_" + kind));
    }

    public IEnumerable<Template> all => [slime, pop, dust, gore, chunk, trail];

    /// <summary>The gore burst: five chunks of the kind thrown up and out, spinning.</summary>
    Entity goreBurst(string name) =>
        new(
            name,
            new MeatBallCreator
            {
                numberOfChunks = 5,
                exploForce = 45000,
                xExploMin = -0.9f,
                xExploMax = 0.9f,
                yExploMin = 0.6f,
                yExploMax = 1.2f,
                rotForce = 60,
                scaleMin = 0.6f,
                scaleMax = 1.1f,
                getRandom = true,
                meatBallTemplates = [chunk],
            }
        );

    Entity meatChunk(string name, Palette palette)
    {
        var e = new Entity(
            name,
            new SpriteRenderer(null, TintMode.multiply),
            new SpriteAnimator(BlobArt.gore, palette) { defaultClipName = "MeatChunk_1" },
            new Body { bounce = 0.35f, friction = 0.5f },
            new SphereCollider { radius = 14 },
            new MeatChunkBehaviour { particles = trail }
        );
        return e;
    }

    static Entity slimeTrail(string name, SpriteGraphic drop) =>
        new(
            name,
            new ParticleSystem
            {
                graphic = drop,
                playOnEnable = false,
                looping = true,
                emissionRate = 18,
                lifetime = new Vector2(0.25f, 0.45f),
                speed = new Vector2(10, 60),
                startSize = new Vector2(0.4f, 0.7f),
                endSize = 0.2f,
                spreadAngle = 180,
                gravity = 600,
            }
        );
}
