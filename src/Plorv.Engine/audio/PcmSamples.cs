namespace Plorv.Engine;

/// <summary>A clip's samples as 16-bit steps of its own loudest sample: half the memory of floats, with a noise floor
/// 96 dB under that peak, whatever the clip's level.</summary>
internal sealed class PcmSamples
{
    readonly short[] steps;
    readonly float step;

    public PcmSamples(float[] samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        step = peak > 0f && float.IsFinite(peak) ? peak / short.MaxValue : 1f;
        steps = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            steps[i] = (short)Math.Clamp(MathF.Round(samples[i] / step), -short.MaxValue, short.MaxValue);
    }

    public int length => steps.Length;

    public float this[int index] => steps[index] * step;

    public float[] decode()
    {
        var samples = new float[steps.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = steps[i] * step;
        return samples;
    }
}
