namespace Plorv.Desktop;

/// <summary>Turns the wall time between two passes of the loop into whole game frames of 1/60 s. After a stall it
/// catches up a few frames at most and lets the rest go, so the game slows down rather than racing.</summary>
public sealed class FrameClock
{
    public const double frameSeconds = 1.0 / 60.0;

    /// <summary>The most frames one pass runs to catch up.</summary>
    public const int maxCatchUp = 4;

    /// <summary>A pass this close to a whole frame counts as one, so a 59.94 Hz display or a slightly late wake-up
    /// neither skips nor doubles a frame.</summary>
    const double tolerance = 0.002;

    double owed;

    /// <summary>How many frames to step now, given the seconds since the last pass.</summary>
    public int framesDue(double elapsedSeconds)
    {
        owed = Math.Min(owed + Math.Max(0, elapsedSeconds), maxCatchUp * frameSeconds);
        var frames = (int)((owed + tolerance) / frameSeconds);
        owed = Math.Max(-tolerance, owed - frames * frameSeconds);
        return frames;
    }
}
