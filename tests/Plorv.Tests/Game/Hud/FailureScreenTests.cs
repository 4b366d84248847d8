/*
 * Opens the two failure tablets and the two-player pause over a running level and checks their
 * texts, their buttons and the stopped clock. The tests wait for State_GUI_updateGUI first, so the
 * screens open over normal play. The tablets then go through retry, its confirmation and the
 * reload; the pause is left again with escape. The clock must stand at 0 while a screen is open
 * and return to 1 afterwards.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Hud;

/// <summary>The red tablets of a lost level and a lost scientist, and the pause of a two-player game, opened in level 1
/// the way their callers open them.</summary>
public sealed class FailureScreenTests
{
    /// <summary>
    /// Each row gives the screen's type name, its caption, the time-left text and the score text.
    /// Only the mission tablet pads its score: 1234 becomes 001234 there and stays 1234 on the
    /// scientist's.
    /// </summary>
    public static TheoryData<string, string, string, string> tablets =>
        new()
        {
            { nameof(State_GUI_showingScientistDeadScreen), "SCIENTIST DIED", "YOU DIED", "1234" },
            { nameof(State_GUI_showingLevelFailedScreen), "MISSION FAILED", "none", "001234" },
        };

    static void open(HudRun run, string screen)
    {
        if (screen == nameof(State_GUI_showingScientistDeadScreen))
            run.ui.callScientistDeathMenu();
        else
            run.ui.callMissionFailedMenu();
        // The menu call is followed by one frame so that the screen is in place before it is read.
        run.world.step();
    }

    [Theory]
    [MemberData(nameof(tablets))]
    public void a_failure_tablet_shows_its_red_caption_and_score_pauses_and_its_retry_reloads_the_level(
        string screen,
        string caption,
        string timeLeft,
        string score
    )
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        // Score and money are set before the tablet opens, since its texts are expected to show
        // these amounts.
        run.hero.currentLevelScore = 1234;
        run.hero.currentLevelMoney = 5678;
        open(run, screen);

        var ui = run.ui;
        Assert.Equal(screen, run.screen!.GetType().Name);
        Assert.Equal(caption, ui.levelScoreMenuText!.text);
        Assert.Equal(timeLeft, ui.levelScoreMenuTimeLeftText!.text);
        // Neither tablet writes a time left: the scientist's line is there but invisible.
        Assert.Equal(0f, ui.levelScoreMenuTimeLeftText.color.a);
        Assert.Equal("01", ui.levelScoreMenuCurrentLevelText!.text);
        Assert.Equal(score, ui.endPauseScoreText!.text);
        Assert.Equal(new Vector3(1500, 0, -5), ui.leaderBoardMenuObj!.localPosition);
        Assert.True(ui.reloadButton!.entity.activeInHierarchy && ui.homeButton!.entity.activeInHierarchy);
        var scientist = screen == nameof(State_GUI_showingScientistDeadScreen);
        Assert.Equal(scientist, ui.replayArrow!.entity.activeSelf);
        Assert.Equal(!scientist, ui.tabletLeftHand!.entity.activeSelf);
        if (scientist)
            Assert.Equal(UIManager.formatCoins(5678), ui.levelScoreMenuCoinText!.text);
        // Frames keep running while the game clock stands at 0, so the wait passes and the pause
        // must still hold at its end.
        run.world.runSeconds(0.5f);
        Assert.Equal(0, run.world.clock.timeScale);

        // The old level is remembered because a reload shows only as a different instance. The
        // pattern in the wait also skips the moment when there is no level at all.
        var before = run.level;
        ui.retryButtonPressed();
        // Retry only asks a question first; the wait gives its menu time to appear before yes is
        // pressed on it.
        run.world.runSeconds(0.5f);
        ui.activeMessageMenu!.yesBtnPressed();
        Assert.True(run.runUntil(() => LevelManager.Instance is { } now && now != before, 3));
        Assert.False(run.gm.currentLevelShowIntro);
        Assert.Equal(1, run.world.clock.timeScale);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_two_player_pause_has_no_volume_bar_and_escape_resumes_even_with_the_retry_question_open()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        // The player count changes while the level is already running, so the pause screen must be
        // chosen when escape is pressed.
        run.gm.currentPlayers = GameManager.players.twoPlayer;
        run.press(Key.escape);
        Assert.IsType<State_GUI_showingPausedScreenMulti>(run.screen);
        Assert.Equal(0, run.world.clock.timeScale);
        Assert.False(run.ui.volumeCTRL!.entity.activeSelf);
        Assert.True(run.ui.homeButton!.entity.activeInHierarchy);
        Assert.Same(run.ui.retrySelector, run.ui.uiControllerManager!.currentSelScript);

        run.ui.retryButtonPressed();
        run.world.runSeconds(0.3f);
        Assert.NotNull(run.ui.activeMessageMenu);
        // Escape closes the pause together with the open question, without an answer to it.
        run.press(Key.escape);
        Assert.IsType<State_GUI_updateGUI>(run.screen);
        Assert.Equal(1, run.world.clock.timeScale);
    }
}
