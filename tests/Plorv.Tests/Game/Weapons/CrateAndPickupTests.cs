/*
 * Covers the life of weapon crates and thrown pickups, from leaving their pool to going back to
 * it. A WeaponArena supplies the world, floor, hero and pools; an object is spawned from a pool,
 * initialized with its kind, and then moved by running the world for a number of seconds. The
 * pool's isSpawned tells whether the object has been returned, so the order matters: spawn,
 * initialize, run, then ask the pool.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Weapons;

public class CrateAndPickupTests
{
    [Theory]
    [InlineData(false, 700f)]
    [InlineData(true, 600f)]
    public void a_crate_settles_on_the_floor_top_at_its_second_contact_and_shows_its_weapon(
        bool plainDefaults,
        float dropHeight
    )
    {
        using var arena = new WeaponArena();
        var copy = arena.pool(Pools.scientists).spawn(PickupTemplates.weaponCrate, new Vector3(300, dropHeight, 36))!;
        var crate = copy.get<WeaponCrate>()!;
        // Replaces the template's numbers in one of the two cases. The starting values and their
        // current counterparts are changed together, before initialize, so that neither keeps a
        // template value.
        if (plainDefaults)
            (crate.ySpeed, crate.gravity, crate.gravityMultiplier, crate.currentYSpeed, crate.currentGravity) = (
                50,
                2,
                1.04f,
                50,
                2
            );
        crate.initialize(ZovadController.weaponTypes.railGun);
        arena.world.runSeconds(1);
        // One second is too short to settle and four in all are enough, so the landing is
        // bracketed. The counter must then be 2, as the crate bounces at its first contact and
        // rests at the second.
        Assert.False(crate.isGrounded);
        arena.world.runSeconds(3);
        Assert.True(crate.isGrounded);
        Assert.Equal((2, 0f), (crate.hitGroundCounter, copy.position.Y));
        Assert.Equal("WeaponIcon_RailGun", crate.weaponSymbolAnimator!.clipName);
        Assert.True(crate.weaponSymbolObj!.activeSelf);
        // A further second shows that the crate stays on the floor and gravity no longer moves it.
        arena.world.runSeconds(1);
        Assert.Equal(0f, copy.position.Y);
    }

    [Fact]
    public void an_unopened_crate_blinks_and_goes_back_to_its_pool_on_its_own()
    {
        using var arena = new WeaponArena();
        var copy = arena.pool(Pools.scientists).spawn(PickupTemplates.weaponCrate, new Vector3(0, 300, 36))!;
        var crate = copy.get<WeaponCrate>()!;
        crate.initialize(ZovadController.weaponTypes.gatlingGun);
        // One second past selfDestructAfter the crate is still out, because it blinks before it
        // leaves. It must be back in the pool within the next 1.9 seconds.
        arena.world.runSeconds(crate.selfDestructAfter + 1);
        Assert.True(arena.pool(Pools.scientists).isSpawned(copy));
        arena.world.runSeconds(1.9f);
        Assert.False(arena.pool(Pools.scientists).isSpawned(copy));
    }

    [Fact]
    public void a_crate_opened_at_once_bursts_facing_the_hero_and_goes_back()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        // The hero faces -1, and the same sign must appear as the X scale of the burst, which
        // mirrors it.
        hero.setSpriteDirection(-1);
        var copy = arena.pool(Pools.scientists).spawn(PickupTemplates.weaponCrate, new Vector3(0, 300, 36))!;
        var crate = copy.get<WeaponCrate>()!;
        crate.initialize(ZovadController.weaponTypes.rocketLauncher);
        arena.world.step();
        crate.destroyCrate();
        Assert.Equal(("Destroy", -1f), (crate.crateAnimator!.clipName, crate.crateAnimator.renderer!.scale.X));
        arena.world.runSeconds(1);
        Assert.False(arena.pool(Pools.scientists).isSpawned(copy));
    }

    /// <summary>
    /// Spawns a pickup from the powerups pool and throws it. Kind and direction are given after
    /// spawning, since a pooled object has to be told anew what it is.
    /// </summary>
    static PowerupBubbleBehaviour thrown(
        WeaponArena arena,
        Template template,
        PowerupBubbleBehaviour.powerupType kind,
        Vector3 at,
        Vector3 direction
    )
    {
        var pickup = arena.pool(Pools.powerups).spawn(template, at)!.get<PowerupBubbleBehaviour>()!;
        pickup.initialize(kind, direction);
        return pickup;
    }

    [Fact]
    public void a_bubble_bounces_off_a_wall_lands_on_the_floor_and_pops_by_itself_later()
    {
        using var arena = new WeaponArena();
        var bubble = thrown(
            arena,
            PickupTemplates.powerupBubble,
            PowerupBubbleBehaviour.powerupType.weaponSpeed,
            new Vector3(1100, 300, 30),
            new Vector3(1, 0.6f, 0)
        );
        // Thrown along +X from 1100, the bubble has met the wall within 0.3 seconds, which shows
        // as a negative X speed.
        arena.world.runSeconds(0.3f);
        Assert.True(bubble.currentXSpeed < 0);
        arena.world.runSeconds(2.5f);
        Assert.True(bubble.hasHitGround);
        Assert.Equal(0f, bubble.entity.position.Y);
        // Being a child of the floor lets the resting bubble move along with it.
        Assert.Equal(arena.floor, bubble.entity.parent);
        Assert.Equal("Idle_Speed", bubble.animator!.clipName);
        arena.world.runSeconds(bubble.despawnAfter + 1);
        Assert.False(arena.pool(Pools.powerups).isSpawned(bubble.entity));
    }

    [Fact]
    public void a_bubble_the_hero_touches_in_the_air_stops_there_and_pops_in_the_air()
    {
        using var arena = new WeaponArena();
        var bubble = thrown(
            arena,
            PickupTemplates.powerupBubble,
            PowerupBubbleBehaviour.powerupType.airBubble,
            new Vector3(0, 400, 30),
            new Vector3(0, 1, 0)
        );
        arena.world.step();
        var player = arena.world.add(
            new Entity("head", new BoxCollider { size = new Vector3(300, 300, 1), isTrigger = true })
            {
                tag = "Player",
                localPosition = bubble.entity.position,
            }
        );
        arena.world.step();
        arena.world.step();
        var stoppedAt = bubble.entity.position;
        Assert.Equal("PopAir_Health", bubble.animator!.clipName);
        // The bubble was thrown upwards, so an unchanged position after 0.2 seconds proves that
        // both its speed and gravity have stopped acting.
        arena.world.runSeconds(0.2f);
        Assert.Equal(stoppedAt, bubble.entity.position);
        arena.world.runSeconds(1);
        Assert.False(arena.pool(Pools.powerups).isSpawned(bubble.entity));
    }

    [Fact]
    public void a_coin_bounces_once_settles_and_flies_to_the_hero_when_the_level_is_beaten()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero();
        hero.entity.position = new Vector3(-500, 15, 31);
        var coin = thrown(
            arena,
            PickupTemplates.coin,
            PowerupBubbleBehaviour.powerupType.coin,
            new Vector3(200, 200, 30),
            new Vector3(0, 1, 0)
        );
        arena.world.runSeconds(3);
        // The counter ends at 2 because the contact at which the coin settles is counted as well
        // as the bounce.
        Assert.Equal((2, true), (coin.bounceCounter, coin.hasHitGround));
        coin.startCoinCollect();
        // The coin has to cover about 700 units, from X 200 to the hero at -500, in 0.22 seconds.
        arena.world.runSeconds(0.22f);
        Assert.Equal(-500, coin.entity.position.X, 1);
    }
}
