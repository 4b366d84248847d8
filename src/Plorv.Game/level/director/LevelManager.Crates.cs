namespace Plorv.Game;

/// <summary>Weapon crates: the timed drops of a level and the drops that wave orders ask for.</summary>
public sealed partial class LevelManager
{
    /// <summary>Timed crates: after each wait a crate falls, while the clock runs; before the clock has started the
    /// routine waits again instead of ending, so a long start sequence does not cost the level its crates.</summary>
    public IEnumerator spawnWeaponCrate()
    {
        while (true)
        {
            yield return Wait.seconds(Rand.range(crateSpawnAfterMin, crateSpawnAfterMax));
            if (currentLevelTime > 0)
                createWeaponCrate(WeaponTypeNames.random);
        }
    }

    /// <summary>The weapon numbers a crate may hold; never the machine gun (0).</summary>
    public List<int> getAllUnlockedWeaponTypes()
    {
        var types = new List<int>();
        var gm = GameManager.Instance;
        for (var i = 1; i <= 4; i++)
        {
            var twoPlayers = gm is { currentPlayers: GameManager.players.twoPlayer };
            if (
                twoPlayers
                || (gm is not null && i < gm.allWeaponUnlocks.Length && gm.allWeaponUnlocks[i].currentLevel > 0)
            )
                types.Add(i);
        }
        return types;
    }

    /// <summary>Drops one crate of the weapon type at a random x along the bottom of the crate range.</summary>
    public void createWeaponCrate(int inputWeaponType)
    {
        if (getAllUnlockedWeaponTypes().Count == 0)
            return;
        if (weaponCrateSpawnRangeObj?.get<Collider>() is not { } range)
        {
            Log.warning("LEVELMANAGER: no weaponCrateSpawnRange to drop a crate in");
            return;
        }
        var box = range.bounds;
        var z = (SettingsManager.Instance?.zovadTrans?.position.Z ?? 0) + 5;
        var at = new Vector3(Rand.range(box.min.X, box.max.X), box.min.Y, z);
        world.pools[Pools.effects].spawn("CrateSpawn", at);
        world
            .pools[Pools.scientists]
            .spawn("weaponCrate", at)
            ?.get<WeaponCrate>()
            ?.initialize((ZovadController.weaponTypes)inputWeaponType);
    }
}
