using System.Diagnostics;
using static SDL.SDL3;

namespace Plorv.Desktop;

/// <summary>Keeps the loop at 60 passes a second without spinning a core: the display's vertical blank where it runs
/// at 60 Hz and the driver honours it, sleeping to the next frame's deadline otherwise.</summary>
sealed class FramePacer
{
    /// <summary>Passes measured before deciding whether vsync really blocks.</summary>
    const int probeFrames = 30;

    readonly IVsyncDisplay display;
    readonly Func<long> clock;
    readonly Action<long> sleep;
    readonly long frameTicks;
    bool vsync;
    int probed;
    long probeStart;
    long deadline;

    /// <param name="clock">Now, in ticks of <paramref name="ticksPerSecond"/>.</param>
    /// <param name="sleep">Sleeps for a number of those ticks.</param>
    internal FramePacer(IVsyncDisplay display, Func<long> clock, Action<long> sleep, long ticksPerSecond)
    {
        this.display = display;
        this.clock = clock;
        this.sleep = sleep;
        frameTicks = (long)(FrameClock.frameSeconds * ticksPerSecond);
        vsync = display.refreshRate is >= 59f and <= 61f && display.setVsync(true);
        if (!vsync)
            display.setVsync(false);
        probeStart = clock();
        deadline = probeStart;
    }

    public FramePacer(IVsyncDisplay display)
        : this(
            display,
            Stopwatch.GetTimestamp,
            ticks => SDL_DelayNS((ulong)(ticks * 1_000_000_000.0 / Stopwatch.Frequency)),
            Stopwatch.Frequency
        ) { }

    public bool usesVsync => vsync;

    /// <summary>Called at the end of each pass: waits out the rest of the frame where the present did not, or where
    /// nothing was presented (a minimised window).</summary>
    public void wait(bool presented = true)
    {
        var now = clock();
        if (vsync && presented)
        {
            checkVsyncBlocks(now);
            return;
        }
        if (vsync)
        {
            // Nothing waited for the display this pass: sleep a frame, and measure vsync afresh once presents resume.
            probed = 0;
            probeStart = now + frameTicks;
            sleep(frameTicks);
            return;
        }
        deadline += frameTicks;
        // Far behind (a stall, a dragged window): start counting afresh from now.
        if (now - deadline > frameTicks * FrameClock.maxCatchUp)
            deadline = now;
        if (deadline > now)
            sleep(deadline - now);
    }

    /// <summary>Some drivers (virtual screens, minimised windows) return from a present at once; then sleep instead.</summary>
    void checkVsyncBlocks(long now)
    {
        if (++probed < probeFrames)
            return;
        var perFrame = (now - probeStart) / (double)probed;
        probed = 0;
        probeStart = now;
        if (perFrame >= frameTicks * 0.75)
            return;
        vsync = false;
        display.setVsync(false);
        deadline = now;
    }
}
