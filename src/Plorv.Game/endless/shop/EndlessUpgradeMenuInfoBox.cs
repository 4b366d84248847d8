namespace Plorv.Game;

/// <summary>The box under a shop icon: its price and the buy button, or for a bonus icon whether it is granted.</summary>
public sealed class EndlessUpgradeMenuInfoBox : Component
{
    public Button? purchaseButton;

    /// <summary>Holds the price and the buy button; off once the item is owned.</summary>
    public Entity? purchaseBox;
    public TextMesh? priceTextMesh;

    /// <summary>The item's name: beside the price, at <see cref="nameBesidePriceX"/> in a box of
    /// <see cref="nameFitBesidePrice"/>, while it is for sale, and across the middle of the box, in one of
    /// <see cref="nameFitAlone"/>, once it is owned.</summary>
    public Entity? nameObj;
    public float nameBesidePriceX;
    public Vector2 nameFitBesidePrice,
        nameFitAlone;

    public void showPurchase(bool buyable)
    {
        purchaseBox?.setActive(buyable);
        if (nameObj is null)
            return;
        nameObj.localPosition = nameObj.localPosition with { X = buyable ? nameBesidePriceX : 0 };
        if (nameObj.get<TextMesh>() is { } name && nameFitAlone != Vector2.Zero)
            name.fitBox = buyable ? nameFitBesidePrice : nameFitAlone;
    }
}
