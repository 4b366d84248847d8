/*
 * Drives UIControllerManager by itself, with buttons placed by hand instead of a loaded level. The
 * nested Menu makes a fresh world with an interface camera and the manager; a test adds named
 * elements at chosen positions, hands them over with setUIContainer and then sends keys or pad
 * events. The outcome is read from currentSelScript for moves and from the pressed list for
 * confirmations. Positions are chosen so that a wrong limit or tie-break would select a different
 * element.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Hud;

public class NavigationTests
{
    sealed class Menu
    {
        public readonly World world = World.reset();
        public readonly UIControllerManager nav;
        public readonly Entity ui;
        public readonly List<UIControllerSelector> container = [];
        /// <summary>
        /// Names in the order their buttons were released, so a test can check order, number and
        /// absence of presses at once.
        /// </summary>
        public readonly List<string> pressed = [];

        public Menu()
        {
            ui = world.add(new Entity("ui", new Camera { role = CameraRole.@interface }));
            nav = world.add(new Entity("nav", new UIControllerManager())).get<UIControllerManager>()!;
            world.step();
        }

        /// <summary>
        /// Elements join the container in the order of the calls, which decides ties, but the
        /// manager knows nothing of them until the test passes the container on.
        /// </summary>
        public UIControllerSelector add(string name, float x, float y)
        {
            var button = new Button();
            button.onRelease += () => pressed.Add(name);
            var selector = new UIControllerSelector { highlightObj = new Entity(name + "Highlight") };
            var e = new Entity(name, button, selector) { localPosition = new Vector3(x, y, 0) };
            e.addChild(selector.highlightObj);
            ui.addChild(e);
            container.Add(selector);
            return selector;
        }

        /// <summary>
        /// Down and up reach the queue before the same step, so a whole key press takes one frame.
        /// </summary>
        public void key(Key k) => frame(new KeyChanged(k, true), new KeyChanged(k, false));

        public void frame(params InputEvent[] events)
        {
            foreach (var e in events)
                world.input.queue.push(e);
            world.step();
        }
    }

    [Fact]
    public void a_move_takes_the_nearest_element_that_way_within_range_but_not_one_at_the_limits()
    {
        var m = new Menu();
        // Going right from (0, 0), tooClose at exactly 20 is refused and near at 20.01 counts.
        // Near is about 649 away and far 700, so near wins.
        var start = m.add("start", 0, 0);
        m.add("tooClose", 20, 0);
        var tooFarAcross = m.add("tooFarAcross", 200, 650);
        var far = m.add("far", 700, 0);
        var near = m.add("near", 20.01f, 649);
        m.nav.setUIContainer(m.container);
        Assert.Same(start, m.nav.currentSelScript);

        m.key(Key.rightArrow);
        Assert.Same(near, m.nav.currentSelScript);
        Assert.False(start.highlightObj!.activeSelf);
        Assert.True(near.highlightObj!.activeSelf);

        m.nav.setSelectorTo(start, 0);
        // With near inactive, tooFarAcross would be the next nearest at about 680 against 700 for
        // far; that far is chosen shows that 650 across is already out of range.
        near.entity.setActive(false);
        m.key(Key.rightArrow);
        Assert.Same(far, m.nav.currentSelScript);

        // Up from the far element it lies 500 across, inside the range.
        m.key(Key.upArrow);
        Assert.Same(tooFarAcross, m.nav.currentSelScript);
    }

    [Fact]
    public void an_explicit_neighbour_wins_even_hidden_and_equal_distances_keep_the_container_order()
    {
        var m = new Menu();
        var start = m.add("start", 0, 0);
        // Both lie 100 up and 100 to the side, about 141 away, so only their order in the
        // container separates them.
        var first = m.add("first", -100, 100);
        var second = m.add("second", 100, 100);
        var hidden = m.add("hidden", 0, -600);
        hidden.entity.setActive(false);
        // The link is followed without a search, so it does not matter that its target is
        // inactive.
        start.bottomSelScript = hidden;
        m.nav.setUIContainer(m.container);

        m.key(Key.upArrow);
        Assert.Same(first, m.nav.currentSelScript);

        m.nav.setSelectorTo(start, 0);
        m.key(Key.downArrow);
        Assert.Same(hidden, m.nav.currentSelScript);
        _ = second;
    }

    [Fact]
    public void confirm_presses_the_selection_and_back_presses_the_exit_unless_a_message_box_shows()
    {
        var m = new Menu();
        var ok = m.add("ok", 0, 0);
        var back = m.add("back", 300, 0);
        m.nav.setUIContainer(m.container);
        m.nav.currentExitScript = back;
        var gm = m
            .world.add(new Entity("_GameManager", new GameManager { hasCheckedForTutorial = true }))
            .get<GameManager>()!;

        m.key(Key.enter);
        m.key(Key.escape);
        // From here Escape belongs to the message box: the second one must add no further "back"
        // to the list.
        gm.isShowingMessageMenu = true;
        m.key(Key.escape);

        Assert.Equal(["ok", "back"], m.pressed);
    }

    [Fact]
    public void a_saved_menu_comes_back_with_its_bindings_and_only_the_last_save_counts()
    {
        var m = new Menu();
        var a = m.add("a", 0, 0);
        var b = m.add("b", 300, 0);
        m.nav.setUIContainer([a]);
        m.nav.currentSelB = a;
        // There is one place for a saved menu, so the save of b below replaces this one.
        m.nav.saveOldSelectors();
        m.nav.setUIContainer([b]);
        m.nav.currentSelB = b;
        m.nav.saveOldSelectors();
        // Emptied first, so that whatever is found after the switch can only have come from the
        // save.
        m.nav.setUIContainer([]);
        m.nav.currentSelB = null;

        m.nav.switchToOldSelectors();

        Assert.Same(b, m.nav.currentSelB);
        Assert.Same(b, m.nav.currentSelScript);
        Assert.Equal([b], m.nav.currentUIContainer);
    }

    [Fact]
    public void a_list_shrunk_to_nothing_is_passed_over_and_an_element_selected_twice_settles_at_its_own_size()
    {
        var m = new Menu();
        var start = m.add("start", 0, 0);
        var shrunk = m.add("shrunk", 200, 0);
        var far = m.add("far", 500, 0);
        // Scaled to zero, the list leaves its element at 200, nearer than far at 500, but with no
        // size to be seen.
        var list = new Entity("list") { localPosition = new Vector3(200, 0, 0), localScale = Vector3.Zero };
        m.ui.addChild(list);
        shrunk.entity.setParent(list);
        shrunk.entity.localPosition = Vector3.Zero;
        m.nav.setUIContainer(m.container);

        m.key(Key.rightArrow);
        Assert.Same(far, m.nav.currentSelScript);

        // A menu that sets its container and then wakes the navigation selects the same element twice at once.
        m.nav.setSelectorTo(start, 0);
        m.nav.activate();
        m.world.runSeconds(0.5f);
        // The second selection comes while the first may still be changing the size; taking that
        // passing size for the element's own would leave it settled off one.
        Assert.Equal(Vector3.One, start.entity.localScale);
    }

    [Fact]
    public void in_two_player_mode_a_lone_controller_presses_only_player_ones_selection()
    {
        var m = new Menu();
        var one = m.add("one", -300, 0);
        var two = m.add("two", 300, 0);
        m.nav.setUIContainerMulti([one], [two]);

        m.frame(new PadConnected(1, "pad"), new PadButtonChanged(1, PadButton.action1, true));
        m.frame(new PadButtonChanged(1, PadButton.action1, false));
        // The keyboard's Enter presses player two's selection. Had the pad pressed both, "two"
        // would stand in the list twice.
        m.key(Key.enter);

        Assert.Equal(["one", "two"], m.pressed);
    }
}
