/*
 * Checks the key combination that leaves full screen, using a fake screen host whose flag starts
 * as true and can be read back.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Core;

public class FullScreenTests
{
    sealed class FakeScreen : IScreenHost
    {
        public bool fullScreen { get; set; } = true;

        public IReadOnlyList<Resolution> resolutions => [];

        public void setResolution(Resolution resolution, bool fullScreen) { }

        public bool openUrl(string url) => false;
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void command_going_down_as_tab_comes_up_leaves_full_screen(bool commandDown, bool tabUp, bool staysFull)
    {
        using var run = new CoreRun();
        var screen = new FakeScreen();
        using var attached = Screen.attach(screen);
        // Tab must already be held from an earlier frame for its release to count. Command going
        // down and Tab coming up then share one step; either alone leaves the flag true.
        run.world.input.queue.push(new KeyChanged(Key.tab, true));
        run.world.step();

        if (commandDown)
            run.world.input.queue.push(new KeyChanged(Key.leftCommand, true));
        if (tabUp)
            run.world.input.queue.push(new KeyChanged(Key.tab, false));
        run.world.step();

        Assert.Equal(staysFull, screen.fullScreen);
    }
}
