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
}
