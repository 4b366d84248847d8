namespace Plorv.Game;

/// <summary>Sends a punish crate straight up from a random place along the bottom of its object's collider every few
/// seconds; the crate's power is picked for the hero on the spawner's half, though either hero may take it.</summary>
public sealed class MultiplayerSpawnPunishCrates : Component
{
    public Template? cratePrefab;
    public Template? crateSpawnEffectPrefab;
    public float crateSpawnAfterMin = 2;
    public float crateSpawnAfterMax = 5;

    protected override void onFirstFrame() => startRoutine(spawnLoop());

    IEnumerator spawnLoop()
    {
        while (true)
        {
            yield return CrateSpawnArea.randomWait(crateSpawnAfterMin, crateSpawnAfterMax);
            createWeaponCrate(ZovadController.weaponTypes.random);
        }
    }

    /// <summary>Drops one punish crate now; the weapon type is not used.</summary>
    public void createWeaponCrate(ZovadController.weaponTypes inputWeaponType)
    {
        if (get<Collider>() is not { } area || cratePrefab is null)
            return;
        var at = CrateSpawnArea.spawnPoint(area);
        world.pools[Pools.effects].spawn(MultiplayerSpawnWeaponCrates.spawnEffectName, at);
        if (world.pools[Pools.scientists].spawn(cratePrefab, at) is not { } crate)
            return;
        crate.get<PunishCrateBox>()?.initialize(CrateSpawnArea.heroOnSide(entity.position.X), Vector3.UnitY);
        crate.setParent(entity.parent);
    }
}
