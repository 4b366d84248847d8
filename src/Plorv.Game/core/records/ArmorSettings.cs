namespace Plorv.Game;

/// <summary>A suit's designer row: its price in the suit shop.</summary>
public sealed class ArmorSettings
{
    public int price;
}
