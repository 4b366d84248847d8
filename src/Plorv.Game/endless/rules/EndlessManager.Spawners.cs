namespace Plorv.Game;

// The two spawners of a run. Both wait on game time, so they stand still while the shop holds the time at 0.
public sealed partial class EndlessManager
{
    /// <summary>The enemy kind the rules let out now and then, whatever the waves order.</summary>
    public const string goldBugType = "Enemy_BouncingBlob_chest";
    const int goldBugStage = 2;

    /// <summary>One player's crates, for ever: after each wait a crate of a weapon he owns, or none while he owns no
    /// crate weapon. The bonus pace is chosen at the start of each wait.</summary>
    IEnumerator spawnCrates(int player, string areaName)
    {
        while (true)
        {
            var area = world.find(areaName);
            var rate = isUnlocked(
                player,
                ZovadController.weaponTypes.bonus,
                ZovadController.powerupTypes.none,
                ZovadController.perkTypes.none
            )
                ? cratesSpawnRateBonus
                : cratesSpawnRate;
            yield return Wait.seconds(Rand.range(rate.X, rate.Y));
            var weapon = getRandomWeaponType(player);
            if (weapon != ZovadController.weaponTypes.none && area is not null)
                createWeaponCrate(weapon, area);
        }
    }

    /// <summary>A crate at a random x along the bottom of the area's box, just behind the first hero.</summary>
    public void createWeaponCrate(ZovadController.weaponTypes inputWeaponType, Entity area)
    {
        if (area.get<Collider>() is not { } box)
            return;
        var bounds = box.bounds;
        var z = (LevelManager.Instance?.zovadCtrlScript?.entity.position.Z ?? 31) + 5;
        var at = new Vector3(Rand.range(bounds.min.X, bounds.max.X), bounds.min.Y, z);
        world.pools[Pools.effects].spawn("CrateSpawn", at);
        if (cratesPrefab is null)
            return;
        world.pools[Pools.scientists].spawn(cratesPrefab, at)?.get<WeaponCrate>()?.initialize(inputWeaponType);
    }

    /// <summary>Now and then a floor portal lets out the gold bug, a blob full of coins, but only during play and
    /// between pauses; the rhythm goes on either way until <see cref="goldBugCanSpawn"/> is found false.</summary>
    public IEnumerator spawnGoldBug()
    {
        while (true)
        {
            yield return Wait.seconds(Rand.range(goldBugSpawnRate.X, goldBugSpawnRate.Y));
            if (!goldBugCanSpawn)
                yield break;
            var floors = LevelManager.Instance?.allFloorPortalScripts ?? [];
            if (floors.Count == 0)
                continue;
            var portal = floors[Rand.range(0, floors.Count)];
            var direction = Rand.value < 0.5f ? -1 : 1;
            var playing = UIManager.Instance?.fsmManager?.currentState is State_GUI_endless_updateGUI;
            if (!waveScript.pauseIsOn && playing)
                portal.initializeForEndless(1, 10, 1, 10, goldBugType, goldBugStage, direction, 1);
        }
    }
}
