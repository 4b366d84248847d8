using System.Diagnostics;
using static SDL.SDL3;

namespace Plorv.Desktop;

/// <summary>Keeps the loop at 60 passes a second without spinning a core: the display's vertical blank where it runs
/// at 60 Hz and the driver honours it, sleeping to the next frame's deadline otherwise.</summary>
sealed class FramePacer
{
    /// <summary>Passes measured before deciding whether vsync really blocks.</summary>
    const int probeFrames = 30;

    readonly GameWindow window;
    bool vsync;
    int probed;
    long probeStart;
    long deadline;

    public FramePacer(GameWindow window)
    {
        this.window = window;
        var rate = window.refreshRate;
        vsync = rate is >= 59f and <= 61f && window.setVsync(true);
        if (!vsync)
            window.setVsync(false);
        probeStart = Stopwatch.GetTimestamp();
        deadline = probeStart;
    }

    public bool usesVsync => vsync;

    /// <summary>Called after each present: waits out the rest of the frame where the present did not.</summary>
    public void wait()
    {
        var now = Stopwatch.GetTimestamp();
        if (vsync)
        {
            checkVsyncBlocks(now);
            return;
        }
        deadline += ticks(FrameClock.frameSeconds);
        // Far behind (a stall, a dragged window): start counting afresh from now.
        if (now - deadline > ticks(FrameClock.frameSeconds * FrameClock.maxCatchUp))
            deadline = now;
        var remaining = deadline - now;
        if (remaining > 0)
            SDL_DelayNS((ulong)(remaining * 1_000_000_000.0 / Stopwatch.Frequency));
    }

    /// <summary>Some drivers (virtual screens, minimised windows) return from a present at once; then sleep instead.</summary>
    void checkVsyncBlocks(long now)
    {
        if (++probed < probeFrames)
            return;
        var perFrame = (now - probeStart) / (double)Stopwatch.Frequency / probed;
        probed = 0;
        probeStart = now;
        if (perFrame >= FrameClock.frameSeconds * 0.75)
            return;
        vsync = false;
        window.setVsync(false);
        deadline = now;
    }

    static long ticks(double seconds) => (long)(seconds * Stopwatch.Frequency);
}
