namespace Plorv.Game;

/// <summary>A row of the shop's weapon table. <c>currentLevel</c> is indexed by player number (1 alone, 1 and 2 in
/// co-op; 0 unused): above 0 means that player owns the row.</summary>
public sealed class EndlessWeaponUnlocks
{
    public string weaponName = "";
    public ZovadController.weaponTypes weaponType = ZovadController.weaponTypes.none;
    public int price;
    public int[] currentLevel = [0, 0, 0];
}

/// <summary>A row of the shop's powerup table, indexed by player number like the weapon rows.</summary>
public sealed class EndlessPowerupUnlocks
{
    public string powerupName = "";
    public ZovadController.powerupTypes powerupType = ZovadController.powerupTypes.none;
    public int price;
    public int[] currentLevel = [0, 0, 0];
}

/// <summary>A row of the shop's perk table, indexed by player number like the weapon rows.</summary>
public sealed class EndlessPerkUnlocks
{
    public string perkName = "";
    public ZovadController.perkTypes perkType = ZovadController.perkTypes.none;
    public int price;
    public int[] currentLevel = [0, 0, 0];
}
