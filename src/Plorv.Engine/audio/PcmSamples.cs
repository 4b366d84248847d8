namespace Plorv.Engine;

/// <summary>A clip's samples as 16-bit steps of its own loudest sample: half the memory of floats, with a noise floor
/// 96 dB under that peak, whatever the clip's level. Stereo whose two channels are alike in every frame (a voice, a
/// tone in the middle) keeps one of them, heard and decoded as both.</summary>
internal sealed class PcmSamples
{
    readonly short[] steps;
    readonly float step;

    /// <summary>Whether each kept step stands for a frame's two alike channels.</summary>
    readonly bool channelsAlike;

    public PcmSamples(float[] samples, int channels)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        step = peak > 0f && float.IsFinite(peak) ? peak / short.MaxValue : 1f;
        channelsAlike = channels == 2 && alike(samples);
        length = samples.Length;
        steps = new short[channelsAlike ? samples.Length / 2 : samples.Length];
        var stride = channelsAlike ? 2 : 1;
        for (var i = 0; i < steps.Length; i++)
            steps[i] = (short)Math.Clamp(MathF.Round(samples[i * stride] / step), -short.MaxValue, short.MaxValue);
    }

    static bool alike(float[] interleaved)
    {
        for (var i = 0; i + 1 < interleaved.Length; i += 2)
            if (interleaved[i] != interleaved[i + 1])
                return false;
        return true;
    }

    /// <summary>Samples, interleaved as the clip has them.</summary>
    public int length { get; }

    /// <summary>Bytes the steps take.</summary>
    public long keptBytes => (long)steps.Length * sizeof(short);

    public float this[int index] => steps[channelsAlike ? index >> 1 : index] * step;

    public float[] decode()
    {
        var samples = new float[length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = this[i];
        return samples;
    }
}
