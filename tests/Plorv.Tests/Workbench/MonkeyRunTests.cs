using System.Numerics;
using Plorv.Game;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

/// <summary>Each of the monkey's checks is shown failing on a small planted fault, and a run with none planted is
/// shown passing and playing the same twice over.</summary>
public class MonkeyRunTests
{
    static MonkeyReport play(
        string? scene,
        double minutes,
        Action<World>? meddle = null,
        Func<LogEntry?>? firstProblem = null,
        bool pairs = false,
        bool dev = false,
        bool lateSave = false,
        ulong seed = 7
    )
    {
        using var data = new TempFolder();
        if (lateSave)
            LateSave.write(data.path, 7);
        // The workbench's rule: any warning or error the game does not log by design is a fault.
        using var watch = new LogWatch();
        LogEntry? logged()
        {
            lock (watch.warnings)
                return watch.entries.Where(e => !LoggedByDesign.allows(e)).Cast<LogEntry?>().FirstOrDefault();
        }
        return MonkeyRun.play(
            seed,
            minutes,
            new MonkeyStart(scene, pairs, dev: dev),
            data.path,
            firstProblem ?? logged,
            meddle
        );
    }

    /// <summary>A drifter dropped into the menu goes to a position that is not a number.</summary>
    static Action<World> drifterGoesAstray()
    {
        Entity? drifter = null;
        return world =>
        {
            if (drifter is null && world.clock.frameCount > 200)
                drifter = world.add(new Entity("drifter"));
            if (drifter is not null)
                drifter.position = new Vector3(float.NaN, 0, 0);
        };
    }

    /// <summary>The menu is held on the language screen whatever is pressed.</summary>
    static void heldOnTheLanguages(World world)
    {
        if (MainMenuBehaviour.Instance?.fsmScript is { } menu && !menu.isIn<State_mainGUI_showLanguageMenu>())
            menu.changeState<State_mainGUI_showLanguageMenu>();
    }

    /// <summary>The trophy case opens over the hub, and again as soon as it closes, as if closing it did nothing.</summary>
    static void trophiesHeldOpen(World world)
    {
        if (
            MainMenuBehaviour.Instance?.fsmScript?.currentState is State_mainGUI_showMainMenu
            && AchievementsScreen.current is null
        )
            AchievementsScreen.open();
    }

    /// <summary>The first game saves 500 coins; the next forgets them as it starts, as a save read wrongly would.</summary>
    static Action<World> coinsForgotten()
    {
        GameManager? first = null;
        var forgotten = false;
        return _ =>
        {
            if (GameManager.Instance is not { } gm)
                return;
            if (first is null)
            {
                first = gm;
                gm.totalCoinsCollected = 500;
                gm.SaveUsingFile();
            }
            else if (gm != first && !forgotten)
                (gm.totalCoinsCollected, forgotten) = (0, true);
        };
    }

    [Fact]
    public void a_position_that_is_not_a_number_fails_the_run_with_its_path()
    {
        var report = play("mainUI", 1, drifterGoesAstray());

        Assert.Equal("failed", report.outcome);
        Assert.StartsWith("drifter is at <NaN", report.fault);
        Assert.InRange(report.minutes, 0.05, 0.2);
    }

    [Fact]
    public void a_screen_no_ordinary_input_leaves_fails_the_run_with_its_name()
    {
        var held = play("mainUI", 12, heldOnTheLanguages);

        Assert.Equal("failed", held.outcome);
        Assert.Contains("no ordinary input leaves the screen mainUI", held.fault);
        Assert.Contains(nameof(State_mainGUI_showLanguageMenu), held.fault);
    }

    [Fact]
    public void a_panel_no_ordinary_input_closes_fails_the_run_with_its_name_and_the_screen_beneath()
    {
        var held = play("mainUI", 12, trophiesHeldOpen);

        Assert.Equal("failed", held.outcome);
        Assert.Contains(
            $"no ordinary input leaves the screen mainUI {nameof(State_mainGUI_showMainMenu)} +trophyCase",
            held.fault
        );
    }

    [Fact]
    public void progress_that_a_restart_lost_fails_the_run()
    {
        var report = play("mainUI", 9, coinsForgotten());

        Assert.Equal("failed", report.outcome);
        Assert.Equal("a restart lost progress: coins 500 became 0", report.fault);
        Assert.True(report.restarts >= 1);
    }

    /// <summary>The first game quits early; in the next, a developer presses the unlock panel's "Lock All" before
    /// the progress check, after the save (three stars for every level) has been read, or after a read that lost the
    /// coins.</summary>
    static Action<World> lockAllAfterTheRestart(bool coinsLostInTheRead, Action pressed)
    {
        World? first = null;
        var planted = false;
        return world =>
        {
            first ??= world;
            if (world == first)
            {
                // Off the frames the monkey checks on, so that the check comes after the press.
                if (world.clock.frameCount == 310)
                    world.quit();
            }
            else if (!planted && GameManager.Instance is { } gm)
            {
                planted = true;
                if (coinsLostInTheRead)
                    gm.totalCoinsCollected = 0;
                world.add(new Entity("developer", new OncePanel(() =>
                {
                    world.findOfType<UnlockTestGUI>()!.lockAll();
                    pressed();
                })));
            }
        };
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "a restart lost progress: coins 30000 became 0")]
    public void a_developer_reset_after_the_restart_is_no_progress_lost_but_hides_no_loss_before_it(
        bool coinsLostInTheRead,
        string? fault
    )
    {
        var presses = 0;
        var report = play(
            "mainUI",
            1,
            lockAllAfterTheRestart(coinsLostInTheRead, () => presses++),
            dev: true,
            lateSave: true
        );

        Assert.Equal(1, presses);
        Assert.True(report.restarts >= 1);
        Assert.Equal((fault is null ? "passed" : "failed", fault), (report.outcome, report.fault));
    }

    [Fact]
    public void an_entry_a_developer_panel_cannot_read_is_said_by_design_and_no_fault()
    {
        var pressed = 0;
        var report = play(
            "mainUI",
            3,
            world =>
            {
                if (world.findOfType<CornerButton>() is null)
                    world.add(
                        new Entity(
                            "corner",
                            new CornerButton(() =>
                            {
                                pressed++;
                                PanelEntry.truth("fals", "map isUnLocked", out _);
                            })
                        )
                    );
            }
        );

        Assert.True(pressed > 0, "the panel's button was never pressed");
        Assert.Equal("passed", report.outcome);
    }

    [Fact]
    public void a_game_that_quits_itself_is_started_again_and_never_stepped_after()
    {
        World? quitWorld = null;
        var steppedAfterTheQuit = 0;

        var report = play(
            "mainUI",
            1,
            world =>
            {
                if (world == quitWorld)
                    steppedAfterTheQuit++;
                else if (quitWorld is null && world.clock.frameCount == 300)
                {
                    world.quit();
                    quitWorld = world;
                }
            }
        );

        Assert.Equal("passed", report.outcome);
        Assert.NotNull(quitWorld);
        Assert.Equal(0, steppedAfterTheQuit);
        Assert.True(report.restarts >= 1);
    }

    [Fact]
    public void a_logged_problem_fails_the_run_at_once_with_its_text()
    {
        var calls = 0;
        var warning = new LogEntry(LogLevel.warning, "the fixture's warning", 0);

        var report = play("mainUI", 2, firstProblem: () => ++calls > 600 ? warning : null);

        Assert.Equal("failed", report.outcome);
        Assert.Equal("warning logged: the fixture's warning", report.fault);
        Assert.InRange(report.minutes, 0.15, 0.2);
    }

    /// <summary>Each seed is one whose run the monkey's own hands play for a good part: on some seeds the bot takes
    /// the first scene over and plays it past the run's minutes.</summary>
    [Theory]
    [InlineData("mainUI", false, false, 7)]
    [InlineData("level_03", false, false, 7)]
    [InlineData("map_02", true, false, 11)]
    [InlineData("sandbox", false, true, 7)]
    public void the_same_seed_plays_the_same_run_twice(string scene, bool pairs, bool dev, ulong seed)
    {
        var first = play(scene, 3, pairs: pairs, dev: dev, seed: seed);

        Assert.Equal("passed", first.outcome);
        Assert.True(first.events > 100, $"the monkey's input went in: {first.toJson()}");
        Assert.Contains(scene, first.scenes);
        Assert.Equal(first.toJson(), play(scene, 3, pairs: pairs, dev: dev, seed: seed).toJson());
    }

    /// <summary>A developer panel's small button in a corner, where a click at random seldom lands.</summary>
    sealed class CornerButton(Action pressed) : Component
    {
        protected internal override void onGui(ImmediateGui gui)
        {
            if (gui.button(new(4, 4, 40, 20), "corner"))
                pressed();
        }
    }

    /// <summary>A developer panel that acts once, in its first pass, unclicked.</summary>
    sealed class OncePanel(Action act) : Component
    {
        bool done;

        protected internal override void onGui(ImmediateGui gui)
        {
            if (done)
                return;
            done = true;
            act();
        }
    }

    [Fact]
    public void the_monkey_aims_clicks_at_the_buttons_of_the_developer_panels()
    {
        var presses = 0;
        play(
            "mainUI",
            1,
            world =>
            {
                if (world.findOfType<CornerButton>() is null)
                    world.add(new Entity("corner", new CornerButton(() => presses++)));
            }
        );

        Assert.True(presses > 0, "the panel's button was never pressed");
    }

    [Fact]
    public void the_monkeys_fingers_hold_the_movement_pad_and_the_fire_and_dash_buttons()
    {
        var held = new HashSet<string>();
        play(
            "level_01",
            3,
            world =>
            {
                foreach (var stick in world.findAllOfType<TouchStick>().Where(s => s.isHeld))
                    held.Add(stick.entity.name);
                foreach (var button in world.findAllOfType<TouchButton>().Where(b => b.isHeld))
                    held.Add(button.entity.name);
            }
        );

        Assert.Equal(["DashButton", "FireButton", "MovementPad"], held.Order());
    }

    [Fact]
    public void a_state_left_again_within_its_frame_is_seen()
    {
        // The hero's first state hands over to the next as it starts: no frame ever ends in it.
        var report = play("level_03", 1);

        Assert.Contains(nameof(State_Zovad_initialize), report.states);
        Assert.Contains(nameof(State_Zovad_isIdle), report.states);
    }

    [Fact]
    public void the_late_save_is_read_back_as_every_level_won_but_the_last()
    {
        using var data = new TempFolder();
        LateSave.write(data.path, 3);

        using var game = HeadlessGame.start("mainUI", data.path, 3, dev: false);
        var gm = GameManager.Instance!;
        Assert.True(gm.hasPlayedTutorial);
        Assert.Equal(3 * (GameManager.lastLevel - 1), gm.getTotalStarsEarned());
        Assert.True(gm.allLevelAchievements[GameManager.lastLevel].Unlocked);
        Assert.Equal(0, gm.allLevelAchievements[GameManager.lastLevel].StarsAchieved);
        Assert.All(gm.allMapUnlocks, map => Assert.True(map.IsUnlocked));
    }
}
