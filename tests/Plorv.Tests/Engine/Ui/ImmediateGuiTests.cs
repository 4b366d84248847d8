/*
 * Checks the immediate-mode interface, where controls are declared again on each pass and answer
 * at once through their return values. A pass collects typed input, calls begin with the click and
 * window size, and then declares controls in order. Focus lives in the ImmediateGui between
 * passes, while the text belongs to the caller and must be handed back in. What was drawn is read
 * from recorded, which holds the controls of the latest pass in the order they were declared.
 */
namespace Plorv.Tests.Engine.Ui;

public class ImmediateGuiTests
{
    static readonly ImmediateGui.Rect fieldRect = new(160, 40, 100, 30);

    /// <summary>One pass of a panel with one text field, which keeps its text between passes as a panel does.</summary>
    sealed class Panel(ImmediateGui gui)
    {
        public string text = "0";

        /// <summary>
        /// Typing is collected before begin so that the field can consume it when it is declared.
        /// The result has to be stored, or the next pass would start again from the old text.
        /// </summary>
        public void pass(Vector2? click = null, params InputEvent[] typing)
        {
            gui.collectTyping(typing);
            gui.begin(click, 1280, 720);
            text = gui.textField(fieldRect, text, maxLength: 5);
        }
    }

    static KeyChanged press(Key key) => new(key, true);

    [Fact]
    public void a_clicked_text_field_takes_typing_up_to_its_limit_and_lets_go_on_enter_or_a_click_elsewhere()
    {
        var gui = new ImmediateGui();
        var panel = new Panel(gui);

        panel.pass(null, new TextTyped("9"));
        Assert.Equal("0", panel.text);
        Assert.False(gui.wantsText);

        panel.pass(new Vector2(170, 50));
        Assert.True(gui.wantsText);
        // Events apply in the order given: "0" grows to "012", backspace leaves "01", and
        // "3456789" is cut at five characters, giving "01345".
        panel.pass(null, new TextTyped("12"), press(Key.backspace), new TextTyped("3456789"));
        Assert.Equal("01345", panel.text);
        Assert.True(gui.recorded[0].focused);

        // Enter drops the focus before the "x" behind it is read, so the letter is lost even
        // though both arrive in one pass.
        panel.pass(null, press(Key.enter), new TextTyped("x"));
        Assert.Equal("01345", panel.text);
        Assert.False(gui.wantsText);

        panel.pass(new Vector2(170, 50));
        // The click lies outside the field and takes the focus away before the "y" of the same
        // pass can reach it.
        panel.pass(new Vector2(600, 600), new TextTyped("y"));
        Assert.Equal("01345", panel.text);
        Assert.False(gui.wantsText);
    }

    [Fact]
    public void a_layout_area_places_from_its_corner_stacks_rows_clips_and_answers_clicks_only_inside()
    {
        var gui = new ImmediateGui();
        var area = new ImmediateGui.Rect(400, 0, 300, 60);
        var secondRowClick = new Vector2(410, ImmediateGui.rowHeight + ImmediateGui.rowSpacing + 5);
        // Inside the third button, which lands at y 70 to 90 on screen, but below the area's lower
        // edge at 60. The clip must therefore refuse the click.
        var belowTheArea = new Vector2(410, 75);

        bool pass(Vector2 click, out bool outside)
        {
            gui.begin(click, 1280, 720);
            gui.beginArea(area);
            gui.label("first");
            var second = gui.button("second");
            // An explicit rectangle counts from the area's corner, so (0, 70) is recorded as (400,
            // 70). It does not take a place in the row layout.
            outside = gui.button(new ImmediateGui.Rect(0, 70, 100, 20), "spills out");
            gui.endArea();
            gui.label(new ImmediateGui.Rect(10, 10, 50, 20), "after");
            return second;
        }

        Assert.True(pass(secondRowClick, out _));
        Assert.False(pass(belowTheArea, out var outside) || outside);
        var rows = gui.recorded;
        Assert.Equal(new ImmediateGui.Rect(400, 0, 300, ImmediateGui.rowHeight), rows[0].rect);
        Assert.Equal(ImmediateGui.rowHeight + ImmediateGui.rowSpacing, rows[1].rect.y);
        Assert.Equal(new ImmediateGui.Rect(400, 70, 100, 20), rows[2].rect);
        Assert.All(rows.Take(3), r => Assert.Equal(area, r.clip));
        // Once the area has ended, rectangles count from the window's corner again and carry no
        // clip.
        Assert.Equal((new ImmediateGui.Rect(10, 10, 50, 20), (ImmediateGui.Rect?)null), (rows[3].rect, rows[3].clip));
    }

    [Fact]
    public void the_gui_colour_tints_what_follows_until_the_next_pass()
    {
        var gui = new ImmediateGui();
        var yellow = new Color4(1, 1, 0);
        gui.begin(null, 1280, 720);
        gui.label(new(0, 0, 10, 10), "plain");
        gui.color = yellow;
        gui.button(new(0, 0, 10, 10), "yellow");
        // The colour is stored with a control when it is declared, so changing it later leaves the
        // earlier label white.
        Assert.Equal([Color4.white, yellow], gui.recorded.Select(c => c.color));

        gui.begin(null, 1280, 720);
        gui.label(new(0, 0, 10, 10), "plain again");
        Assert.Equal(Color4.white, gui.recorded[0].color);
        Assert.Equal(720, gui.screenHeight);
    }
}
