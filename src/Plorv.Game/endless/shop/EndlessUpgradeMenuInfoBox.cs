namespace Plorv.Game;

/// <summary>The box under a shop icon: its price and the buy button, or for a bonus icon whether it is granted.</summary>
public sealed class EndlessUpgradeMenuInfoBox : Component
{
    public Button? purchaseButton;

    /// <summary>Holds the price and the buy button; off once the item is owned.</summary>
    public Entity? purchaseBox;
    public TextMesh? priceTextMesh;

    /// <summary>The item's name: with the price, at <see cref="nameWithPrice"/> in a box of
    /// <see cref="nameFitWithPrice"/>, while it is for sale, and at <see cref="nameAlone"/>, in one of
    /// <see cref="nameFitAlone"/>, once it is owned.</summary>
    public Entity? nameObj;
    public Vector3 nameWithPrice,
        nameAlone;
    public Vector2 nameFitWithPrice,
        nameFitAlone;

    public void showPurchase(bool buyable)
    {
        purchaseBox?.setActive(buyable);
        if (nameObj is null)
            return;
        nameObj.localPosition = buyable ? nameWithPrice : nameAlone;
        if (nameObj.get<TextMesh>() is { } name && nameFitAlone != Vector2.Zero)
            name.fitBox = buyable ? nameFitWithPrice : nameFitAlone;
    }
}
