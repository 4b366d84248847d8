/*
 * Checks how the level camera moves in a small level run frame by frame. Stage builds one camera
 * with three background layers and hands them to a LevelFixture, whose spawn point brings in the
 * hero. A test then places the hero by hand, lets the world run and compares positions. Disposing
 * the Stage disposes the fixture, which resets the world and throws on unexpected log lines.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Level;

public class CameraTests
{
    sealed class Stage : IDisposable
    {
        public readonly LevelFixture run;
        public readonly CameraBehaviour camera;
        public readonly Entity[] layers = [new("far"), new("middle"), new("near")];

        public Stage(LevelManager.levelModes mode = LevelManager.levelModes.reachScore)
        {
            camera = new CameraBehaviour { camCanMove = true, bgList = layers };
            run = new LevelFixture(
                "<level/>",
                l =>
                {
                    l.callExtraWaves = false;
                    l.currentLevelMode = mode;
                },
                [],
                [
                    new Entity("ZovadSpawnPos") { localPosition = new(0, -400, 31) },
                    new Entity("Main Camera", new Camera(), camera) { localPosition = new(0, 18, -500) },
                    .. layers,
                ]
            );
        }

        public Entity hero => run.level.zovadCtrlScript!.entity;

        public void Dispose() => run.Dispose();
    }

    [Fact]
    public void the_camera_follows_the_hero_inside_its_limits_above_his_head()
    {
        using var stage = new Stage();
        // X 2000 lies past the camera's limit, so it stops at 1500, while Y follows freely: -300 +
        // 418 = 118.
        stage.hero.position = new Vector3(2000, -300, 31);
        stage.run.world.runSeconds(6);
        var at = stage.camera.entity.position;
        Assert.Equal(1500, at.X, 0.5f);
        Assert.Equal(stage.hero.position.Y + 418, at.Y, 0.5f);
        Assert.Equal(-500, at.Z);
    }

    [Theory]
    [InlineData(LevelManager.levelModes.reachScore, new float[] { 0.5f, 0.25f, 0.5f / 3 })]
    [InlineData(LevelManager.levelModes.tutorialLevel, new float[] { 0.97f, 0.7f, 1.7f })]
    public void background_layers_follow_the_step_the_camera_took_the_frame_before(
        LevelManager.levelModes mode,
        float[] factors
    )
    {
        using var stage = new Stage(mode);
        stage.hero.position = new Vector3(1200, -400, 31);
        var camera = stage.camera.entity;
        // Starts at zero because no camera step precedes the first frame, so the layers must stand
        // still in it. After that, a camera step of 40 must move the reachScore layers by 20, 10
        // and about 6.67 one frame later.
        var lastStep = Vector3.Zero;
        for (var frame = 0; frame < 20; frame++)
        {
            var before = camera.position;
            var layersBefore = stage.layers.Select(l => l.position).ToArray();
            stage.run.world.step();
            for (var i = 0; i < 3; i++)
                Assert.Equal(lastStep.X * factors[i], stage.layers[i].position.X - layersBefore[i].X, 0.01f);
            lastStep = camera.position - before;
        }
        // Had the camera stood still, every expected shift above would be zero and the loop would
        // prove nothing.
        Assert.True(lastStep.X > 1);
    }

    [Fact]
    public void two_heroes_in_a_campaign_level_leave_the_camera_where_it_is()
    {
        using var stage = new Stage();
        GameManager.Instance!.currentPlayers = GameManager.players.twoPlayer;
        stage.hero.position = new Vector3(1200, 300, 31);
        stage.run.world.runSeconds(2);
        Assert.Equal(new Vector3(0, 18, -500), stage.camera.entity.position);
    }

    [Fact]
    public void without_camCanMove_the_camera_stands_still()
    {
        using var stage = new Stage();
        stage.camera.camCanMove = false;
        stage.hero.position = new Vector3(1200, 300, 31);
        stage.run.world.runSeconds(1);
        Assert.Equal(new Vector3(0, 18, -500), stage.camera.entity.position);
        // The hero has not moved since the first check, so this call alone must set the camera
        // going.
        stage.camera.turnOnCameraParalax();
        stage.run.world.runSeconds(1);
        Assert.True(stage.camera.entity.position.X > 100);
    }
}
