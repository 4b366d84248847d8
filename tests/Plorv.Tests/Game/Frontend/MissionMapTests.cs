/*
 * Tests the mission map: choosing floor and level, the level information, the way home, the arrow
 * keys and the half veil. Each test enters the map state directly and waits half a second for it
 * to settle before it presses anything. The level information is reached in two ways, as a panel
 * over the running map and as a state of its own, and Escape must lead back to the map from both.
 * Level numbers and achievements count from 1 here, while the list of level buttons counts from 0.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class MissionMapTests
{
    [Fact]
    public void a_chosen_level_offers_its_information_which_escape_closes_over_the_map()
    {
        using var m = new MenuFixture();
        // Written before the map opens; index 1 belongs to level 1, and the panel later shows it
        // with a separator as 12,345.
        m.gm.allLevelAchievements[1].Highscore = 12345;
        m.menu.fsmScript!.changeState<State_mainGUI_showMissionMapMenu>();
        m.seconds(0.5f);
        var info = m.menu.levelInfoButton!;
        Assert.False(info.entity.activeSelf);

        // The first Enter takes the selected floor and the second takes level 1. The information
        // button stays hidden until that choice is made.
        m.key(Key.enter);
        m.seconds(0.5f);
        m.key(Key.enter);
        m.seconds(0.5f);
        Assert.Equal(1, m.gm.currentLevelNumber);
        Assert.True(info.entity.activeInHierarchy);
        // The chosen tile turns gold with gold stars; the others keep the plain frame and blue stars.
        var (chosen, other) = (m.menu.allLevelButtonScripts[0], m.menu.allLevelButtonScripts[1]);
        Assert.True(chosen.levelFrame!.isPlayingClip(LevelButtonBehavoiur.frameActiveClip));
        Assert.True(chosen.star1Full!.isPlayingClip(LevelButtonBehavoiur.starYellowClip));
        Assert.True(other.levelFrame!.isPlayingClip(LevelButtonBehavoiur.frameClip));
        Assert.True(other.star1Full!.isPlayingClip(LevelButtonBehavoiur.starBlueClip));
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } shots)
            SceneShot.savePng(m.world, Path.Combine(shots, "level-chosen.png"), 960, 540);

        info.raiseRelease();
        m.seconds(0.5f);
        var panel = m.menu.levelInfoMenuObj!;
        Assert.True(panel.activeInHierarchy);
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "level-info.png"), 960, 540);
        // Read from the game manager and not written out as numbers, so the test still holds when
        // the score targets are tuned.
        var targets = m.gm.getStarScoreTargets(1);
        // Both lists must keep the same order: level number, highscore, then the three star
        // targets.
        Assert.Equal(
            ["01", "12,345", targets[0].ToString(), targets[1].ToString(), targets[2].ToString()],
            new[]
            {
                m.menu.levelInfoLevelNumberText,
                m.menu.levelInfoHighscoreText,
                m.menu.levelInfoStar1Text,
                m.menu.levelInfoStar2Text,
                m.menu.levelInfoStar3Text,
            }.Select(t => t!.text)
        );
        // The expected time passes through the menu's own formatter, so this checks which limit is
        // shown and not how it is written.
        Assert.Equal(MainMenuBehaviour.getFormatedTimer(m.gm.getTimeLimit(1)), m.menu.levelInfoTimeLimitText!.text);
        Assert.Same(m.menu.levelInfoMenuCloseButton!.entity.get<UIControllerSelector>(), m.nav.currentSelScript);

        // Moves stay on the panel; Escape closes it and leaves the map as it was, with play selected again.
        m.key(Key.leftArrow);
        Assert.Same(m.menu.levelInfoMenuCloseButton.entity.get<UIControllerSelector>(), m.nav.currentSelScript);
        m.key(Key.escape);
        m.seconds(1f);
        Assert.False(panel.activeSelf);
        Assert.True(m.isIn<State_mainGUI_showMissionMapMenu>());
        Assert.Same(m.menu.playButtonSel, m.nav.currentSelScript);
        Assert.Equal(1, m.gm.currentLevelNumber);
    }

    [Fact]
    public void home_on_the_map_goes_straight_back_to_the_title_portal_and_stays_there()
    {
        using var m = new MenuFixture();
        m.menu.fsmScript!.changeState<State_mainGUI_showMissionMapMenu>();
        m.seconds(0.5f);
        Assert.True(m.menu.homeButton!.entity.activeInHierarchy);

        m.menu.homeButton.raiseRelease();
        // Checked with no time in between: the title state and the hidden map must both come from
        // the press itself.
        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
        Assert.False(m.menu.missionMapMenuObj!.activeSelf);
        // The map's slide away leads nowhere, unlike the back button's, which ends in the hub.
        m.seconds(m.menu.menuMoveInOutTime + 0.5f);
        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
    }

    [Fact]
    public void the_arrows_reach_the_difficulty_buttons_from_the_floors_and_from_the_level_grid()
    {
        using var m = new MenuFixture();
        m.menu.fsmScript!.changeState<State_mainGUI_showMissionMapMenu>();
        m.seconds(0.5f);
        var difficulties = m.menu.allDifficultyUIContainer;

        // Two moves down lead from the floors to the difficulty row, and one move up returns to a
        // floor button.
        m.key(Key.downArrow);
        m.key(Key.downArrow);
        Assert.Contains(m.nav.currentSelScript!, difficulties);
        m.key(Key.upArrow);
        Assert.NotNull(m.nav.currentSelScript!.get<MissionButtonBehaviour>());

        // Entering the map state again starts over from the floors, so that Enter opens the level
        // grid with its first tile selected.
        m.menu.fsmScript.changeState<State_mainGUI_showMissionMapMenu>();
        m.seconds(0.5f);
        m.key(Key.enter);
        m.seconds(0.5f);
        Assert.Same(m.menu.allLevelButtonScripts[0].get<UIControllerSelector>(), m.nav.currentSelScript);
        m.key(Key.downArrow);
        m.key(Key.downArrow);
        // IndexOf gives -1 when the selection is no difficulty button, and the assert then names
        // the entity that was selected. Otherwise the position is the difficulty index that Enter
        // must set.
        var chosen = difficulties.IndexOf(m.nav.currentSelScript!);
        Assert.True(chosen >= 0, m.nav.currentSelScript?.entity.name);
        m.key(Key.enter);
        Assert.Equal(chosen, m.gm.currentDifficultyIndex);
        // Choosing a difficulty must not leave the map.
        Assert.True(m.isIn<State_mainGUI_showMissionMapMenu>());
    }

    [Fact]
    public void as_a_screen_of_its_own_the_level_information_grows_in_and_escape_closes_it_onto_the_map()
    {
        using var m = new MenuFixture();
        m.menu.fsmScript!.changeState<State_mainGUI_showMissionMapMenu>();
        m.seconds(0.5f);
        // Here the information replaces the map as the current state, whereas the information
        // button opens the panel with the map state still current. The half second lets it grow to
        // full scale.
        m.menu.fsmScript.changeState<State_mainGUI_showLevelInfo>();
        m.seconds(0.5f);
        var panel = m.menu.levelInfoMenuObj!;
        Assert.True(panel.activeInHierarchy);
        Assert.Equal(Vector3.One, panel.localScale);
        Assert.True(m.menu.levelInfoVeil!.activeSelf);
        Assert.Same(m.menu.levelInfoMenuCloseButton!.get<UIControllerSelector>(), m.nav.currentSelScript);
        m.key(Key.escape);
        m.seconds(0.6f);
        Assert.True(m.isIn<State_mainGUI_showMissionMapMenu>());
        Assert.False(panel.activeSelf);
        Assert.False(m.menu.levelInfoVeil.activeSelf);
    }

    [Fact]
    public void a_level_button_can_take_the_half_veil_down_and_the_menu_s_idle_calls_change_nothing()
    {
        using var m = new MenuFixture();
        m.menu.fsmScript!.changeState<State_mainGUI_showMissionMapMenu>();
        m.seconds(0.5f);
        var veil = m.menu.vignetteHalfTransparent!;
        // Raised by hand, so that hideVignette is what takes it down.
        veil.setActive(true);

        m.menu.allLevelButtonScripts[0].hideVignette();
        Assert.False(veil.activeSelf);

        // The button's state is remembered and not assumed, since the two calls must leave it as
        // it was, shown or hidden.
        var info = m.menu.levelInfoButton!.entity.activeSelf;
        m.menu.hideLevelInfoButton();
        m.menu.exitNoPressed();
        // One frame runs, so an effect put off to the next frame would show as well.
        m.world.step();
        Assert.Equal(info, m.menu.levelInfoButton.entity.activeSelf);
        Assert.True(m.isIn<State_mainGUI_showMissionMapMenu>());
    }
}
