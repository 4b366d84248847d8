/*
 * Follows an endless run through its screens: difficulty menu, ready menu, countdown, play, and
 * the end when time is up. MapFixture builds the run, with setUp changing the rules before it
 * starts, and run.screen is the current screen state that the tests compare by type. Several
 * checks count frames, taking 60 to a second. GameManager, SettingsManager and the rules all hold
 * values such as lives and speed, so tests check that a choice reaches the right one.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

public class EndlessScreenTests
{
    [Fact]
    public void with_every_start_screen_off_the_run_is_in_play_at_once_with_its_coins_music_and_intro_done()
    {
        using var run = new MapFixture(setUp: r =>
        {
            MapFixture.quiet(r);
            r.showReadyMenu = r.showCountdown = r.showDifficultyMenu = false;
        });
        // No startPlay is called: with the three start screens off, building the fixture is enough
        // to reach play.
        Assert.IsType<State_GUI_endless_updateGUI>(run.screen);
        Assert.Equal(150, run.heroes[0].currentLevelMoney);
        Assert.True(run.level.introIsDone);
        Assert.True(run.level.currentBGMusic.source is not null);
        Assert.IsType<State_Zovad_isIdleWithAim>(run.heroes[0].fsmManager.currentState);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void the_ready_menu_needs_both_players_and_the_countdown_gives_three_words_a_second_apart()
    {
        using var run = new MapFixture(players: 2, setUp: MapFixture.quiet);
        var ready = Assert.IsType<State_GUI_endless_showingReadyMenu>(run.screen);
        // One player's confirmation leaves the menu up and shows that player's waiting sign.
        // Player two then confirms by key, which takes a press and a release in separate frames.
        ready.okPressedPlayerOne();
        Assert.IsType<State_GUI_endless_showingReadyMenu>(run.screen);
        Assert.True(run.ui.readyMenuPlayerOneWaitingGroup!.activeSelf);
        run.world.step();
        var fireTwo = GameManager.Instance!.customCtrls[2].keyPlayerTwo;
        run.world.input.queue.push(new KeyChanged(fireTwo, true));
        run.world.step();
        run.world.input.queue.push(new KeyChanged(fireTwo, false));
        run.world.step();
        Assert.IsType<State_GUI_endless_showingCountdown>(run.screen);
        Assert.False(run.level.introIsDone);

        var words = new List<(string word, int frame)>();
        for (var frame = 0; frame < 200; frame++)
        {
            // A word is noted once, in the frame where it first shows. On the empty list
            // LastOrDefault gives a null word, so the first text counts as new.
            if (
                run.ui.waveNotificationTextMesh!.entity.activeSelf
                && words.LastOrDefault().word != run.ui.waveNotificationTextMesh.text
            )
                words.Add((run.ui.waveNotificationTextMesh.text, frame));
            run.world.step();
        }
        // Later notices may use the same text object within the 200 frames, so just the first
        // three words are compared.
        Assert.Equal(["Ready?", "Set", "GO!"], words.Select(w => w.word).Take(3));
        // One second is 60 frames, with two allowed either way.
        Assert.InRange(words[1].frame - words[0].frame, 58, 62);
        Assert.IsType<State_GUI_endless_updateGUI>(run.screen);
        Assert.True(run.level.introIsDone);
        Assert.Equal([150, 150], run.heroes.Select(h => h.currentLevelMoney));
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void the_start_loop_fades_from_its_own_volume_when_play_begins()
    {
        using var run = new MapFixture(setUp: MapFixture.quiet);
        var loop = run.ui.currentStartStageLoopSFX.source!;
        run.world.runSeconds(0.5f);
        // Set to a low value by hand, so that a fade starting from a fixed volume would be heard
        // as a jump upwards.
        loop.volume = 0.2f;
        run.confirmReady();
        var heard = new List<float>();
        // Listens for up to 30 frames and stops sooner if the loop's source is gone.
        for (var i = 0; i < 30 && run.ui.currentStartStageLoopSFX.source is { } s; i++)
        {
            heard.Add(s.volume);
            run.world.step();
        }
        Assert.All(heard, v => Assert.True(v <= 0.2f + 1e-4f, $"the loop came back at {v}"));
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void on_hard_every_hero_starts_with_the_hard_lives_and_the_timer_never_shows_below_zero()
    {
        using var run = new MapFixture(
            players: 2,
            difficulty: GameManager.levelDifficulties.hard,
            setUp: MapFixture.quiet
        );
        Assert.Equal(1, GameManager.Instance!.totalHealthTanks);
        Assert.All(run.heroes, h => Assert.Equal(1, h.zovadHealthLevel));
        run.startPlay();
        // The waves are paused while the timer is pushed to -3, so the next frame has a negative
        // time to show; the text must stop at 00:00.
        run.waves.pauseIsOn = true;
        run.waves.currentWaveTimer = -3;
        run.world.step();
        Assert.Equal("00:00", run.ui.endlessTotalTimerTextSingle!.text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void the_difficulty_menu_sets_the_lives_chosen_and_slides_away_to_the_ready_panel(bool hard)
    {
        // Chosen against the main menu's difficulty, so that the lives must change.
        var menuDifficulty = hard ? GameManager.levelDifficulties.medium : GameManager.levelDifficulties.hard;
        using var run = new MapFixture(
            difficulty: menuDifficulty,
            setUp: r =>
            {
                MapFixture.quiet(r);
                r.showDifficultyMenu = true;
            }
        );
        Assert.IsType<State_GUI_endless_showingDifficultyMenu>(run.screen);
        Assert.All(run.heroes, h => Assert.IsType<State_Zovad_isIdleWithGunDown>(h.fsmManager.currentState));
        var chosen = hard ? run.ui.difficultyHardButton! : run.ui.difficultyRegularButton!;
        var other = hard ? run.ui.difficultyRegularButton! : run.ui.difficultyHardButton!;

        // The menu needs time to slide away, so the ready menu is awaited for up to a second.
        chosen.raiseRelease();
        Assert.True(run.runUntil(() => run.screen is State_GUI_endless_showingReadyMenu, 1));
        // The buttons are let go with the menu: a late press changes nothing.
        other.raiseRelease();

        Assert.Equal(
            hard ? EndlessManager.Difficulty.hard : EndlessManager.Difficulty.regular,
            run.rules.currentDiffuclty
        );
        // On hard both the tanks and the heroes' health come from livesHardcore; on regular the
        // tanks come from livesTotal and the health from livesRegular.
        var (tanks, health) = hard
            ? (run.rules.livesHardcore, run.rules.livesHardcore)
            : (run.rules.livesTotal, run.rules.livesRegular);
        // If the two were equal, the checks below could pass without the choice having done
        // anything.
        Assert.NotEqual(run.rules.livesHardcore, run.rules.livesRegular);
        Assert.Equal(tanks, GameManager.Instance!.totalHealthTanks);
        Assert.All(run.heroes, h => Assert.Equal(health, h.zovadHealthLevel));
        // The choice is kept in the rules; the difficulty picked in the main menu stays as it was.
        Assert.Equal(menuDifficulty, GameManager.Instance.currentLevelDifficulty);
        Assert.False(run.ui.vignetteForPauseObj!.activeSelf);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void out_of_time_every_hero_chokes_without_a_revival_and_the_end_screen_comes_about_five_seconds_later()
    {
        using var run = new MapFixture(players: 2, setUp: MapFixture.quiet);
        run.startPlay();
        var music = run.level.currentBGMusic.source!;
        var start = music.volume;
        // Less than one frame of 1/60 second, so the time runs out almost at once.
        run.waves.currentWaveTimer = 0.01f;
        Assert.True(run.runUntil(() => run.screen is State_GUI_endless_outOfTime, 1));
        var entered = run.world.clock.frameCount;
        Assert.All(run.heroes, h => Assert.True(h.fsmManager.isIn<State_Zovad_isDead>()));
        // The music may have ended within this second, so its volume is compared only while a
        // source remains.
        run.world.runSeconds(1);
        // Down from where it was, never up.
        if (run.level.currentBGMusic.source is { } fading)
            Assert.True(fading.volume < start);
        Assert.True(run.runUntil(() => run.screen is EndlessEndScreen, 8));
        Assert.IsType<State_GUI_endless_showingWinEndScreen_outOfTime>(run.screen);
        // Frames since the time ran out, turned into seconds: 300 frames would be 5.
        Assert.InRange((run.world.clock.frameCount - entered) / 60f, 4.5f, 5.5f);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_run_starts_at_the_normal_walking_speed_whatever_came_before()
    {
        // Leaves an odd speed in the shared settings before the run starts; the start must replace
        // it with the normal one.
        using var run = new MapFixture(setUp: _ => SettingsManager.Instance!.zovadWalkingSpeed = 1234);
        Assert.Equal(GameManager.Instance!.zovadNormalWalkSpeed, SettingsManager.Instance!.zovadWalkingSpeed);
    }
}
