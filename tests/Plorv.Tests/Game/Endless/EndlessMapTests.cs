/*
 * Plays an endless run for 40 simulated seconds, printing the wave, portal, timer and enemy counts
 * after each one and then destroying the enemies that have left their portals. The printout is for
 * reading; apart from an exception, the check that can fail is that the log holds no warnings.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

public class EndlessMapTests
{
    [Fact]
    public void scratch()
    {
        using var run = new MapFixture();
        run.startPlay();
        var hero = run.heroes[0];
        for (var i = 0; i < 40; i++)
        {
            run.world.runSeconds(1);
            var blobs = run.world.findAllOfType<EnemyMain_Settings_Base>();
            Console.WriteLine(
                $"t{i} wave {run.waves.waveCounter} idx {run.waves.currentWaveIndex} sub {run.waves.currentSubWaveIndex} last {run.waves.lastSubWaveSpawned} pause {run.waves.pauseIsOn} open {run.waves.isAnyPortalOpen()} timer {run.waves.currentWaveTimer:0.0} blobs {blobs.Count} vincible {run.level.getAllVincibleEnemies(true, null).Count}/{run.level.getAllVincibleEnemies(false, null).Count} score {hero.currentLevelScore}"
            );
            // The counts above were printed before these kills, so a line shows what one second
            // brought.
            foreach (var b in blobs)
                if (!b.isInsidePortal && !b.entity.name.Contains("chest"))
                    b.callEnemyDestruction(true, true, hero);
        }
        Assert.Empty(run.log.warnings);
    }
}
