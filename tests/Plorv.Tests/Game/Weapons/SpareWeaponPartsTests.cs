/*
 * Runs four weapon pieces inside a WeaponArena by building the entities they need by hand. The ray
 * and the coin are declared as templates so that they go through the real pools, and their tests
 * end by checking that the copy went back. The trigger and the container are added straight to the
 * world. Results are read after stepping, from the StandIn hits, the line's points or the
 * component's own fields.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Weapons;

/// <summary>The weapon pieces no template uses yet: the lightning ray, the plain trigger, the physics coin and the
/// pickup container, each run the way a scene that placed it would.</summary>
public class SpareWeaponPartsTests
{
    static readonly Template ray = new(
        "spare_chainRay",
        () =>
            new Entity(
                "chainRay",
                new LineRenderer(),
                new BoxCollider { size = new Vector3(20, 20, 1), isTrigger = true },
                new ChainLightningRayBehaviour()
            )
    );

    /// <summary>
    /// Spawns the ray at its source and initializes it before any step, so the caller can check the
    /// line's starting points first.
    /// </summary>
    static ChainLightningRayBehaviour fire(WeaponArena arena, Entity source, Entity target, float damage)
    {
        var copy = arena.pool(Pools.bullets).spawn(ray, source.position)!;
        var behaviour = copy.get<ChainLightningRayBehaviour>()!;
        behaviour.initialize(source, target, [], damage);
        return behaviour;
    }

    [Fact]
    public void the_ray_grows_from_its_source_follows_its_target_and_hits_it_on_arrival()
    {
        using var arena = new WeaponArena();
        var source = arena.world.add(new Entity("source") { localPosition = new Vector3(0, 100, 0) });
        var enemy = arena.enemy(new Vector3(0, 900, 0));
        var shot = fire(arena, source, enemy.entity, 7);
        var line = shot.get<LineRenderer>()!;
        // Point 0 sits on the target from the start and point 1 begins at the source, so point 1
        // is the tip that travels.
        Assert.Equal(enemy.entity.position, line.getPosition(0));
        Assert.Equal(source.position, line.getPosition(1));

        enemy.entity.localPosition = new Vector3(200, 900, 0);
        arena.world.step();
        Assert.Equal(enemy.entity.position, line.getPosition(0));
        var tip = line.getPosition(1);
        // At 60 steps a second and 4 lengths a second, one step covers about 53 of the 800 units,
        // which puts the tip near y 153. The range only asks that it has left the source and is
        // well short of the enemy.
        Assert.InRange(tip.Y, 101, 300);
        Assert.Empty(enemy.hits);

        // The tuned speed is 4 lengths a second: there in a quarter of one.
        arena.world.runSeconds(0.3f);
        Assert.Equal([7f], enemy.hits);
        Assert.False(arena.pool(Pools.bullets).isSpawned(shot.entity));
    }

    [Fact]
    public void a_ray_whose_target_dies_on_the_way_runs_to_where_it_was_and_hits_nothing()
    {
        using var arena = new WeaponArena();
        var source = arena.world.add(new Entity("source") { localPosition = new Vector3(0, 100, 0) });
        var enemy = arena.enemy(new Vector3(300, 700, 0));
        var shot = fire(arena, source, enemy.entity, 7);
        // One step with the target alive comes first, then one after it is destroyed, so the ray
        // has to keep the last place it saw.
        arena.world.step();
        enemy.entity.destroy();
        arena.world.step();

        Assert.Equal(new Vector3(300, 700, 0), shot.get<LineRenderer>()!.getPosition(0));
        arena.world.runSeconds(0.3f);
        Assert.Empty(enemy.hits);
        Assert.False(arena.pool(Pools.bullets).isSpawned(shot.entity));
    }

    /// <summary>
    /// Call it after arena.hero, which registers the hero with the LevelManager: the trigger is
    /// expected to know him and the settings without being handed either.
    /// </summary>
    static TriggerBase plainTrigger(WeaponArena arena) =>
        arena.world.add(new Entity("plainTrigger", new TriggerBase())).get<TriggerBase>()!;

    [Fact]
    public void the_plain_trigger_boosts_within_its_bounds_and_drops_each_boost_after_its_time()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero(1);
        var trigger = plainTrigger(arena);
        Assert.Same(hero, trigger.zovadCtrlScript);
        Assert.Same(arena.settings, trigger.gsmScript);
        Assert.Equal(trigger.ammo, trigger.currentAmmo);

        // The second call raises enhanceCounter to 2 but leaves damagePower at a single
        // damagePowerAdd, so repeated boosts do not add up.
        trigger.updateWeaponEnhance(5);
        trigger.updateWeaponEnhance(5);
        Assert.Equal(trigger.damagePowerAdd, trigger.damagePower);
        Assert.Equal(160, trigger.bulletHueShift);
        Assert.Equal(2, trigger.enhanceCounter);
        trigger.updateWeaponSpeed(0.12f);
        Assert.Equal(0.08f, trigger.reloadTime, 0.0001f);
        // Another cut of 0.12 would take 0.08 below zero; the reload time has to stop at
        // reloadTimeMax.
        trigger.updateWeaponSpeed(0.12f);
        Assert.Equal(trigger.reloadTimeMax, trigger.reloadTime);

        // Both boosts must still be on after 9.5 seconds and gone after 10.5, along with the hue
        // and the counter.
        arena.world.runSeconds(9.5f);
        Assert.True(trigger.checkForEnhance && trigger.checkForReload);
        arena.world.runSeconds(1);
        Assert.False(trigger.checkForEnhance);
        Assert.False(trigger.checkForReload);
        Assert.Equal(0, trigger.bulletHueShift);
        Assert.Equal(0, trigger.enhanceCounter);
    }

    [Fact]
    public void the_plain_trigger_counts_its_ammo_down_to_nothing_then_hands_the_hero_his_default_gun()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero(1);
        // Starts from a gun other than the machine gun, otherwise the switch at the end could not
        // be seen.
        arena.arm(hero, ZovadController.weaponTypes.railGun);
        var trigger = plainTrigger(arena);

        // Starting at 1 makes one call fewer than there is ammo, so with 10 rounds it runs 9 times
        // and leaves 1.
        for (var shot = 1; shot < trigger.ammo; shot++)
            trigger.updateAmmo();
        Assert.Equal(1, trigger.currentAmmo);
        Assert.Equal(ZovadController.weaponTypes.railGun, hero.currentWeaponType);
        // The first call spends the last round and the second finds none left: the count has to
        // stay at 0 and not fall to -1.
        trigger.updateAmmo();
        trigger.updateAmmo();

        Assert.Equal(0, trigger.currentAmmo);
        Assert.Equal(ZovadController.weaponTypes.machineGun, hero.currentWeaponType);
    }

    /// <summary>
    /// The collider is solid, not a trigger, so that the body can bounce off the floor.
    /// </summary>
    static readonly Template physicsCoin = new(
        "spare_physicsCoin",
        () =>
            new Entity(
                "physicsCoin",
                new BoxCollider { size = new Vector3(50, 50, 1) },
                new Body { bounce = 0.6f },
                new SpriteRenderer(),
                new SpriteAnimator(PickupArt.coins),
                new coinBehaviour { rbUpwardsForce = 60000 }
            )
    );

    [Fact]
    public void a_physics_coin_is_thrown_up_bounces_on_the_floor_and_winks_out_back_to_its_pool()
    {
        using var arena = new WeaponArena();
        var copy = arena.pool(Pools.powerups).spawn(physicsCoin, new Vector3(0, 300, 0))!;
        var coin = copy.get<coinBehaviour>()!;
        coin.initialize(25);
        Assert.Equal(25, coin.scorePoints);
        Assert.Equal("Coin_Idle", coin.animator!.clipName);

        arena.world.runSeconds(0.2f);
        Assert.True(copy.position.Y > 300, "the throw lifts the coin");
        arena.world.runSeconds(3);
        Assert.True(coin.bounceCounter >= 2, $"bounces on the floor: {coin.bounceCounter}");
        // A 50 high coin at rest has its centre at y 25; the range up to 150 leaves room for a
        // last low bounce.
        Assert.InRange(copy.position.Y, 0, 150);

        arena.world.runSeconds(2);
        Assert.True(coin.coinDestroyed);
        // The collider goes off while the despawn clip still plays, before the copy returns to its
        // pool.
        Assert.False(copy.get<Collider>()!.enabled);
        Assert.Equal("Coin_Despawn", coin.animator.clipName);
        arena.world.runSeconds(1.5f);
        Assert.False(arena.pool(Pools.powerups).isSpawned(copy));

        // Taken again, it counts its bounces and its time afresh.
        var again = arena.pool(Pools.powerups).spawn(physicsCoin, new Vector3(0, 300, 0))!;
        // The pool hands back the same copy, so the coin variable still points at its behaviour,
        // and leftovers from the first life would show here.
        Assert.Same(copy, again);
        // Checked before initialize: the collider has to be on again as soon as the copy is
        // spawned.
        Assert.True(again.get<Collider>()!.enabled);
        coin.initialize(5);
        Assert.Equal(0, coin.bounceCounter);
        Assert.False(coin.coinDestroyed);
    }

    [Fact]
    public void a_pickup_container_switches_its_collider_on_when_it_starts()
    {
        using var arena = new WeaponArena();
        var box = new BoxCollider
        {
            size = new Vector3(80, 80, 1),
            isTrigger = true,
            enabled = false,
        };
        var container = arena.world.add(new Entity("container", box, new PickupContainer()));

        // The container's start runs within this step; until then the collider stays off as built.
        arena.world.step();

        Assert.True(box.enabled);
        Assert.Equal(PickupContainer.pickupStates.isSinglePistol, container.get<PickupContainer>()!.currentPickupItem);
    }
}
