using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The versus game's pooled effects: each plays once and goes back to the pool "effects".</summary>
public static class VersusEffects
{
    static Entity clip(string name, string clipName, float scale = 1) =>
        new(
            name,
            new SpriteRenderer(null, TintMode.multiply) { scale = new Vector3(scale, scale, 1) },
            new SpriteAnimator(VersusArt.art) { defaultClipName = clipName },
            new EffectsClipAttr { clipName = clipName, fadeOutSpeed = 0 }
        );

    static Template withSound(string name, string clipName, Template sound, float scale = 1) =>
        new(
            name,
            () =>
            {
                var root = clip(name, clipName, scale);
                root.add(new EffectSound { sound = sound });
                return root;
            }
        );

    /// <summary>A chip of ice knocked off the frozen hero by a fire release.</summary>
    public static readonly Template iceShot = withSound("versus_iceShot", "Ice_Shot", VersusSounds.iceShotSound);

    /// <summary>The block round the frozen hero bursting as he thaws.</summary>
    public static readonly Template unfreeze = withSound("versus_unfreeze", "Ice_Break", VersusSounds.thawSound);

    /// <summary>Where a cage lands: a pink flash and a star.</summary>
    public static readonly Template cageSpawn = new("versus_cageSpawn", () => clip("versus_cageSpawn", "Cage_Spawn"));

    /// <summary>The sparks a hero gives off as the current leaves him.</summary>
    public static readonly Template deathSparks = new(
        "versus_deathSparks",
        () =>
        {
            var root = EnemyEffects.particles(
                "versus_deathSparks",
                VersusArt.library.sprite("spark"),
                18,
                900,
                1.1f,
                0.9f
            );
            root.add(new EffectSound { sound = VersusSounds.crateBreakSound });
            return root;
        }
    );

    /// <summary>What is left of him: chunks thrown up and out.</summary>
    public static readonly Template meat = new(
        "versus_meat",
        () =>
            EnemyEffects.particles(
                "versus_meat",
                SpriteLibrary.load("enemies/Gore.svg").sprite("meatChunk"),
                10,
                1100,
                0.9f,
                1.3f
            )
    );

    /// <summary>A cage bar bursting into sparks.</summary>
    public static readonly Template barShatter = new(
        "versus_barShatter",
        () => EnemyEffects.particles("versus_barShatter", VersusArt.library.sprite("spark"), 8, 500, 0.7f, 0.6f)
    );

    public static IEnumerable<Template> all => [iceShot, unfreeze, cageSpawn, deathSparks, meat, barShatter];
}
