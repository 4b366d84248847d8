using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

/// <summary>The way to a win as far as the level runs without its display: real blobs from the portals, killed, pull
/// the next timed wave forward, and the last kill after the last wave leaves the level cleared.</summary>
public class LevelOutcomeTests
{
    static string smallBlob(string portal) =>
        $"""<order portalName="{portal}" spawnMinMax="1,1" distBetweenEnemies="0" repeatWave="1" repeatWaveAfterDist="0" enemyType="Enemy_BouncingBlob" stageSize="1" weaponType="none" spawnDir="1"/>""";

    static void kill(LevelFixture run)
    {
        foreach (var blob in run.world.findAllOfType<Enemy_BouncingBlob_Base>())
            blob.callEnemyDestruction(true, false, null);
        run.world.runSeconds(1);
    }

    [Fact]
    public void kills_pull_the_waves_forward_and_the_last_kill_after_the_last_wave_clears_the_level()
    {
        var xml = $"""
            <level>
              <timedWave startWaveAfter="0" waveText="" waveTextTime="0">{smallBlob("portalA")}</timedWave>
              <timedWave startWaveAfter="40" waveText="" waveTextTime="0">{smallBlob("portalB")}</timedWave>
            </level>
            """;
        using var run = new LevelFixture(xml, l => l.callExtraWaves = false);
        EnemyTemplates.registerIn(run.world.pools);
        run.startClock();
        run.world.runSeconds(3);
        Assert.Single(run.world.findAllOfType<Enemy_BouncingBlob_Base>());
        Assert.False(run.waves.lastWaveTriggered);

        kill(run);
        Assert.True(run.waves.lastWaveTriggered);
        Assert.InRange(run.level.currentLevelTime, 3.5f, 4.5f);
        run.world.runSeconds(2);
        Assert.True(run.waves.lastWaveSpawned);
        Assert.Single(run.world.findAllOfType<Enemy_BouncingBlob_Base>());

        kill(run);
        Assert.Empty(run.world.findAllOfType<Enemy_BouncingBlob_Base>());
        Assert.Equal(
            WaveReport.Outcome.wavesCleared,
            WaveReport.count(0).campaign(run.waves.lastWaveSpawned, levelTimeHasFinished: false)
        );
    }
}
