/*
 * Checks the retained text field: taking and losing focus, editing at the caret, key repeat, the
 * character limit and submitting. fieldAtOrigin builds a fixture with the field in the centre and
 * a button well above it to press instead. Keys and text go in as queued events, one batch a
 * frame, and are ignored until a press has focused the field.
 */
namespace Plorv.Tests.Engine.Ui;

public class TextInputTests
{
    /// <summary>
    /// A limit of 0 does not cap the text: the first test leaves it at 0 and ends with six
    /// characters.
    /// </summary>
    static (UiFixture ui, TextInput field) fieldAtOrigin(int limit = 0)
    {
        var ui = new UiFixture();
        var field = new TextInput { characterLimit = limit };
        ui.add("name", Vector3.Zero, new Vector2(600, 100), field);
        ui.add("elsewhere", new Vector3(0, 500, 0), new Vector2(200, 100), new Button());
        return (ui, field);
    }

    /// <summary>
    /// Down and up travel in the same batch, so the key is not left held and cannot start
    /// repeating.
    /// </summary>
    static InputEvent[] tap(Key key) => [new KeyChanged(key, true), new KeyChanged(key, false)];

    [Fact]
    public void a_pressed_field_takes_typing_edits_at_its_caret_and_submits_on_enter()
    {
        var (ui, field) = fieldAtOrigin();
        var submitted = new List<string>();
        field.onSubmit += submitted.Add;

        ui.frame(new TextTyped("ignored"));
        ui.click(Vector2.Zero);
        Assert.True(field.hasFocus && field.caretVisible && ui.world.input.textEntryWanted);
        ui.frame(new TextTyped("Zovaf"));
        ui.frame(tap(Key.backspace));
        ui.frame(new TextTyped("d"));
        // "Zovaf" has become "Zovad" by now. Home and right arrow put the caret at 1, the tab is
        // dropped, and "!" goes in there, which gives "Z!ovad" with the caret at 2.
        ui.frame([.. tap(Key.home), .. tap(Key.rightArrow), new TextTyped("\t!")]);
        Assert.Equal("Z!ovad", field.text);
        Assert.Equal(2, field.caret);

        ui.frame(tap(Key.enter));
        Assert.Equal(["Z!ovad"], submitted);
        Assert.False(field.hasFocus || ui.world.input.textEntryWanted);
        ui.frame(new TextTyped("more"));
        Assert.Equal("Z!ovad", field.text);
    }

    [Fact]
    public void a_held_backspace_repeats_and_the_limit_caps_the_text()
    {
        var (ui, field) = fieldAtOrigin(limit: 8);
        ui.click(Vector2.Zero);
        ui.frame(new TextTyped("abcdefghijk"));
        Assert.Equal("abcdefgh", field.text);

        ui.frame(new KeyChanged(Key.backspace, true));
        ui.world.runSeconds(0.45f + 0.05f * 3);
        ui.frame(new KeyChanged(Key.backspace, false));

        // From 8 characters, 3 or 4 left means 4 or 5 removals: one for the press itself and the
        // rest from repeats over 0.6 seconds. The range allows for where the frame steps fall.
        Assert.InRange(field.text.Length, 3, 4);
    }

    [Fact]
    public void pressing_anything_else_lets_go_of_the_field()
    {
        var (ui, field) = fieldAtOrigin();
        ui.click(Vector2.Zero);
        Assert.Same(field, ui.world.widgets.focusedInput);

        ui.click(new Vector2(0, 500));

        Assert.False(field.hasFocus);
        Assert.Null(ui.world.widgets.focusedInput);
    }

    [Fact]
    public void a_character_of_two_units_is_removed_whole()
    {
        var (ui, field) = fieldAtOrigin();
        ui.click(Vector2.Zero);
        // The middle character is a surrogate pair, so the string holds four chars. Left arrow
        // puts the caret at 3, and backspace must take both halves and leave it at 1, or half a
        // character would remain.
        ui.frame(new TextTyped("a\U0001F47Eb"));

        ui.frame([.. tap(Key.leftArrow), .. tap(Key.backspace)]);

        Assert.Equal("ab", field.text);
        Assert.Equal(1, field.caret);
    }
}
