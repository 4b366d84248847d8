/*
 * Checks how the hero loses tanks, when he is spared, how he dies and what may follow death.
 * Damage comes either from tagged triggers that arena.touch puts on him, which take effect in a
 * later physics step, or from a direct call to updateZovadHealth, which acts at once. The tests
 * then read the state machine, the health level and the figure's objects. Death is a state that
 * input, landing and further health changes must not end, and only an explicit change of state
 * does.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

public class HeroHealthTests
{
    [Fact]
    public void an_enemy_shot_costs_a_tank_pushes_him_away_and_leaves_him_blinking_invincible()
    {
        using var arena = new HeroArena();
        var tanks = arena.hero.zovadHealthLevel;
        var shot = arena.touch("enemyBullet");
        // Moved 20 units to his left, so the hit has a clear side: the clip is HitLeft and the
        // push goes to the right.
        shot.position = shot.position with { X = arena.position.X - 20 };

        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isPushed>(), 0.2f));
        Assert.Equal(tanks - 1, arena.hero.zovadHealthLevel);
        Assert.True(arena.hero.zovadIsInvincible);
        Assert.Equal("HitLeft", arena.hero.currentMainAnimator.clipName);
        var x = arena.position.X;
        arena.step(6);
        Assert.True(arena.position.X > x + 30, "pushed away from the shot's side");

        // Put where he stands now, while he is still invincible, so it meets him but may not cost
        // a second tank.
        arena.touch("enemyBullet");
        arena.step(5);
        Assert.Equal(tanks - 1, arena.hero.zovadHealthLevel);
        Assert.True(arena.runUntil(() => !arena.hero.zovadIsInvincible, 1.5f));
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isIdle>(), 1));
    }

    [Fact]
    public void the_freeze_makes_enemies_harmless_but_the_versus_laser_still_kills()
    {
        using var arena = new HeroArena();
        arena.level.freezeIsOn = true;
        var tanks = arena.hero.zovadHealthLevel;

        arena.touch("enemy");
        arena.touch("fire");
        arena.step(5);
        Assert.Equal(tanks, arena.hero.zovadHealthLevel);

        // The freeze is still on, so this shows that the laser's tag is exempt from the protection
        // that just held against the other two.
        arena.touch("zovadMultiLaser");
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isDead>(), 0.2f));
    }

    [Theory]
    [InlineData("thing", "BaseSuit")]
    [InlineData("AcidPool", "Acid")]
    [InlineData("FireTrap", "Fire")]
    public void the_last_tank_lost_kills_him_in_the_campaign_with_the_death_of_its_cause(string cause, string clip)
    {
        using var arena = new HeroArena();
        arena.hero.zovadHealthLevel = 1;

        // The tag is the same in each case and only the entity's name differs, so the name alone
        // picks the death clip. FireTrap gives Fire and the charred palette, AcidPool gives Acid
        // in the original one, and an unknown name such as thing gives BaseSuit.
        arena.touch("enemyBullet", cause);
        Assert.True(arena.runUntil(() => arena.isIn<State_Zovad_isDead>(), 0.2f));

        Assert.Equal(0, arena.hero.zovadHealthLevel);
        Assert.True(arena.hero.zovadIsGameOver);
        Assert.True(arena.hero.zovadDeathObj.activeSelf);
        Assert.False(arena.hero.zovadMainObj.activeSelf);
        Assert.True(arena.hero.vignetteObj is { activeSelf: true }, "darkness closes in round him");
        Assert.Equal(clip, arena.hero.currentDeathAnimator.clipName);
        Assert.Equal(clip == "Fire" ? "charred" : "original", arena.hero.currentDeathAnimator.library!.palette.name);
        Assert.Equal(0.2f, Time.timeScale, 0.001f);

        arena.press(HeroArena.right);
        arena.step(10);
        Assert.True(arena.isIn<State_Zovad_isDead>(), "no input brings him back");
    }

    [Fact]
    public void a_dead_hero_takes_no_more_health_changes_and_dies_only_once()
    {
        using var arena = new HeroArena();
        // Far more than he has, so the level must stop at 0 and not go below.
        arena.hero.updateZovadHealth(-100, false, null, null);
        Assert.True(arena.isIn<State_Zovad_isDead>());
        // Lets the death clip run on, so that a restart would show as a smaller time.
        arena.step(20);
        var deathTime = arena.hero.currentDeathAnimator.time;
        var sounds = arena.world.pools[Pools.soundsSFX].spawnedCount;

        // One loss and one gain, with no step before the checks, so only these two calls could
        // change the level, the clip or the sound count.
        arena.hero.updateZovadHealth(-100, false, null, null);
        arena.hero.updateZovadHealth(1, false, null, null);

        Assert.Equal(0, arena.hero.zovadHealthLevel);
        Assert.True(arena.hero.currentDeathAnimator.time >= deathTime, "the death clip is not started again");
        Assert.Equal(sounds, arena.world.pools[Pools.soundsSFX].spawnedCount);
    }

    [Fact]
    public void leaving_the_dead_state_gives_back_the_living_figure_and_lets_him_be_hit_again()
    {
        using var arena = new HeroArena();
        var hero = arena.hero;
        hero.updateZovadHealth(-100, false, null, null);
        arena.step(5);
        Assert.False(hero.zovadMainObj.activeSelf);
        Assert.False(hero.heroCollider!.enabled);

        // The checks follow without a step, so leaving the dead state must itself restore the
        // figure, the collider and both flags.
        hero.fsmManager.changeState<State_Zovad_isIdle>();

        Assert.True(hero.zovadMainObj.activeSelf);
        Assert.False(hero.zovadDeathObj.activeSelf);
        Assert.True(hero.heroCollider.enabled);
        Assert.False(hero.zovadIsInvincible);
        Assert.False(hero.zovadIsGameOver);
    }

    [Fact]
    public void a_hero_killed_in_the_air_drops_to_the_floor_and_stays_dead()
    {
        using var arena = new HeroArena();
        arena.hero.entity.position = arena.position with { Y = 600 };
        arena.step();
        Assert.True(arena.isIn<State_Zovad_isFalling>());

        // Killed in mid-air: the dead state has to keep him falling, and reaching the floor must
        // not swap it for a standing state.
        arena.hero.updateZovadHealth(-100, false, null, null);
        Assert.True(arena.runUntil(() => arena.position.Y < 30, 5));

        Assert.True(arena.isIn<State_Zovad_isDead>());
        Assert.True(arena.hero.zovadIsGameOver);
        Assert.Equal(0, arena.hero.zovadHealthLevel);
    }

    [Fact]
    public void a_roof_coming_down_on_him_squashes_him()
    {
        using var arena = new HeroArena();
        // A solid box, not a trigger, 100 high. At 400 above him its underside is 350 over his
        // position and harmless, and at 180 it is only 130 over it and crushes him.
        var press = new Entity("press", new BoxCollider { size = new Vector3(300, 100, 1) })
        {
            tag = "platform",
            localPosition = arena.position + new Vector3(0, 400, 0),
        };
        arena.world.add(press);
        arena.step();
        Assert.False(arena.isIn<State_Zovad_isDead>());

        press.position = arena.position + new Vector3(0, 180, 0);
        arena.step(2);

        Assert.True(arena.isIn<State_Zovad_isDead>());
        Assert.Equal("Squash", arena.hero.currentDeathAnimator.clipName);
        Assert.Equal(
            CheckCharacterCollisions.charCollStates.touchedTop,
            arena.hero.moveScript.charCollScript.currentCollState
        );
    }
}
