using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class SettingsTests
{
    [Fact]
    public void a_language_chosen_by_keys_shows_at_once_and_escape_closes_the_menu_onto_the_title()
    {
        using var m = new MenuFixture();
        Localisation.currentLanguage = "English";
        m.seconds(1.2f);
        Assert.Same(m.menu.allPortalUIContainer[0], m.nav.currentSelScript);

        m.key(Key.downArrow);
        m.key(Key.enter);
        m.seconds(0.5f);
        Assert.True(m.isIn<State_mainGUI_showLanguageMenu>());
        var german = m.menu.allLanguageCheckBoxScripts.Single(b => b.languageName == "German");
        german.toggleBtn!.raiseRelease();
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "8-language.png"), 960, 540);

        Assert.Equal("German", Localisation.currentLanguage);
        Assert.Equal("Deutsch", m.menu.languageNameText!.text);
        Assert.Equal([german], m.menu.allLanguageCheckBoxScripts.Where(b => b.toggleBtn!.isOn));

        m.key(Key.escape);
        m.seconds(0.6f);
        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
        Assert.False(m.world.quitRequested);
        Localisation.currentLanguage = "English";
    }

    [Fact]
    public void the_exit_question_returns_to_the_title_on_escape_and_quits_on_yes()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);

        m.menu.exitButton!.raiseRelease();
        m.world.step();
        Assert.True(m.isIn<State_mainGUI_showExitMenu>());
        Assert.True(m.gm.isShowingMessageMenu);
        m.key(Key.escape);
        m.seconds(0.6f);
        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
        Assert.False(m.world.quitRequested);

        m.menu.exitButton.raiseRelease();
        m.seconds(0.6f);
        m.world.findAllOfType<MessageMenu>().Single().yesBtn!.raiseRelease();
        m.world.step();
        Assert.True(m.world.quitRequested);
    }
}
