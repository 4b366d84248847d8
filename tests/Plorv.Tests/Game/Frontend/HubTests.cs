/*
 * Enters the hub state of the main menu and checks its entrance, difficulty buttons, tabs, shop
 * pagers, profile and home button. Most tests change state through fsmScript, run enough seconds
 * for the slide-in to pass, raise a button's release directly and then read the menu, the game
 * manager or the navigation. The waits are part of what is tested: a change to the hub's timings
 * can fail a test whose end state is still right.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class HubTests
{
    [Fact]
    public void a_difficulty_chosen_plays_the_switch_and_its_flash_once_over_its_button_and_sets_the_tanks()
    {
        using var m = new MenuFixture();
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(0.6f);
        var effects = new[] { m.menu.difficultySwitchEffect!, m.menu.difficultySwitchEffectFlash! };
        // Both effects must be off before the press, or finding them on afterwards would prove
        // nothing.
        Assert.All(effects, e => Assert.False(e.entity.activeSelf));

        m.menu.hardBtn!.raiseRelease();
        m.world.step();

        Assert.All(effects, e => Assert.True(e.entity.activeInHierarchy && e.isPlaying));
        // The effects are shared by the difficulty buttons and have to move to the one pressed; X
        // is compared within half a unit.
        Assert.All(effects, e => Assert.Equal(m.menu.hardBtn.entity.position.X, e.entity.position.X, 0.5f));
        Assert.Equal(GameManager.levelDifficulties.hard, m.gm.currentLevelDifficulty);
        Assert.Equal(1, m.gm.totalHealthTanks);
        Assert.False(m.menu.difficultyTutorialObj!.activeSelf);

        // A second later both are off again, which an effect that looped would not be.
        m.seconds(1f);
        Assert.All(effects, e => Assert.False(e.entity.activeSelf));
    }

    [Fact]
    public void the_hub_slides_in_its_tabs_pop_in_one_after_another_and_play_comes_in_last()
    {
        using var m = new MenuFixture();
        m.gm.hasBeenPlayedBefore = true;
        var menu = m.menu;
        var tabs = new[]
        {
            menu.profileToggleBtn!,
            menu.weaponToggleBtn!,
            menu.powerupToggleBtn!,
            menu.armorToggleBtn!,
        };
        // Read before the hub is entered, since the pop-in may change the scale; each tab has to
        // end at this size.
        var restScale = tabs[0].entity.localScale;
        menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.world.step();
        // One frame in, the tabs are still hidden, yet the profile page is up and its toggle is
        // already on.
        Assert.All(tabs, t => Assert.False(t.entity.activeSelf));
        Assert.True(menu.profileMenuObj!.activeSelf);
        Assert.True(tabs[0].isOn);
        var playOut = menu.playButton!.entity.localPosition.Y;

        // At about 0.25 seconds the first tab is out, the fourth is not, and play has not left its
        // starting place. This fails if the tabs come together or play starts early.
        m.seconds(0.25f);
        Assert.True(tabs[0].entity.activeSelf);
        Assert.False(tabs[3].entity.activeSelf);
        Assert.Equal(playOut, menu.playButton.entity.localPosition.Y, 0.01f);

        m.seconds(0.7f);
        Assert.All(tabs, t => Assert.Equal(restScale, t.entity.localScale));
        Assert.Equal(210, menu.playButton.entity.localPosition.Y, 0.01f);

        // Leaving the hub puts every tab off and away, for the next entry to pop in again.
        menu.fsmScript.changeState<State_mainGUI_showGameTypeMenu>();
        m.world.step();
        Assert.All(tabs, t => Assert.False(t.isOn || t.entity.activeSelf));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void each_shop_page_gives_the_triggers_its_own_pager_and_its_dots_follow_the_page_shown(int page)
    {
        using var m = new MenuFixture();
        m.gm.hasBeenPlayedBefore = true;
        var menu = m.menu;
        menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(0.6f);
        // The order must match allSlideBoxMovers, because page indexes both: 0 weapons, 1
        // powerups, 2 armour.
        Button[] tabButtons = [menu.weaponBtn!, menu.powerupBtn!, menu.armorBtn!];
        tabButtons[page].raiseRelease();
        m.seconds(0.3f);
        var pager = menu.allSlideBoxMovers[page];
        Assert.Same(pager.leftButton!.get<UIControllerSelector>(), m.nav.currentSelTriggerLeft);
        Assert.Same(pager.rightButton!.get<UIControllerSelector>(), m.nav.currentSelTriggerRight);
        var dots = pager.allIndexButtonScripts;
        // The steps below go to the last dot and back one; with a single dot that would ask for
        // index -1.
        Assert.True(dots.Count >= 2);
        // A local function rather than a stored array, so each call reads the toggles afresh.
        bool[] lit() => [.. dots.Select(d => d.button!.isOn)];
        Assert.Equal([true, .. Enumerable.Repeat(false, dots.Count - 1)], lit());

        // The last dot jumps there; the left arrow steps back one and lights the dot before.
        var last = dots.Count - 1;
        dots[last].button!.raiseRelease();
        m.seconds(0.5f);
        Assert.Equal(last, pager.activeSliderIndex);
        // The strip moves left by one slidingDist a page: with three dots the last index is 2, so
        // X is -2 times the distance.
        Assert.Equal(new Vector3(-pager.slidingDist * last, 0, 9), pager.slideMenu!.localPosition);
        // The last page has nothing to its right, so that arrow is hidden.
        Assert.False(pager.rightButton.entity.activeSelf);
        pager.leftButton.raiseRelease();
        m.seconds(0.5f);
        Assert.Equal(last - 1, pager.activeSliderIndex);
        Assert.Equal([.. Enumerable.Range(0, dots.Count).Select(i => i == last - 1)], lit());

        // The profile tab takes the triggers away again.
        menu.profileBtn!.raiseRelease();
        m.world.step();
        Assert.Null(m.nav.currentSelTriggerLeft);
        Assert.Null(m.nav.currentSelTriggerRight);
    }

    [Fact]
    public void the_profile_shows_its_coins_in_thousands_and_an_unnamed_profile_keeps_the_name_its_result_gives_it()
    {
        using var m = new MenuFixture();
        // Added by hand before the first frames run, so that the level's result has a sign-in
        // service to take a name from.
        m.world.add(Plorv.Content.PublisherLayer.signInManager.build());
        m.gm.totalCoinsCollected = 12345;
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(1f);
        Assert.Equal("12,345", m.menu.totalCoinsCollectedText!.text);
        var heading = m.menu.upgradeMenuUserText!;
        var before = heading.text;
        Assert.NotEqual("", before);

        // A level chosen on the map slides in its result, which takes the service's name for the profile.
        m.menu.fsmScript.changeState<State_mainGUI_showMissionMapMenu>();
        m.seconds(0.5f);
        // The first Enter opens the floor on the map and the second picks the level, with time
        // between them for each to settle.
        m.key(Key.enter);
        m.seconds(0.5f);
        m.key(Key.enter);
        m.seconds(0.5f);
        // Shows that a name really was stored; without it the heading could stay the same simply
        // because nothing had happened.
        Assert.NotEqual("", m.gm.currentUserName);
        m.menu.fsmScript.changeState<State_mainGUI_showMainMenu>();
        m.seconds(1f);

        Assert.Equal(before, heading.text);
    }

    [Fact]
    public void the_side_tabs_move_to_the_narrow_and_the_wide_place()
    {
        using var m = new MenuFixture();
        // The state is looked up with inactive ones included, as this test never enters the hub;
        // the two moves are called directly and differ in X alone.
        var hub = m.world.findAllOfType<State_mainGUI_showMainMenu>(true).Single();
        var column = m.menu.profileToggleBtn!.entity.parent!;
        hub.moveSideTabsToSmallWindow();
        Assert.Equal(new Vector3(407, 373, 230), column.localPosition);
        hub.moveSideTabsToBigWindow();
        Assert.Equal(new Vector3(522, 373, 230), column.localPosition);
    }

    [Fact]
    public void home_in_the_hub_goes_back_to_the_title_portal_with_its_door_sound()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(1);
        // Both pools are summed, so the test does not depend on which one holds which sound. The
        // count is taken right before the press, and at least two more must be there one frame
        // later.
        var sounds = m.world.pools[Pools.soundsUI].spawnedCount + m.world.pools[Pools.soundsSFX].spawnedCount;

        m.menu.homeButton!.raiseRelease();
        m.world.step();

        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
        Assert.True(
            m.world.pools[Pools.soundsUI].spawnedCount + m.world.pools[Pools.soundsSFX].spawnedCount >= sounds + 2,
            "the select and the door sound"
        );
    }
}
