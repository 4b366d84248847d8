using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class CreditsTests
{
    [Fact]
    public void escape_opens_the_closing_box_and_closing_it_by_escape_too_saves_and_opens_the_map()
    {
        using var m = new MenuFixture("credits");
        m.gm.currentGameMode = GameManager.gameMode.arcade;
        m.seconds(1f);

        m.key(Key.escape);
        Assert.Equal(0f, Time.timeScale);
        Assert.Single(m.world.findAllOfType<MessageMenu>());
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "11-credits.png"), 960, 540);

        m.key(Key.escape);
        m.world.run(3);

        Assert.Equal("mainUI", m.world.scenes.active?.name);
        Assert.Equal(1f, Time.timeScale);
        m.seconds(0.3f);
        Assert.True(m.isIn<State_mainGUI_showMissionMapMenu>());
        Assert.True(m.world.storage.file(GameManager.defaultSaveFile).exists);
    }

    [Fact]
    public void the_closing_box_comes_up_by_itself_at_the_end_of_the_roll()
    {
        using var m = new MenuFixture("credits");
        m.seconds(Plorv.Content.Frontend.CreditsTemplate.rollSeconds + 3.5f);

        Assert.Single(m.world.findAllOfType<MessageMenu>());
        Assert.Equal(0f, Time.timeScale);
        Time.timeScale = 1;
    }

    [Fact]
    public void taking_the_closing_box_down_lets_time_run_again()
    {
        using var m = new MenuFixture("credits");
        m.seconds(1f);
        var roll = m.world.findOfType<CreditRoll>()!;
        roll.showMessageMenu();
        Assert.True(roll.messageMenuIsActive);
        Assert.Equal(0f, Time.timeScale);

        roll.hideMessageMenu();

        Assert.False(roll.messageMenuIsActive);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>The roll shows in the backdrop's room above the hazard stripe: through the whole roll the stripe and
    /// the floor under it look as they do with no names on them, and the first names show within a few seconds.</summary>
    [Fact]
    public void the_roll_never_crosses_the_hazard_stripe_and_starts_at_once()
    {
        using var m = new MenuFixture("credits");
        m.seconds(0.1f);
        var roll = m.world.find("roll")!;
        var floor = floorPixels(m.world, hideRoll: roll);
        var shownAt = -1f;
        for (var t = 0.5f; t < Plorv.Content.Frontend.CreditsTemplate.rollSeconds; t += 2.5f)
        {
            m.seconds(2.5f);
            Assert.Equal(floor, floorPixels(m.world, hideRoll: null));
            if (shownAt < 0 && roll.getChild(0).get<Renderer>()!.bounds.Bottom > -415)
                shownAt = t;
        }
        Assert.InRange(shownAt, 0, 5);
    }

    /// <summary>The picture's rows from the stripe's top to the bottom edge, at 320 x 180.</summary>
    static byte[] floorPixels(World world, Entity? hideRoll)
    {
        hideRoll?.setActive(false);
        using var shot = SceneShot.render(world, 320, 180);
        hideRoll?.setActive(true);
        // The stripe's top is 415 units under the middle of the 1440 the screen shows.
        var top = (int)MathF.Ceiling(180 * (720 + 415) / 1440f) + 1;
        var pixels = new List<byte>();
        for (var y = top; y < 180; y++)
        for (var x = 0; x < 320; x++)
        {
            var c = shot.GetPixel(x, y);
            pixels.AddRange([c.Red, c.Green, c.Blue]);
        }
        return [.. pixels];
    }
}
