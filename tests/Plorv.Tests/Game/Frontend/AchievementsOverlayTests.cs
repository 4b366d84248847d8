/*
 * Opens the achievements in three ways and checks that each gives the hub back: the services'
 * screen laid over the hub, the menu's own panel over the hub, and the panel as a menu state.
 * Input goes through the world's queue, either as pad buttons sent by pad or as keys, and a short
 * run of time after it lets the menus move. Besides the visible state the tests compare the
 * navigator's selected and shortcut buttons, which decide where the next press goes.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class AchievementsOverlayTests
{
    /// <summary>
    /// Press and release each get a step of their own, so the menus see the button go down before
    /// it comes up. The pad number 1 must match the one announced with PadConnected.
    /// </summary>
    static void pad(MenuFixture m, PadButton button)
    {
        m.world.input.queue.push(new PadButtonChanged(1, button, true));
        m.world.step();
        m.world.input.queue.push(new PadButtonChanged(1, button, false));
        m.world.step();
    }

    [Fact]
    public void the_hub_trophy_opens_the_services_achievements_over_the_hub_and_b_gives_the_hub_back()
    {
        using var m = new MenuFixture();
        m.gm.hasBeenPlayedBefore = true;
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(0.6f);
        m.world.input.queue.push(new PadConnected(1, "pad"));
        // Puts the selector on the trophy, so that the confirm button opens the achievements.
        m.nav.setSelectorTo(m.menu.achievementsButtonSel, 0);
        pad(m, PadButton.action1);
        m.seconds(0.5f);
        var screen = AchievementsScreen.current;
        Assert.NotNull(screen);
        // Rows may exist without being shown, so only the active ones are counted.
        Assert.Equal(31, screen.rows.Count(r => r.entity.activeSelf));
        // Drawn through an interface camera of its own, after the hub's world camera, so none of the hub shows through.
        Assert.Equal(CameraRole.@interface, screen.entity.getInParent<Camera>()!.role);
        // Saves a picture only when the variable names a folder; the test's result does not depend
        // on it.
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "10-achievements.png"), 960, 540);

        // X would press the hub's play behind the screen: the hub waits until the screen has gone.
        pad(m, PadButton.action3);
        m.seconds(0.3f);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        pad(m, PadButton.action2);
        m.seconds(0.5f);
        Assert.Null(AchievementsScreen.current);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        // The trophy is selected again and the exit is the hub's back button, so the screen has
        // handed navigation back.
        Assert.Same(m.menu.achievementsButtonSel, m.nav.currentSelScript);
        Assert.Same(m.menu.backButtonSel, m.nav.currentExitScript);
    }

    /// <summary>
    /// Brings up the hub with a pad connected, after 0.6 seconds for the menu to settle. The caller
    /// owns the fixture and has to dispose it.
    /// </summary>
    static MenuFixture hub()
    {
        var m = new MenuFixture();
        m.gm.hasBeenPlayedBefore = true;
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(0.6f);
        m.world.input.queue.push(new PadConnected(1, "pad"));
        return m;
    }

    [Fact]
    public void the_menus_own_panel_lights_the_achieved_trophies_and_b_or_escape_close_it_back_onto_the_trophy_button()
    {
        using var m = hub();
        var first = GameServices.achievements[0].id;
        // Unlocks one achievement before the panel opens, so its first icon alone should be lit
        // and the count should read 1 of all.
        GameServices.current.unlockAchievement(first, false);
        m.menu.showAchievementsMenu();
        m.seconds(0.5f);
        var icons = m.menu.allAchievementIcons;
        Assert.Equal(GameServices.achievements.Count, icons.Count);
        Assert.True(m.menu.achievementsMenuShown);
        Assert.True(icons[0].onObj!.activeSelf);
        Assert.False(icons[0].offObj!.activeSelf);
        // Each icon has a lit and an unlit object, and exactly one of them may be active.
        Assert.All(icons.Skip(1), i => Assert.True(i.offObj!.activeSelf && !i.onObj!.activeSelf));
        Assert.Equal($"1 / {icons.Count}", m.menu.achievementsCountText!.text);
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "11-achievements-panel.png"), 960, 540);

        // Escape reaches the panel's close button only: the hub beneath stays.
        m.key(Key.escape);
        m.seconds(0.5f);
        Assert.False(m.menu.achievementsMenuShown);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        Assert.Same(m.menu.achievementsButtonSel, m.nav.currentSelScript);
        Assert.Same(m.menu.backButtonSel, m.nav.currentSelB);
        Assert.Same(m.menu.backButtonSel, m.nav.currentExitScript);

        // Opened again, twice over (a second opening is ignored), X and Y do not reach the hub's play and home behind
        // it; B closes it, and the hub's own buttons work again once it has gone.
        m.menu.showAchievementsMenu();
        m.seconds(0.5f);
        m.menu.showAchievementsMenu();
        pad(m, PadButton.action3);
        pad(m, PadButton.action4);
        m.seconds(0.5f);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        Assert.True(m.menu.achievementsMenuShown);
        pad(m, PadButton.action2);
        m.seconds(0.5f);
        Assert.False(m.menu.achievementsMenuShown);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        Assert.Same(m.menu.playButtonSel, m.nav.currentSelX);
        Assert.Same(m.menu.homeButtonSel, m.nav.currentSelY);
        Assert.Same(m.menu.backButtonSel, m.nav.currentExitScript);
        // With the panel gone the same button now acts on the hub and leads on to the game type
        // menu.
        pad(m, PadButton.action2);
        m.seconds(0.6f);
        Assert.True(m.isIn<State_mainGUI_showGameTypeMenu>());
    }

    [Fact]
    public void as_a_screen_of_its_own_the_panel_grows_in_and_its_close_button_returns_to_the_hub()
    {
        using var m = hub();
        // Here the panel is entered through the state machine, so closing it has to change the
        // state back as well as hide it.
        m.menu.fsmScript!.changeState<State_mainGUI_showAchievementsMenu>();
        m.seconds(0.5f);
        Assert.True(m.menu.achievementsMenuShown);
        // Half a second is enough for the growth to end at exactly full size.
        Assert.Equal(Vector3.One, m.menu.achievementsMenuObj!.localScale);
        m.menu.achievementsCloseButton!.raiseRelease();
        m.seconds(0.5f);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        Assert.False(m.menu.achievementsMenuShown);
    }
}
