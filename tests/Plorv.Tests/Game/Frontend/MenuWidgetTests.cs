/*
 * Tests single menu pieces: language buttons, the star looks of a level tile, a tab selector, the
 * full-screen keeper and two title buttons. The menu pieces come from a booted MenuFixture, while
 * the tab is built by hand in its world. Tests that concern the desktop attach a Display, which
 * notes the requests for resolutions and pages in lists, so the asserts read those lists and the
 * real screen is left alone. It has to be attached before the fixture boots the game.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class MenuWidgetTests
{
    /// <summary>
    /// The button is a function of the menu because no menu exists when this table is built. The
    /// language is the key that Localisation keeps, and the last entry is the label on the title;
    /// German, for instance, is shown as Deutsch.
    /// </summary>
    static readonly (Func<MainMenuBehaviour, Button?> button, string language, string shown)[] languageButtons =
    [
        (m => m.languageEnglishBtn, "English", "English"),
        (m => m.languageGermanBtn, "German", "Deutsch"),
        (m => m.languageJapaneseBtn, "Japanese", "日本語"),
        (m => m.languageChineseBtn, "Chinese", "中文"),
        (m => m.languageFrenchBtn, "French", "Français"),
        (m => m.languagePolishBtn, "Polish", "Polski"),
        (m => m.languageSpanishBtn, "Spanish", "Español"),
        (m => m.languageMexicoBtn, "Mexico", "Mexico"),
        (m => m.languageRussianBtn, "Russian", "русский"),
    ];

    [Fact]
    public void each_language_button_chooses_its_language_checks_its_box_and_names_it_on_the_title()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        m.menu.languageBtn!.raiseRelease();
        m.seconds(0.5f);
        // All rows run in one fixture, so each press must also clear the box checked by the row
        // before; the list of checked names has to hold exactly one.
        foreach (var (button, language, shown) in languageButtons)
        {
            button(m.menu)!.raiseRelease();
            Assert.Equal(language, Localisation.currentLanguage);
            Assert.Equal(shown, m.menu.languageNameText!.text);
            Assert.Equal(
                [language],
                m.menu.allLanguageCheckBoxScripts.Where(b => b.toggleBtn!.isOn).Select(b => b.languageName)
            );
        }

        // The controller's two shortcuts, which the scene may bind anywhere.
        m.menu.changeToGerman();
        Assert.Equal("German", Localisation.currentLanguage);
        m.menu.changeToEnglish();
        Assert.Equal("English", Localisation.currentLanguage);
    }

    /// <summary>
    /// The setting picks the method to call. -1 falls through to setToHard, which shows three stars
    /// just as setting 3 does but gives the mode hardUnlocked.
    /// </summary>
    [Theory]
    [InlineData(0, LevelButtonBehavoiur.levelModes.star0Unlocked, 0)]
    [InlineData(1, LevelButtonBehavoiur.levelModes.star1Unlocked, 1)]
    [InlineData(2, LevelButtonBehavoiur.levelModes.star2Unlocked, 2)]
    [InlineData(3, LevelButtonBehavoiur.levelModes.star3Unlocked, 3)]
    [InlineData(-1, LevelButtonBehavoiur.levelModes.hardUnlocked, 3)]
    public void a_level_buttons_star_looks_open_it_with_as_many_blue_stars(
        int setting,
        LevelButtonBehavoiur.levelModes mode,
        int stars
    )
    {
        using var m = new MenuFixture();
        var button = m.menu.allLevelButtonScripts[0];
        // Locked first, so the later checks on the lock and the unlocked state prove that the
        // setter itself opened the tile.
        button.setToLocked();
        Action set = setting switch
        {
            0 => button.setTo0Star,
            1 => button.setTo1Star,
            2 => button.setTo2Star,
            3 => button.setTo3Star,
            _ => button.setToHard,
        };
        set();
        Assert.Equal(mode, button.currentLevelMode);
        Assert.False(button.lockedObj!.activeSelf);
        Assert.True(button.unlockedStateObj!.activeSelf);
        SpriteAnimator[] all = [button.star1Full!, button.star2Full!, button.star3Full!];
        Assert.Equal(stars, all.Count(s => s.entity.activeSelf));
        // The count alone would accept the wrong stars. This asks for them in order from the
        // first: with 2, star1Full and star2Full are lit and star3Full is dark.
        Assert.Equal(all.Take(stars), all.Where(s => s.entity.activeSelf));
        // The active clip is put on by hand, so the plain clip afterwards can only come from
        // updateBgFrameColor.
        button.levelFrame!.play(LevelButtonBehavoiur.frameActiveClip);
        button.updateBgFrameColor();
        Assert.True(button.levelFrame.isPlayingClip(LevelButtonBehavoiur.frameClip));
    }

    [Fact]
    public void a_tab_lights_itself_and_hands_the_selection_to_its_first_element()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        var first = m.menu.allPortalUIContainer[1];
        var before = m.nav.currentSelScript!;
        var ring = new Entity("ring");
        var tab = new UIControllerTabSelector { highlightObj = ring, firstSelScript = first };
        m.world.add(new Entity("tab", tab));
        // Switched off after the tab is in the world, so that activate has to light it.
        ring.setActive(false);
        tab.activate();
        Assert.True(ring.activeSelf);
        Assert.Same(first, m.nav.currentSelScript);
        Assert.True(first.highlightObj!.activeSelf);
        // The element selected before is left as it was.
        Assert.True(before.highlightObj!.activeSelf);
        tab.deActivate();
        Assert.False(ring.activeSelf);
    }

    /// <summary>
    /// Notes what the game asks of the screen. setResolution leaves fullScreen as it is, so a test
    /// must switch the mode itself, as a player would.
    /// </summary>
    sealed class Display(bool startFullScreen) : IScreenHost
    {
        public readonly List<(Resolution, bool)> set = [];

        public bool fullScreen { get; set; } = startFullScreen;

        public IReadOnlyList<Resolution> resolutions { get; } =
        [new(1280, 720, 60), new(1920, 1080, 60), new(2560, 1440, 60)];

        public void setResolution(Resolution resolution, bool fullScreen) => set.Add((resolution, fullScreen));

        public readonly List<string> opened = [];

        public bool openUrl(string url)
        {
            opened.Add(url);
            return true;
        }
    }

    /// <summary>
    /// Both starts end in one request. From a window the display goes full screen at the first
    /// change and the second changes nothing; from full screen it goes to a window first and then
    /// back, and the start itself asks for nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void going_full_screen_from_a_window_takes_the_largest_mode_once(bool startFullScreen)
    {
        var display = new Display(startFullScreen);
        // Attached before the fixture so the game boots with this display. The using declarations
        // dispose in reverse order, so the game ends before the display is detached.
        using var attached = Screen.attach(display);
        using var m = new MenuFixture();
        m.seconds(0.2f);
        var keeper = m.world.findAllOfType<ScreenResolution>().Single();
        Assert.Equal(3, keeper.resolutions.Count);
        Assert.Empty(display.set);

        display.fullScreen = !startFullScreen;
        m.seconds(0.2f);
        display.fullScreen = true;
        m.seconds(0.2f);
        Assert.Equal([(new Resolution(2560, 1440, 60), true)], display.set);
        Assert.True(keeper.fullScreenModeSet);
        Assert.False(keeper.windowModeSet);

        // Back to a window and full screen again: the largest mode once more.
        display.fullScreen = false;
        m.seconds(0.1f);
        Assert.True(keeper.windowModeSet);
        display.fullScreen = true;
        m.seconds(0.1f);
        // The list still holds the first request, so two means exactly one more for the second
        // switch.
        Assert.Equal(2, display.set.Count);
    }

    [Fact]
    public void the_desktop_title_shows_the_exit_button_and_the_publishers_button_opens_only_its_own_page()
    {
        var display = new Display(false);
        using var attached = Screen.attach(display);
        using var m = new MenuFixture();
        m.seconds(1.2f);
        Assert.True(m.menu.exitButton!.entity.activeInHierarchy);
        m.menu.ZendraMoreGamesButtonPressed();
        // This test has named no page yet, and the press opens nothing. The final list holds one
        // entry, so the address is passed on unchanged and only by the second press.
        Assert.Empty(display.opened);
        m.menu.publisherGamesPage = "file:///pages/games.html";
        m.menu.ZendraMoreGamesButtonPressed();
        Assert.Equal(["file:///pages/games.html"], display.opened);
    }
}
