namespace Plorv.Game;

/// <summary>How far the player has upgraded a weapon: 0 not owned, 1 to 3 the upgrade level.</summary>
public sealed class WeaponUnlocks
{
    public string elementName = "";
    public int currentLevel;

    /// <summary>Which weapon the row is (weapon number + 1).</summary>
    public GameManager.upgradeables upgradeType;
}
