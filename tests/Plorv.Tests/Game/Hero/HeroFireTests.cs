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

    /// <summary>A pause freezes the flags: fire and a direction held as it begins stay set through it, and keys
    /// pressed or let go under it change nothing. After it the first release lets go: the device's resting stick
    /// lets go of the direction on the first frame, fire waits for its own key. Letting fire go as a menu opens is
    /// the interface's work.</summary>
    [Fact]
    public void a_pause_keeps_held_fire_and_direction_until_a_release_after_it()
    {
        using var arena = new HeroArena();
        arena.press(HeroArena.fire);
        arena.press(HeroArena.right);
        arena.step(3);
        Assert.True(arena.input.fireIsDown && arena.input.rightKeyIsDown);

        HeroArena.paused = true;
        arena.step();
        arena.release(HeroArena.fire);
        arena.release(HeroArena.right);
        arena.step();
        arena.press(HeroArena.left);
        arena.step(5);
        Assert.False(arena.input.leftKeyIsDown, "left pressed in the pause");
        arena.release(HeroArena.left);
        arena.step();
        Assert.True(arena.input.fireIsDown, "fire let go in the pause");
        Assert.True(arena.input.rightKeyIsDown, "right let go in the pause");

        HeroArena.paused = false;
        arena.step();
        Assert.False(arena.input.rightKeyIsDown, "right after the pause");
        arena.step(3);
        Assert.True(arena.input.fireIsDown, "fire after the pause, before its key");
        arena.press(HeroArena.fire);
        arena.step();
        arena.release(HeroArena.fire);
        arena.step(3);
        Assert.False(arena.input.fireIsDown, "fire let go after the pause");
        Assert.False(arena.hero.triggerIsPulled);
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
