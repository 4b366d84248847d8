using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The weapon templates that code spawns by name.</summary>
public static class WeaponPools
{
    public static void register(PoolManager pools)
    {
        pools.registerTemplate(PickupTemplates.weaponCrate);
        pools.registerTemplate(PickupTemplates.crateSpawn);
        pools.registerTemplate(PickupTemplates.powerupBubble);
        pools.registerTemplate(PickupTemplates.coin);
        pools.registerTemplate(PickupTemplates.timeCoin);
        pools.registerTemplate(PowerupTemplates.freezeGrenade);
        pools.registerTemplate(PowerupTemplates.protectiveBubble);
        // The enemies' contact relay sparks with these under the rail beam.
        pools.registerTemplate(WeaponTemplates.electricMuzzle);
        pools.registerTemplate(WeaponTemplates.electricMuzzleDouble);
    }
}
