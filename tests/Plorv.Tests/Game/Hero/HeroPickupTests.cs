/*
 * Covers a weapon crate that the hero kicks open and a shield bubble that absorbs damage. The
 * first test spawns a crate from a pool, lets it land and walks the hero into it, so the pickup
 * comes from contact. The second switches the bubble on by hand and then sends damage, first by a
 * direct call and later through touching bullets. Both check the invincibility that follows.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

public class HeroPickupTests
{
    [Fact]
    public void a_landed_crate_is_kicked_open_and_its_weapon_taken()
    {
        using var arena = new HeroArena();
        var crateCopy = arena
            .world.pools[Pools.scientists]
            .spawn(PickupTemplates.weaponCrate, arena.position + new Vector3(400, 300, 0))!;
        var crate = crateCopy.get<WeaponCrate>()!;
        crate.initialize(ZovadController.weaponTypes.railGun);
        // The crate starts 300 units up and must be down before he sets off, because he needs only
        // about 0.6 seconds for the 400 units between them.
        Assert.True(arena.runUntil(() => crate.isGrounded, 4));

        arena.press(HeroArena.right);
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isPickingWeapon>(), 2));

        Assert.Equal(ZovadController.weaponTypes.railGun, arena.hero.currentWeaponType);
        Assert.Equal("KickWeaponCrate", arena.hero.currentMainAnimator.clipName);
        Assert.Equal(1, arena.level.currentNumberOfPickedCrates);
        Assert.True(arena.hero.zovadIsInvincible);
        // Turning round mid-kick walks him back without cutting the kick short, and the kick still ends.
        arena.release(HeroArena.right);
        arena.press(HeroArena.left);
        arena.step(3);
        Assert.Equal("KickWeaponCrate", arena.hero.currentMainAnimator.clipName);
        Assert.True(arena.hero.getSpriteDirection() < 0);
        arena.release(HeroArena.left);
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isIdle>(), 2));
        Assert.False(arena.hero.zovadIsInvincible);
    }

    [Fact]
    public void the_shield_suits_bubble_takes_a_hit_for_him_and_pops()
    {
        using var arena = new HeroArena();
        var shield = arena.hero.shieldAnim!;
        shield.entity.setActive(true);
        var tanks = arena.hero.zovadHealthLevel;

        // The same -100 brings down an unshielded hero with two tanks in the revival tests; here
        // it costs him none.
        arena.hero.updateZovadHealth(-100, true, null, null);

        Assert.Equal(tanks, arena.hero.zovadHealthLevel);
        Assert.True(arena.hero.zovadIsInvincible);
        Assert.Equal("Protective_Bubble_Despawn", shield.clipName);
        // A third of a second lets the despawn clip run out, after which the bubble's entity
        // switches itself off.
        arena.step(20);
        Assert.False(shield.entity.activeSelf);

        // Inside the hit's invincibility a shot does nothing; after it, the bubble gone, it costs a tank.
        arena.touch("enemyBullet");
        arena.step(3);
        Assert.Equal(tanks, arena.hero.zovadHealthLevel);
        arena.seconds(1);
        arena.touch("enemyBullet", "second");
        arena.step(3);
        Assert.Equal(tanks - 1, arena.hero.zovadHealthLevel);
    }
}
