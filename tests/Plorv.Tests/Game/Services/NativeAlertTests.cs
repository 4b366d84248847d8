using Plorv.Game;
using Plorv.Tests.Game.Frontend;

namespace Plorv.Tests.Game.Services;

public class NativeAlertTests
{
    static AlertDialogWindow? shown(MenuFixture m) => m.world.findOfType<AlertDialogWindow>();

    static void pad(World world, PadButton button)
    {
        if (world.input.controllers.Count == 0)
        {
            world.input.queue.push(new PadConnected(1, "Test Pad"));
            world.step();
        }
        world.input.queue.push(new PadButtonChanged(1, button, true));
        world.step();
        world.input.queue.push(new PadButtonChanged(1, button, false));
        world.step();
    }

    static void click(World world, Entity element)
    {
        var pixels = world.input.viewPixels;
        var camera = element.getInParent<Camera>() ?? world.drawing.mainCamera!;
        var at = camera.worldToScreen(element.position, (int)pixels.X, (int)pixels.Y);
        world.input.queue.push(new PointerButtonChanged(PointerButton.left, true, at.X, at.Y));
        world.step();
        world.input.queue.push(new PointerButtonChanged(PointerButton.left, false, at.X, at.Y));
        world.step();
    }

    public static TheoryData<string, bool> answers =>
        new()
        {
            { "keys: Return on the first, the negative", false },
            { "pad: right to the positive, A", true },
            { "mouse: the positive", true },
        };

    [Theory]
    [MemberData(nameof(answers))]
    public void a_two_button_alert_reports_its_answer_then_its_going_by_any_device(string way, bool answer)
    {
        using var m = new MenuFixture();
        var heard = new List<bool?>();
        m.seconds(1.2f);
        AndroidNativePopup.Show("LEAVE?", "The run ends here.", "LEAVE", "STAY", heard.Add);
        m.world.step();
        Assert.False(m.nav.isActive);
        var alert = shown(m)!;
        Assert.Equal(
            ["LEAVE?", "The run ends here.", "LEAVE", "STAY"],
            new[] { alert.titleText, alert.messageText, alert.positiveText, alert.negativeText }.Select(t => t!.text)
        );
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir && answer)
            SceneShot.savePng(m.world, Path.Combine(dir, "f2-alert.png"), 960, 540);

        switch (way[..way.IndexOf(':')])
        {
            case "keys":
                m.key(Key.enter);
                break;
            case "pad":
                pad(m.world, PadButton.dpadRight);
                pad(m.world, PadButton.action1);
                break;
            default:
                click(m.world, alert.positiveButton!.entity);
                break;
        }
        m.seconds(0.6f);

        Assert.Equal([answer, null], heard);
        Assert.Null(shown(m));
        Assert.True(m.nav.isActive);
        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
    }

    [Fact]
    public void a_one_button_alert_reports_only_its_going_and_two_buttons_need_no_listener()
    {
        using var m = new MenuFixture();
        var closed = 0;
        AndroidNativePopup.Show("SAVED", "Your game is safe.", "OK", () => closed++);
        m.world.step();
        Assert.False(shown(m)!.negativeButton!.entity.activeSelf);
        m.key(Key.enter);
        Assert.Equal(1, closed);
        Assert.Null(shown(m));

        AndroidNativePopup.Show("A", "B", "YES", "NO", null);
        m.world.step();
        m.key(Key.enter);
        Assert.Null(shown(m));
    }

    [Fact]
    public void without_platform_alerts_the_alert_is_a_log_line_and_nothing_answers()
    {
        using var m = new MenuFixture();
        var dialogs = AndroidNativePopup.dialogs;
        var lines = new List<string>();
        using var sink = Log.addSink(e => lines.Add(e.message));
        var heard = 0;
        try
        {
            AndroidNativePopup.dialogs = null;
            AndroidNativePopup.Show("TITLE", "The message.", "OK", () => heard++);
            AndroidNativePopup.Show("TWO", "Buttons.", "YES", "NO", _ => heard++);
            m.seconds(0.5f);
        }
        finally
        {
            AndroidNativePopup.dialogs = dialogs;
        }
        Assert.Contains("TITLE : The message.", lines);
        Assert.Contains("TWO : Buttons.", lines);
        Assert.Equal(0, heard);
        Assert.Null(shown(m));
    }
}
