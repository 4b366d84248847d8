namespace Plorv.Game;

/// <summary>A powerup's designer row; row i describes the same powerup as row i of the powerup unlocks.</summary>
public sealed class PowerupSettings
{
    public string elementName = "";

    /// <summary>The campaign level whose win hands out the powerup.</summary>
    public int unlocksAtLevel;

    /// <summary>The highest upgrade level; the shop offers no purchase at it.</summary>
    public int maxLevels;

    /// <summary>Upgrade prices; the shop charges prices[clamp(current level, 0, 2)].</summary>
    public int[] prices = [];
}
