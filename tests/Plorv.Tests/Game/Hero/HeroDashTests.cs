/*
 * Plays the hero's dash through real key events and checks when it starts, what it drains, what
 * stops it and what its collider may hit. Each test builds its own HeroArena, queues keys and then
 * steps the world, because a queued key has no effect until the next step. The dash meter, the
 * state machine and the freeze flag of the level are read or set directly between steps. Disposing
 * the arena fails the test if any warning was logged.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

public class HeroDashTests
{
    [Fact]
    public void a_held_dash_slides_him_fast_the_way_he_faces_and_letting_go_ends_it()
    {
        using var arena = new HeroArena();
        var start = arena.position.X;

        arena.press(HeroArena.dash);
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isDashing>());
        Assert.True(arena.position.X > start, "the slide starts on the frame the key arrives");
        Assert.Equal("Zovad_Dash", arena.hero.currentMainAnimator.clipName);
        Assert.True(arena.hero.triggerScript!.gatlingGunElementsObj!.activeSelf, "the meter shows while dashing");

        // With the first step this makes 31 frames. At the 650 / 60 a frame he covers when running
        // and firing that would be about 336 units, so 650 cannot be reached at that pace.
        arena.seconds(0.5f);
        Assert.True(arena.position.X - start > 650, "faster than walking");
        Assert.True(arena.hero.dashMeter < 1);

        arena.release(HeroArena.dash);
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isIdleWithAim>());
        // Whatever the dash does to the character collider, it must measure 40 again on the frame
        // after the key is let go.
        Assert.Equal(40, arena.hero.charControl.radius);
    }

    [Fact]
    public void a_wall_close_ahead_refuses_the_dash_and_a_dash_into_a_wall_ends_against_it()
    {
        using var arena = new HeroArena();
        // At 120 units from the wall's inner face the dash is refused. The later start at 500
        // leaves room to slide, and he comes to rest 60 short of the face.
        arena.hero.entity.position = arena.position with { X = ArenaScenes.wallInside - 120 };
        arena.step();

        arena.press(HeroArena.dash);
        arena.step();
        Assert.False(arena.isIn<State_Zovad_isDashing>());

        // A held dash key asks again each frame, so without this release the dash would already
        // start in the step after the move.
        arena.release(HeroArena.dash);
        arena.hero.entity.position = arena.position with { X = ArenaScenes.wallInside - 500 };
        arena.step();
        arena.press(HeroArena.dash);
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isAgainstWall>(), 2));
        Assert.Equal(ArenaScenes.wallInside - 60, arena.position.X, 1f);
    }

    [Fact]
    public void an_emptied_meter_must_refill_completely_before_the_next_dash()
    {
        using var arena = new HeroArena();
        // Almost empty, so that the held dash runs the meter out well within the second allowed
        // below.
        arena.hero.dashMeter = 0.05f;

        arena.press(HeroArena.dash);
        arena.step();
        Assert.True(arena.runUntil(() => arena.hero.dashIsCoolingDown, 1));
        Assert.True(arena.isIn<State_Zovad_isIdleWithAim>());

        arena.step(30);
        Assert.False(arena.isIn<State_Zovad_isDashing>(), "the held button asks again every frame, in vain");
        // The condition is tested before each step, so the lines below see the very frame on which
        // the cooldown ended.
        Assert.True(arena.runUntil(() => !arena.hero.dashIsCoolingDown, 10));
        // An exact comparison: the refill has to stop at 1 and may not overshoot.
        Assert.Equal(1, arena.hero.dashMeter);
        Assert.False(arena.hero.triggerScript!.gatlingGunElementsObj!.activeSelf);
        arena.release(HeroArena.dash);
        arena.step();
        arena.press(HeroArena.dash);
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isDashing>());
    }

    [Fact]
    public void fire_during_a_dash_runs_on_firing()
    {
        using var arena = new HeroArena();
        arena.press(HeroArena.dash);
        arena.step(5);

        // The dash key stays down here, so firing has to win over a dash that is still being asked
        // for.
        arena.press(HeroArena.right);
        arena.press(HeroArena.fire);
        arena.step();

        Assert.True(arena.isIn<State_Zovad_isShootingAndRunning>());
    }

    [Fact]
    public void the_dash_collider_is_out_only_while_the_dash_is_current_during_a_freeze()
    {
        using var arena = new HeroArena();
        arena.level.freezeIsOn = true;
        var collider = arena.hero.dashBulletCollObj!;

        arena.press(HeroArena.dash);
        arena.step(3);
        Assert.True(collider.activeSelf);
        Assert.Equal(32, collider.localPosition.X);

        // The pause ends the dash early in its step; the rest of that step must not bring the collider back.
        HeroArena.paused = true;
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isIdle>());
        Assert.False(collider.activeSelf);
        // The dash key is still held, and these frames show that it cannot bring the collider back
        // under the pause.
        arena.step(10);
        Assert.False(collider.activeSelf);
    }

    /// <summary>
    /// Keeps the damage power of each hit, read from the BulletBehaviour beside the collider that
    /// struck. A collider without one would throw and fail the test.
    /// </summary>
    sealed class Dummy : Component, IBulletHitTarget
    {
        public readonly List<float> hits = [];

        public void bulletHit(Collider bulletCollider) =>
            hits.Add(bulletCollider.entity.get<BulletBehaviour>()!.damagePower);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void a_dash_smashes_what_it_meets_only_while_the_freeze_holds(bool frozen, int expectedHits)
    {
        using var arena = new HeroArena();
        arena.level.freezeIsOn = frozen;
        var dummy = new Dummy();
        // A trigger does not block the slide. Its near edge is 320 units ahead and its far edge
        // 380, so the dash passes right through in 0.6 seconds, yet it must count as one hit and
        // not one per frame of overlap.
        arena.world.add(
            new Entity("frozenThing", new BoxCollider { size = new Vector3(60, 200, 1), isTrigger = true }, dummy)
            {
                tag = "enemy",
                localPosition = arena.position + new Vector3(350, 100, 0),
            }
        );
        // A hero touching an enemy is hurt unless the freeze holds; keep him out of it.
        arena.hero.forceInvincibility = true;

        arena.press(HeroArena.dash);
        arena.seconds(0.6f);

        Assert.Equal(expectedHits, dummy.hits.Count);
        if (frozen)
            Assert.True(dummy.hits[0] > 0);
    }

    [Fact]
    public void the_dash_collider_makes_no_burst_on_the_arena_and_stays_with_the_hero_when_told_to_go()
    {
        using var arena = new HeroArena();
        var dash = arena.hero.dashBulletCollObj!;
        var bullet = dash.get<ZovadDashBullet>()!;
        var parent = dash.parent;
        var wall = arena.world.findWithTag("wall")!.get<Collider>()!;
        // Taken before the calls, so that only a burst they spawn can change the count.
        var effects = arena.world.pools[Pools.effects].spawnedCount;

        bullet.playRoofExplosion(wall, new Vector3(0, 0, 90));
        bullet.destroyBullet();
        // Stepping on lets a removal or a spawn that is put off to a later frame show up before
        // the checks.
        arena.step(2);

        Assert.Equal(effects, arena.world.pools[Pools.effects].spawnedCount);
        Assert.True(dash.exists);
        Assert.Same(parent, dash.parent);
    }
}
