namespace Plorv.Game;

/// <summary>The box under a shop icon: its price and the buy button, or for a bonus icon whether it is granted.</summary>
public sealed class EndlessUpgradeMenuInfoBox : Component
{
    public Button? purchaseButton;

    /// <summary>Holds the price and the buy button; off once the item is owned.</summary>
    public Entity? purchaseBox;
    public TextMesh? priceTextMesh;
}
