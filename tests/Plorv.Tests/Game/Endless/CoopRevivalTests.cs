/*
 * Puts heroes down in an endless run and follows what comes next: a revival by the partner's
 * kicks, or the end of the run. Most tests cause the fall with a damage call and read the hero's
 * state machine straight afterwards, without a step, because the change of state is immediate. The
 * waiting state holds the countdown and the run-is-over flag, while the screen that finally opens
 * tells who ended the run. The last test does the same rescue through key events alone.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

public class CoopRevivalTests
{
    static MapFixture playing(int players)
    {
        var run = new MapFixture(players: players, setUp: MapFixture.quiet);
        run.startPlay();
        return run;
    }

    /// <summary>
    /// Null while the hero is in some other state, so it serves both as the check that he is down
    /// and as the way to his countdown.
    /// </summary>
    static State_Zovad_isWaitingToBeRevived? down(ZovadController hero) =>
        hero.fsmManager.currentState as State_Zovad_isWaitingToBeRevived;

    [Fact]
    public void alone_a_hero_who_goes_down_ends_the_run_in_slow_motion_and_the_end_screen_follows()
    {
        using var run = playing(1);
        var hero = run.heroes[0];
        // The amount is added to the health, and -100 is more than he has, so one call is enough
        // to put him down.
        hero.updateZovadHealth(-100, false, null, null);
        Assert.NotNull(down(hero));
        Assert.Equal(0.3f, Time.timeScale, 3);
        Assert.True(run.waves.pauseIsOn);
        // A missing text and a hidden one both pass; only a visible countdown fails, since nobody
        // is there to revive him.
        Assert.False(hero.reviveCountdownText?.entity.activeSelf ?? false);
        Assert.True(run.runUntil(() => run.screen is EndlessEndScreen, 3));
        Assert.IsType<State_GUI_endless_showingWinEndScreen>(run.screen);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void six_kicks_revive_the_partner_with_one_tank_and_a_later_down_counts_from_one_less()
    {
        using var run = playing(2);
        var (one, two) = (run.heroes[0], run.heroes[1]);
        one.updateZovadHealth(-100, false, null, null);
        var waiting = down(one)!;
        Assert.Equal(5, waiting.currentCountdownCounter);
        Assert.False(run.ui.runIsOver);
        var scoreBefore = two.currentLevelScore;
        // Five kicks must not be enough, which pins the revival to exactly the sixth.
        for (var kick = 0; kick < 5; kick++)
            two.callZovadKick();
        Assert.NotNull(down(one));
        two.callZovadKick();
        Assert.IsType<State_Zovad_isRespawning>(one.fsmManager.currentState);
        Assert.Equal(1, one.zovadHealthLevel);
        Assert.Equal(run.rules.livesTotal, GameManager.Instance!.totalHealthTanks);
        Assert.Equal(1, two.numberOfRevives);
        // At least as many bonuses as there were kicks; a lower bound, so other points earned
        // meanwhile do no harm.
        Assert.True(two.currentLevelScore >= scoreBefore + 6 * run.rules.revivalScoreBonus);
        Assert.True(one.zovadIsInvincible);

        // He is invincible right after the revival, so time has to pass before damage can put him
        // down again.
        run.world.runSeconds(3);
        one.updateZovadHealth(-100, false, null, null);
        // The first fall counted from 5, so the second starts at 4.
        Assert.Equal(4, down(one)!.currentCountdownCounter);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_crushed_hero_is_down_and_both_down_ends_the_run_at_once()
    {
        using var run = playing(2);
        var (one, two) = (run.heroes[0], run.heroes[1]);
        // A crush sets the health to 0 through the display and goes down: the health must really be 0.
        run.ui.setZovadHealth(one, 0);
        one.fsmManager.changeState<State_Zovad_isWaitingToBeRevived>();
        Assert.Equal(0, one.zovadHealthLevel);
        two.updateZovadHealth(-100, false, null, null);
        // The first hero's waiting state must learn of the second fall too, not only the state of
        // the one who fell last.
        Assert.True(down(one)!.runIsOver);
        Assert.True(down(two)!.runIsOver);
        Assert.True(run.ui.runIsOver);
        Assert.False(one.reviveCountdownText?.entity.activeSelf ?? false);
        Assert.True(run.runUntil(() => run.screen is EndlessEndScreen, 3));
        // The screen goes by the fall that ended the run, here the second player's, although the
        // first was down before him.
        Assert.IsType<State_GUI_endless_showingWinEndScreen_player2Died>(run.screen);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void when_the_countdown_runs_out_the_run_ends_with_that_players_screen()
    {
        using var run = playing(2);
        var one = run.heroes[0];
        one.updateZovadHealth(-100, false, null, null);
        Assert.True(run.runUntil(() => run.screen is EndlessEndScreen, 12));
        Assert.IsType<State_GUI_endless_showingWinEndScreen_player1Died>(run.screen);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_partner_who_walks_over_and_taps_fire_kicks_the_downed_hero_back_up()
    {
        using var run = playing(2);
        var (one, two) = (run.heroes[0], run.heroes[1]);
        one.updateZovadHealth(-100, false, null, null);
        // The second player's keys are read from the control table, rows 0 to 2 being left, right
        // and fire, so the test follows the bindings and does not fix its own.
        var rows = GameManager.Instance!.customCtrls;
        var (left, right, fire) = (rows[0].keyPlayerTwo, rows[1].keyPlayerTwo, rows[2].keyPlayerTwo);
        void hold(Key key, bool down) => run.world.input.queue.push(new KeyChanged(key, down));

        var walking = Key.none;
        for (var frame = 0; frame < 600 && one.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>(); frame++)
        {
            var gap = one.entity.position.X - two.entity.position.X;
            // The gap is the downed hero's X minus the partner's: at -100 he lies to the left, so
            // left is wanted. Within 30 units the partner stops walking.
            var want =
                MathF.Abs(gap) < 30 ? Key.none
                : gap < 0 ? left
                : right;
            // Events are queued only when the wanted key changes, with the old key released before
            // the new one goes down, so left and right are never held together.
            if (want != walking)
            {
                if (walking != Key.none)
                    hold(walking, false);
                if (want != Key.none)
                    hold(want, true);
                walking = want;
            }
            // Turns fire into separate taps: pressed at frames that divide by 20, released ten
            // frames later. Pressed at 100, released at 110, pressed again at 120.
            if (want == Key.none && frame % 10 == 0)
                hold(fire, frame % 20 == 0);
            run.world.step();
        }
        Assert.False(one.fsmManager.isIn<State_Zovad_isWaitingToBeRevived>());
        Assert.Equal(1, two.numberOfRevives);
        Assert.False(run.ui.runIsOver);
        Assert.Empty(run.log.warnings);
    }
}
