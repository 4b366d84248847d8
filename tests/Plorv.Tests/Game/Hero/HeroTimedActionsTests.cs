/*
 * Times two delayed actions by starting a state's routine by hand and sampling shortly before and
 * shortly after it is due. The hero does not enter the state for this: the state helper fetches it
 * from his children. The chime is recognised by name among the sounds currently spawned from the
 * pool.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

/// <summary>The delayed chime of a new weapon and the delayed powerup release.</summary>
public class HeroTimedActionsTests
{
    /// <summary>
    /// Inactive children are included because the states asked for here are not the current one.
    /// </summary>
    static T state<T>(HeroArena arena)
        where T : FSM_GameState => arena.hero.entity.getInChildren<T>(includeInactive: true)!;

    static bool chiming(HeroArena arena) =>
        arena.world.pools[Pools.soundsSFX].spawnedCopies.Any(c => c.name == ZovadSounds.newWeaponPickup.name);

    [Fact]
    public void the_new_weapon_chime_sounds_three_tenths_of_a_second_after_it_is_asked_for()
    {
        using var arena = new HeroArena();
        var kick = state<State_Zovad_isPickingWeapon>(arena);
        kick.startRoutine(kick.callNewWeaponPickupSoundAfter());
        // The samples fall at 0.25 and 0.35 seconds, on either side of the 0.3 under test.
        arena.seconds(0.25f);
        Assert.False(chiming(arena));
        arena.seconds(0.1f);
        Assert.True(chiming(arena));
    }

    [Fact]
    public void the_delayed_release_starts_the_ready_powerup_when_its_wait_is_over()
    {
        using var arena = new HeroArena();
        arena.hero.currentPowerup = ZovadController.powerupTypes.speedUp;
        var release = state<State_Zovad_isReleasingPowerup>(arena);
        release.startRoutine(release.callspeedUpAfter(0.5f));
        // Likewise 0.4 and 0.6 seconds enclose the wait of 0.5 passed in.
        arena.seconds(0.4f);
        Assert.False(arena.hero.speedUpPowerupIsOn);
        arena.seconds(0.2f);
        Assert.True(arena.hero.speedUpPowerupIsOn);
    }
}
