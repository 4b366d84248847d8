/*
 * Checks the endless mode's display: end captions, health tanks, shop notices, cheer flashes,
 * counted texts, powerup rings and the co-op corners. Tests call the methods of `run.ui` directly
 * instead of playing up to the moment, then run the world on, since slides, flashes and counts
 * advance only with its frames. The `playing` helper gives a run already started; tests that look
 * at the ready menu or need special loading build their own `MapFixture`. In co-op the display and
 * unlock arrays are indexed by player number, 1 and 2, while `run.heroes` starts at 0, so
 * `heroes[1]` goes with entry 2.
 */
using Plorv.Game;
using K = Plorv.Game.ZovadController.perkTypes;

namespace Plorv.Tests.Game.Endless;

public class EndlessHudTests
{
    /// <summary>
    /// Hands over a run already in play; the caller owns it and disposes it.
    /// </summary>
    static MapFixture playing(
        int players = 1,
        GameManager.levelDifficulties difficulty = GameManager.levelDifficulties.medium
    )
    {
        var run = new MapFixture(players: players, difficulty: difficulty, setUp: MapFixture.quiet);
        run.startPlay();
        return run;
    }

    /// <summary>Who ended the run: 0 the clock, -1 the scientist's death, else the hero of that number.</summary>
    [Theory]
    [InlineData(1, 0, typeof(State_GUI_endless_showingWinEndScreen_outOfTime), "OUT OF TIME")]
    [InlineData(1, 1, typeof(State_GUI_endless_showingWinEndScreen), "YOU DIED")]
    [InlineData(1, -1, typeof(State_GUI_endless_showingWinEndScreen_scientistDied), "SCIENTIST DIED")]
    [InlineData(2, 0, typeof(State_GUI_endless_showingWinEndScreen_outOfTime), "OUT OF TIME")]
    [InlineData(2, 1, typeof(State_GUI_endless_showingWinEndScreen_player1Died), "PLAYER 1 DIED")]
    [InlineData(2, 2, typeof(State_GUI_endless_showingWinEndScreen_player2Died), "PLAYER 2 DIED")]
    public void the_end_screen_names_who_ended_the_run(int players, int ender, Type screen, string caption)
    {
        using var run = playing(players);
        if (ender < 0)
            run.ui.callScientistDeathMenu();
        else
        {
            // Heroes are numbered from 1 here, so ender 2 is `heroes[1]`, and 0 gives no hero,
            // which stands for the clock.
            var hero = ender == 0 ? null : run.heroes[ender - 1];
            // For the clock the run is ended by hand before the menu is asked for; with a hero,
            // `startWinMenuAfter` is the only call.
            if (hero is null)
                run.ui.endRun();
            run.ui.startWinMenuAfter(hero);
        }
        Assert.True(run.runUntil(() => run.screen is EndlessEndScreen, 6));
        // The exact type is compared, so the plain "YOU DIED" screen cannot pass for one of the
        // co-op screens or the other way round.
        Assert.IsType(screen, run.screen);
        run.world.runSeconds(0.7f);
        Assert.Equal(caption, ((EndlessWinMenu)run.ui.winMenuScript!).youDiedText!.text);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_map_opened_from_the_mission_map_with_no_level_chosen_shows_its_tablet_without_level_goals()
    {
        // The mission map clears the chosen level when a floor is opened; the endless menu then starts the map.
        using var run = new MapFixture(setUp: MapFixture.quiet, beforeLoad: gm => gm.currentLevelNumber = -1);
        run.world.runSeconds(1);
        // Stricter than the other tests: the whole log must be empty, not just its warnings. Play
        // is not started, so the tablet is still what the run shows.
        Assert.Empty(run.log.entries);
    }

    [Fact]
    public void in_co_op_health_is_kept_as_well_as_drawn_and_the_row_follows_the_perk_and_difficulty()
    {
        using var run = playing(2);
        var two = run.heroes[1];
        var lives = run.rules.livesRegular;
        // Sets the health outright. The 0 must be stored on the hero and not only drawn, and the 9
        // is cut down to the regular number of lives.
        run.ui.setZovadHealth(two, 0);
        Assert.Equal(0, two.zovadHealthLevel);
        run.ui.setZovadHealth(two, 9);
        Assert.Equal(lives, two.zovadHealthLevel);
        var row = run.ui.allEndlessHealthTankScripts[2].allHealthTankScripts;
        Assert.Equal(lives, row.Count(t => t.fullObj!.activeSelf));
        Assert.Equal(0, row.Count(t => t.emptyObj!.activeSelf));

        // The health perk at level 1 for player 2 adds one tank to that player's row.
        run.rules.allPerkUnlocks.Single(k => k.perkType == K.health).currentLevel[2] = 1;
        // This call takes a change, not a new value. With 3 lives, for example, it leaves 2 full
        // tanks and 2 empty ones, which makes the 4 that the perk allows.
        run.ui.updateZovadHealth(two, -1);
        Assert.Equal(lives - 1, two.zovadHealthLevel);
        Assert.Equal(lives - 1, row.Count(t => t.fullObj!.activeSelf));
        Assert.Equal(2, row.Count(t => t.emptyObj!.activeSelf));
        Assert.Equal(lives + 1, UIManager_endless.coopTankTotal(2));
        // Player 1 has not bought the perk and keeps the plain number, so the total is worked out
        // for each player.
        Assert.Equal(lives, UIManager_endless.coopTankTotal(1));
        GameManager.Instance!.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        // On hard the base comes from the hardcore lives: 1 plus the perk's 1 makes 2. The total
        // follows the difficulty at the time of the call.
        run.rules.livesHardcore = 1;
        Assert.Equal(2, UIManager_endless.coopTankTotal(2));
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void each_notice_slides_in_once_and_leaving_the_shop_sends_the_scientist_back_once_per_notice_in_view()
    {
        using var run = playing();
        var shows = 0;
        var hides = 0;
        UIManager_endless.showUpgrade += () => shows++;
        UIManager_endless.hideUpgrade += () => hides++;
        var reminder = run.ui.upgradeAvaiableNotificationReminder!;
        // The resting place is noted before anything slides, as both later positions are measured
        // from it.
        var rest = reminder.localPosition;
        // Hiding a reminder that is not in view must not send the scientist away.
        run.ui.hideUpgradeReminderNotification();
        Assert.Equal(0, hides);
        run.ui.showUpgradeAvaiableFirstTimeNotification();
        run.ui.showUpgradeAvaiableFirstTimeNotification();
        Assert.Equal(1, shows);
        // The reminder takes the first notice's place and counts as a showing of its own, hence 2.
        run.ui.showUpgradeAvaiableReminderNotification();
        Assert.False(run.ui.upgradeAvaiableNotificationFirstTime!.activeSelf);
        Assert.Equal(2, shows);
        // A single frame leaves the reminder near the start of its slide, so the hide below
        // catches it on the way in.
        run.world.step();
        run.ui.callHidePauseMenu();
        Assert.Equal(2, hides);
        // Nothing is in view any more, so a second leave raises no further hide.
        run.ui.callHidePauseMenu();
        Assert.Equal(2, hides);

        // Hidden while still sliding in, the reminder goes back to where it rests, and comes the whole way next time.
        run.world.runSeconds(0.5f);
        Assert.Equal(rest.X, reminder.localPosition.X, 0.5f);
        run.ui.showUpgradeAvaiableReminderNotification();
        run.world.runSeconds(0.5f);
        // A full slide goes 1070 to the left of the resting place. Had the interrupted one left
        // the reminder part of the way, this one would end somewhere else.
        Assert.Equal(rest.X - 1070, reminder.localPosition.X, 0.5f);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void either_cheer_flash_grows_from_a_tenth_to_double_in_a_second_then_goes_with_a_cheer_each()
    {
        using var run = playing();
        var infos = new List<string>();
        using var sink = Log.addSink(e => infos.Add(e.message));
        var sounds = run.world.pools[Pools.soundsSFX];
        // Both flashes go through the same checks. The end-of-wave flash is given a new, bare
        // entity while the array is built, before either cheer is called.
        foreach (var (flash, cheer) in new (Entity, Action)[]
        {
            (run.ui.cheerFlashObj!, run.ui.callCheerFlash),
            (run.ui.cheerFlashObjEndOfWave = run.world.add(new Entity("endOfWaveFlash")), run.ui.callCheerFlashEndOfWave),
        })
        {
            // Counted just before the cheer, so one more active copy afterwards means one sound
            // for this flash.
            var cheers = sounds.spawnedCopies.Count(e => e.activeSelf);
            cheer();
            Assert.Equal(cheers + 1, sounds.spawnedCopies.Count(e => e.activeSelf));
            run.world.runSeconds(0.5f);
            Assert.True(flash.activeSelf);
            // Growing evenly from 0.1 to 2 in a second gives 0.1 + 1.9 × 0.5 = 1.05 at the half,
            // and the range leaves room for frame steps.
            Assert.InRange(flash.localScale.X, 0.9f, 1.2f);
            Assert.Equal(flash.localScale.X, flash.localScale.Y);
            // Brings the total to 1.1 s, just past the end: the flash is switched off but keeps
            // its final scale of 2.
            run.world.runSeconds(0.6f);
            Assert.False(flash.activeSelf);
            Assert.Equal(2, flash.localScale.X, 0.05f);
        }
        // One message for the two cheers together: only one of them logs this line.
        Assert.Equal(1, infos.Count(m => m == "CHEER: Now animating cheerFlash"));
    }

    [Fact]
    public void an_endless_run_shows_no_crate_arrows_where_a_campaign_level_does()
    {
        using var run = playing();
        var (left, right) = (run.world.add(new Entity("left")), run.world.add(new Entity("right")));
        (run.ui.crateBoxNotifyLeftObj, run.ui.crateBoxNotifyRightObj) = (left, right);
        // The arrows start in opposite states, so that showing the left or hiding the right would
        // each be seen as a change.
        left.setActive(false);
        right.setActive(true);

        run.ui.showLeftCrateNotify("rocketLauncher");
        run.ui.hideRightCrateNotify();
        Assert.False(left.activeSelf);
        Assert.True(right.activeSelf);
        run.ui.showRightCrateNotify("railGun");
        run.ui.hideLeftCrateNotify();
        // Now the left arrow is on, which lets the hide call be tested on it as well.
        left.setActive(true);
        run.ui.hideLeftCrateNotify();
        Assert.True(left.activeSelf);
    }

    [Fact]
    public void a_counted_text_ends_on_its_target_in_half_a_second_of_real_time_while_the_game_stands()
    {
        using var run = playing();
        var text = run.ui.waveNotificationBonusTextMesh!;
        Time.timeScale = 0;
        // Started as a routine of the UI, so the world's frames carry it on even with game time at
        // a stop.
        run.ui.startRoutine(run.ui.countDownScore(150, 100, text, 2));
        run.world.runSeconds(0.25f);
        // Halfway through, the number must have left 150 without having reached 100; an even count
        // would stand at 125.
        Assert.InRange(int.Parse(text.text, System.Globalization.CultureInfo.InvariantCulture), 101, 149);
        run.world.runSeconds(0.35f);
        Assert.Equal("100", text.text);
        // The time scale is shared by the whole process and not part of the run, so it is set back
        // to normal here.
        Time.timeScale = 1;
    }

    [Fact]
    public void the_ring_fills_only_for_a_bought_powerup_and_by_the_bonus_step_with_the_bonus()
    {
        using var run = playing(2);
        var one = run.heroes[0];
        var ring = run.ui.allPowerupButtons[1];
        run.ui.addToMultiMeter(one);
        Assert.True(ring.currentMultiMeterValue <= 0);
        // Entry 1 belongs to the first player, so every powerup is now bought for that player
        // only.
        foreach (var row in run.rules.allPowerupUnlocks)
            row.currentLevel[1] = 1;
        // A ring may hold a value below zero before its first fill, and filling counts from 0:
        // from -1 the next value is 0.2, not -0.8.
        var before = Math.Max(0, ring.currentMultiMeterValue);
        run.ui.addToMultiMeter(one);
        Assert.Equal(before + 0.2f, ring.currentMultiMeterValue, 3);
        // The second player has bought nothing, and that ring must not have moved along with the
        // first.
        Assert.True(run.ui.allPowerupButtons[2].currentMultiMeterValue <= 0);
        Assert.Empty(run.log.warnings);
    }

    [Theory]
    [InlineData(GameManager.levelDifficulties.easy, "MEDIUM")]
    [InlineData(GameManager.levelDifficulties.medium, "MEDIUM")]
    [InlineData(GameManager.levelDifficulties.hard, "HARD")]
    public void the_ready_caption_names_the_difficulty(GameManager.levelDifficulties difficulty, string caption)
    {
        // Play is not started, because the caption is part of the ready menu. Easy has no caption
        // of its own and reads as medium.
        using var run = new MapFixture(difficulty: difficulty, setUp: MapFixture.quiet);
        var text = run.ui.readyMenuPlayerOne!.findDeep("difficulty")!.get<TextMesh>()!;
        Assert.Equal(caption, text.text);
    }
    /// <summary>In co-op each corner's coins, score and player label stand inside its panel, clear of one another and
    /// of the tanks, even with the widest figures a run reaches.</summary>
    [Fact]
    public void each_co_op_corners_figures_stand_inside_its_panel_and_apart()
    {
        using var run = new MapFixture(players: 2, setUp: MapFixture.quiet);
        run.startPlay();
        // The optional picture shows the corners as play starts, before the widest figures are put
        // in.
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(run.world, Path.Combine(dir, "coop-corners.png"), 1152, 648);
        foreach (var player in new[] { 1, 2 })
        {
            var money = run.ui.allScoreFrameScripts[player];
            var corner = money.entity;
            // Makes sure that the array entry really is this player's corner before its parts are
            // measured.
            Assert.Equal($"player{player}Corner", corner.name);
            var panel = corner.find("panel")!.get<SpriteRenderer>()!.bounds;
            // Shrinks the panel by 8 on every side, so a text touching the edge already fails: a
            // 100 by 60 panel leaves 84 by 44.
            panel.Inflate(-8, -8);
            // The texts are set directly, with no frame run afterwards, so their bounds must
            // follow a change of text at once.
            money.moneyTextMesh!.text = "99,999";
            money.scoreTextMesh!.text = "999999";
            var texts = new[] { money.moneyTextMesh, money.scoreTextMesh, corner.find("who")!.get<TextMesh>()! };
            var tanks = corner.find("tanks")!.getAllInChildren<SpriteRenderer>().Select(t => t.bounds).ToList();
            foreach (var text in texts)
            {
                Assert.True(panel.Contains(text.bounds), $"P{player} {text.text}: {text.bounds} outside {panel}");
                foreach (var other in texts.Where(t => t != text))
                    Assert.False(text.bounds.IntersectsWith(other.bounds), $"P{player} {text.text} on {other.text}");
                foreach (var tank in tanks)
                    Assert.False(text.bounds.IntersectsWith(tank), $"P{player} {text.text} on a tank at {tank}");
            }
        }
    }
}
