/*
 * Checks the menu's loading screen, where doors shut, a tip grows in, the level loads behind them
 * and a press lets it in. Each test names the level in currentLevelToLoad before it changes to the
 * loading state, then stops the clock at a chosen moment. A null asyncLevelLoading tells that
 * loading has not begun, and the active scene's name tells whether the level has been entered.
 * These are separate steps: mainUI stays active until a press is accepted.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class MenuLoadingTests
{
    [Fact]
    public void the_doors_close_over_a_tip_the_level_loads_behind_it_and_a_press_on_the_tip_opens_onto_the_level()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        var menu = m.menu;
        menu.currentLevelToLoad = "level_01";
        menu.fsmScript!.changeState<State_mainGUI_showLoadingScreen>();
        // A single step shows the state's first frame: music and corner buttons are gone, while
        // the tip cannot be pressed yet and the count stands at 0%.
        m.world.step();
        var tip = menu.proTipInfoMenuBtn!;
        Assert.Null(menu.currentBGMusic);
        Assert.All(
            new[] { menu.soundSFXOnOffButton, menu.musicOnOffButton, menu.loadSaveButton, menu.customCtrlBtn },
            b => Assert.False(b!.entity.activeSelf)
        );
        Assert.False(tip.get<BoxCollider>()!.enabled);
        Assert.Equal("0%", menu.welcomeUserNameText!.text);
        Assert.Null(m.gm.asyncLevelLoading);

        // The tip grows in once the doors have shut; only then the level starts loading and the tip takes presses.
        m.seconds(0.8f);
        Assert.Equal(Vector3.Zero, menu.portalTopObj!.localPosition);
        Assert.Equal(Vector3.One, tip.entity.localScale);
        Assert.Single(menu.proTipAllTextObjs, t => t.activeSelf);
        Assert.True(tip.get<BoxCollider>()!.enabled);
        Assert.NotNull(m.gm.asyncLevelLoading);
        Assert.EndsWith("%", menu.welcomeUserNameText.text);
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "13-menu-loading.png"), 960, 540);
        // Loading has started, yet the old scene is still the active one, because the level waits
        // for the press.
        Assert.Equal("mainUI", m.world.scenes.active?.name);

        m.seconds(0.5f);
        Assert.Same(tip.get<UIControllerSelector>(), m.nav.currentSelScript);
        m.key(Key.enter);
        m.seconds(1f);
        Assert.Equal("level_01", m.world.scenes.active?.name);
    }

    [Fact]
    public void a_press_while_the_tip_still_grows_is_ignored_so_the_doors_open_only_onto_a_loaded_level()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        var menu = m.menu;
        menu.currentLevelToLoad = "level_01";
        menu.fsmScript!.changeState<State_mainGUI_showLoadingScreen>();
        // The doors have shut and the tip grows; it is selected already, but the level has not begun to load.
        m.seconds(0.45f);
        var tip = menu.proTipInfoMenuBtn!;
        Assert.Null(m.gm.asyncLevelLoading);
        Assert.Same(tip.get<UIControllerSelector>(), m.nav.currentSelScript);
        m.key(Key.enter);
        m.seconds(1.5f);
        // The early press is dropped and not stored: 1.5 s later the tip is still up and the doors
        // are shut, so a second Enter is needed.
        Assert.True(tip.entity.activeSelf);
        Assert.Equal(Vector3.Zero, menu.portalTopObj!.localPosition);
        Assert.Equal("mainUI", m.world.scenes.active?.name);

        m.key(Key.enter);
        m.seconds(1f);
        Assert.Equal("level_01", m.world.scenes.active?.name);
    }

    [Fact]
    public void the_enter_button_lets_the_loaded_level_in()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        var menu = m.menu;
        menu.currentLevelToLoad = "level_01";
        menu.fsmScript!.changeState<State_mainGUI_showLoadingScreen>();
        // Long enough for the tip to finish and the load to begin; an earlier press would be
        // ignored.
        m.seconds(1.3f);
        Assert.NotNull(m.gm.asyncLevelLoading);
        Assert.True(menu.portalTopObj!.parent!.activeSelf);

        menu.mainEnterButton!.raiseRelease();
        m.seconds(1f);
        Assert.Equal("level_01", m.world.scenes.active?.name);
    }

    [Fact]
    public void leaving_the_loading_screen_puts_its_doors_and_veil_away()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        var menu = m.menu;
        menu.currentLevelToLoad = "level_01";
        menu.fsmScript!.changeState<State_mainGUI_showLoadingScreen>();
        m.seconds(0.2f);
        Assert.True(menu.vignetteHalfTransparent!.activeSelf);

        // No time runs between this change and the asserts, so doors and veil must be put away by
        // leaving the state itself, not by a later animation.
        menu.fsmScript.changeState<State_mainGUI_showMainMenu>();

        Assert.False(menu.portalTopObj!.parent!.activeSelf);
        Assert.False(menu.portalBottomObj!.parent!.activeSelf);
        Assert.False(menu.vignetteHalfTransparent.activeSelf);
    }
}
