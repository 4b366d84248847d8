/*
 * Follows a two-player match from its intro through countdown, rounds and win counters to the
 * final screen and its replay. A VersusMatch supplies the world, the heroes, the lifts and the
 * manager, and tests drive it by keys, by direct state changes or by taking health from a hero.
 * The manager's state moves from intro to first start to playing, then to a win, after which
 * either a new round begins or the final screen appears. The win counters live in the game manager
 * and outlast a round, and the stars are drawn from them. Tests that need a running round call
 * skipIntro first, because the heroes' state machines are inactive before it.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Versus;

public class VersusRoundTests
{
    [Fact]
    public void a_dash_asked_for_by_keys_or_controller_in_the_intro_leaves_both_heroes_waiting_for_the_round()
    {
        using var match = new VersusMatch();
        // The keys are pressed and not released, so the requests are still held while the intro
        // runs.
        foreach (var key in new[] { Key.leftShift, Key.rightShift, Key.d, Key.leftArrow })
            match.world.input.queue.push(new KeyChanged(key, true));
        // The pad is connected and given one step before its button is pressed, so the button
        // event arrives from a pad that is already known.
        match.world.input.queue.push(new PadConnected(1, "Test Pad"));
        match.step();
        match.world.input.queue.push(new PadButtonChanged(1, PadButton.action2, true));
        match.step(5);
        Assert.Empty(match.log.warnings);
        // An inactive state machine cannot act on the dash, which is what keeps both heroes in
        // place.
        Assert.False(match.one.fsmManager.entity.activeSelf);
        Assert.False(match.two.fsmManager.entity.activeSelf);
    }

    [Fact]
    public void the_intro_turns_its_page_then_starts_the_flight_and_the_first_round_starts_at_nought()
    {
        using var match = new VersusMatch();
        Assert.Equal(GameManager.gameMode.multiplayer, match.gm.currentGameMode);
        Assert.Null(NotificationManager.Instance);
        Assert.Null(WaveManager.Instance);
        Assert.IsType<State_Level_isPlaying>(match.level.fsmManager!.currentState);
        Assert.IsType<State_multiplayer_showIntro>(match.versusState);
        Assert.Equal("elevatorLeft", match.one.entity.parent?.name);
        Assert.Equal("elevatorRight", match.two.entity.parent?.name);
        Assert.Equal(-1, match.two.getSpriteDirection());
        Assert.Equal([2f, 2f], [match.one.zovadHealthLevel, match.two.zovadHealthLevel]);
        Assert.False(match.one.fsmManager.entity.activeSelf, "no hero moves before the round");
        // Read before anything slides, as the start from which the panel's final offset is
        // measured at the end.
        var panelY = match.manager.leftUIElement!.localPosition.Y;

        // The two taps do different things: the first swaps page one for page two, the second
        // hides the intro and starts the camera flight.
        match.tap(Key.space);
        Assert.True(match.manager.intro_02!.activeSelf);
        Assert.False(match.manager.intro_01!.activeSelf);
        match.tap(Key.enter);
        Assert.IsType<State_multiplayer_firstStart>(match.versusState);
        Assert.False(match.manager.introMain!.activeSelf);
        Assert.True(match.manager.introAnim!.isPlaying);
        Assert.True(match.runUntil(() => UIManager.Instance!.mainNotificationText!.text == "Round 1", 3));
        Assert.True(match.runUntil(() => match.versusState is State_multiplayer_isPlaying, 4));

        Assert.True(match.manager.fightUIElement!.activeSelf);
        Assert.IsType<State_GUI_updateGUI>(match.screen);
        Assert.True(match.one.fsmManager.isIn<State_Zovad_isIdleWithAim>());
        Assert.True(match.two.moveScript.hasTouchedTargetPos);
        match.seconds(1.6f);
        Assert.True(match.level.introIsDone);
        Assert.False(match.manager.fightUIElement.activeSelf);
        Assert.Equal(panelY + MultiplayerManager.panelDrop, match.manager.leftUIElement.localPosition.Y, 1);
        // The same key that started the flight is tapped again during play, to show that it cannot
        // restart the intro.
        match.tap(Key.enter);
        Assert.IsType<State_multiplayer_isPlaying>(match.versusState);
    }

    [Fact]
    public void the_countdown_calls_three_two_one_then_starts_play_with_fight_and_ends_the_intro()
    {
        using var match = new VersusMatch();
        match.step(2);
        var text = UIManager.Instance!.mainNotificationText!;
        var shown = new List<string>();
        float? playAt = null;

        // The countdown is called directly, so neither the pages nor the camera flight take part
        // in the measured time.
        match.manager.callCountdown();
        // Allows 300 steps, which is five seconds at 60 steps a second, and stops early once the
        // intro is done. If that never happens, the last assertion fails instead of the loop
        // hanging.
        for (var t = 0; t < 60 * 5 && !match.level.introIsDone; t++)
        {
            // A text stays up for many steps, so it is recorded when it differs from the last one
            // recorded. The result is the order of texts, not their duration.
            if (text.entity.activeSelf && (shown.Count == 0 || shown[^1] != text.text))
                shown.Add(text.text);
            if (playAt is null && match.versusState is State_multiplayer_isPlaying)
                playAt = t / 60f;
            match.step();
        }

        Assert.Equal(["3", "2", "1", "FIGHT"], shown);
        // The band corresponds to steps 174 to 192, so play begins about one second after each of
        // three numbers has had its turn.
        Assert.InRange(playAt!.Value, 2.9f, 3.2f);
        Assert.True(match.level.introIsDone);
    }

    [Fact]
    public void the_panels_slide_down_out_of_view_and_a_wave_notice_drops_in_holds_and_goes_back()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // Lets the panels finish their slide into view, so that the positions read next are at
        // rest.
        match.seconds(2);
        var m = match.manager;
        var before = new[] { m.leftUIElement!, m.rightUIElement!, m.timerUIElement! }.Select(p => p.localPosition.Y).ToArray();

        // Moving out subtracts panelDrop from the resting height, the reverse of the move made
        // when the round starts. The measured values are rounded to one decimal so that small
        // float errors from the slide do not matter.
        m.moveOutUIElements();
        match.seconds(0.4f);
        Assert.Equal(
            before.Select(y => y - MultiplayerManager.panelDrop),
            new[] { m.leftUIElement!, m.rightUIElement!, m.timerUIElement! }.Select(p => MathF.Round(p.localPosition.Y, 1))
        );

        var notice = m.waveNotificationText!;
        var home = notice.entity.localPosition;
        m.showWaveNotification("WAVE 3");
        Assert.Equal("WAVE 3", notice.text);
        // The notice is sampled at 0.4, 1.9 and 2.9 seconds: arrived, still holding at the same
        // height, and back at its exact starting position.
        match.seconds(0.4f);
        Assert.Equal(115, notice.entity.localPosition.Y, 1);
        match.seconds(1.5f);
        Assert.Equal(115, notice.entity.localPosition.Y, 1);
        match.seconds(1);
        Assert.Equal(home, notice.entity.localPosition);

        // The flight's later events are free for the scene to use: they change nothing.
        var intro = match.world.findOfType<MultiplayerCameraIntroEvents>()!;
        // State and text are remembered so that the three events below can be shown to alter
        // neither.
        var state = match.versusState;
        var bar = UIManager.Instance!.mainNotificationText!.text;
        intro.call3rdText();
        intro.call4thText();
        intro.callLastText();
        match.step();
        Assert.Same(state, match.versusState);
        Assert.Equal(bar, UIManager.Instance.mainNotificationText.text);
    }

    [Fact]
    public void the_cycle_timer_counts_out_its_last_seconds_and_pushes_both_elevators_up_without_ending_the_round()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        match.manager.timeForRound = 5;
        var playing = (State_multiplayer_isPlaying)match.versusState!;
        // The timer counts upwards, so setting it to 0 gives a full short cycle. After 260 steps a
        // value under 1 can only mean that it has started again.
        playing.currentTime = 0;
        var text = UIManager.Instance!.mainNotificationText!;
        var counted = new List<string>();
        // Heights are taken before the cycle ends; each lift must later stand 150 above its own
        // earlier height.
        var heights = (match.leftLift.height, match.rightLift.height);
        for (var i = 0; i < 260; i++)
        {
            match.step();
            if (text.entity.activeSelf && (counted.Count == 0 || counted[^1] != text.text))
                counted.Add(text.text);
        }
        Assert.Equal(["3", "2", "1"], counted);
        Assert.False(text.entity.activeSelf);
        Assert.True(playing.currentTime < 1, "a new cycle has begun");
        match.seconds(1.5f);
        Assert.Equal(heights.Item1 + 150, match.leftLift.height, 1);
        Assert.Equal(heights.Item2 + 150, match.rightLift.height, 1);
        Assert.IsType<State_multiplayer_isPlaying>(match.versusState);
    }

    [Fact]
    public void a_fallen_hero_gives_his_rival_the_round_and_the_next_round_starts_without_the_intro()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // Heroes start with a health of 2, so taking 2 is fatal. No step is run before the next
        // checks, so the death, the rival's cheer, the counted win, the slowed time and the star
        // must all result from this one call.
        match.one.updateZovadHealth(-2, false, null, null);

        Assert.True(match.one.fsmManager.isIn<State_Zovad_isElectrocuted>());
        Assert.Equal(State_Zovad_isElectrocuted.clip, match.one.currentDeathAnimator.clipName);
        Assert.True(match.two.fsmManager.isIn<State_Zovad_isCheering>());
        Assert.True(match.rightLift.confettiParticles!.entity.activeInHierarchy);
        Assert.Equal((0, 1), (match.gm.multiplayerWinsPlayerOne, match.gm.multiplayerWinsPlayerTwo));
        Assert.Equal(0.3f, Time.timeScale, 0.001f);
        Assert.True(match.manager.allFullStarsRight[0].activeSelf);

        Assert.True(match.nextRoundInPlay(12));
        Assert.False(match.gm.currentLevelShowIntro);
        // The slow motion of 0.3 must be undone for the new round, or that round would run at less
        // than a third of its speed.
        Assert.Equal(1f, Time.timeScale);
        // The star is still lit because the win counter is kept between rounds, whereas health is
        // back at 2.
        Assert.True(match.manager.allFullStarsRight[0].activeSelf);
        Assert.False(match.manager.allFullStarsRight[1].activeSelf);
        Assert.False(match.manager.allFullStarsLeft[0].activeSelf);
        Assert.Equal(2, match.one.zovadHealthLevel);
    }

    [Fact]
    public void both_heroes_falling_within_one_wait_end_the_match_once_with_a_double_knock_out()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // With one win each, a further point takes the match for either hero, so the two falls
        // below both decide it.
        match.gm.multiplayerWinsPlayerOne = match.gm.multiplayerWinsPlayerTwo = 1;
        var scene = match.world.scenes.active;

        match.one.updateZovadHealth(-2, false, null, null);
        // Half a second keeps the second fall inside the wait that follows the first, before the
        // final screen is shown.
        match.seconds(0.5f);
        match.two.updateZovadHealth(-2, false, null, null);
        Assert.Equal((2, 2), (match.gm.multiplayerWinsPlayerOne, match.gm.multiplayerWinsPlayerTwo));
        Assert.True(match.one.fsmManager.isIn<State_Zovad_isElectrocuted>(), "a fallen hero does not cheer");

        Assert.True(match.runUntil(() => match.screen is State_GUI_showingWinEndScreenMulti, 8));
        Assert.Same(scene, match.world.scenes.active);
        Assert.Equal(State_GUI_showingWinEndScreenMulti.doubleKnockOut, UIManager.Instance!.endPauseScoreText!.text);
        Assert.Equal((0, 0), (match.gm.multiplayerWinsPlayerOne, match.gm.multiplayerWinsPlayerTwo));
        // Three more seconds expose a second end sequence, which would show itself by replacing
        // the scene.
        match.seconds(3);
        Assert.Same(scene, match.world.scenes.active);
    }

    /// <summary>
    /// Two wins take the match. So 2 to 0 and 1 to 2 name a single winner, 2 to 2 means both got
    /// there, and 1 to 1 gives an empty text because nobody has.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "PLAYER 1 WINS")]
    [InlineData(1, 2, "PLAYER 2 WINS")]
    [InlineData(2, 2, "DOUBLE K.O.")]
    [InlineData(1, 1, "")]
    public void the_final_screen_names_who_took_the_match(int one, int two, string words) =>
        Assert.Equal(words, State_GUI_showingWinEndScreenMulti.outcome(one, two));

    [Fact]
    public void the_replay_of_the_final_screen_starts_at_round_one_without_the_intro()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // One win is set by hand, so the rival's fall brings the second and leads to the final
        // screen instead of another round.
        match.gm.multiplayerWinsPlayerOne = 1;
        match.two.updateZovadHealth(-2, false, null, null);
        Assert.True(match.runUntil(() => match.screen is State_GUI_showingWinEndScreenMulti, 8));
        Assert.Equal("PLAYER 1 WINS", UIManager.Instance!.endPauseScoreText!.text);
        Assert.True(UIManager.Instance.reloadButton!.entity.activeInHierarchy);
        // Nothing leads back into the finished round: the replay is selected and the pause's way back is hidden.
        match.seconds(1);
        Assert.False(UIManager.Instance.pauseBackButton!.entity.activeInHierarchy);
        Assert.Same(UIManager.Instance.retrySelector, UIControllerManager.Instance!.currentSelScript);
        Assert.False(UIManager.Instance.backSelector!.highlightObj!.activeSelf);

        UIManager.Instance.callLevelReload();
        match.step(2);
        Assert.IsType<State_multiplayer_restart>(match.versusState);
        Assert.Equal("Round 1", UIManager.Instance!.mainNotificationText!.text);
        // The replay begins with the counters at zero, so the star from the finished match must be
        // dark again.
        Assert.All(match.manager.allFullStarsLeft, s => Assert.False(s.activeSelf));
    }

    [Fact]
    public void an_elevator_round_end_goes_to_the_lower_elevator_and_to_player_two_when_level()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        // Enters the win state without any hero falling, so the lifts alone decide. Both stand
        // level here, and the point goes to player two.
        match.manager.changeState<State_multiplayer_win>();
        Assert.Equal((0, 1), (match.gm.multiplayerWinsPlayerOne, match.gm.multiplayerWinsPlayerTwo));
        Assert.Same(match.two, match.world.find("Main Camera")!.get<CameraBehaviour>()!.aimForZovadScript);
        Assert.True(match.two.fsmManager.isIn<State_Zovad_isCheering>());

        Assert.True(match.nextRoundInPlay(12));
        // Raising the right lift to 300 makes the left one the lower, so this time player one gets
        // the point and the score is 1 to 1.
        match.rightLift.entity.position = match.rightLift.entity.position with { Y = 300 };
        match.manager.changeState<State_multiplayer_win>();
        Assert.Equal((1, 1), (match.gm.multiplayerWinsPlayerOne, match.gm.multiplayerWinsPlayerTwo));
    }

    [Fact]
    public void a_second_manager_destroys_itself_and_the_first_stays_the_instance()
    {
        using var match = new VersusMatch();
        var first = match.manager;
        match.world.add(new Entity("_MultiplayerManager", new MultiplayerManager()));
        // The second manager needs some steps to notice the existing instance and remove itself.
        match.step(2);
        Assert.Same(first, MultiplayerManager.Instance);
        Assert.Single(match.world.findAllOfType<MultiplayerManager>());
    }

    [Fact]
    public void wins_add_up_or_are_set_and_the_stars_follow_the_counters()
    {
        using var match = new VersusMatch();
        var m = match.manager;
        // The arguments are the player, the number of wins and whether to replace the counter.
        // With false the wins add up, 0 + 1 + 1 = 2; with true the counter becomes the given
        // number.
        m.setZovadWins(2, 1, false);
        m.setZovadWins(2, 1, false);
        Assert.Equal(2, match.gm.multiplayerWinsPlayerTwo);
        Assert.All(m.allFullStarsRight, s => Assert.True(s.activeSelf));
        m.setZovadWins(2, 0, true);
        Assert.All(m.allFullStarsRight, s => Assert.False(s.activeSelf));
        m.setZovadWins(1, 1, true);
        // Player 3 matches neither hero, and the call after it passes a 5 that is out of reach of
        // the two stars. Both must leave counters and stars as they were.
        m.setZovadWins(3, 5, true);
        m.updateZovadWins(1, 5);
        Assert.Equal((1, 0), (match.gm.multiplayerWinsPlayerOne, match.gm.multiplayerWinsPlayerTwo));
        Assert.Equal([true, false], m.allFullStarsLeft.Select(s => s.activeSelf));
    }

    [Fact]
    public void a_versus_camera_of_its_own_keeps_its_lower_edge_down_and_its_upper_edge_over_the_heroes()
    {
        using var match = new VersusMatch();
        var framing = new CameraBehaviourMultiplayer
        {
            bottom = -100,
            above = 400,
            minView = 1000,
        };
        var camera = match.world.add(new Entity("versusCamera", new Camera(), framing));
        match.step(2);
        var centre = (match.one.entity.position + match.two.entity.position) / 2;
        // The view reaches from -100 to 400 above the heroes' centre but is at least 1000 high. A
        // centre at 300 needs 800, so half is 500 and the camera stands at 400; a centre at 700
        // needs 1200, so half is 600 and the camera stands at 500. The lower edge is at -100 in
        // both cases.
        var half = MathF.Max(centre.Y + 400 + 100, 1000) / 2;
        Assert.Equal(half, camera.get<Camera>()!.orthographicSize, 1);
        Assert.Equal(new Vector3(centre.X, half - 100, -10), camera.position);
    }
}
