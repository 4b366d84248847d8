/*
 * Plays short endless runs on scripted waves and checks when a wave ends, what brings the next one
 * and what the countdowns do meanwhile. The `fixture` helper swaps the map's own waves for ones
 * built by `wave` and `oneBlob` while the map is set up, and sets the clock and its bonus. Each
 * test then calls `startPlay` and moves simulated time on with `runSeconds` or `runUntil`, which
 * yields false when its seconds run out first. Wave state is read from `run.waves`, where
 * `waveCounter` is the shown number, starting at 1, and `currentWaveIndex` the place in the list,
 * starting at 0.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

public class EndlessDirectorTests
{
    /// <summary>A sub-wave of one small blob from portal 1 (a roof portal of the laboratory).</summary>
    static SubWaveSettings oneBlob(string portal = "1") =>
        new()
        {
            xmlFile = new TextAsset(
                "waves/test.xml",
                $"""<w><difficulty value="1"><option unlockAtWave="0"><o portals="{portal}" spawnMinMax="1" distBetweenEnemies="0" repeatWave="1" repeatWaveAfterDist="0" enemyType="Enemy_BouncingBlob" stageSize="1" spawnDir="1"/></option></difficulty></w>"""
            ),
            difficulty = 1,
        };

    /// <summary>
    /// Two sub-waves by default, so sub-wave index 1 is the last one; the sub-wave timer test
    /// relies on that.
    /// </summary>
    static WaveSettings wave(int subWaves = 2) =>
        new() { allSubWaves = [.. Enumerable.Range(0, subWaves).Select(_ => oneBlob())] };

    static MapFixture fixture(int waves = 4, int players = 1) =>
        new(
            players: players,
            setUp: r =>
            {
                // A set-up callback of its own takes the place of passing `MapFixture.quiet`, so
                // quiet is called here, ahead of the wave settings.
                MapFixture.quiet(r);
                r.waveScript.allWaves = [.. Enumerable.Range(0, waves).Select(_ => wave())];
                // The timer ranges in the tests follow from these two: a fresh run starts just
                // under 30 s, and a cleared wave adds 15 s.
                r.waveScript.totalTime = 30;
                r.waveScript.waveBonusTime = 15;
            }
        );

    [Fact]
    public void a_cleared_wave_adds_the_bonus_to_what_was_left_and_the_countdown_stands_meanwhile()
    {
        using var run = fixture();
        run.startPlay();
        Assert.InRange(run.waves.currentWaveTimer, 29.5f, 30f);
        // Read before the wave ends, because the step to the next wave takes 5 off this weight but
        // not below 5: 20 would become 15, and 7 would become 5.
        var healthWeight = run.level.powerupHealthProbability;
        Assert.True(run.clearWave());
        var left = run.waves.currentWaveTimer;
        Assert.True(run.waves.pauseIsOn);
        // The world runs on for a second while paused; the exact comparison after it fails if even
        // one frame was counted down.
        run.world.runSeconds(1);
        Assert.Equal(left, run.waves.currentWaveTimer);

        Assert.True(run.runUntil(() => run.waves.waveCounter == 2, 10));
        // The clock runs again once wave 2 begins, so up to half a second may already be gone from
        // the 15 s bonus.
        Assert.InRange(run.waves.currentWaveTimer, left + 14.5f, left + 15f);
        Assert.Equal(1, run.waves.currentWaveIndex);
        Assert.Equal(Math.Max(5, healthWeight - 5), run.level.powerupHealthProbability);
        Assert.Empty(run.log.warnings);
    }

    /// <summary>The first wave's pointer to the shop is decided when the bonus has flown, not when the wave ended:
    /// coins picked up under the cleared banner count.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void the_first_waves_shop_pointer_counts_the_coins_picked_up_under_the_banner(bool coinsPickedUp)
    {
        using var run = fixture();
        run.startPlay();
        // With no money nothing can be afforded when the wave ends, so in the true case only the
        // coins given below can bring up the pointer.
        run.heroes[0].currentLevelMoney = 0;
        Assert.True(run.clearWave());
        Assert.False(run.rules.upgradeIsAvaiable());
        if (coinsPickedUp)
            run.heroes[0].currentLevelMoney = 1_000_000;

        // Long enough for the bonus to land and the pointer to be decided, so its absence in the
        // false case is a result and not just too early a look.
        run.world.runSeconds(1.7f);
        Assert.Equal(coinsPickedUp, run.ui.upgradeAvaiableNotificationFirstTime!.activeSelf);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void after_the_last_wave_the_last_three_repeat_while_the_number_counts_on()
    {
        using var run = fixture(waves: 4);
        run.startPlay();
        var indices = new List<int>();
        for (var shown = 1; shown <= 8; shown++)
        {
            Assert.Equal(shown, run.waves.waveCounter);
            // The index is noted while its wave is being played; clearing the wave and waiting for
            // the next number then moves both on.
            indices.Add(run.waves.currentWaveIndex);
            Assert.True(run.clearWave());
            Assert.True(run.runUntil(() => run.waves.waveCounter == shown + 1, 10));
        }
        // With four waves, index 3 is followed by index 1, the first of the last three, so waves 5
        // to 8 use 1, 2, 3 and 1 again.
        Assert.Equal([0, 1, 2, 3, 1, 2, 3, 1], indices);
        // Running past the list is expected to warn, so other warnings fail here, and the log is
        // emptied afterwards.
        Assert.All(run.log.warnings, w => Assert.StartsWith("No additional waves available", w));
        run.log.warnings.Clear();
    }

    [Fact]
    public void a_wave_whose_last_enemy_dies_while_a_portal_is_open_ends_when_the_portals_close()
    {
        using var run = fixture();
        run.startPlay();
        Assert.True(run.runUntil(() => run.waves.lastSubWaveSpawned, 20));
        // Clears the blobs that are already out or waiting, so the next enemy to appear comes from
        // the last sub-wave.
        run.killAll(alsoInPortals: true);
        // The last blob dies as it comes out, its portal still open: that death's report changes nothing.
        Assert.True(run.runUntil(() => run.world.findAllOfType<EnemyMain_Settings_Base>().Count > 0, 5));
        Assert.True(run.waves.isAnyPortalOpen());
        run.killAll(alsoInPortals: true);
        Assert.True(run.waves.isAnyPortalOpen());
        Assert.False(run.waves.pauseIsOn);
        // Either sign will do: the pause under the cleared banner, or the next wave's number if
        // the pause is already over.
        Assert.True(run.runUntil(() => run.waves.pauseIsOn || run.waves.waveCounter == 2, 15));
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void closing_the_shop_twice_inside_the_wait_still_brings_the_next_wave_exactly_once()
    {
        using var run = fixture();
        run.startPlay();
        Assert.True(run.clearWave());
        Assert.True(run.waves.pauseIsOn);
        // The event belongs to the state's type, so it can be raised without opening the shop. The
        // three raises come at 0, 0.5 and 1 s, within the wait for the next wave.
        State_GUI_endless_showingPausedScreen.closeMenuEvent.raise();
        run.world.runSeconds(0.5f);
        State_GUI_endless_showingPausedScreen.closeMenuEvent.raise();
        run.world.runSeconds(0.5f);
        State_GUI_endless_showingPausedScreen.closeMenuEvent.raise();
        run.world.runSeconds(3);
        Assert.Equal(2, run.waves.waveCounter);
        // Five more seconds give a second, surplus advance time to show up as wave 3.
        run.world.runSeconds(5);
        Assert.Equal(2, run.waves.waveCounter);
        Assert.False(run.waves.pauseIsOn);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void the_first_ending_stops_the_waves_for_good_and_forbids_the_shop()
    {
        using var run = fixture();
        run.startPlay();
        var hero = run.heroes[0];
        hero.updateZovadHealth(-100, false, null, null);
        Assert.True(run.ui.runIsOver);
        Assert.True(run.waves.stoppedForGood);
        // Kept from the moment of the ending, so that each later attempt to go on can be measured
        // against it.
        var counter = run.waves.waveCounter;

        run.ui.callPauseMenu();
        Assert.IsNotType<State_GUI_endless_showingPausedScreen>(run.screen);
        State_GUI_endless_showingPausedScreen.closeMenuEvent.raise();
        run.ui.callScientistDeathMenu();
        Assert.True(run.runUntil(() => run.screen is EndlessEndScreen, 6));
        // `IsType` wants the exact type, so this also shows that the scientist's later death did
        // not replace the hero's ending with its own screen.
        Assert.IsType<State_GUI_endless_showingWinEndScreen>(run.screen);
        // Two more late calls, an ending by the clock (no hero) and an end of wave, must change
        // neither the screen nor the number.
        run.ui.startWinMenuAfter(null);
        run.waves.callEndOfWaveEvent();
        run.world.runSeconds(4);
        Assert.IsType<State_GUI_endless_showingWinEndScreen>(run.screen);
        Assert.Equal(counter, run.waves.waveCounter);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void the_sub_wave_timer_shrinks_over_the_whole_run_and_calls_the_next_sub_wave_when_the_portals_are_free()
    {
        using var run = fixture();
        run.startPlay();
        Assert.Equal(0, run.waves.currentSubWaveIndex);
        Assert.True(run.runUntil(() => run.waves.currentSubWaveIndex == 1, 11));
        Assert.InRange(run.waves.currentSubWaveTimer, 7.5f, 8f);
        Assert.True(run.waves.lastSubWaveSpawned);
        Assert.True(run.clearWave());
        // Waiting for index 0 as well matters: the old wave's index is 1, and the next wait would
        // be met at once by that leftover value.
        Assert.True(run.runUntil(() => run.waves.waveCounter == 2 && run.waves.currentSubWaveIndex == 0, 10));
        Assert.True(run.runUntil(() => run.waves.currentSubWaveIndex == 1, 9));
        // The sum of changes is kept over waves: the second advance of the run leaves 6 s.
        Assert.InRange(run.waves.currentSubWaveTimer, 5.5f, 6f);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void an_enemy_can_start_the_next_wave_at_once_but_not_while_the_waves_are_paused()
    {
        using var run = fixture();
        run.startPlay();
        var enemy = run
            .world.pools[Pools.enemies]
            .spawn("Enemy_BouncingBlob", new Vector3(0, 2000, 0))!
            .get<EnemyMain_Settings_Base>()!;
        // The pause is set by hand, with no wave cleared, so it alone can be what holds the
        // enemy's request back.
        run.waves.pauseIsOn = true;
        enemy.setNextMultiplayerWave();
        Assert.False(run.runUntil(() => run.waves.waveCounter == 2, 3));
        run.waves.pauseIsOn = false;
        enemy.setNextMultiplayerWave();
        Assert.True(run.runUntil(() => run.waves.waveCounter == 2, 10));
    }
}
