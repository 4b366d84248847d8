namespace Plorv.Game;

/// <summary>How far the player has upgraded a powerup: 0 locked.</summary>
public sealed class PowerupUnlocks
{
    public string elementName = "";
    public int currentLevel;

    /// <summary>speedPowerup, freezePowerup or rocketsPowerup.</summary>
    public GameManager.upgradeables upgradeType;
}
