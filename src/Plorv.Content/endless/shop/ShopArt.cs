using Plorv.Engine;

namespace Plorv.Content.Endless;

/// <summary>The pause shop's tiles, signs and lines, and the burst over an item just bought (it must end: the effect
/// hides itself when it completes).</summary>
public static class ShopArt
{
    public static readonly SpriteArt parts = SpriteArt.register("endless/shop/Shop.svg");

    public const string purchaseClip = "Upgrades_Menu_Purchase_Effect";

    static readonly CutoutClip purchase = CutoutClip
        .make(purchaseClip, 30, 14)
        .scale("glow", (0, 0.3f), (4, 1.1f, KeyEase.easeOut), (14, 1.3f))
        .opacity("glow", (0, 1), (5, 1), (14, 0))
        .scale("ring", (0, 0.3f), (14, 1.7f, KeyEase.easeOut))
        .opacity("ring", (0, 1), (14, 0))
        .scale("sparks", (0, 0.4f), (14, 1.5f, KeyEase.easeOut))
        .turn("sparks", (0, 0), (14, -45))
        .opacity("sparks", (0, 1), (9, 1), (14, 0));

    public static readonly SpriteArt burst = SpriteArt.register("endless/shop/PurchaseBurst.svg", [purchase]);
}
