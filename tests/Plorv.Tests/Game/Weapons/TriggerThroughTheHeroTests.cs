/*
 * Plays the gun through a HeroArena by pressing and releasing the fire key, with the hero's state
 * machine running in between. Each test then counts the live copies in the bullet and sound pools
 * to see whether the shots, beam or loop end once the key is up.
 */
using Plorv.Game;
using Plorv.Tests.Game.Hero;

namespace Plorv.Tests.Game.Weapons;

/// <summary>The gun as the player drives it: keys, the hero's states and his trigger.</summary>
public class TriggerThroughTheHeroTests
{
    /// <summary>
    /// Counts only copies now out of the pool, matched by entity name.
    /// </summary>
    static int copies(World world, string pool, string name) =>
        world.pools[pool].spawnedCopies.Count(e => e.name == name);

    [Fact]
    public void held_fire_streams_bolts_and_letting_go_stops_them()
    {
        using var arena = new HeroArena();
        arena.press(HeroArena.fire);
        arena.seconds(0.5f);
        Assert.True(copies(arena.world, Pools.bullets, "machineGunBullet") >= 2);
        arena.release(HeroArena.fire);
        // Long enough for bolts already in flight to land and finish their bursts.
        arena.seconds(1.5f);
        Assert.Equal(0, copies(arena.world, Pools.bullets, "machineGunBullet"));
    }

    [Fact]
    public void the_rail_beam_and_its_hum_end_with_the_key_even_when_it_is_let_go_in_a_fall()
    {
        using var arena = new HeroArena();
        arena.hero.currentWeaponType = ZovadController.weaponTypes.railGun;
        // Setting the weapon type is not enough: the trigger has to load that weapon's settings
        // before fire is pressed.
        arena.hero.triggerScript!.getSettingsManagerSettings();
        arena.press(HeroArena.fire);
        arena.seconds(0.5f);
        Assert.Equal(1, copies(arena.world, Pools.bullets, "railGunBeam"));

        // Lifting him off the floor forces the falling state, so the key is released outside the
        // shooting states.
        arena.hero.entity.position = arena.position with { Y = 500 };
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isFalling>());
        arena.release(HeroArena.fire);
        arena.seconds(0.6f);
        Assert.Equal(0, copies(arena.world, Pools.bullets, "railGunBeam"));
        Assert.Equal(0, copies(arena.world, Pools.soundsSFX, "sfx_railgun_hum"));
        Assert.False(arena.hero.zovadIsBeaming);
    }

    [Fact]
    public void the_gatling_loop_ends_with_the_key()
    {
        using var arena = new HeroArena();
        arena.hero.currentWeaponType = ZovadController.weaponTypes.gatlingGun;
        arena.hero.triggerScript!.getSettingsManagerSettings();
        arena.press(HeroArena.fire);
        arena.seconds(1);
        Assert.Equal(1, copies(arena.world, Pools.soundsSFX, "sfx_gatling_loop"));
        arena.release(HeroArena.fire);
        // Two steps only: the loop has to be cut off, not left to play out.
        arena.step(2);
        Assert.Equal(0, copies(arena.world, Pools.soundsSFX, "sfx_gatling_loop"));
    }
}
