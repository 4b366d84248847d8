/*
 * Plays one long co-op session, once on a shared keyboard and once on two controllers, by pushing
 * raw input events into the world's queue. The steps build on each other and cannot be reordered:
 * menus, loading, ready panel, countdown, walking, pause shop, closing the shop, then home. At
 * each stage one player acts and the test checks both, so input leaking from one to the other
 * shows up. The Player record holds what each person presses, and the helpers choose between key
 * and pad from it. The last stage checks that the second player's device moves the one remaining
 * selection.
 */
using Plorv.Game;
using Plorv.Tests.Game.Frontend;

namespace Plorv.Tests.Game.Endless;

/// <summary>Two people on one keyboard, or each with a controller, through the whole road: the menus into a co-op
/// run, the ready panel, play, the shop with a menu each, and home again, where one keyboard or one controller drives
/// the menu alone.</summary>
public sealed class CoopInputTests
{
    /// <summary>How one of the two players acts: keys of his half of the keyboard, or his own controller.</summary>
    sealed record Player(Key left, Key right, Key ready, Key menuRight, Key buy, int pad);

    /// <summary>
    /// A pad of -1 means the keyboard; the helpers send controller events only for 0 and above.
    /// </summary>
    static readonly Player keysOne = new(Key.a, Key.d, Key.leftShift, Key.d, Key.space, -1);
    static readonly Player keysTwo = new(Key.leftArrow, Key.rightArrow, Key.leftControl, Key.rightArrow, Key.enter, -1);
    /// <summary>
    /// The keys are copied along but tap and walkLeft ignore them once pad is 0 or more.
    /// </summary>
    static readonly Player padOne = keysOne with { pad = 0 };
    static readonly Player padTwo = keysTwo with { pad = 1 };

    /// <summary>
    /// Only queues the change; the game sees it at the next world step.
    /// </summary>
    static void key(World w, Key k, bool down) => w.input.queue.push(new KeyChanged(k, down));

    static void button(World w, int pad, PadButton b, bool down) =>
        w.input.queue.push(new PadButtonChanged(pad, b, down));

    /// <summary>A tap: down on one frame, up on the next.</summary>
    static void tap(World w, Player p, Key k, PadButton b)
    {
        // For a controller k is ignored, for the keyboard b is, so callers pass both and the same
        // line serves both variants of the test.
        if (p.pad >= 0)
            button(w, p.pad, b, true);
        else
            key(w, k, true);
        w.step();
        if (p.pad >= 0)
            button(w, p.pad, b, false);
        else
            key(w, k, false);
        w.step();
    }

    /// <summary>Holds the player's left for a while and reports how far each hero went.</summary>
    static (float one, float two) walkLeft(MenuFixture run, Player p, IReadOnlyList<ZovadController> heroes)
    {
        var (x1, x2) = (heroes[0].entity.position.X, heroes[1].entity.position.X);
        if (p.pad >= 0)
            button(run.world, p.pad, PadButton.dpadLeft, true);
        else
            key(run.world, p.left, true);
        run.seconds(0.4f);
        if (p.pad >= 0)
            button(run.world, p.pad, PadButton.dpadLeft, false);
        else
            key(run.world, p.left, false);
        // Time to come to rest after the release, so the whole movement is measured. The results
        // are signed, and walking left gives a negative number.
        run.seconds(0.2f);
        return (heroes[0].entity.position.X - x1, heroes[1].entity.position.X - x2);
    }

    static bool owns(EndlessManager rules, int player, UpgradeIconEndless icon) =>
        rules.isUnlocked(player, icon.weaponType, icon.powerupType, icon.perkType);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void two_players_play_and_shop_each_on_their_own_input_and_the_menu_is_for_one_again_at_home(bool pads)
    {
        using var run = new MenuFixture();
        var (one, two) = pads ? (padOne, padTwo) : (keysOne, keysTwo);
        if (pads)
        {
            // Both controllers are announced before any of their buttons is pushed.
            run.world.input.queue.push(new PadConnected(0, "Pad One"));
            run.world.input.queue.push(new PadConnected(1, "Pad Two"));
        }
        run.seconds(2);
        run.menu.fsmScript!.changeState<State_mainGUI_showGameTypeMenu>();
        run.seconds(0.5f);
        run.world.findAllOfType<State_mainGUI_showGameTypeMenu>()[0].endlessMultiButtonPressed();
        run.seconds(1);
        run.world.findAllOfType<State_mainGUI_showEndlessMenu>()[0].playButtonPressed();
        Assert.True(runUntil(run, () => LoadingScreenBehaviour.Instance is { isLoaded: true }, 10));
        tap(run.world, one, Key.space, PadButton.action1);
        Assert.True(
            runUntil(run, () => UIManager.Instance?.fsmManager?.currentState is State_GUI_endless_showingReadyMenu, 5)
        );
        var ui = (UIManager_endless)UIManager.Instance!;
        var heroes = LevelManager.Instance!.allZovadCtrlScripts;
        Assert.Equal(2, heroes.Count);

        // The first player's ready alone must leave the panel open; only the second one's starts
        // the countdown.
        tap(run.world, one, one.ready, PadButton.action1);
        Assert.IsType<State_GUI_endless_showingReadyMenu>(ui.fsmManager!.currentState);
        tap(run.world, two, two.ready, PadButton.action1);
        Assert.IsType<State_GUI_endless_showingCountdown>(ui.fsmManager.currentState);
        run.seconds(3.2f);
        Assert.IsType<State_GUI_endless_updateGUI>(ui.fsmManager.currentState);

        var (moved1, still2) = walkLeft(run, one, heroes);
        Assert.True(moved1 < -20, $"player one walked {moved1}");
        Assert.Equal(0, still2, 1);
        var (still1, moved2) = walkLeft(run, two, heroes);
        Assert.Equal(0, still1, 1);
        Assert.True(moved2 < -20, $"player two walked {moved2}");

        // Escape opens the pause screen in both variants, also when the players hold controllers.
        key(run.world, Key.escape, true);
        run.world.step();
        key(run.world, Key.escape, false);
        run.seconds(0.2f);
        Assert.IsType<State_GUI_endless_showingPausedScreen>(ui.fsmManager.currentState);
        var nav = UIControllerManager.Instance!;
        // Enough money that a purchase cannot fail on the price.
        foreach (var h in heroes)
            h.currentLevelMoney = 100000;
        // Each moves his own selection off the machine gun, which both own from the start, and buys there.
        var first1 = nav.currentSelScript;
        var first2 = nav.currentSelScriptPlayer2;
        // The second player moves first, while the first one's selection is still where it began.
        // That way each assertion can tell whose selection has changed.
        tap(run.world, two, two.menuRight, PadButton.dpadRight);
        Assert.Same(first1, nav.currentSelScript);
        Assert.NotSame(first2, nav.currentSelScriptPlayer2);
        tap(run.world, one, one.menuRight, PadButton.dpadRight);
        Assert.NotSame(first1, nav.currentSelScript);
        var item1 = nav.currentSelScript!.get<UpgradeIconEndless>()!;
        var item2 = nav.currentSelScriptPlayer2!.get<UpgradeIconEndless>()!;
        var rules = EndlessManager.Instance!;
        // Neither may own his item yet, or owning it afterwards would not prove a purchase.
        Assert.False(owns(rules, 1, item1) || owns(rules, 2, item2));
        tap(run.world, one, one.buy, PadButton.action1);
        Assert.True(owns(rules, 1, item1));
        // The first player's purchase must not unlock anything for the second.
        Assert.False(owns(rules, 2, item2));
        tap(run.world, two, two.buy, PadButton.action1);
        Assert.True(owns(rules, 2, item2));
        // Both may have moved to the same item. If so, the second player's own purchase makes him
        // an owner of item1 as well; if the items differ, he must not own it. The expected value
        // is therefore sameItem itself, not a plain false.
        var sameItem =
            (item1.weaponType, item1.powerupType, item1.perkType)
            == (item2.weaponType, item2.powerupType, item2.perkType);
        Assert.Equal(sameItem, owns(rules, 2, item1));

        // Player one can also reach the tablet's home and retry buttons.
        var tabletButtons = new[] { ui.homeButton, ui.reloadButton }.Select(b => b!.get<UIControllerSelector>());
        // Taps down at most eight times and stops as soon as one of the two buttons is selected.
        // The key is written out because Player has no entry for down.
        for (var i = 0; i < 8 && !tabletButtons.Contains(nav.currentSelScript); i++)
            tap(run.world, one, Key.s, PadButton.dpadDown);
        Assert.Contains(nav.currentSelScript, tabletButtons);

        // Done: a controller's B; on the keyboard Escape closes the shop for both.
        if (pads)
        {
            // The second player leaves first. The game must stay paused and his menu show its
            // waiting panel until the first player is done too.
            tap(run.world, two, Key.none, PadButton.action2);
            run.seconds(0.1f);
            Assert.IsType<State_GUI_endless_showingPausedScreen>(ui.fsmManager.currentState);
            var menu2 = (EndlessUpgradeMenuBehaviour)ui.pauseEndlessUpgradeMenuPlayer2!;
            Assert.True(menu2.waitingContainerObj!.activeSelf);
            tap(run.world, one, Key.none, PadButton.action2);
        }
        else
            tap(run.world, one, Key.escape, PadButton.action2);
        run.seconds(0.1f);
        Assert.IsType<State_GUI_endless_updateGUI>(ui.fsmManager.currentState);
        // An emptied container is the sign that the second player no longer has a menu of his own.
        Assert.Empty(nav.currentUIContainerPlayer2);

        ui.callHomeMenu();
        Assert.True(
            runUntil(
                run,
                () => MainMenuBehaviour.Instance?.fsmScript?.isIn<State_mainGUI_showEndlessMenu>() == true,
                10
            )
        );
        run.seconds(1);
        Assert.Empty(nav.currentUIContainerPlayer2);
        Assert.Null(nav.currentSelScriptPlayer2);
        var before = nav.currentSelScript;
        Assert.NotNull(before);
        if (pads)
        {
            // Deliberately the second player's device: controller 1 here, the arrow keys below.
            // With his own selection gone, it must move the single one that is left.
            button(run.world, 1, PadButton.dpadLeft, true);
            run.world.step();
            button(run.world, 1, PadButton.dpadLeft, false);
            run.world.step();
        }
        else
        {
            key(run.world, Key.leftArrow, true);
            run.world.step();
            key(run.world, Key.leftArrow, false);
            run.world.step();
        }
        // The message gives both selections and the state of the navigation object, to tell a dead
        // menu from a press that led nowhere.
        Assert.True(
            before != nav.currentSelScript,
            before!.entity.name
                + " -> "
                + nav.currentSelScript?.entity.name
                + " "
                + nav.entity.activeSelf
                + " "
                + nav.isActive
        );
    }

    /// <summary>
    /// Steps at 60 frames to the second, so 10 seconds are at most 600 steps. The condition is
    /// tested before each step and once more after the last, so one that comes true on the final
    /// step still counts.
    /// </summary>
    static bool runUntil(MenuFixture run, Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (condition())
                return true;
            run.world.step();
        }
        return condition();
    }
}
