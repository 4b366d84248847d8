/*
 * Plays level 1 in a HudRun and checks the display where two events overlap, such as a question
 * box over a closing pause or a death during the cheering. Most tests start from playing(), which
 * hands back a run already in play, then call display methods or push input and step the world
 * until the outcome shows. Screens and boxes are looked up through the run each time, because a
 * reload puts a new UIManager in place. Disposing the run resets the static World, so two runs
 * must not be open at once.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Hud;

public class MendedFaultTests
{
    static HudRun playing()
    {
        // Without the intro, play has to begin within five seconds; the assertion stops a test
        // here when its starting point was never reached.
        var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        return run;
    }

    /// <summary>The retry question is the pause's: play never goes on under it, where its yes would do nothing.</summary>
    [Fact]
    public void no_retry_question_stays_over_play()
    {
        using var run = playing();
        run.press(Key.escape);
        Assert.IsType<State_GUI_showingPausedScreen>(run.screen);
        run.ui.retryButtonPressed();
        run.world.step();
        Assert.NotNull(run.world.findOfType<MessageMenu>());

        // The controller's back button ends the pause; the pad is pulled out before its release reaches the box.
        run.world.input.queue.push(new PadConnected(1, "Test Pad"));
        run.world.step();
        run.world.input.queue.push(new PadButtonChanged(1, PadButton.action2, true));
        run.world.step();
        run.world.input.queue.push(new PadDisconnected(1));
        // A full second gives any closing movement time to end, so a box still found afterwards
        // has really stayed.
        run.world.runSeconds(1);
        Assert.IsType<State_GUI_updateGUI>(run.screen);
        Assert.Null(run.world.findOfType<MessageMenu>());

        // A click on the reload button of the tablet sliding away asks nothing.
        run.ui.retryButtonPressed();
        // The wait also catches a box that would open some frames after the call.
        run.world.runSeconds(1);
        Assert.Null(run.world.findOfType<MessageMenu>());
    }

    /// <summary>
    /// The pools hang on the world, not on the scene, so a pool switched off by the win screen
    /// would stay off across the reload unless something turned it on again.
    /// </summary>
    [Fact]
    public void the_effects_pool_the_win_screen_silences_is_on_again_in_the_next_scene()
    {
        using var run = playing();
        run.ui.fsmManager!.changeState<State_GUI_showingWinEndScreen>();
        Assert.False(run.world.pools[Pools.soundsSFX].enabled);

        run.ui.callLevelReload();
        run.world.step();
        run.world.step();
        Assert.True(run.world.pools[Pools.soundsSFX].enabled);
        // A valid handle shows that the pool hands out sounds again, which the enabled flag alone
        // would not prove.
        Assert.True(SoundManager.Instance!.playSoundSFX(run.ui.clickSFX!, false, 0, Vector3.Zero).isValid);
    }

    [Fact]
    public void an_unlock_without_a_popup_still_banks_the_coins_and_offers_the_buttons()
    {
        using var run = playing();
        // The speed-up opens with the tutorial level and has no popup of its own.
        run.gm.currentLevelNumber = 0;
        // Level 0 together with an unlock still at 0 makes the win screen pick the speed power-up,
        // which the check of currentUnLock confirms.
        run.gm.allPowerupUnlocks[0].currentLevel = 0;
        run.ui.updateMoneyText(run.hero, 30);
        // Read after the 30 coins were collected but before the win screen opens, so the later
        // rise of exactly 30 is the banking itself.
        var coins = run.gm.totalCoinsCollected;
        run.ui.fsmManager!.changeState<State_GUI_showingWinEndScreen>();
        Assert.Equal(
            GameManager.upgradeables.speedPowerup,
            run.world.findOfType<State_GUI_showingWinEndScreen>()!.currentUnLock
        );

        // The next button appears only once the reveal has run through, so waiting for it proves
        // that the missing popup does not hold the reveal up.
        Assert.True(run.runUntil(() => run.ui.nextButton!.entity.activeSelf, 15));
        Assert.Equal(coins + 30, run.gm.totalCoinsCollected);
    }

    /// <summary>
    /// Two runs in separate blocks, one for each order of events; the first is disposed before the
    /// second resets the world.
    /// </summary>
    [Fact]
    public void the_first_way_a_level_ends_stands_a_death_in_the_cheering_or_a_cheer_after_a_death()
    {
        using (var run = playing())
        {
            run.ui.fsmManager!.changeState<State_GUI_showingCheering>();
            run.ui.updateZovadHealth(run.hero, -100);
            Assert.True(run.runUntil<State_GUI_showingWinEndScreen>(2));
            var ui = run.ui;
            // Four seconds leave a late death time to act: it would show as another screen, or as
            // a new UIManager if it reloaded the level.
            run.world.runSeconds(4);
            Assert.Same(ui, UIManager.Instance);
            Assert.IsType<State_GUI_showingWinEndScreen>(run.screen);
        }
        using (var run = playing())
        {
            // No frame runs between the death and the cheering, so the order of the calls alone
            // decides, and the dead screen must come.
            run.ui.updateZovadHealth(run.hero, -100);
            run.ui.fsmManager!.changeState<State_GUI_showingCheering>();
            Assert.True(run.runUntil<State_GUI_showingZovadDeadScreen>(2));
            run.world.runSeconds(1.5f);
            Assert.IsType<State_GUI_showingZovadDeadScreen>(run.screen);
        }
    }

    [Fact]
    public void a_yes_after_the_scene_ended_with_a_screen_still_open_reaches_no_old_screen()
    {
        using var run = playing();
        run.ui.callPauseMenu();
        // Home and retry end the scene without leaving the pause screen.
        run.ui.callLevelReload();
        run.world.step();
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        // Counting starts after the reload has finished, so that only a load caused by the yes
        // below would be counted.
        var loads = 0;
        run.world.scenes.loaded += _ => loads++;

        run.ui.showMessageMenu("Retry?", "", MessageMenu.messageType.confirmMessage);
        run.world.step();
        // The box's answers are static events, so a listener left behind by the old pause screen
        // would hear this yes and load a scene again.
        run.world.findOfType<MessageMenu>()!.yesBtnPressed();
        run.world.runSeconds(0.5f);

        Assert.Equal(0, loads);
    }

    [Fact]
    public void a_wrapped_text_shows_on_a_paused_tablet()
    {
        using var run = playing();
        // With the game clock stopped, a text that waited on scaled time would stay hidden for
        // good.
        run.world.clock.timeScale = 0;
        var text = new TextMesh("A rather long line that wraps", 40);
        run.ui.entity.addChild(new Entity("wrapped", text, new SmartTextMesh { MaxWidth = 200 }));
        run.world.step();
        // After its first frame the text is still hidden; it may show only once it is wrapped,
        // here within 0.3 seconds.
        Assert.False(text.enabled);
        run.world.runSeconds(0.3f);
        Assert.True(text.enabled);
        Assert.True(text.text.Contains('\n'));
    }

    [Fact]
    public void a_confirm_key_in_the_dialogue_advances_it_and_presses_no_hidden_tablet_button()
    {
        using var run = new HudRun(intro: true);
        Assert.True(run.runUntil(() => run.ui.bigScientistText!.entity.activeSelf, 20));
        run.world.runSeconds(0.6f);
        run.press(Key.space);
        Assert.IsType<State_GUI_showingDialogue>(run.screen);
        // The dialogue is still up and its index stands at 2 after a single Space, so the key
        // counted once and set off nothing else on the screen.
        Assert.Equal(2, run.ui.currentDialogueIndex);
    }

    [Fact]
    public void a_retry_loads_a_fresh_display_and_the_menu_navigation_stays_alone_across_scenes()
    {
        using var run = playing();
        var before = run.ui;
        run.ui.callLevelReload();
        run.world.step();
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        Assert.NotSame(before, run.ui);
        Assert.Null(UIControllerManager.Instance!.entity.parent);
        // Inactive displays are counted too, so an old one merely hidden by the reload would fail
        // here.
        Assert.Single(run.world.findAllOfType<UIManager>(includeInactive: true));
    }

    [Fact]
    public void a_confirm_box_selects_only_its_no_and_keeps_its_close_button_hidden()
    {
        using var run = playing();
        run.ui.callPauseMenu();
        run.ui.retryButtonPressed();
        run.world.runSeconds(0.4f);
        var box = run.world.findOfType<MessageMenu>()!;
        Assert.False(box.closeBtn!.entity.activeSelf);
        Assert.Same(box.noSel, UIControllerManager.Instance!.currentSelScript);
        // Gathers each selector whose highlight shows; comparing the whole list with No alone also
        // catches a second one left lit.
        var lit = box.allMessageMenuUISelectors.Where(s => s.highlightObj!.activeSelf).ToList();
        Assert.Equal([box.noSel!], lit);
    }

    [Fact]
    public void an_info_box_s_close_button_tells_its_listener_before_it_closes_and_only_once()
    {
        using var run = playing();
        run.ui.showMessageMenu("NOTE", "The scientist is safe.", MessageMenu.messageType.infoMessage);
        run.world.runSeconds(0.4f);
        var box = run.ui.activeMessageMenu!;
        Assert.True(box.closeBtn!.entity.activeSelf);
        var heard = new List<bool>();
        // Notes at the moment of the event whether the box is still up, so the one list checks
        // both the order (true) and the number of calls (one entry).
        MessageMenu.menuClosed += () => heard.Add(box.exists && box.entity.activeInHierarchy);
        var (yes, no) = (0, 0);
        MessageMenu.yesPressed += () => yes++;
        MessageMenu.noPressed += () => no++;

        box.closeBtn.raiseRelease();
        run.world.runSeconds(1);

        Assert.Equal([true], heard);
        Assert.Equal((0, 0), (yes, no));
        Assert.False(box.exists && box.entity.activeInHierarchy);
    }
}
