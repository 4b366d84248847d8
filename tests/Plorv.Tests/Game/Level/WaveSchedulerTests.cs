/*
 * Drives a level's timed, extra and combo waves from small XML strings and checks when the
 * scheduler sends each one out. The string helpers build spawn orders, wrap them in timed waves
 * and then in a level, which LevelFixture loads. A test of the schedule calls startClock first,
 * then runs world time and reads currentTimedWaveIndex, which counts the timed waves sent so far.
 * The fixture helper turns extra waves off, so a test that wants them builds its LevelFixture
 * directly.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

public class WaveSchedulerTests
{
    /// <summary>
    /// The count is written as both minimum and maximum, so the number of blobs has no random
    /// spread and a test can count enemies exactly.
    /// </summary>
    static string blobOrder(string portal = "portalA", int count = 1) =>
        $"""<order portalName="{portal}" spawnMinMax="{count},{count}" distBetweenEnemies="0" repeatWave="1" repeatWaveAfterDist="0" enemyType="Enemy_BouncingBlob" stageSize="1" weaponType="none" spawnDir="1"/>""";

    /// <summary>
    /// The invariant culture keeps a point in numbers such as 1.5 on machines whose locale writes a
    /// comma.
    /// </summary>
    static string timed(float at, string orders, float textTime = 0) =>
        $"""<timedWave startWaveAfter="{at.ToString(System.Globalization.CultureInfo.InvariantCulture)}" waveText="" waveTextTime="{textTime.ToString(System.Globalization.CultureInfo.InvariantCulture)}">{orders}</timedWave>""";

    static string file(params string[] waves) => $"<level>{string.Join("\n", waves)}</level>";

    static LevelFixture fixture(string xml) => new(xml, l => l.callExtraWaves = false);

    [Fact]
    public void the_clock_runs_only_after_the_countdown_and_stands_still_while_frozen()
    {
        // The wave is due at 0, yet two seconds without startClock leave both the time and the
        // index at 0.
        using var run = fixture(file(timed(0, blobOrder())));
        run.world.runSeconds(2);
        Assert.Equal(0, run.level.currentLevelTime);
        Assert.Equal(0, run.waves.currentTimedWaveIndex);

        run.startClock();
        run.world.runSeconds(1);
        Assert.InRange(run.level.currentLevelTime, 0.95f, 1.05f);
        Assert.Equal(1, run.waves.currentTimedWaveIndex);

        // Had the clock gone on, it would read about 2 after this second; it must still read about
        // 1.
        run.level.freezeIsOn = true;
        run.world.runSeconds(1);
        Assert.InRange(run.level.currentLevelTime, 0.95f, 1.05f);
    }

    [Fact]
    public void a_wave_sharing_the_start_time_of_the_one_before_waits_for_an_enemy_death_to_pull_it()
    {
        // The second and third waves both start at 10. At 9.9 s only the first is out, at 10.1 s
        // the second joins it, and the third is still held back 20 s later.
        using var run = fixture(file(timed(0, blobOrder()), timed(10, blobOrder()), timed(10, blobOrder("portalB"))));
        run.startClock();
        run.world.runSeconds(9.9f);
        Assert.Equal(1, run.waves.currentTimedWaveIndex);
        run.world.runSeconds(0.2f);
        Assert.Equal(2, run.waves.currentTimedWaveIndex);
        run.world.runSeconds(20);
        Assert.Equal(2, run.waves.currentTimedWaveIndex);
        Assert.False(run.waves.lastWaveTriggered);

        // Only this call brings the third wave out. The index, lastWaveTriggered and portalB's
        // alert all change within the call, with no world step between.
        run.waves.callNextTimedWave();

        Assert.Equal(3, run.waves.currentTimedWaveIndex);
        Assert.True(run.waves.lastWaveTriggered);
        Assert.True(run.portals["portalB"].alertCircle!.activeSelf);
    }

    [Fact]
    public void pulling_a_wave_forward_moves_the_schedule_and_keeps_the_later_spacing()
    {
        using var run = fixture(file(timed(0, blobOrder()), timed(30, blobOrder()), timed(45, blobOrder())));
        run.startClock();
        run.world.runSeconds(12);
        // Pulled at 12 s, the wave due at 30 moves the timer on to 30. The third wave keeps its 15
        // s gap: 14.8 s later the timer is near 44.8 and nothing comes, 0.3 s more takes it past
        // 45.
        run.waves.callNextTimedWave();
        Assert.Equal(2, run.waves.currentTimedWaveIndex);
        run.world.step();
        Assert.InRange(run.waves.waveTimer, 30f, 30.1f);

        run.world.runSeconds(14.8f);
        Assert.Equal(2, run.waves.currentTimedWaveIndex);
        run.world.runSeconds(0.3f);
        Assert.Equal(3, run.waves.currentTimedWaveIndex);
    }

    [Fact]
    public void nothing_is_pulled_while_a_portal_alerts_a_wave_text_runs_the_game_is_paused_or_the_last_wave_is_out()
    {
        using var run = fixture(
            file(timed(0, blobOrder(), textTime: 3), timed(50, blobOrder()), timed(60, blobOrder()))
        );
        run.startClock();
        run.world.step();
        run.world.step();
        Assert.True(run.portals["portalA"].alertCircle!.activeSelf);
        run.waves.callNextTimedWave();
        Assert.Equal(1, run.waves.currentTimedWaveIndex);

        // After 2 s the alert is out but the 3 s text still runs, so the text alone must refuse
        // this pull.
        run.world.runSeconds(2);
        Assert.False(run.portals["portalA"].alertCircle!.activeSelf);
        Assert.True(run.waves.waveTextIsActive);
        run.waves.callNextTimedWave();
        Assert.Equal(1, run.waves.currentTimedWaveIndex);

        // At about 3.5 s the text is over too, which leaves the pause as the only thing that can
        // refuse.
        run.world.runSeconds(1.5f);
        SettingsManager.Instance!.pauseIsOn = true;
        run.waves.callNextTimedWave();
        Assert.Equal(1, run.waves.currentTimedWaveIndex);
        SettingsManager.Instance.pauseIsOn = false;

        run.waves.callNextTimedWave();
        Assert.Equal(2, run.waves.currentTimedWaveIndex);
        // The wave just pulled lights its portal's alert, which has to run out before the next
        // pull is taken.
        run.world.runSeconds(2);
        run.waves.callNextTimedWave();
        Assert.Equal(3, run.waves.currentTimedWaveIndex);
        Assert.True(run.waves.lastWaveTriggered);
        run.world.runSeconds(2);
        Assert.True(run.waves.lastWaveSpawned);
    }

    [Fact]
    public void extra_waves_go_out_on_scene_time_while_few_enemies_are_left_and_block_the_pull_of_the_next_wave()
    {
        var xml = file(
            timed(0, blobOrder()),
            timed(100, blobOrder()),
            $"<extraWave>{blobOrder("portalB", 2)}</extraWave>"
        );
        using var run = new LevelFixture(xml);
        run.startClock();
        // Stops just short of 25 s; the next 0.4 s crosses it, and the extra wave's portal must
        // light up in that gap.
        run.world.runSeconds(24.8f);
        Assert.Single(run.liveEnemies);
        Assert.False(run.portals["portalB"].portalIsOpen || run.portals["portalB"].alertCircle!.activeSelf);

        run.world.runSeconds(0.4f);
        Assert.True(run.portals["portalB"].alertCircle!.activeSelf);
        Assert.Contains(1, run.waves.allWaveIndexesSpawned);
        run.world.runSeconds(2);
        // One blob from the first timed wave and two from the extra order.
        Assert.Equal(3, run.liveEnemies.Count);

        run.waves.callNextTimedWave();
        Assert.Equal(1, run.waves.currentTimedWaveIndex);
    }

    [Fact]
    public void combo_texts_come_at_their_exact_count_and_never_with_two_players()
    {
        var xml = file(
            """<combo showAtCombo="10" text="Ten!"/><combo showAtCombo="10" text="Again!"/><combo showAtCombo="20" text="Twenty!"/>"""
        );
        using var run = fixture(xml);
        // Two combos share the count 10 and both come back, in file order. At 11 the list is
        // empty, so a count that has merely been passed does not match.
        Assert.Equal(["Ten!", "Again!"], run.waves.callComboNotification(10));
        Assert.Empty(run.waves.callComboNotification(11));
        GameManager.Instance!.currentPlayers = GameManager.players.twoPlayer;
        Assert.Empty(run.waves.callComboNotification(10));
    }

    [Fact]
    public void a_wave_text_shows_on_the_bar_for_its_time()
    {
        var xml = file(
            """<timedWave startWaveAfter="1" waveText="Here they come" waveTextTime="2">"""
                + blobOrder()
                + "</timedWave>"
        );
        using var run = fixture(xml);
        run.startClock();
        var bar = NotificationManager.Instance!;
        // The text runs from 1 s to 3 s; the readings at 1.1 s and 3.1 s fall just inside and just
        // after it.
        run.world.runSeconds(1.1f);
        Assert.True(bar.waveTextIsActive);
        Assert.True(run.waves.waveTextIsActive);
        run.world.runSeconds(2);
        Assert.False(bar.waveTextIsActive);
        Assert.False(run.waves.waveTextIsActive);
    }
}
