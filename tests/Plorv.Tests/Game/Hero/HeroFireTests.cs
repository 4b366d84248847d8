using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

public class HeroFireTests
{
    [Fact]
    public void fire_shoots_on_the_spot_a_direction_runs_on_firing_and_letting_go_walks_on()
    {
        using var arena = new HeroArena();

        arena.press(HeroArena.fire);
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isShooting>());
        Assert.True(arena.hero.triggerIsPulled, "the first shot goes on the frame the key arrives");

        var x = arena.position.X;
        arena.press(HeroArena.right);
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isShootingAndRunning>());
        Assert.Equal(650f / 60, arena.position.X - x, 0.5f);

        arena.release(HeroArena.fire);
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isWalking>());
        Assert.False(arena.hero.triggerIsPulled);

        // Running, fire is answered at once too, and he still takes one stride a frame.
        x = arena.position.X;
        arena.press(HeroArena.fire);
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isShootingAndRunning>());
        Assert.True(arena.hero.triggerIsPulled);
        Assert.Equal(650f / 60, arena.position.X - x, 0.5f);
    }

    [Fact]
    public void a_pause_lets_go_of_fire_as_it_begins_and_nothing_fires_while_it_lasts()
    {
        using var arena = new HeroArena();
        arena.press(HeroArena.fire);
        arena.step(3);
        Assert.True(arena.hero.triggerIsPulled);

        HeroArena.paused = true;
        arena.step();
        Assert.False(arena.input.fireIsDown);
        Assert.False(arena.hero.triggerIsPulled);

        // The release falls in the pause, where input changes nothing; without the pause's own release he would
        // fire on by himself afterwards.
        arena.release(HeroArena.fire);
        arena.step(5);
        Assert.False(arena.hero.triggerIsPulled);
        HeroArena.paused = false;
        arena.step(5);
        Assert.False(arena.input.fireIsDown);
        Assert.False(arena.hero.triggerIsPulled);
        Assert.False(arena.isIn<State_Zovad_isShooting>());
    }

    [Fact]
    public void fire_let_go_during_a_fall_still_lets_go_of_the_trigger()
    {
        using var arena = new HeroArena();
        arena.press(HeroArena.fire);
        arena.step(3);
        Assert.True(arena.hero.triggerIsPulled);

        arena.hero.entity.position = arena.position with { Y = 500 };
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isFalling>());
        arena.release(HeroArena.fire);
        arena.step();

        Assert.False(arena.hero.triggerIsPulled);
    }

    [Fact]
    public void with_the_fire_gate_closed_fire_does_nothing_and_the_gun_stays_down()
    {
        using var arena = new HeroArena();
        arena.input.canFire = false;
        arena.hero.fsmManager.changeState<State_Zovad_isIdleWithAim>();
        Assert.True(arena.isIn<State_Zovad_isIdle>());
        Assert.Equal("Idle_GunDown", arena.hero.currentMainAnimator.clipName);

        arena.press(HeroArena.fire);
        arena.step(3);

        Assert.True(arena.isIn<State_Zovad_isIdle>());
        Assert.False(arena.hero.triggerIsPulled);
    }
}
