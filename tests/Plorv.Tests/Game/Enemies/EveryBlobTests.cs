/*
 * Takes each blob kind and both boss variants through one life and into a second launch. The
 * theory data pairs each name with a weapon, and the test then freezes, thaws and kills the blob,
 * clears what its death released and launches the same kind again. Counts taken before the launch
 * and before the death serve as the baseline for leftovers.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

/// <summary>Every blob kind and the boss, as portals and guns create them, through a freeze and a thaw, a death by each
/// weapon, and reuse from the pool.</summary>
public class EveryBlobTests
{
    public static TheoryData<string, ZovadController.weaponTypes> kindsAndWeapons()
    {
        var data = new TheoryData<string, ZovadController.weaponTypes>();
        ZovadController.weaponTypes[] weapons =
        [
            ZovadController.weaponTypes.machineGun,
            ZovadController.weaponTypes.railGun,
            ZovadController.weaponTypes.rocketLauncher,
            ZovadController.weaponTypes.gatlingGun,
            ZovadController.weaponTypes.lightningGun,
        ];
        var names = BlobKinds.all.Select(k => k.name).Append("Enemy_Boss_01").Append("Enemy_Boss_01_elite").ToList();
        // Weapons are dealt in rotation, one per kind: the sixth name gets the machine gun again,
        // since 5 % 5 is 0.
        for (var i = 0; i < names.Count; i++)
            data.Add(names[i], weapons[i % weapons.Length]);
        return data;
    }

    /// <summary>
    /// One-shot sounds end by themselves; a loop that outlives its blob is what this count reveals.
    /// </summary>
    static int loops(BlobArena arena) =>
        arena.world.pools[Pools.soundsSFX].spawnedCopies.Count(e => e.get<AudioSource>() is { loop: true });

    [Theory]
    [MemberData(nameof(kindsAndWeapons))]
    public void every_kind_freezes_thaws_dies_once_to_a_weapon_leaves_nothing_behind_and_comes_back_fresh(
        string kind,
        ZovadController.weaponTypes weapon
    )
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: 1100);
        hero.currentWeaponType = weapon;
        var loopsBefore = loops(arena);
        var blob = arena.launch(kind, 2, new Vector3(-200, 450, 34));
        var parts = blob.entity.selfAndDescendants().Count();
        arena.world.runSeconds(0.5f);

        arena.level.freezeIsOn = true;
        arena.world.runSeconds(0.6f);
        Assert.True(blob.fsmManagerScript!.currentState is State_Blob_isFrozen, $"{kind} did not freeze");
        arena.level.freezeIsOn = false;
        arena.world.runSeconds(0.1f);
        Assert.False(blob.fsmManagerScript.currentState is State_Blob_isFrozen, $"{kind} did not thaw");

        // Carries the blob's whole remaining energy, so a single hit must kill.
        var shot = arena.shot(blob.currentEnergyLevel, hero);
        if (weapon == ZovadController.weaponTypes.railGun)
        {
            // The rail gun's shot is given the bullet tag and handed straight to the blob's bullet
            // handler, while other weapons go through `BlobArena.hit`.
            shot.entity.tag = "bullet";
            blob.bounceOffBullet(shot);
        }
        else
            BlobArena.hit(blob, shot);
        // Hits the dead blob again; the kill count below must stay at 1.
        BlobArena.hit(blob, arena.shot(100, hero));

        Assert.True(blob.isDead);
        Assert.False(blob.entity.activeSelf);
        Assert.Equal(1, hero.enemiesKilled);
        Assert.Equal(parts, blob.entity.selfAndDescendants().Count());

        foreach (var child in arena.liveBlobs)
            child.callEnemyDestruction(false, false, null);
        // A death can release further blobs, so the clearing is repeated after a short run.
        arena.world.runSeconds(0.1f);
        foreach (var child in arena.liveBlobs)
            child.callEnemyDestruction(false, false, null);
        Assert.Empty(arena.liveBlobs);
        Assert.Equal(loopsBefore, loops(arena));

        // A second launch of the same kind must not carry over death, freezing or a disabled
        // collider from the first life.
        var again = arena.launch(kind, 2, new Vector3(-200, 450, 34));
        Assert.False(again.isDead);
        Assert.True(again.colliderObj!.activeSelf);
        Assert.True(again.railGunCanHit);
        Assert.False(again.hadBeenFrozen);
        Assert.True(again.animator!.entity.activeSelf);
        Assert.False(again.freezeAnimator!.entity.activeSelf);
    }
}
