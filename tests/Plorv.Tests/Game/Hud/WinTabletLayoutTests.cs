using Plorv.Game;
using SkiaSharp;

namespace Plorv.Tests.Game.Hud;

public sealed class WinTabletLayoutTests
{
    /// <summary>Once the win screen has revealed everything, each star's coins stand clear under its goal, and the
    /// last row's coins clear above the stats that came in under them.</summary>
    [Fact]
    public void the_star_rows_goals_and_coins_stand_apart_once_revealed()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>());
        run.ui.updateScoreText(run.hero, 5000, false);
        run.ui.fsmManager!.changeState<State_GUI_showingCheering>();
        Assert.True(run.runUntil<State_GUI_showingWinEndScreen>(20));
        Assert.True(run.runUntil(() => run.ui.nextButton!.entity.activeSelf, 30));
        run.world.runSeconds(1);
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(run.world, Path.Combine(dir, "win-tablet.png"), 1152, 648);

        var stats = run.world.findAllOfType<TextMesh>()
            .Where(t => t.entity.path.Contains("finalStats", StringComparison.Ordinal) && t.text.Length > 0)
            .Select(t => t.bounds)
            .ToList();
        Assert.NotEmpty(stats);
        foreach (var row in run.ui.allStarAchievementScripts)
        {
            var goal = shown(row.starTextFull!, row.starTextEmpty!);
            var coins = shown(row.coinTextFull!, row.cointextEmpty!);
            Assert.True(coins.Bottom <= goal.Top, $"star {row.starNumber}: coins {coins} reach the goal {goal}");
            foreach (var stat in stats)
                Assert.False(coins.IntersectsWith(stat), $"star {row.starNumber}: coins {coins} on the stats {stat}");
        }
    }

    /// <summary>The box of whichever of the two texts shows, y up.</summary>
    static SKRect shown(TextMesh full, TextMesh empty)
    {
        var text = full.entity.activeInHierarchy ? full : empty;
        Assert.True(text.entity.activeInHierarchy, $"{text.entity.path} is hidden");
        return text.bounds;
    }
}
