/*
 * Checks alerts through the static dialogs slot of AndroidNativePopup. Most tests put a fake there
 * that records each request and passes a chosen button id to SdlAlerts.answer, so the real
 * answering code runs without a box on screen. The last test leaves the slot null and looks at the
 * log instead. The slot is shared state, so each test that fills it puts the old value back.
 */
using Plorv.Desktop;
using Plorv.Game;
using Plorv.Tests.Game.Frontend;

namespace Plorv.Tests.Game.Services;

/// <summary>The publisher layer's alerts: with a window, SDL's message box answers them (its answer is checked here
/// without showing one); without a window they are log lines.</summary>
public class NativeAlertTests
{
    sealed class Answering(int pressedId) : IAlertDialogs
    {
        public readonly List<AlertDialogSpec> asked = [];

        public void show(AlertDialogSpec dialog)
        {
            asked.Add(dialog);
            // The answer is given inside show, so the listeners have run by the time Show returns
            // and the caller can read the results without stepping frames.
            SdlAlerts.answer(dialog, pressedId);
        }
    }

    static List<string> answered(int pressedId, bool twoButtons)
    {
        var heard = new List<string>();
        // Restored in the finally block, so a throwing Show cannot leave the fake in place for
        // later tests.
        var previous = AndroidNativePopup.dialogs;
        AndroidNativePopup.dialogs = new Answering(pressedId);
        try
        {
            if (twoButtons)
                AndroidNativePopup.Show(
                    "QUIT?",
                    "Your run ends.",
                    "YES",
                    "NO",
                    a => heard.Add(a?.ToString() ?? "gone")
                );
            else
                AndroidNativePopup.Show("SAVED", "Your game is safe.", "OK", () => heard.Add("gone"));
        }
        finally
        {
            AndroidNativePopup.dialogs = previous;
        }
        return heard;
    }

    /// <summary>SDL's ids: 1 the positive button, 2 the negative one, -1 a box the window manager closed.</summary>
    [Theory]
    [InlineData(1, true, "True,gone")]
    [InlineData(2, true, "False,gone")]
    [InlineData(-1, true, "gone")]
    [InlineData(1, false, "gone")]
    [InlineData(-1, false, "gone")]
    public void a_press_reports_its_answer_then_the_alerts_going(int pressedId, bool twoButtons, string expected) =>
        Assert.Equal(expected, string.Join(",", answered(pressedId, twoButtons)));

    [Fact]
    public void the_box_is_asked_for_as_written_and_two_buttons_need_no_listener()
    {
        // Id 1 presses the positive button, so both calls also show that a null listener is
        // tolerated when an answer arrives.
        var dialogs = new Answering(1);
        var previous = AndroidNativePopup.dialogs;
        AndroidNativePopup.dialogs = dialogs;
        try
        {
            AndroidNativePopup.Show("A", "B", "YES", "NO", null);
            AndroidNativePopup.Show("C", "D", "OK", null);
        }
        finally
        {
            AndroidNativePopup.dialogs = previous;
        }
        // Requests are recorded in call order: the two-button box first, then the single one.
        var (two, one) = (dialogs.asked[0], dialogs.asked[1]);
        Assert.Equal(("A", "B", "YES", "NO"), (two.title, two.message, two.positiveText, two.negativeText));
        Assert.Null(one.negativeText);
        Assert.Null(one.positive);
    }

    [Fact]
    public void without_a_window_the_alert_is_a_log_line_and_nothing_answers()
    {
        using var m = new MenuFixture();
        Assert.Null(AndroidNativePopup.dialogs);
        var lines = new List<string>();
        using var sink = Log.addSink(e => lines.Add(e.message));
        var heard = 0;
        AndroidNativePopup.Show("TITLE", "The message.", "OK", () => heard++);
        AndroidNativePopup.Show("TWO", "Buttons.", "YES", "NO", _ => heard++);
        // Half a second of frames gives a late answer time to turn up before the count is checked.
        m.seconds(0.5f);
        Assert.Contains("TITLE : The message.", lines);
        Assert.Contains("TWO : Buttons.", lines);
        Assert.Equal(0, heard);
    }
}
