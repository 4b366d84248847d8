/*
 * Drives the front-end menu through awkward moments: stale choices, early clicks, a reloaded
 * scene, a message box on top, and play without a level. Each test boots its own MenuFixture, acts
 * by button releases, keys or direct state changes, and then runs simulated time before it reads
 * the outcome. Game manager, menu and navigation are looked up through static instances, so
 * disposing the fixture has to reset the world before another test starts.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class MenuFaultTests
{
    [Fact]
    public void the_campaign_chosen_after_a_two_player_endless_choice_is_played_alone()
    {
        using var m = new MenuFixture();
        // Planted by hand as an earlier two-player choice would leave it, so single player at the
        // end has to come from the arcade press.
        m.gm.currentPlayers = GameManager.players.twoPlayer;
        m.menu.fsmScript!.changeState<State_mainGUI_showGameTypeMenu>();

        m.menu.gameTypeArcadeSelectBtn!.raiseRelease();
        m.seconds(0.5f);

        Assert.Equal(GameManager.players.singlePlayer, m.gm.currentPlayers);
        Assert.Equal(GameManager.gameMode.arcade, m.gm.currentGameMode);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
    }

    [Fact]
    public void a_click_on_from_the_title_within_its_first_second_keeps_the_keys_on_the_screen_now_shown()
    {
        using var m = new MenuFixture();
        m.seconds(0.3f);
        // The navigation is still asleep at 0.3 s, so the click lands before it wakes. The 1.5 s
        // that follow run past the first second and show that nothing left over from the title
        // moves the keys elsewhere.
        Assert.False(m.nav.entity.activeSelf);

        m.menu.mainEnterButton!.raiseRelease();
        m.seconds(1.5f);

        Assert.True(m.isIn<State_mainGUI_showGameTypeMenu>());
        Assert.True(m.nav.entity.activeSelf);
        Assert.Same(m.menu.allGameTypeMenuUIContainer, m.nav.currentUIContainer);
    }

    [Theory]
    [InlineData(GameManager.gameMode.arcade, typeof(State_mainGUI_showMissionMapMenu))]
    [InlineData(GameManager.gameMode.multiplayer, typeof(State_mainGUI_showEntrancePortal))]
    public void a_return_from_a_level_opens_the_map_and_a_return_from_versus_the_title(
        GameManager.gameMode mode,
        Type screen
    )
    {
        using var m = new MenuFixture();
        m.gm.showLevelSelectOnStart = true;
        m.gm.currentGameMode = mode;
        // The fixture has already shown mainUI once, so flag and mode are set first and the scene
        // is loaded again to act on them. The flag is used up on the way and reads false
        // afterwards.
        m.world.scenes.load("mainUI");
        m.seconds(0.2f);

        Assert.IsType(screen, m.menu.fsmScript!.currentState);
        Assert.False(m.gm.showLevelSelectOnStart);
    }

    [Fact]
    public void escape_under_a_message_box_leaves_the_map_and_the_hub_showing()
    {
        using var m = new MenuFixture();
        m.gm.hasBeenPlayedBefore = true;
        foreach (
            var enter in new Action[]
            {
                () => m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>(),
                () => m.menu.fsmScript!.changeState<State_mainGUI_showMissionMapMenu>(),
            }
        )
        {
            enter();
            // Kept by reference, so the check after Escape compares the state object itself and
            // not just its type.
            var shown = m.menu.fsmScript!.currentState;
            m.seconds(0.5f);
            m.menu.showMessageMenu("INFO", "a notice", MessageMenu.messageType.infoMessage);
            m.world.step();
            Assert.True(m.gm.isShowingMessageMenu);

            m.key(Key.escape);
            m.seconds(1f);

            Assert.Same(shown, m.menu.fsmScript.currentState);
            Assert.False(m.gm.isShowingMessageMenu);
        }
    }

    [Fact]
    public void play_on_the_map_without_a_level_asks_for_one_and_stays()
    {
        using var m = new MenuFixture();
        m.menu.fsmScript!.changeState<State_mainGUI_showMissionMapMenu>();
        m.seconds(0.5f);
        m.menu.allMissionButtons[1].missionBtn!.raiseRelease();
        m.seconds(0.5f);
        // Only a floor has been picked so far; -1 is the level number while no level is chosen.
        Assert.Equal(-1, m.gm.currentLevelNumber);

        m.menu.playButton!.raiseRelease();
        m.seconds(0.5f);

        Assert.True(m.gm.isShowingMessageMenu);
        Assert.Equal("mainUI", m.world.scenes.active?.name);
    }
}
