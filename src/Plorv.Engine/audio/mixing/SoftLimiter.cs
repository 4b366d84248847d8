namespace Plorv.Engine;

/// <summary>Keeps the summed mix under full scale: a gain that falls at once on a peak above the threshold and recovers
/// slowly, then a soft knee that bends anything left over below 1.</summary>
internal sealed class SoftLimiter
{
    public const float threshold = 0.85f;
    const float knee = 0.9f;

    /// <summary>About 150 ms to recover at 48 kHz.</summary>
    static readonly float release = MathF.Exp(-1f / (0.15f * AudioClip.sampleRate));

    float envelope;

    public void process(ref float left, ref float right)
    {
        var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
        envelope = peak > envelope ? peak : envelope * release + peak * (1f - release);
        if (envelope > threshold)
        {
            var gain = threshold / envelope;
            left *= gain;
            right *= gain;
        }
        left = softClip(left);
        right = softClip(right);
    }

    /// <summary>Linear up to the knee, then a curve that approaches but never reaches 1.</summary>
    public static float softClip(float x)
    {
        var a = MathF.Abs(x);
        if (a <= knee)
            return x;
        var bent = knee + (1f - knee) * MathF.Tanh((a - knee) / (1f - knee));
        return MathF.CopySign(MathF.Min(bent, 0.9999f), x);
    }

    public void reset() => envelope = 0f;
}
