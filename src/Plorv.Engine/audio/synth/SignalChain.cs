namespace Plorv.Engine;

/// <summary>What every render does after its tones: room and echo, then a level so that the loudest sample sits at the
/// design's peak, never at full scale.</summary>
internal static class SignalChain
{
    /// <summary>The loudest a rendered clip may be.</summary>
    public const float maxPeak = 0.95f;

    /// <summary>Adds room and echo. A circular buffer runs them twice round so the reflections of the end reach the
    /// start, as they do when it loops.</summary>
    public static void applySpace(float[] stereo, Room? room, Echo? echo, bool circular)
    {
        if (room is { } r && r.mix > 0f)
            addReverb(stereo, r, circular);
        if (echo is { } e && e.mix > 0f)
            addEcho(stereo, e, circular);
    }

    /// <summary>Works in place, with no copy of the dry signal: each frame is read before it is written, and a
    /// written frame is never read again.</summary>
    static void addReverb(float[] stereo, Room room, bool circular)
    {
        var reverb = new RoomReverb(room);
        if (circular)
            for (var i = 0; i < stereo.Length; i += 2)
                reverb.process(stereo[i], stereo[i + 1]);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var (l, r) = reverb.process(stereo[i], stereo[i + 1]);
            stereo[i] += l * room.mix * 4f;
            stereo[i + 1] += r * room.mix * 4f;
        }
    }

    /// <summary>In place, as the reverb: only the last pass writes, each frame after reading it.</summary>
    static void addEcho(float[] stereo, Echo echo, bool circular)
    {
        var delay = Math.Max(1, AudioClip.framesFor(echo.delay));
        var frames = stereo.Length / 2;
        var lineLeft = new float[delay];
        var lineRight = new float[delay];
        var feedback = Mathx.clamp(echo.feedback, 0f, 0.95f);
        var at = 0;
        var passes = circular ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
        for (var f = 0; f < frames; f++)
        {
            // The repeats cross sides each time round.
            var outLeft = lineLeft[at];
            var outRight = lineRight[at];
            lineLeft[at] = stereo[f * 2 + 1] * 0.5f + outRight * feedback;
            lineRight[at] = stereo[f * 2] * 0.5f + outLeft * feedback;
            at = (at + 1) % delay;
            if (pass == passes - 1)
            {
                stereo[f * 2] += outLeft * echo.mix;
                stereo[f * 2 + 1] += outRight * echo.mix;
            }
        }
    }

    /// <summary>Scales the buffer so that its loudest sample is <paramref name="peak"/> (at most <see cref="maxPeak"/>).</summary>
    public static void normalise(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var s in samples)
            loudest = MathF.Max(loudest, MathF.Abs(s));
        if (loudest <= 1e-9f)
            return;
        var gain = Mathx.clamp(peak, 0f, maxPeak) / loudest;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Brings the last few milliseconds down to silence, so a one-shot never ends on a step.</summary>
    public static void fadeOutEnd(float[] stereo, float seconds = 0.004f)
    {
        var frames = stereo.Length / 2;
        var n = Math.Min(frames, AudioClip.framesFor(seconds));
        for (var i = 0; i < n; i++)
        {
            var gain = i / (float)n;
            var f = frames - 1 - i;
            stereo[f * 2] *= gain;
            stereo[f * 2 + 1] *= gain;
        }
    }
}
