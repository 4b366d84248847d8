namespace Plorv.Game;

// The lookups that the shop, the display, the hero and the wave director ask of the three tables. A row is owned by
// player p when its currentLevel[p] is above 0.
public sealed partial class EndlessManager
{
    static bool owns(int[] levels, int player) => player >= 0 && player < levels.Length && levels[player] > 0;

    static bool notOwned(int[] levels, int player) => player >= 0 && player < levels.Length && levels[player] == 0;

    /// <summary>The first category asked about (not <c>none</c>) that has an owned row of that type decides; callers pass
    /// <c>none</c> for the categories they do not ask about.</summary>
    public bool isUnlocked(
        int playerNumber,
        ZovadController.weaponTypes weaponType,
        ZovadController.powerupTypes powerupType,
        ZovadController.perkTypes perkType
    )
    {
        if (allWeaponUnlocks.Any(r => r.weaponType == weaponType && owns(r.currentLevel, playerNumber)))
            return true;
        if (allPowerupUnlocks.Any(r => r.powerupType == powerupType && owns(r.currentLevel, playerNumber)))
            return true;
        return allPerkUnlocks.Any(r => r.perkType == perkType && owns(r.currentLevel, playerNumber));
    }

    /// <summary>The price of the first row of the type, searched weapons, powerups, perks; 0 without one.</summary>
    public int getUnlockPrice(
        int playerNumber,
        ZovadController.weaponTypes weaponType,
        ZovadController.powerupTypes powerupType,
        ZovadController.perkTypes perkType
    )
    {
        if (allWeaponUnlocks.FirstOrDefault(r => r.weaponType == weaponType) is { } weapon)
            return weapon.price;
        if (allPowerupUnlocks.FirstOrDefault(r => r.powerupType == powerupType) is { } powerup)
            return powerup.price;
        return allPerkUnlocks.FirstOrDefault(r => r.perkType == perkType)?.price ?? 0;
    }

    /// <summary>The player owns a real powerup (not the bonus row): only then does his ring fill.</summary>
    public bool hasUnlockedPowerup(int playerNumber) =>
        allPowerupUnlocks.Any(r =>
            r.powerupType is not (ZovadController.powerupTypes.none or ZovadController.powerupTypes.bonus)
            && owns(r.currentLevel, playerNumber)
        );

    /// <summary>One of the crate weapons the player owns, each owned row one chance; <c>none</c> without any.</summary>
    public ZovadController.weaponTypes getRandomWeaponType(int playerNumber)
    {
        var owned = allWeaponUnlocks
            .Where(r =>
                r.weaponType
                    is not (
                        ZovadController.weaponTypes.machineGun
                        or ZovadController.weaponTypes.none
                        or ZovadController.weaponTypes.bonus
                    )
                && owns(r.currentLevel, playerNumber)
            )
            .Select(r => r.weaponType)
            .ToList();
        return owned.Count == 0 ? ZovadController.weaponTypes.none : owned[Rand.range(0, owned.Count)];
    }

    /// <summary>Some hero can afford a row he does not own yet; bonus rows count like the others.</summary>
    public bool upgradeIsAvaiable()
    {
        foreach (var hero in LevelManager.Instance?.allZovadCtrlScripts ?? [])
        {
            var p = tableIndexOf(hero);
            var coins = hero.currentLevelMoney;
            if (allWeaponUnlocks.Any(r => notOwned(r.currentLevel, p) && r.price <= coins))
                return true;
            if (allPowerupUnlocks.Any(r => notOwned(r.currentLevel, p) && r.price <= coins))
                return true;
            if (allPerkUnlocks.Any(r => notOwned(r.currentLevel, p) && r.price <= coins))
                return true;
        }
        return false;
    }
}
