/*
 * Gives FrameClock the lengths of successive loop passes in seconds and checks how many game
 * frames it finds due after each. A clock carries time over between passes, so framesFor makes a
 * new one for each list.
 */
using Plorv.Desktop;

namespace Plorv.Tests.Desktop;

public class FrameClockTests
{
    const double frame = FrameClock.frameSeconds;

    static int[] framesFor(params double[] passes)
    {
        var clock = new FrameClock();
        return [.. passes.Select(clock.framesDue)];
    }

    [Fact]
    public void a_display_near_60_hz_gives_exactly_one_frame_per_pass()
    {
        var ntsc = Enumerable.Repeat(1 / 59.94, 600).ToArray();
        // Passes alternate between about 18.2 and 15.2 ms.
        var jittery = Enumerable.Range(0, 600).Select(i => frame + (i % 2 == 0 ? 0.0015 : -0.0015)).ToArray();

        Assert.All(framesFor(ntsc), n => Assert.Equal(1, n));
        Assert.All(framesFor(jittery), n => Assert.Equal(1, n));
    }

    [Fact]
    public void a_faster_display_steps_the_game_at_60_frames_a_second()
    {
        var passes = Enumerable.Repeat(1 / 144.0, 144).ToArray();

        Assert.InRange(framesFor(passes).Sum(), 59, 61);
    }

    [Fact]
    public void after_a_stall_it_catches_up_a_few_frames_then_runs_on_normally()
    {
        // Two seconds hold about 120 frames. Only maxCatchUp are given and the remainder is
        // dropped, since the next passes give one each.
        var frames = framesFor(frame, 2.0, frame, frame);

        Assert.Equal([1, FrameClock.maxCatchUp, 1, 1], frames);
    }
}
