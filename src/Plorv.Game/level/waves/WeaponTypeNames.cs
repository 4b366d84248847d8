namespace Plorv.Game;

/// <summary>The hero's weapon types by the names wave files give them, in the order of their numbers.</summary>
public static class WeaponTypeNames
{
    public const int random = 5;

    static readonly string[] names =
    [
        "machineGun",
        "railGun",
        "rocketLauncher",
        "gatlingGun",
        "lightningGun",
        "random",
        "none",
        "bonus",
    ];

    public static bool tryParse(string name, out int weaponType)
    {
        weaponType = Array.IndexOf(names, name);
        return weaponType >= 0;
    }
}
