/*
 * Checks toggles, alone and in a group, and a scroll area moved by dragging, by wheel and by code.
 * The scroll tests share list, which builds a 600 x 400 window over content 1400 high, so there
 * are 1000 units to scroll. verticalValue runs from 0 at the top to 1 at the bottom, and the
 * content moves up by that share of the 1000 units.
 */
namespace Plorv.Tests.Engine.Ui;

public class ToggleAndScrollTests
{
    [Fact]
    public void a_click_flips_a_toggle_and_a_group_keeps_one_on()
    {
        var ui = new UiFixture();
        var group = new ToggleGroup();
        ui.ui.addChild(new Entity("group", group));
        var changes = new List<string>();
        var toggles = new[] { -400f, 0f, 400f }
            .Select(
                (x, i) =>
                {
                    var t = new Toggle { group = group };
                    t.onChanged += on => changes.Add($"{i}:{on}");
                    ui.add($"t{i}", new Vector3(x, 0, 0), new Vector2(200, 200), t);
                    return t;
                }
            )
            .ToArray();

        ui.click(new Vector2(-400, 0));
        ui.click(new Vector2(400, 0));
        ui.click(new Vector2(400, 0));

        Assert.Equal([false, false, true], toggles.Select(t => t.isOn));
        // Turning on the third toggle first turns off the one that was on. The last click hits the
        // toggle already on, which stays on and reports no change.
        Assert.Equal(["0:True", "0:False", "2:True"], changes);
        Assert.Same(toggles[2], group.active);

        // Without a group nothing holds a toggle on, so a click can turn it off.
        var loose = new Toggle { isOn = true };
        ui.add("loose", new Vector3(0, 500, 0), new Vector2(200, 200), loose);
        ui.click(new Vector2(0, 500));
        Assert.False(loose.isOn);
    }

    static (UiFixture ui, ScrollArea area, List<string> log) list()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var content = new Entity("content");
        var area = new ScrollArea
        {
            content = content,
            viewSize = new Vector2(600, 400),
            contentSize = new Vector2(600, 1400),
        };
        var e = ui.add("list", Vector3.Zero, new Vector2(600, 400), area);
        e.addChild(content);
        for (var i = 0; i < 7; i++)
        {
            var row = new Button();
            // A for loop has one variable for its whole run, so capturing i would make each
            // handler log "row7".
            var n = i;
            row.onClick += () => log.Add($"row{n}");
            content.addChild(
                new Entity($"row{i}", row, new BoxCollider { size = new Vector3(600, 180, 1) })
                {
                    // Rows sit 200 apart from y 100 downwards, so row 6 is at -1100. They are one
                    // unit nearer than the area, so a press meets a row first.
                    localPosition = new Vector3(0, 100 - 200 * i, -1),
                }
            );
        }
        ui.world.step();
        return (ui, area, log);
    }

    [Fact]
    public void dragging_a_scroll_area_slides_its_content_and_the_press_clicks_nothing()
    {
        var (ui, area, log) = list();

        ui.press(new Vector2(0, 100));
        ui.moveTo(new Vector2(0, 200));
        ui.moveTo(new Vector2(0, 600));
        ui.lift(new Vector2(0, 600));

        Assert.Empty(log);
        // The drag covers 600 - 100 = 500 of the 1000 units, counted from the press point, so the
        // value is 0.5.
        Assert.Equal(0.5f, area.verticalValue, 3);
        Assert.Equal(500f, area.content!.localPosition.Y, 2);

        // With the content raised by 500, row 2 has moved from y -300 to y 200.
        ui.click(new Vector2(0, 200));
        Assert.Equal(["row2"], log);
    }

    [Fact]
    public void the_wheel_scrolls_the_area_under_the_pointer_within_its_range()
    {
        var (ui, area, _) = list();
        ui.moveTo(new Vector2(0, 0));

        ui.wheel(-2);
        // A notch moves 120 units, so -2 notches go 240 down. The -50 that follows would go 6000
        // and stops at the end.
        Assert.Equal(240f / 1000f, area.verticalValue, 3);
        ui.wheel(-50);
        Assert.Equal(1f, area.verticalValue);
        ui.wheel(3);
        Assert.Equal(1f - 360f / 1000f, area.verticalValue, 3);
    }

    [Fact]
    public void rows_scrolled_out_of_the_window_cannot_be_hit()
    {
        var (ui, area, log) = list();
        ui.add("below", new Vector3(0, -400, 5), new Vector2(600, 300), new Button());

        // Row 2 lies at y -300 here, but the window ends at -200. The button behind is not logged,
        // so a "row2" entry would be the sign of a wrong hit.
        ui.click(new Vector2(0, -300));
        Assert.Empty(log);

        // Raises the content by 1000, which brings row 6 from y -1100 to -100, inside the window.
        area.verticalValue = 1f;
        ui.click(new Vector2(0, -100));
        Assert.Equal(["row6"], log);
    }
}
