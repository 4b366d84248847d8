/*
 * Runs the game from its splash scene and checks where it goes next and how the logo is revealed.
 * A first launch leads to the interlude and a later one to the main menu; the managers appear only
 * once the splash is over.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class SplashTests
{
    [Fact]
    public void the_plain_game_opens_on_the_splash_without_managers_and_a_first_launch_goes_on_to_the_interlude_after_the_logo()
    {
        using var run = new FrontendRun();
        Assert.Equal("splash", run.scene);

        run.seconds(6.5f);
        Assert.Equal("splash", run.scene);
        Assert.Null(GameManager.Instance);
        var cover = run.world.scenes.active!.rootObjects.Single(e => e.name == "cover").get<SpriteRenderer>()!;
        // At 6.5 seconds the cover is three quarters through its fade from 5 to 7, so an alpha
        // near 0.75 is expected.
        Assert.InRange(cover.alpha, 0.6f, 1f);

        Assert.True(run.reach(CoreScenes.interlude, 1f));
        Assert.NotNull(GameManager.Instance);
    }

    [Fact]
    public void a_later_launch_goes_to_the_main_menu()
    {
        using var run = new FrontendRun(launchedBefore: true);
        Assert.True(run.reach("mainUI", 8f));
    }

    [Fact]
    public void the_cover_reveals_the_logo_from_one_to_three_seconds_and_covers_it_from_five_to_seven()
    {
        using var run = new FrontendRun();
        var cover = run.world.scenes.active!.rootObjects.Single(e => e.name == "cover").get<SpriteRenderer>()!;
        var alphas = new List<(float at, float alpha)>();
        foreach (var at in new[] { 0.9f, 2f, 3.2f, 4.9f, 6f })
        {
            // Waits only for the time still missing, so the samples fall at fixed clock times and
            // step errors do not add up.
            run.seconds(at - run.world.clock.time);
            alphas.Add((at, cover.alpha));
        }
        Assert.Equal(1f, alphas[0].alpha);
        Assert.InRange(alphas[1].alpha, 0.35f, 0.65f);
        Assert.Equal(0f, alphas[2].alpha);
        Assert.Equal(0f, alphas[3].alpha);
        Assert.InRange(alphas[4].alpha, 0.35f, 0.65f);
    }

    /// <summary>
    /// Fractions are cut, not rounded: 0.879 gives 87%. From 0.88 on the text jumps to 100%.
    /// </summary>
    [Theory]
    [InlineData(0.425f, "42%")]
    [InlineData(0.879f, "87%")]
    [InlineData(0.88f, "100%")]
    public void the_first_launch_percentage_reads_full_from_088(float progress, string text) =>
        Assert.Equal(text, TutorialLoadingScreen.percent(progress));
}
