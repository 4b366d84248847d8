/*
 * Follows a hero of an endless run from going down to being revived, or to the end of the run.
 * twoPlayers builds a pair of standing heroes, updateZovadHealth or a crushing box brings one
 * down, and the partner's kicks bring him back. Most checks read the counter of the waiting state
 * through the waiting helper. When no hero is left standing the countdown stops and time slows to
 * 0.3.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

public class HeroRevivalTests
{
    /// <summary>Two heroes of an endless run, standing ready side by side.</summary>
    static (HeroArena arena, ZovadController one, ZovadController two) twoPlayers()
    {
        var arena = new HeroArena(gm =>
        {
            gm.currentPlayers = GameManager.players.twoPlayer;
            gm.currentGameMode = GameManager.gameMode.endless;
        });
        var level = arena.level;
        var one = level.createSinglePlayer("ZovadSpawnPos", 1)!;
        var two = level.createSinglePlayer("ZovadSpawnPos", 2)!;
        // Both heroes come from the same spawn point, so the second is moved aside to keep them
        // from standing inside each other.
        two.entity.position += new Vector3(300, 0, 0);
        (level.zovadCtrlScript, level.zovadCtrlScript_2) = (one, two);
        // The level holds the heroes twice, in a field each and in a shared list, and both are
        // filled here.
        level.allZovadCtrlScripts.AddRange([one, two]);
        foreach (var hero in new[] { one, two })
        {
            hero.zovadHealthLevel = 2;
            // This flag is what a finished walk-in leaves behind. Setting it by hand lets them
            // start where they are instead of heading for the start position.
            hero.moveScript.hasTouchedTargetPos = true;
            hero.fsmManager.entity.setActive(true);
            hero.fsmManager.changeState<State_Zovad_isIdleWithAim>();
        }
        arena.step(30);
        return (arena, one, two);
    }

    /// <summary>
    /// The cast also guards the tests: it throws when the hero is in some other state, so a counter
    /// is not read from the wrong one.
    /// </summary>
    static State_Zovad_isWaitingToBeRevived waiting(ZovadController hero) =>
        (State_Zovad_isWaitingToBeRevived)hero.fsmManager.currentState!;

    [Fact]
    public void a_downed_hero_counts_down_and_six_kicks_revive_him_with_one_tank()
    {
        var (arena, one, two) = twoPlayers();
        // twoPlayers returns the arena still open, so each caller has to take over its disposal.
        using var _ = arena;

        one.updateZovadHealth(-100, false, null, null);
        Assert.True(one.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>());
        Assert.Equal("Coop_Death", one.currentDeathAnimator.clipName);
        Assert.Equal(5, waiting(one).currentCountdownCounter);
        Assert.True(one.reviveCountdownText!.entity.activeSelf);
        // After a second and a half exactly one count has gone, from 5 to 4.
        arena.seconds(1.5f);
        Assert.Equal(4, waiting(one).currentCountdownCounter);

        // Kicks are counted per call and not per finished clip: five in a row without a frame
        // between them leave him down, and the sixth, below, revives him.
        for (var kick = 0; kick < 5; kick++)
            two.callZovadKick();
        Assert.True(one.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>());
        Assert.Equal("GettingKicked", one.currentDeathAnimator.clipName);
        Assert.Equal("Kick", two.currentMainAnimator.clipName);
        two.callZovadKick();

        Assert.True(one.fsmManager.isIn<State_Zovad_isRespawning>());
        Assert.Equal(1, one.zovadHealthLevel);
        // The revival is credited to the one who kicked, not to the one who was lifted.
        Assert.Equal(1, two.numberOfRevives);
        Assert.True(one.zovadIsInvincible);
        Assert.False(one.zovadIsGameOver);
        Assert.True(arena.runUntil(() => one.fsmManager.isIn<State_Zovad_isIdleWithAim>(), 3));
    }

    [Fact]
    public void a_single_endless_player_who_goes_down_ends_the_run_in_slow_motion_without_a_countdown()
    {
        using var arena = new HeroArena(gm => gm.currentGameMode = GameManager.gameMode.endless);
        var hero = arena.hero;

        hero.updateZovadHealth(-100, false, null, null);
        arena.seconds(3);

        Assert.True(hero.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>());
        Assert.Equal("Coop_Death", hero.currentDeathAnimator.clipName);
        Assert.True(waiting(hero).runIsOver);
        // Three seconds would have used up several counts in a two-player run. With nobody there
        // to help, the counter stays at its starting value.
        Assert.Equal(waiting(hero).startCountdownAt, waiting(hero).currentCountdownCounter);
        // A hero without a countdown text counts as one whose text is hidden.
        Assert.False(hero.reviveCountdownText?.entity.activeSelf ?? false);
        Assert.Equal(0.3f, Time.timeScale, 0.001f);
    }

    [Fact]
    public void a_hero_downed_in_the_air_drops_where_he_lies_and_stays_down_with_his_countdown_running()
    {
        var (arena, one, two) = twoPlayers();
        using var _ = arena;
        one.entity.position = one.entity.position with { Y = 600 };
        arena.step(2);
        Assert.True(one.fsmManager.isIn<State_Zovad_isFalling>());

        one.updateZovadHealth(-100, false, null, null);
        // He rests at a height of 15, so dropping below 30 means that he has practically reached
        // the floor.
        Assert.True(arena.runUntil(() => one.entity.position.Y < 30, 3));
        arena.seconds(1.5f);

        Assert.True(one.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>());
        Assert.Equal(0, one.zovadHealthLevel);
        Assert.True(one.reviveCountdownText!.entity.activeSelf);
        // No exact count is expected, because the time spent dropping counts as well and its
        // length is not fixed here.
        Assert.True(waiting(one).currentCountdownCounter < waiting(one).startCountdownAt);
        Assert.False(two.fsmManager.isIn<State_Zovad_isIdleWithGunDown>());
    }

    [Fact]
    public void with_both_heroes_down_every_countdown_stops_and_neither_is_pulled_up()
    {
        var (arena, one, two) = twoPlayers();
        using var _ = arena;

        one.updateZovadHealth(-100, false, null, null);
        arena.seconds(1.5f);
        two.updateZovadHealth(-100, false, null, null);
        // The count is read once both are down. Ten more seconds would exhaust even a full count
        // of 5, so an unchanged value proves that it stopped.
        var counted = waiting(one).currentCountdownCounter;

        arena.seconds(10);

        Assert.True(one.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>());
        Assert.True(two.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>());
        Assert.Equal(counted, waiting(one).currentCountdownCounter);
        Assert.False(one.reviveCountdownText!.entity.activeSelf);
        Assert.False(two.reviveCountdownText!.entity.activeSelf);
        Assert.Equal(0.3f, Time.timeScale, 0.001f);
    }

    [Fact]
    public void a_second_down_of_the_same_hero_counts_from_one_lower()
    {
        var (arena, one, two) = twoPlayers();
        using var _ = arena;

        one.updateZovadHealth(-100, false, null, null);
        for (var kick = 0; kick < 6; kick++)
            two.callZovadKick();
        // The wait outlasts the invincibility that a revival grants. The check after it matters,
        // since a hit taken too early would not bring him down again.
        arena.seconds(3);
        Assert.False(one.zovadIsInvincible);
        one.updateZovadHealth(-100, false, null, null);

        Assert.Equal(4, waiting(one).currentCountdownCounter);
    }

    [Fact]
    public void a_crushed_hero_of_two_goes_down_and_once_revived_is_crushed_no_longer()
    {
        var (arena, one, two) = twoPlayers();
        using var _ = arena;
        // The box is 100 high and centred 180 above him, so its underside is 130 above his
        // position and it crushes him without moving. It reaches 100 units to each side, which
        // leaves the partner, 300 away, untouched.
        var press = new Entity("press", new BoxCollider { size = new Vector3(200, 100, 1) })
        {
            tag = "platform",
            localPosition = one.entity.position + new Vector3(0, 180, 0),
        };
        arena.world.add(press);
        arena.step(2);

        Assert.True(one.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>());
        Assert.True(one.zovadIsGameOver);
        // The box goes before the kicks, so the revived hero stands up with nothing above him.
        press.destroy();
        for (var kick = 0; kick < 6; kick++)
            two.callZovadKick();
        // The collision state is refreshed by running frames; until then it could still hold the
        // value from the crush.
        arena.step(2);

        Assert.Equal(
            CheckCharacterCollisions.charCollStates.touchedBottom,
            one.moveScript.charCollScript.currentCollState
        );
        Assert.False(one.zovadIsGameOver);
        Assert.True(arena.runUntil(() => one.fsmManager.isIn<State_Zovad_isIdleWithAim>(), 3));
    }

    [Fact]
    public void a_helper_kicks_his_partner_by_letting_go_of_fire_and_walks_off_into_running_fire()
    {
        var (arena, one, two) = twoPlayers();
        using var _ = arena;
        one.updateZovadHealth(-100, false, null, null);
        // The button is switched on by hand so that finding it off at the end proves that leaving
        // the state hid it.
        two.reviveButtonSprite!.entity.setActive(true);

        two.fsmManager.changeState<State_Zovad_isHelpingToRevive>();
        // Helping moves him to depth 30, and walking off has to restore the usual 31.
        Assert.Equal(30, two.entity.position.Z);
        Assert.Equal("Idle", two.currentMainAnimator.clipName);

        // The kick comes on the release, so one frame must see the key down before another sees it
        // up.
        arena.press(two.inputScript.fire);
        arena.step();
        arena.release(two.inputScript.fire);
        arena.step();
        Assert.Equal("Kick", two.currentMainAnimator.clipName);
        Assert.Equal("GettingKicked", one.currentDeathAnimator.clipName);
        Assert.True(arena.runUntil(() => two.currentMainAnimator.clipName == "Idle", 2));
        Assert.True(two.fsmManager.isIn<State_Zovad_isHelpingToRevive>());

        arena.press(two.inputScript.left);
        arena.step();
        Assert.True(two.fsmManager.isIn<State_Zovad_isShootingAndRunning>());
        Assert.Equal(-1, two.getSpriteDirection());
        Assert.Equal(new Vector3(-1, 0, 0), two.moveScript.moveDirection);
        Assert.False(two.reviveButtonSprite.entity.activeSelf);
        Assert.Equal(31, two.entity.position.Z);
    }

    [Fact]
    public void a_helper_at_a_wall_who_walks_into_it_stands_against_it_again()
    {
        var (arena, _, two) = twoPlayers();
        using var __ = arena;
        // The right key stays down for the rest of the test. That is why he walks into the wall as
        // soon as he starts helping, and why the short limit below is enough.
        arena.press(two.inputScript.right);
        Assert.True(arena.runUntil(() => two.moveScript.isAgainstWallBool, 4));

        two.fsmManager.changeState<State_Zovad_isHelpingToRevive>();
        var atWall = two.entity.position.X;

        Assert.True(arena.runUntil(() => two.fsmManager.isIn<State_Zovad_isAgainstWall>(), 0.2f));
        Assert.Equal(atWall, two.entity.position.X, 1f);
    }
}
