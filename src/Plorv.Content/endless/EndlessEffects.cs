/*
 * Builds the coin burst from a clip, the art that carries it and a template, and registerIn hands
 * that template and the mystery crate's to the pool manager. The clip must stay declared above the
 * art, since static fields initialise in textual order.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Endless;

/// <summary>The effects of the pool "effects" that the endless mode adds.</summary>
public static class EndlessEffects
{
    static readonly CutoutClip burst = CutoutClip
        .make("Coin_Burst", 30, 12)
        .scale("flash", (0, 0.3f), (3, 1.2f, KeyEase.easeOut), (12, 1.5f))
        .opacity("flash", (0, 1), (3, 1), (12, 0))
        .scale("ring", (0, 0.2f), (12, 1.6f, KeyEase.easeOut))
        .opacity("ring", (0, 1), (12, 0))
        .scale("sparks", (0, 0.3f), (12, 1.4f, KeyEase.easeOut))
        .turn("sparks", (0, 0), (12, 40))
        .opacity("sparks", (0, 1), (8, 1), (12, 0));

    public static readonly SpriteArt coinBurstArt = SpriteArt.register("endless/CoinBurst.svg", [burst]);

    /// <summary>
    /// The animator does not play on start; EffectsClipAttr carries the clip's name, read from the
    /// clip itself so that the two stay equal. At scale 0.8 the ring ends at 1.6 x 0.8 = 1.28.
    /// </summary>
    public static readonly Template coinBurst = new(
        "EndlessCoinBurst",
        () =>
            new Entity(
                "EndlessCoinBurst",
                new SpriteRenderer(null, TintMode.multiply) { scale = new Vector3(0.8f) },
                new SpriteAnimator(coinBurstArt) { playOnStart = false },
                new EffectsClipAttr { clipName = burst.name, fadeOutSpeed = 0 }
            )
    );

    public static void registerIn(PoolManager pools)
    {
        pools.registerTemplate(coinBurst);
        pools.registerTemplate(EndlessCrate.crate);
    }
}
