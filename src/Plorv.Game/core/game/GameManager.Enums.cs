// The game names these enumerations in lower case, as its other code and its saved data spell them.
#pragma warning disable CS8981

namespace Plorv.Game;

public sealed partial class GameManager
{
    /// <summary>The mode of play; multiplayer is the versus game.</summary>
    public enum gameMode
    {
        arcade,
        endless,
        multiplayer,
    }

    public enum players
    {
        singlePlayer,
        twoPlayer,
    }

    /// <summary>What the player can win or buy: the weapons (weapon number + 1), the powerups, and the perks.</summary>
    public enum upgradeables
    {
        none,
        machineGun,
        railGun,
        rocketLauncher,
        gatlingGun,
        lightningGun,
        speedPowerup,
        freezePowerup,
        rocketsPowerup,
        bossFight,
        shieldPerk,
        speedPerk,
        comboPerk,
    }

    /// <summary>The suit worn is the index of the selected suit row plus one.</summary>
    public enum zovadSuits
    {
        none,
        suit_01_speed,
        suit_02_shield,
        suit_03_combo,
    }

    public enum levelDifficulties
    {
        easy,
        medium,
        hard,
    }

    public enum connectionType
    {
        online,
        offline,
    }
}
