/*
 * Checks the display's widgets inside a running level: health tanks, combo, ammunition, timer,
 * stars, volume, notices, boosts, arrows and dialogue. Each test gets a HudRun from playing,
 * already in the play state, and disposes it through using. It then sets fields on the game
 * manager, level or hero, calls the display's methods directly and runs the world for a measured
 * time before it looks at the objects on screen. Many checks come in pairs just before and just
 * after a moment, so changing a duration in a widget means changing the times here.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Hud;

public class WidgetTests
{
    /// <summary>
    /// Skips the intro and fails at once if play has not begun within 5 seconds, so a broken start
    /// does not show up as a widget fault. The caller owns the run and must dispose it.
    /// </summary>
    static HudRun playing()
    {
        var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        return run;
    }

    /// <summary>
    /// Counts by each tank's own switch, so a tank counts as shown even if something above it in
    /// the tree is hidden.
    /// </summary>
    static int shown(IEnumerable<Entity> tanks) => tanks.Count(t => t.activeSelf);

    [Fact]
    public void the_tank_row_clamps_health_lays_out_by_tanks_and_warns_in_red_at_one_tank()
    {
        using var run = playing();
        var tanks = run.ui.allHealthTankScripts[0];
        run.gm.totalHealthTanks = 8;
        // 12 is more than the 8 tanks allowed, so the hero's level is cut to 8.
        run.ui.setZovadHealth(run.hero, 12);
        Assert.Equal(8, run.hero.zovadHealthLevel);
        Assert.Equal(62, tanks.allHealthTanks[0].parent!.localPosition.X);
        for (var i = 0; i < 3; i++)
            run.ui.updateZovadHealth(run.hero, -1);
        // Three losses of 1 leave 5 of 8 tanks lit, while the empty tanks behind them all stay
        // shown.
        Assert.Equal(5, shown(tanks.allHealthTanks));
        Assert.Equal(8, shown(tanks.allEmptyHealthTanks));
        var fader = run.ui.deathScreenFadeScript!;
        Assert.Equal(DeathScreenFader.fadingTypes.single, fader.currentFadingType);

        // A partly filled tank is not lit: 2.5 shows two tanks.
        run.ui.setZovadHealth(run.hero, 2.5f);
        Assert.Equal(2, shown(tanks.allHealthTanks));
        // 2.5 - 1.5 leaves exactly 1, the level at which the single flash becomes a looping red
        // warning. Gaining one tank back, to 2, must switch it off again.
        run.ui.updateZovadHealth(run.hero, -1.5f);
        Assert.Equal(DeathScreenFader.fadingTypes.loop, fader.currentFadingType);
        Assert.Equal(0.3f, fader.fadingSpeed);
        Assert.True(run.ui.deathScreenLeftObj!.activeSelf);
        run.ui.updateZovadHealth(run.hero, 1);
        Assert.False(run.ui.deathScreenLeftObj.activeSelf);

        // On hard with a single tank the row shows neither full nor empty tanks, and its parent
        // sits at 235 where eight tanks put it at 62.
        run.gm.currentLevelDifficulty = GameManager.levelDifficulties.hard;
        run.gm.totalHealthTanks = 1;
        run.ui.setZovadHealth(run.hero, 1);
        Assert.Equal(0, shown(tanks.allHealthTanks) + shown(tanks.allEmptyHealthTanks));
        Assert.Equal(235, tanks.allHealthTanks[0].parent!.localPosition.X);
    }

    [Fact]
    public void the_last_tank_lost_opens_the_hero_dead_screen_a_moment_later_but_not_during_the_smoke()
    {
        using (var run = playing())
        {
            run.ui.updateZovadHealth(run.hero, -100);
            // The loss itself does not change the screen; the dead screen comes only after a short
            // wait, which is over by 0.35 s.
            Assert.IsType<State_GUI_updateGUI>(run.screen);
            run.world.runSeconds(0.35f);
            Assert.IsType<State_GUI_showingZovadDeadScreen>(run.screen);
        }
        using (var run = playing())
        {
            run.ui.showEndSmoke();
            // The tank row is driven directly here, so it must be given the hero first. The 0.5 s
            // that follow are longer than the wait that opened the dead screen above, so staying
            // in the smoke state shows that the death was ignored.
            run.ui.allHealthTankScripts[0].zovadCtrlScript = run.hero;
            run.ui.allHealthTankScripts[0].setHealthTanks(0);
            run.world.runSeconds(0.5f);
            Assert.IsType<State_GUI_showingSmoke>(run.screen);
        }
    }

    [Fact]
    public void the_combo_pops_with_each_kill_drains_over_its_time_holds_in_a_freeze_and_multiplies_the_score()
    {
        using var run = playing();
        var combo = run.ui.allComboButtonScripts[0];
        // Five seconds is the full life of a combo in this test, and the freeze and drain times
        // below are measured against it.
        run.gm.currentComboTime = 5;
        run.hero.currentCombo = 1;
        run.ui.updateCombo(run.hero, 1);
        run.ui.updateCombo(run.hero, 2);
        // No step runs between the calls, so this is the scale each update sets, before anything
        // can ease it back: 1.04 for a combo of 2 and 1.5 for 30.
        Assert.Equal(1.04f, combo.newComboTextScaleValue, 4);
        run.ui.updateCombo(run.hero, 30);
        Assert.Equal(1.5f, combo.newComboTextScaleValue, 4);
        Assert.Equal("30x", combo.comboNotificationText!.text);

        run.hero.currentCombo = 7;
        var score = run.hero.currentLevelScore;
        run.ui.updateScoreText(run.hero, 10, true);
        // The points are multiplied by the hero's combo: 10 x 7 = 70.
        Assert.Equal(score + 70, run.hero.currentLevelScore);

        run.level.freezeIsOn = true;
        // Six seconds is longer than the whole combo time, so the bar would be gone if the freeze
        // did not hold it.
        run.world.runSeconds(6);
        Assert.True(combo.comboBarIsOut);
        Assert.True(combo.comboFrozenAnim!.entity.activeSelf);
        run.level.freezeIsOn = false;
        // The full 5 seconds are still left after the freeze: at 4.8 s the bar is out and at 5.2 s
        // it is gone.
        run.world.runSeconds(4.8f);
        Assert.True(combo.comboBarIsOut);
        run.world.runSeconds(0.4f);
        Assert.False(combo.comboBarIsOut);
        Assert.Equal("1x", combo.comboNotificationText.text);
        Assert.Equal(0, run.hero.currentCombo);

        run.ui.updateScoreText(run.hero, 10, true);
        // The lapsed combo is 0 but counts as a factor of 1, so the 10 points are added once: 70 +
        // 10 = 80.
        Assert.Equal(score + 80, run.hero.currentLevelScore);
    }

    [Fact]
    public void a_special_weapon_brings_the_ammunition_out_full_and_shots_lower_it()
    {
        using var run = playing();
        // The weapon type is set first because updateWeaponIcon reads it from the hero to choose
        // the icon and decide whether the ammunition bar is out.
        run.hero.currentWeaponType = ZovadController.weaponTypes.railGun;
        run.ui.updateWeaponIcon(run.hero);
        Assert.True(run.ui.ammoBarIsOut);
        Assert.Equal("Icon_RailGun", run.ui.fireIcon!.clipName);
        run.world.runSeconds(0.5f);
        run.ui.updateAmmoBarBullets(run.hero, 3, 4);
        // The height is the share of bullets left: 3 of 4 gives 0.75.
        Assert.Equal(0.75f, run.ui.ammoBarFull!.entity.localScale.Y, 4);
        Assert.Equal(Localisation.translate("Weapon/RailGun"), run.ui.weaponNotificationText!.text);

        run.hero.currentWeaponType = ZovadController.weaponTypes.machineGun;
        run.ui.updateWeaponIcon(run.hero);
        Assert.False(run.ui.ammoBarIsOut);
        // With the machine gun the bar is in, so this update is ignored; had it been taken, the
        // height would be 1 / 4 = 0.25.
        run.ui.updateAmmoBarBullets(run.hero, 1, 4);
        Assert.Equal(0.75f, run.ui.ammoBarFull.entity.localScale.Y, 4);
    }

    [Fact]
    public void the_level_timer_sounds_each_of_the_last_seconds_once_and_times_up_once()
    {
        using var run = playing();
        var limit = run.gm.getTimeLimit(1);
        var shownTexts = new List<string>();
        // Starts the clock with 6.5 seconds left, so the run passes through the whole final count
        // without playing the level up to it.
        run.level.currentLevelTime = limit - 6.5f;
        // At 60 steps a second this allows 8 seconds, a little more than the 6.5 that remain. The
        // loop also ends as soon as the screen leaves play, so a timer that never ran out would
        // fail below instead of hanging.
        for (var i = 0; i < 60 * 8 && run.screen is State_GUI_updateGUI; i++)
        {
            run.world.step();
            var text = run.ui.countdownTimerText!.text;
            // A text is kept only when it differs from the one before, so a number that came back
            // later would appear as an extra entry.
            if (shownTexts.Count == 0 || shownTexts[^1] != text)
                shownTexts.Add(text);
        }
        // The text stays at 10 until 5 seconds are left and then goes down one at a time.
        Assert.Equal(["10", "5", "4", "3", "2", "1", "0"], shownTexts);
        Assert.IsType<State_GUI_showingSmoke>(run.screen);
    }

    [Fact]
    public void star_goals_read_as_times_in_boss_fights_and_the_combo_goal_carries_an_x()
    {
        using var run = playing();
        var rows = run.ui.allStarAchievementScripts;
        // The level number must be set before setTextInfo, which looks up that level's goals and
        // coins.
        rows[0].lvl = 1;
        rows[0].setTextInfo();
        var row = run.gm.allLevelSettings[1];
        Assert.Equal($"{row.starScores[0]}", rows[0].starTextEmpty!.text);
        Assert.Equal($"${row.starCoins[0]}", rows[0].cointextEmpty!.text);
        // The fourth row shows the combo goal, taken from comboLimit and not from starScores.
        rows[3].lvl = 1;
        rows[3].setTextInfo();
        Assert.Equal($"{row.comboLimit}x", rows[3].starTextFull!.text);

        // A row of this test's own, so that the shared table keeps its targets.
        run.gm.allLevelSettings = [.. run.gm.allLevelSettings];
        run.gm.allLevelSettings[1] = new LevelSettings { starScores = [90, 0, 0], starCoins = row.starCoins };
        // The same setTextInfo now reads the target as seconds: 90 becomes 01:30.
        run.level.currentLevelMode = LevelManager.levelModes.bossFight;
        rows[0].setTextInfo();
        Assert.Equal("01:30", rows[0].starTextEmpty!.text);

        // setStarToFull comes before updateStar, and the full star is checked only after both have
        // run.
        rows[0].setStarToFull();
        rows[0].updateStar();
        Assert.True(rows[0].starFullObj!.activeSelf);
    }

    /// <summary>
    /// The first three flags follow the star count from the left and the fourth follows the combo
    /// record alone. With 2 stars and no combo only the first two light; with no stars and one
    /// combo only the fourth does.
    /// </summary>
    [Theory]
    [InlineData(2, 0, new[] { true, true, false, false })]
    [InlineData(3, 1, new[] { true, true, true, true })]
    [InlineData(0, 1, new[] { false, false, false, true })]
    public void a_mission_box_star_lights_by_the_stars_earned_and_the_combo_star_by_the_combo_record(
        int stars,
        int combos,
        bool[] lit
    )
    {
        using var run = playing();
        var record = run.gm.allLevelAchievements[run.gm.currentLevelNumber];
        (record.StarsAchieved, record.CombosAchieved) = (stars, combos);
        // Sorted by star number, so the expected flags do not depend on the order in which the
        // display lists its widgets.
        var widgets = run.ui.allStarSettingsMissionBox.OrderBy(s => s.currentStar).ToArray();
        Assert.Equal([1, 2, 3, 4], widgets.Select(s => s.currentStar));

        foreach (var star in widgets)
            star.updateStar();

        Assert.Equal(lit, widgets.Select(s => s.fullStateObj!.activeSelf));
        // Each star shows exactly one of its two states, so the empty ones must be the reverse of
        // the lit ones.
        Assert.Equal(lit.Select(l => !l), widgets.Select(s => s.emptyStateObj!.activeSelf));
    }

    [Fact]
    public void a_volume_bar_lights_the_steps_below_the_volume_and_a_touched_step_sets_it()
    {
        using var run = playing();
        var bar = run.ui.volumeCTRL!;
        AudioListener.volume = 0.5f;
        bar.updateVolumeBasedOnAudioListener();
        // Each of the five steps stands for 0.2 and lights while its lower edge is below the
        // volume. At 0.5 the edges 0, 0.2 and 0.4 are below it, so three light.
        Assert.Equal([true, true, true, false, false], bar.allVolumeBtns.Select(b => b.isOn));

        // This step is already lit at 0.5, so it is switched off and on again before being
        // reported as touched.
        bar.allVolumeBtns[2].isOn = false;
        bar.allVolumeBtns[2].isOn = true;
        bar.updateVolume(bar.allVolumeBtns[2]);
        // A step switched on sets the volume to its upper edge, 3 x 0.2 = 0.6; switched off, to
        // its lower edge, 2 x 0.2 = 0.4.
        Assert.Equal(0.6f, AudioListener.volume, 4);
        bar.allVolumeBtns[2].isOn = false;
        bar.updateVolume(bar.allVolumeBtns[2]);
        Assert.Equal(0.4f, AudioListener.volume, 4);
        Assert.Equal([true, true, false, false, false], bar.allVolumeBtns.Select(b => b.isOn));
    }

    [Fact]
    public void the_countdown_opens_play_two_point_four_seconds_after_it_starts()
    {
        using var run = playing();
        var bar = NotificationManager.Instance!;
        // The flag is cleared by hand, so that finding it true later can only come from this
        // countdown.
        bar.countDownHasFinished = false;
        bar.callCountDownRoutine();
        // The two looks, at 2.35 and 2.45 s, enclose the 2.4 s mark.
        run.world.runSeconds(2.35f);
        Assert.False(bar.countDownHasFinished);
        run.world.runSeconds(0.1f);
        Assert.True(bar.countDownHasFinished);
        // A hidden text leaves no outline behind.
        Assert.False(bar.notificationBarObj!.activeSelf);
        Assert.Equal(0, bar.notificationTextObjMesh!.outlineColor.a);
    }

    [Fact]
    public void the_hurry_text_holds_the_bar_against_timed_texts_but_not_wave_texts_and_a_notice_is_written_in_red()
    {
        using var run = playing();
        var bar = NotificationManager.Instance!;
        var text = bar.notificationTextObjMesh!;
        // The text is written here because showHurryText sets the colour and shows the bar but
        // leaves the words as they are.
        text.text = "HURRY!";

        bar.showHurryText();
        Assert.True(bar.hurryTextIsActive);
        Assert.Equal(new Color4(1, 0.56f, 0, 1), text.color);
        Assert.Equal("HURRY!", text.text);
        Assert.True(bar.notificationBarObj!.activeSelf && bar.notificationTextObj!.activeSelf);
        // The wait of 1 s is twice the timed text's 0.5 s, so both its start and its end would
        // have shown up in the colour or the bar.
        bar.startRoutine(bar.showTextForSeconds(0.5f, new Color4(1, 1, 1, 1)));
        run.world.runSeconds(1);
        Assert.Equal(new Color4(1, 0.56f, 0, 1), text.color);
        Assert.True(bar.notificationBarObj.activeSelf, "a timed text neither shows nor hides the bar");
        bar.startRoutine(bar.showWaveTextForSeconds("WAVE 2", 0.5f));
        run.world.step();
        Assert.Equal("WAVE 2", text.text);
        Assert.Equal(new Color4(1, 1, 1, 1), text.color);
        // Lets the wave text's 0.5 s run out, so that its ending cannot disturb the next checks.
        run.world.runSeconds(0.6f);

        bar.showHurryText();
        bar.hideHurryText();
        Assert.False(bar.hurryTextIsActive);
        // Hiding leaves the text white with an alpha of 0, not in the hurry colour.
        Assert.Equal(new Color4(1, 1, 1, 0), text.color);
        Assert.False(bar.notificationBarObj.activeSelf);

        bar.showText("NO AMMO");
        Assert.Equal("NO AMMO", text.text);
        Assert.Equal(new Color4(1, 0, 0, 0.5f), text.color);
        Assert.True(bar.notificationBarObj.activeSelf);
    }

    /// <summary>
    /// The damage and fire-rate menus must behave alike, so one body serves both and the flag picks
    /// the menu and the method that shows it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void a_boost_pop_up_lands_from_four_times_its_size_and_a_second_call_holds_it_two_seconds_more(bool damage)
    {
        using var run = playing();
        var ui = run.ui;
        var menu = damage ? ui.weaponPowerupDamageMenuObj! : ui.weaponPowerupRateMenuObj!;
        Action show = damage ? ui.showDamagePowerupNotificationMenu : ui.showFireratePowerupNotificationMenu;

        show();
        Assert.True(menu.activeSelf);
        // Checked before any step: the menu starts at four times its size and has shrunk to its
        // normal size 0.2 s later.
        Assert.Equal(new Vector3(4), menu.localScale);
        run.world.runSeconds(0.2f);
        Assert.Equal(Vector3.One, menu.localScale);
        run.world.runSeconds(1.3f);
        // This second call comes 1.5 s after the first. At 1.8 s more, 3.3 s from the first, the
        // menu would be gone if the first wait still counted; it goes between 1.8 and 2.1 s after
        // the second call.
        show();
        run.world.runSeconds(1.8f);
        Assert.True(menu.activeSelf, "the second call started the wait again");
        run.world.runSeconds(0.3f);
        Assert.False(menu.activeSelf);
        Assert.Equal(Vector3.Zero, menu.localScale);

        // The menu has already closed itself, so it is switched on by hand to test the direct hide
        // method on its own.
        menu.setActive(true);
        (damage ? (Action)ui.hidDamageMenu : ui.hideFireRateMenu)();
        Assert.False(menu.activeSelf);
    }

    [Fact]
    public void the_damage_boost_panel_fills_its_bar_and_slides_in_and_out_beside_the_rate_panel()
    {
        using var run = playing();
        var ui = run.ui;
        var bar = ui.weaponPowerupDamageProgressBar!;
        // The bar is first lowered to 0.3, so that a width of 1 afterwards shows that opening the
        // panel refills it.
        ui.updatePowerupNotification(bar, 0.3f);

        ui.showDamagePowerupNotification(run.hero);
        Assert.Equal(1, bar.localScale.X);
        run.world.runSeconds(0.5f);
        // Half a second is enough for either slide to end. Only X differs between the two places,
        // -440 when in and 300 when out.
        Assert.Equal(new Vector3(-440, -395, 25), ui.weaponPowerupDamageNotificationMover!.localPosition);
        ui.hideDamagePowerupNotification(run.hero);
        run.world.runSeconds(0.5f);
        Assert.Equal(new Vector3(300, -395, 25), ui.weaponPowerupDamageNotificationMover.localPosition);
    }

    [Fact]
    public void the_help_and_crate_arrows_switch_on_and_off_and_the_crate_arrow_shows_the_weapon_it_is_given()
    {
        using var run = playing();
        var ui = run.ui;
        // Each entry pairs a call with the arrow it acts on and the state that arrow must end in.
        var steps = new (Action act, Entity arrow, bool on)[]
        {
            (ui.showLeftHelp, ui.helpLeftObj!, true),
            (ui.showRightHelp, ui.helpRightObj!, true),
            (ui.hideLeftHelp, ui.helpLeftObj!, false),
            (ui.hideRightHelp, ui.helpRightObj!, false),
            (() => ui.showLeftCrateNotify("WeaponIcon_RailGun"), ui.crateBoxNotifyLeftObj!, true),
            (() => ui.showRightCrateNotify("WeaponIcon_RailGun"), ui.crateBoxNotifyRightObj!, true),
            (ui.hideLeftCrateNotify, ui.crateBoxNotifyLeftObj!, false),
            (ui.hideRightCrateNotify, ui.crateBoxNotifyRightObj!, false),
        };
        foreach (var (act, arrow, on) in steps)
        {
            // The arrow is put in the opposite state first, so a call that did nothing would fail.
            arrow.setActive(!on);
            act();
            Assert.Equal(on, arrow.activeSelf);
        }
        // A different weapon from the one used in the table, so a clip left over from the earlier
        // call cannot pass.
        ui.showLeftCrateNotify("WeaponIcon_GatlingGun");
        Assert.True(ui.crateBoxNotifyLeftIconAnim!.isPlayingClip("WeaponIcon_GatlingGun"));
    }

    /// <summary>
    /// In a boss fight 95 seconds is one minute and 35, written 01:35. In the other mode the number
    /// is written plainly, and 12000 has no thousands separator.
    /// </summary>
    [Theory]
    [InlineData(LevelManager.levelModes.bossFight, 95, "01:35")]
    [InlineData(LevelManager.levelModes.reachScore, 95, "95")]
    [InlineData(LevelManager.levelModes.reachScore, 12000, "12000")]
    public void a_star_target_is_written_as_a_time_in_boss_fights_and_as_a_score_elsewhere(
        LevelManager.levelModes mode,
        int target,
        string text
    )
    {
        using var run = playing();
        run.level.currentLevelMode = mode;
        var mesh = new TextMesh("?");

        run.ui.setMissionStarText(mesh, target);

        Assert.Equal(text, mesh.text);
    }

    [Fact]
    public void the_display_s_empty_hooks_leave_the_screen_as_it_was()
    {
        using var run = playing();
        // The picture holds the name, switch, position and scale of each object in the display's
        // tree. Colours and texts are not in it, so a change to those would go unseen.
        string picture() =>
            string.Join(
                ",",
                run.ui.entity.selfAndDescendants().Select(e => $"{e.name}{e.activeSelf}{e.localPosition}{e.localScale}")
            );
        var before = picture();

        // No step runs between the two pictures, so they compare only what these calls do at once.
        run.ui.updateFireButton();
        run.ui.moveInLevelTimer();
        run.ui.showPistonInactive(run.hero);

        Assert.Equal(before, picture());
        Assert.IsType<State_GUI_updateGUI>(run.screen);
    }

    [Fact]
    public void excited_voices_play_from_the_first_then_wrap_to_the_second()
    {
        using var run = playing();
        // The same sound can stand in all three places because only the index is checked; the
        // number of clips decides where it wraps.
        run.hero.aodioZovadExcited = [run.ui.clickSFX!, run.ui.clickSFX!, run.ui.clickSFX!];
        var order = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // The index is read before the call, so it is the one about to be used. After the last
            // clip it returns to 1, so the first clip is heard only once.
            order.Add(run.ui.zovadExcitedSFXIndex);
            run.ui.showComboNotification(run.hero, "GOOD");
        }
        Assert.Equal([0, 1, 2, 1, 2], order);
    }

    [Fact]
    public void a_dialogue_line_prefers_the_scientist_and_a_missing_line_ends_the_dialogue()
    {
        using var run = playing();
        run.ui.currentDialogueIndex = 1;
        Assert.Equal("Dialogue/level_01_01_scientist", run.ui.getCurrentTerm(""));
        run.ui.currentDialogueIndex = 2;
        Assert.Equal("Dialogue/level_01_02_zovad", run.ui.getCurrentTerm(""));
        run.ui.currentDialogueIndex = 40;
        run.ui.dialogueFinished = false;
        run.ui.showDialogue("");
        run.world.runSeconds(0.45f);
        Assert.False(run.ui.dialogueFinished);
        run.world.runSeconds(0.1f);
        Assert.True(run.ui.dialogueFinished);
    }

    [Fact]
    public void the_one_up_notice_rises_shrinking_and_goes_back_to_its_pool()
    {
        using var run = playing();
        // The template must be registered with the pools first, because the spawn below asks for
        // it by name.
        Plorv.Content.Hud.OneUpTemplate.register(run.world.pools);
        var pool = run.world.pools[Pools.effects];
        var notice = pool.spawn("HealthTank1Up", new Vector3(100, 200, 0))!;
        run.world.runSeconds(0.15f);
        // Seen part way through: the notice is above its start at 200 and has not yet shrunk away.
        // By 0.4 s in all it must be back in the pool.
        Assert.InRange(notice.localScale.X, 0.5f, 1.5f);
        Assert.True(notice.localPosition.Y > 200);
        run.world.runSeconds(0.25f);
        Assert.False(pool.isSpawned(notice));
    }
}
