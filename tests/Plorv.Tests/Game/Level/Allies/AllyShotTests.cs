/*
 * Flies bolts from the bullet pool through a small weapon arena and checks which clip they show,
 * where they stop and when they go back to the pool. Each test builds its own arena, spawns a bolt
 * through fire, and then either steps the world until a condition holds or calls the bolt's
 * behaviour directly. The bolt is judged from outside, by its animator's clip name, its collider,
 * its position and whether the pool still counts it as spawned.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Weapons;

namespace Plorv.Tests.Game.Level.Allies;

/// <summary>The allies' bolt in flight: it bursts on an enemy, hurting it once, and scorches what it bursts on.</summary>
public class AllyShotTests
{
    static (Entity shot, SpriteAnimator look) fire(WeaponArena arena, Template template, Vector3 at)
    {
        var shot = arena.pool(Pools.bullets).spawn(template, at)!;
        return (shot, shot.get<SpriteAnimator>()!);
    }

    [Theory]
    [InlineData(MarineTemplate.shotName)]
    [InlineData(MarineTemplate.scientistShotName)]
    public void a_bolt_bursts_on_the_first_enemy_it_meets_and_goes_back_once_the_burst_has_played(string name)
    {
        using var arena = new WeaponArena();
        var template = name == MarineTemplate.shotName ? MarineTemplate.shot : MarineTemplate.scientistShot;
        var near = arena.enemy(new Vector3(0, 450, 0));
        // This enemy stands 70 beyond the first on the same line, so a bolt that flew on or struck
        // again after bursting would reach it.
        var behind = arena.enemy(new Vector3(0, 520, 0));
        var (shot, look) = fire(arena, template, new Vector3(0, 200, 0));
        Assert.Equal(AllyBulletBehaviour.flyClip, look.clipName);

        Assert.True(arena.runUntil(() => near.hits.Count > 0, 1));
        Assert.Equal(AllyBulletBehaviour.hitClip, look.clipName);
        // The collider must go off as the burst starts, or the bolt could keep hurting while its
        // hit clip plays.
        Assert.False(shot.get<Collider>()!.enabled);
        var stopped = shot.position;
        arena.world.runSeconds(0.1f);
        Assert.Equal(stopped, shot.position);
        Assert.True(arena.runUntil(() => !arena.pool(Pools.bullets).isSpawned(shot), 2));
        // The hits are counted only after the bolt is back in its pool, so the whole burst is
        // covered.
        Assert.Single(near.hits);
        Assert.Empty(behind.hits);
    }

    [Fact]
    public void a_bolt_that_meets_the_roof_bursts_there_and_leaves_a_scorch_stuck_to_it()
    {
        using var arena = new WeaponArena();
        var (shot, look) = fire(arena, MarineTemplate.shot, new Vector3(200, 700, 0));

        Assert.True(arena.runUntil(() => look.clipName == AllyBulletBehaviour.hitClip, 2));
        var roof = arena.world.find("roof")!;
        var scorch = Assert.Single(arena.pool(Pools.effects).spawnedCopies, e => e.parent == roof);
        // The scorch must sit within 1 of the bolt's X, but may lie up to 30 off the height of
        // 1080.
        Assert.Equal(shot.position.X, scorch.position.X, 1f);
        Assert.Equal(1080, scorch.position.Y, 30f);
        Assert.True(arena.runUntil(() => !arena.pool(Pools.bullets).isSpawned(shot), 2));
    }

    [Theory]
    [InlineData(MarineTemplate.shotName)]
    [InlineData(MarineTemplate.scientistShotName)]
    public void a_bolt_told_to_fly_shows_its_flying_look_again(string name)
    {
        using var arena = new WeaponArena();
        var template = name == MarineTemplate.shotName ? MarineTemplate.shot : MarineTemplate.scientistShot;
        var (shot, look) = fire(arena, template, new Vector3(0, 200, 0));
        // A fresh bolt already plays the flying clip, so without this the last check would pass
        // even if setBulletFlyAnim did nothing.
        look.play(AllyBulletBehaviour.hitClip);

        shot.get<AllyBulletBehaviour>()!.setBulletFlyAnim();

        Assert.Equal(AllyBulletBehaviour.flyClip, look.clipName);
    }
}
