/*
 * Plays the tutorial level from the comic to the hacked gate and checks the states, messages and
 * hand-over of each lesson. The longer tests call the fixture's steps in their fixed order:
 * skipToLanding, walkToTheDashMark, dashAndMeetTheScientist, talkThrough. Others jump ahead with
 * changeState and first set by hand what the earlier lessons would have left behind. Input is
 * queued and takes effect when the world steps, and the waits are in game seconds, so a change to
 * the level's timing can fail a test whose logic still holds.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Tutorial;

public class TutorialLessonTests
{
    [Fact]
    public void space_or_a_pad_button_turns_the_comic_pages_and_the_release_past_the_last_panel_ends_it()
    {
        using var t = new TutorialFixture();
        // Nine seconds carries the intro past the logos to the first comic panel.
        t.seconds(9);
        var panels = t.director.allComicPanels;
        Assert.True(t.director.comicIsActive);
        Assert.True(panels[0].activeInHierarchy);
        Assert.False(panels[1].activeInHierarchy);

        t.tap(Key.space);
        Assert.True(panels[1].activeInHierarchy);
        Assert.False(panels[0].getChild(0).activeSelf);
        // The connection is queued ahead of the button, so pad 1 is known by the time its press is
        // handled.
        t.world.input.queue.push(new PadConnected(1, "pad"));
        t.world.input.queue.push(new PadButtonChanged(1, PadButton.action1, true));
        t.world.step();
        t.world.input.queue.push(new PadButtonChanged(1, PadButton.action1, false));
        t.world.step();
        Assert.True(panels[2].activeInHierarchy);
        Assert.True(t.director.comicIsActive);

        // Space led to panel 1 and the pad to panel 2, which is the last, so this third turn
        // closes the comic.
        t.tap(Key.space);
        Assert.False(t.director.comicIsActive);
        Assert.False(t.director.comicPanelMoverObj!.activeSelf);
        t.seconds(4);
        Assert.True(t.isIn<State_StartLevel_isAnimatingSpaceShip>());
    }

    [Fact]
    public void a_click_on_skip_during_the_logos_lands_the_ship_with_no_comic_and_no_logo_left_up()
    {
        using var t = new TutorialFixture();
        // At 4.5 s the logos are still up and the comic has not begun.
        t.seconds(4.5f);
        // A real pointer click, unlike the raiseRelease in skipToLanding, so the button's place on
        // the screen is tested too.
        t.click(t.director.skipIntroCloseBtn!.entity);
        Assert.True(t.isIn<State_StartLevel_isAnimatingSpaceShip>());
        t.seconds(1);
        Assert.False(t.director.zephLogoTop!.activeInHierarchy);
        Assert.False(t.director.comicPanelMoverObj!.activeInHierarchy);

        t.seconds(7);
        Assert.True(t.isIn<State_StartLevel_zovadCanWalkOnly>());
        Assert.False(t.director.comicIsActive);
        // Space turns comic pages, so after a skip it must leave the page counter at 0.
        t.tap(Key.space);
        Assert.Equal(0, t.director.comicIndexCounter);
    }

    [Fact]
    public void the_intro_shows_one_skip_label_and_a_click_on_the_bottom_strip_skips_as_well()
    {
        using var t = new TutorialFixture();
        t.seconds(6);
        // Labels are matched by their term and not by the words shown, so the language in use does
        // not matter.
        var labels = t
            .world.scenes.active!.rootObjects.SelectMany(r => r.getAllInChildren<LocalisedText>())
            .Where(l => l.term == "Tutorial/Skip");
        Assert.Single(labels);

        t.click(t.director.skipIntroWideBtn!.entity);
        Assert.True(t.isIn<State_StartLevel_isAnimatingSpaceShip>());
    }

    [Fact]
    public void a_skip_while_the_streak_is_on_its_way_lands_the_ship_once()
    {
        using var t = new TutorialFixture();
        t.seconds(9);
        // One press for each panel runs the comic to its end. The skip then comes 1 s later,
        // inside the 4 s that the first test allows before it expects the landing.
        for (var i = 0; i < t.director.allComicPanels.Length; i++)
            t.tap(Key.space);
        t.seconds(1);
        t.director.skipIntroWideBtn!.raiseRelease();
        Assert.True(t.isIn<State_StartLevel_isAnimatingSpaceShip>());

        t.seconds(7);
        Assert.True(t.isIn<State_StartLevel_zovadCanWalkOnly>());
        Assert.False(t.director.comicIsActive);
    }

    [Fact]
    public void the_dash_lesson_holds_the_hero_until_the_dash_key_and_comes_only_once()
    {
        using var log = new LogWatch();
        using var t = new TutorialFixture();
        t.skipToLanding();
        Assert.True(t.hero.fsmManager.isIn<State_Zovad_isListeningToMusic>());
        Assert.True(t.director.controllerMoveMessageObj!.activeSelf);

        t.walkToTheDashMark();
        Assert.True(t.isIn<State_StartLevel_explainingDash>());
        // He is pushed right for another second and must not move; the two positions are compared
        // to one decimal.
        var heldAt = t.hero.entity.position.X;
        t.hold(Key.d, true);
        t.seconds(1);
        t.hold(Key.d, false);
        Assert.Equal(heldAt, t.hero.entity.position.X, 1);
        Assert.False(t.director.dashWasPressed);

        t.tap(Key.slash);
        Assert.True(t.director.dashWasPressed);
        Assert.False(t.hero.zovadIsAnimated);
        // Raised by hand, as if he crossed the mark a second time. The lesson must stay as it is,
        // and its message must still be gone 3.5 s later.
        ZovadMovement.touchedTriggerDash.raise();
        Assert.True(t.isIn<State_StartLevel_explainingDash>());
        t.seconds(3.5f);
        Assert.False(t.director.controllerDashMessageObj!.activeSelf);
        Assert.Empty(log.warnings);
    }

    [Fact]
    public void the_practice_starts_only_once_the_hero_stands_beside_the_scientist()
    {
        using var t = new TutorialFixture();
        t.skipToLanding();
        t.walkToTheDashMark();
        t.dashAndMeetTheScientist();
        Assert.True(t.isIn<State_StartLevel_explainingWeapon>());
        // The talk starts again with the hero's place further off, and ends before he is there.
        t.director.zovadChattingPos!.position = new Vector3(560, 0, 34);
        t.director.fsmManager!.changeState<State_StartLevel_explainingWeapon>();
        var lesson = t.director.fsmManager.currentState as State_StartLevel_explainingWeapon;
        // Ends the talk at once while the hero is still on his way to the new place, so only his
        // position can hold the practice back.
        t.ui.dialogueFinished = true;
        t.world.step();
        Assert.False(lesson!.tutorialCalled);

        t.seconds(2);
        Assert.True(lesson.tutorialCalled);
        Assert.True(t.hero.inputScript.canFire);
        Assert.False(t.hero.fsmManager.isIn<State_Zovad_isIdleWithGunDown>());
    }

    [Fact]
    public void five_mugs_shot_bring_the_scientist_back_once_and_the_powerup_lesson_keeps_its_meter_step_to_itself()
    {
        using var log = new LogWatch();
        using var t = new TutorialFixture();
        var tuning = SettingsManager.Instance!;
        // The lesson overwrites this shared setting, so its value is kept here to compare once the
        // scene has been left.
        var step = tuning.powerupMeterAdd;
        t.skipToLanding();
        t.walkToTheDashMark();
        t.dashAndMeetTheScientist();
        t.seconds(2);
        var line = t.ui.currentDialogueIndex;
        // The talk must be past its first line, or the check below could not tell a restarted talk
        // from an undisturbed one.
        Assert.True(line > 0);
        // Meeting the scientist again in the middle of the talk changes nothing.
        ZovadMovement.touchedTriggerTalkToScientist.raise();
        Assert.Equal(line, t.ui.currentDialogueIndex);
        t.talkThrough();
        var lesson = (State_StartLevel_explainingWeapon)t.director.fsmManager!.currentState!;
        Assert.True(lesson.tutorialCalled);
        Assert.False(t.ui.canAddToMultiMeter);

        // The event is raised directly in place of real shots. Six is one more than the lesson
        // needs: the counter goes on to 6, but the extra mug must not disturb the scientist's
        // return.
        for (var i = 0; i < 6; i++)
            DiscBehavioiur.isDestroyed.raise();
        Assert.Equal(6, lesson.diskKillCounter);
        Assert.False(t.director.hitMugsInfo!.entity.activeSelf);
        Assert.True(t.director.scientistScript!.fsmManager!.isIn<State_Scientist_isChatting>());

        t.seconds(3);
        Assert.True(t.isIn<State_StartLevel_explainingPowerup>());
        Assert.Equal(State_StartLevel_explainingPowerup.lessonMeterStep, tuning.powerupMeterAdd);

        // Leaving the scene mid-lesson puts the step back.
        t.world.scenes.loadNow("GameManagerInterlude");
        t.world.step();
        Assert.Equal(step, tuning.powerupMeterAdd);
        Assert.Empty(log.warnings);
    }
}

public class TutorialGateTests
{
    [Fact]
    public void after_the_closing_talk_the_scientist_hacks_the_gate_open_saves_the_tutorial_and_waits_inside()
    {
        using var t = new TutorialFixture();
        t.skipToLanding();
        // As the earlier lessons leave it: the dash is learnt and the meeting with the scientist behind, its trigger off.
        t.director.dashWasPressed = true;
        t.director.chattingTrigger!.setActive(false);
        t.director.fsmManager!.changeState<State_StartLevel_finalWords>();
        t.world.step();
        // The map is unlocked one step into the state, before any line of the talk has been
        // dismissed.
        Assert.True(GameManager.Instance!.allMapUnlocks[1].IsUnlocked);
        t.talkThrough();
        var scientist = t.director.scientistScript!;
        var inside = t.director.scientistHackingPosE!.position;

        // Both loops stop as soon as their condition is met and give up after 1800 steps, so a
        // gate that stays shut fails the assertion instead of hanging the run.
        for (var i = 0; i < 60 * 30 && t.director.mainEntranceDoor!.activeSelf; i++)
            t.world.step();
        Assert.False(t.director.mainEntranceDoor!.activeSelf);
        Assert.True(GameManager.Instance!.hasPlayedTutorial);
        for (var i = 0; i < 60 * 30 && MathF.Abs(scientist.entity.position.X - inside.X) > 1; i++)
            t.world.step();
        // The loop above ends within 1 unit of the target, while the check below compares to one
        // decimal, so he needs this second to come to rest.
        t.seconds(1);

        Assert.Equal(inside.X, scientist.entity.position.X, 1);
        Assert.Equal(Scientist_Base.clipOf(Scientist_Base.animStates.isWaiting), scientist.mainAnimator!.clipName);
    }

    [Fact]
    public void the_dash_key_does_nothing_until_the_dash_lesson_and_dashes_after_it()
    {
        using var t = new TutorialFixture();
        t.skipToLanding();
        // A 0.3 s walk stops well short of the dash mark, which takes up to 2 s to reach, so the
        // lesson has not begun.
        t.hold(Key.d, true);
        t.seconds(0.3f);
        t.hold(Key.d, false);
        t.world.step();
        t.tap(Key.slash);
        Assert.False(t.hero.fsmManager.isIn<State_Zovad_isDashing>());

        t.walkToTheDashMark();
        t.tap(Key.slash);
        // Lets the first dash finish, so that the state seen below comes from the new press.
        t.seconds(1);
        // Held and not tapped, because tap also steps through the release and the state is to be
        // read one step after the press.
        t.hold(Key.slash, true);
        t.world.step();
        Assert.True(t.hero.fsmManager.isIn<State_Zovad_isDashing>());
        t.hold(Key.slash, false);
    }

    [Fact]
    public void on_a_touch_screen_the_dash_hint_is_the_touch_one_and_it_holds_the_hero_until_the_dash()
    {
        using var t = new TutorialFixture();
        t.skipToLanding();
        t.walkToTheDashMark();
        // The lesson begins again as if it had begun on a touch screen.
        t.director.hideInfoMessage(t.director.controllerDashMessageObj);
        // With no current input device the lesson shows dashTutorialText in place of the
        // controller message.
        ZendraControlsManager.currentInputDevice = null;
        t.director.fsmManager!.changeState<State_StartLevel_explainingDash>();
        Assert.True(t.director.dashTutorialText!.activeSelf);
        Assert.False(t.director.controllerDashMessageObj!.activeSelf);
        // With the animation flag cleared, only dashWasPressed differs between the two canMove
        // checks, so that is what holds the hero.
        t.hero.zovadIsAnimated = false;
        Assert.False(t.hero.inputScript.canMove());

        t.director.dashWasPressed = true;
        Assert.True(t.hero.inputScript.canMove());
    }

    [Fact]
    public void the_short_start_lands_the_ship_at_once_with_the_display_in_play_and_the_tutorial_marked_played()
    {
        using var t = new TutorialFixture();
        // The world is not stepped before the checks: entering init must pass straight on to the
        // landing within this call.
        t.director.fsmManager!.changeState<State_StartLevel_init>();
        Assert.True(t.isIn<State_StartLevel_isAnimatingSpaceShip>());
        Assert.True(t.ui.fsmManager!.isIn<State_GUI_updateGUI>());
        Assert.True(GameManager.Instance!.hasPlayedTutorial);
        Assert.True(t.hero.zovadIsInvincible);

        t.seconds(6);
        Assert.True(t.isIn<State_StartLevel_zovadCanWalkOnly>());
    }
}

public class PowerupLessonTests
{
    [Fact]
    public void seven_mugs_make_the_powerup_ready_and_only_its_release_and_run_out_lead_to_the_final_words()
    {
        using var log = new LogWatch();
        using var t = new TutorialFixture();
        t.skipToLanding();
        t.walkToTheDashMark();
        t.dashAndMeetTheScientist();
        t.talkThrough();
        for (var i = 0; i < 5; i++)
            DiscBehavioiur.isDestroyed.raise();
        t.seconds(3);
        // This second talk needs dialogueFinished to be false again, since talkThrough presses
        // Return only while it is.
        t.talkThrough();
        var lesson = (State_StartLevel_explainingPowerup)t.director.fsmManager!.currentState!;
        var button = t.ui.allPowerupButtons[0];
        Assert.True(lesson.tutorialCalled);
        Assert.True(button.powerupButton!.activeInHierarchy);
        // Waiting alone must not finish the lesson while the powerup is unused.
        t.seconds(2);
        Assert.False(lesson.powerupIsFinishedCalled);

        // Six additions leave the meter short and the seventh fills it, which pins the lesson's
        // meter step from both sides.
        for (var i = 0; i < 6; i++)
            t.ui.addToMultiMeter(t.hero);
        Assert.False(button.powerupIsActivated);
        t.ui.addToMultiMeter(t.hero);
        Assert.True(button.powerupIsActivated);
        t.world.step();
        Assert.True(lesson.fingerIsActive);
        Assert.True(t.director.controllerPowerMessageObj!.activeSelf);

        t.tap(Key.space);
        t.seconds(1);
        Assert.True(t.hero.speedUpPowerupIsOn);
        Assert.False(t.director.pointingFingerPowerup!.entity.activeSelf);
        // Long enough for the powerup to run out, which is what moves the level on to the final
        // words.
        t.seconds(20);
        Assert.True(lesson.powerupIsFinishedCalled);
        Assert.True(t.isIn<State_StartLevel_finalWords>());
        Assert.Empty(log.warnings);
    }
}

public class TutorialHintTests
{
    [Fact]
    public void a_hint_names_the_keys_bound_now_or_the_pad_buttons_and_follows_the_device_in_use()
    {
        using var t = new TutorialFixture();
        var fire = t.director.controllerFireMessageObj!;
        var hint = fire.get<TutorialHint>()!;
        // The order of the rows matters: 0 and 1 are the walk keys and 2 is the fire key.
        var rows = GameManager.Instance!.customCtrls;
        // Punctuation and digits show by their printed sign; the binding keeps its saved name.
        foreach (var (key, shown) in new[] { (Key.slash, "/"), (Key.alpha3, "3"), (Key.space, "Space"), (Key.f, "F") })
        {
            // The last pass leaves F bound to fire, and the final assertion of this test relies on
            // that.
            rows[2].key = key;
            Assert.Equal($"Hold {shown} to shoot", hint.wordsFor(t.world.input.keyboard));
        }
        Assert.Equal("Slash", KeyNames.name(Key.slash));
        var move = t.director.controllerMoveMessageObj!.get<TutorialHint>()!;
        Assert.Equal(
            $"Walk with {KeyNames.name(rows[0].key)} and {KeyNames.name(rows[1].key)}",
            move.wordsFor(t.world.input.keyboard)
        );

        t.world.input.queue.push(new PadConnected(1, "pad"));
        t.world.input.queue.push(new PadButtonChanged(1, PadButton.action2, true));
        t.world.step();
        // Up to here wordsFor was asked directly. Now the displayed text is read, so the message
        // is switched on and given a step to write it.
        fire.setActive(true);
        t.world.step();
        Assert.Equal("Hold A to shoot", fire.get<TextMesh>()!.text);
        // D is not the fire key; pressing it only makes the keyboard the device in use again.
        t.tap(Key.d);
        Assert.Equal("Hold F to shoot", fire.get<TextMesh>()!.text);
    }
}
