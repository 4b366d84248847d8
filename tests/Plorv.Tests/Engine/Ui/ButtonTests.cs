/*
 * Drives buttons with simulated mouse and finger events and checks which button events come out,
 * and in what order. Tests build their interface with UiFixture, whose calls queue input and then
 * step the world once, so the outcome can be asserted straight after each call. The helper logged
 * hooks four events of a button to a shared list of "name.event" strings, and that list is the
 * main evidence. Positions are in interface units from the centre of the window, and a smaller z
 * is nearer to the interface camera.
 */
namespace Plorv.Tests.Engine.Ui;

public class ButtonTests
{
    /// <summary>
    /// Subscribes to the four events and returns the same button, so it can wrap a constructor
    /// inside an argument list. The return type is Button, so a caller that needs the subclass must
    /// keep its own reference, as the Toggle test does.
    /// </summary>
    static Button logged(Button b, string name, List<string> log)
    {
        b.onPress += () => log.Add($"{name}.press");
        b.onRelease += () => log.Add($"{name}.release");
        b.onUp += () => log.Add($"{name}.up");
        b.onClick += () => log.Add($"{name}.click");
        return b;
    }

    [Fact]
    public void a_click_presses_releases_lifts_and_clicks_and_the_outer_button_hears_press_and_release()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var panel = ui.add("panel", Vector3.Zero, new Vector2(800, 800), logged(new Button(), "panel", log));
        var inner = new Entity(
            "ok",
            logged(new Button(), "ok", log),
            new BoxCollider { size = new Vector3(100, 100, 1) }
        )
        {
            // One unit nearer than the panel, so the pointer at (10, 10) meets "ok" first; the
            // panel then hears of it as the outer button, not through a hit of its own.
            localPosition = new Vector3(0, 0, -1),
        };
        panel.addChild(inner);

        ui.click(new Vector2(10, 10));

        // Press and release pass outwards from "ok" to "panel", inner button first. Up and click
        // stay with the button that was pressed, so the panel logs neither.
        Assert.Equal(["ok.press", "panel.press", "ok.release", "panel.release", "ok.up", "ok.click"], log);
    }

    [Fact]
    public void lifting_over_another_button_releases_that_one_and_only_lifts_the_pressed_one()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.add("a", new Vector3(-300, 0, 0), new Vector2(200, 200), logged(new Button(), "a", log));
        ui.add("b", new Vector3(300, 0, 0), new Vector2(200, 200), logged(new Button(), "b", log));

        ui.press(new Vector2(-300, 0));
        Assert.True(ui.ui.find("a")!.get<Button>()!.isPressed);
        ui.moveTo(new Vector2(300, 0));
        // The release goes to the button under the pointer, b, which was not pressed, while the up
        // goes to a, which was. No click is logged because press and lift landed on different
        // buttons.
        ui.lift(new Vector2(300, 0));

        Assert.Equal(["a.press", "b.release", "a.up"], log);
    }

    [Fact]
    public void only_the_nearest_enabled_collider_counts_so_a_backdrop_in_front_is_modal()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.add("button", new Vector3(0, 0, 0), new Vector2(200, 200), logged(new Button(), "button", log));
        // Has a collider but no Button, at z -5 in front of the button at 0. The press stops there
        // instead of passing through to the button.
        var backdrop = ui.add("backdrop", new Vector3(0, 0, -5), new Vector2(2560, 1440));

        ui.click(Vector2.Zero);
        Assert.Empty(log);

        backdrop.get<BoxCollider>()!.enabled = false;
        ui.click(Vector2.Zero);
        Assert.Contains("button.click", log);
    }

    [Fact]
    public void the_interface_is_hit_before_the_world_beneath_it()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        // A second camera, without the interface role, gives the crate a view of its own to be
        // picked through.
        ui.world.add(new Entity("main", new Camera()) { localPosition = new Vector3(0, 0, -100) });
        var inWorld = ui.world.add(
            new Entity("crate", logged(new Button(), "crate", log), new BoxCollider { size = new Vector3(500, 500, 1) })
        );
        ui.add("pause", new Vector3(0, 0, 0), new Vector2(100, 100), logged(new Button(), "pause", log));
        ui.world.step();

        ui.click(Vector2.Zero);
        // The pause button spans 50 units either side of the centre, so x 200 misses it and the
        // pick goes on to the crate in the world.
        ui.click(new Vector2(200, 0));

        Assert.Equal(
            [
                "pause.press",
                "pause.release",
                "pause.up",
                "pause.click",
                "crate.press",
                "crate.release",
                "crate.up",
                "crate.click",
            ],
            log
        );
        // Takes window pixels, not interface units: the point (200, 0) clicked above becomes 640 +
        // 200 / 2 = 740 across and 360 down.
        Assert.Same(inWorld, ui.world.widgets.picking.colliderAt(new Vector2(640 + 100, 360))!.entity);
    }

    [Fact]
    public void a_release_raised_by_code_reaches_the_button_and_its_outer_buttons_but_neither_lifts_nor_clicks()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var outer = ui.add("outer", Vector3.Zero, new Vector2(800, 800), logged(new Button(), "outer", log));
        var toggle = new Toggle();
        outer.addChild(new Entity("toggle", toggle));
        logged(toggle, "toggle", log);

        // No pointer is involved, so there is no press to lift. The toggle stays off because it is
        // flipped by a click, not by a release.
        toggle.raiseRelease();

        Assert.Equal(["toggle.release", "outer.release"], log);
        Assert.False(toggle.isOn);
    }

    [Fact]
    public void a_button_that_is_not_interactable_swallows_the_pointer_and_shows_its_held_look_only_while_held()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var up = new Entity("up");
        var down = new Entity("down");
        var button = logged(new Button { upLook = up, downLook = down }, "b", log);
        var e = ui.add("b", Vector3.Zero, new Vector2(200, 200), button);
        e.addChild(up);
        e.addChild(down);
        // Checked before another frame is stepped: joining the tree is enough to leave the resting
        // look active and the held look inactive.
        Assert.True(up.activeSelf && !down.activeSelf);

        ui.press(Vector2.Zero);
        Assert.True(down.activeSelf && !up.activeSelf);
        ui.lift(Vector2.Zero);
        Assert.True(up.activeSelf && !down.activeSelf);

        // Drops the events of the press and lift above, which were logged while the button was
        // still interactable.
        log.Clear();
        button.interactable = false;
        ui.click(Vector2.Zero);
        Assert.Empty(log);
    }

    /// <summary>
    /// Same mapping from interface units to window pixels as UiFixture uses for the mouse. For
    /// example, (900, -400) becomes (640 + 450, 360 + 200) = (1090, 560).
    /// </summary>
    static TouchChanged finger(long id, TouchPhase phase, Vector2 at) => new(id, phase, 640 + at.X / 2, 360 - at.Y / 2);

    [Fact]
    public void each_finger_keeps_its_own_press_so_a_second_finger_can_tap_while_the_first_holds()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.add("pause", new Vector3(1000, 600, 0), new Vector2(150, 150), logged(new Button(), "pause", log));
        ui.add("fire", new Vector3(900, -400, 0), new Vector2(200, 200), logged(new Button(), "fire", log));

        ui.frame(finger(1, TouchPhase.began, new Vector2(900, -400)));
        // The second finger goes down and up within one frame, and both events must be handled in
        // order for the tap to count. Finger 1 is still down, so "fire" has to remain pressed
        // afterwards.
        ui.frame(
            finger(2, TouchPhase.began, new Vector2(1000, 600)),
            finger(2, TouchPhase.ended, new Vector2(1000, 600))
        );
        Assert.True(ui.ui.find("fire")!.get<Button>()!.isPressed);
        // A cancelled touch ends the press silently: isPressed drops, but "fire" logs no release,
        // up or click.
        ui.frame(finger(1, TouchPhase.canceled, new Vector2(900, -400)));

        Assert.Equal(["fire.press", "pause.press", "pause.release", "pause.up", "pause.click"], log);
        Assert.False(ui.ui.find("fire")!.get<Button>()!.isPressed);
    }

    [Fact]
    public void once_a_press_has_asked_for_the_next_scene_no_other_press_of_that_frame_is_heard()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.world.scenes.register("next", _ => { });
        var play = logged(new Button(), "play", log);
        // Asks for the scene in the middle of the click. The up and click of that same press are
        // still expected, since they belong to the press that asked.
        play.onRelease += () => ui.world.scenes.load("next");
        var map = logged(new Button(), "map", log);
        ui.add("play", new Vector3(-300, 0, 0), new Vector2(200, 200), play);
        ui.add("map", new Vector3(300, 0, 0), new Vector2(200, 200), map);

        // A load held back (a loading screen's background load) leaves the buttons working.
        ui.world.scenes.loadAsync("next", allowActivation: false);
        ui.click(new Vector2(300, 0));
        Assert.Equal(["map.press", "map.release", "map.up", "map.click"], log);
        log.Clear();

        // The mouse asks for the next scene; a controller's confirm on another button in the same frame is too late.
        ui.world.input.applied += () => map.raiseRelease();
        ui.click(new Vector2(-300, 0));

        Assert.Equal(["play.press", "play.release", "play.up", "play.click"], log);
    }
}
