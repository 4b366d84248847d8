/*
 * Exercises the title screen and the menus reached from it: language, exit question, web pages,
 * key bindings, sound and the game service. Tests let the title settle for 1.2 seconds, act by key
 * or by raising a button's release, wait about half a second where a screen has to change, and
 * then read the menu state, the game manager and the shown texts. The key binding tests mostly
 * start from controlsScreen, which returns a fixture with one slot already listening and leaves
 * its disposal to the caller. Localisation.currentLanguage is static and outlives a fixture, so
 * the language test sets it at both ends.
 */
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

        // From the first portal selector, down and then left reaches the language button, and
        // Enter opens its menu. Moving a button on the title changes this path.
        m.key(Key.downArrow);
        m.key(Key.leftArrow);
        m.key(Key.enter);
        m.seconds(0.5f);
        Assert.True(m.isIn<State_mainGUI_showLanguageMenu>());
        // Single also demands that exactly one checkbox carries the language.
        var german = m.menu.allLanguageCheckBoxScripts.Single(b => b.languageName == "German");
        german.toggleBtn!.raiseRelease();
        // A picture is written only when the environment variable names a folder, so an ordinary
        // run leaves no files behind.
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "8-language.png"), 960, 540);

        // No time is stepped after the release, so the language and the title's label must change
        // inside the button's own handler.
        Assert.Equal("German", Localisation.currentLanguage);
        Assert.Equal("Deutsch", m.menu.languageNameText!.text);
        // The checkboxes act as a radio group: filtering for those switched on must leave German
        // alone.
        Assert.Equal([german], m.menu.allLanguageCheckBoxScripts.Where(b => b.toggleBtn!.isOn));

        m.key(Key.escape);
        m.seconds(0.6f);
        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
        // Escape belongs to the open menu here and must not count as leaving the game.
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
        // Escape answers the question with no: the title returns and no quit is requested.
        m.key(Key.escape);
        m.seconds(0.6f);
        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
        Assert.False(m.world.quitRequested);

        // As after the splash: the analytics hook is up and the player said yes to tracking.
        m.world.instantiate(Plorv.Content.PublisherLayer.analyticsHook, Vector3.Zero);
        ZendraGdpr.IsTrackingAllowed = true;
        m.menu.exitButton.raiseRelease();
        m.seconds(0.6f);
        m.world.findAllOfType<MessageMenu>().Single().yesBtn!.raiseRelease();
        // 0.9 seconds stays just inside the one second the box is shown, and the 0.2 added below
        // makes 1.1, just past it. Changing that delay means changing both waits.
        m.seconds(0.9f);
        // The shutting-down box stays up for a second before the game ends.
        Assert.False(m.world.quitRequested);
        // One box in the world means the question has gone and has not been left under the
        // shutting-down box.
        Assert.Single(m.world.findAllOfType<MessageMenu>());
        m.seconds(0.2f);
        Assert.True(m.world.quitRequested);
        // The cast holds only while the instantiated hook uses the local file implementation,
        // whose written events can be read back here.
        var events = (ZendraAnalyticsLocalFile)ZendraAnalytics.Instance.m_Implementation!;
        // Assert.Single returns the one element, so the event name and the seconds played are both
        // looked for in the same record.
        var ended = Assert.Single(events.written);
        Assert.Contains("\"PlayerEndedGame\"", ended);
        Assert.Contains("\"SecondsPlayed\"", ended);
    }

    /// <summary>
    /// Stands in for the real screen and browser: it records each address it is asked to open and
    /// reports success, so no browser starts. It offers no resolutions and ignores requests to
    /// change them.
    /// </summary>
    sealed class BrowserWatch : IScreenHost
    {
        public readonly List<string> opened = [];

        public bool fullScreen { get; set; }

        public IReadOnlyList<Resolution> resolutions => [];

        public void setResolution(Resolution resolution, bool fullScreen) { }

        public bool openUrl(string url)
        {
            opened.Add(url);
            return true;
        }
    }

    [Fact]
    public void the_title_web_buttons_open_the_studio_pages_that_ship_with_the_game_by_click_or_keys()
    {
        var browser = new BrowserWatch();
        // Attached before the fixture is built so the menu finds this host from the start. Using
        // declarations are disposed in reverse order, so it also outlasts the fixture.
        using var attached = Screen.attach(browser);
        using var m = new MenuFixture();
        m.seconds(1.2f);

        m.menu.fbButton!.raiseRelease();
        // The first page was opened by the mouse's path; this one goes through the selector and
        // Enter, so both routes are covered.
        m.nav.setSelectorTo(m.menu.twitterButton!.entity.get<UIControllerSelector>(), 0);
        m.key(Key.enter);
        Assert.Equal(2, browser.opened.Count);
        // The addresses must be file addresses: LocalPath turns each into a path on disk, which
        // has to exist. The address is passed as the failure message.
        Assert.All(browser.opened, url => Assert.True(File.Exists(new Uri(url).LocalPath), url));
        Assert.NotEqual(browser.opened[0], browser.opened[1]);
        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());

        // Off the title the buttons are not bound.
        m.key(Key.escape);
        // The state is entered directly, without the title's buttons, because only the unbinding
        // on leaving the title matters here.
        m.menu.fsmScript!.changeState<State_mainGUI_showLanguageMenu>();
        m.menu.fbButton.raiseRelease();
        // Still two: the release raised in the language menu reached no handler.
        Assert.Equal(2, browser.opened.Count);
    }

    /// <summary>
    /// Opens the controls screen by keys and leaves the slot for action 2 listening. The fixture is
    /// returned undisposed, so callers wrap it in a using block.
    /// </summary>
    static (MenuFixture m, CustomCtrlSlotBehaviour fire) controlsScreen()
    {
        var m = new MenuFixture();
        m.seconds(1.2f);
        m.key(Key.downArrow);
        m.key(Key.enter);
        m.seconds(0.5f);
        Assert.True(m.isIn<state_mainGUI_showCustomCtrlScreen>());
        // currentIndex ties a slot to its entry in the game manager's customCtrls, so callers
        // check customCtrls[2] for this slot.
        var fire = m.menu.allCtrlScripts.Single(s => s.currentIndex == 2);
        m.nav.setSelectorTo(fire.get<UIControllerSelector>(), 0);
        m.key(Key.enter);
        Assert.True(fire.isActive);
        // While listening, the slot shows a prompt in place of its key name.
        Assert.Equal(CustomCtrlSlotBehaviour.listeningText, fire.ctrlText!.text);
        return (m, fire);
    }

    [Fact]
    public void a_key_pressed_on_a_listening_slot_becomes_its_binding_and_escape_saves_and_closes()
    {
        var (m, fire) = controlsScreen();
        using (m)
        {
            if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
                SceneShot.savePng(m.world, Path.Combine(dir, "10-controls.png"), 960, 540);
            // The next key pressed is taken as the binding and ends the listening, which is why
            // the Escape further down closes the screen instead of being captured.
            m.key(Key.k);

            Assert.Equal(Key.k, m.gm.customCtrls[2].key);
            Assert.False(fire.isActive);
            Assert.Equal(KeyNames.shown(Key.k), fire.ctrlText!.text);

            m.key(Key.escape);
            m.seconds(0.6f);
            Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
            Assert.True(m.world.storage.file(GameManager.defaultSaveFile).exists);
        }
    }

    [Fact]
    public void reset_gives_every_action_its_default_key_again_and_the_slots_show_them()
    {
        var (m, fire) = controlsScreen();
        using (m)
        {
            // Rebinding first gives the reset something to undo; the check below makes sure the
            // key really changed.
            m.key(Key.k);
            Assert.Equal(Key.k, m.gm.customCtrls[2].key);

            // Despite its name this button resets the bindings, and it leaves the controls screen
            // open.
            m.menu.customCtrlBackBtn!.raiseRelease();

            Assert.Equal(Key.rightShift, m.gm.customCtrls[2].key);
            Assert.Equal(KeyNames.shown(Key.rightShift), fire.ctrlText!.text);
            Assert.True(m.isIn<state_mainGUI_showCustomCtrlScreen>());
        }
    }

    [Fact]
    public void sideways_moves_between_reset_and_save_stay_on_the_pair()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        m.key(Key.downArrow);
        m.key(Key.enter);
        m.seconds(0.5f);
        var (reset, save) = (
            m.menu.customCtrlBackBtn!.get<UIControllerSelector>(),
            m.menu.customCtrlSaveBtn!.get<UIControllerSelector>()
        );
        // The screen opens with save selected, so the moves start from the right-hand button of
        // the pair.
        Assert.Same(save, m.nav.currentSelScript);

        m.key(Key.leftArrow);
        Assert.Same(reset, m.nav.currentSelScript);
        m.key(Key.rightArrow);
        Assert.Same(save, m.nav.currentSelScript);
    }

    [Fact]
    public void escape_on_a_listening_slot_is_not_stored_and_the_slot_shows_its_binding_again()
    {
        var (m, fire) = controlsScreen();
        using (m)
        {
            // Read while the slot is already listening, which is sound because listening alone
            // does not alter the stored key.
            var before = m.gm.customCtrls[2].key;

            // One Escape does two things: it ends the listening without storing itself, and it
            // closes the screen back to the title.
            m.key(Key.escape);
            m.seconds(0.6f);

            Assert.Equal(before, m.gm.customCtrls[2].key);
            Assert.False(fire.isActive);
            Assert.False(m.gm.isListeningToKey);
            Assert.Equal(KeyNames.shown(before), fire.ctrlText!.text);
            Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
        }
    }

    [Fact]
    public void a_slot_listening_when_the_screen_closes_stops_listening()
    {
        var (m, fire) = controlsScreen();
        using (m)
        {
            // Save is raised directly while the slot still waits for a key, so closing has to
            // clear both the slot's own flag and the game manager's.
            m.menu.customCtrlSaveBtn!.raiseRelease();
            m.seconds(0.6f);

            Assert.False(fire.isActive);
            Assert.False(m.gm.isListeningToKey);
            Assert.NotEqual(CustomCtrlSlotBehaviour.listeningText, fire.ctrlText!.text);
        }
    }

    [Fact]
    public void the_title_switches_sound_effects_and_music_off_and_on_again()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        Assert.Equal(1, m.gm.soundSFXMultiplier);

        m.menu.soundSFXOnOffButton!.raiseRelease();
        m.menu.musicOnOffButton!.raiseRelease();
        // The multipliers act as switches, 1 for on and 0 for off, and they change within the
        // release itself, with no step in between.
        Assert.Equal(0, m.gm.soundSFXMultiplier);
        Assert.Equal(0, m.gm.musicMultiplier);
        Assert.True(m.menu.soundSFXOffIconObj!.activeSelf);
        Assert.False(m.menu.soundSFXPoolObj!.activeSelf);
        Assert.True(m.menu.musicOffIconObj!.activeSelf);

        m.menu.soundSFXOnOffButton.raiseRelease();
        m.menu.musicOnOffButton.raiseRelease();
        Assert.Equal(1, m.gm.soundSFXMultiplier);
        Assert.Equal(1, m.gm.musicMultiplier);
        Assert.False(m.menu.musicOffIconObj.activeSelf);
        // The pattern fails on null as well as on an invalid handle, so music must really have
        // been started again.
        Assert.True(m.menu.currentBGMusic is { isValid: true });
    }

    [Fact]
    public void the_titles_game_service_switch_signs_out_and_in_and_shows_which()
    {
        // From the splash, which holds the sign-in manager.
        using var run = new FrontendRun(launchedBefore: true);
        // The splash has to run its course first; reach gives up after 8 seconds and returns
        // false.
        Assert.True(run.reach("mainUI", 8f));
        run.seconds(1.2f);
        var menu = MainMenuBehaviour.Instance!;
        var service = _GameCenterManager.Instance!;
        var (on, off) = (menu.googlePlayOnIconObj!, menu.googlePlayOffIconObj!);
        Assert.Contains(menu.googlePlayOnOffButton!.entity.get<UIControllerSelector>(), menu.allPortalUIContainer);

        // Two presses cover both directions whatever the starting state: signed in goes to out and
        // back in, signed out goes to in and back out.
        for (var press = 0; press < 2; press++)
        {
            var before = service.isPlayerAuthenticated();
            Assert.Equal((before, !before), (on.activeSelf, off.activeSelf));
            menu.googlePlayOnOffButton.raiseRelease();
            run.seconds(0.5f);
            Assert.Equal(!before, service.isPlayerAuthenticated());
            // The title shown again reads the real state.
            menu.fsmScript!.changeState<State_mainGUI_showEntrancePortal>();
            run.world.step();
        }
        // The check at the head of the loop sees only the state before a press, so the icons left
        // by the second press are compared here.
        Assert.Equal(
            (service.isPlayerAuthenticated(), !service.isPlayerAuthenticated()),
            (on.activeSelf, off.activeSelf)
        );
    }
}
