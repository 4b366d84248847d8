/*
 * Follows the display's state machine through a level: intro, countdown, play, pause, death,
 * cheering and win screen, and on to the next scene. Each test builds a HudRun, waits with
 * runUntil for the screen it starts from, then sends keys or pad buttons, calls the display
 * directly or sets the level's clock. It checks the current screen together with what belongs to
 * it, such as the time scale, the selected button, the coins and the visible panels. Waits are
 * counted in frames of a sixtieth of a second, so they also end while the game clock is slowed or
 * stopped.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Hud;

public class ScreenMachineTests
{
    [Fact]
    public void the_intro_runs_from_the_walk_in_through_dialogue_mission_box_and_countdown_into_play()
    {
        using var run = new HudRun(intro: true);
        Assert.False(run.ui.canBePaused);
        Assert.True(run.runUntil<State_GUI_showingDialogue>());
        Assert.True(run.runUntil(() => run.ui.bigScientistText!.entity.activeSelf, 3));
        // Compares the text's term, not its wording, so the check does not depend on the
        // translation.
        Assert.Equal("Dialogue/level_01_01_scientist", run.ui.bigScientistText!.term);

        // Each release of Space brings the next line; after the last one the dialogue ends on its own.
        for (var i = 0; i < 6 && run.screen is State_GUI_showingDialogue; i++)
        {
            run.world.runSeconds(0.6f);
            run.press(Key.space);
        }
        Assert.True(run.runUntil<State_GUI_showingMissionBox>(3));
        Assert.True(run.runUntil(() => run.ui.missionBoxIsVisible, 1));
        var limit = run.gm.getTimeLimit(1);
        // Minutes and seconds with two digits each: a limit of 120 seconds reads 02:00.
        Assert.Equal($"{limit / 60:00}:{limit % 60:00}", run.ui.missionScreenTimeText!.text);
        // The hero stands idle without aiming until play begins; the same check after the
        // countdown expects the idle state with aim.
        Assert.True(run.hero.fsmManager.isIn<State_Zovad_isIdle>());

        run.press(Key.space);
        Assert.True(run.runUntil<State_GUI_showingCountdown>(1));
        Assert.False(NotificationManager.Instance!.countDownHasFinished);
        Assert.True(run.runUntil<State_GUI_updateGUI>(3));
        Assert.True(run.ui.canBePaused);
        Assert.True(run.ui.pauseButton!.entity.activeSelf);
        Assert.True(run.ui.scoreTextMesh!.entity.activeInHierarchy);
        Assert.True(run.hero.fsmManager.isIn<State_Zovad_isIdleWithAim>());
        run.world.runSeconds(1.5f);
        // After about 1.5 seconds of play the remaining time shows without its fraction: from 120,
        // 118.5 would be left and the timer would stand at 118 seconds.
        var left = limit - 2;
        Assert.Equal($"{left / 60:00}:{left % 60:00}", run.ui.levelTimerText!.text);
        Assert.Empty(run.log.warnings);
    }

    /// <summary>
    /// Without the intro there is no mission box to confirm, so no key is pressed; the countdown
    /// must still count as finished although nobody waited for it here.
    /// </summary>
    [Fact]
    public void a_restart_skips_the_intro_so_play_begins_when_the_hero_stands_at_his_place()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        Assert.True(run.hero.moveScript.hasTouchedTargetPos);
        Assert.False(run.ui.missionBoxIsVisible);
        Assert.True(NotificationManager.Instance!.countDownHasFinished);
    }

    [Fact]
    public void escape_pauses_and_resumes_play_but_not_while_the_retry_question_is_open()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        run.press(Key.escape);
        Assert.IsType<State_GUI_showingPausedScreen>(run.screen);
        Assert.Equal(0, run.world.clock.timeScale);
        // The game clock stands still, yet the tablet has to reach its place within half a second,
        // so its movement cannot depend on scaled time.
        run.world.runSeconds(0.5f);
        Assert.Equal(Vector3.Zero with { Z = -150 }, run.ui.endPauseMenuMoverObj!.localPosition);

        run.ui.retryButtonPressed();
        run.world.step();
        // With the box open, Escape goes to the box: it closes and the pause stays. Only the next
        // Escape resumes play.
        run.press(Key.escape);
        Assert.IsType<State_GUI_showingPausedScreen>(run.screen);
        run.world.runSeconds(0.4f);
        Assert.Null(run.world.findOfType<MessageMenu>());

        run.press(Key.escape);
        Assert.IsType<State_GUI_updateGUI>(run.screen);
        Assert.Equal(1, run.world.clock.timeScale);
    }

    [Fact]
    public void the_pause_s_toggles_mute_and_bring_back_the_music_and_the_effects()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        run.press(Key.escape);
        var music = run.level.currentBGMusic.source!;
        var volume = music.volume;
        // Were the music silent already, the mute below would prove nothing.
        Assert.True(volume > 0);

        run.ui.musicButtonClicked();
        // The stored multiplier, the sounding source and the button's look are compared together,
        // since each could lag behind the others.
        Assert.Equal((0f, 0f, false), (run.gm.musicMultiplier, music.volume, run.ui.musicButton!.isOn));
        run.ui.musicButtonClicked();
        Assert.Equal(
            (1f, run.ui.origMusicVolume, true),
            (run.gm.musicMultiplier, music.volume, run.ui.musicButton.isOn)
        );

        // The effect sounds' pool came to be after the display did; switching it off still silences them at once.
        var playing = SoundManager.Instance!.playSoundSFX(run.ui.clickSFX!, true, 0, Vector3.Zero);
        Assert.True(playing.isValid);
        run.ui.soundEffectsButtonClicked();
        Assert.Equal((0f, false), (run.gm.soundSFXMultiplier, run.ui.soundSFXButton!.isOn));
        Assert.False(run.world.pools[Pools.soundsSFX].enabled);
        // No frame has run since the click, so the sound already playing must have ended within
        // the call itself.
        Assert.False(playing.isValid);
        run.ui.soundEffectsButtonClicked();
        Assert.Equal((1f, true), (run.gm.soundSFXMultiplier, run.ui.soundSFXButton.isOn));
        Assert.True(run.world.pools[Pools.soundsSFX].enabled);
    }

    [Fact]
    public void time_up_smokes_the_level_kills_the_hero_and_reloads_it_without_its_intro()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        var before = run.ui;
        // Puts the elapsed time right at the limit, so the very next frame finds the time used up
        // without playing the level through.
        run.level.currentLevelTime = run.gm.getTimeLimit(1);
        run.world.step();
        Assert.IsType<State_GUI_showingSmoke>(run.screen);
        Assert.True(run.ui.levelTimeHasFinished);
        Assert.True(run.runUntil<State_GUI_showingZovadDeadScreen>(6));
        Assert.True(run.hero.zovadHealthLevel <= 0);
        // Instance may be null between the two scenes, so the pattern waits for a display that
        // exists and is not the old one.
        Assert.True(run.runUntil(() => UIManager.Instance is { } now && !ReferenceEquals(now, before), 3));
        Assert.False(run.gm.currentLevelShowIntro);
        Assert.IsNotType<State_GUI_showingDialogue>(run.screen);
    }

    [Fact]
    public void a_cleared_level_cheers_in_slow_motion_then_the_win_screen_banks_the_coins_and_next_acts_once()
    {
        using var run = new HudRun(intro: false);
        // Targets of this test's own: the score and its time bonus meet the first star only.
        run.gm.allLevelSettings = [.. run.gm.allLevelSettings];
        // Entry 1 is replaced in the copy made just above, so an array shared with others keeps
        // its own settings.
        run.gm.allLevelSettings[1] = new LevelSettings
        {
            levelTime = 90,
            starScores = [2500, 1_000_000, 2_000_000],
            starCoins = [40, 80, 160],
        };
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        run.ui.updateScoreText(run.hero, 3000, false);
        run.ui.updateMoneyText(run.hero, 50);
        // Taken with the 50 coins collected but not yet banked, so the total may later be compared
        // with this number plus both gains.
        var coins = run.gm.totalCoinsCollected;
        run.ui.fsmManager!.changeState<State_GUI_showingCheering>();
        // Time left over is what the bonus is paid for; set here, it makes the final score rise
        // above 3000.
        LevelManager.Instance!.currentLevelTimeLeft = 20;
        Assert.Equal(0.3f, run.world.clock.timeScale);
        // The display clears, the tanks' panel with its tanks.
        Assert.False(run.ui.allHealthTankScripts[0].entity.activeInHierarchy);
        Assert.False(run.ui.levelTimerMoverObj!.activeInHierarchy);
        // Two seconds here are 120 frames; at a time scale of 0.3 they bring only about 0.6
        // seconds of game time.
        Assert.True(run.runUntil<State_GUI_showingWinEndScreen>(2));
        Assert.Equal(0, run.world.clock.timeScale);

        Assert.True(run.runUntil(() => run.ui.nextButton!.entity.activeSelf, 15));
        // The display's score under the tablet ends on the result's total, time bonus included.
        Assert.Equal(run.hero.currentLevelScore.ToString(), run.ui.endPauseScoreText!.text);
        Assert.Equal(run.ui.endPauseScoreText.text, run.ui.scoreTextMesh!.text);
        // The header's time-left slot stays clear on the win screen.
        Assert.Equal(0, run.ui.levelScoreMenuTimeLeftText!.color.a);
        Assert.True(run.hero.currentLevelScore > 3000, "a time bonus was added");
        // Home, retry and next; the pause's back to play would resume the finished level.
        Assert.False(run.ui.pauseBackButton!.entity.activeSelf);
        var (home, retry, next) = (
            run.ui.homeButton!.entity.localPosition.X,
            run.ui.reloadButton!.entity.localPosition.X,
            run.ui.nextButton!.entity.localPosition.X
        );
        // Equal gaps, to one decimal place, show that the three buttons were spread evenly and no
        // hole remains where the back button was.
        Assert.Equal(retry - home, next - retry, 1);
        // Star 1 (2500) is met: its 40 coins join the 50 collected.
        Assert.Equal(coins + 90, run.gm.totalCoinsCollected);
        Assert.Equal(1, run.gm.getCurrentLevelStarsAchieved(1));
        Assert.Same(run.ui.nextSelector, UIControllerManager.Instance!.currentSelScript);

        run.ui.nextButton!.raiseRelease();
        // A second release in the same frame must do nothing, or the level number would reach 3
        // instead of 2.
        run.ui.nextButton.raiseRelease();
        Assert.Equal(2, run.gm.currentLevelNumber);
        Assert.True(run.gm.currentLevelShowIntro);
    }

    [Fact]
    public void a_win_that_unlocks_a_weapon_shows_its_popup_on_the_glowing_base_and_closing_it_goes_on_to_the_buttons()
    {
        using var run = new HudRun(intro: false);
        // The rail gun handed out by this level's win, for this test only.
        run.gm.allWeaponSettings = [.. run.gm.allWeaponSettings];
        // The unlock level equals the level being won and the unlock itself stands at 0, so this
        // win is the one that hands the weapon out.
        run.gm.allWeaponSettings[1] = new WeaponSettings { elementName = "Rail gun", unlocksAtLevel = 1, maxLevels = 3 };
        run.gm.allWeaponUnlocks[1].currentLevel = 0;
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        run.ui.fsmManager!.changeState<State_GUI_showingCheering>();
        Assert.True(run.runUntil<State_GUI_showingWinEndScreen>(3));
        var popup = run.ui.unlockRailGunMenuObj!;

        Assert.True(run.runUntil(() => popup.activeSelf, 15));
        Assert.True(run.ui.unlockBaseMenuObj!.activeSelf);
        Assert.True(run.ui.levelScoreMenuBGEffectWeaponAnim!.entity.activeSelf);
        run.world.runSeconds(0.3f);
        Assert.Equal(Vector3.One, popup.localScale);
        // The reveal waits for the popup: the buttons stay away until it has been closed.
        Assert.False(run.ui.nextButton!.entity.activeSelf);

        popup.get<UnlockMenuBehaviour>()!.closeMenu();
        // Looks once in the middle of the closing and once after it: at 0.1 seconds the popup is
        // still active, at 0.3 it is gone along with its base and glow.
        run.world.runSeconds(0.1f);
        Assert.True(popup.activeSelf, "it shrinks away first");
        run.world.runSeconds(0.2f);
        Assert.False(popup.activeSelf);
        Assert.False(run.ui.unlockBaseMenuObj.activeSelf);
        Assert.False(run.ui.levelScoreMenuBGEffectWeaponAnim.entity.activeSelf);
        // Showing the popup once has raised the unlock from 0 to 1.
        Assert.Equal(1, run.gm.allWeaponUnlocks[1].currentLevel);
        Assert.True(run.runUntil(() => run.ui.nextButton.entity.activeSelf, 5));
    }

    [Fact]
    public void a_yes_in_a_box_over_the_win_screen_plays_the_level_again_without_its_intro()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        run.ui.fsmManager!.changeState<State_GUI_showingCheering>();
        Assert.True(run.runUntil<State_GUI_showingWinEndScreen>(3));
        Assert.True(run.runUntil(() => run.ui.nextButton!.entity.activeSelf, 15));
        var before = run.ui;
        run.ui.showMessageMenu("RETRY?", "Play the level again?", MessageMenu.messageType.confirmMessage);
        run.world.runSeconds(0.4f);

        run.ui.activeMessageMenu!.yesBtnPressed();
        // A new display alone is not enough: the wait also asks for play, so that the time scale
        // below is read after the win screen's stop was lifted.
        Assert.True(run.runUntil(() => UIManager.Instance is { } ui && ui != before && run.screen is State_GUI_updateGUI, 8));

        Assert.False(run.gm.currentLevelShowIntro);
        Assert.Equal(1, run.world.clock.timeScale);
    }

    [Fact]
    public void a_beaten_boss_stops_the_clock_and_fire_and_opens_the_win_screen_five_seconds_later_without_cheering()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        // The boss's end is reported to the play screen itself, so the test needs it under its own
        // type.
        var play = (State_GUI_updateGUI)run.screen!;
        play.callBossDestroyed();
        run.world.step();
        Assert.True(run.ui.levelTimeHasFinished);
        Assert.False(run.hero.inputScript.canFire);

        // Past the time limit the clock can no longer end the level with the smoke.
        run.level.currentLevelTime = run.gm.getTimeLimit(1) + 1;
        // The two waits bracket the five seconds: after 4.5 play must still be on, and the win
        // screen must follow within one more.
        run.world.runSeconds(4.5f);
        Assert.IsType<State_GUI_updateGUI>(run.screen);
        Assert.True(run.runUntil<State_GUI_showingWinEndScreen>(1));
    }

    /// <summary>
    /// Endless runs have a ready menu of their own, so this test starts from a MapFixture and adds
    /// a button that carries CallMoveOutMissionBox.
    /// </summary>
    [Fact]
    public void on_the_endless_ready_menu_the_ok_button_confirms_player_one()
    {
        using var run = new Plorv.Tests.Game.Endless.MapFixture(setUp: Plorv.Tests.Game.Endless.MapFixture.quiet);
        Assert.IsType<State_GUI_endless_showingReadyMenu>(run.screen);
        var ok = new Button();
        run.ui.entity.addChild(new Entity("readyOk", ok, new CallMoveOutMissionBox()));
        // A frame passes to let the new component start; the menu must still be there, since
        // adding the button is no confirmation.
        run.world.step();
        Assert.IsType<State_GUI_endless_showingReadyMenu>(run.screen);

        ok.raiseRelease();
        run.world.step();
        Assert.IsNotType<State_GUI_endless_showingReadyMenu>(run.screen);
        Assert.False(run.ui.missionBoxIsVisible);
    }

    [Fact]
    public void a_controller_alone_takes_the_level_through_its_intro_and_on_from_the_win_screen()
    {
        using var run = new HudRun(intro: true);
        Assert.True(run.runUntil(() => run.ui.bigScientistText!.entity.activeSelf, 20));
        for (var i = 0; i < 8 && run.screen is State_GUI_showingDialogue; i++)
        {
            run.world.runSeconds(0.6f);
            // The first call also plugs the pad in, so no keyboard key is used anywhere in this
            // test.
            run.pad(PadButton.action1);
        }
        Assert.True(run.runUntil(() => run.ui.missionBoxIsVisible, 3));
        run.pad(PadButton.action1);
        Assert.True(run.runUntil<State_GUI_updateGUI>(4));

        run.ui.fsmManager!.changeState<State_GUI_showingCheering>();
        Assert.True(run.runUntil<State_GUI_showingWinEndScreen>(2));
        // The buttons come once the reveal has banked the coins, with next selected.
        Assert.True(run.runUntil(() => UIControllerManager.Instance!.currentSelX == run.ui.nextSelector, 20));
        run.pad(PadButton.action1);
        Assert.Equal(2, run.gm.currentLevelNumber);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_controller_pauses_with_its_menu_button_works_the_tablet_and_resumes_with_b()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        run.pad(PadButton.menu);
        Assert.IsType<State_GUI_showingPausedScreen>(run.screen);
        var nav = UIControllerManager.Instance!;
        Assert.Same(run.ui.backSelector, nav.currentSelScript);
        // The d-pad picks its target by position, so the tablet is first given time to slide into
        // place.
        run.world.runSeconds(0.5f);
        run.pad(PadButton.dpadLeft);
        Assert.Same(run.ui.homeSelector, nav.currentSelScript);
        run.pad(PadButton.dpadRight);
        Assert.Same(run.ui.backSelector, nav.currentSelScript);

        // The retry question opens on X; B answers no and, as it always does on the pause, resumes play.
        run.pad(PadButton.action3);
        run.world.runSeconds(0.3f);
        Assert.NotNull(run.ui.activeMessageMenu);
        // One press of B does two things: the box closes and the pause under it ends, unlike
        // Escape, which closes only the box.
        run.pad(PadButton.action2);
        run.world.runSeconds(0.3f);
        Assert.Null(run.world.findOfType<MessageMenu>());
        Assert.IsType<State_GUI_updateGUI>(run.screen);
        Assert.Equal(1, run.world.clock.timeScale);
    }

    [Fact]
    public void a_controller_answers_yes_to_the_pause_retry_and_the_level_starts_again_without_its_intro()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        var before = run.ui;
        run.pad(PadButton.menu);
        run.world.runSeconds(0.5f);
        run.pad(PadButton.action3);
        run.world.runSeconds(0.4f);
        Assert.NotNull(run.ui.activeMessageMenu);

        // No is chosen first; the d-pad moves to yes.
        run.pad(PadButton.dpadLeft);
        run.pad(PadButton.action1);
        // The reload is proved by a new display, since the old one could also return to play by
        // merely resuming.
        Assert.True(run.runUntil(() => UIManager.Instance is { } now && !ReferenceEquals(now, before), 3));
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        Assert.Equal(1, run.world.clock.timeScale);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_controller_goes_home_from_the_pause_to_the_menus_level_choice()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        run.pad(PadButton.menu);
        run.world.runSeconds(0.5f);
        run.pad(PadButton.dpadLeft);
        // Checked before the press, so that a failure below means home did not work and not that
        // another button was selected.
        Assert.Same(run.ui.homeSelector, UIControllerManager.Instance!.currentSelScript);

        run.pad(PadButton.action1);
        // The active scene may be null during the change, hence the conditional access.
        Assert.True(run.runUntil(() => run.world.scenes.active?.name == "mainUI", 5));
        // The flag is what tells the menu to open at the level choice; the time scale must also be
        // back at 1, or the menu would inherit the pause's stopped clock.
        Assert.True(run.gm.showLevelSelectOnStart);
        Assert.Equal(1, run.world.clock.timeScale);
    }
}
