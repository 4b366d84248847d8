namespace Plorv.Game;

/// <summary>Drops a weapon crate of a random weapon every few seconds at a random place along the bottom of its
/// object's collider, for as long as its object is on.</summary>
public sealed class MultiplayerSpawnWeaponCrates : Component
{
    public float crateSpawnAfterMin = 2;
    public float crateSpawnAfterMax = 5;

    public const string spawnEffectName = "CrateSpawn",
        crateName = "weaponCrate";

    protected override void onFirstFrame() => startRoutine(spawnLoop());

    IEnumerator spawnLoop()
    {
        while (true)
        {
            yield return CrateSpawnArea.randomWait(crateSpawnAfterMin, crateSpawnAfterMax);
            createWeaponCrate(ZovadController.weaponTypes.random);
        }
    }

    public void createWeaponCrate(ZovadController.weaponTypes inputWeaponType)
    {
        if (get<Collider>() is not { } area)
            return;
        var at = CrateSpawnArea.spawnPoint(area);
        world.pools[Pools.effects].spawn(spawnEffectName, at);
        if (world.pools[Pools.scientists].spawn(crateName, at) is not { } crate)
            return;
        crate.get<WeaponCrate>()?.initialize(inputWeaponType);
        crate.setParent(entity.parent);
    }
}
