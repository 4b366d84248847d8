/*
 * Plays the first level through HudRun and watches how its waves end. Both tests skip the intro
 * and wait for State_GUI_updateGUI before touching anything. One then kills blobs until a winning
 * screen shows, and the other declares the time up and checks that the wave index stays put.
 */
using Plorv.Game;
using Plorv.Tests.Game.Hud;

namespace Plorv.Tests.Game.Level;

/// <summary>Level 1 as the game loads it, display and all: won by clearing its waves, and out of waves once its time is up.</summary>
public class LevelEndTests
{
    [Fact]
    public void clearing_every_wave_of_level_1_wins_it_with_time_left()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(10));
        var waves = WaveManager.Instance!;
        // The condition also does the killing whenever it is evaluated. Blobs still inside a
        // portal are spared until they come out, and passing the hero lets the score check below
        // hold.
        var won = run.runUntil(
            () =>
            {
                foreach (var blob in run.world.findAllOfType<Enemy_BouncingBlob_Base>())
                    if (!blob.isInsidePortal)
                        blob.callEnemyDestruction(true, false, run.hero);
                return run.screen is State_GUI_showingCheering or State_GUI_showingWinEndScreen;
            },
            100
        );

        Assert.True(
            won,
            $"wave {waves.currentTimedWaveIndex}, last spawned {waves.lastWaveSpawned}, screen {run.screen}"
        );
        Assert.True(waves.lastWaveSpawned);
        Assert.InRange(run.level.currentLevelTime, 10, 89);
        Assert.True(run.hero.currentLevelScore > 0);
    }

    [Fact]
    public void once_the_level_time_is_up_no_timed_wave_starts()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(10));
        var waves = WaveManager.Instance!;
        Assert.True(run.runUntil(() => waves.currentTimedWaveIndex == 1, 5));
        run.ui.levelTimeHasFinished = true;
        // The condition is never true, so this simply runs out the full limit.
        run.runUntil(() => false, 30);
        Assert.Equal(1, waves.currentTimedWaveIndex);
    }
}
