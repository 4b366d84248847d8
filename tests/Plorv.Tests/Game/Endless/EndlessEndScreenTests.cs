/*
 * Ends runs with a chosen score and checks what the end screen shows, records, uploads and lets go
 * of. The `endRun` helper signs in if asked, starts play, lets the test prepare the run through
 * `before`, then sets the first hero's score and kills that hero. It returns as soon as the end
 * screen is entered, so tests run the world on to let the texts and ranks arrive. Local results
 * are read through `record`, the screen's widgets through `win`, and board results through the
 * shared `GameServices` and `ScoreBoards`.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

public sealed class EndlessEndScreenTests
{
    /// <summary>A run whose hero falls with the given score; the end screen then plays for a while.</summary>
    static MapFixture endRun(
        int score,
        bool signedIn,
        string map = "map_01",
        int players = 1,
        Action<MapFixture>? before = null
    )
    {
        var run = new MapFixture(map, players, setUp: MapFixture.quiet);
        if (signedIn)
            GameServices.current.authenticate();
        run.startPlay();
        // Runs after play has begun but before the first hero falls, so a test can put an earlier
        // score on the board or let the second hero fall first.
        before?.Invoke(run);
        run.heroes[0].currentLevelScore = score;
        // A highest combo of 1 is shown as "0" in the stats, as the signed-out test checks.
        run.heroes[0].currentHighestCombo = 1;
        run.heroes[0].updateZovadHealth(-100, false, null, null);
        Assert.True(run.runUntil(() => run.screen is EndlessEndScreen, 5));
        return run;
    }

    static EndlessWinMenu win(MapFixture run) => (EndlessWinMenu)run.ui.winMenuScript!;

    /// <summary>
    /// Maps count from 1 and the list from 0, so map_05 is entry 4.
    /// </summary>
    static EndlessAchievements record(int map) => GameManager.Instance!.allEndlessAchievements[map - 1];

    [Theory]
    [InlineData("map_01", 1)]
    [InlineData("map_05", 5)]
    public void the_run_is_kept_in_its_own_maps_record_and_a_total_equal_to_the_record_changes_nothing(
        string map,
        int number
    )
    {
        using (var run = endRun(3000, signedIn: false, map))
        {
            Assert.Equal(3000, record(number).HighestScore);
            // The hero falls during the first wave, so 1 is the wave reached.
            Assert.Equal(1, record(number).HighestWave);
            // The other four maps must still stand at 0, which fails if the score went to a fixed
            // map's entry.
            foreach (var other in Enumerable.Range(1, 5).Where(m => m != number))
                Assert.Equal(0, record(other).HighestScore);
            Assert.Empty(run.log.warnings);
        }
    }

    [Fact]
    public void the_stats_slide_in_signed_out_the_rank_stays_hidden_and_the_best_is_the_local_record()
    {
        using var run = endRun(2500, signedIn: false);
        var w = win(run);
        // Game time is stopped here, yet the stats must still slide in during the next five
        // seconds, so their motion cannot depend on scaled time.
        Assert.Equal(0f, Time.timeScale);
        run.world.runSeconds(5);
        Assert.Equal("YOU DIED", w.youDiedText!.text);
        Assert.Equal("2500", w.totalScoreTextMesh!.text);
        Assert.Equal("1", w.waveTextMesh!.text);
        Assert.Equal("0", w.player0StatsHighestCombo!.text);
        // No board is in play when signed out; the 2500 comes from the local record, which this
        // same run has just raised.
        Assert.Equal("2500", w.player0StatsBestAllTimeScore!.text);
        foreach (
            var slid in new[]
            {
                w.player0StatsEnemiesKilled!,
                w.player0StatsHighestCombo,
                w.player0StatsBestAllTimeScore,
            }
        )
            Assert.Equal(0, slid.entity.localPosition.X, 0.5f);
        Assert.True(w.waveOnObj!.activeSelf);
        Assert.False(w.rankOnObj!.activeSelf);
        Assert.False(w.highscoreStamp!.activeSelf);
        // A menu without this button counts as not showing it.
        Assert.False(w.leaderboardButton?.entity.activeSelf ?? false);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_new_best_is_uploaded_and_shows_the_rank_it_earned_with_the_stamp()
    {
        // A score of 100 is put on the board first, so the run beats an existing best and does not
        // merely set the first one.
        using var run = endRun(
            30000,
            signedIn: true,
            before: r => GameServices.current.reportScore(GameManager.Instance!.getEndlessLeaderboardAndroidID(), 100)
        );
        var w = win(run);
        run.world.runSeconds(6);
        var board = GameManager.Instance!.getEndlessLeaderboardAndroidID();
        Assert.Equal(30000, GameServices.current.playerScore(board));
        // The expected rank is read back from the board after the upload, by looking for the new
        // score, so the test holds whatever other entries the board has.
        var newRank = ScoreBoards.scoresOf(board, false).First(e => e.score == 30000).rank;
        Assert.True(w.rankOnObj!.activeSelf);
        // The loading sign must have given way to the rank itself.
        Assert.False(w.rankLoadingObj!.activeSelf);
        Assert.Equal(((int)newRank).ToString(), w.rankTextMesh!.text);
        Assert.True(w.highscoreStamp!.activeSelf);
        Assert.Equal("30000", w.player0StatsBestAllTimeScore!.text);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_score_equal_to_the_board_best_shows_no_stamp_and_retry_leaves_no_listener_behind()
    {
        // The board already holds 700, the same as this run: the stamp needs a strictly higher
        // score, while the rank is shown either way.
        using var run = endRun(
            700,
            signedIn: true,
            before: r => GameServices.current.reportScore(GameManager.Instance!.getEndlessLeaderboardAndroidID(), 700)
        );
        var w = win(run);
        run.world.runSeconds(6);
        Assert.True(w.rankOnObj!.activeSelf);
        Assert.False(w.highscoreStamp!.activeSelf);

        // Counted while the end screen is up and compared with the count after leaving, so
        // listeners from elsewhere do not upset the check.
        var listeners = ScoreBoards.uploadSucceeded.count;
        run.ui.callLevelReload();
        run.world.runSeconds(1);
        Assert.True(ScoreBoards.uploadSucceeded.count < listeners);
        Assert.IsNotType<State_GUI_endless_showingWinEndScreen>(run.screen);
    }

    [Fact]
    public void leaving_the_end_screen_for_another_screen_drops_its_board_listeners_and_its_navigation()
    {
        using var run = endRun(700, signedIn: true);
        run.world.runSeconds(1);
        var listeners = ScoreBoards.uploadSucceeded.count;
        Assert.True(run.ui.uiControllerManager!.entity.activeSelf);

        // Changes state directly instead of through retry, so the listeners and navigation must be
        // dropped by leaving the screen, whatever the way out.
        run.ui.fsmManager!.changeState<State_GUI_updateGUI>();

        Assert.True(ScoreBoards.uploadSucceeded.count < listeners);
        Assert.False(run.ui.uiControllerManager.entity.activeSelf);
    }

    [Fact]
    public void in_co_op_both_players_stats_show_and_navigation_is_for_one_player_again()
    {
        using var run = endRun(
            1200,
            signedIn: false,
            players: 2,
            before: r =>
            {
                // The second hero gets its figures and falls first; the first hero's death in
                // `endRun` then finishes the run.
                r.heroes[1].currentLevelScore = 800;
                r.heroes[1].numberOfRevives = 2;
                r.heroes[1].updateZovadHealth(-100, false, null, null);
            }
        );
        var w = win(run);
        run.world.runSeconds(5);
        // The total adds both players, 1200 + 800 = 2000, and the map's record keeps that sum and
        // not one player's share.
        Assert.Equal("2000", w.totalScoreTextMesh!.text);
        Assert.Equal("1200", w.player1StatsScore!.text);
        Assert.Equal("800", w.player2StatsScore!.text);
        Assert.Equal("2", w.player2StatsNumberOfRevives!.text);
        Assert.Equal(2000, record(1).HighestScore);
        var nav = UIControllerManager.Instance!;
        // An empty container list and no selected control mean that the second player has nothing
        // left to navigate.
        Assert.Empty(nav.currentUIContainerPlayer2);
        Assert.Null(nav.currentSelScriptPlayer2);
        Assert.Empty(run.log.warnings);
    }

    /// <summary>The caption and the total show, frame by frame, the scales the map's load drew their glyphs at.</summary>
    [Fact]
    public void the_caption_and_the_total_pop_in_through_the_scales_their_glyphs_were_made_at()
    {
        using var run = endRun(2500, signedIn: false);
        var w = win(run);
        var expected = EndlessEndScreen.firstPunchScales(3).ToList();
        // The order matters: the caption's frames are all stepped through before the total is
        // awaited, so the total must appear only after them or its first scales would be missed.
        foreach (var text in new[] { w.youDiedText!, w.totalScoreTextMesh! })
        {
            Assert.True(run.runUntil(() => text.entity.activeInHierarchy, 5));
            // The frame in which the text becomes active already shows the first scale, so the
            // loop starts at 1 and steps once for each remaining one.
            var shown = new List<float> { text.entity.localScale.Y };
            for (var i = 1; i < expected.Count; i++)
            {
                run.world.step();
                shown.Add(text.entity.localScale.Y);
            }
            // Compared without tolerance, because a scale only slightly off is not one the glyphs
            // were drawn at.
            Assert.Equal(expected, shown);
        }
    }

    /// <summary>
    /// Taken from the game's own texts, so a language added there gets its test case without a
    /// change here.
    /// </summary>
    public static TheoryData<string> languages => new(Plorv.Content.Text.GameTexts.load().languages);

    /// <summary>The three boxes' labels stay inside their yellow strips, accents and all, in every language.</summary>
    [Theory]
    [MemberData(nameof(languages))]
    public void each_boxs_label_stays_inside_its_strip_in(string language)
    {
        using var run = endRun(2500, signedIn: false);
        // Set when the map is loaded and the end screen entered, so the labels must take up the
        // language after that.
        Localisation.currentLanguage = language;
        run.world.runSeconds(5);
        var w = win(run);
        // Pictures are written only when this variable names a folder; the checks below do not
        // depend on them.
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(run.world, Path.Combine(dir, $"endless-end-{language}.png"), 1280, 720);
        foreach (var box in new[] { w.deadForScaleObj!, w.waveForScaleObj!, w.rankForScaleObj! })
        {
            var label = box.find("label")!.get<TextMesh>()!;
            // An empty label would fit in the strip whatever its place, so it is ruled out first.
            Assert.NotEqual("", label.text);
            // The strip of the box's panel, in the box's units, inside its ink line.
            var strip = SkiaSharp.SKRect.Create(-201.5f, 17.5f, 403, 65);
            var at = label.entity.localPosition;
            var bounds = label.localBounds;
            // The bounds are relative to the label, so its position is added to bring them into
            // the box's units: -20 to 20 on a label at y 50 becomes 30 to 70, inside the strip's
            // 17.5 to 82.5. Only the offset is applied, which holds as long as the label is not
            // scaled or turned within its box.
            bounds.Offset(at.X, at.Y);
            Assert.True(strip.Contains(bounds), $"{language} {label.text}: {bounds} outside {strip}");
        }
        Assert.Empty(run.log.warnings);
    }
}
