/*
 * Checks how the scientist enters an endless run and how it can end with him. One test has him run
 * in on a quiet map that lacks a hacking machine; the other plays map_02, clears the first wave
 * and then spares the spiders until one has eaten him and the end screen is up.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

public class EndlessScientistTests
{
    [Fact]
    public void a_map_that_brings_a_scientist_starts_him_running_in_when_the_run_starts()
    {
        using var run = new MapFixture(setUp: r =>
        {
            MapFixture.quiet(r);
            r.scientistIncomingAtStart = 1;
            r.scientistPrefab = ScientistTemplate.scientist;
        });
        run.startPlay();

        var scientist = Assert.Single(run.world.findAllOfType<Scientist_Base>());
        Assert.True(scientist.fsmManager!.entity.activeInHierarchy, "his machine runs");
        Assert.Equal(Scientist_Base.spawnModes.runningIn, scientist.currentSpawnMode);
        // This map has no hacking machine for him, so he waits where he came in.
        Assert.Equal("Waiting", scientist.mainAnimator!.clipName);
    }

    [Fact]
    public void a_spider_left_alone_reels_the_hacking_scientist_in_and_the_run_ends_on_his_death()
    {
        using var run = new MapFixture("map_02", setUp: MapFixture.quiet);
        run.startPlay();
        Assert.True(run.clearWave(), "the first wave, which has no spiders, is cleared");
        var scientist = Assert.Single(run.world.findAllOfType<Scientist_Base>());
        Assert.True(scientist.fsmManager!.isIn<State_Scientist_isHacking>());

        var eaten = false;
        Assert.True(
            run.runUntil(
                () =>
                {
                    // Runs on each poll, so enemies that arrive later die too and the spiders
                    // alone are left to reach him.
                    run.killAll(spare: e => e is EnemyMain_Settings_Spider);
                    // The eating state is over by the time the end screen shows, so it is noted
                    // whenever a poll sees it.
                    eaten |= run
                        .world.findAllOfType<EnemyMain_Settings_Spider>()
                        .Any(s => s.fsmManagerScript?.currentState is State_Spider_isEatingScientist);
                    return run.screen is EndlessEndScreen;
                },
                200
            )
        );
        Assert.True(eaten);
        Assert.IsType<State_GUI_endless_showingWinEndScreen_scientistDied>(run.screen);
        Assert.True(run.waves.stoppedForGood);
        Assert.Empty(run.log.warnings);
    }
}
