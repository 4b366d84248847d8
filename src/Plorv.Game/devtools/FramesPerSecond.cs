using System.Diagnostics;
using System.Globalization;

namespace Plorv.Game;

/// <summary>Shows the frame rate in its own text, twice a second: red below 10, yellow below 30, green above. It
/// reads the wall clock, since the game's clock counts fixed frames and would always say 60; and it weighs each frame
/// by the time scale, so a paused game shows 0.00 FPS.</summary>
public sealed class FramesPerSecond : Component
{
    public const float slow = 10,
        smooth = 30;

    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;

    /// <summary>Seconds of wall-clock time; replaced where a steady clock is wanted.</summary>
    public Func<double> wallClock = () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    TextMesh? text;
    double lastFrameAt;

    protected override void onFirstFrame()
    {
        text = get<TextMesh>();
        if (text is null)
        {
            Log.warning($"FramesPerSecond~ {entity.name} needs a text to write the frame rate into");
            enabled = false;
            return;
        }
        timeleft = updateInterval;
        lastFrameAt = wallClock();
    }

    protected override void onFrame()
    {
        if (text is null)
            return;
        var now = wallClock();
        var frameTime = (float)(now - lastFrameAt);
        lastFrameAt = now;
        if (frameTime <= 0)
            return;
        timeleft -= frameTime;
        accum += Time.timeScale / frameTime;
        frames++;
        if (timeleft > 0)
            return;
        show(accum / frames);
        accum = 0;
        frames = 0;
        timeleft = updateInterval;
    }

    void show(float fps)
    {
        text!.text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", fps);
        text.color = colorFor(fps);
    }

    public static Color4 colorFor(float fps) =>
        fps < slow ? DevColors.red
        : fps < smooth ? DevColors.yellow
        : DevColors.green;
}
