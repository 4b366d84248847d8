/*
 * Drives the main menu's endless page through its real buttons and checks the records, map locks,
 * ranks and ways in and out. Most tests start from openMenu, which walks from the title to the
 * page and hands over a running MenuFixture that the caller disposes. State such as records,
 * unlocks and scores goes in through its before callback, because it has to be there when the page
 * opens. Time passes when a test asks for it with seconds or step, so a wait stands before each
 * check of a slide or a rank query.
 */
using Plorv.Game;
using Plorv.Tests.Game.Frontend;

namespace Plorv.Tests.Game.Endless;

public sealed class EndlessMenuTests
{
    /// <summary>The title, the game type's endless button and the slide into the endless menu.</summary>
    static MenuFixture openMenu(bool signedIn = false, Action<GameManager>? before = null)
    {
        var run = new MenuFixture();
        run.seconds(2);
        if (signedIn)
            GameServices.current.authenticate();
        // Runs after the sign-in and before any menu change, so a callback can report a score as
        // the signed-in player and the endless page opens on the values it set.
        before?.Invoke(run.gm);
        run.menu.fsmScript!.changeState<State_mainGUI_showGameTypeMenu>();
        run.seconds(0.5f);
        run.world.findAllOfType<State_mainGUI_showGameTypeMenu>()[0].endlessSingleButtonPressed();
        run.seconds(1);
        // Fails here, and not in a later check, when the slide has not reached the endless page
        // within its second.
        Assert.True(run.isIn<State_mainGUI_showEndlessMenu>());
        return run;
    }

    static State_mainGUI_showEndlessMenu state(MenuFixture run) =>
        run.world.findAllOfType<State_mainGUI_showEndlessMenu>()[0];

    /// <summary>
    /// Which of the two rank objects is active tells how the last query ended: this one for an
    /// answer, the offline one for a failure or a signed-out player.
    /// </summary>
    static bool online(MenuFixture run) => run.menu.endlessMenuWorldRankOnObj!.activeSelf;

    static bool offline(MenuFixture run) => run.menu.endlessMenuWorldRankOfflineObj!.activeSelf;

    [Fact]
    public void locked_maps_ignore_presses_and_the_records_follow_the_map_and_difficulty()
    {
        using var run = openMenu(before: gm =>
        {
            // Record 0 belongs to map 1, the current map. Normal gets a score and a time, hard
            // gets a wave alone, so a mix-up of the two difficulties would show.
            gm.allEndlessAchievements[0].highestScoreRegularSingle = 4200;
            gm.allEndlessAchievements[0].bestTimeRegularSingle = 125;
            gm.allEndlessAchievements[0].highestWaveHardSingle = 7;
        });
        var menu = run.menu;
        Assert.Equal(1, run.gm.currentMapNumber);
        Assert.True(menu.unlockMapsText!.activeSelf);
        // Button 2 stands for map 3, since the buttons count from 0 and the maps from 1. It is
        // locked here, so the press must leave map 1 chosen.
        menu.endlessAllMissionBtnScripts[2].missionBtn!.raiseRelease();
        Assert.Equal(1, run.gm.currentMapNumber);
        Assert.Equal("4200", menu.endlessMenuHighescoreText!.text);
        // 125 seconds are 2 minutes and 5 seconds.
        Assert.Equal("02:05", menu.endlessMenuBestTimeText!.text);

        menu.endlessMenuHardBtn!.raiseRelease();
        Assert.Equal(GameManager.levelDifficulties.hard, run.gm.currentLevelDifficulty);
        // Hard has no score or time of its own, so both fall back to zero while its wave 7 shows.
        Assert.Equal("0", menu.endlessMenuHighescoreText.text);
        Assert.Equal("7", menu.endlessMenuHighestWaveText!.text);
        Assert.Equal("00:00", menu.endlessMenuBestTimeText.text);
        menu.endlessMenuNormalBtn!.raiseRelease();
        Assert.Equal(GameManager.levelDifficulties.medium, run.gm.currentLevelDifficulty);
        Assert.Equal("4200", menu.endlessMenuHighescoreText.text);
    }

    [Fact]
    public void with_every_map_open_the_hint_hides_and_play_loads_the_chosen_map()
    {
        using var run = openMenu(before: gm =>
        {
            // Both the unlock rows and the override flags are set; a false override is enough to
            // keep a map locked, as the next test shows.
            foreach (var map in gm.allMapUnlocks)
                map.IsUnlocked = true;
            Array.Fill(gm.allMapOverrideUnlocks, true);
        });
        Assert.False(run.menu.unlockMapsText!.activeSelf);
        run.menu.endlessAllMissionBtnScripts[2].missionBtn!.raiseRelease();
        Assert.Equal(3, run.gm.currentMapNumber);
        Assert.True(run.menu.endlessAllMissionBtnScripts[2].activeButtonObj!.activeSelf);
        Assert.False(run.menu.endlessAllMissionBtnScripts[0].activeButtonObj!.activeSelf);
        run.menu.playButton!.raiseRelease();
        Assert.Equal("map_03", run.menu.currentLevelToLoad);
        var loaded = false;
        // Gives the loading screen up to 180 frames and stops at the first sign of it, either the
        // entity by name or the behaviour's instance.
        for (var frame = 0; frame < 180 && !loaded; frame++)
        {
            run.world.step();
            loaded = run.world.find("_LoadingScreen") is not null || LoadingScreenBehaviour.Instance is not null;
        }
        Assert.True(loaded);
    }

    [Fact]
    public void each_open_map_s_button_chooses_its_map_and_a_locked_one_is_passed_over()
    {
        using var run = openMenu(before: gm =>
        {
            foreach (var map in gm.allMapUnlocks)
                map.IsUnlocked = true;
            Array.Fill(gm.allMapOverrideUnlocks, true);
            // The overrides are indexed by map number, the buttons from 0: clearing entry 4 locks
            // map 4, which is buttons[3].
            gm.allMapOverrideUnlocks[4] = false;
        });
        var buttons = run.menu.endlessAllMissionBtnScripts;
        run.menu.updateAllEndlessMapButtons();
        Assert.True(buttons[3].isLocked);
        // The order jumps about so that each open map is a real change. Map 4 is pressed while 3
        // is chosen, so 3 must stay, and 2 must still work afterwards.
        foreach (var map in new[] { 5, 1, 3, 4, 2 })
        {
            var before = run.gm.currentMapNumber;
            buttons[map - 1].missionBtn!.raiseRelease();
            Assert.Equal(map == 4 ? before : map, run.gm.currentMapNumber);
            // Exactly the current map's button is lit: after the refused press on map 4 that is
            // still the third, giving false, false, true, false, false.
            Assert.Equal(
                [.. Enumerable.Range(1, 5).Select(m => m == run.gm.currentMapNumber)],
                buttons.Select(b => b.activeButtonObj!.activeSelf)
            );
        }
    }

    [Fact]
    public void a_map_button_s_looks_follow_its_calls_and_a_locked_one_keeps_its_lock()
    {
        using var run = openMenu(before: gm =>
        {
            foreach (var map in gm.allMapUnlocks)
                map.IsUnlocked = true;
            Array.Fill(gm.allMapOverrideUnlocks, true);
        });
        var buttons = run.menu.endlessAllMissionBtnScripts;
        var b = buttons[1];
        (bool lockIcon, bool number, bool active, bool inactive) looks() =>
            (b.lockIconObj!.activeSelf, b.missionNumberObj!.activeSelf, b.activeButtonObj!.activeSelf, b.inActiveButtonObj!.activeSelf);

        b.selectButton();
        Assert.Equal((false, true, true, false), looks());
        b.unSelectButton();
        Assert.Equal((false, true, false, true), looks());
        // The number is hidden by hand to show that deActivateButton leaves it as it finds it,
        // while activateButton below brings it back.
        b.missionNumberObj!.setActive(false);
        b.deActivateButton();
        Assert.Equal((false, false, false, true), looks());

        b.activateButton();
        Assert.Equal((false, true, true, false), looks());
        // Activating one button also puts out the others, so map 2's is the single one lit.
        Assert.Equal([false, true, false, false, false], buttons.Select(x => x.activeButtonObj!.activeSelf));

        // Once locked, neither call may bring back the number or the lit look. The press still
        // puts out the rest, which leaves no button lit.
        b.setToLocked();
        b.unSelectButton();
        b.activateButton();
        Assert.Equal((true, false, false, true), looks());
        Assert.Equal([false, false, false, false, false], buttons.Select(x => x.activeButtonObj!.activeSelf));
    }

    [Fact]
    public void home_slides_the_endless_menu_away_and_opens_the_title_portal()
    {
        using var run = openMenu();
        var maps = run.menu.EndlessMapMenuObj!;

        run.menu.homeButton!.raiseRelease();
        run.seconds(1);

        Assert.True(run.isIn<State_mainGUI_showEntrancePortal>());
        Assert.Equal(2000, maps.localPosition.X, 1);
    }

    [Fact]
    public void signed_out_the_ranks_end_offline_and_signed_in_they_show_the_places_on_both_lists()
    {
        // The block disposes the signed-out run before the signed-in one is built, so the two
        // fixtures do not overlap.
        using (var run = openMenu())
        {
            run.seconds(0.3f);
            Assert.True(offline(run));
            Assert.False(online(run));
        }
        using (
            var run = openMenu(
                signedIn: true,
                before: gm =>
                {
                    // The leaderboard getter takes no argument, so the map and difficulty are set
                    // first to pick the list that the page will ask for.
                    gm.currentMapNumber = 1;
                    gm.currentLevelDifficulty = GameManager.levelDifficulties.medium;
                    GameServices.current.reportScore(gm.getEndlessLeaderboardAndroidID(), 1_000_000);
                }
            )
        )
        {
            run.seconds(0.3f);
            Assert.True(online(run));
            Assert.Equal("1", run.menu.endlessMenuWorldRankText!.text);
            Assert.Equal("1", run.menu.endlessMenuFriendRankText!.text);
        }
    }

    [Fact]
    public void a_new_query_drops_the_old_ones_answer_and_clears_its_error()
    {
        using var run = openMenu(
            signedIn: true,
            before: gm =>
            {
                gm.currentMapNumber = 1;
                gm.currentLevelDifficulty = GameManager.levelDifficulties.medium;
                GameServices.current.reportScore(gm.getEndlessLeaderboardAndroidID(), 500);
            }
        );
        run.seconds(0.3f);
        Assert.True(online(run));
        // Hard has no score of the player: that query fails; the regular one asked on the same frame must win.
        run.menu.endlessMenuHardBtn!.raiseRelease();
        // Both presses happen with no frame between them, so the failing hard query is still open
        // when the regular one starts.
        run.menu.endlessMenuNormalBtn!.raiseRelease();
        run.seconds(0.3f);
        Assert.True(online(run));
        Assert.False(state(run).foundError);

        // Now the hard query is left to finish and does fail, so the return to normal has an error
        // to clear.
        run.menu.endlessMenuHardBtn.raiseRelease();
        run.seconds(0.3f);
        Assert.True(offline(run));
        run.menu.endlessMenuNormalBtn.raiseRelease();
        run.seconds(0.3f);
        Assert.True(online(run));
        // A score of 500 is beaten by at least one rival, so the place is 2 or worse; behind every
        // rival it would be their number plus one.
        var worldRank = int.Parse(run.menu.endlessMenuWorldRankText!.text);
        Assert.InRange(worldRank, 2, RivalNames.all.Length + 1);
    }

    [Fact]
    public void home_from_an_endless_run_reopens_the_endless_menu_and_back_returns_to_the_game_types()
    {
        using var run = new MenuFixture();
        run.seconds(1);
        run.gm.currentGameMode = GameManager.gameMode.endless;
        // With this flag and the endless mode set, loading the main menu scene goes straight to
        // the endless page without the title's buttons.
        run.gm.showLevelSelectOnStart = true;
        run.world.scenes.loadNow("mainUI");
        run.seconds(1);
        Assert.True(run.isIn<State_mainGUI_showEndlessMenu>());
        run.key(Key.escape);
        run.seconds(1);
        Assert.True(run.isIn<State_mainGUI_showGameTypeMenu>());
    }
}
