using Plorv.Game;
using Plorv.Tests.Game.Endless;

namespace Plorv.Tests.Game.Hud;

/// <summary>Keys held as the pause or the endless shop opens and let go under it leave no hero running or shooting by
/// himself once play resumes, in the campaign, in versus and in an endless run.</summary>
public class PauseLetsGoTests
{
    public static TheoryData<string> scenes => new() { "level_01", "versus", "map_01" };

    [Theory]
    [MemberData(nameof(scenes))]
    public void keys_let_go_under_the_pause_are_let_go_after_it(string scene)
    {
        using var run = play(scene);
        var world = run.world;
        var hero = LevelManager.Instance!.zovadCtrlScript!;
        var input = hero.inputScript;
        void key(Key k, bool down)
        {
            world.input.queue.push(new KeyChanged(k, down));
            world.step();
        }
        key(input.right, true);
        key(input.fire, true);
        world.run(3);
        Assert.True(input.rightKeyIsDown && input.fireIsDown && hero.triggerIsPulled);

        key(Key.escape, true);
        key(Key.escape, false);
        var menu = UIManager.Instance!.fsmManager!.currentState;
        Assert.True(menu is PauseScreen or State_GUI_endless_showingPausedScreen, $"{menu}");
        key(input.right, false);
        key(input.fire, false);
        world.runSeconds(0.5f);
        key(Key.escape, true);
        key(Key.escape, false);
        Assert.NotSame(menu, UIManager.Instance!.fsmManager!.currentState);

        world.run(3);
        var x = hero.entity.position.X;
        world.runSeconds(0.5f);
        Assert.False(input.rightKeyIsDown, "right");
        Assert.False(input.fireIsDown, "fire");
        Assert.False(hero.triggerIsPulled, "trigger");
        Assert.Equal(x, hero.entity.position.X, 0.01f);
        Assert.Empty(run.log.warnings);
    }

    sealed record Playing(World world, LogWatch log, IDisposable fixture) : IDisposable
    {
        public void Dispose() => fixture.Dispose();
    }

    /// <summary>The scene in play, past its intro, ready panel and countdown.</summary>
    static Playing play(string scene)
    {
        if (scene.StartsWith("map_", StringComparison.Ordinal))
        {
            var map = new MapFixture(scene, setUp: MapFixture.quiet);
            map.startPlay();
            return new(map.world, map.log, map);
        }
        var run = new HudRun(scene, intro: false);
        Assert.True(run.runUntil(() => run.screen is State_GUI_updateGUI, 10), $"{run.screen}");
        return new(run.world, run.log, run);
    }
}
