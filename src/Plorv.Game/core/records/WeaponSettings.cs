namespace Plorv.Game;

/// <summary>A weapon's designer row; row i describes the same weapon as row i of the weapon unlocks.</summary>
public sealed class WeaponSettings
{
    public string elementName = "";

    /// <summary>The campaign level whose win hands out the weapon.</summary>
    public int unlocksAtLevel;

    public int maxLevels;

    /// <summary>Price of each upgrade level.</summary>
    public int[] prices = [];
}
