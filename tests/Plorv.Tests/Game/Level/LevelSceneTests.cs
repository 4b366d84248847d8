using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

public class LevelSceneTests
{
    [Fact]
    public void level_01_reads_its_wave_file_and_its_portals_send_blobs_once_the_clock_runs()
    {
        var world = World.reset(11);
        try
        {
            using var log = new LogWatch();
            GameContent.registerScenes(world.scenes, dev: false);
            Localisation.use(Plorv.Content.Text.GameTexts.load());
            EnemyTemplates.registerIn(world.pools);
            ScenePreparation.prepare(world, "level_01");
            world.scenes.loadNow("level_01");
            world.step();
            var level = LevelManager.Instance!;
            var waves = WaveManager.Instance!;
            Assert.Equal(4, level.allPortalScripts.Count);
            Assert.Equal(7, waves.waves!.timedWaves.Count);
            Assert.Empty(waves.waves.problems);
            Assert.NotNull(level.zovadCtrlScript);
            Assert.Equal(2, level.allAlarmSprites.Length);
            Assert.All(level.allAlarmSprites, a => Assert.Equal("AlarmLights_Off", a.clipName));
            level.turnOnAlarmLights();
            Assert.All(level.allAlarmSprites, a => Assert.Equal("AlarmLights_On", a.clipName));
            level.turnOffAlarmLights();
            Assert.All(level.allAlarmSprites, a => Assert.Equal("AlarmLights_Off", a.clipName));

            level.startLevel();
            world.runSeconds(3);
            Assert.Empty(world.findAllOfType<Enemy_BouncingBlob_Base>());

            NotificationManager.Instance!.countDownHasFinished = true;
            world.runSeconds(12);
            Assert.Equal(2, waves.currentTimedWaveIndex);
            Assert.NotEmpty(world.findAllOfType<Enemy_BouncingBlob_Base>());
            Assert.Empty(log.warnings);
        }
        finally
        {
            World.reset();
        }
    }
}
