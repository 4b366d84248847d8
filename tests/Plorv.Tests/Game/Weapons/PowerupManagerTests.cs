/*
 * Tests the PowerupManager as an entity of its own in a weapon arena. A helper adds it and steps
 * the world once, and the tests then call its methods directly and read its fields, the hero and
 * the pools. They cover its single instance across scene loads, the random draw from owned rows,
 * the timed speed-up, rocket targeting and the return of its freeze sound.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Weapons;

/// <summary>The stand-alone powerup keeper a scene may hold: one copy across scene loads, the campaign draw, its own
/// speed-up and the rockets aimed by full distance.</summary>
public class PowerupManagerTests
{
    /// <summary>
    /// Steps the world once so that the manager has started before a test uses it; by then its
    /// Instance and, where a hero exists, its hero link are set.
    /// </summary>
    static PowerupManager keeper(WeaponArena arena)
    {
        var e = arena.world.add(new Entity("powerupManager", new PowerupManager()));
        arena.world.step();
        return e.get<PowerupManager>()!;
    }

    [Fact]
    public void one_keeper_lives_across_scene_loads_and_a_second_removes_itself()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero(1);
        var first = keeper(arena);
        Assert.Same(first, PowerupManager.Instance);
        Assert.Same(hero, first.zovadCtrlScript);

        // The second manager removes itself during its first step, and Instance must still be the
        // first one rather than the latest to start.
        var second = arena.world.add(new Entity("second", new PowerupManager()));
        arena.world.step();
        Assert.False(second.exists);
        Assert.Same(first, PowerupManager.Instance);

        arena.world.scenes.loadNow("arena");
        arena.world.step();
        Assert.True(first.entity.exists);
        Assert.Same(first, PowerupManager.Instance);
    }

    [Theory]
    [InlineData(new[] { 0 }, new[] { PowerupManager.powerupTypes.speedUp })]
    [InlineData(new[] { 1, 2 }, new[] { PowerupManager.powerupTypes.freeze, PowerupManager.powerupTypes.rockets })]
    [InlineData(new int[0], new[] { PowerupManager.powerupTypes.rockets })]
    public void the_draw_picks_only_among_the_upgraded_powerups_and_keeps_its_own_with_none(
        int[] owned,
        PowerupManager.powerupTypes[] expected
    )
    {
        using var arena = new WeaponArena();
        var rows = GameManager.Instance!.allPowerupUnlocks;
        // Writes every row, zeros included, so that no level from the arena's own set-up can enter
        // the draw.
        for (var i = 0; i < rows.Length; i++)
            rows[i].currentLevel = owned.Contains(i) ? 1 : 0;
        var m = keeper(arena);
        // With nothing owned the draw must leave this value alone, which is why the case with an
        // empty list expects rockets.
        m.currentPowerup = PowerupManager.powerupTypes.rockets;

        var drawn = new HashSet<PowerupManager.powerupTypes>();
        for (var i = 0; i < 60; i++)
        {
            m.getRandomPowerup();
            drawn.Add(m.currentPowerup);
        }

        // Compares sets, so the draw must give each expected powerup at least once and nothing
        // else. Sixty draws make it very unlikely that one of two candidates is missed by chance.
        Assert.Equal(expected.Order(), drawn.Order());
    }

    [Theory]
    [InlineData(PowerupManager.powerupTypes.speedUp, false)]
    [InlineData(PowerupManager.powerupTypes.freeze, true)]
    public void its_speed_up_guards_the_hero_and_ends_on_time_only_while_it_holds_the_speed_up(
        PowerupManager.powerupTypes held,
        bool stillOn
    )
    {
        using var arena = new WeaponArena();
        var hero = arena.hero(1);
        var m = keeper(arena);
        // The held powerup decides whether the speed-up ends. With freeze held, the time runs out
        // but the multiplier and the hero's invincibility stay on.
        m.currentPowerup = held;

        m.turnSpeedUpON(2, 1.5f, true, false);
        arena.world.step();
        Assert.True(hero.zovadIsInvincible);
        Assert.Equal(arena.settings.speedUpMultiplier, m.reversedSpeedMultiplier);
        Assert.Equal(1.5f, m.currentspeedUpDuration);

        // Two seconds outlast the 1.5 that was passed as the duration.
        arena.world.runSeconds(2);
        Assert.Equal(stillOn, m.speedUpPowerupIsOn);
        Assert.Equal(stillOn, hero.zovadIsInvincible);
        Assert.Equal(stillOn ? arena.settings.speedUpMultiplier : 1, m.reversedSpeedMultiplier);
    }

    [Fact]
    public void its_rockets_go_for_the_nearest_enemies_by_full_distance()
    {
        using var arena = new WeaponArena();
        var hero = arena.hero(1);
        arena.settings.rocketsNumberOfRocketsTotal = 3;
        // Straight above is horizontally nearest, but the low one to the side is nearer in all.
        var above = arena.enemy(new Vector3(50, 1000, 0));
        var aside = arena.enemy(new Vector3(400, 250, 0));
        var m = keeper(arena);

        m.callRocketsPowerup();

        var targets = arena
            .pool(Pools.bullets)
            .spawnedCopies.Select(e => e.get<RocketPowerUpBehaviour>()!)
            .OrderBy(r => r.rocketNumber)
            .Select(r => r.targetTrans);
        // Measured from the origin, the low enemy is about 472 away and the high one about 1001,
        // although their horizontal distances are 400 and 50. The third rocket finds no enemy left
        // and gets null.
        Assert.Equal([aside.entity, above.entity, null], targets);
        Assert.Same(hero, LevelManager.Instance!.zovadCtrlScript);
    }

    [Fact]
    public void its_press_does_nothing_and_its_freeze_loop_goes_back_to_its_pool_once()
    {
        using var arena = new WeaponArena();
        arena.hero(1);
        var m = keeper(arena);
        m.currentPowerup = PowerupManager.powerupTypes.speedUp;
        m.callPowerup();
        arena.world.step();
        Assert.False(m.speedUpPowerupIsOn);

        var loops = arena.world.pools[Pools.soundsSFX];
        var before = loops.spawnedCount;
        // Puts a playing loop into the field by hand, so deleteFreezeIdleSound can be tested
        // without starting a freeze.
        m.currentFreezeIdleAudio = Sfx.play(Plorv.Content.WeaponAudio.freezeIdle, Vector3.Zero, loop: true);
        Assert.Equal(before + 1, loops.spawnedCount);
        m.deleteFreezeIdleSound();
        // The repeated call must do nothing: the count has to return to its starting value
        // exactly. The handle stays in the field and must simply report that it is not playing.
        m.deleteFreezeIdleSound();
        arena.world.step();
        Assert.Equal(before, loops.spawnedCount);
        Assert.False(m.currentFreezeIdleAudio.isPlaying);
    }
}
